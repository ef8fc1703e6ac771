using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Engine.Video;
using Quibbet.Scenes.Templates;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Scenes.Call;

/// <summary>
/// The call screen: the clip over the whole screen (cut to it), the caller's name and the call time at the top,
/// and the three panes: camera (the user's picture in a corner and the call buttons), camera off, and the end.
/// </summary>
internal sealed class VideoCallPopupTemplate : PopupTemplate<VideoCallPopup>
{
    protected override VideoCallPopup Build(Transform? parent)
    {
        var chrome = PopupChrome.Bare(parent, nameof(VideoCallPopup));
        var root = chrome.Root;
        Ui.Panel(root, "Base", Vector2.Zero, Color.Black, 0f).Stretch();
        var player = VideoArea(root);
        CallArt.Shade(root, "TopShade", 420f, top: true, 0.6f);
        CallArt.Shade(root, "BottomShade", 620f, top: false, 0.75f);

        var on = CallPanes.CameraOn(root);
        // The camera-off pane shows the name itself; the call time stays on top of both.
        on.txtName = Ui.Title(on.RectTransform, "txtCallerName", "", 80f, size: new Vector2(1000f, 120f))
            .Anchor(UiLayout.Top).At(0f, -130f);
        var off = CallPanes.CameraOff(root);
        on.callVideoOff = off;
        var time = CallTime(root);
        var end = CallPanes.End(root);

        var popup = chrome.Attach<VideoCallPopup>();
        popup.videoPlayerHandler = player;
        popup.timeCondition = time;
        popup.timeContent = time.GameObject;
        popup.callVideoOn = on;
        popup.callVideoOff = off;
        popup.callVideoEnd = end;
        return popup;
    }

    // The clip fills the screen; the player, its picture and its sound track live on one object.
    private static VideoPlayerHandler VideoArea(RectTransform root)
    {
        var area = Ui.Node(root, "VideoArea", Vector2.Zero).Stretch();
        area.GameObject.AddComponent<RectMask2D>();
        var handler = Ui.Node(area, "videoPlayerHandler", Vector2.Zero).Stretch().GameObject;
        var picture = GameObject.CreateUI("rawImage", handler.Transform).AddComponent<RawImage>();
        picture.RectTransform.SizeDelta = Ui.Reference;
        picture.RaycastTarget = false;
        var audio = handler.AddComponent<AudioSource>();
        var video = handler.AddComponent<VideoPlayer>();
        var component = handler.AddComponent<VideoPlayerHandler>();
        component.rawImage = picture;
        component.audioSource = audio;
        component.videoPlayer = video;
        return component;
    }

    // Once the clip plays, the running call time in a pill with a red dot.
    private static TimeConditionText CallTime(RectTransform root)
    {
        var pill = Ui.Panel(root, "timeContent", new Vector2(230f, 80f), Color.Black.WithAlpha(0.35f), 40f, raycast: false);
        pill.Anchor(UiLayout.Top).At(0f, -235f);
        var dot = Ui.Disc(pill.Transform, "RecordingDot", 26f, Theme.Coral).Anchor(UiLayout.Left).At(34f, 0f);
        dot.DOFade(0.25f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var text = Ui.Label(pill.Transform, "txtTimeDown", "00:00", Theme.FontCaption, Color.White, TextAnchor.MiddleLeft, new Vector2(150f, 60f));
        text.Anchor(UiLayout.Left).At(70f, 0f);
        text.Weight = 0.8f;
        var time = pill.GameObject.AddComponent<TimeConditionText>();
        time.txtTimeDown = text;
        return time;
    }
}
