/*
 * Sets up the director and its cast once, then runs four steps in turn on the same idols. State
 * passes from step to step: root motion in the second leaves Idol two units along X, and the
 * camera step expects to film her there, so the order must stay. The clips are made by hand in
 * Slide and last half a second. At the 1/60 s given to the director, a wait of 40 frames outlasts
 * them.
 */
using static Vellica.Journeys.Idols.Gallery;

namespace Vellica.Journeys.Idols;

/// <summary>Drives real idols through small hand-made clips, as a live's script does.</summary>
public static class PerformanceJourneys
{
    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    [Journey("idol-steps")]
    public static async Task StepsMoveTheCastTheCameraAndTheEffects(Player player)
    {
        await player.StartAt(null);
        await player.Do(() =>
        {
            Director.LoadCharacterTables();
            Director.LoadChara(new SceneObject("Live").Add<TavoroEditCtrl>());
            Director.SetActive(true);
            Director.SetMotionBank(LiveMode.Ordinary);
            Director.InitIngameChara();
            Director.SetDeltaTimer(1 / 60f);
            Assert.Equal(["Chara_IP_Nemi", "Chara_IP_Sayo", "Chara_IP_Rinu"], Director.Charas.Select(idol => idol.Name));
            Assert.NotNull(Idol.Edit.ModelOf(Chara3DModel.Mic));
        });
        await player.Do(EmptyBanksAndClipsAreHarmless);
        await player.Do(AnEventFiresOnceAndRootMotionCarriesOver);
        await player.Do(TheCameraFollowsItsClipAroundTheFocus);
        await player.Do(TheLessonOutfitAndTheSuperCostumeWaitHidden);
    }

    /// <summary>
    /// Two keys, at 0 and 0.5 s, take the object at the path from the origin to the given point. An
    /// empty path means the animated object itself, which is how the walk below yields root motion.
    /// </summary>
    private static AnimationClip Slide(string name, string path, Vector3 to) =>
        new() { Name = name, Curves = [ClipCurve.Position(path, [0, 0.5f], [Vector3.Zero, to])] };

    private static async Task EmptyBanksAndClipsAreHarmless()
    {
        // The journey has set no clips when it asks for this motion. The clip set next has no
        // curves, so there is nothing to advance through and NowFrame must still be 0 three frames
        // later.
        Director.ChangeMotion("MOTION_NO_01", "START", "", false, MotionStep.Ordinary);
        Idol.Anime.SetAnimes([new AnimationClip { Name = "empty" }]);
        await Wait.Frames(3);
        Assert.Equal(0, Idol.Anime.NowFrame);
    }

    private static async Task AnEventFiresOnceAndRootMotionCarriesOver()
    {
        // The record, the effect info and the clip all carry the name "walk"; rename them
        // together.
        var record = new SSMotionData.MotionDataBase("walk", [new([new(10, 0, "EFFECT-spark")])]);
        Director.MotionDataBase = new SSMotionData { motion_db_list = [record] };
        Director.MakeEffctFileList(record);
        var (effects, info, plays) = (EffectManager.Instance!, new EffectInfo("walk"), 0);
        // This slide goes from zero to zero and moves nothing. It is there for its length: when it
        // ends it raises OnFinishAnimation, which the counter below counts.
        var spark = World.Offstage(() => new SceneObject("spark").Add(new ClipPlayer { DefaultClip = Slide("s", "x", default) }));
        effects.Init(spark.Owner, info);
        effects.SetInfo(info);
        info.ModelList[0].AnimationObject.OnFinishAnimation += _ => plays++;

        Idol.Anime.SetAnimes([Slide("walk", "", Vector3.UnitZ), null]);
        Director.ChangeMotion("MOTION_NO_01", "START", "", true, MotionStep.Ordinary);
        // At 1/60 s a frame, 150 frames make 2.5 s, five times the length of the walk, so an event
        // that fired again would have time to be counted.
        for (var frame = 0; frame < 150; frame++)
        {
            effects.UpdateSub(Time.Delta);
            effects.UpdateAnime();
            await Wait.NextFrame();
        }
        Assert.Equal((1, false), (plays, info.ModelList[0].Owner.ActiveSelf));

        Idol.Pos.Init();
        // Turned by 90 degrees about Y, her forward slide of one unit along Z runs along X. The
        // first change takes her from 0 to 1, and the second, blended with POS, must go on from
        // there to 2 instead of starting over.
        Idol.Angle.ReStart(new Vector3(0, 90, 0));
        Idol.Anime.ForceChange(0, Chara3DAnimeBlend.NONE, 0, false);
        await Wait.Frames(40);
        Idol.Anime.ForceChange(0, Chara3DAnimeBlend.POS, 0, false);
        await Wait.Frames(40);
        Assert.True(Idol.Anime.IsLast);
        Assert.Equal(2, Idol.Owner.LocalPosition.X, 0.01f);
        Assert.Equal(1, plays);
    }

    private static async Task TheCameraFollowsItsClipAroundTheFocus()
    {
        var camera = Director.CameraCtrl = Sys.CmnUI.Camera3D.Require<TavoroCameraCtrl>();
        camera.AddAnimationClip(Slide("first", "ExpCamera", Vector3.Zero));
        camera.AddAnimationClip(Slide("second", "ExpCamera", new Vector3(0, 10, 30)));
        camera.DeltaTime = 1 / 60f;
        camera.StartAnime(0, false);
        camera.SetUpdate();
        Director.ChangeMotion("MOTION_NO_15", "NONE", "", false, MotionStep.Ordinary);
        await Wait.Frames(40);
        // The first clip stays at zero, so a height of 10 and a depth of 30 can come only from the
        // second. The 2 in X is where the walk left her; a camera that ignored it would be 2 units
        // off, beyond the tolerance of 1.1.
        Assert.True(Vector3.Distance(new Vector3(2, 10, 30), camera.Owner.Position) < 1.1f, $"It is at {camera.Owner.Position}.");
        Assert.False(Idol.Edit.ModelOf(Chara3DModel.Mic)!.ActiveSelf);
    }

    private static void TheLessonOutfitAndTheSuperCostumeWaitHidden()
    {
        (LoadTable lesson, LoadTable costume) = ([], []);
        Director.MakeDefaultFileName(lesson);
        Director.LoadDefaultModel(lesson);
        Director.InitDefaultModel(lesson, 2);
        Assert.False(Director.Charas[1].SubEdit.ModelOf(Chara3DModel.Tops)!.ActiveSelf);

        Director.SetMotionBank(LiveMode.Zenth);
        Director.MakeLumiflareFileName(0, costume, TavoroChara3DLightUpdate.ZenthTable);
        Director.LoadLumiflareModel(costume);
        Director.LoadLightupDataBase(costume);
        Director.InitLumiflareModel(costume, is_super_lumiflare: true);
        // Only the tops are switched over, so the costume's shoes, though loaded, must stay
        // hidden.
        Director.ChangeSuperLumiflareParts(0, "TOPS", true);
        Assert.True(Idol.SuperLumiflareChange.ModelOf(Chara3DModel.Tops)!.ActiveSelf);
        Assert.False(Idol.SuperLumiflareChange.ModelOf(Chara3DModel.Shoes)!.ActiveSelf);

        Director.ResetLumiflareParts();
        Director.ReleaseLumiflareModel(costume);
        Assert.True(Idol.Edit.ModelOf(Chara3DModel.Tops)!.ActiveSelf);
    }
}
