namespace Vellica.Game.UI.Photos;

/// <summary>One cell of a grid of photos. Its picture covers it, and a spinner turns until that is there.</summary>
public sealed class PhotoListItem : BaseBehaviour
{
    private const float ClipMargin = 8;

    private Button m_PhotoButton = null!;
    private Image m_PhotoThumbnail = null!;
    private SceneObject m_ReportImage = null!;
    private SceneObject m_LoadingImage = null!;
    private SceneObject m_HideByOperation = null!;
    private Vector2 m_MaxSize;
    private Spin? m_LoadingAnimation;
    private bool m_IsLoading;
    [NotCloned] private Action? _onTap;

    public static PhotoListItem Layout(float width, float height) => Ui.Card("Photo", width, height).As<PhotoListItem>(cell =>
    {
        cell.m_PhotoButton = cell.Tappable().OnClick(cell, static c => c.OnTap());
        cell.m_PhotoThumbnail = Ui.Image("Thumbnail", 0, 0).Fill();
        cell.PhotoArea = new Vector2(width, height) - new Vector2(2 * ClipMargin);
        return
        [
            Ui.Wash("Clip", Theme.Accent.Pale).Fill(ClipMargin).Masked(12).With(
                cell.m_PhotoThumbnail,
                HiddenNotice().Keep(out cell.m_HideByOperation),
                Ui.Icon("Reported", Icon.Block, 72).Hidden().Keep(out cell.m_ReportImage),
                Ui.Sign("Loading", Icon.Refresh, 48, Theme.Accent.Main).Hidden().Keep(out cell.m_LoadingImage)),
        ];
    });

    /// <summary>The hidden cover for a photo of her own that the operator has withdrawn.</summary>
    public static Image HiddenNotice() =>
        Ui.Wash("HideByOperation", Theme.Scrim).With(Ui.Label("Text", "運営により\n非表示になりました", Theme.OnPicture).Fill(8)).Hidden();

    /// <summary>The size of the cell's picture when it is not grown to cover the cell: what the grids pass as its size.</summary>
    public Vector2 PhotoArea { get; private set; }

    public void Init(Sprite? sprite, Vector2 maxSize, bool isOwn, bool isReported, bool isUploaded)
    {
        m_MaxSize = maxSize;
        SetSprite(sprite);
        SetIsReported(isUploaded && isReported, isOwn);
        m_PhotoButton.Enabled = isUploaded || isOwn;
    }

    /// <summary>
    /// Downloads the photo, unless it is another player's and has been reported. The last call decides what shows.
    /// </summary>
    public async Task Init(string photoFilename, Vector2 maxSize, bool isOwn, bool isReported, bool isUploaded)
    {
        while (m_IsLoading)
            await Wait.NextFrame(Owner.Lifetime);
        PlayLoadingAnimation();
        m_IsLoading = true;
        var sprite = isOwn || !isReported ? await Sys.Repository.GetSpriteFromCloudFront(photoFilename) : null;
        m_IsLoading = false;
        if (IsDestroyed)
            return;
        StopLoadingAnimation();
        Init(sprite, maxSize, isOwn, isReported, isUploaded);
    }

    /// <summary>The picture keeps its shape and grows past the cell, which cuts off what lies outside it.</summary>
    public void SetSprite(Sprite? sprite)
    {
        if (sprite is { Size: { X: > 0, Y: > 0 } size })
        {
            var ratio = size.X / size.Y;
            var (width, height) = (m_MaxSize.X, m_MaxSize.Y);
            m_PhotoThumbnail.Box.SizeDelta = ratio > width / height ? new Vector2(ratio * width - width, 0) : new Vector2(0, height / ratio - height);
        }
        m_PhotoThumbnail.Sprite = sprite;
    }

    public void SetIsReported(bool isReported, bool isOwn)
    {
        m_ReportImage.SetActive(isReported && !isOwn);
        m_PhotoThumbnail.Owner.SetActive(!isReported || isOwn);
        m_HideByOperation.SetActive(isReported && isOwn);
    }

    /// <summary>Greys the cell and turns the spinner; a spinner already turning is left as it is.</summary>
    public void PlayLoadingAnimation()
    {
        if (m_LoadingAnimation is not null)
            return;
        m_PhotoButton.Enabled = false;
        SetSprite(null);
        m_PhotoThumbnail.Color = new Color(0.5f, 0.5f, 0.5f, 1);
        m_LoadingImage.SetActive(true);
        m_LoadingAnimation = m_LoadingImage.Add(new Spin { DegreesPerSecond = -360 });
    }

    public void StopLoadingAnimation()
    {
        m_LoadingAnimation?.Destroy();
        m_LoadingAnimation = null;
        m_LoadingImage.SetActive(false);
        m_PhotoButton.Enabled = true;
        m_PhotoThumbnail.Color = Color.White;
    }

    public void SetPhotoButtonEvent(Action action) => _onTap = action;

    /// <summary>Only for a sprite that was made for this cell: downloaded ones belong to the repository.</summary>
    public void Release() => m_PhotoThumbnail.Sprite?.Destroy();

    private void OnTap() => Debounce(() =>
    {
        Sys.Atom.PlaySE("Menu", "JINGLE_FE_COORD_01");
        _onTap?.Invoke();
    });
}
