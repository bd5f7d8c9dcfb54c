/*
 * Mounts the dungeon popups through MountDungeonPopUps and keeps the widgets that other code
 * reaches.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget freeDungeonOpenButtonFxObject = null!;
    public Widget coinDungeonOpenButtonFxObject = null!;
    public Widget cashDungeonOpenButtonFxObject = null!;

    public DungeonEffectPopUp curDungeonEffectPop = null!;
    public Widget dungeonEffectPopUp = null!;
    public Label regionLevelText = null!;
    public Label calcSoulStoneText = null!;

    private void MountDungeonPopUps()
    {
        // The popup is mounted before its Widget is read, so both fields refer to the same mounted
        // instance.
        curDungeonEffectPop = MountPopUp(new DungeonEffectPopUp());
        dungeonEffectPopUp = curDungeonEffectPop.Widget;
        MountDungeonUpgradePopUp();
        MountRandomBoxRewardPopUp();
    }
}
