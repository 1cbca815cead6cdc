namespace Vellica.Game.Director.Effects;

/// <summary>Owns a scene's 3D effects. Each is made while the scene loads, kept hidden, and played by name.</summary>
public sealed class EffectManager : Component
{
    private const string TemplatePath = "InGame3D/EffectManager";

    private static EffectManager? _instance;

    /// <summary>The scene's manager, made from the repository's template when there is none; none when that does not load.</summary>
    public static EffectManager? Instance
    {
        get
        {
            if (Existing is { } existing)
                return existing;
            if (Sys.Repository.GetEffectManager() is not { } template)
                return null;
            var copy = template.Clone();
            copy.Name = nameof(EffectManager);
            return _instance = copy.Require<EffectManager>();
        }
    }

    /// <summary>The manager if there is one: without it there is nothing to play or stop.</summary>
    public static EffectManager? Existing => _instance != null ? _instance : null;

    public List<EffectInfo> EffectInfoList { get; } = [];

    public string curtainModelName { get; set; } = "";

    /// <summary>The number of the motion that the effect viewer shows.</summary>
    public int EffectType { get; set; }

    public static SceneObject? Load(string name) => Sys.Repository.GetEffectObject(name);

    public static bool CheckFileExists(string name) => RepositoryManager.HasBundle("Convert/Effect/" + name);

    /// <summary>Forgets the effects, without destroying them, and goes back to the origin.</summary>
    public void Initialized()
    {
        EffectInfoList.Clear();
        EffectModel.ResetPlacement(Owner);
    }

    /// <summary>Adds a hidden copy of an effect to a motion's record.</summary>
    public void Init(SceneObject template, EffectInfo info)
    {
        var copy = template.Clone(Owner);
        copy.Name = template.Name;
        var model = copy.GetOrAdd<EffectModel>();
        model.Init();
        model.Stop();
        info.ModelList.Add(model);
    }

    public void SetInfo(EffectInfo info)
    {
        info.MotionNameId = EffectModel.NameHash(info.MotionName);
        EffectInfoList.Add(info);
    }

    /// <summary>Starts one idle copy of the effect in every motion that has one.</summary>
    public void Play(string name)
    {
        var id = EffectModel.NameHash(name);
        foreach (var info in EffectInfoList)
            PlayIdle(info, id);
    }

    public void PlayConstCamera(string name, SceneObject camera)
    {
        var id = EffectModel.NameHash(name);
        foreach (var info in EffectInfoList)
            PlayIdle(info, id)?.SetCameraTransform(camera);
    }

    public void PlayConstCharaHip(string name, SceneObject hip)
    {
        var id = EffectModel.NameHash(name);
        foreach (var info in EffectInfoList)
            PlayIdle(info, id)?.SetCharaHipTransform(hip);
    }

    /// <summary>Starts a single copy, which stays in view until it is stopped.</summary>
    public void PlayLoop(string name)
    {
        var id = EffectModel.NameHash(name);
        foreach (var info in EffectInfoList)
        {
            if (PlayIdle(info, id) is not { } model)
                continue;
            model.AnimationObject.SetAnimationWrapMode(ClipWrap.Loop);
            return;
        }
    }

    /// <summary>Starts one idle copy of the effect, found by its name, in the first record of the motion.</summary>
    public void PlayEffect(string motionName, string name) =>
        PlayInMotion(motionName, model => model.Name == name);

    public void PlayCloset(string motionName, string name) => PlayEffect(motionName, name);

    /// <summary>As <see cref="PlayEffect"/>, with the copy found by the hash of its name.</summary>
    public void PlayIllusion(string motionName, string name)
    {
        var id = EffectModel.NameHash(name);
        PlayInMotion(motionName, model => model.NameID == id);
    }

    public void PlayCurtainEffect() => Play(curtainModelName);

    public void Stop() => StopThose(static _ => true);

    /// <summary>Hides the copies of an effect that have come to their end.</summary>
    public void Stop(string name) => StopThose(model => model.Name == name && !model.IsAnime());

    public void StopLoop() => StopThose(static model => model.AnimationObject.IsLoopAnimation());

    public void LumiflareTimeEffectStop() => StopThose(static model => model.Name is "zqe_044" or "zqe_033" or "zqe_053");

    public void SetVisibleAll(bool visible) => ForEach(visible, static (model, visible) =>
    {
        if (visible)
            model.Play();
        else
            model.SetVisible(false);
    });

    public void SetWrapMode(ClipWrap wrap) =>
        ForEach(wrap, static (model, wrap) => model.AnimationObject.SetAnimationWrapMode(wrap));

    public void UpdateSub(float delta_time) => ForEach(delta_time, static (model, time) => model.AnimationObject.UpdateSub(time));

    public void UpdateAnime() => ForEach(this, static (model, _) => model.UpdateAnime());

    public void Release()
    {
        ForEach(this, static (model, _) => model.Release());
        EffectInfoList.ForEach(static info => info.ModelList.Clear());
        EffectInfoList.Clear();
        TavoroChara3DManager.Existing?.ClearEffectList();
    }

    /// <summary>Writes a value to the debug log.</summary>
    public static void Log(object? value) => Vellica.Engine.Log.Info(value?.ToString() ?? "");

    public void Finish()
    {
        Release();
        Owner.Destroy();
        _instance = null;
    }

    [Template(TemplatePath)]
    private static SceneObject Layout() => new SceneObject(nameof(EffectManager)).Add<EffectManager>().Owner;

    private static EffectModel? PlayIdle(EffectInfo info, int nameId) => PlayIdle(info, model => model.NameID == nameId);

    private static EffectModel? PlayIdle(EffectInfo info, Predicate<EffectModel> chosen)
    {
        foreach (var model in info.ModelList)
        {
            if (model == null || !chosen(model) || model.IsAnime())
                continue;
            model.Play();
            return model;
        }
        return null;
    }

    private void PlayInMotion(string motionName, Predicate<EffectModel> chosen)
    {
        var motion = EffectModel.NameHash(motionName);
        if (EffectInfoList.Find(info => info.MotionNameId == motion) is { } info)
            PlayIdle(info, chosen);
    }

    private void StopThose(Predicate<EffectModel> chosen) => ForEach(chosen, static (model, chosen) =>
    {
        if (chosen(model))
            model.Stop();
    });

    private void ForEach<T>(T argument, Action<EffectModel, T> act)
    {
        foreach (var info in EffectInfoList)
        {
            foreach (var model in info.ModelList)
            {
                if (model != null)
                    act(model, argument);
            }
        }
    }
}
