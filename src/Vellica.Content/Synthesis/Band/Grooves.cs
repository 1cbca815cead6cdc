/*
 * Layers drum, bass and chord patterns onto a Section. Each method is a chain in which every call
 * works on the section that the one before returned, and the result goes back to the caller, so
 * grooves can be chained too. Turnaround adds nothing but fills and is meant to go on top of
 * another groove. Patterns in one groove are cut into different numbers of steps, as the four
 * kicks of Dance against sixteen hat marks, so compare positions within the bar and not within the
 * string.
 */
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Band.Drums;
using static Vellica.Content.Synthesis.Band.Keys;
using static Vellica.Content.Synthesis.Band.Synths;

namespace Vellica.Content.Synthesis.Band;

/// <summary>Whole accompaniments, each of which follows a section's chords and leaves room for a melody.</summary>
public static class Grooves
{
    /// <summary>No drums: a harp over a pad.</summary>
    public static Section Dreamy(this Section section) => section
        .Sustain(Pad)
        .Figure(Harp, "1 5 1' 3' 5' 3' 1' 5")
        .Figure(RoundBass, "0 0", 0.6f);

    /// <summary>A light verse.</summary>
    public static Section Stroll(this Section section) => section
        .Beat(Kick, "x..o x...", 0.8f)
        .Beat(Snap, ".x.x")
        .Beat(Shaker, "xoxo")
        .Beat(Hat, ".x.x.x.x", 0.6f)
        .Figure(RoundBass, "0 - . 0 5 - 0 .")
        .Figure(ElectricPiano, "x-.x-.o.");

    /// <summary>
    /// The snare's four steps put it on the third and seventh of the kick's eight, where the kick
    /// rests. The second kick bar differs only in a soft last step that leads back to the first.
    /// </summary>
    public static Section Pop(this Section section) => section
        .Beat(Kick, "x..xx... | x..xx..o")
        .Beat(Snare, ".x.x")
        .Beat(Hat, "xoxoxoxo")
        .Figure(Bass, "0 0 0 0 0 0 5 0")
        .Figure(Piano, "X-.x-.x-")
        .Figure(Guitar, ".x.o.x.o")
        .Sustain(Pad);

    /// <summary>Four on the floor, for a chorus.</summary>
    public static Section Dance(this Section section) => section
        .Opening(Crash)
        .Beat(Kick, "XXXX")
        .Beat(Clap, ".x.x")
        .Beat(Snare, ".x.x", 0.8f)
        .Beat(OpenHat, ".x.x.x.x")
        .Beat(Hat, "xo.o xo.o xo.o xo.o")
        .Figure(Bass, "0 0' 0 0' 0 0' 0 0'")
        .Sustain(Shimmer)
        .Figure(Piano, "x-.x-.x-", 0.8f)
        .Figure(Pluck, "[1 5 1' 3'] [5 1' 3' 5'] [1 5 1' 3'] [5' 3' 1' 5]");

    /// <summary>Leads into a chorus, over two bars or more.</summary>
    public static Section Build(this Section section) => section
        .Beat(Kick, "xxxx")
        .Beat(Hat, ".x.x.x.x")
        .Fill(Snare, "oooooooo | ooooooooxxxxxxXX")
        .Fill(Riser, "x | -")
        .Figure(Bass, "0 0 0 0 0 0 0 0")
        .Figure(Piano, "xxxx", 0.8f)
        .Sustain(Strings);

    /// <summary>
    /// The snap needs both of its bars: three strokes on steps 1, 4 and 7, then two on 3 and 6. The
    /// bass starts its notes on steps 1, 4, 5 and 8, just where the kick falls, so change the two
    /// together.
    /// </summary>
    public static Section Bossa(this Section section) => section
        .Beat(Kick, "x..ox..o", 0.7f)
        .Beat(Snap, "x..x..x. | ..x..x..")
        .Beat(Shaker, "xoxoxoxo")
        .Figure(RoundBass, "0 - - 0 5 - - 5")
        .Figure(Guitar, "x-x-.x-o | .x-.x-o.")
        .Sustain(ElectricPiano, 0.7f);

    /// <summary>A walking bass under off-beat chords; give the score some swing.</summary>
    public static Section Shuffle(this Section section) => section
        .Beat(Kick, "x.x.", 0.8f)
        .Beat(Snap, ".x.x")
        .Beat(Hat, "x.xox.xo")
        .Figure(RoundBass, "0 3 5 3 | 0 5 1' 5")
        .Figure(Piano, "..x...x. | ..x..x..")
        .Figure(Guitar, "o.x.o.x.");

    /// <summary>
    /// The closed hat rests on the last two of its sixteen steps because the open hat's eighth step
    /// falls there. The bass needs brackets to group its sixteen steps in fours, since spaces
    /// already part its notes.
    /// </summary>
    public static Section Funk(this Section section) => section
        .Beat(Kick, "x..x ..x. ..x. .... | x..x ..x. ..x. ..o.")
        .Beat(Clap, ".x.x")
        .Beat(Hat, "xoxo Xoxo xoxo Xo..")
        .Beat(OpenHat, ".......x")
        .Figure(Bass, "[0 - . 0] [. . 0' .] [. . 0 -] [5 . 0' 5]")
        .Figure(ElectricPiano, "x--x --.. ..x- ....")
        .Figure(Guitar, "..xo .o.x ..xo .ox.");

    /// <summary>A snare run in the last bar.</summary>
    public static Section Turnaround(this Section section) =>
        section.Fill(Snare, ".... .... .o.o .oxx").Fill(Tom, ".... .... x.x. ....");
}
