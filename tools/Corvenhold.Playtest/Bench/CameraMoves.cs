namespace Corvenhold.Playtest;

/// <summary>What players do with the camera all the time, one frame at a time, through the wheel as they would.</summary>
internal static class CameraMoves
{
    // Ten notches a second, a brisk turn of the wheel.
    private const int FramesPerNotch = 6;
    private const float Slack = 0.1f;

    /// <summary>Scrolls from the top of the tower down past the deepest floor and back, over and over.</summary>
    public static Action Glide()
    {
        var (frame, isGoingDown) = (0, true);
        return () =>
        {
            var height = CameraManager.instance.Position.Y;
            if (height <= Values.minCameraYPosByDrag + Slack)
                isGoingDown = false;
            else if (height >= Values.maxCameraYPosByDrag - Slack)
                isGoingDown = true;
            if (frame++ % FramesPerNotch == 0)
                Turn(isGoingDown ? -1 : 1, withControl: false);
        };
    }

    /// <summary>Zooms all the way in, then out until the view springs back to its whole width, over and over.</summary>
    public static Action Swing()
    {
        var (frame, isZoomingIn) = (0, true);
        return () =>
        {
            var camera = CameraManager.instance;
            if (camera.m_fFieldOfView <= camera.minFieldOfView)
                isZoomingIn = false;
            else if (!camera.isZoomInState)
                isZoomingIn = true;
            if (frame++ % FramesPerNotch == 0)
                Turn(isZoomingIn ? 1 : -1, withControl: true);
        };
    }

    /// <summary>Lets the camera come to rest over the middle of the tower, unzoomed, where the screen is fullest.</summary>
    public static void Rest(Pilot pilot)
    {
        var camera = CameraManager.instance;
        pilot.Advance(2);
        camera.ResetFieldOfView();
        camera.Position = camera.Position with { Y = BusyTower.MiddleHeight };
    }

    private static void Turn(float notches, bool withControl)
    {
        var input = Runtime.Current.Input;
        input.MovePointer(Screen.Bounds.Center);
        input.TurnWheel(new(0, notches), withControl);
    }
}
