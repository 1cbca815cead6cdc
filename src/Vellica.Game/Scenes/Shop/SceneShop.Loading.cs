/*
 * Brings the shop up one step for each call of Load, with _RnoLoad holding the place, until
 * OpenDoors fades the scene in and sets IsLoaded. The screen comes first, then the offers and the
 * idol, the sound, the gacha and the help, and later steps rely on what earlier ones left.
 * UpdateView belongs to loading but also refreshes the shop after a purchase or a draw.
 * m_IsPrevPromise chooses between the ordinary shop and the promise shop throughout.
 */
namespace Vellica.Game.Scenes.Shop;

// Loading, one step a call, and the refresh of balances and offers.
public sealed partial class SceneShop
{
    private const int MusicFadeMilliseconds = 500;

    private static readonly (string Sheet, string Bank)[] Banks =
        [("BGM", "BGM_MENU/BGM"), ("Menu", "SE/Menu"), ("MenuVoice", "VO_MENU/MenuVoice")];

    /// <summary>
    /// Starts at its default of 0, which is LOAD_SHOP_UI.
    /// </summary>
    private LoadSequence _RnoLoad;

    /// <summary>
    /// The values are visible to callers as numbers through RnoLoad, so renumbering them changes
    /// what those callers see. The values 1 and 2 have no step.
    /// </summary>
    private enum LoadSequence
    {
        LOAD_SHOP_UI = 0,
        LOAD_SHOP_3DMODEL = 3,
        LOAD_TWITTER_UI = 4,
        LOAD_SHOP_SOUND = 5,
        LOAD_SHOP_REQUEST = 6,
        LOAD_SHOP_REQUEST_RES = 7,
        LOAD_GACHA = 8,
        LOAD_HELPDIALOG = 9,
        LOAD_SHOP_FADE = 10,
        LOAD_SHOP_FADE_WAIT = 11,
    }

    public int RnoLoad => (int)_RnoLoad;

    /// <summary>
    /// The step moves on only after its work has been awaited, so a call that overlaps the one
    /// before would repeat that work. LOAD_SHOP_FADE_WAIT has no case, which makes calls after the
    /// last step do nothing.
    /// </summary>
    public override async Task Load()
    {
        switch (_RnoLoad)
        {
            case LoadSequence.LOAD_SHOP_UI:
                await LoadScreen();
                _RnoLoad = LoadSequence.LOAD_SHOP_3DMODEL;
                break;
            case LoadSequence.LOAD_SHOP_3DMODEL:
                await LoadIdol();
                _RnoLoad = LoadSequence.LOAD_TWITTER_UI;
                break;
            case LoadSequence.LOAD_TWITTER_UI:
                // Sharing needs nothing loaded beforehand.
                _RnoLoad = LoadSequence.LOAD_SHOP_SOUND;
                break;
            // LoadIdol has just asked for the sound banks. While they load, the condition fails
            // and the step is tried again at the next call, since the shop's music comes from one
            // of them.
            case LoadSequence.LOAD_SHOP_SOUND when !Sys.Atom.IsLoadingACB():
                if (!m_IsPrevPromise)
                    Sys.Atom.LoadBank(GachaSheet, "BGM_MENU/" + GachaSheet);
                Sys.Atom.BGMAttachFader(BGM_CHANNEL.CHANNEL_1);
                PlayShopMusic();
                _RnoLoad = LoadSequence.LOAD_SHOP_REQUEST;
                break;
            case LoadSequence.LOAD_SHOP_REQUEST:
                // The offers were read with the idol.
                _RnoLoad = LoadSequence.LOAD_SHOP_REQUEST_RES;
                break;
            case LoadSequence.LOAD_SHOP_REQUEST_RES:
                // Set before LoadHelp on purpose of order: that later step may replace it with the
                // start of a help, and would be overwritten if this came after it.
                _Rno = MainSequence.SHOP_ITEM_SELECT;
                _RnoLoad = LoadSequence.LOAD_GACHA;
                break;
            case LoadSequence.LOAD_GACHA:
                await LoadGacha();
                _RnoLoad = LoadSequence.LOAD_HELPDIALOG;
                break;
            case LoadSequence.LOAD_HELPDIALOG:
                await LoadHelp();
                _RnoLoad = LoadSequence.LOAD_SHOP_FADE;
                break;
            case LoadSequence.LOAD_SHOP_FADE:
                OpenDoors();
                _RnoLoad = LoadSequence.LOAD_SHOP_FADE_WAIT;
                break;
        }
    }

    private static void PlayShopMusic() => PlayMusic("BGM", "BGM_FE_SHOP_04");

