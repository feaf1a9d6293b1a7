namespace LittleDays.Content;

// Seats, beds, storage and things on the mains.
public static partial class Usable
{
    const int StorageSlots = 6;

    extension(Model model)
    {
        /// <summary>
        /// A seat whose middle is over the origin. The model's name decides the pose: it may hold "desk" or "chair"; any other is a
        /// bench. With a rest bonus, in percent an hour, it offers a rest instead of plain sitting.
        /// </summary>
        public Model Seat(float health = 0, float energy = 0, double height = 0.75) => model
            .Record(view: 3.6)
            .With(node => node.Add(new cs_rest { health = health, energy = energy }))
            .Use(health == 0 && energy == 0 ? "sit-seat" : "overlay-rest", (0, height, 0.1), down: 8, name: "trigger_sit");

        /// <summary>A bed with its head at -z and its mattress's top at a height. The model's name must hold "bed".</summary>
        public Model Bed(double height, float health = 4, float energy = 12) => model
            .Record(view: 3.2)
            .With(node => node.Add(new cs_rest { health = health, energy = energy }))
            .Use("overlay-rest", (0, height, -0.22), reach: 1, down: 43, name: "trigger_rest");

        /// <summary>Six slots, in which food keeps <paramref name="keeps"/> times as long as in the open.</summary>
        public Model Storage(Xyz at, float keeps = 1, double view = 2.6, params string[] contents) => model
            .Record(ItemString.Slots(StorageSlots, contents), view: view)
            .With(node => node.Add(new cs_decay { ratio = keeps }))
            .Slots(at)
            .Use("interact-storage", at, down: 15);

        /// <summary>
        /// A lamp, whose <see cref="Paint.Switchable"/> paints glow with it. Give it a switch with <c>Use("lamp", ...)</c>.
        /// </summary>
        public Model Lamp(Xyz bulb, double range = 5, float kwh = 0.5f, bool on = false) => model
            .Record(numbers: [on ? 1 : 0])
            .Child(() => new Node("light").With(new Light { Range = (float)range, Enabled = on })).At(bulb)
            .With(node => node.With(new cs_kwh_drain { kwh = kwh }).With(new cs_lamp
            {
                light_ref = node.Child("light").Need<Light>(),
                rend_comp = node.Get<MeshView>(),
                sfx_ref = Sounds.Get("sfx_switch"),
            }));

        /// <summary>
        /// Warms, or with negative degrees cools, the air within a radius; a part "glow" shows while it is on. Give it a switch with
        /// <c>Use("heater", ...)</c>.
        /// </summary>
        public Model Heater(int degrees, double radius = 4, float kwh = 3) => model
            .Record(numbers: [0])
            .Child(() => new Node("warmth") { Layer = GameLayer.Volume }
                .With(new SphereCollider { IsTrigger = true, Radius = (float)radius })
                .With(new cs_temperature()))
            .With(node =>
            {
                node.Add(new cs_kwh_drain { kwh = kwh });
                node.Add(new cs_heater { temperature = degrees, volume_ref = node.Child("warmth"), sfx_ref = Sounds.Get("sfx_switch") });
                if (node.Find("glow") is { } glow)
                    node.Add(new ShownWhileOn { Shown = glow });
            });

        /// <summary>Plays the cassette that is put in it, which stands at a point.</summary>
        public Model CassettePlayer(Xyz cassette, Xyz at) => model
            .Record(ItemString.Slots(1), view: 1.6)
            .Anchor("slot_cassette", cassette)
            .With(node => node.Add(new cs_spawn { spawn_array = [node.Child("slot_cassette")] }))
            .Slots(at.Vector + Vector3.Up * 0.24f, "17")
            .Use("interact-cassette", at, down: 28);

        /// <summary>Takes what is dropped into it for good.</summary>
        public Model Bin(Xyz at) => model
            .Record(ItemString.Slots(2))
            .With(node => node.Add(new cs_collection { kind = "recycle" }))
            .Slots(at.Vector + Vector3.Up * 0.28f)
            .Use("interact-recycle", at, down: 18);

