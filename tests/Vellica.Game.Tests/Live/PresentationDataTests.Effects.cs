using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director;
using Vellica.Game.Director.Motion;
using Vellica.Game.Live.Presentation;

namespace Vellica.Game.Tests.Live;

/// <summary>Which scenes of a live have the events of their clips prepared.</summary>
public sealed partial class PresentationDataTests
{
    // A pair live's events end with its first scene in which the first idol has nothing to dance.
    [Fact]
    public void ThePairsEventsAreReadUpToItsFirstEmptyScene()
    {
        var director = TavoroChara3DManager.Instance;
        director.MotionDataBase = new SSMotionData { motion_db_list = [new("pa_01_A1", []), new("pa_03_A1", [])] };
        var pair = PairManager.Instance;
        foreach (var clip in new[] { "pa_01_A1", null, "pa_03_A1" })
        {
            var dance = clip is null ? null : new AnimationClip { Name = clip, Length = 1 };
            pair.MotionBank.Add(new QyxDataBaseAnime { Data = [new(Anime: dance), new(Anime: dance)] });
        }

        pair.MakeEffectFilenameFromMotionData();
        var listed = director.EffctFileList.Keys.ToList();
        pair.Release();
        director.ClearEffectList();
        director.MotionDataBase = null;

        Assert.Equal(["pa_01_A1"], listed);
    }
}
