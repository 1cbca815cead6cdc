namespace Vellica.DevTools.ModelViewer2;

/// <summary>A row of one of the viewer's lists: a slot, a file, a dress, a preset or a motion.</summary>
public sealed class ViewerEntry : Component
{
    private static readonly Color Chosen = new(238 / 255f, 90 / 255f, 1, 1);
    private static readonly Color NotChosen = new(1, 1, 1, 200 / 255f);

    private Image _imageButton = null!;

    /// <summary>Adds a row to a list.</summary>
    public static ViewerEntry Render(ScrollView list, string name, string text, Action clicked)
    {
        var plate = Ui.Image(name, Chrome.Rounded).Sized(180, 36).Tinted(NotChosen);
        plate.Tappable().Clicked.AddListener(clicked);
        var label = Ui.Label("Name", text, Theme.StrongLeft with { Size = 20 }).Verbatim().Fill(10, 0, 10, 0);
        var entry = plate.As<ViewerEntry>(_ => [label]);
        entry._imageButton = plate;
        return entry.FillAcross().In(list.Content.Owner);
    }

    /// <summary>Highlights the row of this name in a list, and no other.</summary>
    public static void ActiveColor(ScrollView list, string name)
    {
        foreach (var row in list.Content.Owner.Children)
            row.Require<ViewerEntry>()._imageButton.Color = row.Name == name ? Chosen : NotChosen;
    }

    /// <summary>Gives the row a favourite tick.</summary>
    public Toggle AddFavorite(bool isOn, Action<bool> changed)
    {
        var toggle = Ui.CheckBox("Tick").Scaled(0.7f).At(Anchor.Right, -4, 0).In(Owner);
        toggle.SetWithoutNotify(isOn);
        toggle.Changed.AddListener(changed);
        return toggle;
    }
}
