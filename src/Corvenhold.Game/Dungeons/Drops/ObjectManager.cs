/*
 * OnCreate sets up the region roofs, then the pools of coins, stones, chests and projectiles, then
 * the game tables. The drop code takes its objects from these pools instead of making them in the
 * middle of a fight. Sparkle works apart from the pools, on its own small ring of particle
 * effects. Nothing may be dropped before OnCreate has run, because the pools are null until then.
 */
using static Corvenhold.Game.RewardItem;

namespace Corvenhold.Game;

/// <summary>Loads the tables, and keeps the pools that every drop and projectile is taken from.</summary>
public sealed partial class ObjectManager : Singleton<ObjectManager>
{
    /// <summary>
    /// The number of objects each pool is made with. The count for special items applies to each of
    /// the three stone pools, which makes 90 stones in all.
    /// </summary>
    public const int preMadeCoinCount = 50;
    public const int preMadeSpecialItemCount = 30;
    public const int preMadeRandomBoxCount = 20;
    public const int preMadeBossChestCount = 10;
    public const int preMadeLastBossChestCount = 2;
    public const int preMadeRangeEffectCount = 20;

    /// <summary>
    /// The thirteenth sparkle in quick succession takes over the effect of the first, even if that
    /// is still playing.
    /// </summary>
    private const int SparkleCount = 12;

    /// <summary>
    /// Each parent gathers one group of objects in the scene, and the pools below place their
    /// objects under it.
    /// </summary>
    public readonly SceneObject coinsParent = new("Coins");
    public readonly SceneObject rewardItemsParent = new("Chests");
    public readonly SceneObject rangeEffectsParent = new("Projectiles");
    public readonly SceneObject regionRoofsParent = new("Roofs");

    /// <summary>The top of the tower, by region index.</summary>
    public readonly List<SceneObject> regionRoofsList = [];

    /// <summary>
    /// Holds the method and not a dungeon, so every call runs Dungeon.Create again.
    /// </summary>
    public readonly Func<Dungeon> baseDungeon = Dungeon.Create;

    public Pool<RewardItem> preMadeCoinItemList = null!;
    public Pool<RewardItem> preMadeEnhanceStoneList = null!;
    public Pool<RewardItem> preMadeMagicStoneList = null!;
    public Pool<RewardItem> preMadeSpiritStoneList = null!;
    public Pool<EquipItem> preMadeRandomBoxList = null!;
    public Pool<EquipItem> preMadeBossChestList = null!;
    public Pool<EquipItem> preMadeLastBossChestList = null!;
    public Pool<RangeAttackEffect> preMadeRangeEffectList = null!;

    private readonly Queue<Particles> pickUpSparkles = [];

    /// <summary>Marks the place where a coin or stone has just vanished.</summary>
    public void Sparkle(Vector3 position)
    {
        // Taking the front effect and putting it at the back keeps the queue in order of use.
        // Dequeue throws on an empty queue, so MakeItems must have filled it.
        var oldest = pickUpSparkles.Dequeue();
        pickUpSparkles.Enqueue(oldest);
        oldest.Position = position;
        oldest.Play();
    }

    protected override void OnCreate()
    {
        MakeRegionRoofsList();
        MakeItems();
        GameTables.Load();
    }

    private void MakeRegionRoofsList()
    {
        Object.Add(regionRoofsParent);
        // Roofs are added in the order of Scenery.Regions, so a region's place there is its index
        // in the list. They all start hidden.
        foreach (var region in Scenery.Regions)
            regionRoofsList.Add(regionRoofsParent.Add(new Figure(region.Roof).Hidden()));
    }

    private void MakeItems()
    {
        Object.Add(coinsParent);
        Object.Add(rewardItemsParent);
        Object.Add(rangeEffectsParent);

        // Coins and stones share one parent and one kind of object, and differ only in the kind
        // given to RewardItem.Create.
        preMadeCoinItemList = CoinPool(RewardItemType.coin, preMadeCoinCount);
        preMadeEnhanceStoneList = CoinPool(RewardItemType.enhanceStone, preMadeSpecialItemCount);
        preMadeMagicStoneList = CoinPool(RewardItemType.magicStone, preMadeSpecialItemCount);
        preMadeSpiritStoneList = CoinPool(RewardItemType.spiritStone, preMadeSpecialItemCount);
        preMadeRandomBoxList = ChestPool(Drops.RandomBox, preMadeRandomBoxCount);
        preMadeBossChestList = ChestPool(Drops.BossChest, preMadeBossChestCount);
        preMadeLastBossChestList = ChestPool(Drops.LastBossChest, preMadeLastBossChestCount);
        preMadeRangeEffectList = new(rangeEffectsParent, preMadeRangeEffectCount, RangeAttackEffect.Create);
        // Filling up to a count means that a further run would add no effects.
        while (pickUpSparkles.Count < SparkleCount)
            pickUpSparkles.Enqueue(Object.Add(new Particles(Effects.PickUp)));
    }

    /// <summary>
    /// The pool gets a factory because each item needs its own figure, label and collider.
    /// </summary>
    private Pool<RewardItem> CoinPool(RewardItemType kind, int count) =>
        new(coinsParent, count, () => RewardItem.Create(kind));

    /// <summary>
    /// Only the model differs between chest pools. DropChest sets the content anew for each drop.
    /// </summary>
    private Pool<EquipItem> ChestPool(Model model, int count) =>
        new(rewardItemsParent, count, () => EquipItem.CreateChest(model));
}
