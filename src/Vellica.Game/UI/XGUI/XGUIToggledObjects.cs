namespace Vellica.Game.UI.XGUI;

/// <summary>Shows and hides objects with the toggle beside it.</summary>
public sealed class XGUIToggledObjects : XGUIToggled<SceneObject>
{
    public override void Set(SceneObject? thing, bool state) => thing?.SetActive(state);
}
