/*
 * Plays the animator controllers of the plant, zombie and particle templates in a headless host
 * and checks what the game's behaviours rely on. Spawn creates an object from a registered
 * template and adds an EventProbe, which notes each animation event with its time. A test then
 * sets a parameter or plays a state, steps the host and reads the probe, the current state or the
 * root motion. Scene, resources and random generator are shared, so the constructor resets them
 * before installing the art, and Dispose empties the scene and the resources again.
 */
namespace Lawnguard.Tests.Art;

/// <summary>Counts the animation events a plant or zombie template raises, as the game's behaviours would receive them.</summary>
public sealed class EventProbe : Behaviour
{
    /// <summary>
    /// Kept in the order of arrival, so tests can check the sequence of events as well as their
    /// number.
    /// </summary>
    public readonly List<(string name, float time)> calls = new();
    public float startRiseTimer;

    void Note(string name) => calls.Add((name, Time.time));

    /// <summary>
    /// Each handler records its own name through nameof, and the tests compare those names as
    /// strings. Renaming a handler therefore changes what is recorded, and the spelling of
    /// DestoryZombie has to stay.
    /// </summary>
    public void AnimShoot() => Note(nameof(AnimShoot));
    public void AnimShoot2() => Note(nameof(AnimShoot2));
    public void AnimExplode() => Note(nameof(AnimExplode));
    public void PlaySoundStart() => Note(nameof(PlaySoundStart));
    public void Bomb() => Note(nameof(Bomb));
    public void AnimRiseOver() => Note(nameof(AnimRiseOver));

    /// <summary>
    /// The one handler with an argument; it keeps the value so that a test can see whether the clip
    /// passed a usable timer.
    /// </summary>
    public void AnimStartRise(float timer)
    {
        startRiseTimer = timer;
        Note(nameof(AnimStartRise));
    }

    public void PlayEatSound() => Note(nameof(PlayEatSound));
    public void AnimCrash() => Note(nameof(AnimCrash));
    public void PlayFallSound() => Note(nameof(PlayFallSound));
    public void DestoryZombie() => Note(nameof(DestoryZombie));

    public int Count(string name) => calls.Count(c => c.name == name);
}

/// <summary>The shared controllers drive the templates with the parameters, states and events the behaviours use.</summary>
public class ArtAnimationTests : IDisposable
{
    /// <summary>
    /// One step is 0.02 seconds, so Step(5) is a tenth of a second and 250 steps are five seconds.
    /// </summary>
    readonly HeadlessHost _host = new(0.02f);

    public ArtAnimationTests()
    {
        Scene.Reset();
        Random.InitState(1);
        Resources.Clear();
        // Has to come after Resources.Clear, which would otherwise remove the templates just
        // registered.
        ArtRegistry.Install();
    }

    public void Dispose()
    {
        Scene.Reset();
        Resources.Clear();
    }

