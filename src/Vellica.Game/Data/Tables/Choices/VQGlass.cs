namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The glasses to choose from, with their menu pictures.</summary>
public sealed class VQGlass : StrictParameterTable<VQGlass.Parameter>
{
    public sealed class Parameter : ChoiceRow
    {
        [Column(2)] public int glassid;
    }
}
