/*
 * Composes a JSON document of server addresses, with three of them enciphered under the IV on
 * screen and the rest in clear. Layout builds the controls, then Start fills them from the save
 * file and connects the buttons. Create makes the document, shows it in the result field and
 * stores every input; the other buttons store nothing there. Copy and Save take whatever text the
 * result field holds, so they do nothing until it has some.
 */
using System.Text;
using System.Text.Json;

namespace Vellica.DevTools.Addresses;

/// <summary>Composes the document from which the title learns the server's addresses.</summary>
public sealed class UrlJsonTool : Component
{
    /// <summary>
    /// Paired by position with Choices, both on loading and on storing, so a change of order in one
    /// needs the same change in the other.
    /// </summary>
    private static readonly string[] ChoiceKeys = ["UrlJson_apiUrl1", "UrlJson_apiUrl2", "UrlJson_userUrl", "UrlJson_target"];

    /// <summary>
    /// Layout assigns the controls, which are null until the screen is built.
    /// </summary>
    private TextField textAbpath = null!;
    private TextField textIvKey = null!;
    private TextField textConvert = null!;
    private Dropdown dropApiUrl1 = null!;
    private Dropdown dropApiUrl2 = null!;
    private Dropdown dropUserUrl = null!;
    private Dropdown dropTarget = null!;
    private Button reviewChangeButton = null!;
    private Button masterCreateButton = null!;
    private Button ivCreateButton = null!;
    private Button urlJsonCreateButton = null!;
    private Button clipboardCopyButton = null!;
    private Button fileSaveButton = null!;

    public string Json => textConvert.Text;

    /// <summary>The four lists run in parallel: one index chooses the same environment in each.</summary>
    private Dropdown[] Choices => [dropApiUrl1, dropApiUrl2, dropUserUrl, dropTarget];

    /// <summary>Where the saved document waits to be put on the content server, under the name that the title asks for.</summary>
    public static string SavePath =>
        Path.Combine(DataFolder.Root, "DebugData", GameManager.Settings.AppVersion + ConnectionSettings.UrlInfoSuffix);

    protected override void Start()
    {
        // The texts and lists are filled before any button is connected. On a first run the lists
        // stand at index 0, the IV is the one from the settings and the result is empty.
        var save = DataFolder.SaveFile;
        textAbpath.Text = save.Get("UrlJson_abPath", "assetbundle/00/");
        textIvKey.Text = save.Get("UrlJson_ivKey", GameManager.Settings.UrlInfoIv);
        textConvert.Text = save.Get("UrlJson_encryptData", "");
        // What is stored is the index, not the address, so reordering a list's options in Layout
        // changes what an old save selects.
        foreach (var (list, key) in Choices.Zip(ChoiceKeys))
            list.Value = save.Get(key, 0);

        ivCreateButton.OnClick(this, static tool => tool.OnClickIvCreateEvent());
        urlJsonCreateButton.OnClick(this, static tool => tool.OnClickCreateJsonEvent());
        clipboardCopyButton.OnClick(this, static tool => tool.OnClickClipboardCopyEvent());
        fileSaveButton.OnClick(this, static tool => tool.OnClickFileSaveEvent());
        // The number is a position in all four lists: 1 selects the review entry, 0 the master
        // one.
        reviewChangeButton.OnClick(this, static tool => tool.OnChangeButtonEvent(1));
        masterCreateButton.OnClick(this, static tool => tool.OnChangeButtonEvent(0));
    }

    /// <summary>
    /// A document already shown keeps the IV it was made with until Create is pressed again.
    /// </summary>
    private void OnClickIvCreateEvent() => textIvKey.Text = EncryptTool.CreateIv();

    private void OnChangeButtonEvent(int index) => Array.ForEach(Choices, list => list.Value = index);

