using R3;

namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>A button that widens for a moment to name a model of its slot. Clicks meanwhile step to the next.</summary>
public sealed class TavoroEditButton : Component
{
    private const float WidenedWidth = 135;

    public float ExecTime = 1;
    public Chara3DModel Parts;

    private float ExecTimer;
    private string backupText = "";
    private Vector2 backupSize;

    /// <summary>The index of the model that is named.</summary>
    public ReactiveProperty<int> ClickCount { get; } = new();

    /// <summary>The button is widened.</summary>
    public bool PartsExec { get; private set; }

    private Button Button => Require<Button>();

    protected override void Start()
    {
        (backupText, backupSize) = (Button.Label.Text, Button.Box.Size);
        Button.Clicked.AddListener(Broaden);
    }

    protected override void Update()
    {
        if (PartsExec && (ExecTimer -= Time.Delta) < 0)
            (PartsExec, Button.Label.Text, Button.Box.Size) = (false, backupText, backupSize);
    }

    private void Broaden()
    {
        var models = Common.GetDataBaseEditData()!;
        if (PartsExec && models.GetSize(Parts) is > 0 and var count)
            ClickCount.Value = (ClickCount.Value + 1) % count;
        (ExecTimer, PartsExec) = (ExecTime, true);
        Button.Box.Size = backupSize with { X = WidenedWidth };
        Button.Label.Text = models.GetModelName(Parts, ClickCount.Value);
    }
}
