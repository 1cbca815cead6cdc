namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The word endings to choose from, with their menu pictures.</summary>
public sealed class VQWordEnding : StrictParameterTable<VQWordEnding.Parameter>
{
    public sealed class Parameter : ChoiceRow
    {
        [Column(2)] public int model;
    }
}
