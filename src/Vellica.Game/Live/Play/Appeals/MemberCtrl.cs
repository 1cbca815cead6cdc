namespace Vellica.Game.Live.Play.Appeals;

public sealed partial class IngameMemberAction
{
    /// <summary>The course of one button of an appeal. The last button, once hit, goes on to the member's voice and the fans' leaving.</summary>
    public enum STATE
    {
        IDLE,
        DSP_ON,
        MOVE_ON,
        LOOP_ON,
        OUT_ON,

        /// <summary>Never entered: a hit button leaves through <see cref="OUT_ON"/>.</summary>
        DSP_OFF,
        JUDGE_ON,
        AUDIENCE_OUT,
        APPEAL_VOICE,
        END,
    }

    /// <summary>How the fans of a group look: cheering, or in gold after a perfect tap.</summary>
    public enum HUD_MEM_AUDIENCE_PATTERN
    {
        NORMAL,
        GOLD,
        MAX_NUM,
    }

    /// <summary>The groups of fans, one for each button of an appeal.</summary>
    public enum HUD_MEM_AUDIENCE_TYPE
    {
        TYPE_00,
        TYPE_01,
        TYPE_02,
        MAX_NUM,
    }

    /// <summary>One button of an appeal in play.</summary>
    /// <param name="data">Its chart row.</param>
    /// <param name="buttonUI">What shows it; null in watch mode.</param>
    public sealed class MemberCtrl(MemberActionDataStruct data, HudButton? buttonUI)
    {
        public MemberActionDataStruct Data { get; } = data;

        public HudButton? ButtonUI { get; set; } = buttonUI;

        /// <summary>The burst over the button after a perfect tap.</summary>
        public Burst? SuccessUI { get; set; } = buttonUI?.Success;

        public STATE State { get; set; }

        /// <summary>Frames of the appeal at which the member speaks and the fans leave, after its last button.</summary>
        public float AppealVoiceFrame { get; set; }

        public float AudienceOutFrame { get; set; }

        /// <summary><see cref="JUDGE_TYPE.MAX_NUM"/> until the button is hit.</summary>
        public JUDGE_TYPE Judge { get; set; } = JUDGE_TYPE.MAX_NUM;
    }
}
