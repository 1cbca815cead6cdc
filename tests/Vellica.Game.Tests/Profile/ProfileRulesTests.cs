using Vellica.Engine.Scene;
using Vellica.Engine.UI.Kit;
using Vellica.Game.Scenes.Profile;
using Vellica.Game.Scenes.Profile.Editors;
using Vellica.Game.Scenes.Profile.Lists;
using Vellica.Game.Scenes.Profile.Skins;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Profile;

public sealed class ProfileRulesTests : EngineTest
{
    [Theory]
    [InlineData(100, 100, 110, 100, "96-114, 96-104")]
    [InlineData(110, 110, 100, 100, "")]
    [InlineData(190, 100, 300, 100, "186-199, 96-104")]
    [InlineData(100, 100, 100, 100, "")]
    [InlineData(0, 100, 50, 100, "")]
    public void AStrokePaintsABandWithinTheCanvas(float x0, float y0, float x1, float y1, string painted)
    {
        var inked = Stroke(200, 200, brush: null, new(x0, y0), new(x1, y1)).Pixels.ToArray().Index().Where(pixel => pixel.Item.A > 0).ToList();
        string Span(Func<int, int> axis) => $"{inked.Min(pixel => axis(pixel.Index))}-{inked.Max(pixel => axis(pixel.Index))}";
        Assert.Equal(painted, inked.Count == 0 ? "" : $"{Span(i => i % 200)}, {Span(i => i / 200)}");
    }

    // With a brush of one pixel: both ends are painted, in either direction and along either axis; a line as steep as it
    // is wide paints nothing; one that runs off the canvas stops at its edge.
    [Theory]
    [InlineData(10, 10, 13, 10, "10,10 11,10 12,10 13,10")]
    [InlineData(13, 10, 10, 10, "10,10 11,10 12,10 13,10")]
    [InlineData(10, 10, 10, 13, "10,10 10,11 10,12 10,13")]
    [InlineData(10, 10, 20, 20, "")]
    [InlineData(20, 10, 10, 20, "")]
    [InlineData(741, 5, 750, 5, "741,5 742,5 743,5")]
    public void AThinLinePaintsEachPixelOfItsLongerAxis(float x0, float y0, float x1, float y1, string painted)
    {
        var drawing = Stroke(744, 480, brush: 1, new(x0, y0), new(x1, y1));
        var pixels = drawing.Pixels.ToArray();
        var inked = Enumerable.Range(0, pixels.Length).Where(i => pixels[i].A > 0).Select(i => $"{i % drawing.Width},{i / drawing.Width}");
        Assert.Equal(painted, string.Join(' ', inked));
    }

    // A fresh canvas of that size, with the brush given or its own, after one stroke between two points.
    private static Texture Stroke(int width, int height, int? brush, Vector2 from, Vector2 to)
    {
        var canvas = Ui.RawImage("Canvas", width, height).As<HandSignInput>();
        canvas.Init(new SceneObject("Camera").Add<Camera>());
        if (brush is { } size)
            canvas.SetBrushSize(size);
        canvas.LineTo(from, to);
        return canvas.GetCopyTexture();
    }

    // The canvas's colour is held to 0..1 and rounded to bytes, halves to the even one (2.5 to 2, 127.5 to 128).
    [Fact]
    public void TheCanvasColourIsRoundedToEvenBytes()
    {
        var canvas = Ui.RawImage("Canvas", 8, 8).As<HandSignInput>();
        canvas.bgColor = new Color(2.5f / 255, 0.5f, 1.2f, -0.3f);
        canvas.Init(new SceneObject("Camera").Add<Camera>());
        Assert.Equal(new Color32(2, 128, 255, 0), canvas.GetTexture()!.GetPixel(3, 3));
    }

    // A picture handed over is drawn on itself; one to be copied, and the one taken back, are copies.
    [Fact]
    public void TheCanvasDrawsOnThePictureThatItIsGiven()
    {
        var canvas = Ui.RawImage("Canvas", 200, 200).As<HandSignInput>();
        canvas.Init(new SceneObject("Camera").Add<Camera>());
        Texture given = new(200, 200), other = new(100, 200);

        canvas.SetTexture(given);
        canvas.SetTexture(other);
        Assert.Same(given, canvas.GetTexture());
        Assert.Same(given, canvas.Require<RawImage>().Texture);

        canvas.SetCopyTexture(other);
        Assert.Same(given, canvas.GetTexture());
        var kept = new Texture(200, 200);
        canvas.SetCopyTexture(kept);
        kept.SetPixel(0, 0, new Color32(1, 2, 3, 4));
        Assert.NotSame(kept, canvas.GetTexture());
        Assert.Equal(default, canvas.GetTexture()!.GetPixel(0, 0));
        Assert.NotSame(canvas.GetTexture(), canvas.GetCopyTexture());
    }

    [Fact]
    public void OwnedSkinsStayAheadOfTheOffers()
    {
        var skins = new SkinList([new() { id = "a" }]);
        skins.AddSkinExchangeData("cab".Select(id => new ExchangeProfileSkinDataModel { profileSkinId = $"{id}", sort = id }));
        string Listed() => string.Join(' ', skins.Entries.Select(skin => skin.id + (skin.exchangeData is null ? "" : "$")));
        Assert.Equal("a b$ c$", Listed());
        skins.ChangeProfileSkinForOwn("c");
        Assert.Equal("a c b$", Listed());
    }

    [Fact]
    public void TagsAreListedOnceByGradeAndThenByIdAsText()
    {
        (string Id, HashType Grade)[] tags =
            [("1", HashType.BRONZE), ("9", HashType.GOLD), ("10", HashType.GOLD), ("9", HashType.GOLD)];
        var ordered = HashTagView.Ordered(tags.Select(tag => new HashTagMasterDataModel { id = tag.Id, hashType = tag.Grade }));
        Assert.Equal(["10", "9", "1"], ordered.Select(tag => tag.id));
    }

    [Fact]
    public void ALongLineRestsAtItsStartSlidesToItsEndRestsAndStartsOver()
    {
        var line = TextScrollCtrl.Layout("Line", 200, 40, Theme.Strong).In(new SceneObject("root"));
        line.SetText(string.Concat(Enumerable.Repeat("きらきら ", 12)));
        var text = line.Owner.Require("Text").Require<UiRect>();
        var excess = text.Owner.Require<Label>().PreferredWidth - 200;
        Assert.True(excess > 100);

        Frames(50);
        Assert.Equal(excess / 2, text.AnchoredPosition.X, 0.5f);
        var travel = (int)MathF.Ceiling(excess / (0.8f * 60) * 60);
        Frames(10 + travel + 30);
        Assert.Equal(-excess / 2, text.AnchoredPosition.X, 0.5f);
        Frames(40);
        Assert.Equal(excess / 2, text.AnchoredPosition.X, 0.5f);

        line.SetText("きら");
        Frames();
        Assert.Equal(0, text.AnchoredPosition.X, 0.5f);
    }

    // A line with no mask around it would spill out of its frame: it is left as it stands, and the fault is told once.
    [Fact]
    public void ALineWithoutItsMaskStaysAsItIsAndSaysSo()
    {
        List<string> heard = [];
        void Hear(LogLevel level, string line)
        {
            if (level >= LogLevel.Warning)
                heard.Add(line);
        }

        Log.Written += Hear;
        try
        {
            new SceneObject("Line").Add<TextScrollCtrl>();
            Frames(5);
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Equal(["Not Component UIPanel."], heard);
    }
}
