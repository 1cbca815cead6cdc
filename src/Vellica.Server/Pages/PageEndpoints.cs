/*
 * Answers GET requests for HTML pages: files from the content folder, odds worked out from the
 * catalogue, and the pages that EventPages builds. Each route supplies a function from the call
 * and the route's values to the body of a page. Serve runs it inside a database read, wraps the
 * body as a document and writes it. A page function reports that there is nothing to show by
 * throwing a Refusal, which Serve turns into a 404 page.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Vellica.Server.Pages;

/// <summary>The web pages: written ones from the content folder, and the odds and the events' pages from the rules themselves.</summary>
internal static class PageEndpoints
{
    public const string Root = "pages/";

    public static void Map(WebApplication app, World world)
    {
        Serve("{id}", (_, id, _) => Written(world, "", id));
        Serve("notices/{id}", (_, id, _) => Written(world, "notices", id));
        Serve("odds/{id}", (call, id, _) => Odds(call.Catalogue, Refusal.Named(call.Catalogue.Gachas, gacha => gacha.Id == id)));
        Serve("events/{id}", (call, id, _) => EventPages.About(call, Contest(call, id)));
        Serve("events/{id}/ranking", (call, id, _) => EventPages.Ranking(call, Contest(call, id)));
        Serve("events/{id}/players/{player}", (call, id, player) => EventPages.Standing(call, Contest(call, id), player));

        // A route without {player} passes an empty string for it, which its function ignores.
        void Serve(string pattern, Func<Call, string, string, string> body) => app.MapGet(Root + pattern, async http =>
        {
            (string id, string player) = ($"{http.Request.RouteValues["id"]}", $"{http.Request.RouteValues["player"]}");
            string page;
            try
            {
                // The body is finished before anything is written to the response, so the status
                // can still become 404 if it is refused.
                page = await world.Database.Read(db => body(new Call(world, db), id, player));
            }
            catch (Refusal)
            {
                http.Response.StatusCode = StatusCodes.Status404NotFound;
                page = Html.Tag("p", "ページが見つかりません。");
            }

            http.Response.ContentType = "text/html; charset=utf-8";
            await http.Response.WriteAsync(Html.Document(page));
        });
    }

    private static string Written(World world, string folder, string name)
    {
        // Without dots or separators in the name, the path cannot lead out of the folder.
        Refusal.Unless(name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-'));
        string path = Path.Combine(world.Settings.SourceFolder, "pages", folder, name + ".html");
        Refusal.Unless(File.Exists(path));
        return File.ReadAllText(path);
    }

    private static GameEvent Contest(Call call, string id) => Refusal.Named(call.Catalogue.Events, contest => contest.Id == id);

    private static string Odds(GameCatalogue catalogue, GachaMachine gacha)
    {
        var usual = new GachaOdds(catalogue, gacha, sure: false);
        var sure = new GachaOdds(catalogue, gacha, sure: true);
        // Both columns use the pieces of the usual draw, so one that the sure draw cannot give
        // still has its row, with "-" there.
        List<OutfitPiece> pieces = [.. usual.Chances.Select(entry => entry.Piece)];
        var rarityRows = pieces.Select(piece => piece.Outfit.Rarity).Distinct()
            .Select(rarity => Row(GachaOdds.RarityName(rarity), piece => piece.Outfit.Rarity == rarity));
        var pieceRows = pieces.Select(piece => Row($"{GachaOdds.RarityName(piece.Outfit.Rarity)} {piece.Name}", piece.Equals));
        return Html.Tag("h1", gacha.Name)
            + Html.Tag("p", $"「確定枠」は、{GachaOdds.RarityName(GachaOdds.SureRarity)}以上がかならず出る回の確率です。持っているアイテムが出たときは、マイレージになります。")
            + Html.Tag("h2", "レアリティごとの確率")
            + Html.Table(["レアリティ", "通常", "確定枠"], rarityRows)
            + Html.Tag("h2", "アイテムごとの確率")
            + Html.Table(["アイテム", "通常", "確定枠"], pieceRows);

        // One predicate is put to both draws, so a row can stand for a whole rarity or for a
        // single piece.
        string[] Row(string name, Func<OutfitPiece, bool> counts) =>
            [name, PerCent(usual.ChanceOf(counts)), PerCent(sure.ChanceOf(counts))];

        // A chance of 0.0125 gives "1.250%". Only an exact zero gives "-"; a tiny chance such as
        // 0.000001 shows as "0.000%".
        static string PerCent(double chance) => chance == 0 ? "-" : FormattableString.Invariant($"{chance * 100:0.000}%");
    }
}
