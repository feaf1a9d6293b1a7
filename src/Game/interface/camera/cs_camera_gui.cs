namespace LittleDays.Game;

/// <summary>Keeps what the menu camera draws bright at any hour, in the colour of the hour.</summary>
public class cs_camera_gui : Component, ICameraListener
{
    const float Brightness = 0.95f;

    Rgba ambient_remember;

    public void OnBeforeRender()
    {
        ambient_remember = Lighting.Ambient;
        var (hue, saturation, _) = ambient_remember.ToHsv();
        Lighting.Ambient = Rgba.FromHsv(hue, saturation, Brightness);
    }

    public void OnAfterRender() => Lighting.Ambient = ambient_remember;
}

/// <summary>Takes an upright still with the camera on its node.</summary>
public class cs_screenshot : Component
{
    public Texture f_screenshot() => Node.Need<Camera>().Capture(512, 1024);
}
