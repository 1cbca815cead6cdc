namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The hit spheres of spring bones, as the developer tools import them.</summary>
public sealed class VQBoneSpringCollider : ParameterTable<VQBoneSpringCollider.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public string BoneName = "";
        public float Radius;
        public float OffsetX;
        public float OffsetY;
        public float OffsetZ;
    }
}
