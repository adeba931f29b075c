/*
 * Lets each small zombie play its trick and checks what it leaves behind: blast damage, a fire
 * plant, diamonds, a new dancer or a thrown squash. The blast tests sample the tall nut's health
 * while the doom zombie lives, so that its earlier bites can be told from the blast. Other tests
 * count the plants, coins or zombies left on the board after the trick. The squash tests follow
 * the thrown object through its progress.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The small zombies with one trick each (doom, endo-flame, money, stone dancer, squash) on a real board.</summary>
public sealed class TrickZombieTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_doom_zombie_goes_off_in_a_small_doom_of_1800_about_its_feet()
    {
        // A tall nut outlasts the bites until the blast.
        var nut = world.Plant(PlantType.TallNut, 4, 2);
        var doom = world.Zombie(2, X(4) + 0.5f, kind: ZombieType.DoomZombie);
        int before = nut.thePlantHealth;

        world.RunUntil(() =>
        {
            if (doom.Exists())
            {
                // Refreshed while the zombie lives and left alone at the poll that finds it gone,
                // so it holds the health from one poll before the blast. Bites from earlier frames
                // are thus left out of the difference.
                before = nut.thePlantHealth;
                return false;
            }
            return true;
        }, 25f, "the doom zombie goes off");

        // The last frame may hold one bite besides the blast, so the loss runs from 1800 to 1800
        // plus one attack.
        Assert.InRange(before - nut.thePlantHealth, DoomZombie.BlastDamage, DoomZombie.BlastDamage + doom.theAttackDamage);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    // A doom-nut within reach takes the whole blast; a plain nut there leaves the blast to everyone.
    [InlineData(PlantType.DoomNut, true)]
    [InlineData(PlantType.WallNut, false)]
    public void A_doom_nut_beside_a_doom_zombie_soaks_up_its_blast(PlantType neighbour, bool soaked)
    {
        var nut = world.Plant(PlantType.TallNut, 4, 2);
        // Same column, next row, which puts the neighbour within reach of the blast without
        // standing in the zombie's way.
        world.Plant(neighbour, 4, 1);
        var doom = world.Zombie(2, X(4) + 0.5f, kind: ZombieType.DoomZombie);
        int before = nut.thePlantHealth;

        world.RunUntil(() =>
        {
            if (doom.Exists())
            {
                before = nut.thePlantHealth;
                return false;
            }
            return true;
        }, 25f, "the doom zombie goes off");

        // A loss under the full blast means that the tall nut was spared; that must be so just
        // when the neighbour is a doom-nut.
        Assert.Equal(soaked, before - nut.thePlantHealth < DoomZombie.BlastDamage);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_headless_doom_zombie_never_goes_off()
    {
        var nut = world.Plant(PlantType.WallNut, 4, 2);
        var doom = world.Zombie(2, X(8), kind: ZombieType.DoomZombie);
        world.Step();
        // Headless, it drains one a step from far more health than the run takes.
        doom.theHealth = 100000;
        doom.beforeDying = true;

        // As long as the limit in which the headed zombies above must go off.
        world.Run(25f);

        Assert.True(doom.Exists(), "a headless doom zombie drains instead of going off");
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
    }

    [Fact]
    public void An_endo_flame_zombie_grows_its_fire_plant_on_an_empty_back_cell()
    {
        var zombie = world.Zombie(2, X(9), kind: ZombieType.EndoFlameZombie);
        world.Step(2);

        Assert.False(zombie.Exists());
        var flames = Lawnf.GetAllPlants().Where(p => p.Exists() && p.thePlantType == PlantType.ZombieEndoFlame).ToList();
        var flame = Assert.Single(flames);
        // The back columns end at the last one: with 10 columns and 2 at the back, 8 and 9 are
        // allowed.
        Assert.InRange(flame.thePlantColumn, board.columnNum - EndoFlameZombie.BackColumns, board.columnNum - 1);
    }

    [Fact]
    public void An_endo_flame_zombie_on_full_back_columns_clears_one_cell_for_its_fire_plant()
    {
        var nuts = new List<Plant>();
        // Fills every row of the very columns the zombie may use, so no empty cell is left to it.
        for (int column = board.columnNum - EndoFlameZombie.BackColumns; column < board.columnNum; column++)
        {
            for (int row = 0; row < board.rowNum; row++)
            {
                nuts.Add(world.Plant(PlantType.WallNut, column, row));
            }
        }
        world.Zombie(2, X(9), kind: ZombieType.EndoFlameZombie);
        world.Step(2);

        Assert.Single(Lawnf.GetAllPlants(), p => p.Exists() && p.thePlantType == PlantType.ZombieEndoFlame);
        // Just one nut may be lost, so clearing a whole row or column would fail.
        Assert.Equal(nuts.Count - 1, nuts.Count(n => n.Exists() && n.thePlantHealth > 0));
    }

    [Theory]
    [InlineData(ZombieType.GoldZombie, 3)]
    [InlineData(ZombieType.SilverZombie, 1)]
    [InlineData(ZombieType.StoneDancer, 0)]
    public void A_money_zombie_killed_by_plants_leaves_its_diamonds(ZombieType kind, int diamonds)
    {
        var zombie = world.Zombie(2, X(6), kind: kind);
        world.Step();

        zombie.TakeDamage(DmgType.Normal, 100000);
        world.Step(2);

        Assert.False(zombie.Exists());
        // The stone dancer is the counter-case: killed in the same way, it must leave none.
        Assert.Equal(diamonds, Diamonds());
    }

    [Fact]
    public void A_money_zombie_never_bites_and_drains_away_after_15_seconds()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 2);
        var zombie = world.Zombie(2, X(6), kind: ZombieType.GoldZombie);

        world.Run(MoneyZombie.Lifetime - 1f);
        // One second before its time is up it must not be dying yet; the wait below then covers
        // the drain.
        Assert.False(zombie.beforeDying);
        world.RunUntil(() => !zombie.Exists(), 10f, "the money zombie drains away");

        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_stone_dancer_opens_into_a_sand_dancer_of_its_health_without_being_killed()
    {
        var stone = world.Zombie(2, X(8), kind: ZombieType.StoneDancer);
        world.Step();
        // Wounded on purpose, so that health carried over can be told from a fresh dancer's full
        // health.
        stone.TakeDamage(DmgType.Normal, 120);
        int health = stone.theHealth;
        // A board without statistics reads as 0 both here and at the end, so the comparison still
        // holds.
        int killed = board.boardStatistics?.zombiesKilled ?? 0;

        world.RunUntil(() => !stone.Exists(), StoneDancer.ChangeSeconds + 2f, "the stone dancer opens");

        var dancer = Assert.Single(board.zombieArray.OfType<Zombie>(), z => z.Exists() && z.theZombieType == ZombieType.SandJackson);
        Assert.Equal(health, dancer.theHealth);
        // The maximum is lowered too: a stone dancer left with 380 becomes a sand dancer with 380
        // of 380.
        Assert.Equal(health, dancer.theMaxHealth);
        Assert.Equal(killed, board.boardStatistics?.zombiesKilled ?? 0);
        Assert.Equal(0, Diamonds());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_squash_zombie_throws_its_head_once_and_crushes_the_plant_burning_only_when_not_chilled(bool chilled, bool burns)
    {
        var shooter = world.Plant(PlantType.Peashooter, 3, 2);
        var behind = world.Plant(PlantType.WallNut, 0, 2);
        var zombie = (SquashZombie)world.Zombie(2, X(5), kind: ZombieType.SquashZombie);
        world.Step();
        // Raised so that the peashooter's hits cannot kill it first; after the throw it may keep
        // at most a third, 33,333.
        zombie.SetFullHealth(100000);
        if (chilled)
        {
            // A 60-second chill outlasts the 20 seconds allowed for the throw, so the zombie is
            // still cold when the squash is made.
            zombie.SetCold(60f, 1, false);
        }

        world.RunUntil(() => zombie.squash != null, 20f, "the squash is thrown");
        // Kept in a local, so the squash can be followed by itself from here on, whatever becomes
        // of its thrower.
        var squash = zombie.squash!;
        Assert.Equal(burns, squash.jala);
        Assert.True(zombie.beforeDying);
        Assert.True(zombie.theHealth <= zombie.theMaxHealth / 3);
        Assert.False(zombie.squashHead!.activeSelf);

        world.RunUntil(() => squash.progress == 4, 5f, "the squash lands");
        // Progress 4 marks the landing; five more frames let the crush and any fire reach the
        // plants.
        world.Step(5);
        Assert.False(shooter.Exists() && shooter.thePlantHealth > 0 && !shooter.isCrashed);
        // This nut is three columns beyond the shooter on the same row, so it is hurt only when
        // fire runs along the row.
        Assert.Equal(burns, behind.thePlantHealth < behind.thePlantMaxHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_squash_landing_on_a_level_3_nut_deals_500_instead_of_crushing()
    {
        var nut = world.Plant(PlantType.WallNut, 3, 2);
        nut.theLevel = 3;
        var zombie = (SquashZombie)world.Zombie(2, X(5), kind: ZombieType.SquashZombie);
        world.Step();
        // A chilled thrower's squash does not burn the row, so only the landing touches the nut.
        zombie.SetCold(60f, 1, false);

        // The pattern also fails on null, so it waits through the time before the throw without a
        // separate check.
        world.RunUntil(() => zombie.squash is { progress: 4 }, 25f, "the squash lands");

        Assert.True(nut.Exists() && !nut.isCrashed);
        // The loss must be exact, so neither a bite nor a burn may have touched the nut before
        // this poll.
        Assert.Equal(nut.thePlantMaxHealth - ZombieSquash.UncrushedDamage, nut.thePlantHealth);
    }

    /// <summary>
    /// Counts the coin objects still on the board, not money already banked; theCoinType is a plain
    /// number, hence the cast of the enum.
    /// </summary>
    int Diamonds() => board.GetComponentsInChildren<CoinMoney>().Count(c => c.Exists() && c.theCoinType == (int)ItemType.DiamondCoin);
}
