/*
 * Puts expressions on the face and moves the mouth for speech and exhaustion. f_set_emotion clears
 * the mouth and restores the eyes, then applies the Expression that ExpressionOf gives for the id.
 * f_talk only sets counters; Talk advances the mouth by one step per call, as Pant does for the
 * exhausted mouth. Talk also moves the shape that f_set_emotion left in shape_mouth_emotion, and
 * puts it back to full when the speech ends.
 */
namespace LittleDays.Game;

// Emotions, and the mouth while talking and panting.
public sealed partial class cs_head
{
    const int TalkTail = 15;
    const int SyllableSteps = 10;
    const int PantLeast = 20, PantMost = 100, PantPerStep = 2;

    static readonly Rgba PoisonTint = Rgba.Hex(0x009D6A), FluTint = Rgba.Hex(0x0075C6);

    public int talk_counter, talk_state, talk_time, talk_target;
    public int exhausted_counter = PantLeast, exhausted_step;
    public string emotion = "none";

    public void f_set_emotion(string id)
    {
        ClearMouth();
        f_eyes_default();
        blink_counter = 1;
        shape_mouth_emotion = -1;
        emotion = id;
        if (ExpressionOf(id) is not { } face)
            return;

        // Doubling the iris texture's scale draws it smaller. Working from the default keeps
        // repeated emotions from adding up.
        eye_scale_target = eye_scale_default * (face.SmallPupils ? 2 : 1);
        shape_mouth_emotion = face.Mouth ?? -1;
        rend_comp.SetShape(face.Mouth ?? shape_mouth_default, id == "exhausted" ? PantLeast : Full);
        if (id == "exhausted")
            (exhausted_counter, exhausted_step) = (PantLeast, 0);
        if (face.Overlay != null)
            FaceMaterial.SetTexture("_MainTex3", face.Overlay).SetColor("_Color3", face.Tint ?? Rgba.White);
        FaceMaterial.SetNumber("_Blend3", face.Overlay == null ? 0 : 1);
        if (face.Eyes != null)
        {
            // Looks.eyes is left alone, so the next f_eyes_default brings the character's own eyes
            // back.
            rend_comp.SetShape(shape_eyes_default, 0);
            shape_eyes_default = ShapeIndex(face.Eyes);
            ShowBlink();
        }
        f_set_eyebrows(face.Brows);
    }

    /// <summary>Moves the mouth for a text of some length.</summary>
    public void f_talk(int length) => (talk_counter, talk_time, talk_target) = (1, length + TalkTail, 100);

    /// <summary>
    /// The mouth indices are read at call time, so FindShapes must have run. "none" passes its null
    /// mouth explicitly because a bare new() on this struct would skip the constructor's defaults
    /// and leave Brows null.
    /// </summary>
    Expression? ExpressionOf(string id) => id switch
    {
        "none" or "pray" => new(Mouth: null),
        "exhausted" => new(Mouth: shape_mouth_scared),
        "stress" => new(SmallPupils: true, Overlay: tex_stress),
        "poisoning" => new(SmallPupils: true, Mouth: -1, Overlay: tex_cold, Tint: PoisonTint, Brows: "sad"),
        "flu" => new(Mouth: -1, Overlay: tex_cold, Tint: FluTint, Brows: "sad"),
        "overheating" => new(Overlay: tex_overheat, Brows: "sad"),
        "shock" => new(SmallPupils: true, Eyes: "eyes01"),
        "blush" => new(Overlay: tex_blush),
        "sly" => new(Mouth: shape_mouth_cat, Eyes: "eyes03"),
        "grin" => new(Mouth: shape_mouth_grin),
        "laugh" => new(Mouth: shape_mouth_big),
        "sad" => new(Mouth: -1, Brows: "sad"),
        "grumpy" => new(Mouth: shape_mouth_grumpy, Eyes: "eyes03", Brows: "angry"),
        "angry" => new(Mouth: shape_mouth_angry, Eyes: "eyes04", Brows: "angry"),
        "triangle" => new(Mouth: shape_mouth_triangle, Brows: "angry"),
        _ => null,
    };

    void Talk()
    {
        talk_counter++;
        if (++talk_state > SyllableSteps)
            (talk_target, talk_state) = (Chance.Whole(20, 101), 0);
        else if (talk_state < SyllableSteps)
        {
            // Rises to the target at step 5 and falls again: with a target of 100, step 2 gives
            // 100 * 2 / 5 = 40, step 5 gives 100 and step 8 gives 40.
            float opening = talk_target * Math.Min(talk_state, SyllableSteps - talk_state) / (SyllableSteps / 2f);
            rend_comp.SetShape(shape_mouth_open, opening);
            rend_comp.SetShape(shape_mouth_emotion, opening / 2);
        }
        // A text of length 30 gives a talk_time of 45, and as the counter starts at 1 the mouth
        // stops on the 45th call.
        if (talk_counter <= talk_time)
            return;
        talk_counter = talk_state = talk_target = 0;
        rend_comp.SetShape(shape_mouth_open, 0);
        rend_comp.SetShape(shape_mouth_emotion, Full);
    }

    void Pant()
    {
        // Climbs from 20 to 100 in 40 calls and falls back in 40 more, turning at both ends.
        exhausted_counter += exhausted_step == 0 ? PantPerStep : -PantPerStep;
        if (exhausted_counter >= PantMost)
            exhausted_step = 1;
        else if (exhausted_counter <= PantLeast)
            exhausted_step = 0;
        rend_comp.SetShape(shape_mouth_scared, exhausted_counter);
    }

    /// <summary>No mouth and no eyes mean the character's own; a mouth of -1 is the plain line.</summary>
    readonly record struct Expression(
        bool SmallPupils = false, int? Mouth = null, Texture? Overlay = null, Rgba? Tint = null, string? Eyes = null, string Brows =
            "default");
}
