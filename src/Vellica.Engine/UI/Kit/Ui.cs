namespace Vellica.Engine.UI.Kit;

/// <summary>
/// The layout builder: each method makes one themed widget, centred in its parent at a sensible size. A widget stays asleep until
/// it is given a parent in the world.
/// </summary>
public static partial class Ui
{
    /// <summary>A screen that covers its parent, named after its controller.</summary>
    public static SceneObject Screen<T>(Func<T, UiNode[]> children) where T : Component, new() =>
        Group(typeof(T).Name).As(children).Owner;

    /// <summary>A bare object with a rectangle and the given component.</summary>
    public static T Node<T>(string name, T component) where T : Component
    {
        var node = World.Offstage(() => new SceneObject(name) { Layer = Canvas.DefaultLayer });
        if (component is not UiRect)
            node.Add<UiRect>();
        return node.Add(component);
    }

    /// <summary>An unseen holder that covers its parent.</summary>
    public static UiRect Group(string name, params ReadOnlySpan<UiNode> children) =>
        Node(name, new UiRect()).Fill().With(children);

    /// <summary>An unseen holder of a size.</summary>
    public static UiRect Group(string name, float width, float height, params ReadOnlySpan<UiNode> children) =>
        Node(name, new UiRect()).Sized(width, height).With(children);

    /// <summary>Children side by side. It is as large as they need until it is given a size.</summary>
    public static LineLayout Row(string name, float spacing, params ReadOnlySpan<UiNode> children) =>
        Line(name, Axis.Horizontal, spacing).With(children);

    /// <summary>Children one below another. It is as large as they need until it is given a size.</summary>
    public static LineLayout Column(string name, float spacing, params ReadOnlySpan<UiNode> children) =>
        Line(name, Axis.Vertical, spacing).With(children);

    public static GridLayout Grid(
        string name, int columns, float cellWidth, float cellHeight, params ReadOnlySpan<UiNode> children)
    {
        var grid = new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(Theme.Gap) };
        (grid.FitWidth, grid.FitHeight) = (true, true);
        return Node(name, grid).With(children);
    }

    /// <summary>Empty room in a row or column.</summary>
    public static UiRect Space(float length = 0) => Group("Space", length, length);

    /// <summary>A text that is as large as it needs until it is given a size; then it wraps and shrinks to fit.</summary>
    public static Label Label(string name, string text = "", TextStyle? style = null)
    {
        var label = Node(name, new Label { Style = style ?? Theme.Body, Text = text, FitWidth = true, FitHeight = true });
        label.Rebuild();
        return label;
    }

    public static Label Label(string name, TextStyle style) => Label(name, "", style);

    /// <summary>A picture from the packaged resources, at its own size.</summary>
    public static Image Picture(string name, string path)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (sprite == null)
            Log.Error($"The picture '{path}' of '{name}' does not exist.");
        return Image(name, sprite).Set(image => image.Fit = ImageFit.Contain);
    }

    /// <summary>A sprite at its own size.</summary>
    public static Image Image(string name, Sprite? sprite) =>
        Node(name, new Image { Sprite = sprite, BlankWithoutSprite = true }).Set(image => image.SetNativeSize());

    /// <summary>A place for a sprite that is set later.</summary>
    public static Image Image(string name, float width, float height) =>
        Node(name, new Image { BlankWithoutSprite = true, Fit = ImageFit.Contain }).Sized(width, height);

    /// <summary>A place for a texture that is set later.</summary>
    public static RawImage RawImage(string name, float width, float height) => Node(name, new RawImage()).Sized(width, height);

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image Wash(string name, Color color) => Node(name, new Image { Color = color }).Fill();

    /// <summary>An unseen cover over the whole parent that stops the pointer.</summary>
    public static HitArea Blocker(string name) => Node(name, new HitArea()).Fill();

    /// <summary>An icon as a coloured sticker.</summary>
    public static Image Icon(string name, Icon icon, float size = 56, Tone? tone = null) =>
        Image(name, size, size).Set(image => image.Sprite = Chrome.Sticker(icon, size, tone));

    /// <summary>An icon in one flat colour.</summary>
    public static Image Sign(string name, Icon icon, float size, Color color) =>
        Image(name, Chrome.Sign(icon, size)).Sized(size, size).Tinted(color);

    private static LineLayout Line(string name, Axis axis, float spacing) =>
        Node(name, new LineLayout { Axis = axis, Spacing = spacing, FitWidth = true, FitHeight = true });

    private static Image Plate(string name, Sprite sprite, float width, float height) => Image(name, sprite).Sized(width, height);
}
