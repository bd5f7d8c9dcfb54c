/*
 * Lays out marked-up text through one TextLayout and paints it line by line. Two flags save work:
 * isParsed says that the layout holds the current text and weight, isFitted that its lines suit
 * the current rectangle. Measuring breaks that same layout for a trial width, so measuring and
 * arranging both clear isFitted, and the next Paint fits it to the real area.
 */
namespace Corvenhold.Engine;

/// <summary>Text with colour and bold markup. It wraps to its width, and shrinks when it still does not fit.</summary>
public sealed class Label : Widget
{
    private TextLayout? layout;
    private bool isParsed;
    private bool isFitted;

    public string Text
    {
        get;
        set
        {
            // Compared before SetLayout gets the field to update. A repeated value keeps the
            // parse, and the operator can clear the flag but not set it.
            isParsed &= field == value;
            SetLayout(ref field, value ?? "");
        }
    } = "";

    public bool Bold
    {
        get;
        set
        {
            isParsed &= field == value;
            SetLayout(ref field, value);
        }
    }

    public Color Color { get; set; } = Theme.Text;
    public float FontSize
    {
        get;
        set => SetLayout(ref field, value);
    } = TextSize.Body;
    public bool Wraps
    {
        get;
        set => SetLayout(ref field, value);
    } = true;
    public bool HasOutline { get; set; }

    /// <summary>Where the lines sit in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Engine.Anchor.Center;

    public string PlainText => Markup.Strip(Text);

    private TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            if (!isParsed)
                layout.SetText(Text, Bold, Runtime.Current.Font);
            isParsed = true;
            return layout;
        }
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        // Without a set height the subtraction gives null, and the height is unlimited.
        Fit(new(availableWidth, Height - Padding.Total.Y ?? float.MaxValue));
        isFitted = false;
        // Shrunken or empty text still asks for the height of one line at the full font size.
        return new(
            Math.Min(Layout.Size.X, availableWidth),
            Math.Max(Layout.Size.Y, MathF.Ceiling(FontSize * TextLayout.LineSpacing))
        );
    }

    protected override void ArrangeContent(Rect area) => isFitted = false;

    protected override void Paint(Painter painter)
    {
        PaintBackground(painter);
        var area = new Rect(Padding.Corner, Rect.Size - Padding.Total);
        if (!isFitted)
            Fit(area.Size);
        isFitted = true;
        if (painter.Frame.Flaws is { } flaws && Text != "" && !Fits(area.Size))
            flaws.Add($"text overflows its {area.Width:0} x {area.Height:0} box: \"{Text}\" in {Path}");

        // Fit does not shrink below the smallest size, so this catches a FontSize that was set
        // lower.
        if (Text != "" && Layout.FontSize < TextSize.Smallest)
            painter.Frame.Flaws?.Add($"text of only {Layout.FontSize:0} px: \"{Text}\" in {Path}");

        // The whole outline goes down first, so that no letter's outline covers its neighbour.
        if (HasOutline)
            PaintLines(painter, area, outline: MathF.Round(Math.Clamp(Layout.FontSize / 9, 2, 5)));
        PaintLines(painter, area, outline: 0);
        PaintChildren(painter);
    }

    private void Fit(Vector2 room)
    {
        // Starts from the full size each time, so text that was shrunk grows back when there is
        // more room.
        var size = FontSize;
        Layout.Break(size, Wraps ? room.X : float.MaxValue);
        // Leading is forgiven: one line at 30 px measures 39 high, yet passes in a box of 30
        // because 8.4 of it is leading.
        while (!Fits(room) && size > TextSize.Smallest)
        {
            size = Math.Max(size - 2, TextSize.Smallest);
            Layout.Break(size, Wraps ? room.X : float.MaxValue);
        }
        // Evening out keeps the number of lines, so the height still fits. Text aligned to a side
        // keeps its lines as full as they come.
        if (Wraps && Alignment.X == Engine.Anchor.Center.X)
            Layout.EvenOut();
    }

    // The leading above the first line and below the last may hang out of the box.
    private bool Fits(Vector2 room) =>
        !Layout.SplitsWord
        && Layout.Size.X <= room.X + 1.5f
        && Layout.Size.Y - Layout.FontSize * (TextLayout.LineSpacing - 1) <= room.Y + 1;

    private void PaintLines(Painter painter, Rect area, float outline)
    {
        var text = Layout;
        var lineHeight = text.FontSize * TextLayout.LineSpacing;
        // Alignment shares out the spare height. One line at 30 px, centred in 100, starts at
        // 30.5, and its baseline lies 19.2 + 10.8 lower, at 60.5. Text taller than the area gives
        // a negative spare and hangs out on both sides when centred.
        var baseline = area.Y + (area.Height - text.Size.Y) * Alignment.Y + lineHeight / 2 + text.FontSize * 0.36f;
        foreach (var line in text.Lines)
        {
            var x = area.X + (area.Width - line.Width) * Alignment.X;
            for (var i = line.Start; i < line.End; x += text.Advance(i++))
            {
                var (character, color, bold) = text.Characters[i];
                if (character == ' ')
                    continue;
                // The label's colour goes in opaque because its alpha is applied below to every
                // ink, so outline and marked-up colours fade with the label.
                var ink = outline > 0 ? Theme.Outline : color ?? Color.WithAlpha(1);
                painter.Draw(
                    new Glyph(character, text.FontSize, bold || Bold, outline),
                    new(x, baseline),
                    ink.Faded(Math.Min(Color.A, 1))
                );
            }
            baseline += lineHeight;
        }
    }
}
