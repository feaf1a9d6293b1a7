using System.Runtime.InteropServices;

namespace LittleDays.Desktop;

/// <summary>
/// The rooms are found at the corners of faces, which holds for a face that each room holds wholly or not at all. One that reaches
/// across where a room's shade fades in or out is cut along both sides of that strip: then along the strip the shade fades from
/// corner to corner as it does from pixel to pixel. The rooms are found as lighting.glsl does (<see cref="LightPicker.RoomProbe"/>,
/// <see cref="LightPicker.RoomFade"/>).
/// </summary>
static class RoomCuts
{
    // A face cut into more pieces than this is left whole, its rooms found at its corners all the same.
    const int MostPieces = 48;

    const float Slack = 0.001f;

    /// <summary>Where a corner tests for rooms: a little out from the surface.</summary>
    static Vector3 Probe(in Vertex vertex) => vertex.Position + vertex.Normal * LightPicker.RoomProbe;

    /// <summary>Whether every room holds all of the face or none of it.</summary>
    public static bool InRoomsEvenly(ReadOnlySpan<Vertex> face) => InRoomsEvenly(face, CollectionsMarshal.AsSpan(Rendering.Rooms));

    /// <summary>As <see cref="InRoomsEvenly(ReadOnlySpan{Vertex})"/>, of the rooms given, which must hold every room near the face.</summary>
    public static bool InRoomsEvenly(ReadOnlySpan<Vertex> face, ReadOnlySpan<Room> near)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (Probe(face[0]), Probe(face[1]), Probe(face[2]));
        foreach (Room room in near)
        {
            if (Uneven(room.Bounds, a, b, c))
                return false;
        }
        return true;
    }

    static bool Uneven(Bounds box, Vector3 a, Vector3 b, Vector3 c)
    {
        // Within a millimetre a room's shade is as good as whole or none.
        Bounds full = box.Grown(Slack - LightPicker.RoomFade), touched = box.Grown(LightPicker.RoomFade - Slack);
        var probes = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        return !(full.Contains(a) && full.Contains(b) && full.Contains(c)) && probes.Overlaps(touched) && Touches(a, b, c, touched);
    }

    /// <summary>The face cut along the edges of the rooms it reaches across, as the corners of triangles; null if that takes too many.</summary>
    public static List<Vertex>? Cut(ReadOnlySpan<Vertex> face) => Cut(face, CollectionsMarshal.AsSpan(Rendering.Rooms));

    /// <summary>As <see cref="Cut(ReadOnlySpan{Vertex})"/>, along the rooms given, which must hold every room near the face.</summary>
    public static List<Vertex>? Cut(ReadOnlySpan<Vertex> face, ReadOnlySpan<Room> near)
    {
        List<Vertex[]> pieces = [[face[0], face[1], face[2]]];
        (Vector3 a, Vector3 b, Vector3 c) = (Probe(face[0]), Probe(face[1]), Probe(face[2]));
        foreach (Room room in near)
        {
            if (!Uneven(room.Bounds, a, b, c))
                continue;
            Bounds box = room.Bounds;
            for (int axis = 0; axis < 3; axis++)
            {
                foreach (float edge in (ReadOnlySpan<float>)[box.Min[axis], box.Max[axis]])
                {
                    pieces = Split(pieces, axis, edge - LightPicker.RoomFade);
                    pieces = Split(pieces, axis, edge + LightPicker.RoomFade);
                }
            }
            if (pieces.Count > MostPieces)
                return null;
        }
        var corners = new List<Vertex>();
        foreach (Vertex[] polygon in pieces)
        {
            for (int i = 1; i + 1 < polygon.Length; i++)
                corners.AddRange([polygon[0], polygon[i], polygon[i + 1]]);
        }
        return corners;
    }

    /// <summary>Each polygon that the plane across the axis at the level crosses, cut in two along it.</summary>
    static List<Vertex[]> Split(List<Vertex[]> polygons, int axis, float level)
    {
        var result = new List<Vertex[]>(polygons.Count + 2);
        var below = new List<Vertex>();
        var above = new List<Vertex>();
        foreach (Vertex[] polygon in polygons)
        {
            below.Clear();
            above.Clear();
            for (int i = 0; i < polygon.Length; i++)
            {
                Vertex from = polygon[i], to = polygon[(i + 1) % polygon.Length];
                (float dFrom, float dTo) = (Probe(from)[axis] - level, Probe(to)[axis] - level);
                // A corner on the plane belongs to both sides.
                if (dFrom <= 0)
                    below.Add(from);
                if (dFrom >= 0)
                    above.Add(from);
                if (dFrom < 0 && dTo > 0 || dFrom > 0 && dTo < 0)
                {
                    Vertex between = Between(from, to, dFrom / (dFrom - dTo));
                    below.Add(between);
                    above.Add(between);
                }
            }
            if (below.Count >= 3)
                result.Add([.. below]);
            if (above.Count >= 3)
                result.Add([.. above]);
        }
        return result;
    }

    static Vertex Between(in Vertex from, in Vertex to, float t) => new()
    {
        Position = Vector3.Lerp(from.Position, to.Position, t),
        Normal = Vector3.Normalize(Vector3.Lerp(from.Normal, to.Normal, t)),
        Uv = Vector2.Lerp(from.Uv, to.Uv, t),
        Mark = float.Lerp(from.Mark, to.Mark, t),
        Color = new Pixel(Mix(from.Color.R, to.Color.R, t), Mix(from.Color.G, to.Color.G, t), Mix(from.Color.B, to.Color.B, t),
            Mix(from.Color.A, to.Color.A, t)),
    };

    static byte Mix(byte from, byte to, float t) => (byte)MathF.Round(from + (to - from) * t);

    /// <summary>Whether a triangle and a box meet: they do unless some axis, of the box's or across both, holds them apart.</summary>
    static bool Touches(Vector3 a, Vector3 b, Vector3 c, Bounds box)
    {
        Vector3 half = box.Extents;
        (a, b, c) = (a - box.Center, b - box.Center, c - box.Center);
        ReadOnlySpan<Vector3> edges = [b - a, c - b, a - c];
        bool Apart(Vector3 axis)
        {
            (float pa, float pb, float pc) = (Vector3.Dot(a, axis), Vector3.Dot(b, axis), Vector3.Dot(c, axis));
            float reach = Vector3.Dot(half, Vector3.Abs(axis));
            return Math.Min(pa, Math.Min(pb, pc)) > reach || Math.Max(pa, Math.Max(pb, pc)) < -reach;
        }
        if (Apart(Vector3.UnitX) || Apart(Vector3.UnitY) || Apart(Vector3.UnitZ) || Apart(Vector3.Cross(edges[0], edges[1])))
            return false;
        foreach (Vector3 edge in edges)
        {
            if (Apart(Vector3.Cross(edge, Vector3.UnitX)) || Apart(Vector3.Cross(edge, Vector3.UnitY)) || Apart(Vector3.Cross(edge, Vector3.UnitZ)))
                return false;
        }
        return true;
    }
}
