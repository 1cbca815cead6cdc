namespace Vellica.Game.Backend;

/// <summary>Tests the periods of wire records against the server's clock. Both ends of a period count.</summary>
public static class RecordWindows
{
    private static readonly DateTime OpenSince = new(2000, 1, 1);

    extension(ShopItemSetDataModel set)
    {
        /// <summary>A set with no start or no end is on sale from always or for good.</summary>
        public bool IsNowSelling() => GlobalDefine.CheckTime(set.salesStartAt, set.salesEndAt);
    }

    extension(ExchangeBaseDataModel offer)
    {
        /// <summary>An offer without a start has been open since 2000, and one without an end stays open a year past now.</summary>
        public bool IsAvailable() => IsOpen(offer.startAt, offer.endAt);

        public bool IsNew(int days) => BeganWithin(offer.startAt, days);
    }

    extension(TheaterMovieDataModel movie)
    {
        /// <summary>A movie without a start has been out since 2000, and one without an end stays out a year past now.</summary>
        public bool IsReleased() => IsOpen(movie.startAt, movie.endAt);

        /// <summary>Whether the holders of a passport may watch it, by the same rule on their own window.</summary>
        public bool IsPassReleased() => IsOpen(movie.passStartAt, movie.passEndAt);

        public bool IsNew(int days) => BeganWithin(movie.startAt, days);
    }

    private static bool IsOpen(string? start, string? end) => GlobalDefine.CheckTime(start, end, OpenSince, ServerTime.Now.AddYears(1));

    private static bool BeganWithin(string? start, int days) =>
        WireDate.TryParse(start, out DateTime time) && (ServerTime.Now - time).TotalDays < days;
}
