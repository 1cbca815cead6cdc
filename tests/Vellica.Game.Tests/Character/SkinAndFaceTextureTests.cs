using Vellica.Game.Character.Sets;
using Vellica.Game.Director;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Character;

/// <summary>The textures that an idol's normal part set loads by name: which names it asks for, and what it keeps.</summary>
public sealed class SkinAndFaceTextureTests : BundleTest
{
    private const string Actor = "Convert/models/actor/";

    public override void Dispose()
    {
        Repository.UnloadLoadedAssets();
        base.Dispose();
    }

    // The make-up is numbered by the skin letter; a letter past "D" leaves the number out, and no eye colour changes nothing.
    [Theory]
    [InlineData("A", "QKCW1298_M01T01BC")]
    [InlineData("B", "QKCW1298_M02T01BC")]
    [InlineData("C", "QKCW1298_M03T01BC")]
    [InlineData("D", "QKCW1298_M04T01BC")]
    [InlineData("E", "QKCW1298_MT01BC")]
    public void TheMakeupIsNamedAfterTheEyesAndTheSkinLetter(string skin, string expected)
    {
        WriteTexture(Actor + "QKCW1298/" + expected);
        var set = Set();

        set.LoadMakeupTexture("QKCW1298_T01A", skin);
        var held = set.FaceMakeupeTexture;
        Assert.Equal(expected, held?.Name);

        set.LoadMakeupTexture(null, skin);
        Frames(1);
        Assert.Same(held, set.FaceMakeupeTexture);
        Assert.False(held!.IsDestroyed);
    }

    // The make-up row of the eyes' model number says whether they have a highlight of their own; the shared one is not loaded
    // again while it is held.
    [Theory]
    [InlineData(1, "QKCW1298_E01T02MC")]
    [InlineData(0, "QKCW1000_E01T02MC")]
    public void TheEyesTakeTheirOwnHighlightOnlyWhereTheirMakeupRowSaysSo(int highlight, string expected)
    {
        WriteTexture(Actor + "QKCW1298/QKCW1298_E01T02MC");
        WriteTexture(Actor + "QKCW0000/QKCW1000_E01T02MC");
        TavoroChara3DManager.Instance.MakeupDataBase = new() { parameter_list = [new() { makeup_name = "1298_M01", highlight = highlight }] };
        var set = Set();

        set.LoadEyeColorTextureHighlight("QKCW1298_T01A");
        var held = set.FaceEyeTextureHighlight;
        Assert.Equal(expected, held?.Name);

        set.LoadEyeColorTextureHighlight("QKCW1298_T01A");
        Frames(1);
        Assert.Same(held, set.FaceEyeTextureHighlight);
        Assert.False(held!.IsDestroyed);
    }

    // A skin of the same name keeps the one held; a missing one is told of by its loader, and the field is left empty.
    [Fact]
    public void ASkinOfTheSameNameIsKeptAndAMissingOneIsToldOfAndLeavesNone()
    {
        WriteTexture(Actor + "QKCW0000/QKCW1000_S01T01MC");
        var set = Set();
        set.LoadSkinBodyTexture("A");
        var held = set.BodySkinTexture!;
        set.LoadSkinBodyTexture("A");
        Assert.Same(held, set.BodySkinTexture);

        var told = Heard(LogLevel.Warning, () =>
        {
            set.LoadSkinBodyTexture("B");
            set.LoadSkinFaceTexture("B");
            set.LoadSkinFaceMabutaTexture("B");
            set.LoadFaceAccentTexture("QKCW3201_UB3T01MC");
        }).FindAll(static line => line.EndsWith(" no find !", StringComparison.Ordinal));
        Frames(1);

        Assert.Equal(
            [
                "LoadSkinBodyTexture() Skin = B no find !", "LoadSkinFaceTexture() Skin = B no find !",
                "LoadSkinFaceMabutaTexture() Skin = B no find !", "LoadFaceAccentTexture() = QKCW3201_UB3T01MC no find !",
            ],
            told);
        Assert.Equal((true, null), (held.IsDestroyed, set.BodySkinTexture));
        Warnings.Clear();
    }

    private static TavoroChara3DEdit Set()
    {
        var idol = Director.BareIdol.Make("Idol");
        idol.Edit.Init();
        return idol.Edit;
    }

    // Named as the part set asks for it, which the bundle's lower-cased file name does not keep.
    private static void WriteTexture(string assetPath)
    {
        var file = QyxUtil.GetABFilePath(assetPath);
        var bytes = Bundle.Write(new StoredAsset(Path.GetFileName(assetPath), AssetKind.Picture, new Texture(1, 1).EncodePng()));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }
}
