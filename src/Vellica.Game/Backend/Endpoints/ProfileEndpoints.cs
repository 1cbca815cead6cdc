// Profiles and published photos.

namespace Vellica.Game.Backend.Endpoints;

internal sealed class GetUserPhotosEndpoint()
    : AsyncEndpoint<UserRequest, List<PhotoDataModel>>(Routes.GetUserPhotos);

internal sealed class GetMyPhotosEndpoint()
    : AsyncEndpoint<EmptyRequest, List<PhotoDataModel>>(Routes.GetMyPhotos);

internal sealed class DeleteMyPhotoEndpoint()
    : AsyncEndpoint<PhotoRequest, string>(Routes.DeleteMyPhoto);

internal sealed class UploadMyPhotoEndpoint()
    : AsyncEndpoint<UploadPhotoRequest, string>(Routes.UploadMyPhoto);

internal sealed class ReportPhotoEndpoint()
    : AsyncEndpoint<ReportPhotoRequest, string>(Routes.ReportPhoto);

internal sealed class GetUserProfileEndpoint()
    : AsyncEndpoint<UserRequest, ProfileDataModel>(Routes.GetUserProfile);

internal sealed class GetMyProfileEndpoint()
    : AsyncEndpoint<EmptyRequest, ProfileDataModel>(Routes.GetMyProfile);

internal sealed class UpdateMyProfileEndpoint()
    : AsyncEndpoint<UpdateProfileRequest, string>(Routes.UpdateMyProfile)
{
    // Every caller's form names the skin that it sends, or none.
    protected override UpdateProfileRequest OnTheWire(UpdateProfileRequest requestModel)
    {
        Log.Info($"Update Profiloe : skin id = {requestModel.profileSkinId ?? "null"}");
        return requestModel;
    }
}

internal sealed class GetMyProfileSkinsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ProfileSkinUserDataModel>>(Routes.GetMyProfileSkins);

internal sealed class GetUserHashTagsEndpoint()
    : AsyncEndpoint<UserRequest, List<HashTagMasterDataModel>>(Routes.GetUserHashTags);

internal sealed class GetHashTagsWithMyOwnFlagEndpoint()
    : AsyncEndpoint<EmptyRequest, List<HashTagMasterDataModel>>(Routes.GetHashTagsWithMyOwnFlag);

internal sealed class GetShootingMotionsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ShootingMotionDataModel>>(Routes.GetShootingMotions);

internal sealed class UpdateMyPreferenceEndpoint()
    : AsyncEndpoint<PreferenceRequest, string>(Routes.UpdateMyPreference)
{
    // The volumes stay on the device: the form is sent empty.
    protected override PreferenceRequest OnTheWire(PreferenceRequest requestModel) => new();
}
