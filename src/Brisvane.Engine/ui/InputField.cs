/*
 * Edits one line of text while EventSystem.Focus points at this field, so only one field at a time
 * takes the typing. A press takes the focus, OnUpdate turns each frame's input into edits, and
 * LoseFocusTo gives the focus up and reports the end. Edits pass through Replace, which enforces
 * the limits, and every change of state ends in Show, which copies it to the label.
 */
using System.Globalization;

namespace Brisvane.Engine;

/// <summary>One line of text to edit. A click selects all of it; Enter, Tab, Escape or a click elsewhere ends the edit.</summary>
public sealed class InputField : PointerTarget
{
    private string text = "";
    /// <summary>
    /// The index that the next character goes in at, from 0 to text.Length.
    /// </summary>
    private int caret;
    /// <summary>
    /// While set, the next edit replaces the whole text. Any Show without selectAll clears it.
    /// </summary>
    private bool isAllSelected;

    public required Label Label { get; init; }

    /// <summary>Shown while the field has the keyboard.</summary>
    public SceneObject? FocusMark { get; set; }

    public bool IntegersOnly { get; set; }
    public int MaxLength { get; set; } = 200;

    /// <summary>Told of every change that the player types.</summary>
    public Action<string>? Changed { get; set; }

    public Action<string>? EditEnded { get; set; }

    /// <summary>Setting it tells no one.</summary>
    public string Text
    {
        get => text;
        set => Show(value, value.Length);
    }

    private bool HasFocus => EventSystem.Focus == this;

    /// <summary>
    /// A press on the field itself passes this field as the other and keeps the focus. The focus is
    /// cleared first, so that Show hides the caret, and a listener that disables the field does not
    /// end the edit twice.
    /// </summary>
    internal void LoseFocusTo(PointerTarget? other)
    {
        if (HasFocus && other != this)
        {
            EventSystem.Focus = null;
            Show(text, caret);
            Log.Guard(static field => field.EditEnded?.Invoke(field.text), this);
        }
    }

    protected internal override void OnWake() => Show(text, caret);

    protected internal override void OnDisabled() => LoseFocusTo(null);

    protected internal override void OnPress(Key button)
    {
        // Read before the focus is taken: the first press selects all, a further one only puts the
        // caret at the end.
        var wasFocused = HasFocus;
        EventSystem.Focus = this;
        Show(text, text.Length, selectAll: !wasFocused);
    }

    protected internal override void OnUpdate()
    {
        if (!HasFocus)
        {
            return;
        }

        // Each piece is tried by itself, so a refused one does not block those after it.
        foreach (var typed in Input.TypedText)
        {
            Replace(caret, caret, typed.ToString());
        }

        if (Input.WasPressed(Key.Backspace))
        {
            Replace(Math.Max(caret - 1, 0), caret, "");
        }
        else if (Input.WasPressed(Key.Delete))
        {
            Replace(caret, Math.Min(caret + 1, text.Length), "");
        }
        else if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Tab) || Input.WasPressed(Key.Escape))
        {
            LoseFocusTo(null);
        }
        else if (CaretAfterArrowKey() is { } moved)
        {
            // Left at the start gives -1 and Right at the end gives one too many, hence the clamp.
            // Moving also drops the selection.
            Show(text, Math.Clamp(moved, 0, text.Length));
        }
    }

    private int? CaretAfterArrowKey() =>
        Input.WasPressed(Key.Left) ? caret - 1
        : Input.WasPressed(Key.Right) ? caret + 1
        : Input.WasPressed(Key.Home) ? 0
        : Input.WasPressed(Key.End) ? text.Length : null;

    /// <summary>
    /// Puts the insert in place of the range, whose end is exclusive; a full selection overrides
    /// the range. Backspace in "1234" with the caret at 2 calls Replace(1, 2, ""), leaving "134"
    /// and the caret at 1.
    /// </summary>
    private void Replace(int from, int to, string insert)
    {
        (from, to) = isAllSelected ? (0, text.Length) : (from, to);
        var edited = text[..from] + insert + text[to..];
        // An empty text and a lone minus pass as steps towards a number, so listeners can receive
        // both even with IntegersOnly. A number beyond the range of int is refused.
        var isInteger = edited is "" or "-" || int.TryParse(edited, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
        // A refused edit leaves text, caret and selection as they were and tells no one.
        if (edited.Length <= MaxLength && (isInteger || !IntegersOnly))
        {
            Show(edited, from + insert.Length);
            Changed?.Invoke(text);
        }
    }

    /// <summary>
    /// Reads the focus to show or hide the caret and mark, so callers change the focus before
    /// calling it.
    /// </summary>
    private void Show(string shown, int caretAt, bool selectAll = false)
    {
        (text, caret, isAllSelected) = (shown, caretAt, selectAll);
        (Label.Text, Label.Caret, Label.IsSelected) = (text, HasFocus ? caret : null, selectAll);
        FocusMark?.SetActive(HasFocus);
    }
}
