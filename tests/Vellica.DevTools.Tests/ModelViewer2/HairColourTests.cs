/*
 * Runs the viewer's private sign-in and table reading against a scripted server, then looks at the
 * hair colour list it leaves on the controller. The master rows go straight into the shared
 * MasterDataManager, and the server answers only with the ids she owns, so the order must come
 * from joining the two. The face row "b" drops out, 9 comes before 10, and "a" stays ahead of "d"
 * because "10" and "010" are equal as numbers.
 */
using Vellica.DevTools.ModelViewer2;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.DevTools.Tests.ModelViewer2;

public sealed class HairColourTests : ScriptedServerTest
{
    // The file names are read as numbers, and two of the same number keep the server's order.
    [Fact]
    public void OwnedHairColoursAreOrderedByTheirFileNumbers()
    {
        MasterDataManager.Instance.GetAllCharacterPartsData().AddRange(
        [
            new() { id = "a", filename = "10", partType = PartType.HAIR_COLOR },
            new() { id = "b", filename = "1", partType = PartType.FACE },
            new() { id = "c", filename = "9", partType = PartType.HAIR_COLOR },
            new() { id = "d", filename = "010", partType = PartType.HAIR_COLOR },
        ]);
        Server.Answer(Routes.GetCharacterParts, """[{"characterPartId":"a"},{"characterPartId":"b"},{"characterPartId":"c"},{"characterPartId":"d"}]""");
        LocalStorage.Token = "t";
        var holder = new SceneObject("Viewer");
        holder.SetActive(false);
        var viewer = holder.Add<ModelViewer2Controller>();
        // The field and the method are private and found by name, so renaming either breaks this
        // test when it runs, not when it is compiled.
        typeof(ModelViewer2Controller).GetField("isConnectedToDatabase", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(viewer, true);
        Complete(() => (Task)typeof(ModelViewer2Controller).GetMethod("LoginAndFetchMasterData", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.Invoke(viewer, [])!);
        Assert.Equal(["c", "a", "d"], viewer.CharacterPartsDataModel_HairColor!.Select(static part => part.characterPartId));
    }
}
