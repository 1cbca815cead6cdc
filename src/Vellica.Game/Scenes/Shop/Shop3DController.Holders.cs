namespace Vellica.Game.Scenes.Shop;

// The three holders that she hangs in, outermost first: the base lifts her, the root turns and scales her, and the
// holder takes her own object.
public sealed partial class Shop3DController
{
    private SceneObject m_PlayerCtrlParentBase = null!;
    private SceneObject m_PlayerCtrlRoot = null!;
    private SceneObject m_PlayerCtrlBase = null!;
    private SceneObject? m_PlayerObj;
    private SceneObject? m_PlayerCtrlDefaultParent;
    private Vector3 _restingOffset;

    public static Shop3DController AddTo(SceneObject scene)
    {
        var lift = new SceneObject("PlayerBase", scene);
        var root = new SceneObject("PlayerRoot", lift);
        var holder = new SceneObject("PlayerHolder", root);
        return scene.Add(new Shop3DController
        {
            m_PlayerCtrlParentBase = lift,
            m_PlayerCtrlRoot = root,
            m_PlayerCtrlBase = holder,
        });
    }

    public SceneObject GetPlayer() => m_PlayerCtrlRoot;

    public Vector3 GetPlayerPos() => m_PlayerCtrlRoot.LocalPosition;

    public void SetPlayerPos(Vector3 position) => m_PlayerCtrlRoot.LocalPosition = position;

    public Vector3 GetPlayerRot() => m_PlayerCtrlRoot.LocalEulerAngles;

    /// <param name="euler">In degrees.</param>
    public void SetPlayerRot(Vector3 euler) => m_PlayerCtrlRoot.LocalEulerAngles = euler;

    public Vector3 GetPlayerScale() => m_PlayerCtrlRoot.LocalScale;

    public void SetPlayerScale(Vector3 scale) => m_PlayerCtrlRoot.LocalScale = scale;

    public Vector3 GetPlayerBasePos() => m_PlayerCtrlParentBase.LocalPosition;

    public void SetPlayerBasePos(Vector3 position) => m_PlayerCtrlParentBase.LocalPosition = position;

    public Vector3 GetPlayerBaseScale() => m_PlayerCtrlParentBase.LocalScale;

    public void SetPlayerBaseScale(Vector3 scale) => m_PlayerCtrlParentBase.LocalScale = scale;

    /// <summary>Turns her by degrees about an axis of the world; a zero axis does not turn her.</summary>
    public void AddPlayerRotAxis(float angle, Vector3 axis)
    {
        if (axis != Vector3.Zero)
            m_PlayerCtrlRoot.Rotation = Quaternion.Normalize(Rotations.AngleAxis(angle, Vector3.Normalize(axis)) * m_PlayerCtrlRoot.Rotation);
    }

    /// <summary>The holders rest at the place that suits the window.</summary>
    public void ResetBase() => m_PlayerCtrlParentBase.LocalPosition = _restingOffset = GetModelOffset;

    // When the window changes shape, the holders' rest moves with it, keeping whatever lift a try-on gave them.
    private void FollowWindow()
    {
        var offset = GetModelOffset;
        m_PlayerCtrlParentBase.LocalPosition = offset + (m_PlayerCtrlParentBase.LocalPosition - _restingOffset);
        _restingOffset = offset;
    }

    /// <summary>Undoes a drag, a turn and a zoom.</summary>
    public void ResetCameraTrs()
    {
        (m_PlayerCtrlRoot.LocalPosition, m_PlayerCtrlRoot.LocalEulerAngles, m_PlayerCtrlRoot.LocalScale) =
            (Vector3.Zero, Vector3.Zero, Vector3.One);
        ResetBase();
    }

    public void Reset3D()
    {
        ResetCameraTrs();
        CoordResetAllForcibly();
    }

    public void ResetScale()
    {
        if (Characters.Length > 0)
            Characters[0].LocalScale = Vector3.One;
        if (!SceneShop.isVIP && Characters.Length > 1)
            Characters[1].LocalScale = Vector3.One;
    }
}
