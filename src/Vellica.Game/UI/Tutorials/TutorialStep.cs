namespace Vellica.Game.UI.Tutorials;

/// <summary>The kinds of step from which a screen writes its tutorials.</summary>
public static class TutorialStep
{
    /// <summary>Ends with the talk.</summary>
    public static TutorialData.Tutorial Talk(DescriptionKey key) =>
        new() { descriptionKey = key, isWholeBlockIncludeTarget = true };

    /// <summary>Ends when the help is closed.</summary>
    public static TutorialData.Tutorial Help(PopupKey key) => new() { popupKey = key };

    /// <summary>Lights a target up until the player taps anywhere.</summary>
    public static TutorialData.Tutorial Show(string targetName, string subName = "") =>
        new TutorialData.Tutorial { isWholeBlockIncludeTarget = true }.On(targetName, subName);

    /// <summary>
    /// Lets the player tap the target alone. The screen ends the step, with <see cref="TutorialManager.Next"/>.
    /// </summary>
    public static TutorialData.Tutorial Tap(string targetName = "", string subName = "") =>
        new TutorialData.Tutorial { allowAction = true }.On(targetName, subName);
}
