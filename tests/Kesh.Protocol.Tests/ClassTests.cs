/*
 * Checks rules over the whole list of protocol classes by reflection, so a class added to that
 * list is covered without a new test. Instances come from Wire, either fresh or filled with random
 * values. Further tests pin message ids and the change events on chosen classes.
 */
using System.Reflection;
using System.Text.Json;
using ProtoBuf;

namespace Kesh.Protocol.Tests;

/// <summary>What holds for every message and record, so that a slip in a new field cannot go unnoticed.</summary>
public class ClassTests
{
    [Fact]
    public async Task EveryFieldSurvivesTheWireEvenDuringTheWarmUp()
    {
        // The warm-up runs on another thread while the loop encodes and decodes, so the codec must
        // bear both at once. Awaiting it at the end brings out an exception of its own.
        var warmUp = Task.Run(() => ProtoCodec.WarmUp());

        Assert.All(ProtoCodec.Classes.Reverse(), type =>
        {
            var sent = Wire.Filled(type, new Random(1));
            var received = ProtoCodec.Decode(type, ProtoCodec.Encode(sent));
            // The JSON text compares the contents of nested records and lists, where the two
            // objects differ as references.
            Assert.Equal(JsonSerializer.Serialize(sent, type), JsonSerializer.Serialize(received, type));
        });
        await warmUp;
    }

    [Fact]
    public void FreshInstanceSendsNothingButItsRequiredFields() =>
        Assert.All(ProtoCodec.Classes, type =>
        {
            var hasRequiredField = type.GetProperties()
                .Any(field => field.GetCustomAttribute<ProtoMemberAttribute>() is { IsRequired: true });
            Assert.Equal(hasRequiredField, ProtoCodec.Encode(Wire.Fresh(type)).Length > 0);
        });

    [Fact]
    public void OnlyTheKnownIdsAreShared()
    {
        // Records that are not messages have no id and are dropped. An id counts as shared when
        // two or more classes carry it.
        var shared = ProtoCodec.Classes.Select(Wire.Fresh).OfType<ProtoMessage>()
            .CountBy(message => message.MessageId).Where(id => id.Value > 1).Select(id => id.Key);

        Assert.Equal([306201, 903101, 903103, 903201, 903202, 903203], shared.Order());
    }

    [Fact]
    public void MessageIdFollowsTheIdField()
    {
        Assert.Equal(100201, new Login_HeartBeatMessage().MessageId);
        Assert.Equal(408209, new ReqDayTaskRewardsMessage().MessageId);
        Assert.Equal(303101, new ReqModifyMessage { msgID = Protos_Move.ResModify }.MessageId);
        // The class whose id field has another name is framed under its id all the same.
        Assert.Equal("00 06 3A 91", Wire.Header(ProtoFrame.Encode(new ReqDayTaskRewardsMessage())));
    }

    [Fact]
    public void EveryStoreIsAnnouncedOnceItHasHappened()
    {
        var message = new ReqModifyMessage();
        var heard = new List<string>();
        // The handler reads curTime from the sender, so an event raised before the store would be
        // heard as "curTime 0". Storing an equal value is announced too.
        message.PropertyChanged += (sender, change) =>
            heard.Add($"{change.PropertyName} {((ReqModifyMessage)sender!).curTime}");

        message.curTime = 5;
        message.curTime = 5;
        message.msgID = Protos_Move.ResModify;

        Assert.Equal(["curTime 5", "curTime 5", "msgID 5"], heard);
    }
}
