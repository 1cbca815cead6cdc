using Vellica.Game.Director;
using Vellica.Game.Director.Tables;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class CharacterTableTests : BackendTest
{
    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    // A brand's row is looked for among the branded rows, which come first: one of 100 or more ends them and gives the first
    // row; a table without the brand gives its last.
    [Theory]
    [InlineData(new[] { 3, 7, 120, 5 }, 5, 0)]
    [InlineData(new[] { 3, 7, 120, 5 }, 7, 1)]
    [InlineData(new[] { 3, 7 }, 9, 1)]
    [InlineData(new[] { 150, 5 }, 5, 0)]
    [InlineData(new[] { 3, 100 }, 4, 0)]
    [InlineData(new int[0], 4, -1)]
    public void ABrandsGlowRowIsTheFirstBeforeTheUnbrandedOnesOrElseTheLast(int[] brands, int brand, int row)
    {
        var rows = brands.Select(static each => new VQLightUpdateItemList.Parameter { brand = each }).ToList();
        Director.m_LightUpdate.LightUpdateZenthItemList3 = new VQLightUpdateItemList { parameter_list = rows };

        var found = Director.CheckLightUpdateItemListNonBrand(brand, TavoroChara3DLightUpdate.ZenthTable);

        Assert.Equal(row, found is null ? -1 : rows.IndexOf(found));
        Director.m_LightUpdate.LightUpdateZenthItemList3 = null;
    }

    // Of two motion records of one clip the first plays; formations are ten rows each; an id that no row can have matches none.
    [Fact]
    public void TheFirstRecordOfAClipWinsAndAFormationsRowsAreTenToAnId()
    {
        Director.MotionDataBase = new SSMotionData { motion_db_list = [new("m_a", []), new("m_b", []), new("m_a", [])] };
        Director.BasePosition = new VQBasePosition
        {
            parameter_list = [.. Enumerable.Range(0, 260).Select(static row => new VQBasePosition.Parameter { pos_x = row })],
        };
        Director.FaceAccentDataBase = new VQFaceAccentData { parameter_list = [new() { id = -1, modename = "none" }] };

        Assert.Same(Director.MotionDataBase.motion_db_list[0], Director.GetMotionDataFromName("m_a"));
        Assert.Null(Director.GetMotionDataFromName("m_x"));
        Assert.Equal([23f, 9f, 250f],
            new[] { (2, 3), (0, 9), (25, 0) }.Select(static at => Director.GetBasePosition((QyxBasePositionId)at.Item1, at.Item2)!.pos_x));
        Assert.Null(Director.GetFaceAccentDataFromId(uint.MaxValue));
    }
}
