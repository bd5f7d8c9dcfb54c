namespace Corvenhold.Game;

// The button and the row of choices from which the player fires a skill.
public sealed partial class Dungeon
{
    public void HeroSkillButtonClick()
    {
        if (DungeonManager.IgnoresTaps || curDungeonHero == null)
            return;
        if (heroSkillButtonsPanel.ActiveSelf)
        {
            heroSkillButtonsPanel.SetActive(false);
            Sound.PlayUIClickFalse();
            return;
        }
        InitSkillPanel();
        heroSkillButtonsPanel.SetActive(true);
        Sound.PlayUIClickTrue();
    }

    public void InitSkillPanel()
    {
        var hero = curDungeonHero!.Params().myCharacterData;
        foreach (var (skill, (button, level)) in skillChoices)
        {
            level.Text = $"Lv.{hero.SkillLevel(skill)}";
            button.SetActive(hero.SkillLevel(skill) > 0);
        }
    }

    /// <summary>A hero has come onto the field.</summary>
    public void OfferSkills(bool knowsAny)
    {
        heroSkillButton.SetActive(knowsAny);
        if (!knowsAny)
        {
            heroSkillButtonsPanel.SetActive(false);
            return;
        }
        SetSkillButtonUsable(true);
        // The picker may still be open for the hero who stood here before.
        InitSkillPanel();
    }

    public void SetSkillButtonUsable(bool usable)
    {
        heroSkillButton.Interactable = usable;
        heroSkillButtonText.SetAlpha(usable ? 1 : 0.25f);
    }
}
