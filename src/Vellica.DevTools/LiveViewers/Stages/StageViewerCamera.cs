namespace Vellica.DevTools.LiveViewers.Stages;

/// <summary>A camera that the mouse steers: the right button orbits, the middle one pans and the wheel dollies.</summary>
public sealed class StageViewerCamera : Component
{
    // The wheel reads 0.1 a notch, so 35 a unit dollies 3.5 a notch.
    private const float WheelPerNotch = 0.1f;

    public SceneObject m_CameraTarget = null!;
    public float m_WheelSpeed = 35;
    public float m_MoveSpeed = 0.05f;
    public float m_RotateSpeed = 0.2f;

    private Vector3 m_DefaultCameraPos;
    private Vector3 m_DefaultTargetPos;
    private Quaternion m_DefaultCameraRotation;
    private Quaternion m_DefaultTargetRotation;

    /// <summary>The mouse position seen last, in screen pixels.</summary>
    private Vector2 m_PreMousePosition;

    public float Distance => Vector3.Distance(Owner.Position, m_CameraTarget.Position);

    public void LookCameraTarget()
    {
        Owner.LookAt(m_CameraTarget.Position);
        m_CameraTarget.Rotation = Owner.Rotation;
    }

    public void ResetTransform()
    {
        (Owner.LocalPosition, m_CameraTarget.LocalPosition) = (m_DefaultCameraPos, m_DefaultTargetPos);
        (Owner.LocalRotation, m_CameraTarget.LocalRotation) = (m_DefaultCameraRotation, m_DefaultTargetRotation);
    }

    /// <summary>Camera and target each move along their own forward direction.</summary>
    public void MouseWheel(float delta)
    {
        Owner.Position += Owner.Forward * (delta * m_WheelSpeed);
        m_CameraTarget.Position += m_CameraTarget.Forward * (delta * m_WheelSpeed);
    }

    /// <summary>Follows the mouse from where it was seen last; a movement too small to measure is not one.</summary>
    public void MouseDrag(Vector2 position)
    {
        var pixels = position - m_PreMousePosition;
        if (pixels.Length() < 0.00001f)
            return;
        m_PreMousePosition = position;
        var distance = Distance;
        var drag = new Vector3(-pixels, 0) * (Time.Delta * distance);
        if (Mouse.IsHeld(MouseButton.Right))
        {
            Owner.Position += Owner.TransformDirection(drag * m_RotateSpeed);
            LookCameraTarget();
            Owner.Position += Owner.Forward * (Distance - distance);
        }
        else if (Mouse.IsHeld(MouseButton.Middle))
        {
            // Each along its own axes: the same offset in their own frames.
            Owner.Position += Owner.TransformDirection(drag * m_MoveSpeed);
            m_CameraTarget.Position += m_CameraTarget.TransformDirection(drag * m_MoveSpeed);
            LookCameraTarget();
        }
    }

    protected override void Start()
    {
        LookCameraTarget();
        (m_DefaultCameraPos, m_DefaultTargetPos) = (Owner.LocalPosition, m_CameraTarget.LocalPosition);
        (m_DefaultCameraRotation, m_DefaultTargetRotation) = (Owner.LocalRotation, m_CameraTarget.LocalRotation);
    }

    protected override void Update()
    {
        if (Mouse.Wheel.Y != 0)
            MouseWheel(Mouse.Wheel.Y * WheelPerNotch);
        // The left button only takes up where the mouse is; the drag below follows it from frame to frame.
        if (Mouse.WentDown(MouseButton.Left) || Mouse.WentDown(MouseButton.Right))
            m_PreMousePosition = Mouse.Position;
        MouseDrag(Mouse.Position);
    }
}