    // An IV that the cipher cannot take raises its error before anything is shown or stored.
    private void OnClickCreateJsonEvent()
    {
        static string Chosen(Dropdown list) => list.Options[list.Value];
        // One IV serves all three enciphered addresses and travels in the document as ivKey, so
        // that a reader holding the key can decipher them. The asset path and the target stay in
        // clear.
        var record = new UrlInfoDataModel
        {
            abpath = textAbpath.Text,
            apiurl1 = CryptionManager.GetEncryptString(Chosen(dropApiUrl1), textIvKey.Text),
            apiurl2 = CryptionManager.GetEncryptString(Chosen(dropApiUrl2), textIvKey.Text),
            userurl = CryptionManager.GetEncryptString(Chosen(dropUserUrl), textIvKey.Text),
            target = Chosen(dropTarget),
            ivKey = textIvKey.Text,
        };
        // The result is shown before storing, because Store reads it back from the field.
        textConvert.Text = JsonFormatter.ToPrettyPrint(JsonSerializer.Serialize(record, JsonHandler.Options), JsonFormatter.IndentType.Space, 4);
        DataFolder.SaveFile.Batch(Store);
    }

    private void OnClickClipboardCopyEvent()
    {
        if (Json != "")
            Clipboard.Text = Json;
    }

    private void OnClickFileSaveEvent()
    {
        // With no document yet, no file is written and no notice appears.
        if (Json == "")
            return;
        try
        {
            // GetBytes adds no byte order mark, so the file holds just the field's text in UTF-8.
            AtomicFile.Write(SavePath, Encoding.UTF8.GetBytes(Json));
            Notices.Show("URL info", $"Saved as\n{SavePath}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only a failure of the disk or of access rights becomes a notice; any other exception
            // passes on to the caller.
            Notices.Show("URL info", $"It could not be saved:\n{error.Message}");
        }
    }

    private void Store()
    {
        // Counterpart of Start: a key renamed here must be renamed there too, or the value comes
        // back as its default.
        var save = DataFolder.SaveFile;
        save.Set("UrlJson_abPath", textAbpath.Text);
        save.Set("UrlJson_ivKey", textIvKey.Text);
        save.Set("UrlJson_encryptData", textConvert.Text);
        foreach (var (list, key) in Choices.Zip(ChoiceKeys))
            save.Set(key, list.Value);
    }

    [Template("dev/UrlJsonTool")]
    private static SceneObject Layout() => Ui.Screen<UrlJsonTool>(tool =>
    {
        // Each list names the master environment first and review second, the order on which
        // OnChangeButtonEvent and the stored indexes rely. All four must be assigned before the
        // node list below is built, because it reads them through Choices.
        string[] servers = [UrlConst.Http, "https://review.example.com/"];
        (tool.dropApiUrl1, tool.dropApiUrl2) = (Ui.Dropdown("ApiUrl1", 440, servers), Ui.Dropdown("ApiUrl2", 440, servers));
        tool.dropUserUrl = Ui.Dropdown("UserUrl", 440, UrlConst.AssetBundle, servers[1]);
        tool.dropTarget = Ui.Dropdown("Target", 440, "master", "review");
        return
        [
            ScreenTool.Frame("URL info"),
            Ui.Column("Fields", 12,
            [
                ScreenTool.Captioned("Assets", tool.textAbpath = Ui.TextField("Abpath", "").Wide(440)),
                .. tool.Choices.Select(list => (UiNode)ScreenTool.Captioned(list.Owner.Name, list)),
                ScreenTool.Captioned("IV", tool.textIvKey = Ui.TextField("Iv", "").Wide(440)),
            ]).At(Anchor.Centre, -310),
            tool.textConvert = Ui.TextField("Json", "", width: 580, height: 460).At(Anchor.Centre, 320),
            Ui.Footer(
                tool.masterCreateButton = Ui.Button("Master", "Master", Theme.Secondary).Small(),
                tool.reviewChangeButton = Ui.Button("Review", "Review", Theme.Secondary).Small(),
                tool.ivCreateButton = Ui.Button("CreateIv", "New IV", Theme.Secondary).Small(),
                tool.urlJsonCreateButton = Ui.Button("Create", "Create").Small(),
                tool.clipboardCopyButton = Ui.Button("Copy", "Copy", Theme.Secondary).Small(),
                tool.fileSaveButton = Ui.Button("Save", "Save", Theme.Secondary).Small()),
        ];
    });

    /// <summary>
    /// The path repeats the one in Layout's Template attribute; change both together.
    /// </summary>
    [DevTool("url-info", "composes the document that names the server's addresses")]
    public sealed class Entry() : ScreenTool("dev/UrlJsonTool");
}
