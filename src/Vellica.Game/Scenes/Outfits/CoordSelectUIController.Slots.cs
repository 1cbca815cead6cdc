/*
 * Manages the row of outfit slots, from building the buttons to saving an outfit and its name.
 * InitSlot creates the buttons and selects the one she came in with; a tap or a purchase then goes
 * through OnClickVaildSlotButton, which asks about unsaved changes before SetNewCoordinateBySlot
 * dresses her from the new slot. An edited name is checked and written to the slot's data at once,
 * while the slot remembers the saved name so that the edit can be dropped. SaveSlot sends the
 * slot, and her character too if the slot is the one she wears. Nearly all of it needs a selected
 * slot, which does not exist while a favourite is chosen.
 */
namespace Vellica.Game.Scenes.Outfits;

// The slots in which she keeps outfits: switching, naming and saving.
public sealed partial class CoordSelectUIController
{
    private const int m_SlotNameMaxLength = 10;

    private readonly List<CoordinateSlotButton> m_SlotButtonList = [];
    /// <summary>
    /// The number of the slot she came in with; InitSlot sets it and later switches leave it alone.
    /// </summary>
    private int m_DefaultSelectSlotNo;
    private CoordinateSlotButton? m_CurrentSelectSlotButton;

    /// <summary>Null while she is choosing a favourite.</summary>
    public CoordinateSlotButton? CurrentSelectSlotButton => m_CurrentSelectSlotButton;

    /// <summary>
    /// For code that runs with a slot selected; using its data in favourite mode would throw.
    /// </summary>
    private CoordinateSlotButton Slot => CurrentSelectSlotButton!;

    /// <summary>
    /// Comparing with true turns a missing slot into false, so nothing counts as unsaved in
    /// favourite mode.
    /// </summary>
    private bool IsSlotUnsaved => CurrentSelectSlotButton?.IsUnsaved(m_NewCoordinateItem) == true;

    private bool IsOnEntrySlot => Slot.Data.slotNo == m_DefaultSelectSlotNo;

    /// <summary>Makes what she has on her outfit, and the selected slot her slot.</summary>
    public async Task<bool> SaveCharacter()
    {
        // Taken before the call is awaited, so that what is written to the idol afterwards is what
        // was sent, even if the outfit changes meanwhile.
        var (idol, outfit, slotNo) = (m_MyChara!, m_NewCoordinateItem, Slot.Data.slotNo);
        var reply = await Sys.Repository.UpdateMyCharacterDataModel(
            idol.name, idol.face.characterPartId, idol.eyeColor.characterPartId, idol.hairStyle.characterPartId,
            idol.hairColor.characterPartId, idol.glass.characterPartId, idol.onePoint.characterPartId,
            idol.voice.characterPartId, idol.skinColor.characterPartId, slotNo, null,
            outfit.tops?.id, outfit.bottoms?.id, outfit.shoes?.id, outfit.hairAccessory?.id);
        if (reply is null)
            return false;
        idol.slotNo = slotNo;
        outfit.WriteTo(idol);
        return true;
    }

    private void InitSlot(List<CoordinateSlotDataModel> slots, int slotNo)
    {
        var owned = slots.OrderBy(slot => slot.slotNo).ToList();
        var dressCode = SceneCoordSelect.DressCodeId;
        // Makes one button more than there are master rows. With 4 rows and 2 owned slots, i runs
        // from 0 to 4: the first two are valid, the third is for sale and the last two are
        // invalid.
        for (var i = 0; i <= Master.GetAllCoordinateSlotData().Count; i++)
        {
            var slot = owned.ElementAtOrDefault(i) ?? new CoordinateSlotDataModel { slotNo = i + 1 };
            // Under a dress code a slot is usable if its tops are the required ones. A slot she
            // does not own has no tops, so none is for sale then either.
            var state = i > owned.Count || (dressCode != "" && slot.coordinateTopsId != dressCode)
                ? CoordinateSlotButton.ButtonState.Invalid
                : i < owned.Count ? CoordinateSlotButton.ButtonState.Valid
                : CoordinateSlotButton.ButtonState.Purchasable;
            var button = CoordinateSlotButton.Layout($"Slot{slot.slotNo}").In(m_SlotParent.Content);
            button.Init(IdolGauge, OnClickVaildSlotButton, OnSuccessPurchaseSlot);
            button.SetData(slot, state);
            m_SlotButtonList.Add(button);
        }

        // An unknown number falls back to the first slot, which is why the entry number is read
        // from the selected slot and not from the argument.
        SelectSlot(SlotNumbered(slotNo) ?? m_SlotButtonList[0]);
        m_DefaultSelectSlotNo = Slot.Data.slotNo;
    }

    private CoordinateSlotButton? SlotNumbered(int slotNo) => m_SlotButtonList.Find(button => button.Data.slotNo == slotNo);

    private void SelectSlot(CoordinateSlotButton button)
    {
        m_CurrentSelectSlotButton?.Unselect();
        (m_CurrentSelectSlotButton = button).Select();
        SetSlotNameToInputField();
    }

