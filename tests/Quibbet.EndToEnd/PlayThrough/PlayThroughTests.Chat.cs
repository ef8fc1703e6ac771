using System.Globalization;

namespace QuibbetEndToEnd.PlayThrough;

public sealed partial class PlayThroughTests
{
    private const string Pal = "Nova";
    private const string VoicePlayed = "Sound Play Chat Time ";
    private const string RepliesPath = "/ChatBotNormal/scroll/Content/";

    /// <summary>Finds the locked pal by typing, unlocks her with a rewarded ad and chats; returns the invited game's scene.</summary>
    private static string UnlockAPalAndChat(Player p, GameLog log)
    {
        p.TapFor("@btnMessage", "Pick a pal to chat with");
        p.Locate(Pal);
        p.Shot("lobby");
        p.Tap("@txtSearch", "the search field to take the typing", _ => true);
        p.Game.Input.Type(Pal[..2]);
        p.WaitFor($"the lobby to show only {Pal}", d => d.Has($"@{Pal}/btnAds") && !d.Has("Pip"), 10);
        p.Shot("lobby-search");

        p.Tap($"@{Pal}/btnAds", "the rewarded ad", d => d.Has("@HouseAd"));
        p.Shot("ad-playing");
        p.WaitForText("Collect reward", 20);
        p.Locate("@btnCollectReward");
        p.Shot("ad-reward-earned");
        p.Tap("@btnCollectReward", $"the chat with {Pal}", d => !d.Has("@HouseAd") && d.Find("@txtBotName")?.Text == Pal);
        p.Shot("chat-open");

        var game = ChatForEveryReplyKind(p, log);
        p.Shot("chat-invitation");
        var scene = game == "DoReMi" ? DoReMi : SoundChallenge;
        p.Tap("@receivedGame/contentText/btnClickPlay", $"the {scene} scene", d => d.Scene == scene, 30);
        return scene;
    }

    // Picks suggestions until a text and a voice message have come and then a game invitation, last, so that it
    // is the newest bubble, in view, when it is tapped (one that comes early only counts as seen). Returns the
    // invited game's name.
    private static string ChatForEveryReplyKind(Player p, GameLog log)
    {
        var suggestions = ChatTables.Load().Suggestions(Pal);
        var seen = new HashSet<ReplyKind>();
        ReplyKind? newest = null;
        bool Done() => seen.Contains(ReplyKind.Text) && seen.Contains(ReplyKind.Voice) && newest == ReplyKind.Game;
        for (var pick = 0; pick < 24 && !Done(); pick++)
        {
            var d = p.Fresh();
            var chip = ChooseSuggestion(d, suggestions, seen);
            if (chip is null && ShowMoreSuggestions(p, d)) continue;
            // Nothing useful left in this batch: use it up, and the strip offers a new one.
            chip ??= Chips(d).FirstOrDefault(c => !suggestions[c.Text!].Contains(ReplyKind.Game)) ?? Chips(d).FirstOrDefault();
            if (chip is null) throw p.Fail("the chat shows no suggestions and no way to more");
            var before = Replies(d);
            var voices = log.Count(VoicePlayed);
            var after = p.Tap(chip.Text!, "a reply", x => Replies(x).Count > before.Count);
            newest = Replies(after)[^1];
            if (!seen.Add(newest.Value)) continue;
            if (newest == ReplyKind.Text) p.Shot("chat-text-reply");
            if (newest == ReplyKind.Voice) PlayTheVoiceMessage(p, log, voices);
        }
        if (!Done()) throw p.Fail($"the chat did not bring every kind of reply; seen: {string.Join(", ", seen)}");
        return p.Locate("@receivedGame/contentText/txtName").Text ?? "";
    }

    private static UiNode? ChooseSuggestion(UiDump d, IReadOnlyDictionary<string, IReadOnlyList<ReplyKind>> suggestions, HashSet<ReplyKind> seen)
    {
        var chips = Chips(d).Where(c => suggestions.ContainsKey(c.Text!)).ToList();
        var wanted = new[] { ReplyKind.Text, ReplyKind.Voice }.Where(k => !seen.Contains(k)).ToList();
        // While a text or a voice message is still missing, questions that may bring a game wait their turn.
        var pool = wanted.Count > 0 ? chips.Where(c => !suggestions[c.Text!].Contains(ReplyKind.Game)) : chips;
        if (wanted.Count == 0) wanted.Add(ReplyKind.Game);
        return pool
            .Select(c => (Chip: c, Odds: suggestions[c.Text!].Count(wanted.Contains) / (double)suggestions[c.Text!].Count))
            .Where(x => x.Odds > 0)
            .OrderByDescending(x => x.Odds)
            .Select(x => x.Chip)
            .FirstOrDefault();
    }

    private static IEnumerable<UiNode> Chips(UiDump d) => d.Under("MessageTemplate").Where(n => n.Name == "txtContent" && n.Text is not null);

    // The strip shows three or four chips at a time: ask for a new batch when it is used up, or roll the wheel
    // over it when chips lie out of view. False when neither helps.
    private static bool ShowMoreSuggestions(Player p, UiDump d)
    {
        if (d.Has("@btnMoreSuggestion"))
        {
            p.Tap("@btnMoreSuggestion", "new suggestions", x => !x.Has("@btnMoreSuggestion"));
            return true;
        }
        var hidden = d.Nodes.Any(n => n.Name == "txtContent" && !n.Shown && n.Path.Contains("/MessageTemplate/", StringComparison.Ordinal));
        if (!hidden || d.Find("@MessageTemplate/scroll") is not { } strip) return false;
        p.Game.Input.MoveTo(p.Game.Window.Window, strip.Center);
        p.Game.Input.Wheel(3);
        var before = Chips(d).Select(c => c.Text).ToList();
        return p.Sees(x => !Chips(x).Select(c => c.Text).SequenceEqual(before), 3);
    }

    /// <summary>The revealed replies in the conversation, oldest first.</summary>
    private static List<ReplyKind> Replies(UiDump d) =>
        d.Nodes.Where(n => n.Name == "contentText" && n.Path.Contains(RepliesPath, StringComparison.Ordinal))
            .Select(n => n.Path.Split('/')[^2] switch
            {
                "receivedSound" => ReplyKind.Voice,
                "receivedGame" => ReplyKind.Game,
                _ => ReplyKind.Text,
            })
            .ToList();

    // A voice message plays by itself once revealed; when it has ended, its play button plays it again.
    private static void PlayTheVoiceMessage(Player p, GameLog log, int playsBefore)
    {
        p.WaitFor("the voice message to play", _ => log.Count(VoicePlayed) > playsBefore, 10);
        var line = log.Lines.Last(l => l.Contains(VoicePlayed, StringComparison.Ordinal));
        var seconds = double.Parse(line[(line.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);
        p.Shot("chat-voice-message");
        Thread.Sleep(TimeSpan.FromSeconds(Math.Min(seconds, 15) + 0.5));
        var plays = log.Count(VoicePlayed);
        p.Tap("@receivedSound/contentText/btnClickPlay", "the voice message to play again", _ => log.Count(VoicePlayed) > plays);
        p.Shot("chat-voice-replayed");
    }
}
