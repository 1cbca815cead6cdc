/*
 * Runs the load step that turns the joined promise into dressed idols. FetchMembers gets the
 * members one after another through Fetch, starts reading each one's models as soon as she is
 * known, then lets Chara3D dress them and gives their data to the repository. A member's position
 * in the list is her slot in the show. Whatever is missing leads to Fail, which keeps the step
 * where it is.
 */
using Member = Vellica.Game.Live.Play.ChangeBank.ChangeBank3DController.JoinCharaList;

namespace Vellica.Game.Live.Play.ChangeBank;

public sealed partial class SceneChangeBank
{
    /// <summary>The players' idols of a promise among players, in the order of the show: the owner's first.</summary>
    private readonly List<UserCharacterDataModel> _CharacterDataModelList = [];

    /// <summary>The members of a promise that an official idol joins, in the promise's order.</summary>
    private readonly List<Member> _joinCharaDataList = [];

    private async Task<LoadStep> FetchMembers()
    {
        // Started before the first request, so that these reads overlap the waits for the server.
        ReadShowAhead();
        if (await Sys.Repository.GetPromiseDataModel(Sys.DataStore.JoinPromiseId) is not { participants.Count: > 0 } promise)
            return await Fail();
        var hasOfficial = promise.participants.Exists(static participant => participant.IsOfficialChara);
        // Only a promise among players puts the made idol in slot 0.
        if (!hasOfficial)
            Chara3D.ReadAheadMadeIdol();
        List<Member> members = [];
        foreach (var participant in hasOfficial ? promise.participants : OwnerFirst(promise))
        {
            if (await Fetch(participant, promise.promise) is not { } member)
                return await Fail();
            // Has to follow Fetch, which may change her tops to the dress code; an earlier read
            // would prepare the wrong model.
            Chara3D.ReadAheadParts(member);
            members.Add(member);
        }
        if (IsDeveloperStart)
            members.ForEach(static member => InitDummyCoordData(member.charaDataModel));
        // Emptied first, so that running the step again does not double the cast.
        _joinCharaDataList.Clear();
        _CharacterDataModelList.Clear();
        if (hasOfficial)
        {
            _joinCharaDataList.AddRange(members);
            await Chara3D.InitSubOfficialPromise(_joinCharaDataList);
        }
        else
        {
            // Fetch lets a player through only with her idol's data, hence the null-forgiving
            // mark.
            _CharacterDataModelList.AddRange(members.ConvertAll(static member => member.charaDataModel!));
            await Chara3D.InitSub(_CharacterDataModelList);
        }
        Sys.Repository.SetParticipantData(
            promise, members.ConvertAll(static m => m.status), members.ConvertAll(static m => m.charaDataModel));
        return LoadStep.LoadScript;
    }

    /// <summary>
    /// False sorts before true, so the owner leads; the others follow by joining time, and one
    /// whose time cannot be parsed comes last.
    /// </summary>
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
        // Both requests start before either is awaited, so they run side by side.
        var (idol, status) = (
            Sys.Repository.GetOtherCharacterDataModel(participant.userId),
            Sys.Repository.GetUserStatusDataModel(participant.userId));
        await Task.WhenAll(idol, status);
        if (new Member(await idol, await status) is not { charaDataModel: { } character, status: not null } member)
            return null;
        // Replaces the tops alone; her other pieces stay her own.
        if (promise.DressCodeCoordinateItem is { } dressCode)
            character.tops = new CoordinateItemsDataModel { coordinateItemId = dressCode.id };
        return member;
    }

    /// <summary>
    /// Slots 0, 1 and 2 are tops, bottoms and shoes. A piece without master data leaves its slot
    /// alone, and a later member's piece overwrites an earlier one's.
    /// </summary>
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
            // A more exact code that is already set is kept.
            if (SysErrorCtrl.ErrorCode == 0)
                SysErrorCtrl.Instance.SetPartErrorCode(NETWORK_ERROR_CODE.UNEXPECTED_ERR);
            await SysErrorCtrl.Instance.StopScene(unwindCaller: true);
        }
        return LoadProcNo;
    }
}
