using static Vellica.Game.Core.Dialogs.DialogDef;

namespace Vellica.Game.Core.Dialogs;

/// <summary>The common dialog: a title, a message with links, and up to three buttons. <see cref="GameManager"/> opens it.</summary>
public sealed partial class CmnModalDialogController : Component
{
    public Action? onDestroyed;

    private const int MaxButtonFont = 6;

    // The panel's width is this many units; the buttons' places are given in them.
    private const float ButtonPart_Margin = 12;
    private const float TwoButton_Margin = 2;
    private const float ThreeButton_Margin = 4;

    private Window DialogPanel = null!;
    private SceneObject? DialogMask;
    private Label MessageText = null!;
    private SceneObject GridContent = null!;
    private SceneObject GridTextContent = null!;
    private RawImage GridTextImage = null!;
    private Label GridTextItemName = null!;
    private Label GridTextItemDec = null!;
    private SceneObject _emblemPlace = null!;
    private Image _emblem = null!;
    private BackgroundCover _cover = null!;
    private Button[] _buttons = [];
    private bool _followsText;
    private CONTENT_VARIATION m_ContentVriation;
    private Texture? m_Tex2D;

    // Where each text stands in the list given to CmnDialog. The first label has a name for each use.
    private enum KINDARGS
    {
        TITLE = 0,
        MESSAGE = 1,
        LIMIT = 2,
        YES = LIMIT,
        CLOSE = LIMIT,
        OK = LIMIT,
        NEXT = LIMIT,
        BACK = LIMIT,
        NO = 3,
        ITEMNAME = 3,
        OTHER = 4,
        ITEMDEC = 4,
        END = 5,
    }

    /// <summary>Null when the dialog was given no label for it.</summary>
    public Button? Btn1st => ButtonAt(0);

    /// <inheritdoc cref="Btn1st"/>
    public Button? Btn2nd => ButtonAt(1);

    /// <inheritdoc cref="Btn1st"/>
    public Button? Btn3rd => ButtonAt(2);

    /// <summary>A dialog controller of the scene, or a new one on an empty object when the scene has none.</summary>
    public static CmnModalDialogController Instance =>
        World.Find<CmnModalDialogController>() ?? new SceneObject(nameof(CmnModalDialogController)).Add<CmnModalDialogController>();

    public static void DialogMaskSet(CmnModalDialogController? dialog, bool flag)
    {
        if (dialog != null)
            dialog.DialogMask?.SetActive(flag);
    }

    /// <summary>Fills the dialog from its title, its message and the buttons' labels. Answers null if one of the first two is lacking.</summary>
    public CmnModalDialogController? CmnDialog(params string?[] texts)
    {
        if (texts.Length < (int)KINDARGS.LIMIT)
        {
            Log.Warning("error insufficient args ...");
            return null;
        }

        string Text(KINDARGS place) => texts.ElementAtOrDefault((int)place) ?? "";
        DialogPanel.Title.Text = Text(KINDARGS.TITLE);
        DialogPanel.Title.Owner.Parent!.SetActive(Text(KINDARGS.TITLE) != "");
        DialogPanelSelset(this, m_ContentVriation);
        if (m_ContentVriation == CONTENT_VARIATION.GRID_TEXT)
        {
            // Without a picture the template's own stays.
            if (m_Tex2D != null)
                GridTextImage.Texture = m_Tex2D;
            GridTextItemName.Text = Text(KINDARGS.ITEMNAME);
            GridTextItemDec.Text = Text(KINDARGS.ITEMDEC);
            SetButtons([Text(KINDARGS.OK)]);
        }
        else if (m_ContentVriation == CONTENT_VARIATION.TEXT)
        {
            // A dialog without a message has no message at all, so nothing in it can be a link.
            SetMessage(Text(KINDARGS.MESSAGE));
            MessageText.Owner.SetActive(MessageText.Text != "");
            LayOutButtons(SetButtons([.. texts.Skip((int)KINDARGS.LIMIT).Select(label => string.Concat((label ?? "").Take(MaxButtonFont)))]));
        }

        return this;
    }

    /// <summary>Call it before <see cref="CmnDialog"/>.</summary>
    public void DialogVariationType(CONTENT_VARIATION variation, Texture? picture) => (m_ContentVriation, m_Tex2D) = (variation, picture);

