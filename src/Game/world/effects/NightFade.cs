namespace LittleDays.Game;

/// <summary>The phases of something that fades in and out; the numbers are those of the components' action_state.</summary>
public enum FadeState { Off, FadingIn, On, FadingOut }

/// <summary>The rule shared by all that lights up at dusk and goes out at dawn.</summary>
public static class NightFade
{
    public const int StepsPerCheck = 50;

    const float DuskLevel = 0.7f, Rate = 3, Close = 0.01f;

    /// <summary>At exactly the dusk level it is neither dark nor bright.</summary>
    public static bool IsDark => Level < DuskLevel;

    public static bool IsBright => Level > DuskLevel;

    static float Level => MathF.Round(Lighting.Ambient.B * 100) / 100;

    /// <summary>The state after a look at the daylight.</summary>
    public static FadeState Check(FadeState state) => state switch
    {
        FadeState.Off when IsDark => FadeState.FadingIn,
        FadeState.On when IsBright => FadeState.FadingOut,
        _ => state,
    };

    /// <summary>One frame of fading.</summary>
    /// <returns>Whether it was fading, so that the blend has changed.</returns>
    public static bool Advance(ref FadeState state, ref float blend)
    {
        if (state is not (FadeState.FadingIn or FadeState.FadingOut))
            return false;
        blend = Maths.Ease(blend, state == FadeState.FadingIn ? 1 : 0, Rate);
        if (state == FadeState.FadingIn && blend > 1 - Close)
            (state, blend) = (FadeState.On, 1);
        else if (state == FadeState.FadingOut && blend < Close)
            (state, blend) = (FadeState.Off, 0);
        return true;
    }
}
