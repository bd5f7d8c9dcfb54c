/*
 * Sets up fights for the tests that derive from it. A test calls Enter first, which builds a save,
 * starts a game on it and advances it; until then there is no floor, hero or pet to read. Roll
 * then replaces the random numbers of the current runtime, so that a test can decide how chances
 * fall.
 */
namespace Corvenhold.Tests;

/// <summary>A game with one dungeon in which a hero and a pet are about to fight.</summary>
public abstract class ArenaTest : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;

    protected static Dungeon Floor => DungeonAt(1);
    protected static CharacterParams Hero => Floor.curDungeonHero!.Params();
    protected static CharacterParams Pet => Floor.curDungeonPet!.Params();

    public void Dispose()
    {
        // Game is still null if a test ends before it calls Enter.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Enter(
        string hero = "Hero_Squire",
        bool withPet = false,
        int stage = 1,
        Action<CharacterData>? train = null
    )
    {
        var save = SampleSaves.Tower(stage: stage, pets: withPet ? 1 : 0);
        var record = save.Floor(1).curHeroCharacterData!;
        // The copy comes before the training, which would otherwise be overwritten, and both come
        // before the game starts from the save.
        record.CopyFrom(CharacterCsvData.dict[hero]);
        train?.Invoke(record);
        Enter(save);
    }

    protected void Enter(UserData save)
    {
        Game = new GameDriver(save);
        Game.Advance(1);
    }

    /// <summary>Waits until a monster and the hero have each other as targets.</summary>
    protected CharacterParams MeetMonster()
    {
        // Waits for both sides, as the hero may pick a target that has not yet noticed anyone.
        Game.AdvanceUntil(() => Hero.Fsm.curEnemyFSM is { curTarget: not null, myParams.isDead: false });
        return Hero.Fsm.curEnemyParams!;
    }

    protected static void Kill(CharacterParams character) => character.CalcDamage(character.myCharacterData.curHp);

    protected static void MakeSturdy(CharacterParams character)
    {
        // Raised first, because the call below works out the hit points from it.
        character.myCharacterData.curMaxHp = 1e6;
        character.InitHpAndBarSize(true);
    }

    protected static double Wounds(CharacterParams character) =>
        character.calculatedMaxHp - character.myCharacterData.curHp;

    /// <summary>Fixes the next random integers; later ones are the lowest possible.</summary>
    protected static void Roll(params int[] draws) => Runtime.Current.Random = new Dice(draws);

    /// <summary>
    /// Roll(1) picks the integer overload and Roll(1.0) this one, which fixes the real draws and
    /// leaves integers at their lowest.
    /// </summary>
    protected static void Roll(double draw) => Runtime.Current.Random = new Dice([], draw);

    protected static void Roll(int[] draws, double real) => Runtime.Current.Random = new Dice(draws, real);

    private sealed class Dice(int[] draws, double real = 0) : Random
    {
        private readonly Queue<int> left = new(draws);

        public override double NextDouble() => real;

        public override int Next(int minValue, int maxValue)
        {
            var draw = left.TryDequeue(out var next) ? next : minValue;
            // The upper bound is exclusive: a planned 3 for Next(0, 3) fails the test here, so a
            // plan that does not fit the code's draws is noticed.
            Assert.InRange(draw, minValue, maxValue - 1);
            return draw;
        }
    }
}
