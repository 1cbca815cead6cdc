namespace Vellica.Game.Scenes.Shop;

// A draw: the request, the show, the mileage and the results.
public sealed partial class SceneShop
{
    private const string GachaSheet = "BGM_FE_GCH";

    private readonly ShopGachaMileageResponse m_ShopGachaMileageResponse = new();
    private ShopGachaExecuteDataModel m_GachaExecuteDataModel = new();

    private GachaUIController Gacha => ShopUI.Gacha;

    private async Task LoadGacha()
    {
        var server = Sys.Repository;
        await MasterDataManager.Instance.LoadGachaMaster();
        m_ShopGachaMileageResponse.SetResponse(await server.GetMileageList() ?? []);
        var playInfo = await server.GetMyPlayInfo();
        UserItemData.Instance.SetShopGachamyPlayInfoDataModel(playInfo);
        UserItemData.Instance.SetItem(await server.GetHasItemList(isUpdate: true));
        m_ShopGachaMileageResponse.MyMileagePoint = playInfo?.totalMileage ?? 0;

        await Gacha.Direction.InitGachaDirection();
        var gachas = MasterDataManager.Instance.GetHoldGachaDataList().Select(row => new GachaData(row));
        ShopUI.InitGacha(gachas, m_ShopGachaMileageResponse);
    }

    private async Task Draw()
    {
        var (gacha, course) = (Gacha.GetCurrentGachaData!, Gacha.ChosenCourse!);
        if (gacha.EndTime <= ServerTime.Now)
        {
            _Rno = MainSequence.SHOP_NEXT_SCENE_WAIT;
            GM.OpenResizableOkDialog(
                gacha.GachaName, "開催期間を過ぎました。\nデータ更新のためプラザに戻ります。", "とじる", () => SceneEnd("SceneHome").Forget());
            return;
        }

        Fade.SetFade(FADE_TYPE.OUT, FADE_COLOR.WHITE, GlobalDefine.FADE_TIME);
        Loading.SetConnectingDisp(true);
        var ticket = course.paymentType == PaymentType.ITEM ? gacha.GetUseableTicketId(course.consumeCount) : "";
        if (await Sys.Repository.GachaExcute(gacha.GachaID, course.gachaCourseId, ticket, onError: OnDrawError) is not { } draw)
            return;

        await Account(draw);
        await Wait.While(Fade.IsFade, Sys.QyxScene.Token);
        Loading.SetConnectingDisp(false);
        if (draw.lotteryResult is not [_, ..])
        {
            Fade.Reset();
            Notices.Show("ガチャエラー", "ガチャの結果を 受け取れませんでした。");
            return;
        }

        _Shop3D.SetMyCharaVisible(false);
        PlayMusic(GachaSheet, "Vellicor_Lyric_0225");
        Gacha.Direction.StartGachaDirection(draw.lotteryResult);
        _Rno = MainSequence.SHOP_GACHA_DIRECTION_WAIT;
    }

    private async Task Account(ShopGachaExecuteDataModel draw)
    {
        m_GachaExecuteDataModel = draw;
        var (mileage, items) = (m_ShopGachaMileageResponse, UserItemData.Instance);
        Gacha.PointChange.SetData(draw.mileage, mileage.MyMileagePoint, draw.lotteryResult);
        Gacha.Achievement.SetData(draw.mileageExchange, mileage, mileage.MyMileagePoint);
        mileage.MyMileagePoint = draw.mileage.totalMileage;
        items.SetPlayAddCount(draw.gacha.gachaId, draw.gacha.gachaExecuteCount);

        // Read back, because mileage can earn tickets in the same draw that spends some.
        if (await Sys.Repository.GetHasItemList(isUpdate: true) is { } held)
            items.SetItem(held);
        await UpdateView();
        Gacha.UpDateGachaButton();
    }

    private void OnDrawError(NETWORK_ERROR_CODE code)
    {
        Loading.SetConnectingDisp(false);
        Fade.Reset();
        if (code == NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM)
            Notices.Show("エラー", "アイテムが足りない\nアイテムの所持数が足りない(チケット、ポム$等)", () => Sys.QyxScene.ReqJump("SceneTitle"));
        else
            SysErrorCtrl.Instance.SetErrorDialogOriginStep();
    }

    private void MoveGacha()
    {
        switch (_Rno)
        {
            case MainSequence.SHOP_GACHA_DIRECTION_WAIT when !Gacha.Direction.IsDirection:
                EndShow();
                break;
            case MainSequence.SHOP_GACHA_RESULT_MILEAGE_WAIT when !Gacha.PointChange.Owner.ActiveSelf:
            case MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_WAIT when !Gacha.Achievement.Owner.ActiveSelf:
                ShowNextReward();
                break;
            case MainSequence.SHOP_GACHA_RESULT_WAIT when Gacha.Take(GachaProcMode.CLOSEGACHARESULT):
                CloseResults();
                break;
        }
    }

    private void EndShow()
    {
        Fade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.3f);
        Gacha.PointChange.OnOff(m_GachaExecuteDataModel.lotteryResult.Exists(result => result.mileages > 0));
        _Rno = MainSequence.SHOP_GACHA_RESULT_MILEAGE_WAIT;
    }

    private void ShowNextReward()
    {
        _Rno = MainSequence.SHOP_GACHA_RESULT_MILEAGE_CHANGE_WAIT;
        if (Gacha.Achievement.ShowNext())
            return;
        Gacha.ResultPopUp.MakeResult(m_GachaExecuteDataModel.lotteryResult);
        _Rno = MainSequence.SHOP_GACHA_RESULT_WAIT;
    }

    private void CloseResults()
    {
        Gacha.ResultPopUp.Release();
        Gacha.Direction.Release();
        _Shop3D.SetMyCharaVisible(true);
        PlayShopMusic();
        _Rno = MainSequence.SHOP_ITEM_SELECT;
    }
}
