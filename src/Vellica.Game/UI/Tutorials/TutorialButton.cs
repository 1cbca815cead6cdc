/*
 * Has a click on the button pass the id, as it stands at that moment, to the tutorial found then,
 * if any.
 */
namespace Vellica.Game.UI.Tutorials;

/// <summary>Makes the button beside it start a tutorial.</summary>
public sealed class TutorialButton : Component
{
    public string _tutorialId = "";

    private Button? _button;

    protected override void Start() =>
        (_button = Require<Button>()).Clicked.AddListener(() => this.Tutorial()?.Init(_tutorialId));

    /// <summary>
    /// The button is still null if Start never ran.
    /// </summary>
    protected override void OnDestroy() => _button?.Clicked.RemoveAllListeners();
}
