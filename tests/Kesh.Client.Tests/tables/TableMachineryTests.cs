/*
 * Tests the common machinery under the tables with two small ones, FruitTable and NutTable. A load
 * indexes rows by key and initialises them, calls OnFinished, and links through OnAllDataInit once
 * all tables are filled. The fakes write these calls into static lists, from which the tests read
 * the order. Single tables are filled through Load, while whole sets start by instantiating an
 * object that carries TemplateDataAssets.
 */
namespace Kesh.Client.Tests;

public sealed class TableMachineryTests : ClientTest
{
    [Fact]
    public void LookUpsAnswerNothingBeforeTheLoad()
    {
        Assert.Null(FruitTable.GetTemplate("fig"));
        Assert.Null(FruitTable.GetAll());
        Assert.Empty(FruitTable.QueryAll(_ => true));
        // Single also shows that GetAll and QueryAll log nothing, as only the look-up by key
        // complains.
        Assert.Equal("Can't find data with fig (at Fruit )", Assert.Single(Logged).Text);
    }

    [Fact]
    public void AbsentAndRepeatedKeysAreSkippedButStayAmongTheRows()
    {
        ExpectError("空ID： (出现在Fruit文件第2行数据)");
        ExpectError("重复ID：plum (出现在Fruit文件第4行数据)");

        new FruitTable().Load(Rows("plum", null, "", "plum", "fig"));

        Assert.Equal(["plum", "", "fig"], FruitTable.GetDataMap()!.Keys);
        // Ripe is set by Init, so the two false values are the skipped rows: the null key and the
        // second plum. An empty string counts as a proper key.
        Assert.Equal([true, false, true, false, true], FruitTable.GetAll()!.Select(fruit => fruit.Ripe));
        Assert.Equal("plum", FruitTable.Query(fruit => fruit.name != "")?.name);
    }

    [Fact]
    public void ARowThatThrowsEndsThePassAndKeepsTheRowsBeforeIt()
    {
        ExpectError("InitInternal Exception:");
        new FruitTable().Load(Rows("plum", "rotten", "fig"));
        // The row that throws is not indexed either, and fig is never reached. OnFinished does not
        // run, so Calls stays empty.
        Assert.Equal(["plum"], FruitTable.GetDataMap()!.Keys);
        Assert.Empty(FruitTable.Calls);
    }

    [Fact]
    public void ASecondLoadClearsTheFirstAndBringsFreshRows()
    {
        var asset = SceneObject.CreateTemplate("tables");
        var entry = new SceneObject("fruit", asset.Transform);
        entry.AddComponent(new FruitTable { data = Rows("plum") });
        // The null and the entry without a table must both be passed over without stopping the
        // load.
        asset.AddComponent(new TemplateDataAssets { TemplateAssets = [null, new("bare", asset.Transform), entry] });

        var first = asset.Instantiate();
        var plum = FruitTable.GetTemplate("plum");
        asset.Instantiate();

        // The first load has nothing to clear. The second clears before it fills, and its object
        // replaces the first.
        Assert.Equal(["finished", "linked", "cleared", "finished", "linked"], FruitTable.Calls);
        Assert.True(TemplateDataAssets.IsInited && !first.Exists());
        // A different object under the same key shows that each load works on its own copies of
        // the rows, not on those stored in the asset.
        Assert.NotSame(plum, Assert.Single(FruitTable.Records));

        TemplateDataAssets.Clear();
        Assert.False(FruitTable.HasTemplate("plum"));
    }

    [Fact]
    public void TablesLinkOnlyOnceEveryTableIsFilledAndInTheirStoredOrder()
    {
        var asset = SceneObject.CreateTemplate("tables");
        var nuts = new SceneObject("nuts", asset.Transform);
        nuts.AddComponent(new NutTable { data = [new Nut { name = "hazel" }] });
        var fruit = new SceneObject("fruit", asset.Transform);
        fruit.AddComponent(new FruitTable { data = Rows("plum", "fig") });
        asset.AddComponent(new TemplateDataAssets { TemplateAssets = [nuts, fruit] });

        asset.Instantiate();

        // Nuts are stored and linked first, yet already see both fruits, so filling is complete
        // before any linking starts.
        Assert.Equal([("nuts", 2), ("fruit", 2)], NutTable.Links);
        Assert.True(NutTable.HasTemplate("hazel"));
    }

    /// <summary>
    /// The null-forgiving mark lets a null name through for the test of absent keys.
    /// </summary>
    private static Fruit[] Rows(params string?[] names) => [.. names.Select(name => new Fruit { name = name! })];

    private sealed class Fruit : ITemplate<string>
    {
        public string name = "";

        public bool Ripe { get; private set; }

        public string GetKey() => name;

        /// <summary>
        /// Ripe records that Init has run on the row, and the name "rotten" makes that step fail.
        /// </summary>
        public void Init() => Ripe = name != "rotten" ? true : throw new FormatException();
    }

    private sealed class Nut : ITemplate<string>
    {
        public string name = "";

        public string GetKey() => name;

        public void Init() { }
    }

    // Notes, as each table links, how many fruits the fruit table holds by then.
    private sealed class NutTable : TemplateDict<string, Nut>
    {
        public static List<(string, int)> Links { get; } = [];

        public override void OnAllDataInit() => Links.Add(("nuts", FruitTable.Records.Count()));
    }

    private sealed class FruitTable : TemplateDict<string, Fruit>
    {
        /// <summary>
        /// Static, because instantiating an asset makes table instances that the tests never hold.
        /// </summary>
        public static List<string> Calls { get; } = [];

        public override void OnAllDataInit()
        {
            Calls.Add("linked");
            NutTable.Links.Add(("fruit", Records.Count()));
        }

        public override void Clear() => Calls.Add("cleared");

        protected override void OnFinished() => Calls.Add("finished");
    }
}
