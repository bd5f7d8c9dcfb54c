/*
 * Loads the play tips from a table of numbered rows: randomTipList takes each loaded tip, and the
 * list for the row's type takes the same text again. StartUIManager calls InitTipList, and
 * playTipsLoadComplete turns later calls into no-ops, so that no row is added twice. The lists
 * hold text that is already localized.
 */
using static Corvenhold.Game.PlayTipCsvData;

namespace Corvenhold.Game;

public sealed partial class UIManager
{
    private const int MostTips = 999;

    public readonly List<string> randomTipList = [];
    public readonly List<string> dungeonTipList = [];
    public readonly List<string> equipItemTipList = [];
    public readonly List<string> heroTipList = [];
    public readonly List<string> menuTipList = [];
    public readonly List<string> monsterTipList = [];
    public readonly List<string> petTipList = [];
    public readonly List<string> playTipList = [];
    public readonly List<string> regionTipList = [];
    public readonly List<string> rewardTipList = [];
    public readonly List<string> specialItemTipList = [];
    public readonly List<string> uiTipList = [];
    public bool playTipsLoadComplete;

    public void InitTipList()
    {
        if (playTipsLoadComplete)
            return;
        // Ids must run from 1 without a gap, because the walk ends at the first id the table
        // lacks: with rows 1, 2 and 4, row 4 is not reached.
        for (
            var id = 1;
            id <= MostTips && dict.TryGetValue(id.ToString(CultureInfo.InvariantCulture), out var row);
            id++
        )
        {
            var tip = Localized(row.tipText, row.tipTextEn);
            randomTipList.Add(tip);
            TipListOf(row.playTipType)?.Add(tip);
        }
        playTipsLoadComplete = true;
    }

    /// <summary>
    /// Null stands for a type with no list of its own; such a tip goes into randomTipList alone.
    /// </summary>
    private List<string>? TipListOf(PlayTipType type) =>
        type switch
        {
            PlayTipType.dungeon => dungeonTipList,
            PlayTipType.equipItem => equipItemTipList,
            PlayTipType.hero => heroTipList,
            PlayTipType.menu => menuTipList,
            PlayTipType.monster => monsterTipList,
            PlayTipType.pet => petTipList,
            PlayTipType.play => playTipList,
            PlayTipType.region => regionTipList,
            PlayTipType.reward => rewardTipList,
            PlayTipType.specialItem => specialItemTipList,
            PlayTipType.ui => uiTipList,
            _ => null,
        };
}
