/*
 * Reads the shipped animation files straight from the repository's content folder, without an
 * engine host, and checks them against the names the game uses. Load turns a content path into
 * skeleton data for all the tests. Some names are listed here, while others come from the
 * character tables in Data, so adding a character there without its skeleton or skin fails a test.
 */
using System.Text.Json;
using Engine.Animation;
using QuibbetTests.Content;

namespace QuibbetTests.Animation;

// What the game asks of the shipped skeletons: every file reads, and the names scenes play are there.
public sealed class ShippedAnimationTests
{
    /// <summary>
    /// Takes a path relative to the content root without its extension. It also serves as the
    /// skeleton loader for the animator set-up in the last test.
    /// </summary>
    private static SkeletonData Load(string path) =>
        SkeletonJson.Read(File.ReadAllText(Path.Combine(RepoContent.Root, path + ".json")), path);

    public static TheoryData<string> SkeletonFiles()
    {
        var data = new TheoryData<string>();
        var root = Path.Combine(RepoContent.Root, "Animations");
        // Sorted, because the file system promises no order and the list of cases should stay
        // stable.
        foreach (var f in Directory.GetFiles(root, "*.json", SearchOption.AllDirectories).Order())
        {
            // Cuts the five characters of ".json" and uses forward slashes: "Animations/Hero.json"
            // gives "Animations/Hero".
            var rel = Path.GetRelativePath(RepoContent.Root, f)[..^5].Replace('\\', '/');
            // Controllers are animator set-ups in another format, which SkeletonJson is not meant
            // to read.
            if (!rel.Contains("/Controllers/")) data.Add(rel);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(SkeletonFiles))]
    public void Every_skeleton_reads_and_starts_with_an_animation_it_has(string path)
    {
        var data = Load(path);
        Assert.NotNull(data.StartAnimation);
        // A start animation may be named yet absent from the file, hence the lookup after the null
        // check.
        Assert.NotNull(data.FindAnimation(data.StartAnimation));
    }

    [Theory]
    [InlineData("Animations/Hero", "idle,jump_up,sky,death,run,Win,select")]
    [InlineData("Animations/Crab", "attack_right2,attack_left2,die,walk")]
    [InlineData("Animations/SoundWave", "run,pause")]
    [InlineData("Animations/TitleBanner", "win,win_idle,lose,lose_idle")]
    [InlineData("Animations/TypingDots", "run")]
    public void Skeletons_have_the_animations_their_scenes_play(string path, string names)
    {
        var data = Load(path);
        foreach (var name in names.Split(',')) Assert.True(data.FindAnimation(name) is not null, $"{path} lacks '{name}'");
    }

    [Fact]
    public void Every_chat_character_has_a_skeleton_with_the_shared_animations()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepoContent.Root, "Data", "Character.json")));
        // The first cell of each row is the character's id, which is also its skeleton's file
        // name.
        var ids = doc.RootElement.GetProperty("rowList").EnumerateArray().Select(r => r.GetProperty("data")[0].GetString()!).ToList();
        // Guards the loop below, which would pass without checking anything if the table were
        // empty; a new character means changing this count.
        Assert.Equal(10, ids.Count);
        foreach (var id in ids)
        {
            var data = Load("Animations/Characters/" + id);
            foreach (var name in new[] { "idle", "talk", "wave", "jump", "run", "Win" })
                Assert.True(data.FindAnimation(name) is not null, $"{id} lacks '{name}'");
        }
    }

    [Fact]
    public void The_hero_wears_a_skin_for_every_platform_character()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepoContent.Root, "Data", "PlatformCharacters.json")));
        var hero = Load("Animations/Hero");
        // Skins are matched by the character's name, so renaming one in the table calls for the
        // same change in the hero skeleton.
        foreach (var c in doc.RootElement.GetProperty("dataCharacters").EnumerateArray())
            Assert.NotNull(hero.FindSkin(c.GetProperty("name").GetString()));
    }

    [Fact]
    public void The_look_set_up_reads_and_has_the_states_the_games_ask_for()
    {
        var path = "Animations/Controllers/CharacterLook";
        // Load is passed in so that the reader can fetch the skeletons the set-up refers to.
        var controller = AnimatorJson.Read(File.ReadAllText(Path.Combine(RepoContent.Root, path + ".json")), path, Load);
        var states = controller.Layers[0].States.Select(s => s.Name).ToHashSet();
        // Only the first layer is searched, and it may hold further states.
        foreach (var s in new[] { "Idle", "Move", "Win", "WaveHand" }) Assert.Contains(s, states);
    }
}
