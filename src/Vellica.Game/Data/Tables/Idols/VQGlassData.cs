/*
 * Reads is_handheld as a number: a cell of "true" fails to parse, and the row is kept with it and
 * Thumbnail at 0.
 */
namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The glasses and their models.</summary>
public sealed class VQGlassData : ParameterTable<VQGlassData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int glass_id;
        public int item_id;
        public string model_name = "";
        public int is_handheld;
        public int Thumbnail;
    }
}
