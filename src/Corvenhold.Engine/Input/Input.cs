namespace Corvenhold.Engine;

public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>What the player did in the current step.</summary>
public static class Input
{
    /// <summary>Canvas pixels; y grows downward.</summary>
    public static Vector2 Pointer => Router.Pointer;
    public static bool PointerWentDown => Router.WentDown;
    public static bool IsPointerHeld => Router.IsHeld;
    public static bool BackPressed => Router.BackPressed;

    /// <summary>Notches away from the player that no widget took.</summary>
    public static float Wheel => Router.Wheel;

    /// <summary>The same for notches turned with Ctrl held.</summary>
    public static float ZoomWheel => Router.ZoomWheel;

    /// <summary>A widget is under the pointer, or was when the press now held or just released began.</summary>
    public static bool IsPointerOverUI =>
        ((Router.IsHeld || Router.WentUp) && Router.PressedOn is not null)
        || Runtime.Current.WidgetAt(Pointer) is not null;

    /// <summary>While set, presses, keys and the wheel are thrown away, except on a takeover.</summary>
    public static bool IsSwallowed
    {
        get => Router.IsSwallowed;
        set => Router.IsSwallowed = value;
    }

    private static InputRouter Router => Runtime.Current.Input;
}
