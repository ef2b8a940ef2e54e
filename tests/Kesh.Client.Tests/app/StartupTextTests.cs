/*
 * Checks the text that the start-up reads and writes: version numbers, download sizes, the check
 * window's text table and the configuration's XML.
 */
using System.Globalization;

namespace Kesh.Client.Tests;

public class StartupTextTests : ClientTest
{
    [Fact]
    public void VersionsSizesAndTheTextTableAreReadAndWritten()
    {
        // The first number is the first part times 10000 plus the second, so 1.2 gives 10002; the
        // other is the third part. A part that is missing or no number counts as 0.
        string[] versions = ["1.2.30", "2.0.7", "1.2", "x.3.y"];
        Assert.Equal(
            [(10002, 30), (20000, 7), (10002, 0), (3, 0)],
            versions.Select(text => (GameApp.GetVersion(text, true), GameApp.GetVersion(text, false))));

        // Below 2 MB, sizes are whole kilobytes rounded down, so 1023 bytes give 0KB. From
        // 2,097,152 on they are megabytes.
        long[] sizes = [1023, 2_097_151, 2_097_152, 3_670_016];
        Assert.Equal(["0KB", "2047KB", "2M", "3.5M"], sizes.Select(WindowCheckData.GetFormat));
        var usual = CultureInfo.CurrentCulture;
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        try
        {
            CultureInfo.CurrentCulture = commas;
            Assert.Equal("3.5M", WindowCheckData.GetFormat(3_670_016));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        // The later line for id 5 wins, without its carriage return. Lines with no numeric id or
        // with a second bar are dropped.
        Assert.Equal([new(5, "new")], WindowCheckData.ParseAppText("5|old\nx|no id\n6|a|b\n5|new\r\n"));
    }

    [Fact]
    public void AConfigurationSurvivesAFileAndKeepsDefaultsForWhatItLacks()
    {
        var read = MyXML.LoadData<GameConfigure>("""
            <Root><GameShowInfo UpdateOff="true"><CloseUI>13</CloseUI><CloseUI>14</CloseUI></GameShowInfo></Root>
            """);
        MyXML.SaveXml(read, Temporary["saved.xml"]);
        var again = MyXML.LoadXml<GameConfigure>($"file://{Temporary["saved.xml"]}")!;

        Assert.Equal([13, 14], again.gameShowInfo.CloseUI);
        Assert.Equal((true, "1.0", null), (again.gameShowInfo.UpdateOff, again.DllVersion, again.RUrl.Url));
        Assert.Null(MyXML.LoadXml<GameConfigure>(Temporary["missing.xml"]));
    }
}
