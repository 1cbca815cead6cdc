using Vellica.Game.Live.Play.Scripts;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;

namespace Vellica.Content.Motions.Shows;

/// <summary>Writes an action script in the order in which it runs.</summary>
public sealed class Script
{
    private const int WhiteOutFrames = 12;

    private int _frame;

    public SO_ActionData Data { get; } = new();

    /// <summary>Moves on to the frame at which the next entries fall due.</summary>
    public Script At(int frame)
    {
        _frame = frame;
        return this;
    }

    /// <summary>Moves on to a frame through a flash of white, which hides a change of scenery.</summary>
    public Script WhiteTo(int frame) => FadeOutBefore(frame).At(frame).Do(SET_WHITE_IN, "FADE_20");

    public Script FadeOutBefore(int frame, int frames = WhiteOutFrames) =>
        At(frame - frames - 1).Do(SET_WHITE_OUT, $"FADE_{frames}");

    public Script Do(QYX_ACTION action, params string[] data)
    {
        Data._list.Add(ActionDataStruct.Of(_frame, action, data));
        return this;
    }

    public Script Phase(SETUP_SCENE_NO phase) => Do(SETUP_SCENE, SetupSceneDef.KeyOf(phase));

    public Script Show(int idol, bool shown) => Do(SET_CHARACTER_DRAW_FLAG, $"BUF_{idol:00}", shown ? "ON" : "OFF");

    /// <summary>Shows the cast at a formation's places.</summary>
    /// <remarks>It belongs after the motion of the same frame: a runway walk would otherwise start from the origin.</remarks>
    public Script Formation(string name, Cast cast)
    {
        // A formation shows every idol that was ever built, and the start line-up three of them.
        Do(SETUP_FORMATION, name, "START_FORMATION");
        return cast.IsPair ? Show(2, false) : this;
    }

    /// <summary>Leaves one idol alone in the middle of the stage.</summary>
    public Script Solo(int idol, Cast cast)
    {
        for (var other = 0; other < cast.Places.Length; other++)
        {
            Show(other, other == idol);
        }

        return Do(SET_CHARACTER_POSITION, $"BUF_{idol:00}", "RESET");
    }

    /// <summary>Takes away the batons and stands that some outfits bring, which would be in a dancer's way.</summary>
    public Script ClearProps(Cast cast)
    {
        for (var idol = 0; idol < cast.Places.Length; idol++)
        {
            Do(SET_CHARACTER_MIC2_DRAW_FLAG, $"BUF_{idol:00}", "OFF").Do(SET_CHARACTER_MIC3_DRAW_FLAG, $"BUF_{idol:00}", "OFF");
        }

        return this;
    }

    /// <param name="location">"BG00" is the main stage and "BG01" the runway.</param>
    public Script Scenery(string location) => Do(CHG_BG_INDEX, location).Do(SET_BG_DRAW_FLAG, "ON");
}
