using Vellica.Content.Motions.Effects;
using Vellica.Game.Data.Tables.Shows;

namespace Vellica.Content.Motions.Shows;

/// <summary>Gathers the events of all motions, which the game reads from one table.</summary>
public sealed class ShowOutput(ContentOutput content)
{
    public const string TvLists = "Data/ingame/motion_list/";
    public const string PairLists = "Data/ingame/pair/motion_list/";

    private readonly List<(string Motion, int Frame, string Event)> _events = [];
    private readonly HashSet<string> _effects = [];

    public static At EventsPlace => At.Bundle("data/ingame/motion_data/motion_datasheet1");

    public ContentOutput Content => content;

    /// <summary>Starts an effect at a frame of a motion. The game loads effects only for the first idol's motions.</summary>
    public void Effect(string motion, Spectacle effect, int frame = 0)
    {
        _events.Add((motion, frame, "EFFECT-" + effect.Name));
        Effect(effect);
    }

    /// <summary>Adds an effect that a live plays by its name.</summary>
    public void Effect(Spectacle effect)
    {
        if (_effects.Add(effect.Name))
        {
            content.Model(Spectacle.PlaceOf(effect.Name), effect.Write);
        }
    }

    /// <summary>Plays a sound at a frame of a motion, once for every idol who performs that motion.</summary>
    public void Sound(string motion, int frame, string cue) => _events.Add((motion, frame, "SE-" + cue));

    public void WriteEvents() => content.Table(EventsPlace, new SSMotionData
    {
        motion_db_list =
        [
            .. _events.GroupBy(e => e.Motion).Select(motion => new SSMotionData.MotionDataBase(
                motion.Key, [new([.. motion.Select(e => new SSMotionData.MotionDataParameter(e.Frame, e.Frame, e.Event))])])),
        ],
    });
}
