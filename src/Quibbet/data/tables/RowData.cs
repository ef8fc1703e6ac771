/*
 * Holds one row's cells by position; ContentCheck reads cell 0 as the id.
 */
namespace DataLoader.Runtime;

public class RowData
{
    public List<string> data = new();
}
