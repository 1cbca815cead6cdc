/*
 * Checks which installed fonts are chosen for each desktop system, and what the player is told
 * when Japanese letters or single signs are missing. The system and the installed families are
 * passed in as arguments, so all the cases run on any machine and without the engine's test base.
 */
using Vellica.Engine.Desktop;
using Vellica.Engine.Text;

namespace Vellica.Engine.Tests.Text;

public sealed class FontChoiceTests
{
    /// <summary>
    /// The result follows the system's preference, not the order of installation. Windows drops
    /// families such as Tahoma and may end with none, while Linux keeps the rest behind its
    /// preferred faces, in the order given.
    /// </summary>
    [Theory]
    [InlineData(DesktopSystem.Windows, "Tahoma|M PLUS 1|Yu Gothic UI|メイリオ", "Yu Gothic UI|メイリオ|M PLUS 1")]
    [InlineData(DesktopSystem.Windows, "Tahoma|M PLUS 1|MotoyaLMaru W3 mono", "MotoyaLMaru W3 mono|M PLUS 1")]
    [InlineData(DesktopSystem.Windows, "Tahoma|Arial", "")]
    [InlineData(DesktopSystem.MacOS, "Helvetica|Hiragino Sans|Hiragino Maru Gothic ProN", "Hiragino Maru Gothic ProN|Hiragino Sans")]
    [InlineData(DesktopSystem.Linux, "DejaVu Sans|Meiryo|M PLUS 1|MotoyaLMaru", "MotoyaLMaru|M PLUS 1|DejaVu Sans|Meiryo")]
    public void EachSystemLettersWithItsOwnFacesFirst(DesktopSystem system, string installed, string chosen)
    {
        var families = FontChoice.Choose(system, installed.Split('|')).Select(font => font.Family);
        Assert.Equal(chosen, string.Join('|', families));
    }

    // A Linux player hears it on the console that ./run was started from; the others may have started the game from
    // their desktops, and see a box.
    [Theory]
    [InlineData(DesktopSystem.Linux, "apt install fonts-motoya-l-maruberi", false)]
    [InlineData(DesktopSystem.Windows, "Japanese Supplemental Fonts", true)]
    [InlineData(DesktopSystem.MacOS, "Font Book", true)]
    public void WhatIsMissingIsToldInTheSystemsOwnTerms(DesktopSystem system, string term, bool inBox)
    {
        // The first message is for no Japanese font at all, the second for single signs; its count
        // of 2 below comes from the two signs passed here.
        string[] told = [FontChoice.NoJapanese(system), FontChoice.Lacking(system, "＄♡")!];
        Assert.All(told, message => Assert.Contains(term, message));
        Assert.StartsWith("No Japanese font is installed.", told[0]);
        Assert.Contains("2 of the signs that the game draws, ＄♡,", told[1]);
        if (system != DesktopSystem.Linux)
            Assert.All(told, message => Assert.DoesNotContain("fonts-", message));
        Assert.Equal(inBox, system.TellsInBoxes);
        // With no sign missing there is no message.
        Assert.Null(FontChoice.Lacking(system, ""));
    }
}
