/*
 * Lays out the daily mission dialog: a row with a claim button for each mission, and below them a
 * box with the progress bar and the reward for clearing them all. Build runs Missions and
 * AllClear, which store their widgets in the fields here. CheckButtons later switches the covers
 * and stamps and calls DisplayProgress, so Build has to run before it.
 */
namespace Corvenhold.Game;

public sealed partial class DailyMissionPopUp
{
    private const float ButtonWidth = 170;

    /// <summary>
    /// A cover lies on its claim button until the mission is cleared, when CheckButtons hides it.
    /// The click methods test the flag again, so payment does not depend on the cover.
    /// </summary>
    public Widget coverImage_HeroLevelUp = null!;
    public Widget coverImage_Bosskill = null!;
    public Widget coverImage_DungeonUpgrade = null!;
    public Widget coverImage_DailyShop = null!;
    public Widget coverImage_HeroEnhanceRuneSkill = null!;
    public Widget coverImage_ItemEnhanceEvolution = null!;
    public Widget coverImage_HeroEvolution = null!;
    public Widget coverImage_AllMission = null!;

    /// <summary>
    /// These stamps sit on the same buttons as the covers and appear once the reward has been paid.
    /// </summary>
    public Widget rewardedImage_HeroLevelUp = null!;
    public Widget rewardedImage_Bosskill = null!;
    public Widget rewardedImage_DungeonUpgrade = null!;
    public Widget rewardedImage_DailyShop = null!;
    public Widget rewardedImage_HeroEnhanceRuneSkill = null!;
    public Widget rewardedImage_ItemEnhanceEvolution = null!;
    public Widget rewardedImage_HeroEvolution = null!;
    public Widget rewardedImage_AllMission = null!;

    /// <summary>
    /// Both are assigned in the middle of the AllClear expression and are null before it runs.
    /// </summary>
    private ProgressBar progressBar = null!;
    private Label progressText = null!;

    protected override Widget Build() =>
        Dialog("일일 미션", Close, Missions(), AllClear(), Note("날짜가 바뀐 뒤 접속하면 새 미션이 시작됩니다."))
            .Broad();

    /// <summary>
    /// Makes the cover and the stamp inside the expression and hands them back through the out
    /// parameters, so that one static method can serve every row while each row fills its own pair
    /// of fields.
    /// </summary>
    private static Widget Mission(Sprite icon, string task, Action claim, out Widget cover, out Widget claimedMark) =>
        Card(
            Row(
                Icon(icon, 76),
                Text(task).Strong().Left().Grow(),
                ConfirmButton(Rubies(MissionCash), claim)
                    .Wide(ButtonWidth)
                    .With(cover = new Blocker(), claimedMark = Stamp("수령 완료"))
            )
        );

    /// <summary>
    /// Uses a cover and a stamp like a mission row. Its button adds the ad icon to the price
    /// because MissionClear_AllMission_Click pays through a reward ad.
    /// </summary>
    private Widget AllClear() =>
        Well(
            Row(
                Shining(Icon(Icons.Chest, 84)),
                Column(
                        Space.Small,
                        Heading("모든 미션 완료", Theme.Primary).Left(),
                        progressBar = Bar(Theme.Primary, 32).With(progressText = Amount(size: TextSize.Small))
                    )
                    .Grow(),
                InfoButton(
                        Column(
                            Space.Tiny,
                            Rubies(Values.allClearDailyMissionReward),
                            Price(Icons.AdVideo, Amount("광고", TextSize.Small))
                        ),
                        MissionClear_AllMission_Click
                    )
                    .Wide(ButtonWidth)
                    .With(coverImage_AllMission = new Blocker(), rewardedImage_AllMission = Stamp("수령 완료"))
            )
        );

    private static Widget Rubies(int amount) => Price(Icons.Ruby, Amount($"+{amount}", TextSize.Large));

    /// <summary>
    /// Called by CheckButtons with the number of cleared missions, from 0 to MissionCount.
    /// </summary>
    private void DisplayProgress(int cleared)
    {
        // The cast comes before the division, as dividing whole numbers would give 0 for any count
        // below 7. With 3 missions cleared the bar gets 3 / 7, about 0.43, and the text reads "3 /
        // 7".
        progressBar.FillAmount = (float)cleared / MissionCount;
        progressText.Text = $"{cleared} / {MissionCount}";
    }

    /// <summary>
    /// A new mission needs more than a row here: its flag must join the list in CheckButtons,
    /// MissionCount must grow by one, and CheckDailyMissonDate must reset its two flags.
    /// </summary>
    private Widget Missions() =>
        Column(
            Space.Small,
            Mission(
                Icons.LevelUpMission,
                "영웅 또는 펫 레벨업",
                MissionClear_HeroLevelUp_Click,
                out coverImage_HeroLevelUp,
                out rewardedImage_HeroLevelUp
            ),
            Mission(
                Icons.BossMission,
                "보스 처치",
                MissionClear_Bosskill_Click,
                out coverImage_Bosskill,
                out rewardedImage_Bosskill
            ),
            Mission(
                Icons.DungeonMission,
                "던전 업그레이드하기",
                MissionClear_DungeonUpgrade_Click,
                out coverImage_DungeonUpgrade,
                out rewardedImage_DungeonUpgrade
            ),
            Mission(
                Icons.ShopMission,
                "일일상점에서 구매",
                MissionClear_DailyShop_Click,
                out coverImage_DailyShop,
                out rewardedImage_DailyShop
            ),
            Mission(
                Icons.HeroEnhanceMission,
                "영웅 능력치·스킬·룬 강화",
                MissionClear_HeroEnhanceRuneSkill_Click,
                out coverImage_HeroEnhanceRuneSkill,
                out rewardedImage_HeroEnhanceRuneSkill
            ),
            Mission(
                Icons.ItemEnhanceMission,
                "장비 강화 또는 진화",
                MissionClear_ItemEnhanceEvolution_Click,
                out coverImage_ItemEnhanceEvolution,
                out rewardedImage_ItemEnhanceEvolution
            ),
            Mission(
                Icons.EvolutionMission,
                "영웅 진화시키기",
                MissionClear_HeroEvolution_Click,
                out coverImage_HeroEvolution,
                out rewardedImage_HeroEvolution
            )
        );
}
