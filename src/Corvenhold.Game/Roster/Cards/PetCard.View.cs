namespace Corvenhold.Game;

public sealed partial class PetCard
{
    public Image curPetImage = null!;
    public Label petName = null!;
    public Button sellPetButton = null!;

    protected override Widget Build() =>
        Face(
            ValueManager.instance.petCardGridLayoutSpacingY,
            Portrait(out curPetImage),
            Row(
                6,
                Title(out petName),
                sellPetButton = SellButton(SellCharacterButtonClick),
                AssignButton(ClickAssignButton)
            ),
            Row(
                    Space.Tiny,
                    Column(
                            0,
                            Stat(out attack, out attackUp, out attackDown),
                            Stat(out attackDelay, out attackDelayUp, out attackDelayDown),
                            Stat(out moveSpeed, out moveSpeedUp, out moveSpeedDown)
                        )
                        .Grow(),
                    Column(Stat(out attackDistance, out attackDistanceUp, out attackDistanceDown))
                        .Wide(162)
                        .At(Anchor.Top),
                    RoundButton(Icons.Upgrade, PetLevelUpButton_Click, 56),
                    RoundButton(Icons.Enhance, PetCardEnhanceButton_Click, 56)
                )
                .Grow()
        );
}
