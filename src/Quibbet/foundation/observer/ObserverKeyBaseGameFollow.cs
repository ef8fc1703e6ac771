/// <summary>
/// Topics BaseGamePlay subscribes to in Start; a notifier must send exactly these strings.
/// </summary>
public static class ObserverKeyBaseGameFollow
{
    public const string ON_WIN_GAME = "OnWinGame";
    public const string ON_LOSE_GAME = "OnLoseGame";
    public const string ON_PAUSE_GAME = "OnPauseGame";
    public const string ON_CONTINUE_GAME = "OnContinueGame";
}
