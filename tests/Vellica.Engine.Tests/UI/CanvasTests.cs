/*
 * Draws small interface trees and checks them in two ways: by the pixels of the picture that Draw
 * returns, and by counting draw calls, canvas rebuilds and allocated bytes. Counts are taken as
 * differences from a reading made after earlier draws, so that first-time work is left out.
 * Sprites are painted on other threads, so some tests wait for that or prove that the engine does.
 */
using SkiaSharp;
using Vellica.Engine.Rendering;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

public sealed class CanvasTests : UiTest
{
    [Fact]
    public void AStillScreenTakesFewCallsAndRebuildsAndAllocatesNothing()
    {
        // Neighbouring items alternate between two textures, so drawing them strictly in turn
        // would need at least a hundred calls. The limit of 20 below holds only if items with the
        // same texture are drawn together.
        Texture[] photos = [Texture.Solid(Color.Red), Texture.Solid(Color.Blue)];
        Root.With(Ui.Grid("Grid", 10, 100, 56,
        [
            .. Enumerable.Range(0, 100).Select(i => Ui.Button("Item", $"あ{i}")
                .With(Ui.Framed("Photo", Ui.RawImage("Raw", 0, 0).Set(raw => raw.Texture = photos[i % 2]), 40, 40))),
        ]));
        var canvas = Root.Require<Canvas>();
        Draw();
        Draw();

        // Sprites and letters are painted on other threads; a busy machine may still be finishing them here.
        UiAtlas.Settle();
        Draw();

        // Work that other threads hand to the loop (a paint finishing, a read) may land in any one frame, so the
        // least of a few still frames is what the screen itself costs; a screen that allocates does so in each.
        var (rebuilds, calls) = (canvas.RebuildCount, Graphics.DrawCalls);
        const int frames = 3;
        // The byte counter belongs to the calling thread, so it has to be read on the thread that
        // runs the frames.
        var allocated = GraphicsThread.Run(() => Enumerable.Range(0, frames).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            GameLoop.Tick(draw: true);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));

        Assert.Equal(0, allocated);
        // The lower bound shows that the still frames were really drawn.
        Assert.InRange((Graphics.DrawCalls - calls) / frames, 1, 20);
        Assert.Equal(rebuilds, canvas.RebuildCount);
        // One changed text costs one rebuild, which also shows that the counter above was not
        // simply standing still.
        Root.GetInChildren<Label>()!.Text = "い";
        Draw();
        Assert.Equal(rebuilds + 1, canvas.RebuildCount);
    }

    [Fact]
    public void BatchingKeepsTheOrderAndMasksAndFillsCut()
    {
        // Three tenths of a turn is 108 degrees clockwise from the top. The point (60, -10) lies
        // at about 99 degrees and is green; (10, -60) lies at about 171 and shows the blue photo
        // beneath.
        var dial = Ui.Wash("Dial", Color.Green).Set(image => (image.Fill, image.FillAmount) = (ImageFill.RadialFromTop, 0.3f));
        Root.With(Ui.Wash("Ground", Color.Red), Ui.Group("Disc", 200, 200,
            Ui.RawImage("Photo", 400, 400).Set(raw => raw.Texture = Texture.Solid(Color.Blue)), dial).Masked(100));

        var picture = Draw();

        (int X, int Y)[] points = [(40, 40), (60, -10), (10, -60), (-40, 40), (90, 90), (-150, 0)];
        Assert.Equal<Color32>(
            [Color.Green, Color.Green, Color.Blue, Color.Blue, Color.Red, Color.Red],
            points.Select(point => picture.GetPixel(640 + point.X, 360 + point.Y)));
    }

    [Fact]
    public void UnderACoverOnlyTheCoverAndWhatStandsOverItAreDrawn()
    {
        Root.With(
            Ui.Wash("Screen", Color.Red),
            Ui.Group("Fader", Ui.Wash("White", Color.White)).OnCanvas(10),
            Ui.Group("Loading", Ui.Node("Star", new Image { Color = Color.Blue }).Sized(100, 100).CentredAt(Anchor.Centre)).OnCanvas(20));
        var fader = Root.Owner.Find("Fader")!.Require<Canvas>();
        Draw();

        var calls = Graphics.DrawCalls;
        Draw();
        // What a frame costs without a cover; with one it must cost less, but not nothing.
        var uncovered = Graphics.DrawCalls - calls;
        RenderScene.Cover = () => fader;
        try
        {
            calls = Graphics.DrawCalls;
            var picture = Draw();

            Assert.InRange(Graphics.DrawCalls - calls, 1, uncovered - 1);
            // White comes from the cover itself, blue from the star on the higher canvas.
            Assert.Equal<Color32>([Color.White, Color.Blue], [picture.GetPixel(100, 100), picture.GetPixel(640, 360)]);
            // The hook still answers with the fader, but a cover that is switched off must no
            // longer hide the screen.
            fader.Owner.SetActive(false);
            Assert.Equal<Color32>(Color.Red, Draw().GetPixel(100, 100));
        }
        finally
        {
            // The hook is static and would otherwise cover the screens of later tests.
            RenderScene.Cover = null;
        }
    }

    [Fact]
    public void AButtonInAGroupThatTakesNoPressesIsDrawnGreyAsOneSwitchedOffItself()
    {
        Button Pill(string name) => Ui.Button(name, "", Theme.Primary);
        var (on, off, locked) = (Pill("On"), Pill("Off").Set(b => b.Interactable = false), Pill("Locked"));
        var group = new UiGroup { Interactable = false };
        Root.With(Ui.Row("Buttons", 40, on, off, Ui.Group("Lock", 320, 100, locked).Also(group)).At(Anchor.Centre));

        // The pills have no text, so the centre pixel is the bare face. Each call draws anew and
        // so sees the group's latest state.
        Color32 Face(Component button) => Draw().GetPixel((int)CentreOf(button).X, (int)CentreOf(button).Y);
        Assert.NotEqual(Face(on), Face(off));
        Assert.Equal(Face(off), Face(locked));
        group.Interactable = true;
        Assert.Equal(Face(on), Face(locked));
    }

    [Fact]
    public void APictureStillBeingPaintedElsewhereIsWaitedForByWhateverDrawsOrReadsIt()
    {
        static void Slowly(SKCanvas canvas, SKRect area, SKColor colour)
        {
            // Long enough that the painting is most likely still going on when the picture is read
            // or drawn.
            Thread.Sleep(300);
            using var paint = new SKPaint { Color = colour };
            canvas.DrawRect(area, paint);
        }

        var read = UiAtlas.Paint("SlowRed", new(40), (canvas, area) => Slowly(canvas, area, SKColors.Red));
        // The sprite's Rect tells where it lies in its texture, so the pixel is looked up at that
        // Rect's centre.
        Assert.Equal<Color32>(Color.Red, read.Texture.GetPixel((int)read.Rect.Centre.X, (int)read.Rect.Centre.Y));

        var drawn = UiAtlas.Paint("SlowBlue", new(40), (canvas, area) => Slowly(canvas, area, SKColors.Blue));
        Root.With(Ui.Node("Slow", new Image { Sprite = drawn }).Sized(100, 100).CentredAt(Anchor.Centre));
        Assert.Equal<Color32>(Color.Blue, Draw().GetPixel(640, 360));
    }
}
