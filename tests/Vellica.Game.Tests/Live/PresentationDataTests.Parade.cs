using Vellica.Game.Director;
using Vellica.Game.Live.Stage;

namespace Vellica.Game.Tests.Live;

public sealed partial class PresentationDataTests
{
    private const string ParadePlace = "test/parade/";

    // Every section's positions but the fifth float's of section 2, which the bundles lack, and an idols' position object
    // that carries only three of them. Each section in turn plays its own twelve positions alone, and its floats take the
    // placement of their positions' first child, once the stage has handed its floats over; the idols ride that section's
    // children, and those that it lacks ride nothing.
    [Fact]
    public void AParadeSectionDrivesItsFloatsAndIdolsFromItsOwnPositions()
    {
        for (var section = 0; section < StageParade.Sections; section++)
        {
            for (var index = 0; index <= StageParade.Floats; index++)
            {
                if ((section, index) != (1, 4))
                {
                    WriteTemplate("Convert/Stage/motion_srt/" + StageParade.PositionName(section, index),
                        ParadePlace + (index < StageParade.Floats ? $"float_{index + 1:00}" : "chara"));
                }
            }
        }
        var root = new SceneObject("Stage");
        var parade = root.Add<StageParade>();
        var director = TavoroChara3DManager.Instance;

        parade.Load();
        var positions = root.Children.Select(static position => position.Require<StageAnimation>()).ToList();
        Assert.Equal(10 * 12 - 1, positions.Count);
        Assert.DoesNotContain(positions, static position => position.Exec);
        Assert.Equal(["float_01_pos_01", "float_11_pos_10", "chara_pos_10"],
            [StageParade.PositionName(0, 0), StageParade.PositionName(9, 10), StageParade.PositionName(9, 11)]);

        director.ParadeActionIdx = 4;
        var idols = root.Children[12 + 11 + 12 + 12 + 11];
        Assert.Same(idols, parade.GetCharacterAnim());
        Assert.Same(idols.Children[2], parade.GetCharacterAnim(2));
        Assert.Null(parade.GetCharacterAnim(3));

        director.ParadeActionIdx = 3;
        parade.Play();
        Assert.Equal([.. Enumerable.Range(0, positions.Count).Select(static index => index is >= 35 and < 47)], positions.Select(static position => position.Exec));
        parade.Stop();
        Assert.DoesNotContain(positions, static position => position.Exec);

        director.ParadeActionIdx = 1;
        var floats = Enumerable.Range(0, StageParade.Floats).Select(index => new SceneObject($"float{index}").Add<StageModel>()).ToList();
        parade.UpdateSub(Frame);
        parade.SetFloatList(floats);
        parade.UpdateSub(Frame);
        Assert.Equal(
            [.. Enumerable.Range(0, StageParade.Floats).Select(static index => index == 4 ? (Vector3.Zero, Vector3.One) : (new Vector3(index, 2, 0), new Vector3(2)))],
            floats.Select(static model => (model.Owner.LocalPosition, model.Owner.LocalScale)));

        director.ParadeActionIdx = 10;
        Assert.Equal<SceneObject?>([null, null], [parade.GetCharacterAnim(), parade.GetCharacterAnim(0)]);
        director.ParadeActionIdx = 0;
        parade.Release();
        Frames();
        Assert.Empty(root.Children);
        Assert.Null(parade.GetCharacterAnim(0));
        root.Destroy();
        floats.ForEach(static model => model.Owner.Destroy());
    }

    /// <summary>A parade's position: a float's carries it by its first child, placed by the float's number; the idols' carries three of them.</summary>
    [Template(ParadePlace + "float_01")]
    [Template(ParadePlace + "float_02")]
    [Template(ParadePlace + "float_03")]
    [Template(ParadePlace + "float_04")]
    [Template(ParadePlace + "float_05")]
    [Template(ParadePlace + "float_06")]
    [Template(ParadePlace + "float_07")]
    [Template(ParadePlace + "float_08")]
    [Template(ParadePlace + "float_09")]
    [Template(ParadePlace + "float_10")]
    [Template(ParadePlace + "float_11")]
    [Template(ParadePlace + "chara")]
    private static SceneObject ParadePosition(string path)
    {
        var name = path[ParadePlace.Length..];
        var place = new SceneObject(name) { LocalPosition = new Vector3(100, 0, 0) };
        place.Add(new ClipPlayer { DefaultClip = new() { Name = StageAnimation.DefaultAnimationName, Length = 1 } });
        if (name == "chara")
        {
            foreach (var idol in Enumerable.Range(0, 3))
                new SceneObject($"idol{idol}").SetParent(place);
            return place;
        }

        var number = int.Parse(name["float_".Length..], CultureInfo.InvariantCulture);
        new SceneObject("Carrier") { LocalPosition = new Vector3(number - 1, 2, 0), LocalScale = new Vector3(2) }.SetParent(place);
        return place;
    }
}
