using R3;
using Vellica.DevTools.LiveViewers.Editing;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class EditButtonTests : EngineTest
{
    // The first click names the slot's current model; each click while the button is still wide passes on to the next
    // index, its listeners hearing the count go past the end of the list before it wraps. Every kind of edit button does
    // only that.
    [Theory]
    [InlineData(typeof(TavoroEditButton))]
    [InlineData(typeof(TavoroColorEditButton))]
    [InlineData(typeof(TavoroPartsEditButton))]
    public void ClicksWhileWideCountOnAndTheirListenersHearTheWrap(Type kind)
    {
        HairNames("hair0", "hair1", "hair2");
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var made = (TavoroEditButton)Activator.CreateInstance(kind)!;
        made.Parts = Chara3DModel.Hair;
        var edit = Ui.Button("EditHair", "Hair").In(root).Owner.Add(made);
        Frames();
        var heard = new List<int>();
        edit.ClickCount.Skip(1).Subscribe(heard.Add);

        var button = edit.Require<Button>();
        var labels = new List<string>();
        for (var click = 0; click < 4; click++)
        {
            button.Clicked.Invoke();
            labels.Add(button.Label.Text);
            Frames();
        }

        Assert.Equal(["hair0", "hair1", "hair2", "hair0"], labels);
        Assert.Equal([1, 2, 3, 0], heard);
    }
    // The button comes back to the label and size that it was made with, whatever they were changed to before it started.
    [Fact]
    public void TheButtonComesBackToTheLookItWasMadeWith()
    {
        HairNames("hair0");
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var edit = Ui.Button("EditHair", "Hair").Sized(100, 40).In(root).Owner.Add(new TavoroEditButton { Parts = Chara3DModel.Hair });
        var button = edit.Require<Button>();
        (button.Label.Text, button.Box.Size) = ("X", new Vector2(120, 40));
        Frames();

        button.Clicked.Invoke();
        Assert.True(edit.PartsExec);
        for (var frame = 0; frame < 100 && edit.PartsExec; frame++)
            Frames();
        Assert.Equal(("Hair", new Vector2(100, 40)), (button.Label.Text, button.Box.Size));
    }

    // Widened, the button is 135 wide; each click counts the one timer down once more, so that two quick clicks bring it
    // back in about half its time.
    [Fact]
    public void EachClickCountsTheOneTimerDownOnceMore()
    {
        HairNames("hair0");
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var edit = Ui.Button("EditHair", "Hair").Sized(100, 40).In(root).Owner.Add(new TavoroEditButton { Parts = Chara3DModel.Hair });
        var button = edit.Require<Button>();
        Frames();

        button.Clicked.Invoke();
        Assert.Equal(new Vector2(135, 40), button.Box.Size);
        Frames();
        button.Clicked.Invoke();
        var frames = 0;
        for (; frames < 200 && edit.PartsExec; frames++)
            Frames();
        Assert.InRange(frames * Time.Delta, 0.4f, 0.6f);
        Assert.Equal(new Vector2(100, 40), button.Box.Size);
    }

    private static void HairNames(params string[] names)
    {
        var data = new SceneObject("Edit").Spawn().Add(new DataBaseEditData { Hair = Array.ConvertAll(names, name => new DataBaseEditData.ModelT(name)) });
        typeof(Common).GetField("db_edit_data", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .SetValue(null, data);
    }
}
