/*
 * Drives the stage viewer and the live viewer with taps, keys and mouse input, and reads the
 * viewer's state to check what each input did. One journey runs the helpers in a fixed order on
 * one player, and each starts where the last one stopped: signing in opens the live viewer, the
 * idols are chosen there, two lives are played, and the toolbar and editing checks run in the menu
 * that the second live returns to. The toolbar is tried twice because it acts differently: during
 * a live it changes states alone, while in the menu the lights follow it. Moving a helper
 * therefore means checking what it expects to find on screen.
 */
using Vellica.DevTools.LiveViewers;
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.LiveViewers.Editing;
using Vellica.DevTools.LiveViewers.Glow;
using Vellica.DevTools.LiveViewers.Panels;
using Vellica.DevTools.LiveViewers.Stages;

namespace Vellica.Journeys.DevTools;

public static class LiveViewerJourneys
{
    /// <summary>
    /// Upper limit for waits that span the loading or playing of a live. A wait ends once its
    /// condition holds, so the size matters only when something hangs.
    /// </summary>
    private const double WholeLive = 300;

    /// <summary>
    /// Looked up on each use and not kept, because the scene changes between the menu and the
    /// lives. It needs an open viewer.
    /// </summary>
    private static TavoroViewer Viewer => MainCtrl.Require<TavoroViewer>();

    [Journey("dev-live-viewers")]
    public static async Task TheLiveAndStageViewersWork(Player player)
    {
        await BrowsesStages(player);
        await player.OpenTool("stage-test");
        await player.Picture("stage-test", after: 0.5);
        await player.Do(() => Sys.CmnUI.Camera3D.Also(new Slit { m_Time = 0.1f }).Also(new TavoroPostEffectCameraCtrl()));
        await player.Picture("post-effect");

        await SignsInAsTheDevice(player);
        await ChoosesIdols(player);
        await PlaysTwoLives(player);
        await UsesTheToolbar(player);
        await UsesTheEditingParts(player);
    }

    private static async Task BrowsesStages(Player player)
    {
        await player.OpenTool("stage-viewer");
        await player.Picture("stage", after: 0.5);
        await player.Tap("ListButton", 2);
        await player.Waits(0.4);
        await player.Tap("scene02");
        // The list button decides the type and scene02 the scene; both must have arrived before
        // the camera is tried.
        await player.Until(() => StageManager.Instance is { StageType: 2, StageScene: 2 });

        // Taken before the drag, to show afterwards that the right button swings the camera round
        // the stage without bringing it nearer.
        var distance = await player.Ask(() => World.Find<StageViewerCamera>()!.Distance);
        await player.Do(async () =>
        {
            // The drag runs from the middle of the screen 150 to the right, with press, move and
            // release sent separately so that the viewer sees the button held while the pointer
            // moves.
            var (from, to) = (Screen.Size / 2, Screen.Size / 2 + new Vector2(150, 0));
            await Hands.Send(InputEvent.Move(from), InputEvent.Down(from, MouseButton.Right));
            await Hands.Send(InputEvent.Move(to));
            await Hands.Send(InputEvent.Up(to, MouseButton.Right));
        });
        // Either direction will do; the camera only has to leave the middle by more than 5.
        await player.Until(() => Math.Abs(Sys.CmnUI.Camera3D.Owner.Position.X) > 5);
        Assert.Equal(distance, await player.Ask(() => World.Find<StageViewerCamera>()!.Distance), 0.01f);
        await player.Picture("stage-orbit");
        await player.Press(Key.Tab);
        await player.SeesNo("scene02");
    }

    // The viewer signs in with the push token that the device keeps, and learns the store's address from the version call.
    private static async Task SignsInAsTheDevice(Player player)
    {
        await player.StartWith(Desktop.Installation.TestAccount, firstScene: null);
        // Stored before the viewer opens, since opening it is what signs in and sends the token to
        // the server.
        await player.Do(() => LocalStorage.FirebaseToken = "device-push-token");
        await player.Do(() => DevHost.Open(DevHost.Create("live-viewer")));
        Assert.Equal("device-push-token", player.Venue.DeviceTokenOf(player.Account.UserId));
        Assert.EndsWith("/faq", await player.Ask(() => SysErrorCtrl.ErrorToWebUrl));
    }

