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
        PromiseToCreate.TogglePromiseGenre();
        Unlock();
    });

    private void OnClickContentsMenu() =>
        Locking(PromiseToCreate.IsLive ? OpenDialog_SongSelect : OpenDialog_SnaproundSpotSelect);

    private void OpenDialog_SongSelect() => MusicShop.Instance.SetMusicShop(OnSelectSong, Unlock);

    private void OnSelectSong(SongMasterDataModel song, Texture? jacket)
    {
        PromiseToCreate.SelectSong(song, jacket, Master.GetSongInformation(song.id)?.musicType);
        Unlock();
    }

    // The map needs the whole screen, so the header steps aside while it is open.
    private void OpenDialog_SnaproundSpotSelect()
    {
        _TopMenue.SetActive(false);
        _snaproundStageSelect.Open(
            Master.GetAllShootingPlaceMaster(), PromiseToCreate.ShootingPlace, SelectShootingPlace, CloseDialog_SnaproundSpotSelect);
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
        _snaproundMotionSelect.Open(Master.GetAllShootingSituationMaster(), PromiseToCreate.ShootingMotions,
            SelectShootingMotion, OpenDialog_SnaproundSpotSelect);
    }

    private void SelectShootingMotion(List<ShootingSituationMasterDataModel> motions)
    {
        PromiseToCreate.ShootingMotions = motions;
        Unlock();
    }

    private void OnClickFriendMenu() => Locking(() =>
        m_JoinLimitationDialog.Open(PromiseToCreate.RequiredMemberNum, PromiseToCreate.Members, OnSelectJoinLimitation, Unlock));

    private void OnSelectJoinLimitation(JoinChoice members)
    {
        PromiseToCreate.Members = members;
        Unlock();
    }

    private void OnClickRegulationMenu() => Locking(OpenDialog_RegulationSelect);

    private void OpenDialog_RegulationSelect() =>
        m_RegulationSelect.Open(_wornTops, PromiseToCreate, OpenDialog_HashTagSelect, Unlock);

    private void OpenDialog_HashTagSelect() =>
        m_HashTagSelect.Open(_hashTagDataModels, PromiseToCreate.RegulatedHashTags, OpenDialog_RegulationSelect);

    private void OnClickCreatePromise_OpenMenu() => Locking(() =>
    {
        var faults = PromiseToCreate.FindFaults(m_ActiveUsers.Count);
        var guests = PromiseToCreate.Members.OfficialCharacters;
        var (silver, fee) = (m_MyStatusDataModel.dollarsSilver, guests.Sum(guest => guest.count));
        if (faults != "")
            Notices.Show("", faults, Unlock);
        else if (PromiseToCreate.Members.JoinLimitation != JoinLimitation.OFFICIAL)
            OpenDialog_PromiseRankSelect();
        else if (silver < fee)
            Notices.Show("好きなアイドルへのオファー", "銀ポム＄が足りません。", Unlock);
        else
            m_OfficialOfferDialog.Open(guests, silver, silver - fee, OpenDialog_PromiseRankSelect, Unlock);
    });

    private void OpenDialog_PromiseRankSelect() =>
        _PromiseCreateMenu.Open(PromiseToCreate.Members, m_MyStatusDataModel.promiseTicketNum, OnClick_Difficulty, Unlock);

    private void OnClick_Difficulty(PromiseTier tier)
    {
        PromiseToCreate.PromiseRank = PromiseToCreate.Members.RankOf(tier);
        var (tickets, cost) = (m_MyStatusDataModel.promiseTicketNum, PromiseToCreate.Members.CostOf(tier));
        if (tickets < cost)
            Notices.Show("", "プロミスチケットが足りません。", Unlock);
        else
            _confirmToCreateDialog.Open(tickets, tickets - cost, Confirm, Unlock);
    }

    private void Confirm()
    {
        _promiseSettingEnd = true;
        GM.ResetMusicShopSongId();
        if (PromiseToCreate.Members.IsAutoSelectActiveUsers)
            AutoSelectActiveUser(PromiseToCreate.RequiredMemberNum);
    }

    private void AutoSelectActiveUser(int count) =>
        PromiseToCreate.Members = JoinChoice.Random with { SelectActiveUsers = RandomPick.Of(m_ActiveUsers, count) };
}
