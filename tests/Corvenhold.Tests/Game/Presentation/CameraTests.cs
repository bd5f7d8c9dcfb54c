/*
 * Checks the camera's scripted glides, drags, wheel scrolling and zoom by its position and field
 * of view. Requests are flags on CameraManager that take effect once isSetCamera is raised, and
 * AwaitCamera waits for the glide to finish. Zooming changes the rules for dragging and hides the
 * HUD until the view returns to 60 degrees. Eye is the running game's instance, so a driver must
 * exist before it is used.
 */
namespace Corvenhold.Tests;

public sealed class CameraTests
{
    private static readonly Vector2 Middle = new(360, 800);

    private static CameraManager Eye => CameraManager.instance;

    [Fact]
    public void A_new_region_is_walked_down_to_from_the_sky()
    {
        using var game = new GameDriver();
        Assert.InRange(Eye.Position.Y, 10, 12);
        game.Advance(10);
        Assert.Equal(5, Eye.Position.Y, 0.01f);
    }

    [Fact]
    public void Each_request_glides_to_its_own_height()
    {
        using var game = QuietTower.Start(dungeons: 4);
        // Floors lie 5 units apart from 3.5 downwards, so the fourth is at 3.5 − 15 = −11.5. By
        // the same sum floor 3 is at −6.5 and floor 2 at −1.5.
        Assert.Equal(-11.5f, Eye.Position.Y);
        Eye.curUpgradeDungeonLevel = 3;
        Dungeons.activeDungeon = DungeonAt(2);

        (Action Request, float Height)[] glides =
        [
            (() => Eye.isSetCameraToTopDungeon = true, 3.5f),
            (() => Eye.isSetCameraToPortal = true, 7),
            (() => Eye.isSetCameraToDungeonOpenButton = true, -15.75f),
            (() => Eye.isSetCameraToDungeonUpgrade = true, -6.5f),
            (() => Eye.isSetCameraToActiveDungeon = Eye.isSetCameraToRegionLevelUpButton = true, -1.5f),
            (() => { }, -16.5f), // the request left over from the line above
            (() => { }, -11.5f),
            (() => (Eye.isSetCameraToActiveDungeon, Dungeons.activeDungeon) = (true, null), -11.5f),
        ];
        // The order of the entries matters, because a flag not served in one glide stays raised
        // for the next. The entry with two flags goes to the active dungeon first, and the empty
        // one after it goes to the level-up button. With nothing pending, or no active dungeon,
        // the camera returns to −11.5.
        foreach (var (request, height) in glides)
        {
            request();
            Eye.isSetCamera = true;
            game.AwaitCamera();
            Assert.Equal(height, Eye.Position.Y);
        }
        Assert.True(Eye.isMovedDungeonOpenButton);
    }

    [Fact]
    public void A_slow_drag_moves_the_tower_with_the_pointer_and_is_not_a_tap()
    {
        using var game = QuietTower.Start();

        game.Drag(Middle, Middle + new Vector2(100, 160), steps: 200);
        Assert.True(Eye.isDraging);
        Assert.Equal(0, Eye.Position.X);
        // 160 pixels move the view 2 units, from −11.5 to −9.5, and the sideways part of the drag
        // is ignored.
        Assert.Equal(-9.5f, Eye.Position.Y, 0.001f);

        // Also a press that the camera does not follow ends the drag.
        game.Back();
        game.Tap("ExitConfirmPopUp/Cancel");
        Assert.False(Eye.isDraging);
    }

    /// <summary>
    /// A hundred notches overshoot in both directions, so 7 and −47 are the limits of the scroll.
    /// </summary>
    [Theory]
    [InlineData(100, false, 7)]
    [InlineData(-100, false, -47)]
    [InlineData(100, true, -11.5f)]
    public void The_wheel_scrolls_within_the_tower_unless_a_popup_is_open(float notches, bool withPopUp, float height)
    {
        using var game = QuietTower.Start();
        if (withPopUp)
            game.Back();

        game.TurnWheel(Middle, notches);
        game.Advance(1);
        Assert.Equal(height, Eye.Position.Y);
    }

    [Fact]
    public void Zooming_in_hides_the_hud_and_frees_sideways_drags_until_zoomed_out_or_escaped()
    {
        using var game = QuietTower.Start();

        // Both ways out, the wheel and Escape, must restore the same state, and the second round
        // proves that zooming works again after the first.
        foreach (var leave in new Action[] { () => game.TurnWheel(Middle, -3, withControl: true), game.Back })
        {
            game.TurnWheel(Middle, 3, withControl: true);
            game.Advance(2);
            game.Drag(new(700, 800), new(20, 800));
            Assert.Equal(2.5f, Eye.Position.X);
            Assert.False(game.CanTap("OpenIdleCoinInfoPopUp"));

            leave();
            game.Advance(1);
            // Closes whatever may be open, so that only the HUD decides whether the button can be
            // tapped.
            Ui.ClearScreen();
            Assert.Equal((0, 60), (Eye.Position.X, Eye.mixedCamera.FieldOfView));
            Assert.True(game.CanTap("OpenIdleCoinInfoPopUp"));
        }
    }

    [Fact]
    public void A_zoom_tells_where_it_is_heading_and_zooming_out_that_is_the_whole_tower()
    {
        using var game = QuietTower.Start();
        Assert.Null(Eye.mixedCamera.Heading);

        game.TurnWheel(Middle, 2, withControl: true);
        game.Step(1);
        // Two notches narrow the view from 60 to 40 degrees. The heading names that goal after a
        // single step, while the view is still on its way.
        Assert.Equal((Eye.Position, 40f), Eye.mixedCamera.Heading);
        game.Advance(2);
        game.Drag(new(700, 800), new(20, 800));
        // The view must be off centre first, or the return to zero below would prove nothing.
        Assert.NotEqual(0, Eye.Position.X);

        // The view springs back once it widens past 45 degrees, long before it would reach the 50 asked for.
        game.TurnWheel(Middle, -1, withControl: true);
        game.Step(1);
        Assert.Equal((Eye.Position with { X = 0 }, 60f), Eye.mixedCamera.Heading);
        game.Advance(2);
        Assert.Equal((0, 60), (Eye.Position.X, Eye.mixedCamera.FieldOfView));
        Assert.Null(Eye.mixedCamera.Heading);
    }
}
