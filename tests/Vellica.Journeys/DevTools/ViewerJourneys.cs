using Vellica.DevTools.DebugMenu;
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.Viewers;
using Vellica.DevTools.Viewers.Sounds;

namespace Vellica.Journeys.DevTools;

public static class ViewerJourneys
{
    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private static SoundTest Test => World.Find<SoundTest>()!;

    // Hidden between shows once its movies have loaded.
    private static GachaMovieController Movies => World.Find<GachaMovieController>(includeInactive: true)!;

    [Journey("dev-viewers")]
    public static async Task EachViewerShowsItsSubject(Player player)
    {
        await player.OpenTool("model-viewer");
        await DressesAnIdol(player);
        await PlaysAMotion(player);
        await ChangesTheStage(player);
        player.Quit();
        await PlaysEffects(player);
        player.Quit();
        await ChangesOutfit(player);
        player.Quit();
        await PlaysACue(player);
        player.Quit();
        await PlaysTheGachaMovies(player);
    }

    // The three movies of a draw in a row: the intro, the loop behind a white fade, then the result movie shown again.
    private static async Task PlaysTheGachaMovies(Player player)
    {
        await player.OpenTool("gacha-movies");
        await player.Until(() => Movies.IsLoadEnd);
        await player.Tap("TestButton");
        Assert.True(await player.Ask(() => Movies.IsMovie));
        await player.Until(() => Movies.m_IntroBG.IsPlaying());
        await player.Picture("gacha-movies-intro", after: 0.5);
        await player.Until(() => Movies.m_ResultBG.IsPlaying() && !Sys.CmnUI.CmnFade.IsFade());
        Assert.False(await player.Ask(() => Movies.m_IntroBG.Owner.ActiveSelf || Movies.m_LoopBG.Owner.ActiveSelf));
        await player.Picture("gacha-movies-result");
    }

    private static async Task DressesAnIdol(Player player)
    {
        await player.Picture("model-viewer", after: 0.5);
        var before = await player.Ask(() => Director.GetTopsName(0));
        await Press(player, Key.X);

        // One step in every row of parts.
        for (var row = PartsSelectType.Hair; row < PartsSelectType.EditChara; row++)
            await Press(player, Key.Right, Key.Down);
        Assert.NotEqual(before, await player.Ask(() => Director.GetTopsName(0)));
        await Press(player, Key.Down, Key.Right, Key.Right);
        Assert.Equal(3, await player.Ask(() => Director.Charas.Count(idol => idol.Active)));
        await player.Picture("parts");
        await Press(player, Key.KeypadMinus);
    }

    private static async Task PlaysAMotion(Player player)
    {
        await Press(player, Key.KeypadPlus, Key.KeypadPlus, Key.Backspace, Key.X);
        await player.Sees("Camera OFF");
        await Press(player, Key.Down, Key.Down, Key.Right, Key.X, Key.Y, Key.Return);
        await player.Sees("Camera ON");
        // The idols stand still until they are let go.
        await player.Waits(0.5);
        Assert.Equal(0, await player.Ask(() => Director.GetMotionNowFrame(2)));
        await Press(player, Key.P);
        await player.Until(() => Director.GetMotionNowFrame(2) > 90);
        await player.Picture("motion");
        Assert.False(await player.Ask(() => Sys.CmnUI.Camera3D.Require<TavoroCameraCtrl>().EnableDebugCamera));
    }

    private static async Task ChangesTheStage(Player player)
    {
        // The reset takes the camera motion away, and the motion window no longer counts its frames.
        await Press(player, Key.KeypadMinus);
        Assert.Equal(0, await player.Ask(() => World.Find<ModelViewerController>()!.GetCameraMotionTotalFrame()));
        await Press(player, Key.KeypadPlus, Key.KeypadPlus, Key.Up, Key.Down, Key.Down, Key.Left);
        await player.Until(() => StageManager.Instance is { StageType: 1, StageScene: 2 });
        await player.Picture("stage");
    }

