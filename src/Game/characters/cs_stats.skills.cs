namespace LittleDays.Game;

// Skills, tutorial tasks and the photo album.
public partial class cs_stats
{
    const int Mastered = 100, AlbumSize = 25;

    /// <summary>The tutorial's tasks in order; the last is a farewell that nothing completes.</summary>
    public static List<string> tutorial = [];

    public static string task_current = "";

    /// <summary>Where the marker of the current task points.</summary>
    public static Node? task_ref;

    /// <summary>The current task has been worked out anew.</summary>
    public static event Action? OnTaskComplete;

    /// <summary>The level of a skill; -1 for a name that is none.</summary>
    public static int f_skill(string skill) => skills.Named(skill)?.Count ?? -1;

    /// <summary>How much of what one source can teach has been learnt, in per cent.</summary>
    public static int f_skill_experience(string skill, string item_id)
    {
        string source = ItemString.Source(item_id);
        int learnt = skills.Named(skill)?.Count(entry => entry == source) ?? 0;
        int lessons = skill switch
        {
            "harvest" => 3,
            "science" or "social" => 5,
            _ => 1,
        };
        return (int)MathF.Ceiling(Math.Min(learnt * (float)Mastered / lessons, Mastered));
    }

    public static void f_skill_increase(string skill, string item_id)
    {
        string source = ItemString.Source(item_id);
        if (f_skill_experience(skill, source) >= Mastered)
            return;
        int count = f_check_luck("study") > 0 && EvenChance ? 2 : 1;
        skills.Named(skill)?.AddRange(Enumerable.Repeat(source, count));
        cs_notification.f_note(skill, count);
        f_task_complete(skill, source);
    }

    /// <summary>Reports a deed to the tutorial. The kind "start" only refreshes it.</summary>
    public static void f_task_complete(string skill, string item_id)
    {
        if (skill != "start" && cs_main.sett.tutorial == 1)
        {
            string task = TaskOf(skill, skill is "item" or "harvest" ? ItemString.Uid(item_id) : item_id);
            if (skills.tasks.Contains(task))
                return;
            if (tutorial.Contains(task))
            {
                skills.tasks.Add(task);
                cs_notification.f_note("task-complete", 0);
            }
        }
        task_current = tutorial.Find(task => !skills.tasks.Contains(task)) ?? tutorial.LastOrDefault("");
        task_ref = null;
        f_gui_task();
        OnTaskComplete?.Invoke();
    }

    public static void f_gui_task()
    {
        var panel = cs_main.Instance.gui_tutorial;
        panel.SetText("task_current", cs_xml.SystemText("task-" + task_current));
        panel.SetText("task_count", $"[{Numbers.Text(skills.tasks.Count)}/{Numbers.Text(tutorial.Count - 1)}]");
    }

    /// <summary>Notes one more item that refers to a photo; false when the photo is new and the album is full.</summary>
    public static bool f_photo_add(string photo_id)
    {
        if (!skills.photo.Contains(photo_id) && skills.photo.Distinct().Count() >= AlbumSize)
            return false;
        skills.photo.Add(photo_id);
        return true;
    }

    public static void f_photo_delete(string item_id)
    {
        if (ItemString.Category(item_id) is "11" or "16")
            skills.photo.Remove(ItemString.Field(item_id, 3));
    }

    static string TaskOf(string skill, string id) => (skill, id) switch
    {
        ("money", _) => "money",
        ("item", "12017") => "schedule",
        ("item", "48003") => "baseball-cap",
        ("spring-rider", _) => "spring-rider",
        ("item", "21501") => "coffee",
        ("social", "girl-shop-conbini") => "conbini",
        ("item", "15011") => "shovel",
        ("item", "15002") => "tennis-racket",
        ("harvest", "21011") => "mikan",
        ("harvest", "24003") => "rock",
        ("item", "30300") => "mattress",
        ("item", "30201") => "box",
        ("item", "30005") => "cutting-board",
        ("item", "21014") => "apple",
        ("cooking", "21023") => "apple-rabbit",
        ("item", "23007") => "paper",
        ("arts", "30010") => "snowflake",
        ("item", "12007") => "dictionary",
        ("item", "12405") => "script",
        _ => "start",
    };
}
