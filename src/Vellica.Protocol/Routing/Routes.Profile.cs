using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// Profiles and published photos.
public static partial class Routes
{
    public static readonly Route<UserRequest, List<PhotoDataModel>> GetUserPhotos =
        new(Get, "User/Photos/{userId}");

    public static readonly Route<EmptyRequest, List<PhotoDataModel>> GetMyPhotos =
        new(Get, "User/Photos/Me");

    public static readonly Route<PhotoRequest, string> DeleteMyPhoto =
        new(Delete, "User/Photos/Me/{photoId}");

    public static readonly Route<UploadPhotoRequest, string> UploadMyPhoto =
        new(Post, "User/Photos/Me/{slot}");

    public static readonly Route<ReportPhotoRequest, string> ReportPhoto =
        new(Post, "User/Reports/{photoId}");

    public static readonly Route<UserRequest, ProfileDataModel> GetUserProfile =
        new(Get, "User/Profiles/{userId}");

    public static readonly Route<EmptyRequest, ProfileDataModel> GetMyProfile =
        new(Get, "User/Profiles/Me");

    public static readonly Route<UpdateProfileRequest, string> UpdateMyProfile =
        new(Post, "User/Profiles/Me");

    public static readonly Route<EmptyRequest, List<ProfileSkinUserDataModel>> GetMyProfileSkins =
        new(Get, "User/MyProfileSkins");

    public static readonly Route<UserRequest, List<HashTagMasterDataModel>> GetUserHashTags =
        new(Get, "User/YourHashTags/{userId}");

    public static readonly Route<EmptyRequest, List<HashTagMasterDataModel>> GetHashTagsWithMyOwnFlag =
        new(Get, "User/MyHashTags");

    public static readonly Route<EmptyRequest, List<ShootingMotionDataModel>> GetShootingMotions =
        new(Get, "User/ShootingMotions");

    public static readonly Route<PreferenceRequest, string> UpdateMyPreference =
        new(Put, "User/Preferences");
}
