namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The eye colours to choose from, with their menu pictures.</summary>
public sealed class VQEyeColor : StrictParameterTable<VQEyeColor.Parameter>
{
    public sealed class Parameter : ChoiceRow
    {
        [Column(2)] public int colorid;
    }
}
