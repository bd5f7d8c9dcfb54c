/*
 * Builds the hero card by filling the shared Face with a portrait over a row of skill icons, the
 * name over the buttons, and six stat lines. The widgets are kept in fields for later updates. A
 * tap on the card runs heroCardClick, while the assign and buy buttons share ClickAssignButton,
 * which tells a purchase from a placement by the card's flags.
 */
namespace Corvenhold.Game;

public sealed partial class HeroCard
{
    private const float SkillIconSize = 22;

    public Image curCharacterImage = null!;
    public Image curPetImage = null!;
    public Label characterName = null!;
    public Label hp = null!;
    public Label defense = null!;
    public Widget hpUp = null!;
    public Widget hpDown = null!;
    public Widget defenseUp = null!;
    public Widget defenseDown = null!;
    public Button sellCharacterButton = null!;
    public Button buyButton = null!;
    public Image buyButtonCoinImage = null!;
    public Label buyButtonText = null!;

    /// <summary>
    /// Holds one icon for each skill. The number behind a HeroSkill is the index into Icons.Skills,
    /// so the order of the two must match.
    /// </summary>
    private readonly Dictionary<HeroSkill, Image> skillImages = HeroSkills.All.ToDictionary(
        skill => skill,
        skill => Icon(Icons.Skills[(int)skill], SkillIconSize)
    );
    private HorizontalStack skillRow = null!;

    protected override Widget Build()
    {
        curPetImage = Icon(size: 42).Skin(Skins.Disc(Theme.Secondary)).Pad(3).At(Anchor.TopRight, 5, -4).Hidden();
        // The row holds the very images kept in skillImages, so a change to an entry there shows
        // on the card.
        skillRow = Row([.. skillImages.Values]).High(SkillIconSize);
        // Starts hidden, below the assign button in the same column.
        buyButton = PrimaryButton(
            Price(buyButtonCoinImage = Icon(size: 36), buyButtonText = Amount()),
            ClickAssignButton
        );
        // The hp and defense lines fill fields of this class, and the other four fill those
        // inherited from CharacterCard. Each line's arrows start hidden until a comparison sets
        // them.
        return Tappable(
            Face(
                Values.heroCardGridLayoutSpacingY,
                Column(Space.Tiny, Portrait(out curCharacterImage).With(curPetImage).Grow(), skillRow),
                Column(
                    Space.Tiny,
                    Title(out characterName),
                    AssignButton(ClickAssignButton),
                    Fitted(buyButton).Hidden()
                ),
                Column(
                        0,
                        Stat(out hp, out hpUp, out hpDown),
                        Stat(out attack, out attackUp, out attackDown),
                        Stat(out defense, out defenseUp, out defenseDown),
                        Stat(out attackDelay, out attackDelayUp, out attackDelayDown),
                        Stat(out moveSpeed, out moveSpeedUp, out moveSpeedDown),
                        Stat(out attackDistance, out attackDistanceUp, out attackDistanceDown)
                    )
                    .Justified(0.5f)
                    .With(sellCharacterButton = SellButton(SellCharacterButtonClick).At(Anchor.BottomRight))
            ),
            heroCardClick
        );
    }
}
