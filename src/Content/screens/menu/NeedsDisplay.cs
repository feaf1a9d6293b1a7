/*
 * Builds the "needs" group and gives cs_gui_hud its rings and watches. A ring is one white hoop
 * drawn twice, as a sand track and as a coloured value that fills clockwise. Small signs are
 * placed by the number of the ring they belong to, so moving a ring means changing its signs too.
 * KeepsBelow shifts the whole group when the back button comes into view.
 */
namespace LittleDays.Content;

/// <summary>The five rings of the player's needs and the wrist watches, at the top left during play.</summary>
static class NeedsDisplay
{
    /// <summary>
    /// Ring centres lie at 80, 212, 344, 476 and 608, with 12 between neighbours.
    /// </summary>
    const float Pitch = 132, Side = 120;

    public static void Build(Node holder, Widget backButton)
    {
        var display = holder.AddGroup("needs", Dock.Fill()).Untouchable().With(new KeepsBelow { Other = backButton });
        display.Add(new cs_gui_hud
        {
            anim_health = Ring(display, 0, "health", "health", 0xE2705F),
            anim_energy = Ring(display, 1, "energy", "energy", 0xF0BE4E),
            anim_food = Ring(display, 2, "food", "food", 0x8DBB64),
            anim_drink = Ring(display, 3, "drink", "drink", 0x6FB1DA),
            anim_comfort = Ring(display, 4, "comfort", "temperature", 0xEE9A6C),
            gui_watch_left = Watch(display, "gui_watch_left", 0),
            gui_watch_right = Watch(display, "gui_watch_right", 1),
        });
        // Cooling and warming share one spot, 80 + 4 * 132 + 42 = 650, while wet sits at 566 on
        // the other side of the comfort ring and can show beside either.
        var signs = display.AddGroup("effects", Dock.Fill());
        Sign(signs, "energy_down", "down", 1, 42);
        Sign(signs, "comfort_cooling", "snow", 4, 42);
        Sign(signs, "comfort_warming", "fire", 4, 42);
        Sign(signs, "comfort_wet", "water", 4, -42);
    }

    /// <summary>
    /// Opacity depends on the distance from the centre in pixels: full from 71.5 to 94.5, fading to
    /// nothing one pixel further on either side, just within the half width of 96.
    /// </summary>
    static Sprite Hoop() => new(Texture.Compute("hoop", 192, 192, repeats: false, colorAt: (u, v) =>
        Rgba.White.WithAlpha(Maths.Clamp01(12.5f - Math.Abs(new Vector2(u - 0.5f, v - 0.5f).Length() * 192 - 83)))));

    static cs_spr_animate Ring(Node display, int place, string need, string icon, uint colour)
    {
        var hoop = Assets.Keep("hud/hoop", Hoop);
        var disc = display.AddPanel("stat_" + need, Dock.TopLeft(80 + place * Pitch, -92, Side, Side), corner: Theme.Pill);
        disc.AddPicture("track", Dock.Fill(7), hoop, Theme.Sand);
        disc.AddPicture("value", Dock.Fill(7), hoop, Rgba.Hex(colour)).FillStyle = FillStyle.Clockwise;
        // The component sits on the icon; the picture that shows the value is the icon's sibling
        // "value".
        return disc.AddIcon("img", icon, Dock.Center(0, 0, 58, 58)).Node.Add<cs_spr_animate>();
    }

    static void Sign(Node signs, string name, string icon, int ring, float x) => signs
        .AddPanel(name, Dock.TopLeft(80 + ring * Pitch + x, -142, 52, 52), corner: Theme.Pill)
        .Hidden()
        .AddIcon("img", icon, Dock.Fill(8));

    static Node Watch(Node display, string name, int place)
    {
        var watch = display.AddPanel(name, Dock.TopLeft(165 + place * 306, -222, 290, 76), corner: Theme.Pill).Hidden();
        watch.AddIcon("img", "wrist", Dock.Left(46, 0, 54, 54));
        watch.AddText("text", "", Dock.Fill(80, 0, 28, 0), 42).OneLine();
        return watch;
    }

    /// <summary>Makes way for the back button, which shares the corner while the player sits or plays.</summary>
    sealed class KeepsBelow : Component
    {
        public Widget Other = null!;

        /// <summary>
        /// With the button at 128 and 116 high the sum is 70, so the limit of 0 leaves the group in
        /// place. At -70 the sum is -128 and the group moves down by 128, to the button's lower
        /// edge.
        /// </summary>
        protected override void OnPosed() =>
            Node.Need<Widget>().Position = new Vector2(0, Math.Min(0, Other.Position.Y - Other.Height / 2));
    }
}
