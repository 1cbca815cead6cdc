namespace Vellica.Game.Character.Parts;

/// <summary>A hand microphone. All but the plainest kind can be passed from one hand to the other.</summary>
public sealed class TavoroChara3DMike : LiveProp
{
    private static readonly Vector3 Grip = new(-0.75f, -0.3f, -0.1f);

    public SceneObject? MicHandRoot => Grafted;

    /// <summary>0 for the kind that stays in the left hand, otherwise 1; 0 until a grip is found.</summary>
    public int MicSeasonType { get; private set; }

    public bool IsRightHand { get; private set; }

    protected override Chara3DModel Slot => Chara3DModel.Mic;

    /// <summary>A mic set up for a model starts afresh: its grip comes home from her hand first, and no hand is chosen.</summary>
    public override void SettingParts(Chara3DModel parts, string? model_name)
    {
        Ungraft();
        (MicSeasonType, IsRightHand) = (0, false);
        base.SettingParts(parts, model_name);
    }

    // Set up again without a name, a mic whose grip is already in her hand leaves it in that hand.
    public override void InitLinkBone(Chara3DModel parts)
    {
        if (ModelBone("ExpSkeleton/hand_root") is null)
        {
            return;
        }

        IsRightHand = false;
        MicSeasonType = Name.Begins("XJ_MIC_00") ? 0 : 1;
        Place(Graft("ExpSkeleton/hand_root", Chara.L_HandObj));
        if (MicSeasonType != 0)
        {
            SetConstraint(false);
            MicHandRoot?.Find("Mic_offset")?.LocalEulerAngles = new Vector3(1.658125f, 258.1134f, 0.000005f);
            MicHandRoot?.Find("Mic_offset/Mic_null")?.LocalEulerAngles = new Vector3(0, 350, 0);
        }
    }

    public void SetConstraint(bool is_righthand)
    {
        if (MicHandRoot == null || MicSeasonType == 0)
        {
            return;
        }

        IsRightHand = is_righthand;
        MicHandRoot.SetParent(is_righthand ? Chara.R_HandObj : Chara.L_HandObj);
        Place(MicHandRoot, Grip, is_righthand ? new Vector3(270, 30, 0) : new Vector3(90, 330, 0));
    }
}
