namespace Vellica.Game.Live.Play.Hud;

/// <summary>Puts up the HUD of a live, and finds the root of each part's UI in it.</summary>
public sealed class IngameUI : Component
{
    private SceneObject? _hud;

    public SceneObject? HudRoot => Root("Hud");

    public SceneObject? RhythmRoot => Root("RhythmAction");

    public SceneObject? MemberRoot => Root("MemberAction");

    public SceneObject? RunwayRoot => Root("RunwayAction");

    public SceneObject? SomneltimeRoot => Root("SomneltimeAction");

    public SceneObject? LightupdateRoot => Root("LightupdateAction");

    public SceneObject? TheaterMemberRoot => Root("TheaterMember");

    public SceneObject? TheaterIllusionRoot => Root("TheaterIllusion");

    public SceneObject? TheaterVaeruRoot => Root("TheaterVaeru");

    public SceneObject? TheaterTinkletRoot => Root("TheaterTinklet");

    public SceneObject? ParadeRunwayRoot => Root("ParadeRunway");

    public SceneObject? ZenthChallengeStageupRoot => Root("Stageup");

    public SceneObject? ZenthChallengeZenthChangeRoot => Root("ZenthChange");

    public SceneObject? ZenthChallengeRhythmRoot => Root("ZenthRhythm");

    public SceneObject? ZenthChallengeEmblemRoot => Root("Emblem");

    public SceneObject? LumhourRendaRoot => Root("LumhourRenda");

    public SceneObject? LumhourWatchRoot => Root("LumhourWatch");

    public SceneObject? LumhourZenthChangeRoot => Root("LumhourChange");

    public SceneObject? LumhourRhythmRoot => Root("LumhourRhythm");

    public SceneObject? LumhourRouletteRoot => Root("LumhourRoulette");

    public SceneObject? PhotoButtonRoot => Root("Hud/PhotoButton");

    /// <exception cref="InvalidDataException">The HUD is missing.</exception>
    public void Init(SceneIngame scene, SELECT_LIVE_ID liveType)
    {
        if (TemplateOf(liveType) is not { } name)
            return;
        var screens = Sys.CmnUI.GeneralUI;
        _hud = screens.Find(name) ?? Sys.Repository.GetLiveUi(name)?.Clone(screens)
            ?? throw new InvalidDataException($"The HUD \"{name}\" is missing.");
        _hud.Name = name;
        scene.IngameUIObj = _hud;
        Root("DebugCommand")?.DestroyImmediate();
        if (scene.HasRunway && RunwayRoot?.Find("RunwayFrame") is { } holder)
            Sys.Repository.GetLiveRunwayFrame(RunwayFrameOf(scene.TeamGenre))?.Clone(holder);
    }

    /// <summary>Loads what <see cref="Init"/> will load for such a live; inside a read-ahead, it reads them ahead.</summary>
    public static void LoadAhead(SELECT_LIVE_ID liveType, bool hasRunway, ItemGenreType teamGenre)
    {
        if (TemplateOf(liveType) is not { } name || Sys.CmnUI.GeneralUI.Find(name) is not null)
            return;
        Sys.Repository.GetLiveUi(name);
        if (hasRunway)
            Sys.Repository.GetLiveRunwayFrame(RunwayFrameOf(teamGenre));
    }

    private static string RunwayFrameOf(ItemGenreType teamGenre) => $"RunwayFrame_{(int)teamGenre:00}";

    private static string? TemplateOf(SELECT_LIVE_ID liveType) => liveType switch
    {
        SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.PAIR_LIVE or SELECT_LIVE_ID.OTHER => "TVLive",
        SELECT_LIVE_ID.SOMNEL_THERATR => "Theater",
        SELECT_LIVE_ID.SOMNEL_PARADE => "Parade",
        SELECT_LIVE_ID.ZENTH_CHALLENGE => "ZenthChallenge",
        SELECT_LIVE_ID.ZENTH_GP => "ZenthGP",
        SELECT_LIVE_ID.SUPER_LUM_HOUR => "Lumhour",
        _ => null,
    };

    private SceneObject? Root(string path) => _hud?.Find(path);
}
