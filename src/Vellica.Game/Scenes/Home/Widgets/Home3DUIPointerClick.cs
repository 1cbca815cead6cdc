namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>Marks a plaza object with a kind number; the plaza's own tap resolver acts on taps.</summary>
public sealed class Home3DUIPointerClick : Component
{
    public int Kind { get; set; }

    public void OnPointerClick()
    {
        // Taps on the plaza are resolved by its tap button, not here.
    }
}
