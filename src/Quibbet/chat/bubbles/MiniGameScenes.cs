// Which scene a mini-game invitation opens; an id outside the table opens nothing.
public static class MiniGameScenes
{
    public static string? SceneOf(string miniGameId) => miniGameId switch
    {
        "G_1" => ScenesName.Platform,
        "G_2" => ScenesName.DoReMi,
        "G_3" => ScenesName.SoundChallenge,
        _ => null,
    };
}
