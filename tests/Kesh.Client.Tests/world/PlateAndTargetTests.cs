/*
 * Checks name plates in a running client joined to a realm: what they read, where they stand and
 * when their drawing is held back, along with clicks on the target, cheers for levels and scene
 * models near the player. Most tests start from TargetWithAPlate, or enter the world and use
 * Await, which steps the game until a wanted object has its model. They then change an object or
 * the stick's disc and read the outcome through TextsOn, Shows, ScreenRect or RiseOverItsLine.
 * Texts can be read right after the call that writes them, but places and held-back drawing are
 * read only after the game has stepped.
 */
using com.proto;
using Kesh.Widgets;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Kesh.Client.Tests;

/// <summary>The sample's real name plates, on the objects of the village.</summary>
public class PlateAndTargetTests : GameTest
{
    private const int IdleTalkText = 8802903;

    private static Player Me => Player.MainPlayer;

    private static UIManager Windows => UIManager.Instance;

    [Fact]
    public void AMonsterShowsItsNameAndBarOnlyWhileItIsTheTarget()
    {
        var slime = TargetWithAPlate();
        Assert.Equal([$"lv{slime.Level}.{slime.DisName}"], TextsOn(slime));
        Assert.True(Shows(slime, "BloodBar"));

        // Selecting anything else takes the target away from the slime, which must lose both its
        // text and its bar at once, with no frame stepped between.
        var elder = Await<NPC>(_ => true);
        Windows.SetSelectObject(elder);
        Assert.Empty(TextsOn(slime));
        Assert.False(Shows(slime, "BloodBar"));

        // Auto-fight selects a target at every kill, and writes its bar each time.
        Windows.SetSelectObject(slime);
        // Writing the same level and name again must allocate nothing, which rules out building
        // the text anew. The raised level that follows proves that the text is still renewed when
        // it has to be.
        Assert.Equal(0, Allocated.During(() => slime.UpdateHeadUI(slime.TaggedName, Hud_Type.HEAD_BLOODBAR, value: 1)));
        slime.Attribute.level++;
        slime.UpdateHeadUI(slime.TaggedName, Hud_Type.HEAD_BLOODBAR, value: 1);
        Assert.Equal([$"lv{slime.Level}.{slime.DisName}"], TextsOn(slime));
    }

    [Fact]
    public void AMonsterPickedForTheFirstTimeShowsItsBarInTheRoomItsPlateKept()
    {
        // As auto-fight picks each target in turn, the first warming the code; none has shown its bar before.
        Game.EnterWorld(Realm);
        UIManager.SELECTDIS = 100;
        var first = Await<Monster>(each => each.MonsterType == MonsterType.MONSTER && each.HudHead is not null);
        // The second monster must differ from the first, or its bar would already have been shown
        // and the measured frame would prove nothing.
        var second = Await<Monster>(each => each.MonsterType == MonsterType.MONSTER && each.HudHead is not null
            && each != first);

        // The interface's phase alone: the targets' other windows and the realm's messages are not its work.
        var (since, spent) = (0L, 0L);
        // The first callback notes the thread's byte count and the second adds what was allocated
        // since, so only the work that runs between the two is counted.
        Game.Host.Runtime.Schedule(FramePhase.Effects, () => since = GC.GetAllocatedBytesForCurrentThread());
        Game.Host.Runtime.Schedule(
            FramePhase.Interface, () => spent += GC.GetAllocatedBytesForCurrentThread() - since);
        foreach (var slime in (Monster[])[first, second])
        {
            Windows.SetSelectObject(slime);
            // Set back for each target, so that the figure asserted after the loop is the second
            // target's alone and the first one's warming costs are left out.
            spent = 0;
            // The whole frame's figure is dropped on purpose, since it would take in work outside
            // the interface's phase.
            Allocated.During(() => Game.Step());
            Assert.True(Shows(slime, "BloodBar"));
        }
        Assert.Equal(0, spent);
    }

