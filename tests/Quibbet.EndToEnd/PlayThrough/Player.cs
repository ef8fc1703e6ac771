using System.Drawing;
using Xunit.Sdk;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// Plays the game the way a person at the window would: looks at the newest interface dump, presses what it
/// shows with the real mouse and keyboard, and waits for the screen to answer. Keeps a picture of each screen.
/// </summary>
internal sealed class Player(WindowedGame game, string shotsFolder, Action<string> note)
{
    private readonly DateTime _start = DateTime.UtcNow;
    private int _shots;

    public WindowedGame Game => game;

    public List<string> Shots { get; } = new();

    /// <summary>A dump written after this call.</summary>
    public UiDump Fresh()
    {
        var d = game.Dumps.After(game.Dumps.NewestIndex, TimeSpan.FromSeconds(8));
        return d?.Dump ?? throw Fail("the game wrote no interface dump for 8 s");
    }

    /// <summary>Waits until a dump satisfies <paramref name="ok"/>; fails naming <paramref name="what"/>.</summary>
    public UiDump WaitFor(string what, Func<UiDump, bool> ok, double seconds) =>
        TryWaitFor(ok, seconds, game.Dumps.NewestIndex - 1, out var last) ?? throw Fail($"waited {seconds} s for {what}; {last?.Describe()}");

    /// <summary>True when a dump satisfies <paramref name="ok"/> within <paramref name="seconds"/>.</summary>
    public bool Sees(Func<UiDump, bool> ok, double seconds) => TryWaitFor(ok, seconds, game.Dumps.NewestIndex, out _) is not null;

    public UiDump WaitForText(string text, double seconds = 10) => WaitFor($"'{text}'", d => d.Has(text), seconds);

    /// <summary>
    /// Presses <paramref name="target"/> ("@name", "@a/b" or a text) and waits for <paramref name="then"/>. When nothing
    /// happens it presses once more, but only if the target still shows: a screen that is already on its way out
    /// must not take a stray tap.
    /// </summary>
    public UiDump Tap(string target, string what, Func<UiDump, bool> then, double seconds = 12)
    {
        var node = Locate(target);
        var mark = game.Dumps.NewestIndex;
        game.Input.Click(game.Window.Window, node.Center);
        if (TryWaitFor(then, Math.Min(5, seconds), mark + 1, out _) is { } done) return done;
        var now = Fresh();
        if (!then(now) && now.Find(target) is { } again)
        {
            mark = game.Dumps.NewestIndex;
            game.Input.Click(game.Window.Window, again.Center);
        }
        return TryWaitFor(then, seconds, mark + 1, out var last) ?? throw Fail($"tapped {target}, waited for {what}; {last?.Describe()}");
    }

    public UiDump TapFor(string target, string text, double seconds = 12) => Tap(target, $"'{text}'", d => d.Has(text), seconds);

    /// <summary>The target once it shows and has stopped sliding (popups and bubbles move in; a pulse keeps its middle).</summary>
    public UiNode Locate(string target, double seconds = 10)
    {
        Point? before = null;
        UiNode? found = null;
        WaitFor($"{target} to show and settle", d =>
        {
            found = d.Find(target);
            var now = found?.Center;
            var settled = now is { } c && before is { } b && Math.Abs(c.X - b.X) <= 2 && Math.Abs(c.Y - b.Y) <= 2;
            before = now;
            return settled;
        }, seconds);
        return found!;
    }

    /// <summary>Writes a line to the test's output, with the time since the start.</summary>
    public void Note(string text) => note($"{(DateTime.UtcNow - _start).TotalSeconds,6:0.0} s  {text}");

    /// <summary>Saves a picture of the window as it is on screen now.</summary>
    public void Shot(string name) => Save(name, Capture(name));

    /// <summary>Like <see cref="Shot"/>, once the window shows more than one colour (its first frame is drawn).</summary>
    public void ShotWhenDrawn(string name)
    {
        var picture = Capture(name);
        for (var i = 0; i < 30 && IsBlank(picture.Rgb); i++)
        {
            Thread.Sleep(100);
            picture = Capture(name);
        }
        Save(name, picture);
    }

    /// <summary>The failure to throw, with a picture of the window, the screens kept so far and the game's last output.</summary>
    public XunitException Fail(string why)
    {
        if (!game.HasExited && game.Window.Capture() is { } last) Save("failure", last);
        return new XunitException($"{why}\nscreens so far: {string.Join(", ", Shots.Select(Path.GetFileName))}\ngame output:\n{game.OutputTail()}");
    }

    private (int Width, int Height, byte[] Rgb) Capture(string name) =>
        game.Window.Capture() ?? throw Fail($"the window could not be captured for {name}");

    private void Save(string name, (int Width, int Height, byte[] Rgb) picture)
    {
        var file = Path.Combine(shotsFolder, $"{++_shots:D2}-{name}.png");
        PngFile.Write(file, picture.Width, picture.Height, picture.Rgb);
        Shots.Add(file);
        Note(Path.GetFileName(file));
    }

    private static bool IsBlank(byte[] rgb)
    {
        for (var i = 3; i < rgb.Length; i += 3 * 97)
            if (rgb[i] != rgb[0] || rgb[i + 1] != rgb[1] || rgb[i + 2] != rgb[2]) return false;
        return true;
    }

    private UiDump? TryWaitFor(Func<UiDump, bool> ok, double seconds, int after, out UiDump? last)
    {
        last = null;
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (true)
        {
            if (game.HasExited) throw Fail("the game ended by itself");
            var left = until - DateTime.UtcNow;
            if (left <= TimeSpan.Zero) return null;
            if (game.Dumps.After(after, left) is not { } d) return null;
            last = d.Dump;
            if (ok(d.Dump)) return d.Dump;
            after = d.Index;
        }
    }
}
