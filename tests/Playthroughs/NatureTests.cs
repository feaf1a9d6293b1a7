/*
 * Plays through meetings with the creatures of the outdoor scenes and checks how they answer to
 * the player, the hour and the weather. The tests start a playthrough at a chosen hour, look up
 * the creature or its landing spot in `World`, and wait with `Until` for a behaviour that comes in
 * its own time, failing if it takes too long. Longer spans go through `PassHours`, which moves the
 * game's shared clock on, so the hours in one test add up. The check of placed effects differs: it
 * starts only the host and reads the scene templates without playing.
 */
namespace LittleDays.Tests;

/// <summary>Wild animals, pets, birds, fireflies and the pond, met as a player meets them.</summary>
public sealed class NatureTests
{
    /// <summary>
    /// Worn as the hat on which a caught animal rides; it needs a child node named "mascot", whose
    /// position the pet must take.
    /// </summary>
    const string Cap = "48003";

    /// <summary>
    /// Looked up anew at each use, so it follows the clothes as they change and is null once no
    /// living mascot is left.
    /// </summary>
    static cs_mascot? Pet => cs_main.Clothes.obj_mascot.Live()?.Need<cs_mascot>();

    static FlockController Flock => World.First<FlockController>()!;

    [Theory]
    [InlineData("scene_park", "49001")]
    [InlineData("scene_temple", "49002")]
    public void A_caught_animal_rides_on_the_hat_sleeps_eats_and_leaves_when_the_food_is_gone(string scene, string item)
    {
        using var play = Play.From(new Save(scene) { Hour = 9, Mode = 0, Items = [cs_mascot.PetFood], Worn = [(EquipSlot.Hat, Cap)] });
        var wild = World.First<cs_ctrl_squirrel>()!;
        play.Use(wild.npc_ref).Seconds(2);
        // The equipped string goes on after the item's number, as in "49002/100/300/0", so only
        // its beginning is compared.
        Assert.StartsWith(item, play.Equipment[EquipSlot.Pet]);
        Assert.Equal(cs_main.Clothes.obj_hat!.Child("mascot").LocalPosition, Pet!.Node.LocalPosition);
        Assert.Equal(1, Pet.Node.Scale.X, 0.25);
        PassHours(play, 2);
        Assert.False(wild.npc_ref.Active);

        // The hours add up from 9: two and four more make about 15 o'clock, when the pet should be
        // asleep with its eyes shut. The next 19 lead to about 10 the following morning.
        PassHours(play, 4).Until(() => Pet.behavior == "sleep" && Pet.eyes_rend!.GetShape(0) == 100, "the pet to sleep", 30);
        Assert.False(wild.npc_ref.Active);
        PassHours(play, 19).Until(() => Pet.behavior == "eat", "the pet to eat").Seconds(1);
        // The bag held one helping. It is gone from there as soon as the meal starts, while the
        // food shows before the pet.
        Assert.Equal((false, true, true), (play.Carries(cs_mascot.PetFood), Pet.food_ref!.Active, Pet.animator_comp!.IsIn("Eat")));
        play.Until(() => Pet.behavior == "wait", "the meal to end", 31);

        // Another 25 hours bring the next meal round with nothing left to eat, and the pet's slot
        // empties. The extra frame lets the clothes drop the mascot before it is looked up.
        PassHours(play, 25).Until(() => play.Equipment[EquipSlot.Pet] == ItemString.Empty, "the pet to leave").Frames(1);
        Assert.Null(Pet);
    }

    [Fact]
    public void With_a_pet_already_on_the_head_an_animal_is_not_caught()
    {
        using var play = Play.From(new Save("scene_park") { Hour = 9, Worn = [(EquipSlot.Pet, "49002/100/300/0")] });
        var wild = World.First<cs_ctrl_squirrel>()!;
        play.Use(wild.npc_ref).Seconds(0.5f);
        Assert.True(cs_message.Shown);
        // The pet from the save must still be the one worn, and the wild animal must not count as
        // caught.
        Assert.Equal(("49002", false), (ItemString.Uid(play.Equipment[EquipSlot.Pet]), wild.caught));
        Assert.NotEqual("caught", wild.npc_ref.Need<cs_animal>().behavior);
    }

