namespace Vellica.Game.Data.Definitions;

/// <summary>The metal of an idol rank.</summary>
public enum IdolRankGrade
{
    BRONZE,
    SILVER,
    GOLD,
}
