using Engine.Core;

namespace Quibbet.Scenes.Call;

/// <summary>
/// The call part of the main scene: the call list (hidden, opened by the menu's video-calls button), the auto-call
/// timer and the clip cache. The incoming-call and call-screen popups come from their templates.
/// </summary>
public sealed class CallLayer
{
    /// <summary>Setting that overrides the seconds between auto-calls.</summary>
    public const string AutoCallIntervalSetting = "call.autoCallInterval";

    /// <summary>Seconds between auto-calls unless the setting says otherwise: long enough not to nag at a desk.</summary>
    public const float DefaultAutoCallInterval = 120f;

    private CallLayer(MenuCharacterCallPopup list, TimeToAutoCall autoCall, VideoLoaderAW3 cache)
    {
        List = list;
        AutoCall = autoCall;
        Cache = cache;
    }

    /// <summary>The call list screen, hidden until opened.</summary>
    public MenuCharacterCallPopup List { get; }

    /// <summary>The auto-call timer, counting from the scene's start.</summary>
    public TimeToAutoCall AutoCall { get; }

    /// <summary>The clip cache, filling from the scene's start.</summary>
    public VideoLoaderAW3 Cache { get; }

    /// <summary>
    /// Builds the call list as the last child of <paramref name="parentOfAllUIChatAndMess"/> and hands it to
    /// <paramref name="menu"/>'s video-calls button. The timer and the cache are root objects of the scene, so
    /// hiding the chat layer during a call does not hide them.
    /// </summary>
    public static CallLayer Build(Transform parentOfAllUIChatAndMess, MainMenuChatAndCall? menu = null)
    {
        ArgumentNullException.ThrowIfNull(parentOfAllUIChatAndMess);
        using var _ = EngineContext.Current.Objects.BeginBuild();
        var list = CallListScreen.Build(parentOfAllUIChatAndMess, menu);
        if (menu is not null) menu.videoCallMenu = list.GameObject;

        var timerObject = new GameObject(nameof(TimeToAutoCall));
        var timer = timerObject.AddComponent<TimeToAutoCall>();
        timer.timeToAutoCall = EngineContext.Current.Services.Settings.GetFloat(AutoCallIntervalSetting, DefaultAutoCallInterval);
        timerObject.AddComponent<TimeAutoCallManager>();

        var cacheObject = new GameObject(nameof(VideoLoaderAW3));
        var cache = cacheObject.AddComponent<VideoLoaderAW3>();
        cacheObject.AddComponent<VideoLoaderControl>();
        return new CallLayer(list, timer, cache);
    }
}
