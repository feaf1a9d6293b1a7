using System.Runtime.InteropServices;

namespace LittleDays.Content;

/// <summary>One vertex of a <see cref="SkinMesh"/>, in metres. A zero normal is worked out from the neighbours.</summary>
public record struct SkinPoint(Vector3 Position, Weights Weights, Rgba Color)
{
    public Vector3 Normal { get; set; }

    public Vector2 Uv { get; set; }

    public float Mark { get; set; }
}

/// <summary>The vertices that one <see cref="SkinMesh.Grid"/> made.</summary>
public readonly record struct Patch(int First, int Columns, int Rows);

/// <summary>Builds a smooth skinned mesh with blend shapes out of grids of points.</summary>
public sealed partial class SkinMesh(string name, Skeleton skeleton)
{
    const float WeldsPerMetre = 20000;

    readonly List<SkinPoint> points = new(512);
    readonly List<List<int>> parts = [];
    readonly OrderedDictionary<string, Dictionary<int, Vector3>> shapes = [];

    public Skeleton Skeleton => skeleton;

    /// <summary>The sub-mesh, and so the material, that new grids go into.</summary>
    public int Part { get; set; }

    /// <summary>
    /// A sheet of columns by rows of points; a tube when the last column repeats the first. Its front looks along the points' own
    /// normals, else toward <paramref name="facing"/>, else away from the middle of each row.
    /// </summary>
    public Patch Grid(int columns, int rows, Func<int, int, SkinPoint> pointAt, Vector3? facing = null)
    {
        var patch = new Patch(points.Count, columns, rows);
        for (int i = 0; i < columns * rows; i++)
            points.Add(pointAt(i % columns, i / columns));
        Vector3[] normals = SurfaceNormals(patch);
        bool flipped = Agreement(patch, normals, facing) < 0;
        for (int i = 0; i < normals.Length; i++)
        {
            SkinPoint point = points[patch.First + i];
            Vector3 found = normals[i] == default ? facing ?? Vector3.UnitY : normals[i] * (flipped ? -1 : 1);
            points[patch.First + i] = point with { Normal = Vector3.Normalize(point.Normal == default ? found : point.Normal) };
        }
        foreach (int corner in Quads(patch))
        {
            int a = patch.First + corner;
            (int b, int d) = flipped ? (a + columns, a + 1) : (a + 1, a + columns);
            Triangles(Part).AddRange([a, b, a + columns + 1, a, a + columns + 1, d]);
        }
        return patch;
    }

    /// <summary>Rewrites the points of a patch.</summary>
    public void Edit(Patch patch, Func<SkinPoint, SkinPoint> change)
    {
        for (int i = patch.First; i < patch.First + patch.Columns * patch.Rows; i++)
            points[i] = change(points[i]);
    }

    /// <summary>Rewrites every point made so far.</summary>
    public void EditAll(Func<SkinPoint, SkinPoint> change) => Edit(new Patch(0, points.Count, 1), change);

    /// <summary>Builds something on the right side and adds its mirror image, with bones and blend shapes, on the left.</summary>
    public SkinMesh Mirrored(Action right, Func<SkinPoint, SkinPoint>? changeLeft = null)
    {
        int first = points.Count;
        int[] ends = [.. parts.Select(part => part.Count)];
        right();
        int count = points.Count - first;
        points.EnsureCapacity(points.Count + count);
        for (int i = first; i < first + count; i++)
        {
            SkinPoint point = points[i];
            point = point with { Position = Side.Left.Of(point.Position), Normal = Side.Left.Of(point.Normal) };
            point.Weights = point.Weights.Mirrored();
            points.Add(changeLeft?.Invoke(point) ?? point);
        }
        foreach (Dictionary<int, Vector3> offsets in shapes.Values)
        {
            for (int i = first; i < first + count; i++)
            {
                if (offsets.TryGetValue(i, out Vector3 offset))
                    offsets[i + count] = Side.Left.Of(offset);
            }
        }
        for (int index = 0; index < parts.Count; index++)
        {
            List<int> part = parts[index];
            int end = part.Count;
            part.EnsureCapacity(2 * end - (index < ends.Length ? ends[index] : 0));
            for (int i = index < ends.Length ? ends[index] : 0; i < end; i += 3)
            {
                part.Add(part[i] + count);
                part.Add(part[i + 2] + count);
                part.Add(part[i + 1] + count);
            }
        }
        return this;
    }

    /// <summary>Says where a patch's points lie at the full weight of a blend shape.</summary>
    public void Shape(string shape, Patch patch, Func<int, int, Vector3> positionAt)
    {
        Dictionary<int, Vector3> offsets = Offsets(shape);
        for (int i = 0; i < patch.Columns * patch.Rows; i++)
            offsets[patch.First + i] = positionAt(i % patch.Columns, i / patch.Columns) - points[patch.First + i].Position;
    }

    /// <summary>A blend shape that moves every point made so far by an offset that depends on the point.</summary>
    public SkinMesh Shape(string shape, Func<SkinPoint, Vector3> offsetOf)
    {
        Dictionary<int, Vector3> offsets = Offsets(shape);
        offsets.EnsureCapacity(points.Count);
        for (int i = 0; i < points.Count; i++)
            offsets[i] = offsets.GetValueOrDefault(i) + offsetOf(points[i]);
        return this;
    }

