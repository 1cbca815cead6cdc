/*
 * Registers the stages of the special lives: their manager templates, their models, and the stage
 * data that says which models each location shows. Model queues one model and returns its name,
 * and those names are what Locations takes, so a stage is built by adding models first and listing
 * them second. Locations also puts a location 0 in front, holding each model of the stage once.
 * Parade uses the same two helpers for its avenues and floats.
 */
using Vellica.Content.Stages;
using Vellica.Engine.Assets.Models;
using Vellica.Game.Live.Stage;

namespace Vellica.Content.SpecialStages;

/// <summary>The stages of the special lives, the parade's floats, and the templates of their managers.</summary>
public sealed class SpecialStagesGroup : ContentGroup
{
    /// <summary>
    /// Each name serves both as the bundle path and as the template's own path, so one entry here
    /// is enough to add a manager.
    /// </summary>
    private static readonly string[] Managers =
        ["TheaterManager", "ParadeManager", "ZenthliveManager", "ZenthGPManager", "LumhoursManager"];

    private static readonly StageTheme Theater =
        new("theater", Outlines.Star, new(0xFFE8386A), new(0xFFB0508F), Palette.Gold, new(0xFF2A0A1E), SetPieces.Drapes, 120);

    private static readonly StageTheme Zenith =
        new("zenith", Outlines.Gem, new(0xFF8F7BFF), new(0xFF3F6FE0), new(0xFF9CF0FF), new(0xFF100C3A), SetPieces.Crystals, 120);

    /// <summary>
    /// Only the three colours change. Name, motif, night colour and ornament stay Zenith's, so the
    /// gold stage keeps the shape of the blue one and its materials carry the same names.
    /// </summary>
    private static readonly StageTheme Golden =
        Zenith with { Main = new(0xFFFFB84A), Second = new(0xFFE86FB0), Accent = new(0xFFFFF0B0) };

    private static readonly StageTheme Midnight =
        new("midnight", Outlines.Circle(24), new(0xFF3FD8C8), new(0xFF5560D8), Palette.Gold, new(0xFF0A1838),
            SetPieces.ClockTower, 120);

    public override IEnumerable<string> Sources =>
        ["src/Vellica.Content/Stages", "src/Vellica.Content/Motions/Shows/Cast.cs",
            "src/Vellica.Game/Live/Stage/StageShaders.cs"];

    public override void Build(ContentOutput output)
    {
        // Registered ahead of the models, whose materials refer to these shaders.
        StageShaders.Register();
        foreach (var manager in Managers)
            output.Template(At.Bundle("InGame3D/" + manager), "InGame3D/" + manager);

        var theater = Model(output, "theater_main", name => ConcertSets.MainStage(Theater, name));
        // Four stages share one model. Each still needs its own stage data, because the data is
        // found by the stage's name.
        foreach (var number in new[] { 1, 4, 15, 16 })
            Locations(output, StageData.NameOf("theater_live", number), [theater]);

        string[] bells = [.. Enumerable.Range(0, 5)
            .Select(bell => Model(output, $"bel005_{bell + 1:00}", name => SetPieces.Bell(name, bell)))];
        // Location 1 is deliberately empty and location 2 holds the five bells; location 0, added
        // by Locations, holds the bells as well.
        Locations(output, "theater_live_bell05sheet1", [], bells);

        var grandPrix = Golden with { Motif = SetPieces.Crown, Night = new(0xFF34104A), Ornament = Ornaments.Castle };
        Locations(
            output, "zenth_stage03sheet1", [Model(output, "grandprix_main", name => ConcertSets.MainStage(grandPrix, name))]);

        // MainStage puts its tunnel at y = 21, z = -43 with radius 15. The clock stands 2 in front
        // of it, and its rim reaches 14 * 1.12 = 15.7, just enough to cover the opening. Moving
        // the tunnel means moving the clock.
        string[] lumhour =
        [
            Model(output, "time_main", name => ConcertSets.MainStage(Midnight, name)),
            Model(output, "time_clock", name =>
                SetPieces.Alone(name, set => SetPieces.Clock(set, Midnight, new(0, 21, -41), 14))),
        ];
        Locations(output, StageData.NameOf("time_stage", 1), [], lumhour);
        AddZenth(output);
        Parade.Add(output);
    }

    /// <summary>
    /// The name given to build becomes the root's name, so the file and its model agree. The
    /// returned name is the one stage data must use.
    /// </summary>
    internal static string Model(ContentOutput output, string name, Func<string, ModelNode> build)
    {
        output.Model(At.Bundle("Convert/Stage/" + name), () => ModelFile.Write(build(name)));
        return name;
    }

    /// <summary>Adds stage data whose locations, counted from 1, each show some models at the origin.</summary>
    internal static void Locations(ContentOutput output, string stage, params string[][] locations) => output.Table(
        At.Bundle("Data/" + stage),
        new SSStageData
        {
            stage_scene_db_list =
            [
                .. locations.Prepend([.. locations.SelectMany(models => models).Distinct()])
                .Select((models, index) => new StageSceneDataBase(
                    $"{index}",
                    Array.ConvertAll(models, name =>
                        new StageLocationParameter(StageLocationParameter.Main, name, default, default, Vector3.One)))),
            ],
        });

    /// <summary>
    /// The stage grows by two tiers of crystals a level, turns to gold at the last, and ends before the closet.
    /// </summary>
    private static void AddZenth(ContentOutput output)
    {
        var blue = Model(output, "zenth001_01", name => ConcertSets.MainStage(Zenith, name));
        var gold = Model(output, "zenth001_02", name => ConcertSets.MainStage(Golden, name));
        // Tier 0 becomes zenth001_03 and tier 5 zenth001_08, following the two main stages and
        // leaving 09 for the closet.
        string[] tiers =
        [
            .. Enumerable.Range(0, 6).Select(tier =>
                Model(output, $"zenth001_{tier + 3:00}", name =>
                    SetPieces.Alone(name, set => SetPieces.Tier(set, Zenith, tier)))),
        ];
        var closet = Model(output, "zenth001_09", name => SetPieces.Alone(name, set => SetPieces.Closet(set, Golden)));
        // Locations 1 to 7 show nothing, the blue stage, then blue with two, four and six tiers,
        // gold with all six, and gold with the closet. Exactly one main stage appears from 2 on,
        // since blue and gold occupy the same space. The order is the progression, so an entry
        // inserted midway renumbers the later ones.
        Locations(
            output, "zenth_stage01Sheet1",
            [], [blue], [blue, .. tiers[..2]], [blue, .. tiers[..4]], [blue, .. tiers], [gold, .. tiers], [gold, closet]);
    }
}
