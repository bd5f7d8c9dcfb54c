/*
 * Builds the options dialog: five switch cards, three groups of tiles and a version line. A switch
 * card registers its slider in sliders under the card's image, and DrawSwitch finds it there
 * again, so Build must run before anything is drawn. Build leaves the switch labels without text;
 * the other half of the class writes them through DrawSwitch. That half also holds most of the tap
 * handlers.
 */
namespace Corvenhold.Game;

public sealed partial class OptionsPopUp
{
    public Label curGameVersionText = null!;
    public Image sfxImage = null!;
    public Label sfxText = null!;
    public Image bgmImage = null!;
    public Label bgmText = null!;
    public Image monsterClickImage = null!;
    public Label monsterClickText = null!;
    public Image randomBoxImage = null!;
    public Label randomBoxText = null!;
    public Image lowSpecImage = null!;
    public Label lowSpecText = null!;

    /// <summary>
    /// Filled by SliderOf while the cards are built, one entry for each switch image.
    /// </summary>
    private readonly Dictionary<Image, Toggle> sliders = [];

    /// <summary>
    /// The assignments inside the arguments store a widget and pass it on in one step, so the field
    /// and the card share the same object. Two of them fill surveyButton and forumButton on Ui,
    /// which stay null until this dialog is built.
    /// </summary>
    protected override Widget Build() =>
        Dialog(
                "옵션",
                Close,
                EvenRow(
                    WideSwitch(sfxImage = Icon(Icons.Effects, 60), sfxText = Amount(), SfxToggleClick),
                    WideSwitch(bgmImage = Icon(Icons.Music, 60), bgmText = Amount(), BgmToggleClick)
                ),
                EvenRow(
                    TallSwitch(
                        monsterClickImage = Icon(Icons.TouchAttack, 60),
                        monsterClickText = Text(),
                        MonsterClickToggleClick
                    ),
                    TallSwitch(
                        randomBoxImage = Icon(Icons.RandomBox, 60),
                        randomBoxText = Text(),
                        RandomBoxToggleClick
                    ),
                    TallSwitch(lowSpecImage = Icon(Icons.LowSpec, 60), lowSpecText = Text(), LowSpecToggleClick)
                ),
                Group(
                    "안내와 선물",
                    Tile(Icons.Encyclopedia, "캐릭터 도감", CharacterDictionaryButtonClick),
                    Tile(Icons.Tips, "플레이 팁", PlayTipsButtonClick),
                    Tile(Icons.Coupon, "쿠폰 입력", CouponButtonClick),
                    Ui.surveyButton = Tile(Icons.Survey, "설문조사", SurveyButtonClick)
                ),
                Group(
                    "커뮤니티",
                    Tile(Icons.Honor, "명예의 전당", HallOfFameButtonClick),
                    Tile(Icons.Faq, "자주 묻는 질문", FaqButtonClick),
                    Ui.forumButton = Tile(Icons.Forum, "공식 카페", ForumButtonClick),
                    Tile(Icons.Mail, "문의하기", OpenMailPanel)
                ),
                Group(
                    "내 게임",
                    Tile(Icons.Key, "내 Key", KeyInfoButtonClick),
                    Tile(Icons.Renew, "불러오기", LoadButtonClick),
                    Tile(Icons.Chest, "저장하기", SaveButtonClick).Skin(Skins.Key(Theme.Gain)),
                    Tile(Icons.Exit, "종료하기", ExitButtonClick).Skin(Skins.Key(Theme.Danger))
                ),
                BuildVersionLine()
            )
            .Broad();

    // Both halves are the secret way to the developer panel, so neither looks like a button.
    private Widget BuildVersionLine() =>
        Row(
            Space.Tiny,
            Tappable(Icon(Pictures.AppIcon, 40), GameManager.instance.ShowEnterDevPasswordPopUpForDevOptions_Click)
                .Sized(56, 56),
            Tappable(curGameVersionText = Note(), GameManager.instance.touchCountUpForDevOptions_Click).High(56)
        );

    /// <summary>
    /// The name brings its own separator: "SFX " gives "SFX ON" on one line, while "Touch Attack\n"
    /// puts the state on a second line. A switch that is off has its image at half opacity.
    /// </summary>
    private void DrawSwitch(Image image, Label label, string name, bool isOn)
    {
        image.SetAlpha(isOn ? 1 : 0.5f);
        label.Text = name + (isOn ? "ON" : "OFF");
        // The lookup throws for an image that was never given to WideSwitch or TallSwitch.
        sliders[image].IsOn = isOn;
    }

    /// <summary>
    /// The label grows to fill the row, which pushes the slider to the far end.
    /// </summary>
    private Button WideSwitch(Image image, Label label, Action flip) =>
        Tappable(Row(Space.Small, image, label.Left().Grow(), SliderOf(image)), flip).Skin(Skins.Card).Pad(14);

    /// <summary>
    /// Puts the label below image and slider, which leaves room for the two-line names.
    /// </summary>
    private Button TallSwitch(Image image, Label label, Action flip) =>
        Tappable(Column(Space.Small, Row(image, SliderOf(image)), label.Outlined()), flip).Skin(Skins.Card).Pad(8, 14);

    // It only shows the state: the whole card takes the tap.
    private Toggle SliderOf(Image image) => sliders[image] = new Toggle(null) { BlocksTaps = false };

    /// <summary>
    /// The tiles arrive as a span, which cannot be kept beyond the call, so they are laid out at
    /// once.
    /// </summary>
    private static Widget Group(string title, params ReadOnlySpan<Widget> tiles) =>
        Column(Space.Small, Section(title), EvenRow(10, tiles));
}