    /// <summary>
    /// The finished mesh, stored in the skeleton's unit, with the bones it needs; <paramref name="alsoBones"/> adds unweighted ones.
    /// </summary>
    public Skin Build(params IEnumerable<string> alsoBones)
    {
        HashSet<string> used = [.. alsoBones];
        foreach (SkinPoint point in points)
        {
            foreach ((string bone, _) in point.Weights.Shares)
                used.Add(bone);
        }
        Joint[] joints = [.. used.Select(bone => skeleton[bone]).OrderBy(joint => joint.Index)];
        string[] bones = [.. joints.Select(joint => joint.Name)];
        float unit = skeleton.Unit;
        int count = points.Count;
        var (positions, normals, uvs, colors, marks, weights) =
            (new Vector3[count], new Vector3[count], new Vector2[count], new Pixel[count], new float[count], new BoneWeights[count]);
        Func<string, int> indexOf = bone => Array.IndexOf(bones, bone);
        for (int i = 0; i < count; i++)
        {
            SkinPoint point = points[i];
            (positions[i], normals[i], uvs[i]) = (point.Position * unit, point.Normal, point.Uv);
            (colors[i], marks[i], weights[i]) = (Pixel.From(point.Color), point.Mark, point.Weights.Pack(indexOf));
        }
        var mesh = new Mesh
        {
            Name = name,
            Positions = positions,
            Normals = normals,
            Uvs = uvs,
            Colors = colors,
            Marks = marks,
            Weights = weights,
            SubMeshes = [.. parts.Select(part => part.ToArray())],
            BindPoses = [.. joints.Select(skeleton.BindPose)],
            Shapes = [.. shapes.Select(shape => new BlendShape(shape.Key, Offsets(shape.Value)))],
        };
        return new Skin(mesh, skeleton, bones);
    }

    /// <summary>A blend shape's offset for every point, in the skeleton's unit.</summary>
    Vector3[] Offsets(Dictionary<int, Vector3> offsets)
    {
        var all = new Vector3[points.Count];
        for (int i = 0; i < all.Length; i++)
            all[i] = offsets.GetValueOrDefault(i) * skeleton.Unit;
        return all;
    }

    Dictionary<int, Vector3> Offsets(string shape)
    {
        shapes.TryAdd(shape, []);
        return shapes[shape];
    }

    List<int> Triangles(int part)
    {
        while (parts.Count <= part)
            parts.Add([]);
        return parts[part];
    }

    static IEnumerable<int> Quads(Patch patch) =>
        Enumerable.Range(0, patch.Columns * (patch.Rows - 1)).Where(i => i % patch.Columns < patch.Columns - 1);

    /// <summary>Points in the same place (a tube's seam, a tip) share one normal.</summary>
    Vector3[] SurfaceNormals(Patch patch)
    {
        int count = patch.Columns * patch.Rows;
        ReadOnlySpan<SkinPoint> at = CollectionsMarshal.AsSpan(points).Slice(patch.First, count);
        var keys = new Vector3[count];
        for (int i = 0; i < count; i++)
            keys[i] = Vector3.Round(at[i].Position * WeldsPerMetre) + Vector3.Zero;
        var sums = new Dictionary<Vector3, Vector3>(count);
        for (int a = 0; a < count - patch.Columns; a++)
        {
            if (a % patch.Columns == patch.Columns - 1)
                continue;
            int d = a + patch.Columns;
            Vector3 normal = Vector3.Cross(at[d + 1].Position - at[a].Position, at[d].Position - at[a + 1].Position);
            if (normal.LengthSquared() < 1e-20f)
                continue;
            Vector3 unit = Vector3.Normalize(normal);
            foreach (int corner in (ReadOnlySpan<int>)[a, a + 1, d, d + 1])
                CollectionsMarshal.GetValueRefOrAddDefault(sums, keys[corner], out _) += unit;
        }
        var normals = new Vector3[count];
        for (int i = 0; i < count; i++)
            normals[i] = sums.GetValueOrDefault(keys[i]);
        return normals;
    }

    /// <summary>Above zero when the normals look the way the patch is meant to face.</summary>
    float Agreement(Patch patch, Vector3[] normals, Vector3? facing)
    {
        float sum = 0;
        ReadOnlySpan<SkinPoint> all = CollectionsMarshal.AsSpan(points);
        for (int row = 0; row < patch.Rows; row++)
        {
            ReadOnlySpan<SkinPoint> line = all.Slice(patch.First + row * patch.Columns, patch.Columns);
            Vector3 middle = Vector3.Zero;
            foreach (ref readonly SkinPoint point in line)
                middle += point.Position;
            middle /= line.Length;
            for (int column = 0; column < line.Length; column++)
            {
                Vector3 wanted = line[column].Normal != default ? line[column].Normal : facing ?? line[column].Position - middle;
                sum += Vector3.Dot(wanted, normals[row * patch.Columns + column]);
            }
        }
        return sum;
    }
}
