/*
 * Builds the voice message row: avatar, waiting indicator and a hidden frame with the play button
 * and wave. The bars and their rest heights go to a SoundWaveAnimation on the frame, and the
 * MessageSoundElement on the row receives that animation together with a TimeCondition. The click
 * handler is connected last, since it is a method of that element.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>The character's voice message: a round play button and a wave that moves while it plays.</summary>
internal sealed class SoundBubbleTemplate : Template<MessageSoundElement>
{
    public static readonly Vector2 FrameSize = new(560f, 160f);
    private const int Bars = 13;
    /// <summary>
    /// One height per bar, read by index, so it must hold at least Bars entries or Build throws.
    /// </summary>
    private static readonly float[] Rest = [22f, 34f, 48f, 30f, 56f, 40f, 26f, 50f, 36f, 60f, 32f, 44f, 24f];

    protected override MessageSoundElement Build(Transform? parent)
    {
        var row = ChatStyle.Row(parent, "receivedSound", ChatStyle.WaitingHeight);
        var left = ReceivedBubbleTemplate.BubbleLeft;
        var avatar = ChatStyle.Avatar(row, "iconAvatar", ChatStyle.BubbleAvatar, UiLayout.BottomLeft, new Vector2(ChatStyle.SideInset, 0f));
        var waiting = ChatStyle.Waiting(row, left);

        var frame = Ui.Node(row, "contentText", FrameSize).Anchor(UiLayout.BottomLeft).At(left, 0f);
        ChatStyle.BubbleFace(frame, Theme.Card, tailLeft: true);
        var play = Ui.IconButton(frame, "btnClickPlay", "Play", Theme.Primary, 112f).Anchor(UiLayout.Left).At(26f, 4f);
        var wave = Ui.Node(frame, "Wave", new Vector2(340f, 100f)).Anchor(UiLayout.Left).At(160f, 0f);
        var animation = frame.GameObject.AddComponent<SoundWaveAnimation>();
        for (var i = 0; i < Bars; i++)
        {
            // Dividing by Bars - 1f makes the colour reach both ends: bar 0 gives 0, bar 6 gives
            // 0.5 and bar 12 gives 1. Centres are 26 apart, so bars 14 wide leave gaps of 12, and
            // the last centre is at 312 within the 340 wide wave.
            var bar = Ui.Panel(wave, "Bar", new Vector2(14f, Rest[i]), Color.Lerp(Theme.Accent, Theme.Grape, i / (Bars - 1f)), 7f, raycast: false)
                .Anchor(UiLayout.Left, UiLayout.Center).At(i * 26f, 0f);
            animation.bars.Add(bar.RectTransform);
            // Must stay in step with bars: the same index means the same bar.
            animation.restHeights.Add(Rest[i]);
        }
        // If the button has no "Icon" child, glyph is simply null and Build carries on.
        animation.glyph = play.Transform.Find("Icon")?.GameObject.GetComponent<Engine.UI.Image>();
        animation.playSprite = ThemeArt.LoadSprite("Play");
        animation.pauseSprite = ThemeArt.LoadSprite("Pause");
        var timer = frame.GameObject.AddComponent<TimeCondition>();
        frame.GameObject.SetActive(false);

        var element = row.GameObject.AddComponent<MessageSoundElement>();
        element.btnClickPlay = play;
        element.iconAvatar = avatar;
        element.contentText = frame.GameObject;
        element.animWaitingMess = waiting;
        element.animationSound = animation;
        element.timeToCompletedSound = timer;
        play.SetUpEvent(element.OnClickPlaySound, true);
        return element;
    }
}
