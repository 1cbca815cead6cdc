using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Desktop.Sheets;

/// <summary>A dialog of the platform's, such as the keyboard. It lies over the game's own dialogs.</summary>
public static class SystemSheet
{
    private const int SortingOrder = 900;

    /// <summary>Shows one until the returned object is destroyed.</summary>
    public static SceneObject Show(string name, string title, float width, float height, params ReadOnlySpan<UiNode> children)
    {
        var root = World.Find<UiRoot>() ?? throw new InvalidOperationException($"There is no UI to show '{name}' on.");
        return Ui.Dialog(name, title, width, height, children).OnCanvas(SortingOrder).In(root).Owner;
    }

    /// <summary>Gives a button of a sheet its action.</summary>
    public static Button Doing(this Button button, Action action) => button.Set(_ => button.Clicked.AddListener(action));
}
