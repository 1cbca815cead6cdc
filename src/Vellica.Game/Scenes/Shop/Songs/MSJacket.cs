namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>One song in the carousel of the song select view.</summary>
public sealed class MSJacket : Component
{
    /// <summary>The resource folder of the view's cards, genre stickers and button signs.</summary>
    public const string Atlas = "music";

    private const int ZenthGrandPrix = 1002;
    private const int Parade = 1000;
    private const int SixLive = 12;
    private const float InSeconds = 0.25f;
    private const float OutSeconds = 0.2f;
    private const float ChangeSeconds = 0.2f;

    // How far below its place the jacket starts when it comes in, and ends when it goes out.
    private static readonly Vector3 Drop = new(0, -200, 0);

    // The song's plate stands above its genres; a song with none has its plate in the middle of the room below the cover.
    private const float InfoOverGenres = 44;
    private const float InfoAlone = 24;

    private static readonly Dictionary<string, Texture?> TextureDic = [];

    private AnimLocalPosition _inAnimPos = null!;
    private AnimUIWidgetAlpha _inAnimWAlpha = null!;
    private AnimLocalPosition _outAnimPos = null!;
    private AnimUIWidgetAlpha _outAnimWAlpha = null!;
    private AnimLocalPosition _changeAnimPos = null!;
    private AnimLocalScale _changeAnimScale = null!;
    private SceneObject _scalingObj = null!;
    private NamedImage _frameSprite = null!;
    private RawImage _jacketTexture = null!;
    private RawImage _musicInfoTexture = null!;
    private NamedImage _genreSprite = null!;
    private Label _genre = null!;
    private SceneObject _cursor = null!;
    private MusicData _musicData = new();
    private bool _isSelect;

    // Where the face of the jacket rests, and its size there; the entrance ends and the exit starts at them.
    private Vector3 _defaultPosition;
    private Vector3 _defaultScale = Vector3.One;

    // The place and size of the slot that the next move takes the jacket to.
    private Vector3 _targetPos;
    private Vector3 _targetScale = Vector3.One;

    public static (float Width, float Height) FrameSize => (320, 416);

    public MusicData MusicData => _musicData;

    /// <summary>The card behind the cover, and the genre sticker beside the genres' names.</summary>
    public (string Frame, string Genre) Sprites => (_frameSprite.SpriteName, _genreSprite.SpriteName);

    public Vector3 JacketScale => _scalingObj.LocalScale;

    /// <summary>Where the next move takes the jacket, and how large it is there.</summary>
    public (Vector3 Position, Vector3 Scale) Target => (_targetPos, _targetScale);

    /// <param name="scale">The size of the jacket in its slot.</param>
    public static MSJacket Layout(string name, float scale) => Ui.Group(name, 320, 416).As<MSJacket>(jacket =>
    [
        jacket._frameSprite = Ui.Node("Frame", new NamedImage { Atlas = Atlas }).Sized(FrameSize.Width, FrameSize.Height).Blocking().With(
            Ui.Framed("Cover", jacket._jacketTexture = Ui.RawImage("Jacket", 0, 0), 288, 288).At(Anchor.Top, 0, -16),
            jacket._musicInfoTexture = Ui.RawImage("Info", 288, 64).At(Anchor.Bottom, 0, InfoOverGenres),
            Ui.Row("Genre", 8,
                jacket._genreSprite = Ui.Node("GenreIcon", new NamedImage { Atlas = Atlas, Fit = ImageFit.Contain }).Sized(32, 32),
                jacket._genre = Ui.Label("Genres", Theme.Caption with { Wrap = false })).At(Anchor.Bottom, 0, 10),
            Ui.Image("Cursor", Chrome.Frame).Fill(-6).Tinted(Tone.Pink.Main).Pulsing().Hidden().Keep(out jacket._cursor))
            .Scaled(scale),
    ]).Set(jacket =>
    {
        var face = jacket._scalingObj = jacket._frameSprite.Owner;
        jacket.Also(jacket._inAnimPos = new AnimLocalPosition { _TargetObj = face, _EaseDuration = InSeconds });
        jacket.Also(jacket._inAnimWAlpha = new AnimUIWidgetAlpha
        {
            _Widget = jacket._frameSprite,
            _WithContents = true,
            _Alpha_End = 1,
            _EaseDuration = InSeconds,
        });
        jacket.Also(jacket._outAnimPos = new AnimLocalPosition { _TargetObj = face, _EaseDuration = OutSeconds, _EaseType = Ease.InQuad });
        jacket.Also(jacket._outAnimWAlpha = new AnimUIWidgetAlpha
        {
            _Widget = jacket._frameSprite,
            _WithContents = true,
            _Alpha_Start = 1,
            _EaseDuration = OutSeconds,
        });
        jacket.Also(jacket._changeAnimPos = new AnimLocalPosition { _EaseDuration = ChangeSeconds });
        jacket.Also(jacket._changeAnimScale = new AnimLocalScale { _TargetObj = face, _EaseDuration = ChangeSeconds });
    });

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

