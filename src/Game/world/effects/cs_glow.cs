namespace LittleDays.Game;

/// <summary>Lights up after dark: glowing materials, and optionally a halo, a light and a slow walk through the rainbow.</summary>
public class cs_glow : Component
{
    const float RainbowSaturation = 0.75f, HuePerStep = 0.005f;

    public FadeState action_state;

    /// <summary>Shown while it glows.</summary>
    public Node? glow_ref;

    /// <summary>Its material gets "_GlowRatio".</summary>
    public MeshView? glow_rend;

    /// <summary>Its materials get "_EmissionPower".</summary>
    public MeshView rend_comp = null!;

    public float blend_state;
    public float glow_max = 1;

    /// <summary>On a node of its own, which is switched with the glow.</summary>
    public Light? light_ref;

    public bool rainbow;
    public float color_value;

    int counter;

    public void f_reset()
    {
        action_state = FadeState.Off;
        glow_rend?.Material.SetNumber("_GlowRatio", blend_state);
    }

    protected override void OnFirstFrame() => f_reset();

    protected override void OnStep()
    {
        if (++counter >= NightFade.StepsPerCheck)
        {
            counter = 0;
            action_state = NightFade.Check(action_state);
            if (action_state == FadeState.FadingIn)
                Show(true);
        }
        if (!rainbow || action_state != FadeState.On)
            return;
        rend_comp.Material.SetColor("_EmissionColor", Rgba.FromHsv(color_value, RainbowSaturation, 1));
        color_value += HuePerStep;
        if (color_value >= 1)
            color_value = 0;
    }

    protected override void OnFrame()
    {
        if (!NightFade.Advance(ref action_state, ref blend_state))
            return;
        if (action_state == FadeState.Off)
            Show(false);
        foreach (Material material in rend_comp.Materials)
            material.SetNumber("_EmissionPower", glow_max * blend_state);
        glow_rend?.Material.SetNumber("_GlowRatio", blend_state);
        light_ref?.Intensity = blend_state;
    }

    void Show(bool on)
    {
        glow_ref?.Active = on;
        light_ref?.Node.Active = on;
    }
}
