namespace Vellica.Game.Scenes.Promises.Creation;

// The form's menus, and the dialogs that they lead through.
public sealed partial class PromiseNewCreateUIController
{
    private void OnClickPromiseBackScene() => Locking(() =>
    {
        _isPromiseBackPress = true;
        GM.ResetMusicShopSongId();
    });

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
        var members = PromiseToCreate.Members;
        PromiseToCreate.SelectSong(song, jacket, Master.GetSongInformation(song.id)?.musicType);
        if (PromiseToCreate.Members != members)
            ForgetChosenMembers();

        Unlock();
    }

    private void OnCancelSong() => CloseDialog_SongSelect();

    private void CloseDialog_SongSelect() => Unlock();

    // The map needs the whole screen, so the header steps aside while it is open.
    private void OpenDialog_SnaproundSpotSelect()
    {
        _TopMenue.SetActive(false);
        _snaproundStageSelect.Open(
            _shootingPlaceDataModels, PromiseToCreate.ShootingPlace, SelectShootingPlace, CloseDialog_SnaproundSpotSelect);
    }

    private void CloseDialog_SnaproundSpotSelect()
    {
        _TopMenue.SetActive(true);
        Unlock();
    }

    private void SelectShootingPlace(ShootingPlaceMasterDataModel place, Texture? picture)
    {
        (PromiseToCreate.ShootingPlace, PromiseToCreate.ShootingPlaceImage) = (place, picture);
        _TopMenue.SetActive(true);
        Render();
        _snaproundMotionSelect.Open(_shootingSituationDataModels, PromiseToCreate.ShootingMotions,
            SelectShootingMotion, OpenDialog_SnaproundSpotSelect);
    }

    private void SelectShootingMotion(List<ShootingSituationMasterDataModel> motions)
    {
        PromiseToCreate.ShootingMotions = motions;
        Unlock();
    }

    private void OnClickRegulationMenu() => Locking(OpenDialog_RegulationSelect);

    private void OpenDialog_RegulationSelect() => m_RegulationSelect.Open(
        _currentMyCharacterTopsItemDataModel, PromiseToCreate.DressCodeCoordinateItemId, PromiseToCreate.RegulatedHashTags,
        SetDressCodeCoordinateItem, OpenDialog_HashTagSelect, Unlock);

    private void SetDressCodeCoordinateItem(string? coordinateItemId) => PromiseToCreate.DressCodeCoordinateItemId = coordinateItemId;

    private void OpenDialog_HashTagSelect() => m_HashTagSelect.Open(
        _hashTagDataModels, PromiseToCreate.RegulatedHashTags, SelectRegulatedHashTags, OpenDialog_RegulationSelect);

    private void SelectRegulatedHashTags(List<HashTagMasterDataModel> tags) => PromiseToCreate.RegulatedHashTags = tags;

    private void OnClickCreatePromise_OpenMenu() => Locking(() =>
    {
        var faults = PromiseToCreate.FindFaults(_titleMaxLength, _descriptionMaxLength, m_ActiveUsers.Count);
        var guests = PromiseToCreate.Members.OfficialCharacters;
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
