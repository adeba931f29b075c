/*
 * Steps particle systems through fixed time slices and checks what they emit, draw, report and
 * allocate. Most tests make a system with Burst and adjust its modules before the first frame,
 * since play on awake takes effect there. They then advance it with Scene.Frame or Run and read
 * the particles or the built draw list. The later tests follow the particle room that systems
 * share and the pools that reuse whole effects. The constructor resets the scene and seeds Random
 * because both are shared state.
 */
namespace Lawnguard.Tests.Drawing;

public sealed class ParticleSystemTests
{
    public ParticleSystemTests()
    {
        Scene.Reset();
        Random.InitState(1234);
        Screen.SetSize(1280, 720, false);
        new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
    }

    /// <summary>A non-looping system that only bursts: <paramref name="count"/> particles at time 0.</summary>
    static ParticleSystem Burst(int count, float lifetime, float duration = 0.5f)
    {
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.main.loop = false;
        ps.main.duration = duration;
        ps.main.startLifetime = lifetime;
        // Speed 0 and a point shape keep particles at the emitter unless a test adds speed or
        // gravity. The zero rate below leaves the burst as the only source, so counts are exact.
        ps.main.startSpeed = 0;
        ps.shape.shapeType = ParticleSystemShapeType.Point;
        ps.emission.rateOverTime = 0;
        ps.emission.SetBursts(new ParticleBurst(0, count));
        return ps;
    }

