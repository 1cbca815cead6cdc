using Vellica.Game.Live.Play.Hud;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.LiveHud;

/// <summary>The pictures and templates of the live's HUD, and the charts that all TV and pair lives share.</summary>
public sealed class LiveHudGroup : ContentGroup
{
    public override IEnumerable<string> Sources =>
        ["content/catalogue", "src/Vellica.Game/Live/Play/Charts", "src/Vellica.Game/Live/Play/Hud/GenreLook.cs"];

    public override void Build(ContentOutput output)
    {
        var catalogue = GameCatalogue.Load(output.SourceFolder);
        output.Template(At.Bundle("ui/ingame/TVLive"), "ui/ingame/TVLive");
        foreach (var path in GenreLook.All.Select(genre => $"ui/ingame/RunwayFrame/RunwayFrame_{genre.Number:00}"))
        {
            output.Template(At.Bundle(path), path);
        }

        NoteArt.Add(output);
        WordArt.Add(output);
        ScoreArt.Add(output);
        AppealArt.Add(output, catalogue.Brands);
        SharedCharts.Add(output);
    }
}