    private static async Task PlaysEffects(Player player)
    {
        await player.OpenTool("effect-viewer");
        await player.Waits(0.5);
        // The first motion opens with all three idols on show, whoever dances it, on a stage that is there and never seen.
        Assert.Equal(3, await player.Ask(() => Director.Charas.Count(idol => idol.Active)));
        var (scene, renderers, shown) = await player.Ask(() => StageManager.Existing is { } stage
            ? (stage.StageScene, stage.Owner.GetAllInChildren<Renderer>().Count, stage.Owner.GetAllInChildren<Renderer>().Count(renderer => renderer.Enabled))
            : (0, 0, 0));
        Assert.True(scene == 1 && renderers > 0 && shown == 0, $"stage at {scene}, {shown} of {renderers} renderers shown");
        await player.Press(Key.X);
        while (!await player.Ask(() => World.Find<ChoiceRow>()!.Chosen!.StartsWith("dt")))
            await player.Press(Key.Right);
        await player.Press(Key.Return);

        // The effect must come again in the motion's second round.
        await player.Until(() => Director.GetMotionNowFrame(0) > 120);
        await player.Until(() => Director.GetMotionNowFrame(0) < 120);
        await player.Waits(3);
        Assert.True(await player.Ask(() =>
            EffectManager.Instance!.EffectInfoList
                is [{ MotionName: ['d', 't', ..], ModelList: [{ Owner.ActiveSelf: true }, ..] }]));
        await player.Picture("effects");
    }

    private static async Task ChangesOutfit(Player player)
    {
        await player.OpenTool("outfit-change");
        await player.Picture("outfit-change", after: 3);
        await player.Until(() => Sys.Ingame.IsExecuteEnd(), within: 60);
        await player.Picture("outfit-changed");
    }

    private static async Task PlaysACue(Player player)
    {
        // Of 14 entries in pages of 3 rows by 4 columns, the second page has two, in its first column.
        var (row, col, page, pages) = (0, 0, 0, new SoundTest.CursorPages(2, 3, 4, 0, 1));
        Pad[] moves = [Pad.Up, Pad.Left, Pad.R, Pad.Right, Pad.Down, Pad.L];
        Assert.Equal([2, 11, 13, 13, 12, 0], moves.Select(move =>
        {
            SoundTest.MoveCursor(move, ref row, ref col, ref page, pages);
            return row + col * 3 + page * 12;
        }));

        // A bank is streamed only when a stream file of its name lies beside it.
        var folder = Directory.CreateTempSubdirectory().FullName;
        foreach (var file in new[] { "Streamed.acb", "Streamed.awb", "Held.acb" })
            File.WriteAllBytes(Path.Combine(folder, file), []);
        var (streamed, held) = (SoundTest.AcbInfo.Of($"{folder}/Streamed.acb"), SoundTest.AcbInfo.Of($"{folder}/Held.acb"));
        Assert.Equal((SoundTest.ACB_TYPE.STREAM, $"{folder}/Streamed.awb", "Streamed"), (streamed.snd_type, streamed.file_path_awb, streamed.cuesheet_name));
        Assert.Equal((SoundTest.ACB_TYPE.ON_MEMORY, null), (held.snd_type, held.file_path_awb));
        Directory.Delete(folder, recursive: true);

        await player.OpenTool("sound-test");
        await player.Picture("sound-sheets");
        var banks = await player.Ask(() => Test.AcbInfoList.Count);
        Assert.True(banks > 1);

        // From the first bank, back a page to the last, left to its last column and up: the cursor wraps onto the last bank.
        await Press(player, Key.L, Key.Left, Key.Up);
        Assert.Equal(banks - 1, await player.Ask(() => Test.SelectedIndex));
        await player.Picture("sound-last-page");
        await Press(player, Key.Down);
        Assert.Equal((banks - 1) / 10 * 10, await player.Ask(() => Test.SelectedIndex));
        player.Quit();

        await player.OpenTool("sound-test");
        await Press(player, Key.Down, Key.Return, Key.Return);
        await player.Until(() => Test.AtomSource.Status == SoundStatus.Playing);
        await player.Picture("sound-cues");
        await Press(player, Key.X, Key.Backspace);
        await player.Until(() => Test.AtomSource.Status != SoundStatus.Playing);
        await player.Sees("Cue sheets (streamed ones in blue)");
        Assert.True(await player.Ask(() => SoundLibrary.Find("SoundTest") is null));

        // The same bank opens again, with its cue pages built anew.
        await Press(player, Key.Return, Key.Return);
        await player.Until(() => Test.AtomSource.Status == SoundStatus.Playing);
        await player.Sees("> " + await player.Ask(() => Test.AcbInfoList[1].cuesheet_name));
    }

    private static async Task Press(Player player, params Key[] keys)
    {
        foreach (var key in keys)
            await player.Press(key);
    }
}
