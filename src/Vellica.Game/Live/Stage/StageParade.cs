namespace Vellica.Game.Live.Stage;

/// <summary>
/// Moves the parade's floats, and the idols on them, by one set of animated positions for each of its sections.
/// </summary>
public sealed class StageParade : Component
{
    public const int Sections = 10;
    public const int Floats = 11;

    /// <summary>For each section the floats' positions, then the idols'; null for one that is missing.</summary>
    private readonly List<StageAnimation?[]> FloatPosList = [];

    private List<StageModel> FloatModelList = [];

    private static int Section => TavoroChara3DManager.Instance.ParadeActionIdx;

    /// <param name="section">From 0.</param>
    /// <param name="index">A float from 0, or <see cref="Floats"/> for the idols.</param>
    public static string PositionName(int section, int index) =>
        (index < Floats ? $"float_{index + 1:00}" : "chara") + $"_pos_{section + 1:00}";

    public void Load()
    {
        Release();
        for (var section = 0; section < Sections; section++)
            FloatPosList.Add([.. Enumerable.Range(0, Floats + 1).Select(index => LoadPosition(PositionName(section, index)))]);
    }

    public void SetFloatList(List<StageModel> list) => FloatModelList = list;

    /// <summary>What carries an idol in the current section, if anything does.</summary>
    public SceneObject? GetCharacterAnim(int index) => SetOf(Section) is [.., var idols] ? ChildOf(idols, index) : null;

    public void Play()
    {
        Stop(Section - 1);
        Array.ForEach(SetOf(Section), static position => position?.Play2());
    }

    public void Stop() => Stop(Section);

    public void UpdateSub(float delta_time)
    {
        var positions = FloatModelList.Count > 0 ? SetOf(Section) : [];
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i]?.UpdateSubPos(delta_time);
            if (i >= Math.Min(Floats, FloatModelList.Count) || ChildOf(positions[i], 0) is not { } place)
                continue;

            var model = FloatModelList[i].Owner;
            (model.LocalPosition, model.LocalRotation, model.LocalScale) =
                (place.LocalPosition, place.LocalRotation, place.LocalScale);
        }
    }

    public void Release()
    {
        foreach (var position in FloatPosList.SelectMany(set => set).Where(position => position != null))
            position!.Release();
        FloatPosList.Clear();
    }

    private static SceneObject? ChildOf(StageAnimation? position, int index) =>
        position?.Owner.Children is { } children && (uint)index < children.Count ? children[index] : null;

    private StageAnimation?[] SetOf(int section) => (uint)section < FloatPosList.Count ? FloatPosList[section] : [];

    private void Stop(int section) => Array.ForEach(SetOf(section), static position => position?.Stop());

    private StageAnimation? LoadPosition(string name)
    {
        var position = Sys.Repository.GetStageData(name)?.Clone(Owner).Add<StageAnimation>();
        position?.Initialize();
        position?.Stop();
        return position;
    }
}
