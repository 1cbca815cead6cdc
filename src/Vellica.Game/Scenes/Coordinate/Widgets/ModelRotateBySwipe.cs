namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>An area on which a drag turns or lifts an idol, and the wheel moves her camera in and out.</summary>
public sealed class ModelRotateBySwipe : Component, IDragHandler, IWheelHandler
{
    public float m_MinCameraZ = 9000;
    public float m_MaxCameraZ = 23000;
    public float m_MinMoveY = -10;
    public float m_MaxMoveY = 10;

    /// <summary>Units of the camera holder's depth for a pixel of pinch.</summary>
    public float ZoomSpeed = 60;

    private const float ROTATE_SPEED = 0.4f;
    private const float MOVE_SPEED = 0.02f;

    /// <summary>Drags are measured in units of a screen 1280 wide, whatever the window's width.</summary>
    public float rate = 1;

    private Vector2 m_PreviousDragPos;
    private SceneObject? m_ModelParent;
    private SceneObject? m_CameraParent;
    private SingleTouchMode m_TouchMode = SingleTouchMode.None;

    private enum SingleTouchMode { Rotate, MoveY, None }

    public void SetModelParent(SceneObject? modelParent) => m_ModelParent = modelParent;

    public void SetCameraParent(SceneObject? cameraParent) => m_CameraParent = cameraParent;

    /// <summary>Places the model holder there, with its height kept within its limits.</summary>
    public void SetModelParentPos(Vector3 pos) => m_ModelParent?.LocalPosition = pos with { Y = Math.Clamp(pos.Y, m_MinMoveY, m_MaxMoveY) };

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_TouchMode = SingleTouchMode.None;
        rate = UiRoot.DesignSize.X / Screen.Width;
        m_PreviousDragPos = pointer.Position;
    }

    /// <summary>The first movement of a drag decides whether it turns her or lifts her, until the drag ends.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        var delta = m_PreviousDragPos - pointer.Position;
        m_PreviousDragPos = pointer.Position;
        if (m_ModelParent == null || delta.LengthSquared() < 1e-10f)
            return;

        if (m_TouchMode == SingleTouchMode.None)
            m_TouchMode = MathF.Abs(delta.X) < MathF.Abs(delta.Y) ? SingleTouchMode.MoveY : SingleTouchMode.Rotate;
        if (m_TouchMode == SingleTouchMode.Rotate)
            m_ModelParent.LocalEulerAngles += new Vector3(0, rate * delta.X * ROTATE_SPEED, 0);
        else
            SetModelParentPos(m_ModelParent.LocalPosition + new Vector3(0, rate * delta.Y * -MOVE_SPEED, 0));
    }

    public void OnEndDrag(PointerEvent pointer) => m_TouchMode = SingleTouchMode.None;

    public void OnWheel(PointerEvent pointer) => m_CameraParent?.LocalPosition = m_CameraParent.LocalPosition with
    {
        Z = Math.Clamp(m_CameraParent.LocalPosition.Z - (Touches.Pinch * ZoomSpeed), m_MinCameraZ, m_MaxCameraZ),
    };
}
