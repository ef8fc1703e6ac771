using Engine.Devices;
using Engine.Services;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Audio;

/// <summary>
/// The desktop's vibrator: every pulse shakes the view and, when a gamepad is connected, rumbles it with the
/// amplitude scaled to 0…65535. No gamepad (or no SDL) is fine: the shake alone stands in.
/// </summary>
public sealed unsafe class GamepadVibrator : Vibrator, IDisposable
{
    private readonly Logger _log;
    private readonly bool _ready;
    private SDL_Gamepad* _pad;
    private long _rumbleUntil;
    private int _rumbleAmplitude;
    private bool _warned;
    private bool _disposed;

    /// <summary>Starts SDL's gamepad support (a warning when it cannot; the shake still works).</summary>
    public GamepadVibrator(Logger log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _ready = SdlSubsystem.TryInit(SDL_InitFlags.SDL_INIT_GAMEPAD, log, "Gamepad rumble");
        // Nobody reads SDL's event queue for pads; polling state on demand keeps it from filling up.
        if (_ready) SDL_SetGamepadEventsEnabled(false);
    }

    /// <summary>True when a gamepad is connected now.</summary>
    public bool HasGamepad => Pad() is not null;

    /// <inheritdoc/>
    protected override void OnPulse(VibrationPulse pulse)
    {
        if (pulse.Amplitude == 0) return;
        var now = Environment.TickCount64;
        // A weaker pulse must not cut short a stronger one still running.
        if (now < _rumbleUntil && pulse.Amplitude < _rumbleAmplitude) return;
        var pad = Pad();
        if (pad is null) return;
        var strength = (ushort)(pulse.Amplitude * 65535 / MaxAmplitude);
        var ms = (uint)Math.Min(pulse.Milliseconds, uint.MaxValue);
        if (SDL_RumbleGamepad(pad, strength, strength, ms))
        {
            _rumbleUntil = now + pulse.Milliseconds;
            _rumbleAmplitude = pulse.Amplitude;
        }
        else if (!_warned)
        {
            _warned = true;
            _log.Warning($"Gamepad rumble failed ({SDL_GetError()}).");
        }
    }

    /// <inheritdoc/>
    protected override void OnCancel()
    {
        _rumbleUntil = 0;
        if (_pad is not null) SDL_RumbleGamepad(_pad, 0, 0, 0);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_pad is not null) SDL_CloseGamepad(_pad);
        _pad = null;
        if (_ready) SdlSubsystem.Quit(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private SDL_Gamepad* Pad()
    {
        if (!_ready || _disposed) return null;
        SDL_UpdateGamepads();
        if (_pad is not null && SDL_GamepadConnected(_pad)) return _pad;
        if (_pad is not null) SDL_CloseGamepad(_pad);
        _pad = null;
        using var ids = SDL_GetGamepads();
        if (ids is null || ids.Count == 0) return null;
        _pad = SDL_OpenGamepad(ids[0]);
        return _pad;
    }
}
