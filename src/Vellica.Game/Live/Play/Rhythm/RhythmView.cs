namespace Vellica.Game.Live.Play.Rhythm;

/// <summary>The HUD of the rhythm sequences: the templates of ribbons and hearts, the comments and the finale's banner.</summary>
public sealed class RhythmView : Component
{
    private UiRect _ribbons = null!;

    // These have no parent, so only their copies are ever seen: a ribbon of each shape, the two hearts and the tail.
    private readonly RibbonView?[] refRibbon = new RibbonView?[RibbonPath.Shapes];
    private HeartView HeartSingleBaseObj = null!;
    private HeartView HeartLongBaseObj = null!;
    private TailView HeartLongTailObj = null!;

    public CommentStream Comments { get; private set; } = null!;

    public UiRect Guide { get; private set; } = null!;

    public static RhythmView Layout() => Ui.Group("RhythmAction").As<RhythmView>(static view =>
        [
            view.Comments = CommentStream.Layout(),
            view.Guide = HudKit.Guide("FinaleGuide", "Guide_Finale", "さいごまで ハートをタップ！"),
            view._ribbons = Ui.Group("RythmAction"),
        ])
        .Set(static view =>
        {
            for (var shape = 1; shape <= RibbonPath.Shapes; shape++)
                view.refRibbon[shape - 1] = RibbonView.Layout(shape);
        })
        .Set(static view => (view.HeartSingleBaseObj, view.HeartLongBaseObj, view.HeartLongTailObj) =
            (HeartView.Single(), HeartView.Long(), TailView.Layout()));

    /// <summary>Adds a ribbon beneath the earlier ones, whose last hearts are the ones to watch.</summary>
    /// <param name="shape">From 1; a number out of range takes the nearest shape.</param>
    public RibbonView AddRibbon(int shape)
    {
        // A sequence made after the first display let the templates go, as a viewer's next live, makes its own again.
        var index = Math.Clamp(shape, 1, RibbonPath.Shapes) - 1;
        var template = refRibbon[index];
        if (template == null)
            template = refRibbon[index] = RibbonView.Layout(index + 1);
        var ribbon = template.Clone(_ribbons.Owner);
        ribbon.Owner.SiblingIndex = 0;
        return ribbon;
    }

    /// <summary>Lets the ribbons' templates go once every sequence has made its ribbons.</summary>
    public void DropRibbonTemplates()
    {
        foreach (var template in refRibbon)
            template?.Owner.Destroy();
        Array.Clear(refRibbon);
    }

    public HeartView AddHeart(RibbonView ribbon, bool isLong) => ribbon.AddHeart(isLong ? HeartLongBaseObj : HeartSingleBaseObj, isLong);

    public TailView AddTail(RibbonView ribbon) => ribbon.AddTail(HeartLongTailObj);
}
