/*
 * Reads sixteen columns per row by position: the id, a colour and an outline for hair, the same
 * for brows, then the thumbnail.
 */
namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The colours of hair and brows with their outlines; a row's id is its position.</summary>
public sealed class VQHairColorData : ParameterTable<VQHairColorData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public float hair_color_1;
        public float hair_color_2;
        public float hair_color_3;
        /// <summary>
        /// An outline takes four cells and a colour three, so hair outlines fill columns 4 to 7,
        /// counted from 0, and brows start at 8.
        /// </summary>
        public float hair_outline_color_1;
        public float hair_outline_color_2;
        public float hair_outline_color_3;
        public float hair_outline_color_4;
        public float blow_color_1;
        public float blow_color_2;
        public float blow_color_3;
        public float blow_outline_color_1;
        public float blow_outline_color_2;
        public float blow_outline_color_3;
        public float blow_outline_color_4;
        public int Thumbnail;
    }
}
