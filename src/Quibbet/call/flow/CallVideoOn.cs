/*
 * Passes the camera taps on: change goes to WebCam, which flips direction and opens a stream
 * again, while close only activates the CallVideoOff pane and leaves the stream as it is.
 */
using DataLoader.Runtime;
using Engine.UI;

// The pane with the user's own camera picture; the call opens on it.
public class CallVideoOn : CallVideoUI
{
    public WebCam? webCam;
    public UIButton closeCamera = null!;
    public UIButton changeCamera = null!;
    public CallVideoOff callVideoOff = null!;
    public RawImage? rawImage;
    public Text? txtName;

    protected override void Start()
    {
        // The base Start wires the hang-up button; without this call a tap on it would not reach
        // closeCall.
        base.Start();
        changeCamera.SetUpEvent(OnClickChangeCamera, true);
        closeCamera.SetUpEvent(OnClickCloseCamera, true);
    }

    public override void OnSetupInformationDisplay(CharacterConfig dataConfig, Action closeCallBack)
    {
        base.OnSetupInformationDisplay(dataConfig, closeCallBack);
        if (txtName is not null) txtName.Value = dataConfig.name;
    }

    private void OnClickChangeCamera() => webCam?.SwitchToWebcam();

    private void OnClickCloseCamera() => callVideoOff.GameObject.SetActive(true);
}
