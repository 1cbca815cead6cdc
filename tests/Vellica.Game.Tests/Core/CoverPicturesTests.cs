/*
 * Counts loader calls by name: 200 draws must load "01", "02" and "03" once each, and all draws of
 * one name must share one instance, since the loader makes a new texture per call.
 */
using Vellica.Engine.Rendering;
using Vellica.Game.Core.CommonUI;

namespace Vellica.Game.Tests.Core;

public sealed class CoverPicturesTests
{
    [Fact]
    public void EachPictureIsLoadedOnceHoweverOftenTheScreenIsCovered()
    {
        var loads = new List<string>();
        var pictures = new CoverPictures(name =>
        {
            loads.Add(name);
            return new Texture(4, 4) { Name = name };
        });

        var drawn = Enumerable.Range(0, 200).Select(_ => pictures.Draw()!).ToList();

        Assert.Equal(["01", "02", "03"], loads.Order());
        Assert.All(drawn.GroupBy(picture => picture.Name), copies => Assert.Single(copies.Distinct()));
    }
}