    private void SetSlotNameToInputField()
    {
        // The default name shows through as the placeholder while the slot has no name.
        m_SlotNameInput.Placeholder!.Text = Slot.DefaultName;
        m_SlotNameInput.Text = Slot.Data.name ?? "";
    }

    private void OnClickEditSlotName() => m_SlotNameInput.Focus();

    private void OnSelectSlotNameInputField() => m_InputMask.SetActive(true);

    private void OnSuccessPurchaseSlot(int slotNo)
    {
        // Puts the next slot on sale; after the last one there is no button to find and nothing
        // happens. The bought slot is then opened as if tapped, with the same question about
        // unsaved changes.
        SlotNumbered(slotNo + 1)?.SetPurchasable();
        OnClickVaildSlotButton(SlotNumbered(slotNo)!);
    }

    private void OnClickVaildSlotButton(CoordinateSlotButton button)
    {
        if (button == Slot)
            return;
        ReturnToBeforeCoordinate();
        void Switch() => SetNewCoordinateBySlot(button);
        // Yes switches after a successful save, so a refused one leaves her on the old slot; no
        // switches at once and drops the changes.
        if (IsSlotUnsaved)
            AskAboutSlot("の変更が保存されていません。\n保存しますか？", () => SaveSlot(Switch).Forget(), Switch);
        else
            Switch();
    }

    private void SetNewCoordinateBySlot(CoordinateSlotButton button)
    {
        // Must come before SelectSlot, as Slot means the old button until then. After a save it
        // changes nothing, because the saved name has become the remembered one.
        Slot.DiscardChangeName();
        SelectSlot(button);
        m_SaveButton.SetActive(false);

        // What the slot lacks of her clothes she tries on as lesson wear; bottoms that it keeps under a dress she leaves off.
        var outfit = WearingCoordinate.Of(button.Data);
        TryOn(outfit.WithLessonWear());

        // What the slot lacks of the open tab is named as lesson wear, but no cell of the list is framed for it.
        var piece = outfit[ActiveType];
        m_ItemName.Text = (piece ?? new WearingCoordinate().WithLessonWear()[ActiveType])?.name ?? "";
        m_ItemScroller.OnClickListItem(piece?.filename ?? "");
        // If the slot has nothing for the open tab, its tops stand in, and without those the id is
        // empty.
        NowSelectCoordinateItemId = (piece ?? outfit.tops)?.id ?? "";
        s_CurrentSelectedObj?.UnSelected();
        m_ItemScroller.Scroller.RefreshCells();
        if (m_InfoPopup.Owner.ActiveSelf)
            m_InfoPopup.Open(m_NewCoordinateItem);
    }

    private void AskAboutSlot(string question, Action yes, Action? no = null) => Ask(Slot.Title, Slot.Title + question, yes, no);

    private void OnClickSaveSlot()
    {
        GM.PlaySE(SE.OK);
        // An outfit with a piece that is still on offer cannot be saved until that piece is
        // exchanged.
        if (m_NewCoordinateItem.HasOffer)
            Notices.Show(Slot.Title, "交換していないアイテムは保存できません。");
        else
            SaveSlot(null).Forget();
    }

    private async Task SaveSlot(Action? then)
    {
        // The character is updated only after the slot was saved. If either call fails, the save
        // button stays and the follow-up does not run.
        if (!await Send(async () => await Slot.Save(m_NewCoordinateItem) && await ForceUpdateMyCharacterDataModel()))
            return;
        m_SaveButton.SetActive(false);
        Notices.Show(Slot.Title, "保存しました。", then);
    }

    /// <summary>The slot that she came in with is what she wears, so saving it dresses her too.</summary>
    private async Task<bool> ForceUpdateMyCharacterDataModel() =>
        !IsOnEntrySlot || !m_NewCoordinateItem.DiffersFrom(WearingCoordinate.CollectiveSetting(m_MyChara!)) || await SaveCharacter();

    private void OnDeselectSlotNameInputField(string text)
    {
        // Line breaks and surrogates go before the length is checked, so they do not count towards
        // the limit of 10. A name of 12 letters is refused and cut to its first 10; one with a bad
        // word is emptied.
        var name = UtilString.RemoveSurrogateString(text.Replace("\n", ""));
        if (Master.IsContainsBadWord(name))
            RefuseSlotName("不適切な内容が含まれています。\n再入力してください。", "");
        else if (name.Length > m_SlotNameMaxLength)
            RefuseSlotName($"{m_SlotNameMaxLength}文字以内で入力してください。", name[..m_SlotNameMaxLength]);
        else
            FinishEditSlotName(name);
    }

    /// <summary>
    /// The mask stays up until she closes the notice; then the replacement name is set and the
    /// field opens again for another try.
    /// </summary>
    private void RefuseSlotName(string reason, string instead) => Notices.Show("エラー", reason, () =>
    {
        FinishEditSlotName(instead);
        m_SlotNameInput.Focus();
    });

    private void FinishEditSlotName(string name)
    {
        m_InputMask.SetActive(false);
        // The name goes into the slot's data before any save, which is what makes the slot count
        // as changed and the save button appear.
        m_SlotNameInput.Text = Slot.Data.name = name;
        m_SaveButton.SetActive(IsSlotUnsaved);
    }
}
