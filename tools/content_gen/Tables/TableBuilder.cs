/*
 * Turns the cast and the catalogues of minigames, heroes and themes into JSON under Data/. Write
 * shapes each table as rows of string cells and passes them to SheetJson, while WriteAssets
 * serialises anonymous objects whose property names become the JSON keys. The rows carry no
 * header, so the order of cells is the contract with whatever reads them, ContentCheck included.
 */
using System.Security.Cryptography;
using System.Text;
using ContentGen.Cast;
using ContentGen.Catalog;
using ContentGen.Output;

namespace ContentGen.Tables;

/// <summary>Writes the seven content tables and the three small data assets under content/Data.</summary>
public static class TableBuilder
{
    public static void Write(IReadOnlyList<CastCharacter> cast, ContentWriter output)
    {
        output.WriteText("Data/Character.json", SheetJson.Write(cast.Select(CharacterRow)));
        // Repeats the full Character rows for callable characters; ContentCheck uses these ids to
        // decide whose videos to verify.
        output.WriteText("Data/Call.json", SheetJson.Write(cast.Where(c => c.Callable).Select(CharacterRow)));
        // Only text replies get a row here. The other kinds still appear in the answer cell of
        // their question.
        output.WriteText("Data/Reply.json", SheetJson.Write(
            cast.SelectMany(c => c.Questions).SelectMany(q => q.Replies)
                .Where(r => r.Kind == ReplyKind.Text).Select(r => Row(r.Id, r.Text))));
        output.WriteText("Data/Notification.json", SheetJson.Write(
            cast.SelectMany(c => c.Notes).Select(n => Row(n.Id, n.Text))));
        // Ids a, b and c become the single cell "a;b;c". An id must contain neither ";" nor a
        // space, because readers strip spaces and split on ";".
        output.WriteText("Data/Question.json", SheetJson.Write(
            cast.SelectMany(c => c.Questions).Select(q => Row(q.Id, q.Text, string.Join(";", q.Replies.Select(r => r.Id))))));
        output.WriteText("Data/Minigame.json", SheetJson.Write(MiniGame.All.Select(g => Row(g.Id, g.Name, g.Description))));
        // The empty third cell keeps the token in fourth place. The token is "qbt" plus 24 hex
        // digits hashed from the video id, so it changes only if the id does.
        output.WriteText("Data/Video.json", SheetJson.Write(
            cast.SelectMany(c => c.Calls).Select(v => Row(v.VideoId, v.Name, "", DownloadToken(v.VideoId)))));
        WriteAssets(output);
    }

    private static IReadOnlyList<string> CharacterRow(CastCharacter c) => Row(
        c.Id,
        c.Name,
        string.Join(";", c.Calls.Select(v => v.VideoId)),
        string.Join(";", c.Questions.Select(q => q.Id)),
        string.Join(";", c.Notes.Select(n => n.Id)),
        c.Locked ? "1" : "0");

    private static IReadOnlyList<string> Row(params string[] cells) => cells;

    /// <summary>An opaque, stable file id for the download cache; it names no real file anywhere.</summary>
    private static string DownloadToken(string videoId) =>
        "qbt" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("quibbet-clip-" + videoId)))[..24];

    private static void WriteAssets(ContentWriter output)
    {
        // Ids come from the position in PlatformHero.All, starting at 1, so inserting a hero in
        // the middle renumbers those after it.
        var heroes = PlatformHero.All.Select((h, i) => new
        {
            id = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            name = h.Name,
            icon = h.IconPath,
            isAds = h.IsAds,
        });
        output.WriteText("Data/PlatformCharacters.json", SheetJson.Pretty(new { dataCharacters = heroes }));

        var levels = Theme.Platform.Select(t => new
        {
            imgBackground = t.PlatformFolder + "/Background",
            imgWaterLayer01 = t.PlatformFolder + "/Water01",
            imgWaterLayer02 = t.PlatformFolder + "/Water02",
            imgWaterLayer03 = t.PlatformFolder + "/Water03",
        });
        output.WriteText("Data/PlatformLevelAssets.json", SheetJson.Pretty(new { data = levels }));

        var courses = Theme.Course.Select(t => new
        {
            spriteBackground = t.CourseFolder + "/Background",
            spriteWall = t.CourseFolder + "/Wall",
            spriteRoad = t.CourseFolder + "/Road",
        });
        output.WriteText("Data/CourseThemes.json", SheetJson.Pretty(new { dataAssets = courses }));
    }
}
