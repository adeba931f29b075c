/*
 * Kills zombies on a drawn board and checks what death changes: status, enemy and kill counts, the
 * death event, gold points, the chains by kind and shared armour. Tests that count deaths make
 * their zombie with MakeCountedZombie, which hooks CountDeath to the death event; they then step
 * the world, call Die or deal damage, and read the board. Reason 0 plays a death animation before
 * the zombie goes, while reasons 1 and 2 take it away without one. xUnit builds a new instance for
 * each test case, so the world and the event counter start afresh.
 */
namespace Lawnguard.Tests.Zombies;

public sealed class ZombieDeathTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    int _deathEvents;

    /// <summary>
    /// Removing the listener before adding it keeps one subscription, so a second call within a
    /// test would not count each death twice.
    /// </summary>
    Zombie MakeCountedZombie(float x = 5f, int row = 2, ZombieType type = ZombieType.NormalZombie)
    {
        EventManager.RemoveListener(GameEvent.ZombieDeath, CountDeath);
        EventManager.AddListener(GameEvent.ZombieDeath, CountDeath);
        return world.Zombie(row, x, still: true, type);
    }

    void CountDeath(object data) => _deathEvents++;

    [Fact]
    public void A_killed_zombie_falls_over_fades_out_and_is_counted_once()
    {
        var zombie = MakeCountedZombie();
        world.Host.Step(2);
        // The enemy must be counted first, or the zero after its death would prove nothing.
        Assert.Equal(1, board.boardCounts.enermyCount);

        // Goes through damage rather than Die, so the step from lost health to a death with reason
        // 0 is covered as well.
        zombie.TakeDamage(DmgType.Normal, 1000);
        world.Host.Step();

        Assert.Equal(ZombieStatus.Dying, zombie.theStatus);
        Assert.Equal(0, zombie.dieReason);
        // The body still exists while it falls, but it has already lost its collider and its place
        // in every count.
        Assert.Null(zombie.col);
        Assert.False(zombie.axis!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.Equal(0, board.boardCounts.enermyCount);
        Assert.Equal(0, board.boardCounts.enermyCountDic[ZombieType.NormalZombie]);
        Assert.Equal(1, board.boardStatistics.zombiesKilled);
        Assert.Equal(1, board.boardStatistics.zombiesKilledByType[ZombieType.NormalZombie]);
        Assert.Equal(1, _deathEvents);
        Assert.Empty(Lawnf.GetCertainZombies(board, ZombieType.NormalZombie));

        // The death animation ends in the fade-out, which removes the zombie.
        Assert.True(world.Host.RunUntil(() => !zombie.Exists(), 2f));
        // The removal at the end of the fade-out must not count as a second death.
        Assert.Equal(1, board.boardStatistics.zombiesKilled);
        Assert.Equal(1, _deathEvents);
    }

    [Fact]
    public void A_dead_zombie_whose_status_is_set_back_still_dies_only_once()
    {
        var zombie = MakeCountedZombie();
        zombie.isGold = true;
        zombie.theMaxHealth = 15000;
        world.Host.Step(2);

        zombie.Die(0);
        // A state script or a kind sets the status back, and the health is still gone.
        zombie.theStatus = ZombieStatus.Default;
        // With no health and a default status the zombie looks like one that has yet to die, so
        // both the steps and the second Die call tempt it to die again.
        zombie.theHealth = 0;
        world.Host.Step(3);
        zombie.Die(0);

        Assert.Equal(ZombieStatus.Dying, zombie.theStatus);
        Assert.Equal(1, board.boardStatistics.zombiesKilled);
        Assert.Equal(1, _deathEvents);
        // The gold zombie's points were given once: 3 for 15,000 health.
        Assert.Equal(3f, board.boardPurse.currentRoundPoint);
    }

    [Fact]
    public void The_death_animations_default_state_script_does_not_raise_the_dead()
    {
        var zombie = MakeCountedZombie();
        world.Host.Step(2);

        zombie.Die(0);
        world.Host.Step(5);

        Assert.Equal("die", StateName(zombie));
        Assert.Equal(ZombieStatus.Dying, zombie.theStatus);
        Assert.Equal(1, _deathEvents);
    }

    static string StateName(Zombie zombie)
    {
        // State info can be compared with a name but does not give one back, so the known states
        // are tried in turn; "?" means none matched.
        var info = zombie.anim!.GetCurrentAnimatorStateInfo(0);
        foreach (var name in new[] { "walk", "attack", "die" })
        {
            if (info.IsName(name))
            {
                return name;
            }
        }
        return "?";
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_crushed_or_removed_zombie_is_gone_the_same_frame(int reason)
    {
        var zombie = MakeCountedZombie();
        world.Host.Step();

        zombie.Die(reason);
        // Reason 0 would leave the zombie falling for many frames; here one step must be enough to
        // make it disappear.
        world.Host.Step();

        Assert.False(zombie.Exists());
        Assert.Equal(1, board.boardStatistics.zombiesKilled);
    }

    [Fact]
    public void Another_reason_removes_a_zombie_that_is_playing_its_death()
    {
        var zombie = MakeCountedZombie();
        world.Host.Step();
        zombie.Die(0);
        world.Host.Step();
        Assert.True(zombie.Exists());

        // A dying zombie still obeys a reason that removes it, but the kill and the event from the
        // first Die stay at one.
        zombie.Die(1);
        world.Host.Step();

        Assert.False(zombie.Exists());
        Assert.Equal(1, board.boardStatistics.zombiesKilled);
        Assert.Equal(1, _deathEvents);
    }

    [Fact]
    public void A_hypnotised_zombie_is_not_counted_again_when_it_dies_and_drops_its_loot_once()
    {
        var zombie = MakeCountedZombie();
        zombie.isGold = true;
        zombie.theMaxHealth = 25000;
        world.Host.Step();

        zombie.SetMindControl(0);
        // Hypnosis itself pays the gold points, so the later death must leave the sum alone. The
        // points do not grow in proportion to health: 15,000 gives 3, yet 25,000 gives 4.5 and not
        // 5.
        Assert.Equal(4.5f, board.boardPurse.currentRoundPoint);
        zombie.Die(2);

        Assert.Equal(0, board.boardStatistics.zombiesKilled);
        Assert.Equal(0, board.boardCounts.enermyCount);
        Assert.Equal(4.5f, board.boardPurse.currentRoundPoint);
        // Nothing turns a dying zombie to the player's side.
        var other = world.Zombie(2, 3f, still: true);
        other.Die(0);
        other.SetMindControl(0);
        Assert.False(other.isMindControlled);
    }

    [Fact]
    public void Zombies_of_a_kind_join_their_chain_behind_its_head_and_the_next_one_takes_over_when_it_dies()
    {
        var a = world.Zombie(0, 5f, still: true);
        world.Host.Step();
        var b = world.Zombie(1, 5f, still: true);
        world.Host.Step();
        var c = world.Zombie(2, 5f, still: true);
        world.Host.Step();

        // Each newcomer goes in directly behind the head: a, then a-b, then a-c-b. The lookup
        // below still lists them in the order they were made.
        Assert.Equal(new[] { a, c, b }, new[] { a, a.next, a.next!.next });
        Assert.Equal(new[] { a, b, c }, Lawnf.GetCertainZombies(board, ZombieType.NormalZombie));
        Assert.Contains(a, board.zombieHead);

        a.Die(2);

        // The head's successor c takes over within the Die call itself, without a step, and its
        // back link must be cleared.
        Assert.DoesNotContain(a, board.zombieHead);
        Assert.Contains(c, board.zombieHead);
        Assert.Null(c.pre);
        Assert.Equal(new[] { b, c }, Lawnf.GetCertainZombies(board, ZombieType.NormalZombie));
    }

    [Fact]
    public void A_zombie_made_in_the_interlude_stays_out_of_the_chains()
    {
        // The status has to be set before the zombie is made, since the test is about zombies
        // created during the interlude.
        GameWorld.StatusIs(GameStatus.InInterlude);
        var preview = world.Zombie(2, 5f, still: true);
        world.Host.Step();

        Assert.DoesNotContain(preview, board.zombieHead);
        Assert.Empty(Lawnf.GetCertainZombies(board, ZombieType.NormalZombie));
    }

    [Fact]
    public void The_last_ultimate_gargantuar_takes_its_armour_back_from_everyone()
    {
        // One zombie is older than the gargantuar and one younger, so the bonus is checked both
        // for those present when it arrives and for those that join later.
        var normal = world.Zombie(1, 3f, still: true);
        world.Host.Step();
        var gargantuar = world.Zombie(2, 8f, still: true, ZombieType.UltimateGargantuar);
        world.Host.Step();
        var later = world.Zombie(3, 6f, still: true);
        world.Host.Step();
        Assert.Equal(Zombie.GargantuarArmorBonus, normal.theArmor);
        Assert.Equal(Zombie.GargantuarArmorBonus, later.theArmor);

        gargantuar.Die(2);

        Assert.Equal(0f, normal.theArmor);
        Assert.Equal(0f, later.theArmor);
    }
}
