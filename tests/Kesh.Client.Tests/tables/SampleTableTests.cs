namespace Kesh.Client.Tests;

public sealed class SampleTableTests : ClientTest
{
    [Fact]
    public void TheSampleTablesPackAndLoadWithoutComplaint()
    {
        Tables.LoadSample();

        Assert.True(TemplateDataAssets.IsInited);
        Assert.Equal(162, SceneObject.FindComponents<TemplateData>().Count(table => table.GetData() is not null));
        Assert.Equal("Unknown", LanguageTemplateData.GetString(900100019));
        // The realm's stages repeat their ids by design, which the load notes without complaint.
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Warning);
    }
}
