namespace Vellica.Game.Live.Play.Charts;

/// <summary>A chart that is a list of timed buttons.</summary>
public abstract class TimedChart<TRow> : IChart
    where TRow : ITimedRow
{
    public List<TRow> _list = [];

    public string? FindFault() => _list.FindIndex(row => !row.Course.IsInOrder) is >= 0 and var index
        ? $"the frames of row {index} are out of order"
        : null;

    /// <exception cref="InvalidDataException">The chart is too short.</exception>
    public List<TRow> Rows(int first, int count) => first + count <= _list.Count
        ? _list.GetRange(first, count)
        : throw new InvalidDataException($"{GetType().Name} has {_list.Count} rows where {first + count} are needed.");
}
