/*
 * Starts with a default status, which Init, the reply callback of GetMyStatusEndpoint, replaces
 * whole.
 */
namespace Vellica.Game.Backend.Holders;

/// <summary>The player's latest status.</summary>
public sealed class MyStatusInfo : SingletonRecord<MyStatusInfo>
{
    public MyStatusDataModel data = new();

    public void Init(MyStatusDataModel status) => data = status;
}
