using Engine.Core;

namespace Engine.Devices;

/// <summary>A torch without a window that keeps every switch for tests to read (and still moves the glow).</summary>
public sealed class HeadlessTorch : Torch
{
    private readonly List<TorchSwitch> _switches = new();

    /// <summary>Every switch received, oldest first.</summary>
    public IReadOnlyList<TorchSwitch> Switches => _switches;

    /// <summary>Forgets the recorded switches.</summary>
    public void Clear() => _switches.Clear();

    /// <inheritdoc/>
    protected override void OnSwitched(bool on)
    {
        var time = EngineContext.HasCurrent ? EngineContext.Current.Time.UnscaledTimeAsDouble : 0;
        _switches.Add(new TorchSwitch(on, time));
    }
}
