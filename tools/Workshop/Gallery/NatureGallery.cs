/*
 * Photographs the animals twice over: as sheets of held poses in the studio, and live in the
 * scenes where they are met, together with a few effects of those places. Poses and Bird spawn
 * single bodies, and Held freezes them at a chosen point of a clip. The live shots begin with
 * Start or a save of their own, wait for the moment wanted and usually end in Watch, which
 * switches off the game's camera and places the studio's instead. Watch has to come last, as
 * nothing here hands the camera back.
 */
namespace LittleDays.Workshop;

/// <summary>The animals: their poses, and each where the player meets it.</summary>
sealed class NatureGallery : IGallery
{
    /// <summary>
    /// Animator states of the flock's bird, each shown at a quarter of its clip; the names must
    /// match the animator's.
    /// </summary>
    static readonly string[] BirdStates = ["Idle", "Idle01", "Idle02", "Ruffle", "Sing", "Eat", "Hop", "Takeoff", "Fly", "Soar", "Landing"];

    public IEnumerable<Shot> Shots() =>
    [
        new("nature-poses-squirrel", s => s.Sheet(Poses("squirrel", "scene_park"), 4)),
        new("nature-poses-tortoise", s => s.Sheet(Poses("tortoise", "scene_temple"), 4)),
        new("nature-poses-sparrow", s => s.Sheet(BirdStates.Select(state => new Cell(state, () => Bird(state), Yaw: 50)), 4)),
        new("nature-squirrel", s => Wild(s, "scene_park", 11)),
        new("nature-squirrel-night", s => Wild(s, "scene_park", 19.3f)),
        new("nature-tortoise", s => Wild(s, "scene_temple", 11)),
        new("nature-pet-squirrel", s => Pet(s, "49001/100/300/0")),
        new("nature-pet-tortoise", s => Pet(s, "49002/100/300/0", hat: "48003")),
        new("nature-pet-eating", s => Pet(s, "49001/100/300/100", hat: "48003")),
        new("nature-pet-asleep", s => Pet(s, "49001/100/300/30", hour: 21)),
        new("nature-pet-equipment", _ => Play.From(new Save("scene_park") { Items = ["49002"], Worn = [(EquipSlot.Pet, "49001")] })
            .Menu().UntilState("menu").Menu().UntilState("equipment").Menu().Seconds(2)),
        new("nature-catching", _ => Start("scene_park", 10).WalkTo("catch").Seconds(0.2f)),
        new("nature-park-morning", _ => Start("scene_park", 9).Seconds(26)),
        new("nature-park-night", _ => Start("scene_park", 21).WalkTo(new Vector3(0.6f, 0, -6)).Seconds(10)),
        new("effects-thrown-ball", ThrownBall),
        new("effects-pool", s => Watch(s, Start("scene_school", 15).Seconds(3), new(30.5f, 0.9f, 14), new(-2, 2.6f, -10))),
        new("effects-weather-station", WeatherStation),
        new("effects-shrine-beams", s => Watch(s, Start("scene_shrine", 10).Seconds(6), new(-8, 4.6f, 4), new(9, -0.4f, -8))),
        new("effects-park-flag", s => Watch(s, Start("scene_park", 11).Seconds(8), new(-9.6f, 2.6f, -2.8f), new(-1, -0.8f, -11))),
        new("effects-park-grass", _ => Start("scene_park", 10).WalkTo(new Vector3(-18, 0, 14.5f))),
        new("effects-petals", s => Watch(s, Start("scene_park", 10).Seconds(12), new(-8, 1.8f, 14.6f), new(2, -0.3f, -8))),
        new("effects-lanterns", _ => Start("scene_temple", 20).Seconds(5)),
        new("nature-birds-ground", s => Birds(s, "scene_park", "grounded", new(1.2f, 0.25f, 2.4f))),
        new("nature-birds-flying", BirdInFlight),
        .. ((string[])["park", "shrine", "temple", "street", "school"]).Select(place =>
            new Shot("nature-birds-" + place, s => Birds(s, "scene_" + place, "perched", place == "shrine" ? new(0.55f, 0.3f, 1.15f) : new(1.2f, 0.25f, 2.4f)))),
        new("nature-fireflies", s => Watch(s, Start("scene_park", 21).Seconds(14), new(1.5f, 0.7f, 2), new(-4.6f, 0.6f, -9.5f))),
        new("effects-pergola", s => Watch(s, Start("scene_park", 11), new(-15, 1.7f, -11.2f), new(10, 0.2f, 3), seconds: 1)),
        new("effects-pergola-above", s => Watch(s, Start("scene_park", 11), new(-15, 1.2f, -11.2f), new(8, 8, 3), seconds: 1)),
        new("effects-candles", s => Watch(s, Start("scene_temple", 20).Seconds(4), new(-1, 0.9f, 4.8f), new(0.8f, 0.5f, -7.5f))),
    ];

