using System.Collections.Immutable;

namespace Vellica.Content.Motions.Kit;

/// <summary>Stances keyed on beats, from 0 to below <paramref name="Beats"/>. Moves are strung together with +.</summary>
public sealed record Move(float Beats)
{
    public ImmutableList<MoveKey> Keys { get; private init; } = [];

    public static Move operator +(Move first, Move second) => new(first.Beats + second.Beats)
    {
        Keys = first.Keys.AddRange(second.Keys.Select(key => key with { Beat = key.Beat + first.Beats })),
    };

    /// <summary>A stance struck on the first beat and held.</summary>
    public static Move Hold(float beats, Stance stance) => new Move(beats).Hit(0, stance);

    public Move Hit(float beat, Stance stance) => Add(new(beat, stance, Approach.Hit));

    public Move Glide(float beat, Stance stance) => Add(new(beat, stance, Approach.Glide));

    /// <summary>A whole turn, from the key before to this one.</summary>
    public Move Spin(float beat, Stance stance, int turns = 1) => Add(new(beat, stance, Approach.Glide, turns));

    /// <summary>A jump from the key before, through <paramref name="top"/> half way, to a landing on the beat.</summary>
    public Move Leap(float beat, Stance top, Stance landing) =>
        Add(new((Keys[^1].Beat + beat) / 2, top, Approach.Soar)).Add(new(beat, landing, Approach.Drop));

    /// <summary>Swings between two stances, a key every <paramref name="step"/> beats.</summary>
    public Move Swing(float from, float step, int count, Stance first, Stance second) =>
        Enumerable.Range(0, count).Aggregate(this, (move, i) => move.Glide(from + i * step, i % 2 == 0 ? first : second));

    public Move Mirrored() =>
        this with { Keys = Keys.ConvertAll(key => key with { Stance = key.Stance.Mirrored(), Spins = -key.Spins }) };

    /// <summary>This move, then the same to the other side.</summary>
    public Move BothWays() => this + Mirrored();

    public Move Times(int count) => Enumerable.Repeat(this, count).Aggregate((all, next) => all + next);

    /// <summary>Repeated or cut short to fill a number of beats.</summary>
    public Move Filling(float beats) =>
        new(beats) { Keys = Times(Math.Max(1, (int)MathF.Ceiling(beats / Beats))).Keys.RemoveAll(key => key.Beat >= beats) };

    public Move Edit(Func<Stance, Stance> edit) =>
        this with { Keys = Keys.ConvertAll(key => key with { Stance = edit(key.Stance) }) };

    /// <summary>The same move made at another place on the floor.</summary>
    public Move At(float x, float z = 0) => Edit(stance => stance with { Place = stance.Place + new Vector3(x, 0, z) });

    private Move Add(MoveKey key) => Keys.IsEmpty || key.Beat > Keys[^1].Beat
        ? this with { Keys = Keys.Add(key) }
        : throw new ContentException($"A move's key on beat {key.Beat} does not follow the one on beat {Keys[^1].Beat}.");
}
