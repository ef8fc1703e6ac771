using Engine.Devices;

namespace Engine.Core;

public sealed partial class EngineServices
{
    private ITorch? _torch;

    /// <summary>The torch; a recording headless one (which still lights the edge glow) unless a host sets another.</summary>
    public ITorch Torch
    {
        get => _torch ??= new HeadlessTorch();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, _torch)) return;
            (_torch as IDisposable)?.Dispose();
            _torch = value;
            if (value is IDisposable d) Own(d);
        }
    }

    /// <summary>The torch if one was made, without making one.</summary>
    internal ITorch? TorchIfCreated => _torch;
}
