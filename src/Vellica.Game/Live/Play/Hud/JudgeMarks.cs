namespace Vellica.Game.Live.Play.Hud;

/// <summary>The words that pop up over a judged note or button, one child for each judgement.</summary>
public sealed class JudgeMarks : Component
{
    // The judgement of the first child; a button that is only ever good or best has no marks below good.
    private JUDGE_TYPE _lowest;

    /// <param name="lowest">The judgement of the first mark; the others follow it up to the best.</param>
    public static JudgeMarks Layout(JUDGE_TYPE lowest = JUDGE_TYPE.BAD) => Ui.Group("Success", 0, 0).As<JudgeMarks>(marks =>
        [.. Enum.GetValues<JUDGE_TYPE>().Where(judge => judge >= lowest && judge <= JUDGE_TYPE.VERYGOOD).Select(Mark)])
        .Set(marks => marks._lowest = lowest);

    /// <summary>Shows the mark of a judgement alone; one that has no mark hides them all.</summary>
    public void Pop(JUDGE_TYPE judge)
    {
        var index = judge - _lowest;
        for (var mark = 0; mark < Owner.Children.Count; mark++)
            Owner.Children[mark].SetActive(mark == index);
        if (index >= 0 && index < Owner.Children.Count)
            QyxUtil.ActiveAnimatorPlay(Owner.Children[index]);
    }

    private static NamedImage Mark(JUDGE_TYPE judge) => HudKit.Art(judge.ToString(), $"Judge_{judge}", 280, 70)
        .Animated(HudKit.Flash(0.6f).MoveY("", (0, 70), (0.6f, judge == JUDGE_TYPE.BAD ? 60 : 104, Ease.OutCubic)))
        .Hidden();
}
