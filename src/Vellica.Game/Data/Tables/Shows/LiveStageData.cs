namespace Vellica.Game.Data.Tables.Shows;

/// <summary>The stage of each kind of live, for one stage set.</summary>
public sealed class LiveStageData : TableRow
{
    public int live_stage_id;
    public int tv_live;
    public int pair_live;
    public int zenth_challenge;
    public int super_lum_hour;
    public int somnel_therater;
    public int somnel_parade;
    public int zenth_gp;
    public int other;
    public int etc;
}
