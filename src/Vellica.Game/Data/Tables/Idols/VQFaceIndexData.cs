namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The faces, and how far the eyes of each can travel.</summary>
public sealed class VQFaceIndexData : ParameterTable<VQFaceIndexData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int chara_index;
        public int eye_index;
        public string face_data_index = "";
        public float inside;
        public float outside;
        public float low;
        public float upper;
        [Column(9)] public int Thumbnail;
    }
}
