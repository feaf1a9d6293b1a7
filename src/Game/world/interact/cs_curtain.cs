/*
 * Draws a curtain open or closed by stretching its halves along x. f_action only sets the state to
 * Opening or Closing; OnFrame then calls f_open or f_close each frame until Draw reaches the end
 * width and stores Open or Closed. f_reset has to hang a model first, since without a first half
 * nothing moves.
 */
namespace LittleDays.Game;

/// <summary>A curtain rail. Slot 0 holds the curtain, whose model has one or two skinned halves that stretch along x.</summary>
public class cs_curtain : Device
{
    public const int Open = 0, Opening = 1, Closed = 2, Closing = 3;
    const float Rate = 5, Near = 0.001f;

    /// <summary>Where the curtain's model hangs.</summary>
    public Node spawn01 = null!;

    public Node? obj_ref01, obj_ref02;
    /// <summary>
    /// The width factor the halves have now, not the one they are heading for.
    /// </summary>
    public float target_scale = 1;

    /// <summary>The halves' width factor when closed.</summary>
    public float max_scale = 2.76f;

    public float min_scale = 1;

    public override void f_reset()
    {
        var halves = f_instantiate(Slots[0], spawn01)?.GetAllBelow<SkinnedMeshView>() ?? [];
        obj_ref01 = halves.ElementAtOrDefault(0)?.Node;
        obj_ref02 = halves.ElementAtOrDefault(1)?.Node;
        // A record caught in mid-movement starts at the open width: Closing then runs its whole
        // course, Opening ends on the next frame.
        SetWidth(Value == Closed ? max_scale : min_scale);
    }

    public Node? f_instantiate(string item, Node anchor) => Anchors.Show(ItemString.Uid(item), anchor);

    public void f_action()
    {
        if (obj_ref01 == null || Value is not (Open or Closed))
            return;
        Value = Value == Open ? Closing : Opening;
        Node.PlayOwnSound();
    }

    public void f_open() => Draw(min_scale, target_scale > min_scale + Near, Open);

    public void f_close() => Draw(max_scale, target_scale < max_scale - Near, Closed);

    protected override void OnFrame()
    {
        if (obj_ref01 != null && Value == Closing)
            f_close();
        else if (obj_ref01 != null && Value == Opening)
            f_open();
    }

    void Draw(float width, bool onItsWay, int endState)
    {
        // Easing takes one step a call; within 0.001 of the end the width is set exactly.
        SetWidth(onItsWay ? Maths.Ease(target_scale, width, Rate) : width);
        if (!onItsWay)
            Value = endState;
    }

    void SetWidth(float width)
    {
        target_scale = width;
        obj_ref01?.LocalScale = new Vector3(width, 1, 1) * Anchors.ModelScale;
        obj_ref02?.LocalScale = new Vector3(width, 1, 1) * Anchors.ModelScale;
    }
}
