namespace Vellica.Game.Scenes.Shop;

/// <summary>What the shop's screen asks of its scene. Of two in one frame, the later one here wins.</summary>
public enum ShopRequest
{
    None,
    Back,
    Buy,
    Charge,
}
