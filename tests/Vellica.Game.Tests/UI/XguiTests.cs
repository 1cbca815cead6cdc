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

    private class Pressable : Component
    {
        public int Pressed;

        private void OnPress() => Pressed++;

        public void OnHit() => Pressed += 10;
    }

    private sealed class Shop : Pressable
    {
        public int GetCount() => Pressed;

        public void OnHit(int times) => Pressed += times;

        public void OnHit(string times) => Pressed += times.Length;
    }

    // A method is looked for in the class and then in each base, private ones too; a name that the class overloads is looked for
    // in its base. A method not found or not void is one error, once, and leaves nothing to call until the name changes.
    [Fact]
    public void ADelegateFindsItsMethodUpTheClassesAndSaysOnceWhatItCannotCall()
    {
        var shop = new SceneObject("Shop").Add<Shop>();
        var missing = new XGUIEventDelegate(shop, "OnTapp");
        var valued = new XGUIEventDelegate(shop, "GetCount");

        Assert.Equal((true, true), (new XGUIEventDelegate(shop, "OnPress").Execute(), new XGUIEventDelegate(shop, "OnHit").Execute()));
        Assert.Equal((false, false, false), (missing.Execute(), missing.Execute(), valued.Execute()));
        Assert.Equal([$"Could not find method 'OnTapp' on {typeof(Shop)}", $"{typeof(Shop)}.GetCount must have a 'void' return type."], Errors);
        Errors.Clear();
        missing.methodName = "OnPress";
        Assert.Equal((true, 12), (missing.Execute(), shop.Pressed));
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

    private sealed class Tally : Component
    {
        public void Raise(ref int count, out string word, in int step)
        {
            count += step;
            word = $"{count}";
        }
    }

    // What a method hands back through its parameters becomes their values for the next call.
    [Fact]
    public void AValueHandedBackBecomesTheParametersValue()
    {
        var raise = new XGUIEventDelegate(new SceneObject("Tally").Add<Tally>(), "Raise");
        (raise.parameters![0].value, raise.parameters[2].value) = (1, 2);

        Assert.True(raise.Execute());
        Assert.True(raise.Execute());

        Assert.Equal((5, "5", 2), (raise.parameters[0].value, raise.parameters[1].value, raise.parameters[2].value));
    }

    // Vertices hold bytes: a gradient's colour goes to the nearest one, a half to the even one, and every glyph gets the whole
    // gradient whatever its place.
    [Fact]
    public void AGradientColoursEachGlyphInWholeBytes()
    {
        var gradient = new SceneObject("Gradient").Add<XGUITextGradient>();
        (gradient._gradientTop, gradient._gradientBottom) = (new(0.5f, 0.5f, 0.5f, 1), new(0, 0, 0, 1));
        var vertices = Enumerable.Range(0, 8).Select(i => new UiVertex(new(i * 40, 0), default, Color.White)).ToArray();
        vertices[0].Color = vertices[4].Color = new Color32(5, 5, 5, 255);

        gradient.ModifyMesh(vertices);

        Color32[] glyph = [new(2, 2, 2, 255), new(128, 128, 128, 255), new(0, 0, 0, 255), new(0, 0, 0, 255)];
        Assert.Equal([.. glyph, .. glyph], vertices.Select(vertex => (Color32)vertex.Color));
        Assert.Equal(2 / 255f, vertices[0].Color.R);
    }

    // Between two vertices each byte of the colour is cut toward zero.
    [Theory]
    [InlineData(10, 20, 15)]
    [InlineData(20, 10, 14)]
    [InlineData(0, 255, 140)]
    public void AVertexBetweenTwoCutsItsColourBytes(byte from, byte to, byte expected)
    {
        XGUIGradientUtils.Lerp(new(default, default, new Color32(from, 0, 0)), new(new(10, 10), default, new Color32(to, 0, 0)), 0.55f, out var between);

        Assert.Equal((expected, new Vector2(5.5f, 5.5f)), (((Color32)between.Color).R, between.Position));
    }

    // The items stand one below another, a gap apart, and the list's content reaches to the last of them; a choice folds the
    // list away.
    [Fact]
    public void APopupListStacksItsItemsAndFoldsAwayOnAChoice()
    {
        var screen = new SceneObject("Screen");
        var view = Ui.Scroll("List", 200, 100).In(screen);
        var holder = Ui.Group("Items", 200, 0).In(view.Owner);
        view.Content = holder;
        var sample = Ui.Group("Sample", 200, 30, Ui.Label("Text", "")).In(holder.Owner);
        var title = Ui.Label("Title", "").In(screen);
        var popup = screen.Add(new XGUIPopupList
        {
            theList = view.Owner,
            theItemSample = sample.Owner,
            selectedName = title,
            canChangeTitle = true,
            distanceBetweenItems = 10,
            theItemsList = ["A", "B", "C"],
        });

        var items = holder.Owner.Children.Where(child => child.ActiveSelf).ToList();
        Assert.Equal(["A", "B", "C"], items.Select(item => item.Name));
        Assert.Equal(["A", "B", "C"], items.Select(item => item.Require("Text").Require<Label>().Text));
        Assert.Equal([0f, -40f, -80f], items.Select(item => item.Box.AnchoredPosition.Y - sample.AnchoredPosition.Y));
        Assert.Equal(110, holder.Height);
        Assert.Equal(("A", "A", false), (popup.selection, title.Text, popup.isAppear));

        popup.ShowOrHideList();
        Assert.True(popup.isAppear);
        items[2].Add(new XGUIListItem { thePopupController = screen }).SelectThisItem();
        Assert.Equal(("C", "C", false), (popup.selection, title.Text, popup.isAppear));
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