        /// <summary>Fills a held cup or watering can; water runs from the mouth meanwhile.</summary>
        public Model Tap(Xyz spout, Xyz mouth) => model
            .Child(() => Sprays.TapWater()).At(mouth)
            .With(node => node.Add<RunningTap>())
            .Use("water", spout, reach: 0.6);

        /// <summary>Moves the parts "m_clock_short" and "m_clock_long", which point up at twelve.</summary>
        public Model Clockwork() => model.With(node => node.Add<cs_clock>());
    }
}

/// <summary>Lets water run from a tap while the player fills something at it.</summary>
public sealed class RunningTap : Component
{
    Particles Water => field ??= Node.Child("ps_tap").Need<Particles>();

    protected override void OnFrame()
    {
        var (main, water) = (cs_main.gui_ref.Live()?.Need<cs_main>(), Water);
        bool filling = main?.cs_player_ref.Live() is { arm_use: cs_player.FillingCan or cs_player.FillingCup }
            && main.cs_player_rig_ref.action_trigger.Live()?.Parent == Node;
        if (filling && !water.IsPlaying)
            water.Play();
        else if (!filling && water.IsPlaying)
            water.Stop();
        var vessel = filling ? main!.cs_player_ref.cs_clothes_ref.Held(main.cs_player_ref.arm_used) : null;
        if (vessel?.Find("ps_splash") is { } opening)
            TurnUnder(main!.cs_player_ref, opening);
        water.Floor = Under(vessel) is { } top ? top : float.NegativeInfinity;
    }

    /// <summary>
    /// Brings the vessel held out in one hand under the stream: the one who fills it steps over to it as far as nothing stands in her
    /// way, or else along what stands in it until she faces the stream square on, and turns about her feet until the vessel is in line
    /// with the stream.
    /// </summary>
    void TurnUnder(cs_player player, Node opening)
    {
        var feet = player.Node.Position;
        var (held, fall) = ((opening.Position - feet).Flat, (Water.Node.Position - feet).Flat);
        if (held.Length() < MinimumArm || fall.Length() < MinimumArm)
            return;
        float ease = Maths.EaseFactor(AlignRate), body = player.Node.Get<CapsuleCollider>()?.Radius ?? 0;
        player.body_ref.Rotation = Maths.Euler(0, Maths.SignedAngle(held, fall, Vector3.Up) * ease, 0) * player.body_ref.Rotation;

        var step = (fall - held) * ease;
        if (step.Length() > 0 && Physics.Ray(feet + Vector3.Up * KneeHeight, step.Normalized, body + Clearance + step.Length(), out var hit,
            Obstacles, triggers: false) && hit.Normal.Flat.Normalized is var wall && Vector3.Dot(step, wall) < 0)
            step = (fall - Vector3.Dot(fall, wall) * wall) * ease;
        player.Node.Position = feet + step;
    }

    const float MinimumArm = 0.05f, AlignRate = 4, KneeHeight = 0.4f, Clearance = 0.02f;

    static readonly int Obstacles = Layers.Mask(GameLayer.Solid, GameLayer.Furniture, GameLayer.Carrier, GameLayer.Furnishable);

    /// <summary>The height of the rim of a vessel that stands in the way of the falling water, if one does.</summary>
    float? Under(Node? vessel)
    {
        if (vessel == null)
            return null;
        var around = Bounds.Empty;
        foreach (var mesh in vessel.GetAllBelow<MeshView>())
            around = around.With(mesh.Bounds);
        var fall = Water.Node.Position;
        bool below = !around.IsEmpty && around.Max.Y < fall.Y && fall.X >= around.Min.X && fall.X <= around.Max.X
            && fall.Z >= around.Min.Z && fall.Z <= around.Max.Z;
        return below ? (vessel.Find("ps_splash")?.Position.Y ?? around.Max.Y) : null;
    }
}

/// <summary>Shows a part while the device on its node is switched on.</summary>
public sealed class ShownWhileOn : Component
{
    public Node Shown = null!;

    protected override void OnFrame() => Shown.Active = Node.Need<SwitchedDevice>().IsOn;
}
