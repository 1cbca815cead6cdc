/*
 * Hands the output the title's still pictures and its movies, all drawn from one cast and one
 * opening film so that photographs and logo are made once and reused.
 */
using SkiaSharp;
using Vellica.Content.Idols;

namespace Vellica.Content.Title;

/// <summary>The title's key art and logo, the two opening movies, and the short movie that the developers' movie test plays.</summary>
public sealed class TitleGroup : ContentGroup
{
    public override IEnumerable<string> Sources => [.. IdolStudio.Sources, "src/Vellica.Content/Synthesis"];

    public override void Build(ContentOutput output)
    {
        var cast = new TitleCast(new IdolStudio(output.SourceFolder));
        output.Picture(At.Resource("title/key_art"), () => Pictures.Jpeg(1920, 1080, canvas =>
        {
            // Scales by 1.5, which takes the 1280 by 720 layout to the full 1920 by 1080.
            canvas.Scale(1920f / TitleArt.Width);
            TitleArt.PaintSky(canvas, time: 0);
            cast.PaintGroup(canvas, time: 0, arrival: 1);
            // The clouds come after the group, to cover the idols' lower edges.
            TitleArt.PaintClouds(canvas, time: 0);
        }));
        output.Picture(At.Resource("title/logo"), TitleArt.LogoWidth, TitleArt.LogoHeight, TitleArt.PaintLogo);
        output.Picture(At.Resource("title/rights"), 640, 64, canvas =>
            canvas.Write("(C) Vellica Project", 320, 32, new Lettering(40, Palette.Plum.Lighter(0.25f)) { Weight = SKFontStyleWeight.Normal }));

        var opening = new OpeningFilm(cast);
        // The format takes its length from the film's own constant, because Paint times its
        // closing fade to white by it.
        output.Movie(At.Packaged("movie/Opening.usm"), new MovieFormat(OpeningFilm.Seconds), opening.Paint, OpeningFilm.Music);
        output.Movie(At.Packaged("movie/BRV_op_1.usm"), new MovieFormat(OpeningFilm.StingSeconds), opening.PaintSting, OpeningFilm.Sting);
        output.Movie(At.Packaged("Movie/Test.mp4"), new MovieFormat(OpeningFilm.StingSeconds), opening.PaintSting, OpeningFilm.Sting);
    }
}
