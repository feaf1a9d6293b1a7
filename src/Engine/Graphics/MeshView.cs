namespace LittleDays.Engine;

/// <summary>Draws a mesh at its node, for every camera whose mask holds the node's layer. Disable it to hide the mesh alone.</summary>
public class MeshView : Component
{
    Material[] materials = [];

    public Mesh? Mesh { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The materials as they are, one a sub-mesh; a change to one shows on everything that shares it.</summary>
    public Material[] SharedMaterials
    {
        get => materials;
        set => materials = [.. value];
    }

    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => materials = value == null ? [] : [value, .. materials.Skip(1)];
    }

    /// <summary>
    /// This view's own materials, copied from the shared ones when first asked for. The array is the live one, so nothing has to be
    /// given back after changing a material; clone it to remember the materials across a later assignment to one of its entries.
    /// </summary>
    public Material[] Materials
    {
        get
        {
            for (int i = 0; i < materials.Length; i++)
                Own(i);
            return materials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>This view's own first material.</summary>
    public Material Material
    {
        get => Own(0);
        set => SharedMaterial = value;
    }

    /// <summary>The world box around the mesh as it stands now.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.Matrix);

    /// <summary>Saves drawing, whoever else switches the view or its shadow on and off. Merged scenery ignores it.</summary>
    public Spared Spared { get; set; }

    /// <summary>Left out of the picture, shadow and all, by a camera that has come too near to it. Kept apart from
    /// <see cref="Spared"/>, which others switch for their own reasons.</summary>
    public bool Unseen { get; set; }

    /// <summary>Its place in <see cref="Rendering.Views"/> while active.</summary>
    [field: NotCopied]
    internal int Index { get; set; }

    /// <summary>Whatever the renderer keeps for this view.</summary>
    [field: NotCopied]
    public object? DeviceData { get; set; }

    /// <summary>Sets the mesh and its shared materials.</summary>
    public MeshView Show(Mesh mesh, params Material[] shared)
    {
        Mesh = mesh;
        SharedMaterials = shared;
        return this;
    }

    protected internal override void OnActivate() => Rendering.Add(this);

    protected internal override void OnDeactivate() => Rendering.Remove(this);

    Material Own(int index)
    {
        if (!ReferenceEquals(materials[index].Owner, this))
        {
            materials[index] = materials[index].Copy();
            materials[index].Owner = this;
        }
        return materials[index];
    }
}

/// <summary>How much of a view is not worth drawing just now.</summary>
public enum Spared { Nothing, Shadow, All }
