namespace Vellica.Game.UI.Widgets;

/// <summary>A button that plays its own menu sound, and can lock itself when clicked. Layouts make one with <c>.Cmn(...)</c>.</summary>
public class CmnButton : Button
{
    public SE seType = SE.NONE;

    /// <summary>A click switches the button off until its screen switches it on again.</summary>
    public bool ClickAndBlock;

    private Action? clickAction;

    public GameManager GM => GameManager.Instance;

    public void Setup(Action? onClick) => clickAction = onClick;

    public void OnClickAction()
    {
        if (ClickAndBlock)
            Interactable = false;
        clickAction?.Invoke();
        GM.PlaySE(seType);
    }

    protected override void Awake()
    {
        base.Awake();
        Clicked.AddListener(OnClickAction);
    }
}
