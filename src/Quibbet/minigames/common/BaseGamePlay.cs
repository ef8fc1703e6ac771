/*
 * Base for mini-games that routes Observer's win, lose, pause and continue topics to abstract
 * methods the subclass supplies. Start subscribes the private one-parameter wrappers and OnDestroy
 * removes them, so an override of either must call the base to keep the two in step.
 */
using Engine.Core;

public abstract class BaseGamePlay : MonoBehaviour
{
    /// <summary>
    /// Only read here, to filter lose messages; a subclass that pauses must set and clear it
    /// itself.
    /// </summary>
    protected bool isPause;

    protected override void Awake() => Application.targetFrameRate = 60;

    // Subclasses that override this run the base first.
    protected override void Start()
    {
        var bus = Observer.Instance;
        // CallBackObserver takes one argument, so the name picks the private wrapper, not the
        // abstract method without parameters.
        bus.AddObserver(ObserverKeyBaseGameFollow.ON_WIN_GAME, OnWinGame);
        bus.AddObserver(ObserverKeyBaseGameFollow.ON_LOSE_GAME, OnLoseGame);
        bus.AddObserver(ObserverKeyBaseGameFollow.ON_PAUSE_GAME, OnPauseGame);
        bus.AddObserver(ObserverKeyBaseGameFollow.ON_CONTINUE_GAME, OnContinueGame);
    }

    public abstract void OnWinGame();

    public abstract void OnLoseGame();

    public abstract void OnPauseGame();

    public abstract void OnContinueGame();

    protected override void OnDestroy()
    {
        // If Start never ran, no entry matches and the removals do nothing.
        var bus = Observer.Instance;
        bus.RemoveObserver(ObserverKeyBaseGameFollow.ON_WIN_GAME, OnWinGame);
        bus.RemoveObserver(ObserverKeyBaseGameFollow.ON_LOSE_GAME, OnLoseGame);
        bus.RemoveObserver(ObserverKeyBaseGameFollow.ON_PAUSE_GAME, OnPauseGame);
        bus.RemoveObserver(ObserverKeyBaseGameFollow.ON_CONTINUE_GAME, OnContinueGame);
    }

    private void OnWinGame(object? data) => OnWinGame();

    // A lose that arrives while the game is paused (the hero already down, a revive on offer) is dropped.
    private void OnLoseGame(object? data)
    {
        if (!isPause) OnLoseGame();
    }

    private void OnPauseGame(object? data) => OnPauseGame();

    private void OnContinueGame(object? data) => OnContinueGame();
}
