namespace Corvenhold.Engine;

/// <summary>Takes taps. It brightens under the pointer, sinks when pressed and greys out when it is not interactable.</summary>
public class Button : Widget
{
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

    internal void Click()
    {
        if (Interactable)
            Activate();
    }

    protected virtual void Activate() => OnClick?.Invoke();

    protected override void Paint(Painter painter)
    {
        if (IsPressed)
            painter = painter.Moved(new(0, SinkDepth)).Tinted(new(0.84f, 0.84f, 0.88f));
        else if (IsHovered)
            painter = painter.Moved(new(0, -2));

        var content = Interactable ? painter : painter.Tinted(new(0.66f, 0.64f, 0.72f));
        if (!Interactable && DisabledBackground is not null)
            painter.Draw(DisabledBackground, LocalBounds);
        else
            PaintBackground(content);
        if (IsHovered && !IsPressed && Background is { Border: > 0 })
            painter.Draw(Skins.Rounded, LocalBounds.Grown(-3), Color.White.WithAlpha(0.12f));
        PaintChildren(content);
    }
}