    private static async Task ChoosesIdols(Player player)
    {
        // Swapped slots, a newcomer, a swap through the list, a cancelled mark, and a mark that is left standing.
        await TapsSlowly(player, "Slot0", "Slot1", "Idol7", "Slot2", "Idol3", "Idol4", "Idol8", "Idol8", "Slot2");
        await player.Picture("idols");
        // The numbers are places in the official list. From 0 1 2 3 4 5, swapping the first two
        // slots gives 1 0 2 3 4 5, Idol7 into Slot2 gives 1 0 7 3 4 5, and Idol3 with Idol4 gives
        // 1 0 7 4 3 5. The double tap on Idol8 and the last mark on Slot2 change nothing.
        Assert.Equal("1 0 7 4 3 5", await player.Ask(() => string.Join(' ', World.Find<TavoroViewerSelectCharaPanel>()!
            .GetSelectCharacters()
            .Select(idol => MasterDataManager.Instance.GetOfficalChara().officialCharacters.IndexOf(idol)))));
    }

    private static async Task PlaysTwoLives(Player player)
    {
        await TapsSlowly(player, "Tabs/楽曲");
        await player.Picture("songs");
        await player.Tap("ふたりのプロミス");
        // Only the first live carries the toolbar checks. They put every switch back, so the rest
        // of the live and the second one run with the usual states.
        await UsesTheToolbarDuringTheLive(player);
        await WatchesToTheEnd(player, "first-live");

        await TapsSlowly(player, "Tabs/アピール");
        await player.Picture("appeals");
        await player.Tap("Appeal6");
        // Checked while the second live is being set up, so that the appeal tapped is known to be
        // the one that it plays.
        await player.Until(() => Viewer.m_SceneIngame.SomneltimeId == 6);
        await WatchesToTheEnd(player, "second-live");
    }

    /// <summary>The toolbar changes the viewer's states alone: the live plays on with its music, stage and screen effects.</summary>
    private static async Task UsesTheToolbarDuringTheLive(Player player)
    {
        // Counting enabled renderers and filters shows whether a switch touched the scene itself,
        // whatever its state says.
        static int StageShown() => StageManager.Instance.Owner.GetAllInChildren<Renderer>().Count(renderer => renderer.Enabled);
        static int EffectsOn() => Sys.CmnUI.Camera3D.Owner.GetAll<CameraFilter>().Count(filter => filter.Enabled);

        await player.Until(() => Viewer.m_SceneIngame.IsLoaded && Sys.Ingame.GameTime > 12, within: WholeLive);
        await TapsSlowly(player, "Toolbar/Pause");
        // The counts are taken just before the Stage and PostEffect taps, and compared straight
        // after each one.
        var (stage, effects) = await player.Ask(() => (StageShown(), EffectsOn()));
        await player.Tap("Toolbar/Stage");
        Assert.Equal(stage, await player.Ask(StageShown));
        // Makes up for the pause that TapsSlowly would leave, as the plain tap above was followed
        // at once by a check.
        await player.Waits(0.35);
        await player.Tap("Toolbar/PostEffect");
        Assert.Equal(effects, await player.Ask(EffectsOn));
        await player.Waits(0.35);
        await TapsSlowly(player, "Toolbar/Shadow");
        // The stage starts out visible and the other three start out off, so one tap on each gives
        // this mixed result.
        Assert.Equal((true, false, true, true), await player.Ask(() =>
            (Viewer.Pause.Value, Viewer.StageVisibleState.Value, Viewer.ShadowState.Value, Viewer.PostEffectState.Value)));
        await player.Sees("再生");
        // Time and frame come from one call, so they belong to the same moment.
        var pausedAt = await player.Ask(() => (Sys.Ingame.GameTime, TavoroChara3DManager.Instance.Charas[0].Anime.NowFrame));
        await player.Waits(1);
        var (time, frame) = await player.Ask(() => (Sys.Ingame.GameTime, TavoroChara3DManager.Instance.Charas[0].Anime.NowFrame));
        // Time must grow, but the frame need only differ, since a motion that starts over can show
        // a lower number. Together they prove that Pause did not stop the live.
        Assert.True(time > pausedAt.GameTime && frame != pausedAt.NowFrame);
        Assert.False(await player.Ask(() => Sys.Atom.GetBGM()._AtomSource.IsPaused));
        // The shadow state is on, yet no shadow camera has been added to the main object.
        Assert.Null(await player.Ask(() => World.Find(MainCtrl.Name)!.Get<TavoroShadowCameraCtrl>()));
        await player.Picture("toolbar-states");

        // The first tap names a face, the next one the next face; she keeps her own.
        var faces = await player.Ask(() => Enumerable.Range(0, 2).Select(index =>
            Common.GetDataBaseEditData()!.GetModelName(Chara3DModel.Face, index)).ToArray());
        var worn = await player.Ask(() => TavoroChara3DManager.Instance.Charas[0].NowModelNameList[(int)Chara3DModel.Face]);
        await player.Tap("EditFace");
        await player.Sees(faces[0]);
        await player.Waits(0.35);
        await player.Tap("EditFace");
        await player.Sees(faces[1]);
        await player.Picture("face-named");
        Assert.Equal(worn, await player.Ask(() => TavoroChara3DManager.Instance.Charas[0].NowModelNameList[(int)Chara3DModel.Face]));

        // Each switch flips its state, so a second tap brings back the values from before the
        // first round. Step comes first, while Pause is still on.
        await TapsSlowly(player, "Toolbar/Step", "Toolbar/Stage", "Toolbar/Shadow", "Toolbar/PostEffect", "Toolbar/Pause");
        await player.Sees("停止");
        Assert.Equal((false, true, false, false), await player.Ask(() =>
            (Viewer.Pause.Value, Viewer.StageVisibleState.Value, Viewer.ShadowState.Value, Viewer.PostEffectState.Value)));
    }

