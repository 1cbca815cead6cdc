namespace Vellica.Server.Promises;

/// <summary>What a promise is good for. The number is also its price in tickets.</summary>
internal enum PromiseGrade
{
    Free = 0,
    Likes = 1,
    Silver = 2,
    Premium = 3,
}
