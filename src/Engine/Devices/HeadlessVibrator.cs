namespace Engine.Devices;

/// <summary>A vibrator without hardware: it keeps every pulse and cancel for tests to read (and still shakes the view).</summary>
public sealed class HeadlessVibrator : Vibrator
{
    private readonly List<VibrationPulse> _pulses = new();

    /// <summary>What <see cref="HasVibrator"/> answers; true unless a test says otherwise.</summary>
    public bool Present { get; set; } = true;

    /// <inheritdoc/>
    public override bool HasVibrator => Present;

    /// <summary>Every pulse received, oldest first.</summary>
    public IReadOnlyList<VibrationPulse> Pulses => _pulses;

    /// <summary>How many times <see cref="Vibrator.Cancel"/> was called.</summary>
    public int CancelCount { get; private set; }

    /// <summary>Forgets the recorded pulses and cancels.</summary>
    public void Clear()
    {
        _pulses.Clear();
        CancelCount = 0;
    }

    /// <inheritdoc/>
    protected override void OnPulse(VibrationPulse pulse) => _pulses.Add(pulse);

    /// <inheritdoc/>
    protected override void OnCancel() => CancelCount++;
}
