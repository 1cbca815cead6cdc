namespace Vellica.Protocol.Catalogue;

/// <summary>An event that runs from the first of each month for some days, and shows its ranking to the month's end.</summary>
public sealed record MonthlyRule(int Days)
{
    /// <summary>So that even February leaves a day for the prizes.</summary>
    public const int MostDays = 27;
}
