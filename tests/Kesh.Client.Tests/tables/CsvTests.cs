using lumo.core;

namespace Kesh.Client.Tests;

public sealed class CsvTests : ClientTest
{
    [Fact]
    public void CellsAreReadByTheTypeOfTheirColumn()
    {
        ExpectError("第[3]行 字段[kind] 尝试设置值[Nope]");
        ExpectError("第6行内容中发现未成对出现的双引号");
        var loaded = new TemplateDataSet();

        Assert.True(loaded.LoadDataWithString(typeof(Sample), """"
            id=the key,text,flag,kind,numbers,place,unknown
            notes
            ## a comment
            1,"say ""hi"", then, go",,Female,1;2,"1,2",x
            x,"",FALSE,Nope,1;;2,5
            3,"never closed
            """"));

        Assert.Equivalent(
            new Sample[]
            {
                new()
                {
                    id = 1,
                    text = "say \"hi\", then, go",
                    flag = true,
                    kind = RoleSex.Female,
                    numbers = [1, 2],
                    place = new(1, 2, 0),
                },
                new(),
            },
            loaded.GetData<Sample>(),
            strict: true);
    }

    [Theory]
    [InlineData("id\nnotes", "Empty Data")]
    [InlineData("other\nnotes\n1", "Can Not Got FieldName From Title Of Sample.csv")]
    public void AFileWithoutUsableRowsSaysWhy(string text, string error)
    {
        var loaded = new TemplateDataSet();
        Assert.False(loaded.LoadDataWithString(typeof(Sample), text));
        Assert.Equal(error, loaded.Error);
    }

    [Fact]
    public void ASavedTableReadsBackWhole()
    {
        Sample[] rows = [new() { id = 1, text = "\"a\",b", numbers = [4, 5], place = new(0.5f, 1, 2) },
            new() { id = 2, flag = true }];
        ExpectError("成功保存CVS文件到");
        rows.SaveCVS(Folders.User);

        var loaded = new TemplateDataSet();
        loaded.LoadDataWithFile(typeof(Sample), Path.Combine(Folders.User, "Sample.csv"));

        Assert.Equivalent(rows, loaded.GetData<Sample>(), strict: true);
    }

    private sealed class Sample
    {
        public int id;
        public string text = "";
        public bool flag;
        public RoleSex kind;
        public int[] numbers = [];
        public Vector3 place;
    }
}
