/*
 * Runs a live in two ways: through a promise whose show is loaded again with a player's idol in
 * first place, and by driving the live's controller directly, from Load and Init to Destroy. Both
 * work on the game's shared singletons, so the order of the steps matters.
 */
using Vellica.Journeys.Live;

namespace Vellica.Journeys.Stages;

/// <summary>The ways into a live's 3D side that an official idol's promise does not take.</summary>
public static class PresentationJourneys
{
    [Journey("live-centre")]
    public static async Task PlayerInTheCentreChangesOutOfLessonClothes(Player player)
    {
        await player.StartWithOffers(LiveSteps.TvOffer);
        // Not awaited, because it loops until the change controller exists; awaited here, it would
        // hold the journey back from BeginPromise.
        await player.Do(() => PutPlayerInTheCentre().Forget());
        await player.BeginPromise(LiveSteps.TvOffer);
        // The times must rise, since a time already passed is pictured at once. The cast cuts the
        // fraction off for the name: 3.2 gives second-3 and 5.5 gives second-5.
        foreach (var seconds in new[] { 2, 3.2, 5.5, 10 })
        {
            await player.Until(() => Sys.Ingame.GameTime >= seconds);
            await player.Picture($"second-{(int)seconds}");
        }

        await player.ReachesTheMusic();
        await player.Do(() =>
        {
            Assert.True(TavoroChara3DManager.Instance.Charas[0].Edit.ModelOf(Chara3DModel.Tops)!.ActiveSelf);
            Assert.Null(World.Find("CenterChara_Clone"));
        });
    }

    [Journey("live-alone")]
    public static async Task LiveLoadsEverythingItselfAndAViewerAddsAMotion(Player player)
    {
        await player.StartAt(null);
        await player.Do(async () =>
        {
            var live = QyxCharaController.Instance;
            var script = Sys.Repository.GetSoActionData(SELECT_LIVE_ID.TV_LIVE, "action_data01")!._list;
            // Load is asked again until it returns true; after Init the same call has to return
            // false.
            await Wait.Until(() => live.Load(1, 1, script, is_all: 1));
            live.Init();
            Assert.All(live.Manager!.MotionBank, scene => Assert.All(scene.Data, clips => Assert.NotNull(clips.Anime)));
            Assert.False(live.Load(1, 1, script, is_all: 1));

            // Counted before the viewer's loads, this is the index of the next scene: with 4 held,
            // 0 to 3 are taken and the new one is 4.
            var scenes = live.Manager.GetMotionCount();
            Assert.False(TVLiveManager.Instance.LoadMotionBankForViewer("zqNone_A1"));
            Assert.True(TVLiveManager.Instance.LoadMotionBankForViewer("zqUD11a_A1"));
            Assert.NotNull(live.Manager.GetMotionBank(scenes, 0).CameraAnime);

            live.Destroy();
            live.Destroy();
            await Wait.Frames(2);
            Assert.Empty(StageManager.Instance.Owner.Children);
        });
    }

    /// <summary>Loads the show again just before it starts, with a player's idol as its first member.</summary>
    private static async Task PutPlayerInTheCentre()
    {
        while (QyxChangeBankController.Existing is null)
            await Wait.EndOfFrame();

        // The player's entry is assigned over the first, not swapped with it, and First throws if
        // no member matches. This has to come before the Load below.
        var members = Sys.DataStore.ParticipantsData;
        members[0] = members.First(member => member is { characterId: 0, userData: not null });
        QyxChangeBankController.Instance.Destroy();
        QyxChangeBankController.Instance.Load(Sys.Repository.GetSoActionDataForChangeBank("action_data_1_3")!._list, is_all: 0);
        Assert.False(ChangeBankManager.Instance.SkipFlag);

        // The first show was torn down in lesson clothes; her double is still made in her own.
        var twin = World.Find("CenterChara_Clone")!.Require<TavoroChara3D>();
        Assert.True(twin.Edit.ModelOf(Chara3DModel.Tops)!.ActiveSelf);
    }
}
