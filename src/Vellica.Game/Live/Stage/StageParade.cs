namespace Vellica.Game.Live.Stage;

/// <summary>
/// Moves the parade's floats, and the idols on them, by one set of animated positions for each of its sections.
/// </summary>
public sealed class StageParade : Component
{
    public const int Sections = 10;
    public const int Floats = 11;

    /// <summary>The idols that can ride a float.</summary>
    public const int Riders = 5;

    /// <summary>For each section the floats' positions, then the idols'; null for one that is missing.</summary>
    private readonly List<StageAnimation?[]> FloatPosList = [];

    /// <summary>The position objects themselves, in the same places.</summary>
    private readonly List<SceneObject?[]> FloatPosData = [];

    /// <summary>For each idol, what carries her in each section; null where the section has nothing for her.</summary>
    private readonly Dictionary<int, List<SceneObject?>> ParadeTransList = [];

    private List<StageModel> FloatModelList = [];

    private static int Section => TavoroChara3DManager.Instance.ParadeActionIdx;

    /// <param name="section">From 0.</param>
    /// <param name="index">A float from 0, or <see cref="Floats"/> for the idols.</param>
    public static string PositionName(int section, int index) =>
        index < Floats ? $"float_{index + 1:00}_pos_{section + 1:00}" : $"chara_pos_{section + 1:00}";

    public void Load()
    {
        Release();
        for (var section = 0; section < Sections; section++)
        {
            var positions = Enumerable.Range(0, Floats + 1).Select(index => LoadPosition(PositionName(section, index))).ToArray();
            FloatPosList.Add(positions);
            FloatPosData.Add(Array.ConvertAll(positions, static position => position?.Owner));
        }

        for (var index = 0; index < Riders; index++)
            MakeCharacterPositionAnimCashe(index);
    }

    /// <summary>Keeps, for each section, the child of its idols' position object that carries idol <paramref name="index"/>.</summary>
    public void MakeCharacterPositionAnimCashe(int index) =>
        ParadeTransList[index] = FloatPosData.ConvertAll(set => ChildOf(set[Floats], index));

    public void SetFloatList(List<StageModel> list) => FloatModelList = list;

    /// <summary>What carries an idol in the current section, if anything does.</summary>
    public SceneObject? GetCharacterAnim(int index) =>
        ParadeTransList.TryGetValue(index, out var carriers) && (uint)Section < carriers.Count ? carriers[Section] : null;

    /// <summary>The idols' position object of the current section, if it has one.</summary>
    public SceneObject? GetCharacterAnim() => (uint)Section < FloatPosData.Count ? FloatPosData[Section][Floats] : null;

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
            if (i >= Math.Min(Floats, FloatModelList.Count) || ChildOf(FloatPosData[Section][i], 0) is not { } place)
                continue;

            var model = FloatModelList[i].Owner;
            (model.LocalPosition, model.LocalRotation, model.LocalScale) =
                (place.LocalPosition, place.LocalRotation, place.LocalScale);
        }
    }

    public void Release()
    {
        foreach (var position in FloatPosData.SelectMany(set => set))
            position?.Destroy();
        FloatPosData.Clear();
        foreach (var position in FloatPosList.SelectMany(set => set).Where(position => position != null))
            position!.Release();
        FloatPosList.Clear();
        ParadeTransList.Clear();
    }

    private static SceneObject? ChildOf(SceneObject? position, int index) =>
        position?.Children is { } children && (uint)index < children.Count ? children[index] : null;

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
