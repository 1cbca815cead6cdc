using Vellica.Game.Scenes.Photos.Shoot;

namespace Vellica.DevTools.Launchers;

/// <summary>A launcher whose screen belongs to a promise that is under way.</summary>
public abstract class PromiseDummyScene(string sceneName, string offerId) : AbstractDummyScene(sceneName)
{
    /// <summary>An unlisted offer, which the test account has joined.</summary>
    public const string ShootOffer = "0302b435-80ea-4f4b-8a5c-2b8eb4a2937b";

    protected const string LiveOffer = "offer-summer";

    /// <summary>Does what the lobby does when a promise begins.</summary>
    public static async Task Begin(string offerId)
    {
        var repository = Sys.Repository;
        var offer = await repository.GetPromiseDataModel(offerId);

        // What the shoot builds is read while it begins, as the lobby has it read behind its fade.
        if (offer is { promise.promiseGenre: not PromiseGenre.LIVE })
            SceneSnapround.ReadAhead(offer);
        if (offer is not null && offer.participants.TrueForAll(member => member.IsOfficialChara))
            await repository.JoinPromise(offerId);

        var promise = await repository.GetPromiseDataModel(offerId) ?? throw new StartupException($"There is no offer {offerId}.");
        var me = LocalStorage.UserID;
        if (promise.promise.promiseGenre == PromiseGenre.LIVE)
            repository.SetLiveData(promise, (await repository.GetUserStatusDataModel(me))!, await repository.GetOtherCharacterDataModel(me));
        await repository.BeginPromise(offerId);
        Sys.DataStore.JoinPromiseId = offerId;
    }

    protected override Task Prepare() => Begin(offerId);
}

[DevTool("costume-change", "the costume change, and its live")]
public sealed class SceneChangeBank_Dummy() : PromiseDummyScene(QyxDef.SUBSCENE_CHANGEBANK, LiveOffer)
{
    protected override void Adjust() => ((SceneChangeBank)_OwnerScene).IsDeveloperStart = true;
}

[DevTool("photo-shoot", "a timed photo shoot")]
public sealed class SceneSnapround_Dummy() : PromiseDummyScene(QyxDef.SUBSCENE_SNAPROUND, ShootOffer);
