namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The hair colours to choose from, with their menu pictures.</summary>
public sealed class VQHairColor : StrictParameterTable<VQHairColor.Parameter>
{
    public sealed class Parameter : ChoiceRow
    {
        [Column(2)] public int colorid;
    }
}
