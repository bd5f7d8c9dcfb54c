/*
 * Handles the three ways to obtain a character from the roster: a hero for coins, a hero for soul
 * stones and a pet for pet pieces. Each click checks room and balance, draws an id, and only then
 * pays, adds the character, raises a counter and shows the tab scrolled to the newcomer. The coin
 * price and level range grow with past coin purchases, so UpdateGetHeroInfo must run before the
 * first click and after each purchase.
 */
namespace Corvenhold.Game;

public sealed partial class ChangeHeroPopUp
{
    public double curGetHeroByCoinValue;
    public int curGetHeroMinLevel;
    public int curGetHeroMaxLevel;

    /// <summary>
    /// Summed over all regions, so moving to a new region does not bring the price back down.
    /// </summary>
    public int TotalGetHeroByCoinCount() => Player.myRegionDataList.Sum(region => region.getHeroByCoinCount);

    public double GetHeroByCoinCost()
    {
        var bought = TotalGetHeroByCoinCount();
        // The linear term is a floor for early purchases: with none bought the power is 0 and the
        // price is initialCoin. With 4 bought, the larger of 512 * getHeroByCoinConst and 5 *
        // initialCoin applies.
        return curGetHeroByCoinValue = Math.Max(
            Math.Pow(bought, 4.5) * Values.getHeroByCoinConst,
            Values.initialCoin * (bought + 1)
        );
    }

    public void UpdateGetHeroInfo()
    {
        var bought = TotalGetHeroByCoinCount();
        getHeroByCoinImgae.Sprite = Ui.coinSprite;
        getHeroByCoinCostText.Text = UIManager.GetNumString(GetHeroByCoinCost());
        // The range starts at 1 to 10 and moves up by 2 per purchase, so 3 bought give 7 to 16,
        // until the caps hold it.
        curGetHeroMinLevel = Math.Min(2 * bought + 1, Values.getHeroByCoinMaxValueMin);
        curGetHeroMaxLevel = Math.Min(2 * bought + 10, Values.getHeroByCoinMaxValueMax);
        getHeroByCoinHeroLevelText.Text =
            $"<b>Lv.{curGetHeroMinLevel} ~ {curGetHeroMaxLevel}</b> " + Localized("일반 영웅 뽑기", "Get Regular Hero");
    }

    public void GetHeroByCoinButton_Click()
    {
        if (!Recruitment.CheckRoomForHero())
            return;
        // Set before the balance is checked, so the glow goes out even if nothing is bought.
        Player.isGetHeroChecked = true;
        Ui.getHeroButtonFxObject.SetActive(false);
        if (Player.myHeroCharacterDataList.Count == 1 && !Recruitment.CheckFirstPlacementDone())
            return;
        if (
            !Wallet.CanPayCoin(curGetHeroByCoinValue)
            || Recruitment.Draw(CharacterCsvData.OpenType.Get, rareLevel: 1) is not { } id
        )
            return;

        Wallet.DeductCoin(curGetHeroByCoinValue);
        Recruitment.AddHero(id, Recruitment.LevelsBetween(curGetHeroMinLevel, curGetHeroMaxLevel));
        // Counted before UpdateGetHeroInfo below, which derives the next price from it.
        Region.getHeroByCoinCount++;
        Sound.PlayGetHero();
        InitMyHeroCards_Click(goLastCardScroll: true);
        UpdateGetHeroInfo();
    }

    public void GetHeroBySoulStoneButton_Click()
    {
        if (
            !Recruitment.CheckRoomForHero()
            || !Wallet.CanPaySoulStone(Values.getHeroBySoulStoneValue)
            || Recruitment.Draw(CharacterCsvData.OpenType.SoulStone) is not { } id
        )
            return;

        Wallet.DeductSoulStone(Values.getHeroBySoulStoneValue);
        Recruitment.AddHero(id, Recruitment.LevelsBetween(1, 10));
        Region.getHeroCountBySoulStone++;
        Sound.PlayGetHero();
        InitMyHeroCards_Click(goLastCardScroll: true);
    }

    public void GetPetByPetPieceButton_Click()
    {
        if (
            !Recruitment.CheckRoomForPet()
            || !Wallet.CanPayPetPiece(Values.getPetByPetPieceValue)
            || Recruitment.Draw(CharacterCsvData.OpenType.PetPiece) is not { } id
        )
            return;

        Wallet.DeductPetPiece(Values.getPetByPetPieceValue);
        Player.isGetPetByPetPieceChecked = true;
        getPetByPetPieceButtonFx.SetActive(false);
        Recruitment.AddPet(id, Recruitment.LevelsBetween(1, 10));
        Player.getPetCountByPetPiece++;
        Sound.PlayGetPet();
        InitMyPetCards_Click(goLastCardScroll: true);
    }
}
