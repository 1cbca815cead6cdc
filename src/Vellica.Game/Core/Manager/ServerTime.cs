namespace Vellica.Game.Core.Manager;

/// <summary>The server's clock, against which every date that it sends is compared.</summary>
public static class ServerTime
{
    public static DateTime Now => GameManager.Instance.ServerTime;
}
