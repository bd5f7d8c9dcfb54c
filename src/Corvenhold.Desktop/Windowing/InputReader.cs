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

    // Raylib keeps the pointer's and the buttons' latest state only, so what happened between two polls is pieced
    // together: a press is placed where the button went down, which the gesture tracker knows from how far the
    // pointer has gone since, and a press and release within one poll is a click there, wherever the pointer went on to.
    private void ReadPointer()
    {
        var viewport = window.Viewport;
        var points = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var pixelsPerPoint = viewport.Width / Math.Max(1, points.X);
        var mouse = Raylib.GetMousePosition();
        var now = viewport.ToCanvas(mouse * pixelsPerPoint);
        var (used, held) = (ButtonTripwire.IsTripped, IsButtonHeld);
        var pressed = held ? !isHeld || used : used && !isHeld;

        if (isHeld && !held)
            router.MovePointer(pointer = now);
        if (isHeld && (used || !held))
            Hold(false);
        if (pressed)
        {
            var sinceDown = Raylib.GetGestureDragVector() * points;
            // Once the button is up again the tracker measures from the corner, and the pointer most likely rested
            // where it clicked.
            if (held || Vector2.Distance(sinceDown, mouse) > 0.01f)
                router.MovePointer(pointer = viewport.ToCanvas((mouse - sinceDown) * pixelsPerPoint));
            Hold(true);
            if (!held)
                Hold(false);
        }
        if (now != pointer || used)
            router.MovePointer(pointer = now);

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
