using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>Builds one part of the hair from locks, bundles and braids, on strands of bones that the game makes swing.</summary>
sealed class HairMesh
{
    /// <summary>The bone of whatever doesn't swing.</summary>
    public const string Root = "hair_root";

    /// <summary>The vertex colours are greys that the hair's colour multiplies. Alpha 0 keeps the skin's tone off them.</summary>
    public static readonly Rgba Light = new(1, 1, 1, 0), Dark = new(0.8f, 0.76f, 0.79f, 0), Inner = new(0.62f, 0.57f, 0.62f, 0);

    /// <summary>A lock's edges curve back as if it lay on a ball of this radius.</summary>
    const float HeadRadius = 0.125f;

    /// <summary>
    /// An unbroken ring of light around the dome, brighter and deeper on each lock, whose lower edge dips in a point down every
    /// lock. Edges a few texels wide keep it from reading as a scratch when the face fills the screen.
    /// </summary>
    static readonly Texture Shine = Texture.Compute("hair-shine", 512, 128, (u, v) =>
    {
        const int Glints = 22;
        float along = u * Glints;
        float swell = MathF.Sin((along - MathF.Floor(along)) * MathF.PI) * (0.6f + 0.4f * Noise.Hash((int)along));
        float below = v - 0.325f - 0.003f * MathF.Sin(u * MathF.Tau * 9);
        float outside = below < 0 ? -below - 0.009f : below - 0.007f - 0.018f * swell * swell;
        return new Rgba(1, 0.97f, 0.92f, 0.28f * (0.55f + 0.45f * swell) * Ramp(0.01f, -0.004f, outside));
    });

    public static readonly Material Material =
        new Material(Shading.Skin) { Name = "hair", Outline = 0.8f, TwoSided = true }.SetTexture("_MainTex2", Shine);

    readonly List<Strand> strands = [];

    public HairMesh(string name) => Mesh = new SkinMesh(name, new Skeleton(1).Add(Root, null, Vector3.Zero));

    public SkinMesh Mesh { get; }

    /// <summary>Adds a chain of bones at an angle around the head. Locks added later swing with the strands nearest to them.</summary>
    public HairMesh Swinging(string stem, float angle, params Vector3[] path)
    {
        Mesh.Skeleton.Chain(stem, Root, path);
        strands.Add(new Strand(stem, angle, path));
        return this;
    }

    /// <summary>A chain that hangs down the wig through some heights.</summary>
    public HairMesh Hanging(string stem, float angle, params float[] heights) =>
        Swinging(stem, angle, [.. heights.Select(height => Wig.At(angle, Wig.Fall(height)))]);

    /// <summary>A chain on the right, such as "side.R", and its twin.</summary>
    public HairMesh HangingPair(string stem, float angle, params float[] heights) =>
        Hanging(stem, angle, heights).Hanging(Sides.Swap(stem), -angle, heights);

    /// <summary>The dark layer under the locks, down to a height that depends on the angle from the front (0 to 180).</summary>
    public HairMesh Cap(Func<float, float> hemAt, float hug = 1)
    {
        const int Facets = 20, Rows = 7;
        Mesh.Grid(Facets + 1, Rows, (column, row) =>
        {
            float angle = column * 360f / Facets - 180;
            float fall = Wig.Fall(hemAt(Math.Abs(angle))) * row / (Rows - 1);
            Vector3 position = Wig.At(angle, fall, -0.002f, hug);
            return new SkinPoint(position, WeightsAt(angle, position.Y), hug < 1 && fall > 1 ? Inner : Dark)
            {
                Normal = Wig.Outward(angle, fall, hug),
                Uv = Wig.Uv(position, angle),
            };
        });
        return this;
    }

    /// <summary>
    /// Hair drawn tight from a line of roots into one place, as a sheet of ridges. Places are (angle, fall); a root's depth says how
    /// far it sinks toward the scalp. Unless it is a fringe itself, it lies flat where the fringe will cover it.
    /// </summary>
    public HairMesh Combed(IEnumerable<(Vector2 Place, float Depth)> line, Vector2 into, bool fringe = false)
    {
        float[] stops = [0, 0.1f, 0.28f, 0.5f, 0.74f, 1];
        (Vector2 Place, float Depth)[] roots = [.. line];
        Mesh.Grid(roots.Length, stops.Length, (column, row) =>
        {
            float along = stops[row];
            bool ridge = column % 2 == 1;
            (Vector2 root, float depth) = roots[column];
            Vector2 place = Wig.Between(root, into, along);
            float rise = row == 0 ? -depth : (fringe ? 0.009f : 0.003f) + (ridge ? Even(along, 0.004f, 0.007f, 0.005f, 0.001f) : 0);
            if (!fringe)
                rise = float.Lerp(Math.Min(rise, -0.002f), rise, Ramp(62, 100, Math.Abs(place.X)) * Ramp(0.1f, 0.35f, place.Y));
            Vector3 position = Wig.At(place.X, place.Y, rise, hug: 1);
            return new SkinPoint(position, Root, row == 0 ? Dark : ridge ? Light : Rgba.Lerp(Dark, Inner, along - 0.2f))
            {
                Normal = Wig.Outward(place.X, place.Y, hug: 1),
                Uv = Wig.Uv(position, into.X),
            };
        });
        return this;
    }

