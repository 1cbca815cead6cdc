/*
 * Raises stages around three gallery characters to picture them, to try their crowd, weather and
 * filters, and to time them. Enter comes first, as it opens the gallery and sets up the camera;
 * then Raise loads a stage, and Film picks a location and places the characters and the camera
 * there. They share the stage manager, the gallery's view and the 3D camera, so each call builds
 * on what the last one left.
 */
using static Vellica.Game.Live.Stage.Post.QyxInGameBloomControl;
using Gallery = Vellica.Journeys.Idols.Gallery;

namespace Vellica.Journeys.Stages;

public static class StageJourneys
{
    private const int Rounds = 15;
    private const int FramesARound = 20;

    [Journey("stages")]
    public static async Task EveryStageHasAMainSetAndARunway(Player player)
    {
        await Enter(player);
        // Except is a set difference, so it leaves out song 5 and also yields a repeated number
        // only once.
        foreach (var song in Gallery.Catalogue.Songs.Select(song => song.Number).Except([5]))
        {
            await player.Do(() => Raise(song == 2 ? SELECT_LIVE_ID.PAIR_LIVE : SELECT_LIVE_ID.TV_LIVE, song));
            await Shoot($"{song}-wide", location: 1, z: 0, eye: [0, 16, 75]);
            // The eye's x follows the remainder of the song number by 3: 0 gives -8, 1 gives 6 and
            // 2 gives 20. Song 4 is therefore seen from 6.
            await Shoot($"{song}-close", location: 1, z: 0, eye: [song % 3 * 14 - 8, 12, 24]);
            await Shoot($"{song}-runway", location: 2, z: song % 2 == 0 ? 330 : 130, eye: [10, 12, 45]);
        }

        async Task Shoot(string name, int location, float z, float[] eye)
        {
            await player.Do(() => Film(location, z, new Vector3(eye)));
            await player.Picture(name, after: 0.4);
        }
    }

    [Journey("stage-extras")]
    public static async Task CrowdsWeatherAndIdleFiltersDraw(Player player)
    {
        await Enter(player);
        await player.Do(async () =>
        {
            await Raise(SELECT_LIVE_ID.TV_LIVE, 4);
            Film(1, 0, new Vector3(30, 40, 130));
            var crowd = StageManager.Instance.stageGPUIns;
            crowd.Load();
            crowd.Init();
            (Weather, string)[] weathers = [(new Snow(), StageShaders.Snow), (new Debris(), StageShaders.Debris)];
            foreach (var (weather, shader) in weathers)
                new SceneObject("Weather").Add(new MeshRenderer { SharedMaterial = new Material(shader) }).Owner.Add(weather);
            await Wait.Frames(30);
            // Called by hand with the frame's delta, after Load and Init; the checks below read
            // the audience and searchlight objects, which are taken as present by then.
            crowd.UpdateSub(Time.Delta);
            Assert.Equal(168, crowd.AudenceGpuIns!.stageAudienceObjects.Length);
            Assert.NotEqual(Vector4.Zero, crowd.SearchlightAddGpuIns!.MatColor);

            // Both effects are first called directly, with white textures and a small target of
            // their own, and then switched on for the picture that follows.
            var (post, scratch) = (Sys.CmnUI.Camera3D.Require<VodezPostEffect>(), new RenderTarget(8, 8));
            post.m_DOF!.SetPostEffect(Texture.White, Texture.White, Texture.White, scratch);
            post.m_ColorCorrection!.SetPostEffect(Texture.White, scratch);
            post.EnableDOF(true);
            post.EnableColorCorrection(true);
            post.m_Bloom!.SetBlendWeights(1, 0.4f, 0.6f);
        });
        await player.Picture("extras");

        // The viewers load one stage after another without releasing the last.
        await player.Do(async () =>
        {
            var stage = StageManager.Instance;
            foreach (var type in new[] { 1, 0 })
            {
                stage.StageType = type;
                stage.LoadForViewer();
            }

            stage.InitializedForViewer();
            await Wait.Frames(2);
            // Type 0 was loaded last, so its entries have to match the models in number and order.
            // Hidden models are searched too, so one left over from type 1 would make the second
            // list longer and fail the comparison.
            var entries = stage.Require<StageData>().GetLocationParameter(0);
            var models = stage.GetAllInChildren<StageModel>(includeInactive: true);
            Assert.NotEmpty(entries);
            Assert.Equal(
                entries.Select(entry => Parts(Sys.Repository.GetStage(entry.Name)!)), models.Select(model => Parts(model.Owner)));

            // Stages name their parts alike, so a model is told by the sizes of its meshes.
            static string Parts(SceneObject model) => string.Join(
                ",", model.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(part => part.Mesh?.Vertices.Length));
        });
    }

