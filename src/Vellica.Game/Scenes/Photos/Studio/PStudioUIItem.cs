namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>One thumbnail of the studio's lists. Its position among its siblings is the row it stands for.</summary>
public abstract class PStudioUIItem : Component
{
    protected RawImage m_Texture = null!;
    protected SceneObject m_FrameObj = null!;
    private PhotoStudioUIController m_Screen = null!;

    public void SetInit(Texture? texture)
    {
        SetTexture(texture);
        SetFrameVis(false);
    }

    public void SetTexture(Texture? texture) => m_Texture.Texture = texture;

    public void SetFrameVis(bool isShown) => m_FrameObj.SetActive(isShown);

    public bool IsFrameVis => m_FrameObj.ActiveSelf;

    /// <summary>The template of a list's items, which the screen copies for each row.</summary>
    protected static T Layout<T>(string name, PhotoStudioUIController screen, Vector2 size, params UiNode[] extras)
        where T : PStudioUIItem, new()
    {
        var picture = Ui.RawImage("Thumbnail", 0, 0).Set(image => image.Fit = ImageFit.Cover);
        var frame = Ui.Group("Frame",
            Ui.Image("Rim", Chrome.Frame).Fill(-4).Tinted(Theme.Primary.Main),
            Ui.Icon("Check", Icon.Check, 44, Theme.Primary).At(Anchor.TopRight, 4, 4)).Hidden();
        var item = Ui.Framed(name, picture, size.X, size.Y).With(extras).With(frame).Hidden().As<T>();
        (item.m_Texture, item.m_FrameObj, item.m_Screen) = (picture, frame.Owner, screen);
        var button = item.Tappable().Cmn(SE.SELECT_01).OnClick(item, static it => it.m_Screen.OnItemList(it.Owner));

        // The current item is marked by its frame, and is not greyed.
        button.GreysOut = false;
        return item;
    }
}
