namespace Corvenhold.Game;

/// <summary>One of the island's two places: its hero, the hero's sheet and model, and the training's result.</summary>
/// <param name="slotType">1 for slot A, 2 for slot B.</param>
public sealed partial class IslandSlot(int slotType, IslandOfSpiritAndTimePopUp island) : View
{
    /// <summary>Holds the very record that is in the player's hero list, or a blank one.</summary>
    public CharacterParams curChaParams = new();

    public CharacterData Hero => curChaParams.myCharacterData;
    public bool IsFilled => !string.IsNullOrEmpty(Hero.uniqueIdCopy);
    public bool ShowsResult => resultPopUp.ActiveSelf;

    private bool IsSlotA => slotType == 1;
    private ref int BeforeLevel => ref IsSlotA ? ref Totals.curBeforeLevelSlot_A : ref Totals.curBeforeLevelSlot_B;
    private ref double BeforeExp => ref IsSlotA ? ref Totals.curBeforeExpSlot_A : ref Totals.curBeforeExpSlot_B;
    private double EarnedExp => IslandManager.instance.GetTotalEarnedExp(slotType);

    /// <summary>Finds the slot's hero again among freshly loaded records.</summary>
    public void Bind(List<CharacterData> heroes)
    {
        var own = heroes.FindLast(hero => IsAssigned(hero) && (IsSlotA || !hero.isAssignedIsland_A));
        curChaParams = new() { myCharacterData = own ?? new() };
    }

    public void Assign(CharacterData hero)
    {
        Release();
        curChaParams.myCharacterData = hero;
        IsAssigned(hero) = true;
        (BeforeLevel, BeforeExp) = (hero.curLevel, hero.curExp);
    }

    /// <summary>Frees the hero. What the slot shows stays as it is.</summary>
    public void Release()
    {
        IsAssigned(Hero) = false;
        curChaParams.myCharacterData = new();
    }

    public void OfferSelection(bool highlighted, bool asChange = false)
    {
        selectButtonFxObjSlot.SetActive(highlighted);
        selectButtonBlock.SetActive(false);
        selectButtonTextSlot.Text = asChange
            ? Localized("영웅 교체", "Change Hero")
            : Localized("영웅 선택", "Select Hero");
    }

    public void DisplayProgress()
    {
        if (!IsFilled)
            return;
        var exp = UIManager.GetNumString(EarnedExp);
        expProceed.Text = Localized($"경험치 {exp} 획득", $"Getting {exp} Exp");
    }

    public void AddExpToCharacter(double exp)
    {
        Hero.curExp += exp;
        for (var rose = true; rose && Hero.curExp >= Hero.curLevelUpExp; )
        {
            Hero.curExp -= Hero.curLevelUpExp;
            rose = curChaParams.HeroOrPetLevelUpCheck(inDungeon: false);
        }
        DisplayExpBar();
    }

    /// <summary>Reports the training, once its experience has been added.</summary>
    public void ShowResult()
    {
        if (!IsFilled)
            return;
        resultPopUp.SetActive(true);

        var hasRisen = Hero.curLevel > BeforeLevel;
        if (hasRisen)
            Sound.PlayLevelUpBySelf();
        levelUpResultPanel.SetActive(hasRisen);
        earnedExpSlot.Text = UIManager.GetNumString(EarnedExp);
        beforeLevelSlot.Text = $"Lv.{BeforeLevel}";
        afterLevelSlot.Text = $"Lv.{Hero.curLevel}";
        resultPortrait.ShowPortrait(Hero.uniqueIdCopy);
        DisplayName();
    }

    private ref bool IsAssigned(CharacterData hero) =>
        ref IsSlotA ? ref hero.isAssignedIsland_A : ref hero.isAssignedIsland_B;
}
