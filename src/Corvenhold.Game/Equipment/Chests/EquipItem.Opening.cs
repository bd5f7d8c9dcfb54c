/*
 * Turns a tap on a chest into a payout. OnTap filters the tap, then PickFromBossReward opens the
 * lid, pays either a currency or the carried item, and starts the routine that hides the object a
 * second later. The payout reads the reward fields that are reset straight after it, so that order
 * has to stay.
 */
namespace Corvenhold.Game;

public sealed partial class EquipItem
{
    private Routine? disappearRoutine;

    /// <summary>Opens the chest and pays what it holds.</summary>
    public void PickFromBossReward()
    {
        ShowOpened();
        // The opened chest stays visible for another second, and with its collider off a second
        // tap cannot pay again. OnEnable makes it tappable once more.
        SetTappable(false);
        if (isRewardItemCase)
            PayCurrency();
        else
            PayItem(myEquipItemData!);

        // Reset only after paying, since PayCurrency reads these fields. A reused chest therefore
        // starts as an item chest worth no coins until its reward is set anew.
        rewardType = RewardType.equipItem;
        isRewardItemCase = false;
        rewardItemCaseCoinValue = 0;
        Restart(ref disappearRoutine, DisappearByTouch());
        PlayOpeningSound();
    }

    private void OnTap()
    {
        // Taps are dropped while the camera is dragged, so that moving the view across a chest
        // does not open it.
        if (CameraManager.instance.isDraging || Ui.isCharacterTouchBlock || !FieldTaps.AreHeard)
            return;

        // Only an equipment item needs room in the bag, so a currency chest opens even when the
        // bag is full. PickFromBossReward makes no such check itself; other callers must see to
        // the space.
        if (rewardType == RewardType.equipItem && InventoryManager.IsFull)
            Ui.Refuse(Localized("인벤토리에 빈 공간이 없음", "No empty space in the inventory."), 1.25f);
        else
            PickFromBossReward();
    }

    // Hiding also shuts the lid again, as it resets the animator.
    private IEnumerator<Wait> DisappearByTouch()
    {
        yield return Wait.Seconds(1);
        Object.SetActive(false);
    }

    private void PayCurrency()
    {
        // Coins are paid as the full double, the other currencies as whole units with the fraction
        // cut off: 3.9 pays 3.
        var amount = (int)rewardItemCaseCoinValue;
        // The switch only picks the payment, which runs below. The last two arms log an error and
        // pay nothing, yet the chest still opens and disappears.
        Action pay = rewardType switch
        {
            RewardType.coin => () => Wallet.DepositCoin(rewardItemCaseCoinValue, imageAndNotice: true),
            RewardType.equipShopScroll => () =>
                Wallet.DepositEquipShopScroll(amount, imageAndNotice: true, playSound: false),
            RewardType.boosterScroll => () =>
                Wallet.DepositBoosterScroll(amount, imageAndNotice: true, playSound: false),
            RewardType.petPiece => () => Wallet.DepositPetPiece(amount, imageAndNotice: true, playSound: false),
            RewardType.cash => () => Wallet.DepositCash(amount, imageAndNotice: true, playSound: false),
            RewardType.enhanceStone => () => Wallet.DepositEnhanceStone(amount, imageAndNotice: true, playSound: false),
            RewardType.magicStone => () => Wallet.DepositMagicStone(amount, imageAndNotice: true, playSound: false),
            RewardType.spiritStone => () => Wallet.DepositSpiritStone(amount, imageAndNotice: true, playSound: false),
            RewardType.soulStone => () => Wallet.DepositSoulStone(amount, imageAndNotice: true, playSound: false),
            RewardType.dimentionBead => () => Wallet.DepositDimensionBead(amount, imageAndNotice: true),
            RewardType.equipItem => () => Log.Error("장비아이템이 isRewardItemCase 로 잘못들어왔음 로그확인"),
            _ => () => Log.Error("타입이 지정되지 않은 아이템이 잘못들어옴"),
        };
        pay();
    }

    private static void PayItem(EquipItemData item)
    {
        Inventory.AddToUserEquipItemDataList(item);
        Ui.ShowNoticeWithItem(Localized($"{item.Title} 획득!", $"You got {item.Title} !"), 1.75f, item);
    }
}
