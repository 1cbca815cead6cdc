/*
 * Holds the lobby's search and tests promises against it. There are two filters: the dialog's
 * setters change the new one, and SetFilter copies it over the current one, which is the one that
 * the tests read. Arrange passes each promise through IsSearched, so a change shows only when the
 * list is arranged again. SetTopsItemDataModels has to supply the owned and worn tops first, or
 * the dress code tests have nothing to compare with.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

public sealed partial class PromiseListManager
{
    /// <summary>What the lobby's search asks for. Each value is also the place of its button in the search dialog.</summary>
    public sealed record Filter
    {
        /// <summary>
        /// Record equality compares these fields, so a new one counts in IsFilter and SetFilter
        /// without further code.
        /// </summary>
        public Genre genre;
        public Rank rank;
        public DressCode dressCode;
        public HashTag hashTag;

        public enum Genre { NonFilter = 0, Live = 1, Snapround = 2 }

        public enum Rank { NonFilter = 0, Normal = 1, Silver = 2, Gold = 3 }

        public enum DressCode { NonFilter = 0, NotConditional = 1, Possess = 2, Wearing = 3 }

        public enum HashTag { NonFilter = 0, NotConditional = 1, Conditional = 2 }
    }

    private List<string> m_PossessTopsIdList = [];
    private string? m_CurrentTopsId;

    private Filter m_CurrentFilter = new();
    private Filter m_NewFilter = new();

    public Filter CurrentFilter => m_CurrentFilter;

    /// <summary>What the search dialog is editing.</summary>
    public Filter NewFilter => m_NewFilter;

    /// <summary>
    /// A new filter has NonFilter, the zero value, in each field, so any other choice makes the two
    /// differ.
    /// </summary>
    public bool IsFilter() => CurrentFilter != new Filter();

    /// <summary>Puts the edited filter in force, and answers whether that changed anything.</summary>
    public bool SetFilter()
    {
        var isChanged = m_CurrentFilter != m_NewFilter;
        // A copy, because the setters change the edited filter in place and would otherwise alter
        // the one in force.
        m_CurrentFilter = m_NewFilter with { };
        return isChanged;
    }

    /// <summary>
    /// Replaces only the filter in force; what the dialog is editing stays.
    /// </summary>
    public void SetFilter(Filter filter) => m_CurrentFilter = filter;

    public void ResetNewFilter() => m_NewFilter = new();

    public void SetGenreFilter(Filter.Genre genre) => m_NewFilter.genre = genre;

    public void SetRankFilter(Filter.Rank rank) => m_NewFilter.rank = rank;

    public void SetDressCodeFilter(Filter.DressCode dressCode) => m_NewFilter.dressCode = dressCode;

    public void SetHashTagFilter(Filter.HashTag hashTag) => m_NewFilter.hashTag = hashTag;

    public void ResetCurrentFilter() => m_CurrentFilter = new();

    public void SetTopsItemDataModels(List<string> possess, CoordinateItemsDataModel? currentTops)
    {
        m_PossessTopsIdList = [.. possess];
        // With no tops worn, or an empty id, the lesson tops count as worn. If those are missing
        // too, the id is null and Wearing matches nothing.
        m_CurrentTopsId = currentTops?.coordinateItemId is { Length: > 0 } worn ? worn : ItemDef.LessonTops?.id;
    }

    /// <summary>
    /// A promise must pass all four tests. A missing dress code becomes an empty string here, which
    /// is what NotConditional looks for.
    /// </summary>
    private bool IsSearched(PromiseDataModel data) => IsSearchGenre(data.promise.promiseGenre) && IsSearchRank(data.promise.rank)
        && IsSearchDressCodeConditional(data.promise.dressCodeCoordinateItemId ?? "")
        && IsSearchHashTagConditional(data.HasHashTag);

    private bool IsSearchGenre(PromiseGenre genre) => CurrentFilter.genre switch
    {
        Filter.Genre.Live => genre == PromiseGenre.LIVE,
        Filter.Genre.Snapround => genre == PromiseGenre.SNAPROUND,
        _ => true,
    };

    /// <summary>
    /// Compares the rank's tier and not the rank itself, so ranks that share a tier are found
    /// together.
    /// </summary>
    private bool IsSearchRank(PromiseRank rank) => CurrentFilter.rank switch
    {
        Filter.Rank.Normal => rank.Tier == PromiseTier.Normal,
        Filter.Rank.Silver => rank.Tier == PromiseTier.Silver,
        Filter.Rank.Gold => rank.Tier == PromiseTier.Gold,
        _ => true,
    };

    /// <summary>
    /// Possess and Wearing look for the promise's own tops id, so they are narrower than asking for
    /// no obstacle: a promise without a dress code is found through NotConditional.
    /// </summary>
    private bool IsSearchDressCodeConditional(string dressCodeId) => CurrentFilter.dressCode switch
    {
        Filter.DressCode.NonFilter => true,
        Filter.DressCode.NotConditional => dressCodeId == "",
        Filter.DressCode.Possess => m_PossessTopsIdList.Contains(dressCodeId),
        Filter.DressCode.Wearing => dressCodeId == m_CurrentTopsId,
        _ => false,
    };

    private bool IsSearchHashTagConditional(bool isConditional) => CurrentFilter.hashTag switch
    {
        Filter.HashTag.NonFilter => true,
        Filter.HashTag.NotConditional => !isConditional,
        Filter.HashTag.Conditional => isConditional,
        _ => false,
    };
}
