namespace Vellica.Game.Character.Parts;

/// <summary>A cap, which keeps to the head whatever a motion does with its bone.</summary>
public sealed class TavoroChara3DCap : TavoroChara3DBase
{
    protected override Chara3DModel Slot => Chara3DModel.Cap;

    public override void InitLinkBone(Chara3DModel parts)
    {
        // Its meshes stay on the cap's own bones; they take her head as their root only once the cap hangs on it.
        var bone = Graft("ExpSkeleton/head4", Chara.HeadObj);
        KeepOwnBones(bone is null ? null : Chara.HeadObj);
        InitCap(parts);
    }

    public void InitCap(Chara3DModel parts) => Place(Grafted);

    protected override void Update() => InitCap(Slot);
}
