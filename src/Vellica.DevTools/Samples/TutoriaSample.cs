/*
 * Demonstrates the tutorial overlay on a small screen of buttons, two images and a growing list.
 * Layout declares the four tutorials, whose steps point at controls by name, so renaming a control
 * means changing its step too. Start runs the first; the others begin from footer buttons or, for
 * Tutorial3, from adding a second entry. The button handlers move a tutorial on with Next or close
 * it with End.
 */
using static Vellica.Game.UI.Tutorials.TutorialStep;

namespace Vellica.DevTools.Samples;

/// <summary>Four short tutorials that show what the overlay can do.</summary>
public sealed class TutoriaSample : Component
{
    private TutorialManager _tutorial = null!;
    private Image _image1 = null!;
    private Image _image2 = null!;
    private ScrollView _containerScrollView = null!;
    /// <summary>
    /// Not placed on the screen itself; it is only the pattern that the add button clones.
    /// </summary>
    private Button _templateList = null!;

    /// <summary>Holds the entries that the add button makes.</summary>
    private UiRect _container = null!;

    protected override void Start()
    {
        _image1.Owner.SetActive(false);
        // Walks a copy, since destroying an entry may change the list of children.
        foreach (var entry in _container.Owner.Children.ToArray())
            entry.Destroy();
        _containerScrollView.Owner.SetActive(false);
        // Comes last, so the first tutorial opens on a screen already in its starting state.
        _tutorial.Init("Tutorial1");
    }

    private void ShowList()
    {
        _containerScrollView.Owner.SetActive(true);
        // Tutorial1 asks for a tap on this very button, so the handler closes it. Pressed at
        // another time, it ends whichever tutorial is running.
        _tutorial.End();
    }

    private void OnClick_AddList()
    {
        var entry = _templateList.Clone(_container.Owner);
        // The count already includes the new clone, so the names run list_1, list_2 and so on.
        entry.Owner.Name = $"list_{_container.Owner.Children.Count}";
        entry.Label!.Text = entry.Owner.Name;
        // Tutorial3 points at list_2, which exists from this moment. A third entry makes the count
        // 3 and does not start it again.
        if (_container.Owner.Children.Count == 2)
            _tutorial.Init("Tutorial3");
    }

    private void OnClick_StartTutorial2() => _tutorial.Init("Tutorial2");

    private void StartTutorial4() => _tutorial.Init("Tutorial4");

    private void OnClick_Next() => _tutorial.Next();

    /// <summary>
    /// Run by the first step of Tutorial2, which shows Image1; Start had switched that image off.
    /// </summary>
    private void PrepareAction() => _image1.Owner.SetActive(true);

    private void OnClick_ListButton()
    {
        Log.Info("リストのボタンを押した");
        _tutorial.End();
    }

    private void OnClick_Next2()
    {
        // Tapping the heart in Tutorial2 turns the star of Image1 into a heart as well, a visible
        // sign that the step's action ran.
        _image1.Sprite = _image2.Sprite;
        _tutorial.Next();
    }

    [Template("dev/TutoriaSample")]
    private static SceneObject Layout() => Ui.Screen<TutoriaSample>(sample =>
    {
        // Made ahead of the returned controls because it is not one of them.
        sample._templateList = Ui.Button("list", "list", Theme.Plain).OnClick(sample, static s => s.OnClick_ListButton());
        sample._containerScrollView = Ui.Scroll("SampleList", 320, 360).Hidden();
        // Entries must go into the scroll view's content, so the view is built before the list
        // below refers to it.
        sample._container = sample._containerScrollView.Content;
        return
        [
        ScreenTool.Frame("Tutorial overlay"),
        sample._image1 = Ui.Icon("Image1", Icon.Star, 160).At(Anchor.Centre, -400).Hidden(),
        sample._image2 = Ui.Icon("Image2", Icon.Heart, 160).At(Anchor.Centre, 400).Blocking(),
        sample._containerScrollView,
        Ui.Footer(
            FooterButton("ShowList", "Show list").OnClick(sample, static s => s.ShowList()),
            FooterButton("AddList", "Add").OnClick(sample, static s => s.OnClick_AddList()),
            FooterButton("Start2", "Tutorial 2").OnClick(sample, static s => s.OnClick_StartTutorial2()),
            FooterButton("Start4", "Tutorial 4").OnClick(sample, static s => s.StartTutorial4()),
            FooterButton("Next", "Next").OnClick(sample, static s => s.OnClick_Next())),
        sample._tutorial = TutorialManager.Layout(
            new("Tutorial1", Tap("ShowList")),
            new("Tutorial2",
                Show("Image1").PreparedBy(sample, static s => s.PrepareAction()),
                Tap("Image2").Running(sample, static s => s.OnClick_Next2())),
            new("Tutorial3", Tap("list_2")),
            new("Tutorial4", Talk(DescriptionKey.Home1), Help(PopupKey.Shop))),
        ];
    });

    /// <summary>A button narrow enough for five in the footer.</summary>
    private static Button FooterButton(string name, string text) => Ui.Button(name, text).Sized(208, 72);

    [DevTool("tutorial-sample", "four samples of the tutorial overlay")]
    public sealed class Entry() : ScreenTool("dev/TutoriaSample")
    {
        public override bool NeedsLogin => true;
    }
}
