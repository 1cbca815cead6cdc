/*
 * Keeps the textures that an idol's skin, eyes, make-up, accent and wings are painted with, one
 * for each Paint value. Where the file name can be worked out beforehand, as for eyes, highlight
 * and make-up, LoadNamed compares it with the held texture and loads only on a difference. Skin
 * and accent go through Fetch, which must load first and compare names afterwards. Both reach the
 * fields through Held and drop old textures through Replace. ModelInit runs LoadSkinTextures,
 * LoadEyeTextures and LoadAccent before it builds any slot.
 */
using static Vellica.Game.Character.Loading;

namespace Vellica.Game.Character.Sets;

public sealed partial class TavoroChara3DEdit
{
    private Texture? m_BodySkinTexture;
    private Texture? m_FaceSkinTexture;
    private Texture? m_FaceMabutaSkinTexture;
    private Texture? m_FaceEyeTextureL;
    private Texture? m_FaceEyeTextureR;
    private Texture? m_FaceEyeTextureHighlight;
    private Texture? m_FaceMakeupeTexture;
    private Texture? m_FaceAccentTexture;
    private Texture? m_VaeruGoldTexture;

    /// <summary>
    /// A new value needs its own case in Held, whose default is the gold texture, and in Fetch if
    /// it is loaded there, whose default is the accent. ReleaseTextures walks the enum and picks it
    /// up unaided.
    /// </summary>
    private enum Paint { Body, Face, Eyelid, LeftEye, RightEye, Highlight, Makeup, Accent, Gold }

    /// <summary>
    /// Setting this or one of the properties below overwrites the held texture without destroying
    /// it; Replace is the way that destroys.
    /// </summary>
    public Texture? BodySkinTexture { get => Held(Paint.Body); set => Held(Paint.Body) = value; }

    public Texture? FaceSkinTexture { get => Held(Paint.Face); set => Held(Paint.Face) = value; }

    /// <summary>The eyelids.</summary>
    public Texture? FaceMabutaSkinTexture { get => Held(Paint.Eyelid); set => Held(Paint.Eyelid) = value; }

    public Texture? FaceEyeTextureL { get => Held(Paint.LeftEye); set => Held(Paint.LeftEye) = value; }

    public Texture? FaceEyeTextureR { get => Held(Paint.RightEye); set => Held(Paint.RightEye) = value; }

    public Texture? FaceEyeTextureHighlight { get => Held(Paint.Highlight); set => Held(Paint.Highlight) = value; }

    public Texture? FaceMakeupeTexture { get => Held(Paint.Makeup); set => Held(Paint.Makeup) = value; }

    public Texture? FaceAccentTexture { get => Held(Paint.Accent); set => Held(Paint.Accent) = value; }

    public Texture? VaeruGoldTexture { get => Held(Paint.Gold); set => Held(Paint.Gold) = value; }

    /// <summary>
    /// The blocking and the async loader of each pair share one body and differ only in the
    /// repository call that Loading chooses.
    /// </summary>
    public void LoadSkinBodyTexture(string? textureName) => Fetch(Paint.Body, textureName, AtOnce).Rethrow();

    public Task LoadSkinBodyTextureAsync(string? textureName) => Fetch(Paint.Body, textureName, InBackground);

    public void LoadSkinFaceTexture(string? textureName) => Fetch(Paint.Face, textureName, AtOnce).Rethrow();

    public Task LoadSkinFaceTextureAsync(string? textureName) => Fetch(Paint.Face, textureName, InBackground);

    public void LoadSkinFaceMabutaTexture(string? textureName) => Fetch(Paint.Eyelid, textureName, AtOnce).Rethrow();

    public Task LoadSkinFaceMabutaTextureAsync(string? textureName) => Fetch(Paint.Eyelid, textureName, InBackground);

    public void LoadFaceAccentTexture(string? textureName) => Fetch(Paint.Accent, textureName, AtOnce).Rethrow();

    public Task LoadFaceAccentTextureAsync(string? textureName) => Fetch(Paint.Accent, textureName, InBackground);

    public void LoadEyeColorTexture(string texture_name, int lr) => LoadEye(texture_name, lr, AtOnce).Rethrow();

    public Task LoadEyeColorTextureAsync(string texture_name, int lr) => LoadEye(texture_name, lr, InBackground);

    public void LoadEyeColorTextureHighlight(string texture_name) => LoadHighlight(texture_name, AtOnce).Rethrow();

