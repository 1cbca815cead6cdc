/*
 * Describes each model by its names, layer and priority, followed by three pairs of a material and
 * its number.
 */
namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The clothes models with their layers and materials.</summary>
public sealed class VQModelData : ParameterTable<VQModelData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public string data_name = "";
        public string data_type = "";
        public string file_name = "";
        public string Layer = "";
        /// <summary>
        /// Unsigned, so a cell of "-1" overflows; ParameterTable then keeps the row with the four
        /// texts before it and leaves the materials empty.
        /// </summary>
        public uint Priority;
        public string material1 = "";
        public uint material1_num;
        public string material2 = "";
        public uint material2_num;
        public string material3 = "";
        public uint material3_num;
        public uint lightup;
    }
}
