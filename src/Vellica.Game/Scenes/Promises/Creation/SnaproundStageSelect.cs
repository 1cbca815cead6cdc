namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The map on which the place of a photo shoot is chosen.</summary>
public sealed class SnaproundStageSelect : FormDialog
{
    private readonly List<SnaproundSpotPin> m_PinList = [];
    private Image m_SpotParentTransform = null!;
    private Button m_SubmitButton = null!;
    private ShootingPlaceMasterDataModel? _selected;
    private Action<ShootingPlaceMasterDataModel, Texture?>? _onSubmit;

    public static SnaproundStageSelect Layout() => Build<SnaproundStageSelect>("撮影地をえらぼう", 1104, 640, dialog =>
    [
        (dialog.m_SpotParentTransform = Ui.Picture("Map", "promises/map")).Sized(1024, 464).At(Anchor.Top, 0, -52),
        Ui.Footer(dialog.m_SubmitButton = Ui.Yes("けってい").Cmn(SE.OK).OnClick(dialog, static d => d.OnClickSubmitButton())),
        dialog.CloseButton(),
    ]);

    public void Open(
        List<ShootingPlaceMasterDataModel> places, ShootingPlaceMasterDataModel? current,
        Action<ShootingPlaceMasterDataModel, Texture?> onSubmit, Action onClose)
    {
        _onSubmit = onSubmit;
        m_PinList.ForEach(pin => pin.Owner.Destroy());
        m_PinList.Clear();
        foreach (var place in places)
        {
            var pin = SnaproundSpotPin.Layout(place);
            pin.Tappable().Cmn(SE.JINGLE_FE_COORD_01).Setup(() => OnClickPin(place));
            m_PinList.Add(pin.In(m_SpotParentTransform));
        }

        Select(places.Find(place => place.id == current?.id));
        Show(onClose);
    }

    private void OnClickPin(ShootingPlaceMasterDataModel place) => Select(place == _selected ? null : place);

    private void Select(ShootingPlaceMasterDataModel? place)
    {
        (_selected, m_SubmitButton.Interactable) = (place, place is not null);
        m_PinList.ForEach(pin => pin.SwitchImage(pin.ShootingPlaceDataModel == place));
    }

    private void OnClickSubmitButton()
    {
        if (_selected is { } place)
            Finish(() => _onSubmit?.Invoke(place, Sys.Repository.GetSnaproundThumbnail_Stage(place.thumbnailFilename)));
    }
}
