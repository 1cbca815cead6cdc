namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The time allowed for each step of idol making.</summary>
public sealed class VQSettings : StrictParameterTable<VQSettings.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int type;
        public int time;
    }
}
