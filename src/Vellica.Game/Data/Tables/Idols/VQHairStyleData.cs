/*
 * Keeps hair_data_index as text, so a cell such as "007" holds its leading zeros, unlike the
 * number columns.
 */
namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The hair styles and their models.</summary>
public sealed class VQHairStyleData : ParameterTable<VQHairStyleData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public string hair_data_index = "";
        public int sex;
        public int Thumbnail;
    }
}
