namespace Vellica.Game.Data.Tables.Idols;

/// <summary>A hair style's spring bones, as the developer tools import them.</summary>
public sealed class VQBoneSpringHair : ParameterTable<VQBoneSpringHair.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public string BoneName = "";
        public bool BoneAxis;
        public float Stiffness;
        public float Force;
        public float Radius;
        public float SpringForceX;
        public float SpringForceY;
        public float SpringForceZ;
    }
}
