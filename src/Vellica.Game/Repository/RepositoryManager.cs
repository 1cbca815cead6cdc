namespace Vellica.Game.Repository;

/// <summary>The one object through which every scene reaches the game server and the assets.</summary>
public sealed partial class RepositoryManager
{
    private static RepositoryManager? _singleton;

    public static RepositoryManager Singleton => _singleton ??= new();
}
