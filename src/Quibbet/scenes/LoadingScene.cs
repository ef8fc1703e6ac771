using System.Numerics;
using Base.Sounds.Runtime;
using Base.Vibrate;
using DataLoader.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Quibbet.Boot;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Scenes;

/// <summary>The boot scene: the services that live for the whole process, and the loading screen that moves on.</summary>
internal static class LoadingScene
{
    public static void Build(Scene scene)
    {
        // The boot scene is opened once per process; a second open must not duplicate the persistent services.
        if (EngineObject.FindFirstObjectByType<DataConfigLoader>(includeInactive: true) is null)
            new GameObject(nameof(DataConfigLoader)).AddComponent<DataConfigLoader>();
        if (EngineObject.FindFirstObjectByType<GameDataController>(includeInactive: true) is null)
            new GameObject(nameof(GameDataController)).AddComponent<GameDataController>();
        if (EngineObject.FindFirstObjectByType<PopupUI>(includeInactive: true) is null) BuildPopupManager();
        if (EngineObject.FindFirstObjectByType<SoundController>(includeInactive: true) is null) BuildSoundService();
        if (EngineObject.FindFirstObjectByType<VibrateController>(includeInactive: true) is null) BuildVibrateService();
        if (EngineObject.FindFirstObjectByType<AutoNetworkChecker>(includeInactive: true) is null) BuildNetworkChecker();
        if (EngineObject.FindFirstObjectByType<MediationAdsManager>(includeInactive: true) is null) MediationAdsSetup.Build();
        // The torch serves calls and notifications in every scene, so it lives as long as the process.
        if (EngineObject.FindFirstObjectByType<FlashlightAndroid>(includeInactive: true) is null)
            EngineObject.DontDestroyOnLoad(FlashlightSetup.Build().GameObject);
        if (EngineObject.FindFirstObjectByType<LoadingPresenter>(includeInactive: true) is null)
            BuildLoadingScreen().firstScene = FirstScene();
    }

    /// <summary>The scene the loading screen opens first: the launch setting when it names a known scene.</summary>
    public static string FirstScene()
    {
        var ctx = EngineContext.Current;
        var target = ctx.Services.Settings.GetString(GameBoot.FirstSceneSetting, ScenesName.GameMenuChatAndCall);
        if (ctx.Scenes.IsRegistered(target)) return target;
        Debug.LogError($"Unknown scene '{target}'; opening the main scene instead.");
        return ScenesName.GameMenuChatAndCall;
    }

    /// <summary>
    /// The popup manager on its own canvas, above the loading screen so a transition popup shows over it; the
    /// popup templates are registered with it.
    /// </summary>
    public static PopupUI BuildPopupManager()
    {
        PopupTemplates.RegisterAll(EngineContext.Current.Services.Assets);
        var root = Ui.Screen(nameof(PopupUI), sortingOrder: 600, sky: false);
        var popups = root.GameObject.AddComponent<PopupUI>();
        root.GameObject.AddComponent<PopupManager>();
        return popups;
    }

    /// <summary>The sound service: music on its own object, one-shots on child 0, the loop channel on child 1.</summary>
    public static SoundController BuildSoundService()
    {
        var go = new GameObject(nameof(SoundController));
        go.AddComponent<AudioSource>();
        new GameObject("audioSourceEffect", go.Transform).AddComponent<AudioSource>();
        new GameObject("audioSourceEffectLoop", go.Transform).AddComponent<AudioSource>();
        var sound = go.AddComponent<SoundController>();
        go.AddComponent<MySound>();
        return sound;
    }

    public static VibrateController BuildVibrateService()
    {
        var go = new GameObject(nameof(VibrateController));
        var vibrate = go.AddComponent<VibrateController>();
        go.AddComponent<Vibrate>();
        return vibrate;
    }

    public static AutoNetworkChecker BuildNetworkChecker()
    {
        var go = new GameObject(nameof(AutoNetworkChecker));
        var checker = go.AddComponent<AutoNetworkChecker>();
        go.AddComponent<NetworkChecker>();
        return checker;
    }

    /// <summary>
    /// The loading screen, on its own canvas above everything: the game's name on the sky, the heroes hopping,
    /// and a rounded bar with one of them riding its end.
    /// </summary>
    public static LoadingPresenter BuildLoadingScreen()
    {
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var root = Ui.Screen(nameof(LoadingPresenter), sortingOrder: 500);
        Ui.Title(root, "Logo", "Quibbet", 210f, size: new Vector2(1000, 300)).At(0, 560);
        Ui.Label(root, "Tagline", "chat \u00B7 call \u00B7 play", Theme.FontHeading, Theme.OnColor, size: new Vector2(900, 100))
            .At(0, 400);
        BuildHeroes(root);

        var bar = Ui.Node(root, "LoadingBar", new Vector2(430, 44)).At(0, -560);
        // The bar keeps its own small units (the rider goes from -202 to 215) and is scaled up as a whole.
        bar.LocalScale = new Vector3(1.9f, 1.9f, 1f);
        Ui.Shadow(bar, 24f, 6f);
        Ui.Panel(bar, "Track", Vector2.Zero, Color.White, 22f, raycast: false).Stretch();
        var fill = Ui.Panel(bar, "loadingProgress", Vector2.Zero, Theme.Accent, 18f, raycast: false).Stretch(5, 5, 5, 5);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var icon = Ui.Icon(bar, "icon", "QuibbetUI/Platform/Bean", 76f);
        icon.Transform.LocalPosition = LoadingPresenter.IconStart;
        Ui.Label(root, "txtLoading", "Loading...", Theme.FontBody, Theme.OnColor).At(0, -680);

        var presenter = root.GameObject.AddComponent<LoadingPresenter>();
        presenter.canvas = root.GameObject.GetComponent<Canvas>()!;
        presenter.loadingProgress = fill;
        presenter.icon = icon;
        root.GameObject.AddComponent<LoadingManager>();
        return presenter;
    }

    private static readonly (string Hero, float X, float Y, float Size)[] Heroes =
    [
        ("Ember", -330, -40, 230), ("Frost", 330, -40, 230), ("Zap", -180, -170, 200), ("Pebble", 180, -170, 200), ("Bean", 0, 40, 380),
    ];

    // A stage of heroes that hop one after the other, so the screen feels alive while the bar fills.
    private static void BuildHeroes(RectTransform root)
    {
        var stage = Ui.Node(root, "Heroes", new Vector2(1000, 700)).At(0, 20);
        Ui.Disc(stage, "Glow", 640f, Color.White.WithAlpha(0.35f)).At(0, 30);
        for (var i = 0; i < Heroes.Length; i++)
        {
            var (name, x, y, size) = Heroes[i];
            var hero = Ui.Icon(stage, name, "QuibbetUI/Platform/" + name, size).At(x, y);
            hero.Transform.DOLocalMoveY(hero.Transform.LocalPosition.Y + size * 0.12f, 0.45f)
                .SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo).SetDelay(i * 0.18f);
        }
    }
}
