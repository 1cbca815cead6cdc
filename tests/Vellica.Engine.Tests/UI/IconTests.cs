using SkiaSharp;
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;

namespace Vellica.Engine.Tests.UI;

public sealed class IconTests
{
    // A sign has one colour, so two icons that differ only in their tone, such as two kinds of ticket painted alike in
    // other colours, would be told apart by nothing in it.
    [Fact]
    public void EveryIconHasAShapeOfItsOwn()
    {
        var seen = new Dictionary<string, Icon>();
        foreach (var icon in Enum.GetValues<Icon>())
        {
            using var bitmap = new SKBitmap(48, 48);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                IconPainter.Sign(canvas, new SKRect(0, 0, 48, 48), icon, SKColors.White);
            }

            var shape = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.Bytes));
            Assert.False(seen.TryGetValue(shape, out var twin), $"{icon} is drawn as {twin} is.");
            seen[shape] = icon;
        }
    }
}