    /// <summary>A smooth lid over the crown, where the roots of all locks meet.</summary>
    public HairMesh Crown()
    {
        const int Facets = 12;
        (float Fall, float Lift)[] rings = [(0, 0.013f), (0.13f, 0.012f), (0.27f, 0.0095f), (0.42f, 0.001f)];
        Mesh.Grid(Facets + 1, rings.Length, (column, row) =>
        {
            float angle = column * 360f / Facets;
            return new SkinPoint(Wig.At(angle, rings[row].Fall, rings[row].Lift), Root, Rgba.Lerp(Dark, Light, row == 0 ? 0.2f : 0.7f))
            {
                Normal = Wig.Outward(angle, rings[row].Fall),
            };
        });
        return this;
    }

    /// <summary>A thick pointed tuft that stands up from the wig and leans by an offset.</summary>
    public HairMesh Tuft(float angle, float height, float radius, float length, Vector3 lean)
    {
        float fall = Wig.Fall(height);
        (Vector3 root, Vector3 outward) = (Wig.At(angle, fall, -0.012f), Wig.Outward(angle, fall));
        return Bundle(along => root + outward * (length * along) + lean * (along * along), along => radius * Even(along, 1, 1, 0.7f, 0),
            _ => Root, rows: 5, flatness: 0.7f, flatSide: lean, shade: 0.15f);
    }

    public HairMesh Add(params IEnumerable<Lock> locks)
    {
        foreach (Lock each in locks)
            AddLock(each);
        return this;
    }

    /// <summary>Locks on the right, and the same on the left.</summary>
    public HairMesh Pairs(params IEnumerable<Lock> locks) => Add(locks.SelectMany(each => (Lock[])[each, each.Mirrored]));

    /// <summary>A rounded lock that stands free, along a path from 0 to 1.</summary>
    public HairMesh Bundle(Func<float, Vector3> pathAt, Func<float, float> radiusAt, Func<float, Weights> weightsAt, int rows = 9,
        float flatness = 1, Vector3? flatSide = null, float shade = 0, float[]? stops = null)
    {
        Rgba color = Rgba.Lerp(Light, Dark, shade);
        Mesh.Cord(color, 5, stops ?? SkinMesh.Stops(rows), pathAt, along =>
            new Vector2(1, flatness) * Math.Max(radiusAt(along), 0.0004f), weightsAt,
            flatSide ?? Vector3.UnitZ);
        return this;
    }

    /// <summary>Plaits that lean left and right in turn, and a tuft after them.</summary>
    public HairMesh Braid(Func<float, Vector3> pathAt, float from, float radius, int plaits, Func<float, Weights> weightsAt, Vector3 face)
    {
        const float Tuft = 0.82f;
        float step = (Tuft - from) / plaits;
        for (int i = 0; i < plaits; i++)
        {
            float along = from + step * (i + 0.5f);
            Vector3 run = pathAt(along + step / 2) - pathAt(along - step / 2);
            Quaternion turn = Maths.LookRotation(face.OnPlane(run), run);
            float lean = i % 2 == 0 ? 1 : -1;
            float size = radius * float.Lerp(1, 0.7f, i / (float)plaits);
            Mesh.Blob(Rgba.Lerp(Light, Dark, i % 2 * 0.45f), pathAt(along) + turn * Vector3.UnitX * (lean * size * 0.22f),
                new Vector3(size * 0.85f, run.Length() * 1.15f, size * 0.85f), weightsAt(along), 5, turn * Turn.Z(lean * 20));
        }
        return Bundle(along => pathAt(float.Lerp(Tuft - 0.02f, 1, along)), along => radius * Even(along, 0.3f, 0.7f, 0.6f, 0),
            along => weightsAt(float.Lerp(Tuft, 1, along)), rows: 5, flatSide: face);
    }

