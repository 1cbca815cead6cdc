namespace Vellica.Game.Live.Stage;

/// <summary>The locations of a stage: the first lists every model, and a script switches between the others.</summary>
public sealed class SSStageData
{
    public List<StageSceneDataBase> stage_scene_db_list = [];
    public List<StageLocationParameter> stage_location_parameter_list = [];
}
