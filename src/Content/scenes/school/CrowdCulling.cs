namespace LittleDays.Content;

/// <summary>
/// Leaves undrawn the characters who are indoors and can't be seen: they cost more than the building does.
/// </summary>
public sealed class CrowdCulling : Component
{
    /// <summary>Asked with the positions of a character, the player and the camera.</summary>
    public Func<Vector3, Vector3, Vector3, bool> IsHidden = null!;

    [NotCopied] readonly HashSet<Node> veiled = [];

    protected override void OnPosed()
    {
        if (cs_main.Instance.Live() is not { } game)
            return;
        var characters = game.npc_parent.Children;
        for (int i = 0; i < characters.Count; i++)
        {
            var at = characters[i].Position;
            bool unseen = characters[i].Active && IsHidden(at, game.player_ref.Position, Camera.Main.Node.Position)
                && Room.At(at + Vector3.Up) != null;
            if (unseen ? veiled.Add(characters[i]) : veiled.Remove(characters[i]))
                Veil(characters[i], unseen);
        }
    }

    protected override void OnDeactivate()
    {
        foreach (var character in veiled.Where(character => character != null))
            Veil(character, false);
        veiled.Clear();
    }

    static void Veil(Node character, bool veil)
    {
        foreach (var view in character.GetAllBelow<MeshView>(includeInactive: true))
            view.Veiled = veil;
    }
}
