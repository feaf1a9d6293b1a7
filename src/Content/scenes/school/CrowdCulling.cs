namespace LittleDays.Content;

/// <summary>
/// Characters cost more to draw than the building does. Of those indoors, the hidden are left out and the seated cast no shadow.
/// </summary>
public sealed class CrowdCulling : Component
{
    /// <summary>Asked with the positions of a character, the player and the camera.</summary>
    public Func<Vector3, Vector3, Vector3, bool> IsHidden = null!;

    [NotCopied] readonly Dictionary<Node, Spared> applied = [];

    protected override void OnPosed()
    {
        if (cs_main.gui_ref.Live()?.Need<cs_main>() is not { } game)
            return;
        var characters = game.npc_parent.Children;
        for (int i = 0; i < characters.Count; i++)
        {
            var (character, at) = (characters[i], characters[i].Position);
            var spared = !character.Active || Room.At(at + Vector3.Up) == null ? Spared.Nothing
                : IsHidden(at, game.player_ref.Position, Camera.Main.Node.Position) ? Spared.All
                : character.Need<cs_player>().sit ? Spared.Shadow
                : Spared.Nothing;
            if (applied.GetValueOrDefault(character) != spared)
                Spare(character, applied[character] = spared);
        }
    }

    protected override void OnDeactivate()
    {
        foreach (var character in applied.Keys.Where(character => character != null))
            Spare(character, Spared.Nothing);
        applied.Clear();
    }

    static void Spare(Node character, Spared spared)
    {
        foreach (var view in character.GetAllBelow<MeshView>(includeInactive: true))
            view.Spared = spared;
    }
}
