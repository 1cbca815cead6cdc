namespace Vellica.Game.Core.CommonUI;

/// <summary>Shows UI effects by their number.</summary>
public sealed class SysEffectUI : Core.Singleton<SysEffectUI>
{
    private readonly Dictionary<EFFECT_UI_NO, SceneObject?> _effList = [];
    private readonly Lock _lockObj = new();
    private SceneObject _rootObj = null!;

    // The packaged folder of the effects' bundles; they load through the repository, which finds them itself.
    private string _basePath = "";

    public void LoadAll()
    {
        foreach (var template in _effList.Values)
        {
            if (template is { ActiveInHierarchy: true })
                template.Destroy();
        }

        _effList.Clear();
        for (EFFECT_UI_NO number = 0; number < EFFECT_UI_NO.MAX_NUM; number++)
            _effList[number] = Sys.Repository.GetEffectUI($"effectui_{(int)number:000}");
        Log.Info("[SysEffectUI] loadBundleAll success.");
    }

    /// <summary>Starts an effect at a world position. Answers null for one that has not been loaded.</summary>
    public EffectUIBase? CreateEffect(EFFECT_UI_NO number, Vector3 position)
    {
        if (_effList.GetValueOrDefault(number) is not { IsDestroyed: false } template)
            return null;

        lock (_lockObj)
        {
            var effect = template.Clone(_rootObj).Require<EffectUIBase>();
            (effect.Owner.Position, effect.Owner.Rotation) = (position, Quaternion.Identity);
            effect.StartAnim();
            return effect;
        }
    }

    protected override void Initialize()
    {
        _rootObj = Sys.CmnUI.EffectUI;
        _basePath = QyxDef.STR_AB_ROOT + "effectui/";
    }
}
