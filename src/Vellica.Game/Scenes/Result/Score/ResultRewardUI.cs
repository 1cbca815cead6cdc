namespace Vellica.Game.Scenes.Result.Score;

/// <summary>The points that float up from the score as they are added to it.</summary>
public sealed class ResultRewardUI : BaseBehaviour
{
    private const float Seconds = 0.8f;
    private const float Rise = 20;

    private Label AddPointLabel = null!;
    private UiGroup AddPointPanel = null!;
    private Action? _onScoreGetTiming;

    public static ResultRewardUI Layout() => Ui.Group("Reward", 0, 0).As<ResultRewardUI>(popup =>
    {
        var style = Theme.Lettering(Theme.Premium, 44);
        var panel = Ui.Row("Panel", 0, Ui.Label("Symbol_Add", "+", style), popup.AddPointLabel = Ui.Label("Points", style));
        return [popup.AddPointPanel = panel.Owner.Add<UiGroup>()];
    });

    public void SetResultStatus(Action onScoreGetTiming)
    {
        (_onScoreGetTiming, AddPointPanel.Alpha) = (onScoreGetTiming, 0);
        Off();
    }

    public void StartAnim() => On();

    public void AddPoint(int points, bool isSkip)
    {
        var panel = AddPointPanel.Owner;
        panel.KillTweens();
        AddPointPanel.Alpha = isSkip ? 0 : 1;
        if (isSkip)
            return;
        AddPointLabel.Text = $"{points}";
        panel.Box.AnchoredPosition = Vector2.Zero;
        panel.TweenAlpha(0, Seconds).Eased(Ease.InCubic);
        panel.TweenAnchoredPosition(new Vector2(0, Rise), Seconds);
        _onScoreGetTiming?.Invoke();
    }
}
