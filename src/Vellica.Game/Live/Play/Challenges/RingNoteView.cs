namespace Vellica.Game.Live.Play.Challenges;

/// <summary>One heart on the ring, with the firework and the word that answer its tap.</summary>
public sealed class RingNoteView : Component
{
    private Burst _burst = null!;
    private JudgeMarks _marks = null!;

    public NamedImage Heart { get; private set; } = null!;

    public static RingNoteView Layout() => Ui.Group("ButtonRoot", 0, 0).As<RingNoteView>(static note =>
    [
        note.Heart = HudKit.Art("Heart", "Rhythm3rd_Button01", 96, 96).Popping().Hidden(),
        note._burst = Burst.Layout("Effect", 260).Hidden(),
        Ui.Group("Marks", 0, 0, note._marks = JudgeMarks.Layout()).At(Anchor.Centre, 0, -24).Scaled(0.7f),
    ]);

    public void Succeed(JUDGE_TYPE judge)
    {
        _burst.Replay();
        _marks.Pop(judge);
    }
}
