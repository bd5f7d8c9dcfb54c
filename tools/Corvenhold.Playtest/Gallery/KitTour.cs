/*
 * Builds one dialog of kit controls in a bare scene, with no game running, and pictures it twice.
 * The pointer first rests on one button and then presses it, with a step after each so that the
 * scene can react before the shot.
 */
using static Corvenhold.Engine.Kit;

namespace Corvenhold.Playtest;

/// <summary>The kit's controls side by side, in the states that no screen shows together.</summary>
internal sealed class KitTour : Tour
{
    public override bool IsLocalized => false;

    protected override void Run()
    {
        var pilot = StartScene();
        Scene.Atmosphere.Sky = Scenery.Regions[0].Sky;
        // These three are kept in variables because their state is set, or the pointer sent to
        // them, after they are made.
        var (chosenTab, pointedAt, disabled) = (Tab("Chosen", Nothing), Buy("Pointed at"), Buy("Disabled"));
        (chosenTab.IsSelected, disabled.Interactable) = (true, false);
        Scene.Canvas.Add(
            Dialog(
                "The kit",
                Nothing,
                Tabs(chosenTab, Tab("Another", Nothing)),
                Well(Shining(Icon(Icons.Chest, 150))),
                EvenRow(Buy("At rest"), pointedAt),
                EvenRow(disabled, Buy("Blocked").With(new Blocker())),
                EvenRow(Buy("Hinted").With(Glow()), Buy("Stamped").With(Stamp("Stamped")))
            )
        );
        pilot.Advance(0.5);

        // Reach gives nothing for a button it cannot find a point on, and the tour then fails
        // here.
        Scene.Input.MovePointer(Pilot.Reach(pointedAt)!.Value);
        pilot.Step();
        Shot("kit-hovered");
        Scene.Input.Press();
        pilot.Step();
        Shot("kit-pressed");
    }

    private static Button Buy(string caption) => PrimaryButton((Icons.Ruby, caption), Nothing);

    private static void Nothing() { }
}
