namespace Vellica.Engine.UI;

/// <summary>An unseen rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    // There is nothing to draw.
    protected override void Populate(UiMesh mesh, Rect area) { }
}
