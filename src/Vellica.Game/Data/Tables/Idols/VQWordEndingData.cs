namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The verbal habits that an idol can end her sentences with.</summary>
public sealed class VQWordEndingData : ParameterTable<VQWordEndingData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int index;
    }
}
