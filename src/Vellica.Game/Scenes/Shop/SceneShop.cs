namespace Vellica.Game.Scenes.Shop;

/// <summary>The outfit shop and the gacha. After a promise it runs as the shop of that promise's gifts.</summary>
public sealed partial class SceneShop : SceneBase
{
    private const float QuickFade = 0.2f;

    private MainSequence _Rno;
    private Shop3DController _Shop3D = null!;
    private JXShopUIController? _ShopUI;
    private bool m_IsPrevPromise;
    private bool _isLeaving;

    private enum MainSequence
    {
        SHOP_ITEM_SELECT = 0,
        SHOP_ITEM_BUY_DIALOG = 2,
        SHOP_ITEM_BUY_ANIMWAIT = 3,
        SHOP_GACHA_DIRECTION_WAIT = 152,
        SHOP_GACHA_RESULT_WAIT = 157,
        SHOP_GACHA_RESULT_MILEAGE_WAIT = 162,
        SHOP_GACHA_RESULT_MILEAGE_CHANGE_WAIT = 166,
        SHOP_NEXT_SCENE_WAIT = 201,
        SHOP_IDOL_SCENE_WAIT = 901,
        SHOP_HELP_DIALOG_SHOP_MESSAGE = 1000,
        SHOP_HELP_DIALOG_SHOP_MESSAGE_WAIT = 1001,
        SHOP_HELP_DIALOG_SHOP_WAIT = 1003,
    }

    public JXShopUIController ShopUI => _ShopUI!;

    private static GameManager GM => GameManager.Instance;

    private static CmnFadeController Fade => Sys.CmnUI.CmnFade;

    private static CmnLoadingDialogController Loading => Sys.CmnUI.CmnLoadingDialog;

    private static MasterShopInfos Lists => MasterShopInfos.Instance;

    public override void Init()
    {
        BeginBehindWhite();
        Loading.SetDisp(true);
        Lists.GetShopSaveItems();
        m_IsPrevPromise = Sys.QyxScene._PrevSceneName == "SceneResult" || Lists.IsPromis();
    }

    public override Task Move()
    {
        Sys.QyxScene.ScenesTime.StopTimeManagement(Time.Delta);
        _Shop3D.Move(Time.Delta);
        switch (_Rno)
        {
            case MainSequence.SHOP_ITEM_SELECT:
                return TakeInput();
            case MainSequence.SHOP_ITEM_BUY_ANIMWAIT:
                return Restock();
            case MainSequence.SHOP_IDOL_SCENE_WAIT:
                return Charge();
            case >= MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE:
                return MoveHelp();
            default:
                MoveGacha();
                return Task.CompletedTask;
        }
    }

    public override bool Unload()
    {
        if (!_isLeaving)
            Fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, QuickFade);
        _isLeaving = true;
        return !Fade.IsFade();
    }

    public override void Final()
    {
        base.Final();
        foreach (var (sheet, _) in Banks)
            Sys.Atom.ReleaseACB(sheet);
        _Shop3D.Final();
        _ShopUI?.Owner.Destroy();
    }

    [Template("scene/SceneShop")]
    private static SceneObject Layout()
    {
        var scene = SceneTemplate<SceneShop>();
        scene.Require<SceneShop>()._Shop3D = Shop3DController.AddTo(scene);
        return scene;
    }

    private Task TakeInput()
    {
        _Shop3D.EditInputMove(ShopUI.Input);
        switch (ShopUI.TakeRequest())
        {
            case ShopRequest.Buy:
                return StartRequestBuyShopItem();
            case ShopRequest.Back:
                return SceneEnd("");
            case ShopRequest.Charge:
                ShopUI.IdolGaugeCtrl.Open();
                _Rno = MainSequence.SHOP_IDOL_SCENE_WAIT;
                break;
        }

        return Gacha.Take(GachaProcMode.DIRECTION) ? Draw() : Task.CompletedTask;
    }

    private async Task StartRequestBuyShopItem()
    {
        if (ShopUI.SelectingShopItemBaseDataModel is not { } item)
        {
            Log.Error("アイテムが選択されていません");
            return;
        }

        Loading.SetConnectingDisp(true);
        var receipt = await (m_IsPrevPromise
            ? Sys.Repository.BuyPromiseShopItem(item.shopCoordinateItemSetId, item.coordinateType)
            : Sys.Repository.BuyShopItemNew(item.shopCoordinateItemSetId, item.coordinateType));
        Loading.SetConnectingDisp(false);

        _Rno = MainSequence.SHOP_ITEM_BUY_DIALOG;
        if (receipt is not null)
        {
            ShopUI.OpenGetDialog(Closed);
            return;
        }

        // The refusal may mean that she owns something that this screen does not know of.
        Sys.Repository.IsRequestMyCoordinate = true;
        Sys.Repository.OpenServerErrorDialogAndDontMove((NETWORK_ERROR_CODE)SysErrorCtrl.ErrorCode, _ => Closed());

        void Closed() => _Rno = MainSequence.SHOP_ITEM_BUY_ANIMWAIT;
    }

    private async Task Restock()
    {
        Loading.SetConnectingDisp(true);
        await UpdateView();
        Loading.SetConnectingDisp(false);
        ShopUI.ParameInit();
        _Rno = MainSequence.SHOP_ITEM_SELECT;
    }

    private async Task Charge()
    {
        if (await ShopUI.IdolGaugeCtrl.Drive())
            return;
        Gacha.UpDateGachaButton();
        _Rno = MainSequence.SHOP_ITEM_SELECT;
    }

    private async Task SceneEnd(string next)
    {
        _Rno = MainSequence.SHOP_NEXT_SCENE_WAIT;
        Sys.Atom.BGMDetachFader(BGM_CHANNEL.CHANNEL_1);
        if (m_IsPrevPromise)
        {
            Lists.SetPromiseShopID("");
            await Sys.Repository.EndPromiseShop(Sys.DataStore.JoinPromiseId);
            next = "ScenePromiseShopJoin";
        }

        Sys.QyxScene.ReqJump(
            next != "" ? next : Sys.QyxScene._PrevSceneName is { Length: > 0 } previous ? previous : "SceneHome");
    }
}
