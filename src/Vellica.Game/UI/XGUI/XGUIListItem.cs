namespace Vellica.Game.UI.XGUI;

/// <summary>An entry of a popup list, named after its text.</summary>
public sealed class XGUIListItem : Component
{
    public SceneObject? thePopupController;

    public void SelectThisItem() => thePopupController?.Get<XGUIPopupList>()?.SetSelection(Owner.Name);
}
