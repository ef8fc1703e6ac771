namespace Engine.Devices;

/// <summary>The device's torch: on, off, and whether it is lit.</summary>
public interface ITorch
{
    /// <summary>True after <see cref="On"/> until <see cref="Off"/>.</summary>
    bool IsOn { get; }

    /// <summary>Lights the torch (nothing more when it is lit).</summary>
    void On();

    /// <summary>Darkens the torch (nothing more when it is dark).</summary>
    void Off();
}
