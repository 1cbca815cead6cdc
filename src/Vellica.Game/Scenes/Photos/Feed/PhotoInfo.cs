namespace Vellica.Game.Scenes.Photos.Feed;

/// <summary>
/// A published photo, or a free slot, as a feed shows it. A value: what is read from the feed's list is a copy, and a
/// change goes back into the list as a whole entry.
/// </summary>
public readonly record struct PhotoInfo
{
    /// <summary>A free slot.</summary>
    public PhotoInfo()
    {
    }

    /// <param name="isOwnFeed">On her own feed she likes none of her photos, whatever the server marks.</param>
    public PhotoInfo(PhotoDataModel record, bool isOwnFeed)
    {
        PhotoId = record.id ?? "";
        IsUploaded = PhotoId != "";
        Slot = record.slot;
        ImageFilename = record.filename ?? "";
        EvaluationNum = record.evaluationNum;
        IsEvaluatedByMe = !isOwnFeed && record.evaluationIcon == "1";
        Reported = record.reported;
    }

    public string PhotoId { get; init; } = "";

    public bool IsUploaded { get; init; }

    public int Slot { get; init; }

    public string ImageFilename { get; init; } = "";

    public int EvaluationNum { get; init; }

    public bool IsEvaluatedByMe { get; init; }

    public bool Reported { get; init; }

    public PhotoInfo Liked(int added) => this with { IsEvaluatedByMe = true, EvaluationNum = EvaluationNum + added };

    public Task ShowIn(PhotoDetailView view) => view.Open(ImageFilename, PhotoId, EvaluationNum, IsEvaluatedByMe, Reported, "");
}
