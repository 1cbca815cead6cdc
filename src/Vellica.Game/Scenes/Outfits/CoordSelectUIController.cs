/*
 * Holds the outfit she is trying on and turns her choices into flags for the scene. Init takes the
 * idol, items, tags and slots, and must finish before the screen is used, since nearly everything
 * else depends on the scene and the outfit it sets. Changes of outfit pass through TryOn, which
 * dresses the model and brings the decision and save buttons up to date. Deciding and going back
 * end by raising IsDecision or BackYES, after a question where one is due. In favourite mode there
 * are no slots and no gauge, and a single item is chosen instead of an outfit.
 */
namespace Vellica.Game.Scenes.Outfits;

/// <summary>The dressing room's screen. It raises flags, on which its scene acts.</summary>
public sealed partial class CoordSelectUIController : UIController
{
    private SceneCoordSelect? sceneMain;
    private UserCharacterDataModel? m_MyChara;
    /// <summary>
    /// The outfit she came in with, set by Init.
    /// </summary>
    private WearingCoordinate m_OldCoordinateItem = new();
    private WearingCoordinate m_NewCoordinateItem = new();
    private string _nowSelectCoordinateItemId = "";
    private string m_SelectExchangeCoordId = "";

    /// <summary>
    /// Once set, further taps on the decision button are ignored until it is cleared.
    /// </summary>
    public bool IsDecision { get; set; }

    public bool BackYES { get; set; }

    public bool IsIdolGauge { get; set; }

    /// <summary>
    /// True from OpenHelpPopup until the tutorial ends.
    /// </summary>
    public bool IsOpenPopup { get; private set; }

    /// <summary>What she has on now.</summary>
    public WearingCoordinate SelectCoordinateItem => m_NewCoordinateItem;

    public string NowSelectCoordinateItemId
    {
        get => _nowSelectCoordinateItemId;
        private set => _nowSelectCoordinateItemId = value;
    }

    private static MasterDataManager Master => MasterDataManager.Instance;

    private static bool IsForPromise => SceneCoordSelect.SceneMode == SceneCoordSelect.Mode.PromisePreparation;

    /// <summary>
    /// Reads the scene, so it may be used only after Init has stored it.
    /// </summary>
    private bool IsFavouriteMode => sceneMain!.IsSelectFavoCoord;

    private CoordinateItemMasterDataModel? ChosenItem => Master.GetCoordinateItemData(NowSelectCoordinateItemId);

