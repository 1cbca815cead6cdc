namespace Vellica.Game.Data.Tables.Shows;

/// <summary>Where idols stand on a stage: ten rows for each formation. Angles are in degrees.</summary>
public sealed class VQBasePosition : ParameterTable<VQBasePosition.Parameter>
{
    /// <summary>One idol's place.</summary>
    public sealed class Parameter : TableRow
    {
        public float pos_x;
        public float pos_y;
        public float pos_z;
        public float rot_x;
        public float rot_y;
        public float rot_z;
    }
}
