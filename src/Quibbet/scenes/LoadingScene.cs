using System.Numerics;
using Base.Sounds.Runtime;
using Base.Vibrate;
using DataLoader.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Boot;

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
        if (EngineObject.FindFirstObjectByType<SoundController>(includeInactive: true) is null) BuildSoundService();
        if (EngineObject.FindFirstObjectByType<VibrateController>(includeInactive: true) is null) BuildVibrateService();
        if (EngineObject.FindFirstObjectByType<AutoNetworkChecker>(includeInactive: true) is null) BuildNetworkChecker();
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

    /// <summary>The loading screen: its own canvas above everything, the name, a waving character and the bar.</summary>
    public static LoadingPresenter BuildLoadingScreen()
    {
        var root = GameObject.CreateUI(nameof(LoadingPresenter));
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = 500;
        root.AddComponent<CanvasScaler>();
        var background = Box(root.Transform, "Background", Vector2.Zero, new Color(1f, 0.84f, 0.4f), 0f);
        background.RectTransform.StretchToParent();

        var bar = GameObject.CreateUI("LoadingBar", root.Transform);
        var barRect = (RectTransform)bar.Transform;
        barRect.AnchoredPosition = new Vector2(0, -560);
        barRect.SizeDelta = new Vector2(430, 44);
        // The bar is laid out in its own small units (the icon rides from -202 to 215) and scaled up as a whole.
        bar.Transform.LocalScale = new Vector3(1.9f, 1.9f, 1f);
        var track = Box(bar.Transform, "Track", new Vector2(430, 44), new Color(0.55f, 0.32f, 0.1f, 0.35f), 22f);
        _ = track;
        var fill = Box(bar.Transform, "loadingProgress", new Vector2(430, 44), new Color(1f, 0.45f, 0.35f), 22f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var icon = GameObject.CreateUI("icon", bar.Transform).AddComponent<Image>();
        icon.RectTransform.SizeDelta = new Vector2(64, 64);
        icon.Sprite = Resources.Load<Sprite>("QuibbetUI/Character_Icon/C01");

        var presenter = root.AddComponent<LoadingPresenter>();
        presenter.canvas = canvas;
        presenter.loadingProgress = fill;
        presenter.icon = icon;
        root.AddComponent<LoadingManager>();
        return presenter;
    }

    private static Image Box(Transform parent, string name, Vector2 size, Color color, float radius)
    {
        var image = GameObject.CreateUI(name, parent).AddComponent<Image>();
        image.RectTransform.SizeDelta = size;
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }
}
