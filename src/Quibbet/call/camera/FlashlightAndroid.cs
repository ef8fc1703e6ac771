using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;

// The torch: single switches through the camera service, and the ringing call's blink loop through the flashlight library.
public class FlashlightAndroid : MonoBehaviour
{
    private static readonly WaitForSeconds FlashLength = new(0.1f);

    public CameraManager? cameraManager;
    public string cameraId = "";
    public bool isFlashOn;
    public MyAwesomeFlashlightAndroid? myAwesomeFlashlightAndroid;

    protected override void Awake()
    {
        // Found at creation so the notification's single flash works from the first frame.
        cameraManager = CameraManager.FromEngine();
        var ids = cameraManager.GetCameraIdList();
        cameraId = ids.Length > 0 ? ids[0] : "";
    }

    public void OnTurnOnFlash()
    {
        if (cameraManager is null || string.IsNullOrEmpty(cameraId)) return;
        cameraManager.SetTorchMode(cameraId, true);
    }

    public void OnTurnOffFlash()
    {
        if (cameraManager is null || string.IsNullOrEmpty(cameraId)) return;
        cameraManager.SetTorchMode(cameraId, false);
    }

    public void ToggleFlashlight()
    {
        if (GetComponent<Camera>() is null) return;
        if (isFlashOn) OnTurnOffFlash();
        else OnTurnOnFlash();
        isFlashOn = !isFlashOn;
    }

    // An earlier loop keeps running: two calls blink twice as often until CancelFlash.
    public void OnTurnOnLoopFlashLight(float timeDuration) => StartCoroutine(FlashLoop(timeDuration));

    public void CancelFlash()
    {
        StopAllCoroutines();
        OnTurnOffFlash();
    }

    private IEnumerator FlashLoop(float timeDuration)
    {
        var dark = new WaitForSeconds(timeDuration);
        while (true)
        {
            myAwesomeFlashlightAndroid!.TurnOn();
            yield return FlashLength;
            myAwesomeFlashlightAndroid.TurnOff();
            yield return dark;
        }
    }
}
