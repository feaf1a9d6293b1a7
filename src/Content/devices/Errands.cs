namespace LittleDays.Content;

/// <summary>Where the tutorial sends the player.</summary>
public static class Errands
{
    /// <summary>The scene to travel to for the current task; none when it can be done where the player is.</summary>
    public static string? Destination => cs_main.sett.tutorial == 1 && SceneOf(cs_stats.task_current) is var scene
        && scene != cs_loader.active_scene ? scene : null;

    static string? SceneOf(string task) => task switch
    {
        "money" or "coffee" or "cutting-board" or "baseball-cap" or "shovel" or "box" or "mattress" or "paper" or "tennis-racket" =>
            "scene_street",
        "conbini" or "apple" => "scene_conbini",
        "apple-rabbit" when !cs_loader.home => cs_loader.Apartment,
        "spring-rider" or "mikan" or "rock" => "scene_park",
        "snowflake" or "dictionary" or "script" => "scene_school",
        _ => null,
    };
}

/// <summary>A way out. The nearest one takes the task marker while the task lies in another scene and nothing here leads to it.</summary>
sealed class Signpost : Component
{
    protected override void OnStep()
    {
        if (Errands.Destination is null)
            return;
        var player = cs_main.Instance.player_ref.Position;
        if (cs_stats.task_ref.Live() is not { } marked
            || (marked.Has<Signpost>() && Vector3.Distance(player, Node.Position) < Vector3.Distance(player, marked.Position)))
            cs_stats.task_ref = Node;
    }
}

/// <summary>A door to another scene. It takes the task marker from the town map's signs while the task lies in that scene.</summary>
sealed class Doorway : Component
{
    public string scene = "";

    protected override void OnStep()
    {
        if (Errands.Destination != scene || cs_stats.task_ref == Node)
            return;
        if (cs_stats.task_ref.Live() is not { } marked || marked.Has<Signpost>())
            cs_stats.task_ref = Node;
    }
}

/// <summary>
/// The doorway of a shop room, facing out. While the task marker points at something on the other side of the room's walls from
/// the player, at the goods inside from the street or at the way on from inside, it points here instead, and back there once she
/// has come through.
/// </summary>
sealed class ShopDoorway : Component
{
    public float width, depth;

    Node? beyond;

    protected override void OnStep()
    {
        if (cs_main.sett.tutorial != 1)
            return;
        bool inside = Inside(cs_main.Instance.player_ref.Position);
        if (cs_stats.task_ref == Node)
        {
            if (beyond.Live() is not { } marked || Inside(marked.Position) == inside)
                (cs_stats.task_ref, beyond) = (beyond.Live(), null);
        }
        else if (cs_stats.task_ref.Live() is { } marked && Inside(marked.Position) != inside)
        {
            (beyond, cs_stats.task_ref) = (marked, Node);
        }
    }

    bool Inside(Vector3 point)
    {
        var toward = point - Node.Position;
        float into = -Vector3.Dot(toward, Node.Forward), aside = Vector3.Dot(toward, Node.Right);
        return into > 0 && into < depth && MathF.Abs(aside) < width / 2;
    }
}
