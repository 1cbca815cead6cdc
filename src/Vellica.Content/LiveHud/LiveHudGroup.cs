/*
 * Builds the live HUD's content that is the same for every song: a template for each kind of live
 * and each genre's runway frame, then the pictures and charts that the other classes add. The
 * catalogue is loaded only to hand its brands to AppealArt.
 */
using Vellica.Game.Live.Play.Hud;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.LiveHud;

/// <summary>The pictures and templates of the live's HUD, and the charts that do not depend on a song.</summary>
public sealed class LiveHudGroup : ContentGroup
{
    public override IEnumerable<string> Sources =>
        ["content/catalogue", "src/Vellica.Game/Live/Play/Charts", "src/Vellica.Game/Live/Play/Hud/GenreLook.cs"];

    public override void Build(ContentOutput output)
    {
        var catalogue = GameCatalogue.Load(output.SourceFolder);
        string[] huds = ["TVLive", "Theater", "Parade", "ZenthChallenge", "ZenthGP", "Lumhour"];
        // Genre 1, for instance, adds RunwayFrame/RunwayFrame_01, so a new genre in GenreLook
        // brings its own template name.
        foreach (var name in huds.Concat(GenreLook.All.Select(genre => $"RunwayFrame/RunwayFrame_{genre.Number:00}")))
        {
            output.Template(At.Bundle("ui/ingame/" + name), "ui/ingame/" + name);
        }

        NoteArt.Add(output);
        WordArt.Add(output);
        ScoreArt.Add(output);
        AppealArt.Add(output, catalogue.Brands);
        SpecialArt.Add(output);
        SharedCharts.Add(output);
        SpecialCharts.Add(output);
    }
}
