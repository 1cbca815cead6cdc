namespace Vellica.Game.UI.Photos;

/// <summary>One cell of a grid of photos. Its picture covers it, and a spinner turns until that is there.</summary>
public sealed class PhotoListItem : BaseBehaviour
{
    private Button m_PhotoButton = null!;
    private Image m_PhotoThumbnail = null!;
    private SceneObject m_ReportImage = null!;
    private SceneObject m_LoadingImage = null!;
    private SceneObject m_HideByOperation = null!;
    private Spin? m_LoadingAnimation;
    private bool m_IsLoading;
    [NotCloned] private Action? _onTap;

    public static PhotoListItem Layout(float width, float height) => Ui.Card("Photo", width, height).As<PhotoListItem>(cell =>
    {
        cell.m_PhotoButton = cell.Tappable().OnClick(cell, static c => c.OnTap());
        cell.m_PhotoThumbnail = Ui.Image("Thumbnail", 0, 0).Set(photo => photo.Fit = ImageFit.Cover).Fill();
        return
        [
            Ui.Wash("Clip", Theme.Accent.Pale).Fill(8).Masked(12).With(
                cell.m_PhotoThumbnail,
                HiddenNotice().Keep(out cell.m_HideByOperation),
                Ui.Icon("Reported", Icon.Block, 72).Hidden().Keep(out cell.m_ReportImage),
                Ui.Sign("Loading", Icon.Refresh, 48, Theme.Accent.Main).Hidden().Keep(out cell.m_LoadingImage)),
        ];
    });

    /// <summary>The hidden cover for a photo of her own that the operator has withdrawn.</summary>
    public static Image HiddenNotice() =>
        Ui.Wash("HideByOperation", Theme.Scrim).With(Ui.Label("Text", "運営により\n非表示になりました", Theme.OnPicture).Fill(8)).Hidden();

    public void Init(Sprite? sprite, bool isOwn, bool isReported, bool isUploaded)
    {
        SetSprite(sprite);
        SetIsReported(isUploaded && isReported, isOwn);
        m_PhotoButton.Enabled = isUploaded || isOwn;
    }

    /// <summary>
    /// Downloads the photo, unless it is another player's and has been reported. The last call decides what shows.
    /// </summary>
    public async Task Init(string photoFilename, bool isOwn, bool isReported, bool isUploaded)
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
        Init(sprite, isOwn, isReported, isUploaded);
    }

    public void SetSprite(Sprite? sprite) => m_PhotoThumbnail.Sprite = sprite;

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
