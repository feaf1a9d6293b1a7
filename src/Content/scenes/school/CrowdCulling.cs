namespace LittleDays.Content;

/// <summary>
/// Leaves undrawn the characters who are indoors on another floor than the player: they cost more than the building does.
/// </summary>
public sealed class CrowdCulling : Component
{
    /// <summary>More than half a storey, so that both floors are seen from a landing.</summary>
    const float FloorsApart = 3;

    [NotCopied] readonly HashSet<Node> veiled = [];

    protected override void OnPosed()
    {
        if (cs_main.Instance.Live() is not { } game)
            return;
        var characters = game.npc_parent.Children;
        for (int i = 0; i < characters.Count; i++)
        {
            var at = characters[i].Position;
            bool unseen = characters[i].Active && MathF.Abs(at.Y - game.player_ref.Position.Y) > FloorsApart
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
