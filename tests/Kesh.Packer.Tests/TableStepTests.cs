/*
 * Packs CSV tables with the game's own options and checks the faults reported and the rows that
 * come out. In these tables the first line names the columns, the second is not read as data, and
 * rows start on the third.
 */
using Kesh.Packing;
using trv.core;

namespace Kesh.Packer.Tests;

public sealed class TableStepTests : PackTest
{
    [Theory]
    [InlineData("ModelTemplate", "ID,Name\n,\n1,wolf\n## skipped\nx,bear", "ModelTemplate.csv:5: Column ID: 'x'")]
    [InlineData("ModelTemplate", "ID,Nmae\n,\n1,wolf", "ModelTemplate.csv:1: ModelTemplate has no column 'Nmae'")]
    [InlineData("ModelTemplate", "ID\n-\n1\n1", "ModelTemplate.csv:4: The key 1 is taken by")]
    [InlineData("ModelTemplate", "ID,Name\n,\n1,a,b", "ModelTemplate.csv:3: The row has 3 cells")]
    [InlineData("ModleTemplate", "ID\n-\n1", "There is no table of ModleTemplate")]
    public void AFaultNamesItsPlace(string table, string csv, string fault)
    {
        Write($"tables/{table}.csv", csv);
        var result = Pipeline.Pack(GamePacker.Options([Temporary["content"]], Temporary.Path));
        Assert.Contains(fault, Assert.Single(result.Faults));
    }

    [Fact]
    public void TheRealmsRepeatTheirIdsForTheirLevels()
    {
        // The key 1 stands three times, a fault in ModelTemplate but allowed here, and the rows
        // must come out complete and in order.
        Write("tables/RealmUpTemplate.csv", "q_id,q_type\n,\n1,0\n1,1\n1,2");
        Options = GamePacker.Options([Temporary["content"]], Temporary.Path);
        Pack();

        Assets.AddTypes(GameContent.Types);
        var tables = Bundle.LoadFromFile(Packaged("templatedataset.kbundle"))!
            .Load<SceneObject>(TemplateDataAssets.AssetName)!;
        var realms = tables.Transform.Require<RealmUpTemplateData>(nameof(RealmUpTemplateData)).data!;
        Assert.Equal([(1, 0), (1, 1), (1, 2)], realms.Select(row => (row.q_id, row.q_type)));
    }
}
