namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>An empty scene, which only a developer's launcher opens.</summary>
public sealed class SceneTutorial : SceneBase
{
    public override Task Load()
    {
        IsLoaded = true;
        return Task.CompletedTask;
    }

    [Template("scene/SceneTutorial")]
    private static SceneObject Layout() => SceneTemplate<SceneTutorial>();
}
