/*
 * Shows a character's portrait, stars and name in the encyclopedia's grid, whether or not the
 * player owns it. Create mounts the card and fills it from the table row, and a tap hands that row
 * to the detail page and opens it.
 */
namespace Corvenhold.Game;

/// <summary>One entry of the encyclopedia, which opens its page.</summary>
public sealed class DictionaryCard(CharacterCsvData row) : View
{
    /// <summary>
    /// Also the spacing of the grid. Build takes it off the card's height, so card and gap together
    /// make one row step: a step of 200 would give a card of 192.
    /// </summary>
    public const float Gap = 8;

    public readonly CharacterCsvData curChaCsvData = row;
    public Label characterName = null!;
    public Image characterImage = null!;
    public StarRow starPanel = null!;
    public Button showDetailButton = null!;

    private Widget frame = null!;

    public static DictionaryCard Create(CharacterCsvData row, Widget grid)
    {
        var card = Mount(new DictionaryCard(row), grid);
        card.characterName.Text = Localized(row.chaName, row.chaNameEn);
        // With no portrait found, the image is hidden rather than left blank.
        card.characterImage.SetActive(card.characterImage.ShowPortrait(row.uniqueId));
        card.starPanel.ShowRareLevel(row.rareLevel, card.frame);
        return card;
    }

    public void DetailButtonClick()
    {
        // Set before the page is activated, because its OnEnable reads the row and closes the page
        // if there is none.
        Ui.curDicDetailPopUp.curChaCsvData = curChaCsvData;
        Ui.dicDetailPopUp.SetActive(true);
        Sound.PlayUIClickTrue();
    }

    protected override Widget Build() =>
        showDetailButton = Tappable(
                Column(
                    Space.Tiny,
                    frame = CharacterPictures.Framed(out characterImage, out starPanel, starSize: 22).Grow(),
                    characterName = Amount(size: TextSize.Smallest)
                ),
                DetailButtonClick
            )
            .Skin(Skins.Card)
            .Pad(5, 5, 5, 8)
            .High(Values.dictionaryCardGridLayoutSpacingY - Gap);
}
