/*
 * Builds the call screen's three panes: camera on, camera off and call ended. Each public method
 * stretches a node over the given root, adds the pane's component, fills its fields with the
 * widgets it makes and returns it. The camera pane is left active while the other two are switched
 * off, so a new call screen starts with the camera view. The private helpers hold the shared
 * pieces, and because later children cover earlier ones, the order of calls inside a pane is also
 * its order of layers.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Call;

/// <summary>The three panes of the call screen, each filling it.</summary>
internal static class CallPanes
{
    public const float HangUpSize = 210f;
    public const float SideButtonSize = 150f;
    /// <summary>
    /// Height of the button row above the pane's bottom edge. The hang-up button, 210 across,
    /// reaches down to 175 from here, which clears the captions at CaptionY.
    /// </summary>
    public const float ButtonRowY = 280f;
    public const float CaptionY = 100f;

    /// <summary>The camera pane: the user's picture in the top-right corner, flip, hang up and camera off.</summary>
    public static CallVideoOn CameraOn(RectTransform root)
    {
        var pane = Ui.Node(root, nameof(CallVideoOn), Vector2.Zero).Stretch();
        var on = pane.GameObject.AddComponent<CallVideoOn>();
        (on.webCam, on.rawImage) = CameraTile(pane);
        on.changeCamera = SideButton(pane, "changeCamera", "Replay", "Flip", -330f);
        // Hang up takes the middle with the other two 330 to each side; the camera-off pane has
        // only two buttons and sets them at -250 and 250.
        on.btnCloseCall = HangUp(pane, 0f);
        on.closeCamera = SideButton(pane, "closeCamera", "Camera", "Camera off", 330f);
        return on;
    }

    /// <summary>The camera-off pane: the caller's portrait and face, with camera on and hang up.</summary>
    public static CallVideoOff CameraOff(RectTransform root)
    {
        var pane = Ui.Node(root, nameof(CallVideoOff), Vector2.Zero).Stretch();
        var off = pane.GameObject.AddComponent<CallVideoOff>();
        // Has to come first: it lays a full-size base, picture and dim that would hide whatever
        // was made before it.
        off.iconBackground = Portrait(pane);
        CallArt.Shade(pane, "BottomShade", 620f, top: false, 0.75f);
        off.avatar = Face(pane, 380f, 360f);
        // Starts empty; the component receives the label so that the caller's name can be put in
        // later.
        off.txtName = Ui.Title(pane, "txtName", "", 100f, size: new Vector2(1000f, 150f)).At(0f, 80f);
        Caption(pane, "txtCameraOff", "Your camera is off", -30f);
        off.btnTurnOnVideo = SideButton(pane, "btnTurnOnVideo", "Camera", "Camera on", -250f, Theme.Success);
        off.btnCloseCall = HangUp(pane, 250f);
        pane.GameObject.SetActive(false);
        return off;
    }

    /// <summary>The end pane: who called, "Call ended", and a pulsing hint; a tap anywhere closes it.</summary>
    public static CallVideoEnd End(RectTransform root)
    {
        var pane = Ui.Node(root, nameof(CallVideoEnd), Vector2.Zero).Stretch();
        var end = pane.GameObject.AddComponent<CallVideoEnd>();
        end.iconBackground = Portrait(pane);
        // A second dim on top of the one from Portrait, making this pane darker than the
        // camera-off one. The two let through 0.4 * 0.55, about 22 percent of the picture.
        Ui.Panel(pane, "Dim", Vector2.Zero, CallArt.Dim.WithAlpha(0.45f), 0f, raycast: false).Stretch();
        end.avatar = Face(pane, 400f, 380f);
        end.txtName = Ui.Title(pane, "txtName", "", 100f, size: new Vector2(1000f, 150f)).At(0f, 80f);
        var ended = Ui.Panel(pane, "CallEnded", new Vector2(420f, 100f), Theme.Coral, 50f, raycast: false).At(0f, -40f);
        Ui.Icon(ended.Transform, "Icon", "PhoneDecline", 56f).Anchor(UiLayout.Left).At(46f, 0f);
        Ui.Label(ended.Transform, "txtCallEnded", "Call ended", Theme.FontCaption, Color.White, TextAnchor.MiddleLeft, new Vector2(280f, 70f))
            .Anchor(UiLayout.Left).At(120f, 0f).Weight = 0.8f;

        var hint = Ui.Panel(pane, "objectTapClose", new Vector2(520f, 120f), Color.White.WithAlpha(0.22f), 60f, raycast: false);
        hint.Anchor(UiLayout.Bottom, UiLayout.Center).At(0f, 300f);
        Ui.Label(hint.Transform, "txtTapClose", "Tap to close", Theme.FontButton, Color.White, size: new Vector2(480f, 90f)).Weight = 1f;
        // The component gets the hint's transform, so the panel and its text move or scale as one.
        end.objectTapClose = hint.Transform;

        // The whole pane is the close button, over everything else on it.
        var tap = Ui.Panel(pane, "btnCloseCall", Vector2.Zero, Color.Clear, 0f);
        tap.Stretch();
        // A clear panel has no look of its own, so the button is put together by hand here.
        // Anything added to this pane after it would lie on top and could take the taps.
        var button = tap.GameObject.AddComponent<Button>();
        button.TargetGraphic = tap;
        end.btnCloseCall = tap.GameObject.AddComponent<UIButton>();
        pane.GameObject.SetActive(false);
        return end;
    }

    // The user's picture in a white frame; under it a tidy "No camera" tile shows until a camera picture arrives.
    private static (WebCam, RawImage) CameraTile(RectTransform pane)
    {
        // This node is both the frame's parent and the holder of the WebCam component, so hiding
        // or moving it takes the whole tile along.
        var frame = Ui.Node(pane, "webCam", new Vector2(300f, 420f)).Anchor(UiLayout.TopRight).At(-40f, -330f);
        Ui.Shadow(frame, 40f, 10f, Theme.Shadow.WithAlpha(0.4f));
        Ui.Panel(frame, "Frame", Vector2.Zero, Color.White, 34f, raycast: false).Stretch();
        var empty = Ui.Panel(frame, "NoCamera", Vector2.Zero, Theme.Ink, 26f, raycast: false);
        // The inset of 10 on each side is what leaves the white frame visible; Picture uses the
        // same inset and must stay equal to it.
        empty.Stretch(10f, 10f, 10f, 10f);
        Ui.Disc(empty.Transform, "Badge", 120f, Color.White.WithAlpha(0.14f)).At(0f, 40f);
        Ui.Icon(empty.Transform, "Icon", "Camera", 72f, Color.White.WithAlpha(0.85f)).At(0f, 40f);
        // The same height of 40 as the badge and the icon, so the stroke crosses the glyph.
        Slash(empty.Transform, 40f);
        Ui.Label(empty.Transform, "txtNoCamera", "No camera", Theme.FontSmall, Color.White.WithAlpha(0.85f), size: new Vector2(260f, 50f))
            .At(0f, -70f);
        // Both pictures come after the empty tile, so they lie over it, and they fill the same
        // rectangle, the rear one above the front one.
        var front = Picture(frame, "rawImageFront");
        var back = Picture(frame, "rawImageBehind");
        var cam = frame.GameObject.AddComponent<WebCam>();
        cam.rawImageFront = front;
        cam.rawImageBehind = back;
        // The front picture is returned as well, and CameraOn stores it as the pane's rawImage.
        return (cam, front);
    }

    /// <summary>
    /// A picture surface filling the frame up to its border. It ignores the pointer, so it does not
    /// block what lies beneath.
    /// </summary>
    private static RawImage Picture(RectTransform frame, string name)
    {
        var picture = GameObject.CreateUI(name, frame).AddComponent<RawImage>();
        picture.Stretch(10f, 10f, 10f, 10f);
        picture.RaycastTarget = false;
        return picture;
    }

    // A diagonal stroke across a glyph: "off".
    private static void Slash(Transform parent, float y)
    {
        var slash = Ui.Panel(parent, "Slash", new Vector2(100f, 10f), Color.White.WithAlpha(0.85f), 5f, raycast: false).At(0f, y);
        slash.Transform.LocalEulerAngles = new Vector3(0f, 0f, -45f);
    }

    /// <summary>
    /// Makes the red button and its "End" caption at the same x, so the pair moves together. The
    /// caption is a separate child of the pane, not of the button.
    /// </summary>
    private static UIButton HangUp(RectTransform pane, float x)
    {
        var button = Ui.IconButton(pane, "btnCloseCall", "PhoneDecline", Theme.Danger, HangUpSize)
            .Anchor(UiLayout.Bottom, UiLayout.Center).At(x, ButtonRowY);
        Caption(pane, "txtEndCall", "End", CaptionY, x, bottom: true);
        return button;
    }

    /// <summary>
    /// A default argument must be a constant, so null stands for Theme.Ghost. The caption is named
    /// after the button, as in "changeCameraCaption".
    /// </summary>
    private static UIButton SideButton(RectTransform pane, string name, string glyph, string caption, float x, ButtonStyle? style = null)
    {
        var button = Ui.IconButton(pane, name, glyph, style ?? Theme.Ghost, SideButtonSize)
            .Anchor(UiLayout.Bottom, UiLayout.Center).At(x, ButtonRowY);
        // The stroke depends on the object's name: renaming "closeCamera" would drop it without an
        // error. Camera on and camera off share one glyph, so the stroke is what tells them apart.
        if (name == "closeCamera") Slash(button.Transform, 0f);
        Caption(pane, name + "Caption", caption, CaptionY, x, bottom: true);
        return button;
    }

    /// <summary>
    /// The bottom flag switches three things at once: the small font, the narrower box of 340 and
    /// the anchor at the lower edge. Without it, y is an offset from the default anchor.
    /// </summary>
    private static void Caption(RectTransform pane, string name, string text, float y, float x = 0f, bool bottom = false)
    {
        var label = Ui.Label(pane, name, text, bottom ? Theme.FontSmall : Theme.FontCaption, Color.White.WithAlpha(0.92f),
            size: new Vector2(bottom ? 340f : 800f, 60f));
        if (bottom) label.Anchor(UiLayout.Bottom, UiLayout.Center);
        label.At(x, y);
    }

    /// <summary>
    /// Lays three full-size layers: night colour, picture, dim. Only the base catches the pointer,
    /// which keeps taps between the buttons from reaching whatever is behind the pane. The picture
    /// is returned so the component can change its image.
    /// </summary>
    private static Image Portrait(RectTransform pane)
    {
        Ui.Panel(pane, "Base", Vector2.Zero, CallArt.Night, 0f, raycast: true).Stretch();
        var picture = Ui.Panel(pane, "iconBackground", Vector2.Zero, Color.White, 0f, raycast: false);
        picture.Stretch();
        Ui.Panel(pane, "Shade", Vector2.Zero, CallArt.Dim, 0f, raycast: false).Stretch();
        return picture;
    }

    /// <summary>
    /// The face starts with the C01 picture, and the returned image lets the component replace it.
    /// The shadow grows with the face: 114 for a size of 380, 120 for 400.
    /// </summary>
    private static RoundedImage Face(RectTransform pane, float size, float y)
    {
        var face = Ui.Avatar(pane, "avatar", "QuibbetUI/Character_Icon/C01", size, ringWidth: 14f).At(0f, y);
        Ui.ShadowBehind(face.RectTransform, size * 0.3f, 14f, Theme.Shadow.WithAlpha(0.35f));
        return face;
    }
}
