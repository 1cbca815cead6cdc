namespace Vellica.Game.Scenes.Photos;

/// <summary>Poses the player's idol before a camera of its own, and takes the icon that stands for her elsewhere.</summary>
public sealed class MakeIcon : Component
{
    public const string MotionList = "profile_listSheet1";

    private static readonly IconPoseData[] d_poseData = [new("PS_001", new(new(-0.4f, 15.3f, 7), new(4.5f, 174, 2)))];

    /// <summary>From the idol's feet.</summary>
    private static readonly IconCamInfo IconView = new(new(-2.2f, 14.8f, 21), new(3, 174, 2));

    // The poses of the current set-up.
    private readonly List<IconPoseData> m_poseListBuf = [];
    private Camera m_RtCamera = null!;
    private ProfileUICreateTextur _CreateTex = null!;
    private Common3DController? m_3dCtrl;

    /// <summary>Where the player's own icon is kept.</summary>
    public static string IconFile => DataFolder.Root + "/CharaIcon.png";

    public ProfileUICreateTextur CreateTex => _CreateTex;

    public Texture? m_iconTexBuf { get; private set; }

    /// <summary>She is posed, and the icon is yet to be taken.</summary>
    public bool IsEditIcon { get; private set; }

    /// <summary>Makes one as a child of a scene's object.</summary>
    public static MakeIcon Create(SceneObject parent)
    {
        var holder = new SceneObject("MakeIcon", parent);
        var camera = holder.Add(new Camera
        {
            Enabled = false,
            Clear = ClearMode.SolidColor,
            Background = Color.Lerp(Tone.Pink.Light, Color.White, 0.5f),
            CullingMask = Layers.WorldMask,
            FieldOfView = 16,
        });
        return holder.Add(new MakeIcon { m_RtCamera = camera, _CreateTex = holder.Add<ProfileUICreateTextur>() });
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
        var myChara = TavoroChara3DManager.Instance.Charas[charaIndex].Owner;
        (myChara.LocalPosition, myChara.LocalRotation, myChara.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        (m_RtCamera.Owner.Position, m_RtCamera.Owner.EulerAngles) = (myChara.Position + IconView.Pos, IconView.DigRot);
        if (isCharaMake)
            OutGameManager.Instance.Release();
        view.MotionInit(motionList);
        (m_3dCtrl, m_iconTexBuf, IsEditIcon) = (view, null, true);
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

    public void Final() => Sys.CmnUI.Camera3D.Viewport = new Rect(0, 0, 1, 1);

    public sealed record IconPoseData(string Tag, IconCamInfo CamInfo);

    public sealed record IconCamInfo(Vector3 Pos, Vector3 DigRot);
}
