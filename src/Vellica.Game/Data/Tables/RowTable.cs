namespace Vellica.Game.Data.Tables;

/// <summary>A table that holds one list of rows; each family of tables gives that list its own name.</summary>
public abstract class RowTable<TRow> : SSScriptableObject
    where TRow : TableRow, new()
{
    protected List<TRow> Rows { get; set; } = [];

    public override void Create() => Rows = [];

    public override void Clear() => Rows.Clear();

    public override void SetData(string[] dataStrs)
    {
        var row = new TRow();
        try
        {
            row.Read(new CellReader(dataStrs));
        }
        catch (Exception error) when (Forgives(error))
        {
            Report(error, dataStrs);
        }

        Rows.Add(row);
    }

    /// <summary>Whether a row that failed with this error is kept as far as it was read; if not, the import ends.</summary>
    protected virtual bool Forgives(Exception error) => false;

    protected virtual void Report(Exception error, string[] cells) => Console.WriteLine(error.Message);
}
