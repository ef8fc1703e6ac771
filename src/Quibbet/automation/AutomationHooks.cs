namespace Quibbet.Automation;

/// <summary>Host-specific parts the runner calls; absent ones make their commands report that they cannot run here.</summary>
internal sealed class AutomationHooks
{
    /// <summary>Saves a screenshot; null on the headless host.</summary>
    public Func<string, bool>? Screenshot { get; init; }

    /// <summary>Switches the fake microphone: mode ("silence", "tone", "wav") and its value.</summary>
    public Action<string, string>? Microphone { get; init; }

    /// <summary>True while the host still has work the script asked for (a screenshot not yet written).</summary>
    public Func<bool>? Busy { get; init; }
}