    private static async Task WatchesToTheEnd(Player player, string picture)
    {
        await player.Until(() => Viewer.m_SceneIngame.IsLoaded && Sys.Ingame.GameTime > 24, within: WholeLive);
        await player.Picture(picture);
        // This wait takes up the rest of the live; once AutoPlay shows, the check of the scene
        // needs only its ordinary limit.
        await player.Sees("AutoPlay", within: WholeLive);
        await player.Reaches(QyxDef.SUBSCENE_DEBUGMENU);
    }

    private static async Task UsesTheToolbar(Player player)
    {
        await TapsSlowly(player, "Toolbar/Pause", "Toolbar/Step", "Toolbar/Shadow", "Toolbar/PostEffect", "Toolbar/Lumiflare");
        await player.Sees("再生");
        await player.Until(() => Viewer.Pause.Value && Viewer.ShadowState.Value && Viewer.PostEffectState.Value);
        // The lights are dimmed at 2, and back where they began at 0.
        await player.Until(() => MainCtrl.Require<TavoroLumiflareLight>().StateInfo == 2);
        // The rim light goes to 1 with the dimming, and must fall back to 0 after the last of the
        // glow buttons.
        await player.Until(() => MainCtrl.Require<TavoroRimLight>().Bright == 1);
        await TapsSlowly(player, "蛍光", "蛍１", "蛍２", "蛍３", "戻す");
        await player.Until(() => MainCtrl.Require<TavoroLumiflareLight>().StateInfo == 0);
        await player.Until(() => MainCtrl.Require<TavoroRimLight>().Bright == 0);

        // One run of the ring is one step; seven bring it round to where it began.
        var names = await player.Ask(() =>
        {
            var ring = MainCtrl.Require<TavoroLumiflareChange>().StateProcessor;
            return Enumerable.Range(0, 7).Select(_ =>
            {
                // Step first, then read: the first name is StateA and not the StateDefault that
                // the ring stands on, which comes last, after six others.
                ring.execute();
                return ring.State!.getStateName();
            }).ToList();
        });
        Assert.Equal(["StateA", "StateB", "StateC", "StateD", "StateE", "StateF", "StateDefault"], names);
        // Ids 0, 7 and -1 give the very same default state, so an id past the six lettered states
        // or below zero is answered and not refused.
        Assert.True(await player.Ask(() => new[] { 0, 7, -1 }.All(id =>
            TavoroLumiflareChange.StateFactory.GetState(id) == TavoroLumiflareChange.StateFactory.SC0)));
    }

