namespace Corvenhold.Game;

/// <summary>The map of the regions and the island. It saves nothing, and is filled anew at every showing.</summary>
public sealed partial class WorldMapPopUp : PopUp
{
    /// <summary>As filled at the last showing. The gates of a region read them.</summary>
    public readonly List<RegionOpenButton> regionButtonsList = [];
    public RegionOpenButton? curRegionOpenButton;

    private static string CurrentRegionId => Region.uniqueIdCopy;

    public RegionOpenButton? GetCurRegionOpenButton(string curRegionUniqueId)
    {
        var found = regionButtonsList.Find(button => button.regionUniqueId == curRegionUniqueId);
        if (found == null)
            Log.Error("현재지역에 해당하는 던전오픈버튼을 찾지못함");
        return found;
    }

    public void SetIslandPosAndPopUpActive() => ScrollTo(islandRegionButtonRect);

    public void ClearSpriteIslandSlot_A() => thumbnails[0].islandImage.Sprite = null;

    public void ClearSpriteIslandSlot_B() => thumbnails[1].islandImage.Sprite = null;

    /// <summary>
    /// Fills the closed map as it will show, and where, so that what shows of it can be made before it first opens:
    /// quietly, and without making the current region's sign one to stay in, which the showing does as it fills
    /// everything again.
    /// </summary>
    public void FillAhead()
    {
        if (IsShown)
            return;
        InitRegionButtons();
        var current = regionButtonsList.Find(button => button.regionUniqueId == CurrentRegionId);
        InitButtonValues();
        MarkCurrent(current);
        InitIslandThumnail();
        DisplayDimensionBead();
        Widget.LayOutAlone();
        if (current != null)
            worldMapRect.CenterOn(current.Widget);
    }

    protected override void OnEnable()
    {
        InitRegionButtons();
        InitScrollViewPos();
        InitButtonValues();
        InitButtonsActive();
        InitIslandThumnail();
        DisplayDimensionBead();
    }

    private void InitRegionButtons()
    {
        regionButtonsList.Clear();
        foreach (var child in regionParent.Children)
        {
            var button = child.GetComponent<RegionOpenButton>()!;
            child.SetActive(RegionCsvData.dict.ContainsKey(button.regionUniqueId));
            if (button.IsShown)
                regionButtonsList.Add(button);
        }
    }

    private void InitScrollViewPos()
    {
        curRegionOpenButton = GetCurRegionOpenButton(CurrentRegionId);
        if (curRegionOpenButton != null)
            ScrollTo(curRegionOpenButton.Widget);
    }

    private void InitButtonValues()
    {
        var owned = Player.myRegionDataList.Count;
        foreach (var button in regionButtonsList)
            button.Fill(RegionCsvData.dict[button.regionUniqueId], nextRegionIndex: owned);
    }

    private void InitButtonsActive()
    {
        MarkCurrent(curRegionOpenButton);
        curRegionOpenButton?.regionButton.OnClick = StayHere;
        Log.Warning(
            "모든 지역 버튼을 활성화시키고 현재의 지역만 비활성시킴 현재지역의 uniqueId 는 {Id:l}",
            CurrentRegionId
        );
    }

    private void MarkCurrent(RegionOpenButton? current)
    {
        foreach (var button in regionButtonsList)
            button.MarkAsCurrent(button == current);
    }

    private void InitIslandThumnail()
    {
        foreach (var (thumbnail, slot) in thumbnails.Zip(Ui.curIslandOfSpiritAndTimePopUp.Slots))
            thumbnail.Display(slot);
    }

    private void DisplayDimensionBead() =>
        dimensionBeadText.Text = UIManager.GetNumStringThousandComma(Totals.totalDimensionBead);

    private void StayHere()
    {
        Hide();
        Sound.PlayUIClickTrue();
    }

    private void ScrollTo(Widget button)
    {
        worldMapRect.CenterOn(button);
        Log.Information("버튼의 위치좌표는 {X}, {Y}이고 -값을 넣어서 지도위치 조정", button.Offset.X, button.Offset.Y);
    }
}
