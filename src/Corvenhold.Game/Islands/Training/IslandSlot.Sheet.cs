/*
 * Shows a slot's hero as a sheet of figures and as a model on the island's stage.
 * DisplayCharacterParams and ClearSlotInfo switch the sheet between hero and vacancy.
 * LoadPreviewCharacter and ResetPreviewCharacter borrow and return the model, and previewCharacter
 * holds the one on loan or null.
 */
namespace Corvenhold.Game;

public sealed partial class IslandSlot
{
    public SceneObject? previewCharacter;

    /// <summary>Where the model stands on the island's stage.</summary>
    public Vector3 StagePlace => new(IsSlotA ? -1.62f : 1.62f, 0, 0);

    public void DisplayCharacterParams()
    {
        EnableInfoObj();
        DisplayName();

        var canGrow = Hero.curLevel < Values.maxHeroLevel;
        heroExpText.Text = canGrow ? Localized("경험치", "Exp") : Localized("영웅 최대레벨 도달", "Maximum Level");
        heroExpState.SetActive(canGrow);
        DisplayExpBar();
        // At the maximum level the fill that DisplayExpBar has just set is overridden, so the bar
        // stays empty.
        if (!canGrow)
            heroExpBar.FillAmount = 0;
        DisplayStats(curChaParams);
    }

    public void DisplayChaRareLevel() => heroRareStarPanel.ShowRareLevel(Hero.curRareLevel, resultFrame);

    /// <summary>
    /// Also removes the hero's sprite from the world map. The hero stays assigned; Release is a
    /// separate step.
    /// </summary>
    public void ClearSlotInfo()
    {
        DisableInfoObj();
        if (IsSlotA)
            Ui.curWorldMapPopUp.ClearSpriteIslandSlot_A();
        else
            Ui.curWorldMapPopUp.ClearSpriteIslandSlot_B();
        DisplayStats(null);
    }

    public void SetPreviewHero()
    {
        // While a notice is open, the stage lights are left as they are.
        if (!Ui.noticePopUp.ActiveSelf)
            Ui.LightPreviewStages(true);
        LoadPreviewCharacter();
    }

    public void LoadPreviewCharacter()
    {
        // Returns the former model and shows the marker, which is already the right picture for an
        // empty slot.
        ResetPreviewCharacter();
        if (!IsFilled)
            return;
        island.previewStage.SetActive(true);
        // The two yaws mirror each other around 180. A model loaded during a training starts in
        // the dancing state.
        previewCharacter = Characters.BorrowPreview(
            Hero.uniqueIdCopy,
            island.previewStage,
            StagePlace,
            yaw: IsSlotA ? 160 : 200,
            state: Player.isIslandTimeRunning ? "DanceStart" : "Idle"
        );
        noHero.SetActive(previewCharacter == null);
    }

    public void ResetPreviewCharacter()
    {
        Characters.ReturnPreview(previewCharacter);
        previewCharacter = null;
        noHero.SetActive(true);
    }

    private void EnableInfoObj() => SetInfoShown(true);

    private void DisableInfoObj() => SetInfoShown(false);

    private void SetInfoShown(bool shown)
    {
        heroLvName.SetActive(shown);
        heroRareStarPanel.SetActive(shown);
        heroExpBar.SetActive(shown);
        vacancy.SetActive(!shown);
    }

    private void DisplayName() => heroLvName.Text = Hero.Title;

    private void DisplayExpBar()
    {
        heroExpState.Text = Hero.ExpProgress;
        heroExpBar.FillAmount = (float)Hero.curExp / (float)Hero.curLevelUpExp;
    }

    private void DisplayStats(CharacterParams? hero)
    {
        // Labels and rows are paired by position, and Zip stops at the shorter list.
        foreach (var (label, row) in statLabels.Zip(StatSheet.Rows(hero)))
            label.Text = row;
    }
}
