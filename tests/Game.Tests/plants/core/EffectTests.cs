/*
 * Sets effects on zombies through EffectManager.SetEffect, runs a board frame by frame and checks
 * how effects merge, run out, shut each other out and pay their damage. Effect objects are used
 * again: one that ended, or whose zombie is gone, is handed to a later effect of its kind, so many
 * tests demand the same object back with its timers, flags and zombie link reset.
 * RunsAsAFreshChill and PlayAsFreshHolds hold the checks shared by those tests, and Hits records
 * damage per frame. Probe stands in for a real effect where the order inside one update pass
 * matters. The last test steps a FlashAbility by hand.
 */
namespace Lawnguard.Tests.Plants.Core;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// At 0.06 s a frame, one second is not a whole number of frames (16.7), so the timing checks
    /// keep a margin on both sides of an expected end.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard(frame: 0.06f);

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>A still zombie from the zombie factory in the middle of row 2, tough enough to outlast every effect here.</summary>
    Zombie AddZombie() => world.Tough(2, 5f);

    /// <summary>The zombie held in a portal for the seconds, its glow a plain object of the particle table.</summary>
    static PortalEffect HeldInPortal(Zombie zombie, float seconds)
    {
        // Registered before the effect is set, because the hold takes its glow from this slot when
        // it starts.
        GameWorld.ParticleTemplate(PortalEffect.GlowSlot, new ObjectTemplate("PortalGlow", () => new GameObject("PortalGlow")));
        EffectManager.SetEffect(zombie, EffectType.Portal, seconds, 0f);
        Assert.True(zombie.TryGetEffect<PortalEffect>(EffectType.Portal, out var hold));
        return hold;
    }

    /// <summary>Steps for the given seconds and writes down each loss of health the zombie shows in a frame.</summary>
    List<int> Hits(Zombie zombie, float seconds)
    {
        var hits = new List<int>();
        // Rounds to whole frames: 4.2 s makes 70 steps, and 5.5 s makes 92.
        for (int i = 0; i < (int)MathF.Round(seconds / world.Host.frameSeconds); i++)
        {
            int before = zombie.theHealth;
            world.Step();
            // Damage dealt several times within one frame shows as a single entry with the sum; a
            // frame in which health rises is passed over.
            if (zombie.theHealth < before)
            {
                hits.Add(before - zombie.theHealth);
            }
        }
        return hits;
    }

    [Fact]
    public void A_stronger_shorter_cold_keeps_the_longer_time_and_takes_the_stronger_slow()
    {
        var zombie = AddZombie();

        Assert.True(EffectManager.SetEffect(zombie, EffectType.Cold, 10f, 0.5f));
        Assert.True(EffectManager.SetEffect(zombie, EffectType.Cold, 3f, 0.4f));

        Assert.True(zombie.TryGetEffect<ColdEffect>(EffectType.Cold, out var cold));
        // Strength and time merge separately: the lower speed factor wins (0.4 over 0.5) and the
        // longer time wins (10 s over 3 s).
        Assert.Equal((0.4f, 10f), (cold.coldSpeed, cold.duration));
        Assert.Equal(0.4f, zombie.coldSpeed);
        // A merge continues the running cold, so it no longer counts as a first one.
        Assert.False(cold.first);

        EffectManager.SetEffect(zombie, EffectType.Cold, 20f, 0.5f);
        zombie.TryGetEffect(EffectType.Cold, out cold);
        // The other way round: the weaker 0.5 does not lift the slow, yet its 20 s replaces the 10
        // s.
        Assert.Equal((0.4f, 20f), (cold!.coldSpeed, cold.duration));
    }

    [Fact]
    public void A_chill_after_a_cold_ran_out_is_a_fresh_cold_of_its_own_strength_and_time()
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, EffectType.Cold, 1f, 0.4f);
        // Runs well past the 1 s of the cold, so it has ended whatever the frame rounding.
        world.Host.RunFor(1.6f);
        Assert.False(zombie.HasBuff(EffectType.Cold));

        // Weaker than the cold that ended. Were the old 0.4 still merged in, it would win over 0.8
        // and the shared check would fail.
        Assert.True(EffectManager.SetEffect(zombie, EffectType.Cold, 2f, 0.8f));

        Assert.True(zombie.TryGetEffect<ColdEffect>(EffectType.Cold, out var cold));
        RunsAsAFreshChill(zombie, cold);
    }

    // A cold of 0.8 for 2 s of its own: its strength and time, running out after them and giving the speed back.
    void RunsAsAFreshChill(Zombie zombie, ColdEffect cold)
    {
        Assert.Equal((0.8f, 2f, 0f, true, false), (cold.coldSpeed, cold.duration, cold.totalDuration, cold.first, cold.Removed));
        Assert.Equal(0.8f, zombie.coldSpeed);
        // 1.8 s and then 2.2 s lie on either side of the 2 s the cold was given; old time carried
        // over would keep it alive at the second check.
        world.Host.RunFor(1.8f);
        Assert.True(zombie.HasBuff(EffectType.Cold));
        world.Host.RunFor(0.4f);
        Assert.False(zombie.HasBuff(EffectType.Cold));
        Assert.Equal(1f, zombie.coldSpeed);
    }

    // The cold ran out before the zombie was taken off, or it still ran as the zombie was taken off or fell.
    [Theory]
    [InlineData(1f, 2)]
    [InlineData(10f, 2)]
    [InlineData(10f, 0)]
    public void The_first_chill_of_a_zombie_after_a_chilled_one_went_is_a_fresh_cold_of_its_own(float chill, int reason)
    {
        var gone = AddZombie();
        EffectManager.SetEffect(gone, EffectType.Cold, chill, 0.4f);
        Assert.True(gone.TryGetEffect<ColdEffect>(EffectType.Cold, out var old));
        // Separates the cases: a cold of 1 s has ended by now, one of 10 s is still running when
        // the zombie dies.
        world.Host.RunFor(1.6f);
        gone.Die(reason);
        world.Step();
        // How long a zombie takes to vanish depends on how it died. The limit of 200 frames, 12 s,
        // makes one that stays fail the assert below instead of looping forever.
        for (int i = 0; i < 200 && gone.Exists(); i++)
        {
            world.Step();
        }
        Assert.False(gone.Exists());

        var zombie = world.Tough(3, 5f);
        Assert.True(EffectManager.SetEffect(zombie, EffectType.Cold, 2f, 0.8f));
        Assert.True(zombie.TryGetEffect<ColdEffect>(EffectType.Cold, out var cold));
        // The very object of the gone zombie is handed on, so any field not reset would carry the
        // old strength, time or zombie into this cold.
        Assert.Same(old, cold);
        Assert.Same(zombie, cold.zombie);
        RunsAsAFreshChill(zombie, cold);
    }

    /// <summary>
    /// Selects how the first zombie leaves in the next test. Portal has no RunningTakenOff row
    /// there, as a test of its own further down plays that case.
    /// </summary>
    public enum Going { EndedThenFell, EndedThenTakenOff, RunningTakenOff }

    // The effect ended before the zombie fell (a burning lasts until put out) or before its tree was taken off without
    // a fall, or it still ran as the zombie's tree went.
    [Theory]
    [InlineData(EffectType.Poison, Going.EndedThenFell)]
    [InlineData(EffectType.Portal, Going.EndedThenFell)]
    [InlineData(EffectType.Freeze, Going.EndedThenFell)]
    [InlineData(EffectType.Jala, Going.EndedThenFell)]
    [InlineData(EffectType.Poison, Going.EndedThenTakenOff)]
    [InlineData(EffectType.Portal, Going.EndedThenTakenOff)]
    [InlineData(EffectType.Freeze, Going.EndedThenTakenOff)]
    [InlineData(EffectType.Jala, Going.EndedThenTakenOff)]
    [InlineData(EffectType.Poison, Going.RunningTakenOff)]
    [InlineData(EffectType.Freeze, Going.RunningTakenOff)]
    [InlineData(EffectType.Jala, Going.RunningTakenOff)]
    public void The_first_effect_of_a_zombie_after_one_that_had_it_went_is_the_gone_ones_fresh_on_the_new_zombie(EffectType kind, Going going)
    {
        GameWorld.ParticleTemplate(PortalEffect.GlowSlot, new ObjectTemplate("PortalGlow", () => new GameObject("PortalGlow")));
        var gone = AddZombie();
        bool running = going == Going.RunningTakenOff;
        // 10 s outlasts the half second run before the removal, while 1 s is over within the 1.6 s
        // of the other branch.
        EffectManager.SetEffect(gone, kind, running ? 10f : 1f, 0f);
        Assert.True(gone.TryGetEffect<ZombieEffect>(kind, out var old));
        // Stays null for kinds other than the portal, and Exists then answers false, as the next
        // line expects.
        var oldGlow = (old as PortalEffect)?.portalGlow;
        Assert.Equal(kind == EffectType.Portal, oldGlow.Exists());
        if (running)
        {
            world.Host.RunFor(0.5f);
            Assert.True(gone.HasBuff(kind));
            EngineObject.Destroy(gone.gameObject);
        }
        else
        {
            if (kind == EffectType.Jala)
            {
                // Time alone does not end a burning, so it is taken off by hand to reach the ended
                // state.
                gone.RemoveBuff(kind);
            }
            world.Host.RunFor(1.6f);
            Assert.False(gone.HasBuff(kind));
            if (going == Going.EndedThenFell)
            {
                gone.Die(2);
            }
            else
            {
                EngineObject.Destroy(gone.gameObject);
            }
        }
        // The zombie's removal is checked only after a step has been played.
        world.Step();
        Assert.False(gone.Exists());

        var zombie = world.Tough(3, 5f);
        Assert.True(EffectManager.SetEffect(zombie, kind, 2f, 0f));
        Assert.True(zombie.TryGetEffect<ZombieEffect>(kind, out var effect));
        Assert.Same(old, effect);
        Assert.Same(zombie, effect.zombie);
        // The reused object must look newly made: no time run, marked as first, not removed, and
        // with rwkr cleared.
        Assert.Equal((0f, true, false, false), (effect.totalDuration, effect.first, effect.Removed, effect.rwkr));
        if (effect is PoisonEffect poison)
        {
            // Timer and elapsed have to be back at 0, or the new poison would miss its tick at the
            // start or end too early.
            Assert.Equal((2f, 0f, 0f), (poison.duration, poison.timer, poison.elapsed));
        }
        if (effect is PortalEffect hold)
        {
            // The gone zombie's glow went back to the board with it: the new hold shows a glow on its own zombie.
            Assert.Equal(2f, hold.duration);
            Assert.True(hold.portalGlow.Exists() && hold.portalGlow!.activeSelf);
            Assert.Same(zombie.transform, hold.portalGlow.transform.parent);
            Assert.NotSame(oldGlow, hold.portalGlow);
        }
        if (effect is FreezeEffect freeze)
        {
            Assert.Equal((2f, 0f), (freeze.duration, zombie.freezeSpeed));
            Assert.True(freeze.iceTrap.Exists() && freeze.iceTrap!.activeSelf, "the new zombie stands in no ice");
            // The ice must hang on the new zombie; a trap left on the old one would have gone with
            // it.
            Assert.Same(zombie.transform, freeze.iceTrap.transform.parent);
        }
        world.Host.RunFor(2.2f);
        if (kind == EffectType.Jala)
        {
            // A burning has no time of its own: it burns on, counting from its own start.
            Assert.True(zombie.HasBuff(kind));
            // 2.2 s were run on the new zombie. Time kept from the old one, such as its 0.5 s,
            // would push the count beyond 2.3.
            Assert.InRange(effect.totalDuration, 2.1f, 2.3f);
            return;
        }
        Assert.False(zombie.HasBuff(kind));
    }

    [Fact]
    public void A_hold_running_on_a_zombie_taken_away_inside_its_portal_is_the_next_zombies_first_hold_fresh_with_its_own_glow()
    {
        var gone = AddZombie();
        // After the half second below, about 4.5 s of this hold are left. If they leaked into the
        // next hold, it would not let go after its 2 s.
        var old = HeldInPortal(gone, 5f);
        var oldGlow = old.portalGlow;
        world.Host.RunFor(0.5f);
        // Its tree goes with the hold still running on it.
        EngineObject.Destroy(gone.gameObject);
        world.Step();

        var zombie = world.Tough(3, 5f);
        Assert.True(EffectManager.SetEffect(zombie, EffectType.Portal, 2f, 0f));
        Assert.True(zombie.TryGetEffect<PortalEffect>(EffectType.Portal, out var hold));
        Assert.Same(old, hold);
        Assert.NotSame(oldGlow, hold.portalGlow);
        PlayAsFreshHolds((zombie, hold));
    }

    [Fact]
    public void Holds_set_aside_for_a_crowd_are_new_zombies_first_holds_each_fresh_on_its_own_zombie()
    {
        GameWorld.ParticleTemplate(PortalEffect.GlowSlot, new ObjectTemplate("PortalGlow", () => new GameObject("PortalGlow")));
        // The argument is the size the stock should reach, not the number to add, so two more than
        // the present count are asked for.
        ZombieEffect.KeepSpares(PortalEffect.SpareCount + 2);
        // The stock is static and may already hold spares, so the counts are compared with this
        // figure and not with fixed numbers.
        int spares = PortalEffect.SpareCount;
        var first = world.Tough(2, 5f);
        var second = world.Tough(4, 6f);
        Assert.True(EffectManager.SetEffect(first, EffectType.Portal, 2f, 0f));
        Assert.True(EffectManager.SetEffect(second, EffectType.Portal, 2f, 0f));
        // Each first hold takes one spare instead of making a new object, so two zombies lower the
        // stock by two.
        Assert.Equal(spares - 2, PortalEffect.SpareCount);
        Assert.True(first.TryGetEffect<PortalEffect>(EffectType.Portal, out var one));
        Assert.True(second.TryGetEffect<PortalEffect>(EffectType.Portal, out var other));
        Assert.NotSame(one, other);
        // Two holds sharing a glow would move it from one zombie to the other, and the first to
        // end would take it from both.
        Assert.NotSame(one.portalGlow, other.portalGlow);
        PlayAsFreshHolds((first, one), (second, other));
    }

    [Theory]
    [InlineData(EffectType.Cold)]
    [InlineData(EffectType.Freeze)]
    [InlineData(EffectType.Poison)]
    [InlineData(EffectType.Jala)]
    public void Effects_set_aside_for_a_crowd_are_new_zombies_first_each_fresh_on_its_own_zombie(EffectType kind)
    {
        // The same check as for portals, with the stock counted by kind.
        ZombieEffect.KeepSpares(ZombieEffect.SparesOf(kind) + 2);
        int spares = ZombieEffect.SparesOf(kind);
        var first = world.Tough(2, 5f);
        var second = world.Tough(4, 6f);
        Assert.True(EffectManager.SetEffect(first, kind, 2f, 0.5f));
        Assert.True(EffectManager.SetEffect(second, kind, 2f, 0.5f));
        Assert.Equal(spares - 2, ZombieEffect.SparesOf(kind));
        Assert.True(first.TryGetEffect<ZombieEffect>(kind, out var one));
        Assert.True(second.TryGetEffect<ZombieEffect>(kind, out var other));
        Assert.NotSame(one, other);
        foreach (var (zombie, effect) in new[] { (first, one), (second, other) })
        {
            // Both effects are set before either is checked, so a spare handed out twice would
            // show the second zombie here.
            Assert.Same(zombie, effect.zombie);
            Assert.Equal((0f, true, false, false), (effect.totalDuration, effect.first, effect.Removed, effect.rwkr));
        }
        world.Host.RunFor(2.2f);
        // As new ones: each runs its time out on its own zombie (a burning burns on until put out).
        Assert.Equal(kind == EffectType.Jala, first.HasBuff(kind));
        Assert.Equal(kind == EffectType.Jala, second.HasBuff(kind));
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Holds just given are fresh ones, each on its own zombie with its own glow, and hold and let go as new ones do:
    /// the zombies stand, then take their damage for the time held.
    /// </summary>
    void PlayAsFreshHolds(params (Zombie zombie, PortalEffect hold)[] held)
    {
        // Position and health at the start of the hold, kept by index to match the entries of
        // held.
        var before = new (float x, int health)[held.Length];
        for (int i = 0; i < held.Length; i++)
        {
            var (zombie, hold) = held[i];
            Assert.Same(zombie, hold.zombie);
            Assert.Equal((0f, true, false, false, 2f), (hold.totalDuration, hold.first, hold.Removed, hold.rwkr, hold.duration));
            Assert.True(hold.portalGlow.Exists() && hold.portalGlow!.activeSelf);
            Assert.Same(zombie.transform, hold.portalGlow.transform.parent);
            before[i] = (zombie.transform.position.X, zombie.theHealth);
        }
        world.Host.RunFor(1f);
        for (int i = 0; i < held.Length; i++)
        {
            // Compared exactly: a held zombie may not move at all, not even by a rounding error.
            Assert.Equal(before[i].x, held[i].zombie.transform.position.X);
        }
        // Brings the run to 2.3 s, past the 2 s of the hold, so the release and its damage have
        // happened.
        world.Host.RunFor(1.3f);
        for (int i = 0; i < held.Length; i++)
        {
            Assert.False(held[i].zombie.HasBuff(EffectType.Portal));
            Assert.True(held[i].zombie.theHealth < before[i].health);
        }
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>Seconds left of a hold, and the speed factor its kind sets on the zombie.</summary>
    static float Left(ZombieEffect hold) => hold switch
    {
        FreezeEffect freeze => freeze.duration,
        ButterEffect butter => butter.duration,
        _ => throw new ArgumentException(hold.GetType().Name),
    };

    /// <summary>
    /// Any kind but Freeze reads butterSpeed, so this fits only the two kinds used below. The
    /// factor is 0 while held and 1 when free.
    /// </summary>
    static float Speed(Zombie zombie, EffectType kind) => kind == EffectType.Freeze ? zombie.freezeSpeed : zombie.butterSpeed;

    [Theory]
    // kind, first value, second value (a butter given 0 shows the butter on the head)
    [InlineData(EffectType.Freeze, 0f, 0f)]
    [InlineData(EffectType.Butter, 1f, 0f)]
    public void A_hold_after_one_ran_out_is_a_fresh_hold_of_its_own_time_without_the_old_rule(EffectType kind,
        float firstValue, float secondValue)
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, kind, 1f, firstValue);
        Assert.True(zombie.TryGetEffect<ZombieEffect>(kind, out var old));
        // Set by hand on the first hold, so that the check on the second can prove the flag is not
        // inherited.
        old.rwkr = true;
        world.Host.RunFor(1.6f);
        Assert.False(zombie.HasBuff(kind));
        Assert.Equal(1f, Speed(zombie, kind));
        // Copied as a number, since the next hold may reuse this object and change its count.
        int oldContinuations = old.continuations;

        Assert.True(EffectManager.SetEffect(zombie, kind, 2f, secondValue));

        Assert.True(zombie.TryGetEffect<ZombieEffect>(kind, out var hold));
        Assert.Equal((2f, 0f, false, true), (Left(hold), hold.totalDuration, hold.rwkr, hold.first));
        Assert.False(hold.Removed);
        // The count must have moved on, which tells the two holds apart even when both are the
        // same object.
        Assert.NotEqual(oldContinuations, hold.continuations);
        Assert.Equal(0f, Speed(zombie, kind));
        // Null for a freeze, so the last assert then holds by itself; for a butter it must be gone
        // once the hold ends.
        var splat = (hold as ButterEffect)?.butter;
        if (hold is ButterEffect butter)
        {
            // The first butter was given 1 and this one 0, so showButter has to come from the new
            // value and not stay as it was.
            Assert.True(butter.showButter && splat.Exists(), "the butter on the head");
        }
        world.Host.RunFor(1.8f);
        Assert.True(zombie.HasBuff(kind));
        world.Host.RunFor(0.4f);
        Assert.False(zombie.HasBuff(kind));
        Assert.Equal(1f, Speed(zombie, kind));
        Assert.False(splat.Exists());
    }

    [Fact]
    public void Cold_runs_out_after_its_time_and_gives_the_speed_back()
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, EffectType.Cold, 1f, 0.5f);

        // 0.9 s is still inside the 1 s of the cold, and the 1.1 s reached next is beyond it.
        world.Host.RunFor(0.9f);
        Assert.True(zombie.HasBuff(EffectType.Cold));

        world.Host.RunFor(0.2f);
        Assert.False(zombie.HasBuff(EffectType.Cold));
        Assert.Equal(1f, zombie.coldSpeed);
    }

    [Fact]
    public void A_continued_effect_keeps_its_running_time_and_a_fresh_mark_starts_again()
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, EffectType.Cold, 10f, 0.5f);
        EffectManager.SetEffect(zombie, EffectType.Ember, 0f, 0f);
        // 1.2 s is 20 frames of 0.06 s, which is why the running time can be checked to a
        // hundredth.
        world.Host.RunFor(1.2f);

        EffectManager.SetEffect(zombie, EffectType.Cold, 10f, 0.5f);
        EffectManager.SetEffect(zombie, EffectType.Ember, 0f, 0f);

        zombie.TryGetEffect<ColdEffect>(EffectType.Cold, out var cold);
        zombie.TryGetEffect<EmberEffect>(EffectType.Ember, out var ember);
        Assert.InRange(cold!.totalDuration, 1.19f, 1.21f);
        // An ember set again starts over, with its time at 0 and the first mark set, while the
        // cold above goes on counting.
        Assert.Equal((true, 0f), (ember!.first, ember.totalDuration));
    }

    /// <summary>
    /// Kind, first time, second time and expected result. Poison and Kelp add up (5 + 5 = 10); the
    /// other kinds keep the longer time whichever came first (2 and 5 give 5, 4 and 1 give 4).
    /// </summary>
    public static TheoryData<EffectType, float, float, float> SummedKinds => new()
    {
        { EffectType.Poison, 5f, 5f, 10f },
        { EffectType.Kelp, 2f, 2f, 4f },
        { EffectType.Freeze, 2f, 5f, 5f },
        { EffectType.Portal, 4f, 1f, 4f },
        { EffectType.Butter, 3f, 1f, 3f },
        { EffectType.Immune, 1f, 3f, 3f },
    };

    [Theory]
    [MemberData(nameof(SummedKinds))]
    public void Re_applied_durations_merge_by_their_kind(EffectType kind, float first, float second, float merged)
    {
        var zombie = AddZombie();

        EffectManager.SetEffect(zombie, kind, first, 1f);
        EffectManager.SetEffect(zombie, kind, second, 1f);

        var effect = zombie.effects[kind];
        // Read by reflection so that one line serves all these kinds. Each needs a public float
        // field named duration; after a rename GetField returns null and the test throws.
        float duration = (float)effect.GetType().GetField("duration")!.GetValue(effect)!;
        Assert.Equal(merged, duration);
    }

    [Fact]
    public void Poison_never_runs_out_beside_an_ember_and_ticks_every_second()
    {
        var zombie = AddZombie();
        zombie.poisonLevel = 1;
        EffectManager.SetEffect(zombie, EffectType.Ember, 0f, 0f);
        EffectManager.SetEffect(zombie, EffectType.Poison, 2f, 0f);

        var hits = Hits(zombie, 5.5f);

        Assert.True(zombie.HasBuff(EffectType.Poison));
        // Ticks at 0, 1, 2, 3, 4 and 5 s make six within 5.5 s. The poison was given 2 s, so the
        // later ones come only because the ember keeps it from ending.
        Assert.Equal(6, hits.Count);
    }

    [Fact]
    public void Burning_and_cold_exclude_each_other()
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, EffectType.Cold, 10f, 0.5f);
        EffectManager.SetEffect(zombie, EffectType.Poison, 10f, 0f);

        EffectManager.SetEffect(zombie, EffectType.Jala, 0f, 0f);
        // The burning clears the poison as well as the cold; only its own entry is left.
        Assert.Equal(new[] { EffectType.Jala }, zombie.effects.Keys);
        Assert.Equal(1f, zombie.coldSpeed);

        EffectManager.SetEffect(zombie, EffectType.Freeze, 3f, 0f);
        // It works in the other direction too: the freeze puts the burning out.
        Assert.Equal(new[] { EffectType.Freeze }, zombie.effects.Keys);
        Assert.Equal(0f, zombie.freezeSpeed);
    }

    [Fact]
    public void A_burning_set_again_starts_afresh_and_one_put_out_by_a_freeze_burns_again_from_the_start()
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, EffectType.Jala, 0f, 0f);
        world.Host.RunFor(1f);
        Assert.InRange(zombie.effects[EffectType.Jala].totalDuration, 0.9f, 1.1f);

        EffectManager.SetEffect(zombie, EffectType.Jala, 0f, 0f);
        // Unlike a cold, which continues, a burning set again counts from 0.
        Assert.Equal(0f, zombie.effects[EffectType.Jala].totalDuration);
        world.Host.RunFor(1f);
        Assert.InRange(zombie.effects[EffectType.Jala].totalDuration, 0.9f, 1.1f);

        EffectManager.SetEffect(zombie, EffectType.Freeze, 3f, 0f);
        Assert.Equal(new[] { EffectType.Freeze }, zombie.effects.Keys);
        EffectManager.SetEffect(zombie, EffectType.Jala, 0f, 0f);
        Assert.Equal(new[] { EffectType.Jala }, zombie.effects.Keys);
        // Burning ends the freeze at once, long before its 3 s, and hands the speed back.
        Assert.Equal(1f, zombie.freezeSpeed);
        Assert.Equal(0f, zombie.effects[EffectType.Jala].totalDuration);
        world.Host.RunFor(1f);
        Assert.InRange(zombie.effects[EffectType.Jala].totalDuration, 0.9f, 1.1f);
    }

    /// <summary>
    /// The flag says whether the effect is stored beside the immunity: the holding and slowing
    /// kinds are refused, the damaging ones and the ember are accepted.
    /// </summary>
    [Theory]
    [InlineData(EffectType.Cold, false)]
    [InlineData(EffectType.Freeze, false)]
    [InlineData(EffectType.Kelp, false)]
    [InlineData(EffectType.Butter, false)]
    [InlineData(EffectType.Portal, false)]
    [InlineData(EffectType.Jala, true)]
    [InlineData(EffectType.Ember, true)]
    [InlineData(EffectType.Poison, true)]
    public void An_immune_zombie_refuses_control_and_keeps_its_speed(EffectType kind, bool stored)
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, EffectType.Immune, 3f, 1f);

        Assert.Equal(stored, EffectManager.SetEffect(zombie, kind, 5f, 0.5f));
        Assert.Equal(stored, zombie.HasBuff(kind));
        // A refused effect must also leave no trace in the speed factors, not just be absent from
        // the list.
        Assert.Equal((1f, 1f, 1f, 1f), (zombie.coldSpeed, zombie.freezeSpeed, zombie.kelpSpeed, zombie.butterSpeed));
        // Controls has to agree with the refusal for each kind listed, so a change to one side
        // alone fails here.
        Assert.Equal(!stored, EffectManager.Controls(kind));
    }

    [Theory]
    [InlineData(EffectType.Cold)]
    [InlineData(EffectType.Portal)]
    public void A_control_an_immune_zombie_refuses_leaves_the_ended_one_for_its_next(EffectType kind)
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, kind, 1f, 0.5f);
        Assert.True(zombie.TryGetEffect<ZombieEffect>(kind, out var ended));
        world.Host.RunFor(1.6f);
        EffectManager.SetEffect(zombie, EffectType.Immune, 1f, 1f);

        // The refused attempt must not wake or use up the ended effect, which the last asserts
        // expect back unharmed.
        Assert.False(EffectManager.SetEffect(zombie, kind, 2f, 0.5f));
        // Outlasts the 1 s of immunity, so the next attempt can be accepted.
        world.Host.RunFor(1.2f);
        Assert.False(zombie.HasBuff(EffectType.Immune));

        Assert.True(EffectManager.SetEffect(zombie, kind, 2f, 0.5f));
        Assert.True(zombie.TryGetEffect<ZombieEffect>(kind, out var next));
        Assert.Same(ended, next);
        Assert.Equal((0f, true, false), (next.totalDuration, next.first, next.Removed));
    }

    [Theory]
    [InlineData(EffectType.Fragile)]
    [InlineData(EffectType.Imitate)]
    [InlineData((EffectType)77)]
    public void Kinds_the_factory_does_not_make_change_nothing(EffectType kind)
    {
        var zombie = AddZombie();

        Assert.False(EffectManager.SetEffect(zombie, kind, 5f, 1f));
        // The kind is turned down before anything is stored; no empty entry may stay under its
        // key.
        Assert.Empty(zombie.effects);
    }

    [Fact]
    public void A_zombie_released_from_a_portal_takes_thirty_per_second_held()
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, EffectType.Portal, 4f, 0f);

        var hits = Hits(zombie, 4.2f);

        Assert.False(zombie.HasBuff(EffectType.Portal));
        // The damage comes as one sum on release. Damage dealt frame by frame during the hold
        // would give many entries.
        var damage = Assert.Single(hits);
        // 4 s at 30 a second is 120. The hold can end up to a frame late, and 0.06 s adds at most
        // 1.8.
        Assert.InRange(damage, 120, 122);
        Assert.NotEqual(ZombieStatus.Dying, zombie.theStatus);
    }

    [Fact]
    public void A_portal_hold_after_a_release_holds_its_own_time_shows_its_glow_again_and_pays_only_for_itself()
    {
        var zombie = AddZombie();
        var first = HeldInPortal(zombie, 4f);
        var glow = Assert.IsType<GameObject>(first.portalGlow);
        Hits(zombie, 4.2f);
        Assert.False(zombie.HasBuff(EffectType.Portal));
        // The glow may be destroyed or only switched off after the hold; both pass.
        Assert.False(glow.Exists() && glow.activeInHierarchy, "the glow outlived the hold");

        Assert.True(EffectManager.SetEffect(zombie, EffectType.Portal, 2f, 0f));
        Assert.True(zombie.TryGetEffect<PortalEffect>(EffectType.Portal, out var second));
        Assert.Equal((2f, 0f, false), (second.duration, second.totalDuration, second.Removed));
        Assert.True(second.portalGlow.Exists() && second.portalGlow!.activeInHierarchy, "the glow did not show again");
        var hits = Hits(zombie, 2.2f);

        Assert.False(zombie.HasBuff(EffectType.Portal));
        // Only the second hold is paid: 2 s at 30 is 60, where time carried over from the first
        // would make it about 180.
        Assert.InRange(Assert.Single(hits), 60, 62);
    }

    [Fact]
    public void A_poison_after_one_ran_out_ticks_at_once_and_runs_its_own_time()
    {
        var zombie = AddZombie();
        zombie.poisonLevel = 1;
        EffectManager.SetEffect(zombie, EffectType.Poison, 2.5f, 0f);
        Hits(zombie, 3.5f);
        Assert.False(zombie.HasBuff(EffectType.Poison));

        // Set again so that the second poison starts from the same level as the first.
        zombie.poisonLevel = 1;
        Assert.True(EffectManager.SetEffect(zombie, EffectType.Poison, 2.5f, 0f));
        Assert.True(zombie.TryGetEffect<PoisonEffect>(EffectType.Poison, out var poison));
        // A timer at 0 is what makes the new poison tick at once, and elapsed at 0 gives it its
        // full 2.5 s.
        Assert.Equal((2.5f, 0f, 0f), (poison.duration, poison.timer, poison.elapsed));
        var hits = Hits(zombie, 3.5f);

        // A tick at once and one each second of its own time: 0, 1 and 2 s.
        Assert.Equal(3, hits.Count);
        Assert.False(zombie.HasBuff(EffectType.Poison));
    }

    [Fact]
    public void A_zombie_held_longer_than_its_health_over_thirty_dies_in_the_portal()
    {
        var zombie = AddZombie();
        zombie.theHealth = 300;
        EffectManager.SetEffect(zombie, EffectType.Portal, 30f, 0f);

        // 300 health at 30 a second lasts 10 s. At 9.9 s the zombie still lives, at 10.2 s it is
        // dying, with most of its 30 s hold unused.
        world.Host.RunFor(9.9f);
        Assert.NotEqual(ZombieStatus.Dying, zombie.theStatus);

        world.Host.RunFor(0.3f);
        Assert.Equal((ZombieStatus.Dying, 1), (zombie.theStatus, zombie.dieReason));
    }

    [Fact]
    public void Under_the_shake_off_rule_long_hard_control_ends_every_control_and_gives_immunity()
    {
        var zombie = AddZombie();
        EffectManager.SetEffect(zombie, EffectType.Freeze, 2f, 0f);
        ((ZombieEffect)zombie.effects[EffectType.Freeze]).rwkr = true;
        EffectManager.SetEffect(zombie, EffectType.Cold, 20f, 0.5f);
        EffectManager.SetEffect(zombie, EffectType.Kelp, 20f, 0f);

        // Refreshing the freeze does not reset the count.
        for (int i = 0; i < 3; i++)
        {
            // Each refresh comes 0.5 s before the freeze of 2 s would end, so the control is
            // unbroken for 4.5 s by the end of the loop.
            world.Host.RunFor(1.5f);
            EffectManager.SetEffect(zombie, EffectType.Freeze, 2f, 0f);
        }
        Assert.True(zombie.HasBuff(EffectType.Freeze));
        // Brings the control to 5.1 s. The zombie was still frozen at 4.5 s, so the rule strikes
        // between the two.
        world.Host.RunFor(0.6f);

        // Cold and kelp had 20 s each and could not have run out yet, so it is the rule that ended
        // them.
        Assert.Equal(new[] { EffectType.Immune }, zombie.effects.Keys);
        Assert.Equal((1f, 1f, 1f), (zombie.coldSpeed, zombie.freezeSpeed, zombie.kelpSpeed));
        Assert.False(EffectManager.SetEffect(zombie, EffectType.Cold, 5f, 0.5f));
        Assert.Equal(1f, zombie.coldSpeed);
    }

    [Fact]
    public void Without_the_rule_hard_control_never_ends_early()
    {
        var zombie = AddZombie();

        for (int i = 0; i < 5; i++)
        {
            // Five rounds of 1.5 s make 7.5 s, well beyond the 5.1 s at which the rule has struck
            // above. Here rwkr is left unset, and the last freeze runs until 8 s.
            EffectManager.SetEffect(zombie, EffectType.Freeze, 2f, 0f);
            world.Host.RunFor(1.5f);
        }

        Assert.True(zombie.HasBuff(EffectType.Freeze));
        Assert.False(zombie.HasBuff(EffectType.Immune));
    }

    /// <summary>A test effect that acts on its carrier's effects when updated, and counts its calls.</summary>
    sealed class Probe : ZombieEffect
    {
        readonly EffectType kind;
        /// <summary>
        /// Runs inside the update pass, so a test can add, remove or renew effects while the pass
        /// is under way.
        /// </summary>
        public Action? onUpdate;
        public int updates;
        public int ends;

        /// <summary>
        /// Creating a probe does not put it on the zombie; the test stores it in zombie.effects
        /// under the key it wants.
        /// </summary>
        public Probe(Zombie zombie, EffectType kind) : base(zombie) => this.kind = kind;

        public override EffectType EffectType => kind;

        public override void OnUpdate()
        {
            updates++;
            onUpdate?.Invoke();
        }

        /// <summary>
        /// Counts how often the base class really ends the effect, which shows whether a second
        /// removal is ignored.
        /// </summary>
        protected override void OnEnd() => ends++;
    }

    [Fact]
    public void An_effect_removed_earlier_in_the_pass_gets_no_update_and_ends_once()
    {
        var zombie = AddZombie();
        var first = new Probe(zombie, EffectType.Jala);
        var second = new Probe(zombie, EffectType.Ember);
        zombie.effects[EffectType.Jala] = first;
        zombie.effects[EffectType.Ember] = second;
        first.onUpdate = () =>
        {
            zombie.RemoveBuff(EffectType.Ember);
            // Removes the effect a second time after RemoveBuff; the end may still run only once.
            second.OnRemove();
        };

        // Calls one pass directly, without a frame of the world, so the update counts belong to
        // this pass alone.
        EffectManager.UpdateEffects(zombie);

        Assert.Equal((1, 0), (first.updates, second.updates));
        Assert.Equal(1, second.ends);
        Assert.Equal(new[] { EffectType.Jala }, zombie.effects.Keys);
    }

    [Fact]
    public void An_effect_continued_during_the_pass_is_not_updated_in_it_and_keeps_its_merged_time()
    {
        var zombie = AddZombie();
        var trigger = new Probe(zombie, EffectType.Jala);
        zombie.effects[EffectType.Jala] = trigger;
        // 0.01 s is less than one frame, so a single update before the renewal would end this
        // kelp.
        EffectManager.SetEffect(zombie, EffectType.Kelp, 0.01f, 0f);
        var held = zombie.effects[EffectType.Kelp];
        // Mid-pass the kelp is re-applied: it continues with the time added, though it had almost none left.
        trigger.onUpdate = () => EffectManager.SetEffect(zombie, EffectType.Kelp, 2f, 0f);

        // The factory zombie runs its own pass over its effects in the frame.
        world.Host.Step();
        // Switched off so that the next pass does not renew the kelp again and hide its countdown.
        trigger.onUpdate = null;

        var kelp = Assert.IsType<KelpEffect>(zombie.effects[EffectType.Kelp]);
        Assert.Same(held, kelp);
        // Exactly the sum of both times: had the pass also updated the kelp, a frame's time would
        // be missing from it.
        Assert.Equal(0.01f + 2f, kelp.duration);
        Assert.Equal(0.5f, zombie.kelpSpeed);

        EffectManager.UpdateEffects(zombie);
        Assert.True(kelp.duration < 0.01f + 2f, "the continued kelp was not updated in the next pass");
        Assert.Same(kelp, zombie.effects[EffectType.Kelp]);
    }

    [Fact]
    public void An_effect_added_during_the_pass_is_first_updated_in_the_next()
    {
        var zombie = AddZombie();
        var trigger = new Probe(zombie, EffectType.Jala);
        var added = new Probe(zombie, EffectType.Ember);
        zombie.effects[EffectType.Jala] = trigger;
        // Changes the collection in the middle of the pass, which must neither throw nor reach the
        // new entry. The second pass stores the same object again, so its count is kept.
        trigger.onUpdate = () => zombie.effects[EffectType.Ember] = added;

        EffectManager.UpdateEffects(zombie);
        Assert.Equal(0, added.updates);

        EffectManager.UpdateEffects(zombie);
        Assert.Equal(1, added.updates);
    }

    [Fact]
    public void A_flash_restarted_within_its_time_ends_its_full_time_after_the_second_start()
    {
        var go = new GameObject("grave");
        var sprite = go.AddComponent<SpriteRenderer>();
        // Needs only a list of renderers, so neither a zombie nor a frame of the world is
        // involved.
        var flash = new FlashAbility(new List<SpriteRenderer> { sprite });

        flash.Main();
        for (int i = 0; i < 5; i++)
        {
            flash.OnFixedUpdate();
        }
        // Five steps of 0.02 s use half of the 0.2 s. The brightness falls in a straight line, 15
        // for each second left, so 0.1 s left gives 1 + 1.5 = 2.5.
        Assert.InRange(sprite.brightness, 2.4f, 2.6f);

        flash.Main();
        // Without a restart these would be steps six to fourteen, and the flash would have ended
        // on the way.
        for (int i = 0; i < 9; i++)
        {
            flash.OnFixedUpdate();
        }
        // Nine steps after the restart leave 0.02 s, and 1 + 15 * 0.02 = 1.3.
        Assert.InRange(sprite.brightness, 1.29f, 1.31f);
        // Ten steps of 0.02 s leave a rounding crumb of the 0.2 s; the flash is over by the next.
        flash.OnFixedUpdate();
        flash.OnFixedUpdate();
        // Compared exactly: at the end both values are set to their rest state, so no rounding
        // remainder stays in the brightness or the timer.
        Assert.Equal((1f, 0f), (sprite.brightness, flash.flashTimer));
    }
}
