namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The skin colours to choose from, with their menu pictures.</summary>
public sealed class VQSkinColor : StrictParameterTable<VQSkinColor.Parameter>
{
    public sealed class Parameter : ChoiceRow
    {
        [Column(2)] public string model = "";
    }
}
