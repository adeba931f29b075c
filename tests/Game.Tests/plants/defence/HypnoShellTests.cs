/*
 * Checks how hypno plants gain charmed zombies and use them: by collecting puff colours, by
 * timers, and by making an ally take their damage. Puff drives the colour tests, and Charmed lists
 * the allies on the board. Time is moved on through the world that each test owns, and several
 * tests shorten a timer or halt a zombie so that the event comes soon and in reach.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>The hypno nut and the hypno pumpkins on a drawn board: charmed zombies summoned, pinned and drained.</summary>
public sealed class HypnoShellTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    /// <summary>
    /// Existence is tested before the charm flag because an array entry may be null or already
    /// gone.
    /// </summary>
    List<Zombie> Charmed() => world.Board.zombieArray.Where(z => z.Exists() && z!.isMindControlled).Select(z => z!).ToList();

    // A coloured puff flying into the plant's cell from the left.
    void Puff(Plant plant, int colour)
    {
        // Starts one cell to the left and flies right into the plant. The method returns only when
        // the puff is spent, so puffs arrive one at a time and each is counted before the next.
        var at = GameWorld.CellPoint(plant.thePlantColumn - 1, plant.thePlantRow);
        var puff = (Bullet_puffRandomColor)Board.Instance!.createBullet.SetBullet(at.X, at.Y + 0.3f, plant.thePlantRow,
            BulletType.Bullet_puffRandomColor, BulletMoveWay.MoveRight, false)!;
        puff.puffColor = colour;
        puff.Damage = 20;
        world.RunUntil(() => !puff.Exists() || puff.dying, 3f, "the puff at the nut");
    }

    [Fact]
    public void A_hypno_nut_summons_for_a_puff_of_each_of_seven_colours_and_keeps_at_most_three_of_one()
    {
        var nut = world.Plant<HypnoNut>(PlantType.HypnoNut, 3, Row);
        // Four puffs of each of six colours arrive, but each count stops at 3. The seventh colour
        // is missing, so nothing is summoned yet.
        for (int round = 0; round < 4; round++)
        {
            for (int colour = 0; colour < 6; colour++)
            {
                Puff(nut, colour);
            }
        }
        Assert.Equal(new[] { 3, 3, 3, 3, 3, 3, 0 }, nut.hyponos);
        Assert.Empty(Charmed());

        // The last colour completes the set. One of each is spent, so the six counts fall from 3
        // to 2 and the new one goes from 1 back to 0.
        Puff(nut, 6);
        world.Step();

        Assert.Equal(new[] { 2, 2, 2, 2, 2, 2, 0 }, nut.hyponos);
        Assert.Single(Charmed());
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
    }

    [Fact]
    public void A_hypno_nut_calls_a_charmed_zombie_every_forty_five_seconds()
    {
        world.Plant(PlantType.HypnoNut, 3, Row);
        // Brackets the call: none at 44.5 s, exactly one at 45.5 s.
        world.Run(44.5f);
        Assert.Empty(Charmed());
        world.Run(1f);
        Assert.Equal(Row, Assert.Single(Charmed()).theZombieRow);
    }

    [Fact]
    public void A_hypno_pumpkin_pins_a_charmed_zombie_that_takes_each_hit_twice_while_the_shell_takes_none_until_moved()
    {
        var pumpkin = world.Plant<HypnoPumpkin>(PlantType.HypnoPumpkin, 3, Row);
        var ally = world.Zombies.SetZombieWithMindControl(Row, ZombieType.NormalZombie, pumpkin.transform.position.X + 0.3f)!;
        ally.SetFullHealth(10000);
        // With no speed the ally stays beside the shell until it is pinned.
        ally.theOriginSpeed = 0f;
        world.RunUntil(() => pumpkin.m_zombie != null, 2f, "the pin");
        int shell = pumpkin.thePlantHealth;

        pumpkin.TakeDamage(100);

        Assert.Equal(shell, pumpkin.thePlantHealth);
        // The hit of 100 is moved to the pinned ally and doubled to 200.
        Assert.Equal(10000 - 200, ally.theHealth);

        // Passing the existing pumpkin moves it to column 6, which lets go of the ally. The next
        // 100 then falls on the shell, undoubled.
        world.Plants.SetPlant(6, Row, PlantType.HypnoPumpkin, pumpkin);
        Assert.Null(pumpkin.m_zombie);
        pumpkin.TakeDamage(100);
        Assert.Equal(shell - 100, pumpkin.thePlantHealth);
    }

    /// <summary>
    /// Energy of 120 reaches the second level, or the third with the buff. At 30 the buff makes no
    /// difference, so it cannot replace energy.
    /// </summary>
    [Theory]
    [InlineData(120, false, PlantStatus.UltimateHypno_Charge2)]
    [InlineData(120, true, PlantStatus.UltimateHypno_Charge3)]
    [InlineData(30, true, PlantStatus.UltimateHypno_Charge1)]
    public void An_ultimate_hypno_pumpkins_charge_level_follows_its_energy_and_the_perpetual_buff(int energy, bool buff,
        PlantStatus level)
    {
        if (buff)
        {
            TravelMgr.Instance.GetUltiBuff(UltiBuff.永动机, false);
        }
        var pumpkin = world.Plant<UltimateHypnoPumpkin>(PlantType.UltimateHypnoPumpkin, 3, Row);
        world.Step();

        pumpkin.GetEnergy(energy);
        Assert.Equal(level, pumpkin.theStatus);
        // Energy stops at 0: taking 1000 from 120 does not leave -880, and the level drops to the
        // first.
        pumpkin.GetEnergy(-1000);
        Assert.Equal((0, PlantStatus.UltimateHypno_Charge1), (pumpkin.attributeCount, pumpkin.theStatus));
    }

    [Fact]
    public void An_ultimate_hypno_pumpkin_charms_a_zombie_near_it_when_its_timer_runs_out_and_leaves_a_card_when_shovelled()
    {
        var pumpkin = world.Plant<UltimateHypnoPumpkin>(PlantType.UltimateHypnoPumpkin, 3, Row);
        var near = world.Tough(Row, pumpkin.transform.position.X + 1f);
        var far = world.Tough(Row, pumpkin.transform.position.X + 5f);
        // Cuts the wait to 0.1 s. After a run of 0.3 s the timer must have restarted near 15, so
        // the range also proves it fired.
        pumpkin.hypnoTimer = 0.1f;

        world.Run(0.3f);

        Assert.True(near.isMindControlled);
        Assert.False(far.isMindControlled);
        Assert.InRange(pumpkin.hypnoTimer, 14f, 15f);

        // Counted beforehand so that only a card dropped by the shovelling makes the difference.
        int cards = EngineObject.FindObjectsOfType<DroppedCard>().Count(c => c.Exists());
        pumpkin.Die(Plant.DieReason.ByShovel);
        world.Step();
        Assert.Equal(cards + 1, EngineObject.FindObjectsOfType<DroppedCard>().Count(c => c.Exists()));
        Assert.Contains(EngineObject.FindObjectsOfType<DroppedCard>(), c => c.thePlantType == PlantType.UltimateHypno);
    }
}
