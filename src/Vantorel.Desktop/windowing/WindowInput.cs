/*
 * Turns polled window state into queued changes: each read compares the library's state with what
 * earlier reads left in the fields. Focus goes first, then text and keys, then the pointer. Keys
 * pass through a table built once, while clicks come from the X server tap when it attached and
 * from the polled button state otherwise.
 */
using Raylib_cs;

namespace Vantorel.Desktop.Windowing;

/// <summary>Turns what the window saw in one poll into the engine's input events.</summary>
internal sealed class WindowInput
{
    static readonly Dictionary<KeyboardKey, Key> s_keys = MapKeys();

    /// <summary>
    /// Keys whose press was queued and whose release was not; each appears once.
    /// </summary>
    readonly List<KeyboardKey> m_held = [];
    readonly bool m_hearsEveryClick = XButtonTap.TryAttach();
    Vector2 m_pointer;
    bool m_pointerHeld;
    bool m_focused = true;

    public void Read(InputQueue queue, Vector2 size)
    {
        // Starting from true, a window that opens unfocused reports the loss on the first read.
        if (Raylib.IsWindowFocused() != m_focused)
            queue.SetFocus(m_focused = !m_focused);
        ReadKeys(queue);
        ReadPointer(queue, size);
    }

    static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new()
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
        };
        foreach (Key key in Enum.GetValues<Key>())
        {
            // Digits are mapped by offset, so Digit7 becomes Zero + 7; other keys match by name,
            // and those without a namesake are skipped.
            if (key is >= Key.Digit0 and <= Key.Digit9)
                keys[KeyboardKey.Zero + (key - Key.Digit0)] = key;
            else if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                keys[namesake] = key;
        }
        return keys;
    }

    void ReadKeys(InputQueue queue)
    {
        while (Raylib.GetCharPressed() is > 0 and int code)
            queue.Type(char.ConvertFromUtf32(code));

        // The library's queue of presses holds taps that were over before the poll, which its key states miss.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!s_keys.TryGetValue(pressed, out Key key))
                continue;
            // A second press of a held key means it came up in between, so that release is queued
            // first.
            if (m_held.Remove(pressed))
                queue.Release(key);
            queue.Press(key);
            m_held.Add(pressed);
        }

        // Runs backwards so that RemoveAt shifts only entries already visited. A tap that has
        // ended is released here, in the poll that pressed it.
        for (int i = m_held.Count - 1; i >= 0; i--)
        {
            KeyboardKey held = m_held[i];
            if (Raylib.IsKeyPressedRepeat(held))
                queue.Repeat(s_keys[held]);
            if (Raylib.IsKeyDown(held))
                continue;
            queue.Release(s_keys[held]);
            m_held.RemoveAt(i);
        }
    }

    void ReadPointer(InputQueue queue, Vector2 size)
    {
        while (XButtonTap.TryTake(out (Vector2 FromTopLeft, bool IsPress) change))
        {
            // Moving first makes the click land where it happened, not at the latest position.
            MoveTo(change.FromTopLeft);
            Hold(change.IsPress);
        }
        MoveTo(Raylib.GetMousePosition());
        if (!m_hearsEveryClick)
            Hold(Raylib.IsMouseButtonDown(MouseButton.Left));

        if (Raylib.GetMouseWheelMoveV() is var wheel && wheel != Vector2.Zero)
            queue.TurnWheel(wheel);

        void MoveTo(Vector2 fromTopLeft)
        {
            // With 1280x720 points and 2560x1440 pixels, (100, 50) becomes (200, 100), then (200,
            // 1340) from the bottom left. The minimum of one prevents division by zero.
            Vector2 points = Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            Vector2 pixels = fromTopLeft * (size / points);
            Vector2 pointer = pixels with { Y = size.Y - pixels.Y };
            if (pointer != m_pointer)
                queue.MovePointer(m_pointer = pointer);
        }

        void Hold(bool held)
        {
            if (held && !m_pointerHeld)
                queue.PressPointer();
            if (!held && m_pointerHeld)
                queue.ReleasePointer();
            m_pointerHeld = held;
        }
    }
}
