namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>One song in the carousel of the song select view.</summary>
public sealed class MSJacket : Component
{
    private const int ZenthGrandPrix = 1002;
    private const int Parade = 1000;
    private const float Seconds = 0.25f;
    private const float Drop = -200;

    // The song's plate stands above its genres; a song with none has its plate in the middle of the room below the cover.
    private const float InfoOverGenres = 44;
    private const float InfoAlone = 24;

    private static readonly Dictionary<string, Texture?> TextureDic = [];

    private Image _frameSprite = null!;
    private RawImage _jacketTexture = null!;
    private RawImage _musicInfoTexture = null!;
    private Label _genre = null!;
    private SceneObject _cursor = null!;
    private MusicData _musicData = new();
    private bool _isSelect;
    private float _targetPos;
    private float _targetScale = 1;

    public MusicData MusicData => _musicData;

    private SceneObject Face => _frameSprite.Owner;

    public static MSJacket Layout(string name) => Ui.Group(name, 320, 416).As<MSJacket>(jacket =>
    [
        jacket._frameSprite = Ui.Card("Frame", 320, 416).With(
            Ui.Framed("Cover", jacket._jacketTexture = Ui.RawImage("Jacket", 0, 0), 288, 288).At(Anchor.Top, 0, -16),
            jacket._musicInfoTexture = Ui.RawImage("Info", 288, 64).At(Anchor.Bottom, 0, InfoOverGenres),
            jacket._genre = Ui.Label("Genre", Theme.Caption).Sized(288, 32).At(Anchor.Bottom, 0, 10),
            Ui.Image("Cursor", Chrome.Frame).Fill(-6).Tinted(Tone.Pink.Main).Pulsing().Hidden().Keep(out jacket._cursor)),
    ]);

    /// <summary>The cue of a song's sample, in the sheet "BGM".</summary>
    public static string SampleCueOf(MusicData song) => song.MusicId switch
    {
        ZenthGrandPrix => "BGM_FE_ZENTHGPX",
        Parade => "BGM_FE_PARADE",
        _ => song.MusicType switch
        {
            MusicType.TVLive => "BGM_FE_GAME_",
            MusicType.SomnelTheater => "BGM_FE_THEATER_",
            MusicType.Pair => "BGM_FE_PAIR_",
            _ => "",
        } + song.MusicId.ToString("00", CultureInfo.InvariantCulture),
    };

    public static void ReleaseDictionary() => TextureDic.Clear();

    public void SetJacket(MusicData song, bool isGold)
    {
        _musicData = song;
        _frameSprite.Sprite = Chrome.Card(song.MusicType switch
        {
            MusicType.TVLive => isGold ? Tone.Gold : Tone.Pink,
            MusicType.Pair => Tone.Sky,
            MusicType.SomnelTheater => Tone.Lavender,
            _ => Tone.Mint,
        });
        _genre.Text = string.Join(" & ", new[] { song.Genre1, song.Genre2 }.Where(genre => genre != MusicGenre.None));
        _musicInfoTexture.Box.AnchoredPosition = new(0, _genre.Text == "" ? InfoAlone : InfoOverGenres);

        var code = song.MusicType == MusicType.Pair ? "ZP" : "";
        var id = song.MusicId >= Parade ? $"{song.MusicId}" : $"{(isGold ? 1 : 0)}{song.MusicId:000}";
        _jacketTexture.Texture = Cached("j" + code + id, () => Sys.Repository.GetSongJacketImage(id, code));
        _musicInfoTexture.Texture = Cached("i" + code + id, () => Sys.Repository.GetSongInfoImage(id, code));
        _musicInfoTexture.Enabled = _musicInfoTexture.Texture is not null;
    }

    public void SetMoveInfo(float x, float scale) => (_targetPos, _targetScale) = (x, scale);

    /// <summary>Glides to the place set by <see cref="SetMoveInfo"/>; a jacket arriving in the centre lights its cursor once there.</summary>
    public void StartChangeAnim(bool isSelect, float seconds)
    {
        Owner.KillTweens();
        ShowCursor(false);
        _isSelect = isSelect;
        Owner.TweenAnchoredX(_targetPos, seconds).OnComplete(() => ShowCursor(_isSelect));
        Owner.TweenScale(_targetScale, seconds);
    }

    public void ReleaseTexture()
    {
        _jacketTexture.Texture = null;
        _musicInfoTexture.Texture = null;
    }

    public void ShowCursor(bool isShown) => _cursor.SetActive(isShown);

    public void StartInAnim() => Slide(Drop, 0);

    public void StartOutAnim() => Slide(0, Drop);

    private static Texture? Cached(string key, Func<Texture?> load) =>
        TextureDic.TryGetValue(key, out var texture) ? texture : TextureDic[key] = load();

    private void Slide(float from, float to)
    {
        Face.Box.AnchoredPosition = new Vector2(0, from);
        Face.GetOrAdd<UiGroup>().Alpha = from == 0 ? 1 : 0;
        Face.TweenAnchoredPosition(new Vector2(0, to), Seconds);
        Face.TweenAlpha(to == 0 ? 1 : 0, Seconds);
    }
}
