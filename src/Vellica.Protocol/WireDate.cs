namespace Vellica.Protocol;

/// <summary>The one form in which dates travel: sortable as text, on the server's clock, with no zone.</summary>
public static class WireDate
{
    public const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>Reads a date, or answers <paramref name="fallback"/> for a text that is empty or not a date.</summary>
    public static DateTime ParseOr(string? text, DateTime fallback) => TryParse(text, out DateTime time) ? time : fallback;
}
