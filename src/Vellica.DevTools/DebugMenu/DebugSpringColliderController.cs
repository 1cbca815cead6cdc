using Vellica.Game.Data.Tables.Idols;

namespace Vellica.DevTools.DebugMenu;

/// <summary>The character window's holder of the collider settings of a top or a dress; it carries no behaviour.</summary>
public sealed class DebugSpringColliderController : Component
{
    /// <summary>The colliders that a top puts on the idol.</summary>
    public VQBoneSpringCollider dateTops = new();

    /// <summary>The colliders that a dress puts on the idol.</summary>
    public VQBoneSpringCollider dataDress = new();

    /// <summary>The idol whose part it holds.</summary>
    public TavoroChara3D? charaRef;

    /// <summary>The model name of the part.</summary>
    public string partsName = "";

    public void Setup(TavoroChara3D? chara, string? parts_name)
    {
        // Meant to do nothing: the holder takes no idol.
    }

    public void SetupBone(SceneObject bone, VQBoneSpringCollider.Parameter data)
    {
        // Meant to do nothing: the bone keeps the colliders its part gave it.
    }

    public void RemoveBone(SceneObject bone)
    {
        // Meant to do nothing: the bone keeps the colliders its part gave it.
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
