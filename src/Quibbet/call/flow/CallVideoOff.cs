/*
 * Stays hidden from setup until CallVideoOn's close-camera button activates it, and its own button
 * only hides it again, so neither tap stops or restarts the WebCam stream.
 */
using DataLoader.Runtime;
using Engine.UI;

// Shown over the camera pane while the user keeps the camera picture off.
public class CallVideoOff : CallVideoUI
{
    public UIButton btnTurnOnVideo = null!;
    public Image? avatar;
    public Image? iconBackground;
    public Text? txtName;

    protected override void Start()
    {
        base.Start();
        btnTurnOnVideo.SetUpEvent(OnClickTurnOnVideo, true);
    }

    public override void OnSetupInformationDisplay(CharacterConfig dataConfig, Action closeCallBack)
    {
        base.OnSetupInformationDisplay(dataConfig, closeCallBack);
        // Hidden on every setup, so a pane left open by one call does not cover the next.
        GameObject.SetActive(false);
        if (txtName is not null) txtName.Value = dataConfig.name;
        CallServices.SetPictures(dataConfig, avatar, iconBackground);
    }

    private void OnClickTurnOnVideo() => GameObject.SetActive(false);
}
