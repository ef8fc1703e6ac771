using Base.Sounds.Runtime;
using DataLoader.Runtime;
using Engine.Core;
using UI.Presenter.Base;

// The call screen: the caller's clip full screen with the user's camera in a corner, a timer for the clip's
// length, and the end pane.
public class VideoCallPopup : BasePopup
{
    public TimeCondition timeCondition = null!;
    public CallVideoOn callVideoOn = null!;
    public CallVideoOff callVideoOff = null!;
    public CallVideoEnd callVideoEnd = null!;
    public VideoPlayerHandler videoPlayerHandler = null!;
    public GameObject timeContent = null!;

    protected override void Start() => timeCondition.OnAddListener(OnEndCallVideo);

    public override void InitializePopup(object? data)
    {
        var config = data as CharacterConfig ?? throw new ArgumentException("The call screen needs a caller.", nameof(data));
        timeContent.SetActive(false);
        callVideoOn.OnSetupInformationDisplay(config, OnEndCallVideo);
        callVideoOff.OnSetupInformationDisplay(config, OnEndCallVideo);
        callVideoEnd.OnSetupInformationDisplay(config, OnCloseEndCall);
        videoPlayerHandler.PlayVideo(CallServices.Data?.VideoPlayLoader ?? "", OnVideoPrepared);
    }

    public override void HidePopup(Action<object?>? endHide, bool isActive)
    {
        CallServices.ShowChatLayer(true);
        base.HidePopup(endHide, isActive);
    }

    // The clip ran out, or the user hung up on the camera or camera-off pane.
    public void OnEndCallVideo()
    {
        videoPlayerHandler.StopVideo();
        CallServices.Sound?.PlaySound(SoundIDEnum.ID_45, 1f);
        timeCondition.StopTiming();
        callVideoEnd.GameObject.SetActive(true);
    }

    public void OnCloseEndCall()
    {
        videoPlayerHandler.StopVideo();
        HidePopup(null, false);
        CallServices.CallEnded(30f);
    }

    public void OnStopVideoCall() => videoPlayerHandler.StopVideo();

    private void OnVideoPrepared(double length)
    {
        timeContent.SetActive(true);
        timeCondition.ReStartTiming((float)length, true);
    }
}
