/*
 * Keeps one shared list of active canvases and walks their node trees, so that graphics add
 * triangles to a DrawList. A camera's pass and the overlay pass both sort that list in place
 * first, then pick the canvases whose space suits them. Each canvas is arranged and opens its own
 * section of the draw list before DrawTree descends from its node, handing tint, clipping and
 * placement down in an Easel.
 */
namespace LittleDays.Engine;

/// <summary>The active canvases: keeps them fitted, and turns them into triangles for the renderer.</summary>
public static class Canvases
{
    static List<Canvas> active = [];

    public static IReadOnlyList<Canvas> Active => active;

    /// <summary>Adds what a camera sees: canvases in the world from far to near, then those that hang in front of it.</summary>
    public static void Draw(Camera camera, DrawList list, int width, int height)
    {
        BackToFront(camera);
        for (int i = 0; i < active.Count; i++)
        {
            var canvas = active[i];
            // The shift binds before the mask test, so layer 3 tests the bit worth 8.
            bool seen = (camera.Mask & 1 << canvas.Node.Layer) != 0;
            if (seen && canvas.InWorld)
                DrawInWorld(canvas, camera, list, height);
            else if (seen && canvas.Space == CanvasSpace.Camera && canvas.Viewer == camera)
                DrawOnScreen(canvas, list, height);
        }
    }

    /// <summary>Adds the canvases that lie over every camera's picture.</summary>
    public static void DrawOverlays(DrawList list, int width, int height)
    {
        foreach (var canvas in BackToFront(null))
        {
            if (canvas.Space == CanvasSpace.Screen)
                DrawOnScreen(canvas, list, height);
        }
    }

    internal static void Add(Canvas canvas) => active.Add(canvas);

    internal static void Remove(Canvas canvas) => active.Remove(canvas);

    internal static void ArrangeAll()
    {
        for (int i = 0; i < active.Count; i++)
            active[i].Arrange();
    }

    internal static void FitAll()
    {
        GlyphAtlas.TrimIfFull();
        foreach (var canvas in active)
            canvas.Fit();
    }

    /// <summary>Sorts in place. The order hardly changes between frames, so an insertion sort has little to do.</summary>
    internal static List<Canvas> BackToFront(Camera? camera)
    {
        // Without a camera, distance plays no part in the rank.
        var eye = camera?.Node.Position ?? Vector3.Zero;
        for (int i = 1; i < active.Count; i++)
        {
            // Only a strictly lower rank moves forward, so canvases of equal rank keep their
            // order. Space counts first, then SortOrder, then distance: 10 m gives -100 and 2 m
            // gives -4, so the farther one is drawn first.
            for (int j = i; j > 0 && Rank(active[j]).CompareTo(Rank(active[j - 1])) < 0; j--)
                (active[j], active[j - 1]) = (active[j - 1], active[j]);
        }
        return active;

        (int, int, float) Rank(Canvas canvas) =>
            (-(int)canvas.Space, canvas.SortOrder,
                canvas.InWorld && camera != null ? -Vector3.DistanceSquared(eye, canvas.Node.Position) : 0);
    }

    static void DrawOnScreen(Canvas canvas, DrawList list, int height)
    {
        canvas.Arrange();
        list.Begin(canvas.ToClip(), inWorld: false);
        // Rescales to the height of the picture drawn: at Scale 2, a picture 540 high on a display
        // 1080 high has 1 pixel per unit.
        float pixelsPerUnit = canvas.Scale * height / Display.Size.Y;
        DrawTree(canvas.Node, new Easel(list, pixelsPerUnit, gridOrigin: -Display.Size / canvas.Scale / 2));
    }

    static void DrawInWorld(Canvas canvas, Camera camera, DrawList list, int height)
    {
        var toWorld = canvas.Node.Matrix;
        float metresPerUnit = Vector3.TransformNormal(Vector3.UnitY, toWorld).Length();
        float reach = (canvas.Node.Get<Widget>()?.Extent.Length() ?? 0) * metresPerUnit;
        var offset = toWorld.Translation - camera.Node.Position;
        // Skipped only when the origin lies farther behind the camera than the rectangle can
        // reach.
        if (Vector3.Dot(offset, camera.Node.Forward) < -reach)
            return;
        // The height of the view at that distance: 10 m at 5 m with a 90 degree field. The floor
        // of 0.05 keeps the division below finite when the camera is at the canvas.
        float metresInView = 2 * Math.Max(offset.Length(), 0.05f) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        canvas.Arrange();
        list.Begin(toWorld, inWorld: true, canvas.OverScene);
        DrawTree(canvas.Node, new Easel(list, height / metresInView * metresPerUnit, gridOrigin: null));
    }

    /// <summary>
    /// The easel is a copied struct, so changes made here reach descendants but not siblings.
    /// </summary>
    static void DrawTree(Node node, Easel easel)
    {
        if (node.Get<AlphaGroup>() is { Enabled: true } group)
            easel.Tint.W *= Math.Clamp(group.Alpha, 0, 1);
        if (easel.Tint.W <= 0)
            return;
        var area = node.Get<Widget>()?.Area ?? default;
        var control = node.Get<Control>();
        control?.Shade(ref easel, area);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
                graphic.Draw(easel, area);
        }
        var inner = easel;
        // The node's own graphics keep the outer clip; nested masks narrow it further.
        if (node.Get<ClipMask>() is { Enabled: true })
            inner.Clip = easel.Clip.Intersect(area.Transformed(easel.Matrix));
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // A nested canvas is drawn from the active list, so descending into it would draw it
            // twice.
            if (!child.Active || child.Get<Canvas>() != null)
                continue;
            inner.Matrix = child.LocalMatrix * easel.Matrix;
            DrawTree(child, inner);
        }
        // Drawn after the children to lie over them, and not cut by the node's own mask.
        control?.DrawRing(easel, area);
    }
}
