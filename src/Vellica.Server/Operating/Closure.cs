namespace Vellica.Server.Operating;

/// <summary>A stretch of maintenance, of the whole server or of one place, on the server's clock.</summary>
/// <param name="Message">Told to players beside the end; empty for the usual words.</param>
public sealed record Closure(DateTime From, DateTime Until, string Message = "")
{
    /// <summary>Closed from now until the given time.</summary>
    public static Closure Till(DateTime until, string message = "") => new(DateTime.MinValue, until, message);

    public bool Covers(DateTime now) => From <= now && now < Until;

    /// <summary>How the game shows a time to its players.</summary>
    public static string Shown(DateTime time) => time.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>The body of the answer to every call while the whole server is closed.</summary>
    public GetMaintenanceDataModel ToNotice() => new()
    {
        errorMessage = (Message == "" ? "ただいまメンテナンスを行っております。" : Message) + $"\n{Shown(Until)}までの予定です。",
        startDate = From == DateTime.MinValue ? "" : WireDate.Format(From),
        endDate = WireDate.Format(Until),
    };
}
