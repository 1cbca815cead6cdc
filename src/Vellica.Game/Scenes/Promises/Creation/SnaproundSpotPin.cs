/*
 * Shows one shooting place as a pin with two looks, chosen and not chosen.
 * SetShootingPlaceDataModel has to run on each clone first, as it stores the place, both sprites
 * and the name. After that SwitchImage alone changes the look, and a tap hands the pin's owner to
 * the form.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>A shooting place's pin on the map. Its name plate shows while it is chosen.</summary>
public sealed class SnaproundSpotPin : Component
{
    private Image m_SpotImage = null!;
    private Label m_SpotName = null!;
    private SceneObject m_NamePlate = null!;
    private Sprite? m_SpotSelectedSprite;
    private Sprite? m_SpotNotSelectedSprite;
    private ShootingPlaceMasterDataModel m_ShootingPlaceDataModel = null!;

    /// <summary>
    /// Null until SetShootingPlaceDataModel has run, in spite of its type.
    /// </summary>
    public ShootingPlaceMasterDataModel ShootingPlaceDataModel => m_ShootingPlaceDataModel;

    /// <summary>The pin that the map clones for each place; a tap goes to the form's place handler.</summary>
    public static SnaproundSpotPin Layout() => Ui.Group("SpotBase", 112, 136).As<SnaproundSpotPin>(pin =>
    [
        pin.m_SpotImage = Ui.Image("Pin", 112, 136),
        Ui.Badge("Name", "", Theme.Primary).Scaled(1.2f).CentredAt(Anchor.Bottom, 0, -20).Keep(out pin.m_NamePlate)
            .Set(plate => pin.m_SpotName = plate.Owner.Require("Text").Require<Label>()),
    ]).Set(pin => pin.Tappable().Cmn(SE.NONE).Clicked.Bind(pin, static p =>
        p.GetInParents<PromiseNewCreateUIController>()!.OnClickSnaprSpot(p.Owner)));

    public void SetShootingPlaceDataModel(ShootingPlaceMasterDataModel place)
    {
        m_ShootingPlaceDataModel = place;
        SetSprite(
            Sys.Repository.GetSnaproundThumbnail_SpotPin(place.serialNumber, bSelect: true),
            Sys.Repository.GetSnaproundThumbnail_SpotPin(place.serialNumber, bSelect: false));
        SetSpotName(place.name);
        // Comes after SetSprite because it reads the stored sprites; it also hides the name plate,
        // so a pin starts as not chosen.
        SwitchImage(false);
    }

    /// <summary>
    /// Only stores the pair; the picture on the map stays as it is until SwitchImage runs.
    /// </summary>
    public void SetSprite(Sprite? selected, Sprite? notSelected) =>
        (m_SpotSelectedSprite, m_SpotNotSelectedSprite) = (selected, notSelected);

    public void SetSpotName(string name) => m_SpotName.Text = name;

    public void SwitchImage(bool isSelected)
    {
        m_SpotImage.Sprite = isSelected ? m_SpotSelectedSprite : m_SpotNotSelectedSprite;
        m_NamePlate.SetActive(isSelected);
    }
}
