/*
 * Exercises the analytics log in both of its forms, the list of events in memory and the JSON
 * lines file. A test logs through the service, inspects Events, and reads the file only after the
 * service is disposed. The manual clock supplies the timestamps, so they can be compared exactly,
 * and the temp folder is removed after each case.
 */
using System.Text.Json;
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class AnalyticsServiceTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly ManualClock _clock = new(new DateTime(2025, 1, 2, 3, 4, 5, DateTimeKind.Utc));

    [Fact]
    public void Events_are_kept_in_memory_and_written_as_json_lines()
    {
        // Neither new nor new/folder exists yet, so the service has to create the parent folders
        // before it can write.
        string path = _temp.File("new/folder/analytics.jsonl");
        // The block disposes the service before the file is read below.
        using (var analytics = new AnalyticsService(path, _clock))
        {
            analytics.LogEvent("mess_id_C01");
            _clock.Advance(TimeSpan.FromSeconds(2));
            analytics.LogEvent("ad_impression", ("ad_source", "house"), ("value", 0.0125), ("count", 3), ("ok", true));

            var events = analytics.Events;
            Assert.Equal(["mess_id_C01", "ad_impression"], events.Select(e => e.Name));
            Assert.Empty(events[0].Parameters);
            Assert.Equal(0.0125, events[1].Parameters["value"]);
            // The clock has not moved since the second event was logged, so its current time must
            // equal that event's timestamp.
            Assert.Equal(_clock.UtcNow, events[1].TimestampUtc);
        }

        string[] lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("mess_id_C01", first.RootElement.GetProperty("name").GetString());
        using var second = JsonDocument.Parse(lines[1]);
        var parameters = second.RootElement.GetProperty("parameters");
        Assert.Equal("house", parameters.GetProperty("ad_source").GetString());
        Assert.Equal(0.0125, parameters.GetProperty("value").GetDouble());
        Assert.Equal(3, parameters.GetProperty("count").GetInt32());
        Assert.True(parameters.GetProperty("ok").GetBoolean());
        // The start time 03:04:05 plus the two seconds advanced gives 03:04:07, written with seven
        // decimals and a Z for UTC.
        Assert.Equal("2025-01-02T03:04:07.0000000Z", second.RootElement.GetProperty("timestampUtc").GetString());
    }

    [Fact]
    public void A_new_service_appends_to_an_existing_file()
    {
        string path = _temp.File("analytics.jsonl");
        using (var analytics = new AnalyticsService(path, _clock))
            analytics.LogEvent("first_run");
        // The second service opens the same path; if it truncated the file, only one line would
        // remain.
        using (var analytics = new AnalyticsService(path, _clock))
            analytics.LogEvent("second_run");

        Assert.Equal(2, File.ReadAllLines(path).Length);
    }

    [Fact]
    public void Memory_keeps_the_newest_events()
    {
        // A null path means memory only, which is why FilePath is null at the end.
        using var analytics = new AnalyticsService(null, _clock);
        // Three events more than the capacity push out e0, e1 and e2, so the oldest one left is
        // e3.
        for (int i = 0; i < AnalyticsService.MemoryCapacity + 3; i++)
            analytics.LogEvent($"e{i}");

        var events = analytics.Events;
        Assert.Equal(AnalyticsService.MemoryCapacity, events.Count);
        Assert.Equal("e3", events[0].Name);
        Assert.Null(analytics.FilePath);
    }

    [Fact]
    public void An_unwritable_path_is_logged_and_events_stay_in_memory()
    {
        // A plain file in the place of the parent folder makes the path unusable without relying
        // on file permissions. The service must neither throw nor lose the event, and must log the
        // problem exactly once.
        string blocker = _temp.File("blocker");
        File.WriteAllText(blocker, "a file where a folder should be");
        var log = new Logger();

        using var analytics = new AnalyticsService(Path.Combine(blocker, "analytics.jsonl"), _clock, log);
        analytics.LogEvent("still_counted");

        Assert.Single(analytics.Events);
        Assert.Contains(blocker, Assert.Single(log.Entries).Message);
    }

    public void Dispose() => _temp.Dispose();
}
