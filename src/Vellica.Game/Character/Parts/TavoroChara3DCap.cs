namespace Vellica.Game.Character.Parts;

/// <summary>A cap, which keeps to the head whatever a motion does with its bone.</summary>
public sealed class TavoroChara3DCap : TavoroChara3DBase
{
    protected override Chara3DModel Slot => Chara3DModel.Cap;

    public override void InitLinkBone(Chara3DModel parts)
    {
        Graft("ExpSkeleton/head4", Chara.HeadObj);
        InitCap(parts);
    }

    public void InitCap(Chara3DModel parts) => Place(Grafted);

    protected override void Update() => InitCap(Slot);
}
