using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace QuibbetBench;

/// <summary>
/// A long conversation: 200 bubbles appended through the conversation's own API in the chat demo scene, then one
/// frame with a wheel step over the list (down for a while, then up, so it keeps moving).
/// </summary>
[MemoryDiagnoser]
public class ChatBenchmarks
{
    public const int Bubbles = 200;
    private const int StepsEachWay = 120;
    private HeadlessHost? _host;
    private ChatBotNormal? _chat;
    private int _step;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessGame.Boot("ChatDemo", settleSeconds: 3f);
        _chat = FillConversation();
        _host.Advance(5f);
        _host.PointerMove(ListCentre(_host.Context, _chat));
        _host.Step();
    }

    /// <summary>Opens the first character's conversation and appends <see cref="Bubbles"/> messages, the two sides in turn.</summary>
    public static ChatBotNormal FillConversation()
    {
        var chat = SceneViews.OpenConversation() ?? throw new InvalidOperationException("No conversation in this scene.");
        for (var i = 0; i < Bubbles; i++)
        {
            var side = i % 2 == 0 ? CharacterType.User : CharacterType.Bot;
            chat.AppendMessage($"Message {i}: how was the walk by the lake this morning?", side, ChatBotNormal.UserDelay);
        }
        return chat;
    }

    /// <summary>The middle of the bubble list in window pixels.</summary>
    public static System.Numerics.Vector2 ListCentre(EngineContext ctx, ChatBotNormal chat) =>
        Letterbox.Fit(ctx.ScreenWidth, ctx.ScreenHeight).ReferenceToScreen(chat.scroll.RectTransform.WorldRect.Center);

    /// <summary>The wheel direction for frame <paramref name="step"/>: a stretch down the list, then as far back up.</summary>
    public static float WheelAt(int step) => step % (2 * StepsEachWay) < StepsEachWay ? 1f : -1f;

    [Benchmark(Description = "frame while scrolling 200 bubbles")]
    public void ScrollFrame()
    {
        _host!.Wheel(WheelAt(_step++));
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();
}
