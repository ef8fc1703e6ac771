/*
 * Checks the playback states of voice messages and the single looping audio source they share.
 * Reveal opens a conversation and asks Q2, whose answer is a voice message; taps are then
 * simulated by calling OnClickPlaySound. State, Wave and Loop read the flags, the wave animation
 * and the shared source, which must agree after each step.
 */
namespace QuibbetTests.ChatScreens;

[Collection("Engine")]
public sealed class SoundMessageTests
{
    [Fact]
    public void PlayPauseResumeAndReplayFollowTheTapsAndTheClipLength()
    {
        using var chat = new ChatHostFixture();
        var voice = Reveal(chat, out _);
        // (true, true) means stopped or finished, (false, false) playing and (true, false) paused.
        // A freshly revealed message is already heard while its flags still say stopped, so the
        // first tap starts it instead of pausing it.
        Assert.Equal((true, true), State(voice));
        Assert.True(Loop(chat).IsPlaying);

        voice.OnClickPlaySound();
        Assert.Equal((false, false), State(voice));
        Assert.Equal("run", Wave(voice).CurrentAnimation);

        voice.OnClickPlaySound();
        Assert.Equal((true, false), State(voice));
        Assert.False(Loop(chat).IsPlaying);
        Assert.Equal("pause", Wave(voice).CurrentAnimation);

        voice.OnClickPlaySound();
        Assert.Equal((false, false), State(voice));
        Assert.True(Loop(chat).IsPlaying);

        // I1 lasts 1.5 s: the replay's timer ends the playback.
        chat.Advance(1.6f);
        Assert.Equal((true, true), State(voice));
        Assert.False(Loop(chat).IsPlaying);
    }

    [Fact]
    public void RevealingOrPlayingAnotherVoiceMessageStopsTheFirst()
    {
        using var chat = new ChatHostFixture();
        var first = Reveal(chat, out var view);
        first.OnClickPlaySound();
        Assert.Equal((false, false), State(first));

        view.OnClickMessTemplateHandler("Q2");
        chat.Advance(1.1f);
        // Last picks the newer of two voice messages. Its arrival alone must stop the first one,
        // flags and animation included.
        var second = view.messChat.OfType<MessageSoundElement>().Last();
        Assert.Equal((true, true), State(first));
        Assert.Equal("pause", Wave(first).CurrentAnimation);

        // Now the first message takes the source back, and the second must read as stopped.
        first.OnClickPlaySound();
        Assert.Equal((false, false), State(first));
        Assert.Equal((true, true), State(second));

        // The stopped message's timer no longer runs: it cannot cut the playing one short.
        chat.Advance(1.2f);
        Assert.Equal((false, false), State(first));
        Assert.True(Loop(chat).IsPlaying);
    }

    [Fact]
    public void WithSoundEffectsOffTheMessageStillRunsItsTimerSilently()
    {
        using var chat = new ChatHostFixture();
        chat.Sound.IsOnSoundEffect = false;
        var voice = Reveal(chat, out _);
        voice.OnClickPlaySound();
        Assert.False(Loop(chat).IsPlaying);
        Assert.Equal("run", Wave(voice).CurrentAnimation);
        // The 1.5 s timer ends the playback even with nothing audible, so completion cannot depend
        // on the source having played.
        chat.Advance(1.6f);
        Assert.Equal((true, true), State(voice));
    }

    [Fact]
    public void AMissingClipIsLoggedAndLeavesTheMessageStopped()
    {
        var tables = ChatTables.Small();
        // Removed before the fixture is built, so the reply still names I1 but no clip is found
        // for it.
        tables.Sounds.Remove("I1");
        using var chat = new ChatHostFixture(tables);
        var voice = Reveal(chat, out _);
        Assert.Contains("error key sound I1", chat.Errors);
        Assert.Equal("pause", Wave(voice).CurrentAnimation);
    }

    /// <summary>
    /// Returns the newest voice message after the reply delay, and the view for tests that need to
    /// ask again.
    /// </summary>
    private static MessageSoundElement Reveal(ChatHostFixture chat, out ChatBotNormal view)
    {
        view = ConversationTests.Open(chat, "C1");
        view.OnClickMessTemplateHandler("Q2");
        chat.Advance(1.1f);
        return view.messChat.OfType<MessageSoundElement>().Last();
    }

    private static (bool Pause, bool Completed) State(MessageSoundElement m) => (m.isPause, m.isSoundPlayCompleted);

    private static SoundWaveAnimation Wave(MessageSoundElement m) => (SoundWaveAnimation)m.animationSound!;

    private static Engine.Audio.AudioSource Loop(ChatHostFixture chat) => chat.Sound.audioSourceEffectLoop;
}
