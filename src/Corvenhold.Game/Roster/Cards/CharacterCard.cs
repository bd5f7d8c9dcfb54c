/*
 * Fills the widgets that hero and pet cards share with the values of one character.
 * ShowSharedLines writes the texts, CompareTo sets the arrows, and SetAssignButton sets the look
 * and caption of the main button. A subclass supplies Character and implements
 * CheckAndSetButtonState. The card must be built before these methods run, as they write straight
 * to its widgets.
 */
namespace Corvenhold.Game;

/// <summary>What hero cards and pet cards share. A card is a snapshot, made anew whenever its list is rebuilt.</summary>
public abstract partial class CharacterCard : View
{
    public readonly Sprite defaultRegionButtonSprite = Skins.Key(Theme.Gain);
    public readonly Sprite otherRegionButtonSprite = Skins.Key(Theme.Info);

    public abstract CharacterParams Character { get; }

    public CharacterData Record => Character.myCharacterData;

    internal static string BossModeText => Localized("선택된 던전이 보스모드중", "Selected dungeon in boss mode");

    protected static Dungeon? SelectedDungeon => Dungeons.activeDungeon;

    /// <summary>
    /// The region index counts only while the character is assigned, so both tests are needed.
    /// </summary>
    protected bool IsInThisRegion => Record.isAssignedDungeon && Record.assignedRegionIndex == Region.regionIndex;

    /// <summary>
    /// False also when the character has no dungeon, since the pattern does not match null.
    /// </summary>
    protected bool IsFightingBoss => Character.myDungeon is { isBossStage: true };

    public abstract void CheckAndSetButtonState();

    public void ClearAllUpDownImage() => arrows.ForEach(arrow => arrow.SetActive(false));

    /// <summary>Shows, stat by stat, whether this character is better or worse than another.</summary>
    public virtual void CompareTo(CharacterParams other)
    {
        Point(attackUp, attackDown, HeroStat.AttackPower.Advantage(Character, other));
        Point(moveSpeedUp, moveSpeedDown, HeroStat.MoveSpeed.Advantage(Character, other));
        Point(attackDelayUp, attackDelayDown, HeroStat.AttackDelay.Advantage(Character, other));
        // A plain difference, so the longer reach counts as better: 5 against 3 gives 2 and shows
        // the up arrow.
        Point(attackDistanceUp, attackDistanceDown, Record.curAttackDistance - other.myCharacterData.curAttackDistance);
    }

    /// <summary>Makes this the card of the selected dungeon's own fighter, which stands above the list.</summary>
    public void StandApart(Widget panel)
    {
        Object.SetParent(panel);
        // The button stays visible but cannot be pressed, because this fighter already stands in
        // the selected dungeon.
        SetAssignButton(false, CurrentRegionCaption(bossMode: false));
    }

    internal static void RefuseBossMode() => Ui.Refuse(BossModeText, 1.5f);

    protected static void Point(Widget up, Widget down, double advantage)
    {
        // An advantage of zero hides both arrows, which also clears what an earlier comparison
        // left.
        up.SetActive(advantage > 0);
        down.SetActive(advantage < 0);
    }

    /// <summary>
    /// A null region or dungeon leaves blanks in the caption instead of throwing. The dungeonWord
    /// appears in the English text alone.
    /// </summary>
    protected static string OtherRegionCaption(
        RegionData? region,
        DungeonData? dungeon,
        string dungeonWord = "Dungeon"
    ) =>
        Localized(
            $"{region?.regionName} - {region?.curRegionLevel}\n던전 {dungeon?.floorLevel} 전투중",
            $"{region?.regionNameEn} - {region?.curRegionLevel}\n{dungeonWord} {dungeon?.floorLevel} in action"
        );

    protected string CurrentRegionCaption(bool bossMode)
    {
        // Null when the character has no dungeon, which leaves the floor blank in the caption.
        var floor = Character.myDungeon?.curDungeonData.floorLevel;
        return bossMode
            ? Localized($"현재 지역\n던전 {floor} 보스모드중", $"Current Region\nDungeon {floor} in boss mode")
            : Localized($"현재 지역\n던전 {floor} 전투중", $"Current Region\nDungeon {floor} in action");
    }

    protected void SetAssignButton(bool usable, string caption, Sprite? face = null)
    {
        assignButton.SetActive(true);
        assignButton.Interactable = usable;
        // Without a face the default sprite is put back, so the colour of an earlier state does
        // not linger.
        assignButton.Background = face ?? defaultRegionButtonSprite;
        assignButtonText.Text = caption;
        // A caption with a line break, such as the region captions, gets the smallest type to make
        // room for its lines.
        assignButtonText.FontSize = caption.Contains('\n') ? TextSize.Smallest : TextSize.Body;
    }

    /// <summary>
    /// The styled function is applied to the stat captions alone; the values are appended to its
    /// result unchanged.
    /// </summary>
    protected void ShowSharedLines(Image portrait, Label name, string attackCaption, Func<string, string> styled)
    {
        // A missing portrait leaves the old image in place, and the remaining lines are still
        // written.
        portrait.ShowPortrait(Record.uniqueIdCopy);
        level.Text = $"Lv.{Record.curLevel}";
        name.Text = Record.Name;
        attack.Text = styled(attackCaption) + HeroStat.AttackPower.Describe(Character);
        attackDelay.Text = styled(HeroStat.AttackDelay.Name) + HeroStat.AttackDelay.Describe(Character);
        moveSpeed.Text = styled(HeroStat.MoveSpeed.Name) + HeroStat.MoveSpeed.Describe(Character);
        attackDistance.Text =
            styled(Localized("공격거리", "AttackDist"))
            + UIManager.GetNumString(Record.curAttackDistance, isStatNum: true);
        exp.Text = Localized(" 경험치 ", " Exp ") + Record.ExpProgress;
    }
}
