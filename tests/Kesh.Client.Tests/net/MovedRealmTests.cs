/*
 * Plays one game across a realm's move: it enters the world, the realm stops and restarts on other
 * gate and web ports, and the addresses file is rewritten. The player then confirms the loss,
 * waits for the form and plays again as the same character.
 */
using Kesh.Play;

namespace Kesh.Client.Tests;

/// <summary>A game left open while its realm died and was started again elsewhere, as ./play starts it.</summary>
public sealed class MovedRealmTests : SessionTest
{
    [Fact]
    public void AGameFollowsTheAddressesThatTheLauncherRewritesForARealmStartedOnOtherPorts()
    {
        var settings = Path.Combine(Directory.CreateDirectory(World.UserFolder("launcher")).FullName, "client.json");
        SampleContent.WriteAddresses(settings, RealmAddress.Of(Realm.Server));
        World.Options = World.Options with { Settings = SampleContent.ClientSettings(World.Content, settings) };
        Game.EnterWorld(Realm);

        Game.Log.ExpectError("客户端断开连接");
        var (oldGate, oldWeb) = (Realm.Port, Realm.Server.Web.Port);
        Realm.Stop();
        Realm.StartOnAnotherPort(isWebMoved: true);
        Assert.NotEqual((oldGate, oldWeb), (Realm.Port, Realm.Server.Web.Port));
        // Written only after the restart, because the new ports aren't known before, and to the
        // same path that the client's settings name.
        SampleContent.WriteAddresses(settings, RealmAddress.Of(Realm.Server));

        Game.Read(LanguageTemplateData.GetString(ConnectionLost));
        Game.Click("btn_normal");
        Game.Until(IsAtTheForm, "the form is back");
        Game.PlayAgain();
        Assert.Equal("Ada", Player.MainPlayer.DisName);
    }
}
