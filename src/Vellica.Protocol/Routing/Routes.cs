using System.Reflection;

namespace Vellica.Protocol.Routing;

/// <summary>Every operation of the game server, in one table that the client and the server both read.</summary>
public static partial class Routes
{
    // Gathered on first use: the fields lie in several files, whose order of initialisation is not defined.
    public static IReadOnlyList<Route> All => field ??=
    [
        .. typeof(Routes).GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => (Route)member.GetValue(null)!),
    ];
}
