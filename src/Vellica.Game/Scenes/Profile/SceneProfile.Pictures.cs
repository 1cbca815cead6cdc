/*
 * Loads the pictures that the main view draws, swaps them after an edit and frees them when the
 * scene ends. Skin and favourite-item pictures come from the repository and are never destroyed
 * here. Icon and signature belong to the scene, so each replacement destroys the one before.
 * LoadPictures needs _profileDataModel, so the profile has to be fetched first.
 */
namespace Vellica.Game.Scenes.Profile;

// The six pictures of a profile, any of which may be missing. Her own icon and signature are also kept as files; another's never are.
public sealed partial class SceneProfile
{
    private Texture? _backgroundImage;
    private Texture? _characterIconImage;
    private Texture? _favoriteCoordinateItemImage;
    private Texture? _favoriteCoordinateItemBrandImage;
    private Texture? _signatureImage;
    private Texture? _signatureMaskImage;

    public static string SignatureFile => DataFolder.Root + "/signature.png";

    private async Task LoadPictures(bool isOwn)
    {
        var profile = _profileDataModel;
        LoadSkin(profile.profileSkinId);
        // An unknown item leaves both of its pictures null.
        if (MasterDataManager.Instance.GetCoordinateItemData(profile.favoriteCoordinateItemId) is { } item)
        {
            _favoriteCoordinateItemImage = Sys.Repository.GetCoordinateItemImage($"{ItemDef.GetItemNumber(item)}");
            // Padded to two digits, so brand 7 asks for "07".
            _favoriteCoordinateItemBrandImage = Sys.Repository.GetBrandThumbnail($"{item.BrandNumber:00}");
        }

        _characterIconImage =
            await (isOwn ? ReadOrDownload(MakeIcon.IconFile, profile.thumbnailImage) : Download(profile.thumbnailImage));
        _signatureImage = await (isOwn ? ReadOrDownload(SignatureFile, profile.signatureImage) : Download(profile.signatureImage));
    }

    /// <summary>
    /// Sets background and mask as a pair. An id that the master data lacks leaves both as they
    /// were.
    /// </summary>
    private void LoadSkin(string id)
    {
        if (MasterDataManager.Instance.GetProfileSkinData(id) is not { } skin)
            return;
        _backgroundImage = Sys.Repository.GetProfileBgImage(skin.filename);
        _signatureMaskImage = Sys.Repository.GetProfileSignatureMaskImage(skin.filename);
    }

    private void ShowIcon(Texture icon)
    {
        _characterIconImage?.Destroy();
        _characterIconImage = icon;
        UpdateMainView();
    }

    /// <summary>
    /// Does not redraw; Submit does so right after this has run as its apply step.
    /// </summary>
    private void KeepSignature(Texture signature)
    {
        _signatureImage?.Destroy();
        Save(_signatureImage = signature, SignatureFile);
    }

    /// <summary>The other pictures belong to the repository.</summary>
    private void ReleasePictures()
    {
        // Called at the end of Final, once the screen that drew these has been destroyed.
        _characterIconImage?.Destroy();
        _signatureImage?.Destroy();
    }

    // A kept file that no longer reads is fetched again: the server has the picture, and she would otherwise lose it for good.
    private static async Task<Texture?> ReadOrDownload(string file, string serverPath)
    {
        // A file that reads wins, and the server is not asked.
        if (Read(file) is { } kept)
            return kept;
        var fetched = await Download(serverPath);
        // Saved so that the next visit can read the file instead of downloading.
        if (fetched is not null)
            Save(fetched, file);
        return fetched;
    }

    /// <summary>
    /// Gives null for an empty path, a path without a URL, or a download with no bytes; an empty
    /// path stops before any request.
    /// </summary>
    private static async Task<Texture?> Download(string serverPath) =>
        serverPath != "" && UniUtil.GetUserImageUrl(serverPath) is { } url
        && await BytesDownloader.Call(url) is { Length: > 0 } bytes
            ? QyxUtil.BinaryToTexture2D(bytes)
            : null;

    /// <summary>
    /// A missing file gives null silently, while a read or access error is logged first. Other
    /// exceptions pass through to the caller.
    /// </summary>
    private static Texture? Read(string file)
    {
        try
        {
            return File.Exists(file) ? QyxUtil.LoadTextureFullPath(file) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Profile] {file} cannot be read: {error.Message}");
            return null;
        }
    }

    // The server has the picture, so a failed copy loses nothing.
    private static void Save(Texture picture, string file)
    {
        try
        {
            AtomicFile.Write(file, picture.EncodePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Profile] {file} cannot be written: {error.Message}");
        }
    }
}
