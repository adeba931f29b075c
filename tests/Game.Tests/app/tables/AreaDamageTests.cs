/*
 * Checks which zombies a blast of AoeDamage harms, by row, circle, layer, side and status. Each
 * test puts zombies out with Target, which records their health, sets off a blast, and reads the
 * outcome from the health lost through Hits and HitNames. The damage events gathered by the
 * constructor's listener give a second view of the same hits. All bodies stand at the same height
 * whatever their row, so the row band and the circle can be tested independently.
 */
namespace Lawnguard.Tests.App.Tables;

public sealed class AreaDamageTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard(4711);

    public void Dispose() => world.Dispose();

    /// <summary>The zombies put out for a blast, in order, each with the health it had then.</summary>
    readonly List<(Zombie zombie, int health)> targets = new();

    /// <summary>Every credited hit, as the damage report hears it.</summary>
    readonly List<DamageInfo> credited = new();

    static int ZombieLayer => LayerMask.NameToLayer(LayerMaskMgr.Zombie);

    /// <summary>
    /// Each event is copied as it arrives, so the record does not depend on what later happens to
    /// the object that was passed.
    /// </summary>
    public AreaDamageTests() =>
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, data => credited.Add(((DamageInfo)data).Copy()), true);

    /// <summary>
    /// A zombie from the factory, counted in <paramref name="row"/> but standing with its body centred on (x, 0.5)
    /// whatever the row, so that rows and circles are told apart; it has more health than any blast here deals.
    /// </summary>
    Zombie Target(string name, float x, int row, ZombieStatus status = ZombieStatus.Default,
        bool mindControlled = false, int? layer = null)
    {
        var zombie = world.Tough(row, x);
        zombie.name = name;
        // Collider bounds follow a moved transform only once the physics has been synchronised, so
        // this comes before the bounds are read, and again after the move so that the blast finds
        // the body in its new place.
        Physics2D.SyncTransforms();
        var body = zombie.col!.bounds.center;
        var p = zombie.transform.position;
        // Moves the object by the gap between the wanted and the present body centre: a body at
        // (0.2, 0.9) wanted at (0, 0.5) shifts by (−0.2, −0.4).
        zombie.transform.position = new Vector3(p.X + x - body.X, p.Y + 0.5f - body.Y, p.Z);
        Physics2D.SyncTransforms();
        if (mindControlled)
        {
            zombie.SetMindControl(1);
            // Still on the zombie layer: the blast itself must spare the charmed.
            zombie.gameObject.layer = ZombieLayer;
        }
        zombie.theStatus = status;
        if (layer != null)
        {
            zombie.gameObject.layer = layer.Value;
        }
        // The starting health is read last, so that only what happens after the set-up counts as a
        // hit.
        targets.Add((zombie, zombie.theHealth));
        return zombie;
    }

    /// <summary>
    /// The blast takes a bit mask, while ZombieLayer is a layer index, hence the shift.
    /// </summary>
    LayerMask Zombies => 1 << ZombieLayer;

    /// <summary>
    /// The order is that in which the zombies were put out, not that of the blast. A zombie hit
    /// twice appears once, with the sum.
    /// </summary>
    List<(Zombie zombie, int damage)> Hits() =>
        targets.Where(t => t.zombie.theHealth < t.health).Select(t => (t.zombie, t.health - t.zombie.theHealth)).ToList();

    string[] HitNames() => Hits().Select(h => h.zombie.name).ToArray();

    [Fact]
    public void MidBomb_hits_ground_zombies_of_its_row_and_the_next_rows_inside_the_circle()
    {
        foreach (int row in new[] { 0, 1, 2, 3, 4 })
        {
            Target($"row{row}", 0, row);
        }
        Target("far", 6, 2);
        Target("charmed", 0, 2, mindControlled: true);
        Target("otherLayer", 0, 2, layer: 0);

        // Bodies at (0, 0.5) are about 0.71 from the centre and inside the circle of 1.5; "far" is
        // about 5.5 away. Rows 0 and 4 fall outside the band around row 2, and the last two
        // targets are spared by side and by layer alone.
        bool hit = AoeDamage.MidBomb(new Vector3(0.5f, 0, 0), 1.5f, Zombies, 2, 1800, PlantType.CherryBomb);

        Assert.True(hit);
        Assert.Equal(new[] { "row1", "row2", "row3" }, HitNames());
        Assert.All(Hits(), h => Assert.Equal(1800, h.damage));
        // One event for each harmed zombie, in the same order; a second credit for the same hit
        // would make the lists differ.
        Assert.Equal(HitNames(), credited.Select(c => c.zombie.name));
        Assert.All(credited, c => Assert.Equal((1800, PlantType.CherryBomb), (c.damage, c.thePlantType)));
    }

    [Fact]
    public void A_blast_that_reaches_nobody_reports_no_hit()
    {
        Target("flying", 0, 2, ZombieStatus.Flying);
        // The zombie is only 0.5 from the centre and in the blast's own row, so its status alone
        // spares it.
        Assert.False(AoeDamage.Bomb(Vector3.Zero, 2, Zombies, 2, 100, 1, PlantType.Nothing));
        Assert.False(AoeDamage.MidBomb(Vector3.Zero, 2, Zombies, 0, 100, PlantType.Nothing));
        Assert.Empty(Hits());
    }

    [Theory]
    [InlineData("small", new[] { 2 })]
    [InlineData("mid", new[] { 1, 2, 3 })]
    [InlineData("big", new[] { 0, 1, 2, 3, 4 })]
    [InlineData("smallPotato", new[] { 2 })]
    [InlineData("midPotato", new[] { 1, 2, 3 })]
    public void Each_size_reaches_its_band_of_rows(string size, int[] rows)
    {
        // All five bodies are within the radius of 1, so only the row band around row 2 decides
        // who is hit.
        for (int row = 0; row < 5; row++)
        {
            Target($"row{row}", 0, row);
        }
        var at = Vector3.Zero;
        switch (size)
        {
            case "small": AoeDamage.SmallBomb(at, 1, Zombies, 2, 10, PlantType.Nothing); break;
            case "mid": AoeDamage.MidBomb(at, 1, Zombies, 2, 10, PlantType.Nothing); break;
            case "big": AoeDamage.BigBomb(at, 1, Zombies, 2, 10, PlantType.Nothing); break;
            case "smallPotato": AoeDamage.SmallBombPotato(at, 1, Zombies, 2, 10, null, PlantType.Nothing); break;
            default: AoeDamage.MidBombPotato(at, 1, Zombies, 2, 10, null, PlantType.Nothing); break;
        }
        Assert.Equal(rows.Select(r => $"row{r}"), HitNames());
    }

    [Theory]
    [InlineData(ZombieStatus.Default, true, true)]
    [InlineData(ZombieStatus.Pol_jump, true, true)]
    [InlineData(ZombieStatus.Dying, false, true)]
    [InlineData(ZombieStatus.Snokle_inWater, false, true)]
    [InlineData(ZombieStatus.Miner_digging, false, true)]
    [InlineData(ZombieStatus.Polo_bigJump, false, true)]
    [InlineData(ZombieStatus.Boss, false, true)]
    [InlineData(ZombieStatus.Bungi_wating, false, true)]
    [InlineData(ZombieStatus.Bungi_down, false, true)]
    [InlineData(ZombieStatus.Bungi_up, false, true)]
    [InlineData(ZombieStatus.Bungi_awake, false, true)]
    [InlineData(ZombieStatus.Flying, false, false)]
    [InlineData(ZombieStatus.Imp_fly, false, false)]
    public void A_potato_blast_from_below_reaches_all_but_flyers(ZombieStatus status, bool bomb, bool potato)
    {
        Target("z", 0, 1, status);
        Assert.Equal(bomb, AoeDamage.InLandAoeRange(status));
        Assert.Equal(potato, AoeDamage.PotatoAoeRange(status));

        // Both blasts strike the same zombie in turn, 10 damage each. The total lost is 20 for
        // Default, 10 for Dying, which only the potato blast reaches, and 0 for Flying.
        Assert.Equal(bomb, AoeDamage.Bomb(Vector3.Zero, 1, Zombies, 1, 10, 0, PlantType.Nothing));
        var touched = new List<Zombie>();
        AoeDamage.BombPotato(Vector3.Zero, 1, Zombies, 1, 10, 0, touched.Add, PlantType.Nothing);

        int lost = targets[0].health - targets[0].zombie.theHealth;
        Assert.Equal((bomb ? 10 : 0) + (potato ? 10 : 0), lost);
        Assert.Equal(potato ? 1 : 0, touched.Count);
    }

    [Fact]
    public void The_potato_callback_follows_each_damaged_zombie_and_spares_the_charmed()
    {
        Target("a", 0, 0);
        Target("charmed", 0.2f, 0, mindControlled: true);
        Target("b", 0.4f, 1, ZombieStatus.Snokle_inWater);
        var order = new List<string>();

        AoeDamage.BombPotato(Vector3.Zero, 2, Zombies, 0, 500, 1,
            z => order.Add($"{z.name} after {Hits().Count} hits"), PlantType.PotatoMine);

        Assert.Equal(new[] { "a after 1 hits", "b after 2 hits" }, order);
    }
}
