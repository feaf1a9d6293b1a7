namespace LittleDays.Tests;

/// <summary>A shot drawn by the driver in a window that is never shown, read back from the file it left.</summary>
public sealed class PhotoFileTests
{
    /// <summary>The picture is 3:2 and the screen 16:9, over the same height: the picture is the middle of the screen's width.</summary>
    const float ShareOfScreenWidth = 1.5f / (16 / 9f);

    const int Across = 12, Down = 8;

    [Fact]
    public void A_shot_is_kept_as_a_picture_of_what_the_lens_saw()
    {
        using var window = Window.Hidden();
        using var play = Play.From(new Save("scene_temple").Holding("15016|16001/0/0/0")).Frame("30012").Act().Seconds(0.5f);
        string film = ItemString.Secondary(play.Equipment[EquipSlot.RightHand], 1);
        byte[] file = File.ReadAllBytes(Photos.PathOf(ItemString.Field(film, 3))!);

        // The header gives the width, the height, the bits a channel and the colour type, of which 2 is RGB without alpha.
        Assert.Equal([0, 0, 4, 56, 0, 0, 2, 208, 8, 2], file[16..26]);
        var picture = Texture.FromPng(file)!;
        Assert.True(picture.Pixels.Distinct().Count() > 5000, "The picture is nearly of one colour");

        // The screen shows the same view through the viewfinder's frame and lens; compared coarsely in the middle, clear of the
        // controls, the two agree, and the picture turned upside down does not.
        var screen = window.Renderer.Screenshot();
        float[] seen = Blocks(screen, 0.5f - ShareOfScreenWidth * 0.3f, 0.5f + ShareOfScreenWidth * 0.3f);
        float[] kept = Blocks(picture, 0.2f, 0.8f);
        float[] upsideDown = Blocks(picture, 0.2f, 0.8f, flipped: true);
        Assert.True(Correlation(seen, kept) > 0.7f, $"The picture matches the view by only {Correlation(seen, kept)}");
        Assert.True(Correlation(seen, upsideDown) < Correlation(seen, kept) - 0.3f, "The picture is as like the view upside down");
    }

    /// <summary>The brightness of blocks over the middle 70 % of the height, from one share of the width to another.</summary>
    static float[] Blocks(Texture texture, float from, float to, bool flipped = false)
    {
        const float Top = 0.15f, Band = 0.7f;
        var sums = new float[Across * Down];
        for (int y = 0; y < texture.Height; y++)
        {
            float v = (float)y / texture.Height;
            if (v < Top || v >= Top + Band)
                continue;
            int row = Math.Min((int)(((flipped ? 1 - v : v) - Top) / Band * Down), Down - 1);
            for (int x = (int)(from * texture.Width); x < (int)(to * texture.Width); x++)
            {
                int column = Math.Min((int)((x / (float)texture.Width - from) / (to - from) * Across), Across - 1);
                var pixel = texture.Pixels[x + y * texture.Width];
                sums[row * Across + column] += pixel.R + pixel.G + pixel.B;
            }
        }
        return sums;
    }

    static float Correlation(float[] a, float[] b)
    {
        float meanA = a.Average(), meanB = b.Average();
        float covariance = a.Zip(b, (x, y) => (x - meanA) * (y - meanB)).Sum();
        return covariance / MathF.Sqrt(a.Sum(x => (x - meanA) * (x - meanA)) * b.Sum(y => (y - meanB) * (y - meanB)));
    }
}
