using Engine.Services;

namespace Engine.Devices;

/// <summary>
/// Runtime permissions, answered by settings because a desktop has no permission prompt. The camera's answer is
/// the setting <see cref="CameraSetting"/>: "granted" (the default), "denied", or "ask" (not granted until
/// requested; the request is then granted). Permissions without a setting are granted. A request is answered
/// on the next frame, as a prompt would be.
/// </summary>
public sealed class PermissionService
{
    /// <summary>The setting that answers for <see cref="Permission.Camera"/>.</summary>
    public const string CameraSetting = "camera.permission";

    private readonly Settings _settings;
    private readonly MainThreadDispatcher _mainThread;
    private readonly Logger _log;
    private readonly HashSet<string> _grantedOnRequest = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warnedValues = new(StringComparer.Ordinal);

    /// <summary>Makes the service over the settings; answers go through <paramref name="mainThread"/>.</summary>
    public PermissionService(Settings settings, MainThreadDispatcher mainThread, Logger log)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _mainThread = mainThread ?? throw new ArgumentNullException(nameof(mainThread));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    private readonly List<string> _requests = new();

    /// <summary>Permissions requested so far, oldest first.</summary>
    public IReadOnlyList<string> Requests => _requests;

    /// <summary>True when <paramref name="permission"/> is granted now.</summary>
    public bool HasUserAuthorizedPermission(string permission)
    {
        ArgumentException.ThrowIfNullOrEmpty(permission);
        return Answer(permission) switch
        {
            Choice.Granted => true,
            Choice.Ask => _grantedOnRequest.Contains(permission),
            _ => false,
        };
    }

    /// <summary>Asks for <paramref name="permission"/>; one of the callbacks runs on the next frame.</summary>
    public void RequestUserPermission(string permission, PermissionCallbacks? callbacks)
    {
        ArgumentException.ThrowIfNullOrEmpty(permission);
        _requests.Add(permission);
        var granted = Answer(permission) != Choice.Denied;
        if (granted) _grantedOnRequest.Add(permission);
        if (callbacks is not null) _mainThread.Post(() => callbacks.Answer(permission, granted));
    }

    private enum Choice { Granted, Denied, Ask }

    private Choice Answer(string permission)
    {
        var key = SettingFor(permission);
        if (key is null) return Choice.Granted;
        var value = _settings.GetString(key, "granted").Trim().ToLowerInvariant();
        switch (value)
        {
            case "granted" or "true" or "1" or "": return Choice.Granted;
            case "denied" or "false" or "0": return Choice.Denied;
            case "ask": return Choice.Ask;
        }
        if (_warnedValues.Add(value))
            _log.Warning($"Setting {key} = '{value}' is not one of granted, denied, ask; the permission is granted.");
        return Choice.Granted;
    }

    private static string? SettingFor(string permission) => permission switch
    {
        Permission.Camera => CameraSetting,
        _ => null,
    };
}
