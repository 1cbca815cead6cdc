namespace Vellica.Game.Live.Play.ChangeBank;

/// <summary>The screen of the costume change, which leaves the whole picture to the show.</summary>
public sealed class ChangeBankUIController : UIController
{
    public const string Template = "ui/ChangeBankUIController";

    public void Init() => Owner.SetActive(false);

    public void StartItemHud()
    {
        // The show presents each item by itself, without a panel.
    }

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<ChangeBankUIController>(static _ => []);
}
