namespace Corvenhold.Game;

/// <summary>A region's sign on the world map.</summary>
public sealed class RegionOpenButton(string regionUniqueId) : View
{
    public readonly string regionUniqueId = regionUniqueId;
    public bool isOpened;
    public int regionIndex;
    public int continentIndex;

    public Button regionButton = null!;
    public Widget buttonFxObj = null!;
    public Label regionText = null!;
    public Label curRegionText = null!;
    public Widget coinConditionPanel = null!;
    public Image coinConditionImage = null!;
    public Label coinConditionText = null!;
    public Widget dimensionBeadConditionPanel = null!;
    public Label dimensionBeadConditionText = null!;
    public Image pinPoint = null!;

    private readonly Image[] infoImages = [.. Enumerable.Range(0, 4).Select(_ => Icon(size: 64))];
    private Label regionName = null!;
    private Widget padlock = null!;
    private Widget costs = null!;

    public void Fill(RegionCsvData row, int nextRegionIndex)
    {
        regionName.Text = Localized(row.regionName, row.regionNameEn);
        regionText.Text = Localized(row.regionText, row.regionTextEn);
        (regionIndex, continentIndex) = (row.regionIndex, row.continentIndex);
        regionButton.OnClick = Enter;
        coinConditionImage.Sprite = Ui.coinSprite;
        coinConditionText.Text = UIManager.GetNumString(row.enterCoinCost);
        dimensionBeadConditionText.Text = UIManager.GetNumString(row.enterDimensionBead);

        var foes = RegionMonsterCsv.dict[regionUniqueId];
        string[] shownFoes = [foes.stageMonster_1, foes.stageMonster_2, foes.bossMonster_1, foes.lastBossMonster_5];
        foreach (var (image, foe) in infoImages.Zip(shownFoes))
            image.ShowPortrait(foe);

        isOpened = Dungeons.GetRegionDataFromUserData(regionUniqueId) != null;
        foreach (var mark in (Widget[])[costs, coinConditionPanel, dimensionBeadConditionPanel, padlock])
            mark.SetActive(!isOpened);
        buttonFxObj.SetActive(regionIndex == nextRegionIndex);
    }

    public void MarkAsCurrent(bool isCurrent)
    {
        regionText.SetActive(!isCurrent);
        curRegionText.SetActive(isCurrent);
        pinPoint.SetActive(isCurrent);
        regionButton.Skin(
            Skins.Key(
                isCurrent ? Theme.Primary
                : isOpened ? Theme.Secondary
                : Theme.Card
            )
        );
    }

    protected override Widget Build()
    {
        costs = EvenRow(
            Space.Small,
            coinConditionPanel = Chip(coinConditionImage = Icon(size: 30), coinConditionText = Amount())
                .Pad(Space.Tiny),
            dimensionBeadConditionPanel = Chip(Icon(Icons.DimensionBead, 30), dimensionBeadConditionText = Amount())
        );
        var face = Column(
            Space.Tiny,
            Row(6, padlock = Icon(Icons.Lock, 32), regionName = Amount(size: TextSize.Large)),
            regionText = Text(size: TextSize.Small),
            curRegionText = Amount("현재 위치", TextSize.Small),
            costs
        );
        regionButton = Tappable(face, Enter)
            .Named(regionUniqueId)
            .Pad(12, 14, 12, 20)
            .With(
                buttonFxObj = Glow(),
                Row(0, [.. infoImages]).At(Anchor.Top, y: -52),
                pinPoint = Icon(Icons.Pin, 60).At(Anchor.Left, 6, -4)
            );
        return Layers(regionButton);
    }

    private void Enter() => Dungeons.LoadRegion(regionUniqueId);
}
