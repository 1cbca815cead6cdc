/*
 * Fetches the data of the given friends and then shows them in a row of fixed slots. Open waits
 * for the shared user cache before filling the slots, because each icon reads its name and picture
 * path from there, and the dialog turns on only once they are filled.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>Shows the friends who may join a promise.</summary>
public sealed class PromiseJoinableFriendDialog : BaseBehaviour
{
    /// <summary>
    /// Only the first four ids are shown.
    /// </summary>
    private const int Slots = 4;

    private JoinableFriendIcon[] m_FriendObject = [];

    public static PromiseJoinableFriendDialog Layout(Button close)
    {
        JoinableFriendIcon[] friends = [.. Enumerable.Range(0, Slots).Select(_ => JoinableFriendIcon.Layout())];
        var row = Ui.Row("Friends", 12, [.. friends]).At(Anchor.Centre, 0, -16);
        return Ui.Dialog("JoinableFriends", "参加できるフレンド", 864, 328, row, close)
            .Hidden().As<PromiseJoinableFriendDialog>().Set(dialog => dialog.m_FriendObject = friends);
    }

    public async Task Open(List<string> userIds)
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        await PromiseUserDataCache.Instance.SetCacheUserCharacterDataModel(userIds);
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        foreach (var (index, slot) in m_FriendObject.Index())
        {
            // With two ids, slots 0 and 1 are filled and the other two hidden.
            slot.OnOff(index < userIds.Count);
            if (index < userIds.Count)
                slot.SetData(userIds[index]);
        }

        On();
        GM.PlaySE(SE.PANEL_01);
    }
}
