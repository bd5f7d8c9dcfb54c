/*
 * Builds the row of tab buttons and ties each to its click handler. BuildTabs fills the button
 * fields and, through PageTab's out parameter, the highlight fields; the page fields are filled by
 * Build.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    public TabButton equipTabButton = null!;
    public TabButton heroEnhanceTabButton = null!;
    public TabButton itemEnhanceTabButton = null!;
    public TabButton skillTabButton = null!;
    public TabButton runeTabButton = null!;
    public TabButton evolutionTabButton = null!;
    public Widget equipTabFxObject = null!;
    public Widget heroEnhanceTabFxObject = null!;
    public Widget itemEnhanceTabFxObject = null!;
    public Widget skillTabFxObject = null!;
    public Widget runeTabFxObject = null!;
    public Widget evolutionTabFxObject = null!;
    public Widget equipTab = null!;
    public Widget heroEnhanceTab = null!;
    public Widget skillTab = null!;
    public Widget runeTab = null!;
    public Widget evolutionTab = null!;

    /// <summary>
    /// The glow belongs to the button and starts hidden. AllTabFxActiveTrue lights it, and
    /// ShowHintIfLit reads whether it is lit to decide if a click also explains the tab.
    /// </summary>
    private static TabButton PageTab(Sprite icon, string caption, Action open, out Widget highlight) =>
        Tab(Column(0, Icon(icon, 44), Amount(caption, TextSize.Small)), open)
            .Pad(2, 6, 2, 13)
            .High(88)
            .With(highlight = Glow().Hidden());

    /// <summary>
    /// The order of the arguments is the order of the tabs. The last one, itemEnhanceTabButton, has
    /// a lock for an icon and no page in CharacterTabs, so TurnTo neither selects nor disables it.
    /// </summary>
    private Widget BuildTabs() =>
        Tabs(
            equipTabButton = PageTab(Icons.Inventory, "장비", EquipTabClick, out equipTabFxObject),
            heroEnhanceTabButton = PageTab(
                Icons.EnhanceStone,
                "영웅강화",
                HeroEnhanceTabClick,
                out heroEnhanceTabFxObject
            ),
            skillTabButton = PageTab(Icons.PowerUpSkill, "스킬", SkillTabClick, out skillTabFxObject),
            runeTabButton = PageTab(Icons.AttackRune, "룬", RuneTabClick, out runeTabFxObject),
            evolutionTabButton = PageTab(Icons.Evolve, "진화", EvolutionTabClick, out evolutionTabFxObject),
            itemEnhanceTabButton = PageTab(Icons.Lock, "연마", ItemEnhanceTabClick, out itemEnhanceTabFxObject)
        );
}
