/*
 * Turns the kind of live into the name of a HUD, puts that HUD on the general UI, and from then on
 * answers which object in it belongs to which part. Init must run first, as the root properties
 * look inside the HUD that it keeps and give null until then. Each property passes its own name to
 * Root, which finds the child's name in the table under the HUD's name and searches for it on
 * every call. Forget takes a root out of these answers, and LoadAhead asks the repository for the
 * same resources before Init needs them.
 */
namespace Vellica.Game.Live.Play.Hud;

/// <summary>Puts up the HUD of a live, and finds the root of each part's UI in it.</summary>
public sealed class IngameUI : Component
{
    // The root of each part, by the child that holds it in each kind of HUD; a HUD without the part has none.
    private static readonly Dictionary<string, Dictionary<string, string>> RootsOf = new()
    {
        ["Theater"] = new()
        {
            [nameof(HudRoot)] = "Hud",
            [nameof(RhythmRoot)] = "RhythmAction",
            [nameof(TheaterMemberRoot)] = "TheaterMemberAction",
            [nameof(TheaterIllusionRoot)] = "TheaterIllusionAction",
            [nameof(TheaterVaeruRoot)] = "TheaterVaeruAction",
            [nameof(TheaterTinkletRoot)] = "TheaterTinkletAction",
        },
        ["Parade"] = new()
        {
            [nameof(HudRoot)] = "Hud",
            [nameof(RhythmRoot)] = "RhythmAction",
            [nameof(ParadeRunwayRoot)] = "RunwayAction",
            [nameof(TheaterVaeruRoot)] = "TheaterVaeruAction",
            [nameof(TheaterTinkletRoot)] = "TheaterTinkletAction",
        },
        ["ZenthChallenge"] = new()
        {
            [nameof(HudRoot)] = "Hud",
            [nameof(ZenthChallengeStageupRoot)] = "LightupdateAction",
            [nameof(ZenthChallengeZenthChangeRoot)] = "ZenthChallengeZenthChange",
            [nameof(ZenthChallengeRhythmRoot)] = "ZenthChallengeRhythm",
            [nameof(ZenthChallengeEmblemRoot)] = "ZenthChallengeEmblem",
        },
        ["ZenthGP"] = new()
        {
            [nameof(HudRoot)] = "Hud",
            [nameof(RhythmRoot)] = "RhythmAction",
            [nameof(MemberRoot)] = "MemberAction",
            [nameof(SomneltimeRoot)] = "SomneltimeAction",
            [nameof(LightupdateRoot)] = "LightupdateAction",
            [nameof(ZenthChallengeZenthChangeRoot)] = "ZenthChallengeZenthChange",
            [nameof(ZenthChallengeRhythmRoot)] = "ZenthChallengeRhythm",
            [nameof(ZenthChallengeEmblemRoot)] = "ZenthChallengeEmblem",
        },
        ["Lumhour"] = new()
        {
            [nameof(HudRoot)] = "Hud",
            [nameof(LumhourRendaRoot)] = "RendaAction",
            [nameof(LumhourWatchRoot)] = "WatchAction",
            [nameof(LumhourZenthChangeRoot)] = "ZenthChangeAction",
            [nameof(LumhourRhythmRoot)] = "RhythmAction",
            [nameof(LumhourRouletteRoot)] = "RouletteAction",
        },
        ["TVLive"] = new()
        {
            [nameof(HudRoot)] = "Hud",
            [nameof(RhythmRoot)] = "RhythmAction",
            [nameof(MemberRoot)] = "MemberAction",
            [nameof(RunwayRoot)] = "RunwayAction",
            [nameof(SomneltimeRoot)] = "SomneltimeAction",
            [nameof(LightupdateRoot)] = "LightupdateAction",
        },
    };

    /// <summary>
    /// Stays null where the kind of live has no HUD, and then every root is null too.
    /// </summary>
    private SceneObject? _hud;

    // Roots that their parts have let go: gone from the HUD at once, though destroyed only at the end of the frame.
    private readonly HashSet<SceneObject> _released = [];

    public SceneObject? HudRoot => Root(nameof(HudRoot));

    public SceneObject? RhythmRoot => Root(nameof(RhythmRoot));

    public SceneObject? MemberRoot => Root(nameof(MemberRoot));

    /// <summary>
    /// Answers in "TVLive" alone. The child of the same name in "Parade" is reached through
    /// ParadeRunwayRoot.
    /// </summary>
    public SceneObject? RunwayRoot => Root(nameof(RunwayRoot));

    public SceneObject? SomneltimeRoot => Root(nameof(SomneltimeRoot));

    /// <summary>
    /// Null in "ZenthChallenge", whose "LightupdateAction" answers as ZenthChallengeStageupRoot
    /// instead.
    /// </summary>
    public SceneObject? LightupdateRoot => Root(nameof(LightupdateRoot));

    public SceneObject? TheaterMemberRoot => Root(nameof(TheaterMemberRoot));

    public SceneObject? TheaterIllusionRoot => Root(nameof(TheaterIllusionRoot));

