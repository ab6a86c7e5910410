using FoodFactory.Engine.Input;
using Raylib_cs;

namespace FoodFactory.Desktop.Input;

/// <summary>
/// The keys the window answers: escape as the back key, the arrows (the highlight, and the drive's
/// lane buttons), Tab, space and enter (the highlight), F11 and Alt+Enter for full screen, M for
/// mute. Raylib's "pressed" compares two polls, so a key tapped between them is not seen there; its
/// queue of pressed keys keeps every press, and is read once a frame. The world's keys hear of
/// every tap: two quick taps on the back key between two frames are two releases.
/// </summary>
internal static class KeyInput
{
    private const int QueueLength = 16;

    private static readonly KeyboardKey[] PressedKeys = new KeyboardKey[QueueLength];
    private static int _count;

    /// <summary>Takes the keys pressed since the last frame; call once at the top of each frame.</summary>
    public static void BeginFrame()
    {
        _count = 0;
        KeyboardKey key;
        while ((key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null)
            if (_count < QueueLength) PressedKeys[_count++] = key;
    }

    /// <summary>Whether the key went down since the last frame, even if it is already up again.</summary>
    public static bool Pressed(KeyboardKey key)
    {
        for (int i = 0; i < _count; i++)
            if (PressedKeys[i] == key) return true;
        return Raylib.IsKeyPressed(key);
    }

    /// <summary>Reports the back key: held, and every press let go since the last frame (which the world sees as a release each).</summary>
    public static void ReadBack(KeyState keys)
    {
        bool down = Raylib.IsKeyDown(KeyboardKey.Escape);
        int taps = Taps(KeyboardKey.Escape, keys.BackHeld, down, out bool holdEnded);
        if (holdEnded) keys.SetBack(false);
        for (int i = 0; i < taps; i++)
        {
            keys.SetBack(true);
            keys.SetBack(false);
        }
        keys.SetBack(down);
    }

    /// <summary>Reports the arrow keys as <see cref="ReadBack"/> reports the back key.</summary>
    public static void ReadArrows(KeyState keys)
    {
        for (ArrowKey arrow = ArrowKey.Up; arrow <= ArrowKey.Right; arrow++)
        {
            KeyboardKey key = arrow switch { ArrowKey.Up => KeyboardKey.Up, ArrowKey.Down => KeyboardKey.Down, ArrowKey.Left => KeyboardKey.Left, _ => KeyboardKey.Right };
            bool down = Raylib.IsKeyDown(key);
            int taps = Taps(key, keys.ArrowHeld(arrow), down, out bool holdEnded);
            if (holdEnded) keys.SetArrow(arrow, false);
            for (int i = 0; i < taps; i++)
            {
                keys.SetArrow(arrow, true);
                keys.SetArrow(arrow, false);
            }
            keys.SetArrow(arrow, down);
        }
    }

    /// <summary>
    /// Reports Tab and the act key (space or enter; not Alt+Enter, which is full screen) as the
    /// arrows are reported, space and enter being one key.
    /// </summary>
    public static void ReadPlayKeys(KeyState keys)
    {
        bool tab = Raylib.IsKeyDown(KeyboardKey.Tab);
        int tabs = Taps(KeyboardKey.Tab, keys.TabHeld, tab, out bool tabEnded);
        if (tabEnded) keys.SetTab(false);
        for (int i = 0; i < tabs; i++)
        {
            keys.SetTab(true);
            keys.SetTab(false);
        }
        keys.SetTab(tab);

        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        int acts = 0;
        bool act = false, actEnded = false;
        foreach (KeyboardKey key in (ReadOnlySpan<KeyboardKey>)[KeyboardKey.Space, KeyboardKey.Enter, KeyboardKey.KpEnter])
        {
            if (alt && key != KeyboardKey.Space) continue;
            bool down = Raylib.IsKeyDown(key);
            acts += Taps(key, keys.ActHeld, down, out bool ended);
            act |= down;
            actEnded |= ended;
        }
        if (actEnded) keys.SetAct(false);
        for (int i = 0; i < acts; i++)
        {
            keys.SetAct(true);
            keys.SetAct(false);
        }
        keys.SetAct(act);
    }

    // presses since the last frame that were also let go (the last one may still be held), and
    // whether a hold from before ended first
    private static int Taps(KeyboardKey key, bool wasDown, bool down, out bool holdEnded)
    {
        int presses = 0;
        for (int i = 0; i < _count; i++)
            if (PressedKeys[i] == key) presses++;
        holdEnded = wasDown && presses > 0;
        return down && presses > 0 ? presses - 1 : presses;
    }

    public static bool FullScreenPressed =>
        Pressed(KeyboardKey.F11) ||
        (Pressed(KeyboardKey.Enter) && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)));

    public static bool MutePressed => Pressed(KeyboardKey.M);
}
