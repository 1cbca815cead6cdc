namespace Vellica.DevTools.ModelViewer2;

/// <summary>Nudges an object, and tells how far it is from where it was found.</summary>
public sealed class ModelViewer2OffsetAdjuster : Component
{
    private SceneObject? _object;
    private Placement _initial;

    public SceneObject? Target { get; set; }

    public Placement Adjustment { get; set; }

    public Placement Current { get; private set; }

    public Placement Offset { get; private set; }

    public void FindObject()
    {
        _object = Target;
        Log.Info(_object == null ? "みつかりません" : "見つかった");
        if (_object == null)
            Current = default;
        else
            _initial = PlacementOf(_object);
    }

    public void Set()
    {
        if (_object == null)
            return;
        _object.LocalPosition += Adjustment.Position;
        _object.EulerAngles += Adjustment.Rotation;
        _object.LocalScale += Adjustment.Scale;
    }

    protected override void Update()
    {
        if (_object == null)
            return;
        Current = PlacementOf(_object);
        Offset = new(_initial.Position - Current.Position, _initial.Rotation - Current.Rotation, _initial.Scale - Current.Scale);
    }

    private static Placement PlacementOf(SceneObject found) => new(found.LocalPosition, found.LocalEulerAngles, found.LocalScale);

    /// <summary>A local position, Euler angles in degrees and a scale.</summary>
    public readonly record struct Placement(Vector3 Position, Vector3 Rotation, Vector3 Scale);
}
