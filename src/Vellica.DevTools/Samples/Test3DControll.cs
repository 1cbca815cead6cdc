namespace Vellica.DevTools.Samples;

/// <summary>Turns an object, the camera of the touch test, by a panel's drag.</summary>
public sealed class Test3DControll : Component
{
    private const float DegreesAPixel = 0.06f;

    public TouchTest _touch = null!;

    /// <summary>What it turns.</summary>
    public SceneObject _3dCam = null!;

    protected override void Update()
    {
        if (_touch.IsDrag)
            _3dCam.LocalEulerAngles += new Vector3(_touch.DragMove.Y, -_touch.DragMove.X, 0) * DegreesAPixel;
    }
}
