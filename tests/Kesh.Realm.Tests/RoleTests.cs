/*
 * Tests how the realm creates, guards and stores characters, by sending requests from test clients
 * and reading the replies. The first two tests send requests that must be refused, then show that
 * a refusal changed nothing. The last two let a character gain things and then read it back, once
 * through a restarted realm and once from a copy of the accounts file, so between them they cover
 * an orderly stop and a sudden end.
 */
namespace Kesh.Realm.Tests;

public sealed class RoleTests : PlayTest
{
    /// <summary>
    /// Ada joins first, so "ADA" collides with her although the case differs. In the last two rows
    /// the name is acceptable, so the refusal must come from the job or from a model that does not
    /// go with job 1.
    /// </summary>
    [Theory]
    [InlineData("A", 1, 10001, SystemError.NameLength)]
    [InlineData("[b]Al", 1, 10001, SystemError.NameNotAllowed)]
    [InlineData("ADA", 1, 10001, SystemError.NameTaken)]
    [InlineData("Bob", 9, 10009, SystemError.CannotCreateCharacter)]
    [InlineData("Bob", 1, 40101, SystemError.CannotCreateCharacter)]
    public void ABadCreationIsRefused(string name, int job, int model, SystemError error)
    {
        Join("Ada");
        var bob = Connect("bob");

        bob.Client.Send(new ReqCreateCharacterMessage { name = name, job = job, characterModelId = model });

        Assert.Equal([error], bob.Errors());
        Assert.Empty(bob.Client.TakeAll<ResPlayerInfoMessage>());
    }

    [Fact]
    public void OnlyAnOwnCharacterCanBePlayedOrDeleted()
    {
        var (ada, bob) = (Join("Ada"), Connect("bob"));
        var deletion = new ReqDeletePlayerMessage { userid = ada.Login.userID, playerid = ada.Id };

        bob.Client.Send(new ReqSelectPlayerMessage { userid = ada.Login.userID, playerid = ada.Id });
        Assert.Equal([SystemError.NoSuchCharacter], bob.Errors());
        Assert.NotEqual(0, bob.Client.Ask<ResDeletePlayerMessage>(deletion).state);

        // The request that Bob was refused is sent again unchanged by the owner, once she has left
        // the game, so only the sender and her state differ.
        ada.Client.Send(new Login_ReqLoginOutGameMessage { outType = 1 });
        Assert.Equal(0, ada.Client.Ask<ResDeletePlayerMessage>(deletion).state);
        Assert.Empty(Connect("Ada").Characters);
    }

    [Fact]
    public void ACharacterOutlastsTheRealm()
    {
        var ada = Join("Ada");
        Give(ada, Potion, 2);
        Arrange(ada, (_, avatar) => avatar.Earn(75));
        ada.Client.Send(new ReqPlayerHotkeyMessage { hotKey = { new HotKey { key = 31, value = 70 } } });
        ada.WalkTo(new System.Numerics.Vector2(104, 99));
        ada.Client.Settle();
        Realm.Stop();
        Realm.Start();

        var again = Connect("Ada");
        again.Client.Send(new ReqSelectPlayerMessage { playerid = Assert.Single(again.Characters).id });
        again.Enter();

        // The 75 experience pays 60 for the first level and leaves 15 at level 2.
        Assert.Equal((2, 15L, ada.Position), (again.Self.level, again.Self.exp, again.Position));
        Assert.Equal(2, again.Count(Potion));
        Assert.Equal(PlainSword, Assert.Single(again.Self.equipment).CharEuipID);
        Assert.Contains(again.Self.hotKey, entry => entry is { key: 31, value: 70 });
    }

    [Fact]
    public void WhatACharacterGainsIsSavedSoonAfterwardsSoThatAKilledRealmKeepsIt()
    {
        var ada = Join("Ada");
        Give(ada, Potion, 2);
        Give(ada, Coins, 7);
        Arrange(ada, (_, avatar) => avatar.Earn(75));
        ada.WalkTo(new System.Numerics.Vector2(104, 99));
        // The realm is not stopped here, so this stretch of time is all it gets to save by itself.
        Pass(2);
        Realm.Server.Accounts.Flush();

        // A killed realm leaves its file as last written, and makes no save as it goes.
        using var left = new TemporaryFolder();
        var (saved, copy) = (Realm.Server.Options.DataFolder, left.Path);
        File.Copy(Path.Combine(saved, "accounts.json"), Path.Combine(copy, "accounts.json"));
        using var book = new AccountBook(copy, passwordRounds: 1, fault => Assert.Fail(fault.Message));
        var kept = Assert.Single(book.Find("Ada")!.Characters);
        Assert.Equal((2, 15L, 2, 7), (kept.Level, kept.Experience, kept.CountOf(Potion), kept.CountOf(Coins)));
        // Positions on the ground are two-dimensional, so the saved Z is compared with the
        // vector's Y.
        Assert.Equal((Village, ada.Position), (kept.MapId, new System.Numerics.Vector2(kept.X, kept.Z)));
    }
}
