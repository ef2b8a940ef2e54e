/*
 * Plays the role screens through real clicks against a test realm, from typing a name to deleting
 * a character and going back to the log-in form. The tests enter through OpenRoles, with or
 * without existing characters, and then check what the realm received or what stands on the stage.
 * Held reads the models in a hero's hand, and Backdrop captures the look of the scene so that two
 * moments can be compared.
 */
using com.proto;
using Kesh.Widgets;

namespace Kesh.Client.Tests;

public class RoleScreenTests : GameTest
{
    [Fact]
    public void OnlyASoundNameIsSentWithTheModelOfTheChosenSex()
    {
        Game.OpenRoles(Realm);
        Game.Click("itemOCC01");
        Game.Click("btn_woman");
        var field = WindowLogin.Instance.Transform.Require<TextField>("UICreate/bottom/uiinput");
        // Among the refused names are one letter, seven letters where the accepted Amelia has six,
        // and one with a hyphen. Each complaint is looked up by its language id and must be shown.
        foreach (var (name, complaint) in (ReadOnlySpan<(string, int)>)
            [("", 700581), ("A", 700579), ("Abigail", 700580), ("A-da", 830503), ("TheGM", 830503)])
        {
            field.Value = name;
            Game.Click("btn_create");
            Game.Read(LanguageTemplateData.GetString(complaint));
        }
        Assert.Empty(Realm.Received<ReqCreateCharacterMessage>());

        field.Value = "Amelia";
        Game.Click("btn_create");
        Game.Until(() => Realm.Received<ReqCreateCharacterMessage>().Count > 0, "the request arrives");

        var sent = Assert.Single(Realm.Received<ReqCreateCharacterMessage>());
        // Tab 01 gives job 2, because tabs count from 0 and occupations from 1.
        Assert.Equal(("Amelia", 2, (int)RoleSex.Female, 11002), (sent.name, sent.job, sent.sex, sent.characterModelId));
    }

    [Fact]
    public void EachOccupationShowsItselfWithItsWeaponInHandAndOnlyThat()
    {
        Game.OpenRoles(Realm);
        // The last 3 comes back to a hero already shown, where a weapon left from the first visit
        // would be a second entry in the hand.
        foreach (var tab in (int[])[1, 2, 3, 4, 0, 3])
        {
            Game.Click($"itemOCC0{tab}");
            var occupation = (EOCCUPATION)(tab + 1);
            var weapon = CreateTemplateData.GetTemplate(occupation)!.q_weapon;
            var place = WindowLogin.Instance.GetCreateRoleInfo((int)occupation)!;
            // The wait ends with the first model in the hand. The comparison after it takes the
            // whole list, so an extra weapon fails too.
            Game.Until(() => Held(place, CONST.RIGHT_Weapon_BIND) is [_, ..], $"the {occupation} holds a weapon");
            Assert.Equal([ModelTemplateData.GetModelName(weapon)], Held(place, CONST.RIGHT_Weapon_BIND));
            var offHand = ModelTemplateData.GetRelatedModelName(weapon);
            // A weapon without a related model must leave the other hand bare, so the count waited
            // for is 0 or 1.
            Game.Until(() => Held(place, CONST.LEFT_Weapon_BIND).Length == (offHand == "" ? 0 : 1), "the other hand");
            if (offHand != "")
                Assert.Equal([offHand], Held(place, CONST.LEFT_Weapon_BIND));
        }
    }

    [Fact]
    public void DeletingTakesTwoConfirmationsAndTheLastOneLeadsToCreation()
    {
        Game.OpenRoles(Realm, ("Brand", 3));
        // The first pass cancels at the first question, the second confirms once and cancels at
        // the second question, and the third stops after one confirmation. Nothing may have been
        // sent by then.
        foreach (var button in (string[])
            ["Btn_DeltRole", "btn_canel", "Btn_DeltRole", "btn_ok", "btn_canel", "Btn_DeltRole", "btn_ok"])
        {
            Game.Click(button);
        }
        Assert.Empty(Realm.Received<ReqDeletePlayerMessage>());

        Game.Click("btn_ok");

        Game.Until(() => Game.IsShown("btn_create"), "creation opens");
        Assert.True(MsgManager.Instance.isNewRole);
    }

    [Fact]
    public void TheWayBackLeadsFromCreationToTheServerAndTheStageWorksAgain()
    {
        Game.OpenRoles(Realm, ("Brand", 1));
        Game.Click("Grid/CreateRole");
        Game.Click("btn_ReturnEnterGameUI");
        Game.Until(() => Game.IsShown("btn_entergame"), "the list is back");
        Game.Run(1);
        var place = WindowLogin.Instance.GetCreateRoleInfo(1)!;
        // One model must stand there after the way back, and the camera must follow this place
        // again.
        Assert.Single(place.RolePosition);
        Assert.Same(place.cm, Camera.Main!.RequireComponent<CameraDriver>().Live);

        Game.Click("UIEnterGame/btn_return");
        Game.Until(() => Scenes.ActiveName == "New_Login", "the log-in scene is back");
        WindowLogin.Instance.LoginToGame();

        Game.Until(() => Game.IsShown("btn_entergame"), "the list opens again");
        // The place is looked up on each poll, since the stage has been left and opened again in
        // between.
        Game.Until(() => WindowLogin.Instance.GetCreateRoleInfo(1)!.RolePosition.ChildCount == 1, "the model shows");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReturnAmongTheHeroesShowsTheFormOverTheSkyOfAFirstLaunch(bool fromCreation)
    {
        Game.Until(() => Game.IsShown("btn_login"), "the form opens");
        var firstLaunch = Backdrop();
        Game.OpenRoles(Realm, ("Brand", 1));
        if (fromCreation)
            Game.Click("Grid/CreateRole");
        Game.Run(1);
        // Without this difference, the equality at the end would hold even if the return restored
        // nothing.
        Assert.NotEqual(firstLaunch, Backdrop());

        GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: false);
        Game.Until(() => Game.IsShown("btn_login"), "the form is back");
        Game.Run(1);
        // The role scene is still the active one, so the first look has to be put back there
        // rather than come with a scene change.
        Assert.Equal(SceneManager.RoleScene, Scenes.ActiveName);
        Assert.Equal(firstLaunch, Backdrop());
    }

    /// <summary>
    /// Gives an empty array while the model or its grip is missing, so a wait may poll it before
    /// the hero has loaded.
    /// </summary>
    private static string[] Held(CreateRole place, string grip) =>
        place.RoleModel?.FindChildTransform(grip) is { } hand ? [.. hand.Select(each => each.Name)] : [];

    private static (string? Sky, Color Fog, Color Ambient, ClearMode Clear, float FieldOfView) Backdrop()
    {
        var (atmosphere, camera) = (Atmosphere.Current, Camera.Main!);
        return (atmosphere.Sky.OrNull()?.Shader?.Name, atmosphere.FogColor, atmosphere.AmbientAbove, camera.ClearMode,
            camera.FieldOfView);
    }
}
