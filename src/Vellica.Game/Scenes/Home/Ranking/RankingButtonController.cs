namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>A button to a page of an event, which is locked for a few seconds after its page has been closed.</summary>
/// <remarks>The lock counts on while the dialog is out of sight, and a lock that ends then still arms the button.</remarks>
public sealed class RankingButtonController : Component
{
    private const float TickSeconds = 0.1f;

    private Button button = null!;
    private SceneObject mask = null!;
    private Label buttonCaption = null!;
    private Label timerText = null!;
    private float interval = 5;
    private float _countDownTime;
    private Action? _timeUpAction;
    private float _sinceTick;

    public static RankingButtonController Layout(string caption, Icon icon, Tone tone) =>
        Ui.Group($"{icon}Page", 640, 76).As<RankingButtonController>(page =>
        [
            page.button = Ui.Button("Button", caption, tone).Sized(640, 76).WithIcon(icon),
            Ui.Image("Mask", Chrome.Pill(Tone.White)).Fill().Tinted(Color.Black.WithAlpha(0.35f)).Blocking().Keep(out page.mask).With(
                page.timerText = Ui.Label("Timer", Theme.OnPicture with { Size = 36 }).Sized(48, 48).At(Anchor.Right, -20, 2)),
        ]).Set(page => page.buttonCaption = page.button.Label!);

    public void SetCaption(string text) => buttonCaption.Text = text;

    public void SetMaskActive(bool flag) => mask.SetActive(flag);

    /// <summary>Arms the button with a tap's action, at once or, while it is locked, when the lock ends.</summary>
    public void AddListener(Action action)
    {
        if (!Owner.ActiveSelf)
            return;
        if (_countDownTime <= 0)
            Arm(action);
        else
            _timeUpAction = () => Arm(action);
    }

    public void RemoveAllListeners()
    {
        SetMaskActive(true);
        button.Clicked.RemoveAllListeners();
    }

    public void StartCountDown(Action timeUpAction) => (_timeUpAction, _countDownTime) = (timeUpAction, interval);

    public void Reset()
    {
        if (_countDownTime <= 0)
            SetMaskActive(false);
    }

    protected override void Update()
    {
        for (_sinceTick += Time.UnscaledDelta; _sinceTick >= TickSeconds; _sinceTick -= TickSeconds)
            Tick();
    }

    private void Tick()
    {
        if (_countDownTime <= 0)
            return;
        timerText.Text = $"{Math.Ceiling(_countDownTime):F0}";

        // Rounded, so that fifty ticks take five seconds to nothing rather than to a crumb above it.
        _countDownTime = MathF.Round(_countDownTime - TickSeconds, 3);
        if (_countDownTime > 0)
            return;
        _timeUpAction?.Invoke();
        SetMaskActive(false);
    }

    private void Arm(Action action)
    {
        SetMaskActive(false);
        button.Clicked.AddListener(action);
    }
}
