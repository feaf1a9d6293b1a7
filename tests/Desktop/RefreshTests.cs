namespace LittleDays.Tests;

/// <summary>The turns that kept pictures take at being redrawn, without a device: each picture's work is counted, not drawn.</summary>
public sealed class RefreshTests
{
    /// <summary>A kept picture that is out of date, and the draws of a hundred triangles each that it still needs.</summary>
    sealed class Picture(int draws)
    {
        public int Left = draws;
        public int WholeIn;
    }

    (int Draws, int Triangles) last;
    int frame;

    public RefreshTests()
    {
        // Whatever an earlier test left waiting is forgotten.
        Frame(0);
        Frame(0);
    }

    /// <summary>A frame in which the pictures ask for turns, then the rest draws.</summary>
    /// <returns>The pictures' draws in the frame.</returns>
    int Frame(int otherDraws, bool arrive = false, params Picture[] pictures)
    {
        Refreshes.NextFrame(last.Draws, last.Triangles);
        frame++;
        if (arrive)
            Refreshes.Arrive();
        Gpu.Draws = Gpu.Triangles = 0;
        foreach (Picture picture in pictures)
        {
            if (picture.Left == 0)
            {
                Refreshes.Done(picture);
                continue;
            }
            if (!Refreshes.Take(picture))
                continue;
            // As with a shadow map: at least one piece, then as many as fit.
            do
                (Gpu.Draws, Gpu.Triangles, picture.Left) = (Gpu.Draws + 1, Gpu.Triangles + 100, picture.Left - 1);
            while (picture.Left > 0 && Refreshes.Fits(100));
            Refreshes.Spent(picture);
            if (picture.Left == 0)
            {
                Refreshes.Done(picture);
                picture.WholeIn = frame;
            }
        }
        int work = Gpu.Draws;
        (Gpu.Draws, Gpu.Triangles) = (Gpu.Draws + otherDraws, Gpu.Triangles + otherDraws * 300);
        last = (Gpu.Draws, Gpu.Triangles);
        Assert.InRange(Gpu.Draws, 0, Refreshes.FrameDraws);
        Assert.InRange(Gpu.Triangles, 0, Refreshes.FrameTriangles);
        return work;
    }

    [Fact]
    public void Pictures_are_redrawn_one_at_a_time_the_longest_waiting_first()
    {
        Picture big = new(60), small = new(10), later = new(5);
        int start = frame;
        for (int i = 0; i < 6; i++)
            Frame(600, pictures: i == 0 ? [big, small] : [big, small, later]);
        Assert.Equal([3, 4, 5], new[] { big, small, later }.Select(picture => picture.WholeIn - start));
        Assert.False(Refreshes.Pending);
    }

    [Theory]
    [InlineData(700, Refreshes.MostDraws)]
    [InlineData(740, 800 - Refreshes.MarginDraws - 740)]
    [InlineData(790, Refreshes.FewestDraws)]
    public void A_turn_takes_what_the_last_frame_left_within_bounds(int otherDraws, int share)
    {
        Frame(otherDraws);
        Picture picture = new(1000);
        Assert.Equal(share, Frame(otherDraws, pictures: picture));
        Assert.Equal(share, Frame(otherDraws, pictures: picture));
    }

    [Fact]
    public void An_arriving_scene_spends_the_whole_budget_and_hands_the_turn_on_within_the_frame()
    {
        Picture near = new(40), far = new(200), overhead = new(30);
        int start = frame;
        // The first two frames, whose cost is not known or not settled, take the least.
        Assert.Equal(Refreshes.FewestDraws, Frame(300, arrive: true, near, far, overhead));
        Assert.Equal(Refreshes.FewestDraws, Frame(500, false, near, far, overhead));
        Assert.True(Refreshes.Arriving);
        Assert.Equal(800 - Refreshes.MarginDraws - 500, Frame(500, false, near, far, overhead));
        Assert.True(Refreshes.Arriving);
        Frame(500, false, near, far, overhead);
        Assert.Equal([3, 3, 4], new[] { near, far, overhead }.Select(picture => picture.WholeIn - start));
        Assert.False(Refreshes.Arriving);
    }
}
