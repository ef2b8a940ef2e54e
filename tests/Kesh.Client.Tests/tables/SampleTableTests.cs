/*
 * Loads the complete sample tables and checks that they agree with each other. One test wants a
 * load without warnings, and the other compares the reach of each calling's attacks with the
 * titles in its introduction.
 */
namespace Kesh.Client.Tests;

public sealed class SampleTableTests : ClientTest
{
    [Fact]
    public void TheSampleTablesPackAndLoadWithoutComplaint()
    {
        Tables.LoadSample();

        Assert.True(TemplateDataAssets.IsInited);
        // Counts the tables that received data, so the number has to change with the set of tables
        // in the sample.
        Assert.Equal(162, SceneObject.FindComponents<TemplateData>().Count(table => table.GetData() is not null));
        Assert.Equal("Unknown", LanguageTemplateData.GetString(900100019));
        // The realm's stages repeat their ids by design, which the load notes without complaint.
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void EachCallingClaimsOnlyTheReachOfItsOwnAttacks()
    {
        const int Melee = 912111;
        const int Ranged = 912116;
        // Beyond this a skill is shot or thrown; the close ones reach 2.2 m.
        const float CloseReach = 3;
        Tables.LoadSample();

        foreach (var calling in CreateTemplateData.Records)
        {
            var reaches = SkillTemplateData.Records
                .Where(skill => skill.q_skill_user == 1 && skill.q_skill_job == calling.q_professionid)
                .Where(skill => skill.q_target == 2)
                .Select(skill => skill.q_range_limit).ToList();
            var close = reaches.Count(reach => reach <= CloseReach);
            var said = $"The {LanguageTemplateData.GetString(calling.q_profession_name)} strikes close with {close} "
                + $"of its {reaches.Count} attacks";
            // Without this check a calling with no matching skills and neither title would pass
            // unnoticed.
            Assert.True(reaches.Count > 0, said);
            // Doubling the count avoids integer division and asks for a strict majority. With 3
            // close attacks of 4 melee holds, and with 2 of 4 neither claim does.
            if (calling.IntroduceTitleList.Contains(Melee))
                Assert.True(2 * close > reaches.Count, $"{said}, yet claims melee");
            if (calling.IntroduceTitleList.Contains(Ranged))
                Assert.True(2 * close < reaches.Count, $"{said}, yet claims range");
        }
    }
}
