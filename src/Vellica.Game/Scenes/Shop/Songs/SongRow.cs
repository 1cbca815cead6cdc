namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>One song in the song shop's grid.</summary>
public sealed class SongRow : Component
{
    public const float Width = 384;
    public const float Height = 144;

    private Image _jacket = null!;
    private Label _price = null!;
    private SceneObject _cost = null!;
    private SceneObject _owned = null!;
    private SceneObject _mask = null!;
    private SceneObject _new = null!;
    private SceneObject _select = null!;

    public SongsItemList Song { get; private set; } = new();

    public Sprite? Jacket => _jacket.Sprite;

    public static SongRow Layout(SongsItemList song)
    {
        var row = Ui.Card(song.songId, Width, Height).As<SongRow>(row =>
        [
            Ui.Image("Select", Chrome.Card(Theme.Primary)).Fill()
                .With(Ui.Image("Frame", Chrome.Frame).Fill(-2).Tinted(Tone.Pink.Main)).Keep(out row._select),
            Ui.Framed("Icon", row._jacket = Ui.Image("Jacket", 0, 0), 116, 116).At(Anchor.Left, 14).With(
                Ui.Image("Mask", Chrome.Rounded).Tinted(Theme.Scrim).Fill(2).With(Ui.Icon("Lock", Icon.Lock, 48))
                    .Keep(out row._mask)),
            Ui.Label("Name", song.name, Theme.StrongLeft with { Size = 24, Wrap = false })
                .Sized(228, 36).At(Anchor.TopLeft, 144, -14),
            Ui.Label("Artist", song.artisto, Theme.CaptionLeft with { Wrap = false })
                .Sized(228, 30).At(Anchor.TopLeft, 144, -48),
            Ui.Counter("Cost", Icon.Coin, row._price = Ui.Label("Amount"), 144).At(Anchor.BottomRight, -14, 14)
                .Keep(out row._cost),
            Ui.Chip("Owned", "取得済", Theme.Positive).At(Anchor.BottomRight, -14, 16).Keep(out row._owned),
            Ui.Badge("New", "NEW").At(Anchor.TopLeft, -2, 4).Keep(out row._new),
        ]);
        row.Song = song;
        row._jacket.Sprite = QyxUtil.CreateSprite(Sys.Repository.GetShopSongJacketImage(song.musicId, ""));
        return row;
    }

    public void Refresh(bool isSelected)
    {
        _price.Text = Song.dollarValue.ToString(CultureInfo.InvariantCulture);
        _select.SetActive(isSelected);
        _new.SetActive(Song.SetNew);
        _owned.SetActive(Song.MySong);
        _cost.SetActive(!Song.MySong);
        _mask.SetActive(!Song.MySong);
    }
}
