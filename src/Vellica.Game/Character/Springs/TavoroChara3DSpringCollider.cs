namespace Vellica.Game.Character.Springs;

/// <summary>A ball on the body that swinging hair stays outside of.</summary>
public sealed class TavoroChara3DSpringCollider : Component
{
    public float radius = 0.5f;

    /// <summary>From the object to the ball's centre, along the object's own axes.</summary>
    public Vector3 offset;

    public Vector3 Centre => offset == Vector3.Zero ? Owner.Position : Owner.Position + Owner.TransformDirection(offset);

    /// <summary>For developer views.</summary>
    public void DrawGizmo() => WireSphere.Show(Owner, Centre, radius, Color.Green);
}
