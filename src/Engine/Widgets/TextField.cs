using System.Globalization;

namespace LittleDays.Engine;

/// <summary>One line of typed text. It takes the keyboard for as long as it is selected.</summary>
public sealed class TextField : Control, ILayout
{
    const float BlinkSeconds = 1.06f;

    string content = "";
    int caret;

    /// <summary>The whole text is marked, as when the field has just opened: what is typed next takes its place.</summary>
    [NotCopied] bool marked;
    [NotCopied] long beganInFrame, tookTextInFrame = -1;
    [NotCopied] float lastEdit;

    /// <summary>Shows the text, never as markup.</summary>
    public Label Label = null!;

    /// <summary>A child of the label, anchored at its bottom left.</summary>
    public Widget? Caret;

    /// <summary>A child of the label, anchored at its bottom left, that covers the text while it is marked.</summary>
    public Widget? Mark;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder;
    public int MaxLength = 16;

    public event Action<string>? Changed;

    /// <summary>Setting another text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => content;
        set
        {
            if (content == value)
                return;
            SetSilently(value);
            Changed?.Invoke(content);
        }
    }

    [field: NotCopied]
    public bool IsEditing { get; private set; }

    /// <summary>The letter keys that also steer must not carry the selection away, but a pad may.</summary>
    internal bool LeavesByPad => Input.Held(PadButton.Up) || Input.Held(PadButton.Down) || Input.Pad(PadAxis.LeftY) != 0;

    public void SetSilently(string text)
    {
        content = text;
        caret = text.Length;
        marked = false;
    }

    public void BeginEditing() => Select();

    public override void OnClick(Pointer pointer)
    {
        if (IsUsable)
            BeginEditing();
    }

    // A field opens with its text marked, so that a name that is there already is typed over rather than added to.
    public override void OnSelect() =>
        (IsEditing, caret, marked, beganInFrame, lastEdit) = (true, content.Length, content.Length > 0, Loop.Frames, Loop.Time);

    public override void OnDeselect()
    {
        // A press elsewhere comes before this frame's text would be read: what was typed before it still belongs here.
        if (IsEditing && Loop.Frames != beganInFrame)
            TakeText();
        (IsEditing, marked, Input.TextEntry) = (false, false, null);
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (!IsEditing)
            return;
        Input.TextEntry = Widget.ScreenRect;
        // The text of the opening frame came before the field took the keyboard, and the Enter that opened it
        // must not close it again; keys after a click that opened it are the player's first edits.
        bool opening = Loop.Frames == beganInFrame;
        if (!opening)
            TakeText();
        if (Input.Composing.Length == 0)
            ReadKeys(opening);
    }

    void ILayout.Arrange()
    {
        string composing = IsEditing ? Input.Composing : "";
        Label.ReadsMarkup = false;
        Label.Text = composing.Length == 0 ? content : marked ? composing : content.Insert(caret, composing);
        int end = composing.Length == 0 ? caret : marked ? composing.Length : caret + composing.Length;
        Placeholder?.Active = Label.Text.Length == 0;
        Caret?.Node.Active = IsEditing && (Loop.Time - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        if (IsEditing)
            Caret?.Position = Label.Layout.CaretAt(end);
        bool covering = marked && composing.Length == 0;
        Mark?.Node.Active = covering;
        if (covering && Mark != null)
        {
            var (from, to) = (Label.Layout.CaretAt(0), Label.Layout.CaretAt(content.Length));
            (Mark.Pivot, Mark.Position) = (new Vector2(0, 0.5f), new Vector2(Math.Min(from.X, to.X), from.Y));
            Mark.Size = new Vector2(Math.Abs(to.X - from.X), Mark.Size.Y);
        }
    }

    void TakeText()
    {
        if (Input.Typed.Length == 0 || tookTextInFrame == Loop.Frames)
            return;
        tookTextInFrame = Loop.Frames;
        Insert(Input.Typed);
    }

    void ReadKeys(bool opening)
    {
        if (Input.Repeated(Key.Backspace))
            Replace(marked ? 0 : Previous, marked ? content.Length : caret, "");
        else if (Input.Repeated(Key.Delete))
            Replace(marked ? 0 : caret, marked ? content.Length : Next, "");
        else if (Input.Repeated(Key.Left) || Input.Pressed(Key.Home))
            (caret, marked, lastEdit) = (Input.Pressed(Key.Home) ? 0 : Previous, false, Loop.Time);
        else if (Input.Repeated(Key.Right) || Input.Pressed(Key.End))
            (caret, marked, lastEdit) = (Input.Pressed(Key.End) ? content.Length : marked ? caret : Next, false, Loop.Time);
        else if (!opening && (Input.Pressed(Key.Enter) || Input.Pressed(Key.KeypadEnter)))
            Focus.Selected = Node.Parent?.GetAbove<Control>()?.Node;
    }

    int Next => caret + StringInfo.GetNextTextElementLength(content, caret);

    int Previous => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(content[..caret])[^1];

    void Insert(string typed)
    {
        var (start, end) = marked ? (0, content.Length) : (caret, caret);
        int kept = content.Length - (end - start);
        string fitting = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(rune) && kept + fitting.Length + rune.Utf16SequenceLength <= MaxLength)
                fitting += rune;
        }
        if (fitting.Length > 0 || !marked)
            Replace(start, end, fitting);
    }

    void Replace(int start, int end, string text)
    {
        Text = content[..start] + text + content[end..];
        (caret, marked, lastEdit) = (Math.Min(start + text.Length, content.Length), false, Loop.Time);
    }
}
