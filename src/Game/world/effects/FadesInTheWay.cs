namespace LittleDays.Game;

/// <summary>
/// Makes a thin thing that the free camera passes rather than stopping before it (a gate's posts, an arch) see-through while it
/// stands between the camera and the player, who would otherwise be lost behind it. Walls still push the camera in.
/// </summary>
public sealed class FadesInTheWay : Component
{
    /// <summary>How fast it fades, in shares a second.</summary>
    const float FadeRate = 4;

    /// <summary>Half the width of the player as the camera sees it, in metres, and the height of the player's middle.</summary>
    const float SightRadius = 0.22f, Middle = 0.8f;

    static readonly int Posts = Layers.Mask(GameLayer.ViewBlock);

    /// <summary>
    /// How much of it still shows at the faintest. By default nothing, since a faint post tints the player behind it; what holds
    /// goods of its own keeps a trace, so that they don't float.
    /// </summary>
    public float Faintest { get; init; }

    /// <summary>1 shown whole to <see cref="Faintest"/>; at 0 nothing of it is drawn.</summary>
    public float shown = 1;

    bool showsWhole = true;
    MeshView[] views = [];
    Material[][] solid = [], faded = [];

    protected override void OnFirstFrame()
    {
        views = [.. Node.GetAllBelow<MeshView>()];
        solid = [.. views.Select(view => view.SharedMaterials)];
        faded = [.. solid.Select(materials => materials.Select(SeeThrough).ToArray())];
    }

    protected override void OnDeactivate() => Show(1);

    protected override void OnPosed()
    {
        float wanted = InTheWay() ? Faintest : 1;
        if (shown != wanted)
            Show(Maths.MoveTowards(shown, wanted, FadeRate * Loop.FrameTime));
    }

    void Show(float share)
    {
        shown = share;
        bool wasWhole = showsWhole;
        showsWhole = share >= 1;
        for (int i = 0; i < views.Length; i++)
        {
            for (int m = 0; m < faded[i].Length; m++)
            {
                faded[i][m].Color = solid[i][m].Color with { A = solid[i][m].Color.A * share };
                faded[i][m].SetNumber("_Visible", share > 0 ? 1 : 0);
            }
            // The views copy what they are given, so they are told only when the materials change.
            if (showsWhole != wasWhole)
                views[i].SharedMaterials = showsWhole ? solid[i] : faded[i];
        }
    }

    /// <summary>Whether the line from the player's head or middle to the camera passes through this.</summary>
    bool InTheWay()
    {
        // A staged view (a picture, a still) has a camera but no follow camera, and then nothing is in the way.
        if (Camera.Main is not { } camera || camera.Node.Get<cs_camera>() is not { camera_target: { } target })
            return false;
        var eye = camera.Node.Position;
        var player = cs_main.Instance.player_ref;
        return Blocks(target.Position, eye) || Blocks(player.Position + player.Up * Middle, eye);
    }

    bool Blocks(Vector3 from, Vector3 eye)
    {
        var sight = eye - from;
        float length = sight.Length();
        if (length < 1e-3f)
            return false;
        foreach (var hit in Physics.SphereCastAll(from, SightRadius, sight / length, length, Posts, triggers: false))
        {
            if (hit.Collider!.Node.IsWithin(Node))
                return true;
        }
        // The camera may stand inside a post, which a cast from outside does not report.
        foreach (var collider in Physics.OverlapSphere(eye, SightRadius, Posts, triggers: false))
        {
            if (collider.Node.IsWithin(Node))
                return true;
        }
        return false;
    }

    static Material SeeThrough(Material solid)
    {
        var copy = solid.Copy();
        copy.Blending = Blending.Alpha;
        return copy;
    }
}
