/*
 * Exercises sound and movie playback by stepping the game loop a known number of frames and
 * reading positions, states and log lines. The constructor writes a bank of six one-second cues
 * into a temporary packaged folder; sound tests register it under a sheet name with Load, then
 * play through Atom. Movie tests write a short film whose frame rate and frame count fix its
 * length, then run the load to its end with Complete. The packaged folder and the movie cipher
 * switch are static, so they outlive a single service or movie object.
 */
using Vellica.Engine.Assets;
using Vellica.Engine.Audio;
using Vellica.Engine.Movies;
using Vellica.Engine.Rendering;
using Vellica.Engine.UI.Kit;
using Vellica.Game.Core.Movies;
using Vellica.Game.Core.Sound;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

public sealed class MediaServiceTests : BackendTest
{
    /// <summary>
    /// SampleRate times Channels samples, all zero, make one second of silence. Tests that compare
    /// milliseconds depend on that length.
    /// </summary>
    private static readonly byte[] Second = SoundClip.Encode(new float[SoundClip.SampleRate * SoundClip.Channels]);

    /// <summary>
    /// A field initializer runs before the constructor's body, so this holds the folder that was
    /// set before the test redirects it.
    /// </summary>
    private readonly string _packagedBefore = Resources.PackagedFolder;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with its own redirected folder
    /// and a newly written bank.
    /// </summary>
    public MediaServiceTests()
    {
        Resources.PackagedFolder = Path.Combine(Folder, "packaged");
        Save(QyxUtil.GetACBFilePath("Test/Bank"), Sheet("a", "b", "c", "d", "e", "f"));
    }

    /// <summary>
    /// Looks the service up on each use instead of keeping a reference.
    /// </summary>
    private static SysAtom Atom => Sys.Atom;

