/*
 * Checks how BaseGamePlay turns the four observer events into calls of its virtual methods.
 * ProbeGame overrides those methods to record their names, and NotifyAll sends the events through
 * the shared Observer in a fixed order. Listening begins with the first step after the component
 * is added and ends when its object is destroyed.
 */
using Engine.Core;
using Engine.Hosting;

namespace QuibbetTests.MiniGames.Common;

[Collection("Engine")]
public sealed class BaseGamePlayTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class ProbeGame : BaseGamePlay
    {
        public List<string> Calls { get; } = new();

        /// <summary>
        /// Sets the inherited flag directly, because the pause and continue overrides only record
        /// and leave it unchanged.
        /// </summary>
        public bool Paused { set => isPause = value; }

        public override void OnWinGame() => Calls.Add("win");

        public override void OnLoseGame() => Calls.Add("lose");

        public override void OnPauseGame() => Calls.Add("pause");

        public override void OnContinueGame() => Calls.Add("continue");
    }

    private static void NotifyAll()
    {
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_WIN_GAME);
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_LOSE_GAME);
        // The last two events pass a data argument, null or a string, and must arrive just like
        // those sent without one.
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_PAUSE_GAME, null);
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_CONTINUE_GAME, "ignored data");
    }

    [Fact]
    public void A_started_game_hears_the_four_events_sets_60_fps_and_stops_hearing_once_destroyed()
    {
        // A different rate is set first, so the 60 read below must come from adding the component,
        // before any step.
        Application.targetFrameRate = 30;
        var game = new GameObject("GameManager").AddComponent<ProbeGame>();
        Assert.Equal(60, Application.targetFrameRate);
        NotifyAll();
        Assert.Empty(game.Calls);

        _host.Step();
        NotifyAll();
        Assert.Equal(["win", "lose", "pause", "continue"], game.Calls);

        EngineObject.Destroy(game.GameObject);
        _host.Step();
        NotifyAll();
        Assert.Equal(4, game.Calls.Count);
    }

    [Fact]
    public void A_lose_while_paused_is_dropped_and_the_other_events_still_arrive()
    {
        var game = new GameObject("GameManager").AddComponent<ProbeGame>();
        _host.Step();
        game.Paused = true;
        NotifyAll();
        // The second round shows that the pause keeps dropping the lose event and that the earlier
        // one was not held back for later.
        NotifyAll();
        Assert.Equal(["win", "pause", "continue", "win", "pause", "continue"], game.Calls);
        game.Paused = false;
        Observer.Instance.Notify(ObserverKeyBaseGameFollow.ON_LOSE_GAME);
        Assert.Equal("lose", game.Calls[^1]);
    }
}
