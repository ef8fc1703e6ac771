using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Input;
using UI.Presenter.Base;

namespace QuibbetBench;

/// <summary>
/// Screens reached inside a scene the way a player reaches them, named "SCENE/VIEW" on the command line:
/// the lobby, a conversation, the call list, a call with its clip, a rewarded ad.
/// </summary>
internal static class SceneViews
{
    public const string Lobby = "lobby";
    public const string Conversation = "conversation";
    public const string Calls = "calls";
    public const string Call = "call";
    public const string Ad = "ad";
    public const string LongChat = "chat200";

    /// <summary>The scene part of "SCENE/VIEW".</summary>
    public static string SceneOf(string target) => target.Split('/')[0];

    /// <summary>The view part of "SCENE/VIEW", or null.</summary>
    public static string? ViewOf(string target) => target.Split('/') is { Length: > 1 } parts ? parts[1] : null;

    /// <summary>Opens <paramref name="view"/> in the active scene; false when the scene has no such screen.</summary>
    public static bool Open(string? view)
    {
        switch (view)
        {
            case null: return true;
            case Lobby: return OpenLobby() is not null;
            case Conversation: return OpenConversation() is not null;
            case Calls:
                if (Menu() is not { videoCallMenu: not null } menu) return false;
                menu.OnClickCallVideoHandler();
                return true;
            case Call: return StartCall();
            case LongChat:
                ChatBenchmarks.FillConversation();
                return true;
            case Ad:
                if (EngineObject.FindFirstObjectByType<MediationAdsManager>() is not { } ads) return false;
                ads.OnShowRewardAds(static () => { }, static () => { }, "bench");
                return true;
            default: return false;
        }
    }

    /// <summary>Input a view takes every measured frame: the long conversation scrolls with the wheel over its list.</summary>
    public static void FrameInput(string? view, EngineContext ctx, int frame)
    {
        if (view != LongChat) return;
        if (frame == 0)
        {
            if (EngineObject.FindFirstObjectByType<ChatBotNormal>() is not { } chat) return;
            ctx.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, Position: ChatBenchmarks.ListCentre(ctx, chat)));
        }
        ctx.Input.Enqueue(new InputEvent(InputEventKind.Wheel, Wheel: ChatBenchmarks.WheelAt(frame)));
    }

    /// <summary>The open conversation with the first character, or null.</summary>
    public static ChatBotNormal? OpenConversation()
    {
        if (OpenLobby() is not { } lobby) return null;
        var first = SingletonBehaviour<DataConfigLoader>.Instance.CharacterDataRemoteLoader().GetConfigs()[0];
        lobby.OnClickChatBot(first);
        return lobby.chatBotNormal;
    }

    private static UIChatMenu? OpenLobby()
    {
        if (Menu() is not { chatLobby: not null } menu) return null;
        menu.OnClickMessageHandler();
        return menu.chatLobby;
    }

    private static bool StartCall()
    {
        var data = SingletonBehaviour<DataConfigLoader>.Instance;
        var caller = data.CharacterCallDataRemoteLoader().GetConfigs().FirstOrDefault(c => c.video.Count > 0);
        if (caller is null || EngineObject.FindFirstObjectByType<PopupUI>() is not { } popups) return false;
        data.VideoPlayLoader = caller.video[0];
        popups.ShowPopup<VideoCallPopup>(caller);
        return true;
    }

    private static MainMenuChatAndCall? Menu() => EngineObject.FindFirstObjectByType<MainMenuChatAndCall>(includeInactive: true);
}
