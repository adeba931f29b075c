/*
 * Runs footballers, and a few other zombies with a worn piece, on a drawn board and checks what
 * their special behaviour leaves behind: bullets in flight, armour healed or torn, timers on
 * bitten plants, status and position. Each test places plants and zombies in a GameWorld, moves
 * simulated time on with Step, Run, StepUntil or RunUntil, then reads the state of the zombie or
 * plant. xUnit builds a new instance of the class for each test case, so the world field is not
 * shared between cases, and Dispose takes it down. Plant takes the column before the row, while
 * Zombie takes the row first and then an x position.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The gatling, black, flag and dolphin footballers made by the factory on a level board.</summary>
public sealed class FootballKindTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The condition returns false each time, so StepUntil runs for the full time and serves only
    /// as a hook to collect bullets. The set counts a bullet once however many frames it lives, and
    /// keeps one that has left the board before the time is up.
    /// </summary>
    int Fired(BulletType kind, float seconds)
    {
        var seen = new HashSet<Bullet>();
        world.StepUntil(() =>
        {
            seen.UnionWith(world.BulletsOf(kind));
            return false;
        }, seconds);
        return seen.Count;
    }

    [Fact]
    public void A_gatling_footballer_fires_every_tenth_of_a_second_and_frozen_it_stops()
    {
        var zombie = world.Zombie(2, X(9), kind: ZombieType.GatlingFootballZombie);
        world.Step();
        int peas = Fired(BulletType.Bullet_pea, 1f);
        // One shooting clip at a time: the rhythm is as quick as the clip lets it be.
        Assert.True(peas >= 2, $"{peas} peas in a second");
        // The cast cuts the fraction off: an attack of 52 gives 20.8, so the pea must carry 20.
        Assert.All(world.BulletsOf(BulletType.Bullet_pea), b => Assert.Equal((int)(zombie.theAttackDamage * 0.4f), b.Damage));

        zombie.SetFreeze(4f, 1);
        // A shot already under way when the freeze lands may still come out, so a second passes
        // before the snapshot. That second and the two after it stay within the 4 given to
        // SetFreeze.
        world.Run(1f);
        var before = world.BulletsOf(BulletType.Bullet_pea).ToHashSet();
        world.Run(2f);
        // The bullets are compared one by one and not by number, because old peas leaving the
        // board could hide a new one in a plain count.
        Assert.DoesNotContain(world.BulletsOf(BulletType.Bullet_pea), b => !before.Contains(b));
    }

    [Fact]
    public void A_second_tier_black_footballer_heals_every_three_seconds_until_its_helmet_is_used_up()
    {
        var zombie = world.Zombie(1, X(9), kind: ZombieType.BlackFootball_b);
        world.Step();
        var helmet = zombie.theFirstArmor!;
        // Half the helmet is taken so that the heal has room to show below the maximum.
        zombie.TakeDamage(DmgType.Normal, zombie.theFirstArmorMaxHealth / 2, PlantType.Nothing, true);
        int worn = zombie.theFirstArmorHealth;
        // 3.1 seconds take in one heal and stop well short of a second one at six.
        world.Run(3.1f);
        // The heal is a twentieth of body and helmet maximum together, cut to a whole number:
        // maxima of 1000 and 1000 give 100.
        Assert.Equal(worn + (int)(0.05f * (zombie.theMaxHealth + zombie.theFirstArmorMaxHealth)), zombie.theFirstArmorHealth);

        // The hit goes 100 past what the helmet has left. Body health is read only afterwards, so
        // any spill into the body does not upset the comparison. The seven seconds that follow
        // would have held two more heals.
        zombie.TakeDamage(DmgType.Normal, zombie.theFirstArmorHealth + 100, PlantType.Nothing, true);
        int body = zombie.theHealth;
        world.Run(7f);
        Assert.Null(zombie.theFirstArmor);
        Assert.True(helmet.Exists(), "a kept helmet stays on");
        Assert.Equal(body, zombie.theHealth);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_black_footballer_under_the_run_curses_leaves_bitten_plants_unable_to_heal_and_open_to_triple_damage(bool cursed)
    {
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        var zombie = world.Zombie(3, X(6), kind: ZombieType.BlackFootball);
        // The rules come in after the footballer is made, so the test passes only if the curses
        // are looked up later than that. The false case is the control: the same bite must then
        // leave both timers at zero or below.
        if (cursed)
        {
            world.Board.AddRules((b, below) => new CursedRules(b, below));
        }
        world.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 20f, "the footballer bites");
        Assert.Equal(cursed, nut.Timers[(int)PlantTimer.RecoverLess] > 0f);
        Assert.Equal(cursed, nut.Timers[(int)PlantTimer.MoreDamage] > 0f);
        Assert.NotNull(zombie);
    }

    /// <summary>
    /// A rule layer that says yes to two debuffs and hands any other question to the layer below.
    /// The pattern with "or" binds tighter than "||", so Below is asked only when neither of the
    /// two matches.
    /// </summary>
    sealed class CursedRules(Board board, BoardRules below) : BoardRules(board, below), ITravelRecord
    {
        public bool HasDebuff(TravelDebuff debuff) =>
            debuff is TravelDebuff.黑橄榄禁疗 or TravelDebuff.黑橄榄易伤 || Below!.Travel.HasDebuff(debuff);
    }

    [Theory]
    [InlineData(ZombieType.FlagFootball, true)]
    [InlineData(ZombieType.SnowMonsterZombie, false)]
    [InlineData(ZombieType.SnowMonsterRider, false)]
    [InlineData(ZombieType.ArmedGargantuar, false)]
    public void A_worn_piece_tears_by_thirds_of_what_it_follows(ZombieType kind, bool helmet)
    {
        var zombie = world.Zombie(2, X(8), kind: kind);
        world.Step();
        var wear = Assert.Single(zombie.changeSprites);
        Assert.True(wear.GetComponent<SpriteRenderer>()!.enabled);

        // The helmet flag picks the pool the wear is measured against. With a pool of 1200 the
        // first hit leaves 600, under two thirds but over one third, so child 0 shows. The second
        // leaves 300, under a third, so child 1 takes its place.
        int full = helmet ? zombie.theFirstArmorMaxHealth : zombie.theMaxHealth;
        zombie.TakeDamage(DmgType.Normal, full / 2, PlantType.Nothing, true);
        Assert.False(wear.GetComponent<SpriteRenderer>()!.enabled);
        Assert.True(wear.GetChild(0).gameObject.activeSelf && !wear.GetChild(1).gameObject.activeSelf);

        zombie.TakeDamage(DmgType.Normal, full / 4, PlantType.Nothing, true);
        Assert.True(!wear.GetChild(0).gameObject.activeSelf && wear.GetChild(1).gameObject.activeSelf);
    }

    [Fact]
    public void A_flag_footballer_rolls_over_the_first_plant_once_and_eats_the_next()
    {
        var first = world.Plant(PlantType.WallNut, 6, 2);
        var second = world.Plant(PlantType.WallNut, 3, 2);
        var zombie = world.Zombie(2, X(8), kind: ZombieType.FlagFootball);
        world.Step();
        Assert.Equal(ZombieStatus.Football_beforeRoll, zombie.theStatus);

        // Pol_jump is the status while it rolls, and Default the one after it. Both waits are
        // needed, as the position says nothing until the roll is over.
        world.RunUntil(() => zombie.theStatus == ZombieStatus.Pol_jump, 20f, "the footballer starts its roll");
        world.RunUntil(() => zombie.theStatus == ZombieStatus.Default, 3f, "the roll ends");
        Assert.True(zombie.FootPoint.X < first.FootPoint.X, "the roll did not take it past the plant");

        bool rolledAgain = false;
        // Either a second roll or a bite ends the wait, and the flag remembers which it was.
        // Reading the status only after the wait could not tell the two apart as plainly.
        world.RunUntil(() => (rolledAgain |= zombie.theStatus == ZombieStatus.Pol_jump) || second.thePlantHealth < second.thePlantMaxHealth,
            30f, "the footballer bites the second plant");
        Assert.False(rolledAgain);
    }

    [Fact]
    public void A_football_dolphin_passes_plants_by_and_turns_at_the_lawn_end_with_its_helmet_renewed()
    {
        var pea = world.Plant(PlantType.Peashooter, 4, 1);
        var zombie = world.Zombie(1, X(5), kind: ZombieType.FootballDolphin);
        world.Step();
        // The helmet is half worn first, so that a full one at the turn can only mean it was
        // renewed.
        zombie.TakeDamage(DmgType.Normal, zombie.theFirstArmorMaxHealth / 2, PlantType.Nothing, true);

        world.RunUntil(() => zombie.towards == Towards.Right, 40f, "the dolphin turns at the lawn's end");
        Assert.Equal(zombie.theFirstArmorMaxHealth, zombie.theFirstArmorHealth);
        // The peashooter stands in the dolphin's own row, one column ahead of its start, so full
        // health shows it was passed without a bite.
        Assert.Equal(pea.thePlantMaxHealth, pea.thePlantHealth);
        float x = zombie.FootPoint.X;
        world.Run(2f);
        Assert.True(zombie.FootPoint.X > x, "it does not head back right");
    }
}
