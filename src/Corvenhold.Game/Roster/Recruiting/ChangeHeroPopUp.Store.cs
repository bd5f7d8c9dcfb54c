/*
 * Fills the roster's store tab with one card for each hero that the current store level unlocks. A
 * click must pass the first-placement check, then raises the stored level to at least 1 and builds
 * the cards only while heroShopLoadCompleted is false. A higher store level therefore shows no new
 * cards until DestroyHeroShopCards has cleared that flag.
 */
namespace Corvenhold.Game;

// The store tab sells named heroes for rubies. Its cards are built once and kept.
public sealed partial class ChangeHeroPopUp
{
    public readonly List<HeroCard> heroShopCardList = [];
    public bool heroShopLoadCompleted;

    private Routine? resetHeroShopCardsScrollBarsCoroutine;

    public void InitHeroShopCards_Click()
    {
        if (!Recruitment.CheckFirstPlacementDone())
            return;
        Totals.heroShopOpenLevel = Math.Max(Totals.heroShopOpenLevel, 1);
        curHeroShopLevelUpText.Text = Localized("영웅 상점 Lv.", "Hero Store Lv.") + Totals.heroShopOpenLevel;
        SelectTab(heroShopCardPanel);
        if (!heroShopLoadCompleted)
            BuildHeroShopCards(Totals.heroShopOpenLevel);
        // The height is the row spacing times the card count, so this has to follow the build.
        InitHeroShopCardsTabHeight();
        Restart(ref resetHeroShopCardsScrollBarsCoroutine, ResetHeroShopCardsScrollBars());
    }

    /// <summary>The next opening of the tab builds them again.</summary>
    public void DestroyHeroShopCards()
    {
        DestroyCards(heroShopCardList);
        heroShopLoadCompleted = false;
    }

    private void BuildHeroShopCards(int storeLevel)
    {
        foreach (var hero in Characters.allCharacterList.Select(template => template.Params()))
        {
            if (hero.myCharacterCsvData.heroShopLevel > storeLevel)
                continue;
            hero.InitCharacterCsvDataByName();
            hero.SetParamsFromCsvOriginalData();
            // Level-ups are one fewer than the level: a StoreHeroLevel of 10 makes 9 of them, on
            // top of the values just set from the table.
            hero.myCharacterData.LevelUpTimes(Recruitment.StoreHeroLevel - 1);
            var card = HeroCard.Create(hero, heroShopCardParentRect, isHeroShopCard: true);
            card.CheckAndSetButtonState();
            heroShopCardList.Add(card);
        }
        heroShopLoadCompleted = true;
    }

    private void InitHeroShopCardsTabHeight() =>
        heroShopCardParentRect.Height = Values.heroCardGridLayoutSpacingY * heroShopCardList.Count;

    private IEnumerator<Wait> ResetHeroShopCardsScrollBars() => heroCardShopScrollbar.ReturnToTop();
}
