namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>The finale of the theater and the parade: the wings, the bells, the curtain and the illusions.</summary>
public sealed class TheaterFinaleManager : Component
{
    public const int Idols = 5;

    private const int Illusions = 3;
    private const int PlatinumWings = 100;
    private const Chara3DModel Slot = Chara3DModel.Vaeru;

    private static readonly int[] WingNumbers = [0, 1, 2, 3, 4, 5, 6, 7, PlatinumWings];

    private readonly EffectGroup _illusions = new("illusion");
    private readonly EffectGroup _curtain = new("curtain");
    private readonly List<SceneObject> LoadVaeruFileList = [];
    private readonly Dictionary<string, Texture?> LoadGoldVaeruFileList = [];
    private readonly List<VQlightup?> LoadLightupDB = [];

    /// <summary>Every pair of wings of every idol, all hidden until one is chosen.</summary>
    private readonly List<TavoroChara3DVaeru> VaeruPartsObjList = [];

    private bool IsVaeruAnimation;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    /// <summary>Loads the bells, the song's illusions and curtain, and the wings, in one call.</summary>
    /// <returns>Always true.</returns>
    public bool Load(int music_id)
    {
        StageManager.Instance.LoadBell();
        for (var illusion = 1; illusion <= Illusions; illusion++)
            _illusions.Load($"thb_{music_id:000}_{illusion:00}");
        var curtain = $"tho_{music_id:000}";
        if (EffectManager.Instance is { } effects)
            effects.curtainModelName = curtain;
        _curtain.Load(curtain);
        Array.ForEach(WingNumbers, LoadVaeru);
        return true;
    }

    public void Init()
    {
        StageManager.Instance.InitBell();
        _illusions.Init(Sys.Ingame.TheaterIllusionEffect);
        _curtain.Init();
        foreach (var chara in Director.Charas.Take(Idols))
            InitVaeru(chara);
    }

    /// <summary>Gives all five idols the wings that the roulette has chosen, and lights their costumes up.</summary>
    public void StartVaeru()
    {
        var choice = Sys.Ingame;
        var gold = choice.TheaterVaeruIsGold == 1 ? LoadGoldVaeruFileList.GetValueOrDefault(choice.TheaterVaeruName) : null;
        foreach (var wings in VaeruPartsObjList.Where(wings => wings.Name == choice.TheaterVaeruName + "A"))
        {
            wings.link.PartsObj = wings.Owner;
            wings.InitVaeru(choice.TheaterVaeruSize);
            if (gold is not null)
                wings.MyMaterialList[0].SetTexture("_GlowSampler", gold);
            wings.SetActive(true);
            wings.ResetPosition();
        }

        // Every idol's glow starts afresh, wings or not: a name that no wings carry still lights the costumes up.
        for (var idol = 0; idol < Idols; idol++)
            Director.GetChara(idol)?.GetParts((int)Slot).ResetLumiflareAnimation();

        IsVaeruAnimation = true;
        Director.StartLumiflareLightup();
    }

    public void UpdateSub(float delta_time)
    {
        if (IsVaeruAnimation)
            UpdateVaeruAnimation(delta_time);
        StageManager.Instance.UpdateBell(delta_time);
    }

    public void PlayEffect(string name) => _illusions.Play(name);

    public void Release()
    {
        IsVaeruAnimation = false;
        foreach (var wings in VaeruPartsObjList.Where(wings => wings != null))
        {
            var holder = wings.link;
            wings.SetActive(false);
            wings.ReleaseModel();
            wings.Release();
            holder.PartsObj = null;
            wings.Owner.Destroy();
        }

        VaeruPartsObjList.Clear();
    }

    private void LoadVaeru(int number)
    {
        var name = $"Vaeru{number:0000}";
        if (Director.LoadModelSimple(Slot, name + "A", name + "A") is { } template)
            LoadVaeruFileList.Add(template);
        if (number != PlatinumWings)
            LoadGoldVaeruFileList[name] = GoldTextureOf(name);
        LoadLightupDB.Add(PartSet.LoadLightup(name + "Sheet1"));
    }

    // Idol 0 keeps the last gold texture that was found, so wings whose own is missing take the gold of the wings before them.
    private static Texture? GoldTextureOf(string name)
    {
        var edit = Director.GetChara(0)?.Edit;
        edit?.LoadVaeruGoldTexture(name);
        return edit?.VaeruGoldTexture;
    }

    private void InitVaeru(TavoroChara3D chara)
    {
        foreach (var template in LoadVaeruFileList)
        {
            var wings = (TavoroChara3DVaeru)chara.Edit.Mount(Slot, template.Clone(chara.Owner))!;
            wings.InitModelInGame(wings.Name = template.Name);
            ReSettingMaterialShader(wings);
            wings.SetActive(false);
            wings.link.PartsObj = null;
            VaeruPartsObjList.Add(wings);
        }
    }

    /// <summary>Gives the wings' materials the shaders now registered under their names; an empty slot is told of.</summary>
    private void ReSettingMaterialShader(TavoroChara3DVaeru wings)
    {
        foreach (var renderer in wings.MySkinnedMeshRendererList)
        {
            if (renderer == null)
                continue;
            foreach (var material in renderer.SharedMaterials)
            {
                if (material is null)
                    Log.Info(Owner.Name);
                else
                    StageShaders.ReSettingMaterialShader(material);
            }
        }
    }

    // Each idol glows by a table of her own, whichever wings she wears.
    private void UpdateVaeruAnimation(float seconds)
    {
        for (var idol = 0; idol < Idols; idol++)
        {
            if (Director.GetChara(idol)?.Edit.GetComp<TavoroChara3DVaeru>(Slot) is not { } wings)
                continue;

            wings.link.UpdateLumiflareAnimation(seconds, LoadLightupDB[idol]);
            wings.UpdateLumiflareCashe(wings.link.LumiflareAnim);
            wings.ResetPosition();
        }
    }
}