    /// <summary>Takes the place where the layout put the jacket as its slot's, and shows its first song if there is one.</summary>
    public void Init(MusicData? song, bool isSelect)
    {
        (_defaultPosition, _defaultScale) = (_scalingObj.LocalPosition, JacketScale);
        (_targetPos, _targetScale) = (Owner.LocalPosition, JacketScale);
        _inAnimPos._Pos_Start = _defaultPosition + Drop;
        _inAnimPos._Pos_End = _defaultPosition;
        _outAnimPos._Pos_Start = _defaultPosition;
        _outAnimPos._Pos_End = _defaultPosition + Drop;
        _isSelect = isSelect;
        if (song is not null)
            SetJacket(song, isGold: false);
    }

    public void SetJacket(MusicData song, bool isGold)
    {
        _musicData = song;
        _frameSprite.SpriteName = FrameOf(song, isGold);
        SetGenre(song);

        var code = song.MusicType == MusicType.Pair ? "ZP" : "";
        var id = song.MusicId >= Parade ? $"{song.MusicId}" : $"{(isGold ? 1 : 0)}{song.MusicId:000}";
        _jacketTexture.Texture = Cached("j" + code + id, () => Sys.Repository.GetSongJacketImage(id, code));
        _musicInfoTexture.Texture = Cached("i" + code + id, () => Sys.Repository.GetSongInfoImage(id, code));
        _musicInfoTexture.Enabled = _musicInfoTexture.Texture is not null;
    }

    /// <summary>The card of a kind of song; the grand prix, the parade and the six-idol live have their own.</summary>
    public static string FrameOf(MusicData song, bool isGold) => song.MusicId switch
    {
        ZenthGrandPrix => "MUS_Panel_ZenthGP_00",
        Parade => "MUS_Panel_Parade_00",
        SixLive => "MUS_Panel_Sixlive_00",
        _ => song.MusicType switch
        {
            MusicType.Pair => "MUS_Panel_Pair_00",
            MusicType.SomnelTheater => "MUS_Panel_SomnelTheater_00",
            MusicType.TVLive => isGold ? "MUS_Panel_TV_Gold_00" : "MUS_Panel_TV_00",
            _ => "",
        },
    };

