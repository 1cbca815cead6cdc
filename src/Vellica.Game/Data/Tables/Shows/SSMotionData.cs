namespace Vellica.Game.Data.Tables.Shows;

/// <summary>The sounds, voices and effects that belong to frames of the idols' clips.</summary>
public sealed class SSMotionData
{
    public List<MotionDataBase> motion_db_list = [];

    /// <summary>The events of the clip named <paramref name="Key"/>.</summary>
    public sealed record MotionDataBase(string Key, MotionDataRecord[] Parameters);

    /// <summary>One track of events.</summary>
    public sealed record MotionDataRecord(MotionDataParameter[] Record);

    /// <summary>One event, as a text that <see cref="MotionEventGrammar"/> reads. Frames are 1/60 s.</summary>
    public sealed record MotionDataParameter(int StartFrame, int EndFrame, string EffectName);
}
