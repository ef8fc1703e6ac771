using SheetPull;

namespace DataLoader.Runtime.Base;

/// <summary>A sheet loader that also writes the fetched rows as the shipped table named after the sheet.</summary>
public class RowDataLoader : GoogleSheetsLoader
{
    /// <summary>The folder that receives &lt;sheetID&gt;.json.</summary>
    public string outputFolder = SheetPullSettings.DefaultOutputFolder;

    /// <summary>Where the last <see cref="Load"/> wrote, or null when it wrote nothing.</summary>
    public string? writtenPath;

    public override async Task Load(ISheetValues sheetsService, string spreadSheetID)
    {
        writtenPath = null;
        await base.Load(sheetsService, spreadSheetID);
        if (values is null)
            return;
        var path = Path.Combine(outputFolder, sheetID + ".json");
        try
        {
            SheetTableFile.WriteAtomically(path, SheetTableFile.Format(values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SheetPullException($"cannot write {path}: {e.Message}");
        }
        writtenPath = path;
    }
}
