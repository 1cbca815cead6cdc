/*
 * Maps ids to voice files; an empty filename cell arrives as "0" when SSScriptableObject.Read
 * imports the row.
 */
namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The voices to choose from.</summary>
public sealed class VQVoice : StrictParameterTable<VQVoice.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int type;
        public string filename = "";
    }
}
