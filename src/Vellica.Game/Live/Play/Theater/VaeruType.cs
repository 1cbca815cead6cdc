namespace Vellica.Game.Live.Play.Theater;

/// <summary>The rank of a pair of wings.</summary>
public enum VaeruType
{
    None = -2,
    Normal = -1,
    Small = 0,
    Big = 200,
    Gold = 201,
    Final = 300,
    Platinum = 301,
}
