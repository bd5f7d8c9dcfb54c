/*
 * Builds the evolution page, its unequip prompt and the result dialog, and keeps the widgets that
 * change in fields for the logic to fill. The page sets the hero beside an unknown successor,
 * offers four things to carry over, and ends in the button that leads to HeroEvolution_Click. The
 * prompt lies over the page, while the result is a dialog of its own. The widget fields are null,
 * and the row array empty, until these builders have run.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    private const float PortraitSize = 210;

    public Image evolutionBeforeImage = null!;
    public Label evolutionBeforeLevelTextInImage = null!;
    public Label evolutionBeforeChaNameText = null!;
    public StarRow evolutionBeforeRareStars = null!;
    public Image evolutionAfterImage = null!;
    public Label evolutionAfterLevelText = null!;
    public Label evolutionAfterChaNameText = null!;
    public StarRow evolutionAfterRareStars = null!;
    /// <summary>
    /// Each mark mirrors one of the isMaintain flags: ToggleKeeping sets the two together, and
    /// InitEvolutionTab clears both.
    /// </summary>
    public Widget maintainLevelCheck = null!;
    public Widget maintainEnhanceCheck = null!;
    public Widget maintainRuneCheck = null!;
    public Widget maintainSkillCheck = null!;
    public Label evolutionItemCostText = null!;
    public Label evolutionCoinCostText = null!;
    public Widget autoUnequipAllPopUp = null!;

    public Widget evolutionResultPopUp = null!;
    public Image evolutionResultChaImage = null!;
    public Label evolutionResultChaLevelText = null!;
    public Label evolutionResultChaNameText = null!;
    public StarRow evolutionResultRareStars = null!;
    /// <summary>
    /// In the order of HeroStat.All, which is also the order in which ShowEvolutionResult reveals
    /// them.
    /// </summary>
    public EvolutionResultRow[] evolutionResultRows = [];

    /// <summary>
    /// Both sides of the comparison come from here, so a layout change keeps them alike; the out
    /// parameters hand each side's parts to the fields.
    /// </summary>
    private static Widget EvolutionSide(out Image portrait, out Label level, out StarRow stars, out Label name) =>
        Column(
                Space.Tiny,
                portrait = Icon(size: PortraitSize).Pad(Space.Small).With(level = Amount().At(Anchor.TopLeft, 12, 8)),
                stars = Stars(32),
                name = Amount()
            )
            .Grow();

    /// <summary>
    /// Callers leave handler out: it receives the source text of the argument passed as toggle,
    /// which for the choices below is the whole lambda rather than a bare method name.
    /// </summary>
    private static Button KeepChoice(
        Sprite icon,
        string caption,
        Action toggle,
        out Widget mark,
        [CallerArgumentExpression(nameof(toggle))] string handler = ""
    ) =>
        Tappable(Card(Icon(icon, 56), Amount(caption, TextSize.Small)), toggle, handler)
            .With(Layers(mark = Icon(Skins.Check, 40)).Skin(Skins.Well).Sized(40, 40).At(Anchor.TopRight, -6, 6));

    private Widget BuildEvolutionPage()
    {
        var comparison = Row(
            EvolutionSide(
                out evolutionBeforeImage,
                out evolutionBeforeLevelTextInImage,
                out evolutionBeforeRareStars,
                out evolutionBeforeChaNameText
            ),
            Layers(Halo(Theme.Primary, 170), Icon(Skins.Chevron, 72)).Sized(72, 72),
            EvolutionSide(
                out evolutionAfterImage,
                out evolutionAfterLevelText,
                out evolutionAfterRareStars,
                out evolutionAfterChaNameText
            )
        );
        // InitEvolutionTab gives this image the old hero's portrait. The colour and the question
        // mark set it apart, since the successor is not drawn until the button is clicked.
        evolutionAfterImage.Color = Theme.Outline;
        evolutionAfterImage.With(Amount("?", 84, Theme.Primary).At(Anchor.Center));

        return ShopPage(
                "무작위 상위 등급 영웅으로 바뀝니다.",
                BalanceChip.Of(Icons.SoulStone, totals => totals.totalSoulStone),
                Column(
                    Well(comparison).Grow(),
                    Note("이어받을 항목을 고르세요. 항목마다 비용이 오릅니다."),
                    KeepChoices(),
                    EvolveButton()
                )
            )
            .With(autoUnequipAllPopUp = BuildUnequipPrompt().Hidden());
    }

    /// <summary>
    /// The taps pass notice: true, so that one with nothing to keep is explained; InitEvolutionTab
    /// calls the same methods without a notice.
    /// </summary>
    private Widget KeepChoices() =>
        EvenRow(
            Space.Small,
            KeepChoice(Icons.Exp, "레벨", () => MaintainLevelButton_Toggle(notice: true), out maintainLevelCheck),
            KeepChoice(
                Icons.EnhanceStone,
                "강화",
                () => MaintainEnhanceButton_Toggle(notice: true),
                out maintainEnhanceCheck
            ),
            KeepChoice(Icons.AttackRune, "룬", () => MaintainRuneButton_Toggle(notice: true), out maintainRuneCheck),
            KeepChoice(
                Icons.PowerUpSkill,
                "스킬",
                () => MaintainSkillButton_Toggle(notice: true),
                out maintainSkillCheck
            )
        );

    /// <summary>
    /// Both prices are written by CalcEvolutionCost, which runs again whenever a choice is
    /// switched.
    /// </summary>
    private Button EvolveButton() =>
        PrimaryButton(
            Column(
                Space.Tiny,
                Heading("진화"),
                Row(
                    Space.Large,
                    Price(Icons.SoulStone, evolutionItemCostText = Amount()),
                    Price(Icons.Coin, evolutionCoinCostText = Amount())
                )
            ),
            HeroEvolution_Click
        );

    /// <summary>
    /// Declining just closes the prompt; HeroEvolution_Click goes on refusing while anything is
    /// worn.
    /// </summary>
    private Widget BuildUnequipPrompt() =>
        Cover(
            Panel(
                    Icon(Icons.Warning, 72),
                    Text("진화하려면 장비를 모두 해제해야 합니다. 지금 해제할까요?"),
                    EvenRow(
                        SecondaryButton("취소", KeepEquipmentOn),
                        PrimaryButton("모두 해제", UnequipAllForEvolution)
                    )
                )
                .Wide(520)
                .At(Anchor.Center)
                .EasingIn()
        );

    private Widget BuildEvolutionResult()
    {
        // Five rows of height 60 with gaps of 6 fit into these 330. The 5 is written out, so it
        // has to follow the number of stats in HeroStat.All.
        var rows = Column(6).Justified(0).High(5 * 66);
        evolutionResultRows = [.. HeroStat.All.Select(stat => Mount(new EvolutionResultRow(stat), rows, shown: false))];
        var result = Dialog(
            "진화 성공!",
            onClose: null,
            Shining(evolutionResultChaImage = Icon(size: 240)),
            evolutionResultRareStars = Stars(48),
            Row(
                evolutionResultChaLevelText = Amount(size: TextSize.Title, color: Theme.Primary),
                evolutionResultChaNameText = Amount(size: TextSize.Title)
            ),
            Well(rows)
        );
        // The dialog has no close handler and is hidden at the end of ShowEvolutionResult, so its
        // backdrop lets taps through in the meantime.
        result.Backdrop.BlocksTaps = false;
        return result;
    }
}
