using R3;

namespace Vellica.DevTools.LiveViewers.Editing;

/// <summary>A button that widens for a moment to name a model of its slot. Clicks meanwhile step to the next.</summary>
public class TavoroEditButton : Component
{
    private const float WidenedWidth = 135;

    public float ExecTime = 1;
    public Chara3DModel Parts;

    private float ExecTimer;
    private string backupText = "";
    private Vector2 backupSize;
    private protected DataBaseEditData EditData = null!;

    /// <summary>The index of the model that is named.</summary>
    public ReactiveProperty<int> ClickCount { get; } = new();

    /// <summary>The button is widened.</summary>
    public bool PartsExec { get; private set; }

    private Button Button => Require<Button>();

    /// <summary>The label and size that the button comes back to are those it was made with.</summary>
    protected override void Awake()
    {
        EditData = Common.GetDataBaseEditData()!;
        (backupText, backupSize) = (Button.Label.Text, Button.Box.Size);
    }

    /// <summary>What a variant does with each index that the clicks choose; the plain button only names it.</summary>
    public virtual void ClickCountSubscribe()
    {
        // Naming the model is all that the plain button does.
    }

    protected override void Start()
    {
        ClickCountSubscribe();
        Button.Clicked.AddListener(Broaden);
    }

    private void Broaden()
    {
        // The count passes the end of the list before it wraps: its listeners hear both.
        if (PartsExec && EditData.GetSize(Parts) is > 0 and var count)
        {
            ClickCount.Value++;
            ClickCount.Value %= count;
        }

        (ExecTimer, PartsExec) = (ExecTime, true);
        Button.Box.Size = backupSize with { X = WidenedWidth };
        Button.Label.Text = EditData.GetModelName(Parts, ClickCount.Value);

        // Each click counts the one timer down once more, so that quick clicks bring the button back sooner.
        StartRoutine(UpdateAnimBroaden(Button));
    }

    private System.Collections.IEnumerator UpdateAnimBroaden(Button button)
    {
        while ((ExecTimer -= Time.Delta) >= 0)
            yield return null;
        (ExecTimer, PartsExec, button.Box.Size, button.Label.Text) = (0, false, backupSize, backupText);
    }
}
