namespace Vellica.Game.Scenes.Result;

/// <summary>Shows, hides and locks the button on its object.</summary>
public class ResultButtonUI : BaseBehaviour
{
    public virtual void OpenButton() => On();

    public virtual void CloseButton() => Off();

    public void SetButtonActive(bool isOn) => Require<Button>().Enabled = isOn;
}
