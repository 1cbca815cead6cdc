/*
 * Layers drum, bass and chord patterns onto a section, one method for each style. Arrangement
 * finds the public methods by reflection and calls one when a band line equals its name, so
 * renaming a method breaks the sheets that use it, and each must keep taking and returning just a
 * Section.
 */
using Vellica.Content.Synthesis.Scoring;
using static Vellica.Content.Synthesis.Band.Drums;
using static Vellica.Content.Synthesis.Band.Keys;
using static Vellica.Content.Synthesis.Band.Synths;

namespace Vellica.Content.Songs.Sheets;

/// <summary>Accompaniments with more drive than the menus have use for.</summary>
internal static class StageGrooves
{
    /// <summary>
    /// Distorts the guitar: tanh keeps each sample between -1 and 1 while quiet ones grow almost
    /// fivefold, so 0.02 becomes about 0.1 but 0.2 only about 0.76. Being private, and outside the
    /// instrument families that Arrangement searches, it cannot be named in a band line.
    /// </summary>
    private static readonly Instrument PowerChords = Guitar with
    {
        Play = (note, noise) => Array.ConvertAll(Guitar.Play(note, noise), sample => MathF.Tanh(sample * 5)),
        Level = -7,
        Octave = -1,
    };

    public static Section Disco(this Section section) => section
        .Opening(Crash)
        .Beat(Kick, "XXXX")
        .Beat(Clap, ".x.x")
        .Beat(OpenHat, ".x.x.x.x")
        .Beat(Hat, "xo.o xo.o xo.o xo.o")
        .Figure(Bass, "0 [0' 0'] 0 [0' 0'] 0 [0' 0'] 5 0'")
        .Figure(Guitar, "x.ox .ox. x.ox .oxo")
        .Figure(ElectricPiano, "x--x----")
        .Sustain(Strings);

    public static Section Electro(this Section section) => section
        .Beat(Kick, "XXXX")
        .Beat(Clap, ".x.x")
        .Beat(Hat, "ooXo ooXo ooXo ooXx")
        .Figure(Bass, "[. 0 0 0] [. 0 0 0] [. 0 0 0] [. 0 0' 0]")
        .Figure(Pluck, "[1 . 5 1'] [. 5 3' .] [1 . 5 1'] [. 5' 3' 1']");

    /// <summary>A dance beat under a stride piano; give the score some swing.</summary>
    public static Section Stomp(this Section section) => section
        .Beat(Kick, "XXXX")
        .Beat(Clap, ".x.x")
        .Beat(Hat, "xoxxxoxx")
        .Figure(Bass, "0 . 5, . 0 . 5, 0")
        .Figure(Piano, ".x.x.x.x")
        .Figure(Guitar, "x.X.x.X.");

    /// <summary>
    /// The kick's pattern spans two bars, parted by the bar line, so the groove varies from one bar
    /// to the next.
    /// </summary>
    public static Section Rock(this Section section) => section
        .Beat(Kick, "X..xXx.. | X..x.x.x")
        .Beat(Snare, ".X.X")
        .Beat(Hat, "XxXxXxXx")
        .Beat(OpenHat, "xxxx", 0.7f)
        .Figure(Bass, "0 0 0 0 0 0 0 0")
        .Figure(PowerChords, "1+5 1+5 1+5 1+5 1+5 1+5 1+5 1+5")
        .Figure(Piano, "X--x--x-");
}