    /// <summary>
    /// Runs as many frames as it takes to cover the time, so 0.1 seconds is 5 frames of 0.02. The
    /// small margin in the loop absorbs float error: a sum landing just under 0.1 would otherwise
    /// add a sixth frame.
    /// </summary>
    static void Run(float seconds, float step = 0.02f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += step)
        {
            Scene.Frame(step);
        }
    }

    [Fact]
    public void A_burst_lives_its_lifetime_and_the_stop_callback_fires_once()
    {
        var ps = Burst(10, 1f);
        int stops = 0;
        ps.onStopped += _ => stops++;

        Scene.Frame(0.02);
        Assert.Equal(10, ps.particleCount);
        Assert.True(ps.isPlaying);
        Assert.Equal(10, DrawingSystem.current.Build().items.Count);

        // With the first frame this reaches 0.92 seconds. The duration of 0.5 is long over, but
        // the particles live for 1 second, so the system must not report a stop yet. The next 0.1
        // seconds takes it past their end.
        Run(0.9f);
        Assert.Equal(10, ps.particleCount);
        Assert.Equal(0, stops);

        Run(0.1f);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
        Assert.Equal(1, stops);

        // Keeps stepping after the stop to show that the callback is not raised again on later
        // frames.
        Run(1f);
        Assert.Equal(1, stops);
        Assert.Empty(DrawingSystem.current.Build().items);
    }

    [Fact]
    public void Play_on_awake_can_be_switched_off_before_the_first_frame()
    {
        var ps = Burst(5, 1f);
        // Works although the component already exists, because the flag is read at the first frame
        // and not when the component is added.
        ps.main.playOnAwake = false;

        Scene.Frame(0.02);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);

        ps.Play();
        Scene.Frame(0.02);
        Assert.Equal(5, ps.particleCount);
    }

    [Fact]
    public void Rate_emits_over_the_duration_then_stops_emitting()
    {
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.main.loop = false;
        ps.main.duration = 1f;
        ps.main.startLifetime = 10f;
        ps.emission.rateOverTime = 20;

        // 20 per second over a duration of 1 second gives 20 particles, or 19 if rounding loses
        // the last. The lifetime of 10 seconds rules out deaths, so the count shows emission
        // alone.
        Run(1.04f);
        Assert.InRange(ps.particleCount, 19, 20);
        Assert.False(ps.isEmitting);

        Run(1f);
        Assert.InRange(ps.particleCount, 19, 20);
        Assert.True(ps.isPlaying); // particles still live
    }

    [Fact]
    public void Particles_fall_with_gravity_and_bounce_on_the_ground_line()
    {
        var ps = Burst(3, 5f);
        ps.main.gravityModifier = 1;
        ps.collision.enabled = true;
        // The ground height is in world units. The emitter stands at y = 1, so the particles have
        // 2 units to fall, which takes about 0.64 seconds. The check after 0.22 seconds therefore
        // still finds them falling, and the 60 frames after it cover the landing and the rebound.
        ps.collision.groundY = -1;
        ps.collision.bounce = 0.5f;
        ps.transform.position = new Vector3(0, 1, 0);
        int hits = 0;
        ps.onParticleCollision += _ => hits++;

        Scene.Frame(0.02);
        float y0 = ps.particles[0].position.Y;
        Run(0.2f);
        Assert.True(ps.particles[0].position.Y < y0); // falling
        Assert.True(ps.particles[0].velocity.Y < 0);

        float lowest = float.MaxValue;
        bool wentUp = false;
        for (int i = 0; i < 60; i++)
        {
            Scene.Frame(0.02);
            // Local space: world y = 1 + local y.
            lowest = MathF.Min(lowest, 1 + ps.particles[0].position.Y);
            wentUp |= ps.particles[0].velocity.Y > 0;
        }

        Assert.True(lowest >= -1 - 1e-4f);
        Assert.True(wentUp);
        // The event is raised per particle, and each of the three lands at least once. Later
        // bounces may add more, hence the lower limit only.
        Assert.True(hits >= 3);
    }

    [Fact]
    public void Bounces_on_plane_transforms_and_loses_lifetime()
    {
        var ground = new GameObject("ground").transform;
        ground.position = new Vector3(0, -2, 0);
        var ps = Burst(1, 2f);
        ps.main.gravityModifier = 1;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        // The collision module is not switched on by hand here, so the landing below relies on
        // adding a plane being enough.
        ps.collision.AddPlane(ground);
        ps.collision.bounce = 0;
        ps.collision.lifetimeLoss = 0.25f;
        int hits = 0;
        ps.onParticleCollision += _ => hits++;

        Run(1f);

        // One hit on landing, then it lies still on the line without hitting again.
        Assert.Equal(-2f, ps.particles[0].position.Y, 3);
        Assert.Equal(0f, ps.particles[0].velocity.Y);
        // Gravity pulls the resting particle down again on every step. Were that contact counted
        // as a hit, it would lose another quarter of its lifetime each time and die early.
        Assert.Equal(1, hits);
        // One hit costs 0.25 of the start lifetime of 2, which is 0.5. After 1 second about 0.5 is
        // left.
        Assert.Equal(2f - 1f - 0.25f * 2f, ps.particles[0].remainingLifetime, 1);
    }

    [Fact]
    public void Local_particles_move_with_the_object_and_world_particles_stay()
    {
        var local = Burst(1, 5f);
        var world = Burst(1, 5f);
        world.main.simulationSpace = ParticleSystemSimulationSpace.World;
        Scene.Frame(0.02);

        // Both objects move after the particles were born, with no frame in between. Only the
        // drawing step can carry the local particle along to x = 3, while the world one stays near
        // 0.
        local.transform.position = new Vector3(3, 0, 0);
        world.transform.position = new Vector3(3, 0, 0);
        var items = DrawingSystem.current.Build().items;

        Assert.Equal(2, items.Count);
        // The midpoint of two opposite corners is the quad's centre. The order of the items is not
        // assumed, so each centre is searched for.
        var centres = items.Select(i => (i.p0 + i.p2) / 2).ToList();
        Assert.Contains(centres, c => MathF.Abs(c.X - 3) < 0.2f);
        Assert.Contains(centres, c => MathF.Abs(c.X) < 0.2f);
    }

    [Fact]
    public void Colour_and_size_over_lifetime_shape_the_drawn_quads()
    {
        var ps = Burst(1, 1f);
        ps.main.startSize = 2f;
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.color = new Gradient(Color.white, Color.white.WithAlpha(0));
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.size = Curve.Linear(1, 0.5f);

        Run(0.5f);
        var q = Assert.Single(DrawingSystem.current.Build().items);

        Assert.Equal(0.5f, q.color.a, 1);
        // Half way through its life the curve from 1 to 0.5 gives 0.75, and the start size of 2
        // makes that a side of 1.5. Alpha falls from 1 to 0 and stands at 0.5.
        Assert.Equal(1.5f, Vector2.Distance(q.p0, q.p1), 1);
        // The full name is needed because plain Drawing means this test's own namespace here.
        Assert.Same(Lawnguard.Engine.Drawing.particleSprite, q.sprite);
    }

    [Theory]
    [InlineData(ParticleSystemStopAction.Destroy)]
    [InlineData(ParticleSystemStopAction.Disable)]
    [InlineData(ParticleSystemStopAction.Callback)]
    public void Stop_actions_run_after_the_last_particle(ParticleSystemStopAction action)
    {
        var ps = Burst(2, 0.2f, 0.1f);
        ps.main.stopAction = action;
        int stops = 0;
        ps.onStopped += _ => stops++;

        // The particles are gone after about 0.2 seconds, later than the duration of 0.1, so 0.5
        // seconds covers the stop in each case.
        Run(0.5f);

        // The event is raised whichever action is chosen, even when the object is then destroyed.
        // Only Callback leaves the object both existing and active.
        Assert.Equal(1, stops);
        Assert.Equal(action != ParticleSystemStopAction.Destroy, ps.gameObject.Exists());
        Assert.Equal(action == ParticleSystemStopAction.Callback, ps.gameObject.activeSelf && ps.gameObject.Exists());
    }

    [Fact]
    public void Stop_ends_emission_and_clear_empties_at_once()
    {
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.main.startLifetime = 0.3f;
        ps.emission.rateOverTime = 50;
        int stops = 0;
        ps.onStopped += _ => stops++;
        Run(0.2f);
        Assert.True(ps.particleCount > 0);

        // A plain stop ends emission only. The system counts as playing until its last particle
        // dies, at most 0.3 seconds later, and the event waits for that too.
        ps.Stop();
        Assert.True(ps.isPlaying);
        Run(0.4f);
        Assert.Equal(0, ps.particleCount);
        Assert.Equal(1, stops);

        ps.Play();
        Run(0.1f);
        // Clearing leaves nothing to wait for, so the count drops to zero and the second stop is
        // reported inside the call, without a frame.
        ps.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, ps.particleCount);
        Assert.Equal(2, stops);
    }

    [Fact]
    public void Play_and_stop_reach_child_systems()
    {
        var parent = Burst(1, 5f);
        var child = Burst(2, 5f);
        child.transform.SetParent(parent.transform);
        // With both flags off, only the parent's Play can have started the child.
        parent.main.playOnAwake = child.main.playOnAwake = false;

        parent.Play();
        Scene.Frame(0.02);
        Assert.Equal(1, parent.particleCount);
        Assert.Equal(2, child.particleCount);

        parent.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, child.particleCount);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Resets the scene and reseeds before each shot, so both start from the same random state.
        // Speed range and circle shape both draw random numbers, and the positions are copied out
        // before the next reset.
        Vector2[] Shot()
        {
            Scene.Reset();
            Random.InitState(99);
            var ps = Burst(20, 5f);
            ps.main.startSpeed = new FloatRange(1, 3);
            ps.shape.shapeType = ParticleSystemShapeType.Circle;
            Run(0.1f);
            return ps.particles.ToArray().Select(p => p.position).ToArray();
        }

        Assert.Equal(Shot(), Shot());
    }

    [Theory]
    [InlineData(ParticleSystemShapeType.Point)]
    [InlineData(ParticleSystemShapeType.Circle)]
    [InlineData(ParticleSystemShapeType.Cone)]
    [InlineData(ParticleSystemShapeType.Box)]
    public void Shapes_place_and_aim_particles(ParticleSystemShapeType type)
    {
        var ps = Burst(200, 5f);
        ps.main.startSpeed = 1;
        ps.shape.shapeType = type;
        ps.shape.radius = 2;
        ps.shape.angle = 30;
        ps.shape.boxSize = new Vector2(4, 1);
        Scene.Frame(0.02);

        foreach (var p in ps.particles)
        {
            // A particle already moves one full step in the frame it is born. Taking that step of
            // 0.02 back gives its birth place, which is what the shape limits.
            var start = p.position - p.velocity * 0.02f;
            var dir = Vector2.Normalize(p.velocity);
            switch (type)
            {
                case ParticleSystemShapeType.Point:
                    Assert.True(start.Length() < 1e-3f);
                    break;
                case ParticleSystemShapeType.Circle:
                    Assert.True(start.Length() <= 2 + 1e-3f);
                    Assert.True(Vector2.Dot(dir, start) >= -1e-3f); // outwards
                    break;
                case ParticleSystemShapeType.Cone:
                    // The cone starts on a line reaching the radius to either side and aims within
                    // 30 degrees of straight up, so the upward part of the unit direction is at
                    // least cos 30°, about 0.87.
                    Assert.True(MathF.Abs(start.X) <= 2 + 1e-3f);
                    Assert.True(dir.Y >= MathF.Cos(30 * Mathf.Deg2Rad) - 1e-3f);
                    break;
                default:
                    // The box of 4 by 1 reaches 2 to each side and 0.5 up and down, and its
                    // particles leave straight up.
                    Assert.InRange(start.X, -2 - 1e-3f, 2 + 1e-3f);
                    Assert.InRange(start.Y, -0.5f - 1e-3f, 0.5f + 1e-3f);
                    Assert.Equal(1f, dir.Y, 3);
                    break;
            }
        }
    }

    [Fact]
    public void Particles_dying_between_others_leave_the_rest_stepped_exactly_and_in_birth_order()
    {
        var ps = Burst(24, 0.5f);
        // Spread lifetimes make particles die at different steps, in the middle of the row and not
        // just at its ends.
        ps.main.startLifetime = new FloatRange(0.05f, 0.5f);
        ps.main.startSpeed = new FloatRange(0.5f, 2f);
        ps.main.gravityModifier = 0.5f;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.rotationOverLifetime.enabled = true;
        ps.rotationOverLifetime.angularVelocity = new FloatRange(-90, 90);
        ps.Play();
        const float dt = 0.03f;
        ps.Simulate(dt);
        var g = new Vector2(0, -9.81f) * 0.5f;
        // Taken after the first step, so the random start values are already drawn and the loop
        // can predict the rest. The shortest lifetime, 0.05, outlasts that step of 0.03.
        var expected = ps.particles.ToArray().ToList();
        for (int frame = 0; frame < 20 && expected.Count > 0; frame++)
        {
            ps.Simulate(dt);
            for (int i = 0; i < expected.Count; i++)
            {
                var p = expected[i];
                p.remainingLifetime -= dt;
                // Velocity changes before position, so the new velocity moves the particle in the
                // same step. The comparison below allows no tolerance, so changing the order or
                // form of these sums in the engine breaks the test.
                p.velocity += g * dt;
                p.position += p.velocity * dt;
                p.rotation += p.angularVelocity * dt;
                expected[i] = p;
            }
            // A particle is dead at exactly zero too. RemoveAll keeps the order of the rest, so
            // filling a gap with the last particle would fail the comparison.
            expected.RemoveAll(p => p.remainingLifetime <= 0);
            Assert.Equal(expected, ps.particles.ToArray());
        }
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Max_particles_caps_emission()
    {
        var ps = Burst(50, 5f);
        ps.main.maxParticles = 8;
        // The 5 emitted by hand and the burst of 50 count against the same cap, so together they
        // end at 8 and not 55.
        ps.Emit(5);

        Scene.Frame(0.02);

        Assert.Equal(8, ps.particleCount);
    }

    [Fact]
    public void Clones_have_their_own_modules_and_renderer()
    {
        var ps = Burst(3, 5f);
        var copy = EngineObject.Instantiate(ps.gameObject).GetComponent<ParticleSystem>()!;
        // Modules shared between original and clone would give the original size 5 and a burst of
        // 1. It must keep its size of 1 and its 3 particles.
        copy.main.startSize = 5f;
        copy.emission.SetBursts(new ParticleBurst(0, 1));

        Scene.Frame(0.02);

        Assert.Equal(1f, ps.main.startSize.constant);
        Assert.Equal(3, ps.particleCount);
        Assert.Equal(1, copy.particleCount);
        Assert.NotSame(ps.particleRenderer, copy.particleRenderer);
        Assert.Same(copy.gameObject, copy.particleRenderer.gameObject);
    }

    [Fact]
    public void Systems_that_play_in_turn_share_room_but_each_sees_and_draws_only_its_own_particles()
    {
        var first = Burst(5, 1f, 0.05f);
        // Each system gets its own start size as a mark, so particles read from another system's
        // room would show the wrong number.
        first.main.startSize = 2;
        Scene.Frame(0.02);
        first.Stop();
        // Still drawing its particles after it stopped emitting: a system made now takes no room of its.
        var early = Burst(5, 0.1f, 0.05f);
        early.main.startSize = 3;
        Scene.Frame(0.02);
        Assert.Equal((5, 5), (first.particleCount, early.particleCount));
        Assert.All(first.particles.ToArray(), p => Assert.Equal(2f, p.startSize));
        // Outlasts the first system's particles, which live 1 second, so both systems are stopped
        // and have room to give up.
        Run(1.2f);
        Assert.True(first.isStopped && early.isStopped);

        // Made after both stopped they take their room, one grows past it, and the first plays again beside them.
        var few = Burst(3, 1f);
        few.main.startSize = 0.5f;
        few.main.simulationSpace = ParticleSystemSimulationSpace.World;
        few.transform.position = new Vector3(4, 0, 0);
        var many = Burst(40, 1f);
        many.main.startSize = 1;
        Scene.Frame(0.02);
        first.Play();
        Scene.Frame(0.02);

        Assert.Equal((3, 40, 5), (few.particleCount, many.particleCount, first.particleCount));
        foreach (var (system, size) in new[] { (few, 0.5f), (many, 1f), (first, 2f) })
        {
            Assert.All(system.particles.ToArray(), p => Assert.Equal(size, p.startSize));
        }
        // 3, 40 and 5 make 48, so no particle is drawn twice or by the wrong system.
        Assert.Equal(48, DrawingSystem.current.Build().items.Count);
        var into = new Particle[50];
        // The array is larger than needed; the return value tells how many entries at its start
        // are filled.
        Assert.Equal(3, few.GetParticles(into));
        Assert.Equal(new Vector2(4, 0), into[0].position);
    }

    [Fact]
    public void Pooled_effects_meeting_for_the_first_time_all_play_without_a_buffer_made_then()
    {
        // Parked effects, as a board keeps its splats: made early, they meet only much later. Some burst more than
        // the first size of room holds, half are copies of one that holds room already, one streams.
        var effects = Enumerable.Range(0, 200).Select(i => Burst(i % 5 == 0 ? 40 : 6, 0.1f, 0.05f)).ToList();
        effects.ForEach(e => e.main.playOnAwake = false);
        effects.ForEach(e => e.ReserveRoom());
        // The copies come in turn from effects[0], which bursts 40, and effects[1], which bursts
        // 6, so both sizes of room are covered.
        effects.AddRange(Enumerable.Range(0, 200).Select(i => EngineObject.Instantiate(effects[i % 2].gameObject).GetComponent<ParticleSystem>()!));
        var stream = new GameObject("stream").AddComponent<ParticleSystem>();
        stream.main.playOnAwake = false;
        stream.emission.rateOverTime = 400;
        effects.ForEach(e => e.ReserveRoom());
        stream.ReserveRoom();
        // With play on awake off, nothing may start here. The frames run once before the
        // measurement, so work done only on first use is not counted in it.
        Run(0.2f);
        Assert.All(effects, e => Assert.Equal(0, e.particleCount));

        // Counts the bytes this thread allocates. The plain loop over a list adds none itself, so
        // whatever is counted comes from Play and the two frames. The asserts come after the
        // second reading for the same reason.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var e in effects)
        {
            e.Play();
        }
        stream.Play();
        Scene.Frame(0.02);
        Scene.Frame(0.02);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(effects, e => Assert.Equal(e.emission.bursts[0].count, e.particleCount));
        // Two frames of 0.02 at 400 per second give 16. The bursts are still whole then, as their
        // particles live 0.1 seconds.
        Assert.Equal(16, stream.particleCount);
        Assert.Equal(0, made);
    }

    [Fact]
    public void An_effect_whose_size_follows_a_curve_is_drawn_frame_after_frame_without_allocating()
    {
        // Its bounds, worked out at every build, read the curve's keys.
        var drawing = DrawingSystem.current;
        var ps = Burst(20, 5f, 5f);
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.size = new Curve(new Vector2(0, 0.5f), new Vector2(1, 2f));
        // Lets the lists reach their working size before counting begins. The test never calls
        // Build, so drawing.list is what the frames themselves produced.
        Run(0.1f);
        Assert.Equal(20, ps.particleCount);
        Assert.Equal(20, drawing.list.items.Count);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(0.2f);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(20, drawing.list.items.Count);
        Assert.Equal(0, made);
    }

    [Fact]
    public void Effect_trees_brought_back_by_a_reuse_pool_again_and_again_make_no_more_room()
    {
        var pool = new ReusePool { minParkedSeconds = 0 };
        var template = new ObjectTemplate("splat", () =>
        {
            var go = new GameObject("splat");
            go.SetActive(false);
            var ps = go.AddComponent<ParticleSystem>();
            ps.main.loop = false;
            ps.main.duration = 0.05f;
            ps.main.startLifetime = 0.1f;
            ps.emission.rateOverTime = 0;
            ps.emission.SetBursts(new ParticleBurst(0, 20));
            var drops = new GameObject("drops").AddComponent<ParticleSystem>();
            drops.transform.SetParent(go.transform, false);
            drops.emission.SetBursts(new ParticleBurst(0, 4));
            return go;
        });
        // No count can be -1, so the final comparison holds only if the first life really recorded
        // one.
        int madeAfterFirst = -1;
        for (int life = 0; life < 6; life++)
        {
            var live = new List<GameObject>();
            for (int i = 0; i < 30; i++)
            {
                // Take gives null when no parked tree can be handed out, as in the first life, and
                // a new one is then made from the template.
                var go = pool.Take(template, Vector3.Zero, Quaternion.Identity) ?? EngineObject.Instantiate(template);
                go.SetActive(true);
                foreach (var ps in go.GetComponentsInChildren<ParticleSystem>())
                {
                    // Asked again by each owner, as a pool that made the tree does: one reservation all the same.
                    ps.ReserveRoom();
                    ps.ReserveRoom();
                }
                live.Add(go);
            }
            // Three frames, within the 0.1 seconds the particles live, so the full burst of 20 is
            // there to count.
            Run(0.06f);
            Assert.All(live, go => Assert.Equal(20, go.GetComponent<ParticleSystem>()!.particleCount));
            foreach (var go in live)
            {
                pool.Adopt(go, template);
                EngineObject.Destroy(go);
            }
            Scene.Frame(0.02);
            if (life == 0)
            {
                // The first life has to make room for 30 trees of two systems each. Five more
                // lives must manage with that. The counter is static and may already hold room
                // made elsewhere, so it is compared with itself and not with a fixed number.
                madeAfterFirst = ParticleSystem.roomMade;
            }
        }
        Assert.Equal(madeAfterFirst, ParticleSystem.roomMade);
    }

    [Fact]
    public void Pool_reuses_objects_returned_when_they_stop()
    {
        int made = 0;
        var pool = new ParticlePool(() =>
        {
            made++;
            var ps = Burst(4, 0.2f, 0.1f);
            return ps.gameObject;
        }, maxIdle: 2);

        var a = pool.Get(new Vector3(1, 2, 0));
        Scene.Frame(0.02);
        Assert.Equal(4, a.GetComponent<ParticleSystem>()!.particleCount);
        Assert.Equal(1, pool.activeCount);

        // The effect stops after about 0.2 seconds and then goes back to the pool by itself,
        // inactive.
        Run(0.5f);
        Assert.False(a.activeSelf);
        Assert.Equal(1, pool.idleCount);
        Assert.Equal(0, pool.activeCount);

        var b = pool.Get(new Vector3(-1, 0, 0));
        Assert.Same(a, b);
        // The factory ran once, so the second Get handed out the returned object, moved to its new
        // place and playing from the start.
        Assert.Equal(1, made);
        Assert.Equal(new Vector3(-1, 0, 0), b.transform.position);
        Scene.Frame(0.02);
        Assert.Equal(4, b.GetComponent<ParticleSystem>()!.particleCount);

        // Returned by hand while playing: cleared at once; a second return is ignored.
        pool.Return(b);
        pool.Return(b);
        Assert.Equal(1, pool.idleCount);
        Assert.Equal(0, b.GetComponent<ParticleSystem>()!.particleCount);

        // Beyond the idle limit the extra objects are destroyed.
        var many = Enumerable.Range(0, 4).Select(_ => pool.Get(Vector3.Zero, returnWhenStopped: false)).ToList();
        many.ForEach(pool.Return);
        // A frame passes before the survivors are counted, so a destruction put off until then is
        // included.
        Scene.Frame(0.02);
        Assert.Equal(2, pool.idleCount);
        Assert.Equal(2, many.Count(g => g.Exists()));
    }
}
