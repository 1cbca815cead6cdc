namespace Vellica.Game.Scenes.Photos;

/// <summary>Poses the player's idol before a camera of its own, and takes the icon that stands for her elsewhere.</summary>
public sealed class MakeIcon : Component
{
    public const string MotionList = "profile_listSheet1";

    private static readonly IconPoseData[] d_poseData = [new("PS_001", new(new(-0.4f, 15.3f, 7), new(4.5f, 174, 2)))];

    // The icon camera's place under the common UI root, in the UI's units, and its turn.
    private static readonly Vector3 IconCamPlace = new(-573, 5715, 6533);
    private static readonly Vector3 IconCamPlaceForCharaMake = new(1225, 5267, 6533);
    private static readonly Vector3 IconCamAngles = new(3, 174, 2);

    // The poses of the current set-up.
    private readonly List<IconPoseData> m_poseListBuf = [];
    private Camera m_RtCamera = null!;
    private ProfileUICreateTextur _CreateTex = null!;
    private Common3DController? m_3dCtrl;

    // Where the icon camera stood in the layout before its first set-up; it goes back there at the end.
    private SceneObject? m_RtCamBaseParent;

    /// <summary>Where the player's own icon is kept.</summary>
    public static string IconFile => DataFolder.Root + "/CharaIcon.png";

    public ProfileUICreateTextur CreateTex => _CreateTex;

    public Texture? m_iconTexBuf { get; private set; }

    /// <summary>She is posed, and the icon is yet to be taken.</summary>
    public bool IsEditIcon { get; private set; }

    /// <summary>The step of an icon edit; a set-up starts it again.</summary>
    public int m_RnoEditIcon { get; private set; }

    /// <summary>Makes one as a child of a scene's object.</summary>
    public static MakeIcon Create(SceneObject parent)
    {
        var holder = new SceneObject("MakeIcon", parent);
        var camera = new SceneObject("IconCamera", holder).Add(new Camera
        {
            Enabled = false,
            Clear = ClearMode.SolidColor,
            Background = Color.Lerp(Tone.Pink.Light, Color.White, 0.5f),
            CullingMask = Layers.WorldMask,
            FieldOfView = 16,
        });
        return holder.Add(new MakeIcon { m_RtCamera = camera, _CreateTex = camera.Owner.Add<ProfileUICreateTextur>() });
    }

    public void Setup(Common3DController view, int charaIndex, string motionList) =>
        Pose(view, charaIndex, motionList, isCharaMake: false);

    public void SetupForCharaMake(Common3DController view, int charaIndex, string motionList)
    {
        Pose(view, charaIndex, motionList, isCharaMake: true);
        view.RestartMotion(0);
    }

    // The idol making lets the out-game motions go once she stands, before her own list is loaded.
    private void Pose(Common3DController view, int charaIndex, string motionList, bool isCharaMake)
    {
        m_3dCtrl = view;
        m_RtCamBaseParent ??= m_RtCamera.Owner.Parent;
        (m_RtCamera.FieldOfView, m_RtCamera.Far) = (16, 1000);
        var root = Sys.CmnUI.GeneralUI;
        m_RtCamera.Owner.SetParent(root);
        var scale = QyxUtil.CalcCanvasScale(root.GetInParents<Canvas>());
        m_RtCamera.Owner.LocalPosition = scale * (isCharaMake ? IconCamPlaceForCharaMake : IconCamPlace);
        m_RtCamera.Owner.LocalEulerAngles = IconCamAngles;

        var myChara = TavoroChara3DManager.Instance.Charas[charaIndex].Owner;
        (myChara.LocalPosition, myChara.LocalRotation, myChara.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        if (isCharaMake)
            OutGameManager.Instance.Release();
        view.MotionInit(motionList);
        (m_iconTexBuf, m_RnoEditIcon, IsEditIcon) = (null, 0, true);
        GetPauseList();
        SetPose(m_poseListBuf[0]);
    }

    private void GetPauseList() => m_poseListBuf.AddRange(d_poseData);

    public void SetPose(IconPoseData pose)
    {
        m_3dCtrl!.InitCamera(pose.CamInfo.Pos, pose.CamInfo.DigRot, Common3DController.DEFAULT_FOV, far: 1000);
        m_3dCtrl.ChangeMotion(0, pose.Tag, isLoop: true, Chara3DAnimeBlend.NONE);
    }

    /// <summary>Afterwards the idol has no motions until her scene sets them up again.</summary>
    public void GenerateIcon()
    {
        m_iconTexBuf = CreateTex.CreateIcon();
        m_3dCtrl?.EachMotionRelease();
        m_poseListBuf.Clear();
        IsEditIcon = false;
    }

    public Texture? GetTexture() => m_iconTexBuf;

    public void Final()
    {
        Sys.CmnUI.Camera3D.Viewport = new Rect(0, 0, 1, 1);
        if (m_RtCamBaseParent is not null)
            m_RtCamera.Owner.SetParent(m_RtCamBaseParent);
    }

    // A camera lent to the common UI goes with its maker, rather than stay there after the scene.
    protected override void OnDestroy()
    {
        if (m_RtCamera.Owner.Parent != Owner)
            m_RtCamera.Owner.Destroy();
    }

    public sealed record IconPoseData(string Tag, IconCamInfo CamInfo);

    public sealed record IconCamInfo(Vector3 Pos, Vector3 DigRot);
}
