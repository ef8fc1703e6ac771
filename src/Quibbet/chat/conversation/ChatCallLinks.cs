using DataLoader.Runtime;
using Engine.Core;

// The chat's two ties to the call screens: it holds the auto-call back while a conversation is open, and its call
// button rings the character. A scene built without the call screens has no timer, and the chat goes on without it.
internal static class ChatCallLinks
{
    public static void SetChatting(bool chatting)
    {
        if (EngineObject.FindFirstObjectByType<TimeToAutoCall>() is not { } timer) return;
        timer.IsChatting = chatting;
        if (chatting) timer.StopTiming();
        else timer.ContinueTiming();
    }

    public static void ShowIncomingCall(CharacterConfig config) =>
        ChatContext.Popups.ShowPopup<StartVideoCallPopup>(config, true, "", null);
}
