namespace LittleDays.Content;

/// <summary>Trees for scenery. Each seed grows another; the trunk stops feet.</summary>
public static class Trees
{
    static readonly Paint BlossomBelow = Paint.Hex(0xF8BFCA);
    static readonly Paint BlossomAbove = Paint.Hex(0xFDD8DE);

    /// <summary>A round clump of blossom, full to a scalloped rim, so that a few large cards make a soft cloud.</summary>
    static readonly Paint Clump = Paint.Picture("blossom-clump", 128, 128, b =>
    {
        b.Blank().Repeat(26, i =>
        {
            var (angle, reach) = (i * 2.4, 44 * Math.Sqrt((i + 0.5) / 26));
            b.Stamp(Brush.Grey(b.Dice.Range(0.84, 0.9)), 64 + Math.Cos(angle) * reach, 64 + Math.Sin(angle) * reach,
                Outlines.Flower(b.Dice.Range(12, 15)));
        });
        Sprig(b, 64, (x, y, tone) => b.Stamp(Brush.Grey(tone), x, y, Outlines.Flower(b.Dice.Range(5.5, 8)))
            .Disc(Palette.Rose.Light(0.55), x, y, 1.3), blank: false);
        b.Thinned(64, 64, 60, 0.55);
    }).Cutout().Wispy();

    static readonly Paint Trumpets = Paint.Picture("azalea-flowers", 128, 128, b => Sprig(b, 7, (x, y, tone) => b
        .Stamp(Brush.Grey(tone), x, y, Outlines.Flower(15)).Disc(Brush.Grey(0.78), x, y, 5).Disc(Palette.Yellow, x, y, 2))).Cutout();

    static readonly Paint Leaves = Paint.Picture("leaves", 128, 128, b => Sprig(b, 40, (x, y, tone) =>
    {
        var along = Vector2.Normalize(new((float)x - 64 + b.Dice.Spread(25), (float)y - 64 + b.Dice.Spread(25))) * 14;
        var across = new Vector2(-along.Y, along.X) * 0.5f;
        b.Polygon(Brush.Grey(tone * tone), Outlines.Smooth(
            (x - along.X, y - along.Y), (x + across.X, y + across.Y), (x + along.X, y + along.Y), (x - across.X, y - across.Y)));
    })).Cutout().Wispy();

    /// <summary>A cherry in full flower, about 5.5 m tall and as wide.</summary>
    public static Model Cherry(int seed = 1) =>
        Spreading(seed, Palette.DarkWood.Dark(0.05), BlossomBelow, BlossomAbove, Clump, cloud: true)
            .Child(() => Sprays.Petals(BlossomAbove, 5).With(new cs_tree_control())).Turn(90, 0, 0).At(0, 3.3, 0)
            .Decal(Palette.Cherry.Light(0.2), 0.045, 0.032).At(0, 0.012, 0).Scatter(160, 6, 6, seed);

    /// <summary>A round green tree, about 5.5 m tall. One grown much smaller leaves the camera alone, as its crown is within reach.</summary>
    public static Model Broadleaf(int seed = 1, Paint? leaves = null, bool blocksCamera = true)
    {
        var green = leaves ?? Palette.Leaf;
        return Spreading(seed, Palette.DarkWood.Light(0.12), green.Mix(Palette.Pine, 0.5), green.Mix(Palette.Yellow, 0.25), Leaves,
            blocksCamera);
    }

    /// <summary>A garden pine trained into flat pads, about 3.5 m tall.</summary>
    public static Model Pine(int seed = 1)
    {
        var dice = new Dice(seed);
        Model Pad(double width) => Crown(Palette.Pine, Palette.Leaf, Leaves, width, width * 0.36, dice.Below(99), 0.42);
        var pine = Trunk(0.16, 3.3, 0.15)
            .Horn(Textures.Bark, 0.17, 0.05, (0, -0.1, 0), (0.22, 0.9, 0.05), (-0.15, 1.9, -0.1), (0.15, 2.7, 0), (0, 3.3, 0))
            .Add(Pad(1.3)).At(0, 3.35, 0);
        return pine.For(5, (_, i) =>
        {
            var (height, reach) = (1.45 + i * 0.33, 1.25 - i * 0.12);
            pine.Add(new Model()
                    .Horn(Textures.Bark, 0.06, 0.03, (0, height - 0.15, 0), (0.1, height, reach / 2), (0, height - 0.05, reach))
                    .Add(Pad(1.4 - i * 0.08)).At(0, height + 0.1, reach))
                .Turn(i * 137 + dice.Spread(20) + seed * 50);
        });
    }

