/*
 * Checks how the camera setting decides a permission request. The setting must be in place before
 * the host is built from the services; the request then reports through callbacks on the next
 * frame, never inside the call.
 */
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Services;

namespace EngineTests.Devices;

[Collection("Engine")]
public sealed class PermissionTests
{
    /// <summary>
    /// No setting counts as granted. With "ask" the permission is missing at first and granted by
    /// the request, so the two flags differ only there.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData("granted", true, true)]
    [InlineData("denied", false, false)]
    [InlineData("ask", false, true)]
    public void TheCameraSettingAnswersOnTheFrameAfterTheRequest(string? setting, bool grantedBefore, bool answer)
    {
        var settings = new Settings(new Logger(), new Dictionary<string, string>());
        if (setting is not null) settings.Set(PermissionService.CameraSetting, setting);
        using var host = new HeadlessHost(new EngineServices { Settings = settings });
        var answers = new List<string>();
        var callbacks = new PermissionCallbacks();
        callbacks.PermissionGranted += p => answers.Add("granted " + p);
        callbacks.PermissionDenied += p => answers.Add("denied " + p);

        Assert.Equal(grantedBefore, Permission.HasUserAuthorizedPermission(Permission.Camera));
        Permission.RequestUserPermission(Permission.Camera, callbacks);
        Assert.Empty(answers);
        host.Step();

        Assert.Equal([(answer ? "granted " : "denied ") + Permission.Camera], answers);
        Assert.Equal(answer, Permission.HasUserAuthorizedPermission(Permission.Camera));
    }
}
