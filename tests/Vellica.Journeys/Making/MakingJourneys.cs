/*
 * Walks through making an idol, renaming and changing her later, turning her by hand and choosing
 * one from the carousel. The journeys act by taps, drags and typed text, then read the game's
 * state through Ask to check the outcome, in places both what the game holds and what the
 * repository gives back. A refused name must leave no trace in that state. The extension methods
 * at the end bundle typing a name, turning her and confirming, and small static methods tell
 * whether a dialog, the keyboard or the guide's portrait covers her face.
 */
using Vellica.Game.Character.Springs;
using Vellica.Game.Director;
using Vellica.Game.Scenes.Title;
using Vellica.Game.Scenes.Making;
using Vellica.Game.Scenes.Making.Select;
using Vellica.Game.Scenes.Photos;
using Vellica.Journeys.Title;

namespace Vellica.Journeys.Making;

public static class MakingJourneys
{
    private static CharaMakeUIController Screen => World.Find<CharaMakeUIController>()!;

    private static SceneCharaRemakeFace FaceScene => World.Find<SceneCharaRemakeFace>()!;

    [Journey("make-idol")]
    public static async Task ANewPlayerNamesAndShapesHerIdol(Player player)
    {
        await player.Start();
        await player.MakeAccount();
        await player.Reaches("SceneCharaRemakeName");
        Assert.True(await player.Ask(() => Sys.QyxScene.ScenesTime.IsStandbyFlg), "Idol making holds its white on the scenes' wait timer.");
        await player.Picture("talk", once: "TalkSkip", after: 2);
        await player.Tap("TalkSkip");
        await player.Tap("けってい");
        await player.Tap("とじる");
        // Latin letters are refused as soon as the keyboard's OK is tapped; the names below get as
        // far as the confirmation.
        await player.TypeNickname("hana1");
        await player.Sees("ひらがなかカタカナで");
        await player.Tap("とじる");

        // A sound mark typed apart from its letter slips past the game's word list, but not past the server's.
        await player.TypeNickname("は\u3099か");
        await player.Confirm();
        await player.Sees("使用できない文字が含まれています。");
        await player.Tap("とじる");
        // The refused name must have left her without a character and the tutorial still at INIT.
        Assert.Equal(
            (TutorialProgress.INIT, false),
            await player.Ask(() => (MyTutorialProgressDataModel.instance.progress, ExistsMyCharacterDataModel.instance.hasCharacter)));

        await player.TypeNickname("ハナ★");
        await player.Picture("nickname", after: 1.5);
        await player.Drag("DragArea", 100, 0);
        // At one pixel a unit the drag turns her by -50 degrees, which reads as 310 because angles
        // run from 0 to 360. The range allows for 0.6 to 1.2 pixels a unit.
        await player.Until(() => World.Find<CharaMake3DController>()!.GetPlayerRot().Y is > 300 and < 330);
        await player.Tap("けってい");
        await player.Picture("asked", after: 0.8);
        Assert.True(await player.Ask(FaceIsInView), "The question covers her face.");
        await player.Tap("はい");
        await player.Reaches("SceneCharaRemakeFace");

        // Quitting here shows that the accepted name was saved: after a restart the game must open
        // at the face scene and not ask for the name again.
        player.Quit();
        await player.Start();
        await player.TouchToStart();
        await player.Reaches("SceneCharaRemakeFace");
        // A tab that is added to the enum joins this round by itself, provided that its button is
        // called Tab plus the enum's name. The voice page names its items differently from the
        // part pages.
        foreach (var tab in Enum.GetValues<PartsTabType>())
        {
            await player.Tap("Tab" + tab);
            if (tab == PartsTabType.Voice)
                await player.Tap("Items/1");
            else
                await player.Tap("Items/Part", 1);
            await player.Picture(tab.ToString().ToLowerInvariant(), after: 0.8);
        }

        // The banner under her shows her choices; a tap beside its middle puts nothing on her.
        await player.Tap("TabHair");
        var worn = await player.Ask(() => FaceScene.ChosenLooks.hairStyle.characterPartId);
        await player.Tap("BunnerHair/Bunner3");
        await player.Picture("banner", after: 0.6);
        Assert.Equal(worn, await player.Ask(() => FaceScene.ChosenLooks.hairStyle.characterPartId));

        var chosen = await player.Ask(() => FaceScene.ChosenLooks.hairStyle.characterPartId);
        await player.Tap("けってい");
        await player.Picture("decide", once: "はい", after: 0.8);
        Assert.True(await player.Ask(FaceIsMostlyInView), "The question covers her face.");
        await player.Tap("はい");
        await player.Picture("praise", once: "TalkSkip", after: 0.8);
        Assert.True(await player.Ask(PortraitLeavesFaceInView), "The guide's portrait covers her face.");
        await player.Tap("TalkSkip");
        await player.Picture("download", once: "ダウンロード", after: 0.8);
        Assert.True(await player.Ask(FaceIsMostlyInView), "The download dialog covers her face.");
        await player.Tap("ダウンロード");
        await player.Reaches("SceneDownload");
        Assert.Equal(chosen, await player.Ask(async () => (await Sys.Repository.GetMyCharacterDataModel())!.hairStyle.characterPartId));
        Assert.Equal(TutorialProgress.TTR_2, await player.Ask(() => MyTutorialProgressDataModel.instance.progress));
        Assert.NotEmpty(await player.Ask(async () => (await Sys.Repository.GetMyProfileDataModel())!.thumbnailImage));
        // The copy puts the icon among the journey's pictures, and throws if there is no icon
        // file.
        File.Copy(await player.Ask(() => MakeIcon.IconFile), player.Venue.NextPicture("icon"));
    }

