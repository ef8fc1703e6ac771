/*
 * Builds the DoReMi play screen in code and wires up the two components on its root:
 * GamePlayDoremi for buttons, level text and start panel, and DoremiGaugeGuide for the wall
 * counter and the next-wall marker. Build creates the root and both components first, because the
 * helpers write into them. Gauge hands its marker parts to the guide and returns the fill image,
 * while StartOverlay sets the play button and returns the panel that holds it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.DoReMi;

/// <summary>The play screen of DoReMi: top bar, the height gauge with its notes, and the start overlay.</summary>
internal static class DoremiHud
{
    /// <summary>
    /// Sizes the gauge node, scales the ticks and is passed to the guide, so all three must keep
    /// using this one value to stay lined up.
    /// </summary>
    public const float GaugeHeight = 1100f;

    public static GamePlayDoremi Build(BallControl ball, WallGameController walls)
    {
        var root = Ui.Screen("GamePlayDoremi", sky: false);
        var ui = root.GameObject.AddComponent<GamePlayDoremi>();
        ui.ballControl = ball;
        ui.btnTapToBack = Ui.IconButton(root, "btnTapToBack", "Back", Theme.Ghost, 130f).Anchor(UiLayout.TopLeft).At(100, -110);
        ui.btnTakePhoto = Ui.IconButton(root, "btnTakePhoto", "Camera", Theme.Ghost, 130f).Anchor(UiLayout.TopRight).At(-100, -110);
        // The decorative panels turn raycast off so they do not take taps meant for what lies
        // beneath them.
        var pill = Ui.Panel(root, "LevelPill", new Vector2(420, 120), Theme.Backdrop.WithAlpha(0.45f), 60f, raycast: false).Anchor(UiLayout.Top).At(0, -110);
        ui.txtLevel = Ui.Title(pill.Transform, "txtLevel", "Level 1", 66f, size: new Vector2(400, 110));
        var wallsPill = Ui.Panel(root, "WallsPill", new Vector2(220, 84), Color.White.WithAlpha(0.85f), 42f, raycast: false).Anchor(UiLayout.Top).At(0, -240);
        var txtWalls = Ui.Label(wallsPill.Transform, "txtWalls", "0/4", 50f, Theme.Ink, size: new Vector2(200, 80));
        txtWalls.Weight = 1f;

        // The guide must exist before Gauge runs, since Gauge stores the marker, its face and its
        // text in it.
        var guide = root.GameObject.AddComponent<DoremiGaugeGuide>();
        guide.wallController = walls;
        guide.ball = ball;
        guide.txtWalls = txtWalls;
        guide.gaugeHeight = GaugeHeight;
        guide.stepColors = CourseArt.StepColors;
        ui.imgProgress = Gauge(root, ball, guide);
        ui.panelTapToPlay = StartOverlay(root, ui);
        return ui;
    }

    private static Image Gauge(RectTransform root, BallControl ball, DoremiGaugeGuide guide)
    {
        var gauge = Ui.Node(root, "Gauge", new Vector2(100, GaugeHeight)).Anchor(UiLayout.BottomLeft).At(120, 360);
        Ui.Shadow(gauge, 40f, 10f);
        Ui.Panel(gauge, "Track", Vector2.Zero, Color.White.WithAlpha(0.8f), 50f, raycast: false).Stretch(-10, -10, -10, -10);
        var fill = Ui.Panel(gauge, "imgProgress", Vector2.Zero, Theme.Accent, 40f, raycast: false);
        fill.Stretch(8, 0, 8, 0);
        // A vertical fill shows a share of the image from 0 to 1, so progress changes FillAmount
        // and leaves the layout alone. It starts empty.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillAmount = 0f;
        // The same index reads the step heights, StepColors and NoteNames, so ball.steps must not
        // be longer than either of the other two. StepColors has eight entries.
        for (var i = 0; i < ball.steps.Length; i++)
        {
            // Maps a step's height to its share of the gauge: a step at a quarter of GaugeTop gets
            // its tick at 0.25 * 1100 = 275 above the bottom.
            var y = ball.steps[i] / BallControl.GaugeTop * GaugeHeight;
            var tick = Ui.Disc(gauge, "Tick" + (i + 1), 30f, CourseArt.StepColors[i]).Anchor(UiLayout.Bottom, UiLayout.Center).At(0, y);
            Ui.Label(tick.Transform, "Note", WallNote.NoteNames[i], 34f, Theme.OnColor, size: new Vector2(120, 50)).At(-92, 0)
                .ShadowColor = Theme.TextShadow;
        }
        // The note names sit left of the bar (-92) and this marker right of it (70), so the two do
        // not cover each other. It starts at the bottom.
        var marker = Ui.Node(gauge, "NextWall", new Vector2(170, 76)).Anchor(UiLayout.Bottom, new Vector2(0f, 0.5f)).At(70, 0);
        var face = Ui.Panel(marker, "Face", Vector2.Zero, Theme.Sunshine, 38f, raycast: false);
        face.Stretch();
        var text = Ui.Title(marker, "txtNext", "Do", 44f, size: new Vector2(160, 70));
        guide.marker = marker;
        guide.markerFace = face;
        guide.markerText = text;
        return fill;
    }

    private static GameObject StartOverlay(RectTransform root, GamePlayDoremi ui)
    {
        // The panel is made with zero size because Stretch then fits it to the screen root.
        var panel = Ui.Panel(root, "panelTapToPlay", Vector2.Zero, Theme.Backdrop.WithAlpha(0.35f), 0f);
        panel.Stretch();
        Ui.Title(panel.Transform, "txtTitle", "Do Re Mi!", 140f, size: new Vector2(1000, 200)).At(0, 430);
        var card = Ui.Card(panel.Transform, "HowTo", new Vector2(860, 360)).At(0, 90);
        Ui.Label(card, "txtHowTo", "Hold to climb a note, let go to fall.\nMeet each wall at its note to pass!", 52f, Theme.Ink, size: new Vector2(780, 300));
        ui.btnTapToPlay = Ui.PillButton(panel.Transform, "btnTapToPlay", "Tap to play", "Play", Theme.Primary, 640f).At(0, -260);
        return panel.GameObject;
    }
}