    static Play Start(string scene, float hour) => Play.From(new Save(scene) { Hour = hour });

    /// <summary>
    /// Two sources are used: the item's own prefab for the pet poses, and the body placed in the
    /// scene's template for walking and running. Both are found by name, as items/squirrel and
    /// obj_squirrel.
    /// </summary>
    static IEnumerable<Cell> Poses(string name, string scene)
    {
        // The act comes before the hundred frames, so that eating or falling asleep is well under
        // way in the picture.
        Node Pet(Action<cs_mascot> act)
        {
            Node pet = World.Spawn(Assets.Need<Node>("items/" + name));
            act(pet.Need<cs_mascot>());
            Host.Current!.Frames(100);
            return pet;
        }

        // The pace is set before the clip is held, so that Idle is sampled as walking at 1 and as
        // running at 2.
        Node Moving(float pace, float phase)
        {
            Node body = World.Spawn(Scenes.Template(scene).FindBelow("obj_" + name)!);
            body.Need<Animator>().SetFloat("walk_speed", pace);
            return Held(body, "Idle", phase);
        }

        // Twelve cells, which fill three rows of four. The four walking phases are one stride in
        // steps; running needs two.
        return
        [
            new("front", () => Pet(_ => { }), 10, 8), new("side", () => Pet(_ => { }), 80, 8), new("back", () => Pet(_ => { }), 150),
            new("eating", () => Pet(pet => pet.f_eat_start()), 35, 10), new("asleep", () => Pet(Sleep), 35),
            new("asleep", () => Pet(Sleep), 90, 8),
            .. ((float[])[0.1f, 0.3f, 0.5f, 0.8f]).Select(phase => new Cell("walking", () => Moving(1, phase), 75, 8)),
            new("running", () => Moving(2, 0.3f), 50), new("running", () => Moving(2, 0.8f), 50),
        ];

        static void Sleep(cs_mascot pet)
        {
            pet.f_sleep();
            pet.blink_counter = 1;
        }
    }

    /// <summary>
    /// The bird comes from the prefab the park's flock controller hatches from. Its FlockChild is
    /// switched off, or it would go on steering the body and changing the animation.
    /// </summary>
    static Node Bird(string state)
    {
        Node bird = World.Spawn(Scenes.Template("scene_park").GetBelow<FlockController>()!._childPrefab);
        bird.Need<FlockChild>().Enabled = false;
        return Held(bird, state, 0.25f);
    }

    /// <summary>
    /// With Speed at 0 the clip can't advance, so Play shows the frame at the given phase and stays
    /// there: 0.25 is a quarter through.
    /// </summary>
    static Node Held(Node body, string state, float phase)
    {
        body.Need<Animator>().Speed = 0;
        body.Need<Animator>().Play(state, normalizedTime: phase);
        return body;
    }

    /// <summary>
    /// The offset is turned by the animal's rotation, so the camera stands at the same side of it
    /// whichever way it happens to face when it pauses.
    /// </summary>
    static void Wild(Studio studio, string scene, float hour)
    {
        var play = Start(scene, hour).Seconds(4);
        var animal = World.First<cs_animal>()!;
        play.Until(() => animal.behavior == "wait", "a pause", 60).Seconds(0.6f);
        Watch(studio, play, animal.Node.Position + Vector3.Up * 0.25f, animal.Node.Rotation * new Vector3(1.3f, 0.25f, 1.9f));
    }

