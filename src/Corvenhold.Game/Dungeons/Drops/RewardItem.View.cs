/*
 * Builds one coin or stone for a pool: the model of its kind, a floating label for the amount and
 * a collider for taps. Its worth stays unset until SetItemValue is called at the drop.
 */
namespace Corvenhold.Game;

public sealed partial class RewardItem
{
    public static RewardItem Create(RewardItemType kind)
    {
        var model = kind switch
        {
            RewardItemType.enhanceStone => Drops.EnhanceStone,
            RewardItemType.magicStone => Drops.MagicStone,
            RewardItemType.spiritStone => Drops.SpiritStone,
            _ => Drops.Coin,
        };
        var figure = new Figure(model) { Tag = Tags.Coin };
        var item = new RewardItem
        {
            curItemType = kind,
            itemTextMesh = Amount(
                size: TextSize.Smallest,
                color: kind == RewardItemType.coin ? Theme.Primary : Theme.Text
            ),
            myCollider = figure.AddComponent(
                new Collider(new(1, 1.1f), new(0, 0.4f, 0)) { Priority = FieldTaps.CoinPriority }
            ),
        };
        // The three stones share one ItemType, so only curItemType tells them apart when they are
        // paid out.
        item.itemData.itemType = kind == RewardItemType.coin ? ItemData.ItemType.gold : ItemData.ItemType.stone;
        // Connected once at creation, so reusing the item does not add a second handler.
        item.myCollider.Pressed += item.OnPress;
        figure.Add(new WorldAnchor(item.itemTextMesh).Placed(0, 0.78f));
        return figure.AddComponent(item);
    }
}
