/*
 * Keeps each bone's spring force as one Vector3, where a VQBoneSpringHair row spreads it over
 * three columns.
 */
namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The spring bones of one model.</summary>
public sealed class SSBoneSpringData
{
    public List<SSBoneSpringParameter> bonespring_parameter_list = [];

    public sealed record SSBoneSpringParameter(
        string BoneName, bool BoneAxis, float Stiffness, float Force, float Radius, Vector3 SpringForce);
}
