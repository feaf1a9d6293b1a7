/*
 * Measures the object's motion each frame, mixes it with wind and gravity into one force, and
 * writes that to the springForce of its joints, where SpringBone.UpdateSpring reads it. Until
 * f_initialize has run, through Springs.Bind or autostart, there are no joints to push, since it
 * takes them from the SpringManager on the same node. While no wind zone exists, the joints keep
 * their last force.
 */
namespace LittleDays.Game;

/// <summary>Gives the joints of its object their outside force: wind, gravity and the air of the carrier's own motion.</summary>
public sealed class SpringWind : Component
{
    const float ForcePerSpeed = 0.0025f;
    const float ForcePerWind = 0.001f;
    const float ForcePerGravity = 0.001f;
    const float FlagWobble = 30;
    const int InterfaceLayer = 5;

    /// <summary>Nobody moves this many metres a second: a faster change of place is a warp, and stirs no air.</summary>
    const float WarpSpeed = 15;

    public cs_player? cs_player_ref;
    public SpringBone[] springBones = [];
    public WindZone? wind_ref;
    public float gravity = 0.98f;
    public Node? parent_ref;
    public float worldInfluence = 1;

    /// <summary>Sets the phase of the gusts.</summary>
    public Vector3 instance_position;
    public bool flag, skirt;

    /// <summary>The air's speed past the object: the opposite of its motion.</summary>
    public Vector3 velocity;
    public Vector3 prev_pos, new_pos;
    public bool moving = true;
    public bool autostart;

    public void f_initialize()
    {
        prev_pos = instance_position = Node.Position;
        if (parent_ref != null)
            cs_player_ref = parent_ref.Get<cs_player>();
        wind_ref = WindZone.Current;
        springBones = Node.Need<SpringManager>().springBones;
        skirt = Node.Has<cs_skirt>();
    }

    public void f_get_velocity()
    {
        // A frame of zero length would divide by zero; prev_pos stays, so the distance counts in
        // the next timed frame.
        if (Loop.FrameTime <= 0)
            return;
        new_pos = Node.Position;
        velocity = (prev_pos - new_pos) / Loop.FrameTime;
        if (velocity.Length() > WarpSpeed)
            velocity = Vector3.Zero;
        prev_pos = new_pos;
    }

    public void f_force_update()
    {
        // Only a flag, or an object that isn't moving, keeps its place as phase, so those in
        // different spots gust out of step.
        if (moving && !flag)
            instance_position = Vector3.Zero;
        float strength = Strength();
        float pulse = wind_ref!.PulseFrequency;
        Vector3 direction = wind_ref.Node.Forward;
        if (flag)
        {
            // Noise of 0.5 gives no wobble; strength 40 with noise 0.25 gives 40 * 0.25 = 10
            // degrees.
            float wobble = Math.Clamp(strength * (0.5f - Noise.Perlin(Loop.Time * pulse, 0)), -FlagWobble, FlagWobble);
            direction = Maths.AngleAxis(wobble, Node.Forward) * (Maths.AngleAxis(wobble, Node.Right) * direction);
        }
        // X and Z share this value, so a gust changes the sideways push without turning its
        // heading.
        float level = Noise.Perlin((instance_position.X + Loop.Time + instance_position.Z) * pulse, 0);
        float upright = Noise.Perlin((instance_position.Y + Loop.Time) * pulse, 0);
        Vector3 force = velocity * (ForcePerSpeed * worldInfluence)
            + direction * new Vector3(level, upright, level) * (strength * ForcePerWind)
            + Vector3.Down * (gravity * ForcePerGravity);
        foreach (SpringBone joint in springBones)
            joint.springForce = force;
    }

    /// <summary>
    /// Distance covered while inactive must not count as speed on the first frame back.
    /// </summary>
    protected override void OnActivate() => prev_pos = Node.Position;

    protected override void OnFirstFrame()
    {
        if (autostart)
            f_initialize();
    }

    protected override void OnFrame()
    {
        // A character may have been built before the weather was.
        wind_ref = wind_ref.Live() ?? WindZone.Current;
        if (wind_ref == null)
            return;
        if (moving)
            f_get_velocity();
        if (springBones.Length > 0)
            f_force_update();
    }

    float Strength()
    {
        // Only the wind stops here; gravity and the carrier's motion still act.
        if (Node.Layer == InterfaceLayer || cs_player_ref.Live() is { is_inside: true } or { in_menu: true })
            return 0;
        if (!skirt || cs_player_ref == null)
            return wind_ref!.Strength;
        // Turning is tested first and caps hardest: wind 8 becomes 1 in a turn, 5 on the move, and
        // stays 8 at rest.
        float most = Math.Abs(cs_player_ref.turn_speed) > 0.1f ? 1 : velocity.Length() > 0.1f ? 5 : 10;
        return Math.Clamp(wind_ref!.Strength, 0, most);
    }
}
