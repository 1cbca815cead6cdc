using R3;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>A button of the live viewer's toolbar, which takes its role from its name.</summary>
public sealed class TavoroAnimButton : ViewerButton
{
    /// <summary>The roles' labels by number: the pause role shows 0 and 1 by turns, the step role 2; no role shows 3 or 4.</summary>
    private static readonly string[] Labels = ["停止", "再生", "コマ", "映Off", "映On"];

    private readonly Subject<bool> dramorpheSubject = new();

    /// <summary>The live viewer of "MainCtrl", taken when the button is made.</summary>
    private new TavoroViewer Viewer = null!;
    private int _clicks;
    private bool dramorphStart;

    public ReactiveProperty<bool> ClickState { get; } = new();

    /// <summary>True for at most one frame after a click.</summary>
    public ReactiveProperty<bool> StepState { get; } = new();

    /// <summary>The camera button's state, which no click changes.</summary>
    public ReactiveProperty<bool> CameraAnimeState { get; } = new();

    public ReactiveProperty<bool> StageVisibleState { get; } = new(true);

    public ReactiveProperty<bool> ShadowState { get; } = new();

    public ReactiveProperty<bool> PostEffectState { get; } = new();

    /// <summary>Held for the viewer's subscriptions; no click changes it, the appeal's state goes out on <see cref="OnDramorphe"/>.</summary>
    public ReactiveProperty<bool> DramorphState { get; } = new();

    public Observable<bool> OnDramorphe => dramorpheSubject;

    protected override void Awake() => Viewer = ViewerButton.Viewer;

    protected override void Start()
    {
        switch (Name)
        {
            case "Pause":
                PauseButton();
                break;
            case "Step":
                FrameStepButton();
                break;
            case "Camera":
                CameraButton();
                break;
            case "Shadow":
                ShadowButton();
                break;
            case "Stage":
                StageVisibleButton();
                break;
            case "PostEffect":
                PostEffectButton();
                break;
            default:
                DramorphButton();
                break;
        }
    }

    private void PauseButton()
    {
        ActAsToggle(ClickState, Viewer.SubscribePause);
        Button.Clicked.AddListener(() => Button.Label.Text = Labels[++_clicks % 2]);
    }

    private void FrameStepButton()
    {
        Viewer.SubscribeSingleFrameStep(StepState);
        Button.Clicked.AddListener(() => (StepState.Value, Button.Label.Text) = (true, Labels[2]));
        StartRoutine(ClearFlag());
    }

    private void CameraButton()
    {
        // The camera button has no role: the live's shots always follow its camera motion.
    }

    private void ShadowButton() => ActAsToggle(ShadowState, Viewer.SubscribeShadow);

    private void StageVisibleButton() => ActAsToggle(StageVisibleState, Viewer.SubscribeStageVisible);

    private void PostEffectButton() => ActAsToggle(PostEffectState, Viewer.SubscribePostEffect);

    private void DramorphButton()
    {
        Viewer.SubscribeDramorph(dramorpheSubject);
        Button.Clicked.AddListener(() => dramorpheSubject.OnNext(dramorphStart = !dramorphStart));
    }

    private System.Collections.IEnumerator ClearFlag()
    {
        while (true)
        {
            StepState.Value = false;
            yield return null;
        }
    }
}
