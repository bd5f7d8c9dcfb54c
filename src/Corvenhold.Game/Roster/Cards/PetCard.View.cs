/*
 * Lays out the pet card as a portrait, a title above the assign button, and four stat lines with
 * round buttons placed over their corners. Build also fills the widget fields through out
 * parameters and assignments, so they are null until it has run.
 */
namespace Corvenhold.Game;

public sealed partial class PetCard
{
    public Image curPetImage = null!;
    public Label petName = null!;
    public Button sellPetButton = null!;

    /// <summary>
    /// The first argument is the same step by which ChangeHeroPopUp reckons the height of its pet
    /// list, so changing that value moves both.
    /// </summary>
    protected override Widget Build() =>
        Face(
            Values.petCardGridLayoutSpacingY,
            Portrait(out curPetImage),
            Column(Space.Tiny, Title(out petName), AssignButton(ClickAssignButton)),
            Column(
                    0,
                    Stat(out attack, out attackUp, out attackDown),
                    Stat(out attackDelay, out attackDelayUp, out attackDelayDown),
                    Stat(out moveSpeed, out moveSpeedUp, out moveSpeedDown),
                    Stat(out attackDistance, out attackDistanceUp, out attackDistanceDown)
                )
                .Justified(0.5f)
                .Pad(6, 0, 0, 0)
                .With(
                    RoundButton(Icons.Upgrade, PetLevelUpButton_Click, SmallButtonSize).At(Anchor.TopRight),
                    Row(
                            Space.Tiny,
                            RoundButton(Icons.Enhance, PetCardEnhanceButton_Click, SmallButtonSize),
                            sellPetButton = SellButton(SellCharacterButtonClick)
                        )
                        .At(Anchor.BottomRight)
                )
        );
}
