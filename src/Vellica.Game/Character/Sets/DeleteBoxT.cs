namespace Vellica.Game.Character.Sets;

/// <summary>The box around a part's bounding volume, in the space of its vertices.</summary>
public readonly record struct DeleteBoxT(Vector3 Min, Vector3 Max)
{
    public bool IsZero => Min.LengthSquared() < 1e-10f && Max.LengthSquared() < 1e-10f;
}