    [Bench("stage")]
    public static async Task WhatAStageAndItsBloomCost(Player player, Figures figures)
    {
        await Enter(player);
        await player.Do(() => Raise(SELECT_LIVE_ID.TV_LIVE, 1));
        await player.Do(() => Film(1, 0, new Vector3(0, 12, 45)));
        // The result is dropped: these frames only keep work done at the first drawing out of the
        // figures below.
        await player.Ask(() => FrameMeter.Measure(400, draw: true));

        var costs = await player.Ask(MeasureInTurns);
        figures.AtMost("Three idols on a stage, with bloom: frame", costs[0], 16.7, "ms");
        figures.AtMost("The bloom", costs[1], 2.5, "ms");
        figures.AtMost("The stage", costs[2], 3, "ms");
    }

    // The three setups take turns, so that a drifting load cannot make the stage's cost negative. The bloom is timed by itself.
    /// <returns>The whole frame with the bloom, the bloom and the stage, in milliseconds.</returns>
    private static async Task<double[]> MeasureInTurns()
    {
        // Collected once, while the stage is visible, because Show hides and shows these same
        // models in turn.
        var shown = StageManager.Instance.GetAllInChildren<StageModel>();
        using var bloom = new PassTimer(Sys.CmnUI.Camera3D);
        var costs = await Turns.Measure(
            Rounds, FramesARound, draw: true,
            () => Show(bloomed: true, staged: true), () => Show(bloomed: false, staged: true), () => Show(bloomed: false, staged: false));
        // Setups 1 and 2 both go without bloom and differ only in the stage, so what 1 costs over
        // 2 is the stage's own: 9 ms against 7 would be 2.
        return [costs.Median(0), bloom.Median, costs.Over(1, 2)];

        void Show(bool bloomed, bool staged)
        {
            if (bloomed)
                QyxCharaController.Instance.SetBloom(BloomAction.BLOOM_ACTION_IN);
            else
                QyxCharaController.Instance.ResetBloom();
            shown.ForEach(model => model.SetVisible(staged));
            // The timer runs only in the bloomed setup, so frames without bloom do not enter its
            // median.
            bloom.IsRunning = bloomed;
        }
    }

    private static async Task Enter(Player player)
    {
        await player.StartAt(null);
        await player.Do(() =>
        {
            Gallery.Open(3);
            for (var i = 0; i < 3; i++)
                Gallery.View.ChangeParts(i, MasterDataManager.Instance.GetOfficialCharacter(i + 1));
            // InitCamera has to come first, since the next line takes CameraCtrl to be there.
            QyxCharaController.Instance.InitCamera();
            QyxCharaController.Instance.CameraCtrl!.StreamDispose();
            QyxCharaController.Instance.SetBloom(BloomAction.BLOOM_ACTION_IN);
        });
    }

    /// <summary>
    /// LoadStart takes no arguments, so the live and the song are set in the shared game data
    /// before it. Initialized may follow only when IsLoadFinish returns true.
    /// </summary>
    private static async Task Raise(SELECT_LIVE_ID live, int song)
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (live, song);
        Assert.False(StageManager.Instance.LoadStart());
        await Wait.Until(StageManager.Instance.IsLoadFinish);
        StageManager.Instance.Initialized();
    }

    /// <summary>
    /// Needs a raised stage, and fails unless the location shows exactly one model. The eye is
    /// given relative to the characters' z: with z 330, an eye of (10, 12, 45) stands at (10, 12,
    /// 375) and looks at (0, 11, 330), so both locations are framed alike.
    /// </summary>
    private static void Film(int location, float z, Vector3 eye)
    {
        StageManager.Instance.SetLocation(location);
        Assert.Single(StageManager.Instance.GetAllInChildren<StageModel>());
        for (var i = 0; i < 3; i++)
            Gallery.View.Characters[i].LocalPosition = new Vector3(i == 0 ? 0 : i == 1 ? -8 : 8, 0, z);

        var camera = Sys.CmnUI.Camera3D;
        (camera.FieldOfView, camera.Far, camera.Owner.Position) = (30, 10000, eye + Vector3.UnitZ * z);
        camera.Owner.LookAt(new Vector3(0, 11, z));
    }
}
