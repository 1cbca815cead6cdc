/*
 * Takes a gacha draw from the confirmation to its results, as steps of _Rno that MoveGacha
 * advances by one case a call. Draw sends the request, and Account books the answer into the owned
 * items, the tickets and the mileage before the show may begin. Steps that have no case in
 * MoveGacha go on to MoveRewards, which presents what the draw earned. LoadGacha has to run first,
 * since it fills the mileage table and the item counts that Account then changes.
 */
namespace Vellica.Game.Scenes.Shop;

// A draw (steps 100 to 168 and 2000): the confirmation, the request, the show, the mileage and the results.
public sealed partial class SceneShop
{
    private const string GachaSheet = "BGM_FE_GCH";
    private const float DrawFade = 0.5f;

    // Neither the fader that hides the request nor a movie that is slow to load or begin may keep her from the show
    // for longer than this, in seconds.
    private const float LoadTimeOut = 5;

    private readonly ShopGachaMileageResponse m_ShopGachaMileageResponse = new();
    /// <summary>
    /// The last draw that was answered with results: Account stores it, and the result step hands
    /// it to the screen.
    /// </summary>
    private ShopGachaExecuteDataModel m_GachaExecuteDataModel = new();
    private List<ShopGachaMileageDataModel> m_MileageList = [];
    /// <summary>
    /// Time.Now at the end of Draw, from which the waits for the movie count: with 100 here, the
    /// load wait gives up once the clock is past 105.
    /// </summary>
    private double _loadBegan;

    private GachaUIController Gacha => ShopUI.Gacha;

    // The show of a draw, which lies in the gacha page's layout.
    private GachaDirectionController _GachaDirection => Gacha.Direction;

    /// <summary>Marks the pieces of the offers that a draw gave as owned: in each set, the first piece that matches.</summary>
    public void SetGachaItemUpDate(string itemId)
    {
        foreach (var set in _shopItemDataModels)
        {
            // A set may lack a piece, and a missing one matches no id. The search ends at the
            // first match within a set, but the loop goes on, so an item that belongs to two sets
            // is marked in both.
            if (Array.Find([set.tops, set.bottoms, set.hairAccessory, set.shoes], part => part?.coordinateItemId == itemId)
                is { } part)
                part.alreadyHave = true;
        }
    }

    /// <summary>A draw that the server refuses: for want of tickets or currency the player is told so.</summary>
    public void OnMusicBuyError(NETWORK_ERROR_CODE code)
    {
        // GachaExcute gets this method as its error callback, so it can run while Draw is still
        // waiting for its answer. Codes other than a shortage go to the common error dialog, and
        // this branch leaves the step for Draw to settle.
        if (code != NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM)
        {
            SysErrorCtrl.Instance.SetErrorDialogOriginStep();
            return;
        }

        Loading.SetConnectingDisp(false);
        Fade.Reset();
        Gacha.CloseBlock();
        _Rno = MainSequence.SHOP_ITEM_SELECT;
        Notices.Show("エラー", "アイテムが足りない\nアイテムの所持数が足りない(チケット、ポム$等)", () =>
        {
            GM.PlaySE(SE.BACK);
            Sys.QyxScene.ReqJump("SceneTitle");
            Loading.SetDisp(false);
        });
    }

    private async Task LoadGacha()
    {
        var server = Sys.Repository;
        // The master data comes before GetHoldGachaDataList below, which reads from it. A mileage
        // list that does not arrive counts as empty, and play info that does not arrive as a total
        // of 0, so loading goes on without them.
        await MasterDataManager.Instance.LoadGachaMaster();
        m_MileageList = await server.GetMileageList() ?? [];
        m_ShopGachaMileageResponse.SetResponse(m_MileageList);
        var playInfo = await server.GetMyPlayInfo();
        UserItemData.Instance.SetShopGachamyPlayInfoDataModel(playInfo);
        UserItemData.Instance.SetItem(await server.GetHasItemList(isUpdate: true));
        m_ShopGachaMileageResponse.UpdateMileageInfo(playInfo?.totalMileage ?? 0);

        _GachaDirection.SetGachaMovieController(ShopUI.GetGachaMovieController());
        _GachaDirection.InitGachaDirection();
        // The query is lazy: rows turn into GachaData when InitGacha walks through it, and a
        // second walk would make new objects. The highest SortOrder comes first, and equal ones
        // keep the master's order.
        var gachas = MasterDataManager.Instance.GetHoldGachaDataList().Select(row => new GachaData(row))
            .OrderByDescending(gacha => gacha.SortOrder);
        await ShopUI.InitGacha(gachas, m_ShopGachaMileageResponse, _myStatusDataModel);
    }

