/*
 * Queues skin, eye, makeup and accent textures, and gives the loaded ones to an idol's edit set.
 * The request methods must run before the edit load they are meant for: starting a load keeps what
 * is queued, and its end clears the list. Within that span a second request for the same kind is
 * ignored. The hand-over methods are called while idols are dressed, before the clearing.
 */
namespace Vellica.Game.Director.Loading;

// Textures wait in the list of the next edit load, one of each kind.
public sealed partial class ModelManager
{
    /// <summary>
    /// These keys share one dictionary with the names of queued models, so none may equal a model's
    /// name.
    /// </summary>
    private const string BodySkin = "BodySkinTexture";
    private const string FaceSkin = "FaceSkinTexture";
    private const string Eyelid = "FaceMabutaSkinTexture";
    private const string LeftEye = "FaceEyeTextureL";
    private const string RightEye = "FaceEyeTextureR";
    private const string Highlight = "FaceEyeTextureHighlight";
    private const string Makeup = "FaceMakeupeTexture";
    private const string Accent = "FaceAccentTexture";

    public static string MakeFileNameTexture2D(string name) => DATA_PATH + ModelNames.Stem(name) + "/";

    public void MakeFileNameSkinBodyTexture(string? letter) => RequestSkin(BodySkin, letter, 'S', sheet: 1);

    public void MakeFileNameSkinFaceTexture(string? letter) => RequestSkin(FaceSkin, letter, 'F', sheet: 1);

    public void MakeFileNameSkinFaceMabutaTexture(string? letter) => RequestSkin(Eyelid, letter, 'F', sheet: 2);

    /// <summary>
    /// Zero means the left eye, any other number the right.
    /// </summary>
    public void MakeFileNameEyeColorTexture(string name, int lr) =>
        Request(lr == 0 ? LeftEye : RightEye, ModelNames.Stem(name) + (lr == 0 ? "_E01T01MC" : "_E02T01MC"));

    public void MakeFileNameEyeColorTextureHighlight(string name)
    {
        // Queued only if the makeup table has a row for these four characters plus "_M01" and its
        // highlight is not 0.
        if (Director.GetMakeupDataFromName(PartNames.Slice(name, ModelNames.Prefix.Length, 4) + "_M01") is { highlight: not 0 })
            Request(Highlight, ModelNames.Stem(name) + "_E01T02MC");
    }

    public void MakeFileNameMakeupTexture(string name) => Request(Makeup, ModelNames.Stem(name) + "_M01T01BC");

    public void MakeFileNameFaceAccentTexture(string name) => Request(Accent, name);

    private void Request(string key, string name) =>
        EditLoadList.SetAssetBundleLoadInfo<Texture>(MakeFileNameTexture2D(name), name, key);

    private void RequestSkin(string key, string? letter, char part, int sheet)
    {
        // Letter "B" for the body gives "QKCW1000_S02T01MC". Anything but a single A to D gives
        // null, which still takes the key but loads nothing.
        var name = letter is [>= 'A' and <= 'D' and var tone] ? $"QKCW1000_{part}0{tone - 'A' + 1}T0{sheet}MC" : null;
        EditLoadList.SetAssetBundleLoadInfo<Texture>("Convert/models/actor/QKCW0000/", name, key);
    }

    private Texture? GetTexture2D(string key) => EditLoadList.Get<Texture>(key);

    // A new idol takes only the skin textures of the list.
    private void HandOverSkin(TavoroChara3DEdit set)
    {
        // A texture that was not queued or failed to load comes back null, and the set then keeps
        // the one it has.
        set.BodySkinTexture = GetTexture2D(BodySkin) ?? set.BodySkinTexture;
        set.FaceSkinTexture = GetTexture2D(FaceSkin) ?? set.FaceSkinTexture;
        set.FaceMabutaSkinTexture = GetTexture2D(Eyelid) ?? set.FaceMabutaSkinTexture;
    }

    private void HandOverTextures(TavoroChara3DEdit set)
    {
        // A part change takes the skin as well, then the eye, makeup and accent textures that a
        // new idol is not given.
        HandOverSkin(set);
        set.FaceEyeTextureL = GetTexture2D(LeftEye) ?? set.FaceEyeTextureL;
        set.FaceEyeTextureR = GetTexture2D(RightEye) ?? set.FaceEyeTextureR;
        set.FaceEyeTextureHighlight = GetTexture2D(Highlight) ?? set.FaceEyeTextureHighlight;
        set.FaceMakeupeTexture = GetTexture2D(Makeup) ?? set.FaceMakeupeTexture;
        set.FaceAccentTexture = GetTexture2D(Accent) ?? set.FaceAccentTexture;
    }
}
