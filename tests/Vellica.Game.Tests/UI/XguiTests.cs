using Vellica.Engine.Scene;
using Vellica.Engine.UI.Kit;
using Vellica.Game.UI.XGUI;

namespace Vellica.Game.Tests.UI;

public sealed class XguiTests : EngineTest
{
    [Fact]
    public void AListOfDelegatesSurvivesItsCallbacks()
    {
        var (list, calls) = (new List<XGUIEventDelegate>(), new List<string>());
        var widget = new SceneObject("widget").Add<XGUIToggle>();
        void Leave() => calls.Add($"left {XGUIEventDelegate.Remove(list, Leave)}");
        var disable = new XGUIEventDelegate(widget, "set_Enabled");
        disable.parameters![0].value = false;

        XGUIEventDelegate.Add(list, Leave);
        XGUIEventDelegate.Add(list, Leave);
        XGUIEventDelegate.Add(list, () => calls.Add("once"), oneShot: true);
        XGUIEventDelegate.Add(list, disable);
        XGUIEventDelegate.Execute(list);
        XGUIEventDelegate.Execute(list);

        Assert.Equal(["left True", "once"], calls);
        Assert.False(widget.Enabled);
        Assert.Single(list);
    }

    private sealed class Counter : Component
    {
        public void Count(int number, string word)
        {
            // Only its parameters are looked at.
        }
    }

    // A call that its arguments do not fit is logged with the first parameter named and with the types of the values given,
    // a named property's value rather than its object.
    [Fact]
    public void ARejectedCallSaysWhatWasExpectedAndWhatCame()
    {
        var source = new SceneObject("Source");
        var count = new XGUIEventDelegate(new SceneObject("Counter").Add<Counter>(), "Count");
        (count.parameters![0].obj, count.parameters[0].field) = (source, "Name");
        count.parameters[1].value = 3;

        Assert.True(count.Execute());
        Assert.Equal(
            $"Error calling {typeof(Counter)}.Count: Object of type 'System.String' cannot be converted to type 'System.Int32'.\n"
            + "  Expected: Int32 number, System.String\n  Received: System.String, System.Int32\n",
            Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void AGrowableListSortsStablyAndDoubles()
    {
        XGUIGrowableList<string> list = ["3", "1a", "2"];
        list.Insert(7, "1b");
        list.Sort((left, right) => left[0] - right[0]);
        Assert.Equal("3", list.Pop());
        Assert.Equal(["1a", "1b", "2"], list);
        while (list.size < 33)
            list.Add("");
        Assert.Equal(64, list.buffer!.Length);
    }

    // An alpha is written as two capital hex digits of its nearest byte, a half going to the even one.
    [Theory]
    [InlineData(0.5f, "80")]
    [InlineData(2.5f / 255, "02")]
    [InlineData(1.2f, "FF")]
    [InlineData(10f / 255, "0A")]
    public void AnAlphaIsWrittenAsTwoHexDigits(float alpha, string expected) => Assert.Equal(expected, XGUIUtil.EncodeAlpha(alpha));

    [Fact]
    public void TheTypewriterNeverShowsHalfATag()
    {
        var label = Ui.Label("Line", "<b>ab</b>").Also(new XGUITypewriterEffect()).In(new SceneObject("root"));
        var shown = new List<string>();
        while (label.Require<XGUITypewriterEffect>().isActive)
        {
            Frames(1);
            shown.Add(label.Text);
        }

        Assert.Equal(["<b>", "<b>a", "<b>ab", "<b>ab</b>"], shown.Distinct());
    }
}
