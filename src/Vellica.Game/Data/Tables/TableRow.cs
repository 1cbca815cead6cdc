using System.Reflection;

namespace Vellica.Game.Data.Tables;

/// <summary>A row of a parameter table: its public fields are its columns, in the order in which they are declared.</summary>
public abstract class TableRow
{
    /// <summary>Builds a row from the cells that start at the offset.</summary>
    public static TRow Parse<TRow>(string[] cells, int offset = 0)
        where TRow : TableRow, new()
    {
        var row = new TRow();
        row.Read(new CellReader(cells, offset));
        return row;
    }

    /// <summary>Reads the columns from left to right, so that an error leaves the later fields at their defaults.</summary>
    public virtual void Read(CellReader cells)
    {
        var start = cells.Position;
        foreach (var (field, column) in Columns().OrderBy(pair => pair.Column))
        {
            cells.Position = Math.Max(cells.Position, start + column);
            ReadField(field, cells);
        }
    }

    private IEnumerable<(FieldInfo Field, int Column)> Columns()
    {
        var fields = GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var declaredTogether in fields.GroupBy(field => field.DeclaringType))
        {
            var column = -1;
            foreach (var field in declaredTogether.OrderBy(field => field.MetadataToken))
            {
                column = field.GetCustomAttribute<ColumnAttribute>()?.Index ?? column + 1;
                yield return (field, column);
            }
        }
    }

    private void ReadField(FieldInfo field, CellReader cells)
    {
        switch (field.GetValue(this))
        {
            case TableRow inner:
                inner.Read(cells);
                break;
            case Array array:
                for (var i = 0; i < array.Length && !cells.AtEnd; i++)
                {
                    array.SetValue(cells.Next(field.FieldType.GetElementType()!), i);
                }

                break;
            default:
                field.SetValue(this, cells.Next(field.FieldType));
                break;
        }
    }
}
