/*
 * Keeps a snapshot of the stage's child models and draws it as one coloured text in a card.
 * MakeStageInfo refills StageInfoList a frame later and, if the overlay is open by then, opens it
 * again to redraw. There is no per-frame method here: the caller passes the pad's masks to
 * CheckInput, which opens, closes and scrolls.
 */
namespace Vellica.DevTools.DebugMenu;

/// <summary>An overlay that lists the stage's models, those that are shown in green and the others in red.</summary>
public sealed class DebugStageContoroller : Component
{
    /// <summary>
    /// From this count on the card is 600 wide and the list scrolls; 30 models still get 300 and a
    /// fixed list.
    /// </summary>
    private const int LongList = 31;
    private const float ScrollStep = 4;

    private SceneObject _bg = null!;
    private Label _title = null!;
    private Label _menuRoot = null!;

    public List<StageInfoT> StageInfoList { get; } = [];

    public bool IsOpen { get; private set; }

    private float Scroll
    {
        get => _menuRoot.Box.AnchoredPosition.Y;
        set => _menuRoot.Box.AnchoredPosition = new Vector2(0, value);
    }

    public static DebugStageContoroller Layout() => Ui.Group("DebugStage").As<DebugStageContoroller>(overlay =>
    [
        Ui.Card("Bg", 300, 400).At(Anchor.TopRight, -Theme.Margin, -80).Hidden().Keep(out overlay._bg).With(
            overlay._title = Ui.Label("Title", Theme.Heading).Sized(240, 48).At(Anchor.Top, 0, -12),
            Ui.Group("View", overlay._menuRoot = Ui.Label("List", Theme.Paragraph with { Wrap = false }).At(Anchor.TopLeft))
                .Fill(24, 64, 24, 16).Masked()),
    ]);

    /// <summary>Reads the stage in the next frame, when the models that were just released are gone.</summary>
    public void MakeStageInfo() => StartRoutine(ReadStage());

    public void Open()
    {
        IsOpen = true;
        _bg.SetActive(true);
        _bg.Box.Width = StageInfoList.Count < LongList ? 300 : 600;
        Scroll = 0;
        DrawStageInfo();
    }

    public void Close()
    {
        IsOpen = false;
        _bg.SetActive(false);
        (_menuRoot.Text, Scroll) = ("", 0);
        CloseStageTitle();
    }

    /// <summary>An empty list leaves what the labels show.</summary>
    public void DrawStageInfo()
    {
        if (StageInfoList.Count == 0)
            return;

        DrawStageTitle(PartNames.Slice(StageInfoList.FirstOrDefault()?.StageName, 0, 3));
        // The bracketed colour goes before each name, and the two line breaks leave an empty line
        // between models.
        _menuRoot.Text = string.Concat(StageInfoList.Select(static model =>
            (model.IsActive ? "[00C54BFF]" : "[FF1818FF]") + model.StageName + "\n\n"));
    }

    public void DrawStageTitle(string title) => _title.Text = title;

    public void CloseStageTitle() => DrawStageTitle("");

    public void CheckInput(Pad trg, Pad on)
    {
        // Returns even after opening, so the X that opens the overlay isn't also taken as the X
        // that scrolls back to the top.
        if (!IsOpen)
        {
            if (trg.HasFlag(Pad.X))
                Open();
            return;
        }

        if (trg.HasFlag(Pad.B))
            Close();
        else if (trg.HasFlag(Pad.X))
            Scroll = 0;
        // Works on held buttons, 4 units a call; Y and A together cancel out. An offset left over
        // from the closing call doesn't last, since Open sets it to 0.
        if (StageInfoList.Count >= LongList)
            Scroll += (on.HasFlag(Pad.Y) ? ScrollStep : 0) - (on.HasFlag(Pad.A) ? ScrollStep : 0);
    }

    /// <summary>
    /// Clearing just before the refill means that repeated reads replace the list and don't add to
    /// it.
    /// </summary>
    private System.Collections.IEnumerator ReadStage()
    {
        yield return null;
        StageInfoList.Clear();
        StageInfoList.AddRange(
            StageManager.Instance.Owner.Children.Select(model => new StageInfoT(model.Name, model.ActiveSelf)));
        if (IsOpen)
            Open();
    }

    /// <summary>One model of the stage.</summary>
    public sealed record StageInfoT(string StageName, bool IsActive);
}
