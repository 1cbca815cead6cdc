namespace Vellica.Game.Scenes.Shop.Placeholders;

/// <summary>A stand-in offer: an item, its price, whether it is limited, and its period in seconds since 1970.</summary>
public sealed class ShopLineUp
{
    public uint itemId { get; set; }

    public uint Buy { get; set; }

    public uint Limited { get; set; }

    public double StartDay { get; set; }

    public double EndDay { get; set; }
}
