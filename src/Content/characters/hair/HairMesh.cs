using static LittleDays.Content.Spline;

namespace LittleDays.Content;

/// <summary>Builds one part of the hair from locks, bundles and braids, on strands of bones that the game makes swing.</summary>
sealed class HairMesh
{
    /// <summary>The bone of whatever doesn't swing.</summary>
    public const string Root = "hair_root";

    /// <summary>The vertex colours are greys that the hair's colour multiplies.</summary>
    public static readonly Rgba Light = Rgba.White, Dark = new(0.74f, 0.7f, 0.72f), Inner = new(0.56f, 0.52f, 0.56f);

    /// <summary>A lock's edges curve back as if it lay on a ball of this radius.</summary>
    const float HeadRadius = 0.125f;

    /// <summary>A broken ring of light around the dome. Textures on hair run once around in u, and by half the fall in v.</summary>
    static readonly Texture Shine = Texture.Compute("hair-shine", 512, 128, (u, v) =>
    {
        float tooth = Maths.PingPong(u * 92, 1) * Noise.Hash((int)(u * 46));
        float off = Math.Abs(v - 0.325f - 0.008f * MathF.Sin(u * MathF.Tau * 9));
        return new Rgba(1, 0.97f, 0.92f, 0.24f * Ramp(0.003f, -0.003f, off - 0.006f - 0.03f * tooth));
    });

    public static readonly Material Material = new Material { Name = "hair", Outline = 1, TwoSided = true }.SetTexture("_MainTex2", Shine);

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
            return new SkinPoint(position, WeightsAt(angle, position.Y), fall < 0.8f ? Dark : Inner) { Normal = Wig.Outward(angle, fall, hug) };
        });
        return this;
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
        float flatness = 1, Vector3? flatSide = null, float shade = 0)
    {
        Rgba color = Rgba.Lerp(Light, Dark, shade);
        Mesh.Cord(color, 5, SkinMesh.Stops(rows), pathAt, along => new Vector2(1, flatness) * Math.Max(radiusAt(along), 0.0004f), weightsAt,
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
            Mesh.Blob(Rgba.Lerp(Light, Dark, i % 2 * 0.45f), pathAt(along) + turn * Vector3.UnitX * (lean * size * 0.3f),
                new Vector3(size * 0.78f, run.Length() * 1.05f, size * 0.8f), weightsAt(along), 5, turn * Turn.Z(-lean * 24));
        }
        return Bundle(along => pathAt(float.Lerp(Tuft - 0.02f, 1, along)), along => radius * Even(along, 0.3f, 0.7f, 0.6f, 0),
            along => weightsAt(float.Lerp(Tuft, 1, along)), rows: 5, flatSide: face);
    }

    /// <summary>A corkscrew curl wound around a path.</summary>
    public HairMesh Ringlet(Func<float, Vector3> pathAt, float from, float radius, float turns, Func<float, Weights> weightsAt, int winding = 1)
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
            return new SkinPoint(position, weightsAt(along), across == 0 ? Light : Dark) { Normal = outward + Vector3.UnitY * (across * 0.9f) };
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
            float rise = across == 0 ? hair.Thickness * half / hair.Width * (1 - closing * closing) : -half * half / (2 * HeadRadius);
            Vector3 position = hair.At(along) + side * (across * half) + outward * rise;
            float turned = Maths.DeltaAngle(angle, Maths.Heading(position - Wig.At(0, 0)));
            return new SkinPoint(position, WeightsAt(angle, position.Y), across == 0 ? Light : Rgba.Lerp(Light, Dark, Ramp(0.1f, 0.9f, along)))
            {
                Uv = new Vector2((angle + (fall > 0.3f ? turned : 0)) / 360, Math.Min(fall / 2, 0.95f)),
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
