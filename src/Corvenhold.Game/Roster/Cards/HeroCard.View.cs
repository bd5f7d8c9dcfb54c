namespace Corvenhold.Game;

public sealed partial class HeroCard
{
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

    private readonly Dictionary<HeroSkill, Image> skillImages = HeroSkills.All.ToDictionary(
        skill => skill,
        skill => Icon(Icons.Skills[(int)skill], 22)
    );
    private HorizontalStack skillRow = null!;

    protected override Widget Build()
    {
        curPetImage = Icon(size: 46).Skin(Skins.Disc(Theme.Secondary)).Pad(3).At(Anchor.TopRight, 6, -5).Hidden();
        skillRow = Row([.. skillImages.Values]).High(22);
        buyButton = PrimaryButton(
            Price(buyButtonCoinImage = Icon(size: 36), buyButtonText = Amount()),
            ClickAssignButton
        );
        return Tappable(
            Face(
                ValueManager.instance.heroCardGridLayoutSpacingY,
                Column(Space.Tiny, Portrait(out curCharacterImage).With(curPetImage).Grow(), skillRow),
                Row(
                    6,
                    Title(out characterName),
                    sellCharacterButton = SellButton(SellCharacterButtonClick),
                    AssignButton(ClickAssignButton),
                    Fitted(buyButton).Hidden()
                ),
                Grid(
                    columns: 2,
                    gap: 0,
                    Stat(out hp, out hpUp, out hpDown),
                    Stat(out attackDelay, out attackDelayUp, out attackDelayDown),
                    Stat(out attack, out attackUp, out attackDown),
                    Stat(out moveSpeed, out moveSpeedUp, out moveSpeedDown),
                    Stat(out defense, out defenseUp, out defenseDown),
                    Stat(out attackDistance, out attackDistanceUp, out attackDistanceDown)
                )
            ),
            heroCardClick
        );
    }
}
