namespace Vellica.Content.SpecialSongs.Programmes;

/// <summary>The parts that special lives are put together from.</summary>
internal enum Act
{
    Intro,
    First,
    Member1,
    Member2,
    Member3,
    Troupe,
    Second,
    Illusion,
    Special,
    Glow,
    Wings,
    Finale,
    Bell,
    Mash,
    Change,
    Ring,
    Closet,
    Ride,
    Interval,
    Outro,
}
