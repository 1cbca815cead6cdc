namespace Vellica.Game.Live.Play.Challenges;

/// <summary>One heart on the ring, with the firework and the word that answer its tap.</summary>
public sealed class RingNoteView : Component
{
    private Burst EffectObj = null!;
    private JudgeMarks SuccessObj = null!;

    public NamedImage HeartObj { get; private set; } = null!;

    public static RingNoteView Layout() => Ui.Group("ButtonRoot", 0, 0).As<RingNoteView>(static note =>
    [
        note.HeartObj = HudKit.Art("Heart", "Rhythm3rd_Button01", 96, 96).Popping().Hidden(),
        note.EffectObj = Burst.Layout("Effect", 260).Hidden(),
        Ui.Group("Marks", 0, 0, note.SuccessObj = JudgeMarks.Layout()).At(Anchor.Centre, 0, -24).Scaled(0.7f),
    ]);

    public void Succeed(JUDGE_TYPE judge)
    {
        EffectObj.Replay();
        SuccessObj.Pop(judge);
    }
}
