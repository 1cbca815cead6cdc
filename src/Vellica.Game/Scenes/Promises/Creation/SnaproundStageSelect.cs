namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The map on which the place of a photo shoot is chosen. A pin is known by its place among the map's children.</summary>
public sealed class SnaproundStageSelect : FormDialog
{
    private SnaproundSpotPin m_SpotBase = null!;
    private Button m_SubmitButton = null!;
    private Image m_SpotParentTransform = null!;
    private List<ShootingPlaceMasterDataModel> m_ShootingPlaceDataModels = [];
    private readonly List<SnaproundSpotPin> m_PinList = [];
    private int m_SelectSpotIndex = -1;
    private Action<ShootingPlaceMasterDataModel, Texture?>? _onSubmit;

    /// <param name="submit">The form's button that hands the chosen place on.</param>
    /// <param name="close">The form's button that leaves the map.</param>
    public static SnaproundStageSelect Layout(Button submit, Button close) =>
        Build<SnaproundStageSelect>("撮影地をえらぼう", 1104, 640, dialog =>
        [
            // Centred on its middle, so that a pin's place on it is its local position.
            (dialog.m_SpotParentTransform = Ui.Picture("Map", "promises/map")).Sized(1024, 464).CentredAt(Anchor.Top, 0, -284),
            (dialog.m_SpotBase = SnaproundSpotPin.Layout()).Hidden(),
            Ui.Footer(dialog.m_SubmitButton = submit),
            close,
        ]);

    public void Open(
        List<ShootingPlaceMasterDataModel> places, ShootingPlaceMasterDataModel? current,
        Action<ShootingPlaceMasterDataModel, Texture?> onSubmit)
    {
        On();
        m_PinList.ForEach(pin => pin.Owner.DestroyImmediate());
        m_PinList.Clear();
        m_SelectSpotIndex = -1;
        m_SubmitButton.Interactable = false;
        m_ShootingPlaceDataModels = [.. places];
        foreach (var place in m_ShootingPlaceDataModels)
        {
            var pin = m_SpotBase.Clone(m_SpotParentTransform.Owner);
            pin.Owner.Name = place.id;
            m_PinList.Add(pin);
            pin.Owner.SetActive(true);
            pin.At(Anchor.Centre, place.x, place.y);
            pin.SetShootingPlaceDataModel(place);
            if (place.id == current?.id)
            {
                m_SelectSpotIndex = m_PinList.Count - 1;
                pin.SwitchImage(true);
                m_SubmitButton.Interactable = true;
            }
        }

        _onSubmit = onSubmit;
    }

    /// <summary>Chooses the tapped pin, or lets go of it when it was chosen already.</summary>
    public void OnClickPin(SceneObject pinObject)
    {
        GM.PlaySE(SE.JINGLE_FE_COORD_01);
        var index = pinObject.SiblingIndex;
        if (m_SelectSpotIndex >= 0 && m_SelectSpotIndex < m_PinList.Count)
            m_PinList[m_SelectSpotIndex].SwitchImage(false);

        if (index == m_SelectSpotIndex)
        {
            (m_SelectSpotIndex, m_SubmitButton.Interactable) = (-1, false);
        }
        else if (index >= 0 && index < m_PinList.Count)
        {
            m_SelectSpotIndex = index;
            m_PinList[index].SwitchImage(true);
            m_SubmitButton.Interactable = true;
        }
        else
        {
            m_SubmitButton.Interactable = false;
        }
    }

    public void OnClickSubmitButton()
    {
        if (m_SelectSpotIndex < 0 || m_SelectSpotIndex >= m_PinList.Count)
            return;

        var place = m_PinList[m_SelectSpotIndex].ShootingPlaceDataModel;
        _onSubmit?.Invoke(place, Sys.Repository.GetSnaproundThumbnail_Stage(place.thumbnailFilename));
    }
}
