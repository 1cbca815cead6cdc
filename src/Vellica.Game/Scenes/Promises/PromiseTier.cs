namespace Vellica.Game.Scenes.Promises;

/// <summary>The grade of a promise's reward, however its members were found.</summary>
public enum PromiseTier
{
    None = 0,
    Normal = 1,
    Silver = 2,
    Gold = 3,
}
