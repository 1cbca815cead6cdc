namespace Vellica.Game.Scenes.Photos.Feed;

/// <summary>A published photo, or a free slot, as a feed shows it.</summary>
/// <param name="isOwnFeed">On her own feed she likes none of her photos, whatever the server marks.</param>
public sealed class PhotoInfo(PhotoDataModel record, bool isOwnFeed)
{
    public string PhotoId { get; } = record.id;

    public bool IsUploaded => PhotoId != "";

    public int Slot { get; } = record.slot;

    public string ImageFilename { get; } = record.filename;

    public int EvaluationNum { get; private set; } = record.evaluationNum;

    public bool IsEvaluatedByMe { get; private set; } = !isOwnFeed && record.evaluationIcon == "1";

    public bool Reported { get; set; } = record.reported;

    public void Like(int added) => (IsEvaluatedByMe, EvaluationNum) = (true, EvaluationNum + added);

    public Task ShowIn(PhotoDetailView view) => view.Open(ImageFilename, PhotoId, EvaluationNum, IsEvaluatedByMe, Reported, "");
}
