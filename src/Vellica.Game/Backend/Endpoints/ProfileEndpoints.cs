// Profiles and published photos.

namespace Vellica.Game.Repository.Backend.Endpoint.User.Photos._UserId
{
    /// <summary>
    /// The request type, the reply type and the route are the whole definition, so swapping two
    /// routes whose types match would still compile. GetMyPhotosEndpoint has the same reply type,
    /// but it takes an EmptyRequest where this class takes a UserRequest.
    /// </summary>
    internal sealed class GetUserPhotosEndpoint()
        : AsyncEndpoint<UserRequest, List<PhotoDataModel>>(Routes.GetUserPhotos);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Photos.Me
{
    /// <summary>
    /// MyGlossaSlotInfo.SetSlots takes a list of this type and counts an entry with a null or empty
    /// id as a free slot. This class does not pass the reply on to it.
    /// </summary>
    internal sealed class GetMyPhotosEndpoint()
        : AsyncEndpoint<EmptyRequest, List<PhotoDataModel>>(Routes.GetMyPhotos);

    /// <summary>
    /// Leaves MyGlossaSlotInfo alone: the slot becomes free there only through DeletePhotoSlot or a
    /// new SetSlots.
    /// </summary>
    internal sealed class DeleteMyPhotoEndpoint()
        : AsyncEndpoint<PhotoRequest, string>(Routes.DeleteMyPhoto);

    /// <summary>
    /// Does not mark the slot as taken; MyGlossaSlotInfo.UploadPhotoSlot does that.
    /// </summary>
    internal sealed class UploadMyPhotoEndpoint()
        : AsyncEndpoint<UploadPhotoRequest, string>(Routes.UploadMyPhoto);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Reports
{
    internal sealed class ReportPhotoEndpoint()
        : AsyncEndpoint<ReportPhotoRequest, string>(Routes.ReportPhoto);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Profiles._UserId
{
    internal sealed class GetUserProfileEndpoint()
        : AsyncEndpoint<UserRequest, ProfileDataModel>(Routes.GetUserProfile);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Profiles.Me
{
    internal sealed class GetMyProfileEndpoint()
        : AsyncEndpoint<EmptyRequest, ProfileDataModel>(Routes.GetMyProfile);

    internal sealed class UpdateMyProfileEndpoint()
        : AsyncEndpoint<UpdateProfileRequest, string>(Routes.UpdateMyProfile)
    {
        // Every caller's form names the skin that it sends, or none.
        protected override UpdateProfileRequest OnTheWire(UpdateProfileRequest requestModel)
        {
            // The fallback serves the log alone: a null id prints as null and an empty one prints
            // nothing, while the request goes on with the id it came with.
            Log.Info($"Update Profiloe : skin id = {requestModel.profileSkinId ?? "null"}");
            return requestModel;
        }
    }
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.MyProfileSkins
{
    internal sealed class GetMyProfileSkinsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ProfileSkinUserDataModel>>(Routes.GetMyProfileSkins);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.YourHashTags._UserId
{
    internal sealed class GetUserHashTagsEndpoint()
        : AsyncEndpoint<UserRequest, List<HashTagMasterDataModel>>(Routes.GetUserHashTags);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.MyHashTags
{
    internal sealed class GetHashTagsWithMyOwnFlagEndpoint()
        : AsyncEndpoint<EmptyRequest, List<HashTagMasterDataModel>>(Routes.GetHashTagsWithMyOwnFlag);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.ShootingMotions
{
    internal sealed class GetShootingMotionsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShootingMotionDataModel>>(Routes.GetShootingMotions);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Preferences
{
    /// <summary>
    /// The caller's object is replaced by a fresh one, so a value set on PreferenceRequest, or a
    /// field added to it later, is not sent unless OnTheWire copies it.
    /// </summary>
    internal sealed class UpdateMyPreferenceEndpoint()
        : AsyncEndpoint<PreferenceRequest, string>(Routes.UpdateMyPreference)
    {
        // The volumes stay on the device: the form is sent empty.
        protected override PreferenceRequest OnTheWire(PreferenceRequest requestModel) => new();
    }
}
