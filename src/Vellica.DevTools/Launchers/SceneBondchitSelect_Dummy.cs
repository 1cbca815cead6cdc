using Vellica.Game.Scenes.Outfits.FriendTickets;

namespace Vellica.DevTools.Launchers;

[DevTool("friend-tickets", "the choice of friend tickets, with every ticket owned")]
public sealed class SceneBondchitSelect_Dummy() : AbstractDummyScene(QyxDef.SUBSCENE_BONDCHITSELECT)
{
    private const int TicketCount = 160;

    /// <summary>A file with a table of tickets, to be shown in place of the packaged one.</summary>
    public string BondchitList = "";

    /// <exception cref="StartupException">The file cannot be read as a table of tickets.</exception>
    protected override Task Prepare()
    {
        SceneBondchitSelect.LoadBondchitList = ReadTable<SO_BondchitSelectList>(BondchitList);
        SceneBondchitSelect.StartsAsTest = true;
        Sys.DataStore.UserData.BondchitzIds = [.. Enumerable.Range(1, TicketCount).Select(id => (uint)id)];
        return Task.CompletedTask;
    }
}
