/*
 * Finds the files that a live is staged with: script folders by kind of live, motions, stages,
 * props, effects and lights. GetActionDirectoryBaseByLiveType is the one place that ties a kind of
 * live to its script folder; some kinds share a folder, and a kind without one throws. The other
 * methods join a name to a folder and load the result. Many motion files carry an "@" before their
 * name, which is added here and must not be passed in.
 */
namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    /// <summary>The folder of the action scripts of a kind of live.</summary>
    public static string GetActionDirectoryBaseByLiveType(SELECT_LIVE_ID type) => type switch
    {
        SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.OTHER => "data/ingame/tv_live/",
        SELECT_LIVE_ID.SOMNEL_THERATR => "data/ingame/theater/",
        SELECT_LIVE_ID.SOMNEL_PARADE => "data/ingame/parade/",
        SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.ZENTH_GP => "data/ingame/zenth_challenge/",
        SELECT_LIVE_ID.SUPER_LUM_HOUR => "data/ingame/lum_hour/",
        SELECT_LIVE_ID.PAIR_LIVE => "data/ingame/pair/",
        _ => throw new ArgumentException(),
    };

    /// <summary>
    /// The path is joined as it is, so it must end in a slash. Here the "@" goes into the second
    /// argument and not into the path, unlike in the motion getters below.
    /// </summary>
    public SceneObject? GetAnimation(string path, string motionName) => Load<SceneObject>(path + motionName, "@" + motionName);

    /// <summary>
    /// Takes the same two arguments as GetAnimation but asks for the clip itself and not for a
    /// scene object.
    /// </summary>
    public AnimationClip? GetAnimationClip(string path, string motionName) =>
        Load<AnimationClip>(path + motionName, "@" + motionName);

    /// <summary>The first two letters of a motion's name are its folder.</summary>
    public SceneObject? GetOutGameMotion(string filename) => Load<SceneObject>($"Convert/Motion/{filename[..2]}/@{filename}");

    /// <summary>
    /// The folder is fixed here, whereas GetOutGameMotion cuts it from the name and so throws on a
    /// name shorter than two letters.
    /// </summary>
    public SceneObject? GetParadeMotion(string filename) => Load<SceneObject>("Convert/Motion/pa/@" + filename);

    public SceneObject? GetMsMotion(string filename) => Load<SceneObject>("Convert/Motion/ms/@" + filename);

    public SceneObject? GetSnaproundPropMotion(string filename) => Load<SceneObject>("Convert/Motion/pr/@" + filename);

    public SceneObject? GetStageLightMotionData(string filename) => Load<SceneObject>("Convert/stage/stage_lights/@" + filename);

    /// <summary>
    /// The asynchronous twin builds the same path from the same constant; keep the two in step.
    /// </summary>
    public SSStageData? GetSsStageData(string filename) => Load<SSStageData>(StageDataHolder.STAGE_DATA_PATH + filename);

    /// <summary>Like <see cref="GetSsStageData"/>, read off the main thread.</summary>
    public Task<SSStageData?> GetSsStageDataAsync(string filename) =>
        ReadAsync<SSStageData>(StageDataHolder.STAGE_DATA_PATH + filename);

    public SceneObject? GetStage(string filename) => Load<SceneObject>("Convert/Stage/" + filename);

    /// <summary>
    /// Lies in a subfolder of the stages, so a stage and its motion data may bear the same name
    /// without clashing.
    /// </summary>
    public SceneObject? GetStageData(string filename) => Load<SceneObject>("Convert/Stage/motion_srt/" + filename);

    public SceneObject? GetSnaproundPropModel(string filename) => Load<SceneObject>("Convert/Props/" + filename);

    public SceneObject? GetEffectObject(string filename) => Load<SceneObject>("Convert/Effect/" + filename);

    public SceneObject? GetAudienceData() => Load<SceneObject>("Data/Stage/audience/stageaudience");

    public SceneObject? GetSearchLightData() => Load<SceneObject>(StageGPUIns.SearchlightDataPath + "stagesearchlightaddy");

    /// <summary>
    /// Same folder as GetSearchLightData; only the file differs.
    /// </summary>
    public SceneObject? GetSearchLightLeftRightData() => Load<SceneObject>(StageGPUIns.SearchlightDataPath + "stagesearchlightaddprpl");
}