    /// <summary>Shows the parts of a variation's content and hides the others'. A value that names no variation changes nothing.</summary>
    public static void DialogPanelSelset(CmnModalDialogController dialog, CONTENT_VARIATION variation)
    {
        if (!Enum.IsDefined(variation))
            return;
        dialog.MessageText.Owner.SetActive(variation == CONTENT_VARIATION.TEXT);
        dialog.GridContent.SetActive(variation == CONTENT_VARIATION.GRID);
        dialog.GridTextContent.SetActive(variation == CONTENT_VARIATION.GRID_TEXT);
    }

    public void DialogBackGroundOn() => _cover.ShowBackground(true);

    public void DialogBackGroundOff() => _cover.ShowBackground(false);

    public void SetBackGroundFilter(float alpha, float r, float g, float b) => _cover.ShowFilter(alpha, r, g, b);

    public void BackGroundFilterOff() => _cover.HideFilter();

    /// <summary>Puts a drawn icon with rays over the message, for news that deserves a picture.</summary>
    public CmnModalDialogController SetEmblem(Icon icon, Tone? tone = null)
    {
        _emblem.Sprite = Chrome.Sticker(icon, EmblemSize, tone ?? Theme.Primary);
        _emblemPlace.SetActive(true);
        MessageText.Fill(MessageSides, EmblemRoom + MessageTop, MessageSides, MessageFoot);
        FitHeight();
        return this;
    }

    /// <summary>Switch it off for a message that holds what a player wrote.</summary>
    public void SetMessageRichTextEnable(bool flag) => MessageText.Markup = flag;

    public Label? GetMessage() => MessageText.Text == "" ? null : MessageText;

    public void DialogLayerChange(int layer, int sortingLayer)
    {
        // The dialog always stands over the scene, whatever layer is asked for.
    }

    public void DialogDelete()
    {
        // The opener destroys the dialog.
    }

    protected override void OnDestroy() => onDestroyed?.Invoke();

    private Button? ButtonAt(int index) => _buttons[index].Owner.ActiveSelf ? _buttons[index] : null;

    private void SetMessage(string message)
    {
        MessageText.Text = message;
        FitHeight();
    }

    private float EmblemRoom => _emblemPlace.ActiveSelf ? EmblemSize + Theme.Gap : 0;

    // The resizable dialog grows and shrinks with its message; the plain one only shrinks from its full height, so a
    // short message leaves no empty card.
    private void FitHeight()
    {
        var most = _followsText ? 640 : PlainHeight;
        DialogPanel.Box.Height = Math.Clamp(
            MessageText.PreferredHeight + EmblemRoom + 232, Math.Min(344 + EmblemRoom, most), most);
    }

    /// <summary>Labels the buttons, in order, and hides each that has no label. Answers those kept.</summary>
    private Button[] SetButtons(string[] labels)
    {
        for (var i = 0; i < _buttons.Length; i++)
        {
            _buttons[i].Label.Text = labels.ElementAtOrDefault(i) ?? "";
            _buttons[i].Owner.SetActive(_buttons[i].Label.Text != "");
        }

        var kept = Array.FindAll(_buttons, button => button.Owner.ActiveSelf);
        for (var i = 0; i < kept.Length; i++)
            kept[i].Toned(ToneOf(kept[i].Label.Text, isLast: i == kept.Length - 1));
        return kept;
    }

    // The kept buttons are taken in order, whatever places their labels had, and move from where the template puts them;
    // one alone, or the middle one of three, stands in the middle.
    private void LayOutButtons(Button[] kept)
    {
        var unit = DialogPanel.Box.Width / ButtonPart_Margin;
        switch ((BUTTON_POS)kept.Length)
        {
            case BUTTON_POS.THREE:
                MoveBy(kept[0], -unit * ThreeButton_Margin);
                PlaceAt(kept[1], 0);
                MoveBy(kept[2], unit * ThreeButton_Margin);
                break;
            case BUTTON_POS.TWO:
                // The second of two moves two units, whatever the first's margin.
                MoveBy(kept[0], -unit * TwoButton_Margin);
                MoveBy(kept[1], unit * 2);
                break;
            case BUTTON_POS.ONE:
                PlaceAt(kept[0], 0);
                break;
        }
    }

    private static void MoveBy(Button button, float x) => PlaceAt(button, button.Box.AnchoredPosition.X + x);

    private static void PlaceAt(Button button, float x) => button.Box.AnchoredPosition = button.Box.AnchoredPosition with { X = x };

    private static Tone ToneOf(string label, bool isLast) => label switch
    {
        "はい" => Theme.Primary,
        "いいえ" or "とじる" or "キャンセル" or "もどる" => Theme.Secondary,
        _ => isLast ? Theme.Primary : Theme.Secondary,
    };
}
