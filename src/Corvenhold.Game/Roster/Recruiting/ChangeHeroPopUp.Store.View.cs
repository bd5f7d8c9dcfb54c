/*
 * Builds the hero store page: a card with a showcase of heroes whose heroShopLevel is 1, above a
 * scrolling list. The list's inner column is kept in heroShopCardParentRect, apart from the scroll
 * view, and starts empty.
 */
namespace Corvenhold.Game;

public sealed partial class ChangeHeroPopUp
{
    public Widget heroShopCardParentRect = null!;
    public ScrollView heroCardShopScrollbar = null!;
    public Label curHeroShopLevelUpText = null!;

    private Widget StorePage() =>
        Column(
            10,
            Card(
                    Showcase(row => row.heroShopLevel == 1),
                    curHeroShopLevelUpText = Amount(size: TextSize.Title, color: Theme.Primary),
                    Text("훈련을 마친 영웅을 루비로 바로 고용합니다.")
                )
                .Skin(Skins.Plate(Color.Lerp(Theme.Rare, Theme.Panel, 0.66f)))
                .High(394),
            heroCardShopScrollbar = CardList(out heroShopCardParentRect).Grow()
        );
}
