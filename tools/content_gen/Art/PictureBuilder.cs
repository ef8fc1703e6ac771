/*
 * Runs the picture writers in turn, and separately gathers finished files into sheets for viewing.
 * Write sends everything through one ContentWriter, and only the character pictures need the cast.
 * WriteContactSheets reads from the content folder on disk, so the pictures must already be there
 * to appear.
 */
using ContentGen.Cast;
using ContentGen.Output;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>Every shipped picture, and the contact sheets for looking at them.</summary>
public static class PictureBuilder
{
    public static void Write(IReadOnlyList<CastCharacter> cast, ContentWriter output)
    {
        CharacterPictures.Write(cast, output);
        HeroPainter.Write(output);
        MiniGameIcons.Write(output);
        ThemePainter.Write(output);
        UiSprites.Write(output);
        EmojiSprites.Write(output);
    }

    /// <summary>Writes NAME-cast.png and NAME-icons.png beside the given path.</summary>
    public static void WriteContactSheets(string path, string contentRoot)
    {
        // Taking the full path first lets a bare file name work: sheet.png becomes the current
        // folder plus "sheet", to which each suffix is added.
        var stem = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileNameWithoutExtension(path));
        // A missing folder gives an empty list instead of an exception. Ordinal sorting keeps the
        // sheet order the same whatever the machine's culture.
        string[] Files(string folder) => Directory.Exists(Path.Combine(contentRoot, folder))
            ? Directory.GetFiles(Path.Combine(contentRoot, folder), "*.png").Order(StringComparer.Ordinal).ToArray()
            : [];
        ContactSheet.Write(stem + "-cast.png", [.. Files("QuibbetUI/Characters")], 216, 384, 5, SKColors.White);
        ContactSheet.Write(stem + "-icons.png",
            [.. Files("QuibbetUI/Character_Icon"), .. Files("QuibbetUI/Platform"), .. Files("QuibbetUI/MiniGame")],
            140, 128, 10, SKColors.White);
        ContactSheet.Write(stem + "-ui.png", [.. Files("QuibbetUI/UI"), .. Files("QuibbetUI/Emoji")], 100, 100, 10, new SKColor(0x6E, 0x5B, 0xFF));
        // Unlike Files, this has no existence check, so QuibbetUI must exist. Sorting whole paths
        // keeps the pictures of one folder together.
        string[] themes = [.. Directory.GetDirectories(Path.Combine(contentRoot, "QuibbetUI")).Where(d => d.EndsWith("Themes", StringComparison.Ordinal))
            .SelectMany(d => Directory.GetFiles(d, "*.png", SearchOption.AllDirectories)).Order(StringComparer.Ordinal)];
        ContactSheet.Write(stem + "-themes.png", themes, 160, 284, 8, new SKColor(0x33, 0x33, 0x33));
        var videos = Path.Combine(contentRoot, "Videos");
        if (Directory.Exists(videos))
        {
            var clips = Directory.GetFiles(videos, "*.webp").Order(StringComparer.Ordinal).ToList();
            ContentGen.Clips.ClipSheet.Write(stem + "-clips.png", clips, 8);
            // The single-frame sheet takes the first clip by name, so an empty folder has to be
            // skipped.
            if (clips.Count > 0)
                ContentGen.Clips.ClipSheet.WriteFrame(stem + "-frame.png", clips[0], 100);
        }
    }
}
