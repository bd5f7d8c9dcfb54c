using Raylib_cs;

namespace Corvenhold.Desktop;

/// <summary>Takes the window's events and reports them to the game. Any mouse button stands for a finger.</summary>
internal sealed class InputReader(GameWindow window, InputRouter router)
{
    private static readonly KeyboardKey[] RepeatingKeys =
    [
        KeyboardKey.Backspace,
        KeyboardKey.Delete,
        KeyboardKey.Left,
        KeyboardKey.Right,
    ];
    private static readonly KeyboardKey[] ControlKeys =
    [
        KeyboardKey.LeftControl,
        KeyboardKey.RightControl,
        KeyboardKey.LeftSuper,
        KeyboardKey.RightSuper,
    ];

    private Vector2 pointer;
    private bool isHeld;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Whether the window was asked to close since the last time this was asked.</summary>
    public bool TakeCloseRequest()
    {
        var isRequested = IsCloseRequested;
        IsCloseRequested = false;
        return isRequested;
    }

    private static bool IsControlHeld => Array.Exists(ControlKeys, static key => Raylib.IsKeyDown(key));

    private static bool IsButtonHeld =>
        Raylib.IsMouseButtonDown(MouseButton.Left)
        || Raylib.IsMouseButtonDown(MouseButton.Right)
        || Raylib.IsMouseButtonDown(MouseButton.Middle);

    public void Poll()
    {
        var hadControl = IsControlHeld;
        ButtonTripwire.Set();
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();

        ReadPointer();
        var withControl = ReadKeys(hadControl || IsControlHeld);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            router.TurnWheel(notches, withControl);
    }

    private void ReadPointer()
    {
        var viewport = window.Viewport;
        var pixelsPerPoint = (float)viewport.Width / Math.Max(1, Raylib.GetScreenWidth());
        var now = viewport.ToCanvas(Raylib.GetMousePosition() * pixelsPerPoint);
        if (now != pointer || ButtonTripwire.IsTripped)
            router.MovePointer(pointer = now);

        // A button was used, yet is as it was: it went there and back between two polls.
        if (ButtonTripwire.IsTripped && IsButtonHeld == isHeld)
            Hold(!isHeld);
        if (IsButtonHeld != isHeld)
            Hold(!isHeld);

        router.ShowsHover = Raylib.IsCursorOnScreen();
    }

    private void Hold(bool held)
    {
        isHeld = held;
        if (!held)
            router.Release();
        else if (Screen.Bounds.Contains(pointer))
            router.Press();
    }

    /// <returns>Whether Ctrl was down at any time since the last poll.</returns>
    private bool ReadKeys(bool withControl)
    {
        while (Raylib.GetCharPressed() is not 0 and var character)
            if (character <= char.MaxValue)
                router.Type(((char)character).ToString());

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            withControl |= ControlKeys.Contains(key);
            if (MeaningOf(key, withControl) is { } meaning)
                router.PressKey(meaning);
        }

        foreach (var key in RepeatingKeys)
            if (Raylib.IsKeyPressedRepeat(key) && MeaningOf(key, withControl) is { } meaning)
                router.PressKey(meaning);
        return withControl;
    }

    private static Key? MeaningOf(KeyboardKey key, bool withControl) =>
        key switch
        {
            KeyboardKey.Escape => Key.Back,
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            KeyboardKey.V when withControl => Key.Paste,
            _ => null,
        };
}
