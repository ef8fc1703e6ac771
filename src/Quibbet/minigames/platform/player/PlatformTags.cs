// Tags the hero and the level agree on.
public static class PlatformTags
{
    public const string Player = "Player";
    public const string Ground = "ground";
    public const string KillZone = "killzone";
}
