/*
 * Tests the two jobs of umbrellas: catching lobbed bullets over the cells they cover, and slapping
 * zombies that come close. For the catch, the tests make a lob above a plant and call CheckPlant
 * on it themselves, then read the lob's speed and the umbrella's state. For the slap, zombies are
 * set down within touch and a few steps are run, after which their position and both sides' health
 * are compared with exact figures.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The umbrellas planted by the factory catch lobs over their cells and slap the zombies that touch them.</summary>
public sealed class UmbrellaTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    Bullet Lob(Plant target)
    {
        var at = target.FootPoint;
        // The lob starts just above the target's foot and is marked as coming from the enemy. Its
        // fixed speeds, -2 across and -1 down, are the values against which a catch is recognised
        // later.
        var lob = Board.Instance!.createBullet.SetBullet(at.X, at.Y + 0.6f, target.thePlantRow, BulletType.Bullet_basketball,
            BulletMoveWay.Throw, fromEnermy: true)!;
        lob.Damage = 75;
        lob.Vx = -2f;
        lob.Vy = -1f;
        return lob;
    }

    [Theory]
    [InlineData(PlantType.Umbrellaleaf)]
    [InlineData(PlantType.CornUmbrella)]
    [InlineData(PlantType.GarlicUmbrella)]
    [InlineData(PlantType.NutUmbrella)]
    [InlineData(PlantType.CactusUmbrella)]
    [InlineData(PlantType.CherryUmbrella)]
    public void An_umbrella_catches_a_lob_aimed_at_a_plant_beside_it_and_throws_it_back(PlantType kind)
    {
        var umbrella = world.Plant<Umbrellaleaf>(kind, 4, Row);
        // Set one column and one row away, so the cover must reach diagonally.
        var shooter = world.Plant(PlantType.Peashooter, 5, Row + 1);
        int health = shooter.thePlantHealth;
        world.Step();
        var lob = Lob(shooter);
        float vx = lob.Vx;

        // Calling the hit check by hand spares the test the wait for a collision and fixes the
        // order: the umbrella is asked before the plant takes damage.
        lob.CheckPlant(shooter);
        Assert.True(lob.hit);
        Assert.True(umbrella.blocking);
        world.Step(4);

        Assert.Equal(health, shooter.thePlantHealth);
        // Horizontal speed doubles and keeps its sign, from -2 to -4.
        Assert.Equal(2f * vx, lob.Vx, 3);
        world.Run(1.5f);
        Assert.False(umbrella.blocking);
    }

    [Fact]
    public void A_frozen_umbrella_covers_nothing()
    {
        var umbrella = world.Plant<Umbrellaleaf>(PlantType.Umbrellaleaf, 4, Row);
        var shooter = world.Plant(PlantType.Peashooter, 5, Row);
        world.Step();
        // A stopped animator is what makes the umbrella count as frozen in this test.
        umbrella.anim!.speed = 0f;

        var lob = Lob(shooter);
        lob.CheckPlant(shooter);
        world.Step(4);

        Assert.False(umbrella.blocking);
        // Speed across is untouched, so nothing caught the lob.
        Assert.Equal(-2f, lob.Vx, 3);
    }

    [Fact]
    public void A_blover_umbrella_covers_only_its_cell_and_blocks_again_after_its_look()
    {
        var umbrella = world.Plant(PlantType.BloverUmbrella, 4, Row);
        var beside = world.Plant(PlantType.Peashooter, 5, Row);
        world.Step();

        var lob = Lob(umbrella);
        lob.CheckPlant(umbrella);
        Assert.Equal(PlantStatus.Umbrella_blocking, umbrella.theStatus);
        // It was falling at -1, so a positive value shows that the umbrella turned it upward.
        Assert.True(lob.Vy > 0f);
        world.Run(1.5f);
        Assert.Equal(PlantStatus.Defalut, umbrella.theStatus);

        // The neighbouring cell lies outside this kind's cover, although the umbrella is ready
        // again.
        var missed = Lob(beside);
        missed.CheckPlant(beside);
        Assert.Equal(PlantStatus.Defalut, umbrella.theStatus);
        Assert.Equal(-2f, missed.Vx, 3);
    }

    [Theory]
    [InlineData(PlantType.CornUmbrella, 1, 100)]
    [InlineData(PlantType.CornUmbrella, 4, 150)]
    [InlineData(PlantType.CornUmbrella, 5, 250)]
    [InlineData(PlantType.MelonUmbrella, 5, 150)]
    [InlineData(PlantType.MelonUmbrella, 6, 250)]
    public void A_slapping_umbrella_pushes_the_zombies_of_its_row_and_pays_by_their_number(PlantType kind, int zombies, int cost)
    {
        var umbrella = world.Plant<CornUmbrella>(kind, 3, Row);
        umbrella.SetFullHealth(100000);
        float x = umbrella.FootPoint.X;
        // Zombies stand 0.25 apart from 0.2 onward, so the sixth is at 1.45 from the foot.
        var pushed = Enumerable.Range(0, zombies).Select(i => world.Tough(Row, x + 0.2f + i * 0.25f)).ToList();
        // Positions are stored as a list before the slap; a lazy query would read them afterwards
        // and show no push.
        var before = pushed.Select(z => z.transform.position.X).ToList();

        world.Step(3);

        Assert.Equal(100000 - cost, umbrella.thePlantHealth);
        for (int i = 0; i < zombies; i++)
        {
            Assert.True(pushed[i].transform.position.X > before[i] + 1.5f, $"zombie {i} pushed");
        }
    }

    [Fact]
    public void A_melon_umbrella_spends_the_damage_it_stored_on_its_next_slap()
    {
        var umbrella = world.Plant<MelonUmbrella>(PlantType.MelonUmbrella, 3, Row);
        umbrella.storgedDamage = 500;
        var zombie = world.Tough(Row, umbrella.FootPoint.X + 0.2f);

        world.Step(3);

        // The stored 500 comes on top of the ordinary slap, and the store is then empty.
        Assert.Equal(100000 - 500 - umbrella.attackDamage, zombie.theHealth);
        Assert.Equal(0, umbrella.storgedDamage);
    }

    [Fact]
    public void A_small_umbrella_sprouts_another_on_its_cell_every_30_s()
    {
        world.Plant(PlantType.SmallUmbrella, 3, Row);
        world.Run(30.1f);

        // The first umbrella and its one offshoot share the cell.
        Assert.Equal(2, GameWorld.Cell(3, Row).Count(p => p.thePlantType == PlantType.SmallUmbrella));
    }
}
