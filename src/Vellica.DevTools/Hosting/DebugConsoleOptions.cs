/*
 * Holds a few debug options and a hidden dialog that edits them. OnStartup instantiates the
 * template built by Layout and keeps the component in Current; Start then copies the option values
 * into the widgets. Edits in the widgets go straight to the property setters, which store and log
 * but raise no event. Code that changes an option elsewhere calls OnPropertyChanged, which
 * refreshes the widgets and then tells the listeners.
 */
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;
using PropertyChangedEventHandler = System.ComponentModel.PropertyChangedEventHandler;

namespace Vellica.DevTools.Hosting;

/// <summary>The console that F1 shows and hides over any developer tool.</summary>
public sealed class DebugConsoleOptions : Component, System.ComponentModel.INotifyPropertyChanged
{
    private const string ValueLine = "デバッグサンプル:値=";

    private SceneObject _dialog = null!;
    private Toggle _flag = null!;
    private TextField _sample = null!;
    private TextField _itemId = null!;
    private TextField _amount = null!;

    /// <summary>
    /// Kept apart from the public event because the two take different delegate types;
    /// OnPropertyChanged has to raise both.
    /// </summary>
    private PropertyChangedEventHandler? InterfacePropertyChangedEventHandler;

    /// <summary>Raised by <see cref="OnPropertyChanged"/>, for an option changed behind the console's back: the options and the name.</summary>
    public event Action<DebugConsoleOptions, string>? PropertyChanged;

    /// <summary>The same change for a listener that knows only the standard interface; it is raised after ours.</summary>
    event PropertyChangedEventHandler? System.ComponentModel.INotifyPropertyChanged.PropertyChanged
    {
        add => InterfacePropertyChangedEventHandler += value;
        remove => InterfacePropertyChangedEventHandler -= value;
    }

    /// <summary>
    /// Null until OnStartup has run, which DevHost.Open does after any sign-in and before it opens
    /// the tool.
    /// </summary>
    public static DebugConsoleOptions? Current { get; private set; }

    private int DebugSampleVal;

    /// <summary>Kept by the game manager, where the game's own code reads it.</summary>
    public bool IsDebugFlag { get => GameManager.IsDebugFlag; set => Log.Info($"デバッグサンプル:フラグ={GameManager.IsDebugFlag = value}"); }

    /// <summary>
    /// The assignment sits inside the log argument, so the value is stored before the line is
    /// written.
    /// </summary>
    public int DebugSample { get => DebugSampleVal; set => Log.Info(ValueLine + (DebugSampleVal = value)); }

    /// <summary>
    /// The initializer fills the backing field without running the setter, so the starting value is
    /// not logged.
    /// </summary>
    public string DbgitemId_ { get; set => Log.Info("アイテムID:値=" + (field = value)); } = "c4ca4238-a0b9-2382-0dcc-109a6f75849b";

    public int AddItemVAl_
    {
        get;
        set
        {
            field = value;
            Log.Info(ValueLine + DebugSample);
        }
    } = 1;

    /// <summary>
    /// Needs the template to be registered already; DevHost.Open registers this assembly's
    /// templates first.
    /// </summary>
    public static void OnStartup() =>
        Current = Templates.Instantiate("dev/DebugConsole", Sys.CmnUI.GeneralUI).Require<DebugConsoleOptions>();

    /// <summary>Tells the console and any other listener that an option has a new value.</summary>
    public void OnPropertyChanged(string name)
    {
        // The widgets are refreshed before any listener runs, so a listener that throws cannot
        // leave them stale.
        ShowOptions();
        PropertyChanged?.Invoke(this, name);
        InterfacePropertyChangedEventHandler?.Invoke(this, new PropertyChangedEventArgs(name));
    }

    /// <summary>Skips the rest of the tutorial, without waiting for the server.</summary>
    public static void DBG() => OnSkipTutorial(TutorialProgress.END).Forget();

    public static Task OnSkipTutorial(TutorialProgress progress) => Sys.Repository.SkipTutorial([LocalStorage.UserID], progress);

    public static void DrawInGameHomePoint()
    {
        // The skip is started and not awaited, so the log line records the call, not that the
        // server has answered.
        DBG();
        Log.Info("デバッグサンプル:関数呼び出し");
    }

    protected override void Start() => ShowOptions();

    protected override void Update()
    {
        // The key is read on the outer group, not on the dialog, so it still works while the
        // dialog is hidden.
        if (Keyboard.WentDown(Key.F1))
            _dialog.SetActive(!_dialog.ActiveSelf);
    }

    private void ShowOptions()
    {
        // Set without notifying, or the refresh would come back through OnChange into the
        // IsDebugFlag setter and log a change nobody made.
        _flag.SetWithoutNotify(IsDebugFlag);
        _sample.Text = $"{DebugSample}";
        _itemId.Text = DbgitemId_;
        _amount.Text = $"{AddItemVAl_}";
    }

    /// <summary>
    /// The number fields fall back to the present value when the text is not an integer: with
    /// DebugSample at 5, typing "abc" assigns 5 again, which still logs a line.
    /// </summary>
    [Template("dev/DebugConsole")]
    private static SceneObject Layout() => Ui.Group("DebugConsole").OnCanvas(UiOrder.Tutorial + 1).As<DebugConsoleOptions>(console =>
    [
        Ui.Dialog("Dialog", "Debug console", 800, 520,
            Ui.Column("Options", 16,
                ScreenTool.Captioned("Flag", console._flag = Ui.CheckBox("Flag", nameof(IsDebugFlag))
                    .OnChange(console, static (c, on) => c.IsDebugFlag = on)),
                ScreenTool.Captioned("Sample", console._sample = Ui.TextField("Sample", nameof(DebugSample))
                    .OnEndEdit(console, static (c, text) => c.DebugSample = int.TryParse(text, out var n) ? n : c.DebugSample)),
                ScreenTool.Captioned("Item", console._itemId = Ui.TextField("ItemId", "DbgitemId")
                    .OnEndEdit(console, static (c, text) => c.DbgitemId_ = text)),
                ScreenTool.Captioned("Amount", console._amount = Ui.TextField("Amount", "AddItemVAl")
                    .OnEndEdit(console, static (c, text) => c.AddItemVAl_ = int.TryParse(text, out var n) ? n : c.AddItemVAl_)))
                .At(Anchor.Top, 0, -64),
            Ui.Footer(
                Ui.No("Close").OnClick(console, static c => c._dialog.SetActive(false)),
                Ui.Button("SkipTutorial", "Skip tutorial").OnClick(console, static _ => DrawInGameHomePoint())))
            .Hidden().Keep(out console._dialog),
    ]).Owner;
}
