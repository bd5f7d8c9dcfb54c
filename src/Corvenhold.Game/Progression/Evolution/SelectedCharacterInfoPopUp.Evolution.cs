/*
 * Replaces the shown hero with a random one of the next rarity. HeroEvolution_Click checks the
 * rules and both prices, pays, adds the heir with whatever CarryOver copies, hands over the old
 * hero's dungeon and then removes the old hero. The order matters: the dungeon is found through
 * the old record, and the result rows need the old stats before that hero is destroyed. Once the
 * heir is selected, ShowEvolutionResult presents it through ShownRecord and Shown.
 */
using static Corvenhold.Game.CharacterCsvData;

namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>
    /// Heroes up to rarity 2 may evolve, so 3 is the highest rarity an evolution can yield.
    /// </summary>
    private const int HighestEvolvingRareLevel = 2;

    private Routine? showEvolutionResultCoroutine;

    /// <summary>Exchanges the hero for a random one with a star more, which takes over its place.</summary>
    public void HeroEvolution_Click()
    {
        Dungeons.CompletePendingMove();
        var successors = PossibleSuccessors();
        if (!CheckEvolutionAllowed(successors) || !CheckEvolutionAffordable())
            return;
        Wallet.DeductSoulStone(curEvolutionItemCost);
        Wallet.DeductCoin(curEvolutionCoinCost);

        // Held in a local because ShownRecord stands for the heir once the selection below has
        // changed.
        var old = ShownRecord;
        var heir = Recruitment.AddHero(Rng.Pick(successors), record => CarryOver(old, record), notice: false);
        Player.totalEvolutionCount++;
        if (old.isAssignedDungeon)
            HandOverDungeon(old, heir);

        ReleasePreviewCharacter();
        // Shown is still the old hero here; the rows keep its values for Reveal, which runs after
        // that hero is gone.
        foreach (var row in evolutionResultRows)
            row.Remember(Shown);
        var retired = Characters.FindHero(old)!;
        Characters.myHeroList.Remove(retired);
        retired.Destroy();
        Player.myHeroCharacterDataList.Remove(old);

        Characters.lastSelectedCharacter = Characters.FindHero(heir);
        GetlastSelectedCharacterParams();
        DisplayCharacter();
        EvolutionTabClick();
        Restart(ref showEvolutionResultCoroutine, ShowEvolutionResult());
        Ui.AchieveMission(ref Player.missionClear_HeroEvolution);
    }

    /// <summary>
    /// Waits in real time, half a second before each row and one second after the last, so five
    /// rows take 3.5 seconds.
    /// </summary>
    public IEnumerator<Wait> ShowEvolutionResult()
    {
        evolutionResultChaLevelText.Text = $"Lv.{ShownRecord.curLevel}";
        evolutionResultChaNameText.Text = ShownRecord.Name;
        evolutionResultChaImage.ShowPortrait(ShownRecord.uniqueIdCopy);
        evolutionResultRareStars.Count = Math.Clamp(ShownRecord.curRareLevel, 1, StarRow.Most);
        evolutionResultPopUp.SetActive(true);
        Sound.PlayGetHero();

        foreach (var row in evolutionResultRows)
        {
            yield return Wait.RealSeconds(0.5f);
            row.Reveal(Shown);
            Sound.PlayLevelUpBySelf();
        }

        yield return Wait.RealSeconds(1);
        evolutionResultPopUp.SetActive(false);
        ResetEvolutionResult();
    }

    public void ResetEvolutionResult()
    {
        foreach (var row in evolutionResultRows)
            row.Hide();
    }

    private static void HandOverDungeon(CharacterData old, CharacterData heir)
    {
        // The lookup is expected to succeed because CheckEvolutionAllowed refuses an assigned hero
        // whose dungeon is not found. That dungeon also becomes the active one.
        var dungeon = Dungeons.activeDungeon = Dungeons.GetDungeonByAssignedCharacterData(old)!;
        dungeon.ClearCharactersInDungeon();
        Characters.Unplace(dungeon.curDungeonHero!.Params());
        dungeon.curDungeonData.curHeroCharacterData = null;

        Dungeons.AssignHeroToDungeon(heir, dungeon, stageClearReset: true);
        dungeon.TakePet(dungeon.curDungeonPet?.Params());
        dungeon.battleResult.Clear();
        dungeon.StartDungeon();
    }

    /// <summary>
    /// The "or" belongs to the pattern, so the rarity has to match for both open types.
    /// </summary>
    private List<string> PossibleSuccessors() =>
        Recruitment.Candidates(row =>
            row.rareLevel == NextRareLevel && row.openType is OpenType.SoulStone or OpenType.Get
        );

    /// <summary>
    /// The first rule broken decides the notice. A missing dungeon is ruled out before isBossStage
    /// is read, so those two branches must keep their order.
    /// </summary>
    private bool CheckEvolutionAllowed(List<string> successors)
    {
        var dungeon = Dungeons.GetDungeonByAssignedCharacterData(ShownRecord);
        if (Shown.isPet)
            Ui.UpdateScheduled();
        else if (ShownRecord.curRareLevel > HighestEvolvingRareLevel)
            Ui.ShowNotice(
                Localized("3성 이상의 영웅 진화는 업데이트 예정", "Hero evolution over 3 tier will be updated"),
                2.5f
            );
        else if (WearsEquipment)
            Ui.Refuse(
                Localized(
                    "영웅 진화를 실행하려면 모든 장비를 해제해야 합니다",
                    "All equipment items must be taken out to carry out the evolution."
                ),
                3
            );
        else if (ShownRecord.isAssignedDungeon && dungeon == null)
            Ui.Refuse(
                Localized("영웅이 배치된 지역에서만 진화할 수 있습니다", "Go to this hero's region to evolve it."),
                2
            );
        else if (ShownRecord.isAssignedDungeon && dungeon!.isBossStage)
            Ui.Refuse(Localized("보스전 중에는 진화할 수 없습니다", "A hero cannot evolve during a boss fight."), 2);
        else if (successors.Count == 0)
            Ui.UpdateScheduled();
        else
            return true;
        return false;
    }

    /// <summary>
    /// Both balances are checked before anything is deducted, so a lack of coins does not cost the
    /// player soul stones.
    /// </summary>
    private bool CheckEvolutionAffordable()
    {
        if (!Wallet.CanPaySoulStone(curEvolutionItemCost))
            return false;
        if (!Wallet.CheckBalanceCoin(curEvolutionCoinCost))
        {
            Ui.ShowNoticeNotEnoughCoin();
            return false;
        }
        return true;
    }

    // The enhance bonuses follow from their levels when the heir's object is made.
    private void CarryOver(CharacterData old, CharacterData heir)
    {
        // The heir starts at level 1, so a hero of level 30 passes on 29 level-ups.
        if (isMaintainLevel)
            heir.LevelUpTimes(old.curLevel - 1);
        if (isMaintainEnhance)
            foreach (var stat in HeroStat.All)
                stat.EnhanceLevel(heir) = stat.EnhanceLevel(old);
        if (isMaintainRune)
        {
            heir.maxHpRuneAbility = old.maxHpRuneAbility;
            heir.attackPowerRuneAbility = old.attackPowerRuneAbility;
            heir.defensePowerRuneAbility = old.defensePowerRuneAbility;
        }
        if (isMaintainSkill)
            foreach (var skill in HeroSkills.All)
                heir.SkillLevel(skill) = old.SkillLevel(skill);
    }
}
