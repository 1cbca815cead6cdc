namespace Vellica.DevTools.ModelViewer2;

/// <summary>Nudges an object, and tells how far it is from where it was found.</summary>
/// <remarks>Positions and scales are local to the parent; rotations are Euler angles in degrees.</remarks>
public sealed class ModelViewer2OffsetAdjuster : Component
{
    /// <summary>What each <see cref="Set"/> adds.</summary>
    public Vector3 _adjustmentPosition, _adjustmentRotation, _adjustmentScale;

    public SceneObject? _target;

    /// <summary>The object's placement now.</summary>
    public Vector3 _currentPosition, _currentRotation, _currentScale;

    /// <summary>Where the object was found, less where it is now.</summary>
    public Vector3 _offsetPosition, _offsetRotation, _offsetScale;

    /// <summary>The placement the object had when it was found.</summary>
    public Vector3 _initPosition, _initRotation, _initScale;

    private SceneObject? _object;

    public void FindObject()
    {
        _object = _target;
        if (_object == null)
        {
            Log.Info("みつかりません");
            (_currentPosition, _currentRotation, _currentScale) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
            return;
        }
        Log.Info("見つかった");
        (_initPosition, _initRotation, _initScale) = (_object.LocalPosition, _object.LocalEulerAngles, _object.LocalScale);
    }

    public void Set()
    {
        if (_object == null)
            return;
        _object.LocalPosition += _adjustmentPosition;
        _object.EulerAngles += _adjustmentRotation;
        _object.LocalScale += _adjustmentScale;
    }

    protected override void Update()
    {
        if (_object == null)
            return;
        (_currentPosition, _currentRotation, _currentScale) = (_object.LocalPosition, _object.LocalEulerAngles, _object.LocalScale);
        _offsetPosition = _initPosition - _currentPosition;
        _offsetRotation = _initRotation - _currentRotation;
        _offsetScale = _initScale - _currentScale;
    }
}
