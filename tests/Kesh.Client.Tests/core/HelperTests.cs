/*
 * Checks Helper's digests, text cipher, service link, direction maths, bit fields and character
 * checks, then AppState's progress and the reading of XML records. Expected values are literals or
 * are worked out inside the test. Where two methods undo each other, as angle to direction and
 * back, the test goes round the whole circle.
 */
namespace Kesh.Client.Tests;

public class HelperTests : ClientTest
{
    [Fact]
    public void Digests_and_the_text_cipher_give_the_known_answers()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Helper.GameServerMD5("abc"));
        Assert.Equal(0xCA2E9442, Helper.GetHash32("a"));
        Assert.Equal("Lv+PkhSU4T4=", Helper.EncryptDES("abc"));
        Assert.Equal("abc", Helper.DecryptDES("Lv+PkhSU4T4="));
        // Text that cannot be a cipher text comes back unchanged: YWJj is valid Base64, but its
        // three bytes are no whole DES block of eight.
        Assert.All(["not Base64", "YWJj", ""], plain => Assert.Equal(plain, Helper.DecryptDES(plain)));
    }

    [Fact]
    public void The_service_link_escapes_the_name_but_signs_it_plain()
    {
        Uri? opened = null;
        // The handler catches the link; if none is opened, the query is null and the check fails.
        HostServices.Current.UrlOpened += url => opened = url;
        (GameApp.Account.userId, Player.MainPlayer.DisName) = (42, "A&B");

        Helper.ShowServiceWeb();

        // The signature covers the raw A&B, followed by the user id 42 between two zeros. In the
        // link the & must be escaped, or it would split the query.
        var sign = Helper.GetMD5($"androidA&B0420{BuildSettings.Current.FaqSignConstant}");
        Assert.Equal($"?userId=42&roleName=A%26B&sid=0&gameId=3&os=android&vip=0&sign={sign}", opened?.Query);
    }

    [Fact]
    public void Angles_and_the_eight_directions_agree_all_the_way_round()
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            // 0.1 radians lies well within half a sector, about 0.39, so the nearest direction has
            // the index eighth. Turning by 45 degrees lowers the index by one, and 0 wraps round
            // to 7.
            var radians = eighth * MathF.PI / 4 + 0.1f;
            var direction = Helper.GetDir(radians);
            var snapped = Helper.GetDirection(direction, out var index);
            Helper.GetDirection(Helper.Instance.Turn45Vec(snapped), out var turned);

            Near.Equal(radians, Helper.GetRadian(direction.X, direction.Z));
            Assert.Equal((eighth, (eighth + 7) % 8), (index, turned));
        }
        Assert.Equal((Vector3.Zero, -1), (Helper.GetDirection(Vector3.Zero, out var none), none));
    }

    /// <summary>
    /// Start 2 and length 4 pick the bits 1100 out of 1011_0000, and writing 1 there gives
    /// 1000_0100. A field that runs past the eighth bit, as 6 and 3 do, yields 0 both ways.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0b101, 0b0011_0000)]
    [InlineData(2, 4, 0b1100, 0b1000_0100)]
    [InlineData(6, 3, 0, 0)]
    public void Bit_fields_count_from_the_top(int start, int length, byte read, byte written)
    {
        Assert.Equal(read, Helper.Instance.GetByteByBit(0b1011_0000, start, length));
        Assert.Equal(written, Helper.Instance.SetByteByBit(0b1011_0000, 1, start, length));
    }

    [Theory]
    [InlineData("", false, false, false)]
    [InlineData("0123", false, false, false)]
    [InlineData("abc123", false, false, true)]
    [InlineData("a_b,c", false, true, true)]
    [InlineData("a b", true, true, true)]
    [InlineData("a\"", true, true, true)]
    public void Character_checks_answer_true_for_what_they_reject(string text, bool special, bool mixed, bool wordy)
    {
        Assert.Equal(special, Helper.Instance.CheckStrSpecial(text));
        Assert.Equal(mixed, Helper.Instance.CheckStrOnlyHaveNumAndEn(text));
        Assert.Equal(wordy, Helper.Instance.CheckStrOnlyHaveNum(text));
    }

    [Fact]
    public void A_state_is_entered_each_time_its_progress_adds_up()
    {
        var entries = 0;
        AppState.AddListener(_ => entries++, 5);
        // The second number is the running total of entries. 40, 40 and 30 pass 100 and enter
        // once; 90 is not enough, and the 100 after it enters. Then 10 suffices, so that entry did
        // not use up the 90.
        foreach (var (progress, expected) in new[] { (40, 0), (40, 0), (30, 1), (90, 1), (100, 2), (10, 3) })
        {
            AppState.SetState(5, progress);
            Assert.Equal(expected, entries);
        }
    }

    [Fact]
    public void A_record_takes_its_attribute_kind_from_its_name()
    {
        var kind = Enum.GetValues<EGOODS_ADDON_PRO>()[3];
        // The XML holds only the enum value's name, so the kind must have been parsed from it.
        var recast = MyXML.LoadData<GoodsRecast>(
            $"""<Root><GoodsRecast sLevel="2"><Property name="{kind}" ValueMax="9"/></GoodsRecast></Root>""");
        var property = recast!.ItemList.Single(item => item.SLevel == 2).PropertyList.Single();
        Assert.Equal((kind, 9), (property.PropType, property.ValueMax));

        var upgrade = MyXML.LoadData<GoodsUpgrade>(
            $"""<Root><GoodsUpgrade level="1"><Property name="{kind}" propup="0.5"/></GoodsUpgrade></Root>""");
        var step = upgrade!.ItemList.Single().PropertyList.Single();
        Assert.Equal((kind, 0.5f), (step.proptype, step.propup));
    }
}
