namespace Vellica.Server.Likes;

/// <summary>A like that one idol gave another; it can be given once for each occasion.</summary>
[Index(nameof(ToId))]
[Index(nameof(FromId), nameof(Occasion))]
internal sealed class Like
{
    public const int PlazaValue = 3;
    public const int PhotoValue = 1;
    public const int MostForAPromise = 10;

    public int Id { get; init; }
    public required string FromId { get; init; }
    public required string ToId { get; init; }
    public EvaluationType Type { get; init; }

    /// <summary>The day, the photo or the promise that it was given for.</summary>
    public required string Occasion { get; init; }

    public DateTime At { get; init; }
    public bool IsThanked { get; set; }

    public static string Today(Call call) => call.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static void Give(Call call, string fromId, Player to, EvaluationType type, string occasion, int value)
    {
        to.Likes += value;
        GameEvents.GatherLikes(call, to, value);
        call.Db.Add(new Like { FromId = fromId, ToId = to.Id, Type = type, Occasion = occasion, At = call.Now });
    }
}