    /// <summary>A tall straight cedar, about 11 m.</summary>
    public static Model Cedar(int seed = 1)
    {
        var cedar = Trunk(0.36, 4.1).Lathe(Textures.Bark.Mix(Palette.Brick, 0.25), (0.55, -0.1), (0.38, 0.4), (0.32, 1.5), (0.14, 8))
            .CrownBlock(3.2, 4.1, 10.8);
        return cedar.For(5, (_, i) => cedar
            .Add(Crown(Palette.Pine.Dark(0.15), Palette.Pine.Mix(Palette.Grass, 0.3), Leaves, 4 - i * 0.68, 2.1, seed + i, 1))
            .At(0, 4.9 + i * 1.35, 0));
    }

    /// <summary>A clump of bamboo, about 6 m.</summary>
    public static Model Bamboo(int seed = 1)
    {
        var dice = new Dice(seed);
        var cane = Paint.Pattern("cane", 0.45, 32, b => b.Fill(Brush.Grey(1)).Rect(Brush.Grey(0.7), 0, 0, 32, 2))
            .In(Palette.Grass.Dark(0.1));
        return new Model("bamboo").For(7, (clump, i) =>
        {
            var (x, z, height) = (dice.Spread(0.9), dice.Spread(0.9), dice.Range(4.5, 6.5));
            clump.Horn(cane, 0.05, 0.02, (x, 0, z), (x * 1.1, height / 2, z * 1.1), (x * 1.6, height, z * 1.6))
                .Shape(Leaves.In(Palette.Leaf).Swaying(0.12), _ => Cards(new(0.65f, 1.25f, 0.65f), 26, 0.58f, seed + i, backs: false))
                .FadeTo(Palette.Grass.Light(0.15)).At(x * 1.45, height - 1, z * 1.45);
        });
    }

    /// <summary>Three masses of leaves down to the ground, about 7 m tall, for woods that are only seen from afar.</summary>
    public static Model Distant(int seed = 1, bool flowering = false)
    {
        var dice = new Dice(seed);
        var green = Palette.Leaf.Mix(dice.Pick(Palette.Pine, Palette.Pine, Palette.Grass), dice.Range(0.2, 0.6));
        var (below, above) = flowering ? (BlossomBelow, BlossomAbove) : (green.Mix(Palette.Pine, 0.4), green.Mix(Palette.Yellow, 0.15));
        return new Model("distant_tree").For(3, (tree, i) => tree
            .Add(flowering
                ? Cloud(below, above, 4.8 - i * 0.6, 3.8 - i * 0.3, seed + i)
                : Crown(below, above, Leaves, 4.8 - i * 0.6, 3.8 - i * 0.3, seed + i, 1.9))
            .At(dice.Spread(1.4), 1.6 + i * 1.7, dice.Spread(1.4)));
    }

    /// <summary>A mass of green leaves centred on the origin, with a ragged edge.</summary>
    public static Model Crown(Paint below, Paint above, double width, double height, int seed, double leafSize = 0.5) =>
        Crown(below, above, Leaves, width, height, seed, leafSize);

    /// <summary>Single flowers dotted over an oval that is centred on the origin.</summary>
    public static Model Blooms(Paint color, double width, double height, int seed) => new Model("blooms")
        .Shape(Trumpets.In(color).Swaying(0.04), _ =>
            Cards(new Vector3((float)width, (float)height, (float)width) / 2, 30, (float)width * 0.36f, seed, askew: 0.25f))
        .FadeTo(color.Light(0.25));

    /// <summary>Sprigs along the top and shoulders of a hedge that runs along x from the origin.</summary>
    public static Model Shoots(double length, double height, double thickness) => new Model("shoots")
        .Shape(Leaves.In(Palette.Leaf.Mix(Palette.Pine, 0.3)).Swaying(0.04), _ =>
        {
            const double Apart = 0.24;
            var (dice, geometry) = (new Dice((int)length), new Geometry());
            for (var i = 0; i < length / Apart; i++)
            {
                var (sin, cos) = Math.SinCos((i * 0.618 % 1 - 0.5) * 3.6);
                var centre = new Xyz(i * Apart, height * (0.62 + 0.33 * cos), Math.Clamp(sin * 1.2, -1, 1) * thickness * 0.56);
                Card(geometry, dice, centre.Vector, new Xyz(0, cos * 0.5, sin).Vector, 0.58f, askew: 0.7f, backs: false);
            }
            for (var i = 0; i < 8; i++)
            {
                var (way, across) = (i % 2 * 2 - 1, dice.Spread(thickness * 0.25));
                var centre = new Xyz(length / 2 + way * (length / 2 + 0.21), height * (0.2 + i / 2 * 0.2), across);
                Card(geometry, dice, centre.Vector, Vector3.UnitX * way, 0.58f, askew: 0.3f, backs: false);
            }
            return geometry;
        }).FadeTo(Palette.Leaf.Mix(Palette.Grass, 0.6));

