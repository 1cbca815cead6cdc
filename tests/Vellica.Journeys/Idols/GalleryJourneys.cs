/*
 * Photographs faces, hair and outfits onto sheets, checks how idols move and change clothes, and
 * measures what animating one costs. Nearly all of it runs inside the game, through Do and Ask, on
 * the Gallery that Open creates. The checks of idol-motions share the same idols and each starts
 * from what the last one left: CrossFades starts the twirl during which the hair is then measured.
 * Their order therefore matters.
 */
using static Vellica.Journeys.Idols.Gallery;

namespace Vellica.Journeys.Idols;

public static class GalleryJourneys
{
    /// <summary>
    /// The share of a motion that has to pass before a still picture is taken.
    /// </summary>
    private const float Settled = 0.1f;
    private const int Rounds = 30;
    private const int FramesARound = 20;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    [Journey("idol-gallery")]
    public static async Task EveryFaceHairStyleAndOutfit(Player player)
    {
        await Enter(player, idols: 1);
        await player.Do(() =>
            ShootHeads(PartsStates.FaceType, Director.GetVQFaceDB()!.parameter_list.Select(row => row.face_data_index)));
        await SaveSheet(player, "faces");
        await player.Do(() =>
            ShootHeads(PartsStates.HairStyle, Director.GetVQHairDB()!.parameter_list.Select(row => row.hair_data_index)));
        await SaveSheet(player, "hair");
        // Ten outfits with five pictures each make 50 cells, which fill five rows of a sheet. The
        // last group may be smaller.
        foreach (var outfits in Enumerable.Range(0, Catalogue.Outfits.Count).Chunk(10))
        {
            await player.Do(() => ShootOutfits(outfits));
            await SaveSheet(player, "outfits");
        }
    }

