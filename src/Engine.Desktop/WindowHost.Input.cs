/*
 * Polls Raylib once a frame and queues the changes as events on the context's input, typed text
 * last. RunOneFrame calls it just before the engine frame, so that frame can read what is queued
 * here.
 */
using System.Numerics;
using System.Text;
using Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

public sealed partial class WindowHost
{
    /// <summary>
    /// The index in this array is the button number sent in events: 0 left, 1 right, 2 middle.
    /// </summary>
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private readonly StringBuilder _typed = new();
    /// <summary>
    /// NaN equals nothing, so the first call queues a PointerMove even when the mouse is at (0, 0).
    /// </summary>
    private Vector2 _lastMouse = new(float.NaN);

    /// <summary>Turns what Raylib saw since the last frame into queued events, in the order they matter.</summary>
    private void QueueInput()
    {
        var input = _ctx.Input;
        var mouse = RL.GetMousePosition();
        if (mouse != _lastMouse)
        {
            _lastMouse = mouse;
            input.Enqueue(new InputEvent(InputEventKind.PointerMove, Position: mouse));
        }
        for (var b = 0; b < Buttons.Length; b++)
        {
            // Press is tested before release, so a click that fits in one frame arrives as down,
            // then up.
            if (RL.IsMouseButtonPressed(Buttons[b])) input.Enqueue(new InputEvent(InputEventKind.PointerDown, Button: b, Position: mouse));
            if (RL.IsMouseButtonReleased(Buttons[b])) input.Enqueue(new InputEvent(InputEventKind.PointerUp, Button: b, Position: mouse));
        }
        var wheel = RL.GetMouseWheelMove();
        if (wheel != 0) input.Enqueue(new InputEvent(InputEventKind.Wheel, Wheel: wheel));
        foreach (var (key, rk) in KeyMap.All)
        {
            if (RL.IsKeyPressed(rk)) input.Enqueue(InputEvent.Down(key));
            else if (key == Key.Backspace && RL.IsKeyPressedRepeat(rk))
            {
                // A held Backspace keeps deleting: a release and a new press each repeat.
                input.Enqueue(InputEvent.Up(key));
                input.Enqueue(InputEvent.Down(key));
            }
            if (RL.IsKeyReleased(rk)) input.Enqueue(InputEvent.Up(key));
        }
        _typed.Clear();
        // Each call takes one code point off Raylib's queue, and 0 means it is empty. The filter
        // drops control characters, and also surrogates and values above 0x10FFFF, on which
        // ConvertFromUtf32 would throw.
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            if (c >= 0x20 && c != 0x7F && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) _typed.Append(char.ConvertFromUtf32(c));
        if (_typed.Length > 0) input.Enqueue(new InputEvent(InputEventKind.Text, Text: _typed.ToString()));
    }
}
