/*
 * Assembles the ringing screen in code and returns the popup component with its fields pointing at
 * the parts it needs. Build adds the layers back to front under one root, so the order of calls is
 * the drawing order: base, portrait, dim and shades first, then badge, face, texts and buttons.
 * Badge, Face and RoundAction each make one group; Badge and Face leave placing to Build, while
 * RoundAction places its own.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Quibbet.Scenes.Templates;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Scenes.Call;

/// <summary>
/// The incoming call, full screen: the caller's portrait under a dim, the round face with rings swelling out of
/// it, the name and "is calling...", and the red decline and green accept buttons. Fades in.
/// </summary>
internal sealed class StartVideoCallPopupTemplate : PopupTemplate<StartVideoCallPopup>
{
    /// <summary>
    /// Shared by the holder, the rings and the avatar, and the shadow's blur scales with it (440 *
    /// 0.3 = 132), so the group resizes as one.
    /// </summary>
    public const float FaceSize = 440f;
    public const float ButtonSize = 220f;

    protected override StartVideoCallPopup Build(Transform? parent)
    {
        var chrome = PopupChrome.Bare(parent, nameof(StartVideoCallPopup));
        var root = chrome.Root;
        // Blocks the screen below while it rings.
        Ui.Panel(root, "Base", Vector2.Zero, CallArt.Night, 0f).Stretch();
        var background = Ui.Panel(root, "iconBackground", Vector2.Zero, Color.White, 0f, raycast: false);
        background.Stretch();
        Ui.Panel(root, "Dim", Vector2.Zero, CallArt.Dim, 0f, raycast: false).Stretch();
        CallArt.Shade(root, "TopShade", 520f, top: true, 0.55f);
        CallArt.Shade(root, "BottomShade", 760f, top: false, 0.8f);

        Badge(root).Anchor(UiLayout.Top).At(0f, -150f);
        var face = Face(root, out var icon);
        face.At(0f, 330f);
        var name = Ui.Title(root, "txtName", "", 120f, size: new Vector2(1000f, 170f)).At(0f, -40f);
        Ui.Label(root, "txtCalling", "is calling...", Theme.FontHeading, Color.White.WithAlpha(0.9f), size: new Vector2(900f, 90f))
            .At(0f, -150f);

        var decline = RoundAction(root, "closeButton", "PhoneDecline", Theme.Danger, "Decline", -250f);
        var accept = RoundAction(root, "btnAccept", "PhoneAccept", Theme.Success, "Accept", 250f);
        // Only the button gets the wiggle: its caption is a sibling under the root and stays
        // still.
        accept.GameObject.AddComponent<Wiggle>();

        // One group on the root lets a single alpha fade the whole screen; the step below reads
        // and writes it through the two lambdas.
        var group = root.GameObject.AddComponent<CanvasGroup>();
        chrome.Animation.Steps.Add(new TweenAnimationStep
        {
            Kind = TweenStepKind.Fade,
            FromValue = 0f,
            ToValue = 1f,
            Duration = 0.25f,
            Ease = Ease.OutQuad,
            Target = root.GameObject,
            Setter = a => group.Alpha = a,
            Getter = () => group.Alpha,
        });

        var popup = chrome.Attach<StartVideoCallPopup>();
        popup.closeButton = decline;
        popup.btnAccept = accept;
        popup.iconImage = icon;
        popup.iconBackground = background;
        popup.txtName = name;
        return popup;
    }

    // "Video call" in a see-through pill with the camera glyph, as a phone's incoming-call banner.
    private static RectTransform Badge(RectTransform root)
    {
        var pill = Ui.Panel(root, "VideoCallBadge", new Vector2(430f, 96f), Color.White.WithAlpha(0.2f), 48f, raycast: false);
        Ui.Icon(pill.Transform, "Icon", "Camera", 56f).Anchor(UiLayout.Left).At(40f, 0f);
        Ui.Label(pill.Transform, "txtBadge", "Video call", Theme.FontCaption, Color.White, TextAnchor.MiddleLeft, new Vector2(300f, 70f))
            .Anchor(UiLayout.Left).At(112f, 0f).Weight = 0.8f;
        return pill.RectTransform;
    }

    /// <summary>
    /// Returns the holder rather than the picture, so moving it carries rings, shadow and face
    /// together; the picture goes out separately for the popup's iconImage.
    /// </summary>
    private static RectTransform Face(RectTransform root, out RoundedImage icon)
    {
        var holder = Ui.Node(root, "Caller", new Vector2(FaceSize, FaceSize));
        var pulse = holder.GameObject.AddComponent<PulseRings>();
        // The rings are as wide as the face and added before it, so the avatar lies over them
        // until they grow.
        for (var i = 0; i < 3; i++)
            pulse.rings.Add(Ui.Disc(holder, "Ring", FaceSize, Color.White.WithAlpha(0.5f)));
        Ui.Shadow(holder, FaceSize * 0.3f, 16f, Theme.Shadow.WithAlpha(0.35f));
        icon = Ui.Avatar(holder, "iconImage", "QuibbetUI/Character_Icon/C01", FaceSize, ringWidth: 14f);
        return holder;
    }

    /// <summary>
    /// Button and caption are separate children of the root that share x. The button's centre is
    /// 330 up and its radius 110, so it ends at 220; the caption, 60 high around 175, tops out at
    /// 205, which leaves a gap of 15.
    /// </summary>
    private static UIButton RoundAction(RectTransform root, string name, string glyph, ButtonStyle style, string caption, float x)
    {
        var button = Ui.IconButton(root, name, glyph, style, ButtonSize).Anchor(UiLayout.Bottom, UiLayout.Center).At(x, 330f);
        Ui.Label(root, name + "Caption", caption, Theme.FontCaption, Color.White, size: new Vector2(360f, 60f))
            .Anchor(UiLayout.Bottom, UiLayout.Center).At(x, 175f);
        return button;
    }
}
