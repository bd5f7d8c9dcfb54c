/*
 * Shows a training slot either as the hero's portrait and level or as a plus sign. Build stacks
 * both widgets in one frame, and Display, which needs them built, leaves just one visible.
 */
namespace Corvenhold.Game;

/// <summary>Who is in one of the island's slots, as the map shows it.</summary>
public sealed class IslandThumbnail : View
{
    public Widget islandThumnailSlot = null!;
    public Widget islandEmptySlot = null!;
    public Image islandImage = null!;
    public Label islandLevelText = null!;

    public void Display(IslandSlot slot)
    {
        islandThumnailSlot.SetActive(slot.IsFilled);
        islandEmptySlot.SetActive(!slot.IsFilled);
        // An empty slot's hero is not read; the old portrait and level stay, hidden.
        if (!slot.IsFilled)
            return;
        islandLevelText.Text = $"Lv.{slot.Hero.curLevel}";
        islandImage.ShowPortrait(slot.Hero.uniqueIdCopy);
    }

    protected override Widget Build() =>
        Layers(
                islandEmptySlot = Icon(Icons.Plus, 44),
                islandThumnailSlot = Layers(
                    islandImage = Picture().Pad(Space.Tiny),
                    islandLevelText = Amount(size: TextSize.Smallest).At(Anchor.Bottom)
                )
            )
            .Skin(Skins.Socket(Theme.Secondary))
            .Sized(96, 96);
}
