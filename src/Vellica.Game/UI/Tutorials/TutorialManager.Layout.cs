/*
 * Builds the tutorial overlay and fills the manager's fields that the targeting code works on: the
 * mask, arrow and talk box. A screen passes its tutorials to Layout, then may chain Ending to bind
 * its handler to OnEnd. The mask, arrow and guard start hidden.
 */
namespace Vellica.Game.UI.Tutorials;

public sealed partial class TutorialManager
{
    public const string ObjectName = "TutorialManager - TutorialMask";
    public const string Template = "ui/TutorialManager";

    /// <summary>The overlay with a screen's tutorials. It needs a parent that covers the screen.</summary>
    public static TutorialManager Layout(params TutorialData[] tutorials) => Ui.Group(ObjectName).As<TutorialManager>(manager =>
    [
        manager._tutorialMask = (manager._image = Ui.Wash("TutorialMask", Theme.Scrim.WithAlpha(0.46f)))
            .Fill(-2000).Blocking().Hidden().As<TutorialMask>(),
        Ui.Group("Arrow", 0, 0, BobbingArrow()).Hidden().Keep(out manager._arrow),
        manager._characterTalkController = CharacterTalkController.Layout(),
        manager._helpPopup = TutorialUIHelpPopup.Layout(),
        Ui.Blocker("Guard").Hidden().Keep(out manager._guard),
    ]).Set(manager => manager._data.AddRange(tutorials)).OnCanvas(UiOrder.Tutorial);

    /// <summary>Binds a screen's handler to <see cref="OnEnd"/>.</summary>
    public TutorialManager Ending<T>(T screen, Action<T, string> handler) where T : EngineObject =>
        this.Set(_ => OnEnd.Bind(screen, handler));

    /// <summary>
    /// With no arguments, the overlay starts with an empty list of tutorials.
    /// </summary>
    [Template(Template)]
    private static SceneObject EmptyLayout() => Layout().Owner;

    /// <summary>
    /// The icon bobs 46 to 66 units from the group's origin, which TrackTarget puts at the target's
    /// edge and turns; ArrowNear, ArrowHalf and ArrowReach must match these numbers.
    /// </summary>
    private static Image BobbingArrow() => Ui.Icon("Icon", Icon.Down, 80, Theme.Premium)
        .Animated(new UiClip("Bob", 0.8f).Loop().MoveY("", (0, 46), (0.4f, 66, Ease.OutQuad), (0.8f, 46, Ease.InQuad)));
}
