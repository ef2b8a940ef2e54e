using System.Xml.Serialization;
using Kesh.Realm;

namespace Kesh.Client.Tests;

public class FilmTests : GameTest
{
    [Fact]
    public void A_skipped_movie_advances_once_and_a_log_out_forgets_the_chain()
    {
        Game.EnterWorld(Realm);
        var films = TimeLineManager.Instance;
        Realm.WithAvatar(avatar =>
            Realm.Server.World.Transfer(avatar, FilmTopic.BarrowMap, Rules.Maps[FilmTopic.BarrowMap].Start));
        Game.Until(() => films.CurItem is not null, "the chain waits");
        films.FilmTrigger(0, activebyTrigger: true);
        Game.Until(() => Game.IsShown("btn_skip"), "the movie plays");
        films.CurItem!.q_Rotation = 40;

        Game.Click("btn_skip");
        Game.Until(() => films.monsterlist.Count == 1, "the king joins the film");
        Assert.Equal(("ambush", false), (films.CurItem!.q_MovieName, films.PlayStartMovie));
        Assert.Null(films.curAnimator);
        Assert.Equal(40, Player.MainPlayer.CameraRig.virtualRigBody.Heading.Value);
        Game.Until(() => Player.MainPlayer.CameraRig.MonsterAppearShowing, "his entrance hides the interface");

        UINewFunction.newFunctionQueue.Enqueue(new FunctionLimitTemplate());
        GameApp.Instance.ReturnLogin(selectRole: false, sendLoginOutMsg: true);
        Game.Run(4);
        Game.Until(() => Game.IsShown("btn_login"), "the log-in is back");
        Assert.Null(films.CurItem);
        Assert.Empty(films.monsterlist);
        Assert.Empty(UINewFunction.newFunctionQueue);
        Assert.Null(DelegateManager.OnStartMovieFindTarget);
    }

    [Fact]
    public void A_shake_chain_ends_at_the_first_row_that_is_not_for_its_caster()
    {
        Game.EnterWorld(Realm);
        var rig = Player.MainPlayer.CameraRig;
        rig.SetShakeByType([1, 99, 1], isMainRole: false);
        Game.Run(0.3f);
        Assert.Single(rig.noiseSetting!.Position);

        Game.Run(0.45f);
        Assert.False(rig.bInShake);
        Assert.Empty(rig.noiseSetting.Position);
    }

    [Fact]
    public void A_guide_presses_the_button_for_an_idle_player_and_the_realm_remembers_it()
    {
        Game.EnterWorld(Realm);
        Game.Until(() => FunctionLimit.GetFunctionLimit(7001) is not null, "the gate is there");
        DataManager.Instance.TriggerFunction(NewFunType.Level, FilmTopic.BarrowLevel);
        Game.Until(() => Game.IsShown("ContainerObj/Desc"), "the feature is announced");
        Game.Click("Bg");
        Game.Run(1.5f);
        Assert.True(WindowNoviceGuide.isGuiding);

        Game.Until(() => Game.IsShown("btn_set_out"), "the guide clicks");
        Game.Run(0.2f);
        Assert.False(WindowNoviceGuide.isGuiding);
        Realm.WithAvatar(avatar =>
            Assert.Equal((7001, 1), (avatar.Character.Features.Single(), avatar.Character.Guides.Single())));
    }

    [Fact]
    public void A_pot_that_breaks_by_animation_shows_its_shards_under_itself_for_a_moment()
    {
        Game.EnterWorld(Realm);
        var pot = new SceneObject("pot")
            .AddComponent(new FracController { TYPE = FracController.EXP_TYPE.FRAC_ANIMATION });
        pot.SouceObj = new SceneObject("whole", pot.Transform);
        pot.SetFracturedObject();
        pot.Explode(Vector3.Up);

        Game.Until(() => pot.ExpEffect.Exists(), "the shards show");
        Assert.Equal((false, pot.Transform), (pot.SouceObj.ActiveSelf, pot.ExpEffect!.Transform.Parent));
        Game.Run(0.7f);
        Assert.False(pot.ExpEffect.Exists());
    }

    [Fact]
    public void A_boss_show_is_read_from_its_attributes()
    {
        const string document = """
            <BossMovieConfig><BossMoveInfo mapid="3" effectlasttime="1.5" bshock="2" camerabmove="1"/></BossMovieConfig>
            """;
        using var reader = System.Xml.XmlReader.Create(new StringReader(document));
        var show = ((BossMovieConfig)new XmlSerializer(typeof(BossMovieConfig)).Deserialize(reader)!)
            .BossmovieList.Single();
        Assert.Equal((3, 1.5f, false, true), (show.MapID, show.BirthEffectLastTime, show.bShock, show.CameraBMove));
    }
}
