/*
 * Runs the song shop as an overlay, from SetMusicShop to Delete, by means of a step machine.
 * Update starts MusicShopProc when the machine is not suspended, and MusicShopMain runs the method
 * for the current MusicStep, which sets the next one. Loading leads through the age, balances and
 * songs to the view, then input and its branches, and finally BackFade and Back, which call one of
 * the caller's callbacks. Errors either leave by that same path or abandon the shop without a
 * callback. MusicStep is shared by steps, replies and dialog callbacks, so whoever finishes a wait
 * must set it.
 */
namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>An overlay in which the player previews and buys songs, and chooses one of hers for the screen beneath.</summary>
/// <remarks>A machine of steps, one a frame; a step that awaits the server or the screen holds it until it ends.</remarks>
public sealed partial class MusicShop : BaseBehaviour
{
    private const string SaveMusicKey = "SongsLocalData";
    private const float _FadeTimeFast = 0.1f;

    /// <summary>
    /// True once a first shop has been made to outlive scene changes; until one has closed, a
    /// further shop destroys itself in Awake.
    /// </summary>
    private static bool created;

    // Once a shop has closed, the shops after it belong to the scene that opens them.
    private static bool keepdestroy;

    /// <summary>
    /// Init has no case in MusicShopMain; SetMusicShop moves the machine to FadeOut.
    /// </summary>
    private MusicStepStatus MusicStep = MusicStepStatus.Init;

    // Counts the failure notice, which opens once.
    private int MusicSubStep;
    /// <summary>
    /// Keeps Update from starting a step. It is true until SetMusicShop, during a running step and
    /// after the end.
    /// </summary>
    private bool IsMusicSuspend = true;
    /// <summary>
    /// Exists only between SetController and BackFade or Delete. Steps and callbacks that use View
    /// rely on that, as View does not check for null.
    /// </summary>
    private MusicShopUIController? _MusicShopUI;
    private Action<SongMasterDataModel, Texture?>? m_SongProc;
    private Action? m_CancelProc;
    /// <summary>
    /// The song last tapped or confirmed, then the one to hand back; null, or a song not owned,
    /// ends in the cancel callback.
    /// </summary>
    private SongsItemList? m_SelectSong;
    /// <summary>
    /// Filled in BackFade and used in Back, because the view that supplies it is released between
    /// the two.
    /// </summary>
    private SongMasterDataModel? _songDataModel;
    private Texture? _texture;
    /// <summary>
    /// Read while fading out, before any preview changes the music, so that Back can restore it.
    /// </summary>
    private string m_BaseSceneBGM = "";

    /// <summary>
    /// Steps such as GetDollarsWait or DialogWait have no case in MusicShopMain: frames pass
    /// without effect until a reply or a callback sets another step.
    /// </summary>
    private enum MusicStepStatus
    {
        Init = 0,
        FadeOut = 1,
        GetAge = 2,
        GetAgeWait = 3,
        SetPurchaseInit = 4,
        GetDollars = 5,
        GetDollarsWait = 6,
        GetShopSongs = 7,
        GetShopSongsWait = 8,
        GetMySongs = 9,
        GetMySongsWait = 10,
        GetSongInfo = 11,
        GetSongInfoWait = 12,
        SetController = 13,
        FadeIn = 14,
        InputStart = 15,
        InputWait = 16,
        TagetSongs = 17,
        DialogWait = 18,
        SongGoldNotEnough = 19,
        SongGoldNotEnoughWait = 20,
        SongBuy = 21,
        SongBuyWait = 22,
        SongBuySuccess = 23,
        SongBuySuccessWait = 24,
        SongBuyFailuer = 25,
        SongBuyFailuerWait = 26,
        IdolCharge_Open = 27,
        IdolCharge_Move = 28,
        IdolCharge_CheckStart = 29,
        IdolCharge_CheckWait = 30,
        IdolCharge_UpdateAgeInfoStart = 31,
        IdolCharge_UpdateAgeInfoWait = 32,
        IdolCharge_GetAgeInfoStart = 33,
        IdolCharge_GetAgeInfoWait = 34,
        GetReDollars = 35,
        GetReDollarsWait = 36,
        SongSelectError = 37,
        SongSelectErrorWait = 38,
        TargetSongReturn = 39,
        BackFade = 40,
        Back = 41,
        Success = 42,
        Failure = 43,
        End = 44,
    }

    /// <summary>The local song data last loaded or saved, kept from one opening to the next.</summary>
    public static SongLocalList? SongsLocalData { get; private set; }

    /// <summary>
    /// Returns the living shop or creates one, which stays idle until SetMusicShop is called.
    /// </summary>
    public static MusicShop Instance => World.Find<MusicShop>() ?? new SceneObject(nameof(MusicShop)).Add<MusicShop>();