    /// <summary>
    /// A short push backwards moves the player and turns her round; the stick is then let go and 14
    /// seconds pass for the pet to come to rest. The camera offset is in world axes, so it relies
    /// on that push to settle which way she faces.
    /// </summary>
    static void Pet(Studio studio, string pet, string hat = "0", float hour = 11)
    {
        var play = Play.From(new Save("scene_park") { Hour = hour, Items = ["23001"], Worn = [(EquipSlot.Pet, pet), (12, hat)] });
        play.Steer(Vector3.Back).Seconds(0.6f).Steer(Vector3.Zero).Seconds(14);
        Watch(studio, play, play.Player.Position + Vector3.Up * 1.5f, new(0.6f, 0.15f, -1.7f));
    }

    // The shrine's birds perch on a lantern's finial, whose cap would fill the picture from the usual distance and height.
    static void Birds(Studio studio, string scene, string behavior, Vector3 from)
    {
        var play = Start(scene, 10).Seconds(22);
        // Looks afresh at each call, so it notices a bird that comes down while Until is waiting,
        // and gives null as long as none has.
        FlockChild? Landed() => World.All<FlockChild>().FirstOrDefault(bird => bird.behavior == behavior);
        play.Until(() => Landed() != null, "a bird to land", 90).Seconds(1);
        Watch(studio, play, Landed()!.Node.Position + Vector3.Up * 0.1f, Landed()!.Node.Rotation * from);
    }

    // Looked at from beside and a little below, where it will be once the picture's moment has passed.
    static void BirdInFlight(Studio studio)
    {
        var play = Start("scene_park", 10).Seconds(8);
        // Asks for a bird in plain, steady flight. One that is landing or soaring would not keep
        // to the straight line reckoned below.
        var bird = World.All<FlockChild>().First(bird => bird is { behavior: "fly", _landing: false, _move: true, _soar: false });
        // Used twice, and the two must agree: the bird is expected at speed times 0.05 ahead of
        // where it is, and Watch lets the same 0.05 seconds pass. At a speed of 4 that is 0.2
        // ahead.
        const float Moment = 0.05f;
        Vector3 ahead = bird.Node.Position + bird.Node.Forward * bird._speed * Moment;
        Watch(studio, play, ahead, bird.Node.Right * 1.1f + Vector3.Down * 0.35f, Moment);
    }

    static void ThrownBall(Studio studio)
    {
        var play = Play.From(new Save("scene_park") { Worn = [(EquipSlot.RightHand, "15008")] });
        // Taken while the ball is still in the hand, because the camera is later aimed at wherever
        // this node has ended up.
        Node ball = cs_main.Clothes.Held("right")!;
        // The stick is centred and half a second passes before the throw, so that she has stopped
        // walking; the five seconds after it let the ball come to rest.
        play.WalkTo(new Vector3(2, 0, -5)).Steer(Vector3.Forward).Seconds(0.8f).Steer(Vector3.Zero).Seconds(0.5f).Act2().Seconds(5);
        Watch(studio, play, ball.Position, new(0.6f, 0.7f, 2.2f));
    }

    // The player has to be in the room for its furniture to be drawn.
    static void WeatherStation(Studio studio)
    {
        var play = Start("scene_school", 17);
        Vector3 foot = World.First<cs_weather_station>()!.Node.Position;
        // Placed outright instead of walked, as an offset from the station's foot. The six seconds
        // that follow let the room catch up with her arrival.
        play.Player.Position = foot + new Vector3(2, 0.1f, 1);
        Watch(studio, play.Seconds(6), foot + Vector3.Up * 1.6f, new(-1.5f, 0, 2.6f));
    }

    /// <summary>Takes the game's camera away from the player, to look at a point from an offset.</summary>
    static void Watch(Studio studio, Play play, Vector3 point, Vector3 from, float seconds = 0.05f)
    {
        // The view goes off before the studio's camera is placed, or it would pull the picture
        // back to the player. The eye is at point + from, so from is an offset and not a position.
        // The play still runs for the given seconds afterwards, which moves the subject but not
        // the camera.
        cs_main.View.Enabled = false;
        cs_main.Instance.Node.Need<Canvas>().Enabled = false;
        studio.Look(point + from, point);
        play.Seconds(seconds);
    }
}
