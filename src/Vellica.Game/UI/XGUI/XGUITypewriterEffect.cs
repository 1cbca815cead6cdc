using System.Text;

namespace Vellica.Game.UI.XGUI;

/// <summary>Reveals the text of the label beside it letter by letter, on unscaled time.</summary>
public sealed class XGUITypewriterEffect : Component
{
    public int charsPerSecond = 20;
    public float fadeInTime;
    public float delayOnPeriod;
    public float delayOnNewLine;

    /// <summary>Keeps the rest of the text in the label, unseen, so that its size does not change.</summary>
    public bool keepFullDimensions;

    [NotCloned] private readonly XGUIGrowableList<fadeData> mFade = [];
    private string mFullText = "";
    private int mCurrentOffset;

    // When the next letter is due, in unscaled seconds; 0 means now.
    private float mNextChar;
    private bool mReset = true;
    private bool mActive;

    public bool isActive => mActive;

    private Label mLabel => Require<Label>();

    public void ResetToBeginning()
    {
        Finish();
        mReset = mActive = true;
        Update();
    }

    public void Finish()
    {
        if (isActive && !mReset)
            mLabel.Text = mFullText;
        mActive = false;
    }

    protected override void OnEnable() => mReset = mActive = true;

    // Otherwise the part shown so far would pass for the whole text when it is next enabled.
    protected override void OnDisable() => Finish();

    protected override void Update()
    {
        if (!isActive)
            return;
        if (mReset)
        {
            (mReset, mFullText, mCurrentOffset, mNextChar) = (false, mLabel.Text, 0, 0);
            mFade.Clear();
        }

        var before = mCurrentOffset;
        while (mCurrentOffset < mFullText.Length && mNextChar <= Time.UnscaledNow)
            RevealNext();
        if (mCurrentOffset > before || mFade.size > 0)
            Show();
        mActive = mFade.size > 0 || mCurrentOffset < mFullText.Length;
    }

    private void RevealNext()
    {
        var last = mCurrentOffset;
        XGUIUtil.ParseSymbol(mFullText, ref mCurrentOffset);
        mCurrentOffset++;
        charsPerSecond = Math.Max(1, charsPerSecond);
        // Each letter is due after the one before it, so a long frame shows several at once.
        mNextChar = (mNextChar != 0 ? mNextChar : Time.UnscaledNow) + 1f / charsPerSecond + mFullText.AsSpan(last) switch
        {
            ['\n', ..] => delayOnNewLine,
            ['.' or '!' or '?'] or ['.' or '!' or '?', <= ' ', ..] => delayOnPeriod,
            _ => 0,
        };
        if (fadeInTime != 0)
            mFade.Add(new(last, mFullText[last..mCurrentOffset], 0));
    }

    private void Show()
    {
        for (var i = mFade.size - 1; i >= 0; i--)
        {
            if ((mFade[i].alpha += Time.UnscaledDelta / fadeInTime) >= 1)
                mFade.RemoveAt(i);
        }

        Color32 ink = mLabel.Color;
        var text = new StringBuilder(mFullText[..(mFade.size > 0 ? mFade[0].index : mCurrentOffset)]);
        foreach (var piece in mFade)
            text.Append($"<color=#{ink.R:X2}{ink.G:X2}{ink.B:X2}{XGUIUtil.EncodeAlpha(piece.alpha)}>{piece.text}</color>");
        if (keepFullDimensions && mCurrentOffset < mFullText.Length)
            text.Append($"<color=#00000000>{mFullText[mCurrentOffset..]}</color>");
        mLabel.Text = text.ToString();
    }

    private record struct fadeData(int index, string text, float alpha);
}
