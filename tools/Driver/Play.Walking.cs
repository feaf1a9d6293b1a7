namespace LittleDays.Driver;

// Getting about, along the ways that the characters know.
public sealed partial class Play
{
    const long SteeringFinger = 2;
    const float MostSecondsWithoutProgress = 6, Progress = 0.15f, SecondsPerPlan = 0.5f, MostSecondsToSettle = 300;

    /// <summary>How near to a trigger the ground must come, as when it is on a wall or a table.</summary>
    public const float Reach = 2.2f;

    Vector2? stickOnScreen;

    /// <summary>Holds the run button while walking.</summary>
    public bool Hurries { get; set; }

    /// <summary>The trigger that the action button would work.</summary>
    public Node? InReach => cs_main.Instance.cs_player_rig_ref.action_trigger.Live();

    /// <summary>Walks to the nearest thing or character of a name, or trigger of an action, until it is in reach.</summary>
    public Play WalkTo(string name)
    {
        var things = Named(name).Concat(World.All<cs_trigger>().Where(trigger => trigger.action == name).Select(trigger => trigger.Node));
        return WalkTo(things.MinBy(node => Vector3.Distance(node.Position, Player.Position)) ?? throw Stuck($"there is no {name} here"));
    }

    /// <summary>Walks until a trigger of the thing is in reach; to the thing itself when it has none.</summary>
    public Play WalkTo(Node thing)
    {
        var trigger = thing.GetAllBelow<cs_trigger>().MinBy(trigger => Vector3.Distance(trigger.Node.Position, Player.Position));
        if (trigger == null) return WalkTo(thing.Position);
        double giveUpAt = Loop.Seconds + MostSecondsToSettle;

        // The player coasts a little after letting go, and may so slip past it.
        for (float pace = 1; InReach != trigger.Node; pace = MathF.Max(pace / 2, 0.25f))
        {
            if (Loop.Seconds > giveUpAt) throw Stuck($"keeps passing {trigger.Node.Path}");

            // What is underfoot, such as the futon just got up from, is not in front.
            if ((trigger.Node.Position - Player.Position).Flat.Length() < Progress)
                Steer((World.Find(cs_loader.MainWarp)!.Position - Player.Position).Flat.Normalized).Seconds(0.8f);
            Walk(() => ShortOf(trigger), () => trigger.Node.Position, () => InReach == trigger.Node, trigger.Node.Path, pace);
        }
        return this;
    }

    public Play WalkTo(Vector3 place, float within = 0.4f) => Walk(() => place, () => place,
        () => (place - Player.Position).Flat.Length() < within && MathF.Abs(place.Y - Player.Position.Y) < Reach, $"{place:F1}");

    /// <summary>Walks to something and presses the action button.</summary>
    public Play Use(string name) => WalkTo(name).Act();

    public Play Use(Node thing) => WalkTo(thing).Act();

    /// <summary>Walks to the way out and picks a place on the map.</summary>
    public Play TravelTo(string scene) => Use("overlay-map").Click("btn_" + scene["scene_".Length..]).UntilIn(scene);

    /// <summary>Pushes the stick or keys toward a direction of the world; zero lets go.</summary>
    public Play Steer(Vector3 direction)
    {
        var camera = Camera.Main!.Node;
        var push = new Vector2(Vector3.Dot(direction, camera.Right), Vector3.Dot(direction, camera.Forward.Flat.Normalized));
        Devices.Set(Hands == Hands.Pad ? PadButton.RightShoulder : Key.LeftShift, Hurries && push != default);
        if (Hands == Hands.Touch) SteerByFinger(push);
        else if (Hands == Hands.Keyboard) SteerByKeys(push.Normalized);
        else
        {
            Devices.Set(PadAxis.LeftX, BeyondDeadZone(push.X));
            Devices.Set(PadAxis.LeftY, BeyondDeadZone(push.Y));
        }
        return this;
    }

