namespace Vellica.DevTools.DebugMenu;

/// <summary>One window of a viewer's debug menu, driven by the pad.</summary>
public abstract class DebugMenuWindowBase : Component
{
    protected internal const float PanelWidth = 520;

    private const float SlideDistance = 96;

    private bool _isActive;

    public bool IsActive => _isActive;

    protected static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public virtual void Open()
    {
        Owner.SetActive(true);
        Get<AnimLocalPosition>()?.StartAnim(1);
        _isActive = true;
    }

    public virtual void Close()
    {
        Owner.SetActive(false);
        _isActive = false;
    }

    /// <summary>The window's turn, in each frame in which it is open.</summary>
    public abstract void StateUpdate();

    /// <summary>A card that slides in at the left, with a legend of its keys at the foot. Its tab bears its name.</summary>
    protected static T Panel<T>(string name, float height, string keys, Func<T, UiNode[]> contents)
        where T : DebugMenuWindowBase, new()
    {
        var slide = new AnimLocalPosition { StartPos = new(-SlideDistance, 0, 0), _EaseDuration = 0.2f };
        return Ui.Group(name).Also(slide).Hidden().As<T>(window =>
        [
            Ui.Card("Card", PanelWidth, height).At(Anchor.TopLeft, Theme.Margin, -80)
                .With(contents(window))
                .With(Ui.Label("Keys", keys, Theme.Caption).Sized(PanelWidth - 32, 88).At(Anchor.Bottom, 0, 12)),
        ]);
    }
}
