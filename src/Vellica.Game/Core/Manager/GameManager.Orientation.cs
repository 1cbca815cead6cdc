namespace Vellica.Game.Core.Manager;

// The game is drawn in landscape. A window made taller than wide is put back to the side it had before a suspend.
public sealed partial class GameManager
{
    private ScreenOrientation suspendOrientation = ScreenOrientation.LandscapeLeft;

    /// <summary>The side to which the window is put back after a suspend.</summary>
    public ScreenOrientation SuspendOrientation => suspendOrientation;

    protected override void OnAwake() => GameLoop.Pausing += OnApplicationPause;

    protected override void OnDestroy() => GameLoop.Pausing -= OnApplicationPause;

    protected override void Update()
    {
        if (!IsPortrait(Screen.Orientation))
            return;

        Log.Info($"Suspend : {suspendOrientation}");
        if (IsPortrait(suspendOrientation))
        {
            suspendOrientation = ScreenOrientation.LandscapeLeft;
            Log.Info($"NewSuspend : {suspendOrientation}");
        }
        Screen.Orientation = suspendOrientation;
        Log.Info($"{Screen.Orientation}");
    }

    private static bool IsPortrait(ScreenOrientation orientation) =>
        orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    private void OnApplicationPause(bool paused)
    {
        if (!paused)
            Screen.Orientation = suspendOrientation;
        else if (!IsPortrait(Screen.Orientation))
            suspendOrientation = Screen.Orientation;
    }
}
