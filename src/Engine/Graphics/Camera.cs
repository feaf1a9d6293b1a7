namespace LittleDays.Engine;

/// <summary>What a camera does to the picture before it draws.</summary>
public enum ClearMode
{
    Sky,

    /// <summary>Fills it with <see cref="Camera.Background"/>.</summary>
    Color,

    /// <summary>Draws over what earlier cameras drew.</summary>
    Depth,
}

/// <summary>For components on a camera's node. The calls come in pairs, around each drawing of that camera.</summary>
public interface ICameraListener
{
    void OnBeforeRender();

    void OnAfterRender();
}

/// <summary>Draws the world from its node, looking along its forward direction. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The active camera whose node has the tag <see cref="MainTag"/>.</summary>
    public static Camera Main
    {
        get
        {
            foreach (Camera camera in Rendering.Cameras)
            {
                if (camera.Node.Tag == MainTag)
                    return camera;
            }
            return null!;
        }
    }

    /// <summary>From the bottom to the top of the picture, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 600;

    /// <summary>Above 0, there is no perspective and the picture is this many metres high.</summary>
    public float FlatHeight { get; set; }

    /// <summary>The layers it draws, one bit each.</summary>
    public int Mask { get; set; } = -1;

    /// <summary>Cameras draw to the screen in rising order.</summary>
    public int DrawOrder { get; set; }

    public ClearMode Clear { get; set; }

    public Rgba Background { get; set; } = new(0.1f, 0.11f, 0.15f, 1);

    /// <summary>Off for a camera that only ever takes pictures with <see cref="Capture"/>.</summary>
    public bool DrawsToScreen { get; set; } = true;

    /// <summary>Whether the sun and its shadows reach what it draws. Off for a camera with lights of its own, such as a menu's.</summary>
    public bool Sunlit { get; set; } = true;

    /// <summary>Bulges the picture like a cheap lens.</summary>
    public bool LensDistortion { get; set; }

    /// <summary>Darkens the corners and fringes them with colour.</summary>
    public bool Vignette { get; set; }

    /// <summary>Its view of the screen.</summary>
    public Lens Lens => LensFor((float)Display.Width / Display.Height);

    public Lens LensFor(float aspect) => new(Node.Position, Node.Rotation, FieldOfView, aspect, Near, Far, FlatHeight);

    /// <summary>x and y in pixels; z the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world) => Lens.ToViewport(world) * ScreenSize;

    /// <summary>The point under a pixel, z metres ahead.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Lens.FromViewport(point / ScreenSize);

    /// <summary>The ray through a pixel, starting at the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        Vector3 start = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(start, Vector3.Normalize(ScreenToWorld(new Vector3(pixel, Near + 10)) - start));
    }

    /// <summary>
    /// Draws its view once, now, into a new texture, with world canvases and lens effects but without the screen's canvases.
    /// Without a window the picture shows the empty ground: the sky's colours, or the background.
    /// </summary>
    public Texture Capture(int width, int height, int samples = 4)
    {
        var picture = new Texture(width, height) { Name = "capture", Repeats = false };
        if (Rendering.Device is { } device)
        {
            device.Capture(this, picture, samples);
            return picture;
        }
        Announce(before: true);
        for (int y = 0; y < height; y++)
        {
            Rgba ground = Clear == ClearMode.Sky ? Rgba.Lerp(Lighting.Haze, Lighting.Zenith, (float)y / height) : Background;
            picture.Pixels.AsSpan(y * width, width).Fill(Pixel.From(ground));
        }
        Announce(before: false);
        return picture;
    }

    /// <summary>Tells the listeners on its node that drawing begins or has ended. For render devices.</summary>
    public void Announce(bool before) => Node.Tell<ICameraListener, bool>(before, static (listener, begins) =>
    {
        if (begins)
            listener.OnBeforeRender();
        else
            listener.OnAfterRender();
    });

    static Vector3 ScreenSize => new(Display.Width, Display.Height, 1);

    protected internal override void OnActivate() => Rendering.Cameras.Add(this);

    protected internal override void OnDeactivate() => Rendering.Cameras.Remove(this);
}
