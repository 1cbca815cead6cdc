/*
 * Sends friend links through QRCodeHelper and back, as 256 by 256 pictures, and checks that a
 * blank picture gives an empty string.
 */
using Vellica.Game.UI.Sharing;

namespace Vellica.Game.Tests.UI;

public class QRCodeTests
{
    private const string Link = "https://vellica.example/friend?";
    private const string Alphabet = "0123456789ABCDEFGHJKLMNPQRSTUVWXYZ";

    [Fact]
    public void EveryFriendLinkReadsBack()
    {
        // The first code is one whose finder patterns the reader's search used to miss.
        var random = new Random(7);
        // The fixed seed brings the same codes on each run, so a failure can be repeated.
        var codes = Enumerable.Range(0, 400)
            .Select(_ => new string([.. Enumerable.Range(0, 10).Select(_ => Alphabet[random.Next(Alphabet.Length)])]))
            .Prepend("253KJ8YAEZ");
        // Failing codes are gathered, not asserted one by one, so the message can show them.
        Assert.Empty(codes.Where(code => QRCodeHelper.Read(QRCodeHelper.CreateQrCode(Link + code, 256, 256)) != Link + code).ToList());
    }

    [Fact]
    public void APictureWithoutACodeReadsAsNothing() =>
        Assert.Equal("", QRCodeHelper.Read(new Texture(64, 64, [.. Enumerable.Repeat(new Color32(255, 255, 255), 64 * 64)])));
}
