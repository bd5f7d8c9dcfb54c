namespace Corvenhold.Playtest;

/// <summary>
/// An attentive player with plain habits. It reads the game's state to decide, and acts through its
/// <see cref="Hands"/> alone. An errand that is interrupted is simply due again on a later turn.
/// </summary>
internal sealed partial class Bot(GameDriver game, Hands hands)
{
    private const double SecondsBetweenTurns = 2;
    private const int TurnsBetweenShoppingTrips = 20;

    private int turn;

    private static List<Dungeon> OpenDungeons => Dungeons.curRegionDungeonsList;

    /// <summary>Those with a hero, the deepest first: that is where help is needed.</summary>
    private static IEnumerable<Dungeon> Manned =>
        OpenDungeons.Where(dungeon => dungeon.curDungeonHero != null).Reverse();

    public void TakeTurn()
    {
        Run(OpenChests, EnterNextRegion, OpenDungeon, PlaceHero, FightBoss, LevelUpRegion);
        if (++turn % TurnsBetweenShoppingTrips == 0)
        {
            Run(SortHeroes, PlacePet, BuyEquipment, SellSpares, BuyMagicStones, Train);
            Run(ShortenBarrier, Boost, GrowCrystal, BuyEffects);
        }
        game.Advance(SecondsBetweenTurns);
    }

    private static CharacterData HeroOf(Dungeon dungeon) => dungeon.curDungeonData.curHeroCharacterData!;

    private void Run(params Action[] errands)
    {
        foreach (var errand in errands)
        {
            hands.ReturnToTower();
            errand();
        }
        hands.ReturnToTower();
    }
}
