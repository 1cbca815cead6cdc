namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The pop-up of one grade of a part's verdict: its words, the bonus it brought and, where the part awards one, the medal.</summary>
public sealed class RhythmResultT
{
    private RhythmResultT(SceneObject root)
    {
        Root = root;
        Score = root.Find("Score")?.Get<PointsPopup>();
        ScoreNum = Score?.Number;
        Medal = root.Find("Medal_Pos");
        MedalSprite = root.Find("Medal_Pos/Medal/Sprite")?.Get<NamedImage>();
        MedalSpriteAdd = root.Find("Medal_Pos/Medal/Sprite_ADD")?.Get<NamedImage>();
        Text = root.Find("Text");
        TextTotal = Text?.Find("Sprite")?.Get<NamedImage>();
        AnimatorAll = [.. root.GetAllInChildren<Animator>(includeInactive: true)];
        _ownWords = TextTotal?.SpriteName ?? "";
    }

    private readonly string _ownWords;

    public SceneObject Root { get; }

    public PointsPopup? Score { get; }

    public TextureNumber? ScoreNum { get; }

    public SceneObject? Medal { get; }

    public NamedImage? MedalSprite { get; }

    /// <summary>A glowing copy of the medal that flares over it as it lands.</summary>
    public NamedImage? MedalSpriteAdd { get; }

    public SceneObject? Text { get; }

    public NamedImage? TextTotal { get; }

    public Animator[] AnimatorAll { get; }

    /// <summary>The pop-ups under a pattern, the child at index n showing the grade of that number.</summary>
    public static RhythmResultT[] Of(SceneObject? pattern) => [.. pattern?.Children.Select(static child => new RhythmResultT(child)) ?? []];

    public void ShowScore(int score)
    {
        if (Score is null)
            return;
        Score.Show(score >= 1);
        ScoreNum!.Value = (uint)Math.Max(score, 0);
    }

    /// <summary>Shows the words of the pop-up's own grade, or others in their place.</summary>
    public void ShowWords(string? sprite = null)
    {
        if (Text is null)
            return;
        Text.SetActive(true);
        TextTotal!.SpriteName = sprite ?? _ownWords;
    }

    /// <summary>Leaves only the words, as in a live that is watched rather than played.</summary>
    public void HideBlocks()
    {
        Score?.Show(false);
        Medal?.SetActive(false);
    }

    public void ShowMedal(IngameDef.MEDAL_TYPE medal)
    {
        if (Medal is null)
            return;
        var isWon = medal is > IngameDef.MEDAL_TYPE.NONE and < IngameDef.MEDAL_TYPE.NUM;
        Medal.SetActive(isWon);
        if (!isWon)
            return;
        var sprite = $"RhythmResult_Medal{(int)medal:00}";
        (MedalSprite!.SpriteName, MedalSpriteAdd!.SpriteName) = (sprite, sprite);
    }

    /// <summary>Shows the pop-up with every animation played from its start.</summary>
    public void Play()
    {
        Root.SetActive(true);
        foreach (var animator in AnimatorAll)
        {
            animator.Enabled = true;
            animator.Restart();
        }
    }

    public void Hide() => Root.SetActive(false);

    /// <summary>Stops the animations, so that a pop-up shown only to warm up does not run on unseen.</summary>
    public void Stop()
    {
        Root.SetActive(false);
        foreach (var animator in AnimatorAll)
            animator.Enabled = false;
    }
}
