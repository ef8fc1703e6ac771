using System.Numerics;
using System.Text;

namespace Engine.Input;

/// <summary>
/// Keys, pointer and typed text for the current frame. Events are queued by the host and applied at the start
/// of a frame; an event that would undo a change already made this frame (a release right after a press) waits
/// for the next frame, so a quick tap is seen as one frame down and one frame up.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.F12 + 1;
    private const int ButtonCount = 3;
    private readonly Queue<InputEvent> _queue = new();
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _changed = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly bool[] _btnHeld = new bool[ButtonCount];
    private readonly bool[] _btnChanged = new bool[ButtonCount];
    private readonly bool[] _btnDown = new bool[ButtonCount];
    private readonly bool[] _btnUp = new bool[ButtonCount];
    private readonly StringBuilder _typed = new();
    private readonly object _lock = new();

    /// <summary>Pointer position in window pixels (y down).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Wheel movement this frame (positive = away from the user).</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Text typed this frame.</summary>
    public StringBuilder TypedText => _typed;

    /// <summary>Text placed on the clipboard by the host for paste (Ctrl+V), or null.</summary>
    public Func<string?>? ClipboardReader { get; set; }

    /// <summary>Adds an event; safe from any thread.</summary>
    public void Enqueue(InputEvent e)
    {
        lock (_lock) _queue.Enqueue(e);
    }

    /// <summary>Events still waiting (for tests and scripts that wait for input to settle).</summary>
    public int PendingCount { get { lock (_lock) return _queue.Count; } }

    /// <summary>Clears the per-frame flags and applies queued events.</summary>
    internal void BeginFrame()
    {
        Array.Clear(_changed); Array.Clear(_down); Array.Clear(_up);
        Array.Clear(_btnChanged); Array.Clear(_btnDown); Array.Clear(_btnUp);
        _typed.Clear();
        WheelDelta = 0;
        lock (_lock)
        {
            // Events of a key or button that already changed this frame wait for the next frame, in order;
            // other keys go on, so a quick tap of one key does not hold up the rest.
            Array.Clear(_blocked);
            _blockedPointer = false;
            var n = _queue.Count;
            for (var i = 0; i < n; i++)
            {
                var e = _queue.Dequeue();
                if (IsBlocked(e) || !TryApply(e))
                {
                    Block(e);
                    _queue.Enqueue(e);
                }
            }
        }
    }

    private readonly bool[] _blocked = new bool[KeyCount];
    private bool _blockedPointer;

    private bool IsBlocked(in InputEvent e) => e.Kind switch
    {
        InputEventKind.KeyDown or InputEventKind.KeyUp => (int)e.Key > 0 && (int)e.Key < KeyCount && _blocked[(int)e.Key],
        InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.PointerMove => _blockedPointer,
        _ => false,
    };

    private void Block(in InputEvent e)
    {
        if (e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp) _blocked[(int)e.Key] = true;
        else if (e.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.PointerMove) _blockedPointer = true;
    }

    private bool TryApply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
            {
                var k = (int)e.Key;
                if (k <= 0 || k >= KeyCount) return true;
                var press = e.Kind == InputEventKind.KeyDown;
                if (_held[k] == press) return true;
                if (_changed[k]) return false;
                _changed[k] = true;
                _held[k] = press;
                if (press) _down[k] = true; else _up[k] = true;
                return true;
            }
            case InputEventKind.PointerDown or InputEventKind.PointerUp:
            {
                var b = e.Button;
                if (b < 0 || b >= ButtonCount) return true;
                var press = e.Kind == InputEventKind.PointerDown;
                if (_btnHeld[b] == press) { PointerPosition = e.Position; return true; }
                if (_btnChanged[b]) return false;
                _btnChanged[b] = true;
                _btnHeld[b] = press;
                PointerPosition = e.Position;
                if (press) _btnDown[b] = true; else _btnUp[b] = true;
                return true;
            }
            case InputEventKind.PointerMove:
                // A move after a release of this frame belongs to the next frame's pointer.
                if (_btnUp[0]) return false;
                PointerPosition = e.Position;
                return true;
            case InputEventKind.Wheel:
                WheelDelta += e.Wheel;
                return true;
            case InputEventKind.Text:
                _typed.Append(e.Text);
                return true;
            default:
                return true;
        }
    }

    /// <summary>True while the key is held.</summary>
    public bool GetKey(Key k) => _held[(int)k];

    /// <summary>True on the frame the key went down.</summary>
    public bool GetKeyDown(Key k) => _down[(int)k];

    /// <summary>True on the frame the key went up.</summary>
    public bool GetKeyUp(Key k) => _up[(int)k];

    /// <summary>True while the pointer button is held (0 = primary).</summary>
    public bool GetButton(int b) => _btnHeld[b];

    /// <summary>True on the frame the pointer button went down.</summary>
    public bool GetButtonDown(int b) => _btnDown[b];

    /// <summary>True on the frame the pointer button went up.</summary>
    public bool GetButtonUp(int b) => _btnUp[b];

    /// <summary>Releases everything (when the window loses focus).</summary>
    public void ReleaseAll()
    {
        Array.Clear(_held);
        Array.Clear(_btnHeld);
    }
}