    public override void Dispose()
    {
        // The folder is static, so without this later tests would look for packaged files in this
        // test's folder.
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    [Fact]
    public void MusicThatIsPlayingCarriesOnAndPausedMusicResumesWithTheNewLoop()
    {
        Load("BGM");
        // This first call does not loop. After 30 frames of 1/60 s the source stands at 500 ms,
        // and asking for the same cue again neither restarts it nor turns its loop on.
        Atom.PlayBGM("BGM", "a");
        Frames(30);
        Atom.PlayBGM("BGM", "a", is_loop: true);
        var source = Atom.GetBGM()._AtomSource;
        Assert.Equal((500, false), (source.Milliseconds, source.Loop));

        Atom.PauseBGM(BGM_CHANNEL.CHANNEL_1, true);
        // Coming out of a pause, the same request does take the loop flag. Sixty more frames give
        // 500 + 1000 = 1500 ms, which is past the one-second cue and so needs the loop.
        Atom.PlayBGM("BGM", "a", is_loop: true);
        Frames(60);
        Assert.Equal(1500, source.Milliseconds);

        Atom.PauseBGM(BGM_CHANNEL.CHANNEL_1, true);
        // Another cue does not resume the paused position: it starts from zero, and 6 frames make
        // 100 ms.
        Atom.PlayBGM("BGM", "b");
        Frames(6);
        Assert.Equal(100, source.Milliseconds);

        // A volume above the range is held to 1, and the mute option then brings the same source
        // to 0.
        Atom.SetBgmVolume(1.5f);
        Assert.Equal(1, source.Volume);
        Atom.ApplyVolumes(new OptionT { IsMute = true });
        Assert.Equal(0, source.Volume);
    }

    [Fact]
    public void TheServiceHoldsTheSoundLayersObjectsAndNoErrorHandler()
    {
        var root = Atom.Owner.Require("CmnAudioRoot");
        Assert.Same(root.Require("AudioInitializer").Get<AudioInitializer>(), Atom.AudioInitializer);
        Assert.Same(root.Require("Atom").Get<AudioLibrary>(), Atom.Atom);
        // The handler must be absent as a property, as an object under the root and as a
        // component, inactive objects included.
        Assert.Null(Atom.AudioErrorHandler);
        Assert.Null(root.Find("ErrorHandler"));
        Assert.Null(Atom.Owner.GetInChildren<AudioErrorHandler>(includeInactive: true));

        // The service's call sets the cipher's static switch, so it affects movies that the
        // service does not own.
        Atom.SetMovieEncrypt(true);
        Assert.True(MediaCipher.DeciphersMovies);
        Atom.SetMovieEncrypt(false);
        Assert.False(MediaCipher.DeciphersMovies);
    }

    // A channel keeps the fade times that it is given while its fader is off, for when the fader goes on.
    [Fact]
    public void AChannelKeepsItsFadeTimesWhetherOrNotItsFaderIsOn()
    {
        Load("BGM");
        Atom.PlayBGMEX("BGM", "c", BGM_CHANNEL.SUB_CHANNEL, true, true, 500, 800);
        Atom.PlayBGMEX("BGM", "a", BGM_CHANNEL.MAIN_CHANNEL, true, true, 300, 300);
        Atom.BGMAttachFader(BGM_CHANNEL.SUB_CHANNEL);
        // The channel already plays this cue. The times 1 and 2 sent here must not replace 500 and
        // 800, as the next assertions show.
        Atom.PlayBGMEX("BGM", "c", BGM_CHANNEL.SUB_CHANNEL, true, false, 1, 2);

        var sub = Atom.GetBGM(BGM_CHANNEL.SUB_CHANNEL)._AtomSource;
        Assert.Equal(("c", true, 500, 800), (sub.CueName, sub.Loop, sub.Fader!.FadeInMilliseconds, sub.Fader.FadeOutMilliseconds));
        // Fade times alone attach no fader: the main channel was given 300 and 300 but never had
        // BGMAttachFader called.
        Assert.Null(Atom.GetBGM(BGM_CHANNEL.MAIN_CHANNEL)._AtomSource.Fader);
        // Detaching and attaching again must bring back the stored 500, so the times belong to the
        // channel and not to the fader.
        Atom.BGMDetachFader(BGM_CHANNEL.SUB_CHANNEL);
        Atom.BGMAttachFader(BGM_CHANNEL.SUB_CHANNEL);
        Assert.Equal(500, sub.Fader!.FadeInMilliseconds);
    }

    [Fact]
    public void EffectsGoRoundTheirRingAndFreeVoicesReplaceTheOldest()
    {
        Load("SE");
        // Seventeen plays use 16 players, and the last returns to the first: effects[16] is
        // effects[0].
        var effects = Enumerable.Range(0, 17).Select(_ => Atom.PlaySE("SE", "a")).ToList();
        Assert.Equal((16, effects[0]), (effects.Distinct().Count(), effects[16]));

        var oldest = Atom.PlayVoice("SE", "a", VOICE_LINE.FREE);
        // The same cue in the same frame is not played twice, even on another free line; the
        // caller gets the player that already has it.
        Assert.Same(oldest, Atom.PlayVoice("SE", "a", VOICE_LINE.FREE_3));
        // Moves past the frame of the first request, so that the same-frame rule no longer applies
        // to it.
        Frames(2);
        Assert.All("bcde", cue => Assert.NotSame(oldest, Atom.PlayVoice("SE", $"{cue}", VOICE_LINE.FREE)));
        // Cues b to e each went to a player other than the oldest; f then takes over the one that
        // a had. Only two frames have passed, so a was still sounding and is cut off.
        Assert.Same(oldest, Atom.PlayVoice("SE", "f", VOICE_LINE.FREE));
        Assert.True(Atom.IsPlayingVoice("SE", "f") && !Atom.IsPlayingVoice("SE", "a") && !Atom.IsPlayingVoice(VOICE_LINE.LINE_1));
    }

    [Fact]
    public void DownloadedSheetWinsAnAliasPlaysFromItAndAReleasedReadAddsNothing()
    {
        // The packaged bank has only cues a to f, so playing "new" proves that the sheet at the
        // cache path was read.
        Save(QyxUtil.ChangeCacheAudioPath(QyxUtil.GetACBFilePath("Test/Bank")), Sheet("new"));
        Load("First");
        Load("Alias");
        // Both names were loaded from one bank path, so a voice asked for by the alias plays from
        // the sheet registered as "First".
        Assert.True(Atom.PlayVoice("Alias", "new") is { IsPlaying: true, _AtomSource.SheetName: "First" });
        Assert.Null(Atom.PlayVoice("Unknown", "new"));

        Atom.ReleaseACB("Alias");
        Atom.ReleaseACB("First");
        // Calls LoadBank directly because Load would wait for the read to finish. The release has
        // to come while the read is still under way, and three frames later the name must still be
        // absent.
        Atom.LoadBank("First", "Test/Bank");
        Atom.ReleaseACB("First");
        Frames(3);
        Assert.False(Atom.IsExistCueSheet("First"));
    }

    // The game's own log is at warnings only, so each turn of the sheet registry is one.
    [Fact]
    public void TheSheetRegistryWarnsOfEachRegistrationRepeatAliasAndRelease()
    {
        Save(QyxUtil.GetACBFilePath("Test/Other"), Sheet("z"));
        var warnings = Heard(LogLevel.Warning, () =>
        {
            Load("Menu");
            // A name that is taken keeps its bank. Had this call registered Test/Other, the later
            // load of "Other" would be reported as an alias.
            Load("Menu", "Test/Other");
            Load("Alias");
            Load("Other", "Test/Other");
            Atom.ReleaseACB("Menu");
            // A second release of the same name logs nothing, so six calls give five lines. Three
            // names were held, Menu, Alias and Other, and the first release leaves 2.
            Atom.ReleaseACB("Menu");
        });

        Assert.Equal(
        [
            "[SysAtom] キューシート名登録 : Menu",
            "[SysAtom] 既に登録済みのキューシート名です : Menu",
            "[SysAtom] 既に登録済みのキューシートです。別のキューシート名で管理します : Alias -> Menu",
            "[SysAtom] キューシート名登録 : Other",
            "[SysAtom] キューシート解放 : Menu : 残り=2",
        ], warnings);
        Assert.True(Atom.PlayVoice("Other", "z") is { IsPlaying: true });
    }

    // Music and voices name each cue that they are asked for, the same-frame skip of a free voice too, where the game's log keeps it.
    [Fact]
    public void MusicAndVoicesWarnOfEachCueTheyAreAskedFor()
    {
        Load("MenuVoice");
        var warnings = Heard(LogLevel.Warning, () =>
        {
            Atom.PlayBGM("MenuVoice", "a");
            Atom.PlayVoice("MenuVoice", "b", VOICE_LINE.FREE);
            // The skipped request still logs its cue first and then the skip, so two voice calls
            // give three lines.
            Atom.PlayVoice("MenuVoice", "b", VOICE_LINE.FREE_2);
        });

        Assert.Equal(
            ["PlayBGM=MenuVoice:a", "PlayVoice=MenuVoice:b", "PlayVoice=MenuVoice:b", "PlayVoice=MenuVoice:b same frame: Skip!"],
            warnings);
    }

    [Fact]
    public void MissingSheetEndsTheWaitForIt()
    {
        // No file exists for this bank. Load returns only when IsLoadingACB turns false, so
        // getting past this line shows that a failed read ends the wait.
        Load("Lost", "Test/Lost");
        Assert.False(Atom.IsExistCueSheet("Lost"));
        // RemoveAll returns how many it removed, so this both requires a reported error and clears
        // it from the list.
        Assert.NotEqual(0, Errors.RemoveAll(_ => true));
    }

    [Fact]
    public void EncipheredMovieSeeksWithinItsFramesEvenWhenHiddenAndABrokenOneEnds()
    {
        // Thirty frames at 10 a second make a film of 3 seconds.
        var file = MovieWriter.Write(1, 1, 10, [.. Enumerable.Repeat(Texture.White.EncodeJpeg(), 30)], null);
        MediaCipher.For(MediaCipher.Key, "e_film.usm").Apply(file);
        Save(QyxDef.STR_CUEMOVIE_ROOT + "e_film.usm", file);
        // The same enciphered bytes under a name without the prefix: the folder's "e_" does not
        // count, so they are read as plain and fail.
        Save(QyxDef.STR_CUEMOVIE_ROOT + "e_folder/film.usm", file);
        var movie = Ui.RawImage("Movie", 16, 9).Owner.Add<CueMovie>();
        movie.Owner.Spawn();
        // Before any load the movie is hidden, its length reads 1 and its ratio 0.
        Assert.Equal((false, 1, 0), (movie.Owner.ActiveSelf, movie.GetMaxTime(), movie.GetNowPlayTimeRatio()));

        Complete(() => movie.LoadMovie("e_film.usm"));
        movie.Play();
        Frames(60);
        // After 60 frames the movie is about one second in, so going back 10 seconds must stop at
        // 0.
        movie.AddNowPlayTime(-10);
        Complete(() => Wait.While(() => movie.IsSeeking));
        Assert.Equal((0, 3), (movie.GetNowPlayTime(), movie.GetMaxTime()));

        // Frame 99 is held to the last frame, 29. One film frame lasts 6 game frames here, so the
        // end must come within 12.
        movie.StartSeek(99);
        Complete(() => Wait.Until(movie.IsEndMovie), maxFrames: 12);
        movie.Owner.SetActive(false);
        // With start false the seek also completes on a hidden object, and leaves the movie ready
        // and no longer ended.
        Complete(() => movie.StartSeek_Co(0, start: false));
        Complete(() => Wait.While(() => movie.GetStatus() == MovieStatus.Preparing));
        Assert.Equal((MovieStatus.Ready, false), (movie.GetStatus(), movie.IsEndMovie()));

        Complete(() => movie.LoadMovie("e_folder/film.usm"));
        Assert.Equal((MovieStatus.Error, true), (movie.GetStatus(), movie.IsEndMovie()));
    }

    // A seek says where it lands within the movie's length; a ratio counts in frames; a muted player plays movies silent.
    [Fact]
    public void AMovieSeeksWithinItsLengthAndPlaysAsLoudAsTheMusic()
    {
        var frames = Enumerable.Repeat(Texture.White.EncodeJpeg(), 300).ToList();
        Save(QyxDef.STR_CUEMOVIE_ROOT + "film.usm", MovieWriter.Write(1, 1, 30, frames, null));
        var movie = Ui.RawImage("Movie", 16, 9).Owner.Add<CueMovie>();
        movie.Owner.Spawn();
        (Sys.DataStore.UserData.Option.BgmVolume, Sys.DataStore.UserData.Option.IsMute) = (0.4f, false);
        Complete(() => movie.LoadMovie("film.usm"));
        // Read before the option is muted below, so it holds the volume that the load applied.
        var volume = movie.CueMovieController.Player.Volume;
        movie.Play();
        Frames(3);

        var seeks = Logged("Seek Frame : ", () =>
        {
            // Of 300 frames, 400 is held to the last index 299, the ratio 0.5 gives 150, and -5 is
            // held to 0.
            Action[] asked = [() => movie.StartSeek(400), () => movie.SetPlayTimeRatio(0.5f), () => movie.StartSeek(-5)];
            foreach (var seek in asked)
            {
                seek();
                Complete(() => Wait.While(() => movie.IsSeeking));
            }
        });
        Sys.DataStore.UserData.Option.IsMute = true;
        // Changing the option is not relied on to reach the player; SetVolume is what applies the
        // mute.
        movie.SetVolume();

        Assert.Equal(["299, totalFrames : 300", "150, totalFrames : 300", "0, totalFrames : 300"], seeks);
        Assert.Equal((0.4f, 0f), (volume, movie.CueMovieController.Player.Volume));
    }

    // The loop flag goes to a movie only once it is ready; the canvas movie names the whole path of what it loads.
    [Fact]
    public void AMovieLoopsOnlyOnceReadyAndTheCanvasMovieNamesItsWholePath()
    {
        Save(QyxDef.STR_CUEMOVIE_ROOT + "sub/film.usm", MovieWriter.Write(1, 1, 30, [Texture.White.EncodeJpeg()], null));
        // Three bytes are no movie, so this one never becomes ready and must not receive the loop
        // flag.
        Save(QyxDef.STR_CUEMOVIE_ROOT + "broken.usm", [1, 2, 3]);
        var movie = SysCueMovie.Create();
        movie.Owner.Spawn();

        var urls = Logged("[CueMovie] : url = ", () => Complete(() => movie.LoadMovie("broken.usm", loop: true)));
        var loopedBroken = movie.CueMovieController.Player.Loop;
        urls.AddRange(Logged("[CueMovie] : url = ", () => Complete(() => movie.LoadMovie("sub/film.usm", loop: true))));

        Assert.Equal([QyxDef.STR_CUEMOVIE_ROOT + "broken.usm", QyxDef.STR_CUEMOVIE_ROOT + "sub/film.usm"], urls);
        Assert.Equal((false, true), (loopedBroken, movie.CueMovieController.Player.Loop));
    }

    // A stop while it loads does not end the wait: the loop flag goes to the movie once it is played. A movie that is shown
    // for the first time starts as not ended.
    [Fact]
    public void ALoadWaitsThroughAStopAndTheFirstUpdateClearsTheEnd()
    {
        var movie = Film(10);
        // Marks the movie as ended before its first update, so that the update has something to
        // clear.
        movie.SetEnd();
        movie.Owner.SetActive(true);
        Frames(1);
        Assert.False(movie.IsEndMovie());

        GameLoop.Attach();
        // Keeps the task instead of running it to its end, so that the test can stop the movie and
        // see the load still pending 30 frames later.
        var load = movie.LoadMovie("film.usm", loop: true);
        movie.Stop();
        Frames(30);
        Assert.Equal((false, false), (load.IsCompleted, movie.CueMovieController.Player.Loop));

        movie.Play();
        Complete(() => load);
        Assert.True(movie.CueMovieController.Player.Loop);
    }

    // A list that mixes enciphered and plain files is an error, and plays on with the first file's setting.
    [Fact]
    public void AMixedListIsAnErrorAndPlaysWithTheFirstFilesSetting()
    {
        // Film writes only film.usm. The mix is judged by the names in the list, and the plain
        // first name switches deciphering off.
        var movie = Film(10);
        Assert.Equal(
            ["シーケンス再生リスト内に、e_かE_で始まっているファイルとそうでないファイルが混在しています。"],
            Heard(LogLevel.Error, () => Complete(() => movie.LoadMovie(["film.usm", "e_film.usm"]))));
        Assert.False(MediaCipher.DeciphersMovies);
        Assert.Empty(Heard(LogLevel.Error, () => Complete(() => movie.LoadMovie(["e_film.usm", "E_film.usm"]))));
        Assert.True(MediaCipher.DeciphersMovies);
        // Requires exactly one mixing error from the two loads and takes it out of the list.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("混在", StringComparison.Ordinal)));
    }

    // The seek takes its frame at the end of the frame in which the player stands stopped, and plays on from it at the end
    // of the next.
    [Fact]
    public void ASeekSetsItsFrameAtTheEndOfOneFrameAndPlaysOnAtTheEndOfTheNext()
    {
        var movie = Film(100);
        Complete(() => movie.LoadMovie("film.usm"));
        movie.Play();
        Frames(3);

        List<string> steps = [];
        // An empty prefix keeps each line whole, where other calls get only what follows their
        // prefix.
        var lines = Logged("", () =>
        {
            movie.StartSeek(150);
            for (var frame = 0; frame < 3; frame++)
            {
                // Read before the frame runs, so the third entry is the state after two frames.
                // Frame 150 of 100 is held to 99.
                steps.Add($"{movie.IsSeeking} {movie.GetStatus()}");
                Frames(1);
            }
        });

        Assert.Equal(["True Stop", "True Stop", "False Preparing"], steps);
        Assert.Equal(
            ["CueMovie Player Status : Stop", "Seek Frame : 99, totalFrames : 100", "CueMovie Player Status : Preparing", "Play Status : Preparing"],
            lines.Where(line => line.StartsWith("CueMovie", StringComparison.Ordinal) || line.Contains(" : ", StringComparison.Ordinal)).Take(4));
    }

    // The movie service's end is its player's loop point, which a looping movie reaches on each round; a stop does not end it.
    [Fact]
    public void TheMovieServiceEndsAtEachLoopPointAndNotOnAStop()
    {
        var path = Path.Combine(Folder, "loop.usm");
        File.WriteAllBytes(path, MovieWriter.Write(1, 1, 30, [.. Enumerable.Repeat(Texture.White.EncodeJpeg(), 10)], null));
        var movie = Sys.Movie;
        Complete(() => movie.LoadMovie_Theater(path));
        movie.SetLoop(true);
        movie.Play();
        // Ten frames at 30 a second last 20 game frames, so a stop after 2 comes well before the
        // loop point.
        Frames(2);
        movie.Stop();
        Assert.False(movie.IsEndMovie());

        Complete(() => movie.LoadMovie_Theater(path));
        movie.SetLoop(true);
        movie.Play();
        Complete(() => Wait.Until(movie.IsEndMovie), maxFrames: 60);
        // The end has been reported while the looping movie still plays; the stop below must not
        // take that back.
        Assert.Equal(MovieStatus.Playing, movie.GetStatus());
        movie.Stop();
        Assert.True(movie.IsEndMovie());
    }

    /// <summary>
    /// Writes film.usm at 30 frames a second and returns a spawned movie with nothing loaded, so
    /// the caller decides how to load it.
    /// </summary>
    private CueMovie Film(int frames)
    {
        Save(QyxDef.STR_CUEMOVIE_ROOT + "film.usm", MovieWriter.Write(1, 1, 30, [.. Enumerable.Repeat(Texture.White.EncodeJpeg(), frames)], null));
        var movie = Ui.RawImage("Movie", 16, 9).Owner.Add<CueMovie>();
        movie.Owner.Spawn();
        return movie;
    }

    /// <summary>
    /// Waits until no sheet is loading, whether the read succeeded or failed. A test that needs an
    /// unfinished read must call LoadBank itself.
    /// </summary>
    private static void Load(string name, string bank = "Test/Bank") => Complete(() =>
    {
        Atom.LoadBank(name, bank);
        return Wait.While(Atom.IsLoadingACB);
    });

    /// <summary>
    /// Gives each named cue the same second of silence, so cues differ only by name.
    /// </summary>
    private static byte[] Sheet(params string[] cues) =>
        CueSheet.Write(cues.Select(cue => (cue, Second, false)), MediaCipher.Key).Sheet;

    /// <summary>
    /// WriteAllBytes does not create folders, so the folder comes first. The path needs a folder
    /// part, and an existing file is overwritten.
    /// </summary>
    private static void Save(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    // Only the file's own name counts, and only its first two letters; a name of nothing leaves the setting alone.
    [Theory]
    [InlineData("e_op.usm", true)]
    [InlineData("E_op.usm", true)]
    [InlineData("op_e_.usm", false)]
    [InlineData("dir/e_x/op.usm", false)]
    [InlineData("Eop.usm", false)]
    [InlineData("movie/", true)]
    public void AMovieIsDecipheredWhenItsFileNameSaysSo(string name, bool deciphered)
    {
        var movie = new SceneObject("Movie").Add(new CueMovie());
        // Switches deciphering on first. "movie/" has no file name and must leave it on, while the
        // plain names must turn it off.
        movie.SetCrypt("e_before.usm");
        movie.SetCrypt(name);
        Assert.Equal(deciphered, MediaCipher.DeciphersMovies);
    }

    // The menu sounds' cues by value: 6 has none, and the values after it keep their own rows.
    [Theory]
    [InlineData(SE.NONE, null)]
    [InlineData(SE.COORD_01, "SE_FE_COORD_01")]
    [InlineData(SE.MIN_001, "SE_FE_MINI_001")]
    [InlineData(SE.JINGLE_FE_COORD_01, "JINGLE_FE_COORD_01")]
    [InlineData(SE.STAMP_02, "SE_ME_STAMP_02")]
    [InlineData((SE)36, null)]
    public void EachMenuSoundPlaysTheCueOfItsRow(SE sound, string? cue) =>
        Assert.Equal(cue is null ? [] : ["Menu:" + cue], Logged("PlaySE=", () => GameManager.Instance.PlaySE(sound)));
}
