namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The face accents to choose from, with their menu pictures.</summary>
public sealed class VQFaceAccent : StrictParameterTable<VQFaceAccent.Parameter>
{
    public sealed class Parameter : ChoiceRow
    {
        [Column(2)] public int model;
    }
}
