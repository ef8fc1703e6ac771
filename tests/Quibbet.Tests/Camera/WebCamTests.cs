using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;

namespace QuibbetTests.Camera;

[Collection("Engine")]
public sealed class WebCamTests
{
    private static readonly WebCamDevice Front = new("Front", true);
    private static readonly WebCamDevice Wide = new("Back Wide", false);
    private static readonly WebCamDevice Tele = new("Back Tele", false);

    private static (HeadlessHost Host, FakeCameraBackend Cameras) NewHost(string permission = "granted", params WebCamDevice[] devices)
    {
        var settings = new Settings(new Logger(), new Dictionary<string, string>());
        settings.Set(PermissionService.CameraSetting, permission);
        var host = new HeadlessHost(new EngineServices { Settings = settings });
        HeadlessBackends.Install(host.Context.Services);
        var cameras = (FakeCameraBackend)host.Context.Services.Camera.Backend;
        cameras.SetDevices(devices);
        return (host, cameras);
    }

    private static WebCam BuildPane()
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var pane = GameObject.CreateUI("CameraPane");
        var cam = pane.AddComponent<WebCam>();
        cam.rawImageFront = GameObject.CreateUI("rawImageFront", pane.Transform).AddComponent<RawImage>();
        cam.rawImageBehind = GameObject.CreateUI("rawImageBehind", pane.Transform).AddComponent<RawImage>();
        return cam;
    }

    private static string[] Warnings(HeadlessHost host) =>
        host.Context.Services.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToArray();

    public static TheoryData<WebCamDevice[], bool, string> Choices => new()
    {
        // Two back cameras: the later one in the list is taken.
        { [Front, Wide, Tele], true, "Back Tele" },
        { [Wide, Front, Tele, new WebCamDevice("Front 2", true)], false, "Front" },
        // No back camera: the front choice stays and keeps streaming.
        { [Front], true, "Front" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void TheCameraOfTheWantedDirectionStreamsIntoTheMatchingSlot(WebCamDevice[] devices, bool switchToBack, string expected)
    {
        var (host, cameras) = NewHost("granted", devices);
        using var _ = host;
        var cam = BuildPane();
        host.Step();
        if (switchToBack)
        {
            cam.SwitchToWebcam();
            host.StepFrames(2);
        }

        Assert.Equal(expected, cam.selectedDevice);
        Assert.Equal(expected, cam.webCamTexture!.DeviceName);
        Assert.True(cam.webCamTexture.IsPlaying);
        Assert.Equal(expected, Assert.Single(cameras.OpenStreams).Device.Name);
        Assert.Equal(!switchToBack, cam.rawImageFront!.Enabled);
        Assert.Equal(switchToBack, cam.rawImageBehind!.Enabled);
        Assert.Same(cam.webCamTexture.Texture, cam.rawImageFront.Texture);
        Assert.Same(cam.webCamTexture.Texture, cam.rawImageBehind.Texture);
    }

    [Theory]
    [InlineData(new string[0], "No webcam devices found.")]
    [InlineData(new[] { "Back Wide" }, "No suitable webcam found for selected direction.")]
    public void WithoutASuitableCameraThereIsAWarningAndNoStream(string[] backCameras, string warning)
    {
        var (host, cameras) = NewHost("granted", backCameras.Select(n => new WebCamDevice(n, false)).ToArray());
        using var _ = host;
        var cam = BuildPane();
        host.Step();

        Assert.Contains(warning, Warnings(host));
        Assert.Null(cam.webCamTexture);
        Assert.Empty(cameras.Opened);
    }

    [Theory]
    [InlineData("denied", false)]
    [InlineData("ask", true)]
    public void WithoutThePermissionTheCameraAsksAndStartsOnlyWhenGranted(string permission, bool streams)
    {
        var (host, _) = NewHost(permission, Front);
        using var __ = host;
        var cam = BuildPane();
        host.Step();
        Assert.Null(cam.webCamTexture);
        host.StepFrames(3);

        Assert.Equal([Permission.Camera], host.Context.Services.Permissions.Requests);
        Assert.Equal(streams, cam.webCamTexture?.IsPlaying == true);
        Assert.Equal(!streams, Warnings(host).Contains("Permission android.permission.CAMERA Denied"));
    }
}
