using SheetPull;

/// <summary>Fetches one sheet's range into <see cref="values"/>.</summary>
public class GoogleSheetsLoader
{
    /// <summary>The sheet (tab) name; also the name of the written table.</summary>
    public string sheetID = "";

    /// <summary>A1 range without the sheet name, e.g. "A2:F" to leave the header row out.</summary>
    public string dataSheetsInRage = "";

    public bool active = true;

    /// <summary>The fetched rows, each cell's display text; null when the range is empty.</summary>
    public List<List<string>>? values;

    public virtual async Task Load(ISheetValues sheetsService, string spreadSheetID)
    {
        try
        {
            values = await sheetsService.GetValues(spreadSheetID, sheetID, dataSheetsInRage, CancellationToken.None);
        }
        catch (SheetPullException e)
        {
            throw new SheetPullException($"sheet {sheetID}!{dataSheetsInRage}: {e.Message}");
        }
    }
}
