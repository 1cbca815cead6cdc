namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The glow costume that goes with a tops item or a brand. Names are stems such as "1298_T01".</summary>
public sealed class VQLightUpdateItemList : ParameterTable<VQLightUpdateItemList.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int brand;
        public int brand_type;
        public int tops_id;
        public int gold_flag;
        public int mylumiflare_flag;
        public string face_name = "";
        public string hair_name = "";
        public string tops_name = "";
        public int tops_tex_num;
        public string boittoms_name = "";
        public int boittoms_tex_num;
        public string pumps_name = "";
        public int pumps_tex_num;
        public string hairacce_name = "";
        public int hairacce_tex_num;
        public string make_name = "";
    }
}
