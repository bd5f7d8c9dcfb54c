/*
 * Decides when the bot recruits, places, sorts and trains its crew, and acts on it by tapping
 * buttons through hands. Each method checks its conditions against the game's state first and
 * gives up quietly when one is not met or a tap fails, so a later call can try again.
 */
namespace Corvenhold.Playtest;

// Heroes and pets: getting them, placing them and training them.
internal sealed partial class Bot
{
    private static ChangeHeroPopUp Roster => Ui.curChangeHeroPopUp;

    private void PlaceHero()
    {
        // With no hero at all, one must be bought, so the price is checked before the roster is
        // opened. Otherwise the bot only places heroes it already has.
        var needsRecruit = Player.myHeroCharacterDataList.Count == 0;
        if (OpenDungeons.Find(dungeon => dungeon.assignHeroButton.ActiveInHierarchy) is not { } empty)
            return;
        if (
            needsRecruit && Totals.totalCoin < RecruitPrice()
            || !hands.TapInTower(empty.assignHeroButton, empty.Object)
        )
            return;
        if (!needsRecruit || hands.Tap("GetHeroByCoinButton_Click"))
            PlaceBest(Roster.myHeroCardList);
    }

    // The roster's own method for this also stores the price, and the bot must write nothing.
    private static double RecruitPrice()
    {
        // The price is the larger of a power curve and a straight line. With none bought the curve
        // is 0, so the price is initialCoin; with 2 bought the line gives 3 * initialCoin, against
        // about 22.6 * getHeroByCoinConst.
        var bought = Roster.TotalGetHeroByCoinCount();
        return Math.Max(Math.Pow(bought, 4.5) * Values.getHeroByCoinConst, Values.initialCoin * (bought + 1));
    }

    private void PlacePet()
    {
        var needsRecruit = Player.myPetCharacterDataList.Count == 0;
        if (needsRecruit && Totals.totalPetPiece < Values.getPetByPetPieceValue)
            return;
        // A pet joins a dungeon that has a hero, which is why the roster is opened below with the
        // change button and then switched to pets.
        if (Manned.FirstOrDefault(dungeon => dungeon.curDungeonPet == null && !dungeon.isBossStage) is not { } lonely)
            return;
        if (!hands.TapInTower(lonely.changeheroButton, lonely.Object) || !hands.Tap("InitMyPetCards_Click"))
            return;
        if (!needsRecruit || hands.Tap("GetPetByPetPieceButton_Click"))
            PlaceBest(Roster.myPetCardList);
    }

    /// <summary>
    /// Picks the highest level among the cards not yet assigned. When none is free, MaxBy gives
    /// null and nothing is tapped.
    /// </summary>
    private void PlaceBest(IEnumerable<CharacterCard> cards)
    {
        if (cards.Where(card => !card.Record.isAssignedDungeon).MaxBy(card => card.Record.curLevel) is { } best)
            hands.Tap(best.assignButton);
    }

    /// <summary>Has the strongest sent deepest, once the last dungeon's hero is clearly not among them.</summary>
    private void SortHeroes()
    {
        if (!Player.isChangeHeroChecked || OpenDungeons is not [.., var deepest])
            return;
        // This must come before the levels are compared, since HeroOf needs a hero in every
        // dungeon.
        if (OpenDungeons.Any(dungeon => dungeon.curDungeonHero == null || dungeon.isBossStage))
            return;
        // The lead must be at least 3 levels: with the deepest hero at 10, a best of 12 changes
        // nothing and 13 has them sorted.
        if (OpenDungeons.Max(dungeon => HeroOf(dungeon).curLevel) < HeroOf(deepest).curLevel + 3)
            return;
        if (hands.TapInTower(deepest.changeheroButton, deepest.Object))
            hands.Tap("AutoAssignHeroButton_Click");
    }

    /// <summary>No crystal may happen to be yellow, so the stones for the first skill come from the shop.</summary>
    private void BuyMagicStones()
    {
        // The purchase waits for six open dungeons and enough cash, and is made only until a skill
        // has been used, at most once a day.
        var hasSpareRubies = Dungeons.OpenedCount >= 6 && Totals.totalCash >= Values.dailyShopMagicStoneDefaultCost;
        if (hasSpareRubies && !HasUsedSkill && Player.lastDailyShopPurchaseDate != TimeStamp.Today)
            hands.Tap("OpenShop", "PurchaseDailyShopMagicStone_Click");
    }

    /// <summary>All stones go to the deepest hero's attack.</summary>
    private void Train()
    {
        if (Manned.FirstOrDefault() is not { } deepest)
            return;
        var hero = HeroOf(deepest);
        // Both prices grow by a constant factor per level; at level 0 the power is 1, leaving the
        // initial cost.
        var skillPrice =
            Values.skillLevelUpInitialCost * Math.Pow(Values.skillLevelUpCostConst, hero.powerUpSkillLevel);
        var attackPrice =
            Values.chaEnhanceByStoneInitialCost
            * Math.Pow(Values.chaEnhanceLevelUpByStoneConst, hero.attackPowerEnhanceLevel);

        // The skill goes first. Attack is considered only when the skill is too dear or at its
        // maximum, so one call buys at most one upgrade.
        if (Totals.totalMagicStone >= skillPrice && hero.powerUpSkillLevel < Values.maxSkillLevel)
            Buy("SkillTabClick", "PowerUpSkillLevelUpButtonClick");
        else if (Totals.totalEnhanceStone >= attackPrice && hero.attackPowerEnhanceLevel < Values.chaEnhanceMaxLevel)
            Buy("HeroEnhanceTabClick", "EnhanceAttackPowerByStone_Click");

        void Buy(string tab, string button)
        {
            if (hands.TapInTower(deepest.heroInfoButton, deepest.Object))
                hands.Tap(tab, button);
        }
    }
}
