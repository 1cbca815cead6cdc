namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>Leads her through filling the group's places, and sends the group off.</summary>
public sealed class BondchitSelectChara(
    BondchitSelectUIController ui, BondchitSelect3DController view, List<BondchitItemGroup> designs, string voiceSheet)
{
    public enum Bonus1Type { Color, Design, Pittari }

    public enum Bonus2Type { Rank, Senpai, Kouhai }

    // What the centre brings to the group's bonuses; she stays the same throughout.
    private uint centerCharaIine;
    private IDOL_CLASS_TYPE centerCharaClass;
    private BondchitItemGroup? centerCharaDesign;
    private ItemColor centerCharaColor;
    private bool centerCharaPittari;

    private uint bonusTotal;

    private static CharaDataT Centre => Sys.DataStore.PlayerData;

    private static CancellationToken Token => Sys.QyxScene.Token;

    private List<CharaDataT> Friends => [.. Enumerable.Range(1, view.SelectMax - 1).Where(view.IsFilled).Select(Member)];

    /// <returns>False if she backs out.</returns>
    public async Task<bool> Run()
    {
        view.CharaAllOn();
        SetupBonusCenterChara();
        var counted = 0;
        while (true)
        {
            SetBonusScore(Friends[..counted]);
            if (counted < view.SelectMax - 1)
            {
                if (await ui.PickPlace(view) is not { } place)
                    return false;
                if (await Fill(place))
                    counted = Friends.Count;
            }
            else if (await Confirm())
            {
                await GoLive();
                Sys.DataStore.SelectGameData.CoordScore = bonusTotal;
                return true;
            }
            else if (--counted < 0)
            {
                // Alone, she has no place to fill anew.
                return false;
            }
        }
    }

    private static CharaDataT Member(int place) => place == 0 ? Centre : Sys.DataStore.FriendData[place - 1];

    private static void Greet(int place, VOICE_LINE line) =>
        Sys.Atom.PlayVoice("MenuVoice", $"VO_ME_CHR_T_{IngameSound.GetCharaVoiceNo(Member(place)):0000}", line);

    private void SetupBonusCenterChara()
    {
        var rank = SysTemDataDef.IsMyChara((int)Centre._SelectedChara)
            ? Sys.DataStore.UserData.IdolRankInfo.PresentIdolRank
            : Centre.IdolRank;
        var tops = Centre.CoordData[0];
        centerCharaIine = SceneCoordSelect.CalcTotalGoodPoint(Centre.CoordData);
        centerCharaClass = IdolRankDef.RankToClass(rank);
        centerCharaColor = tops?.color ?? 0;
        centerCharaDesign = tops is null ? null : GroupBonus.DesignOf(tops, designs);
        centerCharaPittari = GroupBonus.ChkStageGenre(Centre);
    }

    private void SetBonusScore(List<CharaDataT> friends)
    {
        var bonus1 = GroupBonus.ForOutfits(centerCharaColor, centerCharaDesign, centerCharaPittari, friends);
        var bonus2 = GroupBonus.ForClasses(centerCharaClass, friends);
        bonusTotal = centerCharaIine + (uint)((bonus1?.Points ?? 0) + (bonus2?.Points ?? 0));
        ui.ShowScore(bonusTotal, bonus1, bonus2);
    }

    private async Task<bool> Fill(int place)
    {
        view.CharaAllOff();
        var ticket = await ui.Book.Choose([Centre._SelectedChara, .. Friends.Select(friend => friend._SelectedChara)]);
        if (ticket is not null)
        {
            ticket.SetFriendData(Member(place));
            Greet(place, VOICE_LINE.LINE_2);
            view.Cast(place, Member(place));
        }

        if (ticket is null)
            view.CharaAllOn();
        else
            view.CharaSelectedOn(place);
        return ticket is not null;
    }

    private async Task<bool> Confirm()
    {
        await Wait.While(() => Sys.Atom.IsPlayingVoice(VOICE_LINE.LINE_2), Token);
        Sys.Atom.PlayVoice(voiceSheet, "VO_ME_CST_202");
        var isSure = await ui.AskToStart();
        await Wait.Seconds(0.3, Token);
        return isSure;
    }

    private async Task GoLive()
    {
        var line = view.SelectMax == 2 && await IntroducePair() == 1 ? VOICE_LINE.LINE_2 : VOICE_LINE.LINE_1;
        view.CharaAllGoLive();
        Sys.Atom.PlayVoice(voiceSheet, "VO_ME_CST_301", line);
        await Wait.While(() => Sys.Atom.IsPlayingVoice(line), Token);
    }

    /// <returns>The one who went first, whose voice line is free again.</returns>
    private async Task<int> IntroducePair()
    {
        view.CharaAllOff();
        var first = Rng.Range(0, 2);
        foreach (var place in (int[])[first, 1 - first])
        {
            await Wait.Seconds(place == first ? 0.3 : 0.1, Token);
            Greet(place, place == 0 ? VOICE_LINE.LINE_1 : VOICE_LINE.LINE_2);
            await view.Introduce(place);
            await Wait.Seconds(0.8, Token);
        }

        return first;
    }
}
