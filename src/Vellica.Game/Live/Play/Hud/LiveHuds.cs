/*
 * Builds the HUD tree for six kinds of live, each under a root group that bears the last segment
 * of its template path. A builder lists its part views in order as children, ending with the score
 * in all but the TV live, and returns the group's owner. Button parts that two lives share come
 * from private helpers, so an edit to a helper reaches both HUDs.
 */
namespace Vellica.Game.Live.Play.Hud;

/// <summary>The HUD of each kind of live, put together from the views of its parts.</summary>
public static class LiveHuds
{
    /// <summary>
    /// Order matters: CardPlaces names by index, so (-400, -60) becomes "01" and (0, -205) becomes
    /// "03".
    /// </summary>
    private static readonly Vector2[] Cards = [new(-400, -60), new(400, -60), new(0, -205)];

    [Template("ui/ingame/TVLive")]
    private static SceneObject TVLive() => Ui.Group("TVLive",
        RunwayView.Layout(),
        MemberView.Layout(),
        SomneltimeView.Layout(),
        LightupdateView.Layout(),
        RhythmView.Layout(),
        ScoreView.Layout(),
        IngameDebugCommand.Layout()).Owner;

    [Template("ui/ingame/Theater")]
    private static SceneObject Theater() => Ui.Group("Theater",
        TheaterMemberView.Layout(),
        IllusionView.Layout(),
        VaeruView.Layout(),
        RhythmView.Layout(),
        Bell(),
        ScoreView.Layout()).Owner;

    /// <summary>
    /// Only here is the score view laid out with isParade set.
    /// </summary>
    [Template("ui/ingame/Parade")]
    private static SceneObject Parade() => Ui.Group("Parade",
        GridView.Layout("RunwayAction", "Guide_Parade", HudButton.PlainFace),
        VaeruView.Layout(),
        RhythmView.Layout(),
        Bell(),
        ScoreView.Layout(isParade: true)).Owner;

    [Template("ui/ingame/ZenthChallenge")]
    private static SceneObject ZenthChallenge() => Ui.Group("ZenthChallenge",
        MashView.Layout("LightupdateAction", "Guide_StageUp", levels: 4),
        ZenthChange(),
        RingView.Layout("ZenthChallengeRhythm", "Guide_Tact"),
        Emblem(),
        ScoreView.Layout()).Owner;

    /// <summary>
    /// Takes the TV live's parts without the runway and debug command, then the same last four
    /// views as ZenthChallenge.
    /// </summary>
    [Template("ui/ingame/ZenthGP")]
    private static SceneObject ZenthGP() => Ui.Group("ZenthGP",
        MemberView.Layout(),
        SomneltimeView.Layout(),
        LightupdateView.Layout(),
        RhythmView.Layout(),
        ZenthChange(),
        RingView.Layout("ZenthChallengeRhythm", "Guide_Tact"),
        Emblem(),
        ScoreView.Layout()).Owner;

    /// <summary>
    /// The cards share CardPlaces with ZenthChange but come without its birth picture, so they are
    /// built directly.
    /// </summary>
    [Template("ui/ingame/Lumhour")]
    private static SceneObject Lumhour() => Ui.Group("Lumhour",
        MashView.Layout("RendaAction", "Guide_Lumhour", levels: 3),
        GridView.Layout("WatchAction", "Guide_Watch", "Button_Watch"),
        TwoGradeButtons("ZenthChangeAction", "Guide_LumhourChange", "Button_Card", 190, CardPlaces),
        RingView.Layout("RhythmAction", "Guide_Clock"),
        TwoGradeButtons("RouletteAction", "Guide_Roulette", "Button_Watch", 220, ("Button", new Vector2(380, -70))),
        ScoreView.Layout()).Owner;

    /// <summary>
    /// The rhythm part leaves the result of sequence index 2 or above unbooked in theatre and
    /// parade, for the bell part to book. TwoGradeButtons doesn't fit, as it fixes the guide's name
    /// to "Guide" and the lowest mark to good.
    /// </summary>
    private static ButtonsView Bell() =>
        ButtonsView.Layout("TheaterTinkletAction", "TinkleGuide", "Guide_Bell", "Button_Bell", 200, ("TinkLet", new Vector2(0, -190)));

    /// <summary>
    /// With good as the lowest mark, JudgeMarks puts good at index 0; a bad judgement gives a
    /// negative index and shows no mark.
    /// </summary>
    private static ButtonsView Emblem() =>
        TwoGradeButtons("ZenthChallengeEmblem", "Guide_Emblem", "Button_Emblem", 220, ("Button", new Vector2(380, -70)));

    /// <summary>
    /// The birth picture takes its name from the action's own constant, which keeps the two in
    /// step, and starts hidden.
    /// </summary>
    private static ButtonsView ZenthChange() => TwoGradeButtons("ZenthChallengeZenthChange", "Guide_ZenthChange", "Button_Card", 190, CardPlaces)
        .With(HudKit.Art(IngameZenthChallengeZenthChangeAction.BirthGuide, "Zenth_Birth", 760, 140)
        .CentredAt(Anchor.Bottom, 0, 110)
            .Animated(HudKit.Flash(2)).Hidden());

    /// <summary>The three cards, numbered from "01".</summary>
    private static (string Name, Vector2 Place)[] CardPlaces => [.. Cards.Select((place, i) => ($"{i + 1:00}", place))];

    /// <summary>Buttons that a tap makes good or best and nothing else, so that they carry those two marks alone.</summary>
    private static ButtonsView TwoGradeButtons(string name, string title, string face, float size, params (string Name, Vector2 Place)[] buttons) =>
        ButtonsView.Layout(name, "Guide", title, face, size, JUDGE_TYPE.GOOD, buttons);
}
