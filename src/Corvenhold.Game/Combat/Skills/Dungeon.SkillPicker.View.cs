/*
 * Builds the widgets through which the player picks a hero skill. BuildSkillButton makes the round
 * button with its countdown, and BuildSkillPicker makes the row of eight choices that the button
 * opens. All of them start hidden; the rest of the class shows them through the fields set here,
 * so both builders must run before any skill code touches those fields.
 */
namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    public Button heroSkillButton = null!;
    public Label heroSkillButtonText = null!;
    public Widget heroSkillButtonsPanel = null!;
    public Label skillTimerText = null!;

    /// <summary>
    /// SkillChoice fills this while the row is built; InitSkillPanel walks it to write each level
    /// and hide unlearnt skills.
    /// </summary>
    private readonly Dictionary<HeroSkill, (Button Button, Label Level)> skillChoices = [];
    private Countdown skillCountdown = null!;

    private Widget BuildSkillButton()
    {
        heroSkillButtonText = LedgeCaption("스킬");
        heroSkillButton = RoundButton(Icons.Attack, HeroSkillButtonClick, LedgeButtonSize, Theme.Rare)
            .With(heroSkillButtonText)
            .Hidden();
        skillTimerText = Amount(size: TextSize.Large, color: Theme.Primary).At(Anchor.Center).Hidden();
        skillCountdown = new(skillTimerText);
        return Layers(heroSkillButton).With(skillTimerText);
    }

    private Widget BuildSkillPicker() =>
        heroSkillButtonsPanel = Row(
                Space.Tiny,
                SkillChoice(HeroSkill.Deal, StartDealSkill),
                SkillChoice(HeroSkill.PowerUp, StartPowerUpSkill),
                SkillChoice(HeroSkill.Defense, StartDefenseSkill),
                SkillChoice(HeroSkill.Recovery, StartRecoverySkill),
                SkillChoice(HeroSkill.Rage, StartRageSkill),
                SkillChoice(HeroSkill.Absorb, StartAbsorbSkill),
                SkillChoice(HeroSkill.Reflex, StartReflexSkill),
                SkillChoice(HeroSkill.Respawn, StartRespawnSkill)
            )
            .Skin(Skins.Panel)
            .Pad(Space.Medium)
            .Blocking()
            .EasingIn()
            .Hidden();

    private Button SkillChoice(HeroSkill skill, Action start)
    {
        var level = Amount(size: TextSize.Smallest);
        // The enum value is the icon index, Deal being 0 and Respawn 7, so Icons.Skills must keep
        // the order of HeroSkill.
        var button = Tappable(Column(0, Icon(Icons.Skills[(int)skill], 56), level), start);
        skillChoices[skill] = (button, level);
        return button;
    }
}
