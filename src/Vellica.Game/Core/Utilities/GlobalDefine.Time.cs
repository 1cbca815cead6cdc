namespace Vellica.Game.Core.Utilities;

public static partial class GlobalDefine
{
    /// <summary>Whether the server's clock lies between two dates, both included. An empty date leaves that side open.</summary>
    public static bool CheckTime(string? s, string? e)
    {
        var (start, end) = (DateTime.MinValue, DateTime.MaxValue);
        if ((string.IsNullOrEmpty(s) || WireDate.TryParse(s, out start)) && (string.IsNullOrEmpty(e) || WireDate.TryParse(e, out end)))
            return start <= ServerTime.Now && ServerTime.Now <= end;

        Log.Info($"CheckTimeErr '{s}' to '{e}' is not a period.");
        return false;
    }
}
