/// <summary>
/// Holds string keys; Observer matches topics by exact case.
/// </summary>
public static class ObserverKey
{
    public const string CHANGE_ASSETS = "ChangeAssets";
    public const string CHATBOT = "ChatBot";
    public const string STOP_SOUND_EFFECT_CHAT = "StopSoundEffectChat";
}
