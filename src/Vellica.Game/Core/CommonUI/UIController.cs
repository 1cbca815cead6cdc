namespace Vellica.Game.Core.CommonUI;

/// <summary>The controller of one scene's screen.</summary>
public class UIController : BaseBehaviour
{
    /// <summary>A cover that stops taps, if the layout has one.</summary>
    protected SceneObject? _EventMaskObj;

    public virtual void SetEventMask(bool flag) => _EventMaskObj?.SetActive(flag);

    /// <summary>Lets go of the screen's pictures, before it is destroyed.</summary>
    public virtual void Release()
    {
        DestroyFonts(includeInactive: true);
        DestroySpriteMaterials(includeInactive: true);
        DestroyTextureMaterials(includeInactive: true);
    }

    public virtual void DestroyTextureMaterials(bool includeInactive) =>
        GetAllInChildren<RawImage>(includeInactive).ForEach(picture => picture.Texture = null);

    public virtual void DestroySpriteMaterials(bool includeInactive) =>
        GetAllInChildren<Image>(includeInactive).ForEach(image => image.Material = null);

    public virtual void DestroyFonts(bool includeInactive) =>
        GetAllInChildren<Label>(includeInactive).ForEach(label => label.Material = null);
}