    [Journey("making-turn")]
    public static async Task HerHairTurnsWithHerHowEverFastSheIsTurned(Player player)
    {
        await player.StartAt("SceneCharaRemakeName");
        await player.Waits(2);
        // The empty name means the hair that she has at the start, so nothing is changed for it.
        foreach (var hair in new[] { "", "1702_H01" })
        {
            if (hair != "")
            {
                await player.Do(() => World.Find<CharaMake3DController>()!.ChangeParts(PartsStates.HairStyle, hair));
                await player.Waits(1.5);
            }

            // A fast drag, then a jump as far as a mouse can move in a frame; every frame is kept.
            await player.Turns(20, 9);
            // This jump's swing is the one that is judged. The nine frames before it turn her by
            // 180 degrees, and the three after it by nothing.
            var swing = await player.Turns(150, 1);
            await player.Turns(0, 3);
            Assert.True(swing < 0.3f, $"Her hair swings {swing} away from her head as she is turned.");
        }

        // A drag turns her half a degree for each pixel of the window that it crosses: 100 units of the layout are 50 degrees
        // in a window of 1280 by 720, and more in a larger one.
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (900, 720) })
        {
            await player.ResizeWindow(width, height);
            // She is turned back to 0 first, since the expected angle counts from there.
            await player.Do(() => Turntable().AddPlayerRotAxis(-Turntable().GetPlayerRot().Y, Vector3.UnitY));
            await player.Drag("DragArea", 100, 0);
            var turned = await player.Ask(() => Turntable().GetPlayerRot().Y);
            // At 1 pixel a unit this is 360 - 50 = 310 degrees, at 1.5 it is 360 - 75 = 285.
            var expected = 360 - (50 * await player.Ask(() => UiRoot.PixelsPerUnit));
            Assert.True(Math.Abs(turned - expected) < 1, $"At {width}x{height} a drag of 100 turns her to {turned} degrees, not {expected}.");
        }

        await player.RestoreWindow();
    }

    [Journey("remake-idol")]
    public static async Task LaterSheRenamesHerAndExchangesATicketForAPart(Player player)
    {
        await player.StartAt("SceneCharaRemakeName", new() { HelpsSeen = false });
        await player.Waits(1.5);
        await player.Picture("nickname");
        // Both names are taken before the refusal, so that a change on either side alone would
        // show.
        var before = (await player.Ask(LocalName), await player.Ask(ServerName));
        await player.TypeNickname("は\u3099か");
        await player.Confirm();
        await player.Sees("使用できない文字が含まれています。");
        await player.Tap("とじる");
        Assert.Equal(before, (await player.Ask(LocalName), await player.Ask(ServerName)));

        await player.TypeNickname("ルカ");
        await player.Confirm();
        await player.Tap("HelpPopup/Window/Close");
        await player.Tap("TabHair");
        await player.Scroll("PageHair/List", -10);
        await player.Tap("Part/Price");
        await player.Picture("offer", once: "こうかん", after: 0.8);
        // Leaving the tab and coming back must withdraw the offer, so that けってい is there again in
        // place of こうかん.
        await player.Tap("TabFace");
        await player.Tap("TabHair");
        await player.Sees("けってい");

        var (tickets, hair) = await player.Ask(() => (Screen.ExchangeTicketNum, FaceScene.ChosenLooks.hairStyle.characterPartId));
        await player.Tap("Part/Price");
        await player.Tap("こうかん");
        await player.Tap("はい");
        await player.Until(() => Screen.ExchangeTicketNum < tickets);

        // The part that she was given is hers to save.
        var chosen = await player.Ask(() => FaceScene.ChosenLooks.hairStyle.characterPartId);
        Assert.NotEqual(hair, chosen);

        // Her last tickets go on another device, so the server turns the next exchange down.
        await player.Do(SpendTicketsOnHairColours);
        // The tickets were spent past the screen, whose count is now out of date, so it still
        // offers the exchange.
        await player.Tap("TabEyeColor");
        await player.Scroll("PageEyeColor/List", -10);
        await player.Tap("Part/Price");
        await player.Tap("こうかん");
        await player.Tap("はい");
        await player.Picture("refused", once: "アイテムがたりません");
        await player.Tap("とじる");
        // After the refusal the part is still picked and the screen can be used, but its ticket
        // count has caught up at 0.
        Assert.True(await player.Ask(() => Screen.SelectExchangePartsId is not null && Screen.CanPush && Screen.ExchangeTicketNum == 0));
        await player.Tap("TabHair");
        await player.Sees("けってい");

        // Saving her looks is answered by the confirmation's sound alone, not by a line of hers.
        var from = await player.Ask(() =>
        {
            // Verbose is set before the lines are counted, so that the stretch of log searched
            // below is written in full detail from its first line.
            Log.Verbose = true;
            return Puppet.LogLines.Count;
        });
        await player.Confirm();
        await player.Until(() => Sys.DataStore.UserData.IsMyCharaCreated && !Screen.CanPush);
        var saved = await player.Ask(() => Sys.Repository.GetMyCharacterDataModel());
        Assert.Equal(("ルカ", chosen), (saved!.name, saved.hairStyle.characterPartId));
        Assert.DoesNotContain(await player.Ask(() => Puppet.LogLines.Skip(from).ToList()), line => line.Contains("PlayVoice=MenuVoice:VO_ME_CSL"));
    }

    [Journey("character-select")]
    public static async Task TheCarouselTurnsAndTheChosenOneGreets(Player player)
    {
        await player.StartAt("SceneCharaSelect");
        await player.Waits(0.2);
        // So soon after the start the arrow must not answer; the wait that follows gives the
        // carousel time to be ready.
        Assert.False(await player.CanTap("Carousel/Left"));
        await player.Waits(3);
        // Closings are counted from log lines, so the detail is turned on before the first count.
        await player.Do(() => Log.Verbose = true);
        var closings = await player.Ask(BundleClosings);
        await player.Tap("Carousel/Left");
        await player.Waits(1);
        Assert.True(await player.Ask(BundleClosings) > closings, "A turn of the carousel leaves the new idol's bundles open.");
        await player.Picture("turned");

        // A flick across the screen turns the carousel as the arrows do, and one back returns her.
        var centre = await player.Ask(() => World.Find<CharaSelectUIController>()!.SelectChara);
        await player.Drag("Flick", -300, 0);
        await player.Waits(1);
        Assert.NotEqual(centre, await player.Ask(() => World.Find<CharaSelectUIController>()!.SelectChara));
        await player.Drag("Flick", 300, 0);
        await player.Waits(1);
        Assert.Equal(centre, await player.Ask(() => World.Find<CharaSelectUIController>()!.SelectChara));
        await player.Tap("Choose");
        await player.Picture("chosen", after: 1);
        Assert.Equal(1, await player.Ask(() => (int)Sys.DataStore.PlayerData._SelectedChara));
        var rank = (await player.Ask(() => Sys.Repository.GetMyStatusDataModel()))!.rank;
        Assert.Equal(rank, await player.Ask(() => (int)Sys.DataStore.PlayerData.IdolRank));
        await player.HeadsFor("SceneMusicSelect");

        await player.StartAt(null);
        await player.Do(() => SceneMyCharaSelect._mode = SceneMyCharaSelect.Mode.MainMyCharaSelect);
        await player.JumpTo("SceneMyCharaSelect");
        await player.Picture("my-characters", once: "mychara_02", after: 0.5);
        await player.Tap("mychara_02");
        await player.Until(() => Sys.QyxScene._NextSceneName == "SceneHome");
        // The index counts from 0, so mychara_02 is 1.
        Assert.Equal(1u, await player.Ask(() => Sys.DataStore.UserData.MyCharaIndex));
    }

    // No dialog lies over her face, so that she is not taken for turned away.
    /// <summary>No dialog covers the face that the screen keeps in view.</summary>
    internal static bool FaceIsInView()
    {
        // A window without a scrim does not count as a dialog, and one without a screen area
        // covers nothing. A missing face throws instead of passing.
        var face = World.Find("IdolView/Face")!.Box.ScreenArea!.Value;
        return World.FindAll<Window>().TrueForAll(window => window.Scrim == null || window.Box.ScreenArea is not { } area
            || area.Intersect(face).IsEmpty);
    }

    // Where the window is too narrow for the dialog to stand clear beside her, at most the edge of a cheek is under it.
    private static bool FaceIsMostlyInView()
    {
        // Up to a sixth of the face's area may be covered: of a face of 120 by 180, which is
        // 21600, that is 3600.
        var face = KeptFace();
        return World.FindAll<Window>().TrueForAll(window => window.Scrim == null || window.Box.ScreenArea is not { } area
            || area.Intersect(face) is var covered && covered.Width * covered.Height <= face.Width * face.Height / 6);
    }

    private static bool PortraitLeavesFaceInView()
    {
        // A portrait is known by its owner's name, and one that is not active is passed over; with
        // none on the screen the answer is true.
        var face = KeptFace();
        return World.FindAll<UiRect>().TrueForAll(rect => rect.Owner.Name != "Portrait" || !rect.Owner.ActiveInHierarchy
            || rect.ScreenArea is not { } area || area.Intersect(face).IsEmpty);
    }

    // The screen's own kept area; a talk box that speaks keeps its own room as well.
    private static Rect KeptFace() => World.FindAll<KeptInView>()
        .Single(kept => kept.Owner.ActiveInHierarchy && kept.GetInParents<CharacterTalkController>() is null).Box.ScreenArea!.Value;

    private static CharaMake3DController Turntable() => World.Find<CharaMake3DController>()!;

    /// <summary>
    /// Counts over the whole log up to now, so a single reading says little; the journey compares
    /// two.
    /// </summary>
    private static int BundleClosings() => Puppet.LogLines.Count(line => line.Contains("UnloadloadedAsset()"));

    private static string LocalName() => Sys.DataStore.UserData.MyCharaList[0].CharaName;

    private static async Task<string> ServerName() => (await Sys.Repository.GetMyCharacterDataModel())!.name;

    /// <summary>
    /// Exchanges tickets for hair colours through the repository, without the screen. An exchange
    /// that answers null stops the journey, so her tickets must cover them all, and the count of 0
    /// that is checked later needs them to use up the lot.
    /// </summary>
    private static async Task SpendTicketsOnHairColours()
    {
        foreach (var offer in (await Sys.Repository.GetExchangeCharacterPartsMaster())!)
        {
            if (new CharacterPartsDataModel { characterPartId = offer.characterPartId }.PartType == PartType.HAIR_COLOR)
                Assert.NotNull(await Sys.Repository.ExchangeCharacterParts(offer.exchangeItemCharacterPartId));
        }
    }

    extension(Player player)
    {
        public async Task TypeNickname(string name)
        {
            await player.Tap("NameEntry");
            await player.Sees("Keyboard");
            Assert.True(await player.Ask(FaceIsInView), "The keyboard covers her face.");
            // Six backspaces empty an entry of up to six characters; a longer one would leave some
            // of the old name beside the new.
            for (var i = 0; i < 6; i++)
                await player.Press(Key.Backspace);
            await player.Type(name);
            await player.Tap("OK");
        }

        /// <summary>Turns her by some degrees a frame, with a picture of each, and answers how far her hair left its place on her head.</summary>
        public async Task<float> Turns(float degrees, int frames)
        {
            // The paths are made ahead of the call, because the venue belongs to the journey while
            // the code inside Ask runs in the game.
            var paths = Enumerable.Range(0, frames).Select(_ => player.Venue.NextPicture($"turn-{degrees}")).ToArray();
            return await player.Ask(async () =>
            {
                var idol = TavoroChara3DManager.Instance.Charas[0];
                var tips = idol.GetAllInChildren<TavoroChara3DSpringBone>().Select(bone => bone.NextBone!).ToArray();
                var swing = 0f;
                foreach (var path in paths)
                {
                    // Places are taken in the head's own space, so that a tip which turns with her
                    // keeps its place and hair that lags behind shows as swing.
                    var before = tips.Select(tip => idol.HeadObj!.InverseTransformPoint(tip.Position)).ToArray();
                    World.Find<CharaMake3DController>()!.AddPlayerRotAxis(degrees, Vector3.UnitY);
                    await Wait.EndOfFrame();
                    Eyes.SavePicture(path);
                    // Appending the greatest swing so far carries it over the frames, so 0.1, 0.25
                    // and 0.2 answer 0.25. It also gives Max a value when she has no spring bones.
                    swing = tips.Select((tip, i) => Vector3.Distance(before[i], idol.HeadObj!.InverseTransformPoint(tip.Position)))
                        .Append(swing).Max();
                    // Without this wait two turns could fall into one frame.
                    await Wait.NextFrame();
                }

                return swing;
            });
        }

        // Answers the question that けってい raises but does not wait for the outcome, so callers wait
        // for what they expect next.
        public async Task Confirm()
        {
            await player.Tap("けってい");
            await player.Tap("はい");
        }
    }
}
