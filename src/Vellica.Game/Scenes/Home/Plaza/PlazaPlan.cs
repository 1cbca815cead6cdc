namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Where things stand in the plaza: a ring of lots round the point about which the camera turns, looking outwards.</summary>
public static class PlazaPlan
{
    public const string TownModel = "Convert/Plaza/town";
    public const string FestivalModel = "Convert/Plaza/festival";
    public const int Lots = 21;
    public const float LotDegrees = 360f / Lots;

    /// <summary>From the middle of the square to the fronts of the buildings.</summary>
    public const float Radius = 240;

    /// <summary>The places by signboard number. Lot 0 is straight ahead on arrival, and the lots count to the right.</summary>
    public static readonly Place[] Places =
    [
        new("PromiseShop", "PromiseShop_Colider", 0, 68, 63), new("JXShop", "JXShop_Colider", Lots - 1, 60, 71),
        new("MovieTheater", "MovieTheater_Colider", 1, 60, 67), new("FriendBoard", "FriendBoard_Colider", Lots - 2, 64, 61),
        new("PhotoStudio", "PhotoStudio_Colider", 2, 62, 67),
    ];

    /// <summary>A building that leads to another scene.</summary>
    /// <param name="Collider">The name of the box that takes its taps, which a tap is told by.</param>
    /// <param name="Width">The width of its front, which takes taps.</param>
    /// <param name="Height">
    /// Up to its roof, where the building narrows to its ornaments: the stars and charms above take no tap, so that the sky
    /// beside them enters nothing.
    /// </param>
    public sealed record Place(string Name, string Collider, int Lot, float Width, float Height)
    {
        public string Sign => $"plaza/sign_{Name}";

        public string ClosedSign => Sign + "_closed";
    }
}
