/*
 * Follows a coin or stone from its drop until it is picked up. ObjectManager sets its worth and
 * dungeon and activates it, which starts the wait in IgnoreTapsAtFirst. A tap goes through
 * OnPress, which adds to the player's count and the dungeon's gauge and then calls PickItem.
 * PickItem pays the wallet, clears myDungeon and hides the object.
 */
namespace Corvenhold.Game;

/// <summary>A coin or stone on a dungeon's floor, waiting for the hero, a tap or the coin picker.</summary>
public sealed partial class RewardItem : Component
{
    public enum RewardItemType
    {
        coin,
        enhanceStone,
        magicStone,
        spiritStone,
    }

    /// <summary>A fresh drop ignores taps this long, so the taps that killed its monster do not also take it.</summary>
    public const float onColliderTimer = 0.5f;

    public readonly ItemData itemData = new();
    public RewardItemType curItemType;
    public Label itemTextMesh = null!;
    /// <summary>
    /// Null means that the item lies on no floor, and both PickItem and OnPress then do nothing.
    /// </summary>
    public Dungeon? myDungeon;
    public Collider myCollider = null!;
    public Routine? invokeOnColliderCoroutine;

    public void SetItemValue(double itemValue)
    {
        itemData.itemValue = itemValue;
        itemTextMesh.Text = UIManager.GetNumString(itemValue);
    }

    public void PickItem()
    {
        // Makes a second pick of the same drop harmless, since the first one clears myDungeon.
        if (myDungeon == null)
            return;

        myDungeon.curDungeonFieldCoinList.Remove(Object);
        // A hero heading for this item has to be told that its target is gone, or it would keep a
        // hidden object as its target.
        if (myDungeon.curDungeonHero?.Fsm() is { } hero && hero.curTarget == Object)
            hero.CurEnemyDead();
        // An item that is already hidden still leaves the list and the hero's target, but pays
        // nothing.
        if (!Object.ActiveSelf)
            return;

        // Deposit and Sparkle need the dungeon's audio source and the item's position, so they run
        // before the dungeon is cleared.
        Deposit(myDungeon.dungeonAudioSource);
        ObjectManager.instance.Sparkle(Position);
        myDungeon = null;
        Object.SetActive(false);
    }

    /// <summary>
    /// Runs at each activation, so a reused item gets the full wait again.
    /// </summary>
    protected override void OnEnable() => Restart(ref invokeOnColliderCoroutine, IgnoreTapsAtFirst());

    private IEnumerator<Wait> IgnoreTapsAtFirst()
    {
        myCollider.Enabled = false;
        yield return Wait.Seconds(onColliderTimer);
        myCollider.Enabled = true;
    }

    private void Deposit(AudioSource source)
    {
        // Stone amounts lose any fraction in the cast, which costs nothing as a dropped stone is
        // worth 1. Coins stay a double, because their amounts can outgrow an int.
        switch (curItemType)
        {
            case RewardItemType.magicStone:
                Wallet.DepositMagicStone((int)itemData.itemValue, imageAndNotice: false, playSound: false);
                Sound.PlayPickUpMagicStone(source, Position);
                break;
            case RewardItemType.spiritStone:
                Wallet.DepositSpiritStone((int)itemData.itemValue, imageAndNotice: false, playSound: false);
                Sound.PlayPickUpSpiritStone(source, Position);
                break;
            case RewardItemType.enhanceStone:
                Wallet.DepositEnhanceStone((int)itemData.itemValue, imageAndNotice: false, playSound: false);
                Sound.PlayPickUpEnhanceStone(source, Position);
                break;
            default:
                Wallet.DepositCoin(itemData.itemValue, imageAndNotice: false);
                Sound.PlayPickUp(source, Position);
                break;
        }
    }

    private void OnPress()
    {
        if (!FieldTaps.AreHeard || myDungeon == null)
            return;

        Player.coinTotalTouchPickCount++;
        // The gauge must be raised before PickItem, which sets myDungeon to null.
        myDungeon.AddPickGage();
        PickItem();
        // The saved flag shows the tip at the first tapped pick-up only.
        if (!Player.firstPickCoinByTouch)
        {
            Player.firstPickCoinByTouch = true;
            var tip = Localized(
                "코인 줍기로 영웅을 도와주면 전투 시간이 단축 되고\n게이지를 모두 채우면 랜덤박스 보상이 주어집니다!",
                "Helping a hero with a coin pick-up reduces hero's combat time\nand fills the gauge with random box rewards!"
            );
            Ui.ShowNotice(tip, 6.5f);
        }
        Ui.TouchBlockAfterItemTouch();
    }
}
