/*
 * Checks the logger's path from message to output: the level filter, the masking of registered
 * secrets, and delivery to the sinks and to the ring of recent entries. ListSink records what
 * sinks receive and ThrowingSink simulates one that fails, while the console and file sinks are
 * tested with real writers and a real file. Each test builds its own logger, so secrets and
 * entries do not carry over between them.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public class LoggerTests
{
    private sealed class ListSink : ILogSink
    {
        public List<LogEntry> Seen { get; } = [];

        public void Write(LogEntry entry) => Seen.Add(entry);
    }

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(LogEntry entry) => throw new IOException("disk full");
    }

    /// <summary>
    /// Two adjacent secrets each become three stars, making six. The longer of two overlapping
    /// secrets must be replaced first, or the third case would end in ***-extended. The
    /// three-letter secret is registered too but ignored, so ordinary text containing abc stays
    /// readable.
    /// </summary>
    [Theory]
    [InlineData("key=abcd1234&x=1", "key=***&x=1")]
    [InlineData("abcd1234abcd1234", "******")]
    [InlineData("the long one abcd1234-extended", "the long one ***")]
    [InlineData("abc is too short to be a secret", "abc is too short to be a secret")]
    public void Secrets_are_masked_before_sinks_and_ring(string message, string expected)
    {
        var log = new Logger();
        var sink = new ListSink();
        log.AddSink(sink);
        log.RegisterSecret("abcd1234");
        log.RegisterSecret("abcd1234-extended");
        log.RegisterSecret("abc");

        log.Warning(message);

        Assert.Equal(expected, sink.Seen.Single().Message);
        // The ring has to hold the masked text as well, since Entries is another way for a message
        // to get out.
        Assert.Equal(expected, log.Entries.Single().Message);
    }

    [Fact]
    public void Minimum_level_filters_and_entries_carry_level_and_clock_time()
    {
        var clock = new ManualClock(new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc));
        var log = new Logger(clock) { MinimumLevel = LogLevel.Warning };

        log.Info("dropped");
        log.Warning("kept");
        clock.Advance(TimeSpan.FromSeconds(1));
        log.Error("also kept");

        // The clock moved one second between the two kept entries, so the first is stamped one
        // second before the current time. Comparing whole entries works because LogEntry compares
        // by value.
        Assert.Equal(
            [new LogEntry(LogLevel.Warning, "kept", clock.UtcNow.AddSeconds(-1)), new LogEntry(LogLevel.Error, "also kept", clock.UtcNow)],
            log.Entries);
    }

    [Fact]
    public void Ring_keeps_the_last_2000_entries_in_order()
    {
        var log = new Logger();
        // Five messages beyond the capacity push out m0 to m4, leaving m5 as the oldest.
        for (int i = 0; i < Logger.RingCapacity + 5; i++)
            log.Info($"m{i}");

        var entries = log.Entries;
        Assert.Equal(Logger.RingCapacity, entries.Count);
        Assert.Equal("m5", entries[0].Message);
        Assert.Equal($"m{Logger.RingCapacity + 4}", entries[^1].Message);
    }

    [Fact]
    public void A_failing_sink_does_not_stop_the_others()
    {
        var log = new Logger();
        var sink = new ListSink();
        // The failing sink is added first, so that its exception would come before the list sink's
        // turn if sinks are served in the order added.
        log.AddSink(new ThrowingSink());
        log.AddSink(sink);

        log.Error("still delivered");

        Assert.Single(sink.Seen);
    }

    [Fact]
    public void Logging_from_many_threads_keeps_every_entry()
    {
        var log = new Logger();
        log.RegisterSecret("s3cr3t");
        // A thousand entries fit in the ring, so a lower count below would mean entries lost to a
        // race and not to the capacity.
        Parallel.For(0, 1000, i => log.Info($"entry {i} s3cr3t"));

        var entries = log.Entries;
        Assert.Equal(1000, entries.Count);
        Assert.All(entries, e => Assert.DoesNotContain("s3cr3t", e.Message));
    }

    [Fact]
    public void Console_sink_sends_warnings_and_errors_to_the_error_writer()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var log = new Logger();
        log.AddSink(new ConsoleLogSink(output, error));

        log.Info("hello");
        log.Warning("careful");
        log.Error("broken");

        // Level names are padded to five characters, which is why INFO and WARN are followed by
        // two spaces and ERROR by one.
        Assert.Contains("INFO  hello", output.ToString());
        Assert.DoesNotContain("careful", output.ToString());
        Assert.Contains("WARN  careful", error.ToString());
        Assert.Contains("ERROR broken", error.ToString());
    }

    [Fact]
    public void File_sink_appends_lines_that_are_readable_at_once()
    {
        using var temp = new TempFolder();
        string path = temp.File("logs/quibbet.log");
        Directory.CreateDirectory(temp.File("logs"));
        // The earlier line must survive as the first one, which shows that the sink appends
        // instead of overwriting.
        File.WriteAllText(path, "earlier run\n");
        var log = new Logger();
        using var sink = new FileLogSink(path);
        log.AddSink(sink);
        log.RegisterSecret("hunter22");

        log.Info("first");
        log.Error("password hunter22");

        // Read while the sink is still open: each line must already be handed to the OS.
        string[] lines = ReadShared(path);
        Assert.Equal("earlier run", lines[0]);
        Assert.EndsWith("INFO  first", lines[1]);
        Assert.EndsWith("ERROR password ***", lines[2]);
    }

    private static string[] ReadShared(string path)
    {
        // The sink still has the file open for writing, so the reader must allow shared writing or
        // the open can fail.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        // Dropping empty entries removes the piece after the last newline.
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
