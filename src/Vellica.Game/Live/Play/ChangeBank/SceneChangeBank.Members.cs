using Member = Vellica.Game.Live.Play.ChangeBank.ChangeBank3DController.JoinCharaList;

namespace Vellica.Game.Live.Play.ChangeBank;

public sealed partial class SceneChangeBank
{
    /// <summary>The members of the promise in the order of the show: the owner first, unless an official idol joins.</summary>
    private readonly List<Member> _joinCharaDataList = [];

    private async Task<LoadStep> FetchMembers()
    {
        if (await Sys.Repository.GetPromiseDataModel(Sys.DataStore.JoinPromiseId) is not { participants.Count: > 0 } promise)
            return await Fail();
        var hasOfficial = promise.participants.Exists(static participant => participant.IsOfficialChara);
        _joinCharaDataList.Clear();
        foreach (var participant in hasOfficial ? promise.participants : OwnerFirst(promise))
        {
            if (await Fetch(participant, promise.promise) is not { } member)
                return await Fail();
            _joinCharaDataList.Add(member);
        }
        if (IsDeveloperStart)
            _joinCharaDataList.ForEach(static member => InitDummyCoordData(member.charaDataModel));
        if (hasOfficial)
            Chara3D.InitSubOfficialPromise(_joinCharaDataList);
        else
            Chara3D.InitSub(_joinCharaDataList);
        Sys.Repository.SetParticipantData(
            promise, _joinCharaDataList.ConvertAll(m => m.status), _joinCharaDataList.ConvertAll(m => m.charaDataModel));
        return LoadStep.LoadShow;
    }

    private static List<PromiseParticipantDataModel> OwnerFirst(PromiseDataModel promise) =>
    [
        .. promise.participants
            .OrderBy(participant => participant.userId != promise.promise.ownerUserId)
            .ThenBy(participant => WireDate.ParseOr(participant.joinedPromiseAt, DateTime.MaxValue)),
    ];

    /// <summary>A member in the promise's dress code; null if the server did not give all of her.</summary>
    private static async Task<Member?> Fetch(PromiseParticipantDataModel participant, PromiseInfoDataModel promise)
    {
        if (participant.OfficialCharaData is { } official)
            return new Member(null, null, official.characterId);
        var (idol, status) = (
            Sys.Repository.GetOtherCharacterDataModel(participant.userId),
            Sys.Repository.GetUserStatusDataModel(participant.userId));
        await Task.WhenAll(idol, status);
        if (new Member(await idol, await status) is not { charaDataModel: { } character, status: not null } member)
            return null;
        if (promise.DressCodeCoordinateItem is { } dressCode)
            character.tops = new CoordinateItemsDataModel { coordinateItemId = dressCode.id };
        return member;
    }

    private static void InitDummyCoordData(UserCharacterDataModel? idol)
    {
        CoordinateItemsDataModel?[] pieces = [idol?.tops, idol?.bottoms, idol?.shoes];
        foreach (var (slot, piece) in pieces.Index())
        {
            if (piece?.MasterData is { } item)
                Sys.DataStore.PlayerData.CoordData[slot] = item;
        }
    }

    /// <summary>Without all its members there is no live, so the scene takes the error route.</summary>
    private async Task<LoadStep> Fail()
    {
        if (CoreState != CORE_STATE.ON_NETERROR)
        {
            if (SysErrorCtrl.ErrorCode == 0)
                SysErrorCtrl.Instance.SetPartErrorCode(NETWORK_ERROR_CODE.UNEXPECTED_ERR);
            await SysErrorCtrl.Instance.StopScene(unwindCaller: true);
        }
        return LoadProcNo;
    }
}
