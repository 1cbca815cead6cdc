/*
 * Keeps two buttons in one group, a live one and a greyed countdown, and shows one at a time. A
 * tap only runs the caller's onClick; the cooldown starts when OnUpdate is called, which greys the
 * button and runs a routine that counts Timer up to WAIT_TIME. That routine rewrites the label
 * each frame and brings the live button back at the end.
 */
namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>The board's update button. After a tap it is swapped for a greyed countdown for five seconds.</summary>
public sealed class FriendBoardUpdateButton : BaseBehaviour
{
    public const float WAIT_TIME = 5;

    private SceneObject EnableObj = null!;
    private SceneObject DisableObj = null!;
    private Label CounterLabel = null!;
    private Routine? _cooling;

    /// <summary>Seconds since the last update.</summary>
    public float Timer { get; private set; }

    public static FriendBoardUpdateButton Layout(FriendBoardUIController board, Action<FriendBoardUIController> onClick) =>
        Ui.Group("UpdateButton", 240, 72).As<FriendBoardUpdateButton>(button =>
        {
            var wait = Ui.Button("Wait", $"{WAIT_TIME}", Theme.Secondary).WithIcon(Icon.Clock).Set(b => b.Interactable = false);
            button.CounterLabel = wait.Label!;
            return
            [
                Ui.Button("Update", "こうしん", Theme.Secondary).WithIcon(Icon.Refresh).Cmn(SE.OK).OnClick(board, onClick).Keep(out button.EnableObj),
                wait.Keep(out button.DisableObj),
            ];
        });

    public void OnUpdate()
    {
        SetEnbale(false);
        // Two routines would both add to the shared Timer and end the wait early, so a running one
        // is stopped first.
        _cooling?.Stop();
        _cooling = StartRoutine(DisableCroutine());
    }

    public void SetEnbale(bool enable)
    {
        EnableObj.SetActive(enable);
        DisableObj.SetActive(!enable);
    }

    /// <summary>Shows the seconds left, rounded up: 5, 4, 3, 2, 1.</summary>
    public void SetTimer(float seconds) => CounterLabel.Text = ((int)MathF.Ceiling(seconds)).ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        base.Awake();
        SetEnbale(true);
    }

    private System.Collections.IEnumerator DisableCroutine()
    {
        Timer = 0;
        SetTimer(WAIT_TIME);
        yield return null;
        // Timer grows before the test, so the label never reaches 0: at 4.2 the 0.8 left shows as
        // 1, and at 5 the loop ends.
        while ((Timer += Time.Delta) < WAIT_TIME)
        {
            SetTimer(WAIT_TIME - Timer);
            yield return null;
        }

        SetEnbale(true);
        _cooling = null;
    }
}
