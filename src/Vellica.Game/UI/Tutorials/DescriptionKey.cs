/*
 * Names the talks that tutorial steps can play; a step that sets no key holds None, because an
 * enum field starts at zero.
 */
namespace Vellica.Game.UI.Tutorials;

/// <summary>The talk that a tutorial step plays.</summary>
public enum DescriptionKey
{
    None = 0,
    CharaMake1 = 1,
    CharaMake2 = 2,
    Home1 = 3,
    Home2 = 4,
    PromiseCounter1 = 5,
    PromiseCounter2 = 6,
    PromiseCounter3 = 7,
    PromiseCounter4 = 8,
    PromiseResult1 = 9,
    PromiseResult2 = 10,
    HomeAfterPromise = 11,
    JXShop = 12,
    PhotoStudio = 13,
    FriendBoard = 14,
    PromiseResultPhoto = 15,
    LimitedShop = 16,
    MovieTheater = 17,
}
