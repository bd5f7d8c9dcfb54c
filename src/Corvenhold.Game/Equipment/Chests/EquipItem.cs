/*
 * Holds one reward and runs its life on the field: enabling it makes it tappable and may start a
 * countdown, Update counts down and hides it, and disabling it takes it off its dungeon's list.
 * The flags decide which of these steps apply, and OnEnable reads them at once, so they have to be
 * set before the object is enabled. Shop stock skips the field behaviour and leaves through
 * PickFromEquipShop.
 */
namespace Corvenhold.Game;

/// <summary>Carries one reward: a chest or box on a dungeon's floor, or one place of the equipment shop's stock.</summary>
public sealed partial class EquipItem : Component
{
    public enum RewardType
    {
        equipItem,
        coin,
        equipShopScroll,
        boosterScroll,
        petPiece,
        cash,
        enhanceStone,
        magicStone,
        spiritStone,
        soulStone,
        dimentionBead,
    }

    public EquipItemData? myEquipItemData;
    public EquipItemCsvData myEquipItemCsvData = new();
    public bool isAutoDisappearItem;
    public bool isEquipShopItem;
    public Animator? myAni;
    public Label? timerText;
    /// <summary>
    /// Seconds left before the reward hides itself. Zero means that no countdown is running.
    /// </summary>
    public float remainingEnableFloatTime;
    public RewardType rewardType;
    public bool isLongDisappearTimeReward;

    /// <summary>Pays a currency rather than an item.</summary>
    public bool isRewardItemCase;
    public double rewardItemCaseCoinValue;

    /// <summary>The dungeon on whose floor the chest lies.</summary>
    public Dungeon? myDungeon;

    /// <summary>
    /// The object's name is the key into the item table, without the suffix that cloning adds:
    /// "Sword(Clone)" looks up "Sword".
    /// </summary>
    public void InitEquipItemCsvDataByName() =>
        myEquipItemCsvData = EquipItemCsvData.dict[Object.Name.Replace("(Clone)", "")];

    /// <summary>
    /// Fills a fresh item from the table row, so the row has to be loaded first, as Start does.
    /// </summary>
    public void SetParamsFromCsvOriginalData()
    {
        myEquipItemData = new EquipItemData();
        myEquipItemData.CopyFrom(myEquipItemCsvData);
    }

    /// <summary>Hands a bought item to the inventory and takes it out of the stock.</summary>
    public void PickFromEquipShop()
    {
        Inventory.AddToUserEquipItemDataList(myEquipItemData!);
        var stock = Player.curEquipShopItemDataArray;
        // Matches the item itself rather than a position, and runs through the whole array without
        // stopping at the first hit.
        for (var i = 0; i < stock.Length; i++)
            if (stock[i] == myEquipItemData)
                stock[i] = null;
        if (!Shop.isPurchaseSoundMute)
            PlayOpeningSound();
    }

    public void InvokeAutoDisappear()
    {
        if (isAutoDisappearItem)
            Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (isEquipShopItem)
            return;
        SetTappable(true);
        shine?.Play();
        if (!isAutoDisappearItem)
            return;
        // Set anew on each enabling, so a reused reward gets its full time again.
        remainingEnableFloatTime = isLongDisappearTimeReward ? Values.longDisappearTime : Values.normalDisappearTime;
        timerText?.SetActive(true);
    }

    protected override void Start()
    {
        // Loading by name is the fallback for an object that nobody has given a reward. It would
        // otherwise overwrite data set beforehand, or look for a row that a currency box does not
        // need.
        if (isRewardItemCase || isEquipShopItem || isAutoDisappearItem || myEquipItemData is not null)
            return;
        InitEquipItemCsvDataByName();
        SetParamsFromCsvOriginalData();
    }

    protected override void Update()
    {
        if (remainingEnableFloatTime <= 0)
            return;
        // Clamped at zero so the label never shows a negative time. The frame that reaches zero
        // also hides the object, and the check at the top then ends further work.
        remainingEnableFloatTime = Math.Max(remainingEnableFloatTime - Time.RealDelta, 0);
        countdown?.Show(remainingEnableFloatTime);
        if (remainingEnableFloatTime > 0)
            return;
        timerText?.SetActive(false);
        InvokeAutoDisappear();
    }

    protected override void OnDisable()
    {
        // Runs however the object gets hidden, by tap or by timer, so the dungeon's list keeps no
        // hidden reward. The link is dropped too, and a reused chest needs its dungeon assigned
        // again.
        myDungeon?.curDungeonFieldRewardItemList.Remove(Object);
        myDungeon = null;
    }

    private void SetTappable(bool tappable)
    {
        // A figure without a collider is left as it is.
        if (GetComponent<Collider>() is { } collider)
            collider.Enabled = tappable;
    }

    private static void PlayOpeningSound() => Sound.PlayOpenTreasureBox(Sound.myAudioSourceGeneral);
}
