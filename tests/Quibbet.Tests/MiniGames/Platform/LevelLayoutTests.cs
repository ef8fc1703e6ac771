/*
 * Checks the shipped platform maps as data, without booting a game: their numbering, whether their
 * gaps can be jumped, and how broken files are reported. Maps are read from the repository's
 * content folder and parsed by LevelFile. JumpMath then gives the surfaces and the windows where
 * the hero can stand, and simulates a jump of a given hold from one to the next. A map added to
 * the folder is picked up by these tests by itself.
 */
using System.Numerics;
using Quibbet.Platform;
using QuibbetTests.Content;

namespace QuibbetTests.MiniGames.Platform;

public sealed class LevelLayoutTests
{
    /// <summary>
    /// The names are sorted as text, which matches number order only while the numbers are padded
    /// to the same width, as in Map01.
    /// </summary>
    private static string[] MapNames() =>
        [.. Directory.GetFiles(Path.Combine(RepoContent.Root, "Platform"), LevelFile.MapPrefix + "*.json").Order().Select(Path.GetFileNameWithoutExtension).OfType<string>()];

    public static TheoryData<string> Maps() => new(MapNames());

    private static LevelData Load(string name) =>
        LevelFile.Parse(File.ReadAllText(Path.Combine(RepoContent.Root, "Platform", name + ".json")), name);

    [Fact]
    public void At_least_five_maps_ship_numbered_from_one()
    {
        var names = MapNames();
        Assert.True(names.Length >= 5, $"only {names.Length} maps");
        // The names must run from 1 without a gap; a missing number shifts the rest and fails the
        // comparison.
        Assert.Equal(Enumerable.Range(1, names.Length).Select(n => LevelFile.PathOf(n)["Platform/".Length..]), names);
    }

    // From near the far end of each place the hero can stand (a block, a bridge, or a stretch between thorns) the
    // next one can be reached with several holds, landing clear of its edges and of resting hazards.
    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_gap_can_be_jumped_with_the_hold_numbers(string name)
    {
        var map = Load(name);
        var surfaces = JumpMath.SurfacesOf(map);
        var windows = JumpMath.WindowsOf(map, surfaces);
        Assert.All(windows, w => Assert.True(w.Width >= 1f, $"{name}: a stand {w.Left}..{w.Right} is too narrow to land on"));
        for (var i = 0; i + 1 < windows.Count; i++)
        {
            // Takes off 0.05 inside the right edge, close to the shortest possible flight over the
            // gap.
            var from = new Vector2(windows[i].Right - 0.05f, surfaces[windows[i].Surface].Top);
            var next = windows[i + 1];
            var holds = 0;
            // Tries holds from a plain tap to 150 frames, one frame apart.
            for (var frames = 0; frames <= 150; frames++)
            {
                var landing = JumpMath.Fly(from, frames * JumpMath.Frame, surfaces, map.water);
                // Thorns can split one surface into several windows, so the right surface is not
                // enough: the feet must also be at least 0.3 inside the window.
                if (landing.Surface == next.Surface && next.Holds(landing.Feet.X, 0.3f)) holds++;
            }
            // Four working holds leave the player some room in timing; a gap that only one exact
            // frame clears is rejected.
            Assert.True(holds >= 4, $"{name}: from the stand at x {windows[i].Left:0.#} onto the one at x {next.Left:0.#}: {holds} holds land");
        }
        var last = surfaces[^1];
        // The exit must be 0.3 inside the last surface and level with its top to within 0.01.
        Assert.True(last.Holds(map.exit[0], 0.3f) && MathF.Abs(last.Top - map.exit[1]) < 0.01f, $"{name}: the exit is not on the last surface");
    }

    // The first map teaches the jump: holding (or shouting) as long as one likes is always safe, every full jump
    // landing well inside the next block and the last one at the flag.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_first_map_every_full_jump_lands_well_inside_the_next_block_and_the_last_at_the_exit(bool voice)
    {
        var map = Load("Map01");
        var surfaces = JumpMath.SurfacesOf(map);
        var feet = new Vector2(map.start[0], surfaces[0].Top);
        for (var i = 0; i + 1 < surfaces.Count; i++)
        {
            // Both holds last longer than the half-second push, so the jump is a full one; the
            // touch hold is much longer to stand for a player who does not let go.
            var landing = JumpMath.Fly(feet, voice ? 0.7f : 2.5f, surfaces, map.water, voice: voice);
            Assert.Equal(i + 1, landing.Surface);
            Assert.True(surfaces[i + 1].Holds(landing.Feet.X, 1.5f), $"jump {i + 1} lands at {landing.Feet.X}");
            // The next jump starts from this landing, so small offsets add up along the map as
            // they would in play.
            feet = landing.Feet;
        }
        Assert.Equal(map.exit[0], feet.X, 0.5f);
    }

    [Theory]
    [InlineData(0f, 0f, 0.05f)]
    [InlineData(0.5f, 1.4f, 2f)]
    [InlineData(1f, 4.5f, 5.5f)]
    public void On_flat_ground_a_tap_hops_in_place_and_longer_holds_go_further(float hold, float min, float max)
    {
        // One wide floor at height 0, with the water far below, leaves the hold time as the only
        // thing that sets the distance.
        var ground = new List<JumpMath.Surface> { new(-50f, 50f, 0f) };
        var landing = JumpMath.Fly(Vector2.Zero, hold, ground, -10f);
        Assert.Equal(0, landing.Surface);
        Assert.InRange(landing.Feet.X, min, max);
    }

    /// <summary>
    /// In order: no ground, a block at y -9, an empty respawn list, and JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("{}", "it has no ground")]
    [InlineData("{\"platforms\":[{\"x\":0,\"y\":-9,\"w\":3}],\"respawn\":[[0,0]]}", "under the water")]
    [InlineData("{\"platforms\":[{\"x\":0,\"y\":0,\"w\":3}],\"respawn\":[]}", "respawn")]
    [InlineData("{\"platforms\":", "is not valid")]
    public void A_broken_map_file_says_which_and_why(string json, string why)
    {
        var e = Assert.Throws<InvalidDataException>(() => LevelFile.Parse(json, "MapX"));
        // The map's name has to be in the message so that whoever edits maps knows which file to
        // open.
        Assert.Contains("MapX", e.Message);
        Assert.Contains(why, e.Message);
    }
}
