/*
 * Picks a random theme at the start and announces it through the Observer, which the decorators
 * subscribe to in Awake; an empty dataAssets announces nothing. A win is passed to the play
 * screen, while losing, pausing and continuing do nothing here.
 */
using Engine.Core;

public class GameDoremiManager : BaseGamePlay
{
    public DoremiDataMapAssets dataMapAssets = new();
    public GamePlayDoremi gamePlayUI = null!;

    protected override void Start()
    {
        base.Start();
        var themes = dataMapAssets.dataAssets;
        if (themes.Count == 0) return;
        // The last theme is never drawn; with a single theme that one is used.
        var index = EngineContext.Current.Services.Random.Range(0, Math.Max(1, themes.Count - 1));
        Observer.Instance.Notify(ObserverKey.CHANGE_ASSETS, themes[index]);
    }

    public override void OnWinGame() => gamePlayUI.OnEndGame();

    public override void OnLoseGame()
    {
    }

    public override void OnPauseGame()
    {
    }

    public override void OnContinueGame()
    {
    }
}
