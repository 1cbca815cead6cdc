/*
 * Publishes, deletes and reads photos, and reads and changes profiles. The player's photo slots
 * are mirrored in MyGlossaSlotInfo.instance, which the success handlers of upload, delete and the
 * own photo list keep in step with the server. GetMinBlankSlot relies on that mirror and loads the
 * photo list first if it has not been filled. Most failures that have a handler here go through
 * ToTitle.
 */
namespace Vellica.Game.Repository;

// Published photos and profiles.
public sealed partial class RepositoryManager
{
    /// <summary>Publishes a photo, scaled down in place if it is too large. One of a forbidden shape is refused here.</summary>
    public async Task UploadMyPhoto(Texture image, int slot, Action? onSuccess = null, Action? onError = null)
    {
        var game = GameManager.Instance;
        var limits = new PhotoLimits(game.AllowPhotoAspectList, game.PhotoAspectRatioThreshold, game.LimitPhotoSize);
        // Fit yields no size for a shape that is not allowed. The pattern then fails and the
        // method returns, so width and height are set in all the code below.
        if (limits.Fit(image.Width, image.Height) is not var (width, height))
        {
            // The caller's handler runs before the dialog is shown, and no request is sent.
            onError?.Invoke();
            ShowErrorDialog("エラー", "画像に問題があるためアップロードできませんでした。", null);
            return;
        }

        // Must come before EncodePng, which would otherwise send the full size. If Fit gives 1000
        // by 500 for an image of 2000 by 1000, the caller's own texture is resized; if it gives
        // the same size back, the texture is left alone.
        if (width != image.Width || height != image.Height)
            QyxUtil.TextureResize(image, width, height);

        await Endpoint<UploadMyPhotoEndpoint>().Call(
            new() { image = image.EncodePng(), slot = slot },
            _ =>
            {
                // Runs before the slot is marked as used, so a callback that asks for a blank slot
                // can still be given this one.
                onSuccess?.Invoke();
                MyGlossaSlotInfo.instance.UploadPhotoSlot(slot);
            },
            ToTitle(onError));
    }

    public Task<string?> DeleteMyPhoto(string photoId, int slot, Action? onSuccess = null) =>
        Endpoint<DeleteMyPhotoEndpoint>().Call(
            new() { photoId = photoId },
            _ =>
            {
                // As with upload, the callback runs first and still sees the slot as taken.
                onSuccess?.Invoke();
                MyGlossaSlotInfo.instance.DeletePhotoSlot(slot);
            },
            ToTitle(null));

    public Task<List<PhotoDataModel>?> GetMyPhotoDataModels(
        Action<List<PhotoDataModel>>? onSuccess = null, Action? onError = null) =>
        Endpoint<GetMyPhotosEndpoint>().Call(
            photos =>
            {
                // The callback runs before the slots are refilled, so it should work from the
                // photos it is given and not from the slot mirror.
                onSuccess?.Invoke(photos);
                MyGlossaSlotInfo.instance.isInit = true;
                MyGlossaSlotInfo.instance.SetSlots(photos);
            },
            ToTitle(onError));

    /// <summary>The lowest free photo slot, or -1 when none is free or the photos cannot be read.</summary>
    public async Task<int> GetMinBlankSlot()
    {
        // One successful load is enough, since upload and delete then update the slots themselves.
        // After a failed load isInit is not set here, so the next call tries again.
        if (!MyGlossaSlotInfo.instance.isInit)
            await GetMyPhotoDataModels();
        return MyGlossaSlotInfo.instance.GetMinBlankSlot();
    }

    public Task<List<PhotoDataModel>?> GetUserPhotoDataModels(string userId) =>
        Endpoint<GetUserPhotosEndpoint>().Call(new() { userId = userId });

    public Task<List<OtherUserPhotoDataModel>?> GetMyFriendPhotoDataModels() =>
        Endpoint<GetMyFriendPhotosEndpoint>().Call();

    public Task<string?> SendReportPhoto(
        string photoId, Reason reason, Action<string>? onSuccess = null, Action? onError = null) =>
        Endpoint<ReportPhotoEndpoint>().Call(new() { photoId = photoId, reason = reason }, onSuccess, ToTitle(onError));

    public Task<ProfileDataModel?> GetMyProfileDataModel() =>
        Endpoint<GetMyProfileEndpoint>().Call();

    public Task<ProfileDataModel?> GetUserProfileDataModel(
        string userId, Action<ProfileDataModel>? onSuccess = null, Action? onError = null) =>
        Endpoint<GetUserProfileEndpoint>().Call(new() { userId = userId }, onSuccess, ToTitle(onError));

    /// <summary>Changes only what is given.</summary>
    public Task<string?> UpdateMyProfile(
        string? selfIntroduction = null, string? birthday = null, string? catchphrase = null, byte[]? signatureImage = null,
        string? favoriteCoordinateItemId = null, string? profileSkinId = null, byte[]? thumbnailImage = null,
        Action<string>? onSuccess = null) =>
        Endpoint<UpdateMyProfileEndpoint>().Call(
            new()
            {
                selfIntroduction = selfIntroduction,
                thumbnailImage = thumbnailImage,
                birthday = birthday,
                catchphrase = catchphrase,
                signatureImage = signatureImage,
                favoriteCoordinateItemId = favoriteCoordinateItemId,
                profileSkinId = profileSkinId,
            },
            onSuccess,
            RouteCheck);

    /// <summary>
    /// Shares the endpoint of UpdateMyProfile but fills in one field, and passes no callbacks.
    /// </summary>
    public Task<string?> UpdateMyFavoriteCoordinateItem(string? favoriteCoordinateItemId) =>
        Endpoint<UpdateMyProfileEndpoint>().Call(new() { favoriteCoordinateItemId = favoriteCoordinateItemId });

    public Task<List<ProfileSkinUserDataModel>?> GetMyProfileSkinDataModels() =>
        Endpoint<GetMyProfileSkinsEndpoint>().Call();
}
