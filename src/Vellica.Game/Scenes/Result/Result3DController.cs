namespace Vellica.Game.Scenes.Result;

/// <summary>The player's idol on the result screen: she idles, and cheers while points fly into the score.</summary>
public sealed class Result3DController : Common3DController
{
    private const string IdlingMotionName = "ME_NO_01A";
    private const string CheeringMotionName = "ME_NO_07A";
    private const string MotionListName = "result_listsheet1";

    private ResultMotionType MotionType;
    private int MotionChangeCount = 1;
    private RenderTarget? tmpTargetTexture;
    private ClearMode tmpCameraClearFlags = ClearMode.Depth;
    private Color tmpClearColor = Color.Black;

    public enum ResultMotionType { LoopType = 0, RandomType = 1, Once = 2 }

    private static Camera CommonCamera => Sys.CmnUI.Camera3D;

    public void InitSub(UserCharacterDataModel idol)
    {
        Init(1);
        ChangeParts(0, idol);
        Director.NumberOfCharaMax = 1;
        foreach (var (index, chara) in Director.Charas.Index())
            chara.SetVisible(index == 0);
        MotionInit(MotionListName, "");
        StartIdlingMotion();
    }

    /// <summary>
    /// Starts to read, off the main thread, the clips of her motion list that <see cref="InitSub"/> will load, and the list again
    /// for that load. The list itself is read here, since it names the clips.
    /// </summary>
    public static void ReadAheadMotions()
    {
        if (Sys.Repository.GetOutGameMotionList(MotionListName, "") is not { } list)
            return;
        Sys.Repository.ReadAhead(repository =>
        {
            repository.GetOutGameMotionList(MotionListName, "");
            foreach (var row in list.parameter_list)
            {
                // The bank leaves out a row that names no clip.
                if (row.FileName.Length >= 2)
                    repository.GetOutGameMotion(row.FileName);
            }
        });
    }

    public void CameraInit()
    {
        InitCamera(new Vector3(0, 12, 25), new Vector3(5.7f, 180, 0), DEFAULT_FOV, 1000);
        CommonCamera.Viewport = CommonCamera.Viewport with { X = -0.6f };

        // The camera carries her light, but the screen covers all that it would draw.
        SetCameraVisible(false);
    }

    public void StartIdlingMotion() => StartMotion(IdlingMotionName, ResultMotionType.LoopType);

    public void StartScoreGetMotion() => StartMotion(CheeringMotionName, ResultMotionType.LoopType);

    public void StartRandomMotion() => StartMotion(IdlingMotionName, ResultMotionType.RandomType);

    public void StartMotion(string name, ResultMotionType type)
    {
        MotionType = type;
        ChangeMotion(0, name, type == ResultMotionType.LoopType, Chara3DAnimeBlend.FULL);
    }

    public override void Move(float delta_time)
    {
        if (MotionType == ResultMotionType.Once && Director.IsCharaAnimLast(0))
            StartIdlingMotion();
        else if (MotionType == ResultMotionType.RandomType && Director.IsCharaAnimLast(0))
            ChangeMotionRotate();
        base.Move(delta_time);
    }

    /// <summary>A random motion and the idle one take turns.</summary>
    public void ChangeMotionRotate()
    {
        if (MotionChangeCount++ % 2 == 1)
            ChangeMotionNext(false, Chara3DAnimeBlend.FULL, Rng.Range(1, 7));
        else
            ChangeMotion(0, IdlingMotionName, false, Chara3DAnimeBlend.FULL);
    }

    public void AttachRenderTexture(RenderTarget texture)
    {
        var camera = CommonCamera;
        (tmpTargetTexture, tmpCameraClearFlags, tmpClearColor) = (camera.Target, camera.Clear, camera.Background);
        (camera.Target, camera.Clear, camera.Background) = (texture, ClearMode.SolidColor, default);
    }

    public void ReleaseRenderTexture() =>
        (CommonCamera.Target, CommonCamera.Clear, CommonCamera.Background) =
            (tmpTargetTexture, tmpCameraClearFlags, tmpClearColor);

    public void StageRelease()
    {
        StageManager.Existing?.Finish();
        StageManager.Existing?.Owner.Destroy();
    }

    public void Reset()
    {
        Director.Charas.FirstOrDefault()?.SetVisible(false);
        FinalCamera();
    }

    public void FinalCamera()
    {
        CommonCamera.Viewport = new Rect(0, 0, 1, 1);
        SetCameraVisible(true);
        InitCamera();
    }
}
