namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The idols' rim light, two rows for each id: for the new shaders, then for the old ones.</summary>
public sealed class VQLightUpdateRimLight : ParameterTable<VQLightUpdateRimLight.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public float color_r;
        public float color_g;
        public float color_b;
        public float exponent;
    }
}
