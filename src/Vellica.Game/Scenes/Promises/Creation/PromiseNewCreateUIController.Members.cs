/*
 * Keeps the choice of who may join and shows it in the members menu. The dialog hands its result
 * to OnSelectJoinLimitation, which replaces PromiseToCreate.Members and clears the dialog's marks
 * for the kinds that were not chosen. InitData supplies the active users through SetActiveUser;
 * for a random choice, Confirm has AutoSelectActiveUser draw from them at the last moment.
 * RenderMembers writes the labels from the record on each Render.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

// Who may join the promise: the menu's labels, the dialog's result and the draw of active users.
public sealed partial class PromiseNewCreateUIController
{
    public const string m_AllJoinableText = "だれでも";
    public const string m_FriendJoinText = "フレンド";
    public const string m_OfficialJoinText = "好きなアイドル";
    public const string m_ActiveUserJoinText = "えらんで招待";
    public const string m_RandomJoinText = "おまかせ";
    public const string m_ImmediatelyText = "すぐに始める";
    public const string m_CommitmentText = "予約して集める";

    private void OnClickFriendMenu() => Locking(OpenDialog_JoinLimitationSelect);

    private void OpenDialog_JoinLimitationSelect()
    {
        canPush = false;
        m_JoinLimitationDialog.Open(PromiseToCreate.RequiredMemberNum, OnSelectJoinLimitation, Unlock);
    }

    /// <param name="items">The chosen cards in the order of their slots; none for everybody or a draw.</param>
    private void OnSelectJoinLimitation(List<ParticipantInfoBase>? items, JoinLimitation joinLimitation, bool isRandom)
    {
        // Null comes from SetJoinLimitationDefault and counts as no cards.
        items ??= [];
        // Each case ends by replacing Members outright, so what lasts of the resets is the cleared
        // marks in the dialog. A kind picked by hand is not reset in its own case, so its marks
        // remain for the next opening.
        switch (joinLimitation)
        {
            case JoinLimitation.ALL:
                ResetSelectFriend();
                ResetSelectActiveUser();
                ResetSelectOfficialChara();
                PromiseToCreate.Members = new(JoinLimitation.ALL);
                break;
            case JoinLimitation.FRIEND:
                ResetSelectActiveUser();
                ResetSelectOfficialChara();
                PromiseToCreate.Members = new(JoinLimitation.FRIEND)
                {
                    LimitedFriends = [.. items.Select(item => item.FriendDataModel!)],
                };
                break;
            case JoinLimitation.OFFICIAL:
                ResetSelectFriend();
                ResetSelectActiveUser();
                PromiseToCreate.Members = new(JoinLimitation.OFFICIAL)
                {
                    OfficialCharacters = [.. items.Select(item => item.PromiseOfficialCharacterDataModel!)],
                };
                break;
            // The guarded case has to stand before the plain AUTO_MATCH, which would otherwise
            // take the draws too; the compiler rejects the reverse order.
            case JoinLimitation.AUTO_MATCH when isRandom:
                ResetSelectFriend();
                ResetSelectOfficialChara();
                ResetSelectActiveUser();
                PromiseToCreate.Members = JoinChoice.Random;
                break;
            case JoinLimitation.AUTO_MATCH:
                ResetSelectFriend();
                ResetSelectOfficialChara();
                PromiseToCreate.Members = new(JoinLimitation.AUTO_MATCH)
                {
                    SelectActiveUsers = [.. items.Select(item => item.ActiveUserDataModel!)],
                };
                break;
        }

        SetImmediatelyOrCommitment(PromiseToCreate.Members.IsCommitment);
    }

    private void SetJoinLimitationDefault() => OnSelectJoinLimitation(null, JoinLimitation.AUTO_MATCH, isRandom: true);

    private void ResetSelectFriend()
    {
        // The copy gets a new empty list, while the value that Members held before keeps its own.
        PromiseToCreate.Members = PromiseToCreate.Members with { LimitedFriends = [] };
        m_JoinLimitationDialog.ResetSelectFriend();
    }

    private void ResetSelectOfficialChara()
    {
        PromiseToCreate.Members = PromiseToCreate.Members with { OfficialCharacters = [] };
        m_JoinLimitationDialog.ResetSelectOfficialChara();
    }

    private void ResetSelectActiveUser()
    {
        PromiseToCreate.Members = PromiseToCreate.Members with { SelectActiveUsers = [] };
        m_JoinLimitationDialog.ResetSelectActiveUser();
    }

    /// <summary>After a song with another number of parts, no one stays marked in the pickers.</summary>
    private void ForgetChosenMembers()
    {
        // The record is left alone here: OnSelectSong calls this once SelectSong has changed
        // Members.
        m_JoinLimitationDialog.ResetSelectFriend();
        m_JoinLimitationDialog.ResetSelectOfficialChara();
        m_JoinLimitationDialog.ResetSelectActiveUser();
    }

    /// <summary>Friends come first; within each group the order is that of the user ids.</summary>
    private void SetActiveUser(List<PromiseUserCharacterDataModel> users)
    {
        // Sorts the caller's list in place. The comparison is by character code, so "10" comes
        // before "9". Where keeps that order inside both groups: friends c and b and a stranger a
        // become b, c, a.
        users.Sort((a, b) => string.CompareOrdinal(a.userId, b.userId));
        m_ActiveUsers = [.. users.Where(user => user.isFriend), .. users.Where(user => !user.isFriend)];
    }

    // Users are drawn in turn, a repeat drawn again, and kept in the order drawn. The form refuses a draw of more users than
    // there are, so the count is only held to them here.
    private void AutoSelectActiveUser(int count)
    {
        // Has to run before the draw is stored: it gives Members a list of its own, so that
        // AddRange below does not fill one that belongs to JoinChoice.Random.
        ResetSelectActiveUser();
        List<int> drawn = [];
        // The smaller number also lets the loop end, since there are no more distinct indices than
        // users; with no users it does not start. For 3 out of 5, draws of 4, 1, 4, 2 give the
        // users at 4, 1 and 2.
        while (drawn.Count < Math.Min(count, m_ActiveUsers.Count))
        {
            var index = Rng.Range(0, m_ActiveUsers.Count);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }

        PromiseToCreate.Members.SelectActiveUsers.AddRange(drawn.Select(index => m_ActiveUsers[index]));
    }

    private void SetImmediatelyOrCommitment(bool isCommitment)
    {
        if (isCommitment)
            InitCommitment();
        else
            InitImmediately();
    }

    private void InitCommitment() => m_RecruitmentTypeText.Text = m_CommitmentText;

    private void InitImmediately() => m_RecruitmentTypeText.Text = m_ImmediatelyText;

    private void RenderMembers()
    {
        var members = PromiseToCreate.Members;
        SetImmediatelyOrCommitment(members.IsCommitment);
        // The last arm takes AUTO_MATCH, where the flag tells a draw from users picked by hand.
        m_JoinLimitationText.Text = members.JoinLimitation switch
        {
            JoinLimitation.ALL => m_AllJoinableText,
            JoinLimitation.FRIEND => m_FriendJoinText,
            JoinLimitation.OFFICIAL => m_OfficialJoinText,
            _ => members.IsAutoSelectActiveUsers ? m_RandomJoinText : m_ActiveUserJoinText,
        };
    }
}
