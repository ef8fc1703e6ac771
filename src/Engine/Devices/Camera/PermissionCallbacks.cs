namespace Engine.Devices;

/// <summary>What to run when a permission request is answered; each callback gets the permission's name.</summary>
public sealed class PermissionCallbacks
{
    /// <summary>The user allowed it.</summary>
    public event Action<string>? PermissionGranted;

    /// <summary>The user refused it.</summary>
    public event Action<string>? PermissionDenied;

    internal void Answer(string permission, bool granted)
    {
        if (granted) PermissionGranted?.Invoke(permission);
        else PermissionDenied?.Invoke(permission);
    }
}
