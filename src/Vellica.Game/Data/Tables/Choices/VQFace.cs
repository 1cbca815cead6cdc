namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The faces to choose from, with their menu pictures.</summary>
public sealed class VQFace : StrictParameterTable<VQFace.Parameter>
{
    public sealed class Parameter : ChoiceRow
    {
        [Column(2)] public int model;
    }
}
