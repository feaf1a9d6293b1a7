/*
 * Builds the models of cookware, garden tools, sports gear, instruments, cassettes and the camera,
 * and attaches the parts, markers and components that go with their use. Vessels for the range get
 * their liquid, food and steam from Cooks, which takes its steam from Tools.Steam. Balls and
 * cassettes share the private builders Ball and Cassette, and the instruments get their sounds
 * through Voice. Names given to parts and markers, such as "liquid", "bucket" or "weapon", are
 * plain strings, so renaming one here needs the same change wherever it is looked up.
 */
using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>Pots, garden tools, things to swing and throw, instruments and the camera.</summary>
public sealed class Tools : ItemPack
{
    /// <summary>
    /// Water is shared by the pot, kettle, watering can and bucket, so a change of shade reaches
    /// all four.
    /// </summary>
    static readonly Paint Water = SkyBlue.Mix(Blue, 0.2).Glossy(), Iron = Charcoal.Glossy(0.3);

    /// <summary>
    /// At the water level of 0.055 the outer wall is about 0.101 in radius and 0.004 thick, so a
    /// liquid of radius 0.097 just fills the inside. Check this again when the profile or the level
    /// changes.
    /// </summary>
    public static Model Pot() => new Model()
        .Vessel(Vermilion.Glossy(), 0.004, (0.085, 0), (0.1, 0.012), (0.102, 0.085)).Ring(Cream, 0.101, 0.004).At(0, 0.085, 0)
        .Pipe(Ink, 0.006, (0.098, 0.068, -0.028), (0.135, 0.074, -0.028), (0.135, 0.074, 0.028), (0.098, 0.068, 0.028)).Mirror()
        .Extrude(Cream, 0.002, Outlines.Flower(0.017)).At(0, 0.046, 0.102).Around(8)
        .Placeable().Cooks(Water, 0.097, level: 0.055).Held("plate", (0, -0.03, 0));

    /// <summary>
    /// The steel rod ends at (0.16, 0.042, 0), where the wooden handle begins, and the grip at x
    /// 0.22 lies on that handle; move the three together.
    /// </summary>
    public static Model FryingPan() => new Model()
        .Vessel(Iron, 0.004, (0.095, 0), (0.12, 0.036)).Rod(Steel, 0.006, (0.115, 0.03, 0), (0.16, 0.042, 0))
        .Capsule(Wood, 0.012, (0.16, 0.042, 0), (0.26, 0.062, 0))
        .Placeable().Cooks(Yellow.Mix(DarkWood, 0.5).Glossy(), 0.096, level: 0.006).Held("stick", (0.22, 0.054, 0), (0, 90, 0));

    /// <summary>
    /// The kettle does not use Cooks: its "liquid" is a hidden drop at the mouth of the spout, not
    /// a surface inside, and it has neither the "inside" marker nor a part for food. Drop and steam
    /// are placed by the spout's end at (0, 0.125, 0.15) and must follow it.
    /// </summary>
    public static Model Kettle() => new Model()
        .SmoothLathe(Brass, (0, 0), (0.085, 0), (0.1, 0.045), (0.075, 0.11), (0.048, 0.122))
        .Dome(Brass.Dark(0.1), 0.05, 0.016).At(0, 0.12, 0)
        .Sphere(Ink, 0.012).At(0, 0.144, 0).Horn(Brass, 0.02, 0.009, (0, 0.05, 0.085), (0, 0.085, 0.13), (0, 0.125, 0.15))
        .Arch(Ink, 0.14, 0.11, 0.22).Placeable()
        .Part("liquid", new Model().Sphere(Water, 0.007)).At(0, 0.124, 0.149).Hidden()
        .Child(() => Steam()).At(0, 0.13, 0.155).Turn(-70, 0, 0).Held("simple", (0, 0.22, 0));

    /// <summary>
    /// The printed band has radius 0.0335 against 0.033 for the can, which keeps it just outside
    /// the steel. It runs from 0.008 to 0.143 and so ends before the shoulder at 0.15.
    /// </summary>
    public static Model GasCassette() => new Model()
        .Lathe(Steel, (0, 0), (0.033, 0), (0.033, 0.15), (0.016, 0.17), (0, 0.17)).Cylinder(Red, 0.016, 0.025).At(0, 0.168, 0)
        .Band(Paint.Picture("gas", 160, 128, b => b.Fill(Orange).Oval(Blue, 80, 42, 24, 46).Oval(SkyBlue, 80, 52, 12, 22)
            .Text("ガス", White, 56, 76, 48, 40)),
            0.0335, 0.135).At(0, 0.008, 0).Palmed("drink").Placeable();

