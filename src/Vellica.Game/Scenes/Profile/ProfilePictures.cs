/*
 * Gathers the pictures that a profile shows and decides where each comes from. Load takes the skin
 * and the favourite piece from the repository, and the icon and signature from a local file or the
 * server. For the player's own profile a downloaded picture is also written to its file, so that a
 * later load can read it there. KeepIcon and KeepSignature put an edited picture in place of the
 * held one and overwrite the file.
 */
namespace Vellica.Game.Scenes.Profile;

/// <summary>The six pictures of a profile, any of which may be missing. Her own icon and signature are kept as files.</summary>
public sealed class ProfilePictures
{
    public static string SignatureFile => DataFolder.Root + "/signature.png";

    public Texture? Background { get; private set; }

    public Texture? SignatureMask { get; private set; }

    public Texture? Icon { get; private set; }

    public Texture? Signature { get; private set; }

    public Texture? FavoriteItem { get; private set; }

    public Texture? FavoriteBrand { get; private set; }

    /// <summary>
    /// The skin and the favourite are set before the first await, then the icon and the signature
    /// are fetched one after the other. A favourite id without an item leaves both favourite
    /// pictures as they were, null on a first load.
    /// </summary>
    public async Task Load(ProfileDataModel profile, bool isOwn)
    {
        LoadSkin(profile.profileSkinId);
        if (MasterDataManager.Instance.GetCoordinateItemData(profile.favoriteCoordinateItemId) is { } item)
        {
            FavoriteItem = Sys.Repository.GetCoordinateItemImage($"{ItemDef.GetItemNumber(item)}");
            // Padded to two digits: brand 5 asks for "05".
            FavoriteBrand = Sys.Repository.GetBrandThumbnail($"{item.BrandNumber:00}");
        }

        Icon = await (isOwn ? ReadOrDownload(MakeIcon.IconFile, profile.thumbnailImage) : Download(profile.thumbnailImage));
        Signature = await (isOwn ? ReadOrDownload(SignatureFile, profile.signatureImage) : Download(profile.signatureImage));
    }

    /// <summary>
    /// An id without skin data keeps the present background and mask.
    /// </summary>
    public void LoadSkin(string id)
    {
        if (MasterDataManager.Instance.GetProfileSkinData(id) is not { } skin)
            return;
        Background = Sys.Repository.GetProfileBgImage(skin.filename);
        SignatureMask = Sys.Repository.GetProfileSignatureMaskImage(skin.filename);
    }

    /// <summary>
    /// Takes over the texture, which the next KeepIcon or Release destroys. It has to be a
    /// different one from the icon held, since that is destroyed before the new one is saved.
    /// </summary>
    public void KeepIcon(Texture icon)
    {
        Icon?.Destroy();
        Save(Icon = icon, MakeIcon.IconFile);
    }

    public void KeepSignature(Texture signature)
    {
        Signature?.Destroy();
        Save(Signature = signature, SignatureFile);
    }

    /// <summary>The other pictures belong to the repository.</summary>
    public void Release()
    {
        Icon?.Destroy();
        Signature?.Destroy();
    }

    /// <summary>
    /// The file comes first, so the server is asked only when the file gives no picture. If the
    /// download gives none either, nothing is written and the result is null.
    /// </summary>
    private static async Task<Texture?> ReadOrDownload(string file, string serverPath)
    {
        if (Read(file) is { } kept)
            return kept;
        var fetched = await Download(serverPath);
        if (fetched is not null)
            Save(fetched, file);
        return fetched;
    }

    /// <summary>
    /// Stops at the first step that yields nothing: an empty path, no address or no bytes each give
    /// null, and only a non-empty answer is decoded.
    /// </summary>
    private static async Task<Texture?> Download(string serverPath) =>
        serverPath != "" && UniUtil.GetUserImageUrl(serverPath) is { } url
        && await BytesDownloader.Call(url) is { Length: > 0 } bytes
            ? QyxUtil.BinaryToTexture2D(bytes)
            : null;

    private static Texture? Read(string file)
    {
        // A file that cannot be read counts as a missing one, so ReadOrDownload goes on to the
        // server. Other kinds of exception pass through to the caller.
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
