using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>The chat screens' shared look: sizes in reference units and the few helpers every chat template uses.</summary>
internal static class ChatStyle
{
    public const float ScreenWidth = 1080f;
    public const float SideInset = 36f;
    public const float BubbleAvatar = 96f;
    public const float BubbleGap = 18f;
    public const float BubbleRadius = 46f;
    public const float TailSize = 44f;
    public const float BubbleFont = 46f;
    public const float WaitingWidth = 190f;
    public const float WaitingHeight = 130f;

    /// <summary>A round face in a white ring on a soft shadow, named after the field it fills.</summary>
    public static RoundedImage Avatar(Transform parent, string fieldName, float diameter, Vector2 anchor, Vector2 at)
    {
        var picture = Ui.Avatar(parent, fieldName, ChatContext.CharacterIconFolder + "C01", diameter, ringWidth: diameter * 0.06f);
        picture.Anchor(anchor).At(at.X, at.Y);
        // A blur close to the size keeps the shadow round under the round face.
        Ui.ShadowBehind(picture.RectTransform, diameter * 0.8f, diameter * 0.06f, Theme.Shadow.WithAlpha(0.24f));
        return picture;
    }

    /// <summary>
    /// A speech-bubble face filling <paramref name="frame"/>: a soft shadow, the rounded face and a squarer corner
    /// on the speaker's side at the bottom, where the bubble points to its speaker.
    /// </summary>
    public static Image BubbleFace(RectTransform frame, Color color, bool tailLeft, float shadowAlpha = 0.14f)
    {
        Ui.Shadow(frame, 26f, 6f, Theme.Shadow.WithAlpha(shadowAlpha));
        var face = Ui.Panel(frame, "Face", Vector2.Zero, color, BubbleRadius, raycast: false);
        face.Stretch();
        var corner = tailLeft ? UiLayout.BottomLeft : UiLayout.BottomRight;
        Ui.Panel(frame, "Tail", new Vector2(TailSize, TailSize), color, 10f, raycast: false).Anchor(corner);
        return face;
    }

    /// <summary>A message label whose lines are exactly <see cref="MessageElement.LineHeight"/> apart.</summary>
    public static ThemeText MessageLabel(Transform frame, string name, Color color, float paddingX)
    {
        var label = Ui.Label(frame, name, "", BubbleFont, color, TextAnchor.MiddleLeft);
        label.Stretch(paddingX, MessageElement.FramePadding / 2f, paddingX, MessageElement.FramePadding / 2f);
        if (label.Font is { } font) label.LineSpacing = MessageElement.LineHeight / font.LineHeight(BubbleFont);
        return label;
    }

    /// <summary>The three hopping dots of a character that is typing, in a small white bubble.</summary>
    public static GameObject Waiting(Transform row, float left)
    {
        var frame = Ui.Node(row, "animWaitingMess", new Vector2(WaitingWidth, WaitingHeight))
            .Anchor(UiLayout.TopLeft).At(left, 0f);
        frame.Pivot = new Vector2(0f, 1f);
        BubbleFace(frame, Theme.Card, tailLeft: true);
        var dots = Ui.Node(frame, "Dots", new Vector2(120f, 40f)).At(0f, -6f);
        var typing = frame.GameObject.AddComponent<TypingDots>();
        for (var i = 0; i < 3; i++)
        {
            var holder = Ui.Node(dots, "Dot", new Vector2(26f, 26f)).Anchor(UiLayout.Bottom, UiLayout.Bottom).At(-38f + i * 38f, 0f);
            var tint = Color.Lerp(Theme.Accent, Theme.Grape, i / 2f);
            Ui.Disc(holder, "Face", 26f, tint).Stretch();
            typing.dots.Add(holder);
        }
        return frame.GameObject;
    }

    /// <summary>A full-width row of a bubble list, anchored to the top, <paramref name="height"/> high.</summary>
    public static RectTransform Row(Transform? parent, string name, float height)
    {
        var row = GameObject.CreateUI(name, parent).RectTransform!;
        row.AnchorMin = row.AnchorMax = row.Pivot = new Vector2(0.5f, 1f);
        row.SizeDelta = new Vector2(ScreenWidth, height);
        return row;
    }
}
