namespace Vellica.Game.Data.Records;

/// <summary>One touch target of the plaza.</summary>
public sealed class HomeColliderType
{
    public int ColliderId;
    public int ColliderNumber;
}
