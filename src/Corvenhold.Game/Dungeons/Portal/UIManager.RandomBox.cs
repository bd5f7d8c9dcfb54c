/*
 * Builds the prompt shown while boxes fall and the popup that offers their reward.
 * MountRandomBoxRewardPopUp has to run before the popup is filled or opened, since it creates the
 * labels, images and icons. The reward code then sets the texts, calls ShowCaughtBoxes and finally
 * OpenRandomBoxRewardPopUp. The popup's two buttons lead back to the dungeon manager, which pays
 * and hides it.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget randomBoxRewardPopUp = null!;
    public Image randomBoxRewardCoinImage = null!;
    public Label randomBoxRewardText = null!;
    public Label randomBoxRewardDescriptionText = null!;
    public Label defaultRewardText = null!;
    public Widget bonus_x10 = null!;
    public Widget bonus_x20 = null!;

    public Widget catchPrompt = null!;

    private Image[] caughtBoxes = [];

    public void OpenRandomBoxRewardPopUp()
    {
        // The two headings are layered in the same spot, so one has to be hidden.
        bonus_x10.SetActive(false);
        bonus_x20.SetActive(true);
        defaultRewardText.Text = Localized("x2 받기", "x2 Bonus");
        randomBoxRewardPopUp.SetActive(true);
    }

    public void ShowCaughtBoxes(int catches)
    {
        // Three catches leave the first three icons white and fade the other seven.
        foreach (var (index, box) in caughtBoxes.Index())
            box.Color = index < catches ? Color.White : Theme.Secondary.WithAlpha(0.4f);
    }

    /// <summary>Takes the banner's place while boxes fall.</summary>
    private Widget BuildCatchPrompt() =>
        catchPrompt = Row(
                Icon(Icons.RandomBox, 56),
                Amount(
                    Localized("상자를 눌러 잡으세요!", "Tap the boxes to catch them!"),
                    TextSize.Title,
                    Theme.Primary
                )
            )
            .Skin(HudSkins.Band, Theme.Dim)
            .High(76)
            .EasingIn()
            .Hidden();

    private void MountRandomBoxRewardPopUp()
    {
        // One icon per falling box, kept in an array because the row below shows these same
        // widgets and ShowCaughtBoxes recolours them.
        caughtBoxes = [.. Enumerable.Range(0, DungeonManager.FallingBoxes).Select(_ => Icon(Icons.RandomBox, 52))];
        var bonus = Layers(
            bonus_x10 = Heading(Localized("x10 받기", "x10 Bonus")),
            bonus_x20 = Heading(Localized("x20 받기", "x20 Bonus"))
        );
        var dialog = Dialog(
            Localized("랜덤박스 보상", "Random Box Reward"),
            onClose: null,
            randomBoxRewardDescriptionText = Heading(),
            Row(Space.Tiny, [.. caughtBoxes]),
            Treasure(randomBoxRewardCoinImage = Icon(Icons.Coin), out randomBoxRewardText),
            EvenRow(
                    InfoButton(Row(Space.Small, Icon(Icons.AdVideo, 44), bonus), () => Dungeons.GetRandomBoxRewardAd()),
                    PrimaryButton(defaultRewardText = Heading(), () => Dungeons.GetRandomBoxReward())
                )
                .High(88)
        );
        randomBoxRewardPopUp = MountPopUp("RandomBoxRewardPopUp", dialog);
    }
}