    static Model Crown(Paint below, Paint above, Paint sprig, double width, double height, int seed, double spraySize)
    {
        // A card seen edge on is a streak as long as the card, so none is larger than a bough of leaves.
        spraySize = Math.Min(spraySize, MaxCard);
        var radii = new Vector3((float)width, (float)height, (float)width) / 2;
        var count = (int)Math.Clamp(width * (width + 2 * height) / (spraySize * spraySize) * 2.2, 10, 64);
        return new Model("crown")
            .Blob(Textures.Foliage.Tiled(1.6 / width).In(below).Swaying(0.01), width * 0.8, height * 0.8, width * 0.8, seed).Sides(8)
            .FadeTo(above)
            .Shape(sprig.In(below.Light(0.08)).Swaying(0.04),
                _ => Cards(radii * 0.92f, count, (float)spraySize, seed, askew: 0.4f, backs: false))
            .FadeTo(above.Light(0.1));
    }

    const double MaxCard = 0.9;

    /// <summary>A blossom cloud is mostly seen from under it, where clumps facing straight out would be edge on at its rim.</summary>
    const float CloudDroop = 0.6f;

    /// <summary>
    /// A cloud of blossom: a lumpy body painted with flowers, and a few large clumps over its top and sides that make the rim soft.
    /// Each covered pixel costs a full shading, so the clumps are few and lie close to the body rather than in layers.
    /// </summary>
    static Model Cloud(Paint below, Paint above, double width, double height, int seed)
    {
        var size = Math.Clamp(width * 0.42, 0.9, 1.6);
        var count = (int)Math.Clamp(width * (width + 2 * height) / (size * size) * 1.1, 8, 22);
        var radii = new Vector3((float)width, (float)height, (float)width) / 2;
        return new Model("crown")
            .Shape(Textures.Foliage.Tiled(1.6 / width).In(below).Swaying(0.01), cut => Shapes.Blob(seed, 0.25f, cut.Coarse ? 12 : 16)
                .Deformed(point => point * radii * 0.8f))
            .FadeTo(above)
            .Shape(Clump.In(below).Swaying(0.03),
                _ => Cards(radii * 0.75f, count, (float)size, seed, 0.3f, -0.85f, backs: false, lift: 0, droop: CloudDroop))
            .FadeTo(above);
    }

    static Model Spreading(int seed, Paint bark, Paint below, Paint above, Paint sprig, bool blocksCamera = true, bool cloud = false)
    {
        const int Limbs = 5;
        var dice = new Dice(seed);
        var wood = Textures.Bark.In(bark);
        Model Mass(Paint lower, double width, double height, int crownSeed, double spraySize) => cloud
            ? Cloud(lower, above, width, height, crownSeed)
            : Crown(lower, above, sprig, width, height, crownSeed, spraySize);
        Xyz fork = (dice.Spread(0.2), 1.9, dice.Spread(0.2));
        var tree = Trunk(0.22, 2.9, 0.2)
            .Sweep(wood, t => 0.19 + 0.16 * Math.Pow(1 - t, 4), (0, -0.1, 0), (-fork.X / 3, 0.9, -fork.Z / 3), fork)
            .Sweep(wood, Tapering(0.16), fork, (-fork.X, 3.2, 0), (0, 4.7, 0))
            .Add(Mass(below.Mix(above, 0.4), 2.9, 1.9, seed, 0.85)).At(0, 4.9, 0);
        if (blocksCamera)
            tree.CrownBlock(5, 2.9, 5.7);
        return tree.For(Limbs, (_, i) =>
        {
            var (reach, height, size) = (dice.Range(1.7, 2.2), dice.Range(3.3, 4.2), dice.Range(2.1, 2.6));
            // Each limb leans out, then turns up into its cloud; a bough parts at the elbow and twigs fan out inside.
            double bend = dice.Spread(0.35), side = dice.Odds(0.5) ? 1 : -1;
            Xyz elbow = (bend, 2.45, reach * 0.5), tip = (-bend * 0.4, height - 0.1, reach);
            var limb = new Model()
                .Sweep(wood, Tapering(0.13), (0, 1.65, 0), (bend * 0.6, 2.05, reach * 0.25), elbow, tip).Sides(6)
                .Sweep(wood, Tapering(0.07), elbow, (bend + side * 0.35, 2.95, reach * 0.66), (side * 0.45, height + 0.1, reach * 0.88)).Sides(4)
                .Sweep(wood, Tapering(0.035), (tip.X, height - 0.5, reach * 0.97), (tip.X - side * 0.2, height - 0.1, reach * 1.1),
                    (tip.X - side * 0.5, height + 0.2, reach * 1.2)).Sides(3)
                .Add(Mass(below, size, size * 0.8, seed * 7 + i, 0.8)).At(side * 0.15, height + 0.05, reach * 0.95);
            tree.Add(limb).Turn(i * 360.0 / Limbs + dice.Spread(18) + seed * 31).At(fork.X, 0, fork.Z);
        });
    }