    /// <summary>
    /// The sticker of a song's genres, taken in either order; null for a pair that has none, which keeps the sticker shown.
    /// A song with one genre, in either place, shows that genre's own.
    /// </summary>
    public static string? GenreIconOf(MusicGenre first, MusicGenre second)
    {
        if (first == MusicGenre.None || second == MusicGenre.None || first == second)
        {
            return (first == MusicGenre.None ? second : first) switch
            {
                MusicGenre.Lovely => "MUS_Icon_Genre01",
                MusicGenre.Pop => "MUS_Icon_Genre02",
                MusicGenre.Cool => "MUS_Icon_Genre03",
                MusicGenre.Premium => "MUS_Icon_Genre04",
                MusicGenre.Natural => "MUS_Icon_Genre08",
                MusicGenre.Celeb => "MUS_Icon_Genre10",
                _ => "",
            };
        }

        var (low, high) = first < second ? (first, second) : (second, first);
        return (low, high) switch
        {
            (MusicGenre.Lovely, MusicGenre.Premium) => "MUS_Icon_Genre05",
            (MusicGenre.Pop, MusicGenre.Premium) => "MUS_Icon_Genre06",
            (MusicGenre.Cool, MusicGenre.Premium) => "MUS_Icon_Genre07",
            (MusicGenre.Premium, MusicGenre.Natural) => "MUS_Icon_Genre09",
            (MusicGenre.Premium, MusicGenre.Celeb) => "MUS_Icon_Genre11",
            (MusicGenre.Lovely, MusicGenre.Natural) => "MUS_Icon_Genre12",
            (MusicGenre.Lovely, MusicGenre.Pop) => "MUS_Icon_Genre13",
            (MusicGenre.Lovely, MusicGenre.Cool) or (MusicGenre.Pop, MusicGenre.Cool) => "MUS_Icon_Genre14",
            _ => null,
        };
    }

    public void SetMoveInfo(Vector3 position, Vector3 scale) => (_targetPos, _targetScale) = (position, scale);

    /// <summary>Glides from where the jacket is to its target; a jacket arriving in the centre lights its cursor once there.</summary>
    public void StartChangeAnim(bool isSelect)
    {
        _changeAnimPos._Pos_Start = Owner.LocalPosition;
        _changeAnimPos._Pos_End = _targetPos;
        _changeAnimScale._Scale_Start = JacketScale;
        _changeAnimScale._Scale_End = _targetScale;
        if (isSelect)
        {
            _isSelect = true;
            _changeAnimPos.EndCallback = () => ShowCursor(_isSelect);
        }
        else if (_isSelect)
        {
            _isSelect = false;
            ShowCursor(false);
        }

        _changeAnimPos.StartAnim(1);
        _changeAnimScale.StartAnim();
    }

    /// <summary>Puts the jacket at its target at once: the one that leaves at one end and comes back at the other.</summary>
    public void Place()
    {
        _changeAnimPos.StopAnim();
        _changeAnimScale.StopAnim();
        (Owner.LocalPosition, _scalingObj.LocalScale) = (_targetPos, _targetScale);
        _isSelect = false;
        ShowCursor(false);
    }

    public void ReleaseTexture()
    {
        _jacketTexture.Texture = null;
        _musicInfoTexture.Texture = null;
    }

    public void ShowCursor(bool isShown) => _cursor.SetActive(isShown);

    public void StartInAnim()
    {
        _outAnimPos.StopAnim();
        _outAnimWAlpha.StopAnim();
        _inAnimPos.StartAnim(1);
        _inAnimWAlpha.StartAnim();
    }

    public void StartOutAnim()
    {
        _inAnimPos.StopAnim();
        _inAnimWAlpha.StopAnim();
        _outAnimPos.StartAnim(1);
        _outAnimWAlpha.StartAnim();
    }

    private static Texture? Cached(string key, Func<Texture?> load) =>
        TextureDic.TryGetValue(key, out var texture) ? texture : TextureDic[key] = load();

    // The sticker of the song's genres, and the names of both.
    private void SetGenre(MusicData song)
    {
        var genres = new[] { song.Genre1, song.Genre2 }.Where(genre => genre != MusicGenre.None).Distinct().ToList();
        _genre.Text = string.Join(" & ", genres.Select(genre => ItemDef.GetItemGenreTypeName((ItemGenreType)genre)));
        _genreSprite.Owner.Parent!.SetActive(genres.Count > 0);
        _musicInfoTexture.Box.AnchoredPosition = new(0, genres.Count == 0 ? InfoAlone : InfoOverGenres);
        if (GenreIconOf(song.Genre1, song.Genre2) is { } icon)
            _genreSprite.SpriteName = icon;
    }
}
