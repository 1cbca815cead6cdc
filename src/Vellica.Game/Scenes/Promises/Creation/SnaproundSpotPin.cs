namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>A shooting place's pin on the map.</summary>
public sealed class SnaproundSpotPin : Component
{
    private Image m_SpotImage = null!;
    private SceneObject m_NamePlate = null!;

    public ShootingPlaceMasterDataModel ShootingPlaceDataModel { get; private set; } = null!;

    public static SnaproundSpotPin Layout(ShootingPlaceMasterDataModel place) => Ui.Group(place.id, 112, 136)
        .At(Anchor.Centre, place.x, place.y).As<SnaproundSpotPin>(pin =>
        [
            pin.m_SpotImage = Ui.Image("Pin", 112, 136),
            Ui.Badge("Name", place.name, Theme.Primary).Scaled(1.2f).CentredAt(Anchor.Bottom, 0, -20).Keep(out pin.m_NamePlate),
        ]).Set(pin => pin.ShootingPlaceDataModel = place);

    public void SwitchImage(bool isSelected)
    {
        m_SpotImage.Sprite = Sys.Repository.GetSnaproundThumbnail_SpotPin(ShootingPlaceDataModel.serialNumber, isSelected);
        m_NamePlate.SetActive(isSelected);
    }
}
