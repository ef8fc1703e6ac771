/*
 * Checks how the ball's height in the DoReMi game picks the note band, the next step to climb to,
 * the looping note and the gauge. xUnit builds a new instance of the class for each case, so a
 * freshly booted game is made and disposed around it. The two table tests call BandOf and NextStep
 * directly. The others place the ball with StartStill and then step frames, since the note and
 * gauge follow from the game's own updates.
 */
using Engine.Core;
using Engine.Input;
using Engine.Physics3D;
using Engine.Timing;

namespace QuibbetTests.MiniGames.DoReMi;

[Collection("Engine")]
public sealed class BallControlTests : IDisposable
{
    private readonly DoremiHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Bands include their lower edge: 3 gives 1, 3.5 gives 2, and from there a new band starts
    /// every 5 units. Exactly 39 belongs to no band and yields 0, while 39.01 yields 9.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(2.99f, 0)]
    [InlineData(3f, 1)]
    [InlineData(3.49f, 1)]
    [InlineData(3.5f, 2)]
    [InlineData(8.49f, 2)]
    [InlineData(8.5f, 3)]
    [InlineData(13.5f, 4)]
    [InlineData(18.5f, 5)]
    [InlineData(23.5f, 6)]
    [InlineData(28.5f, 7)]
    [InlineData(33.5f, 8)]
    [InlineData(38.99f, 8)]
    [InlineData(39f, 0)]
    [InlineData(39.01f, 9)]
    public void Heights_fall_into_the_note_bands(float height, int band) => Assert.Equal(band, _game.Ball.BandOf(height));

    /// <summary>
    /// From 39.5 the step at 43 is only 3.5 above, so no step qualifies and the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 7.5f)]
    [InlineData(7.5f, 12.5f)]
    [InlineData(33.5f, 43f)]
    [InlineData(39.5f, 0f)]
    public void A_press_aims_at_the_first_step_more_than_four_above(float height, float step) =>
        Assert.Equal(step, _game.Ball.NextStep(height));

    [Fact]
    public void One_long_press_from_the_road_climbs_to_the_first_step_and_starts_its_note_past_three_and_a_half()
    {
        var ball = _game.StartStill(0.5f);
        _game.Host.Step();
        Assert.Null(_game.LoopNote);
        _game.Host.KeyDown(Key.Space);
        var start = Time.time;
        float? noteAt = null;
        // The four-second cap ends the loop if the ball never arrives; the checks after it then
        // fail.
        while (ball.Transform.Position.Y < 7.5f && Time.time - start < 4f)
        {
            _game.Host.Step();
            var h = ball.Transform.Position.Y;
            if (_game.LoopNote is not null && noteAt is null) noteAt = h;
            if (h < 3.5f) Assert.Null(_game.LoopNote);
        }
        Assert.InRange(Time.time - start, 2.25f, 2.42f);
        Assert.Equal(7.5f, ball.Transform.Position.Y, 3);
        Assert.InRange(noteAt!.Value, 3.5f, 3.6f);
        Assert.Equal("ID_23", _game.LoopNote);
    }

    [Fact]
    public void Holding_at_the_second_step_loops_its_note_and_letting_go_silences_it_below_three()
    {
        var ball = _game.StartStill(7.5f);
        _game.Host.Step();
        _game.Host.KeyDown(Key.Space);
        _game.Host.Advance(2.5f);
        Assert.Equal(12.5f, ball.Transform.Position.Y, 3);
        Assert.Equal("ID_24", _game.LoopNote);
        Assert.True(_game.Sound.audioSourceEffectLoop.Loop);
        _game.Host.KeyUp(Key.Space);
        while (ball.Transform.Position.Y >= 3f)
        {
            Assert.NotNull(_game.LoopNote);
            _game.Host.Step();
        }
        // The loop ends right after the step that took the ball below 3, so one more frame lets
        // the note stop.
        _game.Host.Step();
        Assert.Null(_game.LoopNote);
        Assert.Equal(ball.gravity, PhysicsWorld3D.Current.Gravity);
    }

    [Fact]
    public void A_ball_above_thirty_nine_plays_the_top_note()
    {
        _game.StartStill(40f);
        _game.Host.StepFrames(2);
        Assert.Equal("ID_30", _game.LoopNote);
    }

    /// <summary>
    /// Nine tenths of 43.5 is 39.15, so 39.1 still shows its true ratio and 39.2 jumps to full.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 0f)]
    [InlineData(20f, 20f / 43.5f)]
    [InlineData(39.1f, 39.1f / 43.5f)]
    [InlineData(39.2f, 1f)]
    public void The_gauge_reads_nothing_below_three_and_is_full_from_nine_tenths(float height, float fill)
    {
        _game.StartStill(height);
        _game.Host.StepFrames(2);
        Assert.Equal(fill, _game.Ui.imgProgress.FillAmount, 3);
    }
}
