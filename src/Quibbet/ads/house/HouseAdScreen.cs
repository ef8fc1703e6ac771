using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Ads.House;

/// <summary>
/// Builds the full-screen house ad: its own canvas above everything, the promotion's backdrop, a bouncing
/// character in a photo frame with the game's badge, the headline, a countdown to the reward, a close button
/// that shows after a moment and the "Collect reward" button that shows at the end.
/// </summary>
public static class HouseAdScreen
{
    /// <summary>Canvas order of the ad: above popups, the loading screen and everything else.</summary>
    public const int SortingOrder = 30000;

    private static readonly Color White = Color.White;

    /// <summary>Builds the ad for <paramref name="promo"/>; the returned player runs it and reports to <paramref name="network"/>.</summary>
    public static HouseAdPlayer Build(HousePromo promo, AdInfo info, HouseAdNetwork network)
    {
        ArgumentNullException.ThrowIfNull(promo);
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Screen("HouseAd", SortingOrder, sky: false);
        EngineObject.DontDestroyOnLoad(root.GameObject);
        var player = root.GameObject.AddComponent<HouseAdPlayer>();
        player.info = info;
        player.network = network;
        player.content = root.GameObject.AddComponent<CanvasGroup>();

        // The backdrop takes every tap that misses the ad's own buttons, so nothing below reacts.
        Ui.Panel(root, "Backdrop", Vector2.Zero, promo.Backdrop, 0f).Stretch();
        Ui.Disc(root, "Hill", 2600f, promo.BackdropDark).At(0f, -1780f);
        player.halo = Ui.Icon(root, "Halo", "Glow", 1500f, White.WithAlpha(0.45f)).At(0f, 60f);
        Ui.Disc(root, "RingOuter", 1020f, White.WithAlpha(0.07f)).At(0f, 40f);
        Ui.Disc(root, "RingInner", 820f, White.WithAlpha(0.08f)).At(0f, 40f);
        BuildSparkles(root, player);

        BuildTopBar(root, player);
        FitOnOneLine(Ui.Title(root, "txtHeadline", promo.Headline, 100f, size: new Vector2(1000f, 150f)).At(0f, 640f), 960f);
        Ui.Label(root, "txtTagline", promo.Tagline, 46f, White.WithAlpha(0.92f), size: new Vector2(960f, 130f)).At(0f, 515f);
        BuildCharacter(root, promo, player);
        BuildCountdown(root, player);
        BuildButtons(root, player);
        return player;
    }

    // Long game names shrink the headline rather than wrap it onto the line below.
    private static void FitOnOneLine(ThemeText title, float width)
    {
        var natural = title.PreferredWidth;
        if (natural <= width) return;
        var size = MathF.Max(64f, title.FontSize * width / natural);
        title.FontSize = size;
        title.Weight = size * 0.025f;
        title.ShadowOffset = new Vector2(0f, -size * 0.07f);
    }

    private static void BuildTopBar(RectTransform root, HouseAdPlayer player)
    {
        var chip = Ui.Panel(root, "AdChip", new Vector2(112f, 64f), Theme.Sunshine, 32f, raycast: false).Anchor(UiLayout.TopLeft).At(60f, -72f);
        Ui.Label(chip.Transform, "Label", "Ad", 36f, Theme.Ink).Stretch().Weight = 0.8f;
        Ui.Label(root, "txtNetwork", HouseAdNetwork.NetworkName, 36f, White.WithAlpha(0.85f), TextAnchor.MiddleLeft, new Vector2(400f, 64f))
            .Anchor(UiLayout.TopLeft).At(196f, -72f);

        var pill = Ui.Panel(root, "CountdownPill", new Vector2(330f, 84f), Theme.Ink.WithAlpha(0.28f), 42f, raycast: false)
            .Anchor(UiLayout.TopRight).At(-176f, -62f);
        player.txtCountdown = Ui.Label(pill.Transform, "txtCountdown", "", 40f, White);
        player.txtCountdown.Stretch().Weight = 0.8f;

        var close = Ui.IconButton(root, "btnCloseAd", "Close", Theme.Ghost, 96f).Anchor(UiLayout.TopRight).At(-52f, -56f);
        close.SetUpEvent(player.OnCloseClicked, true);
        close.GameObject.SetActive(false);
        player.btnCloseAd = close;
    }

    private static void BuildCharacter(RectTransform root, HousePromo promo, HouseAdPlayer player)
    {
        var holder = Ui.Node(root, "character", new Vector2(600f, 600f)).At(0f, 30f);
        Ui.Shadow(holder, 70f, 30f);
        Ui.Panel(holder, "Frame", Vector2.Zero, White, 84f).Stretch();
        var picture = Ui.Icon(holder, "Picture", promo.CharacterPicture, 540f);
        picture.RaycastTarget = true;
        // Tapping the promotion counts as a click on the ad.
        var tap = holder.GameObject.AddComponent<Button>();
        tap.OnClick.AddListener(player.OnPromoClicked);
        player.character = holder;

        var badge = Ui.Node(holder, "badge", new Vector2(230f, 230f)).At(255f, -245f);
        Ui.Shadow(badge, 40f, 14f);
        Ui.Panel(badge, "Frame", Vector2.Zero, White, 56f, raycast: false).Stretch();
        Ui.Icon(badge, "Picture", promo.BadgePicture, 196f);
        player.badge = badge;
    }

    private static void BuildCountdown(RectTransform root, HouseAdPlayer player)
    {
        var bar = Ui.Node(root, "RewardBar", new Vector2(820f, 30f)).At(0f, -470f);
        Ui.Panel(bar, "Track", Vector2.Zero, Theme.Ink.WithAlpha(0.25f), 15f, raycast: false).Stretch();
        var fill = Ui.Panel(bar, "countdownFill", Vector2.Zero, Theme.Sunshine, 15f, raycast: false);
        fill.Stretch();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        player.countdownFill = fill;
        player.txtHint = Ui.Label(root, "txtHint", HouseAdPlayer.HintWatching, 38f, White.WithAlpha(0.9f), size: new Vector2(900f, 60f));
        player.txtHint.At(0f, -535f);
    }

    private static void BuildButtons(RectTransform root, HouseAdPlayer player)
    {
        var collect = Ui.PillButton(root, "btnCollectReward", "Collect reward", null, Theme.Sunny, 720f, 170f).At(0f, -700f);
        collect.SetUpEvent(player.OnCollectClicked, true);
        collect.GameObject.SetActive(false);
        player.btnCollectReward = collect;

        var play = Ui.PillButton(root, "btnPlayNow", "Play now", "Play", Theme.Ghost, 460f, Theme.ButtonHeightSmall).At(0f, -700f);
        play.SetUpEvent(player.OnPromoClicked, true);
        player.btnPlayNow = play;
    }

    private static void BuildSparkles(RectTransform root, HouseAdPlayer player)
    {
        // Fixed spots so every showing looks the same; the player drifts them upwards.
        ReadOnlySpan<(float X, float Y, float Size)> spots =
        [
            (-420f, -300f, 26f), (380f, -120f, 18f), (-300f, 260f, 16f), (440f, 330f, 28f),
            (-460f, 120f, 20f), (250f, -380f, 14f), (-150f, -620f, 22f), (470f, -560f, 16f),
        ];
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y, size) = spots[i];
            var dot = Ui.Disc(root, "Sparkle" + i, size, White.WithAlpha(0.55f)).At(x, y);
            player.sparkles.Add(dot.RectTransform);
        }
    }
}
