namespace LittleDays.Tests;

/// <summary>Whether a thing's action button is offered to whoever walks up to it, as players do.</summary>
static class Facing
{
    /// <summary>
    /// Stands the player before points along a thing's front, from <paramref name="along"/> metres either side of its middle, at
    /// each distance of <paramref name="offs"/> out from its middle, heading square at it or up to <paramref name="skew"/> degrees
    /// aside, the way the camera looks; the trigger must be the one offered. With neighbours alongside, one turned away from the middle
    /// toward one may well mean it, and must only be offered something.
    /// </summary>
    public static void AssertOffered(Node trigger, Vector3 middle, Vector3 outward, float along, float[] offs, float skew, bool neighbours)
    {
        var rig = cs_main.Instance.cs_player_rig_ref;
        var aside = Vector3.Cross(Vector3.UnitY, outward);
        foreach (float across in (float[])[-along, -along / 2, 0, along / 2, along])
        {
            foreach (float off in offs)
            {
                foreach (float turn in (float[])[-skew, 0, skew])
                {
                    var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(turn)) * Maths.LookRotation(-outward);
                    bool towardNeighbour = neighbours && Vector3.Dot(Vector3.Transform(Vector3.UnitZ, heading), aside * across) > 0.01f;
                    cs_main.Player.f_warp_spot(middle + outward * off + aside * across + Vector3.Up * 0.02f, heading);
                    rig.f_check_trigger();
                    Assert.True(towardNeighbour ? rig.action_trigger != null : rig.action_trigger == trigger,
                        $"{trigger.Path}: {across} m aside and {off} m out, turned {turn}, offered {rig.action_trigger?.Path}");
                }
            }
        }
    }
}
