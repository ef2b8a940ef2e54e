/*
 * Runs the sample's "show" scene, once in a window with real input and pictures and twice headless
 * for checks of movement and sound. Start brings the scene up for each test and returns the hero's
 * agent and animator. After that the tests advance the game with Run, Step or Until and compare
 * places, animation states, colours and the recorded sound.
 */
using Kesh.Play;

namespace Kesh.Desktop.Tests;

/// <summary>Plays the hamlet scene, in which content, drawing, navigation, animation and sound all meet.</summary>
public sealed class ShowTests
{
    private static LaunchOptions Options =>
        new() { PackageFolder = SampleContent.Shared.PackageFolder, Scene = "show" };

    [Fact]
    public void The_window_shows_the_hamlet_and_the_hero_obeys_mouse_and_keys()
    {
        using var game = WindowGame.Open(Options);
        var (hero, animator) = Start(game);
        var camera = Camera.Main!;

        var picture = game.Look("start");
        var whole = new Rect(0, 0, picture.Width, picture.Height);
        // Counts pixels whose green clearly leads red and blue. The upper bound also rejects a
        // picture that is nothing but green.
        var greenery = picture.Share(whole, color => color.G > color.R + 0.05f && color.G > color.B + 0.15f);
        Assert.InRange(greenery, 0.3f, 0.9f);
        var heroPlace = camera.PlaceOf(hero.Transform.Position + Vector3.Up);
        // A box of 80 by 120 pixels round a point one unit above his feet. Two percent of it is
        // 192 pixels of blue.
        var roundHero = new Rect(heroPlace.X - 40, heroPlace.Y - 60, 80, 120);
        Assert.True(picture.Share(roundHero, color => color.B > color.R + 0.15f) > 0.02f, "His blue tunic shows.");

        // The camera trails the hero, who has just been set on the ground; a click must not aim at a moving picture.
        game.Run(1.5f);
        // Sampling moves the wished point onto ground that can be walked, so the click and the
        // arrival check use a place he can reach.
        Assert.True(Navigation.Sample(new Vector3(5, 0, -2), 3, out var goal));
        game.Click(camera.PlaceOf(goal));
        // Waiting for the run first matters: he is still standing right after the click, and the
        // wait for "stand" would end at once.
        game.Until(() => animator.Current.IsName("run"), "the hero runs");
        game.Look("running");
        game.Until(() => animator.Current.IsName("stand"), "the hero arrives");
        Near.Equal(goal, hero.Transform.Position, 0.3f);

        game.Press(Key.A);
        game.Until(() => hero.Transform.Position.X < goal.X - 2, "the hero goes left");
        game.Release(Key.A);
        game.Until(() => animator.Current.IsName("stand"), "the hero stops");
        game.Look("end");
    }

    [Fact]
    public void The_hero_goes_round_the_well_on_the_ground_with_dust_and_footsteps()
    {
        using var game = new HeadlessGame(Options);
        var (hero, _) = Start(game);
        var locomotion = hero.RequireComponent<Locomotion>();
        // With the other sources gone, the peak measured at the end can come from his footsteps
        // alone. The list is made first because destroying changes what is being searched.
        foreach (var other in SceneObject.FindComponents<AudioSource>().Except([locomotion.Footsteps!]).ToList())
            other.DestroyNow();
        var recording = new Recording();

        hero.SetDestination(new Vector3(0, 0, 13));
        while (hero.HasRoute)
        {
            game.Step();
            var place = hero.Transform.Position;
            Assert.True(Vector3.Distance(place.Flat, new Vector3(0, 0, 3.5f)) > 1.1f, "He keeps clear of the well.");
            // The ray starts one unit above his feet, so it also finds ground that lies slightly
            // higher than he does.
            var plumbLine = new Ray(place + Vector3.Up, Vector3.Down);
            Assert.True(Physics.Raycast(plumbLine, out var ground, mask: Layers.Mask("Walk")));
            Near.Equal(ground.Point, place, 0.05f);
        }
        Near.Equal(new Vector3(0, 0, 13), hero.Transform.Position.Flat, 0.1f);
        Assert.True(locomotion.Dust!.ParticleCount > 0);
        Assert.True(recording.TakePeak().X > 0.02f);
    }

    [Fact]
    public void Every_resident_wanders()
    {
        using var game = new HeadlessGame(Options);
        Start(game);
        var homes = SceneObject.FindComponents<Wanderer>()
            .ToDictionary(each => each.Transform, each => each.Transform.Position);
        // Without residents the loop below would pass having checked nothing.
        Assert.NotEmpty(homes);
        foreach (var (resident, home) in homes)
            game.Until(() => Vector3.Distance(resident.Position, home) > 2, $"{resident.Name} leaves home");
    }

    private static (NavAgent Hero, Animator Animator) Start(GameDriver game)
    {
        game.Host.Start(GameContent.Types);
        // Half a second lets the scene load and settle before the hero is looked up by name.
        game.Run(0.5f);
        var hero = SceneObject.Find("hero")!;
        return (hero.RequireComponent<NavAgent>(), hero.GetComponentInChildren<Animator>()!);
    }
}
