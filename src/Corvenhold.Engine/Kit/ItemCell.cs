namespace Corvenhold.Engine;

/// <summary>A framed picture with stars and a corner label, coloured by rank. Without a handler it lets taps through.</summary>
public sealed class ItemCell : Button
{
    public ItemCell(Action? onClick, float size)
        : base(onClick)
    {
        BlocksTaps = onClick is not null;
        this.Sized(size, size)
            .With(
                Image = Kit.Picture().Pad(MathF.Round(size * 0.07f)),
                Stars = Kit.Stars(MathF.Round(Math.Min(size * 0.2f, 30))).At(Engine.Anchor.Bottom, y: -2),
                Corner = Kit.Amount(size: TextSize.Smallest).At(Engine.Anchor.TopLeft, 8, 4),
                Selection = new Widget().Skin(Skins.Ring, Color.White).Hidden()
            );
        Clear();
    }

    public Image Image { get; }
    public StarRow Stars { get; }
    public Label Corner { get; }
    public Widget Selection { get; }

    public void Display(Sprite sprite, int rank, string corner = "")
    {
        (Image.Sprite, Image.Color, Stars.Count, Corner.Text) = (sprite, Color.White, rank, corner);
        this.Skin(Skins.Socket(Theme.OfRank(rank)));
    }

    /// <summary>Empties the cell, leaving a faint picture of what belongs in it.</summary>
    public void Clear(Sprite? ghost = null)
    {
        (Image.Sprite, Image.Color, Stars.Count, Corner.Text) = (ghost, Color.White.WithAlpha(0.22f), 0, "");
        this.Skin(Skins.Socket(Theme.Card));
    }
}
