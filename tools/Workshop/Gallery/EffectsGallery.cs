/*
 * Sets up small outdoor scenes in which water, light, wind, grass and particle effects can be seen
 * working. Builders such as Pond and Grove return a Model; Stage sets the hour, adds a common
 * background and puts it in the world, then returns the studio so that aim and running time can be
 * chained. Mirror, Grass, Flags and Sprayed go on to change components or globals after Stage,
 * since the nodes they look up exist only then. The icon and the rain are shown in real play
 * instead.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Workshop;

/// <summary>Each effect in a small garden of its own.</summary>
sealed class EffectsGallery : IGallery
{
    static Paint Pennant => Paint.Picture("gallery_flag", 192, 128, b => b.Fill(Navy).Disc(White, 96, 64, 40).Disc(Rose, 96, 64, 28));

    /// <summary>
    /// The roof shot calls Look before Stage, so the camera is already in place when the roof
    /// enters the world, and its 0.36 seconds catch the effect early on.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("effects-water", s => Stage(s, 11, Pond()).Look(new(1, 2.2f, 7.5f), new(0, 0, 0)).Seconds(4)),
        new("effects-probe", s =>
            Stage(s, 17.4f, Pond().Add(Effects.Probe()).At(0, 0.5, 0)).Look(new(0, 1.1f, 7), new(0, 0.4f, 0)).Seconds(4)),
        new("effects-beam", s => Stage(s, 10, Grove()).Look(new(0, 1.6f, 10), new(0, 1.8f, 0)).Seconds(6)),
        new("effects-glow", s => Stage(s, 21, Lanterns()).Look(new(1, 1.6f, 8), new(0, 1, 0)).Seconds(4)),
        new("effects-trees", s => Stage(s, 11, Lawn()).Look(new(0, 1.6f, 6), new(0, 3.4f, -8), 48)),
        new("effects-trees-under", s => Stage(s, 11, Lawn()).Look(new(-1.6f, 1.5f, -3.2f), new(-4.2f, 4.2f, -7.4f), 60)),
        new("effects-mirror", Mirror),
        new("effects-grass", Grass),
        new("effects-flag", Flags),
        new("effects-roof", s => Stage(s.Look(new(4, 6, 11), new(0, 1.2f, 0)), 11, Shelter()).Seconds(0.36f)),
        new("effects-lens", s =>
        {
            Stage(s, 11, Shelter()).Look(new(2, 1.5f, 9), new(0, 1.5f, 0));
            s.Camera.LensDistortion = s.Camera.Vignette = true;
        }),
        new("effects-sprays", Sprayed),
        new("effects-icon", _ =>
        {
            var play = Play.From(new Save("scene_street"));
            World.Add(Effects.WorldIcon("map").BuildScenery()).Position = play.Player.PointToWorld(new Vector3(1, 1.5f, 1));
            play.Seconds(2.5f);
        }),
        new("effects-rain", _ =>
        {
            var play = Play.From(new Save("scene_park"));
            // Rain is made instant before it is started, and the 15 seconds then give it time to
            // act on the park.
            cs_weather.Instance.f_rain_instant();
            cs_weather.Instance.f_rain_start(true);
            play.Seconds(15);
        }),
    ];

    static Studio Stage(Studio studio, float hour, Model things)
    {
        studio.At(hour);
        // Extends the model it is given, so builders must hand over a new one each time. Each At
        // places the piece added just before it; the hedge and trees stand behind the origin, away
        // from cameras on the +z side.
        World.Add(things.Hills(y: -0.8).Hedge((-9, -5), (9, -5))
            .Add(Trees.Cherry(2)).At(-4, 0, -7).Add(Trees.Pine(3)).At(4, 0, -7).Add(Trees.Broadleaf(4)).At(0, 0, -11).BuildScenery());
        return studio;
    }

    static Model Lawn() => new Model("lawn").Floor(Textures.Grass, (-30, -30), (30, 30));

    /// <summary>
    /// The mirrored grass blocks leave an opening 7 by 5, the size of the water. The gravel bed is
    /// wider, 8 by 6, so its edges are hidden under the banks. Eleven rocks 0.7 apart run from x =
    /// -3.5 to 3.5, with moss on 0, 3, 6 and 9.
    /// </summary>
    static Model Pond() => new Model("pond")
        .Block(Textures.Grass, (-30, -1, -30), (30, 0, -2.5)).MirrorZ().Block(Textures.Grass, (3.5, -1, -2.5), (30, 0, 2.5)).Mirror()
        .Floor(Textures.Gravel, (-4, -3), (4, 3), -0.7)
        .For(11, (pond, i) => pond.Add(Garden.Rock(i, 0.8, mossy: i % 3 == 0)).At(-3.5 + i * 0.7, -0.15, -2.5))
        .Add(Garden.StoneLantern()).At(1.2, 0, -3.3)
        .Add(Effects.Water(7, 5, 0.6)).At(0, -0.12, 0)
        .Add(Effects.BeachBall()).At(-1.4, 0.4, 0).Add(Effects.ToyBoat()).At(0.1, 0.2, 1).Turn(60).Add(Effects.SwimRing())
        .At(1.4, 0.3, -0.4);

    /// <summary>
    /// The second beam ends at (1.4, 0, 0.1), within the table's area, so it shows light meeting an
    /// object as well as open ground.
    /// </summary>
    static Model Grove() => Lawn().Add(Trees.Cedar(1)).At(-3, 0, -3).Add(Trees.Cedar(2)).At(0.5, 0, -4).Add(Trees.Cedar(3)).At(3, 0, -2.5)
        .Add(Fittings.Table(Wood, 1.8, 1.4)).At(1.2, 0, 0).Solid()
        .Add(Effects.LightBeam((-3.5, 6, -1), (-1.2, 0, 1))).Add(Effects.LightBeam((-1, 6, -1.5), (1.4, 0, 0.1)));

    /// <summary>
    /// Places three lanterns at x = -2.2, 0 and 2.2, each a metre further back. The middle one has
    /// the rainbow and a range of 0, against 4 for the others.
    /// </summary>
    static Model Lanterns() => Lawn().For(3, (lawn, i) => lawn.Add(Effects.NightGlow(new Model("lantern")
        .Cone(DarkWood, 0.06, 1.2, 0.04).Egg(White.Switchable().Dyeable(), 0.3, 0.38, 0.3).At(0, 1.38, 0).Cone(Slate, 0.24, 0.13)
        .At(0, 1.53, 0),
        bulb: (0, 1.38, 0), range: i == 1 ? 0 : 4, rainbow: i == 1)).At(i * 2.2 - 2.2, 0, -i));

    /// <summary>
    /// One post mirrored both ways gives four, 2.3 tall, which is why the roof is set at that
    /// height.
    /// </summary>
    static Model Shelter() => Lawn().Box(Wood, 0.16, 2.3, 0.16).At(1.6, 0, 1.2).Mirror().MirrorZ().Add(StreetProps.Bench())
        .Add(Effects.DissolvingRoof(Architecture.HipRoof(Textures.RoofTiles, 3.4, 2.6, 1))).At(0, 2.3, 0);

    static void Mirror(Studio studio)
    {
        // The cherry at z = 8 stands behind the camera at z = 6, so it can be seen only in the
        // mirror. The bicycle stands between the two.
        Stage(studio, 11, Lawn().Box(DarkWood, 1.7, 1.9, 0.06).Add(Effects.Mirror(1.5, 1.7)).At(0, 0.95, 0.035)
            .Add(StreetProps.Bicycle(Red)).At(-0.9, 0, 1.5).Turn(70).Add(Trees.Cherry(5)).At(-3.5, 0, 8));
        cs_mirror mirror = World.First<cs_mirror>()!;
        // Puts on the reflecting material and switches on the reflection by hand, so the shot does
        // not wait on the game to do it.
        mirror.obj_mirror.Need<MeshView>().SharedMaterial = mirror.mat_reflection;
        mirror.obj_mirror.Need<PlanarReflection>().Enabled = true;
        studio.Look(new(2.4f, 1.5f, 6), new(-0.3f, 0.9f, 0));
    }

    static void Grass(Studio studio)
    {
        Stage(studio, 11, Lawn().Add(Effects.GrassPatch(6, 4)).Add(Garden.Rock(3, 0.35))).Look(new(0, 2.2f, 5.5f), new(0, 0.1f, 0));
        // These are global shader values, not settings of the patch, so they are set here for the
        // grass to read.
        ShaderGlobals.Set("_affectDist", 1);
        ShaderGlobals.Set("_bendAmount", 1);
    }

    // The wind rises after the first flag has been left hanging.
    static void Flags(Studio studio)
    {
        Stage(studio, 11, Lawn().Add(Effects.FlagOnPole(Pennant, 3)).AtEach((-2.2, 0, 0), (0.6, 0, 0)))
            .Look(new(0, 1.8f, 9), new(0, 1.9f, 0));
        cs_weather.wind_dir = 80;
        studio.Seconds(4);
        // With its component off, the first flag no longer answers to the wind and keeps its
        // hanging shape beside the second, which goes on to fly.
        World.First<cs_flag>()!.Enabled = false;
        cs_weather.wind_speed = 28;
        studio.Seconds(4);
    }

    // Each spray beside what makes it, left to right: a kettle's steam and a dish that came out well on a bench, a tap filling a
    // bucket, a watering can over tulips, a spade throwing up dust, and a bamboo spout ringing a stone basin; petals fall from the tree.
    static void Sprayed(Studio studio)
    {
        var water = SkyBlue.Mix(Blue, 0.2).Glossy();
        // Each prop carries its own spray as a child, placed in the prop's space at the point it
        // comes from: the spout ends at (-0.19, 0.2, 0) and the steam starts just past it. Moving
        // a spout means moving its spray too.
        var kettle = new Model()
            .Cylinder(Charcoal, 0.11, 0.05)
            .SmoothLathe(Brass, (0, 0), (0.1, 0), (0.12, 0.055), (0.09, 0.13), (0.055, 0.145)).At(0, 0.05, 0)
            .Dome(Brass.Dark(0.1), 0.06, 0.02).At(0, 0.19, 0)
            .Sphere(Ink, 0.014).At(0, 0.215, 0)
            .Arch(Ink, 0.17, 0.1, 0.24).Turn(90).At(0, 0.17, 0)
            .Horn(Brass, 0.026, 0.012, (-0.09, 0.1, 0), (-0.15, 0.14, 0), (-0.19, 0.2, 0))
            .Child(() => Sprays.Steam()).At(-0.195, 0.215, 0).Turn(-75, 0, 0);
        var dish = new Model()
            .Cylinder(White, 0.12, 0.015)
            .Egg(White, 0.06, 0.07, 0.05).At(0, 0.05, 0)
            .Box(Ink, 0.1, 0.045, 0.012).At(0, 0.02, 0.045)
            .Child(() => Sprays.Magic(size: 0.6f)).At(0, 0.12, 0).Turn(-90, 0, 0);
        // The heights depend on one another: the pipe ends at 0.55, the stream starts at 0.54, the
        // water lies at 0.2 and the splash just above it at 0.21.
        var tap = new Model()
            .Box(Concrete, 0.12, 0.7, 0.12).Bevel(0.02)
            .Pipe(Steel, 0.014, (0, 0.6, 0.06), (0, 0.6, 0.19), (0, 0.55, 0.21))
            .Add(KitchenFixtures.TapHandle(Blue)).Turn(90, 0, 0).At(0, 0.6, 0.1)
            .Vessel(Steel, 0.003, (0.11, 0), (0.15, 0.26)).At(0, 0, 0.23).Ring(Stone, 0.15, 0.005).At(0, 0.26, 0.23)
            .Cylinder(water, 0.14, 0.004).At(0, 0.2, 0.23)
            .Child(() => Sprays.Stream(speed: 0.4f, spread: 3)).At(0, 0.54, 0.215).Turn(88, 0, 0)
            .Child(() => Sprays.Splash(once: false)).At(0, 0.21, 0.23).Turn(-90, 0, 0);
        var can = new Model()
            .Vessel(Teal.Glossy(0.4), 0.004, (0.1, 0), (0.104, 0.014), (0.09, 0.21)).Ring(Teal.Dark(), 0.092, 0.005).At(0, 0.21, 0)
            .Horn(Teal, 0.022, 0.012, (0, 0.04, 0.085), (0, 0.22, 0.33)).Cone(Brass, 0.013, 0.04, 0.04).Turn(58, 0, 0).At(0, 0.22, 0.32)
            .Arch(Teal.Dark(), 0.18, 0.2, 0.32)
            .Child(() => Sprays.Stream(speed: 0.75f, spread: 30)).At(0, 0.245, 0.36).Turn(-8, 0, 0);
        var spade = new Model()
            .Dome(Soil, 0.3, 0.07).Sides(16).Scale(1, 1, 0.8).Shadowless()
            .Add(new Model().Capsule(Wood, 0.018, (0, 0.1, 0), (0, 0.75, 0)).Box(Steel, 0.2, 0.26, 0.02).Bevel(0.01)).Turn(0, 0, 20).At(0, 0.02, 0)
            .Child(() => Sprays.Puff("puff")).At(0.05, 0.07, 0.05).Turn(-90, 0, 0);
        // The ripples sit at 0.365, just clear of the water, whose top is at 0.34 + 0.02 = 0.36;
        // lower down they would be hidden in it.
        var basin = new Model()
            .Lathe(Stone, (0.28, 0), (0.3, 0.3), (0.32, 0.38), (0.25, 0.4), (0.22, 0.3), (0, 0.3)).Sides(20)
            .Cylinder(water.Dark(0.15), 0.24, 0.02).Sides(20).At(0, 0.34, 0)
            .Pipe(Bamboo, 0.022, (0, 0.2, -0.5), (0, 0.72, -0.45), (0, 0.7, -0.15))
            .Child(() => Sprays.Stream(speed: 0.3f, spread: 2)).At(0, 0.7, -0.13)
            .Child(() => Sprays.Ripples("rings", rate: 1.5f)).At(0, 0.365, -0.05).Turn(-90, 0, 0);
        // The can rests on the box, whose height of 0.4 is also the can's. Its turn of -90 swings
        // the spout, built toward +z, round to -x, over the tulips.
        var yard = Lawn()
            .Add(Fittings.Table(Wood, 0.8, 0.5)).At(1.35, 0, -0.1)
            .Add(kettle).At(1.55, Fittings.TableHeight, -0.1)
            .Add(dish).At(1.17, Fittings.TableHeight, -0.05)
            .Add(tap).At(0.45, 0, -0.35)
            .Add(Garden.Tulip(Red)).Scale(1.3).AtEach((-0.2, 0, 0.05), (-0.32, 0, -0.08), (-0.44, 0, 0.08), (-0.52, 0, -0.05))
            .Add(Garden.Tulip(Yellow)).Scale(1.3).AtEach((-0.26, 0, -0.2), (-0.4, 0, -0.16), (-0.58, 0, 0.12))
            .Box(Textures.Grain.In(PaleWood), 0.3, 0.4, 0.3).Bevel(0.01).At(0.08, 0, -0.08)
            .Add(can).Turn(16, -90, 0).At(0.06, 0.4, -0.06)
            .Add(spade).At(-0.95, 0, -0.05)
            .Add(basin).At(-1.6, 0, -0.1);
        Stage(studio, 11, yard.Child(() => Sprays.Petals(Cherry, rate: 4)).Turn(90, 0, 0).At(0, 2.5, -1))
            .Look(new(0, 1.35f, 3.9f), new(0, 0.5f, 0));
        // Taken as an array so that both rounds of Play below reach the same sprays; those named
        // ps_leaves are left to themselves.
        var sprays = World.All<Particles>().Where(spray => spray.Node.Name != "ps_leaves").ToArray();
        foreach (var spray in sprays)
        {
            if (spray.Node.Name == "rings")
                (spray.Size, spray.Growth) = ((0.05f, 0.06f), 4);
            spray.Play();
        }
        studio.Seconds(3);
        // Played a second time after three seconds, so that short bursts are caught 0.3 seconds
        // in, while the steady sprays have had time to fill out.
        Array.ForEach(sprays, spray => spray.Play());
        studio.Seconds(0.3f);
    }
}
