namespace Vellica.Game.Scenes.Home;

/// <summary>Writes the server's dates for the hub's dialogs.</summary>
internal static class Dates
{
    public const string Day = "yyyy/MM/dd";

    /// <summary>A text that is no date gives the empty text.</summary>
    public static string Written(string? wireDate, string format = Day) =>
        WireDate.TryParse(wireDate, out var date) ? date.ToString(format, CultureInfo.InvariantCulture) : "";

    public static DateTime Read(string? wireDate) => WireDate.ParseOr(wireDate, DateTime.MinValue);
}
