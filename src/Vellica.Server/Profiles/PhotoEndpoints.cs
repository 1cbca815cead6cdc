/*
 * Serves photo feeds of twelve slots and a board of friends' newest photos, and handles upload,
 * deletion and reports. Rows change through the call's database context, while picture files are
 * only noted on the call, in NewPictures and OldPictures, to be dealt with when it is saved. Feed
 * and Board both ask LikedAmong once for all their photos and pass the answer to ToRecord.
 */
namespace Vellica.Server.Profiles;

/// <summary>Photo feeds and the friends' board.</summary>
internal static class PhotoEndpoints
{
    private const int Slots = 12;
    private const int BoardLength = 60;
    private const int ResidentsWhoLike = 3;

    public static void Map(Api api)
    {
        api.On(Routes.GetMyPhotos, call => Feed(call, call.Me));
        api.On(Routes.GetUserPhotos, (call, request) => Feed(call, call.Known(request.userId)));
        api.On(Routes.GetMyFriendPhotos, Board);
        api.Do(Routes.UploadMyPhoto, Upload);
        api.Do(Routes.DeleteMyPhoto, (call, request) => Remove(call, Find(call, request.photoId, mine: true)));
        // The reason for the report is kept as the Count of the holding. Asking for a photo that
        // is not hers means a player cannot report her own.
        api.Do(Routes.ReportPhoto, (call, request) =>
            call.Mine.Add(HoldingKind.ReportedPhoto, Find(call, request.photoId, mine: false).Id).Count = (int)request.reason);
    }

    /// <summary>
    /// Does not check the owner, so callers must: deletion goes through Find with mine set, and
    /// Upload queries the caller's own slot.
    /// </summary>
    public static void Remove(Call call, Photo photo)
    {
        call.Db.Remove(photo);
        // The file has to outlast the row until the call is saved, or a failed save would leave a
        // row naming a missing picture.
        call.OldPictures.Add(photo.Path);
    }

    /// <summary>
    /// With mine true the photo must be the caller's, with mine false it must be someone else's. A
    /// wrong owner and an unknown id get the same refusal.
    /// </summary>
    private static Photo Find(Call call, string id, bool mine) =>
        call.Db.Photos.Find(id) is { } photo && (photo.OwnerId == call.Me.Id) == mine
            ? photo
            : throw new Refusal(NO_TARGET_PICTURE);

    // Free slots are listed too, with no id: they are how the game knows where it may upload.
    private static List<PhotoDataModel> Feed(Call call, Player owner)
    {
        string ownerId = owner.Id;
        // One query reads the whole feed, and the slots are then matched in memory instead of by
        // twelve queries.
        List<Photo> photos = [.. call.Db.Photos.AsNoTracking().Where(photo => photo.OwnerId == ownerId)];
        HashSet<string> liked = LikedAmong(call, photos);
        return
        [
            .. Enumerable.Range(1, Slots).Select(slot => photos.Find(photo => photo.Slot == slot) is { } photo
                ? ToRecord<PhotoDataModel>(call, photo, liked)
                : new PhotoDataModel { slot = slot }),
        ];
    }

    private static List<OtherUserPhotoDataModel> Board(Call call)
    {
        List<string> friends = [.. call.Circle.FriendIds];
        List<Photo> photos = [.. call.Db.Photos.AsNoTracking()
            .Where(photo => friends.Contains(photo.OwnerId))
            .OrderByDescending(photo => photo.At)
            .Take(BoardLength)];
        HashSet<string> liked = LikedAmong(call, photos);
        // Owners repeat when a friend has several photos, and ToDictionary throws on a repeated
        // key. This relies on Show answering one player per id, and on its leaving out no owner,
        // since the names are looked up below without a fallback.
        var names = call.Show(photos.Select(photo => photo.OwnerId)).ToDictionary(player => player.Id, player => player.Name);
        return photos.ConvertAll(photo =>
        {
            OtherUserPhotoDataModel record = ToRecord<OtherUserPhotoDataModel>(call, photo, liked);
            record.userId = photo.OwnerId;
            record.userName = names[photo.OwnerId];
            record.createdAt = WireDate.Format(photo.At);
            return record;
        });
    }

    private static void Upload(Call call, UploadPhotoRequest request)
    {
        // Slots run from 1 to 12, the same range that Feed lists, so a photo in slot 0 or 13 would
        // never be shown.
        Refusal.Unless(request.slot is >= 1 and <= Slots);
        string me = call.Me.Id;
        // A slot holds one photo. The new one does not take over the old row, so it starts with
        // its own id and no likes.
        if (call.Db.Photos.FirstOrDefault(photo => photo.OwnerId == me && photo.Slot == request.slot) is { } replaced)
        {
            Remove(call, replaced);
        }

        string path = PictureStore.Accept(call, "photo", request.image);
        var added = new Photo { Id = Guid.NewGuid().ToString(), OwnerId = me, Slot = request.slot, Path = path, At = call.Now };
        call.Db.Add(added);
        // Friends who are residents like a new photo at once; Pick is asked for three of them.
        foreach (string resident in call.Pick(call.Circle.FriendIds.Where(id => Residents.Includes(call, id)), ResidentsWhoLike))
        {
            Like.Give(call, resident, call.Me, EvaluationType.PHOTO, added.Id, Like.PhotoValue);
            // Feeds show this stored total and do not add up the like rows, so it must rise by the
            // same value as the like just given.
            added.Likes += Like.PhotoValue;
        }
    }

    private static HashSet<string> LikedAmong(Call call, List<Photo> photos)
    {
        string me = call.Me.Id;
        List<string> ids = photos.ConvertAll(photo => photo.Id);
        // For a photo, the Occasion of a like is the photo's id, as Upload passes it to Like.Give.
        // Only the caller's own likes count here.
        return [.. call.Db.Likes.Where(like => like.FromId == me && ids.Contains(like.Occasion)).Select(like => like.Occasion)];
    }

    private static T ToRecord<T>(Call call, Photo photo, HashSet<string> liked) where T : PhotoDataModel, new() => new()
    {
        id = photo.Id,
        slot = photo.Slot,
        filename = photo.Path,
        evaluationNum = photo.Likes,
        evaluationIcon = liked.Contains(photo.Id) ? "1" : "0",
        reported = call.Mine.Has(HoldingKind.ReportedPhoto, photo.Id),
    };
}
