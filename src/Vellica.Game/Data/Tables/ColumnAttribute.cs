namespace Vellica.Game.Data.Tables;

/// <summary>Puts a field of a row in the given column; the fields declared after it follow on from there.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAttribute(int index) : Attribute
{
    public int Index => index;
}
