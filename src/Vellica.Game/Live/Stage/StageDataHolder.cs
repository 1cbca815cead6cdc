namespace Vellica.Game.Live.Stage;

/// <summary>Holds the locations of one stage. Without data it has no locations, and each of them is empty.</summary>
public abstract class StageDataHolder : Component
{
    /// <summary>The folder of the stage bundles that holds the locations.</summary>
    public const string STAGE_DATA_PATH = "Data/";

    public int NumberOfStage { get; protected set; }

    public SSStageData? stageData { get; set; }

    public void Load(string? stagefilename)
    {
        stageData = stagefilename is null ? null : Sys.Repository.GetSsStageData(stagefilename);
        if (stageData is null)
            Log.Warning("ステージデータが生成されていません");
    }

    public void Release() => stageData = null;

    public int GetNumberOfLocationParameter() => stageData?.stage_scene_db_list.Count ?? 0;

    public bool HasLocation(int scene) => scene >= 0 && scene < GetNumberOfLocationParameter();

    public StageLocationParameter[] GetLocationParameter(int stage_scene) =>
        HasLocation(stage_scene) ? stageData!.stage_scene_db_list[stage_scene].Parameters : [];
}
