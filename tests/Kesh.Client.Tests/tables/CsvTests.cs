/*
 * Covers reading CSV text into typed rows, writing cells with CSVWriter, and saving a table and
 * loading it again. Sample is the row type for the typed tests, with a field for each kind of
 * cell. Its initial values matter, because a cell that is missing or unreadable leaves them in
 * place.
 */
using lumo.core;

namespace Kesh.Client.Tests;

public sealed class CsvTests : ClientTest
{
    [Fact]
    public void CellsAreReadByTheTypeOfTheirColumn()
    {
        // Two ways of counting meet here. Errors about a field count the rows kept after the
        // title, with the notes as 1, so the row with Nope is 3 and the last one 4. The unpaired
        // quote is reported by its line of text, comment included, which is 6.
        ExpectError("第[3]行 字段[kind] 尝试设置值[Nope]");
        ExpectError("第6行内容中发现未成对出现的双引号");
        ExpectError("第[4]行 字段[kind] 尝试设置值[7]");
        var loaded = new TemplateDataSet();

        Assert.True(loaded.LoadDataWithString(typeof(Sample), """"
            id=the key,text,flag,kind,numbers,place,unknown,hidden
            notes
            ## a comment
            1,"say ""hi"", then, go",,1,1;2,"1,2",x,4
            x,"",FALSE,Nope,1;;2,5
            3,"never closed
            2,,,7
            """"));

        // In the second row x, Nope, 1;;2 and the lone 5 all leave their fields at the defaults.
        // An empty flag cell reads as true, as in the first and last rows, while FALSE gives
        // false.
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
                new() { id = 2, flag = true },
            },
            loaded.GetData<Sample>(),
            strict: true);
        // Equivalent compares public members only, so the internal field needs its own check. Only
        // the first row reaches that column.
        Assert.Equal([4, -1, -1], loaded.GetData<Sample>()!.Select(sample => sample.hidden));
    }

    [Fact]
    public void ABrokenNotesLineStillHoldsItsRow()
    {
        ExpectError("第2行内容中发现未成对出现的双引号");
        var loaded = new TemplateDataSet();

        // Were the broken second line dropped, 7 would be taken for the notes and no row would
        // remain.
        Assert.True(loaded.LoadDataWithString(typeof(Sample), "id\nan \" unpaired note\n7"));

        Assert.Equal([7], loaded.GetData<Sample>()!.Select(sample => sample.id));
    }

    [Fact]
    public void TheWriterQuotesAndPadsEveryCellButCannotKeepALineBreak()
    {
        ExpectError("第3行内容中发现未成对出现的双引号");
        ExpectError("第4行内容中发现未成对出现的双引号");
        var path = Path.Combine(Folders.User, "written.csv");
        var csv = new CSVWriter();
        // The writer counts rows and columns from 1 and the reader from 0, so csv[2, 1] comes back
        // as read[1, 0].
        csv[1, 3] = "value";
        csv[2, 1] = "kept";
        csv[3, 1] = "two\nlines";
        csv.Save(path);

        Assert.Equal("\"\",\"\",\"value\"", File.ReadLines(path).First());
        var read = new CSVReader(path);
        // The line break splits the third row into two lines with one unpaired quote each. Both
        // are dropped, which leaves two rows.
        Assert.Equal((2, 3, "kept"), (read.RowCount, read.ColCount, read[1, 0]));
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
        Sample[] rows = [new() { id = 1, text = "\"a\",b", numbers = [4, 5], place = new(0.5f, 1, 2), hidden = 3 },
            new() { id = 2, flag = true }];
        ExpectError("成功保存CVS文件到");
        rows.SaveCVS(Folders.User);

        var path = Path.Combine(Folders.User, "Sample.csv");
        Assert.Equal("id,text,flag,kind,numbers,place,hidden,derived",
            File.ReadLines(path).First().Replace("\"", ""));
        var loaded = new TemplateDataSet();
        loaded.LoadDataWithFile(typeof(Sample), path);

        Assert.Equivalent(rows, loaded.GetData<Sample>(), strict: true);
        Assert.Equal([3, -1], loaded.GetData<Sample>()!.Select(sample => sample.hidden));
    }

    private sealed class Sample
    {
        public int id;
        public string text = "";
        public bool flag;
        public RoleSex kind;
        public int[] numbers = [];
        public Vector3 place;
        /// <summary>
        /// Starting at -1 tells a cell that was never filled from one that was read as 0.
        /// </summary>
        internal int hidden = -1;

        public int derived { get; set; }
    }
}
