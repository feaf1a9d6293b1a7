/*
 * Checks the item, cooking, recipe and lookup rules of cs_xml against two small catalogues instead
 * of the game's own. The constructor puts them into the static fields xml_item and xml_craft, so
 * expected values follow from the entries written there. An item is a string of uid, quality,
 * weight and option parted by slashes, with attached items after a bar. Some tests also set the
 * shared mode or language before they call a rule.
 */
namespace LittleDays.Tests;

public sealed class ItemRuleTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the host has started when the
    /// catalogues are replaced.
    /// </summary>
    readonly Host host = GameHost.Start();

    public ItemRuleTests()
    {
        cs_xml.xml_item = Fixture.Document("""
            <item><uid>21001</uid><weight>120</weight><decay>2</decay><price>60</price><text><en>Bun..</en></text></item>
            <item><uid>21401</uid><weight>250</weight></item>
            <item><uid>50101</uid><effect>2|15</effect></item>
            <item><uid>40001</uid><effect>1</effect></item>
            <item><uid>74101</uid><decay>10</decay><effect>9|9</effect></item>
            """);
        cs_xml.xml_craft = Fixture.Document("""
            <item><uid>21100</uid><req weight="200">21001</req><req>21002</req><req>14001</req><water>50</water></item>
            <item><uid quantity="2">21101</uid><req weight="10">21001</req><req>30005</req></item>
            <item><uid>21102</uid><req>21003</req><req>21003</req><req>21002</req><req>14001</req></item>
            <item><uid>22001</uid><req>21001</req><req>30401</req></item>
            """);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A bare uid gets quality 100 and, for 21001, the catalogue's weight, while 21401 gets 0
    /// despite its 250. Text after the first bar or the fifth value is ignored, and an unreadable
    /// number becomes 0, not the default.
    /// </summary>
    [Theory]
    [InlineData("0", 0, 0, 0, 0)]
    [InlineData("21001", 100, 120, 0, 0)]
    [InlineData("21401", 100, 0, 0, 0)]
    [InlineData("21001/37.5|74101/1/2/3", 37.5f, 120, 0, 0)]
    [InlineData("16001/0/5/1234567/30005/8/9", 0, 5, 1234567, 30005)]
    [InlineData("21001/x/NaN", 0, 0, 0, 0)]
    public void An_item_string_splits_into_its_four_values(string item, float quality, float weight, float option, float extra) =>
        Assert.Equal(new(quality, weight, option, extra), cs_xml.f_item_split(item));

    /// <summary>
    /// A decay of 2 is in days: 1440 minutes cost 50 of 100, or 12.5 at ratio 4. Easy mode spares
    /// the food but not the charm, which loses 10 in a day. Wear raises the option by 100 a day,
    /// and a seventh part is dropped.
    /// </summary>
    [Theory]
    [InlineData("21001", 1440, 1, false, cs_main.Normal, "21001/50/120/0")]
    [InlineData("21001", 1440, 4, false, cs_main.Normal, "21001/87.5/120/0")]
    [InlineData("21001", 9000, 1, false, cs_main.Normal, "21001/0/120/0")]
    [InlineData("21001", 1440, 1, false, cs_main.Easy, "21001")]
    [InlineData("50101/80/0/0/7", 720, 1, false, cs_main.Normal, "50101/80/0/0/7")]
    [InlineData("50101", 720, 1, true, cs_main.Normal, "50101/100/0/50")]
    [InlineData("50101", 1, 1, true, cs_main.Normal, "50101/100/0/0.06944445")]
    [InlineData("40001|0|74101|0|0|0|74101", 1440, 1, false, cs_main.Easy, "40001|0|74101/90/0/0|0|0|0")]
    public void Items_spoil_and_wear(string item, float minutes, float ratio, bool worn, int mode, string aged)
    {
        cs_main.game.mode = mode;
        Assert.Equal(aged, cs_xml.f_string_decay(item, minutes, ratio, worn));
    }

    /// <summary>
    /// A minute adds 2 to the option up to 200. The row that reaches 200 also loses a minute of
    /// decay, 50 / 1440 = 0.0347. Weight loses its fraction, and an item outside the catalogue
    /// drops to quality 0.
    /// </summary>
    [Theory]
    [InlineData("21001/100/120.9/99", "21001/100/120/101")]
    [InlineData("21001/100/120/199", "21001/99.96528/120/200")]
    [InlineData("21001/100/0/50", "21001/100/0/0")]
    [InlineData("21999/100/10/199", "21999/0/10/200")]
    public void A_minute_of_cooking(string item, string cooked) => Assert.Equal(cooked, cs_xml.f_item_cook(item, 1));

    /// <summary>
    /// The last two rows land on halves: 0.5 gives 0 and 1.5 gives 2, so a half goes to the even
    /// number.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, 150, 1, 150)]
    [InlineData(200, 25, 100, 150, 1, 75)]
    [InlineData(200, 100, 100, 150, 0, 200)]
    [InlineData(45, 100, 100, 0, 2, 23)]
    [InlineData(50, 100, 1, 0, 0, 0)]
    [InlineData(50, 100, 3, 0, 0, 2)]
    public void Food_gives_energy(int energy, float quality, float weight, float level, int cook, int given) =>
        Assert.Equal(given, cs_xml.f_food_energy(energy, quality, weight, level, cook));

    [Fact]
    public void Clothes_add_up_and_charms_give_their_quality_until_an_unknown_item()
    {
        Assert.Equal([3, 15, 100, 0, 0, 0, 0, 0], cs_xml.f_clothes_bonus(["50101", "0", "40001|74101/99.5", "74101/0.1"]));
        // The sum stops at 59999, so the 15 of 50101 behind it is missing. The charm's 98.5 rounds
        // to the even 98.
        Assert.Equal([0, 0, 98, 0, 0, 0, 0, 0], cs_xml.f_clothes_bonus(["74101/98.5", "59999", "50101"]));
        Assert.Contains("xml error", Log.Notes);
    }

    /// <summary>
    /// In the first row 200 of the 300 are used and 100 come back; the weight is 200 + 40 + 50
    /// water = 290, and the quality is the mean of 81 and 90, rounded to 86. A "0" is skipped and
    /// order is free, but a missing second 21003 or one ingredient too many gives null.
    /// </summary>
    [Theory]
    [InlineData("21001/81/300/10 0 21002/90/40/21 14001", "21100/86/290/16 21001/81/100/10")]
    [InlineData("21002/90/40/0 21001/90/150/0 14001", "21100/90/240/0")]
    [InlineData("21001/70/121/0 30005", "21101/70/60/0 21101/70/60/0")]
    [InlineData("21003 21002 14001", null)]
    [InlineData("21001 21002 21003 14001", null)]
    public void A_recipe_takes_exactly_its_ingredients(string ingredients, string? results) =>
        Assert.Equal(results?.Split(' '), cs_xml.f_recipe([.. ingredients.Split(' ')]));

    [Theory]
    [InlineData(1, "21100 21101 21102")]
    [InlineData(2, "")]
    [InlineData(3, "22001")]
    public void The_craft_tabs_filter_by_tool(int filter, string uids) =>
        Assert.Equal(uids, string.Join(' ', cs_xml.f_item_uids(cs_xml.xml_craft, filter)));

    [Theory]
    [InlineData("'")]
    [InlineData("'or'1")]
    [InlineData("']|//*['")]
    public void An_id_with_quotes_finds_nothing(string id)
    {
        // An id placed unescaped in an XPath string would end the string early or match other
        // items. The name lookup hands back the id itself when nothing is found.
        Assert.Equal((0, id), (cs_xml.f_item_price(id), cs_xml.f_lang_string(cs_xml.xml_item, id)));
        Assert.False(cs_xml.f_xml_check(cs_xml.xml_item, id));
        Assert.Null(cs_xml.f_lang_stats(id));
    }

    [Fact]
    public void A_name_falls_back_to_English_and_loses_one_closing_mark()
    {
        cs_main.sett.lang = "ja";
        // The entry has no Japanese text, so "Bun.." is taken and just one of its two dots goes.
        Assert.Equal("Bun.", cs_xml.f_item_name("21001/5"));
    }

    [Theory]
    [InlineData("en", "Tuesday")]
    [InlineData("ja", "火曜日")]
    [InlineData("th", "วันอังคาร")]
    [InlineData("ar", "الثلاثاء")]
    [InlineData("no such language!", "Tuesday")]
    public void Weekdays_have_names_in_every_language(string language, string name)
    {
        cs_main.sett.lang = language;
        Assert.Equal(name, cs_xml.f_dayofweek(new(1986, 4, 1)));
    }

    /// <summary>
    /// Points are mirrored about the centre when the depth is negative. The last row turns (740,
    /// 460) into (540, 260), then follows that line from the centre (640, 360) to the edge at (280,
    /// 0).
    /// </summary>
    [Theory]
    [InlineData(100, 50, 5, 100, 50, 0)]
    [InlineData(3000, 360, 5, 1280, 360, 90)]
    [InlineData(3000, 360, -5, 0, 360, -90)]
    [InlineData(640, 2000, 5, 640, 720, 180)]
    [InlineData(740, 460, -5, 280, 0, 0)]
    public void The_task_marker_stays_on_the_screen(float x, float y, float depth, float shownX, float shownY, float angle)
    {
        var shown = cs_main.KeepOnScreen(new(x, y, depth), new(1280, 720));
        Assert.Equal((shownX, shownY, angle), (MathF.Round(shown.Point.X), MathF.Round(shown.Point.Y), shown.Angle));
    }
}
