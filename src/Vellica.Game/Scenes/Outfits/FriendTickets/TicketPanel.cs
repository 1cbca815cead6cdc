namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>The names of the panels on which a ticket lists its outfit: one for each kind of part and each item colour.</summary>
public static class TicketPanel
{
    public const string Atlas = "coordinate";

    /// <summary>By the part's place in an outfit: tops, bottoms, shoes, hair accessory.</summary>
    public static readonly string[] Names = ["TicketPart_Tops", "TicketPart_Bottoms", "TicketPart_Shoes", "TicketPart_HairAccs"];

    /// <summary>The panel's name, then the colour's number in two digits: "TicketPart_Shoes08".</summary>
    public static string SpriteOf(int part, ItemColor colour) => $"{Names[part]}{(int)colour:00}";
}