    /// <summary>
    /// The "water" part is a flat disc at 0.125, where the narrowing wall leaves about 0.066
    /// inside, enough for its radius of 0.065. The stream starts just beyond the rose on the spout,
    /// so the two move together.
    /// </summary>
    public static Model WateringCan() => new Model()
        .Vessel(Teal.Glossy(0.4), 0.004, (0.075, 0), (0.078, 0.01), (0.068, 0.16)).Ring(Teal.Dark(), 0.069, 0.004).At(0, 0.16, 0)
        .Horn(Teal, 0.017, 0.009, (0, 0.03, 0.065), (0, 0.17, 0.25)).Cone(Brass, 0.01, 0.03, 0.032).Turn(58, 0, 0).At(0, 0.165, 0.243)
        .Arch(Teal.Dark(), 0.136, 0.15, 0.24).Extrude(Yellow, 0.002, Outlines.Flower(0.024)).Turn(90).At(0.074, 0.085, 0).Mirror()
        .Placeable()
        .Part("water", new Model().Cylinder(Water, 0.065, 0.004)).At(0, 0.125, 0).Marker("watering").Marker("bucket")
        .Fillable((0, 0.17, 0), lasting: true)
        .Child(() => Sprays.Stream(speed: 0.75f, spread: 30)).At(0, 0.185, 0.275).Turn(-8, 0, 0)
        .Having(node => node.With(new cs_sfx_fade()).AddLoop("sfx_water", 0, 10)).Held("simple", (0, 0.24, 0));

    /// <summary>
    /// The water is an ordinary piece of the body, not a named part as in the watering can, so it
    /// cannot be looked up and hidden by name.
    /// </summary>
    public static Model Bucket() => new Model()
        .Vessel(Steel, 0.003, (0.085, 0), (0.115, 0.2)).Ring(Stone, 0.115, 0.004).At(0, 0.2, 0).Ring(Stone, 0.104, 0.002).At(0, 0.12, 0)
        .Cylinder(Water, 0.107, 0.003).At(0, 0.165, 0).Arch(Stone, 0.23, 0.19, 0.3, 0.003).Rod(Wood, 0.009, (0, 0.3, -0.04), (0, 0.3, 0.04))
        .Marker("bucket").Held("simple", (0, 0.3, 0));

    /// <summary>
    /// The blade is bent by moving each point forward by 9 times x squared: nothing at the middle,
    /// about 12 mm at the edge where x is 0.036.
    /// </summary>
    public static Model Shovel() => new Model()
        .Capsule(Wood, 0.013, (0, 0.012, 0), (0, 0.11, 0)).Rod(Steel, 0.006, (0, 0.11, 0), (0, 0.16, 0))
        .Extrude(Red.Glossy(0.4), 0.004,
            Outlines.Smooth((-0.034, 0.15), (0, 0.146), (0.034, 0.15), (0.036, 0.22), (0, 0.29), (-0.036, 0.22)))
        .Deform(p => p with { Z = p.Z + p.X * p.X * 9 }).Held("stick", (0, 0.055, 0), (35, 0, 0));

