/*
 * Builds the island's widgets and keeps the ones that other code switches or fills in public
 * fields. Build makes the two slots first, then lays out the stage, the slot cards, the hero list,
 * the timer and the buttons. Fields are assigned inside the layout expressions, so each is null
 * until its part has been built. Which parts are visible or usable is not settled here: OnEnable
 * and the Offer methods do that when the island opens.
 */
namespace Corvenhold.Game;

public sealed partial class IslandOfSpiritAndTimePopUp
{
    private const float StageHeight = 310;
    /// <summary>
    /// Turns stage units into canvas pixels. The pane is 310 / 104, about 2.98 units high, and a
    /// slot 1.62 units from the centre lies about 168 pixels from it.
    /// </summary>
    private const float PixelsPerUnit = 104;

    public Widget startButtonBlock = null!;
    public Widget startButtonFxObj = null!;
    public Label startOrAddText = null!;
    public Label remainingTimeText = null!;
    public Label addTimeCostText = null!;
    public Button forceCancelButton = null!;
    public Widget forceCancelButtonBlock = null!;
    public Widget forceCancelPopUp = null!;
    public Button resetSlotsButton = null!;
    public Widget resetSlotsButtonBlock = null!;
    public Widget heroStatusPanel = null!;
    public Widget selectScrollPanel = null!;
    public Widget selectScrollParentRect = null!;
    public ScrollView availableHeroCardScrollbar = null!;
    public Widget gotoHeroShopButton = null!;
    public SceneObject previewStage = null!;

    private ProgressBar remainingTimeBar = null!;

    protected override Widget Build()
    {
        // Must come first, since Stage walks Slots and the layout uses both slot widgets. They are
        // mounted without a parent because the row below places them.
        Slots = [Mount(new IslandSlot(1, this), parent: null), Mount(new IslandSlot(2, this), parent: null)];
        // Mounted apart from the dialog returned below; OnDisable hides it when the island closes.
        forceCancelPopUp = Ui.MountDialog("ForceCancelPopUp", CancelQuestion());
        return Dialog(
                "수련의 섬",
                Close,
                heroStatusPanel = Column(Stage(), EvenRow(SlotA.Widget, SlotB.Widget).Grow()).Grow(),
                selectScrollPanel = HeroList().Grow(),
                Timer(),
                Controls()
            )
            .Tall();
    }

    private Widget Stage()
    {
        var shore = Ui.Object.Add(new SceneObject("IslandStage"));
        // Only the borrowed hero models go under this object. It stays hidden until
        // LoadPreviewCharacter shows it, while the pedestals hang on the shore and do not depend
        // on it.
        previewStage = shore.Add(new SceneObject(nameof(previewStage)).Hidden());
        var pane = new PreviewPane(shore)
        {
            UnitsHigh = StageHeight / PixelsPerUnit,
            GroundLine = 0.74f,
            Lights = Ui.previewStageLights_island,
        };
        foreach (var slot in Slots)
        {
            shore.Add(new Figure(Pedestal.Model) { Layer = PreviewPane.PreviewLayer, LocalPosition = slot.StagePlace });
            // The same StagePlace positions the pedestal in units and the marker in pixels, so the
            // two line up. Changing PixelsPerUnit moves the marker along.
            pane.Add(slot.noHero.At(Anchor.Center, slot.StagePlace.X * PixelsPerUnit, 20));
        }
        return Layers(Picture(Pictures.IslandBanner), pane).High(StageHeight);
    }

    private Widget HeroList()
    {
        // The column starts empty, and hero cards are its content. The list and the hire button
        // below are layered in one place.
        availableHeroCardScrollbar = Scroll(selectScrollParentRect = Column(CharacterCard.Gap));
        gotoHeroShopButton = Vacancy(
            Icons.Heroes,
            "던전에 배치되지 않은 영웅만 수련할 수 있습니다.",
            PrimaryButton((Icons.HeroShop, "영웅 고용"), Ui.OpenHeroShopPopUp_Click).Wide(300)
        );
        return Column(
            Row(
                Icon(Icons.Island, 60),
                Heading("수련할 영웅을 골라 주세요").Left().Grow(),
                SecondaryButton("돌아가기", ScrollPanelExitButton_Click).Wide(160)
            ),
            Layers(availableHeroCardScrollbar, gotoHeroShopButton).Grow()
        );
    }

    /// <summary>
    /// The hours in the note are fixed text. A change to the time values in Values does not reach
    /// it.
    /// </summary>
    private Widget Timer() =>
        Well(
                Row(
                    Space.Small,
                    Icon(Icons.Timer, 48),
                    (remainingTimeBar = Bar(Theme.Rare, 44)).With(remainingTimeText = Amount()).Grow(),
                    BalanceChip.Of(Icons.SoulStone, totals => totals.totalSoulStone)
                ),
                Note("한 번에 3시간, 최대 48시간. 두 영웅의 레벨이 비슷할수록 많이 배웁니다.").OneLine()
            )
            .Pad(Space.Medium, 10);

    private Widget Controls()
    {
        // A Blocker lies on each button in this row. OfferReset, OfferForceCancel and OfferStart
        // make a button usable by switching its blocker off.
        resetSlotsButton = SecondaryButton((Icons.Renew, "비우기"), ResetSlotsButton_Click)
            .With(resetSlotsButtonBlock = new Blocker());
        forceCancelButton = DangerButton("수련 중단", AskForceCancel).With(forceCancelButtonBlock = new Blocker());
        var start = PrimaryButton(
                Row(startOrAddText = Amount(size: TextSize.Large), Price(Icons.SoulStone, addTimeCostText = Amount())),
                StartIslandButton_Click
            )
            .With(startButtonFxObj = Glow(), startButtonBlock = new Blocker());
        return Row(Layers(resetSlotsButton, forceCancelButton).Sized(220, 84), start.High(84).Grow());
    }

    /// <summary>
    /// Closing the dialog counts as keeping the training; only the danger button ends it.
    /// </summary>
    private Widget CancelQuestion() =>
        Dialog(
            "수련을 중단할까요?",
            KeepTraining,
            Well(
                Row(
                    Icon(Icons.Island, 110),
                    Text("지금까지 쌓은 경험치만 받습니다. 사용한 영혼석은 돌려받지 못합니다.").Left().Grow()
                )
            ),
            EvenRow(DangerButton("수련 중단", ForceCancelButton_Click), ConfirmButton("계속 수련", KeepTraining))
        );
}
