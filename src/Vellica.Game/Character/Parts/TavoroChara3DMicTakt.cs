namespace Vellica.Game.Character.Parts;

/// <summary>The baton that rests in a microphone stand.</summary>
public sealed class TavoroChara3DMicTakt : LiveProp
{
    private const string MicCentre = "ExpSkeleton/Mic_center";
    private const string Handle = "ExpSkeleton:Harp_offset/ExpSkeleton:Harp_null/ExpSkeleton:Handle";

    protected override Chara3DModel Slot => Chara3DModel.MicTakt;

    /// <summary>Sets the baton up for a glow costume, in that costume's stand.</summary>
    public override void InitModelLumiflare(string? edit, string? org_edit)
    {
        DataBaseModelName = org_edit;
        AttachToIdol();
        link.Skins = link.MakePartsSkin();
        SetMaterialList();
        InitLumiflareLinkBone(Slot);
    }

    /// <summary>Puts the baton into the stand of the everyday costume.</summary>
    public override void InitLinkBone(Chara3DModel parts) => PutIntoStand(Chara.Edit);

    /// <summary>Puts the baton into the stand of the glow costume that it belongs to.</summary>
    public void InitLumiflareLinkBone(Chara3DModel parts) =>
        PutIntoStand(IsSuperLumiflare ? Chara.SuperLumiflareChange : Chara.LumiflareChange);

    private void PutIntoStand(PartSet costume)
    {
        var stand = costume.GetComp<TavoroChara3DMicStand>(Chara3DModel.MicStand)?.StandObj;
        if (!Name.Begins("XJ_MIC_02"))
        {
            Graft("ExpSkeleton/hand_root", stand?.Find(Handle))?.Name = "ExpSkeleton:Mic_Const";
        }
        else if (Owner.Find(MicCentre) is { Position: var position, Rotation: var rotation }
            && Graft(MicCentre, stand) is { } centre)
        {
            (centre.Position, centre.Rotation) = (position, rotation);
            Place(centre, centre.LocalPosition with { Y = 0.45f }, centre.LocalEulerAngles with { X = -45 });
        }
    }
}
