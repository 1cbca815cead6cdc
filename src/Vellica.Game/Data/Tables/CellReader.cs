namespace Vellica.Game.Data.Tables;

/// <summary>Hands out the cells of one row from left to right, converted to the type that is asked for.</summary>
public sealed class CellReader(string[] cells, int offset = 0)
{
    public int Position { get; set; } = offset;

    public bool AtEnd => Position >= cells.Length;

    public T Next<T>() => (T)Next(typeof(T));

    public object Next(Type type)
    {
        var cell = cells[Position++];
        if (type == typeof(string))
        {
            return cell;
        }

        if (type == typeof(bool))
        {
            return cell == "1" || cell.Trim().Equals(bool.TrueString, StringComparison.OrdinalIgnoreCase);
        }

        var text = cell.Length == 0 ? "0" : cell;
        if (type.IsEnum)
        {
            return Enum.ToObject(type, int.Parse(text, CultureInfo.InvariantCulture));
        }

        return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
    }
}
