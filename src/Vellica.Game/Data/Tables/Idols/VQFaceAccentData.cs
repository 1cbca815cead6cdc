/*
 * Reads id and index from separate columns, so a lookup must choose which of the two it compares.
 */
namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The face accents and their models.</summary>
public sealed class VQFaceAccentData : ParameterTable<VQFaceAccentData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int index;
        public string modename = "";
        public int Thumbnail;
    }
}
