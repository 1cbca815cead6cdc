/*
 * Checks how PartFiles.Classify turns a bundle's folder and file name into a menu row and an entry
 * name. The two theories divide its results: the first expects a PartFile, whose row may be null,
 * and the second expects null in place of a PartFile. Classify is called on plain strings, so the
 * cases need no files on disk.
 */
using Vellica.DevTools.DebugMenu;
using static Vellica.DevTools.DebugMenu.PartsSelectType;

namespace Vellica.DevTools.Tests.DebugMenu;

/// <summary>
/// The entry is the file name in capitals, except that "stand" and "vaeru" come out in small
/// letters whatever case they had: XJ_MIC_STAND01 gives XJ_MIC_stand01, and qkcw5001_vaeru01 gives
/// QKCW5001_vaeru01. One folder can feed several rows: of the mic files, those with STAND go to
/// Mic3, XJ_MIC00000 to Mic1, and XJ_MIC00400 and XJ_MIC01000 to Mic2.
/// </summary>
public sealed class PartFilesTests
{
    /// <summary>A file that no row offers is either a part that fits none (kept apart) or not a part worn by itself (skipped).</summary>
    [Theory]
    [InlineData("hair", "qkcw1703_h01a", Hair, "QKCW1703_H01A")]
    [InlineData("cap", "QKCW2001_Q01A", Cap, "QKCW2001_Q01A")]
    [InlineData("dress", "QKCW1298_D01A", Tops, "QKCW1298_D01A")]
    [InlineData("tops", "QKCW1298_T01A", Tops, "QKCW1298_T01A")]
    [InlineData("acc", "QKCW3505_IA1A", Accessory, "QKCW3505_IA1A")]
    [InlineData("glass", "QKCW4001_G01A", EyeGlass, "QKCW4001_G01A")]
    [InlineData("make", "QKCW2101_M01B", Make, "QKCW2101_M01B")]
    [InlineData("accent", "QKCW3204_UD1B", FaceAccent, "QKCW3204_UD1B")]
    [InlineData("accent", "QKCW3205_UX9Z", FaceAccent, "QKCW3205_UX9Z")]
    [InlineData("mic", "XJ_MIC_STAND01", Mic3, "XJ_MIC_stand01")]
    [InlineData("mic", "XJ_STAND_0100A", Mic3, "XJ_stand_0100A")]
    [InlineData("mic", "XJ_MIC01000", Mic2, "XJ_MIC01000")]
    [InlineData("mic", "XJ_MIC00400", Mic2, "XJ_MIC00400")]
    [InlineData("mic", "XJ_MIC00000", Mic1, "XJ_MIC00000")]
    [InlineData("vaeru", "QKCWVAERU01", Vaeru, "QKCWvaeru01")]
    [InlineData("vaeru", "VAERU0001A", Vaeru, "vaeru0001A")]
    [InlineData("vaeru", "qkcw5001_vaeru01", Vaeru, "QKCW5001_vaeru01")]
    [InlineData("hair", "QKCW1703_H01B", null, "QKCW1703_H01B")]
    [InlineData("tops", "QKCW1298_X01A", null, "QKCW1298_X01A")]
    [InlineData("face", "QKCW1000_E01A", null, "QKCW1000_E01A")]
    [InlineData("shoes", "QKCW2001_PX02A", null, "QKCW2001_PX02A")]
    [InlineData("tops", "QKCW1298_T0", null, "QKCW1298_T0")]
    public void APartFileGoesToTheRowOfItsLayerOrToNone(string folder, string file, PartsSelectType? row, string entry) =>
        Assert.Equal(new PartFile(row, entry), PartFiles.Classify(folder, file));

    /// <summary>
    /// Many of these differ little from names accepted above: QKCW1703_H01A is a Hair entry but
    /// QKCW1703_H01A_2 is skipped, and QKCW2101_M01B is a Make entry but QKCW2101_M02A is not.
    /// </summary>
    [Theory]
    [InlineData("hair", "XJ1703_H01A")]
    [InlineData("hair", "QKCW1703_H01A_2")]
    [InlineData("make", "QKCW0000_M01B")]
    [InlineData("make", "QKCW1000_M01B")]
    [InlineData("make", "QKCW2101_M02A")]
    [InlineData("make", "QKCW00001_M01B")]
    [InlineData("accent", "QKCW32040_UD1A")]
    [InlineData("accent", "QKCW0000_UD1A")]
    [InlineData("accent", "QKCW3204_UD2A")]
    [InlineData("accent", "QKCW3210_U1102")]
    [InlineData("bottoms", "QKCW1298_BI1A")]
    [InlineData("bottoms", "QKCW1298_BS1A")]
    [InlineData("acc", "QKCW3505_IC1A")]
    [InlineData("vaeru", "vaeru0001_a01t02gl")]
    [InlineData("body", "QKCW0001_L01A")]
    [InlineData("body", "QKCW0001_N01A")]
    [InlineData("face", "QKCW0001_K01A")]
    [InlineData("face", "QKCW0001_Y01A")]
    public void AFileThatIsNotWornByItselfIsSkipped(string folder, string file) => Assert.Null(PartFiles.Classify(folder, file));
}
