/*
 * Shows three crystal cards side by side for one dungeon level, with the stone and the drop chance
 * of each. Build lays out the widgets and, through Crystal, records each card in a list. OnEnable
 * then walks that list to fill in what can change between showings: the chance and the mark on the
 * current colour. Build must therefore have run first, as an empty list leaves nothing to fill.
 */
using static Corvenhold.Game.DungeonData;

namespace Corvenhold.Game;

/// <summary>What each colour of crystal would drop at one level, in the region being played.</summary>
public sealed class CrystalLevelPanel(int level) : View
{
    private readonly List<CrystalCard> cards = [];

    protected override void OnEnable()
    {
        foreach (var card in cards)
        {
            // A throwaway DungeonData with only type and level set is enough to ask for the key of
            // the drop table. If there is no key or no row, a new rates object stands in, so the
            // card still gets a text.
            var key = Dungeons.GetDungeonUniqueId(new DungeonData { dungeonType = card.Crystal, upgradeLevel = level });
            var rates = DungeonDropRateCsv.dict.GetValueOrDefault(key ?? "") ?? new();
            // The card names one stone, but the chance is the sum of all three rates. They are
            // fractions: 0.375 becomes 37.5 and is shown as 38%. Halves round to the even number,
            // so 0.125 gives 12%.
            var chance = rates.enhanceStoneRate + rates.magicStoneRate + rates.spiritStoneRate;
            card.Chance.Text = $"{MathF.Round(chance * 100)}%";
            // With no active dungeon the comparison is false and the mark stays hidden. Only the
            // colour is compared, not the level.
            card.CurrentMark.SetActive(Dungeons.activeDungeon?.curDungeonData.dungeonType == card.Crystal);
        }
    }

    /// <summary>
    /// The texts, the stone amount and the closing note are fixed when the panel is built. The note
    /// depends on the level: at level 1 a crystal first appears, while above it the existing colour
    /// may stay or change.
    /// </summary>
    protected override Widget Build() =>
        Column(
            EvenRow(
                Space.Small,
                Crystal(
                    DungeonType.blueCrystal,
                    Theme.Info,
                    (Icons.BlueCrystal, Localized("블루", "Blue")),
                    (Icons.EnhanceStone, Localized("강화석", "Enhance Stone"))
                ),
                Crystal(
                    DungeonType.yellowCrystal,
                    Theme.Primary,
                    (Icons.YellowCrystal, Localized("옐로우", "Yellow")),
                    (Icons.MagicStone, Localized("마법석", "Magic Stone"))
                ),
                Crystal(
                    DungeonType.redCrystal,
                    Theme.Danger,
                    (Icons.RedCrystal, Localized("레드", "Red")),
                    (Icons.SpiritStone, Localized("정령석", "Spirit Stone"))
                )
            ),
            Well(
                Fact(
                    Icons.Chest,
                    Text(Localized("던전에 묻히는 재료", "Stones hidden in this dungeon")),
                    Amount($"+{Values.dungeonStoneItemDefaultValue}", color: Theme.Gain)
                )
            ),
            Note(
                level == 1
                    ? Localized(
                        "세 가지 크리스탈 중 하나가 무작위로 자라납니다.",
                        "One of the three crystals will grow here, at random."
                    )
                    : Localized(
                        "지금의 색을 유지하거나, 다른 두 색 중 하나로 무작위로 바꿉니다.",
                        "Keep the color, or change it to one of the other two at random."
                    )
            )
        );

    /// <summary>
    /// Besides returning the card, this adds it to the list that OnEnable walks. The chance label
    /// starts without text and the mark starts hidden. The widgets placed in the card must be the
    /// same objects as those in the record, or the updates would not be seen.
    /// </summary>
    private Widget Crystal(
        DungeonType type,
        Color color,
        (Sprite Icon, string Name) crystal,
        (Sprite Icon, string Name) stone
    )
    {
        var current = Layers(
                new Image(Skins.Ring) { Color = color },
                Chip(Amount(Localized("현재", "Now"), TextSize.Smallest)).At(Anchor.TopLeft, 8, 8)
            )
            .Hidden();
        var card = new CrystalCard(type, Amount(size: TextSize.Large), current);
        cards.Add(card);
        return Card(
                Layers(Halo(color, 160), Icon(crystal.Icon, 112)),
                Amount($"{crystal.Name} Lv.{level}", color: color.Lighter(0.2f)),
                Divider(),
                Price(stone.Icon, card.Chance),
                Note(stone.Name).OneLine()
            )
            .With(current);
    }

    private sealed record CrystalCard(DungeonType Crystal, Label Chance, Widget CurrentMark);
}
