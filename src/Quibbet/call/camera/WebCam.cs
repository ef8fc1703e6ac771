using System.Collections;
using Engine.Core;
using Engine.Devices;
using Engine.UI;

// The user's own camera on the call screen: one stream shown in the front or the back picture slot.
public class WebCam : MonoBehaviour
{
    public RawImage? rawImageFront;
    public RawImage? rawImageBehind;
    public WebCamTexture? webCamTexture;
    public string selectedDevice = "";
    public bool usingFrontCamera = true;

    protected override void Start()
    {
        if (Permission.HasUserAuthorizedPermission(Permission.Camera)) InitializeCamera();
        else RequestCameraPermission();
    }

    public void SwitchToWebcam()
    {
        usingFrontCamera = !usingFrontCamera;
        StartCoroutine(DelayedCameraInitialization());
    }

    private void RequestCameraPermission()
    {
        try
        {
            var callbacks = new PermissionCallbacks();
            callbacks.PermissionGranted += OnPermissionGranted;
            callbacks.PermissionDenied += OnPermissionDenied;
            Permission.RequestUserPermission(Permission.Camera, callbacks);
        }
        catch (Exception e)
        {
            Debug.LogError("Error requesting camera permission: " + e.Message);
        }
    }

    private void OnPermissionGranted(string permissionName)
    {
        // The answer can come after the call screen is gone.
        if (IsDestroyed) return;
        StartCoroutine(DelayedCameraInitialization());
    }

    private void OnPermissionDenied(string permissionName) => Debug.LogWarning("Permission " + permissionName + " Denied");

    private IEnumerator DelayedCameraInitialization()
    {
        yield return null;
        try
        {
            InitializeCamera();
        }
        catch (Exception e)
        {
            Debug.LogError("Error in delayed camera initialization: " + e.Message);
        }
    }

    private void InitializeCamera()
    {
        try
        {
            rawImageFront!.Enabled = usingFrontCamera;
            rawImageBehind!.Enabled = !usingFrontCamera;
            webCamTexture?.Stop();

            var devices = WebCamTexture.Devices;
            if (devices.Length == 0)
            {
                Debug.LogWarning("No webcam devices found.");
                return;
            }
            // The front search stops at the first match; the back search keeps going, so the last back camera wins.
            // A direction with no camera leaves the earlier choice in place.
            foreach (var device in devices)
            {
                if (usingFrontCamera)
                {
                    if (!device.IsFrontFacing) continue;
                    selectedDevice = device.Name;
                    break;
                }
                if (!device.IsFrontFacing) selectedDevice = device.Name;
            }
            if (string.IsNullOrEmpty(selectedDevice))
            {
                Debug.LogWarning("No suitable webcam found for selected direction.");
                return;
            }

            var previous = webCamTexture;
            webCamTexture = new WebCamTexture(selectedDevice);
            rawImageFront.Texture = webCamTexture.Texture;
            rawImageBehind.Texture = webCamTexture.Texture;
            // The replaced stream's picture is shown nowhere any more.
            previous?.Dispose();
            webCamTexture.Play();
        }
        catch (Exception e)
        {
            Debug.LogError("Error initializing webcam: " + e.Message);
        }
    }

    protected override void OnDestroy()
    {
        // Leaving the camera open after the call screen is gone would keep the device busy.
        webCamTexture?.Dispose();
    }
}
