/*
 * Checks camera textures against the fake backend of a HeadlessHost, and the SDL backend on
 * whatever cameras the machine has. Play opens the camera, stepping the host delivers pictures and
 * raises PixelVersion, and Stop closes the camera.
 */
using Engine.Desktop.Devices;
using Engine.Devices;
using Engine.Hosting;
using Engine.Services;

namespace EngineTests.Devices;

[Collection("Engine")]
public sealed class WebCamTextureTests
{
    [Fact]
    public void APlayingTextureGetsAPictureEveryCameraFrameAndStopReleasesTheCamera()
    {
        using var host = new HeadlessHost();
        var fake = (FakeCameraBackend)host.Context.Services.Camera.Backend;
        var texture = new WebCamTexture(FakeCameraBackend.DefaultDeviceName, 64, 48);

        texture.Play();
        host.Step();

        Assert.True(texture.IsPlaying);
        Assert.True(texture.DidUpdateThisFrame);
        Assert.Equal(1, texture.Texture.PixelVersion);
        // Four bytes per pixel: 64 * 48 * 4 = 12288.
        Assert.Equal(64 * 48 * 4, texture.Texture.PendingPixels!.Length);
        host.Advance(1f);
        // The fake camera runs at 30 frames a second, half the frame rate.
        Assert.InRange(texture.FramesReceived, 30, 32);

        texture.Stop();
        // Read after Stop, so any later upload would show. Half a second at 30 pictures a second
        // would bring about 15.
        var uploads = texture.Texture.PixelVersion;
        host.Advance(0.5f);

        Assert.False(texture.IsPlaying);
        Assert.True(Assert.Single(fake.Opened).IsClosed);
        Assert.Equal(uploads, texture.Texture.PixelVersion);
    }

    [Fact]
    public void PlayingACameraThatIsNotConnectedFailsWithItsName()
    {
        using var host = new HeadlessHost();
        // Constructing a texture for a missing camera is allowed; only Play looks for the device
        // and throws.
        var texture = new WebCamTexture("Back Camera");

        var e = Assert.Throws<InvalidOperationException>(texture.Play);

        Assert.Contains("Back Camera", e.Message);
        Assert.False(texture.IsPlaying);
    }

    [Fact]
    public void TheDeviceListIsTheBackendsInItsOrder()
    {
        using var host = new HeadlessHost();
        var fake = (FakeCameraBackend)host.Context.Services.Camera.Backend;
        fake.SetDevices(new WebCamDevice("Back", false), new WebCamDevice("Front", true));

        Assert.Equal([new WebCamDevice("Back", false), new WebCamDevice("Front", true)], WebCamTexture.Devices);
    }

    [Fact]
    public void TheSdlBackendListsWhatIsThereAndRefusesUnknownCamerasWithoutCrashing()
    {
        var log = new Logger();
        using var sdl = new SdlCameraBackend(log);

        var devices = sdl.Devices;

        // Passes on an empty list too, so the test needs no camera.
        Assert.All(devices, d => Assert.False(string.IsNullOrEmpty(d.Name)));
        // The new Guid makes sure that no connected camera has this name. The refusal must reach
        // the caller as an exception and not as an error in the log.
        Assert.Throws<InvalidOperationException>(() => sdl.Open("No Such Camera " + Guid.NewGuid(), 64, 48));
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }
}
