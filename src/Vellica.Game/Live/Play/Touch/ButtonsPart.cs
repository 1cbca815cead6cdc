namespace Vellica.Game.Live.Play.Touch;

/// <summary>A part that is one run of timed buttons.</summary>
public abstract class ButtonsPart : IngamePart
{
    private bool _hasEnded;

    protected ButtonsView View { get; private set; } = null!;

    /// <summary>The part's buttons. A part may keep them in a field of its own.</summary>
    protected virtual TimedButtonSet Set { get; set; } = null!;

    /// <summary>The banner that says how the part is played.</summary>
    protected UiRect guideUI { get; private set; } = null!;

    protected void Init(SceneObject? root, IReadOnlyList<ITimedRow> rows)
    {
        // A HUD without the part's root leaves the part idle: it never starts, and warms up and releases nothing.
        if (root is null)
        {
            Set = new TimedButtonSet([], static _ => null);
            return;
        }
        View = Attach<ButtonsView>(root);
        SetupButton(rows);
        SetupGuideUI();
    }

    /// <summary>Shows the whole part once, each button in its loop with all its marks.</summary>
    public override void FirstDspOn()
    {
        base.FirstDspOn();
        if (View == null)
            return;
        foreach (var button in View.Buttons)
            button.Play(HUD_ANIM.LOOP);
    }

    /// <summary>Finds the part's guides.</summary>
    protected virtual void SetupGuideUI() => guideUI = View.Guide;

    /// <summary>A tap that is not perfect counts as good, whatever other windows the rows have.</summary>
    protected static ITimedRow[] TwoGrades(IEnumerable<ITimedRow> rows) =>
        [.. rows.Select(row => new TimedRow(row.Course, row.Windows with { Good = row.Windows.Hit }))];

    protected override void Step(float time, float frame)
    {
        if (_hasEnded)
            return;

        if (Set.UpdateJudge(frame, IsTap, sceneMain.IsAutoPlay) is { } button)
            Hit(button, isBest: Set.Buttons[button].Judge == JUDGE_TYPE.VERYGOOD);
        if (Set.UpdateUI(frame) is > 0 and var missed)
            Miss(missed);
        for (var each = 0; each < Set.Buttons.Length; each++)
        {
            if (Set.Buttons[each].State == TimedButton.STATE.END)
                ReleaseButton(each);
        }
        if (_hasEnded = Set.HasEnded)
            End(frame);
    }

    protected abstract void Hit(int button, bool isBest);

    /// <summary>Called in the frame in which buttons start to leave unhit.</summary>
    protected virtual void Miss(int count)
    {
        // Most parts let a missed button go without counting it.
    }

    /// <summary>Removes a button that has gone, well before the part's root goes.</summary>
    private void ReleaseButton(int button)
    {
        if (button < View.Buttons.Length && View.Buttons[button].Owner is { IsDestroyed: false } node)
            node.Destroy();
    }

    private void SetupButton(IReadOnlyList<ITimedRow> rows) =>
        Set = new TimedButtonSet(rows, button => IsShown ? View.Buttons[button] : null);

    /// <summary>Called once, when the last button has gone.</summary>
    protected virtual void End(float frame) => Release();
}
