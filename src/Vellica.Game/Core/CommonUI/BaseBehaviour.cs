namespace Vellica.Game.Core.CommonUI;

/// <summary>A component of a screen, which can be shown and hidden.</summary>
public class BaseBehaviour : Component
{
    public GameManager GM => GameManager.Instance;

    [NotCloned]
    private UiRect? cachedRect;

    public UiRect UIRect => cachedRect ??= this.Box;

    public void On() => OnOff(true);

    public void Off() => OnOff(false);

    public void OnOff(bool isOn) => Owner.SetActive(isOn);

    /// <summary>Runs a tap's action, unless another ran a moment ago.</summary>
    protected static void Debounce(ExecutorDelegate action) => ExecutorPool.Instance.Execute(action);
}
