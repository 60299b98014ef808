/*
 * Keeps a string, a caret place and an all-or-nothing selection, and lets the keyboard change them
 * while this field holds the shared editing slot. BeginEditing takes the slot from the field that
 * had it, LateUpdate then polls the keys and redraws the caret, and EndEditing gives the slot
 * back. Changes made by typing go through Text, which relies on SetSilently to trim, clamp the
 * caret and refresh the labels, and adds the Changed event. Label must be set before any of this
 * runs.
 */
namespace Wishnook.Engine.UI;

/// <summary>One line that the player can type into. A long text slides inside the label's parent, which should carry a mask.</summary>
public sealed class TextField : Selectable
{
    const float BlinkSeconds = 1, SelectionAlpha = 0.2f;

    static readonly PerRun<TextField?> editing = new();

    [Transient] Image? caretBar;
    [Transient] float blinkStart, slide;
    string text = "";
    int caret;
    bool allSelected;

    public event Action<string>? Changed;

    /// <summary>By Enter, Esc, a click elsewhere or being switched off.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>The field that has the keyboard, if any.</summary>
    public static TextField? Editing => editing.Value;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>Zero for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Shows the text wrapped and with its tags applied, which leaves it for reading only.</summary>
    public bool RichText
    {
        get;
        set
        {
            field = value;
            SetSilently(text);
        }
    }

    public bool IsEditing => Editing == this;

    public string Text
    {
        get => text;
        set
        {
            var before = text;
            SetSilently(value);
            // Compared after trimming: with a limit of 3, setting "abcd" over "abc" leaves the
            // text as it was and raises nothing.
            if (text != before)
                Changed?.Invoke(text);
        }
    }

    public void SetSilently(string value)
    {
        text = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
        // A shorter text may end before the caret, and an index past the end would make the next
        // Insert or Remove throw.
        caret = Math.Min(caret, text.Length);
        (Label.RichText, Label.Wrap, Label.Text) = (RichText, RichText, text);
        Placeholder?.Enabled = text.Length == 0;
    }

    public void BeginEditing()
    {
        if (!IsUsable || IsEditing || RichText)
            return;
        Editing?.EndEditing();
        editing.Value = this;
        caretBar ??= new Entity("Caret", Label.Entity).Add(new Image { TakesPointer = false });
        MoveCaret(text.Length);
    }

    /// <summary>Begins editing so that whatever is typed first replaces the text.</summary>
    public void SelectAll()
    {
        BeginEditing();
        // Set after BeginEditing, because its MoveCaret clears the flag, and not at all if the
        // editing was refused.
        allSelected = IsEditing && text.Length > 0;
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        // Cleared before the event, so a handler can start another field or call this again
        // without recursion.
        editing.Value = null;
        caretBar!.Enabled = false;
        Slide(0);
        EditingEnded?.Invoke(text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        BeginEditing();
        var x = Label.Rect.ScreenToLocal(pointer.Position).X;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(place => MathF.Abs(CaretPoint(place).X - x)));
    }

    protected internal override void OnEnable() => SetSilently(text);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    // Late, so that the key that ends the editing still counts as typing for everybody else.
    protected internal override void LateUpdate()
    {
        if (!IsEditing)
            return;
        ReadKeys();
        if (!IsUsable || Controls.WasPressed(Key.Enter) || Controls.WasPressed(Key.Escape))
            EndEditing();
        if (IsEditing)
            ShowCaret(caretBar!);
    }

    void ReadKeys()
    {
        var pastes = Controls.IsHeld(Key.Control) && Controls.WasPressed(Key.V);
        if ((pastes ? App.Clipboard : Controls.TypedText) is { Length: > 0 } typed)
            Insert(typed);
        // With everything selected, this empties the text and puts the caret at 0, so neither
        // removal below finds anything more to erase.
        if (Controls.WasPressed(Key.Backspace) || Controls.WasPressed(Key.Delete))
            EraseSelection();
        if (Controls.WasPressed(Key.Backspace) && caret > 0)
            Text = text.Remove(--caret, 1);
        if (Controls.WasPressed(Key.Delete) && caret < text.Length)
            Text = text.Remove(caret, 1);
        if (Controls.WasPressed(Key.Left) || Controls.WasPressed(Key.Home))
            MoveCaret(Controls.WasPressed(Key.Home) ? 0 : caret - 1);
        if (Controls.WasPressed(Key.Right) || Controls.WasPressed(Key.End))
            MoveCaret(Controls.WasPressed(Key.End) ? text.Length : caret + 1);
    }

    // The typeface has nothing beyond the basic plane, and half of such a character must never be stored.
    void Insert(string typed)
    {
        EraseSelection();
        // Counted after the selection is gone. With a limit of 10 and 8 characters kept, pasting
        // "abcd" adds "ab"; a negative room takes nothing.
        var room = CharacterLimit > 0 ? CharacterLimit - text.Length : int.MaxValue;
        var accepted = string.Concat(typed.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)).Take(room));
        var end = caret + accepted.Length;
        Text = text.Insert(caret, accepted);
        MoveCaret(end);
    }

    void EraseSelection()
    {
        if (!allSelected)
            return;
        Text = "";
        MoveCaret(0);
    }

    void MoveCaret(int place)
    {
        caret = Math.Clamp(place, 0, text.Length);
        blinkStart = Time.Unscaled;
        allSelected = false;
    }

    Vector2 CaretPoint(int place)
    {
        var block = Label.Typeset();
        var origin = block.Origin(0, Label.Rect.Area, Label.Alignment);
        return origin + new Vector2(block.Offset(block.Lines[0], place), block.FontSize * Typeface.CapitalHeight / 2);
    }

    void ShowCaret(Image bar)
    {
        var (point, area) = (CaretPoint(caret), Label.Rect.Area);
        var start = allSelected ? CaretPoint(0) : point;
        bar.Color = allSelected ? Label.Color.WithAlpha(SelectionAlpha) : Label.Color;
        // A plain caret has start equal to point and is 2 wide; a selection stretches from place 0
        // to the caret.
        bar.Rect.Size = new(point.X - start.X + 2, Label.FittedFontSize * 1.1f);
        bar.Entity.LocalPosition = new((start + point) / 2, 0);
        // Lit for the first half of each second since the caret last moved; a selection does not
        // blink.
        bar.Enabled = allSelected || (Time.Unscaled - blinkStart) % BlinkSeconds < BlinkSeconds / 2;
        // A caret at 250 in an area from 0 to 200 gives -50, which pulls the text left until the
        // caret is at the edge.
        Slide(Math.Clamp(point.X, area.X, MathF.Max(area.X, area.Max.X)) - point.X);
    }

    void Slide(float distance)
    {
        // Moves by the difference alone: going from -30 to -50 shifts the label by -20 and keeps
        // whatever position the layout gave it.
        Label.Rect.AnchoredPosition += new Vector2(distance - slide, 0);
        slide = distance;
    }
}
