using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Desktop.Sheets;

/// <summary>A dialog of the platform's, such as the keyboard. It lies over the game's own dialogs.</summary>
public static class SystemSheet
{
    private const int SortingOrder = 900;

    // Seconds; longer than the gap between the two clicks of a double click, short enough not to hold up the next tap.
    private const float AfterClose = 0.3f;

    /// <summary>Shows one until the returned object is destroyed.</summary>
    public static SceneObject Show(string name, string title, float width, float height, params ReadOnlySpan<UiNode> children)
    {
        var root = World.Find<UiRoot>() ?? throw new InvalidOperationException($"There is no UI to show '{name}' on.");
        return Ui.Dialog(name, title, width, height, children).OnCanvas(SortingOrder).In(root).Owner;
    }

    /// <summary>
    /// Takes a sheet away at once. For a moment a bare hit area stays in its place, so that the second click of a double
    /// click on one of its buttons does not land on whatever lay under that button.
    /// </summary>
    public static void Close(SceneObject sheet)
    {
        if (sheet == null)
            return;
        // A hidden sheet has nothing under a click to guard, and its pause would never run.
        if (!sheet.ActiveInHierarchy)
        {
            sheet.Destroy();
            return;
        }

        foreach (var part in sheet.Children.ToArray())
            part.SetActive(false);
        Ui.Blocker("AfterClose").Fill(-2000).In(sheet).StartRoutine(DestroyAfterAPause(sheet));
    }

    // A routine rather than a task: it stops with the sheet, and leaves nothing pending when no frame follows.
    private static System.Collections.IEnumerator DestroyAfterAPause(SceneObject sheet)
    {
        yield return Routine.UnscaledSeconds(AfterClose);
        sheet.Destroy();
    }

    /// <summary>Gives a button of a sheet its action.</summary>
    public static Button Doing(this Button button, Action action) => button.Set(_ => button.Clicked.AddListener(action));
}