    /// <summary>
    /// A case whose condition fails falls through to default, where MoveRewards has no case for
    /// that step either. The step therefore stays as it is and is tried again at the next call,
    /// which is how the waits work.
    /// </summary>
    private Task MoveGacha()
    {
        var screen = ShopUI;
        switch (_Rno)
        {
            case MainSequence.SHOP_GACHA_CONFIRM when JXShopUIController.Take(ref screen._IsGachaDirection):
                (screen._IsGachaDirectionSkip, _GachaDirection.SkipFlag) = (false, false);
                screen.SetActiveGachaResultCloseButton(false);
                _Rno = MainSequence.SHOP_GACHA_REQ;
                break;
            case MainSequence.SHOP_GACHA_CONFIRM when JXShopUIController.Take(ref screen._IsGachaCancel):
                _Rno = MainSequence.SHOP_ITEM_SELECT;
                break;
            case MainSequence.SHOP_GACHA_CONFIRM_ERROR when JXShopUIController.Take(ref screen._IsDollaChargeDecide):
                _Rno = MainSequence.SHOP_IDOL_SCENE;
                break;
            case MainSequence.SHOP_GACHA_CONFIRM_ERROR when JXShopUIController.Take(ref screen._IsDollaChargeCancel):
                _Rno = MainSequence.SHOP_ITEM_SELECT;
                break;
            case MainSequence.SHOP_GACHA_REQ:
                return Draw();
            case MainSequence.SHOP_GACHA_LOAD_WAIT
                when (!Fade.IsFade() && _GachaDirection.Movies.IsLoadEnd2) || Time.Now - _loadBegan > LoadTimeOut:
                _Rno = MainSequence.SHOP_GACHA_DIRECTION;
                break;
            case MainSequence.SHOP_GACHA_DIRECTION:
                StartShow();
                break;
            case MainSequence.SHOP_GACHA_DIRECTION_WAIT:
                WatchShow();
                break;
            case MainSequence.SHOP_GACHA_RESULT when _GachaDirection.Movies.IsStartResultBG() || Time.Now - _loadBegan > LoadTimeOut:
                Fade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.3f, imgShow: true);
                screen.GachaResultDisp(m_GachaExecuteDataModel);
                // Earned points are shown first. Without them AfterPoints picks the next step, and
                // it may already open the results page in doing so.
                _Rno = screen.GetMileageFlag() ? MainSequence.SHOP_GACHA_RESULT_MILEAGE_INIT : AfterPoints();
                break;
            default:
                MoveRewards();
                break;
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// _Rno stays at SHOP_GACHA_REQ until the answer has come, so the caller has to await this
    /// task: another call of MoveGacha meanwhile would send a second draw.
    /// </summary>
    private async Task Draw()
    {
        var gacha = ShopUI.GetCurrentDisplayGachaData();
        var course = ShopUI.GetSelectGachaCourse() ?? Gacha.ChosenCourse;
        if (gacha is null || course is null)
        {
            Gacha.CloseBlock();
            _Rno = MainSequence.SHOP_ITEM_SELECT;
            return;
        }

        // The end is exclusive: a draw at EndTime itself is turned away before anything is sent,
        // and the dialog's button leads home.
        if (gacha.EndTime <= ServerTime.Now)
        {
            _Rno = MainSequence.SHOP_NEXT_SCENE_WAIT;
            GM.OpenResizableOkDialog(
                gacha.GachaName, "開催期間を過ぎました。\nデータ更新のためプラザに戻ります。", "とじる", () => SceneEnd("SceneHome").Forget());
            return;
        }

        Fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, DrawFade);
        Loading.SetConnectingDisp(true);
        var ticket = course.paymentType == PaymentType.ITEM ? gacha.GetUseableTicketId(course.consumeCount) : "";
        var draw = await Sys.Repository.GachaExcute(gacha.GachaID, course.gachaCourseId, ticket, onError: OnMusicBuyError);
        if (draw is null)
        {
            Gacha.CloseBlock();
            // OnMusicBuyError may have moved the step during the request. Only a step that is
            // still the request's own is set back here.
            _Rno = _Rno == MainSequence.SHOP_GACHA_REQ ? MainSequence.SHOP_ITEM_SELECT : _Rno;
            return;
        }

        // The pattern asks for at least one result, so a null list fails it as an empty one does.
        if (draw.lotteryResult is not [_, ..])
        {
            GiveUpShow();
            return;
        }

        // The booking ends before the clock starts, so the time that its refresh takes does not
        // count against the movie's time limit.
        await Account(draw);
        (_loadBegan, _Rno) = (Time.Now, MainSequence.SHOP_GACHA_LOAD_WAIT);
    }

