/*
 * Holds the widgets for the region level-up and builds the button that leads to it.
 * RegionLevelUpPopUp's Build assigns the popup's button texts, cash cost and glows, and
 * ShowRegionLevelUpPopUpOpenButton_Click fills them.
 */
namespace Corvenhold.Game;

public sealed partial class DungeonManager
{
    public Widget regionLevelUpPopUpOpenButton = null!;
    public Label regionLevelUpButtonInDungeonText = null!;
    public Widget regionLevelUpPopUpOpenButtonFx = null!;

    public Widget regionLevelUpPopUp = null!;
    public Label regionLevelUpButtonText = null!;
    public Label regionLevelUpRewardDoubleButtonText = null!;
    public Label regionLevelUpRewardDoubleCashCostText = null!;
    public Widget regionLevelUpButtonFx = null!;
    public Widget regionLevelUpRewardDoubleButtonFx = null!;

    /// <summary>
    /// Also assigns the caption and glow fields, which are null until this has run.
    /// </summary>
    private Button LevelUpButton()
    {
        regionLevelUpButtonInDungeonText = Heading(Localized("지역 레벨업", "Region Level-Up"));
        var face = Row(Icon(Icons.SoulStone, 56), regionLevelUpButtonInDungeonText);
        return ColoredButton(Theme.Rare, face, ShowRegionLevelUpPopUpOpenButton_Click)
            .Sized(400, 104)
            .With(regionLevelUpPopUpOpenButtonFx = Glow());
    }
}
