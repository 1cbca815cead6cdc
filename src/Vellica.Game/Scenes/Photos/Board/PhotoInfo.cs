namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>A friend's published photo on the board. The board's sorted list shares these records with the last fetch.</summary>
public sealed class PhotoInfo(OtherUserPhotoDataModel record)
{
    public string PhotoId { get; } = record.id;

    public string UserId { get; } = record.userId;

    public string UserName { get; } = record.userName;

    public string PhotoFileName { get; } = record.filename;

    public long EvaluationNum { get; set; } = record.evaluationNum;

    /// <summary>Whole seconds since 1970, for ordering only: photos of the same second go by their likes.</summary>
    public long Timestamp { get; } = ToUnixSeconds(WireDate.ParseOr(record.createdAt, DateTime.MinValue));

    public bool IsEvaluatedByMe { get; set; } = record.evaluationIcon == "1";

    public bool Reported { get; set; } = record.reported;

    private static long ToUnixSeconds(DateTime time) => (long)Math.Floor((time - DateTime.UnixEpoch).TotalSeconds);
}
