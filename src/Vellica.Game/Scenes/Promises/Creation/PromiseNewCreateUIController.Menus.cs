/*
 * Runs the form's menus and chains their dialogs, from a tap to the stored choice. A menu handler
 * takes the lock through Locking and opens a dialog; the dialog's callback stores the result in
 * PromiseToCreate and closes it, which renders and unlocks the form. Where one dialog leads to
 * another, the first is closed before the next is opened, because closing unlocks and opening
 * locks again. The create button checks the promise and goes on to the offer or the ranks.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

// The form's menus, and the dialogs that they lead through.
public sealed partial class PromiseNewCreateUIController
{
    /// <summary>
    /// Nothing unlocks the form here; the flag tells the scene that the player wants to go back.
    /// </summary>
    private void OnClickPromiseBackScene() => Locking(() =>
    {
        _isPromiseBackPress = true;
        GM.ResetMusicShopSongId();
    });

    /// <summary>
    /// No dialog opens, so the handler unlocks by itself. The members return to the random draw
    /// before the genre changes.
    /// </summary>
    private void OnClickGenreMenu() => Locking(() =>
    {
        ResetSelectFriend();
        ResetSelectOfficialChara();
        ResetSelectActiveUser();
        SetJoinLimitationDefault();
        PromiseToCreate.TogglePromiseGenre();
        Unlock();
    });

    private void OnClickContentsMenu() =>
        Locking(PromiseToCreate.IsLive ? OpenDialog_SongSelect : OpenDialog_SnaproundSpotSelect);

    private void OpenDialog_SongSelect() => MusicShop.Instance.SetMusicShop(OnSelectSong, OnCancelSong);

    private void OnSelectSong(SongMasterDataModel song, Texture? jacket)
    {
        // Taken before SelectSong, which can put another choice in Members. If it has, the
        // dialog's marks no longer match and are cleared; otherwise they stay.
        var members = PromiseToCreate.Members;
        PromiseToCreate.SelectSong(song, jacket, Master.GetSongInformation(song.id));
        if (PromiseToCreate.Members != members)
            ForgetChosenMembers();

        Unlock();
    }

    private void OnCancelSong() => CloseDialog_SongSelect();

    private void CloseDialog_SongSelect() => Unlock();

    // The map needs the whole screen, so the header steps aside while it is open.
    private void OpenDialog_SnaproundSpotSelect()
    {
        // Needed although the menu has locked already: on the way back from the motions, closing
        // that dialog has just unlocked the form.
        canPush = false;
        _TopMenue.SetActive(false);
        _snaproundStageSelect.Open(_shootingPlaceDataModels, PromiseToCreate.ShootingPlace, (place, picture) =>
        {
            // The map is closed before the motion dialog opens, since the Unlock in closing would
            // otherwise free the form under the newly opened dialog.
            SelectShootingPlace(place, picture);
            Render();
            CloseDialog_SnaproundSpotSelect();
            OpenDialog_SnaproundMotionSelect();
        });
    }

    private void CloseDialog_SnaproundSpotSelect()
    {
        Unlock();
        _TopMenue.SetActive(true);
        _snaproundStageSelect.Off();
    }

    // The dialog works on a copy: the record's motions change only when four are handed in.
    private void OpenDialog_SnaproundMotionSelect()
    {
        canPush = false;
        _snaproundMotionSelect.Open(_shootingSituationDataModels, PromiseToCreate.ShootingMotions, motions =>
        {
            SelectShootingMotion(motions);
            Render();
            CloseDialog_SnaproundMotionSelect();
        });
    }

    private void CloseDialog_SnaproundMotionSelect()
    {
        Unlock();
        _snaproundMotionSelect.Off();
    }

    public void OnClickSnaprSpot(SceneObject pin) => _snaproundStageSelect.OnClickPin(pin);

    /// <summary>
    /// The record is not touched here: the callback given to Open stores the place.
    /// </summary>
    private void OnClickSnaprSpotEnter() => _snaproundStageSelect.OnClickSubmitButton();

    private void OnClickEndSnaprSpot() => CloseDialog_SnaproundSpotSelect();

    public void OnClickSnaprMotion(SceneObject item) => _snaproundMotionSelect.OnClickSelector(item);

    public void OnClickSnaprMotionIdx(SceneObject slot) => _snaproundMotionSelect.OnClickSelectedItem(slot);

    private void OnClickSnaprMotionRandom() => _snaproundMotionSelect.OnClickSelectorRandom();

    private void OnClickSnaprMotionEntry() => _snaproundMotionSelect.OnClickSubmitBtn();

    // The place chosen before stays in the record, and shows chosen on the map.
    private void OnClickEndSnaprMotion()
    {
        CloseDialog_SnaproundMotionSelect();
        OpenDialog_SnaproundSpotSelect();
    }

    private void OnClickRegulationMenu() => Locking(OpenDialog_RegulationSelect);

    private void OpenDialog_RegulationSelect()
    {
        canPush = false;
        // A null item means no dress code. The last callback stores each press of the dress code
        // button at once, and the one before it stores both choices when the dialog is submitted.
        m_RegulationSelect.Open(
            _currentMyCharacterTopsItemDataModel, !string.IsNullOrEmpty(PromiseToCreate.DressCodeCoordinateItemId),
            PromiseToCreate.RegulatedHashTags,
            (tops, tags) =>
            {
                SetDressCodeCoordinateItem(tops?.id);
                SelectRegulatedHashTags(tags);
                Render();
                CloseDialog_RegulationSelect();
            },
            tops => SetDressCodeCoordinateItem(tops?.id));
    }

    private void CloseDialog_RegulationSelect()
    {
        Unlock();
        m_RegulationSelect.Off();
    }

    private void OpenDialog_HashTagSelect()
    {
        canPush = false;
        // Goes back to the regulation dialog, which opens with the tags just stored.
        m_HashTagSelect.Open(_hashTagDataModels, PromiseToCreate.RegulatedHashTags, tags =>
        {
            SelectRegulatedHashTags(tags);
            Render();
            CloseDialog_HashTagSelect();
            OpenDialog_RegulationSelect();
        });
    }

    private void SelectShootingPlace(ShootingPlaceMasterDataModel place, Texture? picture) =>
        (PromiseToCreate.ShootingPlace, PromiseToCreate.ShootingPlaceImage) = (place, picture);

    private void SelectShootingMotion(List<ShootingSituationMasterDataModel> motions) => PromiseToCreate.ShootingMotions = motions;

    private void SetDressCodeCoordinateItem(string? coordinateItemId) => PromiseToCreate.DressCodeCoordinateItemId = coordinateItemId;

    private void SelectRegulatedHashTags(List<HashTagMasterDataModel> tags) => PromiseToCreate.RegulatedHashTags = tags;

    private void CloseDialog_HashTagSelect()
    {
        Unlock();
        m_HashTagSelect.Off();
    }

    private void OnClickRegulationDressCord() => m_RegulationSelect.OnClickApplyTopsButton();

    /// <summary>
    /// The close button submits, so the choices are kept rather than dropped.
    /// </summary>
    private void OnClickRegulationDialog_Close() => m_RegulationSelect.OnClickSubmitBtn();

    // The dress code has already followed each press of its button, so only the hash tags wait for their dialog.
    private void OnClickRegulationDialog_OpenHashTagSelect()
    {
        CloseDialog_RegulationSelect();
        OpenDialog_HashTagSelect();
    }

    private void OnClickHashtagClose() => m_HashTagSelect.OnClickSubmitBtn();

    private void OnClickCreatePromise_OpenMenu() => Locking(() =>
    {
        // An empty text means no faults. The count of active users is passed so that a draw of too
        // many can be refused.
        var faults = PromiseToCreate.FindFaults(_titleMaxLength, _descriptionMaxLength, m_ActiveUsers.Count);
        var guests = PromiseToCreate.Members.OfficialCharacters;
        // The fee is the sum of the guests' counts, and is compared and shown here, not taken.
        // With guests at 300 and 200, 450 silver is refused, while 500 is enough and leaves 0.
        var (silver, fee) = (m_MyStatusDataModel.dollarsSilver, guests.Sum(guest => guest.count));
        if (faults != "")
            OpenDialog_ErrorCreate(faults);
        else if (PromiseToCreate.Members.JoinLimitation != JoinLimitation.OFFICIAL)
            OpenDialog_PromiseRankSelect();
        else if (silver < fee)
            Notices.Show("好きなアイドルへのオファー", "銀ポム＄が足りません。", Unlock);
        else
            m_OfficialOfferDialog.Open(guests, silver, silver - fee, OpenDialog_PromiseRankSelect, Unlock);
    });

    private void OpenDialog_ErrorCreate(string message) => Notices.Show("", message, Unlock);
}
