/*
 * Assembles the main camera's node: the lens for the world, the cs_camera that steers it, Framing,
 * the backdrop, and a second camera that draws the interface layer over the picture. The mannequin
 * becomes a child of this node, so it travels with the camera, and its physics is switched off.
 */
namespace LittleDays.Content;

/// <summary>The main camera, with the menu's camera, backdrop and mannequin.</summary>
public static class Cameras
{
    /// <summary>The long lens shows the whole figure from here.</summary>
    const float OrbitDistance = 6.5f, OrbitPitch = 5;

    public static Node Main(Node mannequin)
    {
        var node = new Node("main_camera") { Tag = Camera.MainTag }.With(new Listener());
        var lens = node.Add(new Camera { Mask = ~Layers.Mask(GameLayer.Interface, GameLayer.Backdrop) });
        var view = node.Add(new cs_camera
        {
            camera_gui = MenuCamera(node),
            player_gui = mannequin,
            talk_drop = 0.1f,
            camera_dist_current = OrbitDistance,
            camera_dist_target = OrbitDistance,
            camera_dist_remember = OrbitDistance,
            camera_y_current = OrbitPitch,
            camera_y_target = OrbitPitch,
        });
        node.Add<Framing>();
        // Needs the finished view, whose fields it fills; Framing reads gui_background in its
        // frame step, so this must be done before the first frame.
        Backdrop.Build(lens, view);

        mannequin.Active = false;
        mannequin.SetTreeLayer(GameLayer.Interface);
        // The mannequin has just been made inactive, so the search has to include inactive nodes.
        foreach (var collider in mannequin.GetAllBelow<Collider>(includeInactive: true))
            collider.Enabled = false;
        mannequin.Need<Body>().Kinematic = true;
        mannequin.Parent = node;
        return node;
    }

    static Camera MenuCamera(Node parent)
    {
        int mask = Layers.Mask(GameLayer.Interface);
        var node = new Node("camera_gui", parent).With(new cs_camera_gui()).With(new cs_screenshot());
        new Node("gui_light", node)
            .At(Vector3.Zero, new Vector3(28, 32, 0))
            .Add(new Light { Kind = LightKind.Directional, Color = Rgba.Hex(0xFFF4E0), Intensity = 0.8f, Mask = mask });
        // Clearing depth alone keeps the main camera's picture and stops the world from hiding the
        // mannequin.
        return node.Add(new Camera { Mask = mask, Clear = ClearMode.Depth, DrawOrder = 1, Sunlit = false, Near = 0.05f, Far = 60 });
    }
}
