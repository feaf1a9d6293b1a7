/*
 * Shows banners one at a time on a single panel. f_note raises note_cooldown and hands over to
 * f_nt, which tries again each second until OnStep has counted the cooldown down to zero, then
 * fills the panel and starts the PopIn. StepBanner, called from OnFrame, draws the movement and
 * sets note_effect_counter once the banner is fully shown; OnStep runs that counter down and
 * starts the disappearance.
 */
namespace LittleDays.Game;

// The banner in the middle of the screen, for skills, clubs, luck, friendship, recipes and tasks.
public partial class cs_notification
{
    /// <summary>
    /// Longer than HoldSteps, which is 150, to leave time for growing and shrinking before the next
    /// banner takes over the same panel.
    /// </summary>
    const int BannerSteps = 175;
    const float BannerRetry = 1, BannerSpeed = 5;

    static readonly Rgba col_yellow = Rgba.Bytes(255, 255, 165), col_aqua = Rgba.Bytes(165, 255, 255);
    static readonly Rgba col_pink = Rgba.Bytes(255, 165, 255), col_purple = Rgba.Bytes(210, 190, 255);
    static readonly string[] TintedParts = ["img_grid", "img", "img_legend", "text"];

    public Sprite spr_arts = null!, spr_cooking = null!, spr_sports = null!, spr_science = null!;
    public Sprite spr_fashion = null!, spr_faith = null!, spr_social = null!, spr_harvest = null!;
    public Sprite spr_club_music = null!, spr_club_tennis = null!, spr_club_science = null!;
    public Sprite spr_club_gardening = null!, spr_club_drama = null!, spr_club_photo = null!;
    public Sprite spr_luck_study = null!, spr_luck_love = null!, spr_luck_health = null!, spr_luck_victory = null!;
    public Sprite spr_luck_wealth = null!, spr_luck_happy = null!, spr_luck_curse = null!;
    public Sprite spr_like = null!, spr_dislike = null!, spr_recipe = null!, spr_task = null!;

    PopIn banner;
    int note_cooldown, note_effect_counter;

    /// <summary>Shows a banner in a second, or when those before it have gone.</summary>
    public static void f_note(string kind, int count)
    {
        // What a day spent unconscious earns would be announced over the card that lists the losses.
        if (cs_loader.respawn)
            return;
        // One step of cooldown is enough to send the first f_nt into its retry, which is where the
        // second's delay comes from.
        Instance.note_cooldown++;
        Instance.f_nt(kind, count);
    }

    public void f_nt(string kind, int count)
    {
        if (cs_loader.title)
            return;
        if (note_cooldown > 0)
        {
            // The retry calls f_nt and not f_note, so waiting adds nothing to the cooldown.
            After(BannerRetry, () => f_nt(kind, count));
            return;
        }

        audio_src.PlayOnce(kind == "new-recipes" ? sfx_recipe : sfx_drum);
        // The first match wins, so "luck-curse" becomes "curse" and not "luck". The id picks the
        // title and the colour, while the icon follows the full kind.
        string id = kind.Contains("curse") ? "curse"
            : kind.Contains("luck-") ? "luck"
            : kind.Contains("club-") ? "club"
            : kind.Contains("harvest") ? "resource-harvest"
            : kind;
        var color = id switch
        {
            "curse" => col_yellow,
            "new-recipes" or "club" or "task-complete" => col_purple,
            "luck" => col_pink,
            "affection" => count > 0 ? col_pink : col_yellow,
            _ => col_aqua,
        };
        var panel = note_effect.Node;
        panel.SetSprite("img", IconOf(kind, count));
        // A count of 3 adds " + 3" and -2 adds " - 2". The quoted empty third part makes zero add
        // nothing, where a bare one would fall back to the first.
        panel.SetText("text", cs_xml.SystemText(id).ToUpperInvariant() + Numbers.Text(count, "' + '0;' - '0;''"));
        foreach (string part in TintedParts)
            panel.Tint(part, color);

        banner.Appear();
        note_effect_counter = 0;
        panel.Squash(0);
        Fade(note_effect, banner);
        note_cooldown += BannerSteps;
    }

    /// <summary>The icon of a banner kind, such as "cooking" or "club-photo".</summary>
    public Sprite IconOf(string kind, int count = 0) => kind switch
    {
        "arts" => spr_arts,
        "cooking" => spr_cooking,
        "sports" => spr_sports,
        "science" => spr_science,
        "fashion" => spr_fashion,
        "faith" => spr_faith,
        "social" => spr_social,
        "harvest" => spr_harvest,
        "club-music" => spr_club_music,
        "club-tennis" => spr_club_tennis,
        "club-science" => spr_club_science,
        "club-gardening" => spr_club_gardening,
        "club-drama" => spr_club_drama,
        "club-photo" => spr_club_photo,
        "luck-study" => spr_luck_study,
        "luck-love" => spr_luck_love,
        "luck-health" => spr_luck_health,
        "luck-victory" => spr_luck_victory,
        "luck-wealth" => spr_luck_wealth,
        "luck-happy" => spr_luck_happy,
        "luck-curse" => spr_luck_curse,
        "affection" => count > 0 ? spr_like : spr_dislike,
        "new-recipes" => spr_recipe,
        "task-complete" => spr_task,
        _ => spr_empty,
    };

    void StepBanner()
    {
        if (!banner.Advance(BannerSpeed))
            return;
        float grown = banner.Progress;
        // Growing, at 0.25, the panel is 2.5 wide and 0.125 high; shrinking, at 0.25, it is 2.5
        // wide and 0.25 high. Both reach normal size when grown is 1.
        note_effect.Node.LocalScale = banner.Phase == Phase.Disappearing
            ? new(grown > 0.5f ? 1 : 3 - 2 * grown, grown, 1)
            : new(3 - 2 * grown, grown < 0.5f ? grown / 2 : grown, 1);
        Fade(note_effect, banner);
        // Advance has to return false while the banner rests, or each frame would refill the
        // counter and the banner would stay.
        if (banner.Phase == Phase.Shown)
            note_effect_counter = HoldSteps;
    }
}
