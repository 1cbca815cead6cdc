namespace Vellica.Game.Data.Tables;

/// <summary>A table of texts that logs any row it cannot read and goes on.</summary>
public abstract class LoggedDataTable<TRow> : DataTable<TRow>
    where TRow : TableRow, new()
{
    protected override bool Forgives(Exception error) => true;

    protected override void Report(Exception error, string[] cells) =>
        Log.Error($"{typeof(TRow).Name} 変換エラー：{string.Join(", ", cells)}\n{error}");
}