    // A paid draw whose answer holds no results: she is told, and is back at the shop rather than before a white screen.
    private void GiveUpShow()
    {
        // Leaving the request step at once keeps the draw from being sent again while the notice
        // is open.
        _Rno = MainSequence.SHOP_CONNECT_ERR;
        ShopUI.Final();
        Loading.SetConnectingDisp(false);
        Fade.Reset();
        Notices.Show("ガチャエラー", "ガチャの結果を 受け取れませんでした。", () =>
        {
            // The try-on camera, widened for the show that did not come, goes back to her side of the window.
            _Shop3D.InitShopCamera();
            Gacha.CloseBlock();
            _Rno = MainSequence.SHOP_ITEM_SELECT;
        });
    }

    private async Task Account(ShopGachaExecuteDataModel draw)
    {
        m_GachaExecuteDataModel = draw;
        var (mileage, items) = (m_ShopGachaMileageResponse, UserItemData.Instance);
        foreach (var result in draw.lotteryResult)
        {
            if (result.itemType == ItemType.COORDINATE_ITEM)
                SetGachaItemUpDate(result.itemMasterId);
        }

        items.SetPlayAddCount(draw.gacha.gachaId, draw.gacha.gachaExecuteCount);

        // Mileage can earn tickets in the same draw that spends some.
        items.Account(draw);
        // Read after items.Account, so that the gauge shows the tickets left once both spending
        // and earning are booked.
        if (draw.payment.paymentType == (int)PaymentType.ITEM)
            ShopUI.IdolGaugeSetTicket(items.GetItemOneCnt(draw.payment.paymentItemId));
        ShopUI.UpdateLimitCnt();

        // AfterPoints reads this flag to decide whether the reward popups come before the results.
        mileage.SetExChangeFlag(draw.mileageExchange.Count > 0);
        // Kept before UpdateMileageInfo changes the total, because both popups are given the
        // points from before the draw.
        var before = mileage.MyMileagePoint;
        ShopUI.MileageAchievementPopUpSetData(draw.mileageExchange, mileage, () => ShopUI._IsChangeMileageAchievementSkip = true, before);
        mileage.UpdateMileageInfo(draw.mileage.totalMileage);
        Gacha.UpDateMyLeageSetData(mileage.MyMileagePoint);
        // Results of 0, 0 and 5 points add up to 5 and bring up the points popup; a sum of 0
        // leaves it out.
        ShopUI.SetMileageFlag(draw.lotteryResult.Sum(result => result.mileages) > 0);
        ShopUI.InitPointChangePopup(draw.mileage, before, draw.lotteryResult);
        await UpdateView();
        Gacha.UpDateGachaButton();
    }
}
