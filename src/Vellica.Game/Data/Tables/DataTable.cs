namespace Vellica.Game.Data.Tables;

/// <summary>A table of named records whose import ends at the first bad cell.</summary>
public abstract class DataTable<TRow> : RowTable<TRow>
    where TRow : TableRow, new()
{
    public List<TRow> _Data { get => Rows; set => Rows = value; }
}
