namespace LittleDays.Game;

// Characters that the orbiting eye comes into.
public partial class cs_camera
{
    /// <summary>
    /// How far beyond its body's collider a character's hair, hands and clothes reach, in metres. The orbit keeps its distance from
    /// the collider only, and may be held at its least distance with someone close behind the player, as on a narrow landing.
    /// </summary>
    const float BeyondBody = 0.15f;

    [NotCopied] readonly HashSet<Node> unseen = [];

    /// <summary>While the free orbit runs, leaves out of the picture every character that the eye is inside, until it is clear again.</summary>
    void LeaveOutCharactersAtEye(bool orbiting)
    {
        var characters = cs_main.Instance?.npc_parent?.Children;
        if (characters == null)
            return;
        unseen.RemoveWhere(character => character.Live() == null);
        var eye = Node.Position;
        for (int i = 0; i < characters.Count; i++)
        {
            var character = characters[i];
            bool inside = orbiting && character.IsLive && InsideBody(character, eye);
            if (inside == unseen.Contains(character))
                continue;
            if (inside)
                unseen.Add(character);
            else
                unseen.Remove(character);
            foreach (var view in character.GetAllBelow<MeshView>(includeInactive: true))
                view.Unseen = inside;
        }
    }

    /// <summary>Whether a point lies within a character's body as it is drawn: its collider's capsule, widened by what reaches beyond it.</summary>
    public static bool InsideBody(Node character, Vector3 eye)
    {
        if (character.Get<CapsuleCollider>() is not { } body)
            return false;
        var scale = character.Scale;
        float radius = body.Radius * MathF.Max(scale.X, scale.Z);
        var centre = Vector3.Transform(body.Center, character.Matrix);
        var half = character.Up * MathF.Max(0, body.Height * scale.Y / 2 - radius);
        var (bottom, axis) = (centre - half, 2 * half);
        float along = axis.LengthSquared() < 1e-8f ? 0 : Maths.Clamp(Vector3.Dot(eye - bottom, axis) / axis.LengthSquared(), 0, 1);
        return Vector3.Distance(eye, bottom + along * axis) < radius + BeyondBody;
    }
}
