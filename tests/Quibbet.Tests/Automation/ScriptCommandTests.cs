/*
 * Checks the text parsers behind automated runs: ScriptCommand for script lines and LaunchOptions
 * for command-line arguments. Both hand back a result and an error text through an out parameter,
 * and a failed parse yields no usable result, only the error. No engine host is needed, since
 * parsing works on strings alone.
 */
using Quibbet.Automation;
using Quibbet.Boot;

namespace QuibbetTests.Automation;

public sealed class ScriptCommandTests
{
    [Fact]
    public void ParsesEveryVerbAndSkipsCommentsAndBlankLines()
    {
        const string script = """
            # boot and look around
            wait 1.5
            until-scene GamePlayChatAndCall 20

            until-text Hello there 3
            tap @btnMessage
            hold @btnJump 0.6
            press-screen 0.2
            type hi there
            key Enter
            mic tone 0.4
            mic silence
            mic wav voice.wav
            expect Settings
            expect-not Loading
            expect-event click_message
            screenshot out/a.png
            dump out/ui.json
            quit
            """;
        var cmds = ScriptCommand.ParseAll(script, out var error);
        Assert.Null(error);
        // The script has 17 commands once the comment and the blank line are dropped.
        Assert.Equal(17, cmds.Count);
        Assert.Equal(2, cmds[0].Line);
        // Parsing keeps the argument whole, with the trailing 3 still in it. Taking the seconds
        // off is the job of SplitTrailingSeconds.
        Assert.Equal(("until-text", "Hello there 3"), (cmds[2].Verb, cmds[2].Argument));
    }

    /// <summary>
    /// The key cases matter because a bare Enum.TryParse would accept a numeric string such as
    /// 12345, while a script key has to be a known name.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("wait soon", "needs a number of seconds")]
    [InlineData("wait -1", "needs a number of seconds")]
    [InlineData("hold @x", "needs a target and seconds")]
    [InlineData("tap", "needs an argument")]
    [InlineData("key 12345", "unknown key '12345'")]
    [InlineData("key Jump", "unknown key 'Jump'")]
    [InlineData("key -", "unknown key '-'")]
    [InlineData("mic loud", "needs silence, tone AMPLITUDE or wav FILE")]
    [InlineData("mic tone", "needs silence, tone AMPLITUDE or wav FILE")]
    public void ABadLineIsNamedWithItsNumber(string line, string why)
    {
        var cmds = ScriptCommand.ParseAll("wait 1\n" + line, out var error);
        Assert.Empty(cmds);
        Assert.Equal($"line 2: {line}: {why}", error);
    }

    /// <summary>
    /// A number in last place is taken as seconds, so "Level 2" becomes the text "Level" with 2 s.
    /// Without such a number the seconds are null, not zero, and the text stays as it was.
    /// </summary>
    [Theory]
    [InlineData("Hello there 3", "Hello there", 3f)]
    [InlineData("Hello there", "Hello there", null)]
    [InlineData("Level 2", "Level", 2f)]
    public void TrailingSecondsSplitOff(string arg, string head, float? seconds)
    {
        ScriptCommand.SplitTrailingSeconds(arg, out var h, out var s);
        Assert.Equal(head, h);
        Assert.Equal(seconds, s);
    }

    [Theory]
    [InlineData(new[] { "--headless", "--offline", "--script", "a.txt", "--scene", "GameMenu", "--data-dir", "/tmp/q", "--speed", "2" }, null)]
    [InlineData(new[] { "--script" }, "--script needs a value")]
    [InlineData(new[] { "--speed", "0" }, "--speed needs a positive number")]
    [InlineData(new[] { "--fly" }, "unknown option '--fly'")]
    [InlineData(new[] { "--seed", "x" }, "--seed needs a whole number")]
    public void LaunchOptionsParse(string[] args, string? error)
    {
        var o = LaunchOptions.Parse(args, out var e);
        Assert.Equal(error, e);
        // The options are null exactly when there is an error. Only the first case parses, so the
        // values below are the ones from its argument list.
        if (error is null)
        {
            Assert.NotNull(o);
            Assert.True(o!.Headless && o.Offline);
            Assert.Equal(("a.txt", "GameMenu", "/tmp/q", 2f), (o.ScriptFile, o.Scene, o.DataDir, o.Speed));
        }
        else Assert.Null(o);
    }
}
