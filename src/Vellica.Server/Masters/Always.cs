namespace Vellica.Server.Masters;

/// <summary>The window of everything in the catalogue that never runs out.</summary>
internal static class Always
{
    public const string From = "2020-01-01 00:00:00";
    public const string Until = "2099-12-31 23:59:59";
}
