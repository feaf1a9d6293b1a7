/*
 * Puts animals and ambient sound into a scene as small trees of nodes. Each scene method passes
 * Child a factory that creates a root node, hangs the parts under it and hands references to them
 * to a controller component, which runs the behaviour from then on. Flock, Spot and Under are the
 * shared steps of that assembly. Two components at the end work by polling: at each step one
 * switches a node by darkness and rain, and the other turns daylight, rain and wind into the
 * volumes of three loops.
 */
namespace LittleDays.Content;

/// <summary>Puts animals into a scene, and the sounds of those that aren't seen.</summary>
static class Wildlife
{
    const float PeckingRadius = 1.1f;

    extension(Model scene)
    {
        /// <summary>An animal that walks a round between two hours, and bolts for its hiding place when touched.</summary>
        public Model Roaming(Species species, Place[] route, Place hidingPlace, float from, float until) => scene.Child(() =>
        {
            // The route must hold at least one place, because the animal is put at route[0]; an
            // empty array throws when the tree is built.
            var haunt = new Node("ctrl_" + species.Name);
            // The controller gets the waypoints as children of this one node, added in the order
            // of the route. Only their positions are used, not their yaw.
            var points = new Node("route", haunt);
            foreach (Place point in route)
                new Node("point", points).At(point.Position);
            Node escape = Under(haunt, Sprays.Puff("escape", 0.25f), hidingPlace.Position);
            escape.AddSound("sfx_cloth");
            haunt.Add(new Speaker { Sound = Sounds.Get("sfx_magic") });
            return haunt.With(new cs_ctrl_squirrel
            {
                class_start = from,
                class_end = until,
                walk_speed = species.WalkSpeed,
                run_speed = species.RunSpeed,
                wp_ref = points,
                escape_ref = escape,
                npc_ref = Under(haunt, species.Wild(), route[0].Position),
                splash_ref = Under(haunt, Sprays.Puff("splash", 0.12f), default),
                trace_ref = Under(haunt, Sprays.Glints("trace"), default),
            });
        });

        /// <summary>
        /// Sparrows that keep to a box of air of that size around a point, and come down to perches and to level patches of ground.
        /// </summary>
        public Model Sparrows(int count, Xyz middle, Xyz size, Place[] ground, Place[] perches) => scene.Child(() =>
        {
            var birds = new Node("birds");
            // Flock takes half extents, measured from the middle, hence the division by two.
            new Node("flock", birds).At(middle).Add(Flock(count, size.Vector / 2));
            var spots = new Node("landing_spots", birds).With(new LandingSpotController
            {
                _randomRotate = false,
                _landedRotateSpeed = 0.05f,
                catch_delay = new(2, 14),
                perched_delay = new(14, 26),
                grounded_delay = new(25, 45),
                _minBirdDistance = 2,
                _maxBirdDistance = 30,
                _landingSpeedModifier = 0.7f,
                _landingTurnSpeedModifier = 12,
                _snapLandDistance = 0.015f,
            });
            // One feather node, switched off here, is shared by the ground spots. Perches get
            // neither it nor a pecking radius.
            Node feather = Under(birds, Sprays.Feathers(), default);
            feather.Active = false;
            foreach (Place place in ground)
                Spot(spots, "ground", place, new LandingSpot { ground_radius = PeckingRadius, feather_ref = feather });
            foreach (Place place in perches)
                Spot(spots, "perch", place, new LandingSpot());
            return birds;
        });

        /// <summary>A swarm that is out from dusk to dawn.</summary>
        public Model Fireflies(Place place) => scene.Child(() =>
        {
            Node swarm = Sprays.Fireflies();
            // The particles and cs_fireflies hold the same field, so a change made through
            // force_ref acts on the swarm's own particles.
            var field = swarm.Need<Particles>().Field = swarm.Add(new ForceField { Gravity = 0.5f });
            swarm.Layer = Effects.SensorLayer;
            swarm.Active = false;
            swarm.With(new SphereCollider { IsTrigger = true, Radius = 1 }).With(new cs_fireflies { force_ref = field });
            // AfterDark sits on this outer node and not on the swarm, so switching the swarm off
            // leaves the component's own node on.
            var haunt = new Node("firefly_haunt");
            return haunt.With(new AfterDark { Shown = Under(haunt, swarm, default) });
        }).At(place);

        /// <summary>Moths that flutter round a lamp from dusk to dawn.</summary>
        public Model Moths(Place lamp) => scene.Child(() =>
        {
            var haunt = new Node("moth_haunt");
            var moths = Sprays.Motes("moths", Palette.Cream, new Vector3(0.8f), size: 0.05f, rate: 1.5f);
            // The hours given are those of daylight, from sunrise to sunset, while the moths go in
            // as night_ref.
            return haunt.With(new cs_ctrl_time
            {
                night_ref = Under(haunt, moths, default), time_start = Sky.Sunrise,
                time_end = Sky.Sunset
            });
        }).At(lamp);

