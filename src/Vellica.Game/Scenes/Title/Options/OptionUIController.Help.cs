namespace Vellica.Game.Scenes.Title.Options;

// The handlers of an in-screen guide and contact form. The guide, the questions and the contact page open as web pages, so
// no control of the screen calls these; they keep to the screen's guard and mark it touched, as its rows' buttons do.
public sealed partial class OptionUIController
{
    private const float MOVE_HEADER_POS_Y = 120;

    /// <summary>The entries of an open guide page from top to bottom, headings and subheadings alike; this screen lists none.</summary>
    internal readonly List<SceneObject> _ActiveItemList = [];

    // The place of the last subheading opened or closed, or of the contact field last tapped, among its siblings.
    private int _inputContactTextIndex;

    /// <summary>
    /// Opens or closes the text beneath a subheading, turns its marks to say what the next tap will do, and moves the entries
    /// listed after it down by the room that the text takes, or back up when it closes.
    /// </summary>
    public void OnClickSubheader(SceneObject header, SceneObject text, SceneObject onIcon, SceneObject offIcon)
    {
        if (IsGuarded)
            return;
        var opened = !text.ActiveSelf;
        text.SetActive(opened);
        offIcon.SetActive(opened);
        onIcon.SetActive(!opened);
        _inputContactTextIndex = header.SiblingIndex;
        var shift = new Vector3(0, opened ? -MOVE_HEADER_POS_Y : MOVE_HEADER_POS_Y, 0);
        for (var i = _inputContactTextIndex + 1; i < _ActiveItemList.Count; i++)
            _ActiveItemList[i].LocalPosition += shift;
        Touch();
    }

    /// <summary>Sends the contact form: the item pages and their background close.</summary>
    public void OnClickContactSend()
    {
        if (IsGuarded)
            return;
        foreach (var page in _impPage)
            page?.SetActive(false);
        _impPageBg.SetActive(false);
        Touch();
    }

    /// <summary>A field of the contact form was tapped: it becomes the one being typed in.</summary>
    public void OnClickContactEntry(SceneObject field)
    {
        if (IsGuarded)
            return;
        _inputContactTextIndex = field.SiblingIndex;
        Touch();
    }

    /// <summary>The contact form's subject was tapped; it only marks the screen touched.</summary>
    public void OnClickContactTitleSelect() => TouchUnlessGuarded();

    /// <summary>A heading of the guide was tapped; it only marks the screen touched.</summary>
    public void OnClickEventHeader() => TouchUnlessGuarded();

    private void TouchUnlessGuarded()
    {
        if (!IsGuarded)
            Touch();
    }
}
