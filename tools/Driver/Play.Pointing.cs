namespace LittleDays.Driver;

// Clicking, tapping and dragging; and with a pad, moving the focus.
public sealed partial class Play
{
    const long PointingFinger = 1;
    const float MostSecondsToAppear = 5, StillPixels = 0.5f;

    static readonly (Direction Direction, PadButton Button)[] FocusMoves =
        [(Direction.Up, PadButton.Up), (Direction.Down, PadButton.Down), (Direction.Left, PadButton.Left),
            (Direction.Right, PadButton.Right)];

    /// <summary>Clicks or taps the shown control of a name, or at a path such as "slot00/btn". A pad selects it and presses A.</summary>
    public Play Click(string name) => Click(() => Named(name), name);

    public Play Click(Node control) => Click(() => [control], control.Path);

    /// <summary>Drags from one control to another with the mouse or a finger.</summary>
    public Play Drag(Node from, Node to)
    {
        ScrollTo(to);
        ScrollTo(from);
        var start = Middle(AwaitPointable(() => [from], from.Path));
        Point(start, TouchPhase.Began).Seconds(0.4f);
        for (int i = 1; i <= 10; i++) Point(Vector2.Lerp(start, Middle(to), i / 10f), TouchPhase.Held);
        return Frames(4).Point(Middle(to), TouchPhase.Ended).Frames(FramesAfterPress);
    }

    /// <summary>The shown slot button of an array (0 bag, 1 worn, 2 device, 3 attachments, 4 gift) and index.</summary>
    public Node Slot(int array, int index) => AwaitSlot(slot => slot.ref_array == array && slot.ref_id == index, $"slot {array}:{index}");

    /// <summary>The shown slot button that holds an item; "0" finds an empty one.</summary>
    public Node SlotOf(string uid, int array = 0) =>
        AwaitSlot(slot => slot.ref_array == array && slot.IsUsable && slot.Entry.Begins(uid), $"a slot with {uid}");

    /// <summary>Opens the bag and looks at an item.</summary>
    public Play View(string uid)
    {
        Menu().UntilState("menu").Menu().UntilState("equipment");
        return Click(ScrollTo(SlotOf(uid))).UntilState("item-view");
    }

    /// <summary>Reads on until a choice with that action or target is offered, and takes it.</summary>
    public Play Choose(string id)
    {
        for (int pages = 0; cs_message.active_choice == null; pages++)
        {
            if (pages == 8 || !cs_message.Shown) throw Stuck($"no choices come up, looking for \"{id}\"");
            if (Hands == Hands.Touch) Click(cs_message.gui_ref);
            else Act();
        }
        var choice = World.All<cs_btn_choice>().FirstOrDefault(choice => choice.action_id == id || choice.choice_id == id)?.Node
            ?? throw Stuck($"there is no choice \"{id}\"");
        return Hands == Hands.Touch ? Click(choice) : Select(choice).Act();
    }

    /// <summary>Moves the focus to a control with the direction buttons.</summary>
    public Play Select(Node control)
    {
        for (int moves = 0; Focus.Selected != control; moves++)
        {
            if (moves == 40) throw Stuck($"the focus doesn't get to {control.Path}");
            Press(Focus.Selected?.Get<Control>() is { } from ? FirstMove(from, control) : PadButton.Down);
        }
        return this;
    }

    // A big bag has more rows than are shown. A pad scrolls them by moving the focus.
    Node ScrollTo(Node slot)
    {
        const int MostRows = 10;
        if (Hands == Hands.Pad || cs_camera.slots_offset_max <= 0 || slot.Get<cs_slot>()?.ref_array != SlotArray.Inventory) return slot;
        for (int rows = 0; rows < MostRows && !Seconds(0.4f).CanPointAt(slot); rows++)
            Click(Middle(slot).Y < Display.Size.Y / 2 ? "rail/btn_down" : "rail/btn_up");
        return slot;
    }

    bool CanPointAt(Node node)
    {
        cs_main.gui_ref.Need<Canvas>().Arrange();
        return IsPointable(node);
    }

    Play Click(Func<IEnumerable<Node>> candidates, string what)
    {
        var control = AwaitPointable(candidates, what);
        if (Hands == Hands.Pad) return Select(control).Act();
        var at = Middle(control);
        return Point(at, TouchPhase.Began).Point(at, TouchPhase.Ended).Frames(FramesAfterPress);
    }

    Play Point(Vector2 at, TouchPhase phase)
    {
        if (Hands == Hands.Touch) Devices.Touch(PointingFinger, at, phase);
        else
        {
            Devices.PlaceMouse(at);
            Frames(1);
            if (phase != TouchPhase.Held) Devices.Set(MouseButton.Left, phase == TouchPhase.Began);
        }
        return Frames(1);
    }

    // Panels slide and cameras glide: like a player, wait until the control is on screen, uncovered and at rest.
    Node AwaitPointable(Func<IEnumerable<Node>> candidates, string what)
    {
        Node? found = null;
        var last = new Vector2(float.MaxValue);
        Until(() =>
        {
            // Without a window nothing is drawn, and so nothing is laid out unless asked for.
            cs_main.gui_ref.Need<Canvas>().Arrange();
            if (found == null || !IsPointable(found)) found = candidates().FirstOrDefault(IsPointable);
            if (found == null) return false;
            bool still = Vector2.Distance(last, Middle(found)) < StillPixels;
            last = Middle(found);
            return still;
        }, $"{what} to be within the pointer's reach", MostSecondsToAppear);
        return found!;
    }

    Node AwaitSlot(Func<cs_slot, bool> wanted, string what)
    {
        Until(() => World.All<cs_slot>().Any(wanted), what, MostSecondsToAppear);
        return World.All<cs_slot>().First(wanted).Node;
    }

    PadButton FirstMove(Control from, Node goal)
    {
        var seen = new HashSet<Control> { from };
        var open = new Queue<(Control At, PadButton? First)>([(from, null)]);
        while (open.TryDequeue(out var step))
        {
            foreach (var (direction, button) in FocusMoves)
            {
                if (step.At is Slider slider && slider.Takes(direction)) continue;
                if (Focus.Neighbour(step.At, direction) is not { } next || !seen.Add(next)) continue;
                if (next.Node == goal) return step.First ?? button;
                open.Enqueue((next, step.First ?? button));
            }
        }
        throw Stuck($"no moves lead the focus from {from.Node.Path} to {goal.Path}");
    }

    static bool IsPointable(Node node) => node.IsLive && node.Has<Widget>() && node.Get<Control>() is not { IsUsable: false }
        && Display.SafeArea.Contains(Middle(node)) && Pointers.TargetAt(Middle(node)) == node;

    static Vector2 Middle(Node node) => node.Need<Widget>().ScreenRect.Center;

    static IEnumerable<Node> Named(string path) => World.Nodes().Where(node =>
        node.Name == path || (path.EndsWith("/" + node.Name, StringComparison.Ordinal)
            && node.Path.EndsWith("/" + path, StringComparison.Ordinal)));
}
