/*
 * Turns guidance requests into flags and visibility switches. The camera is not moved here: the
 * click handlers raise request flags on CameraManager, with isSetCamera common to each request and
 * a second flag for the top or the portal. Marks and hints go through one filter, so dungeons
 * without a hero are passed over.
 */
namespace Corvenhold.Game;

// What draws the player's eye across the whole tower: camera shortcuts, hero marks and the first-stone notice.
public sealed partial class DungeonManager
{
    private IEnumerable<Dungeon> DungeonsWithHero =>
        curRegionDungeonsList.Where(dungeon => dungeon.curDungeonHero != null);

    public void CheckMoveToTopAndLastDungeonButton()
    {
        // Needs at least two open records and a hero in the first. One dungeon with a hero gives
        // false, and so do two dungeons when the first is empty.
        var worthScrolling = curRegionData.openedDugeonDataList is [{ isAssignedHero: true }, _, ..];
        Ui.moveToTopDungeonButton.SetActive(worthScrolling);
        Ui.moveToLastDungeonButton.SetActive(worthScrolling);
    }

    public void SetCameraToLastDungeon_Click()
    {
        if (IgnoresTaps)
            return;
        CameraManager.instance.isSetCamera = true;
        Sound.PlayUIClickTrue();
    }

    public void SetCameraToTopDungeon_Click()
    {
        if (IgnoresTaps)
            return;
        CameraManager.instance.isSetCameraToTopDungeon = true;
        // This repeats the tap check, raises isSetCamera and plays the click, so neither is done
        // twice here.
        SetCameraToLastDungeon_Click();
    }

    public void SetCameraToPortal()
    {
        CameraManager.instance.isSetCamera = true;
        CameraManager.instance.isSetCameraToPortal = true;
    }

    public void AllHeroIssueButtonActiveTrue() => HoldIssueMarks(true);

    public void AllHeroIssueButtonActiveFalse() => HoldIssueMarks(false);

    public void AllChangeHeroButtonFxActiveTrue() => ShowChangeHeroHints(true);

    public void AllChangeHeroButtonFxActiveFalse() => ShowChangeHeroHints(false);

    /// <summary>The first stone the player gets unfolds the second row of currencies.</summary>
    public void CheckFirstGetParamsGroupItem()
    {
        if (Player.isParamsGroupExtended)
            return;
        // The flag goes up before the delay, so a second stone within those 2.25 seconds returns
        // early and the notice is queued once.
        ExtendParamsGroup();
        Delay(2.25f, ShowExtendParamsGroupNotice);
    }

    public void ShowExtendParamsGroupNotice()
    {
        var text = Localized("상단 아이템 정보패널 확장!", "Expand Top Item Information Panel!");
        Ui.ShowNotice(text, 2, touchBlock: true);
        Sound.PlayLevelUpBySelf();
    }

    private static void ExtendParamsGroup()
    {
        Player.isParamsGroupExtended = true;
        Ui.InitParamsGroup();
    }

    private void HoldIssueMarks(bool held)
    {
        foreach (var dungeon in DungeonsWithHero)
        {
            dungeon.ShowIssueMark(held);
            // While this is true, CalcBattleResult will not hide the mark for a hero below the
            // defeat limit. Releasing hides the mark at once, and the next recorded result decides
            // afresh.
            dungeon.isIssueMarkContinue = held;
        }
    }

    private void ShowChangeHeroHints(bool shown)
    {
        foreach (var dungeon in DungeonsWithHero)
            dungeon.changeHeroFxObject.SetActive(shown);
    }
}
