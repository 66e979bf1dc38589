/*
 * Edits a string through a caret index and a window that starts at m_FirstShown, both counted in
 * code units. OnUpdate applies the frame's keys and then decides whether editing ends;
 * OnLateUpdate scrolls the window to the caret and hands the visible part to the label. Each edit
 * goes through Replace, which resets the window, so ShowCaret has to run before the text is shown.
 */
using System.Globalization;

namespace Engine.UI;

/// <summary>One line of text that the user edits after pressing it, until Enter, Escape or a press elsewhere.</summary>
public sealed class InputField : Control
{
    private const float BLINK_PERIOD = 1;
    private const float CARET_WIDTH = 4;

    private readonly Image m_Caret = new() { RaycastTarget = false };
    private string m_Text = "";
    private int m_CaretIndex;
    private int m_FirstShown;
    private float m_BlinkTime;

    public event Action<string>? ValueChanged;

    /// <summary>Raised with the text when editing stops, in whichever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows as much of the text as fits.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>The only characters that can be typed; null allows all.</summary>
    public string? AllowedCharacters { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => m_Text;
        set
        {
            if (m_Text == value) return;

            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    private ReadOnlySpan<char> Shown
    {
        get
        {
            var shown = m_Text.AsSpan(m_FirstShown);
            return shown[..LengthWithin(shown, Label.RectTransform.Size.X)];
        }
    }

    // Where the shown text starts, in the label's space.
    private float Left => Label.RectTransform.Rect.X + (Label.RectTransform.Size.X - Label.WidthOf(Shown.TrimEnd())) * Label.Alignment.X;

    private int PreviousIndex
    {
        // Text elements can only be measured forwards, so this walks from the start to the last
        // one that begins before the caret. At index 0 it stays 0, which makes a backspace there
        // change nothing.
        get
        {
            var index = 0;
            while (After(index) < m_CaretIndex) index = After(index);
            return index;
        }
    }

    /// <summary>Sets the text without raising the event.</summary>
    public void SetSilently(string text) => (m_Text, m_CaretIndex, m_FirstShown) = (text, text.Length, 0);

    public void BeginEdit() => (IsEditing, m_CaretIndex, m_BlinkTime) = (true, m_Text.Length, 0);

    public void EndEdit()
    {
        // The flag falls before the event is raised, so a handler that ends the edit again or
        // disables the field does not raise it twice.
        if (!IsEditing) return;

        (IsEditing, m_FirstShown) = (false, 0);
        EditEnded?.Invoke(m_Text);
    }

    protected override void OnCreate()
    {
        (Label.ReadsTags, Label.Wraps, Label.ShrinksToFit) = (false, false, false);
        Label.Entity.Add(Entity.Element("Caret", m_Caret));
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        BeginEdit();
        // Replaces the caret that BeginEdit put at the end. The quarter of the font size favours
        // the far side of a character: at size 40, a press 12 into a first character 20 wide
        // counts as 22 and lands after it, while one at 8 counts as 18 and lands before it.
        m_CaretIndex = m_FirstShown + LengthWithin(Shown, pointer.PositionIn(Label.Transform).X - Left + Label.FontSize / 4);
    }

    protected override void OnUpdate()
    {
        if (!IsEditing) return;

        m_BlinkTime += Time.UnscaledDelta;
        // Keys are read before the check for an end, so that what was typed in the same frame as
        // Enter still counts.
        ReadKeys();
        if (!IsInteractable || !IsOnShow() || Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape) || WasPressedElsewhere()) EndEdit();
    }

    protected override void OnLateUpdate()
    {
        // This may move m_FirstShown, from which Shown is cut on the next line.
        if (IsEditing) ShowCaret();
        Label.SetText(Shown);
        Placeholder?.Enabled = m_Text.Length == 0;
        m_Caret.Enabled = IsEditing && m_BlinkTime % BLINK_PERIOD < BLINK_PERIOD / 2;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    // The caret moves by whole characters as a reader sees them, which may be several code units.
    private int After(int index) => index + StringInfo.GetNextTextElementLength(m_Text.AsSpan(index));

    private int LengthWithin(ReadOnlySpan<char> text, float width)
    {
        var length = 0;
        while (length < text.Length)
        {
            var longer = length + StringInfo.GetNextTextElementLength(text[length..]);
            // The whole prefix is measured each time; if even the first character is too wide, the
            // result is 0.
            if (Label.WidthOf(text[..longer]) > width) break;

            length = longer;
        }

        return length;
    }

    private void ReadKeys()
    {
        var (text, caret) = (m_Text, m_CaretIndex);
        foreach (var character in Input.TypedText)
        {
            if (character == '\b') Replace(PreviousIndex, m_CaretIndex, "");
            else if (AllowedCharacters?.Contains(character) ?? !char.IsControl(character)) Replace(m_CaretIndex, m_CaretIndex, $"{character}");
        }

        // At the end of the text After adds a length of 0, so Delete and Right do nothing there.
        if (Input.WasPressed(Key.Delete)) Replace(m_CaretIndex, After(m_CaretIndex), "");
        if (Input.WasPressed(Key.Left)) m_CaretIndex = PreviousIndex;
        if (Input.WasPressed(Key.Right)) m_CaretIndex = After(m_CaretIndex);
        if (Input.WasPressed(Key.Home)) m_CaretIndex = 0;
        if (Input.WasPressed(Key.End)) m_CaretIndex = m_Text.Length;

        if (caret != m_CaretIndex) m_BlinkTime = 0;
        // One event covers all the keys of a frame, and none is raised if they cancel out, as a
        // letter and its backspace do.
        if (text != m_Text) ValueChanged?.Invoke(m_Text);
    }

    private void Replace(int start, int end, string text) =>
        (m_Text, m_CaretIndex, m_FirstShown) = (m_Text[..start] + text + m_Text[end..], start + text.Length, 0);

    private bool IsOnShow()
    {
        for (var entity = Entity; entity is not null; entity = entity.Parent)
        {
            // Entities run on below a disabled canvas, so editing would otherwise go on unseen.
            if (entity.Find<Canvas>() is { Enabled: false }) return false;
        }

        return true;
    }

    private bool WasPressedElsewhere()
    {
        foreach (var touch in Input.Touches)
        {
            // A press that hits nothing gives null, which also counts as elsewhere.
            if (touch.Phase == TouchPhase.Began && EventSystem.Raycast(touch.Position)?.Transform.IsWithin(Transform) != true) return true;
        }

        return false;
    }

    private void ShowCaret()
    {
        var rect = Label.RectTransform.Rect;
        // The window first moves back to a caret before it, then forward until the text up to the
        // caret fits. With characters 20 wide, a width of 100 and the caret at 8, it starts at 3.
        m_FirstShown = int.Min(m_FirstShown, m_CaretIndex);
        while (m_FirstShown < m_CaretIndex && WidthBeforeCaret() > rect.Width) m_FirstShown = After(m_FirstShown);

        var height = Label.FontSize * TextBlock.LINE_HEIGHT;
        m_Caret.Color = Label.Color;
        m_Caret.Entity.Sized(CARET_WIDTH, height).At(Left + WidthBeforeCaret(), rect.Y + (rect.Height - height) * Label.Alignment.Y + height / 2, 0);

        float WidthBeforeCaret() => Label.WidthOf(m_Text.AsSpan(m_FirstShown..m_CaretIndex));
    }
}
