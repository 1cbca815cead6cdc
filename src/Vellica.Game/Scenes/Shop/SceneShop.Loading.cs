namespace Vellica.Game.Scenes.Shop;

// Loading, and the help of a first visit.
public sealed partial class SceneShop
{
    private const int MusicFadeMilliseconds = 500;

    private static readonly (string Sheet, string Bank)[] Banks =
        [("BGM", "BGM_MENU/BGM"), ("Menu", "SE/Menu"), ("MenuVoice", "VO_MENU/MenuVoice")];

    private LoadSequence _RnoLoad;

    private enum LoadSequence
    {
        LOAD_SHOP_UI = 0,
        LOAD_SHOP_3DMODEL = 3,
        LOAD_SHOP_SOUND = 5,
        LOAD_GACHA = 8,
        LOAD_HELPDIALOG = 9,
        LOAD_SHOP_FADE = 10,
    }

    private (HelpDialogScene Id, string Talk, string Pages) Help => m_IsPrevPromise
        ? (HelpDialogScene.HELP_12, "HelpScene12", "ResultShop")
        : (HelpDialogScene.HELP_3, "HelpScene3", "Shop");

    public override async Task Load()
    {
        switch (_RnoLoad)
        {
            case LoadSequence.LOAD_SHOP_UI:
                await LoadScreen();
                _RnoLoad = LoadSequence.LOAD_SHOP_3DMODEL;
                break;
            case LoadSequence.LOAD_SHOP_3DMODEL:
                await UpdateView();
                _Shop3D.InitSub(await Sys.Repository.GetMyCharacterDataModel() ?? new UserCharacterDataModel());
                _RnoLoad = LoadSequence.LOAD_SHOP_SOUND;
                break;
            case LoadSequence.LOAD_SHOP_SOUND when !Sys.Atom.IsLoadingACB():
                Sys.Atom.BGMAttachFader(BGM_CHANNEL.CHANNEL_1);
                PlayShopMusic();
                _RnoLoad = LoadSequence.LOAD_GACHA;
                break;
            case LoadSequence.LOAD_GACHA:
                await (m_IsPrevPromise ? Task.CompletedTask : LoadGacha());
                _RnoLoad = LoadSequence.LOAD_HELPDIALOG;
                break;
            case LoadSequence.LOAD_HELPDIALOG:
                if (await Sys.Repository.GetMyHelpDialogScene(Help.Id) is { isDone: false })
                    (_TutorialUI, _Rno) = (TutorialUIController.Create(), MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE);
                _RnoLoad = LoadSequence.LOAD_SHOP_FADE;
                break;
            case LoadSequence.LOAD_SHOP_FADE:
                OpenDoors();
                break;
        }
    }

    private static void PlayShopMusic() => PlayMusic("BGM", "BGM_FE_SHOP_04");

    private static void PlayMusic(string sheet, string cue)
    {
        if (Sys.Atom.GetBGM()._AtomSource.CueName != cue)
            Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGMEX(sheet, cue, BGM_CHANNEL.CHANNEL_1, true, true, MusicFadeMilliseconds, MusicFadeMilliseconds);
    }

    private async Task LoadScreen()
    {
        foreach (var (sheet, bank) in Banks)
            Sys.Atom.LoadBank(sheet, bank);
        if (!m_IsPrevPromise)
            Sys.Atom.LoadBank(GachaSheet, "BGM_MENU/" + GachaSheet);

        _ShopUI = Sys.CmnUI.Open<JXShopUIController>(JXShopUIController.Template);
        ShopUI.Init(await Sys.Repository.GetMyAgeInfoDataModel(), _Shop3D);
        await ShopUI.IdolGaugeCtrl.PurchaserInit();
    }

    /// <summary>Reads the balances and what the player owns, and shows the offers accordingly.</summary>
    private async Task UpdateView()
    {
        var server = Sys.Repository;
        if (await server.GetMyStatusDataModel(isRequest: true) is { } status)
            ShopUI.IdolGaugeCtrl.UpdateDollarsByUserStatusDataModel(status);
        var owned = await server.GetCoordinateItemDataModels() ?? [];
        if (!m_IsPrevPromise)
        {
            ShopUI.InitItems(Lists.CreateShopList(owned), isPromise: false, isPremium: false);
            return;
        }

        var promise = await server.GetPromiseDataModel(Sys.DataStore.JoinPromiseId);
        var isPremium = promise?.promise.rank
            is PromiseRank.PREMIUM or PromiseRank.OFFICIAL_OFFER_PREMIUM or PromiseRank.AUTO_PREMIUM;
        ShopUI.InitItems(Lists.CreatePromiseShopList(owned, Lists.PromiseShopID), isPromise: true, isPremium);
    }

    private void OpenDoors()
    {
        if (GM.IsGachaBanner && !m_IsPrevPromise)
            ShopUI.OnClickLineupGachaButton();
        else
            Sys.Atom.PlayVoice("MenuVoice", "VO_ME_PSS_F_001");
        GM.IsGachaBanner = false;
        Fade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, QuickFade);
        Loading.SetDisp(false);
        IsLoaded = true;
    }

    private async Task MoveHelp()
    {
        var guide = _TutorialUI!;
        switch (_Rno)
        {
            case MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE:
                guide.OpenTalk(Help.Talk, isVisibleBg: true);
                _Rno = MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE_WAIT;
                break;
            case MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE_WAIT when !guide.IsPlayingTalk:
                guide.OpenHelp(Help.Pages);
                _Rno = MainSequence.SHOP_HELP_DIALOG_SHOP_WAIT;
                break;
            case MainSequence.SHOP_HELP_DIALOG_SHOP_WAIT when !guide.IsOpenHelp:
                await Sys.Repository.UpdateMyHelpDialog(Help.Id);
                _Rno = MainSequence.SHOP_ITEM_SELECT;
                break;
        }
    }
}
