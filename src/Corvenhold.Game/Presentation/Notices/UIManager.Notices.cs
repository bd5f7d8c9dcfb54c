/*
 * Offers the ways to show a notice: plain, with an icon and amount, with an item's stars, delayed,
 * or as a refusal. They fill fields of curNoticePopUp and end in PresentNotice, which activates
 * the popup last so that its OnEnable finds everything in place. Icon, amount and stars are set
 * before ShowNotice is called, and they survive it because its reset covers only the shortcuts.
 * The popup calls back into LightPreviewStages when it appears and when it goes.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public readonly Sprite coinBackSprite = Icons.Coin;
    public readonly Sprite cashBackSprite = Icons.Ruby;
    public readonly Sprite soulStoneSprite = Icons.SoulStone;
    public readonly Sprite honorPointSprite = Icons.Honor;
    public readonly Sprite enhanceStoneBackSprite = Icons.EnhanceStone;
    public readonly Sprite magicStoneBackSprite = Icons.MagicStone;
    public readonly Sprite spiritStoneBackSprite = Icons.SpiritStone;
    public readonly Sprite petPieceBackSprite = Icons.PetPiece;
    public readonly Sprite dimensionBeadBackSprite = Icons.DimensionBead;
    public readonly Sprite equipShopScrollBackSprite = Icons.EquipShopScroll;
    public readonly Sprite boosterScrollBackSprite = Icons.BoosterScroll;

    public NoticePopUp curNoticePopUp = null!;
    /// <summary>
    /// PresentNotice writes the duration to curNoticePopUp but activates this object, so both must
    /// belong to the same popup.
    /// </summary>
    public SceneObject noticePopUp = null!;
    public Label noticeText = null!;

    /// <summary>A preview stage is lit while these are shown; a notice dims it.</summary>
    public readonly SceneObject previewStageLights = new(nameof(previewStageLights));
    public readonly SceneObject previewStageLights_island = new(nameof(previewStageLights_island));

    /// <summary>
    /// Kept so that a new delayed notice can replace the one still waiting.
    /// </summary>
    private Routine? delayedNotice;

    /// <summary>Over a notice that is still showing, this replaces the text and keeps the first one's timer.</summary>
    /// <param name="touchBlock">The notice cannot be tapped away.</param>
    public void ShowNotice(string notice, float time, bool includeImage = false, bool touchBlock = false)
    {
        curNoticePopUp.ResetButtonBools();
        // The block gets the length of the notice: with a time of 3, unlocking and closing are
        // both due after 3 times Time.Scale.
        if (touchBlock)
            curNoticePopUp.touchBlockTime = time;
        // On a fresh showing OnEnable decides this again from the sprite. Over a visible notice
        // OnEnable does not run, and this line takes effect.
        curNoticePopUp.iconPanel.SetActive(includeImage);
        PresentNotice(notice, time);
    }

    /// <summary>For a notice that stays longer in one language: <c>ShowNotice(Localized(("…", 2f), ("…", 3f)))</c>.</summary>
    public void ShowNotice((string Text, float Seconds) notice, bool touchBlock = false) =>
        ShowNotice(notice.Text, notice.Seconds, includeImage: false, touchBlock);

    public void ShowNoticeWithIcon(string notice, float time, Sprite icon, string amount, bool touchBlock = false)
    {
        // The sprite must be set before the popup is activated, since OnEnable shows the icon
        // panel only if there is one. An empty amount hides the label under the icon.
        curNoticePopUp.iconImage.Sprite = icon;
        curNoticePopUp.iconText.Text = amount;
        ShowNotice(notice, time, includeImage: true, touchBlock);
    }

    /// <summary>Only the most recent delayed notice is ever shown.</summary>
    public void ShowNoticeDelay(
        string notice,
        float time,
        bool includeImage,
        bool touchBlock,
        float delayTime,
        AudioClip? customSFX
    )
    {
        Restart(ref delayedNotice, ShowLater());

        IEnumerator<Wait> ShowLater()
        {
            // Waits in real time, without the Time.Scale factor that the popup's own timers use.
            yield return Wait.RealSeconds(delayTime);
            ShowNotice(notice, time, includeImage, touchBlock);
            Sound.PlayCustomSFX(customSFX);
        }
    }

    /// <summary>The refusal click, then a notice that says why.</summary>
    public void Refuse(string notice, float time)
    {
        Sound.PlayUIClickFalse();
        ShowNotice(notice, time);
    }

    public void UpdateScheduled() => Refuse(Localized("업데이트 예정", "Update scheduled"), 1.25f);

    /// <summary>
    /// Localized picks text and duration as a pair: 2 seconds in Korean, 3 in English.
    /// </summary>
    public void ToShopRemind() =>
        ShowNotice(
            Localized(
                ("언제든 필요해지면 상점에 들러주세요", 2f),
                ("You can fine this item\nat anytime in the store!", 3f)
            )
        );

    public void DimensionBeadPanel_Click()
    {
        Sound.PlayUIClickTrue();
        var beads = GetNumStringThousandComma(Totals.totalDimensionBead);
        ShowNotice(Localized($"차원의 구슬 {beads} 개 보유", $"You have {beads} dimention beads."), 2);
    }

    /// <summary>
    /// NoticePopUp passes false when it is enabled and true when it is disabled.
    /// </summary>
    public void LightPreviewStages(bool lit)
    {
        previewStageLights.SetActive(lit);
        previewStageLights_island.SetActive(lit);
    }

    /// <summary>A notice that pictures an item, with its level and stars.</summary>
    public void ShowNoticeWithItem(string notice, float time, EquipItemData item)
    {
        // An item at rare level 3 and level 12 gets three stars and the amount "Lv.12".
        curNoticePopUp.rareLevel = item.curRareLevel;
        ShowNoticeWithIcon(notice, time, item.Picture, $"Lv.{item.curLevel}");
    }

    private void PresentNotice(string notice, float time)
    {
        curNoticePopUp.disapearDelay = time;
        noticeText.Text = notice;
        noticePopUp.SetActive(true);
    }
}
