using Vellica.Engine.Assets.Models;
using Vellica.Game.Live.Stage;

namespace Vellica.Content.Stages;

/// <summary>The stages of the TV and pair lives, and the templates of the managers that put a live on them.</summary>
public sealed class StagesGroup : ContentGroup
{
    /// <summary>Each theme with the stages that wear it; the first is the stage of the song that it was made for.</summary>
    private static readonly (StageTheme Theme, string Family, int[] Numbers)[] Stages =
    [
        (new("heart", Outlines.Heart, Palette.Pink, Palette.Lavender, Palette.Gold, new(0xFF2A1250), Ornaments.Balloons),
            "game_stage", [1, 2, 13, 25]),
        (new("soda", Outlines.Circle(28), Palette.Sky, new(0xFF4F8DF5), new(0xFFFFE873), new(0xFF0D2460), Ornaments.Palm),
            "game_stage", [3, 11, 29]),
        (new("neon", Outlines.Gem, new(0xFF3FE0FF), new(0xFF6A5BFF), new(0xFFFF5FD0), new(0xFF0E0A33), Ornaments.Skyline, 160),
            "game_stage", [4, 12, 19, 60]),
        (new("rose", Outlines.Flower, new(0xFFF0507F), new(0xFFB5649B), Palette.Gold, new(0xFF300D28), Ornaments.Candelabra),
            "game_stage", [9, 15, 31]),
        (new("star", Outlines.Star, Palette.Lavender, new(0xFF5F8BFF), Palette.Gold, new(0xFF170F48), Ornaments.Castle),
            "game_stage", [10, 16, 32, 34]),
        (new("duet", Outlines.Heart, new(0xFFFF86C4), Palette.Sky, Palette.Mint, new(0xFF241A5C), Ornaments.Castle),
            "pair_stage", [1, 3, 5]),
    ];

    private static readonly string[] ManagerTemplates = ["StageManager", "TVLiveManager", "PairManager", "DramorphManager", "EffectManager"];

    public override IEnumerable<string> Sources => ["src/Vellica.Game/Live/Stage", "src/Vellica.Game/Director/Effects"];

    public override void Build(ContentOutput output)
    {
        StageShaders.Register();
        InstancedCrowd.Publish(output);
        foreach (var manager in ManagerTemplates)
            output.Template(At.Bundle("InGame3D/" + manager), "InGame3D/" + manager);

        foreach (var (theme, family, numbers) in Stages)
        {
            var (main, runway) = (theme.Name + "_main", theme.Name + "_runway");
            output.Model(At.Bundle("Convert/Stage/" + main), () => ModelFile.Write(ConcertSets.MainStage(theme, main)));
            output.Model(At.Bundle("Convert/Stage/" + runway), () => ModelFile.Write(ConcertSets.Runway(theme, runway)));
            foreach (var number in numbers)
                output.Table(At.Bundle("Data/" + StageData.NameOf(family, number)), Locations(main, runway));
        }
    }

    /// <summary>Stage data in which each model is a location of its own, counted from 1.</summary>
    public static SSStageData Locations(params string[] models)
    {
        var entries = Array.ConvertAll(
            models, name => new StageLocationParameter(StageLocationParameter.Main, name, default, default, Vector3.One));
        var scenes = entries.Select(entry => new StageSceneDataBase(entry.Name, [entry]));
        return new SSStageData { stage_scene_db_list = [new("all", entries), .. scenes] };
    }
}