    /// <summary>
    /// The head's ring is stretched by 1.3 while flat and then stood up, which makes it taller than
    /// wide, centred at y 0.44. The strings are fitted to an ellipse with half-axes 0.105 and
    /// 0.135.
    /// </summary>
    public static Model TennisRacket() => new Model()
        .Cylinder(DarkWood, 0.015, 0.15).Sweep(PaleWood, 0.008, (0, 0.14, 0), (0.012, 0.24, 0), (0.055, 0.32, 0)).Mirror()
        .Ring(Red, 0.105, 0.008).Scale(1, 1, 1.3).Turn(90, 0, 0).At(0, 0.44, 0)
        .For(9, (m, i) =>
        {
            // Across runs from -0.8 to 0.8 and never reaches 1, so no string shrinks to nothing.
            // Half is the half-length of a string on a unit circle: 1 in the middle, 0.6 at the
            // outermost. The 5.0 avoids whole-number division.
            double across = (i - 4) / 5.0, half = Math.Sqrt(1 - across * across);
            // A box stands on its lower face, so the upright string starts half its length below
            // the centre. For i = 0 it stands at x -0.084, is 0.162 long and runs from y 0.359 to
            // 0.521. The same two values then give the crosswise string, with the axes exchanged.
            m.Box(White, 0.002, half * 0.27, 0.002).At(across * 0.105, 0.44 - half * 0.135, 0)
                .Box(White, half * 0.21, 0.002, 0.002).At(0, 0.44 + across * 0.135, 0);
        })
        .Marker("weapon").Held("stick", (0, 0.06, 0), (0, 90, 48));

    /// <summary>
    /// The grip and the red band are separate cylinders a little wider than the wood beneath them;
    /// if the profile gets thicker there, it will swallow them.
    /// </summary>
    public static Model BaseballBat() => new Model()
        .SmoothLathe(PaleWood.Glossy(0.3), (0.02, 0), (0.012, 0.02), (0.013, 0.22), (0.027, 0.46), (0.029, 0.64), (0, 0.66))
        .Cylinder(Navy, 0.0145, 0.15).At(0, 0.022, 0).Cylinder(Red, 0.028, 0.02).At(0, 0.47, 0).Marker("weapon")
        .Held("stick", (0, 0.08, 0), (25, 0, 0));

    public static Model TennisBall() => Ball(Yellow.Mix(Grass, 0.35), White, 0.034, bounce: 0.75f);

    public static Model Baseball() => Ball(White, Red, 0.036, bounce: 0.35f);

    /// <summary>
    /// The right wing is tilted and mirrored, and the keel, drawn in the upright plane, is turned
    /// by 90 degrees to run along the plane's length under the wings.
    /// </summary>
    public static Model PaperPlane() => new Model()
        .Slab(SkyBlue.Light(), 0.002, (0, 0.11), (0.07, -0.08), (0.006, -0.07)).Turn(0, 0, 10).At(0, 0.028, 0).Mirror()
        .Extrude(SkyBlue, 0.004, (-0.11, 0.028), (0.07, 0.028), (0.07, 0)).Turn(90).Placeable().Throwable()
        .Held("egg", (0, 0.012, 0));

    /// <summary>
    /// The two turns are kept apart because their order matters: each blade is first twisted about
    /// its own upright axis and then spun to its quarter. The count must match the four colours.
    /// </summary>
    public static Model Pinwheel() => new Model().Cylinder(Bamboo, 0.004, 0.26)
        .For(4, (m, i) => m.Extrude(new[] { Rose, Yellow, Teal, Orange }[i], 0.002, (0, 0), (0.035, 0.035), (0, 0.075), (-0.012, 0.03))
            .Turn(0, 22, 0).Turn(0, 0, i * 90).At(0, 0.25, 0.014))
        .Sphere(Red, 0.007).At(0, 0.25, 0.018).Marker("fan").Held("stick", (0, 0.04, 0));

    /// <summary>
    /// Twenty black marks stand 0.02 apart, from 0.02 to 0.4. The red ones fall on every fifth, at
    /// 0.1, 0.2 and 0.3, and are wider, taller and deeper, so they cover the black mark in the same
    /// place.
    /// </summary>
    public static Model Pointer() => new Model().Box(Bamboo, 0.028, 0.42, 0.005)
        .Box(Ink, 0.011, 0.002, 0.0056).At(0.008, 0.02, 0).Repeat(20, (0, 0.02, 0))
        .Box(Red, 0.02, 0.003, 0.006).At(0.004, 0.1, 0).Repeat(3, (0, 0.1, 0))
        .Marker("ruler").Held("stick", (0, 0.04, 0), (20, 0, 0));

    /// <summary>
    /// Each paper strip is 0.055 high but only 0.047 below the last, so neighbours overlap.
    /// Shifting every second one by 0.004 in z keeps them from lying in the same plane.
    /// </summary>
    public static Model Gohei() => new Model().Cylinder(PaleWood, 0.007, 0.42).Cylinder(Vermilion, 0.009, 0.02).At(0, 0.38, 0)
        .For(4, (m, i) => m.Box(White, 0.034, 0.055, 0.002).Turn(0, 12, 14).At(0.03 + i * 0.015, 0.34 - i * 0.047, i % 2 * 0.004).Mirror())
        .Marker("gohei").Held("stick", (0, 0.05, 0));