    [Theory]
    [InlineData("scene_park")]
    [InlineData("scene_temple")]
    public void An_animal_walks_its_whole_round_and_when_touched_runs_off_for_good(string scene)
    {
        using var play = Play.From(new Save(scene) { Hour = 9 });
        var wild = World.First<cs_ctrl_squirrel>()!;
        HashSet<int> visited = [];
        // `Add` is true only for a waypoint not seen before, so the count is compared just when it
        // grows. With four waypoints, the fourth new one ends the wait, in whatever order they
        // come.
        play.Until(() => visited.Add(wild.next_wp) && visited.Count == wild.wp_array.Count, "a whole round", 120);
        Assert.False(wild.escaped);

        // `Steer` is called inside the condition so that the player keeps turning toward the
        // moving animal; the comparison with null is merely there to make it part of the
        // expression.
        play.WalkTo(wild.npc_ref).Until(() =>
            play.Steer((wild.npc_ref.Position - play.Player.Position).Flat.Normalized) != null && wild.escaped,
            "the touch").Steer(Vector3.Zero).Until(() => !wild.npc_ref.Active, "it to hide", 30);
        Assert.InRange(Vector3.Distance(wild.npc_ref.Position, wild.escape_ref.Position), 0, 1.3f);
        // An hour later it must still be away: running off is not undone by the passing of time.
        PassHours(play, 1).Seconds(3);
        Assert.False(wild.npc_ref.Active);
    }

    [Fact]
    public void A_pecking_bird_flies_up_before_the_player_and_its_spot_is_taken_again()
    {
        using var play = Play.From(new Save("scene_park") { Hour = 9 });
        var spot = World.All<LandingSpot>().First(spot => spot.ground_radius > 0);
        // The player first takes a place 2.6 m off and waits for the spot to be free, so the bird
        // that lands then has come down with the player already standing there.
        play.WalkTo(spot.Node.Position + Vector3.Left * 2.6f).Until(() => !spot.occupied, "a free spot", 50)
            .Until(() => spot.occupied, "a bird to land", 90);
        // Kept now, because the spot lets go of its bird once it has flown.
        var bird = spot.landingChild!;
        play.WalkTo(spot.Node.Position);
        Assert.Equal(("fly", true), (bird.behavior, spot.feather_ref!.Active));
        play.Until(() => bird.Node.Position.Y > 2, "it to climb", 5).Seconds(16);
        Assert.Null(spot.landingChild);
        play.WalkTo(Park.Places.Arrival.Position).Until(() => spot.occupied, "the next bird", 90);
    }

    [Theory]
    [InlineData("scene_park")]
    [InlineData("scene_shrine")]
    [InlineData("scene_temple")]
    [InlineData("scene_street")]
    [InlineData("scene_school")]
    public void Every_landing_spot_gets_a_bird_and_those_on_the_ground_lie_on_it(string scene)
    {
        using var play = Play.From(new Save(scene) { Hour = 7 });
        List<LandingSpot> waiting = [.. World.All<LandingSpot>()];
        // A radius above zero marks the spots on the ground. The ray starts a metre above and may
        // go a metre below, so a spot that is sunk or floating is measured too.
        foreach (var spot in waiting.Where(spot => spot.ground_radius > 0))
        {
            Assert.True(Physics.Ray(spot.Node.Position + Vector3.Up, Vector3.Down, 2, out Hit ground, triggers: false));
            Assert.Equal(ground.Point.Y, spot.Node.Position.Y, 0.025);
        }
        // `RemoveAll` gives a count, never below zero, so that half always holds and only strikes
        // off the occupied spots. A spot needs its bird once; they need not all be taken at the
        // same time.
        play.Until(() => waiting.RemoveAll(spot => spot.occupied) >= 0 && waiting.Count == 0, "a bird on every spot", 200);
    }

    [Fact]
    public void Birds_and_their_song_leave_in_heavy_rain_and_at_dusk_and_come_back()
    {
        using var play = Play.From(new Save("scene_park") { Hour = 10, Mode = 0 });
        // `Life` gathers the number of birds about, whether birdsong plays and whether crickets
        // play, so that one comparison covers all three.
        var sounds = World.First<OutdoorSounds>()!;
        (int, bool, bool) Life() => (Flock._roamers.Count, sounds.Birds.Node.Need<Speaker>().IsPlaying, sounds.Crickets.Node.Need<Speaker>()
            .IsPlaying);
        bool AnyLanded() => World.All<LandingSpot>().Any(spot => spot.occupied);

        play.Until(AnyLanded, "a bird to land", 60);
        cs_weather.Instance.f_rain_instant();
        play.Seconds(12);
        Assert.Equal((0, false, false), Life());
        Assert.True(cs_weather.Instance.rain_ref.Need<Speaker>() is { IsPlaying: true, Volume: > 0.5f });
        PassHours(play, 2).Seconds(15).Until(AnyLanded, "a bird after the rain", 60);
        // Once the rain is over, the flock must be back at its full number and not just have a
        // bird or two.
        Assert.Equal((Flock._childMax, true, false), Life());

        // From 10 o'clock, two and nine hours lead to about 21, when crickets replace the birds;
        // eleven more lead to about 8 the next morning.
        PassHours(play, 9).Seconds(2);
        Assert.Equal((0, false, true), Life());
        PassHours(play, 11).Until(AnyLanded, "a bird in the morning", 60);
    }

