/*
 * Runs the sound challenge as a player would, from the start panel through the gates to the win
 * popup. The host feeds a fake microphone, the meter turns its tone into a loudness, the loudness
 * picks a number, and the buddy wears that number's look and passes gates that carry it. Tests
 * call Play first, then Hear to set the voice, and often PlaceBefore to skip the walk to a gate.
 * Timed effects are checked just before and just after they are due, so a change to those
 * durations will need new waits here.
 */
using System.Numerics;
using DesignPattern;
using Engine.Core;
using UI.Presenter.Base;

namespace QuibbetTests.MiniGames.SoundChallenge;

[Collection("Engine")]
public sealed class SoundChallengeGameTests
{
    /// <summary>
    /// A band of -1 stands for silence, which gives the default number. Loudness 2 still lands in
    /// the last band, and the progress bar stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, -1)]
    [InlineData(0.05f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.75f, 3)]
    [InlineData(0.95f, 4)]
    [InlineData(2f, 4)]
    public void The_voice_picks_the_value_of_its_band_and_the_buddy_wears_its_look(float loudness, int band)
    {
        using var game = new SoundChallengeHost();
        game.Play();
        game.Hear(SoundChallengeHost.ToneFor(loudness));

        var ui = game.Ui;
        var expected = band < 0 ? ui.playerValueDefault : ui.ValueCheck[band];
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), ui.txtValue.Value);
        Assert.Equal(expected, game.Player.valueChange);
        var skin = game.Player.skinPlayerSoundChallenge;
        Assert.Equal("Look" + expected, skin.skinObject!.Name);
        Assert.True(skin.skinObject.ActiveInHierarchy);
        // Looks once shown stay in skinsChange, so changing number must switch the previous one
        // off.
        Assert.Single(skin.skinsChange.Values, l => l.ActiveSelf);
        Assert.Equal(MathF.Min(loudness, 1f), ui.imgProgress.FillAmount, 3);
    }

    [Fact]
    public void A_held_voice_keeps_its_number_across_the_capture_buffers_wrap()
    {
        using var game = new SoundChallengeHost();
        game.Play();
        game.Hear(SoundChallengeHost.ToneFor(0.5f));
        var meter = game.Ui.microphoneVolumeChecker;
        var expected = game.Ui.ValueCheck[2];

        // Counts frames where the write position is still inside the first window, just after the
        // looping buffer restarted. Without the final check the test could pass without ever
        // meeting a wrap.
        var wraps = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            game.Host.Step();
            if (Engine.Audio.Microphone.GetPosition(meter.selectedMicrophone) < meter.sampleWindow) wraps++;
            // Checked on every frame, because a single silent reading at the wrap would drop the
            // number to the default.
            Assert.Equal(expected, game.Player.valueChange);
        }
        Assert.True(wraps > 0);
    }

    [Fact]
    public void Before_play_the_buddy_stands_in_the_look_of_the_smallest_number_not_in_play()
    {
        using var game = new SoundChallengeHost();
        var ui = game.Ui;
        // Five of the sixteen numbers are in play, so a free one can be found. Being outside
        // ValueCheck, the default matches no gate.
        var expected = Enumerable.Range(1, 16).First(n => !ui.ValueCheck.Contains(n));

        Assert.Equal(expected, ui.playerValueDefault);
        Assert.Equal(expected, game.Player.valueDefault);
        Assert.Equal("Look" + expected, game.Player.skinPlayerSoundChallenge.skinObject!.Name);
        // The icons must list the numbers in band order, not merely contain them.
        Assert.Equal(ui.ValueCheck, ui.iconValueProgresses.Select(i => int.Parse(i.text.Value, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.True(ui.panelTapToPlay.ActiveSelf);
        Assert.False(game.Player.canMove);
        Assert.True(game.Player.skinPlayerSoundChallenge.baseAnimation!.CheckState(GamePlaySoundChallenge.IdleAnimation));
    }

    /// <summary>
    /// Walls grow as level plus 2 and stop at 9, so level 4 gives 6 and level 9 also gives 9.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 5)]
    [InlineData(4, 6)]
    [InlineData(9, 9)]
    public void The_level_sets_the_walls_and_the_finish_stands_after_the_last(int level, int walls)
    {
        using var game = new SoundChallengeHost(level);
        var course = game.Walls.LstWallsInit;

        Assert.Equal(walls, course.Count);
        Assert.Equal(game.Manager.lstValueInitWall, Enumerable.Range(0, walls).Select(i => game.Gate(i).valueChallenge));
        // Gates are numbered from 1, while Gate(i) and the list count from 0.
        Assert.Equal(Enumerable.Range(1, walls), Enumerable.Range(0, walls).Select(i => game.Gate(i).indexInitialization));
        Assert.Equal("Level " + level, game.Ui.txtLevel.Value);
        Assert.Equal($"Gates 0/{walls}", game.Ui.txtGates!.Value);
        var finish = EngineObject.FindFirstObjectByType<CourseFinish>()!;
        Assert.True(finish.Transform.Position.Z > course[^1].Transform.Position.Z + game.Walls.distanceFinish - 1f);
        // With more than five walls the last five repeat the numbers in band order: for 6 walls
        // one is skipped and the rest must equal ValueCheck.
        if (walls > 5) Assert.Equal(game.Ui.ValueCheck, game.Manager.lstValueInitWall.Skip(walls - 5));
    }

    [Fact]
    public void A_gate_opens_for_its_number_and_the_buddy_walks_through()
    {
        using var game = new SoundChallengeHost();
        game.Play();
        var gate = game.Gate(0);
        var value = gate.valueChallenge;
        var passed = new List<object?>();
        Observer.Instance.AddObserver(ObserverKeyGameSound.PASS_WALL_POINT, passed.Add);
        // The voice is set before the buddy is placed, so it already carries the right number on
        // contact.
        game.Hear(game.ToneForValue(value));
        game.PlaceBefore(gate);

        Assert.True(game.Host.RunUntil(() => passed.Count > 0, 2f));
        // The event carries the gate's number and must be raised once for the pass.
        Assert.Equal([value], passed);
        Assert.False(gate.boxCollider!.Enabled);
        // Despite its name, ValuePassed must not hold the number of a gate just passed. The three
        // walls of level 1 have different numbers, so no later gate can account for it.
        Assert.DoesNotContain(value, game.Ui.ValuePassed);
        Assert.Equal("Gates 1/3", game.Ui.txtGates!.Value);
        // The gate outlives the pass for a while and is destroyed within 2.1 seconds. Its last
        // position can still be read for the distance check below.
        game.Host.Advance(2.1f);
        Assert.True(gate.IsDestroyed);
        Assert.True(game.Player.canMove);
        Assert.True(game.Player.Transform.Position.Z > gate.Transform.Position.Z + 3f);
    }

    [Fact]
    public void A_wrong_number_bounces_the_buddy_back_and_the_same_gate_can_be_tried_again()
    {
        using var game = new SoundChallengeHost();
        game.Play();
        var gate = game.Gate(0);
        var camera = EngineObject.FindFirstObjectByType<CameraFollow>()!;
        // Silence gives the default number, which no gate carries, so the bump is certain whatever
        // numbers were drawn.
        game.Hear(0f);
        game.PlaceBefore(gate);

        Assert.True(game.Host.RunUntil(() => game.Player.IsRecovering, 2f));
        var bumpedAt = game.Player.Transform.Position.Z;
        // Half a second in, the buddy has been thrown back more than 1 unit and is still locked.
        // Control returns by 0.8 seconds and the camera settles by 1 second.
        game.Host.Advance(0.5f);
        Assert.False(game.Player.canMove);
        Assert.True(game.Player.Transform.Position.Z < bumpedAt - 1f);
        Assert.True(camera.IsTransitioning);
        game.Host.Advance(0.3f);
        Assert.True(game.Player.canMove);
        // Leftover speed from the bounce would push the buddy on after control returns.
        Assert.Equal(Vector3.Zero, game.Player.rb.Velocity);
        game.Host.Advance(0.2f);
        Assert.False(camera.IsTransitioning);
        Assert.True(gate.boxCollider!.Enabled);

        // Walking on into the same gate with its number now opens it.
        game.Hear(game.ToneForValue(gate.valueChallenge));
        Assert.True(game.Host.RunUntil(() => gate.IsOpening, 3f));
    }

    /// <summary>
    /// The two screams lie on either side of the loudness needed for help: 0.55 starts the assist
    /// and 0.45 leaves the voice alone.
    /// </summary>
    [Theory]
    [InlineData(0.55f, true)]
    [InlineData(0.45f, false)]
    public void After_the_wait_a_scream_glides_the_voice_to_the_next_gates_band(float scream, bool assists)
    {
        using var game = new SoundChallengeHost();
        var ui = game.Ui;
        game.Play();
        game.Hear(SoundChallengeHost.ToneFor(scream));
        Assert.False(ui.isCanPass);
        Assert.False(ui.isStartingFakeVolume);

        // A loud voice alone is not enough; the wait must also run out, so both flags are checked
        // before and after it.
        game.Host.Advance(ui.timeToPass);
        Assert.True(ui.isCanPass);
        Assert.Equal(assists, ui.isStartingFakeVolume);
        var next = game.Gate(0).valueChallenge;
        if (!assists)
        {
            // Without the assist the number still follows the real loudness.
            Assert.Equal(SoundChallengeRules.ValueForVolume(scream, ui.ValueCheck, ui.playerValueDefault), game.Player.valueChange);
            return;
        }

        var goal = ui.GetStepPass();
        // The goal is the centre of the band whose index is the gate number's place in ValueCheck.
        Assert.Equal(SoundChallengeRules.BandCentres[ui.ValueCheck.ToList().IndexOf(next)], goal);
        var before = ui.volumeBase;
        game.Host.Step();
        // One frame moves the volume by a full AssistStep, or not at all when the goal is already
        // within a step. It never lands on the goal by a shorter move.
        Assert.Equal(MathF.Abs(goal - before) > SoundChallengeRules.AssistStep ? SoundChallengeRules.AssistStep : 0f,
            MathF.Abs(ui.volumeBase - before), 3);
        game.Host.StepFrames(40);
        // The glide may rest up to one step short of the goal, which is still inside the band, so
        // the gate's number is picked.
        Assert.InRange(MathF.Abs(goal - ui.volumeBase), 0f, SoundChallengeRules.AssistStep + 1e-3f);
        Assert.Equal(ui.volumeBase, ui.imgProgress.FillAmount, 3);
        Assert.Equal(next, game.Player.valueChange);

        // Passing the gate ends the assist and starts the wait again.
        game.PlaceBefore(game.Gate(0));
        Assert.True(game.Host.RunUntil(() => !ui.isStartingFakeVolume, 2f));
        Assert.False(ui.isCanPass);
        Assert.True(ui.timeCondition.isStartTiming);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Reaching_the_finish_wins_and_only_the_next_level_button_stores_the_next_level(bool nextLevel, int stored)
    {
        using var game = new SoundChallengeHost();
        game.Play();
        var finish = EngineObject.FindFirstObjectByType<CourseFinish>()!;
        var player = game.Player;
        // Placed past the gates, because reaching the finish is what wins, whether or not they
        // were opened.
        player.Transform.Position = new Vector3(0f, 0f, finish.Transform.Position.Z - 2f);

        Assert.True(game.Host.RunUntil(() => game.Ui.IsEnded, 2f));
        Assert.False(player.canMove);
        var skin = player.skinPlayerSoundChallenge;
        Assert.True(skin.baseAnimation!.CheckState(GamePlaySoundChallenge.WinAnimation));
        Assert.Equal(150f, skin.skinObject!.Transform.LocalEulerAngles.Y, 1);
        // Together with the next wait this puts the popup between 2.9 and 3.2 seconds after the
        // finish.
        game.Host.Advance(2.9f);
        Assert.Null(EngineObject.FindFirstObjectByType<WinSoundChallengePopup>());
        game.Host.Advance(0.3f);
        var popup = EngineObject.FindFirstObjectByType<WinSoundChallengePopup>()!;
        game.Host.Advance(1f);

        (nextLevel ? popup.btnNextLevel : popup.btnBackSceneMenu).ClickEvent.Invoke();
        game.Host.Step();
        // The stored level starts at 1. Going back to the menu must leave it there, and only the
        // next-level button makes it 2.
        Assert.Equal(stored, game.StoredLevel);
        var transition = EngineObject.FindFirstObjectByType<TransitionPopup>()!;
        Assert.Equal(nextLevel ? ScenesName.SoundChallenge : ScenesName.GameMenu, transition.sceneLoad);
        Assert.False(popup.GameObject.ActiveInHierarchy);
        // The closed popup stays in the pool for reuse, and there must be one copy of it.
        Assert.Equal(1, SingletonBehaviour<PopupUI>.Instance._popupPoolList.Count(p => p is WinSoundChallengePopup));
    }
}
