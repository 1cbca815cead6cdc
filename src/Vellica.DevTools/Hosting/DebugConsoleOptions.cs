namespace Vellica.DevTools.Hosting;

/// <summary>The console that F1 shows and hides over any developer tool.</summary>
public sealed class DebugConsoleOptions : Component
{
    private const string ValueLine = "デバッグサンプル:値=";

    private SceneObject _dialog = null!;

    public static DebugConsoleOptions? Current { get; private set; }

    public bool IsDebugFlag { get; set => Log.Info($"デバッグサンプル:フラグ={field = value}"); }

    public int DebugSample { get; set => Log.Info(ValueLine + (field = value)); }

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

    public static void OnStartup() =>
        Current = Templates.Instantiate("dev/DebugConsole", Sys.CmnUI.GeneralUI).Require<DebugConsoleOptions>();

    public static Task OnSkipTutorial(TutorialProgress progress) => Sys.Repository.SkipTutorial([LocalStorage.UserID], progress);

    public static void DrawInGameHomePoint()
    {
        OnSkipTutorial(TutorialProgress.END).Forget();
        Log.Info("デバッグサンプル:関数呼び出し");
    }

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.F1))
            _dialog.SetActive(!_dialog.ActiveSelf);
    }

    [Template("dev/DebugConsole")]
    private static SceneObject Layout() => Ui.Group("DebugConsole").OnCanvas(UiOrder.Tutorial + 1).As<DebugConsoleOptions>(console =>
    [
        Ui.Dialog("Dialog", "Debug console", 800, 520,
            Ui.Column("Options", 16,
                Ui.CheckBox("Flag", nameof(IsDebugFlag)).OnChange(console, static (c, on) => c.IsDebugFlag = on),
                Ui.TextField("Sample", nameof(DebugSample))
                    .OnEndEdit(console, static (c, text) => c.DebugSample = int.TryParse(text, out var n) ? n : c.DebugSample),
                Ui.TextField("ItemId", "DbgitemId").OnEndEdit(console, static (c, text) => c.DbgitemId_ = text),
                Ui.TextField("Amount", "AddItemVAl")
                    .OnEndEdit(console, static (c, text) => c.AddItemVAl_ = int.TryParse(text, out var n) ? n : c.AddItemVAl_))
                .At(Anchor.Top, 0, -64),
            Ui.Footer(
                Ui.No("Close").OnClick(console, static c => c._dialog.SetActive(false)),
                Ui.Button("SkipTutorial", "Skip tutorial").OnClick(console, static _ => DrawInGameHomePoint())))
            .Hidden().Keep(out console._dialog),
    ]).Owner;
}
