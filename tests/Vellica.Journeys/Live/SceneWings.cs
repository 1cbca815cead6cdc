namespace Vellica.Journeys.Live;

/// <summary>An empty scene in which a journey waits between lives.</summary>
public sealed class SceneWings : SceneBase
{
    public override void Init() => IsLoaded = true;

    [Template("scene/SceneWings")]
    private static SceneObject Layout() => SceneTemplate<SceneWings>();
}
