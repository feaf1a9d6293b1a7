namespace LittleDays.Engine;

/// <summary>
/// While enabled, draws the world mirrored in the plane through its node, for the <see cref="Shading.Mirror"/> material of the view on the
/// same node. The plane is the node's xy plane, and is seen from its -z side, as a <see cref="Mesh.Quad"/> is.
/// </summary>
public sealed class PlanarReflection : Component
{
    /// <summary>Layers that show in the mirror although the camera leaves them out, such as the player in a close view.</summary>
    public int ExtraLayers { get; set; }

    protected internal override void OnActivate() => Rendering.Mirrors.Add(this);

    protected internal override void OnDeactivate() => Rendering.Mirrors.Remove(this);
}

/// <summary>
/// A small all-round picture taken at its node, which water and glossy surfaces within its reach reflect in place of the sky.
/// </summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>In metres.</summary>
    public float Reach { get; set; } = 15;

    /// <summary>The layers in the picture, one bit each.</summary>
    public int Mask { get; set; } = 1;

    /// <summary>How often a new picture has been asked for. The first is taken unasked.</summary>
    public int Version { get; private set; }

    /// <summary>Takes the picture again when the probe is next in use.</summary>
    public void Refresh() => Version++;

    protected internal override void OnActivate() => Rendering.Probes.Add(this);

    protected internal override void OnDeactivate() => Rendering.Probes.Remove(this);
}