    private static void PlayMusic(string sheet, string cue)
    {
        // Other music is stopped before the new cue starts, while a cue that is already playing is
        // not cut off.
        if (Sys.Atom.GetBGM()._AtomSource.CueName != cue)
            Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGMEX(sheet, cue, BGM_CHANNEL.CHANNEL_1, true, true, MusicFadeMilliseconds, MusicFadeMilliseconds);
    }

    private async Task LoadScreen()
    {
        _ShopUI = Sys.CmnUI.Open<JXShopUIController>(JXShopUIController.Template);
        ShopUI.ShopLocalData = Lists.GetShopSaveItems();
        ShopUI.Init(await Sys.Repository.GetMyAgeInfoDataModel(), _Shop3D);
        ShopUI.SetSceneShop(this);
        await ShopUI.IdolGaugeCtrl.PurchaserInit();
        Sys.CmnUI.Camera3D_Front.Enabled = false;
    }

    private async Task LoadIdol()
    {
        ShopUI.InitEnterObj();
        // Sets _myStatusDataModel too, which LoadGacha passes on to the gacha page several steps
        // later.
        await UpdateView();
        // With no character from the server an empty model stands in, because both InitSub and the
        // worn items are built from it.
        _myCharacterDataModel = await Sys.Repository.GetMyCharacterDataModel() ?? new UserCharacterDataModel();
        _Shop3D.SetRenderCamera(ShopUI.GetRenderCamera());
        _Shop3D.InitSub(_myCharacterDataModel, ItemSetData.WornBy(_myCharacterDataModel));
        ShopUI.ModelInit();
        foreach (var (sheet, bank) in Banks)
            Sys.Atom.LoadBank(sheet, bank);
    }

    private async Task LoadHelp()
    {
        var server = Sys.Repository;
        if (m_IsPrevPromise)
        {
            // The pattern holds only for an entry that exists and is not done. If the server has
            // none, no help is shown.
            m_IsEnableHelpDialogPromiseGacha = await server.GetMyHelpDialogScene(HelpDialogScene.HELP_12) is { isDone: false };
        }
        else
        {
            m_IsEnableHelpDialogShop = await server.GetMyHelpDialogScene(HelpDialogScene.HELP_3) is { isDone: false };
            m_IsEnableHelpDialogGacha = false;
        }

        // With no help due, no guide is created and _Rno keeps the item list that was set earlier
        // in loading.
        if (!m_IsEnableHelpDialogShop && !m_IsEnableHelpDialogPromiseGacha)
            return;
        _TutorialUI = TutorialUIController.Create();
        _Rno = m_IsEnableHelpDialogShop
            ? MainSequence.SHOP_HELP_DIALOG_SHOP_MESSAGE
            : MainSequence.SHOP_HELP_DIALOG_PROMISE_GACHA_MESSAGE;
    }

    /// <summary>Reads the balances and what the player owns, and shows the offers accordingly.</summary>
    private async Task UpdateView()
    {
        var server = Sys.Repository;
        // A failed read keeps the last known status, so the balances on screen stay rather than
        // vanish.
        _myStatusDataModel = await server.GetMyStatusDataModel(isRequest: true) ?? _myStatusDataModel;
        // If the list does not arrive, she counts as owning nothing, and the offers are built on
        // that.
        var owned = await server.GetCoordinateItemDataModels() ?? [];
        // Stays false in the ordinary shop, and also when the promise cannot be read, since a
        // missing rank matches none of the three.
        var isPremium = false;
        if (m_IsPrevPromise)
        {
            _shopItemDataModels = Lists.CreatePromiseShopList(owned, Lists.PromiseShopID);
            var promise = await server.GetPromiseDataModel(Sys.DataStore.JoinPromiseId);
            isPremium = promise?.promise.rank
                is PromiseRank.PREMIUM or PromiseRank.OFFICIAL_OFFER_PREMIUM or PromiseRank.AUTO_PREMIUM;
        }
        else
        {
            _shopItemDataModels = Lists.CreateShopList(owned);
        }

        ShopUI.InitItems(_shopItemDataModels, m_IsPrevPromise, isPremium);
        // The offers are on screen by now even if no status has ever arrived; only the balances
        // are left out then.
        if (_myStatusDataModel is not { } status)
            return;
        ShopUI.RenderIdolGauge(status);
        ShopUI.SetBalances(status);
        ShopUI.SetMyStatusDataModel(status);
    }

    private void OpenDoors()
    {
        // Coming from a gacha banner opens the gacha page in place of the greeting. The flag is
        // cleared either way, so it works for one visit only.
        if (GM.IsGachaBanner)
            ShopUI.OnClickLineupGachaButton();
        else
            Sys.Atom.PlayVoice("MenuVoice", "VO_ME_PSS_F_001");
        GM.IsGachaBanner = false;
        Fade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, QuickFade);
        Loading.SetDisp(false);
        // Set last, once the page is chosen and the fade has begun.
        IsLoaded = true;
    }
}
