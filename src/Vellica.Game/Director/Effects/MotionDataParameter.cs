namespace Vellica.Game.Director.Effects;

/// <summary>The facts about a live and its centre idol on which motion events can depend, spelt as events spell them.</summary>
public sealed record MotionDataParameter(
    int brand_id,
    string genre_name,
    string drt_name,
    bool is_theratr,
    int season_id,
    string stage_id_str,
    string mic_special_brand_str)
{
    public string brand_name => $"{brand_id:00}A";
}
