using R3;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>A playback button of the live viewer, which takes its role from its name.</summary>
public sealed class TavoroAnimButton : ViewerButton
{
    private readonly Subject<bool> dramorpheSubject = new();
    private bool dramorphStart;

    public ReactiveProperty<bool> ClickState { get; } = new();

    /// <summary>True for at most one frame after a click.</summary>
    public ReactiveProperty<bool> StepState { get; } = new();

    public Observable<bool> OnDramorphe => dramorpheSubject;

    protected override void Start()
    {
        if (Name == "Pause")
            PauseButton();
        else if (Name == "Step")
            FrameStepButton();
        else if (Name != "Camera")
            DramorphButton();
    }

    private void PauseButton()
    {
        ActAsToggle(ClickState, Viewer.SubscribePause);
        ClickState.Subscribe(paused => Button.Label.Text = paused ? "再生" : "停止");
    }

    private void FrameStepButton()
    {
        Viewer.SubscribeSingleFrameStep(StepState);
        Button.Clicked.AddListener(() => StepState.Value = true);
        StartRoutine(ClearFlag());
    }

    private void DramorphButton() => Button.Clicked.AddListener(() => dramorpheSubject.OnNext(dramorphStart = !dramorphStart));

    private System.Collections.IEnumerator ClearFlag()
    {
        while (true)
        {
            StepState.Value = false;
            yield return null;
        }
    }
}
