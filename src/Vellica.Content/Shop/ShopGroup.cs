/*
 * Gathers the shop's artwork and gives the output a name, a size and a painter for each piece. The
 * room, capsules, banners and movies are painted by the neighbouring static classes, while the
 * tabs are drawn here. One IdolStudio, made at the start, supplies the catalogue for tabs and
 * gachas and the idols for the banners.
 */
using Vellica.Content.Idols;
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Scoring;
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Shop;

/// <summary>The shop's room and tabs, and the gacha's banners, capsules and movies.</summary>
public sealed class ShopGroup : ContentGroup
{
    /// <summary>
    /// Adds the studio's own sources to the folders for the drawing kit and for the sounds that the
    /// intro uses.
    /// </summary>
    public override IEnumerable<string> Sources =>
        [.. IdolStudio.Sources, "src/Vellica.Engine/UI/Kit/Art", "src/Vellica.Content/Synthesis"];

    public override void Build(ContentOutput output)
    {
        var studio = new IdolStudio(output.SourceFolder);
        output.Picture(At.Resource("shop/boutique"), () => Pictures.Jpeg(Boutique.Width, Boutique.Height, Boutique.Paint, 93));
        // A scale of 1.9 makes the radius 190, and the lid's band reaches about 194 of the 200 on
        // each side. The bowl is placed alike, so the two pictures fit when laid over each other.
        output.Picture(At.Resource("shop/capsule_lid"), 400, 400, canvas =>
            canvas.Around(200, 200, 1.9f, 0, () => Capsules.Lid(canvas, Palette.White)));
        output.Picture(At.Resource("shop/capsule_bowl"), 400, 400, canvas =>
            canvas.Around(200, 200, 1.9f, 0, () => Capsules.Bowl(canvas)));
        output.Picture(At.Resource("shop/medallion"), 512, 512, Capsules.Medallion);
        output.Picture(At.Resource("shop/plate"), 400, 400, Capsules.Plate);

        // The gacha's tab is added by hand under a resource name; the others come from the
        // catalogue and go to the bundles.
        AddTab(output, At.Resource("shop/gacha_tab"), "ガチャ", Icon.Capsule);
        foreach (var tab in studio.Catalogue.Tabs)
            AddTab(output, At.Bundle("Hud/ShopTabs/" + tab.File), tab.Name, IconOf(tab.Type));

        output.Picture(At.Bundle("HUD/Gacha/Gacha_01_picture"), Banners.Width, Banners.Height, Banners.Standing);
        // The position in the catalogue decides the day or night colours, so moving a gacha by one
        // place changes its banner.
        foreach (var (index, gacha) in studio.Catalogue.Gachas.Index())
            output.Data(At.Cdn(gacha.BannerCdnPath), () =>
                Pictures.Png(Banners.Width, Banners.Height, canvas => Banners.Paint(canvas, studio, gacha, index)));

        // The sound is given 0.6 seconds less than the movie, which comes to 2.8.
        output.Movie(At.Download("movie/gacha_intro.usm"), new MovieFormat(GachaMovies.IntroSeconds), GachaMovies.Intro, () =>
            Effect.Of(
            GachaMovies.IntroSeconds - 0.6,
            (Foley.Click, "..xxxxxxxx......"), (Foley.Bubble, ". . 1 5 3 6 2 5 3 1' 5 . . . . ."), (Foley.Glitter,
                ". . . . . . . . . . . 1 3 5 1' 3'")));
        // A looping movie must last exactly the seconds its painter divides by, or the motion
        // jumps where it starts again. Starfield and Celebration use LoopSeconds, and Drift uses
        // DriftSeconds.
        output.Movie(At.Download("movie/gacha_bg_01.usm"), new MovieFormat(GachaMovies.LoopSeconds), GachaMovies.Starfield);
        output.Movie(At.Download("movie/gacha_bg_02.usm"), new MovieFormat(GachaMovies.LoopSeconds), GachaMovies.Celebration);
        output.Movie(At.Download("movie/gacha_bg_00.mp4"), new MovieFormat(GachaMovies.DriftSeconds), GachaMovies.Drift);
    }

    /// <summary>
    /// Types without a case of their own get the dress, so a new type still has an icon.
    /// </summary>
    private static Icon IconOf(PickupTypes type) => type switch
    {
        PickupTypes.SILVER_DOLLAR_COORDINATE => Icon.SilverCoin,
        PickupTypes.GODLD_DOLLAR_COORDINATE => Icon.Coin,
        _ => Icon.Dress,
    };

    /// <summary>
    /// The sticker ends at x 100. The name, centred on 210 and at most 210 wide, starts no further
    /// left than 105 and so stays clear of it.
    /// </summary>
    private static void AddTab(ContentOutput output, At place, string name, Icon icon) =>
        output.Picture(place, 332, 108, canvas =>
    {
        IconPainter.Sticker(canvas, SKRect.Create(12, 10, 88, 88), icon);
        canvas.Write(name, 210, 54, new Lettering(48, Palette.Plum) { Edge = Palette.White, EdgeWidth = 7, MaxWidth = 210 });
    });
}
