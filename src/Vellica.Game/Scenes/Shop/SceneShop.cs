/*
 * Runs the shop as a state machine: Move passes the current _Rno to the handler for its numeric
 * range, be it the item shop, the gacha, the charge list or help. Layout builds the scene with its
 * Shop3DController, and Init resets the steps and notes whether a promise is involved. Leaving
 * goes through SceneEnd, which parks _Rno on an idle step and requests the jump. Unload fades to
 * white over repeated calls, while Final puts the idol and camera back and destroys the UI.
 */
namespace Vellica.Game.Scenes.Shop;

/// <summary>The outfit shop and the gacha. After a promise it runs as the shop of that promise's gifts.</summary>
public sealed partial class SceneShop : SceneBase
{
    private const float QuickFade = 0.2f;

    // Set only by a developer's launcher before the scene starts.
    public static bool isVIP;
    public static int teamGachaNum;
    /// <summary>
    /// When true, Shop3DController.InitSub replaces its glide speed of 6 with ModelSpeed, in world
    /// units for each unit of delta time.
    /// </summary>
    public static bool isModelSpeed;
    public static float ModelSpeed;

    private MainSequence _Rno;
    /// <summary>
    /// 0 before the fade out, 1 while it runs, 2 once Unload has reported that it is done.
    /// </summary>
    private int _RnoUnload;
    private int subRno;
    private Shop3DController _Shop3D = null!;
    private JXShopUIController? _ShopUI;
    private UserCharacterDataModel? _myCharacterDataModel;
    private List<ShopItemSetDataModel> _shopItemDataModels = [];
    private MyStatusDataModel? _myStatusDataModel;
    /// <summary>
    /// Settled in Init, so SceneEnd still takes the promise's way out if Lists.IsPromis() has
    /// turned false since.
    /// </summary>
    private bool m_IsPrevPromise;

    /// <summary>Where the shop may lead. The scene leaves through <see cref="SceneEnd"/> instead.</summary>
    public enum NextScene { Home = 0, MyCharaSelect = 1 }

    /// <summary>
    /// The numbers matter, because Move picks a handler by range: up to 8 the shop, 9 to 199 the
    /// gacha, 900 to 999 the charge list, 1000 to 1999 help. A new step must get a number inside
    /// its handler's range.
    /// </summary>
    private enum MainSequence
    {
        SHOP_ITEM_SELECT = 0,
        SHOP_ITEM_BUY_DIALOG_OPEN = 1,
        SHOP_ITEM_BUY_DIALOG = 2,
        SHOP_ITEM_BUY_ANIMWAIT = 3,
        SHOP_ITEM_BUY_CAPTURE_WAIT = 4,
        SHOP_ITEM_REQUEST = 5,
        SHOP_ITEM_REQUEST_WAIT = 6,
        SHOP_ITEM_REQUEST_RES = 7,
        SHOP_ITEM_REQUEST_RES_WAIT = 8,
        SHOP_GACHA = 100,
        SHOP_GACHA_CONFIRM_CHECK = 101,
        SHOP_GACHA_CONFIRM = 102,
        SHOP_GACHA_CONFIRM_ERROR = 103,
        SHOP_GACHA_REQ = 150,
        SHOP_GACHA_DIRECTION = 151,
        SHOP_GACHA_DIRECTION_WAIT = 152,
        SHOP_GACHA_RESULT = 153,
        SHOP_GACHA_RESULT_CELEBPOINT_MASK = 154,
        SHOP_GACHA_RESULT_CELEBPOINT = 155,
        SHOP_GACHA_RESULT_CELEBPOINT_WAIT = 156,
        SHOP_GACHA_RESULT_WAIT = 157,
        SHOP_GACHA_RESULT_TWITTER = 158,
        SHOP_GACHA_RESULT_TWITTER_SEND_IMAGE = 159,
        SHOP_GACHA_RESULT_TWITTER_WAIT = 160,
        SHOP_GACHA_RESULT_MILEAGE_INIT = 161,
        SHOP_GACHA_RESULT_MILEAGE_WAIT = 162,
        SHOP_GACHA_RESULT_MILEAGE_END = 163,
        SHOP_GACHA_RESULT_MILEAGE_CHANGE_INIT = 164,
        SHOP_GACHA_RESULT_MILEAGE_CHANGE_START = 165,
        SHOP_GACHA_RESULT_MILEAGE_CHANGE_WAIT = 166,
        SHOP_GACHA_RESULT_MILEAGE_CHANGE_END = 167,
        SHOP_GACHA_LOAD_WAIT = 168,
        SHOP_NEXT_SCENE = 200,
        SHOP_NEXT_SCENE_WAIT = 201,
        SHOP_IDOL_SCENE = 900,
        SHOP_IDOL_SCENE_WAIT = 901,
        SHOP_IDOL_SCENE_UPDATE_AGE_INFO_START = 902,
        SHOP_IDOL_SCENE_UPDATE_AGE_INFO_WAIT = 903,
        SHOP_HELP_DIALOG_SHOP_MESSAGE = 1000,
        SHOP_HELP_DIALOG_SHOP_MESSAGE_WAIT = 1001,
        SHOP_HELP_DIALOG_SHOP = 1002,
        SHOP_HELP_DIALOG_SHOP_WAIT = 1003,
        SHOP_HELP_DIALOG_GACHA = 1010,
        SHOP_HELP_DIALOG_GACHA_WAIT = 1011,
        SHOP_HELP_DIALOG_PROMISE_GACHA_MESSAGE = 1020,
        SHOP_HELP_DIALOG_PROMISE_GACHA_MESSAGE_WAIT = 1021,
        SHOP_HELP_DIALOG_PROMISE_GACHA = 1022,
        SHOP_HELP_DIALOG_PROMISE_GACHA_WAIT = 1023,
        SHOP_CONNECT_ERR = 2000,
    }

