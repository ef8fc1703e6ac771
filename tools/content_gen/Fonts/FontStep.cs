/*
 * Puts the interface font and its licence into the output and proves the font is complete. Write
 * prefers the installed Debian package, falls back to copies already in the output, and stops with
 * an install hint when neither is there. Whichever way the font came, CheckCoverage then looks up
 * every needed codepoint in the output copy.
 */
using ContentGen.Output;
using SkiaSharp;

namespace ContentGen.Fonts;

/// <summary>
/// Ships Quicksand Bold (SIL Open Font License, Debian package fonts-quicksand) with its licence,
/// after checking it has every letter the interface draws, Vietnamese included.
/// </summary>
public static class FontStep
{
    private const string SourceFont = "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf";
    private const string SourceLicence = "/usr/share/doc/fonts-quicksand/copyright";
    private const string Font = "Fonts/Quicksand-Bold.ttf";
    private const string Licence = "Fonts/Quicksand-LICENSE.txt";

    public static void Write(ContentWriter output)
    {
        // Font and licence are taken as a pair; if either is missing the package does not count,
        // so the font is not shipped without its licence.
        if (File.Exists(SourceFont) && File.Exists(SourceLicence))
        {
            output.WriteBytes(Font, File.ReadAllBytes(SourceFont));
            output.WriteBytes(Licence, File.ReadAllBytes(SourceLicence));
        }
        else if (File.Exists(output.FullPath(Font)) && File.Exists(output.FullPath(Licence)))
        {
            Console.Error.WriteLine("fonts-quicksand is not installed; keeping the font already in content/");
            output.Adopt(Font);
            output.Adopt(Licence);
        }
        else
        {
            throw new InvalidOperationException("the UI font comes from Debian: apt-get install -y fonts-quicksand");
        }
        // Reads the file in the output, not the installed one, so a kept older copy is checked as
        // well.
        CheckCoverage(output.FullPath(Font));
    }

    /// <summary>The ranges the interface loads: ASCII, Latin-1 letters, Latin Extended-A, O/U horn, Vietnamese.</summary>
    public static IEnumerable<int> NeededCodepoints() =>
        Enumerable.Range(0x20, 0x7F - 0x20)
            .Concat(Enumerable.Range(0xC0, 0x17F - 0xC0))
            .Concat([0x1A0, 0x1A1, 0x1AF, 0x1B0])
            .Concat(Enumerable.Range(0x1EA0, 0x1EFA - 0x1EA0));

    private static void CheckCoverage(string path)
    {
        using var typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"cannot read {path}");
        // Glyph 0 is a font's "missing" glyph, so a zero means the letter would be drawn as an
        // empty box or similar.
        var missing = NeededCodepoints().Where(cp => typeface.GetGlyph(cp) == 0).ToList();
        if (missing.Count > 0)
            throw new InvalidDataException($"{path} lacks {missing.Count} letters, first U+{missing[0]:X4}");
    }
}
