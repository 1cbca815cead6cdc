namespace Vellica.Game.Live.Play.Theater;

/// <summary>The HUD of the theater's member appeal: a button and a cut-in for each turn.</summary>
public sealed class TheaterMemberView : Component
{
    /// <summary>The member panel: the buttons and the guide.</summary>
    public ButtonsView memberAppealUI { get; private set; } = null!;

    public MemberCutIn[] CutIns { get; private set; } = [];

    public static TheaterMemberView Layout() => Ui.Group("TheaterMemberAction").As<TheaterMemberView>(static view =>
    [
        Ui.Group("Cutin", [.. view.CutIns = [.. Enumerable.Range(0, TheaterTroupe.Turns)
            .Select(static turn => MemberCutIn.Layout(halves: TheaterTroupe.StandsApart(turn)))]]),
        view.memberAppealUI = ButtonsView.Layout("Panel", "Guide", "Guide_Member01", HudButton.PlainFace, 150,
            ("Left_ButtonAction_Widget", new(-440, -60)), ("Center_ButtonAction_Widget", new(0, -120)),
            ("Right_ButtonAction_Widget", new(400, -130))),
    ]);
}
