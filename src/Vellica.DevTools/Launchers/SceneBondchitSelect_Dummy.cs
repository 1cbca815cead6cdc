using Vellica.Game.Scenes.Outfits.FriendTickets;

namespace Vellica.DevTools.Launchers;

[DevTool("friend-tickets", "the choice of friend tickets, with every ticket owned")]
public sealed class SceneBondchitSelect_Dummy() : AbstractDummyScene(QyxDef.SUBSCENE_BONDCHITSELECT)
{
    protected override Task Prepare()
    {
        SceneBondchitSelect.StartsAsTest = true;
        Sys.DataStore.UserData.BondchitzIds = [.. Enumerable.Range(1, 160).Select(id => (uint)id)];
        return Task.CompletedTask;
    }
}
