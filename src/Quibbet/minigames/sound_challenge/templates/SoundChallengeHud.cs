/*
 * Builds the play screen's widgets and stores them in the fields of a GamePlaySoundChallenge
 * component, which is what the caller gets back. Build makes the root and the course label layer
 * first, then the top bar, and passes the component through one helper per section, each filling
 * in its own fields. The label layer also goes out to the caller, so that other labels can share
 * it with the number bubble. The two hints are left inactive, while the start overlay is left
 * showing.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.SoundChallenge;

// The play screen over the course: the top bar, the number bubble over the character, the loudness gauge
// (five numbered sweets from quiet to loud over a filling bar), the scream prompt and the start overlay.
internal static class SoundChallengeHud
{
    public const float GaugeWidth = 880f;
    public const float IconSize = 124f;
    public static readonly Vector3 JerseyOffset = new(0f, 0.68f, -0.6f);

    public static GamePlaySoundChallenge Build(PlayerObjectControl player, out RectTransform courseLabels)
    {
        // The scope stays open until the method returns, so the component's fields are filled
        // while it is still held.
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Screen("gamePlayUI", sortingOrder: 10, sky: false);
        var ui = root.GameObject.AddComponent<GamePlaySoundChallenge>();
        ui.playerObjectControl = player;
        // Made before the other children of the root, so the bar, gauge and overlay come after it
        // in sibling order and draw over the labels.
        courseLabels = Ui.Node(root, "CourseLabels", Ui.Reference).Stretch();

        ui.btnTapToBack = Ui.IconButton(root, "btnTapToBack", "Back", Theme.Info, 130f).Anchor(UiLayout.TopLeft).At(100, -110);
        ui.btnTakePhoto = Ui.IconButton(root, "btnTakePhoto", "Camera", Theme.Info, 130f).Anchor(UiLayout.TopRight).At(-100, -110);
        var level = Chip(root, "LevelChip", new Vector2(400, 120), Theme.Grape).Anchor(UiLayout.Top).At(0, -110);
        ui.txtLevel = Ui.Title(level, "txtLevel", "Level 1", 64f, size: new Vector2(380, 110));
        var gates = Chip(root, "GatesChip", new Vector2(280, 76), Color.White.WithAlpha(0.85f)).Anchor(UiLayout.Top).At(0, -230);
        ui.txtGates = Ui.Label(gates, "txtGates", "Gates 0/0", Theme.FontCaption, Theme.Ink, size: new Vector2(270, 70));

        ValueBubble(ui, courseLabels, player);
        Gauge(ui, root);
        ScreamHint(ui, root);
        BumpHint(ui, root);
        // Comes last so that the overlay is the last sibling and covers the other sections.
        StartOverlay(ui, root);
        return ui;
    }

    // The number the character wears, printed on its back like a jersey (the camera walks behind it).
    private static void ValueBubble(GamePlaySoundChallenge ui, RectTransform labels, PlayerObjectControl player)
    {
        var node = Ui.Node(labels, "ValueBubble", new Vector2(150, 150));
        Ui.Disc(node, "Ring", 150f, Color.White);
        ui.imgValueBadge = Ui.Disc(node, "imgValueBadge", 124f, Theme.Accent);
        ui.txtValue = Ui.Title(node, "txtValue", "0", 84f, size: new Vector2(150, 150));
        node.GameObject.AddComponent<CanvasGroup>();
        var follow = node.GameObject.AddComponent<CourseLabel>();
        // Unlike a gate's label, which follows a child point, this one follows the player's own
        // transform and needs the world offset to sit on the back.
        follow.target = player.Transform;
        follow.worldOffset = JerseyOffset;
        follow.referenceDistance = 7f;
        follow.maxScale = 1.2f;
        ui.valueBubble = node.GameObject;
    }

    private static void Gauge(GamePlaySoundChallenge ui, RectTransform root)
    {
        var card = Ui.Card(root, "Gauge", new Vector2(GaugeWidth + 120f, 360f)).Anchor(UiLayout.Bottom).At(0, 60);
        Ui.Label(card, "txtQuiet", "quiet", Theme.FontCaption, Theme.InkSoft, TextAnchor.MiddleLeft, new Vector2(300, 60))
            .Anchor(UiLayout.BottomLeft).At(60, 28);
        Ui.Label(card, "txtLoud", "LOUD!", Theme.FontCaption, Theme.Accent, TextAnchor.MiddleRight, new Vector2(300, 60))
            .Anchor(UiLayout.BottomRight).At(-60, 28);

        // The track's corner radius is half its height of 64. The fill is inset by 6 on each side
        // and uses radius 26, which is 32 - 6, so the two curves run parallel.
        var track = Ui.Panel(card, "Track", new Vector2(GaugeWidth, 64f), Theme.CardInset, 32f, raycast: false).At(0, -40);
        var fill = Ui.Panel(track.Transform, "imgProgress", Vector2.Zero, Theme.Accent, 26f, raycast: false).Stretch(6, 6, 6, 6);
        // FillAmount has an effect only on a Filled image; starting at 0 shows an empty bar until
        // a level is written to it.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        ui.imgProgress = fill;
        // Four ticks divide the track into five equal parts of 176 units, at x = -264, -88, 88 and
        // 264; the two ends need none.
        for (var i = 1; i < 5; i++)
            Ui.Panel(track.Transform, "Tick" + i, new Vector2(6f, 64f), Theme.Line, 3f, raycast: false).At(-GaugeWidth / 2f + GaugeWidth * i / 5f, 0);

        var icons = SoundChallengeArt.ValueIcons();
        ui.iconValueProgresses = new IconValueProgress[5];
        // Slot i stands for number i + 1, and the array order must keep to that.
        for (var i = 0; i < 5; i++)
        {
            // The added half puts each sweet over the middle of its fifth, between the ticks:
            // -352, -176, 0, 176 and 352.
            var x = -GaugeWidth / 2f + GaugeWidth * (i + 0.5f) / 5f;
            var node = Ui.Node(card, "IconValueProgress" + (i + 1), new Vector2(IconSize, IconSize)).At(x, 80);
            var image = Ui.NewImage(node, "iconImage", new Vector2(IconSize, IconSize));
            image.RaycastTarget = false;
            var text = Ui.Title(node, "text", "", 70f, size: new Vector2(IconSize, IconSize));
            var icon = node.GameObject.AddComponent<IconValueProgress>();
            // Each slot receives the whole icon set, while its image has no sprite and its text is
            // empty here; the component has what it needs to choose both later.
            icon.icons = icons;
            icon.iconImage = image;
            icon.text = text;
            ui.iconValueProgresses[i] = icon;
        }
    }

    private static void ScreamHint(GamePlaySoundChallenge ui, RectTransform root)
    {
        var hint = Chip(root, "screamHint", new Vector2(560, 130), Theme.Sunshine).Anchor(UiLayout.Bottom).At(0, 480);
        Ui.Title(hint, "txtScream", "SCREAM!", 72f, Theme.Ink, new Vector2(540, 120)).ShadowColor = Color.Clear;
        // Grows to 1.08 and back in 0.7 seconds without end. The root is scaled, so the shadow,
        // body and text pulse as one, and SetTarget ties the tween to the hint so it can be found
        // by that object.
        hint.DOScale(new Vector3(1.08f, 1.08f, 1f), 0.35f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(hint);
        // Hidden only after the tween is set up; the stored reference is how the screen shows it
        // later.
        hint.GameObject.SetActive(false);
        ui.screamHint = hint.GameObject;
    }

    private static void BumpHint(GamePlaySoundChallenge ui, RectTransform root)
    {
        // Hangs from the top edge, below the gates chip at -230, so it does not share space with
        // the scream prompt near the bottom.
        var hint = Chip(root, "bumpHint", new Vector2(600, 120), Theme.Coral).Anchor(UiLayout.Top).At(0, -360);
        Ui.Title(hint, "txtBump", "Wrong number!", 60f, size: new Vector2(580, 110));
        hint.GameObject.SetActive(false);
        ui.bumpHint = hint.GameObject;
    }

    private static void StartOverlay(GamePlaySoundChallenge ui, RectTransform root)
    {
        // Raycast is not switched off here, as it is for the decorative panels, so the backdrop
        // can take touches meant for the screen beneath.
        var panel = Ui.Panel(root, "panelTapToPlay", Vector2.Zero, Theme.Backdrop, 0f);
        panel.Stretch();
        ui.panelTapToPlay = panel.GameObject;
        var card = Ui.Card(panel.Transform, "Card", new Vector2(900, 1160)).At(0, 80);
        Ui.Avatar(card, "Picture", "QuibbetUI/MiniGame/G_3", 280f, Theme.Sunshine, 12f).Anchor(UiLayout.Top).At(0, -190);
        Ui.Label(card, "txtTitle", "Scream Challenge", Theme.FontTitle, Theme.Accent, size: new Vector2(840, 120))
            .Anchor(UiLayout.Top).At(0, -410);
        Ui.Label(card, "txtHowTo", "Your voice picks your number, from quiet to LOUD. Match the number on each gate to open it!",
            Theme.FontBody, Theme.Ink, size: new Vector2(760, 240)).Anchor(UiLayout.Top).At(0, -600);
        ui.btnTapToPlay = Ui.PillButton(card, "btnTapToPlay", "Tap to play", "Play", Theme.Primary, 600f).Anchor(UiLayout.Bottom).At(0, 120);
    }

    // A coloured pill on a soft shadow; the returned root takes the content and any scaling.
    private static RectTransform Chip(Transform parent, string name, Vector2 size, Color color)
    {
        var node = Ui.Node(parent, name, size);
        Ui.Shadow(node, 30f, 10f);
        // A corner radius of half the height makes the ends round: a chip 120 high gets 60. The
        // body ignores raycasts, so a chip does not take taps.
        Ui.Panel(node, "Body", Vector2.Zero, color, size.Y / 2f, raycast: false).Stretch();
        return node;
    }
}
