/*
 * Builds the overlay for play in one pass and returns the parts outside code needs. Build lays the
 * level badge, item column, hint box and voice gauge under one root, then connects them to
 * GamePlayControl, VoiceGauge and JumpHint through public fields. Those components take over
 * afterwards: JumpHint shows and hides the hint and the gauge, and VoiceGauge moves the bar. The
 * panels have raycast off, so they do not catch a press meant as a jump.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Platform;

/// <summary>
/// The playing screen's interface: the level number on top, the two item buttons (balloon, lifebuoy) that cost
/// an ad, the first-jump hint and the voice gauge. Everything else of the screen is left free for the jump.
/// </summary>
public static class HudBuilder
{
    public readonly record struct Hud(Text TxtLevel, GamePlayControl Control, JumpHint Hint);

    public static Hud Build(PlayerControl player)
    {
        // Held until the method returns, so the objects are created and their fields filled inside
        // one build scope.
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Screen("PlatformHud", sortingOrder: 5, sky: false);

        var pill = Ui.Panel(root, "LevelBadge", new Vector2(360f, 120f), Color.White.WithAlpha(0.9f), 60f, raycast: false)
            .Anchor(UiLayout.Top).At(0f, -70f);
        Ui.ShadowBehind(pill.RectTransform, 30f, 8f);
        var txtLevel = Ui.Title(pill.Transform, "txtLevel", "Level 1", Theme.FontHeading, Theme.Accent, new Vector2(340f, 110f));
        txtLevel.ShadowColor = Color.Clear;

        var items = Ui.Node(root, nameof(GamePlayControl), new Vector2(200f, 520f)).Anchor(UiLayout.TopRight).At(-40f, -60f);
        var control = items.GameObject.AddComponent<GamePlayControl>();
        control.balloon = ItemButton(items, "balloon", "Balloon", PlatformArt.Balloon(), Theme.Grapey, 0f);
        // The buttons start 250 apart and are 170 across, which leaves 80 between them; the
        // caption hanging below takes 62 of that (a gap of 10 plus 52).
        control.btnClickLifebuoy = ItemButton(items, "btnClickLifebuoy", "Lifebuoy", PlatformArt.Lifebuoy(), Theme.Info, -250f);

        var hintBox = Ui.Panel(root, "JumpHint", new Vector2(900f, 130f), Theme.Ink.WithAlpha(0.72f), 65f, raycast: false)
            .Anchor(UiLayout.Bottom).At(0f, 330f);
        var hintText = Ui.Label(hintBox.Transform, "txtHint", JumpHint.HoldText, Theme.FontCaption, Theme.OnColor, size: new Vector2(840f, 120f));
        hintText.Weight = 0.8f;

        var gaugeBox = Ui.Panel(root, "VoiceGauge", new Vector2(120f, 520f), Theme.Ink.WithAlpha(0.55f), 60f, raycast: false)
            .Anchor(UiLayout.Left).At(50f, -200f);
        var track = Ui.Panel(gaugeBox.Transform, "Track", new Vector2(56f, 400f), Color.White.WithAlpha(0.25f), 28f, raycast: false).At(0f, 30f);
        var fill = Ui.Panel(track.Transform, "Fill", Vector2.Zero, Theme.Sunshine, 28f, raycast: false);
        fill.Stretch();
        // VoiceGauge sets only the amount and the colour, so the fill type and direction must be
        // chosen here for the bar to rise.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillAmount = 0f;
        // The line a shout must pass.
        var mark = VoiceControl.Threshold / VoiceGauge.FullScale;
        // The anchor uses the same scale as VoiceGauge's fill, loudness divided by FullScale, so
        // bar and line agree. A threshold of 0.1 would put the line at 0.1 / 0.5 = 0.2 of the
        // track's height.
        Ui.Panel(track.Transform, "Threshold", new Vector2(80f, 6f), Color.White, 3f, raycast: false)
            .Anchor(new Vector2(0.5f, mark), UiLayout.Center);
        Ui.Icon(gaugeBox.Transform, "Mic", "Sound", 56f).Anchor(UiLayout.Bottom).At(0f, 16f);
        var gauge = gaugeBox.GameObject.AddComponent<VoiceGauge>();
        gauge.fill = fill;

        // Sits on the root because it switches the hint box and the gauge off and on; hiding them
        // leaves its own object active. It also gives the gauge its volumeChecker once the
        // player's control is a VoiceControl.
        var hint = root.GameObject.AddComponent<JumpHint>();
        hint.player = player;
        hint.label = hintText;
        hint.hint = hintBox.GameObject;
        hint.gauge = gauge;
        return new Hud(txtLevel, control, hint);
    }

    // A round button showing the item, an ad badge on its corner and the item's name under it.
    private static UIButton ItemButton(RectTransform parent, string name, string caption, Sprite picture, ButtonStyle style, float y)
    {
        var button = Ui.IconButton(parent, name, "Play", style, 170f);
        button.Anchor(UiLayout.Top).At(0f, y);
        // Swaps the stock icon for the item's picture, with white so the picture keeps its own
        // colours. Without a child named "Icon" the button keeps the "Play" symbol.
        if (button.Transform.Find("Icon")?.GameObject.GetComponent<Image>() is { } icon)
        {
            icon.Sprite = picture;
            icon.Color = Color.White;
            icon.RectTransform.SizeDelta = new Vector2(120f, 120f);
        }
        var badge = Ui.IconBadge(button.Transform, "AdBadge", "Play", 64f, Theme.Sunshine);
        badge.Anchor(UiLayout.TopRight, UiLayout.Center).At(-12f, -12f);
        var chip = Ui.Panel(button.Transform, "Caption", new Vector2(190f, 52f), Theme.Ink.WithAlpha(0.6f), 26f, raycast: false)
            .Anchor(UiLayout.Bottom, UiLayout.Top).At(0f, -10f);
        Ui.Label(chip.Transform, "txtCaption", caption, Theme.FontSmall, Theme.OnColor, size: new Vector2(190f, 52f)).Weight = 0.6f;
        return button;
    }
}
