namespace Vellica.Game.Data.Tables;

/// <summary>A table that keeps a row with a malformed number as far as it could be read.</summary>
public abstract class ParameterTable<TRow> : RowTable<TRow>
    where TRow : TableRow, new()
{
    public List<TRow> parameter_list { get => Rows; set => Rows = value; }

    protected override bool Forgives(Exception error) => error is FormatException or OverflowException;
}