    [Fact]
    public void AClickOnTheTargetsPortraitStaysWithTheInterface()
    {
        TargetWithAPlate();
        Game.Until(() => Game.IsShown("target/figure/portrait"), "the target's portrait shows");
        var stood = Me.Transform.Position;
        Game.Click("target/figure/portrait");
        // Thirty frames give a walk time to show, if the click had reached the ground behind the
        // portrait.
        Game.Step(30);
        Assert.True(Vector3.Distance(stood, Me.Transform.Position) < 0.01f, "A click on the portrait walked the player.");
    }

    [Fact]
    public void APlateStandsOnTheLineFromTheEyeToItsOwnerAndRisesOnlyUpTheScreen()
    {
        var slime = TargetWithAPlate();
        var billboard = slime.HudHead!.Transform.Require("Billboard");
        var lead = billboard.RequireComponent<PlateBillboard>().lead;

        // Then where the player stands, whose plate keeps its place, so that the slime's climbs over it.
        RiseOverItsLine(billboard, lead, 30);
        // The slime is put back on the player's place in each frame, before the step, so that the
        // two plates keep contending for the same room even if it would wander off.
        var rise = RiseOverItsLine(billboard, lead, 30, () => slime.Transform.Position = Me.Transform.Position);
        Assert.True(rise > 0, $"The plate rose {rise} over the player's");
        // A plate could be well placed and yet show nothing, so its panel must also have something
        // to draw.
        Assert.NotEmpty(billboard.RequireComponent<Panel>().DrawCalls);
    }

    [Fact]
    public void APlateLeftStillFollowsTheCameraItsOwnerAndTheLinesItClimbsOver()
    {
        var slime = TargetWithAPlate();
        var billboard = slime.HudHead!.Transform.Require("Billboard");
        var lead = billboard.RequireComponent<PlateBillboard>().lead;
        slime.Transform.Position = Me.Transform.Position;
        // The climb over the player's plate at its usual size, kept as the measure for the grown
        // one.
        var rise = RiseOverItsLine(billboard, lead, 60);

        // The player's name grows, and the slime's plate climbs the higher over it.
        Me.HudHead!.SetNameScale(2);
        var grown = RiseOverItsLine(billboard, lead, 60);
        Assert.True(grown > rise + 0.2f, $"The plate climbed from {rise} to {grown} over the grown name.");

        // The slime is set down beside the player, from outside, and the camera then follows the player away.
        slime.Transform.Position = Me.Transform.Position + new Vector3(3, 0, 0);
        // The rise returned here is not needed: the helper itself asserts in each frame that the
        // plate stands on its line, and that is the check after each of these moves.
        RiseOverItsLine(billboard, lead, 30);
        Me.Transform.Position += new Vector3(0, 0, 4);
        RiseOverItsLine(billboard, lead, 30);
    }

