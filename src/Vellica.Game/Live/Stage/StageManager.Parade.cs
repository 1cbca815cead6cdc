/*
 * Ties the stage to the parade's current section; without parade data, playing, updating and
 * looking up carriers do nothing.
 */
namespace Vellica.Game.Live.Stage;

public sealed partial class StageManager
{
    /// <summary>Null on any stage but the parade's.</summary>
    private StageParade? StageParadeData;

    /// <summary>
    /// Sections count from 0 but location 0 stands for the whole stage, so section 0 shows location
    /// 1.
    /// </summary>
    public void SetLocationParade() => SetLocation(TavoroChara3DManager.Instance.ParadeActionIdx + 1);

    public void PlayFloat() => StageParadeData?.Play();

    public SceneObject? GetCharacterAnim(int index) => StageParadeData?.GetCharacterAnim(index);

    public void UpdatePositionParade(float delta_time)
    {
        if (StageParadeData is null)
            return;

        foreach (var model in FloatModelList)
            model.UpdateSub(delta_time);
        StageParadeData.UpdateSub(delta_time);
    }

    private void LoadFloatPositions()
    {
        StageParadeData = Require<StageParade>();
        StageParadeData.Load();
    }
}
