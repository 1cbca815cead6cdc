namespace Vellica.Game.Scenes.Outfits.FriendTickets;

// Turning the pages, and the mark that the arrow keys move over them.
public sealed partial class BondchitSelectBook
{
    private void Turn(int pages)
    {
        if (!isExec || procNo != Step.Pick)
            return;
        Sys.Atom.PlaySE("Menu", "SE_FE_SELECT_02");
        nowPage = (nowPage + pages + maxPage) % maxPage;
        SetPage();
        QyxUtil.AnimatorPlay(arrowAnim, pages > 0 ? "Arrows_right" : "Arrows_left");
        Sys.Repository.UnloadLoadedAssets();
    }

    private FriendTicket? TicketAt(int slot) => bondchitList.ElementAtOrDefault(pageTopIdx + slot);

    private void SetPage()
    {
        PauseReadBondchit(true);
        cursorPos = 0;
        Mark(-1);
        idxNow.Text = $"{nowPage + 1}";
        Array.Clear(ticketDuplication);
        pageTopIdx = nowPage * TICKET_ALL_CNT;
        foreach (var (slot, card) in ticketUI.Index())
        {
            var (pocket, ticket) = (card.Owner.Parent!, TicketAt(slot));
            pocket.SetActive(ticket is not null);
            if (ticket is null)
                continue;
            SetupTicketUI(card, ticket);
            ticketDuplication[slot] = ChkTicketDuplication(ticket);
            pocket.Children[TakenChild].SetActive(ticketDuplication[slot]);
        }

        PauseReadBondchit(false);
    }

    /// <summary>Whether the ticket's idol stands in the group already, in the centre or in a filled place.</summary>
    private bool ChkTicketDuplication(FriendTicket ticket) => ticket.ChkTicketDuplication(
        [Sys.DataStore.PlayerData._SelectedChara,
            .. bondchicUI.CharaActive.Index().Where(place => place.Item).Select(place => Sys.DataStore.FriendData[place.Index]._SelectedChara)]);

    /// <summary>Moves the selection mark to a slot of the page; -1 takes it away.</summary>
    private void Mark(int slot)
    {
        if (bondchicUI.BeforCursorIndex >= 0)
            ticketUI[bondchicUI.BeforCursorIndex].Owner.Parent!.Children[MarkChild].SetActive(false);
        if (slot >= 0)
            ticketUI[slot].Owner.Parent!.Children[MarkChild].SetActive(true);
        bondchicUI.BeforCursorIndex = slot;
    }

    /// <summary>The arrow keys move the mark over the two facing pages, and Return takes the marked ticket.</summary>
    private void ReadKeys()
    {
        var hid = Sys.HID;
        if (hid.IsTrg(Pad.A) && bondchicUI.BeforCursorIndex >= 0)
            bondchicUI.OnClickBondchit(cursorPos, ticketDuplication[cursorPos]);
        else if (hid.IsRep(Pad.Left) || hid.IsRep(Pad.Right) || hid.IsRep(Pad.Up) || hid.IsRep(Pad.Down))
            MoveCursor(hid.IsRep(Pad.Left) ? Pad.Left : hid.IsRep(Pad.Right) ? Pad.Right : hid.IsRep(Pad.Up) ? Pad.Up : Pad.Down);
    }

    /// <summary>Moves the mark a slot. Slots 0 to 7 fill the left page and 8 to 15 the right one, two to a row.</summary>
    private void MoveCursor(Pad direction)
    {
        var last = Math.Min(TICKET_ALL_CNT, bondchitList.Count - pageTopIdx) - 1;
        var isOdd = cursorPos % 2 == 1;
        var to = direction switch
        {
            Pad.Left => cursorPos + (isOdd ? -1 : 1 - TICKET_HALF_CNT),
            Pad.Right => cursorPos + (isOdd ? TICKET_HALF_CNT - 1 : 1),
            Pad.Up when cursorPos % TICKET_HALF_CNT >= 2 => cursorPos - 2,
            Pad.Down when cursorPos % TICKET_HALF_CNT < TICKET_HALF_CNT - 2 => cursorPos + 2,
            _ => -1,
        };
        if (to < 0 || to > last)
            return;
        cursorPos = to;
        Mark(cursorPos);
        Sys.Atom.PlaySE("Menu", "SE_FE_SELECT_03");
    }
}
