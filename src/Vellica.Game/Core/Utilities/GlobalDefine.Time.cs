namespace Vellica.Game.Core.Utilities;

public static partial class GlobalDefine
{
    /// <summary>Whether the server's clock lies between two dates, both included. An empty date leaves that side open.</summary>
    public static bool CheckTime(string? s, string? e)
    {
        try
        {
            var start = string.IsNullOrEmpty(s) ? DateTime.MinValue : DateTime.Parse(s, CultureInfo.InvariantCulture);
            var end = string.IsNullOrEmpty(e) ? DateTime.MaxValue : DateTime.Parse(e, CultureInfo.InvariantCulture);
            return start <= ServerTime.Now && ServerTime.Now <= end;
        }
        catch (FormatException error)
        {
            Log.Info("CheckTimeErr" + error.Message);
            return false;
        }
    }
}
