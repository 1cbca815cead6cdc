namespace Vellica.Game.Tests.Backend;

/// <summary>The calls that grant things to test accounts, under the keys that a development server reads.</summary>
public sealed class DeveloperCallTests : ScriptedServerTest
{
    // Lists keep their order and repeat their key per entry; the item grant alone names its users in the plural, and gives
    // each item as compact JSON; an enumeration goes as its number; an empty list sends no key at all.
    [Theory]
    [InlineData("parts", "POST /DebugAPI/CharacterParts", "userId[]=z9&userId[]=a1&characterParts[]=p1&characterParts[]=p2")]
    [InlineData("coordinates", "POST /DebugAPI/CoordinateItems", "userId[]=z9&userId[]=a1&coordinateItems[]=c1")]
    [InlineData("skins", "POST /DebugAPI/ProfileSkins", "userId[]=z9&userId[]=a1&profileSkins[]=s1")]
    [InlineData("songs", "POST /DebugAPI/Songs", "userId[]=z9&userId[]=a1&songs[]=s1")]
    [InlineData("silver", "POST /DebugAPI/SilverDollars", "userId[]=z9&userId[]=a1&silverDollar=500")]
    [InlineData("gold", "POST /DebugAPI/BuyDollars", "userId[]=z9&userId[]=a1&productId=gold_120&platformType=2")]
    [InlineData("tutorial", "POST /DebugAPI/TutorialProgress", "userId[]=z9&userId[]=a1&progress=4")]
    [InlineData("items", "POST /DebugAPI/Items", """userIds[]=z9&userIds[]=a1&items[]={"itemId":"i1","amount":3}""")]
    [InlineData("no one", "POST /DebugAPI/Songs", "songs[]=s1")]
    [InlineData("friends", "POST /DebugAPI/Friends/z9/25", "")]
    public void EachGrantSendsItsFormUnderTheServersKeys(string call, string line, string form)
    {
        List<string> users = ["z9", "a1"];
        Server.Reply("{\"ok\":1}");

        var reply = Complete(() => call switch
        {
            "parts" => Repository.AddCharacterParts(users, ["p1", "p2"]),
            "coordinates" => Repository.AddCoordinateItem(users, ["c1"]),
            "skins" => Repository.AddProfileSkin(users, ["s1"]),
            "songs" => Repository.AddSong(users, ["s1"]),
            "silver" => Repository.AddSilverDollar(users, 500),
            "gold" => Repository.BuyDollar(users, "gold_120", PurchasePlatformType.IOS),
            "tutorial" => Repository.SkipTutorial(users, TutorialProgress.TTR_3),
            "items" => Repository.AddItem(users, [new() { itemId = "i1", amount = 3 }]),
            "no one" => Repository.AddSong([], ["s1"]),
            _ => Repository.CreateFriend("z9", 25),
        });

        var request = Server.Requests.Single();
        Assert.Equal((line, form), (request.Line, request.Form));
        Assert.Equal("{\"ok\":1}", reply);
    }
}
