namespace Corvenhold.Game;

/// <summary>The roles that an object's tag can name.</summary>
public static class Tags
{
    public const string Hero = "Hero";
    public const string Pet = "Pet";
    public const string Monster = "Monster";
    public const string BossMonster = "BossMonster";

    /// <summary>Whatever a hero walks to and picks up: coins and stones.</summary>
    public const string Coin = "Coin";

    /// <summary>A template, which popups borrow as a preview model. It never fights.</summary>
    public const string Preview = "Untagged";

    public static bool IsHeroOrPet(this SceneObject character) => character.Tag is Hero or Pet;

    public static bool IsMonsterOrBoss(this SceneObject character) => character.Tag is Monster or BossMonster;
}
