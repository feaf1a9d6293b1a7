namespace LittleDays.Tests;

public partial class ScreenTests
{
    /// <summary>The "you are here" pin and the task's badge sit beside a place's name, never on its letters.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void The_map_s_marks_leave_the_place_names_legible(string language)
    {
        using var play = Play.From(new Save("scene_street"));
        cs_main.Menu.gui_settings.Need<cs_gui_settings>().f_language_set(language);
        cs_stats.task_current = "conbini";
        play.Use("overlay-map").UntilState("overlay-map").Seconds(1);

        var navigate = cs_loader.Instance.gui_navigate;
        var marks = navigate.GetAllBelow<Widget>().Where(mark => mark.Node.Name is "here" or "task" && mark.Node.IsLive).ToList();
        Assert.Equal(2, marks.Count);
        foreach (var mark in marks)
        {
            var button = mark.Node.Parent!;
            var label = button.GetAllBelow<Label>().Single(label => label.Node.Parent == button && label.Shown != "");
            Assert.True(TextArea(label).Intersect(mark.ScreenRect).Size.X < 1, $"{mark.Node.Path} lies on \"{label.Shown}\"");
        }
    }

    /// <summary>The screen pixels that a one-line label's letters take, as it is centred in its box.</summary>
    static Rect TextArea(Label label)
    {
        var box = label.Widget.ScreenRect;
        var size = label.Layout.Extent * (box.Width / label.Widget.Extent.X);
        return Rect.Between(box.Center - size / 2, box.Center + size / 2);
    }
}
