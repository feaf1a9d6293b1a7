namespace LittleDays.Content;

/// <summary>The forms that bodies, hair and clothes are made of.</summary>
public sealed partial class SkinMesh
{
    /// <summary>A texture on a body or garment covers this height in metres, from the floor up.</summary>
    public const float TextureHeight = 1.2f;

    /// <summary>
    /// A skin over a tube, between two levels and at a gap above it, on the tube's own rings and weights so that it bends exactly alike.
    /// Its texture wraps around once (0.5 in front) and runs up by <see cref="TextureHeight"/>.
    /// </summary>
    public Patch Shell(Tube tube, Rgba color, float from, float to, Func<float, float> gapAt, float fromAngle = -180, float toAngle = 180)
    {
        float[] levels = tube.Levels(from, to);
        int facets = Math.Max(1, (int)MathF.Ceiling(tube.Facets * Math.Abs(toAngle - fromAngle) / 360 - 0.01f));
        return Grid(facets + 1, levels.Length, (column, row) =>
            On(tube, color, levels[row], float.Lerp(fromAngle, toAngle, column / (float)facets), gapAt(levels[row])));
    }

    /// <summary>
    /// The edge of a shell, closing the gap between two heights above the tube; it faces rising levels for a positive
    /// <paramref name="toward"/>.
    /// </summary>
    public Patch Rim(Tube tube, Rgba color, float level, float innerGap, float outerGap, float toward)
    {
        Vector3 along = Vector3.Normalize(tube.Place(Vector3.UnitY * toward) - tube.Place(Vector3.Zero));
        return Grid(tube.Facets + 1, 2, (column, row) =>
        {
            SkinPoint point = On(tube, color, level, column * 360f / tube.Facets - 180, row == 0 ? innerGap : outerGap);
            return point with { Normal = point.Normal + along * 0.8f };
        });
    }

    /// <summary>A point above a tube, weighted like the surface below it.</summary>
    public static SkinPoint On(Tube tube, Rgba color, float level, float angle, float gap = 0)
    {
        (Vector3 surface, Vector3 position, Vector3 normal) = tube.Point(level, angle, gap);
        return new SkinPoint(position, tube.Weigh(surface), color)
        {
            Normal = normal,
            Uv = new Vector2(0.5f - angle / 360, surface.Y / TextureHeight),
        };
    }

    /// <summary>
    /// A round or flattened cord along a path from 0 to 1: a finger, a strap, a lock of hair. <paramref name="radiiAt"/> gives half its
    /// width and half its thickness; the thickness lies toward <paramref name="flatSide"/>.
    /// </summary>
    public Patch Cord(Rgba color, int facets, float[] stops, Func<float, Vector3> pathAt, Func<float, Vector2> radiiAt,
        Func<float, Weights> weightsAt, Vector3 flatSide)
    {
        const float Step = 0.01f;
        var ups = new Vector3[stops.Length];
        var acrosses = new Vector3[stops.Length];
        for (int row = 0; row < stops.Length; row++)
        {
            Vector3 along = pathAt(Math.Min(stops[row] + Step, 1)) - pathAt(Math.Max(stops[row] - Step, 0));
            acrosses[row] = Vector3.Normalize(Vector3.Cross(row == 0 ? flatSide : ups[row - 1], along));
            ups[row] = Vector3.Normalize(Vector3.Cross(along, acrosses[row]));
        }
        return Grid(facets + 1, stops.Length, (column, row) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (column % facets) / facets);
            Vector2 radii = radiiAt(stops[row]);
            Vector3 position = pathAt(stops[row]) + acrosses[row] * (sin * radii.X) + ups[row] * (cos * radii.Y);
            return new SkinPoint(position, weightsAt(stops[row]), color);
        });
    }

    /// <summary>An ellipsoid: a button, a knot, a bun.</summary>
    public Patch Blob(Rgba color, Vector3 centre, Vector3 radii, Weights weights, int facets = 8, Quaternion? turn = null)
    {
        int rows = facets / 2 + 2;
        Quaternion rotation = turn ?? Quaternion.Identity;
        return Grid(facets + 1, rows, (column, row) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * column / facets);
            (float reach, float height) = MathF.SinCos(MathF.PI * row / (rows - 1));
            var direction = new Vector3(sin * reach, height, cos * reach);
            return new SkinPoint(centre + Vector3.Transform(direction * radii, rotation), weights, color)
            {
                Normal = Vector3.Transform(direction / radii, rotation),
            };
        });
    }

    /// <summary>Evenly spread stops from 0 to 1.</summary>
    public static float[] Stops(int count) => [.. Enumerable.Range(0, count).Select(i => i / (count - 1f))];
}
