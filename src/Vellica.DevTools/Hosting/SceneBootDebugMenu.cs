namespace Vellica.DevTools.Hosting;

/// <summary>The empty scene in which the developer tools open.</summary>
public sealed class SceneBootDebugMenu : SceneBase
{
    public override void Init()
    {
        Sys.CmnUI.CmnFade.Reset();
        IsLoaded = true;
    }

    [Template("scene/SceneBootDebugMenu")]
    private static SceneObject Layout() => SceneTemplate<SceneBootDebugMenu>();
}