    [Journey("idol-motions")]
    public static async Task SheBlinksSwingsFadesAndGlows(Player player)
    {
        await Enter(player, idols: 3);
        await player.Do(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                View.ChangeParts(i, MasterDataManager.Instance.GetOfficialCharacter(i + 1));
                // The first idol, which the checks look at, stands in the middle, with the others
                // 9 to either side. Official characters are numbered from 1, hence i + 1 above.
                View.Characters[i].LocalPosition = new Vector3(i == 0 ? 0 : i == 1 ? -9 : 9, 0, 0);
            }
            Director.ChangeParts(0, Chara3DModel.Hair, "QKCW1703_H01A");
        });
        await player.Do(Blinks);
        await player.Do(CrossFades);
        await player.Do(HairSwingsClearOfHerBody);
        await player.Picture("officials");
        await player.Do(ChangesIntoGlowCostumes);
        await player.Picture("glow");
        await player.Do(IsDressedByTheBatchLoader);
        await player.Do(() =>
        {
            // With an empty mask the main camera draws no layer, so idols in this picture can have
            // come only through GRender's image.
            Sys.CmnUI.Camera3D.CullingMask = 0;
            Ui.Backdrop(Icon.Star, Tone.Pink, Tone.Sky).In(Sys.CmnUI.GeneralUI);
            var image = Ui.RawImage("Idols", 700, 700).In(Sys.CmnUI.GeneralUI);
            GRender.Create("Film", new Vector3(0, 8.5f, 52), new Vector3(0, 180, 0), new Vector2(1024), image, null);
        });
        await player.Picture("in-the-ui", after: 0.5);
    }

    [Bench("idol-motion")]
    public static async Task AnimatingCosts(Player player, Figures figures)
    {
        await player.StartAt(null);
        var costs = await player.Ask(async () =>
        {
            Open(1);
            View.ChangeParts(PartsStates.HairStyle, "1703_H01");
            View.ChangeMotion(0, Twirl, isLoop: true, Chara3DAnimeBlend.MOTION);
            // She dances for 6000 frames first, so the costs of starting up are over when the
            // measuring begins.
            await Wait.Frames(6000);

            // She is hidden in every other turn, which stops her motion and her springs where they are.
            var turns = await Turns.Measure(Rounds, FramesARound, draw: false, () => Idol.SetVisible(true), () => Idol.SetVisible(false));
            // The last turn may have left her hidden, so she is shown again.
            Idol.SetVisible(true);
            return new[] { turns.Over(0, 1), turns.MedianBytes(0) };
        });
        figures.AtMost("A dancing idol: frame", costs[0], 0.2, "ms");
        // The limit is 0, so even a small allocation in the typical frame fails the bench.
        figures.AtMost("A dancing idol: allocated", costs[1], 0, "B/frame");
    }

    private static async Task Enter(Player player, int idols)
    {
        await player.StartAt(null);
        await player.Do(() => Open(idols));
    }

    private static Task SaveSheet(Player player, string name)
    {
        // The venue picks the file name before the call into the game, which gets just the
        // finished path.
        var path = player.Venue.NextPicture(name);
        return player.Do(() => View.SaveSheet(path));
    }

    private static async Task ShootHeads(PartsStates kind, IEnumerable<string> models)
    {
        foreach (var (index, model) in models.Index())
        {
            View.ChangeParts(kind, model);
            // Colours change along with the models, so one run covers those too. Hair colours
            // count up from 1, while eye colours go round in eights: index 7 gives 1208_M01 and
            // index 8 is back at 1201_M01.
            View.ChangeParts(PartsStates.HairColor, $"{index + 1}");
            View.ChangeParts(PartsStates.EyeColor, $"{1201 + index % 8}_M01");
            // The first picture is a close one of the face; the others stand further back to take
            // in the hair from several sides.
            View.Frame(14, 17);
            await View.Shoot(Idle, Settled, 0);
            View.Frame(12, 30);
            await View.Shoot(Idle, Settled, 30);
            await View.Shoot(Idle, Settled, 90);
            await View.Shoot(Idle, Settled, 180);
            await View.Shoot(Twirl, 0.3f, 0);
        }
    }

    private static async Task ShootOutfits(int[] outfits)
    {
        View.Frame(9, 56);
        foreach (var index in outfits)
        {
            View.Wear(Catalogue.Outfits[index]);
            await View.Shoot(Idle, Settled, 0);
            await View.Shoot(Idle, Settled, 90);
            await View.Shoot(Idle, Settled, 180);
            await View.Shoot(Stretch, 0.4f, 20);
            await View.Shoot(Jump, 0.25f, -30);
        }
    }

    private static async Task Blinks()
    {
        // The shut lid is scaled up to cover the eye and down to nearly nothing when it is open.
        // Waiting for the two in this order proves a whole blink, and each wait has its own
        // message for when it fails.
        var lid = Idol.HeadObj!.FindDeep("L_eye_shut")!;
        await Eyes.Await(() => lid.LocalScale.Y > 0.9f, () => "She never shuts her eyes.");
        await Eyes.Await(() => lid.LocalScale.Y < 0.1f, () => "She never opens her eyes.");
    }

    private static async Task CrossFades()
    {
        View.ChangeMotion(0, Twirl, isLoop: true, Chara3DAnimeBlend.MOTION);
        await Wait.Seconds(0.25);
        // A quarter of a second in, the old and the new motion must both weigh between 0.3 and
        // 0.7. By 0.55 seconds the fade must be over, with one state still playing.
        Assert.Equal(2, Idol.Require<ClipPlayer>().States.Count(state => state.Weight is > 0.3f and < 0.7f));
        await Wait.Seconds(0.3);
        Assert.Single(Idol.Require<ClipPlayer>().States, state => state.IsPlaying);
    }

    private static async Task HairSwingsClearOfHerBody()
    {
        // The tip is what the last spring bone leads to. Its place is taken relative to the head,
        // so her head's own movement does not count as swinging hair.
        var (tip, head) = (Idol.GetAllInChildren<TavoroChara3DSpringBone>()[^1].NextBone!, Idol.HeadObj!);
        var (start, swing) = (head.InverseTransformPoint(tip.Position), 0f);
        for (var frame = 0; frame < 200; frame++)
        {
            await Wait.EndOfFrame();
            await Wait.NextFrame();
            // Keeps the largest distance from the start, while the distance to the chest is
            // checked in each of the 200 frames, so even a brief dip into her body fails.
            swing = Math.Max(swing, Vector3.Distance(start, head.InverseTransformPoint(tip.Position)));
            Assert.True(Vector3.Distance(tip.Position, Idol.ChestObj!.Position) > 0.9f, "Her hair is inside her chest.");
        }
        Assert.True(swing > 0.5f, $"Her hair swings by only {swing}.");
    }

    private static async Task ChangesIntoGlowCostumes()
    {
        for (var i = 0; i < 3; i++)
            Sys.DataStore.SelectGameData.CharaBrand[i] = (ItemBrandType)Catalogue.Brands[i + 1].Number;
        LoadTable costumes = [];
        Director.LoadStartLumiflareModel(costumes, TavoroChara3DLightUpdate.StandardTable);
        // The models load in the background, and the costumes can be set up only once they are
        // there.
        await Wait.Until(Director.IsLoadFinish);
        Director.InitLumiflareModel(costumes, is_super_lumiflare: false);
        Director.ChangeLumiflare();
        Director.StartLumiflareLightup();
        for (var frame = 0; frame < 100; frame++)
        {
            // Moves the glow on by each frame's time, so the lighting up has had 100 frames before
            // its emission is read below.
            Director.Charas.ForEach(idol => idol.UpdateSub(Time.Delta));
            await Wait.NextFrame();
        }
        // The everyday top must be hidden once the costume has taken its place.
        Assert.False(Idol.Edit.ModelOf(Chara3DModel.Tops)!.ActiveSelf);
        var tights = Idol.LumiflareChange.Parts[(int)Chara3DModel.Tights].Skins.Select(skin => skin.SkinMeshRenderer!.Mesh!);
        // No triangle of the tights may be collapsed to a single point, such as (4, 4, 4), which
        // would leave a hole in them.
        Assert.DoesNotContain(tights.SelectMany(mesh => mesh.GetTriangles().Chunk(3)), corners => corners.Distinct().Count() == 1);
        Assert.True(Idol.LumiflareChange.GetComp(Chara3DModel.Tops)!.LumiflareAnim.emission > 0);
    }

    private static async Task IsDressedByTheBatchLoader()
    {
        Director.Destroy();
        // The glasses have a name that leads out of the folder. It must not hold up the load, and
        // the slot has to end up without a model, as checked below.
        Director.MakeEditPartsFilename(0, FittingRoom.Look((Chara3DModel.Skin, "C"), (Chara3DModel.Glass, "../secret")));
        Director.m_ModelManager.LoadStartEditModel(Director.EditFileList);
        await Wait.Until(Director.IsLoadFinishEditParts);

        List<LoadAsyncFileT> change = [];
        Idol.MakeChangePartsFilename(change, Chara3DModel.Hair, "QKCW1705_H01A");
        // The table is keyed by the idol's index, here 0, and lists just the hair, so her other
        // parts are not loaded again.
        Director.m_ModelManager.LoadStartEditPartsModel(new LoadTable { [0] = change }, 0, Chara3DModel.Hair);
        await Wait.Until(Director.IsLoadFinishEditParts);
        Assert.Equal("QKCW1705_H01A", Idol.Edit.GetComp<TavoroChara3DHair>(Chara3DModel.Hair)!.Name);
        Assert.Null(Idol.Edit.ModelOf(Chara3DModel.Glass));
        // The idols were rebuilt after Destroy, so they have to be made active and given their
        // motions anew before the journey's last picture.
        Director.SetActive(true);
        Director.SetMotionBankforOut(OutGameManager.Instance);
        Director.SetMotionOutGame();
    }
}
