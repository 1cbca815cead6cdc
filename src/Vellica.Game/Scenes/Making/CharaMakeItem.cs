namespace Vellica.Game.Scenes.Making;

/// <summary>One choice on a page of the looks screen.</summary>
public abstract class CharaMakeItem : Component
{
    protected SceneObject? selectFrame;

    public CharacterPartsDataModel Part { get; private set; } = null!;

    public virtual void InitPartsItem(CharacterPartsDataModel part) => Part = part;

    public void SetSelected(bool selected) => selectFrame?.SetActive(selected);

    /// <summary>The chosen one takes no taps, so that choosing it again cannot replay its effects.</summary>
    public void SetTappable(bool tappable) => Require<Button>().Enabled = tappable;

    protected Image Frame() => Ui.Image("Select", Chrome.Frame).Fill(-4).Tinted(Tone.Pink.Main)
        .With(Ui.Icon("Check", Icon.Check, 40, Tone.Pink).CentredAt(Anchor.TopRight, -12, -12)).Hidden().Keep(out selectFrame);
}
