/*
 * Saves what she decided and leaves the dressing room. Move first sets the end state, then on a
 * decision awaits SaveDecision and calls SceneEnd if that succeeded; backing out goes straight to
 * SceneEnd. SceneEnd picks the next scene from the end state and the entry mode, and for a promise
 * asks the server to begin it before any jump.
 */
namespace Vellica.Game.Scenes.Outfits;

public sealed partial class SceneCoordSelect
{
    /// <returns>False if the server refused, which she has then been told.</returns>
    private Task<bool> SaveDecision() => CoordSelectUIController.Send(IsSelectFavoCoord ? SaveFavourite : SaveOutfit);

    /// <summary>
    /// An unchanged favourite counts as saved without a request.
    /// </summary>
    private async Task<bool> SaveFavourite() =>
        s_FavoriteCoordinateItemId == CoordSelectUI.NowSelectCoordinateItemId
        || await Repository.UpdateMyFavoriteCoordinateItem(CoordSelectUI.NowSelectCoordinateItemId) is not null;

    private async Task<bool> SaveOutfit()
    {
        var (outfit, slot) = (CoordSelectUI.SelectCoordinateItem, CoordSelectUI.CurrentSelectSlotButton!);
        // If she already wears this slot and changed no clothes, at most the slot's new name is
        // sent, along with the clothes it already holds.
        if (slot.Data.slotNo == m_MyChara.slotNo && !outfit.DiffersFrom(WearingCoordinate.CollectiveSetting(m_MyChara)))
            return !slot.IsChangedName || await slot.Save(WearingCoordinate.Of(slot.Data));
        // The character is saved first; if that fails, the slot is not saved.
        return await CoordSelectUI.SaveCharacter() && await slot.Save(outfit);
    }

    public void SetSceneEndState(CSSceneEndTypes type) => _sceneEndType = type;

    /// <summary>Leaves the way <see cref="_sceneEndType"/> says; false when the promise could not begin.</summary>
    private async Task<bool> SceneEnd()
    {
        var isNext = _sceneEndType == CSSceneEndTypes.Next;
        if (isNext && !IsSelectFavoCoord)
            HandToLive(CoordSelectUI.SelectCoordinateItem);
        if (SceneMode != Mode.PromisePreparation)
            Sys.QyxScene.ReqJump(Sys.QyxScene._PrevSceneName);
        else if (!isNext)
            Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_PROMISESHOP_JOIN);
        else
            return await BeginPromise();
        return true;
    }

    private static void HandToLive(WearingCoordinate outfit)
    {
        var store = Sys.DataStore;
        // The player's data gets null in place of lesson wear, while the character list below gets
        // the outfit through WithLessonWear.
        store.PlayerData.CoordData = [.. outfit.Items.Select(item => ItemDef.IsLessonCoord(item?.id) ? null : item)];
        store.UserData.MyCharaList[SysTemDataDef.GetMyCharaIndex((int)store.PlayerData._SelectedChara)].CoordData =
            outfit.WithLessonWear().Items;
    }

    private static async Task<bool> BeginPromise()
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        var hasBegun = await Repository.BeginPromise(s_PromiseId) is not null;
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        if (!hasBegun)
            return false;

        // Final clears the static promise id when the scene ends, so the id is copied to the data
        // store before the jump.
        Sys.DataStore.JoinPromiseId = s_PromiseId;
        if (s_SongId != "")
            Repository.SetLiveData(s_SongId, DressCodeId, MyStatusInfo.instance.data!, null);
        Sys.QyxScene.ReqJump(s_SongId == "" ? QyxDef.SUBSCENE_SNAPROUND : QyxDef.SUBSCENE_CHANGEBANK);
        return true;
    }
}