    public Task LoadEyeColorTextureHighlightAsync(string texture_name) => LoadHighlight(texture_name, InBackground);

    public void LoadMakeupTexture(string? texture_name, string? skin_name) =>
        LoadMakeup(texture_name, skin_name, AtOnce).Rethrow();

    public Task LoadMakeupTextureAsync(string? texture_name, string? skin_name) =>
        LoadMakeup(texture_name, skin_name, InBackground);

    /// <summary>Leaves the texture held before to the caller, who collects several in a row.</summary>
    public void LoadVaeruGoldTexture(string textureName)
    {
        // A miss is only logged and leaves the held gold texture in place, whereas a miss in Fetch
        // empties the holder.
        if (Sys.Repository.GetVaeruGoldTexture(textureName) is { } texture)
        {
            VaeruGoldTexture = texture;
        }
        else
        {
            Log.Warning($"LoadVaeruTexture() Vaeru = {textureName} no find !");
        }
    }

    public void ReleaseFaceAccentTexture() => Replace(Paint.Accent, null);

    internal async Task LoadSkinTextures(string?[] names, Loading loading)
    {
        var skin = names.Of(Chara3DModel.Skin);
        await Fetch(Paint.Body, skin, loading);
        await Fetch(Paint.Face, skin, loading);
        await Fetch(Paint.Eyelid, skin, loading);
        // The make-up's name depends on skin and eye colour together, so both this method and
        // LoadEyeTextures ask for it; the second request does nothing if the texture of that name
        // is already held.
        await LoadMakeup(names.Of(Chara3DModel.EyeColor), skin, loading);
    }

    internal async Task LoadEyeTextures(string?[] names, Loading loading)
    {
        // Without an eye colour the eyes, highlight and make-up that are held stay as they are.
        if (names.Of(Chara3DModel.EyeColor) is { Length: > 0 } eyes)
        {
            await LoadEye(eyes, 0, loading);
            await LoadEye(eyes, 1, loading);
            await LoadHighlight(eyes, loading);
            await LoadMakeup(eyes, names.Of(Chara3DModel.Skin), loading);
        }
    }

    internal async Task LoadAccent(string?[] names, Loading loading)
    {
        // An accent is either a texture or a model. For a model, ModelInit builds the FaceAccent
        // slot instead, and the texture held from an earlier accent is released here, as it is
        // when no accent is named.
        if (names.Of(Chara3DModel.FaceAccent) is { Length: > 0 } accent && !ModelNames.IsModelAccent(accent))
        {
            await Fetch(Paint.Accent, accent, loading);
        }
        else
        {
            ReleaseFaceAccentTexture();
        }
    }

    /// <summary>
    /// Returns the field itself by reference, so that one call serves for reading and for
    /// assigning.
    /// </summary>
    private ref Texture? Held(Paint paint)
    {
        switch (paint)
        {
            case Paint.Body: return ref m_BodySkinTexture;
            case Paint.Face: return ref m_FaceSkinTexture;
            case Paint.Eyelid: return ref m_FaceMabutaSkinTexture;
            case Paint.LeftEye: return ref m_FaceEyeTextureL;
            case Paint.RightEye: return ref m_FaceEyeTextureR;
            case Paint.Highlight: return ref m_FaceEyeTextureHighlight;
            case Paint.Makeup: return ref m_FaceMakeupeTexture;
            case Paint.Accent: return ref m_FaceAccentTexture;
            default: return ref m_VaeruGoldTexture;
        }
    }

    /// <summary>
    /// The part textures, by name and shared folder, that an idol of these part names is painted with besides her skin: her
    /// eyes, their highlight (their own where <paramref name="hasHighlight"/> says so of their make-up row, else the shared
    /// one) and her make-up.
    /// </summary>
    internal static IEnumerable<(string Name, string? Folder)> EyePaintsOf(string?[] names, Func<string, bool> hasHighlight)
    {
        // The names come from the same helpers that the loaders use, so this list keeps in step
        // with what they request. With an eye colour it has four entries, without one it is empty.
        if (names.Of(Chara3DModel.EyeColor) is not { Length: > 0 } eyes)
            yield break;
        yield return (EyeName(eyes, 0), null);
        yield return (EyeName(eyes, 1), null);
        yield return HighlightOf(eyes, hasHighlight);
        yield return (MakeupName(eyes, names.Of(Chara3DModel.Skin)), null);
    }

    private static string EyeName(string eyes, int side) => ModelNames.Stem(eyes) + (side == 0 ? "_E01T01MC" : "_E02T01MC");

