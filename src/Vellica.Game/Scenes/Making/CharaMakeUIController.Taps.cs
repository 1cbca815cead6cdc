/*
 * Answers the taps on the screen: a tapped part is worn and recorded at once, a tapped voice is
 * kept by its index, and a change of tab swaps the page. Apply, Exchange and the way back neither
 * save nor pay here; they raise IsDecision, IsExchange and IsBackPress. Phase holds the open tab,
 * so work on the tab being left has to come before ShowTab changes it.
 */
namespace Vellica.Game.Scenes.Making;

public sealed partial class CharaMakeUIController
{
    /// <summary>A part's tile was tapped; its page has framed it already.</summary>
    private void OnClickItem(PartsTabType tab, int id, string name)
    {
        // Read before ChangeParts overwrites the recorded number, or MoveBanner would not get the
        // row that she came from.
        var before = BannerRow(tab, RecordedNumber(tab));
        var partsName = ChangeParts(tab, id, name, out var exchangeId);
        MoveBanner(tab, before);
        SelectExchangePartsId = exchangeId;
        // Without an offer this is false. For an offer that costs 3, 3 tickets are enough and 2
        // are not.
        IsExchangeEnough = MasterDataManager.Instance.GetExchangeCharacterPartsMaster(exchangeId) is { } offer
            && ExchangeTicketNum >= offer.consumeCount;
        ShowPartsName(partsName);
        CheckExchangeButton(tab);

        // The tile's own sound, as a common button's.
        GameManager.Instance.PlaySE(SE.COORD_01);
    }

    private void OnClickVoiceItem(int index)
    {
        // The index is a place in _myVoiceParts, not a voice number; SetUpMycharaPartsInfo turns
        // it into the number when her choices are kept.
        _HandleVoiceID = DecideVoiceID = index;
        SelectExchangePartsId = _myVoiceParts[index].exchangeData?.exchangeItemCharacterPartId;
        CheckExchangeButton(PartsTabType.Voice);
        ShowPartsName(_myVoiceParts[index].Name ?? "");
        VoiceTabUI.PlayVoice(index);
    }

    private void ShowPartsName(string name)
    {
        _ShowPartsNameLabel.Text = name;
        CharacterMakeDialogAnimationEvent.Show(_ShowPartsNameAnimator, "In");
    }

    private void ShowTab(PartsTabType tab)
    {
        foreach (var (index, page) in ItemList.Index())
            page.SetActive(index == (int)tab);
        // Phase still names the tab being left here, and ShowBanner is passed both tabs, so Phase
        // is assigned last.
        ShowBanner(tab, Phase);
        CheckExchangeButton(tab);
        Phase = tab;
    }

    private void OnCharaMakeTabValueChanged(int index)
    {
        var tab = (PartsTabType)index;
        if (tab == Phase)
            return;
        if (!CheckExangeItemOwn(Phase))
            RevertTab(Phase);
        if (Sys.Atom.IsPlayingVoice())
            Sys.Atom.StopVoiceAll();
        ShowTab(tab);
        GameManager.Instance.PlaySE(SE.SELECT_03);
    }

    /// <summary>Leaving a tab on a part that is not hers puts the tab back to the part that she had when the screen opened.</summary>
    private void RevertTab(PartsTabType tab)
    {
        // Taken from the data that the screen opened with, since _newPartInfo already holds the
        // part that she tried on.
        var stored = Number(PartsTab.All[(int)tab].Of(_userCharacterDataModel));
        var index = PartsOf(tab).FindIndex(part => Number(part) == stored);
        if (tab == PartsTabType.Voice)
        {
            VoiceTabUI.SetItemStatus(index, false);
            if (VoiceTabUI.GetItem(index) is { } voice)
                VoiceTabUI.SetItemStatus(voice);
            return;
        }

        if (PartsSelectOf(tab) is not { } page)
            return;
        page.SetItemStatus(index, false);
        if (page.GetItem(index) is not { } item)
            return;
        ChangeParts(tab, item.partsId, item.dataNname, out _);
        page.SetItemStatus(item);
    }

    /// <summary>Opens the page at the tapped tab's place, as it stands: no sound, and no part put back.</summary>
    internal void OnClick_ChangeTab(SceneObject obj)
    {
        var index = obj.SiblingIndex;
        foreach (var page in ItemList)
            page.SetActive(false);
        if (Sys.Atom.IsPlayingVoice())
            Sys.Atom.StopVoiceAll();
        Phase = (PartsTabType)index;
        ItemList[index].SetActive(true);
    }

    private void OnClick_SampleVoice()
    {
        // A second tap stops the sample. With _HandleVoiceID at -1 nothing plays, as PlayVoice
        // ignores an index outside the list.
        if (Sys.Atom.IsPlayingVoice())
            Sys.Atom.StopVoiceAll();
        else
            VoiceTabUI.PlayVoice(_HandleVoiceID);
    }

    private void OnClick_Apply()
    {
        if (IsDecision || !TakePush())
            return;
        IsDecision = true;
        // Still -1 if she tapped no voice; the voice that she came with is then played instead.
        if (DecideVoiceID != -1)
            VoiceTabUI.PlayVoice(DecideVoiceID);
        else
            CharaMakeVoiceItem.PlayVoice(_userCharacterDataModel.voice);
    }

    private void OnClick_Exchange()
    {
        if (IsExchange || !CanPush)
            return;
        // Too few tickets bring only a notice and take no push, so she can go on choosing.
        if (IsExchangeEnough)
            IsExchange = TakePush();
        else
            Notices.Show("交換チケット不足", "交換チケットが足りません。");
    }

    /// <summary>The way back asks first; any other control bound here leaves at once.</summary>
    internal void OnClick_Back(SceneObject obj)
    {
        if (IsBackPress || !CanPush)
            return;
        if (obj != BackButton)
        {
            (CanPush, IsBackPress) = (false, true);
            return;
        }

        // The flags change only in the callback for yes; until then the screen is not marked as
        // left.
        Notices.Ask("終了確認", "マイキャラを変更しないで\n「マイキャラ編集画面」を終了します。\nよろしいですか？",
            () => (CanPush, IsBackPress) = (false, true));
    }
}
