namespace LittleDays.Game;

/// <summary>On the character that the player steers, tells the grass where to make way.</summary>
public class cs_grass_bend : Component
{
    public float affectDist = 1;
    public float bendAmount = 1;

    bool is_active;

    protected override void OnFirstFrame() => is_active = Node.Get<cs_control>() is { Enabled: true };

    protected override void OnFrame()
    {
        if (!is_active)
            return;
        ShaderGlobals.Set("_obstacle", new Vector4(Node.Position, 0));
        ShaderGlobals.Set("_affectDist", affectDist);
        ShaderGlobals.Set("_bendAmount", bendAmount);
    }
}

/// <summary>Dissolves every roof whose material allows it while the camera looks down.</summary>
public class cs_roof_hide : Component
{
    const float LookingDown = 5, ChangePerStep = 0.025f;

    /// <summary>0 shown to 1 gone.</summary>
    public float dissolve;

    protected override void OnStep()
    {
        float pitch = Maths.DeltaAngle(0, Camera.Main.Node.Euler.X);
        dissolve = Maths.MoveTowards(dissolve, pitch >= LookingDown ? 1 : 0, ChangePerStep);
        ShaderGlobals.Set("_Dissolve", dissolve);
    }
}
