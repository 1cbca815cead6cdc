/*
 * Takes the small developer tools through one long journey, after checks of the tool listing and
 * the JSON formatter that need no open tool. The tools are then opened in turn, with values typed
 * or tapped in and the results read back from fields, files, the log or the clipboard. Some parts
 * feed later ones: the server choice saved after the url-info part must be found again in the
 * encrypt part, and the text that Encrypt makes is what Decrypt is given. The last parts cover the
 * debug console and a live started by song number.
 */
using Vellica.DevTools.Addresses;
using Vellica.DevTools.Samples;
using Vellica.Journeys.Live;

namespace Vellica.Journeys.DevTools;

public static class SmallToolJourneys
{
    [Journey("dev-tools")]
    public static async Task TheSmallToolsWork(Player player)
    {
        // The message for an unknown name lists the known ones, which is why it mentions a tool
        // that was not asked for.
        Assert.Contains("url-info", Assert.Throws<StartupException>(() => DevHost.Create("nothing")).Message);
        // The listing puts every screen of the game before the developers' own tools.
        var scenes = DevHost.SceneList._Params;
        // Only the left side is sorted here, so the names written out must themselves stay in
        // sorted order when one is added.
        Assert.True(scenes.Where(scene => scene._IsAppScene).Select(scene => scene._SceneName).Order().SequenceEqual(["album", "character-select",
            "costume-change", "face", "friend-board", "friend-list", "friend-tickets", "home", "idol-select", "live", "movie", "nickname", "opening",
            "options", "outfits", "photo-feed", "photo-shoot", "photo-studio", "profile", "promise-create", "promise-lobby", "result", "shop",
            "theater", "title", "tutorial"]));
        // The two leading spaces pick out the indented entry, not the word inside some other text.
        Assert.True(DevHost.Listing.IndexOf("  title", StringComparison.Ordinal) < DevHost.Listing.IndexOf("Developers' tools:", StringComparison.Ordinal));
        // A value that does not fit the enum is answered with the names that would.
        Assert.Contains("PAIR_LIVE", Assert.Throws<StartupException>(() => DevHost.Create("live", "--LiveType", "X")).Message);
        player.Venue.StartServer(settings => settings with { Development = true });

        // Values keep their spaces and escapes; only the layout changes.
        Assert.Equal("{\"a\":\"b c\\\"d\",\"e\":[]}", JsonFormatter.ToMinifyPrint("{ \"a\" : \"b c\\\"d\",\n \"e\": [ ] }"));
        // An empty array stays closed on its line. Line endings are made equal first, so the
        // platform's own newline does not matter.
        Assert.Equal(
            string.Join('\n', "{", "    \"a\": 1,", "    \"e\": []", "}"),
            JsonFormatter.ToPrettyPrint("{\"a\":1,\"e\":[]}", JsonFormatter.IndentType.Space, 4).ReplaceLineEndings("\n"));
        // Brackets, commas, colons and escaped quotes inside a string break no line; an empty object, unlike an empty
        // array, opens onto a line of its own.
        Assert.Equal(
            string.Join('\n', "{", "  \"k\": \"a,{b}: [c]\\\\\\\"\",", "  \"n\": [", "    1,", "    {", "      ", "    }", "  ]", "}"),
            JsonFormatter.ToPrettyPrint("{\"k\":\"a,{b}: [c]\\\\\\\"\",\"n\":[1,{ }]}", JsonFormatter.IndentType.Space, 2).ReplaceLineEndings("\n"));
        // With tabs the 4 has no effect: one level is one tab, not four.
        Assert.StartsWith("{\n\t\"a\"", JsonFormatter.ToPrettyPrint("{\"a\":1}", JsonFormatter.IndentType.Tab, 4).ReplaceLineEndings("\n"));
        // C# lets any number be cast to an enum, so the formatter has to refuse a kind it does not
        // know, even for an empty object with nothing to indent.
        Assert.Equal("indentType", Assert.Throws<ArgumentOutOfRangeException>(() =>
            JsonFormatter.ToPrettyPrint("{}", (JsonFormatter.IndentType)2, 4)).ParamName);

        await player.OpenTool("url-info");
        // A first opening offers the IV that the installation is set up with.
        Assert.Equal(await player.Ask(() => GameManager.Settings.UrlInfoIv), await player.Ask(() => ToolField<UrlJsonTool>("Iv").Text));
        await player.Tap("Review");
        await player.Tap("Create");
        await player.Picture("url-info");
        await player.Tap("Copy");
        // The JSON is compared with the clipboard before Save, so copying is shown not to depend
        // on a file.
        Assert.Equal(await player.Ask(() => World.Find<UrlJsonTool>()!.Json), await player.Ask(() => Clipboard.Text));
        await player.Tap("Save");
        await player.Picture("url-info-saved", once: "Saved as");
        await player.Tap("とじる");
        // Goes the whole way round: the address that Review filled in was encrypted by Create,
        // written by Save, and is now read from the file and decrypted with the first key.
        Assert.Equal("https://review.example.com/", await player.Ask(() =>
        {
            var record = JsonHandler.FromJson<UrlInfoDataModel>(File.ReadAllText(UrlJsonTool.SavePath))!;
            record.Decrypt(GameManager.Settings.sckey[0]);
            return record.apiurl1;
        }));
        // With nothing stored, a switch starts on the default server wherever its list puts it.
        Assert.Equal($"default {UrlConst.Http}", await player.Ask(() =>
        {
            var choice = new SceneObject("Switch").Add<DebugURL>();
            // The default stands second and has no address of its own, so picking the first entry
            // would show up in the name, and Http must fall back on the constant.
            choice.AccessUrls = [new() { name = "staging", httpUrl = "https://staging.example.com/" }, new() { name = "default" }];
            choice.accessUrl = choice.Initialize();
            var shown = $"{choice.accessUrl.name} {choice.Http}";
            // Removed at once, so that this trial switch is gone before the next one is made.
            choice.Owner.DestroyImmediate();
            return shown;
        }));
        // Comes after the check above, which holds only while nothing is stored.
        await player.Do(() =>
        {
            var choice = new SceneObject("Switch").Add<DebugURL>();
            (choice.accessUrl!.name, choice.Http) = ("custom", "https://mine.example.com/");
            choice.Save();
        });

        await player.OpenTool("encrypt");
        // A brand new switch gives the saved address, so it was read from storage and not left
        // over in an object.
        Assert.Equal("https://mine.example.com/", await player.Ask(() => new SceneObject("Switch").Add<DebugURL>().Http));
        // Without an IV the cipher raises its error, and the result stays as it was.
        await player.Expects("initialization vector (IV) does not match the block size");
        await player.Tap("Encrypt");
        Assert.Equal("", await player.Ask(() => CipherField("After").Text));
        // Encrypt and Decrypt below share this one IV; making a new one in between would keep
        // "hello" from coming back.
        await player.Tap("CreateIv");
        await player.Tap("Before");
        await player.Type("hello");
        // Verbose logging is on only around the two uses of the cipher, so that their lines are
        // written and can be copied before it is turned off.
        await player.Do(() => Log.Verbose = true);
        await player.Tap("Encrypt");
        var (cipher, iv) = await player.Ask(() => (CipherField("After").Text, CipherField("Iv").Text));
        // The cipher text is put straight into the input field, replacing "hello", so the result
        // can only come from decrypting.
        await player.Do(() => CipherField("Before").Text = cipher);
        await player.Tap("Decrypt");
        var lines = await player.Ask(() => Puppet.LogLines.ToList());
        await player.Do(() => Log.Verbose = false);
        Assert.Equal("hello", await player.Ask(() => CipherField("After").Text));
        // Each use of the cipher names its input and IV in the log, and never the key.
        Assert.Equal([$"Info: Encrypt::hello : {iv}", $"Info: Decrypt::{cipher} : {iv}"], lines.Where(line => line.Contains("crypt::")));
        var key = await player.Ask(() => GameManager.Settings.sckey[0]);
        Assert.DoesNotContain(lines, line => line.Contains(key, StringComparison.Ordinal));
        await player.Picture("encrypt");

        await player.OpenTool("qr");
        await player.Tap("Content");
        await player.Type("hello");
        await player.Tap("Create");
        await player.Picture("qr");

        await player.OpenTool("touch");
        await player.Drag("TouchPanel", 100, 0);
        await player.Picture("touch");
        // Angles read from 0 to 360, so a small turn to the negative side shows near the top: -5
        // degrees reads as 355.
        Assert.InRange(await player.Ask(() => Sys.CmnUI.Camera3D.Owner.EulerAngles.Y), 350, 357);

        await player.OpenTool("movie-test");
        // Also finds the player while its object is inactive, so it can still be asked after Stop.
        static TestMovePlay MovieTest() => World.Find<TestMovePlay>(includeInactive: true)!;
        await player.Until(() => MovieTest().IsPlaying());
        await player.Waits(0.5);
        await player.Tap("Pause");
        Assert.True(await player.Ask(() => MovieTest().IsPaused()));
        await player.Picture("movie-paused");
        // Pause holds a paused movie; play lets it go on.
        await player.Tap("Pause");
        Assert.True(await player.Ask(() => MovieTest().IsPaused()));
        await player.Tap("Play");
        Assert.False(await player.Ask(() => MovieTest().IsPaused()));
        Assert.True(await player.Ask(() => MovieTest().IsPlaying()));
        await player.Tap("Stop");
        Assert.False(await player.Ask(() => MovieTest().IsPlaying()));

        await player.OpenTool("tutorial-sample");
        foreach (var widget in new[] { "ShowList", "AddList", "AddList", "list_2", "Start2" })
            await player.Tap(widget);
        await player.Picture("tutorial", after: 0.5);

        // Starts partway through the tutorial, so that SkipTutorial has something to change and
        // END cannot have been there already.
        await player.StartWith(new() { Tutorial = TutorialProgress.TTR_2 }, firstScene: null);
        await player.Do(() => DevHost.Open(DevHost.Create("options")));
        await player.Press(Key.F1);
        var changed = await player.Ask(() =>
        {
            // The options exist once F1 has opened the console. Two handlers write to one list:
            // the class's own event passes the name as text, the interface's event passes it
            // inside its arguments.
            var (options, names) = (DebugConsoleOptions.Current!, new List<string?>());
            options.PropertyChanged += (_, name) => names.Add(name);
            ((System.ComponentModel.INotifyPropertyChanged)options).PropertyChanged += (_, change) => names.Add(change.PropertyName);
            options.DebugSample = 5;
            options.OnPropertyChanged(nameof(DebugConsoleOptions.DebugSample));
            return names;
        });
        // Two names for one OnPropertyChanged call, one from each event. Setting the value before
        // it added none, so whoever sets a value must also announce it.
        Assert.Equal([nameof(DebugConsoleOptions.DebugSample), nameof(DebugConsoleOptions.DebugSample)], changed);
        // The announcement is also what the console's fields have to follow, so one of them must
        // now show 5.
        var shown = await player.Ask(() =>
            DebugConsoleOptions.Current!.Owner.GetAllInChildren<TextField>().Select(field => field.Text).ToList());
        Assert.Contains("5", shown);
        await player.Tap("SkipTutorial");
        await player.Picture("console");
        Assert.Equal(TutorialProgress.END, (await player.Ask(() => Sys.Repository.GetMyTutorialProgress()))!.progress);

        await player.OpenTool("live", "--BgmNo", "3");
        await player.ReachesTheMusic();
        await player.Picture("live", after: 12);
    }

    private static TextField CipherField(string name) => ToolField<EncryptTool>(name);

    /// <summary>
    /// Finds a field by its object's name within the open tool, afresh on each call, so it stays
    /// right after a tool is reopened. First throws if no field has that name. The journey calls it
    /// inside Ask or Do, where the scene may be read.
    /// </summary>
    private static TextField ToolField<T>(string name) where T : Component =>
        World.Find<T>()!.Owner.GetAllInChildren<TextField>().First(field => field.Owner.Name == name);
}