    /// <summary>
    /// The null check is only silenced here: this is null until the UI is made and again after
    /// Final, so code that may run then must test _ShopUI.
    /// </summary>
    public JXShopUIController ShopUI => _ShopUI!;

    private static GameManager GM => GameManager.Instance;

    private static CmnFadeController Fade => Sys.CmnUI.CmnFade;

    private static CmnLoadingDialogController Loading => Sys.CmnUI.CmnLoadingDialog;

    private static MasterShopInfos Lists => MasterShopInfos.Instance;

    public override void Init()
    {
        (_Rno, _RnoLoad, _RnoUnload, subRno) = (MainSequence.SHOP_ITEM_SELECT, LoadSequence.LOAD_SHOP_UI, 0, 0);
        Lists.GetShopSaveItems();
        Sys.QyxScene.ScenesTime.Init(0);
        BeginBehindWhite();
        Loading.SetDisp(true);
        // Coming from SceneResult counts as a promise even when the lists hold none.
        m_IsPrevPromise = Sys.QyxScene._PrevSceneName == "SceneResult" || Lists.IsPromis();
    }

    public override async Task Move()
    {
        var step = _Rno;

        // She moves on in the lineup and while a purchase is shown, and stands still behind the gacha, help and charge list.
        if (step is MainSequence.SHOP_ITEM_BUY_ANIMWAIT or MainSequence.SHOP_ITEM_BUY_CAPTURE_WAIT)
            _Shop3D.Move(Time.Delta);
        // The arms are tried from the top, so their order must stay ascending. Steps 201 to 899,
        // and 2000 upwards, run nothing. A handler that changes _Rno picks the handler of the next
        // call: 200 runs SceneEnd, which leaves 201, and the next Move idles.
        await (step switch
        {
            <= MainSequence.SHOP_ITEM_REQUEST_RES_WAIT => MoveShop(),
            < MainSequence.SHOP_NEXT_SCENE => MoveGacha(),
            MainSequence.SHOP_NEXT_SCENE => SceneEnd(""),
            < MainSequence.SHOP_IDOL_SCENE => Task.CompletedTask,
            < MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE => MoveCharge(),
            < MainSequence.SHOP_CONNECT_ERR => MoveHelp(),
            _ => Task.CompletedTask,
        });

        Sys.QyxScene.ScenesTime.StopTimeManagement(Time.Delta);
    }

    /// <summary>
    /// Meant to be called repeatedly: the first call starts the fade, later ones return false while
    /// it runs, and true comes back once.
    /// </summary>
    public override bool Unload()
    {
        switch (_RnoUnload)
        {
            case 0:
                _RnoUnload = 1;
                Fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, QuickFade);
                Log.Info("Out: item_cnt=" + Sys.DataStore.UserData.ItemIds.Count);
                return false;
            case 1 when !Fade.IsFade():
                _RnoUnload = 2;
                return true;
            default:
                return false;
        }
    }

    public override void Final()
    {
        base.Final();
        foreach (var (sheet, _) in Banks)
            Sys.Atom.ReleaseACB(sheet);
        // The scale and outfit are reset before _Shop3D.Final hands her back to her former parent
        // and hides her.
        _Shop3D.ResetScale();
        _Shop3D.Reset3D();
        _Shop3D.Final();
        Sys.CmnUI.Camera3D_Front.Enabled = false;
        // The UI may not exist yet if the scene ends early, whereas Layout has already made
        // _Shop3D.
        if (_ShopUI != null)
        {
            ShopUI.Final();
            ShopUI.Owner.Destroy();
        }

        Sys.CmnUI.Camera3D.Viewport = new Rect(0, 0, 1, 1);
        _ShopUI = null;
        // Cleared after the 3D clean-up, since ResetScale reads it to decide whether to touch a
        // second idol.
        isVIP = false;
    }

    [Template("scene/SceneShop")]
    private static SceneObject Layout()
    {
        var scene = SceneTemplate<SceneShop>();
        scene.Require<SceneShop>()._Shop3D = Shop3DController.AddTo(scene);
        return scene;
    }

    /// <summary>Leaves for a named scene; with none, for the one before, or the plaza. A promise's shop returns to its lobby.</summary>
    public async Task SceneEnd(string next)
    {
        // Set before the await, so that a Move during the request finds an idle step instead of
        // calling this again.
        _Rno = MainSequence.SHOP_NEXT_SCENE_WAIT;
        Sys.Atom.BGMDetachFader(BGM_CHANNEL.CHANNEL_1);
        if (m_IsPrevPromise || Lists.IsPromis())
        {
            Lists.SetPromiseShopID("");
            await Sys.Repository.EndPromiseShop(Sys.DataStore.JoinPromiseId);
            next = "ScenePromiseShopJoin";
        }

        // An empty or null previous name falls through to SceneHome; a promise has already
        // overwritten whatever the caller passed.
        Sys.QyxScene.ReqJump(
            next != "" ? next : Sys.QyxScene._PrevSceneName is { Length: > 0 } previous ? previous : "SceneHome");
    }
}
