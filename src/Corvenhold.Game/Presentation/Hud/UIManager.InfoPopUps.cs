/*
 * Opens the information pop-ups, each time writing the current figures into labels that
 * MountInfoPopUps made. The figures are those of the moment of opening, as nothing here refreshes
 * them while the pop-up stays up.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public void OpenIdleCoinInfoPopUp()
    {
        var rate = GetNumString(Region.curIdleCoin, isStatNum: true);
        idleCoinInfoRegionText.Text = RegionTitle + Localized(" 아이들 코인", " Idle Coin");
        // The rate is put into a whole phrase for each language because the unit comes before it
        // in Korean and after it in English.
        idleCoinInfoText.Text = Localized($"초당 {rate}", $"{rate} /sec");
        Open(idleCoinInfoPopUp);
    }

    public void OpenPointInfoPopUp_Click()
    {
        honorPointTextInPopUp.Text = GetNumStringThousandComma(Region.honorPoint) + Localized(" 포인트", "");
        Open(pointInfoPopUp);
    }

    public void OpenAdditionalItemInfoPopUp_Click()
    {
        soulStoneTextInPopUp.Text = Holding("영혼석", "SoulStone", Totals.totalSoulStone);
        enhanceStoneTextInPopUp.Text = Holding("강화석", "EnhanceStone", Totals.totalEnhanceStone);
        magicStoneTextInPopUp.Text = Holding("마법석", "MagicStone", Totals.totalMagicStone);
        spiritStoneTextInPopUp.Text = Holding("정령석", "SpiritStone", Totals.totalSpiritStone);
        petPieceTextInPopUp.Text = Holding("펫조각", "Piece of Pet", Totals.totalPetPiece);
        Open(additionalItemInfoPopUp);

        // The counter word follows the number only in Korean: 1200 soul stones read "영혼석 1,200 개"
        // or "SoulStone 1,200".
        static string Holding(string korean, string english, int total) =>
            $"{Localized(korean, english)} {GetNumStringThousandComma(total)}{Localized(" 개", "")}";
    }
}
