/*
 * Holds one line of text and a caret, an index from 0 to the text's length. Insert and the
 * deleting keys go through Edit, which raises Changed only when the text differs; setting Text
 * from code puts the caret at the end and raises nothing. PlaceCaret and Paint both start from
 * TextStart, so taps match the letters as drawn, even when long text has slid.
 */
namespace Corvenhold.Engine;

/// <summary>One line of editable text. Its children are the placeholder, shown while it is empty.</summary>
public sealed class InputField : Widget
{
    private const float FontSize = TextSize.Large;
    private const float Margin = 20;
    private const int MaxLength = 128;

    private string text = "";
    private int caret;

    public InputField() => (BlocksTaps, Height) = (true, 72);

    /// <summary>The player edited the text.</summary>
    public event Action? Changed;
    public event Action? Submitted;

    public string Text
    {
        get => text;
        set => (text, caret) = (value, value.Length);
    }

    public bool IsMasked { get; init; }

    private bool HasFocus => ReferenceEquals(Runtime.Current.Input.Focus, this);

    // Long text slides left to keep the caret in view.
    private float TextStart => Margin - Math.Max(0, WidthUpTo(caret) - (Rect.Width - 2 * Margin));

    internal void Insert(string typed)
    {
        // Control characters would break the single line. Surrogates go because caret, deletion
        // and drawing work on one char at a time, and Normalize throws on an unpaired one.
        var clean = string.Concat(
            typed.Where(character => !char.IsControl(character) && !char.IsSurrogate(character) && character < '\uFFFE')
        );
        // Hangul may arrive as loose letters, which compose with the syllable before the caret.
        var head = (text[..caret] + clean).Normalize();
        var tail = text[caret..];
        // Over the limit, the end of the new text is cut and what follows the caret is kept. With
        // 126 characters, the caret at 120 and 5 typed, the head of 125 is cut to 128 - 6 = 122,
        // so 2 get in. The lower bound spares what stood before the caret when the text was
        // already too long.
        head = head[..Math.Clamp(MaxLength - tail.Length, Math.Min(caret, head.Length), head.Length)];
        Edit(head + tail, head.Length);
    }

    internal void PressKey(Key key)
    {
        switch (key)
        {
            // The guards let the key do nothing at the ends of the text, where Remove would throw.
            case Key.Backspace when caret > 0:
                Edit(text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < text.Length:
                Edit(text.Remove(caret, 1), caret);
                break;
            case Key.Left or Key.Right:
                caret = Math.Clamp(caret + (key == Key.Left ? -1 : 1), 0, text.Length);
                break;
            case Key.Home or Key.End:
                caret = key == Key.Home ? 0 : text.Length;
                break;
            case Key.Paste:
                Insert(Runtime.Current.Clipboard.Text);
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
        }
    }

    internal void PlaceCaret(Vector2 canvasPoint)
    {
        // Taken before the caret moves, because TextStart depends on the caret.
        var x = canvasPoint.X - CanvasRect.X - TextStart;
        // Picks the nearest gap between letters, so a tap on the right half of a letter lands
        // after it.
        caret = Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(WidthUpTo(index) - x));
    }

    protected override void Paint(Painter painter)
    {
        painter.Draw(Skins.Well, LocalBounds);
        painter.Draw(Skins.Ring, LocalBounds, HasFocus ? Theme.Primary : Theme.Disabled);
        // The placeholder also gives way to focus, even while the text is empty.
        if (text == "" && !HasFocus)
            PaintChildren(painter);

        var inside = painter.Clipped(LocalBounds.Grown(-8));
        // In a field 400 wide the text has room for 360. A caret 500 into it moves the start to 20
        // - 140 = -120, which puts the caret at 380.
        var pen = new Vector2(TextStart, Rect.Height / 2 + FontSize * 0.36f);
        // Drawn before the letters, since their loop moves the pen. Real time keeps it blinking
        // whatever the time scale.
        if (HasFocus && Time.Real % 1 < 0.6)
            inside.Fill(new(pen.X + WidthUpTo(caret), 18, 3, Rect.Height - 36), Theme.Primary);
        for (var i = 0; i < text.Length; pen.X += Advance(i++))
            inside.Draw(new Glyph(Shown(i), FontSize, Bold: false, Outline: 0), pen, Theme.Text);
        painter.RestoreClip();
    }

    private void Edit(string edited, int newCaret)
    {
        var changed = edited != text;
        (text, caret) = (edited, newCaret);
        // Raised after both fields are stored, so a handler sees the new text and may set it
        // again.
        if (changed)
            Changed?.Invoke();
    }

    private char Shown(int index) => IsMasked ? '*' : text[index];

    /// <summary>
    /// Measures the character as shown, so masked text is spaced by its asterisks.
    /// </summary>
    private float Advance(int index) => Runtime.Current.Font.Advance(Shown(index), bold: false) * FontSize;

    private float WidthUpTo(int end)
    {
        var width = 0f;
        for (var i = 0; i < end; i++)
            width += Advance(i);
        return width;
    }
}
