/*
 * Registers under "controllers/human" a controller whose base layer loops a four-second idle. The
 * other layers contain only an empty "None" state, so they can be found by name but add no
 * movement.
 */
namespace LittleDays.Content;

/// <summary>The controller of girls and boys.</summary>
public sealed class HumanMotion : IContentPack
{
    static readonly string[] UpperLayers =
    [
        "ArmL Layer", "ForearmL Layer", "HandL Layer", "ArmR Layer", "ForearmR Layer", "HandR Layer", "Arms Layer", "ArmFullL Layer",
        "ArmFullR Layer", "Upper Layer", "Arms Add",
    ];

    public void Register() => Assets.Register("controllers/human", () => new Controller(
    [
        new AnimationLayer("Base Layer", new AnimationState("Idle", PoseClips.Sampled(4, true, Idle)), new AnimationState("None")),
        .. UpperLayers.Select(name => new AnimationLayer(name, new AnimationState("None"))),
    ]));

    static Posture Idle(float phase)
    {
        // One breath a loop. At phase 0.25 it is 1: the chest bends by -1 and the neck by 1, which
        // cancel and keep the head level.
        float breath = Maths.Sin(phase * 360);
        return Posture.Upright().Move(up: -0.002f).Chest(-breath).Neck(breath).Both((pose, side) => pose
            .Shoulder(side, up: breath - 2).Arm(side, outward: 14).Elbow(side, 12).Fingers(side, 0.2f)
            .Step(side, side.Of(new Vector3(Figure.Stance, Figure.Ankle, 0)), turn: 6));
    }
}
