namespace Corvenhold.Engine;

/// <summary>Takes taps. It brightens under the pointer, sinks when pressed and greys out when it is not interactable.</summary>
public class Button : Widget
{
    /// <summary>The shortest side that is easy to hit in a small window.</summary>
    private const float SmallestSide = 56;
    private const float SinkDepth = 4;

    public Button(Action? onClick, params ReadOnlySpan<Widget> content)
        : base(content)
    {
        OnClick = onClick;
        BlocksTaps = true;
    }

    public Action? OnClick { get; set; }

    /// <summary>A button that is not interactable still swallows taps.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Without one, the ordinary background is dimmed.</summary>
    public Sprite? DisabledBackground { get; set; }

    /// <summary>The first label inside it.</summary>
    public Label Caption => Subtree().OfType<Label>().First();

    protected bool IsHovered => Interactable && ReferenceEquals(Runtime.Current.Input.Hovered, this);

    protected bool IsPressed =>
        Interactable
        && Runtime.Current.Input is { IsHeld: true, IsDragging: false } input
        && ReferenceEquals(input.PressedOn, this);

    private bool IsBlocked
    {
        get
        {
            foreach (var child in ChildList)
                if (child is Blocker { ActiveSelf: true })
                    return true;
            return false;
        }
    }

    internal void Click()
    {
        if (Interactable)
            Activate();
    }

    protected virtual void Activate() => OnClick?.Invoke();

    protected override void Paint(Painter painter)
    {
        if (painter.Frame.Flaws is { } flaws && BlocksTaps && Math.Min(Rect.Width, Rect.Height) < SmallestSide - 0.5f)
            flaws.Add($"a tap target of only {Rect.Width:0} x {Rect.Height:0}: {Path}");

        if (IsPressed)
            painter = painter.Moved(new(0, SinkDepth)).Tinted(new(0.84f, 0.84f, 0.88f));
        else if (IsHovered)
            painter = painter.Moved(new(0, -2));

        var looksEnabled = Interactable && !IsBlocked;
        var content = looksEnabled ? painter : painter.Tinted(new(0.66f, 0.64f, 0.72f));
        if (!looksEnabled && DisabledBackground is not null)
            painter.Draw(DisabledBackground, LocalBounds);
        else
            PaintBackground(content);
        if (IsHovered && !IsPressed && Background is { Border: > 0 })
            painter.Draw(Skins.Rounded, LocalBounds.Grown(-3), Color.White.WithAlpha(0.12f));
        else if (IsHovered && !IsPressed && Background is not null)
            painter.Draw(Skins.Radiance, LocalBounds, Color.White.WithAlpha(0.5f));
        PaintChildren(content);
    }
}
