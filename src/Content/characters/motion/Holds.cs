/*
 * Composes still postures for holding things and for gestures, each starting from an upright body
 * and placing wrists, palms and finger curl in turn. Most one-handed holds go through Grip, and
 * gestures near the face through AtFace; two-handed ones are either mirrored with side.Of or
 * written out for each hand. OneHanded and Gestures return arrays whose order carries the meaning.
 * Limbs names the bones of each body part, and Gestures uses it to borrow just the arms of the
 * standing pose.
 */
namespace LittleDays.Content;

/// <summary>
/// How hands hold things, and the gestures of dialogue. One-handed holds are given for the right hand. The game turns an
/// item to the body's axes once the hold is struck, and sets its handle at a fixed offset from the wrist.
/// </summary>
public static class Holds
{
    /// <summary>
    /// Inward for the right hand only; for a hand on either side it has to pass through side.Of, as
    /// in OnHip.
    /// </summary>
    static readonly Vector3 Inward = Vector3.Left;

    static Posture Body => Posture.Upright();

    /// <summary>In the order of the hold strips: hanging, bucket, cup, stick, ball, drink, plate, bowl, steak, daikon, egg.</summary>
    public static Posture[] OneHanded() =>
    [
        Body.Arm(Side.Right, 2, 16).Elbow(Side.Right, 10).Fingers(Side.Right, 0.9f),
        Body.Shoulder(Side.Right, up: -3).Arm(Side.Right, 0, 25).Palm(Side.Right, Vector3.Down, Inward).Fingers(Side.Right, 0.95f),
        Grip(new(0.15f, 0.93f, 0.17f), Inward, 0.7f),
        Grip(new(0.18f, 0.9f, 0.16f), Inward, 0.95f),
        Grip(new(0.18f, 0.89f, 0.15f), new(-1, 0.45f, 0), 0.5f),
        Grip(new(0.16f, 0.92f, 0.16f), Inward, 0.48f),
        Grip(new(0.18f, 0.92f, 0.17f), Vector3.Up, 0.05f),
        Grip(new(0.16f, 0.92f, 0.17f), Vector3.Up, 0.22f),
        Grip(new(0.17f, 0.92f, 0.16f), Inward, 0.4f),
        Grip(new(0.19f, 0.87f, 0.14f), Inward, 0.62f),
        Grip(new(0.15f, 0.94f, 0.17f), new(-1, 0.2f, 0), 0.42f),
    ];

    /// <summary>A closed book hugged to the chest.</summary>
    public static Posture Book() => Body
        .Reach(Side.Left, new(0.02f, 0.93f, 0.15f), new(-1, -0.8f, 0.2f)).Palm(Side.Left, new(1, 0.3f, -0.1f), Vector3.Back)
        .Reach(Side.Right, new(0.06f, 0.85f, 0.14f), new(1, -0.5f, -0.2f)).Palm(Side.Right, new(-1, -0.1f, 0.1f), new(0, 0.6f, -1))
        .Both((pose, side) => pose.Fingers(side, 0.3f));

    /// <summary>
    /// The vectors are written for the right hand and mirrored for the left, so one change moves
    /// both and the wrists stay 0.2 m apart.
    /// </summary>
    public static Posture OpenBook() => Body.Both((pose, side) => pose.Reach(side, side.Of(new Vector3(0.1f, 0.97f, 0.2f)))
        .Palm(side, side.Of(new Vector3(-0.15f, 0.7f, 1)), side.Of(new Vector3(-1, 0.5f, -0.4f))).Fingers(side, 0.25f));

    /// <summary>
    /// Nothing is mirrored here: both wrists lie right of the body's middle, at 0.02 and 0.25, with
    /// one palm turned to the player and the other away. The left hand's vectors are therefore
    /// given as they are.
    /// </summary>
    public static Posture Flute() => Body
        .Reach(Side.Left, new(0.02f, 1.15f, 0.14f), new(-0.3f, -1, 0.6f)).Palm(Side.Left, new(0.5f, 1, 0.25f), Vector3.Back)
        .Reach(Side.Right, new(0.25f, 1.14f, 0.1f), new(1, -1, 0)).Palm(Side.Right, new(0, 1, 0.35f), Vector3.Forward)
        .Both((pose, side) => pose.Fingers(side, 0.5f));

    /// <summary>The strumming hand runs from above the strings (1) to below them (-1).</summary>
    public static Posture Guitar(float stroke = 0) => Body
        .Reach(Side.Left, new(-0.29f, 0.95f, 0.17f), new(-0.3f, -1, -0.4f)).Palm(Side.Left, new(-0.1f, 0.6f, 1), new(0, 1, -0.6f))
        .Fingers(Side.Left, 0.65f)
        .Reach(Side.Right, new(0.11f, 0.89f + 0.045f * stroke, 0.22f), new(1, 0.1f, 0))
        .Palm(Side.Right, new(-1, -0.5f + 0.5f * stroke, 0.15f), Vector3.Back).Fingers(Side.Right, 0.6f);

