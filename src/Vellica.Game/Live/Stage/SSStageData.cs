namespace Vellica.Game.Live.Stage;

/// <summary>The locations of a stage: the first lists every model, each later one is a scene that a script can switch to.</summary>
public sealed class SSStageData
{
    public List<StageSceneDataBase> stage_scene_db_list = [];
    public List<StageLocationParameter> stage_location_parameter_list = [];
}