    /// <summary>
    /// The paper is 0.003 thick, so its face lies at z 0.0015, and the picture at 0.0016 floats
    /// just above it. Around(2) puts a copy on the back.
    /// </summary>
    public static Model RoundFan() => new Model().Box(Bamboo, 0.012, 0.15, 0.006)
        .Extrude(White, 0.003, Outlines.Oval(0.2, 0.18)).At(0, 0.2, 0)
        .Label(Paint.Picture("fan", 128, 128,
            b => b.Blank().Repeat(3, i => b.Curve(Blue, 5, (14, 88 + i * 12), (40, 80 + i * 12), (80, 96 + i * 12), (114, 88 + i * 12)))
            .Oval(Vermilion, 56, 46, 44, 26).Polygon(Vermilion, (72, 46), (102, 26), (96, 46), (102, 66)).Disc(Ink, 44, 43, 3))
            .Cutout(), 0.14, 0.14)
        .At(0, 0.2, 0.0016).Around(2).Marker("fan").Held("stick", (0, 0.04, 0), (0, 70, 0));

    /// <summary>Lies along x, its mouth hole toward -x.</summary>
    public static Model Flute() => new Model()
        .Rod(Steel, 0.009, (-0.13, 0.012, 0), (0.33, 0.012, 0)).Egg(Steel.Light(), 0.03, 0.008, 0.018).At(-0.085, 0.021, 0)
        .Egg(Ink, 0.01, 0.003, 0.007).At(-0.085, 0.025, 0)
        .Cylinder(Brass, 0.007, 0.004).At(0.01, 0.021, 0).Repeat(10, (0.03, 0, 0))
        .Ring(Brass, 0.01, 0.002).Turn(0, 0, 90).At(-0.128, 0.012, 0).Repeat(2, (0.105, 0, 0))
        .Marker("left_hand").Marker("two_hands").Held("flute", (0, 0.004, 0.03)).With(node => Voice(node, "flute"));

    /// <summary>Stands upright, strings toward +z.</summary>
    public static Model Guitar() => new Model()
        .Extrude(DarkWood, 0.07, GuitarBody).Extrude(PaleWood.Mix(Orange, 0.35).Glossy(0.4), 0.004, GuitarBody).At(0, 0, 0.036)
        .Extrude(Ink, 0.003, Outlines.Oval(0.07, 0.07)).At(0, 0.245, 0.038).Box(DarkWood, 0.11, 0.02, 0.01).At(0, 0.1, 0.04)
        .Box(DarkWood.Dark(), 0.04, 0.36, 0.022).At(0, 0.29, 0.035)
        .Box(Steel, 0.04, 0.002, 0.003).At(0, 0.33, 0.046).Repeat(10, (0, 0.032, 0))
        .Box(Wood, 0.056, 0.11, 0.016).At(0, 0.65, 0.03)
        .Egg(Cream, 0.02, 0.014, 0.007).At(0.038, 0.675, 0.03).Repeat(3, (0, 0.03, 0)).Mirror()
        .Box(Cream, 0.0012, 0.56, 0.0012).At(-0.015, 0.11, 0.049).Repeat(6, (0.006, 0, 0))
        .Marker("left_hand").Marker("two_hands").Held("guitar", (0.02, 0.58, 0.01), (0, 0, 66)).With(node => Voice(node, "guitar"));

