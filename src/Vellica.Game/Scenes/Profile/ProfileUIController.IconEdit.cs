/*
 * Switches the screen between its background and the pose panel used for taking the icon, showing
 * one and hiding the other. SetPoseItemList has to run before SetPoseSelFrame, which frames one of
 * the collected poses.
 */
namespace Vellica.Game.Scenes.Profile;

// A panel of poses, through which the 3D view shows.
public sealed partial class ProfileUIController
{
    private readonly List<ProfileUIPoseItem> _poseItems = [];

    private SceneObject _editIconPanel = null!;

    public void OpenEditIconUI() => ShowEditIcon(true);

    public void CloseEditIconUI() => ShowEditIcon(false);

    public void SetPoseItemList()
    {
        // Collected once and then reused; inactive items count too, because the panel starts
        // hidden.
        if (_poseItems.Count == 0)
            _poseItems.AddRange(_editIconPanel.GetAllInChildren<ProfileUIPoseItem>(includeInactive: true));
    }

    public void SetPoseSelFrame(int index)
    {
        // An index outside the list leaves the frames as they are, which includes any index while
        // the list is still empty.
        if (index < 0 || index >= _poseItems.Count)
            return;
        foreach (var (place, item) in _poseItems.Index())
            item.SetFrameVis(place == index);
    }

    private void ShowEditIcon(bool isShown)
    {
        _editIconPanel.SetActive(isShown);
        _background.Owner.SetActive(!isShown);
    }

    private UiRect EditIconPanel() => Ui.Group("EditIcon",
        Ui.Blocker("Touch").Also(new ProfileEditIconInputController()),
        Ui.BottomBar().With(Ui.Row("Poses", Theme.Gap, ProfileUIPoseItem.Layout("ポーズ1")))).Hidden().Keep(out _editIconPanel);
}
