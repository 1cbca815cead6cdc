namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The eye colours and their make-up.</summary>
public sealed class VQMakeupData : ParameterTable<VQMakeupData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public string makeup_name = "";
        public int highlight;
        /// <summary>
        /// Columns count from 0, so this skips column 3; without the attribute Thumbnail would read
        /// that cell instead.
        /// </summary>
        [Column(4)] public int Thumbnail;
    }
}