    /// <summary>Where one stands to use a trigger: in front of it, when it has a front.</summary>
    public static Vector3 StandingPlace(cs_trigger trigger) =>
        trigger.Node.Position + Vector3.Down * 0.75f + (trigger.dir ? trigger.Node.Forward.Flat.Normalized * 0.6f : Vector3.Zero);

    /// <summary>
    /// Where to walk to use a trigger: its standing place, but for one without a front a little short of it on this side, so that
    /// the last steps face it rather than end on top of it, as on a futon.
    /// </summary>
    Vector3 ShortOf(cs_trigger trigger)
    {
        var place = StandingPlace(trigger);
        var back = (Player.Position - place).Flat;
        return trigger.dir || back.Length() < Progress ? place : place + back.Normalized * MathF.Min(back.Length(), 0.35f);
    }

    Play Walk(Func<Vector3> goal, Func<Vector3> facing, Func<bool> arrived, string what, float pace = 1)
    {
        Navigation.Refresh();
        var route = new NavRoute();
        double plannedAt = double.MinValue, progressAt = Loop.Seconds;
        float least = float.MaxValue;
        while (!arrived())
        {
            if (State is not ("none" or "message") && !State.Contains("sports-")) throw Stuck($"interrupted on the way to {what}");
            if (Loop.Seconds - plannedAt > SecondsPerPlan && Navigation.Approach(Player.Position, goal(), Reach) is var end)
            {
                if (end is null) throw Stuck($"no way leads to {what}");
                if (plannedAt < 0 || Vector3.Distance(route.Goal, end.Value) > 0.3f) route.Plan(Player.Position, end.Value);
                plannedAt = Loop.Seconds;
            }

            var heading = route.Heading(Player.Position);
            bool nearly = route.Remaining < 0.25f;
            Steer((nearly ? (facing() - Player.Position).Flat.Normalized * 0.6f : heading) * pace).Frames(1);
            if (route.Remaining < least - Progress) (least, progressAt) = (route.Remaining, Loop.Seconds);
            else if (Loop.Seconds - progressAt > MostSecondsWithoutProgress) throw Stuck($"can't get to {what}; in reach: {InReach}");
            else if (Loop.Seconds - progressAt > 1 && !nearly && OpenDoorInTheWay()) progressAt = Loop.Seconds;
        }
        return Steer(Vector3.Zero).Seconds(0.4f);
    }

    bool OpenDoorInTheWay()
    {
        if (State == "message") Steer(Vector3.Zero).Back();
        if (InReach?.Parent?.Get<cs_door>() is not { State: cs_door.Closed } door) return false;
        Steer(Vector3.Zero).Act().Seconds(0.6f);
        return door.State != cs_door.Closed;
    }

    static float BeyondDeadZone(float push) => MathF.Sign(push) * Input.DeadZone + push * (1 - Input.DeadZone);

    static void SteerByKeys(Vector2 push)
    {
        const float halfAnEighth = 0.38f;
        Devices.Set(Key.D, push.X > halfAnEighth);
        Devices.Set(Key.A, push.X < -halfAnEighth);
        Devices.Set(Key.W, push.Y > halfAnEighth);
        Devices.Set(Key.S, push.Y < -halfAnEighth);
    }

    void SteerByFinger(Vector2 push)
    {
        if (stickOnScreen is null && push == default) return;
        var stick = World.First<cs_touchinput>()?.Node ?? throw Stuck("there is no stick on screen");
        if (stickOnScreen is null)
        {
            stickOnScreen = Middle(AwaitPointable(() => [stick], "the stick"));
            Devices.Touch(SteeringFinger, stickOnScreen.Value, TouchPhase.Began);
        }
        float throwInPixels = 180 / cs_main.canvas_ratio;
        Devices.Touch(SteeringFinger, stickOnScreen.Value + push * throwInPixels, push == default ? TouchPhase.Ended : TouchPhase.Held);
        if (push == default) stickOnScreen = null;
    }
}