    public SceneObject? TheaterVaeruRoot => Root(nameof(TheaterVaeruRoot));

    public SceneObject? TheaterTinkletRoot => Root(nameof(TheaterTinkletRoot));

    public SceneObject? ZenthChallengeStageupRoot => Root(nameof(ZenthChallengeStageupRoot));

    public SceneObject? ZenthChallengeZenthChangeRoot => Root(nameof(ZenthChallengeZenthChangeRoot));

    /// <summary>
    /// In "ZenthGP" this and RhythmRoot both answer, with different children.
    /// </summary>
    public SceneObject? ZenthChallengeRhythmRoot => Root(nameof(ZenthChallengeRhythmRoot));

    public SceneObject? ZenthChallengeEmblemRoot => Root(nameof(ZenthChallengeEmblemRoot));

    public SceneObject? LumhourRendaRoot => Root(nameof(LumhourRendaRoot));

    public SceneObject? LumhourWatchRoot => Root(nameof(LumhourWatchRoot));

    public SceneObject? LumhourZenthChangeRoot => Root(nameof(LumhourZenthChangeRoot));

    public SceneObject? LumhourRhythmRoot => Root(nameof(LumhourRhythmRoot));

    public SceneObject? LumhourRouletteRoot => Root(nameof(LumhourRouletteRoot));

    public SceneObject? ParadeRunwayRoot => Root(nameof(ParadeRunwayRoot));

    /// <summary>
    /// Searched for under the "Hud" child, so it is gone as soon as that root is missing or
    /// released.
    /// </summary>
    public SceneObject? PhotoButtonRoot => HudRoot?.Find("PhotoButton");

    /// <exception cref="InvalidDataException">The HUD is missing.</exception>
    public void Init(SceneIngame scene, SELECT_LIVE_ID liveType)
    {
        // A live without a HUD is no error: the scene's IngameUIObj is left as it was.
        if (TemplateOf(liveType) is not { } name)
            return;
        var screens = Sys.CmnUI.GeneralUI;
        // A HUD already on the general UI is used as it is. Only when there is none is the
        // repository's copied there, and the exception comes when the repository has none either.
        _hud = screens.Find(name) ?? Sys.Repository.GetLiveUi(name)?.Clone(screens)
            ?? throw new InvalidDataException($"The HUD \"{name}\" is missing.");
        // The name is the key by which Root picks its table, and the one by which Find meets this
        // HUD again, so it must be set before any root is asked for.
        _hud.Name = name;
        scene.IngameUIObj = _hud;
        _hud.Find("DebugCommand")?.DestroyImmediate();
        // Needs the HUD and its name in place, since RunwayRoot goes through both. In "Parade"
        // RunwayRoot is null, so no frame is added there even with a runway. A frame that the
        // repository lacks is passed over without an exception.
        if (scene.HasRunway && RunwayRoot?.Find("RunwayFrame") is { } holder)
            Sys.Repository.GetLiveRunwayFrame(RunwayFrameOf(scene.TeamGenre))?.Clone(holder);
    }

    /// <summary>Loads what <see cref="Init"/> will load for such a live; inside a read-ahead, it reads them ahead.</summary>
    public static void LoadAhead(SELECT_LIVE_ID liveType, bool hasRunway, ItemGenreType teamGenre)
    {
        // When the HUD is already up, Init will not load it again, so nothing is read here, the
        // runway's frame included.
        if (TemplateOf(liveType) is not { } name || Sys.CmnUI.GeneralUI.Find(name) is not null)
            return;
        // The result is dropped, so a missing HUD goes unreported here and is left for Init to
        // throw on.
        Sys.Repository.GetLiveUi(name);
        if (hasRunway)
            Sys.Repository.GetLiveRunwayFrame(RunwayFrameOf(teamGenre));
    }

    /// <summary>
    /// The genre's number has at least two digits: 3 gives "RunwayFrame_03".
    /// </summary>
    private static string RunwayFrameOf(ItemGenreType teamGenre) => $"RunwayFrame_{(int)teamGenre:00}";

    /// <summary>
    /// Each name serves three times: as the resource asked of the repository, as the object's name
    /// on the screen and as a key of RootsOf. A new name needs its own entry there, or all its
    /// roots are null.
    /// </summary>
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

    /// <summary>Lets go of a part's root, which no longer answers for its part from now on.</summary>
    public void Forget(SceneObject root) => _released.Add(root);

    /// <summary>
    /// Gives null at the first step that fails: no HUD yet, no table for its name, no entry for the
    /// part, no such child, or a child already released. RhythmRoot in "Lumhour" fails at the
    /// entry, for example, although a child "RhythmAction" is listed there under LumhourRhythmRoot.
    /// </summary>
    private SceneObject? Root(string field) =>
        _hud != null && RootsOf.GetValueOrDefault(_hud.Name)?.GetValueOrDefault(field) is { } child
            && _hud.Find(child) is { } root && !_released.Contains(root)
            ? root
            : null;
}
