namespace LittleDays.Game;

// The window and its size. A phone has neither setting.
public partial class cs_gui_settings
{
    const float ResolutionRow = 64, ChosenAlpha = 0.8f;

    public Widget btn_res_parent = null!;

    /// <summary>The template of one entry in the list of sizes.</summary>
    public Node btn_res_ref = null!;

    // The window opens small, before the settings are read: a game that is to fill the screen takes the screen's own size.
    static string CurrentSize => SizeText(Sett.windowed == 1 ? (Display.Width, Display.Height) : Display.Desktop);

    public void f_windowed_set(bool on)
    {
        if (Display.IsPhone)
            return;
        Sett.windowed = Flag(on);
        var (width, height) = StoredSize() ?? (Display.Width, Display.Height);
        Display.SetResolution(width, height, !on);
    }

    public void f_resolution_set(Node button)
    {
        if (Display.IsPhone)
            return;
        Sett.resolution = button.GetBelow<Label>()!.Text;
        ApplyWindow();
    }

    public void f_resolution_initialize()
    {
        if (Sett.resolution == "")
            Sett.resolution = CurrentSize;
        var list = btn_res_parent.Node;
        string[] sizes = [.. Display.Resolutions.Select(SizeText).Distinct()];

        // The buttons are kept while the list is the same, so that the chosen one keeps the focus.
        if (!list.Children.Select(entry => entry.Name).SequenceEqual(sizes))
        {
            while (list.Children.Count > 0)
                World.DestroyNow(list.Children[0]);
            foreach (string size in sizes)
                AddSize(size);
        }
        foreach (var entry in list.Children)
        {
            bool chosen = entry.Name == Sett.resolution;
            entry.GetBelow<Label>()!.Color = chosen ? Rgba.Black : Rgba.White;
            entry.Need<Picture>().Color = btn_res_ref.Need<Picture>().Color.WithAlpha(chosen ? ChosenAlpha : 0);
        }
        btn_res_parent.Size = new Vector2(0, ResolutionRow * sizes.Length);
    }

    static string SizeText((int Width, int Height) size) => Numbers.Text(size.Width) + "x" + Numbers.Text(size.Height);

    static (int Width, int Height)? StoredSize() =>
        Array.ConvertAll(Sett.resolution.Split('x'), part => Numbers.Whole(part)) is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : null;

    void ApplyWindow()
    {
        if (Display.IsPhone)
            return;
        ShowToggle(gui_system, "btn_windowed", Sett.windowed);
        f_resolution_initialize();
        if (StoredSize() is var (width, height))
            Display.SetResolution(width, height, Sett.windowed != 1);
    }

    void AddSize(string size)
    {
        int row = btn_res_parent.Node.Children.Count;
        var entry = World.Spawn(btn_res_ref, btn_res_parent.Node);
        (entry.Name, entry.Active) = (size, true);
        entry.Need<Widget>().Position = new Vector2(0, -ResolutionRow * row);
        entry.GetBelow<Label>()!.Text = size;
        entry.Need<Button>().Clicked += () => f_resolution_set(entry);
    }
}
