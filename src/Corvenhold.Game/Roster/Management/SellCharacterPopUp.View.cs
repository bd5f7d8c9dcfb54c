/*
 * Lays out the sale dialog and fills in the hero on offer. Build keeps the portrait, stars, name
 * and price labels in fields but gives them no content. OnEnable writes the prices and calls
 * DisplayHero for the rest, so the same widgets can serve one hero after another.
 */
namespace Corvenhold.Game;

public sealed partial class SellCharacterPopUp
{
    public Label sellCharacterCost = null!;
    public Label sellCharacterCostAd = null!;

    private Widget frame = null!;
    private Image portrait = null!;
    private StarRow stars = null!;
    private Label heroName = null!;

    protected override Widget Build() =>
        Dialog(
            "영웅 되팔기",
            Close,
            Well(
                frame = CharacterPictures.Framed(out portrait, out stars, starSize: 36).Sized(190, 190),
                heroName = Heading()
            ),
            Text("이 영웅을 되팔까요?"),
            Note("착용 중인 장비는 가방으로 돌아갑니다."),
            SaleOffers(
                Price(Icons.Coin, sellCharacterCost = Amount(size: TextSize.Large)),
                SellCharacter,
                Price(Icons.Coin, sellCharacterCostAd = Amount(size: TextSize.Large)),
                SellCharacterAd
            )
        );

    /// <summary>
    /// Needs curCharacterData to be set and Build to have run.
    /// </summary>
    private void DisplayHero()
    {
        portrait.ShowPortrait(curCharacterData.uniqueIdCopy);
        stars.ShowRareLevel(curCharacterData.curRareLevel, frame);
        heroName.Text = curCharacterData.Title;
    }
}