    /// <summary>In the order of the strip: think, guard, think-finger, finger, cover, pray, fold, shy.</summary>
    public static Posture[] Gestures()
    {
        // Only the arms are taken, so the sway and foot placement of Standing stay out of the
        // gesture. The cover gesture needs this for its left arm, since AtFace poses just the
        // right.
        var hanging = Gaits.Standing.Only(Limbs.IsArm);
        // The left forearm lies across the belly as a rest for the right arm, shared by both
        // thinking gestures.
        var supported = Body.Reach(Side.Left, new(0.02f, 0.89f, 0.125f), new(-1, -0.5f, 0))
            .Palm(Side.Left, new(1, 0, -0.1f), new(0, 0.5f, -1)).Fingers(Side.Left, 0.4f);
        // Keep the order, as an entry is known only by its place. A separate index curl of 0
        // beside a curl of 1 gives a pointing finger on a closed fist. In the folded arms,
        // (int)side shifts the wrists apart in height and depth, so that the forearms don't share
        // one place.
        return
        [
            AtFace(supported, new(0.035f, 1.115f, 0.13f), Vector3.Back).Fingers(Side.Right, 0.85f, index: 0.6f),
            Body.Both((pose, side) => pose.Reach(side, side.Of(new Vector3(0.1f, 1.05f, 0.16f)), side.Of(new Vector3(0.25f, -1, 0)))
                .Palm(side, new(0, 1, 0.3f), side.Of(new Vector3(-1, 0, -0.5f))).Fingers(side, 1)),
            AtFace(supported, new(0.08f, 1.12f, 0.125f), Inward).Fingers(Side.Right, 1, index: 0),
            OnHip(Body, Side.Left).Reach(Side.Right, new(0.19f, 1.08f, 0.19f), new(0.4f, -1, 0))
                .Palm(Side.Right, new(0.1f, 1, 0.15f), new(-0.5f, 0, 1)).Fingers(Side.Right, 1, index: 0),
            AtFace(Body.Under(hanging), new(0.05f, 1.15f, 0.15f), Vector3.Back).Fingers(Side.Right, 0.15f),
            Body.Both((pose, side) => pose.Reach(side, side.Of(new Vector3(0.022f, 1.02f, 0.15f)), side.Of(new Vector3(1, -1, 0)))
                .Palm(side, side.Of(new Vector3(-0.08f, 1, 0.45f)), side.Of(Inward)).Fingers(side, 0)),
            Body.Both((pose, side) => pose.Shoulder(side, forward: 8)
                .Reach(side, side.Of(new Vector3(-0.04f, 0.955f + 0.02f * (int)side, 0.135f + 0.012f * (int)side)),
                    side.Of(new Vector3(1, -1, 0.3f)))
                .Palm(side, side.Of(new Vector3(-1, 0.15f, -0.35f)), Vector3.Back).Fingers(side, 0.4f)),
            Body.Both((pose, side) => pose.Shoulder(side, up: 5, forward: 8)
                .Reach(side, side.Of(new Vector3(0.1f, 0.94f, 0.15f)), side.Of(new Vector3(0.5f, -1, -0.3f)))
                .Palm(side, side.Of(new Vector3(-1, 0.45f, 0.3f)), new(0, -1, -0.6f)).Fingers(side, 0.9f, index: 0)),
        ];
    }

    /// <summary>The right forearm out in front, fingers forward unless given.</summary>
    public static Posture Grip(Vector3 wrist, Vector3 palm, float curl, Vector3? fingers = null) =>
        Body.Reach(Side.Right, wrist).Palm(Side.Right, fingers ?? Vector3.Forward, palm).Fingers(Side.Right, curl);

    /// <summary>
    /// Sets the right arm alone and leaves the finger curl to the caller; whatever the body's left
    /// arm does is kept.
    /// </summary>
    static Posture AtFace(Posture body, Vector3 wrist, Vector3 palm) =>
        body.Reach(Side.Right, wrist, new(0.3f, -1, 0.4f)).Palm(Side.Right, new(-0.35f, 1, 0), palm);

    /// <summary>
    /// Given for the right and mirrored: on the left the wrist comes to x = -0.15, with the elbow
    /// pointing out and a little back.
    /// </summary>
    static Posture OnHip(Posture body, Side side) =>
        body.Reach(side, side.Of(new Vector3(0.15f, 0.86f, 0.01f)), side.Of(new Vector3(1, 0, -0.3f)))
        .Palm(side, side.Of(new Vector3(-0.5f, -0.7f, 0.5f)), side.Of(Inward)).Fingers(side, 0.5f);
}

/// <summary>The groups of bones that the controller's layers move.</summary>
public static class Limbs
{
    /// <summary>
    /// Names without a side; side.Of completes them, as in "arm.R".
    /// </summary>
    static readonly string[] UpperArmBones = ["shoulder", "arm"];
    static readonly string[] HandBones = ["hand", "thumb", "index", "index_tip", "fingers", "fingers_tip"];

    /// <summary>
    /// The hips are left out, so a layer limited to these bones doesn't disturb them.
    /// </summary>
    public static readonly string[] Trunk = ["spine", "chest", "neck", "head"];

    public static string[] Arms => [.. WholeArm(Side.Left), .. WholeArm(Side.Right)];

    public static string[] UpperArm(Side side) => [.. UpperArmBones.Select(bone => side.Of(bone))];

    public static string[] Forearm(Side side) => [side.Of("forearm")];

    /// <summary>
    /// The fingers belong to the hand, so a layer that takes these bones takes the grip too.
    /// </summary>
    public static string[] Hand(Side side) => [.. HandBones.Select(bone => side.Of(bone))];

    public static string[] WholeArm(Side side) => [.. UpperArm(side), .. Forearm(side), .. Hand(side)];

    /// <summary>
    /// Compares whole names, side included: "hand.R" is found, "hand" is not. Its form lets it
    /// serve directly as the filter for Posture.Only.
    /// </summary>
    public static bool IsArm(string bone) => Arms.Contains(bone);
}
