namespace Corvenhold.Engine;

/// <summary>A full-screen backdrop with a centred panel, its title ribbon and its close button.</summary>
public sealed class DialogFrame : Widget
{
    private const float NormalWidth = 620;
    private const float FullWidth = 700;
    private const float FullHeight = 1270;

    private readonly Widget ribbon;

    public DialogFrame(Label title, Action? onClose, VerticalStack body)
    {
        (Title, Body) = (title, body);
        title.FontSize = TextSize.Title;
        Padding = new(0, 56, 0, 16);
        Backdrop = Add(new Shade(onClose) { IsOverlay = true }.Named("Backdrop"));

        ribbon = Kit.Layers(title.Outlined().OneLine()).Skin(Skins.Ribbon).Pad(56, 10, 56, 24).Sized(464, 88);
        Panel = Add(
            Kit.Layers(body)
                .Skin(Skins.Panel)
                .Pad(26, 62, 26, 28)
                .Wide(NormalWidth)
                .At(Engine.Anchor.Center)
                .Blocking()
                .EasingIn()
        );
        Panel.With(ribbon.At(Engine.Anchor.Top, y: -36).Blocking());
        if (onClose is not null)
        {
            CloseButton = Kit.Tappable(Kit.Icon(Skins.Cross, 40), onClose)
                .Skin(Skins.Disc(Theme.Danger))
                .Sized(64, 64)
                .Named("Close");
            Panel.With(CloseButton.At(Engine.Anchor.TopRight, -8, -26));
        }
    }

    public Label Title { get; }
    public VerticalStack Body { get; }
    public Widget Panel { get; }
    public Button Backdrop { get; }
    public Button? CloseButton { get; }

    /// <summary>Nearly as wide as the screen.</summary>
    public DialogFrame Broad()
    {
        Panel.Wide(FullWidth).Pad(22, 60, 22, 24);
        ribbon.Wide(520);
        return this;
    }

    /// <summary>Broad and of a fixed height, so that a list in it can <c>Grow()</c>.</summary>
    public DialogFrame Tall(float height = FullHeight)
    {
        Panel.Height = height;
        return Broad();
    }

    /// <summary>What a tap outside the panel does, when that is not the same as the close button.</summary>
    public DialogFrame OnBackdrop(Action? onTap)
    {
        Backdrop.OnClick = onTap;
        return this;
    }
}
