using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>
/// Raylib keeps only the latest state of a mouse button, so a click that begins and ends between two polls (a tap on a
/// touchpad) leaves no trace there. It does reset the current gesture, though. Planting a gesture that no mouse can
/// make before a poll therefore tells afterwards whether a button was used.
/// </summary>
internal static unsafe class ButtonTripwire
{
    private const uint SetGestureEvent = 17;
    private const Gesture Planted = Gesture.PinchOut;

    public static bool IsTripped => Raylib.GetGestureDetected() != Planted;

    public static void Set()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(plant);
    }
}
