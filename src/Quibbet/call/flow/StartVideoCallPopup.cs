/*
 * Presents the caller handed to InitializePopup, which also picks the clip the call screen will
 * play. OnOpenPopup starts sound, vibration and blinking and holds the auto-call timer, and
 * HidePopup stops those three effects. Accepting hides this popup and opens VideoCallPopup for the
 * same caller with the timer still held, while closing it releases the timer and shows the chat
 * layer again.
 */
using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.UI;
using UI.Presenter.Base;

// The incoming call: rings, buzzes and blinks until the user accepts or declines.
public class StartVideoCallPopup : BasePopup
{
    public const string RingSound = "ID_43";

    public UIButton btnAccept = null!;
    public Image iconImage = null!;
    public Image iconBackground = null!;
    public Text txtName = null!;
    public CharacterConfig? characterCall;

    protected override void Start() => btnAccept.SetUpEvent(OnClickAccept, true);

    public override void InitializePopup(object? data)
    {
        var config = data as CharacterConfig ?? throw new ArgumentException("The incoming call needs a caller.", nameof(data));
        characterCall = config;
        CallServices.SetPictures(config, iconImage, iconBackground);
        txtName.Value = config.name;
        if (CallServices.Data is not { } loader) return;
        // VideoCallPopup reads this value back when it opens. A caller without clips stores null,
        // which also clears the previous caller's choice and is played as an empty path.
        loader.VideoPlayLoader = config.video.Count == 0
            ? null
            : config.video[EngineContext.Current.Services.Random.Next(config.video.Count)];
    }

    public override void OnOpenPopup(bool isOverride, int sortOrder)
    {
        base.OnOpenPopup(isOverride, sortOrder);
        CallServices.ShowChatLayer(false);
        CallServices.Sound?.PlaySoundLoop(RingSound, 1f);
        if (CallServices.AutoCall is { } timer)
        {
            // While the flag is set ContinueTiming returns at once, so it cannot resume the count
            // until CallEnded clears it.
            timer.IsCalling = true;
            timer.StopTiming();
        }
        // A missing service throws on the null inside the lambda and Guarded logs it, so the torch
        // is still tried when vibration fails.
        Guarded(() => CallServices.Vibration!.VibrateLoop(400, 400, 2f, true, 3f));
        Guarded(() => CallServices.Torch!.OnTurnOnLoopFlashLight(2f));
    }

    public override void HidePopup(Action<object?>? endHide, bool isActive)
    {
        CallServices.Sound?.StopSoundLoop();
        Guarded(() => CallServices.Vibration!.CancelVibrate());
        Guarded(() => CallServices.Torch!.CancelFlash());
        base.HidePopup(endHide, isActive);
    }

    public override void OnCloseHandler()
    {
        CallServices.LogEvent("call_false");
        CallServices.CallEnded(20f);
        CallServices.ShowChatLayer(true);
        base.OnCloseHandler();
    }

    // The call goes on; IsCalling stays set until the call screen closes.
    public void OnClickAccept()
    {
        CallServices.LogEvent("call_true");
        // Hiding comes first so that ring, buzz and blink have stopped before the call screen
        // starts its clip.
        HidePopup(null, false);
        SingletonBehaviour<PopupUI>.Instance.ShowPopup<VideoCallPopup>(characterCall, true, "", null);
    }

    // The phone's vibrator and torch may fail; the popup stays open and rings.
    private static void Guarded(Action hardware)
    {
        try
        {
            hardware();
        }
        catch (Exception e)
        {
            Debug.Log("exception " + e.Message);
        }
    }
}