    // Where a plate stands, along the eye's up, over the line from the eye to its owner, after some frames in each of
    // which it must stand on that line; each frame may first move something.
    private float RiseOverItsLine(Transform billboard, float lead, int frames, Action? eachFrame = null)
    {
        var rise = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            eachFrame?.Invoke();
            Game.Step();
            var eye = Camera.Main!.Transform;
            var sight = billboard.Parent!.Position - eye.Position;
            // The share of the way from the eye to the owner at which the plate stands: it is
            // brought nearer by the lead, measured in depth, but never nearer than halfway. With a
            // lead of 1, an owner 10 deep gives 0.9, while one 1.5 deep would give 0.33 and is
            // held at 0.5.
            var nearness = Math.Max(0.5f, 1 - lead / Vector3.Dot(sight, eye.Forward));
            // What is left once the point on the line is taken away. It may have no part sideways
            // or in depth, to three decimals, so that a climbing plate moves straight up the
            // screen and does not change in size.
            var offset = billboard.Position - (eye.Position + sight * nearness);
            Assert.Equal(0, Vector3.Dot(offset, eye.Right), 3);
            Assert.Equal(0, Vector3.Dot(offset, eye.Forward), 3);
            rise = Vector3.Dot(offset, eye.Up);
        }
        // The rise in the last frame only; earlier frames are checked for the line but their rise
        // is not kept.
        return rise;
    }

    [Fact]
    public void ANumberOverAMonsterThatShowsNoLineGoesUnderTheHudAsALineWould()
    {
        var slime = TargetWithAPlate();
        // With the target moved to an NPC the slime shows no line, so the number alone can decide
        // whether the plate is held back.
        Windows.SetSelectObject(Await<NPC>(_ => true));
        Assert.Empty(TextsOn(slime));
        var (plate, number, disc) = ANumberOver(slime);
        Assert.False(plate.IsHeldBack, "The number shows in the open.");

        // The stick's disc is brought over the number, as a walk would bring the number under it.
        var seen = Camera.Main!.WorldToScreenPoint(number.Transform.TransformPoint(new(number.LocalRect.Center, 0)));
        var home = disc.Position;
        // The number's centre goes from the world camera's screen point to the interface camera's
        // world, since the disc lives under the latter. Its depth is dropped because it belongs to
        // the former.
        var over = Windows.uiCamera.ScreenToWorldPoint(seen with { Z = 0 });
        Assert.True(Game.PlateHeldBackWith(plate, disc, over), "The number sits out the drawing under the stick.");
        Assert.False(Game.PlateHeldBackWith(plate, disc, home), "The number is drawn again.");
    }

    [Fact]
    public void ANumberOverAMonsterThatShowsItsLinesGoesUnderTheHudThoughTheLinesAreClear()
    {
        var slime = TargetWithAPlate();
        Assert.NotEmpty(TextsOn(slime));
        var (plate, number, disc) = ANumberOver(slime);
        Assert.False(plate.IsHeldBack, "The plate shows in the open.");

        // The stick's disc is brought over the number alone, clear of the plate's lines.
        var seen = ScreenRect(number);
        // One rectangle round all the visible widgets of the lines. The number hangs under
        // FloatingText and not under HUDHead, so it is not part of it.
        var lines = plate.Transform.Require("HUDHead").GetComponentsInChildren<Widget>().Where(each => each.IsVisible)
            .Select(ScreenRect).Aggregate((a, b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var radius = ScreenRect(disc.RequireComponent<Widget>()).Height / 2;
        // The disc goes on the number's side of the lines, with its edge 2 pixels clear of them.
        // If the number is below lines that start at 300 and the radius is 60, the centre is at
        // 238 and the disc's top at 298.
        var centre = seen.Max.Y < lines.Min.Y
            ? new Vector3(seen.Center.X, lines.Min.Y - 2 - radius, 0)
            : new Vector3(seen.Center.X, lines.Max.Y + 2 + radius, 0);
        var home = disc.Position;
        var heldBack = Game.PlateHeldBackWith(plate, disc, Windows.uiCamera.ScreenToWorldPoint(centre));
        var under = ScreenRect(disc.RequireComponent<Widget>());
        // The layout is checked before the outcome: were the disc to touch the lines too, the
        // plate would be held back for them and the number would prove nothing.
        Assert.True(under.Overlaps(seen) && !under.Overlaps(lines), "The disc lies over the number and not the lines.");
        Assert.True(heldBack, "The number sits out the drawing under the stick.");
        Assert.False(Game.PlateHeldBackWith(plate, disc, home), "The plate is drawn again.");
    }

    [Fact]
    public void ANumberByTheCornerOfTheSticksDiscStaysDrawnAsItIsInTheOpen()
    {
        var slime = TargetWithAPlate();
        Windows.SetSelectObject(Await<NPC>(_ => true));
        var (plate, number, disc) = ANumberOver(slime);

        // The disc is brought beside the number, so that the number lies by a corner of the disc's square.
        var seen = ScreenRect(number);
        var radius = ScreenRect(disc.RequireComponent<Widget>()).Height / 2;
        // Three quarters of the radius along both axes puts the number's corner inside the disc's
        // square but outside its circle. With a radius of 40 the corner is 30 away each way, thus
        // about 42.4 from the centre.
        var centre = new Vector3(seen.Max.X + radius * 0.75f, seen.Max.Y + radius * 0.75f, 0);
        var home = disc.Position;
        var heldBack = Game.PlateHeldBackWith(plate, disc, Windows.uiCamera.ScreenToWorldPoint(centre));
        var square = ScreenRect(disc.RequireComponent<Widget>());
        Assert.True(square.Overlaps(seen) && Vector2.Distance(seen.Max, square.Center) > radius,
            "The number lies in the disc's square and clear of the disc.");
        Assert.False(heldBack, "The number beside the disc is drawn.");

        var over = Windows.uiCamera.ScreenToWorldPoint(new(seen.Center, 0));
        // A single frame is allowed here, so a plate held back only a frame late fails.
        Assert.True(Game.PlateHeldBackWith(plate, disc, over, frames: 1),
            "The number under the disc sits out the frame it came under it.");
        disc.Position = home;
    }

    [Fact]
    public void APlateOverTheTopOfTheViewSitsOutTheDrawingUnlessItsNumberReachesIn()
    {
        var slime = TargetWithAPlate();
        var billboard = slime.HudHead!.Transform.Require("Billboard");
        var plate = billboard.RequireComponent<Panel>();
        // The number has to outlast the searches below, which step two frames for every height
        // they try, hence the long stay.
        billboard.Require<FloatingText>("FloatingText").Add(
            "Miss", Color.White, stayDuration: 60, ShowHUDType.TOPLEFT, default, default, false, default, 0, 32);
        Game.Step(2);
        var number = billboard.GetComponentsInChildren<Label>().Single(label => label.Text == "Miss");

        // Nothing of the HUD lies over the view's edges, so that only the view decides.
        Windows.GetInstantiateWindow(UI_ID_ENUM.UIMain)!.SceneObject.SetActive(false);
        var eye = Camera.Main!.Transform;
        var (ahead, top) = (eye.Position + eye.Forward * 10, Screen.Height);
        // Heights from 0 to 19.95 in steps of 0.05. Each search below starts again from 0 and
        // stops at the first that fits, leaving the slime there for the assertion after it; if
        // none fits, First throws and the test fails.
        var heights = Enumerable.Range(0, 400).Select(step => step * 0.05f).ToList();
        (Rect Lines, Rect Number) RaisedBy(float up)
        {
            slime.Transform.Position = ahead + eye.Up * up;
            // The plate is placed while the game steps, so the rectangles are read only after
            // frames have passed with the slime at its new height.
            Game.Step(2);
            var lines = billboard.Require("HUDHead").GetComponentsInChildren<Widget>().Where(each => each.IsVisible)
                .Select(ScreenRect).Aggregate((a, b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
            return (lines, ScreenRect(number));
        }

        // The slime is raised over the top of the view, as a plate high up a tall stack stands.
        heights.First(up => RaisedBy(up).Lines is var lines && lines.Min.Y < top - 2 && lines.Max.Y > top + 2);
        Assert.False(plate.IsHeldBack, "The plate's lines reach into the view.");
        // Here the lines are wholly out, by more than 20 pixels, while the number's lower edge is
        // still more than 2 pixels inside, so only the number can keep the plate drawn.
        heights.First(up => RaisedBy(up) is var (lines, floating) && lines.Min.Y > top + 20 && floating.Min.Y < top - 2);
        Assert.False(plate.IsHeldBack, "The number under the plate's lines reaches into the view.");
        heights.First(up => RaisedBy(up).Number.Min.Y > top + 20);
        Assert.True(plate.IsHeldBack, "The plate and its number stand wholly over the view.");
    }

    [Fact]
    public void ANumberOverAPlateHeldBackGoesOnMovingAndShowsWhereItHasGotToOnceDrawn()
    {
        var slime = TargetWithAPlate();
        var billboard = slime.HudHead!.Transform.Require("Billboard");
        var (plate, numbers) = (billboard.RequireComponent<Panel>(), billboard.Require<FloatingText>("FloatingText"));
        // Three units to the player's right, so that the plate stands in view; the same place is
        // used later to bring the slime back.
        var home = slime.Transform.Position = Me.Transform.Position + Camera.Main!.Transform.Right * 3;
        var added = Clock.RealTime;
        numbers.Add("Miss", Color.White, stayDuration: 0, ShowHUDType.TOPLEFT, default, default, false, default, 0, 32);
        Game.Step();
        var label = billboard.GetComponentsInChildren<Label>().Single(each => each.Text == "Miss");
        // The number's first place is read after a step, together with its age at that moment. The
        // curves are later compared from this age on, so the place it was added at need not be
        // known.
        var (first, since) = (label.Transform.LocalPosition, Clock.RealTime - added);

        // Where the number stands by its curves, from where it stood at first.
        void StandsByItsCurves()
        {
            var now = Clock.RealTime - added;
            var drift = numbers.offsetXCurve.Evaluate(now) - numbers.offsetXCurve.Evaluate(since);
            var rise = numbers.offsetYCurve.Evaluate(now) - numbers.offsetYCurve.Evaluate(since);
            // The number moves against the X curve and along the Y curve. If the X curve goes from
            // 0.1 to 0.4 since the first reading, the label must stand 0.3 further to the negative
            // side.
            var expected = first + new Vector3(-drift, rise, 0);
            Assert.Equal(expected.X, label.Transform.LocalPosition.X, 2);
            Assert.Equal(expected.Y, label.Transform.LocalPosition.Y, 2);
            // The alpha is compared with the curve's own value, with no starting point to allow
            // for.
            Assert.Equal(numbers.alphaCurve.Evaluate(now), label.Alpha, 3);
        }

        // Raised far over the view for a while, and brought back.
        var eye = Camera.Main.Transform;
        // Ten units ahead and thirty up is far above what the camera sees at that depth.
        slime.Transform.Position = eye.Position + eye.Forward * 10 + eye.Up * 30;
        Game.Step(10);
        Assert.True(plate.IsHeldBack, "The plate stands over the view.");
        // Out of sight, neither the plate nor the labels over it are moved, though its owner is: it is carried along.
        var (left, behind, faded) = (billboard.LocalPosition, label.Transform.LocalPosition, label.Alpha);
        slime.Transform.Position += eye.Up * 5;
        Game.Step(3);
        Assert.True(plate.IsHeldBack, "The plate still stands over the view.");
        // These are local places, so they stay equal while the parent carries both along; a plate
        // still being worked on out of sight would change at least the number's place or alpha.
        Assert.Equal((left, behind, faded), (billboard.LocalPosition, label.Transform.LocalPosition, label.Alpha));
        slime.Transform.Position = home;
        // One step has to be enough both to draw the plate again and, as the curve check after it
        // shows, to catch the number up with the time it spent out of sight.
        Game.Step();
        Assert.False(plate.IsHeldBack, "The plate is back in the view.");
        RiseOverItsLine(billboard, billboard.RequireComponent<PlateBillboard>().lead, 1);
        StandsByItsCurves();
        Game.Step(3);
        StandsByItsCurves();
    }

    // A number floats over the monster's plate for a while, beside the player in the open view; the stick's disc is
    // at hand to be brought over it.
    private (Panel Plate, Label Number, Transform Disc) ANumberOver(Monster monster)
    {
        // Standing to the player's right keeps the monster's plate away from the player's, and the
        // steps let it arrive there before the number is added.
        monster.Transform.Position = Me.Transform.Position + Camera.Main!.Transform.Right * 3;
        Game.Step(2);
        var billboard = monster.HudHead!.Transform.Require("Billboard");
        var numbers = billboard.Require<FloatingText>("FloatingText");
        numbers.Add(50, Color.White, stayDuration: 5);
        Game.Step(2);
        var disc = Windows.GetInstantiateWindow(UI_ID_ENUM.UIMain)!.Transform.GetComponentInChildren<Joystick>()!
            .Transform.Require("base");
        // Labels without text are passed over, and Single fails the test if more than one number
        // floats at once.
        return (billboard.RequireComponent<Panel>(),
            numbers.GetComponentsInChildren<Label>().Single(label => label.Text != ""), disc);
    }

    [Fact]
    public void APetsPlateAlwaysReadsItsLevelAndNameAndTheSettingSaysWhetherItShows()
    {
        Game.EnterWorld(Realm);
        var pet = Await<PetMain>(each => each.HudHead is not null);
        var line = $"lv{pet.Level}.{pet.DisName}";

        // Both the text and the request to hide are to be ignored: the line is made from the pet's
        // own level and name.
        pet.UpdateHeadUI("Something else", Hud_Type.HEAD_DISNAME, bshow: false);
        Assert.Equal([line], TextsOn(pet));

        LocalSetting.SysSetting.hideNickNameSelf = true;
        // The setting takes effect with the next write of the name, and this call is that write.
        pet.UpdateHeadUI("", Hud_Type.HEAD_DISNAME);
        Assert.DoesNotContain(line, TextsOn(pet));
    }

    [Fact]
    public void AnEscortShowsItsTitleUnderItsName()
    {
        Game.EnterWorld(Realm);
        // Straight to the quest through the gate, whose pilgrim is to be seen to the warden.
        Realm.WithAvatar(
            avatar => avatar.Character.Quest = new Kesh.Realm.QuestLog { Finished = 4, IsAccepted = true });
        // The quest is set on the realm's side, so the client has to be stepped until the pilgrim
        // has joined and has a plate.
        Game.Until(() => Me.BeautyObject?.HudHead is not null, "the pilgrim joins the player");
        var escort = Me.BeautyObject!;
        Game.Run(0.5f);

        Assert.NotEqual("", escort.title);
        Assert.Contains(escort.title, TextsOn(escort));
        Assert.True(Shows(escort, "LittTitleLabel"));
        // The pilgrim is a stranger, who goes by no name of the player's.
        Assert.DoesNotContain(TextsOn(escort), text => text.Contains(Me.DisName));
    }

    [Fact]
    public void AClearedPlateKeepsNoEmblemAndItsOldTimersLeaveTheNextOwnerAlone()
    {
        Game.EnterWorld(Realm);
        var elder = Await<NPC>(each => each.HudHead is not null);
        var plate = (MonsterHUDHead)elder.HudHead!;
        elder.UpdateHeadUI("", Hud_Type.HEAD_FACTION, 2);
        plate.ShowDialogTalk(IdleTalkText);
        plate.SetInfo("Grave", GameApp.ServerTime + 60_000, 700677, "", 0);
        // Two seconds leave the talk still showing, as its shortest stay is three, so the plate is
        // cleared while that timer is running.
        Game.Run(2);
        Assert.True(Shows(elder, "NameTable/FactionIcon"));
        Assert.Equal(3, TextsOn(elder).Count);

        plate.Clear();
        // After the clearing, a write of the emblem must not bring it back.
        elder.UpdateHeadUI("", Hud_Type.HEAD_FACTION, 3);
        Assert.False(Shows(elder, "NameTable/FactionIcon"));
        Assert.Empty(TextsOn(elder));

        plate.ShowDialogTalk(IdleTalkText);
        // A talk longer than 20 characters stays for 5 seconds, a shorter one for 3.
        var seconds = TextsOn(elder).Single().Length > 20 ? 5 : 3;
        // The first talk's timer began two seconds earlier. With a 3-second text it would end this
        // talk after 1 second, which the check at 2.5 would catch; the check at 3.5 then shows
        // that the new timer does its own work.
        Game.Run(seconds - 0.5f);
        Assert.Single(TextsOn(elder));
        Game.Run(1);
        Assert.Empty(TextsOn(elder));
    }

    [Fact]
    public void OnlyANewLevelIsCheeredAndNotARecordThatIsAppliedAgain()
    {
        Game.EnterWorld(Realm);
        var listener = new SceneObject("Listener").AddComponent<LevelListener>();
        // The listener is found by the method's name, so nameof keeps the message and the method
        // together when one is renamed.
        UIManager.AddMsgSentry(nameof(LevelListener.ShowLevelUpEffect), listener);

        // Applying the record the player already has goes through the same setter as a new one,
        // but the level is unchanged and nothing may be cheered.
        Me.SetAttribute(Me.Attribute);
        Assert.Equal(0, listener.Cheers);

        Me.SetLevel(Me.Level + 1);
        Assert.Equal(1, listener.Cheers);
    }

    [Fact]
    public void SceneModelsComeAndGoWithTheirDistance()
    {
        Game.EnterWorld(Realm);
        var scenes = SceneManager.Instance;
        var rows = SceneModelTemplateData.GetSceneModels(Me.MapModelID)!;

        // Near, away and near again, so that models are seen both to leave and to come back.
        foreach (var place in (Vector3[])[new(100, 0, 97), new(96, 0, 119), new(100, 0, 97)])
        {
            NetManager.Instance.ConsumeMsg(Correction(place));
            var near = rows.Where(row => row.q_Position.DistanceXZ(Me.Position) <= 25).ToHashSet();
            // Guards the places themselves: all the models must be within 25 units at the first
            // and last place, and some beyond it at the middle one, or the waits below would prove
            // little.
            Assert.Equal(place.Z < 100, near.Count == rows.Count);
            Game.Until(() => near.SetEquals(scenes.SceneModelList.Keys), "only the near models stand");
            // The models that do not stand are kept in the waiting list, so the two together
            // account for every row.
            Assert.Equal(rows.Count - near.Count, SceneManager.OutAbsInfoList.Count);
        }

        static PBMessage Correction(Vector3 place)
        {
            // The player is moved by the message a server would send to correct his place, and not
            // by setting his position directly.
            var message = new ResModifyMessage { senderID = Me.ID, position = place.ToProtoVector3() };
            return new PBMessage(message.MessageId, message);
        }
    }

    /// <summary>
    /// The screen rectangle of a widget, through its root's camera, or the main camera when the
    /// root gives none. The projected corners are sorted on each axis, so that the minimum stays
    /// below the maximum even if projection swaps them.
    /// </summary>
    private static Rect ScreenRect(Widget widget)
    {
        var camera = widget.Root?.Camera ?? Camera.Main!;
        var (low, high) = (widget.LocalRect.Min, widget.LocalRect.Max);
        var a = camera.WorldToScreenPoint(widget.Transform.TransformPoint(new(low, 0))).AsVector2();
        var b = camera.WorldToScreenPoint(widget.Transform.TransformPoint(new(high, 0))).AsVector2();
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Asks only whether the line itself is switched on; a parent that is switched off does not
    /// count.
    /// </summary>
    private static bool Shows(MapObject owner, string line) =>
        owner.HudHead!.Transform.Require($"Billboard/HUDHead/Grid/{line}").SceneObject.IsActiveSelf();

    /// <summary>
    /// Reads the whole plate, floating numbers included, but passes over labels that are empty or
    /// themselves switched off.
    /// </summary>
    private static List<string> TextsOn(MapObject owner) =>
    [
        .. owner.HudHead!.GetComponentsInChildren<Label>()
            .Where(label => label.Text != "" && label.SceneObject.IsActiveSelf()).Select(label => label.Text),
    ];

    // A village monster, selected from afar, once its plate has come.
    private Monster TargetWithAPlate()
    {
        // Enters the world itself, so a test that starts here must not do so again.
        Game.EnterWorld(Realm);
        UIManager.SELECTDIS = 100;
        var slime = Await<Monster>(each => each.MonsterType == MonsterType.MONSTER);
        Windows.SetSelectObject(slime);
        Game.Until(() => slime.HudHead is not null, "it has a plate");
        return slime;
    }

    /// <summary>
    /// Waits for the nearest object that fits and has its model, asking the registry afresh at each
    /// check, so a nearer one may take the place of an earlier find. The run afterwards gives the
    /// object time to settle.
    /// </summary>
    private T Await<T>(Predicate<T> wanted) where T : MapObject
    {
        T? found = null;
        var registry = GameObjectManager.Instance;
        Game.Until(() => (found = registry.GetNearMapObject(wanted))?.MainModel is not null, "it is in sight");
        Game.Run(1.5f);
        return found!;
    }

    /// <summary>
    /// Counts the calls that reach it by the name of its method, which must match the message.
    /// </summary>
    private sealed class LevelListener : Component
    {
        public int Cheers { get; private set; }

        public void ShowLevelUpEffect() => Cheers++;
    }
}
