using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>Static access to the current context's input.</summary>
public static class Input
{
    private static InputState S => EngineContext.Current.Input;

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(Key k) => S.GetKey(k);

    /// <summary>True on the frame the key went down.</summary>
    public static bool GetKeyDown(Key k) => S.GetKeyDown(k);

    /// <summary>True on the frame the key went up.</summary>
    public static bool GetKeyUp(Key k) => S.GetKeyUp(k);

    /// <summary>True while the pointer button is held (0 = primary).</summary>
    public static bool GetMouseButton(int b) => S.GetButton(b);

    /// <summary>True on the frame the pointer button went down.</summary>
    public static bool GetMouseButtonDown(int b) => S.GetButtonDown(b);

    /// <summary>True on the frame the pointer button went up.</summary>
    public static bool GetMouseButtonUp(int b) => S.GetButtonUp(b);

    /// <summary>Pointer position in window pixels with y up (origin bottom-left).</summary>
    public static Vector2 MousePosition
    {
        get
        {
            var p = S.PointerPosition;
            return new Vector2(p.X, Screen.Height - p.Y);
        }
    }

    /// <summary>Wheel movement this frame.</summary>
    public static float MouseScrollDelta => S.WheelDelta;
}
