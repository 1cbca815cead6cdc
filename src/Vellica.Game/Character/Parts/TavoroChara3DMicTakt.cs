namespace Vellica.Game.Character.Parts;

/// <summary>The baton that rests in a microphone stand.</summary>
public sealed class TavoroChara3DMicTakt : LiveProp
{
    private const string Handle = "ExpSkeleton:Harp_offset/ExpSkeleton:Harp_null/ExpSkeleton:Handle";

    private bool _isGlowing;

    protected override Chara3DModel Slot => Chara3DModel.MicTakt;

    public override void InitModelLumiflare(string? edit, string? org_edit)
    {
        (DataBaseModelName, _isGlowing) = (org_edit, true);
        SettingParts(Slot);
    }

    /// <summary>Puts the baton into the stand of its own costume.</summary>
    public override void InitLinkBone(Chara3DModel parts)
    {
        PartSet costume = !_isGlowing ? Chara.Edit : IsSuperLumiflare ? Chara.SuperLumiflareChange : Chara.LumiflareChange;
        var stand = costume.GetComp<TavoroChara3DMicStand>(Chara3DModel.MicStand)?.StandObj;
        if (!Name.Begins("XJ_MIC_02"))
        {
            Graft("hand_root", stand?.Find(Handle))?.Name = BonePrefix + "Mic_Const";
        }
        else if (Owner.Find("ExpSkeleton/Mic_center") is { Position: var position, Rotation: var rotation }
            && Graft("Mic_center", stand) is { } centre)
        {
            (centre.Position, centre.Rotation) = (position, rotation);
            Place(centre, centre.LocalPosition with { Y = 0.45f }, centre.LocalEulerAngles with { X = -45 });
        }
    }
}
