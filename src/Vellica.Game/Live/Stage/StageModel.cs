namespace Vellica.Game.Live.Stage;

/// <summary>One model of a stage: its place, its role in the current location and its animation.</summary>
public sealed class StageModel : Component
{
    private static readonly string[] InstancedShaderFamilies = ["BG_DT", "DT_Env", "DT_Skin"];

    private readonly List<Material> MyMaterialList = [];
    private readonly List<MeshRenderer> MyMeshRendererList = [];
    private List<Renderer> Renderers = [];

    public SceneObject? StageObject { get; private set; }

    public StageAnimation? AnimationObject { get; private set; }

    public bool FlagMain { get; private set; }

    public bool FlagFinal { get; private set; }

    public bool FlagNormal { get; private set; }

    public bool FlagStay { get; private set; }

    public bool FlagStandmic { get; private set; }

    /// <summary>The world height at which a drifting model comes to rest.</summary>
    public float TargetPosition { get; private set; }

    public float TargetTime { get; private set; }

    /// <summary>The hash of the model's name, by which the locations' entries find it.</summary>
    public int NameID { get; private set; }

    public void Init(SceneObject model, StageLocationParameter parameter)
    {
        model.Name = parameter.Name;
        Init(model);
        SetParameter(parameter, Vector3.Zero);
    }

    public void Init(SceneObject model)
    {
        StageObject = model;
        SetMaterialList(model);
        AnimationObject = StageAnimation.StartOn(model);
        NameID = EffectModel.NameHash(model.Name);
        Renderers = model.GetAllInChildren<Renderer>(includeInactive: true);
    }

    /// <summary>Whether a location's entry stands for this model.</summary>
    public bool Matches(StageLocationParameter entry) => EffectModel.NameHash(entry.Name) == NameID && entry.Name == Name;

    public void SetMaterialList(SceneObject model)
    {
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            // Each model draws a mesh of its own, so that changing one never reaches the template or another copy.
            renderer.Mesh = renderer.Mesh?.Copy();
            MyMeshRendererList.Add(renderer);
            MyMaterialList.AddRange(renderer.SharedMaterials);
        }

        ChangeStageShader();
    }

    public void ChangeStageShader()
    {
        foreach (var material in MyMaterialList)
        {
            // A material whose shader is not known by its name keeps the shader that it has, drawn one by one.
            if (material.Shader is { } shader && InstancedShaderFamilies.Any(shader.Name.Contains) && Shader.Find(shader.Name) is { } found)
                (material.Shader, material.EnableInstancing) = (found, true);
        }
    }

    public void SetParameter(StageLocationParameter parameter, Vector3 base_pos)
    {
        var position = parameter.GameStateMark switch
        {
            StageLocationParameter.Main => Vector3.Zero,
            StageLocationParameter.Stay => parameter.Position,
            _ => parameter.Position - base_pos,
        };
        Owner.Rotation = Rotations.Euler(parameter.Rotate);
        Owner.LocalScale = parameter.Scale;
        Owner.Position = position with { X = -position.X };
    }

    /// <summary>Sets the one flag that stands for a location's mark, and clears the others.</summary>
    public void SetMark(string mark)
    {
        SetMain(mark == StageLocationParameter.Main);
        SetFinal(mark == StageLocationParameter.Final);
        SetNormal(mark == StageLocationParameter.Normal);
        SetStay(mark == StageLocationParameter.Stay);
        SetStandmic(mark == StageLocationParameter.StandMic);
    }

    public void SetMain(bool flag) => FlagMain = flag;

    public void SetFinal(bool flag) => FlagFinal = flag;

    public void SetNormal(bool flag) => FlagNormal = flag;

    public void SetStay(bool flag) => FlagStay = flag;

    public void SetStandmic(bool flag) => FlagStandmic = flag;

    /// <summary>Whether the model is the stand microphone of its location, which shows only while one is asked for.</summary>
    public bool GetStandmic() => FlagStandmic;

    public void SetTargetPosition(float posy) => TargetPosition = posy;

    public void SetTargetTime(float time) => TargetTime = time;

    public void SetVisible(bool enabled) => Owner.SetActive(enabled);

    public void SetRendererVisible(bool enabled) => Renderers.ForEach(renderer => renderer.Enabled = enabled);

    public void SetParent(SceneObject parent) => StageObject?.SetParent(parent);

    public void Play() => AnimationObject?.Play();

    public void Play(float frame) => AnimationObject?.Play(frame);

    public void SetFrame(float frame) => AnimationObject?.SetFrame(frame);

    public void Stop() => AnimationObject?.Stop();

    public void UpdateSub(float delta_time) => AnimationObject?.UpdateSub(delta_time);

    public void UpdateBell(float delta_time) => AnimationObject?.UpdateBell(delta_time);

    public void UpdatePosition(float delta_time)
    {
        var position = Owner.Position;
        if (!FlagMain && !FlagStay && !FlagFinal && position.Y != TargetPosition)
            Owner.Position = position with { Y = Calc.MoveTowards(position.Y, TargetPosition, delta_time / 60) };
    }

    /// <summary>Reads the renderers' own shader values, which a viewer can then inspect.</summary>
    public void UpdatePropertyBlock(PropertyBlock into)
    {
        foreach (var renderer in MyMeshRendererList)
            renderer.GetPropertyBlock(into);
    }

    public void Release()
    {
        Renderers.Clear();
        MyMaterialList.Clear();
        MyMeshRendererList.Clear();
        AnimationObject?.Release();
        StageObject?.Destroy();
        (AnimationObject, StageObject) = (null, null);
    }
}
