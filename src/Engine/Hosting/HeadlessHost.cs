using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// Runs the engine without a window: no drawing, a manual clock stepped by the caller, injected input.
/// Screen coordinates equal the 1080 × 1920 layout reference, y down.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Default frame length: 60 frames per second.</summary>
    public const float DefaultFrame = 1f / 60f;

    /// <summary>Makes a host with headless services (in-memory store, silent everything) unless given others.</summary>
    public HeadlessHost(EngineServices? services = null)
    {
        Context = new EngineContext(services ?? new EngineServices());
        Context.App.IsHeadless = true;
    }

    /// <summary>The running engine.</summary>
    public EngineContext Context { get; }

    /// <summary>Runs one frame.</summary>
    public void Step(float dt = DefaultFrame) => Context.RunFrame(dt);

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void StepFrames(int frames, float dt = DefaultFrame)
    {
        for (var i = 0; i < frames; i++) Context.RunFrame(dt);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time passed.</summary>
    public void Advance(float seconds, float dt = DefaultFrame)
    {
        var n = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        StepFrames(Math.Max(n, 0), dt);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds, float dt = DefaultFrame)
    {
        var n = (int)MathF.Ceiling(maxSeconds / dt);
        for (var i = 0; i < n; i++)
        {
            if (condition()) return true;
            Context.RunFrame(dt);
        }
        return condition();
    }

    /// <summary>Queues a pointer press at a screen position (y down).</summary>
    public void PointerDown(Vector2 screen, int button = 0)
    {
        Context.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, Position: screen));
        Context.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, Button: button, Position: screen));
    }

    /// <summary>Queues a pointer release.</summary>
    public void PointerUp(Vector2 screen, int button = 0) =>
        Context.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, Button: button, Position: screen));

    /// <summary>Queues a pointer move.</summary>
    public void PointerMove(Vector2 screen) =>
        Context.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, Position: screen));

    /// <summary>Queues a key press.</summary>
    public void KeyDown(Key k) => Context.Input.Enqueue(InputEvent.Down(k));

    /// <summary>Queues a key release.</summary>
    public void KeyUp(Key k) => Context.Input.Enqueue(InputEvent.Up(k));

    /// <summary>Queues typed text.</summary>
    public void Type(string text) => Context.Input.Enqueue(new InputEvent(InputEventKind.Text, Text: text));

    /// <summary>Queues a wheel movement.</summary>
    public void Wheel(float delta) => Context.Input.Enqueue(new InputEvent(InputEventKind.Wheel, Wheel: delta));

    /// <inheritdoc/>
    public void Dispose() => Context.Dispose();
}