    /// <summary>Runs server calls behind the connecting indicator, and tells her if they were refused.</summary>
    public static async Task<bool> Send(Func<Task<bool>> calls)
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        // Calls joined with && share one indicator and one refusal notice; the indicator goes
        // before the notice comes.
        var isDone = await calls();
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        if (!isDone)
            Notices.Refused();
        return isDone;
    }

    public async Task Init(
        SceneCoordSelect scene, UserCharacterDataModel idol, List<CoordinateItemsDataModel> items,
        List<HashTagMasterDataModel> tags, GRender render, MyAgeInfoDataModel age, List<CoordinateSlotDataModel> slots)
    {
        (sceneMain, m_MyChara) = (scene, idol);
        // Both fields may share one object because trying on replaces m_NewCoordinateItem with
        // another instance and leaves this one as it was.
        m_NewCoordinateItem = m_OldCoordinateItem = WearingCoordinate.CollectiveSetting(idol);
        NowSelectCoordinateItemId = SceneCoordSelect.s_FavoriteCoordinateItemId;
        m_SaveButton.SetActive(false);
        IdolGauge.SetIdolGaugeVis(!IsFavouriteMode);
        _slotWidgets.SetActive(!IsFavouriteMode);
        // The slots are built before the lineup and wait for the gauge's purchaser. Choosing a
        // favourite skips all of this, so there is no selected slot then.
        if (!IsFavouriteMode)
        {
            IdolGauge.Init(OnClick_IdolChargeButton, age);
            IdolGauge.DisableSilver();
            await IdolGauge.PurchaserInit();
            InitSlot(slots, idol.slotNo);
        }

        // Needs the outfit and the chosen id set above, since the first list is named and framed
        // from them.
        InitLineup(items, tags);
        m_HaveHashTagScroller.SetData(tags, null);
        m_InfoPopup.Init(() => m_InfoButton.SetActive(true));
        m_ModelRotateManager.SetModelParent(scene.CoordSelect3D.PlayerCtrlRoot);
        m_ModelRotateManager.SetCameraParent(render.Owner);
        m_DecideButtonText.Text = IsFavouriteMode ? "決定" : IsForPromise ? "開始する" : "着せ替え";
        SetDecisionButtonState();
        SetExchangeTicket();
    }

    /// <summary>The rig hangs under the UI's root, so its place is in the UI's units.</summary>
    public GRender CreateCharaRenderTexture()
    {
        var root = GetInParents<UiRoot>()!;
        // Scaled by the canvas so that the rig keeps its distance in the UI's units: at a scale of
        // 0.01 the place becomes (0, 34, 220).
        var place = new Vector3(0, 3400, 22000) * QyxUtil.CalcCanvasScale(root.Get<Canvas>());
        return GRender.Create("Coord Select", place, new Vector3(0, 180, 0), new Vector2(1024), imageChara, root.Owner);
    }

    public void OpenHelpPopup()
    {
        // Set before the tutorial starts, so that its ending, however soon, is what clears it.
        IsOpenPopup = true;
        m_TutorialManager.Init("Popup");
    }

    private void OnEndHelpPopup() => IsOpenPopup = false;

    /// <summary>Puts one item on her, or with none the lesson item of its type, or takes her hair accessory off.</summary>
    private void ModelSet(CoordinateItemMasterDataModel? item, CoordinateType type)
    {
        // An item of another kind than asked for is ignored and the outfit stays as it is.
        if (item is not null && item.coordinateType != type)
            return;

        // Nothing of a kind is its lesson piece, kept as chosen; a hair accessory just comes off.
        TryOn(item is not null ? m_NewCoordinateItem.With(type, item) : type switch
        {
            CoordinateType.TOPS => m_NewCoordinateItem with { tops = ItemDef.LessonTops },
            CoordinateType.BOTTOMS => m_NewCoordinateItem with { bottoms = ItemDef.LessonBottoms },
            CoordinateType.SHOES => m_NewCoordinateItem with { shoes = ItemDef.LessonShoes },
            _ => m_NewCoordinateItem.With(type, null),
        }, tryOns: 1);
    }

    /// <param name="tryOns">The pieces put on; a whole outfit puts on each of its own, tops, bottoms unless under a dress, shoes and accessory.</param>
    private void TryOn(WearingCoordinate outfit, int? tryOns = null)
    {
        // Stored first, because the button states below are worked out from this field.
        m_NewCoordinateItem = outfit;
        sceneMain!.CoordSelect3D.Wear(outfit, tryOns ?? (ItemDef.IsDress(outfit.tops) ? 3 : 4));
        SetDecisionButtonState();
        // Trying on what the slot already holds hides the button again, unless its name was
        // edited.
        m_SaveButton.SetActive(IsSlotUnsaved);
    }

    // Lesson wear alone cannot be decided on, except under a favourite.
    private void SetDecisionButtonState() => m_ButtonDecision.Interactable = IsFavouriteMode || !m_NewCoordinateItem.IsLessonSet;

    private void OnClick_IdolChargeButton()
    {
        IdolGauge.Open();
        IsIdolGauge = true;
    }

    private void OnClick_OpenInfo()
    {
        m_InfoButton.SetActive(false);
        m_InfoPopup.Open(m_NewCoordinateItem);
    }

    private void OnClickDecision()
    {
        if (IsDecision)
            return;
        GM.PlaySE(SE.OK);
        // Outside favourite mode the button is disabled for lesson wear, so this notice is for a
        // favourite not yet chosen. A favourite has no slot, so the question about unsaved changes
        // does not arise for it.
        if (m_NewCoordinateItem.IsLessonSet)
            Notices.Show("", "ヴェリカレッスンセットで決定することはできません。");
        else if (IsForPromise)
            Ask("", "このコーデでプロミスを開始します。\nよろしいですか？", OnDecision);
        else if (IsSlotUnsaved)
            AskAboutSlot("の変更を保存します。\nよろしいですか？", OnDecision);
        else
            OnDecision();
    }

    private void OnDecision()
    {
        // Nothing is stored here; the flag leaves the rest to the scene.
        IsDecision = true;
        CharaMakeVoiceItem.PlayVoice(m_MyChara!.voice);
    }

    private void OnClickBack() => Debounce(OpenBackDialog);

    private void OpenBackDialog()
    {
        GM.PlaySE(SE.BACK);
        // The order matters: favourite mode is ruled out before IsOnEntrySlot is read, which would
        // throw without a slot. On her entry slot with no unsaved changes there is no question and
        // she leaves at once.
        var question = IsFavouriteMode ? "コーデを設定しないで\n「好きなコーデ選択画面」を終了します。\nよろしいですか？"
            : IsForPromise ? "プロミスカウンターに戻ります。\nよろしいですか？\n<size=16>※作成したプロミスは予約リストに残ります。</size>"
            : !IsOnEntrySlot || m_SaveButton.ActiveSelf ? "コーデを変更しないで\n「コーデ選択画面」を終了します。\nよろしいですか？"
            : null;
        if (question is null)
            Leave();
        else
            Notices.Ask("", question, Leave);
    }

    private void Leave()
    {
        // An edited name already sits in the slot's data, so the saved one has to be put back
        // before she goes.
        CurrentSelectSlotButton?.DiscardChangeName();
        BackYES = true;
    }

    /// <summary>
    /// The dialog takes the label and action for no ahead of those for yes, the reverse of the
    /// parameters here.
    /// </summary>
    private void Ask(string title, string question, Action yes, Action? no = null) =>
        GM.OpenResizableYesNoDialog(title, question, "いいえ", "はい", Notices.Sounding(SE.BACK, no), Notices.Sounding(SE.OK, yes));
}
