namespace Vellica.DevTools.Samples;

/// <summary>Turns its object by a panel's drag.</summary>
public sealed class Test3DControll : Component
{
    private const float DegreesAPixel = 0.06f;

    public TouchTest _touch = null!;

    protected override void Update()
    {
        if (_touch.IsDrag)
            Owner.LocalEulerAngles += new Vector3(_touch.DragMove.Y, -_touch.DragMove.X, 0) * DegreesAPixel;
    }
}