    [Fact]
    public void Fireflies_come_out_at_night_scatter_before_the_player_and_gather_again()
    {
        using var play = Play.From(new Save("scene_park") { Hour = 15, Mode = 0 });
        Assert.Null(World.First<cs_fireflies>());
        PassHours(play, 6).Seconds(8);
        // The swarm nearest the player is followed throughout, so the later counts are about the
        // same one.
        var swarm = World.All<cs_fireflies>().MinBy(swarm => Vector3.Distance(swarm.Node.Position, play.Player.Position))!;
        // Counts the living particles within 3 m of the swarm's middle, so flies that have
        // scattered further no longer count even while they are alive.
        int Near() => swarm.Node.Need<Particles>().Alive.ToArray().Count(fly => Vector3.Distance(fly.Position, swarm.Node.Position) < 3);
        Assert.True(Near() > 10);

        play.WalkTo(swarm.Node.Position, 0.7f).Seconds(7);
        Assert.Equal((false, 0), (swarm.active, Near()));
        play.WalkTo(Park.Places.Arrival.Position).Seconds(12);
        Assert.True(swarm.active && Near() > 5);
    }

    [Theory]
    [InlineData("15008")]
    [InlineData(cs_mascot.PetFood)]
    public void What_is_thrown_into_the_pond_floats(string item)
    {
        using var play = Play.From(new Save("scene_park") { Worn = [(EquipSlot.RightHand, item)] });
        // Taken while still in the hand, as it can't be found there after the throw.
        Node thrown = cs_main.Clothes.Held("right")!;
        play.WalkTo(new Vector3(2, 0, -5)).Steer(Vector3.Forward).Seconds(0.8f).Steer(Vector3.Zero).Seconds(0.5f).Act2().Seconds(8);
        Assert.NotNull(thrown.Need<cs_buoyancy>().waterTransform);
        // Everything that floats in the scene is checked, not only what was thrown: its middle
        // must lie within 0.15 m of the pond's level, and it must have almost come to rest.
        Assert.All(World.All<cs_buoyancy>(), afloat =>
        {
            Assert.Equal(Park.Places.Pond.Y, afloat.Node.Need<Collider>().Bounds.Center.Y, 0.15);
            Assert.InRange(afloat.Node.Need<Body>().Velocity.Length(), 0, 0.25f);
        });
    }

    [Fact]
    public void Every_kind_of_effect_stands_in_some_scene()
    {
        using var host = GameHost.Start();
        Type[] effects =
        [
            typeof(cs_buoyancy), typeof(cs_vlight_occlusion), typeof(cs_occlusion), typeof(cs_glow), typeof(cs_mirror),
            typeof(cs_flag), typeof(cs_reflection_probe), typeof(cs_uv_animate), typeof(cs_roof_hide), typeof(cs_rb_freeze),
            typeof(cs_rb_wind), typeof(cs_weather_station), typeof(cs_tree_control), typeof(cs_temperature), typeof(cs_face_camera),
        ];
        var placed = Scenes.Names.SelectMany(name => Scenes.Template(name).Tree()).SelectMany(node => node.Components);
        // Types are compared exactly, so a component of a derived type wouldn't stand in for its
        // base. What remains is the list of effects that no scene holds.
        Assert.Empty(effects.Except(placed.Select(component => component.GetType())));
    }

    // Waiting that long in real time would take minutes, and the player's own needs are not what is looked at here.
    static Play PassHours(Play play, int hours)
    {
        // The clock moves one hour at a time with 0.3 s of play after each, so that the game meets
        // every hour on the way instead of leaping over it. Nineteen hours thus cost 5.7 s of
        // play.
        for (int hour = 0; hour < hours; hour++)
        {
            cs_updater.sky_clock.Date = cs_updater.sky_clock.Date.AddHours(1);
            cs_updater.f_time_update();
            play.Seconds(0.3f);
        }
        return play;
    }
}
