namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The preset idols; ids 60101 to 60105 are the presets of the player's own.</summary>
public sealed class VQcharacter_parts_data : ParameterTable<VQcharacter_parts_data.Parameter>
{
    public sealed class Parameter : Character_parts_data_Parameter;
}