    private static async Task UsesTheEditingParts(Player player)
    {
        await player.Do(() =>
        {
            Ui.Button("EditHair", "髪").At(Anchor.TopRight).Also(new TavoroEditButton { Parts = Chara3DModel.Hair }).In(Viewer);
            Viewer.Owner.Add<TavoroShadowCameraCtrl>().Load();
            // The value is thrown away: the read itself brings the menu holder into being, and the
            // wait below relies on that.
            _ = XJDebugMenuManager.Instance;
        });

        // The holder builds its menus, hidden, before its first frame.
        await player.Until(() => XJDebugMenuManager.Instance!.DebugMenuList.Count > 0);
        await player.Do(() => XJDebugMenuManager.Instance!.Play());
        // The first tap names model 0 and the second names model 1, which is the name looked for
        // next.
        await TapsSlowly(player, "EditHair", "EditHair");
        await player.Sees(await player.Ask(() => Common.GetDataBaseEditData()!.GetModelName(Chara3DModel.Hair, 1)));
        await player.Sees("髪");
        await player.Press(Key.Up);
        // Up from the starting row lands on the shoes. Of the three Down presses that follow, the
        // first returns to that row, so the faces lie two below it; Right then moves from face 0
        // to face 1.
        await player.Until(() => World.FindAll<XJDebugEditParts>().Single(row => row.ActiveFlag).Parts == Chara3DModel.Shoes);

        // Back round to the faces, whose second one the first idol then wears.
        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Down, Key.Right])
            await player.Press(key);
        var face = await player.Ask(() => Common.GetDataBaseEditData()!.GetModelName(Chara3DModel.Face, 1));
        await player.Sees(face);
        // Unlike the edit button, which only names a model, a row of the menu dresses the idol.
        await player.Until(() => TavoroChara3DManager.Instance.Charas[0].NowModelNameList[(int)Chara3DModel.Face] == face);
        await player.Picture("parts-menu");
        await player.Until(() => MainCtrl.Require<TavoroShadowCameraCtrl>().ProjectionShadowObjects.Count > 0);

        // A row's own cursor moves only once the row has started, and moves nothing but the chosen model.
        await player.Do(async () =>
        {
            var row = XJDebugEditParts.Layout(Chara3DModel.Hair).Object.Require<XJDebugEditParts>().In(Viewer);
            // The row has not started yet, so this move must be ignored and the index stay 0.
            row.UpdateCursor(new Vector2(-1, 0), 4);
            Assert.Equal(0, row.FilenameIndex.Value);
            // Gives the row its start, after which the label and the worn hair are noted for
            // comparison.
            await Wait.Frames(2);
            var (label, hair) = (row.Owner.Require("Filename").Require<Label>().Text, Worn());
            // With 4 models, -1 steps forward and 1 steps back: 0, 1, 2, then 1, 0, then back past
            // the start to 3, and forward again to 0.
            foreach (var (x, index) in (ReadOnlySpan<(float, int)>)[(-1, 1), (-1, 2), (1, 1), (1, 0), (1, 3), (-1, 0)])
            {
                row.UpdateCursor(new Vector2(x, 0), 4);
                Assert.Equal(index, row.FilenameIndex.Value);
            }

            Assert.Equal(label, row.Owner.Require("Filename").Require<Label>().Text);
            Assert.Equal(hair, Worn());
            row.Owner.Destroy();

            static string? Worn() => TavoroChara3DManager.Instance.Charas[0].NowModelNameList[(int)Chara3DModel.Hair];
        });
    }

    /// <summary>Leaves the tap debounce time to pass after each tap.</summary>
    private static async Task TapsSlowly(Player player, params string[] widgets)
    {
        foreach (var widget in widgets)
        {
            await player.Tap(widget);
            // The pause follows the last tap too, so the caller may tap again at once.
            await player.Waits(0.35);
        }
    }
}
