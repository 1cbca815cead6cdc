/*
 * Runs the making of a promise as a state machine over _Rno. Load builds and fills the form, and
 * each call of Move then takes at most one step, chosen by _Rno and the form's flags. From the
 * setting step the player goes back, types, or finishes, which leads to Create, its animation and
 * the choice of the next scene. Create, OfferNextScene, Begin and Leave set _Rno to NONE, so that
 * Move stays idle until a result or a callback sets the next step.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The scene in which the player makes a promise, and may begin it at once.</summary>
public sealed class ScenePromiseNewCreate : SceneBase
{
    /// <summary>
    /// Starts as NEW_PROMISE_SETTING, the zero value, so Load sets it only when the help has to
    /// come first.
    /// </summary>
    private MainSecquence _Rno;
    /// <summary>
    /// Empty until Create succeeds; OfferNextScene takes an empty id to mean that there is nothing
    /// to begin.
    /// </summary>
    private string m_PromiseId = "";

    private enum MainSecquence
    {
        /// <summary>
        /// No case in Move matches this value, which is what makes it a pause.
        /// </summary>
        NONE = -1,
        NEW_PROMISE_SETTING = 0,
        NEW_PROMISE_INPUT = 1,
        NEW_PROMISE_CREAT_ANIM = 2,
        NEW_PROMISE_BACK_PREV = 3,
        NEW_PROMISE_START = 4,
        NEW_PROMISE_TO_COORDINATE = 5,
        NEW_PROMISE_HELP_DIALOG = 1000,
        NEW_PROMISE_HELP_DIALOG_WAIT = 1001,
    }

    // The form belongs to the scene, which takes it down with itself.
    private PromiseNewCreateUIController? _PromisNewCreateUI;

    /// <summary>
    /// Usable only between the start of Load and Final; outside that span it returns null in spite
    /// of its type.
    /// </summary>
    public PromiseNewCreateUIController PromisNewCreateUI => _PromisNewCreateUI!;

    private static CmnLoadingDialogController Loading => Sys.CmnUI.CmnLoadingDialog;

    private PromiseToCreate Draft => PromisNewCreateUI.PromiseToCreate;

    public override void Init()
    {
        BeginBehindWhite();
        Loading.SetDisp(true, true);
    }

    public override async Task Load()
    {
        _PromisNewCreateUI = Sys.CmnUI.Open<PromiseNewCreateUIController>(PromiseNewCreateUIController.Template);
        _PromisNewCreateUI.Init();
        await PromiseMusic.LoadAndPlay();
        await InitUIData();
        // Only a record that exists and is not done opens the help; a null result fails the
        // pattern and leaves the setting step in place.
        if (await Sys.Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_2) is { isDone: false })
            _Rno = MainSecquence.NEW_PROMISE_HELP_DIALOG;

        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        PromiseMusic.Say("VO_ME_PMS_004");
        Loading.SetDisp(false, true);
        IsLoaded = true;
    }

    public async Task InitUIData()
    {
        await PromisNewCreateUI.InitData();
        PromisNewCreateUI.Render();
    }

    /// <summary>
    /// The cases are tried from the top, so a back press wins over the keyboard and over a finished
    /// form in the same frame. While the step is NEW_PROMISE_INPUT neither flag is looked at, until
    /// the keyboard has closed and the step has returned to NEW_PROMISE_SETTING.
    /// </summary>
    public override async Task Move()
    {
        var form = PromisNewCreateUI;
        switch (_Rno)
        {
            // The way back is a step of its own, which the next frame takes.
            case MainSecquence.NEW_PROMISE_SETTING when form._isPromiseBackPress:
                _Rno = MainSecquence.NEW_PROMISE_BACK_PREV;
                break;
            case MainSecquence.NEW_PROMISE_BACK_PREV:
                Leave(ScenePromiseShopJoin.SceneName);
                break;
            case MainSecquence.NEW_PROMISE_SETTING or MainSecquence.NEW_PROMISE_INPUT when form.openKeyBord:
                _Rno = MainSecquence.NEW_PROMISE_INPUT;
                break;
            // Reached only once the keyboard is closed, since the case above takes this step while
            // it is open.
            case MainSecquence.NEW_PROMISE_INPUT:
                _Rno = MainSecquence.NEW_PROMISE_SETTING;
                break;
            case MainSecquence.NEW_PROMISE_SETTING when form._promiseSettingEnd:
                await Create(Draft);
                break;
            case MainSecquence.NEW_PROMISE_CREAT_ANIM when form.IsEndAnim:
                OfferNextScene();
                break;
            case MainSecquence.NEW_PROMISE_START:
                await Begin();
                break;
            case MainSecquence.NEW_PROMISE_TO_COORDINATE:
                SceneCoordSelect.SetPromiseData(
                    m_PromiseId, Draft.Song?.id ?? "", Draft.DressCodeCoordinateItemId, Draft.HashTagIds);
                Leave("SceneCoordSelect");
                break;
            case MainSecquence.NEW_PROMISE_HELP_DIALOG:
                form.StartTutorial();
                _Rno = MainSecquence.NEW_PROMISE_HELP_DIALOG_WAIT;
                break;
            // The help is recorded as done only after its popup has closed, and only then can the
            // form's flags take effect.
            case MainSecquence.NEW_PROMISE_HELP_DIALOG_WAIT when !form.IsOpenTutorialPopup:
                await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_2);
                _Rno = MainSecquence.NEW_PROMISE_SETTING;
                break;
        }
    }

    public override bool Unload() => FadeOutStep(imgShow: true);

    /// <summary>
    /// The form is still null if the scene ends before Load has opened it, hence the null checks.
    /// </summary>
    public override void Final()
    {
        base.Final();
        _PromisNewCreateUI?.Release();
        _PromisNewCreateUI?.Owner.Destroy();
        _PromisNewCreateUI = null;
    }

    [Template("scene/ScenePromiseNewCreate")]
    private static SceneObject Layout() => SceneTemplate<ScenePromiseNewCreate>();

    private async Task Create(PromiseToCreate draft)
    {
        Loading.SetConnectingDisp(true);
        // Set before the request is awaited, because the form's end flag would otherwise match
        // again and send the promise twice.
        _Rno = MainSecquence.NONE;
        var members = draft.Members;
        var created = await Sys.Repository.CreatePromise(
            draft.Title, draft.Description, draft.PromiseRank, draft.HashTagIds, draft.PromiseGenre, members.JoinLimitation,
            draft.RequiredMemberNum, draft.IsPair, draft.DressCodeCoordinateItemId, draft.Song?.id, draft.ShootingPlace?.id,
            draft.ShootingMotions.ConvertAll(motion => motion.id), members.LimitedFriends, members.OfficialCharacters,
            members.SelectActiveUsers, onCloseErrorDialog: _ => _Rno = MainSecquence.NEW_PROMISE_BACK_PREV);
        // Without a result the step stays NONE until the error dialog closes, whose callback leads
        // back.
        if (created is null)
            return;

        m_PromiseId = created.promiseId;
        Sys.Repository.IsRequestedUpdateMyStatus = true;
        Loading.SetConnectingDisp(false);
        PromisNewCreateUI.PlayAnim(immediately: !members.IsCommitment);
        PromiseMusic.Say("VO_ME_TTR_028");
        _Rno = MainSecquence.NEW_PROMISE_CREAT_ANIM;
    }

    private void OfferNextScene()
    {
        // A promise with IsCommitment set goes straight back; the others let the player choose
        // between going back, the coordinate scene and starting at once.
        if (Draft.Members.IsCommitment || m_PromiseId == "")
        {
            _Rno = MainSecquence.NEW_PROMISE_BACK_PREV;
            return;
        }

        // Keeps Move from opening the dialog again each frame while IsEndAnim still holds; the
        // three callbacks set the step that follows.
        _Rno = MainSecquence.NONE;
        PromisNewCreateUI.OpenNextSceneSelectDialog(
            () => _Rno = MainSecquence.NEW_PROMISE_BACK_PREV,
            () => _Rno = MainSecquence.NEW_PROMISE_TO_COORDINATE,
            () => _Rno = MainSecquence.NEW_PROMISE_START);
    }

    private async Task Begin()
    {
        _Rno = MainSecquence.NONE;
        if (await Sys.Repository.BeginPromise(m_PromiseId) is not null)
            Leave(PromiseLaunch.Prepare(m_PromiseId, Draft.PromiseGenre, Draft.Song?.id ?? "", Draft.DressCodeCoordinateItemId));
    }

    private void Leave(string sceneName)
    {
        // Stops later frames from asking for the jump again.
        _Rno = MainSecquence.NONE;
        Sys.QyxScene.ReqJump(sceneName);
    }
}
