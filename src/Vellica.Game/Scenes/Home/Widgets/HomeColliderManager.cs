namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>Remembers that a collider was pressed, and which kind it is.</summary>
public sealed class HomeColliderManager : Component
{
    private const float MaxTimeOut = 20;
    private const float MaxDistanceLimit = 10;

    private int _kind = -1;
    private (double At, Vector2 Position) _press;

    /// <summary>Whether anything but the plaza's input panel lies at a point.</summary>
    public static bool IsUICheck(Vector2 pos)
    {
        var hits = new List<PointerHit>();
        Pointers.RaycastAll(pos, hits);
        return hits.Exists(hit => hit.Target.Name != HomeUIScreenInput.EventPanelName);
    }

    public void KindTypeClickEvent(int kind) => Log.Info($"Collision touch = {_kind = kind}");

    /// <summary>-1 unless it has been pressed.</summary>
    public int GetColliderKind() => _kind;

    public void ClickButtonClear() => _kind = -1;

    /// <summary>True in the frame in which a click ends. Ask it in every frame.</summary>
    public bool IsTouchUp()
    {
        if (Mouse.WentDown())
            _press = (Time.Now, Mouse.Position);
        return Mouse.WentUp() && Time.Now - _press.At <= MaxTimeOut
            && Vector2.Distance(_press.Position, Mouse.Position) <= MaxDistanceLimit;
    }
}
