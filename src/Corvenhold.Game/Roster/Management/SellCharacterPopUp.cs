/*
 * Prices a hero when the dialog opens and carries out the sale. The opener must set the hero's
 * record, card and roster before enabling it, since OnEnable reads the record at once. Both sale
 * buttons check the inventory first, then reach Sell, directly or once the ad grants its reward.
 */
namespace Corvenhold.Game;

/// <summary>Sells an unplaced hero for coins, or for more coins after an ad. What the hero wears goes to the inventory.</summary>
public sealed partial class SellCharacterPopUp : PopUp
{
    public ChangeHeroPopUp curChangeHeroPopUp = null!;
    public SceneObject curHeroCard = null!;
    public CharacterData curCharacterData = null!;
    public double curSellCharacterCost;
    public double curSellCharacterCostAd;

    private Routine? checkRewardAdForSellCharacterCoroutine;

    public void SellCharacter()
    {
        if (CheckRoomForItems())
            Sell(curSellCharacterCost);
    }

    /// <summary>
    /// Room is checked before the ad, so a sale that would be refused does not cost the player an
    /// ad.
    /// </summary>
    public void SellCharacterAd()
    {
        if (CheckRoomForItems())
            Ads.ShowRewardAd(this, ref checkRewardAdForSellCharacterCoroutine, grant: CheckRewardAdForSellCharacter);
    }

    public bool CheckEquipItemCountForSellCharacter(CharacterData hero)
    {
        // Null entries are empty slots and need no room. Three worn items fit exactly into three
        // free places.
        var free = InventoryManager.FreePlaces;
        var worn = hero.myEquipItemsDataArray.Count(item => item is not null);
        var verdict = free >= worn ? "캐릭터 되팔기 가능" : "캐릭터 되팔기 불가능";
        Log.Warning("{Free} free places for {Worn} worn items: {Verdict}", free, worn, verdict);
        return free >= worn;
    }

    protected override void OnEnable()
    {
        // Makes this hero's items the current ones before a sale can call Inventory.UnequipAll,
        // which is given no hero.
        Ui.curSelectedCharacterInfoPopUp.currentCharacterEquipItemDataArray = curCharacterData.myEquipItemsDataArray;
        curSellCharacterCost = Characters.GetCharacterSellCoinValue(curCharacterData);
        // The ad price is capped at the purchase price. With a sale price of 100, a factor of 3
        // and a purchase price of 250, it is 250, not 300.
        curSellCharacterCostAd = Math.Min(
            curSellCharacterCost * Values.characterSellCoinConstForAd,
            Characters.GetCharacterPurchaseCoinValue(curCharacterData)
        );
        sellCharacterCost.Text = Coins(curSellCharacterCost);
        sellCharacterCostAd.Text = Coins(curSellCharacterCostAd);
        DisplayHero();

        static string Coins(double amount) => UIManager.GetNumString(amount) + Localized(" 코인", " coin(s)");
    }

    private void CheckRewardAdForSellCharacter() => Sell(curSellCharacterCostAd);

    private bool CheckRoomForItems()
    {
        if (CheckEquipItemCountForSellCharacter(curCharacterData))
            return true;
        Ui.Refuse(Localized("인벤토리의 빈공간이 충분하지 않다..", "Not enough space in the inventory..."), 1.5f);
        return false;
    }

    private void Sell(double price)
    {
        // Removal doubles as the check: if the record is not among the unplaced heroes, or is
        // already sold, nothing is unequipped or paid and the dialog just closes.
        if (Player.myHeroCharacterDataList.Remove(curCharacterData))
        {
            Inventory.UnequipAll();
            if (Characters.FindHero(curCharacterData) is { } hero)
            {
                Characters.myHeroList.Remove(hero);
                hero.Destroy();
            }
            curHeroCard.SetActive(false);
            curChangeHeroPopUp.InitMyHeroCards_Click(goLastCardScroll: false);
            Wallet.DepositCoin(price, imageAndNotice: true);
            Sound.PlayPickUp(Sound.myAudioSourceGeneral);
        }
        Hide();
    }
}
