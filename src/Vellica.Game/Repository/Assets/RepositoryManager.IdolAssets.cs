/*
 * Loads the models and textures that characters are put together from: body parts, face accents
 * and skins. Part files lie in a folder that is either given or read from the file's own name by
 * PartPath. Skin textures are found by a colour letter, which SkinPath turns into a file name, or
 * into null when the letter is not known. Synchronous and asynchronous getters build their paths
 * with the same helpers, so the two forms cannot drift apart.
 */
namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    private const string ActorFolder = "Convert/models/actor/";

    public SceneObject? GetCharacterBasePose() => Load<SceneObject>("Convert/models/XJ_Basepose_Body1");

    public SceneObject? GetMascotModel() => Load<SceneObject>("convert/models/actor/mascot/qkmh1001");

    /// <summary>
    /// Here the part is the folder, and the name is not split to find one; note that PartPath takes
    /// the two in the opposite order.
    /// </summary>
    public SceneObject? GetCharacterPartModel(string part, string filename) => Load<SceneObject>(PartPath(filename, part));

    public Task<SceneObject?> GetCharacterPartModelAsync(string part, string filename) =>
        LoadAsync<SceneObject>(PartPath(filename, part));

    /// <param name="textureName">The texture, which lies in the folder named by its text up to the first underscore.</param>
    /// <param name="path">Another folder, for a texture that several models share.</param>
    public Texture? GetCharacterPartTexture(string textureName, string? path = null) =>
        Load<Texture>(PartPath(textureName, path));

    public Task<Texture?> GetCharacterPartTextureAsync(string textureName, string? path = null) =>
        LoadAsync<Texture>(PartPath(textureName, path));

    public Texture? GetFaceAccentTexture(string textureName) => GetCharacterPartTexture(textureName);

    public Task<Texture?> GetFaceAccentTextureAsync(string textureName) => GetCharacterPartTextureAsync(textureName);

    /// <summary>
    /// The caller passes the name without the suffix "_A01T02GL", which is added here.
    /// </summary>
    public Texture? GetVaeruGoldTexture(string textureName) => Load<Texture>("Convert/models/actor/vaeru/" + textureName + "_A01T02GL");

    /// <summary>
    /// For the letter "B" the file is "QKCW1000_S02T01MC": S for this body texture, 02 for the
    /// colour and T01 for the first texture.
    /// </summary>
    public Texture? GetSkinBodyTexture(string? textureName) => LoadSkin(SkinPath(textureName, 'S', 1));

    public Texture? GetSkinFaceTexture(string? textureName) => LoadSkin(SkinPath(textureName, 'F', 1));

    /// <summary>
    /// Differs from the face texture only in the texture number: "B" gives "QKCW1000_F02T02MC"
    /// where the face has "F02T01MC".
    /// </summary>
    public Texture? GetSkinFaceEyelidTexture(string? textureName) => LoadSkin(SkinPath(textureName, 'F', 2));

    public Task<Texture?> GetSkinBodyTextureAsync(string? textureName) => LoadSkinAsync(SkinPath(textureName, 'S', 1));

    public Task<Texture?> GetSkinFaceTextureAsync(string? textureName) => LoadSkinAsync(SkinPath(textureName, 'F', 1));

    public Task<Texture?> GetSkinFaceEyelidTextureAsync(string? textureName) => LoadSkinAsync(SkinPath(textureName, 'F', 2));

    /// <summary>
    /// "AB12_C01" without a folder gives "Convert/models/actor/AB12/AB12_C01". A name without an
    /// underscore is its own folder: "AB12" gives "AB12/AB12".
    /// </summary>
    private static string PartPath(string name, string? folder) => $"{ActorFolder}{folder ?? name.Split('_')[0]}/{name}";

    /// <summary>The skin colours "A" to "D" are numbered 1 to 4 in the names of their textures; a face's second texture is its eyelids'.</summary>
    private static string? SkinPath(string? letter, char part, int texture) =>
        letter is [>= 'A' and <= 'D' and var colour]
            ? $"Convert/models/actor/QKCW0000/QKCW1000_{part}0{colour - 'A' + 1}T0{texture}MC"
            : null;

    /// <summary>
    /// Only a single capital letter from "A" to "D" has a path. Null, a small letter or longer text
    /// ends here as null, without an attempt to load.
    /// </summary>
    private static Texture? LoadSkin(string? path) => path is null ? null : Load<Texture>(path);

    /// <summary>
    /// The null check comes first here too, so an unknown colour completes at once with null.
    /// </summary>
    private static async Task<Texture?> LoadSkinAsync(string? path) => path is null ? null : await LoadAsync<Texture>(path);
}
