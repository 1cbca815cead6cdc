namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>A button that opens a page of an event, and is then locked for a few seconds.</summary>
public sealed class RankingButtonController : Component
{
    private const float interval = 5;

    private Button button = null!;
    private Label timerText = null!;
    private double _unlocksAt;
    private int _secondsShown;

    public string Caption => button.Label!.Text;

    /// <summary>The page's address. A button without one is hidden.</summary>
    public string Url
    {
        get;
        set => Owner.SetActive((field = value) != "");
    } = "";

    public static RankingButtonController Layout(string caption, Icon icon, Tone tone, RankingDialogController dialog) =>
        Ui.Group(caption, 640, 76).As<RankingButtonController>(page =>
        [
            page.button = Ui.Button("Button", caption, tone).Sized(640, 76).WithIcon(icon)
                .OnClick(dialog, d => d.OpenPage(caption)),
            page.timerText = Ui.Label("Timer", Theme.OnPicture with { Size = 36 }).Sized(48, 48).At(Anchor.Right, -20, 2),
        ]);

    public void StartCountDown() => _unlocksAt = Time.UnscaledElapsed + interval;

    protected override void Update()
    {
        var seconds = (int)Math.Ceiling(Math.Max(0, _unlocksAt - Time.UnscaledElapsed));
        if (seconds != _secondsShown)
            (_secondsShown, timerText.Text, button.Interactable) = (seconds, seconds == 0 ? "" : $"{seconds}", seconds == 0);
    }
}
