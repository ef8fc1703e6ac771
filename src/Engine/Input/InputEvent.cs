using System.Numerics;

namespace Engine.Input;

/// <summary>What happened.</summary>
public enum InputEventKind
{
    KeyDown, KeyUp, PointerDown, PointerUp, PointerMove, Wheel, Text,
}

/// <summary>One input event as a host saw it. Positions are window pixels, y down.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind, Key Key = Key.None, int Button = 0, Vector2 Position = default, float Wheel = 0, string? Text = null)
{
    /// <summary>A key press.</summary>
    public static InputEvent Down(Key k) => new(InputEventKind.KeyDown, k);

    /// <summary>A key release.</summary>
    public static InputEvent Up(Key k) => new(InputEventKind.KeyUp, k);
}
