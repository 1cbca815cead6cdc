using Vellica.Game.Scenes.Photos.Shoot;

namespace Vellica.Game.Scenes.Promises;

/// <summary>Hands a promise to the scene that plays it. Each operation answers that scene's name.</summary>
public static class PromiseLaunch
{
    /// <summary>
    /// Also starts to read ahead what a shoot builds, behind the fade of the scene that leaves for it. A live takes the
    /// player's status and character as given, or the status held and her character as the data store last had it.
    /// </summary>
    public static string Prepare(
        PromiseDataModel data, bool isTutorial = false, UserStatusDataModel? status = null, UserCharacterDataModel? character = null)
    {
        var next = Prepare(
            data.Id, data.promise.promiseGenre, data.promise.songId, data.promise.dressCodeCoordinateItemId, isTutorial, status, character);
        if (data.promise.promiseGenre != PromiseGenre.LIVE)
            SceneSnapround.ReadAhead(data);
        return next;
    }

    public static string Prepare(
        string id, PromiseGenre genre, string songId, string? dressCodeId, bool isTutorial = false,
        UserStatusDataModel? status = null, UserCharacterDataModel? character = null)
    {
        Sys.DataStore.JoinPromiseId = id;
        if (genre != PromiseGenre.LIVE)
            return "SceneSnapround";

        Sys.Repository.SetLiveData(songId, dressCodeId, status ?? MyStatusInfo.instance.data, character, isTutorial);
        SceneChangeBank.ReadShowAhead();
        return nameof(SceneChangeBank);
    }

    /// <summary>Null for a promise that has no shop.</summary>
    public static string? PrepareShop(PromiseDataModel data)
    {
        Sys.DataStore.JoinPromiseId = data.Id;
        return string.IsNullOrEmpty(data.promise.shopPromiseId) ? null : PrepareShopAnyway(data);
    }

    /// <summary>Opens the shop for the promise even when the promise names none.</summary>
    public static string PrepareShopAnyway(PromiseDataModel data)
    {
        Sys.DataStore.JoinPromiseId = data.Id;
        MasterShopInfos.Instance.SetPromiseShopID(data.promise.shopPromiseId);
        return "SceneShop";
    }
}
