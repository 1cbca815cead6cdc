namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The microphone of each season and brand.</summary>
public sealed class VQmic_data : ParameterTable<VQmic_data.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public uint season;
        public uint brand_Id;
        public string mic_Id = "";
    }
}
