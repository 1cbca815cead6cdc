/*
 * Stores model_name exactly as its cell is written, without trimming, so stray spaces would spoil
 * an exact comparison.
 */
namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The skin colours, by their letters.</summary>
public sealed class VQSkinColorData : ParameterTable<VQSkinColorData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public string model_name = "";
        public int Thumbnail;
    }
}
