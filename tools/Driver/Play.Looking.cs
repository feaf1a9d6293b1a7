namespace LittleDays.Driver;

// Turning the camera, and putting things down with it.
public sealed partial class Play
{
    const float AimedWithinDegrees = 0.3f, StickPerDegree = 0.03f;

    /// <summary>Turns the camera with the right stick until a point is in the middle of the screen.</summary>
    public Play LookAt(Vector3 point)
    {
        var view = cs_main.View;
        Until(() =>
        {
            var wanted = Maths.LookRotation(point - view.camera_target!.Position).ToEuler();
            var off = new Vector2(Maths.DeltaAngle(view.camera_x_target, wanted.Y), Maths.DeltaAngle(wanted.X, view.camera_y_target));
            bool aimed = off.Length() < AimedWithinDegrees;
            var push = aimed ? default : (off * StickPerDegree).Limited(1);
            Devices.Set(PadAxis.RightX, BeyondDeadZone(push.X));
            Devices.Set(PadAxis.RightY, BeyondDeadZone(push.Y));
            return aimed;
        }, $"the camera to point at {point:F1}");
        return Seconds(0.8f);
    }

    /// <summary>Takes an item out of the bag and puts it down at a point of a home, after so many turns of 45 degrees.</summary>
    public Node PutDown(string uid, Vector3 point, int turns = 0)
    {
        View(uid).Act2().UntilState("furniture");
        var piece = cs_gui_furniture.active_furniture!;
        for (int turn = 0; turn < turns; turn++) Act2();
        LookAt(point).Act().UntilState("none", 1).Back();
        return piece;
    }

    /// <summary>Drags items from the bag into the open device's slots, from one slot on.</summary>
    public Play Load(int firstSlot, params string[] items)
    {
        // The camera stands still during a drag, so it must have brought the device's slots into view first.
        AwaitPointable(() => [Slot(SlotArray.Device, firstSlot)], "the device's slot");
        foreach (var (index, item) in items.Index()) Drag(SlotOf(item), Slot(SlotArray.Device, firstSlot + index));
        return this;
    }

    /// <summary>Drags what a slot of the open device holds into the bag.</summary>
    public Play Unload(int slot) => Drag(Slot(SlotArray.Device, slot), SlotOf(ItemString.Empty));
}