    /// <summary>
    /// Builds an object from the template at the path and adds the probe before any step is run, so
    /// no event is missed.
    /// </summary>
    static (GameObject go, Animator anim, EventProbe probe) Spawn(string path)
    {
        var go = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(path)!);
        return (go, go.GetComponent<Animator>()!, go.AddComponent<EventProbe>());
    }

    /// <summary>
    /// Finds the resource path of a plant's base look: skin 0 and not a preview. First throws when
    /// the kind has no such entry, so a missing template fails the test at once.
    /// </summary>
    static string PlantPath(PlantType kind) => ArtRegistry.PlantPaths.First(p => p.Value.kind == kind && p.Value.skin == 0 && !p.Value.preview).Key;

    static string StateName(Animator a) => a.GetCurrentAnimatorStateInfo(0).name;

    /// <summary>
    /// Each row names a float, a trigger and two states. Trigger and state need not share a name:
    /// CherryBomb has the trigger explode but the state Bomb.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Peashooter, "Speed", "shoot", "idle", "shoot")]
    [InlineData(PlantType.SunFlower, "Speed", "produce", "idle", "produce")]
    [InlineData(PlantType.WallNut, "Speed", "super", "idle", "super")]
    [InlineData(PlantType.CherryBomb, "Speed", "explode", "idle", "Bomb")]
    [InlineData(PlantType.PotatoMine, "Speed", "rise", "armed", "flash")]
    [InlineData(PlantType.Chomper, "Speed", "bite", "chew", "swallow")]
    public void Plant_controllers_have_the_parameters_and_states_the_behaviours_name(PlantType kind, string floatName, string trigger, string state1, string state2)
    {
        var (_, anim, _) = Spawn(PlantPath(kind));
        var p = anim.controller!.parameters;
        Assert.Equal(AnimatorControllerParameterType.Float, p.First(x => x.name == floatName).type);
        Assert.Equal(AnimatorControllerParameterType.Trigger, p.First(x => x.name == trigger).type);
        Assert.True(anim.HasState(0, state1), state1);
        Assert.True(anim.HasState(0, state2), state2);
        Assert.True(anim.HasState(0, "idle"));
    }

    [Fact]
    public void A_shot_fires_AnimShoot_once_early_in_the_recoil_and_returns_to_idle()
    {
        var (_, anim, probe) = Spawn(PlantPath(PlantType.Peashooter));
        // Lets the plant idle for a tenth of a second first, so that the time of the shot is
        // measured from the trigger and not from the spawn.
        _host.Step(5);
        float start = Time.time;
        anim.SetTrigger("shoot");
        _host.RunFor(1.0f);
        Assert.Equal(1, probe.Count("AnimShoot"));
        float at = probe.calls.Single().time - start;
        // The shot must leave 0.1 to 0.3 seconds after the trigger. An event moved within the clip
        // would put the shot out of step with the recoil.
        Assert.InRange(at, 0.1f, 0.3f);
        Assert.Equal("idle", StateName(anim));
    }

    [Fact]
    public void Animation_speed_zero_freezes_a_plant_and_its_events()
    {
        var (_, anim, probe) = Spawn(PlantPath(PlantType.Peashooter));
        anim.SetFloat("Speed", 0);
        // The trigger is set while the animation stands still. It must not be lost: once the speed
        // is back at 1, the same trigger gives exactly one shot.
        anim.SetTrigger("shoot");
        _host.RunFor(1.0f);
        Assert.Equal(0, probe.Count("AnimShoot"));
        anim.SetFloat("Speed", 1);
        _host.RunFor(1.0f);
        Assert.Equal(1, probe.Count("AnimShoot"));
    }

    [Fact]
    public void A_cherry_bomb_swells_with_the_start_sound_and_blows_at_the_end_of_its_state()
    {
        var (_, anim, probe) = Spawn(PlantPath(PlantType.CherryBomb));
        // Enters the state directly, without the explode trigger, so the times below count from
        // its start.
        anim.Play("Bomb");
        _host.RunFor(0.5f);
        Assert.Equal(new[] { "PlaySoundStart" }, probe.calls.Select(c => c.name));
        // Together 1.2 seconds. The sound comes within the first half second and the blast only
        // after it, and neither is repeated.
        _host.RunFor(0.7f);
        Assert.Equal(new[] { "PlaySoundStart", "Bomb" }, probe.calls.Select(c => c.name));
    }

    [Fact]
    public void A_potato_mine_rises_with_its_timer_then_waits_armed_and_flashes_back_to_armed()
    {
        var (_, anim, probe) = Spawn(PlantPath(PlantType.PotatoMine));
        Assert.Equal("idle", StateName(anim));
        anim.SetTrigger("rise");
        // Long enough for the rise to end by itself; armed is then the state it rests in.
        _host.RunFor(1.2f);
        Assert.Equal(1, probe.Count("AnimStartRise"));
        // Only the sign is checked, so the length of the timer can be tuned without touching this
        // test.
        Assert.True(probe.startRiseTimer > 0);
        Assert.Equal("armed", StateName(anim));
        anim.Play("flash");
        _host.RunFor(0.5f);
        Assert.Equal("armed", StateName(anim));
    }

    [Theory]
    [InlineData(ZombieType.NormalZombie)]
    [InlineData(ZombieType.ConeZombie)]
    [InlineData(ZombieType.BucketZombie)]
    [InlineData(ZombieType.FlagZombie)]
    [InlineData(ZombieType.ImpZombie)]
    [InlineData(ZombieType.DriverZombie)]
    public void Zombie_controllers_have_what_the_zombie_base_and_factory_use(ZombieType kind)
    {
        // The path ends in the enum name, so a zombie's prefab has to be registered under exactly
        // that name.
        var (_, anim, _) = Spawn("Zombies/_Prefab/" + kind);
        // ToDictionary throws on a repeated key, so a controller that declares a parameter twice
        // fails here.
        var p = anim.controller!.parameters.ToDictionary(x => x.name, x => x.type);
        Assert.Equal(AnimatorControllerParameterType.Float, p["Speed"]);
        Assert.Equal(AnimatorControllerParameterType.Bool, p["isAttacking"]);
        Assert.Equal(AnimatorControllerParameterType.Trigger, p["GoDie"]);
        Assert.Equal(AnimatorControllerParameterType.Bool, p["inWater"]);
        foreach (var state in new[] { "walk", "walk2", "idle", "attack", "attack2", "swim", "die", "enter" })
        {
            Assert.True(anim.HasState(0, state), state);
        }
    }

    [Fact]
    public void A_walking_zombie_moves_left_by_root_motion_at_about_a_fifth_of_a_unit_per_second_times_its_speed()
    {
        var (_, anim, _) = Spawn("Zombies/_Prefab/NormalZombie");
        // Adds up the horizontal root motion of 250 steps, which is five seconds, and divides by
        // five to get units per second. Leftward movement gives a negative result.
        float Walk(float speed)
        {
            anim.SetFloat("Speed", speed);
            float dx = 0;
            for (int i = 0; i < 250; i++)
            {
                _host.Step();
                dx += anim.deltaPosition.X;
            }
            return dx / 5f;
        }
        float v1 = Walk(1f);
        // The speed is negative, so the faster limit of 1.25 times WalkSpeed is the lower bound.
        Assert.InRange(v1, -ArtControllers.WalkSpeed * 1.25f, -ArtControllers.WalkSpeed * 0.8f);
        // Doubling the Speed parameter must about double the distance. Both values are negative,
        // so their ratio is positive.
        Assert.InRange(Walk(2f) / v1, 1.8f, 2.2f);
    }

    [Fact]
    public void An_eating_zombie_bites_twice_a_second_and_walks_on_when_it_stops()
    {
        var (_, anim, probe) = Spawn("Zombies/_Prefab/ConeZombie");
        _host.Step(3);
        anim.SetBool("isAttacking", true);
        _host.RunFor(2.0f);
        Assert.Equal("attack", StateName(anim));
        // Two bites a second for two seconds make four; one more or less is allowed for where in
        // the cycle the attack begins.
        Assert.InRange(probe.Count("PlayEatSound"), 3, 5);
        anim.SetBool("isAttacking", false);
        _host.Step(3);
        Assert.Equal("walk", StateName(anim));
    }

    [Fact]
    public void Big_zombies_smash_instead_of_biting()
    {
        var (_, anim, probe) = Spawn("Zombies/_Prefab/Gargantuar");
        // The same parameter starts the attack of a big zombie, but its clip raises AnimCrash
        // where smaller ones raise PlayEatSound.
        anim.SetBool("isAttacking", true);
        _host.RunFor(2.0f);
        Assert.True(probe.Count("AnimCrash") >= 1);
        Assert.Equal(0, probe.Count("PlayEatSound"));
    }

    [Fact]
    public void A_dying_zombie_falls_then_asks_once_to_be_removed()
    {
        var (go, anim, probe) = Spawn("Zombies/_Prefab/BucketZombie");
        _host.Step(3);
        anim.SetTrigger("GoDie");
        _host.RunFor(3f);
        // Compares the whole list, so the fall must come before the removal and each may happen
        // once. A second removal request would fail.
        Assert.Equal(new[] { "PlayFallSound", "DestoryZombie" }, probe.calls.Select(c => c.name));
        // The same lying pose can read as 270 or as -90 degrees, so both ranges are accepted.
        Assert.True(go.transform.Find("Rig")!.localEulerAngles.Z is > 200 or < -60, "the body lies on the ground");
    }

    [Fact]
    public void A_lost_head_is_thrown_once_when_its_piece_is_shown()
    {
        var (go, _, _) = Spawn("Zombies/_Prefab/NormalZombie");
        var piece = go.transform.Find("LoseHead")!;
        // The piece is part of the template but stays hidden until the head is lost; activating it
        // is what throws the head.
        Assert.False(piece.gameObject.activeSelf);
        var ps = piece.GetComponent<ParticleSystem>()!;
        piece.gameObject.SetActive(true);
        _host.Step(2);
        Assert.Equal(1, ps.particleCount);
        _host.RunFor(3f);
        // The piece switches itself off when its particle is done, so no other code has to hide
        // it.
        Assert.False(piece.gameObject.activeSelf);
    }

    [Fact]
    public void A_splat_plays_once_and_disables_itself_for_its_pool()
    {
        var go = EngineObject.Instantiate(Resources.Load<ObjectTemplate>("Particle/Prefabs/PeaSplat")!);
        _host.Step(2);
        Assert.True(go.GetComponent<ParticleSystem>()!.particleCount > 0);
        // RunUntil returns true only if the splat went inactive within three seconds. A splat that
        // stayed active would never be free for its pool.
        Assert.True(_host.RunUntil(() => !go.activeSelf, 3f));
    }
}
