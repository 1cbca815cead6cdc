namespace Vellica.Game.Live.Play.Challenges;

/// <summary>One heart on the ring, with the firework and the word that answer its tap.</summary>
public sealed class RingNoteView : Component
{
    private const float FullTurn = 360;

    private Burst EffectObj = null!;
    private JudgeMarks SuccessObj = null!;

    public NamedImage HeartObj { get; private set; } = null!;

    public static RingNoteView Layout() => Ui.Group("ButtonRoot", 0, 0).As<RingNoteView>(static note =>
    [
        note.HeartObj = HudKit.Art("Heart", "Rhythm3rd_Button01", 96, 96).At(Anchor.Centre, 0, RingView.ROOT_RADIUS).Popping().Hidden(),
        note.EffectObj = Burst.Layout("Effect", 260).At(Anchor.Centre, 0, RingView.ROOT_RADIUS).Hidden(),
        note.SuccessObj = JudgeMarks.Layout().At(Anchor.Centre, 0, RingView.ROOT_RADIUS).Scaled(0.7f),
    ]);

    /// <summary>Turns the note about the ring's centre to its place, and its words back upright.</summary>
    /// <param name="angle">Degrees anticlockwise from the top.</param>
    public void PlaceAt(float angle)
    {
        this.Turned(angle);
        SuccessObj.Turned(FullTurn - angle);
    }

    public void Succeed(JUDGE_TYPE judge)
    {
        EffectObj.Replay();
        SuccessObj.Pop(judge);
    }
}
