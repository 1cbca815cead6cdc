namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The hair styles to choose from, with their menu pictures.</summary>
public sealed class VQHairStyle : StrictParameterTable<VQHairStyle.Parameter>
{
    public sealed class Parameter : ChoiceRow
    {
        [Column(2)] public int model;
    }
}
