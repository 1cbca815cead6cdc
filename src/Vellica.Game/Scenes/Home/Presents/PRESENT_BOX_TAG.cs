namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>The two tabs of the present box.</summary>
public enum PRESENT_BOX_TAG
{
    GIFT = 0,
    RECEIVED = 1,
}
