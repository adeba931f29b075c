/*
 * Plays zombies that dig, hack or burn against plants on a drawn board and checks what they leave
 * behind. Tests set the scene through the shared world, advance it with Step, Run or RunUntil, and
 * then read fields of the zombies and plants directly. xUnit builds a new instance for each test
 * case and disposes it afterwards, so a case starts with its own world and passes nothing on to
 * the next. The time limits given to RunUntil only bound the wait; the asserts after it hold the
 * actual rule.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The digger, the pick zombies and the jalapeno zombies made by the factory on a level board.</summary>
public sealed class DiggerKindTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Exists() comes first because the array can hold empty or destroyed entries, which the later
    /// tests would dereference. Dying zombies are left out, so one that has been killed but is
    /// still on the board does not count.
    /// </summary>
    List<Zombie> Living(Func<Zombie, bool> which) =>
        board.zombieArray.Where(z => z.Exists() && z!.theStatus != ZombieStatus.Dying && which(z)).ToList()!;

    [Fact]
    public void A_digger_tunnels_under_the_plants_comes_up_at_the_house_end_facing_right_and_eats_from_behind()
    {
        var pea = world.Plant(PlantType.Peashooter, 2, 2);
        var digger = (MinerZombie)world.Zombie(2, X(8), kind: ZombieType.MinerZombie);
        world.Step();
        Assert.Equal(ZombieStatus.Miner_digging, digger.theStatus);
        Assert.True(digger.audioSourcePlaying, "no digging sound");

        // The freeze is tried while the digger is still underground and checked before another
        // frame runs, so the buff must be refused outright rather than wear off.
        digger.SetFreeze(4f, 1);
        Assert.False(digger.HasBuff(EffectType.Freeze));
        world.RunUntil(() => digger.theStatus == ZombieStatus.Miner_rising, 40f, "the digger comes up");
        // Full health at the moment of rising shows that the digger passed column 2 without a
        // bite. The bite awaited below can therefore only come after it has turned to the right.
        Assert.Equal(pea.thePlantMaxHealth, pea.thePlantHealth);
        Assert.Equal(Towards.Right, digger.towards);
        Assert.False(digger.audioSourcePlaying);

        world.RunUntil(() => pea.thePlantHealth < pea.thePlantMaxHealth, 40f, "the digger bites the peashooter from behind");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_digger_whose_pick_is_taken_comes_up_where_it_is_facing_left()
    {
        var digger = world.Zombie(1, X(9), kind: ZombieType.MinerZombie);
        world.Run(1f);
        // Taken before the pick is destroyed, so the last assert can measure how far the digger
        // still went. Leftward movement lowers X, and less than half a unit of it is allowed.
        float x = digger.FootPoint.X;
        EngineObject.Destroy(digger.theUniqueItems[0]);
        world.Run(0.1f);

        Assert.Equal(ZombieStatus.Miner_rising, digger.theStatus);
        Assert.Equal(Towards.Left, digger.towards);
        Assert.True(digger.FootPoint.X > x - 0.5f);
    }

    [Fact]
    public void A_game_paused_stops_the_digging_sound_and_play_brings_it_back()
    {
        var digger = (MinerZombie)world.Zombie(1, X(9), kind: ZombieType.MinerZombie);
        world.Step();
        GameWorld.StatusIs(GameStatus.Pause);
        // The sound follows the game status only when a frame runs, so each change of status needs
        // a step before the check.
        world.Step();
        Assert.False(digger.audioSourcePlaying);
        GameWorld.StatusIs(GameStatus.InGame);
        world.Step();
        Assert.True(digger.audioSourcePlaying);
    }

    [Theory]
    [InlineData(4000, 50f)]
    [InlineData(4001, 10f)]
    public void A_gold_pick_hacks_a_nut_at_its_quick_rate_up_to_4000_and_at_the_slow_rate_beyond(int health, float rate)
    {
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        nut.SetFullHealth(health);
        var pick = (PickaxeZombie)world.Zombie(3, X(6), kind: ZombieType.PickaxeZombie);
        pick.SetPick(PickaxeZombie.PickaxeType.Gold);
        world.RunUntil(() => pick.progress > 0f, 20f, "the pick starts on the wall-nut");
        // Progress is read once hacking has begun, so the walk up to the nut does not dilute the
        // one-second measurement.
        float start = pick.progress;
        world.Run(1f);

        Assert.Equal(15f * rate, pick.progress - start, 15f * rate * 0.1f);
        // The label is progress as a share of the nut's current health: 1000 on a nut of 4000
        // reads "25%". The invariant culture keeps the expected text the same on any machine.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:F0}%", pick.progress * 100f / nut.thePlantHealth),
            pick.progressText!.text);
        Assert.True(pick.progressText.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(PickaxeZombie.PickaxeType.Iron)]
    [InlineData(PickaxeZombie.PickaxeType.Diamond)]
    public void A_pickaxe_zombies_hat_of_its_pick_is_armour_that_dents_by_thirds_and_falls(PickaxeZombie.PickaxeType type)
    {
        var pick = (PickaxeZombie)world.Zombie(3, X(8), kind: ZombieType.PickaxeZombie);
        pick.SetPick(type);
        world.Step();
        // The pick type's number is used as the child index, so the order of the hats under the
        // hat object must match the enum.
        var hat = pick.hat!.GetChild((int)type);
        Assert.Same(hat.gameObject, pick.theFirstArmor);
        Assert.True(hat.gameObject.activeSelf);
        int body = pick.theHealth, full = pick.theFirstArmorMaxHealth;
        Assert.True(full > 0);

        // Half the armour gone leaves it between one and two thirds, the range in which the dented
        // child is shown, while the body loses nothing.
        pick.TakeDamage(DmgType.Normal, full / 2, PlantType.Nothing, true);
        Assert.Equal(body, pick.theHealth);
        Assert.True(hat.GetChild(0).gameObject.activeSelf, "the hat is dented");

        // With a full armour of 1000, the first hit left 500; this hit of 1000 uses those up and
        // carries the other 500 over to the body. The armour reference clears at once, but the hat
        // object is checked only after a step.
        pick.TakeDamage(DmgType.Normal, full, PlantType.Nothing, true);
        Assert.Null(pick.theFirstArmor);
        world.Step();
        Assert.False(hat.Exists());
        Assert.Equal(body - (full - full / 2), pick.theHealth);
    }

    [Fact]
    public void A_third_grade_pick_takes_its_neighbours_underground_but_no_gargantuar_and_lets_them_out_where_it_dies()
    {
        // Both neighbours stand still 0.3 from the pick's place, one on each side, so only their
        // kind can explain why one is taken and the other is not.
        var walker = world.Zombie(2, X(8) + 0.3f, still: true);
        var gargantuar = world.Zombie(2, X(8) - 0.3f, still: true, ZombieType.Gargantuar);
        var pick = (Pickaxe_c)world.Zombie(2, X(8), kind: ZombieType.Pickaxe_c);
        world.Run(0.2f);

        Assert.False(walker.Exists());
        Assert.True(gargantuar.Exists());
        Assert.Equal(new[] { ZombieType.NormalZombie }, pick.zombieTypes);

        pick.TakeDamage(DmgType.Normal, pick.theHealth + 10, PlantType.Nothing, true);
        world.Run(0.1f);
        // The walker object is already gone, so the released zombie is looked for by kind, not by
        // reference.
        Assert.Single(Living(z => z.theZombieType == ZombieType.NormalZombie));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jalapeno_zombie_burns_its_row_the_plants_or_when_hypnotised_the_zombies(bool hypnotised)
    {
        var pea = world.Plant(PlantType.Peashooter, 1, 1);
        var jala = world.Zombie(1, X(7), kind: ZombieType.JalapenoZombie);
        var other = world.Zombie(1, X(4), still: true);
        if (hypnotised)
        {
            jala.SetMindControl(1);
        }
        world.RunUntil(() => !jala.Exists(), 30f, "the jalapeno zombie bursts");
        world.Run(0.5f);

        // One flag answers both asserts: a plain burst destroys the pea and spares the other
        // zombie, a hypnotised one does the reverse.
        Assert.Equal(hypnotised, pea.Exists());
        Assert.Equal(hypnotised, GameWorld.Gone(other));
    }

    [Fact]
    public void A_hypnotic_jalapeno_zombie_burns_only_the_hypnotised_zombies_of_its_row()
    {
        // One target and two controls: a hypnotised zombie in the burning row, another one row
        // away, and a plant in the burning row.
        var hypno = world.Zombie(3, X(2), still: true);
        hypno.SetMindControl(1);
        var elsewhere = world.Zombie(2, X(2), still: true);
        elsewhere.SetMindControl(1);
        var pea = world.Plant(PlantType.Peashooter, 0, 3);
        var jala = world.Zombie(3, X(9), kind: ZombieType.HypnoJalapenoZombie);

        world.RunUntil(() => !jala.Exists(), 12f, "the hypnotic jalapeno zombie bursts");
        world.Run(0.5f);

        Assert.True(GameWorld.Gone(hypno));
        Assert.False(GameWorld.Gone(elsewhere));
        Assert.True(pea.Exists());
    }
}
