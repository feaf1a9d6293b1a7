namespace LittleDays.Game;

/// <summary>A flock of birds round a wandering centre. They come by day and leave at dusk and in heavy rain, one a step.</summary>
public class FlockController : Component
{
    /// <summary>The bird to copy; it carries a <see cref="FlockChild"/>.</summary>
    public Node _childPrefab = null!;
    public int _childAmount = 25, _childMax = 25;
    public bool _slowSpawn;

    /// <summary>Half the size of the box round the centre in which waypoints lie: along x, y and z.</summary>
    public float _spawnSphere = 3, _spawnSphereHeight = 3, _spawnSphereDepth = -1;
    public float _minSpeed = 6, _maxSpeed = 10;
    public float _soarFrequency, _soarMaxTime;
    public float _diveValue = 7, _diveFrequency = 0.5f;
    public float _minDamping = 1, _maxDamping = 2;
    public float _waypointDistance = 1;
    public float _randomPositionTimer = 10;

    /// <summary>Half the size of the box round the flock's node in which the centre lies.</summary>
    public float _positionSphere = 25, _positionSphereHeight = 25, _positionSphereDepth = -1;
    public bool _childTriggerPos, _forceChildWaypoints;
    public float _forcedRandomDelay = 1.5f;
    public bool _flatFly, _flatSoar;

    public bool _birdAvoid, _birdAvoidDown, _birdAvoidUp;
    public int _birdAvoidHorizontalForce = 1000, _birdAvoidVerticalForce = 300;
    public float _birdAvoidDistanceMax = 4.5f, _birdAvoidDistanceMin = 5;
    public int _avoidanceMask = Layers.All;

    public List<FlockChild> _roamers = [];

    /// <summary>The centre.</summary>
    public Vector3 _posBuffer;
    public Vector3 _startPosOffset;

    public void f_child_amount() => _childAmount = NightFade.IsDark || cs_weather.rain > 1 ? 0 : _childMax;

    public void SetFlockRandomPosition()
    {
        _posBuffer = Node.Position + Within(_positionSphere, _positionSphereHeight, _positionSphereDepth);
        if (!_forceChildWaypoints) return;
        foreach (var bird in _roamers) bird.Wander(Chance.Value * _forcedRandomDelay);
    }

    public Vector3 findWaypoint() => _posBuffer + Within(_spawnSphere, _spawnSphereHeight, _spawnSphereDepth);

    public void AddChild(int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            var bird = World.Spawn(_childPrefab, Node).Need<FlockChild>();
            bird.flock_ctrl_ref = this;
            _roamers.Add(bird);
        }
    }

    public void destroyBirds()
    {
        foreach (var bird in _roamers) World.Destroy(bird.Node);
        _roamers.Clear();
        _childAmount = 0;
    }

    protected override void OnFirstFrame()
    {
        _posBuffer = Node.Position + _startPosOffset;
        f_child_amount();
        if (!_slowSpawn) AddChild(_childAmount);
        if (_randomPositionTimer > 0) Every(_randomPositionTimer, _randomPositionTimer, SetFlockRandomPosition);
    }

    protected override void OnStep()
    {
        f_child_amount();
        if (_childAmount > _roamers.Count) AddChild(1);
        else if (_childAmount >= 0 && _childAmount < _roamers.Count)
        {
            World.Destroy(_roamers[^1].Node);
            _roamers.RemoveAt(_roamers.Count - 1);
        }
    }

    protected override void OnDeactivate() => destroyBirds();

    static Vector3 Within(float x, float y, float z) => new(Chance.Real(-x, x), Chance.Real(-y, y), Chance.Real(-z, z));
}

/// <summary>Marks something that looks alarming. The landing spots do the scaring themselves, so it has no effect.</summary>
public class FlockScare : Component;
