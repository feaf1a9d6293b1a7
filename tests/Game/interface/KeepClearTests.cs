namespace LittleDays.Tests;

public class KeepClearTests
{
    static readonly Rect Screen = new(0, 0, 1000, 600);

    /// <summary>A row of rings along the top left and a button below them, as in free roam.</summary>
    static readonly Rect[] Corner = [new(20, 520, 600, 70), new(20, 380, 100, 100)];

    [Theory]
    [InlineData(500, 300, 500, 300)] // in the open it stays
    [InlineData(300, 540, 300, 470)] // under the rings: pushed down, the shorter way
    [InlineData(60, 540, 170, 470)] // too little room between the rings and the button: pushed down, then beside the button
    [InlineData(60, 430, 60, 330)] // on the button: below it is nearer than beside it
    public void A_floating_button_leaves_the_fixed_parts_of_the_screen_by_the_shortest_way(float x, float y, float shownX, float shownY)
    {
        var shown = KeepClear.Of(new(x, y), new(80, 80), Corner, Screen, gap: 10);
        foreach (var part in Corner)
            Assert.True(Rect.Between(shown - new Vector2(50), shown + new Vector2(50)).Intersect(part).IsEmpty, $"{shown} meets {part}");
        Assert.True(Screen.Contains(shown - new Vector2(40)) && Screen.Contains(shown + new Vector2(39)), $"{shown} leaves the screen");
        Assert.Equal((shownX, shownY), (shown.X, shown.Y));
    }

    [Fact]
    public void A_button_with_nowhere_to_go_stays_where_it_was()
    {
        Rect[] everything = [new(-10, -10, 1020, 620)];
        Assert.Equal(new Vector2(300, 300), KeepClear.Of(new(300, 300), new(80, 80), everything, Screen));
    }
}