    private static CmnFadeController Fade => Sys.CmnUI.CmnFade;

    private static CmnLoadingDialogController Loading => Sys.CmnUI.CmnLoadingDialog;

    private MusicShopUIController View => _MusicShopUI!;

    /// <summary>Opens the shop. One of the callbacks is told how it ended, unless an error stops the scene.</summary>
    public MusicShop SetMusicShop(Action<SongMasterDataModel, Texture?>? songProc, Action? cancelProc)
    {
        (IsMusicSuspend, MusicStep, m_SongProc, m_CancelProc) = (false, MusicStepStatus.FadeOut, songProc, cancelProc);
        return this;
    }

    /// <summary>
    /// Can be called from outside, from Update or from within a running step.
    /// </summary>
    public void Delete()
    {
        keepdestroy = true;
        // End keeps the machine suspended when a step that called Delete returns to MusicShopProc.
        MusicStep = MusicStepStatus.End;
        _MusicShopUI?.Release();
        _MusicShopUI = null;
        Owner.Destroy();
    }

    /// <summary>
    /// The first shop survives scene loads. A second one made while it lives removes itself; once
    /// any shop has closed, later ones skip both rules and keep the normal lifetime of their scene.
    /// </summary>
    protected override void Awake()
    {
        if (keepdestroy)
            return;
        if (created)
        {
            Owner.Destroy();
            return;
        }

        created = true;
        Owner.SurvivesSceneLoad = true;
    }

    protected override void Update()
    {
        // Checked even while a step is awaited, so a network error dialog closes the shop in the
        // middle of a server call.
        if (Sys.QyxScene.IsNetworkErrorDialog())
            Delete();
        else if (!IsMusicSuspend)
            MusicShopProc().Forget();
    }

    /// <summary>Runs one step, and holds the machine until it has ended.</summary>
    private async Task MusicShopProc()
    {
        // Set before anything is awaited. Update does not wait for this task, so without it the
        // next frame would start the same step again.
        IsMusicSuspend = true;
        try
        {
            await MusicShopMain();
        }
        catch (OperationCanceledException)
        {
            // A cancelled wait closes the shop without calling either callback.
            Delete();
        }

        // Frees the machine for the next frame, unless the step ended the shop.
        IsMusicSuspend = MusicStep == MusicStepStatus.End;
    }

    /// <summary>
    /// Short steps run at once and return a completed task; those that wait return their own, which
    /// holds the machine. A case whose condition fails, such as a fade still running, does nothing
    /// and is tried again next frame.
    /// </summary>
    private Task MusicShopMain()
    {
        switch (MusicStep)
        {
            case MusicStepStatus.FadeOut:
                StartFadeOut();
                break;
            case MusicStepStatus.GetAge:
                return GetAge();
            case MusicStepStatus.SetPurchaseInit:
                MusicStep = MusicStepStatus.GetDollars;
                break;
            case MusicStepStatus.GetDollars:
                return GetDollars();
            case MusicStepStatus.GetShopSongs:
                return GetShopSongs();
            case MusicStepStatus.GetMySongs:
                return GetMySongs();
            case MusicStepStatus.GetSongInfo:
                // The master songs are read locally, so this step needs no waiting step.
                SongSuccess(MasterDataManager.Instance.GetAllSongMaster());
                break;
            case MusicStepStatus.SetController:
                return SetController();
            case MusicStepStatus.FadeIn:
                StartFadeIn();
                break;
            case MusicStepStatus.InputStart when !Fade.IsFade():
                Fade.Reset();
                MusicStep = MusicStepStatus.InputWait;
                break;
            case MusicStepStatus.InputWait:
                InputWait();
                break;
            case MusicStepStatus.TagetSongs:
                TagetSongs();
                break;
            case MusicStepStatus.SongGoldNotEnough:
                SongGoldNotEnough();
                break;
            case MusicStepStatus.SongBuy:
                return SongBuy();
            case MusicStepStatus.SongBuySuccess:
                OpenSongBuySuccess();
                break;
            case MusicStepStatus.SongBuyFailuer:
                OpenSongBuyFailuer();
                break;
            case MusicStepStatus.IdolCharge_Open:
                MusicStep = MusicStepStatus.IdolCharge_Move;
                View.m_IdolGaugeCtrl.Open();
                break;
            case MusicStepStatus.IdolCharge_Move:
                return IdolChargeMove();
            case MusicStepStatus.IdolCharge_CheckStart:
                return IdolChargeCheck();
            case MusicStepStatus.IdolCharge_UpdateAgeInfoStart:
                return UpdateAgeInfo();
            case MusicStepStatus.IdolCharge_GetAgeInfoStart:
                return GetAgeInfoAgain();
            case MusicStepStatus.GetReDollars:
                return GetReDollars();
            case MusicStepStatus.SongSelectError:
                OpenSongSelectError();
                break;
            case MusicStepStatus.TargetSongReturn:
                // Common way back to input after a purchase dialog closes or a tap brings no song;
                // the view's click state is switched off on the way.
                MusicStep = MusicStepStatus.InputWait;
                View.ClickActive(false);
                break;
            case MusicStepStatus.BackFade when !Fade.IsFade():
                BackFade();
                break;
            case MusicStepStatus.Back when !Fade.IsFade():
                Back();
                break;
            case MusicStepStatus.Failure when MusicSubStep == 0:
                // Moves the counter from 0 to 1 so later frames do not open the notice again. Code
                // that enters Failure sets it to 0 first.
                MusicSubStep++;
                GM.OpenOkDialog(SongDataMakeErrorTitle, SongDataMakeErrorDec, "とじる", SongDataMisTake);
                break;
        }

        // The other steps wait for a callback.
        return Task.CompletedTask;
    }

