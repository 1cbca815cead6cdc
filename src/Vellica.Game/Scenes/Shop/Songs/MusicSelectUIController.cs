/*
 * Shows the player's own songs as an endless carousel, from either the normal or the gold list,
 * and reports presses through flags instead of acting on them. Init must come first: it splits the
 * owned songs and fills the jackets, but leaves them hidden until StartDisplay, and the arrows
 * until StartSelectAnim. ChangeMusic rotates the jackets and the song index together, and
 * SetJackets writes the songs and the counter from that index. The scene polls IsMusicDecision and
 * IsBackPress, reads ButtonIndex and calls the matching method, such as SwitchGoldJacket or
 * DecideMusic.
 */
namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>A carousel of the player's songs, with a switch between normal and gold discs. A scene reads its flags.</summary>
public sealed partial class MusicSelectUIController : UIController
{
    private List<MusicData> _normalMusicList = [];
    private List<MusicData> _goldMusicList = [];
    /// <summary>
    /// Zero-based position, in the list now shown, of the song in the centre slot; the other slots
    /// are worked out from it.
    /// </summary>
    private int _nowMusicIndex;
    private bool _isGold;

    public enum ButtonType { Jacket, GoldJacket, Appreciation, Back, Max }

    public enum MSInputButton { Left, Right }

    /// <summary>
    /// While this is false, the decision and back presses are dropped, not queued.
    /// </summary>
    public bool CanPush { get; set; }

    /// <summary>
    /// Set by the first accepted press and then blocks further decisions, so the scene has to set
    /// it back to false before another one can register.
    /// </summary>
    public bool IsMusicDecision { get; set; }

    public bool IsBackPress { get; set; }

    /// <summary>
    /// Has meaning only once IsMusicDecision or IsBackPress is true; before that it holds the
    /// default, Jacket.
    /// </summary>
    public ButtonType ButtonIndex { get; private set; }

    public MusicData SelectMusicData => _centerJacket.MusicData;

    private MSJacket _centerJacket => _jackets[CenterIndex];

    private List<MusicData> Songs => _isGold ? _goldMusicList : _normalMusicList;

    public void Init() => Init(Sys.DataStore.Params._MusicData?._Data ?? []);

    public void Init(List<MusicData> table)
    {
        // Only songs whose ids are in the user's data are kept, so the counts and the wrap-around
        // cover owned songs alone.
        var owned = table.FindAll(song => Sys.DataStore.UserData.MusicIds.Contains((uint)song.MusicId));
        (_normalMusicList, _goldMusicList) = (owned.FindAll(song => !song.IsGoald), owned.FindAll(song => song.IsGoald));
        // Needs both lists in place, since it reads the count and the songs of the chosen one.
        ShowDiscs(isGold: false, isInit: true);
        _jacketsRoot.SetActive(false);
        _arrows.SetActive(false);
        SetWatchMode();
    }

    /// <summary>
    /// Starts the other list at its first song. The button's click only records GoldJacket, so the
    /// discs change when the scene calls this.
    /// </summary>
    public void SwitchGoldJacket() => ShowDiscs(!_isGold);

    /// <summary>
    /// Reads the stored settings afresh: WatchModeDLC decides whether the button is shown,
    /// WatchModeEnable its colour and sign. Call it again after changing either, as a press on the
    /// button does not.
    /// </summary>
    public void SetWatchMode()
    {
        _buttonYGuide.Owner.SetActive(Sys.DataStore.UserData.WatchModeDLC);
        var enabled = Sys.DataStore.SelectGameData.WatchModeEnable;
        Log.Info($"WatchModeEnable={enabled}");
        _buttonYGuide.Toned(enabled ? Theme.Positive : Theme.Plain);
        _watchSign.SpriteName = enabled ? "MUS_bt_WatchingMode_01" : "MUS_bt_WatchingMode_00";
    }

    public void ChangeMusic(MSInputButton button)
    {
        // An empty list has to stop here, because the index below is taken modulo Songs.Count.
        if (button is not (MSInputButton.Left or MSInputButton.Right) || Songs.Count == 0 || _jackets.Length == 0)
            return;

        // Each jacket glides to the place of its neighbour; the one that leaves at one end comes back in at the other.
        var isRight = button == MSInputButton.Right;
        // Copied before the loop gives the jackets new places. Moving right turns A B C D E into B
        // C D E A, so B takes the place A had in slot 0 and A goes to slot 4.
        var places = _jackets.Select(jacket => jacket.Target).ToArray();
        // Asks which song is one slot beside the centre, which wraps at the ends: with four songs,
        // right from index 3 gives 0 and left from 0 gives 3.
        _nowMusicIndex = CalcJacketDataIndex(CenterIndex + (isRight ? 1 : -1));
        _jackets = isRight ? [.. _jackets[1..], _jackets[0]] : [_jackets[^1], .. _jackets[..^1]];
        var arriving = isRight ? Slots - 1 : 0;
        foreach (var (slot, jacket) in _jackets.Index())
        {
            jacket.SetMoveInfo(places[slot].Position, places[slot].Scale);
            if (slot == arriving)
                jacket.Place();
            else
                jacket.StartChangeAnim(slot == CenterIndex);
        }

        // Runs after both the array and the index have moved, so a gliding jacket keeps its song:
        // moving right from index n, the jacket in slot 1 showed song n - 1, and in slot 0 it is
        // still (n + 1) - 2.
        SetJackets(isInit: false);
        (isRight ? _rightArrowAnim : _leftArrowAnim).TweenScale(1.2f, 0.08f).Looped(2, LoopKind.Yoyo);
        Sys.Atom.PlaySE("Menu", isRight ? "SE_FE_SELECT_02" : "SE_FE_SELECT_01");
    }

