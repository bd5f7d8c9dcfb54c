/*
 * Sells crystal upgrades for the active dungeon. Both buttons go through PayForUpgrade, which
 * checks the level cap and takes the cash, and then through Upgrade, which stores the new crystal,
 * adds stones and refreshes what depends on them. The plain button keeps the color, or draws the
 * first one at level 0, while the other button draws a different color.
 */
using static Corvenhold.Game.DungeonData;

namespace Corvenhold.Game;

public sealed partial class DungeonManager
{
    /// <summary>
    /// The price follows the level being bought, not the present one, so callers pass the current
    /// level plus one.
    /// </summary>
    public static int UpgradePrice(int toLevel) => Values.dungeonUpgradeCashConst * toLevel;

    // Choosing another color costs half as much again, and does not count for the day's mission.
    public static int AnotherUpgradePrice(int toLevel) => (int)(Values.dungeonUpgradeCashConst * 1.5) * toLevel;

    public void DungeonUpgradeButtonClick()
    {
        // With no active dungeon the first test already ends the click, so nothing is charged.
        if (activeDungeon is not { curDungeonData: var data } || !PayForUpgrade(data, UpgradePrice))
            return;
        Upgrade(activeDungeon, data.upgradeLevel == 0 ? DrawFirstCrystal() : data.dungeonType);
        Ui.AchieveMission(ref Player.missionClear_DungeonUpgrade);
    }

    public void DungeonUpgradeAnotherButtonClick()
    {
        // A color can only be exchanged once there is one. No dungeon, level 0 or noCrystal gets
        // the refusal sound and costs nothing.
        if (activeDungeon?.curDungeonData is not { upgradeLevel: > 0, dungeonType: not DungeonType.noCrystal } data)
            Sound.PlayUIClickFalse();
        else if (PayForUpgrade(data, AnotherUpgradePrice))
            Upgrade(activeDungeon, DrawOtherCrystal(data.dungeonType));
    }

    /// <summary>
    /// The bounds are cumulative: a draw of 45 misses the first arm and gives yellow.
    /// </summary>
    private static DungeonType DrawFirstCrystal() =>
        Rng.Percent() switch
        {
            <= 30 => DungeonType.redCrystal,
            <= 60 => DungeonType.yellowCrystal,
            _ => DungeonType.blueCrystal,
        };

    /// <summary>
    /// The upper end of Range is left out, so the draw is 1 or 2 and picks between the two other
    /// colors: blue turns red or yellow, yellow turns blue or red, red turns blue or yellow.
    /// </summary>
    private static DungeonType DrawOtherCrystal(DungeonType current) =>
        (current, Rng.Range(1, 3)) switch
        {
            (DungeonType.blueCrystal, 1) or (DungeonType.yellowCrystal, 2) => DungeonType.redCrystal,
            (_, 1) => DungeonType.blueCrystal,
            _ => DungeonType.yellowCrystal,
        };

    private static string UpgradeNotice(DungeonType crystal, int level) =>
        crystal switch
        {
            DungeonType.blueCrystal => Localized("블루 크리스탈 던전 Lv.", "Blue Crystal Dungeon Lv."),
            DungeonType.yellowCrystal => Localized("엘로우 크리스탈 던전 Lv.", "Yellow Crystal Dungeon Lv."),
            _ => Localized("레드 크리스탈 던전 Lv.", "Red Crystal Dungeon Lv."),
        } + Localized($"{level} 업그레이드!", $"{level} upgrade!");

    private bool PayForUpgrade(DungeonData data, Func<int, int> priceOfLevel)
    {
        // The cap is tested before the wallet is touched, so a dungeon at the top level is never
        // charged.
        if (data.upgradeLevel >= Values.dungeonCrystalLevelMax)
        {
            Ui.ShowNotice(Localized("더 이상 업그레이드 할 수 없다..", "You can't upgrade any more..."), 1.5f);
            return false;
        }

        if (!Wallet.TrySpendCash(priceOfLevel(data.upgradeLevel + 1)))
            return false;
        CheckFirstGetParamsGroupItem();
        return true;
    }

    private void Upgrade(Dungeon dungeon, DungeonType crystal)
    {
        var (data, camera) = (dungeon.curDungeonData, CameraManager.instance);
        // This raises data.upgradeLevel, and the notice and the drop-rate key below read the new
        // level, so it has to come first.
        dungeon.ChangeDungeonStructureAndMaterial(crystal, data.upgradeLevel + 1);
        // Stones left from before are kept: 40 left and a hundred new ones make 140, which shows
        // two groups.
        data.curStoneItemCount += Values.dungeonStoneItemDefaultValue;
        // Without the flag, a later SetInitStoneCount would overwrite this sum with the full stock
        // for the level.
        data.isInitedStoneItemCount = true;
        dungeon.UpdateDungeonCrystalStructure();

        Ui.dungeonUpgradePopUp.SetActive(false);
        Ui.ShowNotice(UpgradeNotice(crystal, data.upgradeLevel), 2, touchBlock: true);
        InitDungeonDropRateCsv(dungeon);
        dungeon.CheckDungeonUpgradePanel();
        dungeon.CheckUpgradeButton();
        Sound.PlayDungeonOpen();
        PlayAtSlot(Effects.DungeonOpen, data.indexInRegion - 1);
        camera.curUpgradeDungeonLevel = data.indexInRegion;
        camera.isSetCamera = camera.isSetCameraToDungeonUpgrade = true;
        dungeon.UpdateDungeonInfo();
    }
}
