using Vellica.Game.Data.Tables.Idols;

namespace Vellica.DevTools.DebugMenu;

/// <summary>The character window's holder of a hair part's spring settings; it carries no behaviour.</summary>
public sealed class DebugSpringBoneController : Component
{
    /// <summary>The spring settings of a hair part.</summary>
    public VQBoneSpringHair currentData = new();

    /// <summary>The idol whose part it holds.</summary>
    public TavoroChara3D? charaRef;

    /// <summary>The model name of the part.</summary>
    public string partsName = "";

    public void Setup(TavoroChara3D? chara, string? parts_name)
    {
        // Meant to do nothing: the holder takes no idol.
    }

    public void SetupBone(SceneObject bone, VQBoneSpringHair.Parameter data)
    {
        // Meant to do nothing: the bone keeps the springs its part gave it.
    }

    public void RemoveBone(SceneObject bone)
    {
        // Meant to do nothing: the bone keeps the springs its part gave it.
    }

    public void SetupBoneManager(SceneObject bone, List<TavoroChara3DSpringBone> bones)
    {
        // Meant to do nothing: the chain keeps the bones its part gave it.
    }

    public void Reload()
    {
        // Meant to do nothing: there is no tune to put back.
    }

    protected override void Start()
    {
        // Meant to do nothing: the holder has nothing to set up.
    }

    protected override void Update()
    {
        // Meant to do nothing: the holder has no per-frame work.
    }
}
