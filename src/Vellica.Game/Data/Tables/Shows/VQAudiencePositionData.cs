namespace Vellica.Game.Data.Tables.Shows;

/// <summary>Where the audience of a stage stands, in named groups.</summary>
public sealed class VQAudiencePositionData
{
    public List<DataBase> db_list = [];

    public sealed class DataBase
    {
        public string Key = "";
        public List<Parameter> Parameters = [];
    }

    public sealed class Parameter : TableRow
    {
        public int id;
        public float pos_x;
        public float pos_y;
        public float pos_z;
        public float rot_y;
    }
}
