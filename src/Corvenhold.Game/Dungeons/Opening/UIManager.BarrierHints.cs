/*
 * Answers taps on three barrier images with a notice about what a coming floor brings, the floor
 * number being counted back from the last one of the current region level.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Ten floors to a level: at level 2 this is 20, so the three hints name floors 14, 17 and 20.
    /// </summary>
    private static int LastFloorOfRegionLevel => 10 * Region.curRegionLevel;

    public void BarrierImage_1_Click()
    {
        var floor = LastFloorOfRegionLevel - 6;
        ShowBarrierHint(
            $"던전 {floor} 부터 던전업그레이드 가능, 던전효과 활성!",
            $"You can upgrade the dungeon from dungeon {floor},\nDungeon effect active!",
            3
        );
    }

    public void BarrierImage_2_Click()
    {
        var floor = LastFloorOfRegionLevel - 3;
        ShowBarrierHint(
            $"던전 {floor} 부터 던전업그레이드 Lv.3 가능\n보스 보상에 펫조각 추가!",
            $"Dungeon level 3 upgrade available from dungeon {floor},\nAdd Piece of pet to Boss Rewards!",
            4
        );
    }

    public void BarrierImage_3_Click()
    {
        var floor = LastFloorOfRegionLevel;
        ShowBarrierHint(
            $"< 던전 {floor} 최종보스 >\n후후.. 이곳에서 기다리고 있겠다..!",
            $"< Dungeon {floor} Last Boss >\nI'll be waiting here. Ha ha...!",
            3.5f
        );
    }

    private void ShowBarrierHint(string korean, string english, float seconds)
    {
        // Checked here for all three handlers, before the sound, so an ignored tap stays silent
        // too.
        if (DungeonManager.IgnoresTaps)
            return;
        Sound.PlayUIClickTrue();
        ShowNotice(Localized(korean, english), seconds);
    }
}
