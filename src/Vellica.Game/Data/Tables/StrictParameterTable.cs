namespace Vellica.Game.Data.Tables;

/// <summary>A parameter table whose import ends at the first bad cell.</summary>
public abstract class StrictParameterTable<TRow> : ParameterTable<TRow>
    where TRow : TableRow, new()
{
    protected override bool Forgives(Exception error) => false;
}
