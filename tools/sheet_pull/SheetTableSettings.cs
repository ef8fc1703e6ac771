namespace SheetPull;

/// <summary>One sheet to pull: its tab name (also the table's file name) and its A1 range without the sheet name.</summary>
public sealed class SheetTableSettings
{
    public string SheetID { get; set; } = "";

    /// <summary>Starts at row 2 so the header row stays out of the table.</summary>
    public string DataSheetsInRage { get; set; } = "";

    public bool Active { get; set; } = true;

    public SheetTableSettings()
    {
    }

    public SheetTableSettings(string sheetID, string dataSheetsInRage)
    {
        SheetID = sheetID;
        DataSheetsInRage = dataSheetsInRage;
    }
}
