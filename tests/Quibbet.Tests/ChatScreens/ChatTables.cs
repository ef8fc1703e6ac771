using System.Text.Json;
using QuibbetTests.Content;

namespace QuibbetTests.ChatScreens;

// Small content tables for the chat, written to a throw-away content folder with the shipped font and a few
// short sounds.
internal sealed class ChatTables
{
    public List<string[]> Character { get; } = new();
    public List<string[]> Call { get; } = new();
    public List<string[]> Question { get; } = new();
    public List<string[]> Reply { get; } = new();
    public List<string[]> Minigame { get; } = new();
    public List<string[]> Notification { get; } = new();

    // Sounds written to Sounds/, name and seconds.
    public Dictionary<string, float> Sounds { get; } = new()
    {
        ["ID_41"] = 0.1f, ["ID_42"] = 0.1f, ["ID_61"] = 0.1f, ["I1"] = 1.5f, ["I2"] = 2.5f,
    };

    public static ChatTables Small()
    {
        var t = new ChatTables();
        t.Character.Add(["C1", "Anna", "", "Q1;Q2;Q3", "N1;N2", "0"]);
        t.Character.Add(["C2", "Andy", "", "Q1", "N3", "1"]);
        t.Character.Add(["C3", "B", "", "Q1", "N3", "0"]);
        t.Call.Add(["C1", "Anna", "V1", "Q1", "N1", "0"]);
        t.Question.Add(["Q1", "How are you?", "R1"]);
        t.Question.Add(["Q2", "Sing for me", "I1"]);
        t.Question.Add(["Q3", "Play?", "G_1"]);
        t.Reply.Add(["R1", "Very well, thank you!"]);
        t.Reply.Add(["R2", "Sunny here."]);
        t.Minigame.Add(["G_1", "Hop", "Jump around."]);
        t.Minigame.Add(["G_2", "DoReMi", "Climb the notes."]);
        t.Minigame.Add(["GI_5", "Echo", "A game whose id also has an I."]);
        t.Minigame.Add(["G_9", "Nowhere", "A game without a scene."]);
        t.Notification.Add(["N1", "Psst! A ladybug landed on my nose, come and see it now"]);
        t.Notification.Add(["N2", "Hello there!"]);
        t.Notification.Add(["N3", "Are you awake?"]);
        return t;
    }

    public string WriteToTempFolder()
    {
        var root = Path.Combine(Path.GetTempPath(), "quibbet-chat-" + Guid.NewGuid().ToString("N"));
        var data = Directory.CreateDirectory(Path.Combine(root, "Data")).FullName;
        Write(data, "Character", Character);
        Write(data, "Call", Call);
        Write(data, "Question", Question);
        Write(data, "Reply", Reply);
        Write(data, "Minigame", Minigame);
        Write(data, "Notification", Notification);
        Write(data, "Video", []);
        var fonts = Directory.CreateDirectory(Path.Combine(root, "Fonts")).FullName;
        foreach (var font in Directory.GetFiles(Path.Combine(RepoContent.Root, "Fonts"), "*.ttf"))
            File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)));
        var sounds = Directory.CreateDirectory(Path.Combine(root, "Sounds")).FullName;
        foreach (var (name, seconds) in Sounds) File.WriteAllBytes(Path.Combine(sounds, name + ".wav"), Silence(seconds));
        return root;
    }

    private static void Write(string folder, string name, List<string[]> rows) =>
        File.WriteAllText(Path.Combine(folder, name + ".json"),
            JsonSerializer.Serialize(new { rowList = rows.Select(static r => new { data = r }) }));

    // 16-bit mono PCM at 8 kHz: the length is all the chat reads from a clip.
    private static byte[] Silence(float seconds)
    {
        const int rate = 8000;
        var samples = (int)(rate * seconds);
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8.ToArray());
        w.Write(36 + samples * 2);
        w.Write("WAVEfmt "u8.ToArray());
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8.ToArray());
        w.Write(samples * 2);
        w.Write(new byte[samples * 2]);
        w.Flush();
        return ms.ToArray();
    }
}
