namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The voice sample for each face and word ending.</summary>
public sealed class VQVoiceWordEnding : StrictParameterTable<VQVoiceWordEnding.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int faceindex;
        public int wordendingindex;
        public string voicehash = "";
    }
}
