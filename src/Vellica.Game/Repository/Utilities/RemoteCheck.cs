namespace Vellica.Game.Repository.Utilities;

/// <summary>Says whether the game is being streamed to another device, which it never is.</summary>
public static class RemoteCheck
{
    public static bool IsRemote => false;
}