    /// <summary>A bough's radius along it, from its foot to a tip of a few millimetres.</summary>
    static Func<double, double> Tapering(double foot) => t => 0.006 + (foot - 0.006) * Math.Pow(1 - t, 0.85);

    /// <summary>
    /// Keeps the camera out of a crown: it stops short of the box, under or beside the leaves, and the player stays in view.
    /// Its foot is above anyone's head.
    /// </summary>
    static Model CrownBlock(this Model tree, double width, double from, double to) =>
        tree.CameraBlock("crown_block", (0, (from + to) / 2, 0), (width, to - from, width));

    /// <summary>
    /// The trunk stops walkers up to 2 m. The camera, which passes such obstacles, is stopped by the whole bark up to
    /// <paramref name="top"/>, so that it never stands in the wood or behind it with the trunk filling the picture.
    /// <paramref name="lean"/> widens that block for a trunk that bends, and the walkers' with it: else a head that came up to the
    /// narrow foot would stand nearer the camera's block than the camera's own lens reaches, and it would look into the bark.
    /// </summary>
    static Model Trunk(double radius, double top, double lean = 0) => new Model("tree")
        .Box(default, (radius + lean) * 2, 2, (radius + lean) * 2).Obstacle().Invisible()
        .CameraBlock("trunk_block", (0, top / 2, 0), ((radius + lean) * 2, top, (radius + lean) * 2));

    /// <summary>Cards of leaves set all over an oval. They share its normals, so the mass is lit as one soft shape.</summary>
    /// <param name="lowest">How far down the oval they go, from 1 at its top to -1 at its foot.</param>
    /// <param name="backs">False for a paint whose material draws both sides of a face.</param>
    /// <param name="lift">How far their light is tipped toward the sky's, beyond the oval's own.</param>
    /// <param name="droop">How far they are tipped to face downward, so that from below those round the rim are seen flat on.</param>
    static Geometry Cards(Vector3 radii, int count, float size, int seed, float askew = 0.9f, float lowest = -1, bool backs = true,
        float lift = 0.5f, float droop = 0)
    {
        const float GoldenAngle = 2.39996f;
        var (dice, geometry) = (new Dice(seed), new Geometry());
        for (var i = 0; i < count; i++)
        {
            var height = 1 - (1 - lowest) * (i + 0.5f) / count;
            var ring = MathF.Sqrt(1 - height * height);
            var outward = new Vector3(MathF.Cos(i * GoldenAngle) * ring, height, MathF.Sin(i * GoldenAngle) * ring);
            Card(geometry, dice, outward * radii, outward, size, askew, backs, lift, droop);
        }
        return geometry;
    }

    static void Card(Geometry geometry, Dice dice, Vector3 centre, Vector3 outward, float size, float askew, bool backs = true,
        float lift = 0.5f, float droop = 0)
    {
        var facing = Geometry.Unit(outward + dice.Direction() * askew - Vector3.UnitY * droop);
        var right = Geometry.Unit(Vector3.Cross(facing, dice.Direction())) * size / 2;
        var (up, first) = (Vector3.Cross(facing, right), geometry.Points.Count);
        foreach (var corner in new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) })
            geometry.Vertex(centre + right * corner.X + up * corner.Y, Geometry.Unit(outward + Vector3.UnitY * lift), corner);
        geometry.Indices.AddRange(new[] { 0, 1, 2, 0, 2, 3, 2, 1, 0, 3, 2, 0 }.Take(backs ? 12 : 6).Select(index => first + index));
    }

    static void Sprig(Brush brush, int count, Action<double, double, double> leaf, bool blank = true) =>
        (blank ? brush.Blank() : brush).Repeat(count, i =>
    {
        var (angle, reach) = (i * 2.4, 48 * Math.Sqrt(1 - (double)i / count));
        leaf(64 + Math.Cos(angle) * reach, 64 + Math.Sin(angle) * reach, brush.Dice.Range(0.91, 1));
    });
}
