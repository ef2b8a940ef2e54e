/*
 * Calls the message hub directly, with fight-pet messages as if received and with a request to
 * wear an artifact, then checks the main player's attribute and the one request sent.
 */
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>The messages of pets and artifacts, between the realm and the main player.</summary>
public sealed class GrowthMessageTests : PlayerTest
{
    private const int Group = 4, OtherGroup = 5, Model = 77;

    [Fact]
    public void A_fighting_pet_is_set_and_cleared_for_the_main_player_and_one_for_a_role_out_of_sight_changes_nothing()
    {
        var pet = new com.proto.Pet { isFight = true, modelId = 3 };
        MsgManager.Instance.ResSetFightPetMessage(new() { playerId = Me.ID, pet = pet });
        Assert.Same(pet, Me.Attribute.fightPet);

        // The id is not the main player's, so his pet must stay the same instance, although
        // isFight is false and would clear it under his own id.
        MsgManager.Instance.ResSetFightPetMessage(new() { playerId = Me.ID + 99, pet = new() { isFight = false } });
        Assert.Same(pet, Me.Attribute.fightPet);

        MsgManager.Instance.ResSetFightPetMessage(new() { playerId = Me.ID, pet = new() { isFight = false } });
        Assert.Null(Me.Attribute.fightPet);
    }

    [Theory]
    [InlineData(2, 12)] // The first of the group, in the table's order.
    [InlineData(1, Model)]
    public void Wearing_names_the_first_artifact_of_its_group_or_else_the_model(int artifactType, int worn)
    {
        // Row 12 stands before row 11, so the table's order decides and not the lowest id; row 10
        // is of the other group and must be passed over.
        new ArtifactTemplateData().Load(Row(OtherGroup, 10), Row(Group, 12), Row(Group, 11));

        MsgManager.Instance.ReqArtifactWearMessage(wearType: 1, type: Group, modelID: Model, artifactType);

        var wear = Assert.Single(Sent<ReqArtifactWearMessage>());
        Assert.Equal((worn, Model, Group, artifactType), (wear.artId, wear.otherId, wear.artType, wear.artifactType));
    }

    private static ArtifactTemplate Row(int type, int id) =>
        new() { q_id = id, q_type = type, s_type = (int)EArtifactUIType.EAUT_Artifact };
}
