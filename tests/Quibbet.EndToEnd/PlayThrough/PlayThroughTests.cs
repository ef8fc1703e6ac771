using Xunit.Abstractions;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// The whole game in a real window, played with real pointer and keyboard events (xdotool) on the test's screen:
/// boot, the main menu, settings, a call, a rewarded ad, a chat with every kind of reply, level 1 of each mini-game,
/// and back to the menu. The game only writes interface dumps meanwhile; every press is aimed at the rectangle its
/// dump gives. A picture of each screen is kept under TestResults/screens/playthrough.
/// </summary>
[Collection("Window")]
public sealed partial class PlayThroughTests(VirtualScreen screen, ITestOutputHelper output)
{
    private const string MainScene = "GamePlayChatAndCall";

    // Timed calls and message notifications would pop up over whatever screen is open; the play-through takes a
    // call and reads the chat itself.
    private static readonly Dictionary<string, string> Settings = new()
    {
        ["QUIBBET_CALL_AUTOCALLINTERVAL"] = "3600",
        ["QUIBBET_CHAT_NOTIFICATIONINTERVAL"] = "3600",
    };

    [Fact]
    public void TheWholeGamePlaysThroughWithRealInput()
    {
        Assert.True(screen.Display is not null, screen.Why);
        Assert.True(XdoTool.Installed, "xdotool is not installed (Debian package xdotool)");
        var shots = Path.Combine(AppContext.BaseDirectory, "TestResults", "screens", "playthrough");
        if (Directory.Exists(shots)) Directory.Delete(shots, recursive: true);
        Directory.CreateDirectory(shots);

        using var game = WindowedGame.Start(screen.Display!, Settings, TimeSpan.FromSeconds(40));
        var player = new Player(game, shots, output.WriteLine);
        var log = new GameLog(game.LogPath);

        BootToTheMenu(player);
        ChangeASetting(player);
        CallAPal(player);
        var invited = UnlockAPalAndChat(player, log);
        PlayALevel(player, log, invited);
        var other = invited == DoReMi ? SoundChallenge : DoReMi;
        OpenFromTheGameMenu(player, other);
        PlayALevel(player, log, other);
        OpenFromTheGameMenu(player, Platform);
        PlayThePlatformer(player);
        BackToTheMainMenu(player);

        var exit = game.Close(TimeSpan.FromSeconds(20));
        Assert.True(exit == 0, $"closing the window: exit {exit?.ToString() ?? "none, still running"}\n{game.OutputTail()}");
        var errors = log.Errors.ToList();
        Assert.True(errors.Count == 0, "errors in the game's log:\n" + string.Join('\n', errors));
    }

    private static bool OnMainMenu(UiDump d) => d.Scene == MainScene && d.Has("@btnMessage");

    private static void BootToTheMenu(Player p)
    {
        var first = p.WaitFor("the loading screen", d => d.Scene is "Loading" or MainScene, 30);
        if (first.Scene == "Loading") p.ShotWhenDrawn("loading");
        p.WaitFor("the main menu", OnMainMenu, 40);
        p.Locate("@btnMessage");
        p.Shot("main-menu");
    }

    private static void BackToTheMainMenu(Player p)
    {
        p.Tap("@btnBack", "the main menu", OnMainMenu, 25);
        p.Locate("@btnMessage");
        p.Shot("main-menu-again");
    }
}