    /// <param name="hasHighlight">Whether the make-up row of that name gives the eyes a highlight of their own.</param>
    private static (string Name, string? Folder) HighlightOf(string eyes, Func<string, bool> hasHighlight) =>
        hasHighlight(ModelNames.ItemId(eyes) + "_M01") ? (ModelNames.Stem(eyes) + "_E01T02MC", null) : ("QKCW1000_E01T02MC", "QKCW0000");

    /// <summary>
    /// Only a skin of exactly one letter from A to D adds a number: "C" gives 'C' - 'A' + 1 = 3 and
    /// so "_M03T01BC", while null, "E" or "AB" gives "_MT01BC".
    /// </summary>
    private static string MakeupName(string eyes, string? skin)
    {
        var number = skin is [>= 'A' and <= 'D' and var letter] ? $"0{letter - 'A' + 1}" : "";
        return $"{ModelNames.Stem(eyes)}_M{number}T01BC";
    }

    private Task LoadEye(string eyes, int side, Loading loading) =>
        LoadNamed(side == 0 ? Paint.LeftEye : Paint.RightEye, EyeName(eyes, side), null, loading);

    private Task LoadHighlight(string eyes, Loading loading)
    {
        // The row's highlight value only decides between the eyes' own texture and the shared one;
        // a missing row counts as no highlight of their own.
        var (name, folder) = HighlightOf(eyes, static row => TavoroChara3DManager.Instance.GetMakeupDataFromName(row) is { highlight: not 0 });
        return LoadNamed(Paint.Highlight, name, folder, loading);
    }

    /// <summary>
    /// Null eyes leave the held make-up untouched.
    /// </summary>
    private Task LoadMakeup(string? eyes, string? skin, Loading loading) =>
        eyes is null ? Task.CompletedTask : LoadNamed(Paint.Makeup, MakeupName(eyes, skin), null, loading);

    private async Task LoadNamed(Paint paint, string name, string? folder, Loading loading)
    {
        if (Held(paint)?.Name != name)
        {
            // The held one goes first: until the new one comes, or if it fails, she holds none.
            Replace(paint, null);
            var texture = await loading.Choose(
                () => Sys.Repository.GetCharacterPartTexture(name, folder),
                () => Sys.Repository.GetCharacterPartTextureAsync(name, folder));
            // Held is called anew because a reference to the field cannot be kept across the
            // await.
            Held(paint) = texture;
            StopIfReleased();
        }
    }

    /// <summary>Loads a texture whose own name only the repository knows.</summary>
    private async Task Fetch(Paint paint, string? key, Loading loading)
    {
        var store = Sys.Repository;
        var name = key ?? "";
        // Only the matching arm is evaluated, so just one request is started, together with the
        // text for its warning.
        var (request, report) = paint switch
        {
            Paint.Body => (Ask(store.GetSkinBodyTexture, store.GetSkinBodyTextureAsync), "LoadSkinBodyTexture() Skin = "),
            Paint.Face => (Ask(store.GetSkinFaceTexture, store.GetSkinFaceTextureAsync), "LoadSkinFaceTexture() Skin = "),
            Paint.Eyelid =>
                (Ask(store.GetSkinFaceEyelidTexture, store.GetSkinFaceEyelidTextureAsync), "LoadSkinFaceMabutaTexture() Skin = "),
            _ => (Ask(store.GetFaceAccentTexture, store.GetFaceAccentTextureAsync), "LoadFaceAccentTexture() = "),
        };
        var texture = await request;
        StopIfReleased();
        if (texture is null)
        {
            Log.Warning($"{report}{name} no find !");
        }

        // If the names match, the held texture stays. If nothing was found, the null name differs
        // from that of a held texture, which is then destroyed and leaves the holder empty.
        if (texture?.Name != Held(paint)?.Name)
        {
            Replace(paint, texture);
        }

        Task<Texture?> Ask(Func<string, Texture?> atOnce, Func<string, Task<Texture?>> inBackground) =>
            loading.Choose(() => atOnce(name), () => inBackground(name));
    }

    /// <summary>
    /// Destroys the held texture before storing the new one, so the texture passed in must not be
    /// the one already held; Fetch makes sure of that by comparing names.
    /// </summary>
    private void Replace(Paint paint, Texture? texture)
    {
        Held(paint)?.Destroy();
        Held(paint) = texture;
    }

    private void ReleaseTextures() => Array.ForEach(Enum.GetValues<Paint>(), paint => Replace(paint, null));
}
