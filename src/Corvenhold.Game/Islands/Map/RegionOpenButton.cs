/*
 * Fills a region's sign from its table row and from the player's ownership, and sends a tap to
 * DungeonManager.LoadRegion. Fill must run before MarkAsCurrent, which picks the colour by
 * isOpened. The entry gates read isOpened and both indices from here, so these are more than
 * display values.
 */
namespace Corvenhold.Game;

/// <summary>A region's sign on the world map.</summary>
public sealed partial class RegionOpenButton(string regionUniqueId) : View
{
    public readonly string regionUniqueId = regionUniqueId;
    public bool isOpened;
    public int regionIndex;
    public int continentIndex;

    public void Fill(RegionCsvData row, int nextRegionIndex)
    {
        regionName.Text = Localized(row.regionName, row.regionNameEn);
        regionText.Text = Localized(row.regionText, row.regionTextEn);
        (regionIndex, continentIndex) = (row.regionIndex, row.continentIndex);
        // Restores the normal tap, as the map gives the current region's sign another one that
        // merely closes the map.
        regionButton.OnClick = Enter;
        coinConditionImage.Sprite = Ui.coinSprite;
        coinConditionText.Text = UIManager.GetNumString(row.enterCoinCost);
        dimensionBeadConditionText.Text = UIManager.GetNumString(row.enterDimensionBead);

        foreach (var (image, foe) in infoImages.Zip(Shown(RegionMonsterCsv.dict[regionUniqueId])))
            image.ShowPortrait(foe);

        isOpened = Dungeons.GetRegionDataFromUserData(regionUniqueId) != null;
        foreach (var mark in (Widget[])[costs, coinConditionPanel, dimensionBeadConditionPanel, padlock])
            mark.SetActive(!isOpened);
        // The map passes the number of owned regions. Regions are owned in index order, so with 0,
        // 1 and 2 owned, region 3 is next and glows.
        buttonFxObj.SetActive(regionIndex == nextRegionIndex);
    }

    /// <summary>The monsters whose portraits a region's sign shows.</summary>
    public static string[] Shown(RegionMonsterCsv foes) =>
        [foes.stageMonster_1, foes.stageMonster_2, foes.bossMonster_1, foes.lastBossMonster_5];

    public void MarkAsCurrent(bool isCurrent)
    {
        regionText.SetActive(!isCurrent);
        curRegionText.SetActive(isCurrent);
        pinPoint.SetActive(isCurrent);
        // Being current wins over being opened, which would otherwise hide where the player is.
        regionButton.Skin(
            Skins.Key(
                isCurrent ? Theme.Primary
                : isOpened ? Theme.Secondary
                : Theme.Card
            )
        );
    }

    private void Enter() => Dungeons.LoadRegion(regionUniqueId);
}
