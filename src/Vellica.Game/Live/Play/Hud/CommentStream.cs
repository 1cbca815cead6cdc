namespace Vellica.Game.Live.Play.Hud;

/// <summary>The audience's comments, one of which flies across the screen for every hit.</summary>
public sealed class CommentStream : Component
{
    private const int COMMENT_CNT = 16;
    private const float COMMENT_Y_MIN = 250;
    private const float COMMENT_Y_MAX = -250;
    private const float Seconds = 2.2f;

    // The stream holds the band beneath the score and the combo, so that no comment crosses their figures.
    private const float TopBand = 96;

    private static readonly string[] Cheers =
        ["かわいい！", "キラキラ～☆", "ステキ！", "いいね♥", "さいこう！", "がんばれ～！", "きゃ～♥", "ノリノリ♪"];

    private static readonly Tone[] Tones = [Tone.Pink, Tone.Sky, Tone.Gold, Tone.Lavender, Tone.Mint];

    private UiRect _template = null!;
    private UiRect[] commentsUI = [];
    private int commentsIdx;

    public static CommentStream Layout() => Ui.Group("CommentsCross").Fill(0, TopBand, 0, 0).As<CommentStream>(static stream =>
    [
        stream._template = Ui.Group("Large", 0, 0, Ui.Label("Label").Verbatim())
            .Animated(HudKit.Once(Seconds).MoveX("Label", (0, 900), (Seconds, -900))
                .Alpha("", (0, 0), (0.2f, 1), (Seconds - 0.2f, 1), (Seconds, 0)))
            .Hidden(),
    ]);

    /// <summary>Writes the comments; about one in four calls the leader's name.</summary>
    public void Init() => commentsUI = [.. Enumerable.Range(0, COMMENT_CNT).Select(NewComment)];

    /// <summary>Plays every comment from its start.</summary>
    public void ReplayAll() => Array.ForEach(commentsUI, static comment => comment.Replay());

    /// <summary>Makes the first comment the next to fly, as a sequence starts.</summary>
    public void Restart() => commentsIdx = 0;

    /// <param name="isShown">False in watch mode, where no comment flies but the next is still taken in turn.</param>
    public void StartComment(JUDGE_TYPE judge, bool isShown)
    {
        var comment = commentsUI[commentsIdx];
        commentsIdx = (commentsIdx + 1) % COMMENT_CNT;
        if (!isShown)
            return;
        comment.Owner.Children[0].Box.Scaled(judge switch { JUDGE_TYPE.OK => 0.5f, JUDGE_TYPE.GOOD => 0.75f, _ => 1 });
        comment.AnchoredPosition = new Vector2(0, Rng.Range(COMMENT_Y_MIN, COMMENT_Y_MAX));
        comment.Replay();
    }

    private UiRect NewComment(int index)
    {
        var comment = _template.Clone(Owner);
        var label = comment.Owner.Children[0].Require<Label>();
        label.Style = Theme.Lettering(Tones[index % Tones.Length], 27);
        label.Text = Rng.Range(0, 4) == 0 ? Sys.DataStore.SelectGameData.CharaName[0] + "♥" : Cheers[index % Cheers.Length];
        return comment;
    }
}
