namespace Corvenhold.Game;

/// <summary>The skills that a hero can learn, and the player can fire once in a stage.</summary>
public enum HeroSkill
{
    Deal,
    PowerUp,
    Defense,
    Recovery,
    Rage,
    Absorb,
    Reflex,
    Respawn,
}

public static class HeroSkills
{
    public static readonly HeroSkill[] All = Enum.GetValues<HeroSkill>();

    /// <summary>The hero's level of a skill; 0 until it is learnt.</summary>
    public static ref int SkillLevel(this CharacterData hero, HeroSkill skill)
    {
        switch (skill)
        {
            case HeroSkill.Deal:
                return ref hero.dealSkillLevel;
            case HeroSkill.PowerUp:
                return ref hero.powerUpSkillLevel;
            case HeroSkill.Defense:
                return ref hero.defenseSkillLevel;
            case HeroSkill.Recovery:
                return ref hero.recoverySkillLevel;
            case HeroSkill.Rage:
                return ref hero.rageSkillLevel;
            case HeroSkill.Absorb:
                return ref hero.absorbSkillLevel;
            case HeroSkill.Reflex:
                return ref hero.reflexSkillLevel;
            default:
                return ref hero.respawnSkillLevel;
        }
    }

    public static bool KnowsAnySkill(this CharacterData hero) => All.Any(skill => hero.SkillLevel(skill) > 0);
}
