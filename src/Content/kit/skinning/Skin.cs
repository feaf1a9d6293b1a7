namespace LittleDays.Content;

/// <summary>A finished skinned mesh and the names of its bones.</summary>
public sealed record Skin(Mesh Mesh, Skeleton Skeleton, string[] Bones)
{
    /// <summary>Adds two children to a model: the mesh, and its bones at rest. Both are scaled so that they stand at true size.</summary>
    public SkinnedMeshView AddTo(Node model, string meshName, string rigName, params Material[] materials)
    {
        Vector3 scale = Vector3.One / (Skeleton.Unit * model.LocalScale);
        var view = new Node(meshName, model) { LocalScale = scale }.Add<SkinnedMeshView>();
        view.Show(Mesh, materials);
        view.Bones = Skeleton.Build(new Node(rigName, model) { LocalScale = scale }, Bones);
        return view;
    }
}