    /// <summary>Its first attachment is the film, in a holder on its back.</summary>
    public static Model Camera() => new Model()
        .Box(Ink, 0.12, 0.052, 0.036).Box(Steel, 0.122, 0.018, 0.037).At(0, 0.05, 0).Box(Steel, 0.122, 0.006, 0.037)
        .Box(Steel, 0.034, 0.018, 0.034).Taper(0.55).At(0, 0.066, 0).Cylinder(Red, 0.005, 0.006).At(-0.042, 0.068, 0)
        .Cylinder(Charcoal, 0.009, 0.007).At(0.042, 0.068, 0)
        .Lathe(Charcoal, (0.024, 0), (0.024, 0.022), (0.021, 0.034), (0.017, 0.034), (0.016, 0.028)).Turn(90, 0, 0).At(0, 0.031, 0.018)
        .Dome(Blue.Glossy(1), 0.017, 0.005).Turn(90, 0, 0).At(0, 0.031, 0.045).Ring(Steel, 0.024, 0.002).Turn(90, 0, 0).At(0, 0.031, 0.032)
        .Placeable()
        .Marker("slot_film", (0.035, 0.056, -0.03)).Having(node => node.Add(new cs_badge_slot { ref_id = 1, allow_id = ["16"] }))
        .Marker("camera").Palmed();

    /// <summary>
    /// A roll of film in its canister, 25 mm across: black caps with the spool's stub on top, a teal label that reads 100 from any side,
    /// and the amber leader, with its sprocket holes along both edges, drawn out of the lip.
    /// </summary>
    public static Model Film() => new Model()
        .Cylinder(Charcoal, 0.0125, 0.042).Cylinder(Steel, 0.0128, 0.003).Cylinder(Steel, 0.0128, 0.003).At(0, 0.0395, 0)
        .Cylinder(Charcoal, 0.005, 0.048).Cylinder(Ink, 0.0035, 0.003).At(0, 0.048, 0)
        .Band(Paint.Picture("film", 256, 64, b => b.Fill(Teal).Rect(Yellow, 0, 48, 256, 16)
            .Repeat(2, i => b.Text("100", White, 24 + i * 128, 8, 80, 32))), 0.0129, 0.036).Turn(112).At(0, 0.003, 0)
        .Box(Leader, 0.016, 0.026, 0.0008).At(0.019, 0.008, 0.006)
        .Box(Ink, 0.0018, 0.002, 0.0012).At(0.0135, 0.0085, 0.006).Repeat(4, (0.0038, 0, 0)).Repeat(2, (0, 0.0215, 0))
        .Marker("attach", (0, 0.048, 0)).Held("egg", (0, 0.02, 0));

    /// <summary>
    /// The colour of the strip of film that Film draws out of the canister.
    /// </summary>
    static readonly Paint Leader = DarkWood.Mix(Orange, 0.45);

    /// <summary>
    /// The last argument names the tune: Cassette uses it both to fetch the sound and to name the
    /// label's picture.
    /// </summary>
    public static Model CassetteSpring() => Cassette("春の小道", Cherry, "music_spring");

    public static Model CassetteNight() => Cassette("夜の路面電車", SkyBlue, "music_night");

    public static Model CassetteFestival() => Cassette("お祭りの日", Orange, "music_festival");

    /// <summary>
    /// Still keeps only the mesh and materials of the fixture, so the item does not carry over its
    /// components.
    /// </summary>
    public static Model Workbench() => Still(SchoolFixtures.Workbench());

    /// <summary>
    /// The soil is 0.01 higher than the wooden frame, so it shows above the rim, and the seedlings
    /// start at its surface, 0.11. Stem and leaves are grouped so that Repeat copies whole
    /// seedlings, at x -0.14, 0 and 0.14.
    /// </summary>
    public static Model GardenPlot() => new Model().Box(Wood, 0.5, 0.1, 0.36).Box(Textures.Soil, 0.46, 0.11, 0.32)
        .Add(new Model().Cylinder(Leaf, 0.005, 0.06).Leaf(Leaf, 0.08, 0.05).Turn(-30, 90, 0).At(0, 0.06, 0).Mirror()).At(-0.14, 0.11, 0)
        .Repeat(3, (0.14, 0, 0));

    /// <summary>Gives a node the eight voices of an instrument such as "piano".</summary>
    public static void Voice(Node node, string instrument) => node.Add(new cs_chords
    {
        voices = [.. Enumerable.Range(1, 8).Select(note => new Node($"voice{note}", node).AddSound(instrument + note))],
    });

