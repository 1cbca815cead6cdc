/*
 * Lays out one card of the shop's grid and shows a song's entry on it. The controller clones the
 * row made by Layout and calls Init, which stores the entry and sets the card's looks. SetOwned
 * and SetNewMark read the stored entry again, so a caller changes the entry first and then calls
 * them. The cursor frame is not part of the entry; the controller switches it through SetSelect.
 */
namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>One song in the song shop's grid.</summary>
public sealed class SongRow : Component
{
    /// <summary>
    /// Used for the card and for the grid's cells, so both keep one size. Two columns take 768 of
    /// the 824 wide scroll view.
    /// </summary>
    public const float Width = 384;
    public const float Height = 144;

    private Image _jacket = null!;
    private Label _name = null!;
    private Label _artist = null!;
    private Label _price = null!;
    /// <summary>
    /// The price and the owned chip share the bottom right corner, so SetOwned shows just one of
    /// them.
    /// </summary>
    private SceneObject _cost = null!;
    private SceneObject _owned = null!;
    private SceneObject _mask = null!;
    private SceneObject _new = null!;
    private SceneObject _select = null!;

    /// <summary>
    /// Starts as a blank entry, so it is not null before Init. Afterwards it is the same object as
    /// in the controller's list, so a change made there is seen here.
    /// </summary>
    public SongsItemList Song { get; private set; } = new();

    /// <summary>
    /// The controller copies this sprite to the large preview, so the picture need not be loaded
    /// again.
    /// </summary>
    public Sprite? Jacket => _jacket.Sprite;

    /// <summary>The row that each song's row is cloned from.</summary>
    public static SongRow Layout() => Ui.Card("Song", Width, Height).As<SongRow>(row =>
    [
        Ui.Image("Select", Chrome.Card(Theme.Primary)).Fill()
            .With(Ui.Image("Frame", Chrome.Frame).Fill(-2).Tinted(Tone.Pink.Main)).Keep(out row._select),
        Ui.Framed("Icon", row._jacket = Ui.Image("Jacket", 0, 0), 116, 116).At(Anchor.Left, 14).With(
            Ui.Image("Mask", Chrome.Rounded).Tinted(Theme.Scrim).Fill(2).With(Ui.Icon("Lock", Icon.Lock, 48))
                .Keep(out row._mask)),
        row._name = Ui.Label("Name", Theme.StrongLeft with { Size = 24, Wrap = false })
            .Sized(228, 36).At(Anchor.TopLeft, 144, -14),
        row._artist = Ui.Label("Artist", Theme.CaptionLeft with { Wrap = false })
            .Sized(228, 30).At(Anchor.TopLeft, 144, -48),
        Ui.Counter("Cost", Icon.Coin, row._price = Ui.Label("Amount"), 144).At(Anchor.BottomRight, -14, 14)
            .Keep(out row._cost),
        Ui.Chip("Owned", MusicShopUIController.SongBuyAfter, Theme.Positive).At(Anchor.BottomRight, -14, 16)
            .Keep(out row._owned),
        Ui.Badge("New", "NEW").At(Anchor.TopLeft, -2, 4).Keep(out row._new),
    ]);

    /// <summary>Shows the song, with its shop jacket.</summary>
    public void Init(SongsItemList song)
    {
        (Song, Owner.Name, _name.Text, _artist.Text) = (song, song.songId, song.name, song.artisto);
        _jacket.Sprite = QyxUtil.CreateSprite(Sys.Repository.GetShopSongJacketImage(song.musicId, ""));
        // Set for owned songs too, as SetOwned below hides the price for them.
        _price.Text = song.dollarValue.ToString(CultureInfo.InvariantCulture);
        // Every row starts without the frame; the controller then selects the cursor's row.
        SetSelect(false);
        SetOwned();
        SetNewMark();
    }

    /// <summary>The cursor frame.</summary>
    public void SetSelect(bool isSelected) => _select.SetActive(isSelected);

    public void SetNewMark() => _new.SetActive(Song.SetNew);

    /// <summary>The price of a song on sale, or the owned chip and an uncovered jacket.</summary>
    public void SetOwned()
    {
        _owned.SetActive(Song.MySong);
        _cost.SetActive(!Song.MySong);
        _mask.SetActive(!Song.MySong);
    }
}
