/*
 * Plants the fusions of the cherry bomb and follows each through its stages: a take-off, a first
 * blast with a later doom, a ring of shots, or energy drunk from passing bullets. Tough zombies
 * start at 100000 health and survive, so the loss shows how much damage arrived. Timed stages are
 * checked just before and just after the expected moment. Shot puts bullets into a row for the ice
 * cherry, and the last theory makes the fusions by planting one card on another.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The cherry bomb's fusions planted by the factory: the flying cherry, the two dooms and the ice cherry.</summary>
public sealed class CherryBombFamilyTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2;

    [Fact]
    public void A_cherry_jalapeno_takes_off_after_a_second_and_blasts_what_it_touches_until_it_leaves_sight()
    {
        var cherry = world.Plant<CherryJalapeno>(PlantType.CherryJalapeno, 1, Row);
        var inRow = world.Tough(Row, Mouse.GetBoxXFromColumn(5));
        var otherRow = world.Tough(Row + 2, Mouse.GetBoxXFromColumn(8));
        float startX = inRow.transform.position.X;

        world.Run(0.9f);
        Assert.NotEqual(PlantStatus.CherryJalapeno_fly, cherry.theStatus);
        // The cherry still holds its cell at 0.9 s and has left it by 1.1 s, so the cell is given
        // up at take-off and not when the cherry is gone.
        Assert.Same(cherry, world.PlantOn(1, Row));
        world.Run(0.2f);
        Assert.Equal(PlantStatus.CherryJalapeno_fly, cherry.theStatus);
        Assert.Null(world.PlantOn(1, Row));

        world.Run(2f);

        Assert.False(cherry.Exists());
        // Touched for several steps: blasted and pushed back each time.
        Assert.True(inRow.theHealth <= 100000 - 2 * cherry.attackDamage, $"health {inRow.theHealth}");
        // Damage and push are both counted per touch, so at least two touches must show in each.
        // The 0.01 allows for rounding in the position.
        Assert.True(inRow.transform.position.X >= startX + 2 * CherryJalapeno.Push - 0.01f);
        Assert.Equal(100000, otherRow.theHealth);
    }

    [Fact]
    public void A_cherry_jalapeno_is_neither_hurt_nor_run_over()
    {
        var cherry = world.Plant<CherryJalapeno>(PlantType.CherryJalapeno, 1, Row);
        int health = cherry.thePlantHealth;

        cherry.TakeDamage(10000);
        // Passes no zombie, so the call must cope with a null one as well as leave the cherry
        // alive.
        cherry.Crashed(1, 0, null);
        world.Step();

        Assert.True(cherry.Exists());
        Assert.Equal(health, cherry.thePlantHealth);
    }

    [Theory]
    [InlineData(0, 2700)]
    [InlineData(1, 3150)]
    [InlineData(5, 4950)]
    [InlineData(6, 5400)]
    public void The_doom_of_a_doom_cherry_grows_by_a_sixth_per_zombie_its_cherry_blast_hit(int hits, int damage)
    {
        var cherry = world.Plant<DoomCherry>(PlantType.DoomCherry, 4, Row);
        // Sets the count the first blast would have left. Each hit adds 2700 / 6 = 450, so one
        // gives 3150, five give 4950 and six double the base to 5400.
        cherry.attributeCount = hits;

        Assert.Equal(damage, cherry.DoomDamage);
    }

    [Fact]
    public void A_doom_cherry_counts_the_zombies_of_its_cherry_blast_and_dooms_them_a_moment_later()
    {
        var cherry = world.Plant<DoomCherry>(PlantType.DoomCherry, 4, Row);
        float x = Mouse.GetBoxXFromColumn(4);
        var zombies = new[] { world.Tough(Row, x + 0.5f), world.Tough(Row - 1, x - 0.5f) };
        var far = world.Tough(Row, Mouse.GetBoxXFromColumn(9));
        world.Step(2);
        Assert.Equal(2, cherry.attributeCount);
        // Taken after the cherry blast has landed, so the difference further down is the doom's
        // damage alone.
        var before = zombies.Select(z => z.theHealth).ToArray();

        // Alive 1.2 s later and gone after 0.4 s more, which places the doom between the two.
        world.Run(1.2f);
        Assert.True(cherry.Exists());
        world.Run(0.4f);

        Assert.False(cherry.Exists());
        for (int i = 0; i < zombies.Length; i++)
        {
            // Two zombies were counted, so the doom deals 2700 + 900 = 3600 to each.
            Assert.Equal(before[i] - (2700 + 2 * 2700 / 6), zombies[i].theHealth);
        }
        Assert.Equal(100000, far.theHealth);
    }

    [Fact]
    public void A_nuclear_doom_cherry_leaves_radiation_and_a_ring_of_36_shots_ten_degrees_apart()
    {
        var cherry = world.Plant<NuclearDoomCherry>(PlantType.NuclearDoomCherry, 4, Row);
        world.Run(1.4f);
        Assert.True(cherry.Exists());
        world.Run(0.2f);

        Assert.False(cherry.Exists());
        var shots = world.BulletsOf(BulletType.Bullet_nuclear);
        Assert.Equal(NuclearDoomCherry.RingShots, shots.Count);
        Assert.All(shots, s => Assert.Equal(NuclearDoomCherry.RingSpeed, s.normalSpeed));
        Assert.All(shots, s => Assert.Equal(4500, s.damage));
        // Atan2 gives angles from -180 to 180; adding 360 and taking the remainder brings them
        // into 0 to 359, so -10 becomes 350. Rounding removes the float error, and sorting makes
        // the order of firing irrelevant.
        var angles = shots.Select(s => (int)MathF.Round(MathF.Atan2(s.Heading.Y, s.Heading.X) * 180f / MathF.PI + 360f) % 360)
            .OrderBy(a => a).ToList();
        Assert.Equal(Enumerable.Range(0, 36).Select(i => i * 10).ToList(), angles);
        Assert.NotNull(Radiation.radiation);
        Assert.Equal(4500, Radiation.radiation!.damage);
    }

    [Theory]
    [InlineData(BulletType.Bullet_cherry, 6f, 0, 1)]
    [InlineData(BulletType.Bullet_fireCherry, 6f, 0, 2)]
    [InlineData(BulletType.Bullet_superCherry, 6f, 0, 10)]
    [InlineData(BulletType.Bullet_pea, 6f, 0, 0)]
    [InlineData(BulletType.Bullet_cherry, 8f, 0, 0)]
    [InlineData(BulletType.Bullet_cherry, 6f, 1, 0)]
    public void An_ice_cherry_drinks_only_cherry_shots_of_its_row_at_the_usual_speed(BulletType kind, float speed, int rowOffset, int energy)
    {
        var cherry = world.Plant<IceCherry>(PlantType.IceCherry, 4, Row);
        world.Step();
        var shot = Shot(kind, Row, Mouse.GetBoxXFromColumn(2));
        shot.normalSpeed = speed;
        // The shot is created in the cherry's own row and only its row number is changed. It
        // therefore flies past at the same height, and the cherry has to go by the number, not by
        // the position.
        shot.theBulletRow = Row + rowOffset;

        world.Run(1f);

        Assert.Equal(energy, cherry.attributeCount);
        // Works in both directions: a drunk shot must be gone, whether switched off or destroyed,
        // and a refused one must still be flying after the second.
        Assert.Equal(energy > 0, !shot.gameObject.activeSelf || !shot.Exists());
        Assert.Equal(energy.ToString(System.Globalization.CultureInfo.InvariantCulture), cherry.energyText!.text);
    }

    [Fact]
    public void An_ice_cherry_at_98_energy_pays_a_card_for_a_super_cherry_shot_and_starts_again_at_0()
    {
        var cherry = world.Plant<IceCherry>(PlantType.IceCherry, 4, Row);
        // The 10 of a super cherry shot would bring this to 108. The count must end at 0, so the
        // surplus is not carried into the next round.
        cherry.attributeCount = 98;
        world.Step();
        Shot(BulletType.Bullet_superCherry, Row, Mouse.GetBoxXFromColumn(2));

        world.Run(1f);

        Assert.Equal(0, cherry.attributeCount);
        Assert.Equal("0", cherry.energyTextShadow!.text);
    }

    [Fact]
    public void An_ice_cherry_blasts_and_freezes_what_it_hits_when_it_dies()
    {
        var cherry = world.Plant<IceCherry>(PlantType.IceCherry, 4, Row);
        var near = world.Tough(Row + 1, Mouse.GetBoxXFromColumn(4) + 0.5f);
        var far = world.Tough(Row, Mouse.GetBoxXFromColumn(8));
        world.Step();

        // Death itself sets off the blast. The near zombie stands one row down and half a unit
        // across, the far one in the same row but four columns on.
        cherry.Die();
        world.Step();

        Assert.True(near.theHealth < 100000);
        Assert.True(near.HasBuff(EffectType.Freeze));
        Assert.False(far.HasBuff(EffectType.Freeze));
    }

    [Theory]
    [InlineData(PlantType.CherryBomb, PlantType.Jalapeno, typeof(CherryJalapeno))]
    [InlineData(PlantType.CherryBomb, PlantType.DoomShroom, typeof(DoomCherry))]
    [InlineData(PlantType.CherryBomb, PlantType.IceShroom, typeof(IceCherry))]
    public void Planting_a_card_on_its_parent_fuses_the_kind(PlantType first, PlantType second, Type kind)
    {
        Assert.NotNull(world.Plants.SetPlant(4, Row, first, null, default, true, false));

        var fused = world.Plants.SetPlant(4, Row, second, null, default, false, false);

        // IsType accepts the exact class only, so a plant merely derived from the expected one
        // would fail.
        Assert.IsType(kind, fused);
    }

    Bullet Shot(BulletType kind, int row, float x)
    {
        // The height follows the ground at this x, half a unit above where a zombie of the row
        // stands, so the shot passes at a fitting height on any row.
        var shot = Board.Instance!.createBullet.SetBullet(x, Lawnf.GetZombieY(x, row) + 0.5f, row, kind, BulletMoveWay.MoveRight);
        Assert.NotNull(shot);
        return shot!;
    }
}
