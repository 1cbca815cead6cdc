/*
 * Paints three pictures for each skin in the catalogue through one SkinArt. All their names come
 * from skin.File, so it must differ between skins. The sizes here must match the fixed coordinates
 * in SkinArt.
 */
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.ProfileSkins;

/// <summary>Each profile skin's background, signature frame and thumbnail.</summary>
public sealed class ProfileSkinsGroup : ContentGroup
{
    public override IEnumerable<string> Sources => ["content/catalogue"];

    public override void Build(ContentOutput output)
    {
        foreach (var skin in GameCatalogue.Load(output.SourceFolder).Skins)
        {
            var art = new SkinArt(skin);
            output.Picture(At.Bundle("Hud/Profile/" + skin.File), () => Pictures.Jpeg(1600, 720, art.PaintBackground));
            output.Picture(At.Bundle($"Hud/Profile/mask/{skin.File}_mask"), 744, 480, art.PaintSignatureFrame);
            output.Picture(At.Bundle("Hud/Profile/thumbnail/t_" + skin.File), 498, 234, art.PaintThumbnail);
        }
    }
}
