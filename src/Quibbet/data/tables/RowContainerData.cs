/*
 * Gives a table's JSON its shape, a rowList of rows.
 */
namespace DataLoader.Runtime.Base;

public class RowContainerData
{
    public List<RowData> rowList = new();
}
