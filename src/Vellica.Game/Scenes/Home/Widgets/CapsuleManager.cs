namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>Logs each touch that lands on its collider, to check a collider's place.</summary>
public sealed class CapsuleManager : Component
{
    public static void Pushed() => Log.Info("Capsule touch");

    protected override void Update()
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches.Get(i) is { Phase: TouchPhase.Began } touch
                && Colliders.Raycast(Sys.CmnUI.Camera3D.ScreenToRay(touch.Position), out var hit, 1000)
                    && hit.Collider.Owner == Owner)
            {
                Pushed();
            }
        }
    }
}
