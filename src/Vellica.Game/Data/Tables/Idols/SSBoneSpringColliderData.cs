namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The spheres on an idol's bones that spring bones cannot enter.</summary>
public sealed class SSBoneSpringColliderData
{
    public List<SSBoneSpringColliderParameter> bonespring_collider_parameter_list = [];

    public sealed record SSBoneSpringColliderParameter(string BoneName, float Radius);
}
