namespace Vellica.Game.Data.Tables;

/// <summary>A table of texts that logs any row it cannot read and goes on.</summary>
public abstract class LoggedDataTable<TRow> : DataTable<TRow>
    where TRow : TableRow, new()
{
    /// <summary>What the error line of a row that cannot be read starts with.</summary>
    protected abstract string ErrorPrefix { get; }

    protected override bool Forgives(Exception error) => true;

    protected override void Report(Exception error, string[] cells) =>
        Log.Error($"{ErrorPrefix}{string.Join(", ", cells)}\n{error}");
}
