namespace Vellica.Game.Core.Movies;

/// <summary>A movie on the raw image of its object, which is shown from a load or a play until a stop.</summary>
public class CueMovie : MovieControls
{
    private int seekFrameNo;

    // Counts the seeks and stops, so that a seek knows when a later one has taken its place.
    private int _seeks;
    private int _frameBeforeSeek;
    private MovieImage? _CueMovieController;

    // The file name, without folders, of the last movie loaded.
    private string _movieName = "";

    /// <summary>The image that shows the movie: the object's own, or one that the scene's layout gave it.</summary>
    public MovieImage CueMovieController
    {
        get => _CueMovieController ??= Owner.GetOrAdd<MovieImage>();
        set => _CueMovieController = value;
    }

    public bool IsSeeking { get; private set; }

    /// <summary>While a seek prepares, the screen still shows the frame that it left.</summary>
    protected override int ShownFrame => IsSeeking ? _frameBeforeSeek : Player.Frame;

    [field: NotCloned]
    protected override MoviePlayer Player => field ??= CueMovieController.Player;

    /// <summary>
    /// Loads a packaged movie. When the task ends it is ready, or else <see cref="MovieControls.IsEndMovie"/> is true.
    /// </summary>
    public Task LoadMovie(string fileName, bool loop = false) => LoadMovie([fileName], loop);

    /// <summary>Loads packaged movies to be played end to end. The first one's name says whether all are enciphered.</summary>
    public Task LoadMovie(IReadOnlyList<string> fileNames, bool loop = false)
    {
        if (fileNames.DistinctBy(name => MediaCipher.MarksEncipheredMovie(Path.GetFileName(name))).Count() > 1)
        {
            Log.Error("シーケンス再生リスト内に、e_かE_で始まっているファイルとそうでないファイルが混在しています。");
        }

        return Load([.. fileNames.Select(name => QyxDef.STR_CUEMOVIE_ROOT + name)], loop);
    }

    public Task LoadMovieFullPath(string path, bool loop = false) => Load([path], loop);

    public virtual void SetCrypt(string nameOrPath)
    {
        if (Path.GetFileName(nameOrPath) is { Length: > 0 } name)
        {
            Sys.Atom.SetMovieEncrypt(MediaCipher.MarksEncipheredMovie(name));
        }
    }

    public void Play()
    {
        ClearEnd();
        Owner.SetActive(true);
        Player.Play();
    }

    public void Stop()
    {
        _seeks++;
        IsSeeking = false;
        Player.Stop();
        Owner.SetActive(false);
        SetEnd();
    }

    public override void SetSeekPosition(int frame) => StartSeek(frame);

    public void StartSeek(int frame) => StartSeek_Co(frame, start: true).Forget();

    /// <summary>Seeks in a movie that is playing or has ended, and does nothing otherwise.</summary>
    /// <param name="start">Whether it plays on from there, or only waits there.</param>
    public async Task StartSeek_Co(int frame, bool start)
    {
        // A seek asked for while another is under way takes its place, as the later of two skips in one frame does.
        if (!IsSeeking && !IsPlayingOrPlayEnd())
        {
            return;
        }

        if (!IsSeeking)
        {
            _frameBeforeSeek = Player.Frame;
        }

        var seek = ++_seeks;
        seekFrameNo = Math.Clamp(frame, 0, Player.Info!.FrameCount - 1);
        Player.StopForSeek();
        IsSeeking = true;

        // The new frame is set at the end of the frame in which the player stands stopped, and played from at the end of the next.
        do
        {
            await Wait.EndOfFrame(Lifetime);
        }
        while (seek == _seeks && Player.Status != MovieStatus.Stop);

        if (seek == _seeks)
        {
            var totalFrames = Player.Info!.FrameCount;
            seekFrameNo = Math.Clamp(seekFrameNo, 0, totalFrames - 1);
            Log.Info($"Seek Frame : {seekFrameNo}, totalFrames : {totalFrames}");
            Player.Seek(seekFrameNo);
            await Wait.EndOfFrame(Lifetime);
        }

        // Overtaken by a later seek or a stop, it ends with that one.
        if (seek != _seeks)
        {
            await Wait.While(() => IsSeeking, Lifetime);
            return;
        }

        Player.Prepare();
        if (start)
        {
            Player.Play();
        }

        IsSeeking = false;
        Log.Info($"Play Status : {Player.Status}");
    }

    protected override void Start() => ClearEnd();

    protected override void Awake()
    {
        // Under a hidden parent it wakes late, and must not then hide a movie that was asked for.
        if (_movieName.Length == 0)
        {
            Owner.SetActive(false);
        }
    }

    protected override void StatusChangeCallback(MovieStatus status)
    {
        Log.Info($"CueMovie Player Status : {status}");
        base.StatusChangeCallback(status);
    }

    // The loop flag is given only to a movie that became ready.
    private async Task Load(IReadOnlyList<string> paths, bool loop)
    {
        _movieName = Path.GetFileName(paths[0]);
        SetCrypt(paths[0]);
        Owner.SetActive(true);
        await Prepare(paths);
        if (IsReady())
        {
            SetLoop(loop);
        }
    }
}
