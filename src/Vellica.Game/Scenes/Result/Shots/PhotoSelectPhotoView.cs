namespace Vellica.Game.Scenes.Result.Shots;

/// <summary>One shot of the photo selection, with a mark while it is picked.</summary>
public sealed class PhotoSelectPhotoView : Component
{
    public static readonly Vector2 Size = new(384, 226);

    private RawImage m_photoTexture = null!;
    private SceneObject m_photoSelectObj = null!;
    private string m_FilePath = "";
    private bool m_bSelect;
    private Texture? _picture;

    public string FilePath => m_FilePath;

    public bool bSelect => m_bSelect;

    public static PhotoSelectPhotoView Layout() => Ui.Card("Shot", Size.X, Size.Y).As<PhotoSelectPhotoView>(cell =>
    {
        cell.Tappable().OnClick(cell, static c => c.GetInParents<PhotoSelectUIController>()!.OnPhotoSelect(c));
        cell.m_photoTexture = Ui.RawImage("Photo", 0, 0).Set(photo => photo.Fit = ImageFit.Cover);
        return
        [
            Ui.Group("Clip", cell.m_photoTexture.Fill()).Fill(10).Masked(12),
            Ui.Image("Socket", Chrome.Socket).At(Anchor.TopLeft, 20, -20),
            Ui.Group("Picked",
                Ui.Image("Frame", Chrome.Frame).Fill(3).Tinted(Theme.Primary.Main),
                Ui.Icon("Check", Icon.Check, 72, Theme.Primary).CentredAt(Anchor.TopLeft, 46, -38).Popping())
                .Hidden().Keep(out cell.m_photoSelectObj),
        ];
    });

    public void Init()
    {
        m_FilePath = "";
        SetSelect(false);
    }

    /// <summary>A file that is gone, or is no picture, leaves the cell empty and unable to be picked.</summary>
    public void SetPhotoName(string path)
    {
        m_photoTexture.Texture = _picture = AlbumStore.Read(path);
        Require<Button>().Interactable = _picture is not null;
        m_FilePath = _picture is null ? "" : path;
    }

    /// <summary>Turns the mark over and nothing else: the screen's own tap handler counts the picks.</summary>
    public void OnClickPhoto() => SetSelect(!m_bSelect);

    public void SetSelect(bool isPicked)
    {
        m_bSelect = isPicked;
        m_photoSelectObj.SetActive(isPicked);
    }

    protected override void OnDestroy() => _picture?.Destroy();
}
