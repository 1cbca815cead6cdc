namespace Vellica.Game.Data.Tables.Shows;

/// <summary>How each song is staged.</summary>
public sealed class VQActionSetting : ParameterTable<VQActionSetting.Parameter>
{
    /// <summary>One song's staging.</summary>
    public sealed class Parameter : TableRow
    {
        public int music_id;
        public int action_type;

        /// <summary>1 if the idols hold no hand mic in the theater.</summary>
        public int hold_mic_status;
        public int theater_type;
        public int tact_status;
        public int mic_type;
        public int spcamera_type;
        public int mychara_type;
        public int member_introduce_type;
    }
}
