using Engine.Core;

namespace Engine.Devices;

/// <summary>Runtime permissions of the current engine, as game code asks for them (see <see cref="PermissionService"/>).</summary>
public static class Permission
{
    /// <summary>The camera permission's name.</summary>
    public const string Camera = "android.permission.CAMERA";

    /// <summary>True when <paramref name="permission"/> is granted now.</summary>
    public static bool HasUserAuthorizedPermission(string permission) =>
        EngineContext.Current.Services.Permissions.HasUserAuthorizedPermission(permission);

    /// <summary>Asks for <paramref name="permission"/>; one of <paramref name="callbacks"/> runs on the next frame.</summary>
    public static void RequestUserPermission(string permission, PermissionCallbacks? callbacks = null) =>
        EngineContext.Current.Services.Permissions.RequestUserPermission(permission, callbacks);
}
