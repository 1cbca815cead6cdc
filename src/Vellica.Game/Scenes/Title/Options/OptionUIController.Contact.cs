namespace Vellica.Game.Scenes.Title.Options;

// The contact form of the other tab. The game has no mailbox of its own: sending copies a note for whoever runs the server,
// with the player's friend code, and opens the server's contact page, which says how to pass it on.
public sealed partial class OptionUIController
{
    private const string ContactTitle = "お問い合わせ";

    private static readonly string[] CONTACT_TITLE_TEXT = ["ふぐあい", "アカウント・引継ぎ", "ごいけん・ごようぼう", "そのほか"];

    private Dropdown _contactTitle = null!;

    // The subject (0) and the message (1).
    private readonly TextField[] _inputContactText = new TextField[2];

    // The field that was typed in last, which takes the caret again when the form opens.
    private int _inputContactTextIndex;

    private UiRect ContactPage() => Ui.Window("Contact", ContactTitle, HelpWidth, HelpHeight,
            Ui.Column("Form", 14,
                FormRow("Kind", "しゅるい",
                    _contactTitle = Ui.Dropdown("ContactTitle", 420, CONTACT_TITLE_TEXT).OnChange(this, static (u, _) => u.OnClickContactTitleSelect())),
                FormRow("Subject", "けんめい", ContactField(0, "ContactSubject", "ひとことで", 64, maxLength: 40)),
                FormRow("Body", "ないよう", ContactField(1, "ContactBody", "なにが おきたか、くわしく おしえてね", 150, maxLength: 400)),
                Ui.Label("Note", "「おくる」を押すと、ないようと トモダチコードを コピーして\nお問い合わせページを ひらきます。パスワードは 書かないでね。", Theme.Caption)
                    .Sized(800, 64)).Set(form => form.Align = Anchor.Left).At(Anchor.TopLeft, 88, -80),
            Ui.Footer(Ui.Yes("おくる").Cmn(SE.OK).OnClick(this, static u => u.OnClickContactSend())))
        .At(Anchor.Centre).Popping().Hidden().Box;

    private static LineLayout FormRow(string name, string text, Component field) =>
        Ui.Row(name, Theme.Gap, Ui.Label("Name", text, Theme.StrongLeft).Sized(140, 64), field).Set(row => row.Align = Anchor.TopLeft);

    private TextField ContactField(int index, string name, string placeholder, float height, int maxLength) =>
        _inputContactText[index] = Ui.TextField(name, placeholder, 640, maxLength, height)
            .Set(field => field.Focused.Bind(this, (u, _) => u.OnClickContactEntry(index)));

    private void OpenContactPage()
    {
        _impPage[6]!.SetActive(true);
        _inputContactText[_inputContactTextIndex].Focus();
    }

    /// <summary>Remembers the field that the player is typing in.</summary>
    private void OnClickContactEntry(int field)
    {
        if (IsGuarded)
            return;
        _inputContactTextIndex = field;
    }

    // The kind is read when the note is sent; choosing one only sounds.
    private void OnClickContactTitleSelect()
    {
        if (IsGuarded)
            return;
        GM.PlaySE(SE.SELECT_03);
    }

    /// <summary>Copies the note and opens the contact page; a form with no message, or whose page did not open, stays open and says so.</summary>
    private void OnClickContactSend()
    {
        if (IsGuarded)
            return;
        if (string.IsNullOrWhiteSpace(_inputContactText[1].Text))
        {
            Notices.Show(ContactTitle, "ないようを 書いてね。", () => _inputContactText[_inputContactTextIndex = 1].Focus());
            return;
        }

        Clipboard.Text = ContactNote(CONTACT_TITLE_TEXT[_contactTitle.Value], _inputContactText[0].Text, _inputContactText[1].Text);
        // A page that did not open is said, and the form keeps what she wrote for the next try.
        if (!InfoPages.OpenContactForm())
            return;
        foreach (var page in _impPage)
            page?.SetActive(false);
        _impPageBg.SetActive(false);
        foreach (var field in _inputContactText)
            field.Text = "";
        _contactTitle.SetWithoutNotify(0);
        _inputContactTextIndex = 0;
        Notices.Show(ContactTitle, "ないようを コピーしました。\nひらいたページの あんないに そって つたえてね。");
    }

    /// <summary>The note that the player passes on, with what the person who reads it needs to find her.</summary>
    public static string ContactNote(string kind, string subject, string message) => string.Join('\n',
        $"【しゅるい】{kind}",
        $"【けんめい】{(string.IsNullOrWhiteSpace(subject) ? "（なし）" : subject.Trim())}",
        $"【ないよう】{message.Trim()}",
        $"【トモダチコード】{(string.IsNullOrEmpty(LocalStorage.FriendCode) ? "-" : LocalStorage.FriendCode)}",
        $"【バージョン】{GameData.AppVersion}");
}
