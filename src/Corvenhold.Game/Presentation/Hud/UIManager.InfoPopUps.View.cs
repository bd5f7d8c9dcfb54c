/*
 * Builds the pop-ups that explain idle coins, honor points and materials. MountInfoPopUps makes
 * each of them once, with the amounts still blank, and the matching Open method fills the labels
 * before each showing. It must therefore run before any of those methods, which would otherwise
 * meet null labels.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget idleCoinInfoPopUp = null!;
    public Label idleCoinInfoRegionText = null!;
    public Label idleCoinInfoText = null!;
    public Widget pointInfoPopUp = null!;
    public Label honorPointTextInPopUp = null!;
    public Widget additionalItemInfoPopUp = null!;
    public Label soulStoneTextInPopUp = null!;
    public Label enhanceStoneTextInPopUp = null!;
    public Label magicStoneTextInPopUp = null!;
    public Label spiritStoneTextInPopUp = null!;
    public Label petPieceTextInPopUp = null!;

    private void MountInfoPopUps()
    {
        idleCoinInfoPopUp = MountPopUp("IdleCoinInfoPopUp", BuildIdleCoinInfo());
        pointInfoPopUp = MountPopUp("PointInfoPopUp", BuildHonorInfo());
        additionalItemInfoPopUp = MountPopUp("AdditionalItemInfoPopUp", BuildMaterialsInfo());
    }

    /// <summary>
    /// The heading is left empty because it names the current region, and the amount comes back
    /// through the out parameter; OpenIdleCoinInfoPopUp writes both.
    /// </summary>
    private Widget BuildIdleCoinInfo() =>
        Dialog(
            "아이들 코인",
            CloseActivePopUpByTouch,
            idleCoinInfoRegionText = Heading(),
            Treasure(Icon(Icons.Coin), out idleCoinInfoText),
            OfflineLimitNote()
        );

    private Widget BuildHonorInfo() =>
        Dialog(
            "명예 포인트",
            CloseActivePopUpByTouch,
            Treasure(Icon(Icons.Honor), out honorPointTextInPopUp, Theme.Info),
            Text("몬스터를 물리치면 쌓이고 지역 레벨업 때 영혼석으로 바뀝니다.")
        );

    /// <summary>
    /// The cards follow the order of the header's pouches, whose tap opens this dialog. Each
    /// heading later receives the name and the count together, while the line on where the material
    /// comes from is fixed.
    /// </summary>
    private Widget BuildMaterialsInfo() =>
        Dialog(
            "보유 재료",
            CloseActivePopUpByTouch,
            MaterialCard(Icons.SoulStone, soulStoneTextInPopUp = Heading(), "지역 레벨업과 일일상점에서 얻습니다."),
            MaterialCard(Icons.EnhanceStone, enhanceStoneTextInPopUp = Heading(), "블루 크리스탈 던전에서 나옵니다."),
            MaterialCard(Icons.MagicStone, magicStoneTextInPopUp = Heading(), "옐로우 크리스탈 던전에서 나옵니다."),
            MaterialCard(Icons.SpiritStone, spiritStoneTextInPopUp = Heading(), "레드 크리스탈 던전에서 나옵니다."),
            MaterialCard(
                Icons.PetPiece,
                petPieceTextInPopUp = Heading(),
                "깊은 던전의 보스가 남깁니다. 모아서 펫을 얻으세요."
            )
        );

    private static Label OfflineLimitNote()
    {
        // The {0} stays in the text as a place for the number that LocalizeText is given below.
        var note = Text("자리를 비운 동안에도 최대 {0}시간까지 코인이 쌓입니다.");
        // The sentence speaks of hours while the limit is kept in seconds: 28800 would read as 8.
        note.AddComponent(new LocalizeText { strs = [$"{Values.maxOfflineIdleCoinRewardTime / 3600}"] });
        return note;
    }

    /// <summary>
    /// The text column grows into the width that the 72 icon leaves.
    /// </summary>
    private static Widget MaterialCard(Sprite icon, Label holding, string source) =>
        Card(Row(Icon(icon, 72), Column(0, holding.Left(), Note(source).Left()).Grow()));
}
