/*
 * Writes the dungeon's labels and shows or hides its crystal and upgrade controls, working from
 * curDungeonData. The InitDungeonInfo overloads first write the plain progress through
 * WriteProgress and then lay the special captions (MAX, BOSS STAGE) over it, so that order has to
 * stay. The stage loop calls these methods again after it changes the record, since the labels do
 * not follow it by themselves.
 */
namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    private Routine? stageTextCoroutine;

    private string StageCaption => Localized("스테이지 ", "Stage ") + curDungeonData.stageLevel;
    private static string StageMaxCaption => Localized("스테이지 MAX", "Stage MAX");

    public void InitDungeonInfo()
    {
        // During a boss stage the captions written by the other overload stay, and just the two
        // checks below run.
        if (!isBossStage)
        {
            WriteProgress();
            if (IsFullyCleared)
                Write(stageTextBig, "MAX CLEAR!", yellowTextColor);
        }
        CheckAndUpdateMaxStageText();
        CheckAndUpdateBossCondition();
    }

    public void InitDungeonInfo(string curStageTextBig)
    {
        // Has to come before the boss branch, which overwrites the kill count and the banner
        // caption written here.
        WriteProgress();
        if (isBossStage)
        {
            bossKillText.Text = "BOSS STAGE";
            Write(stageTextBig, curStageTextBig, redTextColor);
        }
        CheckAndUpdateMaxStageText();
        CheckAndUpdateBossCondition();
    }

    public void CheckAndUpdateMaxStageText()
    {
        stageMaxText.SetActive(!curDungeonData.isMaxStageClear);
        if (curDungeonData.isMaxStageClear)
            Write(stageText, StageMaxCaption, yellowTextColor);
    }

    public IEnumerator<Wait> ShowAndDisappearStageText()
    {
        stageTextBigObj.SetActive(true);
        yield return Wait.RealSeconds(1.25f);
        stageTextBigObj.SetActive(false);
    }

    public void UpdateDungeonInfo()
    {
        var level = curDungeonData.upgradeLevel;
        dungeonInfoTextPanel.SetActive(true);
        // Crystal types append the upgrade level, as in "Blue Crystal Lv.2". A type without an arm
        // of its own keeps the text already shown.
        dungeonInfoText.Text = curDungeonData.dungeonType switch
        {
            DungeonData.DungeonType.noCrystal => Localized("일반 던전", "Regular Dungeon"),
            DungeonData.DungeonType.blueCrystal => Localized("블루 크리스탈 던전 Lv.", "Blue Crystal Lv.") + level,
            DungeonData.DungeonType.yellowCrystal => Localized("엘로우 크리스탈 던전 Lv.", "Yellow Crystal Lv.")
                + level,
            DungeonData.DungeonType.redCrystal => Localized("레드 크리스탈 던전 Lv.", "Red Crystal Lv.") + level,
            _ => dungeonInfoText.Text,
        };
    }

    /// <summary>Shows which stones a crystal dungeon drops.</summary>
    public void CheckDungeonUpgradePanel()
    {
        var hasCrystals = curDungeonData.upgradeLevel != 0;
        dropItemPanel.SetActive(hasCrystals);
        if (!hasCrystals)
            return;
        // An id without a row gives null, and null > 0 is false, so all three stone icons are then
        // hidden.
        var rates = DungeonDropRateCsv.dict.GetValueOrDefault(curDungeonData.uniqueIdCopy);
        dropEnhanceStoneImage.SetActive(rates?.enhanceStoneRate > 0);
        dropMagicStoneImage.SetActive(rates?.magicStoneRate > 0);
        dropSpiritStoneImage.SetActive(rates?.spiritStoneRate > 0);
    }

    public void CheckUpgradeButton()
    {
        // Below this floor both buttons are left as they are, which is hidden from when they were
        // built.
        if (curDungeonData.indexInRegion < Values.dungeonUpgradeMinFloor)
            return;
        dungeonEffectButton.SetActive(true);
        dungeonUpgradeButtonText.Text =
            $"Lv.{curDungeonData.upgradeLevel + 1}" + Localized("\n업그레이드", "\nUpgrade");
        // Level 0 can be upgraded at any stage, level 1 from stage 10, and level 2 from stage 20
        // if the floor is also at least the seventh of its region. Level 3 matches no pattern, so
        // the button is hidden.
        upgradeDungeonButton.SetActive(
            curDungeonData
                is { upgradeLevel: 0 }
                    or { upgradeLevel: 1, stageLevel: >= 10 }
                    or { upgradeLevel: 2, stageLevel: >= 20, indexInRegion: >= 7 }
        );
    }

    private void ShowBanner() => Restart(ref stageTextCoroutine, ShowAndDisappearStageText());

    private void WriteProgress()
    {
        dungeonText.Text = Localized("던전 ", "Dungeon ") + curDungeonData.floorLevel;
        stageText.Text = StageCaption;
        Write(bossKillText, $"BOSS KILL {curDungeonData.totalKilledBossMonster}", redTextColor);
        Write(stageTextBig, StageCaption, greenTextColor);
    }

    private void UpdateMaxLabels(string stageMaxCaption)
    {
        stageMaxText.SetActive(!curDungeonData.isMaxStageClear);
        // WriteProgress sets just the text of stageText, so the else branch is needed to turn a
        // yellow MAX label green again after a defeat has lowered isMaxStageClear.
        if (curDungeonData.isMaxStageClear)
            Write(stageText, stageMaxCaption, yellowTextColor);
        else
            stageText.Color = greenTextColor;

        if (curDungeonData.isMaxBossKillClear)
            ShowBossKillMax();
        else
            bosskillMaxText.SetActive(true);
    }

    private void ShowBossKillMax()
    {
        bosskillMaxText.SetActive(false);
        Write(bossKillText, "BOSS KILL MAX", yellowTextColor);
    }

    private static void Write(Label label, string text, Color color) => (label.Text, label.Color) = (text, color);
}
