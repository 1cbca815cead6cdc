using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

/// <summary>The hub to which the player returns between all activities: the plaza, the home menu and their dialogs.</summary>
public sealed partial class SceneHome : SceneBase
{
    private RnoStatus _Rno;
    private int _RnoUnload;
    private JumpScene jumpIndex = JumpScene.None;

    public Home3DController Home3D { get; private set; } = null!;

    /// <summary>Whether the first voice line spoke when it was last checked.</summary>
    public bool voiceFlag { get; private set; }

    [field: NotCloned]
    public HomeUIController HomeUI { get; private set; } = null!;

    private static GameManager GM => GameManager.Instance;

    private static RepositoryManager Server => Sys.Repository;

    private static ScenesTimeManager Timer => Sys.QyxScene.ScenesTime;

    private static CmnLoadingDialogController Indicator => Sys.CmnUI.CmnLoadingDialog;

    private Home3DUIButton PlazaButton => Home3D.Home3DButton;

    public override async Task Move()
    {
        await RunStep();
        if (BuildsThePlazaAfter(_Rno))
            Home3D.OtherCharasSetup(m_PlazaCharaDataModel);
        Timer.StopTimeManagement(Time.Delta);
    }

    /// <summary>
    /// Whether a frame that leaves the hub at this step builds the next idol of the plaza: from the rank check to the main step,
    /// in the friend list, and while the balloon talk's partner loads (not in the frame in which the talk is entered).
    /// </summary>
    internal static bool BuildsThePlazaAfter(RnoStatus step) =>
        step is (>= Activity_CheckWait and <= MainInputWait) or (>= FriendList_StartReq and <= FriendList_WaitReload) or BalloonTalk_AsyncModelLoad;

    // It answers true on the call after the one that saw the fade end.
    public override bool Unload()
    {
        switch (_RnoUnload)
        {
            case 0:
                (_RnoUnload, _) = (1, FadeOutStep());
                Sys.QyxScene.SetHomePartAsyncLoad(false);
                return false;
            case 1:
                _RnoUnload = FadeOutStep() ? 2 : 1;
                return false;
            default:
                _RnoUnload = 3;
                return true;
        }
    }

    public override void Final()
    {
        base.Final();
        StopMovie();
        if (Sys.Atom.IsExistCueSheet(VoiceSheet))
            Sys.Atom.ReleaseACB(VoiceSheet);
        Sys.QyxScene.SetHomePartAsyncLoad(false);
        CharaRenderTexture?.Destroy();
        CharaRenderTextureBlack?.Destroy();

        // A network error can end the scene before its screens exist.
        foreach (var screen in new UIController?[] { HomeUI, UIFriendList, BalloonTalkUI })
        {
            screen?.Release();
            screen?.Owner.Destroy();
        }

        Home3D.SetCameraVisible(true);
        Home3D.EndRenderTexPos();
        Home3D.InitCameraPlaza();
        Home3D.EachMotionRelease();
        Home3D.Release();
        TavoroChara3DManager.Instance.ClearUseInfo();
    }

    [Template("scene/SceneHome")]
    private static SceneObject Layout()
    {
        var scene = SceneTemplate<SceneHome>();
        scene.Require<SceneHome>().Home3D = Home3DController.Layout(scene);
        return scene;
    }

    private static void Fade(FADE_TYPE type) => Sys.CmnUI.CmnFade.SetFade(type, FADE_COLOR_WHITE, GlobalDefine.FADE_TIME);

    private static void PlayVoice(string cue) => Sys.Atom.PlayVoice(VoiceSheet, cue);

    private Task RunStep() => _Rno switch
    {
        MainInputWait => MoveMainInput(),
        RnoStatus.JumpScene => MoveJump(),
        >= Present_CheckStart and <= Present_ResetList => MovePresents(),
        >= Info_StartReqData and <= FirstInfo_EndWait => MoveInformation(),
        >= FriendList_StartReq and <= FriendList_WaitReload => MoveFriendList(),
        >= BalloonTalk_StartReq and <= BalloonTalk_WaitReq => MoveBalloonTalk(),
        PromiseReserve => MovePromiseList(),
        ItemList_Start or ItemList_Wait or ItemList_End or AnimeCharacterTalk or AnimeCharacterTalk_End
            or Evaluation_SendRequest or VipTicket_StartReq or RankingSelectDialog or RankingDetailDialog => MoveErrand(),
        >= IdolCharge_Open and <= IdolCharge_UpdateAgeInfoWait => MoveIdolCharge(),

        // A dialog's action or the server's answer moves on from these.
        MainDialogWait or Left or PromiseReserveErrorDialog or Evaluation_Send or RankingWebViewWait => Task.CompletedTask,
        _ => MoveArrival(),
    };

    /// <summary>Leaves the main input step for a flow, with the plaza deaf to taps.</summary>
    private void Enter(RnoStatus step, SE sound = SE.NONE)
    {
        GM.PlaySE(sound);
        PlazaButton.Reset();
        PlazaButton.CanPush = false;
        _Rno = step;
    }

    private void BackToMain()
    {
        HomeUI.IsDialogClose = false;
        HomeUI.MainMenuButtonReset();
        _Rno = MainInputWait;
    }
}
