namespace Vellica.Game.Character.Springs;

/// <summary>A ball on the body that swinging hair stays outside of.</summary>
public sealed class TavoroChara3DSpringCollider : Component
{
    public float radius = 0.5f;

    /// <summary>From the object to the ball's centre, along the object's own axes.</summary>
    public Vector3 offset;

    private SceneObject? selfTransform;

    /// <summary>The bone that carries the ball. Taken at first need, as a collider may be put on a bone of a hidden idol.</summary>
    public SceneObject SelfTransform => selfTransform ??= Owner;

    public Vector3 Centre =>
        offset == Vector3.Zero ? SelfTransform.Position : SelfTransform.Position + SelfTransform.TransformDirection(offset);

    /// <summary>For developer views: the ball, green unless told otherwise.</summary>
    public void DrawGizmo(Color? color = null) => WireSphere.Show(Owner, Centre, radius, color ?? Color.Green);

    public void HideGizmo() => WireSphere.Hide(Owner);

    protected override void Awake() => selfTransform = Owner;
}
