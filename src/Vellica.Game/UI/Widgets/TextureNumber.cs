namespace Vellica.Game.UI.Widgets;

/// <summary>A number drawn with digit sprites, of which those that change can bounce.</summary>
public sealed class TextureNumber : Component
{
    private const int MAX_NUMBER_OF_DIGIT = 10;
    private const string Bounce = "Number_Add";

    private static readonly string[] typeBSpriteName = DigitNames(NumberType.TypeB);
    private static readonly string[] typeKSpriteName = DigitNames(NumberType.TypeK);

    private Pivot _pivot;
    private NumberType _type;
    private uint _value;
    private long drawValue = -1;

    // The units' slot, of which the other slots are copies.
    private NamedImage _numberBase = null!;

    // The units come first.
    private NamedImage[] _digits = [];

    public enum Pivot { Left = 0, Right = 1, Center = 2 }

    public enum NumberType { TypeB = 0, TypeK = 1 }

    public uint Value
    {
        get => _value;
        set
        {
            _value = value;
            SetNumbers();
        }
    }

    /// <summary>The object's place is the centre of the first digit, of the last, or of the whole number.</summary>
    public static TextureNumber Layout(string name, NumberType type = NumberType.TypeB, Pivot pivot = Pivot.Right) =>
        Ui.Group(name, 0, 0).As<TextureNumber>(number =>
        {
            (number._type, number._pivot) = (type, pivot);
            number._numberBase = DigitLayout(WidthOf(type));
            number._digits = [number._numberBase, .. Enumerable.Range(1, MAX_NUMBER_OF_DIGIT - 1).Select(_ => number.CopyOfBase())];
            return [.. Enumerable.Reverse(number._digits)];
        });

    public void SetNumbers() => Draw(animated: false);

    public void SetValueAnim(uint value)
    {
        _value = value;
        Draw(animated: true);
    }

    public void SetDigitPos(int count)
    {
        var units = _pivot switch { Pivot.Left => count - 1, Pivot.Center => (count - 1) / 2f, _ => 0 };
        for (var i = 0; i < count; i++)
            _digits[i].Box.AnchoredPosition = new((units - i) * (WidthOf(_type) - 4), 0);
    }

    protected override void OnEnable() => SetNumbers();

    private static string[] DigitNames(NumberType type) => [.. Enumerable.Range(0, 10).Select(digit => $"NUM_{type}_{digit:00}")];

    private static float WidthOf(NumberType type) => type == NumberType.TypeB ? 32 : 40;

    private static NamedImage DigitLayout(float width) =>
        Ui.Node("Digit", new NamedImage { Atlas = LocalResourceManager.CommonAtlas }).Sized(width, width * 1.25f).Hidden()
            .Animated(new UiClip("wait").Scale("", (0, 1)), new UiClip(Bounce, 0.25f)
                .Scale("", (0, 1.5f), (0.25f, 1, Ease.OutBack)));

    private NamedImage CopyOfBase()
    {
        var copy = _numberBase.Owner.CloneOffstage();
        copy.Name = _numberBase.Owner.Name;
        return copy.Require<NamedImage>();
    }

    private void Draw(bool animated)
    {
        if (_value == drawValue)
            return;
        var (rest, old, count) = (_value, drawValue, 0);
        foreach (var digit in _digits)
        {
            var isShown = count == 0 || rest > 0;
            digit.Owner.SetActive(isShown);
            if (!isShown)
                continue;
            digit.SpriteName = (_type == NumberType.TypeB ? typeBSpriteName : typeKSpriteName)[rest % 10];
            if (animated && (rest % 10 != old % 10 || (old == 0 && count > 0)))
                digit.Require<Animator>().Play(Bounce, 0);
            (rest, old, count) = (rest / 10, old / 10, count + 1);
        }

        SetDigitPos(count);
        drawValue = _value;
    }
}
