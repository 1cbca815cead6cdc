namespace Vellica.Game.Live.Play.Hud;

/// <summary>The HUD of each kind of live, put together from the views of its parts.</summary>
public static class LiveHuds
{
    [Template("ui/ingame/TVLive")]
    private static SceneObject TVLive() => Ui.Group("TVLive",
        RunwayView.Layout(),
        MemberView.Layout(),
        SomneltimeView.Layout(),
        LightupdateView.Layout(),
        RhythmView.Layout(),
        ScoreView.Layout(),
        IngameDebugCommand.Layout()).Owner;
}
