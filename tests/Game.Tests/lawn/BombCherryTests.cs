/*
 * Sets off cherry blasts on a board and compares health before and after, for zombies by row and
 * status and for plants by kind. Blast either explodes the bomb within the call or, with now
 * false, returns it unexploded so that a test can set its fields and then call Explode. DoomTests
 * checks the clouds in the same way, once as left by a plant's own blast and otherwise as made
 * directly through Doom.SetDoom.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>The cherry blast on a real board: who it reaches, what plants it feeds, and the enemy blast on plants.</summary>
public class BombCherryTests
{
    static BombCherry Blast(GameWorld world, Vector2 at, int row, CherryBombType kind, int damage, bool now = true)
    {
        // One frame first, so the physics world holds what the test just made.
        world.Step();
        // Passing now as false is the only way here to change range, maxRow, fromEnermy or
        // targetPlant in time: with true, the damage is already done when the bomb is returned.
        return world.Board.boardAction.CreateCherryExplode(at, row, kind, damage, PlantType.CherryBomb, null, now);
    }

    static Vector2 At(Zombie zombie) => new(zombie.transform.position.X, zombie.transform.position.Y);

    [Fact]
    public void A_cherry_nut_zombie_in_a_normal_blast_of_1800_takes_half()
    {
        using var world = GameWorld.DrawnBoard();
        var nut = world.Tough(2, 6f, 100000, ZombieType.CherryNutZombie);
        var plain = world.Tough(2, 6f, 100000);
        int nutBefore = nut.CurrentAllHealth, plainBefore = plain.CurrentAllHealth;
        Blast(world, At(nut), 2, CherryBombType.Normal, 1800);
        Assert.Equal(900, nutBefore - nut.CurrentAllHealth);
        Assert.Equal(1800, plainBefore - plain.CurrentAllHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_blast_reaching_one_row_each_way_spares_rows_further_off_however_wide()
    {
        using var world = GameWorld.DrawnBoard();
        var zombies = Enumerable.Range(0, 5).Select(r => world.Tough(r, 6f)).ToList();
        var before = zombies.Select(z => z.CurrentAllHealth).ToList();
        var bomb = Blast(world, At(zombies[2]), 2, CherryBombType.Bullet, 300, now: false);
        // So wide a range rules out distance as the reason a zombie is spared, leaving only the
        // row limit: a blast in row 2 reaches rows 1 to 3.
        bomb.range = 20f;
        bomb.Explode();
        var lost = zombies.Select((z, i) => before[i] - z.CurrentAllHealth).ToList();
        Assert.Equal(new[] { 0, 300, 300, 300, 0 }, lost);
        // A spent blast holds nothing.
        Assert.Null(bomb.board);
    }

    [Fact]
    public void A_spent_blast_goes_off_no_more_and_the_next_blast_starts_from_the_defaults()
    {
        using var world = GameWorld.DrawnBoard();
        var zombie = world.Tough(2, 6f);
        var wide = Blast(world, At(zombie), 2, CherryBombType.Bullet, 300, now: false);
        // These three values differ from the defaults, so any that carried over to the next blast
        // would show in the tuple below as 20, 3 or false.
        wide.range = 20f;
        wide.maxRow = 3;
        wide.sputtering = false;
        wide.Explode();
        int afterOne = zombie.CurrentAllHealth;
        // The second call on the same bomb must change nothing, so the health noted after the
        // first still holds.
        wide.Explode();
        Assert.Equal(afterOne, zombie.CurrentAllHealth);

        var next = Blast(world, At(zombie), 2, CherryBombType.Normal, 1800, now: false);
        Assert.Equal((1.5f, 1, true, 1000, false), (next.range, next.maxRow, next.sputtering, next.damageToPlant, next.fromEnermy));
        Assert.Same(world.Board, next.board);
        next.Explode();
        Assert.Equal(1800, afterOne - zombie.CurrentAllHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_cherry_bomb_blasting_a_zombie_that_carries_a_time_bomb_charges_it_with_a_quarter_of_the_blast()
    {
        using var world = GameWorld.CardsInPlay(8103, 1);
        var shooter = world.MakeByCard(PlantType.CherryThreePeater, 1, 2);
        // The carrier stands in the shooter's row, five columns ahead of it, so its peas can reach
        // it.
        var carrier = world.Tough(2, GameWorld.CellPoint(6, 2).X);
        world.RunUntil(() => TimeBomb.Of(carrier) != null, 10f, "a time bomb stuck by a cherry pea");
        // No more cherry peas: only the blast may charge the bomb from here.
        world.Kill(shooter);
        // Gives shots already in flight time to land before the stored damage and the health are
        // noted; a late hit would spoil both exact sums below.
        world.Run(0.5f);
        var bomb = TimeBomb.Of(carrier)!;
        int stored = bomb.damage, before = carrier.CurrentAllHealth;

        world.PlayCard(PlantType.CherryBomb, 5, 2, cost: 0);
        world.RunUntil(() => carrier.CurrentAllHealth < before, 3f, "the cherry blast");

        Assert.Equal(1800, before - carrier.CurrentAllHealth);
        // The blast must charge the bomb already stuck there, not put a new one in its place.
        Assert.Same(bomb, TimeBomb.Of(carrier));
        // A quarter of 1800 is 450, added to what the peas had stored.
        Assert.Equal(stored + 1800 / 4, bomb.damage);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_plant_blast_never_hurts_plants_and_heals_the_cherry_kinds()
    {
        using var world = GameWorld.DrawnBoard();
        var pea = world.Plant(PlantType.Peashooter, 4, 2);
        var chomper = world.Plant(PlantType.UltimateChomper, 5, 2);
        // Leaves 500 health missing, so the heal of 200 fits under the maximum and shows in full.
        chomper.thePlantHealth = chomper.thePlantMaxHealth - 500;
        int peaHealth = pea.thePlantHealth, chomperHealth = chomper.thePlantHealth;
        Blast(world, new Vector2(chomper.FootPoint.X, chomper.FootPoint.Y + 0.5f), 2, CherryBombType.Normal, 1800);
        Assert.Equal(peaHealth, pea.thePlantHealth);
        Assert.Equal(chomperHealth + 200, chomper.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_normal_blast_chars_a_digger_a_bullet_blast_leaves_it()
    {
        using var world = GameWorld.DrawnBoard();
        var digger = world.Tough(2, 6f);
        // The status is set by hand on an ordinary tough zombie, so the different outcomes below
        // rest on the status and the blast kind, not on the zombie's kind.
        digger.theStatus = ZombieStatus.Miner_digging;
        int before = digger.CurrentAllHealth;
        Blast(world, At(digger), 2, CherryBombType.Bullet, 300);
        Assert.Equal(before, digger.CurrentAllHealth);
        // The first blast took nothing, so the same starting health serves again and the 300 lost
        // belongs to this blast alone.
        Blast(world, At(digger), 2, CherryBombType.Normal, 300);
        Assert.Equal(before - 300, digger.CurrentAllHealth);
    }

    /// <summary>
    /// The second value is health lost, so a negative one is a gain: from 99000, the IronPea ends
    /// at 98500, the Peashooter at 98000 and the UltimateChomper at 99200.
    /// </summary>
    [Theory]
    [InlineData(PlantType.IronPea, 500)]
    [InlineData(PlantType.Peashooter, 1000)]
    [InlineData(PlantType.UltimateChomper, -200)]
    public void An_enemy_blast_of_1000_hurts_a_neighbour_by_its_kind(PlantType neighbour, int lost)
    {
        using var world = GameWorld.DrawnBoard();
        var target = world.Plant(PlantType.Peashooter, 4, 2);
        target.SetFullHealth(100000);
        var beside = world.Plant(neighbour, 5, 2);
        beside.SetFullHealth(100000);
        // Starting 1000 below the maximum leaves room for the neighbour that is healed instead of
        // hurt.
        beside.thePlantHealth -= 1000;
        int before = beside.thePlantHealth;
        var bomb = Blast(world, new Vector2(target.FootPoint.X, target.FootPoint.Y), 2, CherryBombType.Bullet, 300, now: false);
        bomb.fromEnermy = true;
        bomb.targetPlant = target;
        bomb.Explode();
        // The target loses 1000 although the blast was made with 300: an enemy blast hurts plants
        // by damageToPlant, whose default is 1000.
        Assert.Equal(99000, target.thePlantHealth);
        Assert.Equal(lost, before - beside.thePlantHealth);
    }

    [Fact]
    public void An_enemy_blast_spares_a_lily_pad_and_the_plant_on_a_wall_nut_s_side()
    {
        using var world = GameWorld.DrawnBoard();
        // The cell is turned to water before the lily pad is planted on it.
        world.Board.gridSystem.GetGrid(4, 2).boxType = BoxType.Water;
        var pad = world.Plant(PlantType.LilyPad, 4, 2);
        int padHealth = pad.thePlantHealth;
        var bomb = Blast(world, new Vector2(pad.FootPoint.X, pad.FootPoint.Y), 2, CherryBombType.Bullet, 300, now: false);
        bomb.fromEnermy = true;
        bomb.targetPlant = pad;
        bomb.Explode();
        Assert.Equal(padHealth, pad.thePlantHealth);

        GameWorld.DifficultyIs(2);
        var nut = world.Plant(PlantType.WallNut, 6, 2);
        // The pea stands one column to the right of the target, the same spacing at which a
        // Peashooter loses 1000 when the target is another Peashooter; beside a wall-nut it must
        // lose nothing.
        var pea = world.Plant(PlantType.Peashooter, 7, 2);
        int nutHealth = nut.thePlantHealth, peaHealth = pea.thePlantHealth;
        bomb = Blast(world, new Vector2(nut.FootPoint.X, nut.FootPoint.Y), 2, CherryBombType.Bullet, 300, now: false);
        bomb.fromEnermy = true;
        bomb.targetPlant = nut;
        bomb.Explode();
        Assert.Equal(nutHealth - 1000, nut.thePlantHealth);
        Assert.Equal(peaHealth, pea.thePlantHealth);
    }
}

/// <summary>The doom clouds: made by their blasts, each kind its own cloud, the crater kept or not, gone when the clip ends.</summary>
public class DoomTests
{
    /// <summary>
    /// Clouds are looked for among the board's children, and those already destroyed are left out.
    /// </summary>
    static List<Doom> Clouds(GameWorld world) => world.Board.GetComponentsInChildren<Doom>().Where(d => d.Exists()).ToList();

    [Fact]
    public void A_nuclear_doom_cherry_leaves_a_nuclear_cloud_with_its_crater_which_ends_itself()
    {
        using var world = GameWorld.DrawnBoard();
        world.Tough(2, 7f);
        world.Plant(PlantType.NuclearDoomCherry, 4, 2);
        world.RunUntil(() => Clouds(world).Count > 0, 5f, "the cloud");
        var cloud = Assert.Single(Clouds(world));
        Assert.Equal(DoomType.Nuclear, cloud.doomType);
        Assert.NotNull(cloud.sprit);
        Assert.Equal("particle11", cloud.GetComponent<SortingGroup>()!.sortingLayerName);
        // The clip's length plus half a second is the limit: the cloud must go by itself, as
        // nothing here removes it.
        world.RunUntil(() => !cloud.Exists(), DoomArt.Length + 0.5f, "the cloud's end");
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [InlineData(DoomType.Fire, false)]
    [InlineData(DoomType.Nuclear2, true)]
    [InlineData(DoomType.Fire_big, false)]
    [InlineData(DoomType.Portal_big, true)]
    [InlineData(DoomType.IceDoom, false)]
    [InlineData(DoomType.IceDoom_big, true)]
    public void Every_kind_has_its_cloud_and_keeps_its_crater_only_when_asked(DoomType kind, bool crater)
    {
        using var world = GameWorld.DrawnBoard();
        int called = 0;
        // The position is given with a depth of 5 on purpose: the tuple below wants 0, so the
        // cloud must set its own depth. It also wants the callback to have run exactly once.
        var doom = Doom.SetDoom(world.Board, new Vector3(0, 0, 5), kind, () => called++, crater);
        Assert.NotNull(doom);
        world.Step();
        Assert.Equal((kind, crater, 1, 0f), (doom!.doomType, doom.sprit.Exists(), called, doom.transform.position.Z));
        Assert.Contains(doom.GetComponentsInChildren<SpriteRenderer>(), r => r.sprite != null);
    }
}
