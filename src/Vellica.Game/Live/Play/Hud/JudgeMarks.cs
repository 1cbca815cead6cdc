namespace Vellica.Game.Live.Play.Hud;

/// <summary>The words that pop up over a judged note or button, one child for each judgement.</summary>
public sealed class JudgeMarks : Component
{
    public static JudgeMarks Layout() => Ui.Group("Success", 0, 0).As<JudgeMarks>(static _ =>
        [Mark(JUDGE_TYPE.BAD), Mark(JUDGE_TYPE.OK), Mark(JUDGE_TYPE.GOOD), Mark(JUDGE_TYPE.VERYGOOD)]);

    public void Pop(JUDGE_TYPE judge)
    {
        for (var mark = 0; mark < Owner.Children.Count; mark++)
            Owner.Children[mark].SetActive(mark == (int)judge);
        QyxUtil.ActiveAnimatorPlay(Owner.Children[(int)judge]);
    }

    private static NamedImage Mark(JUDGE_TYPE judge) => HudKit.Art(judge.ToString(), $"Judge_{judge}", 280, 70)
        .Animated(HudKit.Flash(0.6f).MoveY("", (0, 70), (0.6f, judge == JUDGE_TYPE.BAD ? 60 : 104, Ease.OutCubic)))
        .Hidden();
}