    public void PlaySampleBGM()
    {
        if (Songs.Count > 0)
            MusicShopUIController.ChangeBGM(MSJacket.SampleCueOf(SelectMusicData));
    }

    public void StartDisplay()
    {
        _jacketsRoot.SetActive(true);
        FadeInJackets();
    }

    public void StartSelectAnim()
    {
        _arrows.SetActive(true);
        _centerJacket.ShowCursor(true);
        PlaySampleBGM();
    }

    public void FadeInJackets() => Array.ForEach(_jackets, jacket => jacket.StartInAnim());

    public void FadeOutJackets() => Array.ForEach(_jackets, jacket => jacket.StartOutAnim());

    /// <summary>
    /// Plays the effects of a choice: the side jackets leave and the centre one stays. The flags
    /// are not touched here.
    /// </summary>
    public void DecideMusic()
    {
        _arrows.SetActive(false);
        _centerJacket.ShowCursor(false);
        foreach (var jacket in _jackets.Where(jacket => jacket != _centerJacket))
            jacket.StartOutAnim();
        Sys.EffUI.CreateEffect(EFFECT_UI_NO.EFF_UI_000, Vector3.Zero);
        Sys.Atom.PlaySE("Menu", "SE_FE_OK_01");
    }

    public override void Release()
    {
        foreach (var jacket in _jackets)
            jacket.ReleaseTexture();
        // The dictionary is shared through MSJacket, so it goes after every jacket has released
        // its own texture.
        MSJacket.ReleaseDictionary();
        base.Release();
    }

    /// <summary>
    /// Needs at least one song. The remainder is negative for a negative number in C#, hence the
    /// added count: with three songs, index 0 and slot 0, -2 % 3 is -2, plus 3 is 1. The five slots
    /// then show 1, 2, 0, 1, 2, so short lists repeat.
    /// </summary>
    private int CalcJacketDataIndex(int slot) =>
        (((_nowMusicIndex + slot - CenterIndex) % Songs.Count) + Songs.Count) % Songs.Count;

    private void ShowDiscs(bool isGold, bool isInit = false)
    {
        (_isGold, _nowMusicIndex) = (isGold, 0);
        _buttonXGuide.Toned(isGold ? Theme.Premium : Theme.Plain);
        _discSign.SpriteName = isGold ? "MUS_bt_ChangeDisc_01" : "MUS_bt_ChangeDisc_00";
        SetJackets(isInit);
    }

    /// <param name="isInit">Whether the jackets take their slots from the layout, as they do when the view starts.</param>
    private void SetJackets(bool isInit)
    {
        _nowIndexLabel.Text = $"{_nowMusicIndex + 1:00}";
        _maxJacketLabel.Text = $"{Songs.Count:00}";
        foreach (var (slot, jacket) in _jackets.Index())
        {
            jacket.Owner.SetActive(Songs.Count > 0);
            // With no songs the jackets are hidden and the index is not computed; Init still
            // receives the null, while SetJacket is skipped.
            var song = Songs.Count > 0 ? Songs[CalcJacketDataIndex(slot)] : null;
            if (isInit)
                jacket.Init(song, slot == CenterIndex);
            else if (song is not null)
                jacket.SetJacket(song, _isGold);
        }
    }

    private void Decide(ButtonType button)
    {
        if (CanPush && !IsMusicDecision)
            (ButtonIndex, IsMusicDecision) = (button, true);
    }

    private void OnClickJacket(MSJacket jacket)
    {
        // Taps on the side jackets are ignored; they do not move the carousel.
        if (jacket == _centerJacket)
            Decide(ButtonType.Jacket);
    }

    private void OnClickGoldDisc() => Decide(ButtonType.GoldJacket);

    private void OnClickAppreciation() => Decide(ButtonType.Appreciation);

    private void OnClickBack()
    {
        // Guarded by its own flag, so a back press is still taken after a decision and then
        // replaces ButtonIndex.
        if (CanPush && !IsBackPress)
            (ButtonIndex, IsBackPress) = (ButtonType.Back, true);
    }
}
