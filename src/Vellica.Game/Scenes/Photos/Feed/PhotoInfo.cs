namespace Vellica.Game.Scenes.Photos.Feed;

/// <summary>A published photo, or a free slot, as a feed or the friends' board shows it.</summary>
public sealed class PhotoInfo(PhotoDataModel record)
{
    public string PhotoId { get; } = record.id;

    public bool IsUploaded => PhotoId != "";

    public int Slot { get; } = record.slot;

    public string ImageFilename { get; } = record.filename;

    public int EvaluationNum { get; private set; } = record.evaluationNum;

    public bool IsEvaluatedByMe { get; private set; } = record.evaluationIcon == "1";

    public bool Reported { get; set; } = record.reported;

    /// <summary>Known on the board only, like the name and the date.</summary>
    public string UserId { get; } = (record as OtherUserPhotoDataModel)?.userId ?? "";

    public string UserName { get; } = (record as OtherUserPhotoDataModel)?.userName ?? "";

    /// <summary>To the second: photos of the same second go by their likes.</summary>
    public DateTime Timestamp { get; } = ToSecond(WireDate.ParseOr((record as OtherUserPhotoDataModel)?.createdAt, DateTime.MinValue));

    public void Like(int added) => (IsEvaluatedByMe, EvaluationNum) = (true, EvaluationNum + added);

    public Task ShowIn(PhotoDetailView view) => view.Open(ImageFilename, PhotoId, EvaluationNum, IsEvaluatedByMe, Reported, UserId);

    private static DateTime ToSecond(DateTime time) => new(time.Ticks - (time.Ticks % TimeSpan.TicksPerSecond), time.Kind);
}
