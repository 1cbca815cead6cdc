namespace Vellica.Game.Core.Utilities;

public static partial class GlobalDefine
{
    /// <summary>Whether the server's clock lies between two dates, both included. An empty date leaves that side open.</summary>
    public static bool CheckTime(string? s, string? e) => CheckTime(s, e, DateTime.MinValue, DateTime.MaxValue);

    /// <summary>The same, with the dates that stand for an empty start and an empty end.</summary>
    public static bool CheckTime(string? s, string? e, DateTime openStart, DateTime openEnd)
    {
        try
        {
            var start = string.IsNullOrEmpty(s) ? openStart : DateTime.Parse(s, CultureInfo.InvariantCulture);
            var end = string.IsNullOrEmpty(e) ? openEnd : DateTime.Parse(e, CultureInfo.InvariantCulture);
            var now = ServerTime.Now;
            return start <= now && now <= end;
        }
        catch (FormatException error)
        {
            Log.Info("CheckTimeErr" + error.Message);
            return false;
        }
    }
}
