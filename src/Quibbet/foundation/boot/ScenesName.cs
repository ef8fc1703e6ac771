// The six scenes; the strings are the names the scene loader knows.
public static class ScenesName
{
    public static readonly string Loading = "Loading";
    public static readonly string GameMenuChatAndCall = "GamePlayChatAndCall";
    public static readonly string GameMenu = "GameMenu";
    public static readonly string Platform = "Platform";
    public static readonly string DoReMi = "DoReMi";
    public static readonly string SoundChallenge = "SoundChallenge";
}