    /// <summary>Closes the shop behind a white fade; the song under the cursor, if hers, is handed back.</summary>
    private void Leave(SongsItemList? chosen)
    {
        (m_SelectSong, MusicStep) = (chosen, MusicStepStatus.BackFade);
        // BackFade does not run until this fade is over, so the view is removed behind the white
        // screen.
        Fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME);
    }

    private void BackFade()
    {
        // The view is missing if an error came before SetController opened it. In this case, or
        // with an error pending, the choice is dropped and Back reports a cancel.
        if (_MusicShopUI is null || Sys.QyxScene.ErrorCodeMonitoringGet())
        {
            m_SelectSong = null;
        }
        else
        {
            // Everything needed from the view is taken before its release below; the list is kept
            // in memory each time but written to the save only if the new marks changed.
            SongsLocalData = View.GetSongNewListData();
            if (View.GetNewMarkRewite())
            {
                DataFolder.SaveFile.Set(SaveMusicKey, SongsLocalData);
                Loading.SaveIconEnable(true);
            }

            // A song that is not owned yields no data or texture, so it cannot reach the song
            // callback.
            if (m_SelectSong is { MySong: true } chosen)
            {
                _songDataModel = View.GetSongDataModel(chosen.musicId);
                _texture = Sys.Repository.GetSongJacketImage(chosen.musicId.ToString(CultureInfo.InvariantCulture), "");
                GM.SetMusicShopSongId(chosen.songId);
            }
        }

        _MusicShopUI?.Release();
        _MusicShopUI = null;
        Fade.Reset();
        // A quick fade, 0.1 against the usual FADE_TIME; Back waits for it before it calls the
        // caller.
        Fade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, _FadeTimeFast);
        MusicStep = MusicStepStatus.Back;
    }

    private void Back()
    {
        Loading.SaveIconEnable(false);
        SetBGM();
        Fade.Reset();
        // Exactly one branch runs. The song callback needs both an owned song and its master data;
        // otherwise the shop counts as cancelled.
        if (m_SelectSong is { MySong: true } && _songDataModel is { } song)
            m_SongProc?.Invoke(song, _texture);
        else
            m_CancelProc?.Invoke();
        // Comes last, so the music is restored and the callback has run before the shop is
        // destroyed.
        Delete();
    }

    /// <summary>Plays again what played when the shop opened.</summary>
    private void SetBGM()
    {
        if (m_BaseSceneBGM == "")
            return;
        MusicShopUIController.ChangeBGM(m_BaseSceneBGM);
    }

    /// <summary>
    /// Shared by the server calls other than the first age request and the purchase. A code that
    /// CheckErrorCodePass accepts closes the shop normally; during loading m_SelectSong is still
    /// null, so the caller gets a cancel. Other codes abandon the shop. Both change the step, which
    /// keeps Awaited from opening its failure notice.
    /// </summary>
    private void OnMusicShopError(NETWORK_ERROR_CODE code)
    {
        Loading.SetConnectingDisp(false);
        if (!SysErrorCtrl.Instance.CheckErrorCodePass((int)code))
        {
            Abandon();
            return;
        }

        // Ends whatever fade is in progress before Leave starts its own, since an error may arrive
        // during the opening fade.
        Fade.Reset();
        Leave(m_SelectSong);
    }

    // The scene takes the error route; neither of the caller's callbacks runs.
    private void Abandon()
    {
        SysErrorCtrl.Instance.SetErrorDialogOriginStep();
        Delete();
    }

    /// <summary>
    /// Runs when the failure notice is closed. The connecting display is still on from StartFadeOut
    /// if loading failed, so it is switched off before the shop leaves as cancelled.
    /// </summary>
    private void SongDataMisTake()
    {
        Loading.SetConnectingDisp(false);
        Fade.Reset();
        Leave(null);
    }
}