    /// <summary>A corkscrew curl wound around a path.</summary>
    public HairMesh Ringlet(Func<float, Vector3> pathAt, float from, float radius, float turns, Func<float, Weights> weightsAt,
        int winding = 1)
    {
        const int RowsPerTurn = 7;
        int rows = Maths.Round(turns * RowsPerTurn) + 1;
        float pitch = Vector3.Distance(pathAt(from), pathAt(1)) / turns;
        Mesh.Grid(4, rows, (column, row) =>
        {
            float wound = row / (rows - 1f);
            float along = float.Lerp(from, 1, wound);
            Vector3 outward = Turn.Y(winding * wound * turns * 360) * Vector3.UnitZ;
            float reach = radius * Even(wound, 0.5f, 1, 0.9f, 0.7f, 0.35f);
            float half = pitch * 0.47f * Even(wound, 0.7f, 1, 1, 0.85f, 0.05f);
            int across = column % 3 - 1;
            Vector3 position = pathAt(along) + outward * (reach * (across == 0 ? 1 : 0.68f)) + Vector3.UnitY * (across * half);
            return new SkinPoint(position, weightsAt(along), across == 0
                ? Light : Dark)
            { Normal = outward + Vector3.UnitY * (across * 0.9f) };
        });
        return this;
    }

    /// <summary>The weights at a place along a chain, counted in links from its top; the last bone only marks the tip.</summary>
    public static Weights Along(string stem, int links, float place)
    {
        Weights weights = Root;
        for (int i = 0; i < links; i++)
            weights = weights.Toward(Skeleton.Link(stem, i), Ramp(i - 0.3f, i + 0.5f, place));
        return weights;
    }

    /// <summary>The weights of hair at an angle and a height, shared between the strands on either side.</summary>
    public Weights WeightsAt(float angle, float height)
    {
        const float Reach = 60;
        (Strand Strand, float Off)[] near =
            [.. strands.Select(strand => (strand, Math.Abs(Maths.DeltaAngle(angle, strand.Angle)))).OrderBy(pair => pair.Item2).Take(2)];
        if (near.Length == 0 || near[0].Off > Reach)
            return Root;
        Weights weights = near[0].Strand.At(height);
        bool between = near.Length > 1 && near[1].Off < Reach
            && Maths.DeltaAngle(angle, near[0].Strand.Angle) * Maths.DeltaAngle(angle, near[1].Strand.Angle) < 0;
        return between ? weights.Toward(near[1].Strand.At(height), near[0].Off / (near[0].Off + near[1].Off)) : weights;
    }

    public Skin Build() => Mesh.Build(Mesh.Skeleton.Joints.Select(joint => joint.Name));

    /// <summary>Three corners a row: two edges and the ridge between them.</summary>
    void AddLock(Lock hair)
    {
        const float RowLength = 0.042f, Step = 0.01f;
        float length = hair.Length;
        int rows = Math.Clamp(Maths.Ceiling(length / (hair.Wave > 0 ? 0.03f : RowLength)) + 2, 5, 15);
        Mesh.Grid(4, rows, (column, row) =>
        {
            // Rows crowd toward the tip, where the outline narrows.
            float even = row / (rows - 1f);
            float along = float.Lerp(even, 1 - (1 - even) * (1 - even), 0.25f);
            (float angle, float fall) = (hair.AngleAt(along), hair.FallAt(along));
            Vector3 outward = hair.OutwardAt(along);
            Vector3 side = Vector3.Cross(outward, hair.At(Math.Min(along + Step, 1)) - hair.At(Math.Max(along - Step, 0))).Normalized;
            float closing = 1 - Math.Min((1 - along) * length / hair.Taper, 1);
            float fullness = float.Lerp(1 - closing * closing, 1, hair.Blunt);
            float half = Math.Max(hair.Width * fullness * Math.Max(0.12f, Maths.Sin(Math.Min(fall, 1) * 90)), 0.0003f);
            int across = column % 3 - 1;
            float rise = across == 0 ? hair.Thickness * half / hair.Width * (1 - closing * closing) * Ramp(-0.45f, 0.7f,
                fall - hair.Root + along * 0.3f) : -half * half / (2 * HeadRadius);
            Vector3 position = hair.At(along) + side * (across * half) + outward * rise;
            return new SkinPoint(position, WeightsAt(angle, position.Y), across == 0
                ? Light : Rgba.Lerp(Light, Dark, Ramp(-0.3f, 0.7f, along)))
            {
                Uv = Wig.Uv(position, angle),
                Normal = outward + side * (across * (0.35f + 0.5f * closing + half / HeadRadius)),
            };
        });
    }

    sealed record Strand(string Stem, float Angle, Vector3[] Path)
    {
        public Weights At(float height)
        {
            int link = Math.Clamp(Path.Count(point => point.Y >= height) - 1, 0, Path.Length - 2);
            return Along(Stem, Path.Length - 1, link + (Path[link].Y - height) / (Path[link].Y - Path[link + 1].Y));
        }
    }
}