        /// <summary>Birdsong by day, crickets by night and the wind when it rises, all muffled indoors.</summary>
        public Model Ambience(float volume = 1) => scene.Child(() =>
        {
            var node = new Node("ambience");
            // The speaker and cs_ambient_sfx must share a node, since OutdoorSounds looks for the
            // speaker on the loop's node. Volume starts at 0 and is raised from there.
            cs_ambient_sfx Loop(string sound) =>
                new Node(sound, node).With(new Speaker { Sound = Sounds.Get(sound), Looping = true, Volume = 0 }).Add<cs_ambient_sfx>();
            return node.With(new OutdoorSounds
            {
                Birds = Loop("sfx_birds"), Crickets = Loop("sfx_crickets"), Wind = Loop("sfx_wind"),
                Volume = volume
            });
        });
    }

    /// <summary>
    /// Each half extent is split evenly between the position and spawn ranges, so that the two add
    /// up to it: a box 20 wide arrives as 10 and gives 5 and 5. The avoidance mask is a single bit,
    /// shifted from the layer's index.
    /// </summary>
    static FlockController Flock(int count, Vector3 half) => new()
    {
        _childPrefab = Sparrow.Template,
        _childMax = count,
        _positionSphere = half.X / 2,
        _positionSphereHeight = half.Y / 2,
        _positionSphereDepth = half.Z / 2,
        _spawnSphere = half.X / 2,
        _spawnSphereHeight = half.Y / 2,
        _spawnSphereDepth = half.Z / 2,
        _randomPositionTimer = 7,
        _forceChildWaypoints = true,
        _minSpeed = 3.5f,
        _maxSpeed = 5,
        _minDamping = 1.8f,
        _maxDamping = 2.8f,
        _soarFrequency = 0.25f,
        _soarMaxTime = 1.5f,
        _diveFrequency = 0.2f,
        _diveValue = 1.2f,
        _birdAvoid = true,
        _birdAvoidDown = true,
        _birdAvoidHorizontalForce = 200,
        _birdAvoidVerticalForce = 100,
        _birdAvoidDistanceMin = 1.5f,
        _birdAvoidDistanceMax = 2,
        _avoidanceMask = 1 << GameLayer.Solid,
    };

    static void Spot(Node spots, string name, Place place, LandingSpot spot) =>
        new Node(name, spots).At(place.Position, new Vector3(0, (float)place.Yaw, 0)).With(spot).AddSound("sfx_wings", 0.7f, range: 14);

    /// <summary>
    /// The position is measured from the parent, so default puts the child at the parent's origin.
    /// Returning the child lets the call stand inside an initialiser.
    /// </summary>
    static Node Under(Node parent, Node child, Vector3 position)
    {
        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = position;
        return child;
    }
}

/// <summary>Keeps a node switched on while it is dark and not pouring.</summary>
public sealed class AfterDark : Component
{
    /// <summary>
    /// Must be set before the first step, which uses it without a null check.
    /// </summary>
    public Node Shown = null!;

    /// <summary>
    /// Written at every step, so a change made to Active elsewhere doesn't last. Rain of exactly 1
    /// still counts as dry enough.
    /// </summary>
    protected override void OnStep() => Shown.Active = NightFade.IsDark && cs_weather.rain <= 1;
}

/// <summary>Sets the outdoor loops by daylight, rain and wind.</summary>
public sealed class OutdoorSounds : Component
{
    const float Breeze = 6, Gale = 30;

    public cs_ambient_sfx Birds = null!, Crickets = null!, Wind = null!;
    public float Volume = 1;

    protected override void OnStep()
    {
        // The bounds run downward, so less rain gives a larger share: 0.9 lies midway and gives
        // 0.5. Birds and crickets divide that share by darkness; at 0.25 they get 0.375 and 0.125.
        float dry = Maths.InverseLerp(1.2f, 0.6f, cs_weather.rain);
        Set(Birds, dry * (1 - Lighting.Darkness));
        Set(Crickets, dry * Lighting.Darkness);
        // A wind speed of 18 gives (18 - 6) / (30 - 6) = 0.5.
        Set(Wind, Maths.InverseLerp(Breeze, Gale, cs_weather.wind_speed));
    }

    // A silent loop is stopped, so that it isn't mixed.
    void Set(cs_ambient_sfx loop, float share)
    {
        // Comparing with the speaker's present state means that play and stop are called only on a
        // change, not at every step.
        bool playing = loop.Node.Need<Speaker>().IsPlaying;
        if (share > 0 && !playing)
            loop.f_play();
        else if (share == 0 && playing)
            loop.f_stop();
        // Set at every step, after any start, so the loudness follows the share while the loop
        // plays.
        loop.f_set_volume(share * Volume);
    }
}
