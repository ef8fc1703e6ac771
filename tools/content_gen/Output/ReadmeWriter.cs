using System.Globalization;
using System.Text;
using ContentGen.Cast;

namespace ContentGen.Output;

/// <summary>Writes content/README.md from what this run made, so the sizes and the cast list never go stale.</summary>
public static class ReadmeWriter
{
    public static void Write(IReadOnlyList<CastCharacter> cast, ContentWriter output)
    {
        var text = new StringBuilder();
        text.Append("""
            # content/

            Everything the game ships: tables, pictures, sounds, call clips and the font. It is all made by
            `tools/content_gen`; do not edit files here by hand. Change the cast in
            `tools/content_gen/Cast/cast.txt` (or the painters and synths beside it) and regenerate.

            ## Regenerating

                dotnet run --project tools/content_gen

            Needs espeak-ng (voices), ffmpeg (clips) and fonts-quicksand (font) from Debian:
            `apt-get install -y espeak-ng ffmpeg fonts-quicksand`. Options: `--only tables,pictures,sounds,voices,clips,fonts`
            runs some steps and keeps the rest; `--clip V01` remakes one clip; `--contact-sheet /tmp/sheet.png`
            writes contact sheets of the pictures and clip frames beside that path; `--content DIR` writes elsewhere.

            The output is deterministic: fixed seeds, no clock, no timestamps. `MANIFEST.txt` lists the SHA-256, size and
            path of every file; two runs give the same manifest, and a full run deletes files an earlier run made
            that it no longer makes.

            ## Layout

            | Path | What |
            |---|---|
            | `Data/{Character,Call,Reply,Notification,Question,Minigame,Video}.json` | the content tables, `{"rowList":[{"data":[cells]}]}`, data rows only |
            | `Data/PlatformCharacters.json` | platformer heroes (`dataCharacters`: id, skin name, icon, isAds), ids 1, 2, 3, ... |
            | `Data/PlatformLevelAssets.json`, `Data/CourseThemes.json` | theme picture paths (relative to content/, no extension) |
            | `QuibbetUI/Character_Icon/<id>.png` | 256 x 256 face on the character's colour, safe to crop to a circle |
            | `QuibbetUI/Characters/<id>.png` | 1080 x 1920 full portrait |
            | `QuibbetUI/MiniGame/G_1..G_3.png` | 256 x 256 invitation pictures |
            | `QuibbetUI/Platform/<skin>.png` | 256 x 256 platform heroes on a clear background |
            | `QuibbetUI/PlatformThemes/<theme>/` | `Background` 1080 x 1920; `Water01..03` 1080 x 320, tile left to right |
            | `QuibbetUI/CourseThemes/<theme>/` | `Background` 1080 x 1920; `Wall` 512 x 512 and `Road` 512 x 1024 (a piano), both tile |
            | `QuibbetUI/UI/*.png` | 128 x 128 white shapes on clear, for tinting: panel, circle, glow and icons |
            | `QuibbetUI/Emoji/*.png` | 128 x 128 emoji reactions in colour: Heart, Laugh, Wow, Love, Cool, Sad |
            | `Sounds/ID_1..ID_61.wav`, `Click_1.wav`, `Magic_Buff_Fire_2.wav` | effects; loops: ID_1 menu tune (16 s), ID_43 ringtone (3 s), ID_23..ID_30 the notes C5 to C6 (1 s each, seamless) |
            | `Sounds/I###.wav` | voice messages, one per voice reply id |
            | `Sounds/V##.wav`, `Videos/V##.webp` | call clips: 540 x 960 animated WebP, 30 fps timing, drawn on twos; the track has the clip's length |
            | `Fonts/Quicksand-Bold.ttf` | UI font, SIL Open Font License 1.1 (`Quicksand-LICENSE.txt`), from Debian's fonts-quicksand; covers Latin-1, Latin Extended-A and Vietnamese |

            All sounds are 16-bit mono PCM WAV at 22050 Hz, normalised.

            ## Cast

            | Id | Name | Callable (videos) | Locked until an ad |
            |---|---|---|---|

            """);
        foreach (var c in cast)
            text.Append(CultureInfo.InvariantCulture,
                $"| {c.Id} | {c.Name} | {(c.Callable ? string.Join(", ", c.Calls.Select(v => v.VideoId)) : "no")} | {(c.Locked ? "yes" : "no")} |\n");
        text.Append("\n## Sizes\n\n| Folder | Files | Size |\n|---|---|---|\n");
        foreach (var group in output.Written.GroupBy(f => Folder(f.Key)).OrderBy(g => g.Key, StringComparer.Ordinal))
            text.Append(CultureInfo.InvariantCulture, $"| {group.Key} | {group.Count()} | {Size(group.Sum(f => f.Value.Size))} |\n");
        text.Append(CultureInfo.InvariantCulture, $"| total | {output.Written.Count} | {Size(output.TotalBytes())} |\n");
        output.WriteText("README.md", text.ToString());
    }

    private static string Folder(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? "." : path[..slash];
    }

    private static string Size(long bytes) => bytes >= 1 << 20
        ? (bytes / 1048576.0).ToString("F1", CultureInfo.InvariantCulture) + " MB"
        : (bytes / 1024.0).ToString("F0", CultureInfo.InvariantCulture) + " KB";
}
