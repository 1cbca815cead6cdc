namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The words that sweep across the screen when a shoot starts and when it ends.</summary>
public sealed class SnaproundMessage : Component
{
    private const float Sweep = 480;
    private const float SweepSeconds = 0.3f;

    private UiGroup MovementPanel = null!;
    private SceneObject StartMessage = null!;
    private SceneObject FinishMessage = null!;

    public enum MES_TYPE { START, FINISH }

    public static SnaproundMessage Layout() => Ui.Group("Message", 960, 360).Hidden().As<SnaproundMessage>(message =>
    {
        message.MovementPanel = message.Owner.Add<UiGroup>();
        return
        [
            Ui.Picture("Start", "snapround/start").Keep(out message.StartMessage),
            Ui.Picture("Finish", "snapround/finish").Keep(out message.FinishMessage),
        ];
    });

    public void OpenMessage(MES_TYPE type)
    {
        StartMessage.SetActive(type == MES_TYPE.START);
        FinishMessage.SetActive(type == MES_TYPE.FINISH);
        Owner.SetActive(true);
        MoveMessage();
    }

    /// <summary>It sweeps in, holds for a second, sweeps on and is gone a moment later: 1.9 s in all.</summary>
    public void MoveMessage()
    {
        MovementPanel.Alpha = 0;
        Owner.Box.AnchoredPosition = new Vector2(Sweep, 0);
        new Sequence(Owner)
            .Append(Owner.TweenAlpha(1, SweepSeconds)).Join(Owner.TweenAnchoredX(0, SweepSeconds))
            .Wait(1)
            .Append(Owner.TweenAlpha(0, SweepSeconds)).Join(Owner.TweenAnchoredX(-Sweep, SweepSeconds))
            .Wait(SweepSeconds)
            .Call(CloseMessage);
    }

    public void CloseMessage() => Owner.SetActive(false);
}
