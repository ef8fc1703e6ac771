using Engine.Core;

namespace Engine.Devices;

/// <summary>
/// The desktop's torch: a bright glow around the window's edges (<see cref="EngineContext.EdgeGlow"/>) that
/// fades in over <see cref="FadeInSeconds"/> when switched on and out over <see cref="FadeOutSeconds"/> when
/// switched off, quick enough that a 0.1 s flash reads as a flash. <see cref="TorchGlowSystem"/> moves the glow.
/// </summary>
public class Torch : ITorch
{
    /// <summary>Seconds from dark to full glow.</summary>
    public const float FadeInSeconds = 0.05f;

    /// <summary>Seconds from full glow to dark.</summary>
    public const float FadeOutSeconds = 0.15f;

    /// <inheritdoc/>
    public bool IsOn { get; private set; }

    /// <summary>The glow now, 0 (dark) to 1 (full).</summary>
    public float Glow { get; private set; }

    /// <inheritdoc/>
    public void On() => Switch(true);

    /// <inheritdoc/>
    public void Off() => Switch(false);

    /// <summary>Moves the glow towards lit or dark by <paramref name="deltaSeconds"/> of real time.</summary>
    public void Update(float deltaSeconds)
    {
        var dt = Math.Max(0f, deltaSeconds);
        Glow = IsOn
            ? Math.Min(1f, Glow + dt / FadeInSeconds)
            : Math.Max(0f, Glow - dt / FadeOutSeconds);
    }

    /// <summary>Called after every switch, also one that changes nothing.</summary>
    protected virtual void OnSwitched(bool on) { }

    private void Switch(bool on)
    {
        IsOn = on;
        if (EngineContext.HasCurrent && ReferenceEquals(EngineContext.Current.Services.TorchIfCreated, this))
            TorchGlowSystem.EnsureInstalled(EngineContext.Current);
        OnSwitched(on);
    }
}