    /// <summary>
    /// The left side repeats the right with x negated and in reverse order, so the outline runs
    /// once around; change a point on both sides. Guitar uses it for the body and the thin front,
    /// which keeps their edges in line. The list is built anew on each read.
    /// </summary>
    static (double, double)[] GuitarBody => Outlines.Smooth((0, 0), (0.11, 0.03), (0.135, 0.11), (0.088, 0.22), (0.1, 0.3), (0.06, 0.35),
        (-0.06, 0.35), (-0.1, 0.3), (-0.088, 0.22), (-0.135, 0.11), (-0.11, 0.03));

    // Only the looks of a device, for its icon.
    static Model Still(Model device)
    {
        // The mesh is built at the inverse of the item scale, the same division Ball applies to
        // its collider.
        var (mesh, materials) = device.BuildMesh(1 / Model.ItemScale);
        // The returned model holds no shapes of its own; the finished mesh is put on the node's
        // MeshView, which is added if the node has none.
        return new Model().With(node => node.GetOrAdd<MeshView>().Show(mesh, materials));
    }

    /// <summary>
    /// The ball is raised by its radius to rest on y = 0. Each seam is a ring of 0.8 radius placed
    /// 0.6 radius from the middle, and since 0.36 + 0.64 = 1 it lies exactly on the surface at any
    /// size. The collider repeats the drawn radius and centre, divided by Model.ItemScale, so both
    /// must change together. Bounce is the only thing besides colour and size in which the two
    /// balls differ.
    /// </summary>
    static Model Ball(Paint skin, Paint seam, double radius, float bounce) => new Model().Sphere(skin, radius).Sides(16).At(0, radius, 0)
        .Ring(seam, radius * 0.8, 0.0014).Turn(0, 0, 90).At(radius * 0.6, radius, 0).Mirror().Throwable().Palmed()
        .With(node => node.With(new cs_sfx_bounce()).With(new SphereCollider
        {
            Radius = (float)radius / Model.ItemScale,
            Center = Vector3.Up * (float)radius / Model.ItemScale,
            Bounce = bounce,
        }).AddSound("sfx_bounce"));

    /// <summary>
    /// The label lies on the case's upper face at y 0.012. Its size of 0.09 by 0.054 has the
    /// proportions of the 160 by 96 picture, so the reels stay round.
    /// </summary>
    static Model Cassette(string title, Paint colour, string tune) => new Model().Box(Charcoal, 0.1, 0.012, 0.064)
        .Decal(Paint.Picture("cassette_" + tune, 160, 96, b => b.Fill(colour).Rect(White, 8, 6, 144, 28, 4).Text(title, Ink, 14, 9, 132, 22)
            .Rect(Ink, 30, 44, 100, 30, 15).Disc(White, 46, 59, 10).Disc(White, 114, 59, 10).Rect(DarkWood, 64, 51, 32, 16)), 0.09, 0.054)
            .At(0, 0.012, 0)
        .Placeable().Held("steak", (0, 0.006, 0.02), (-90, 0, 90)).With(node => node.Add(new cs_cassette { bgm_ref = Sounds.Get(tune) }));

    /// <summary>
    /// Makes a new node on each call, so every vessel owns its steam.
    /// </summary>
    internal static Node Steam()
    {
        var steam = Sprays.Steam();
        // Without this the steam would not wait to be started by whatever runs the cooking.
        steam.Need<Particles>().PlaysAtOnce = false;
        return steam;
    }
}

/// <summary>
/// Cooks adds the parts that the pot and the pan have in common. The liquid is 0.002 thick and
/// centred on the level, and the food lies directly on it: for the pot's level of 0.055 they span
/// 0.054 to 0.056 and 0.056 to 0.058. Both start hidden, while the steam begins 0.03 above the
/// level. Nothing checks the radius or the level against the vessel, so the caller must choose
/// values that fit inside its wall.
/// </summary>
static class Vessels
{
    /// <summary>A vessel for the range: its liquid shows while it cooks, and food is shown at a level inside it.</summary>
    public static Model Cooks(this Model vessel, Paint liquid, double radius, double level) => vessel
        .Part("liquid", new Model().Cylinder(liquid, radius, 0.002)).At(0, level - 0.001, 0).Hidden()
        .Part("obj_bowl_content", new Model().Cylinder(Rgba.White, radius, 0.002)).At(0, level + 0.001, 0).Hidden()
        .Marker("inside", (0, level, 0))
        .Child(Tools.Steam).At(0, level + 0.03, 0).Turn(-90, 0, 0);
}
