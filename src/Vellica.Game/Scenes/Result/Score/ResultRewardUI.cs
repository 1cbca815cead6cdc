namespace Vellica.Game.Scenes.Result.Score;

/// <summary>The points that float up from the score as they are added to it.</summary>
public sealed class ResultRewardUI : BaseBehaviour
{
    private const float Seconds = 0.8f;
    private const float Rise = 20;

    private Label AddPointLabel = null!;
    private UiGroup AddPointPanel = null!;
    private SceneObject Symbol_Add = null!;
    private SceneObject Symbol_Multiply = null!;
    private Vector2 StartPos;
    private Vector2 EndPos;
    private Action? _onScoreGetTiming;

    /// <summary>The points added so far, those of skipped popups too.</summary>
    public int AllPointDisp { get; private set; }

    public int AllPoint { get; private set; }

    public static ResultRewardUI Layout() => Ui.Group("Reward", 0, 0).As<ResultRewardUI>(popup =>
    {
        var style = Theme.Lettering(Theme.Premium, 44);
        var panel = Ui.Row("Panel", 0,
            Ui.Label("Symbol_Add", "+", style).Keep(out popup.Symbol_Add),
            Ui.Label("Symbol_Multiply", "×", style).Hidden().Keep(out popup.Symbol_Multiply),
            popup.AddPointLabel = Ui.Label("Points", style));
        popup.AddPointPanel = panel.Owner.Add<UiGroup>();
        (popup.StartPos, popup.EndPos) = (panel.Box.AnchoredPosition, panel.Box.AnchoredPosition + new Vector2(0, Rise));
        return [panel];
    });

    public void SetResultStatus(Action onScoreGetTiming)
    {
        (_onScoreGetTiming, AddPointPanel.Alpha, AllPoint, AllPointDisp) = (onScoreGetTiming, 0, 0, 0);
        Off();
    }

    public void StartAnim() => On();

    /// <summary>Points added at a skip go straight into the score, with no popup: the one shown leaves with its number.</summary>
    public void AddPoint(int points, bool isSkip)
    {
        AllPointDisp += points;
        if (isSkip)
        {
            if (AddPointLabel.Owner.ActiveSelf)
                AddPointLabel.Owner.SetActive(false);
            return;
        }

        var panel = AddPointPanel.Owner;
        panel.KillTweens();
        Symbol_Add.SetActive(true);
        Symbol_Multiply.SetActive(false);
        (AddPointPanel.Alpha, panel.Box.AnchoredPosition) = (1, StartPos);
        panel.TweenAlpha(0, Seconds).Eased(Ease.InCubic);
        panel.TweenAnchoredPosition(EndPos, Seconds);
        AddPointLabel.Text = $"{points}";
        AddPointLabel.Owner.SetActive(true);
        _onScoreGetTiming?.Invoke();
    }
}
