namespace Vellica.Server.Masters;

/// <summary>The window of everything in the catalogue that never runs out.</summary>
internal static class Always
{
    public const string From = "2020-01-01 00:00:00";
    public const string Until = "2099-12-31 23:59:59";

    // The game writes the end of a login bonus, a gacha or an outfit's sale without its year, so a far end would read as
    // this year's last day; an empty end is one that it does not show.
    public const string NoEnd = "";

    // An outfit whose sale has a start is shown as sold for a limited time, with its end.
    public const string NoStart = "";
}
