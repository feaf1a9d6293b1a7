namespace LittleDays.Desktop;

/// <summary>How far a decal, and lettering in the world, is drawn toward the eye: by its slope in depth, and in depth steps.</summary>
static class DecalLift
{
    public const float Factor = -1, Units = -4;
}
