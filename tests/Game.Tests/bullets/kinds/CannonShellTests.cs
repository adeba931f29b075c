/*
 * Checks what cannon shells do where they come down: the blow to zombies, the fusing of plants,
 * the cracking of ice blocks, and the nut, melons or popcorn that some kinds bring forth. A test
 * sets up plants and zombies through ShotWorld, launches with Shell, then steps the world until
 * the shell is dying, for at most 4 seconds, before it reads any result. Effects that follow the
 * landing need more steps after that point. xUnit builds a new instance for each test case, so
 * each case has its own ShotWorld, released by Dispose.
 */
namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>Cob-cannon shells fired through the bullet factory onto a real board.</summary>
public sealed class CannonShellTests : IDisposable
{
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    const int Row = 2;
    /// <summary>
    /// Has to match the health that shots.Still gives a zombie by default: untouched zombies are
    /// compared with it exactly, and damage taken is worked out as Tough minus theHealth.
    /// </summary>
    const int Tough = 100000;

    /// <summary>
    /// Launches and aims at the same x, half a unit above the land height of Row, so a test picks
    /// the landing spot with x alone. The aim is set after Fire, which is given no landing point,
    /// and before the world steps again.
    /// </summary>
    Bullet Shell(BulletType kind, float x, int damage)
    {
        var shell = shots.Fire(kind, x, Row, damage, BulletMoveWay.Cannon);
        shell.cannonPos = new Vector2(x, Mouse.GetLandY(x, Row) + 0.5f);
        return shell;
    }

    [Fact]
    public void A_shell_strikes_the_zombies_of_three_rows_under_it_but_not_two_rows_away_nor_charmed_ones()
    {
        float x = ShotWorld.X(5);
        // With Row at 2 these stand in rows 2, 1 and 4. The charmed zombie shares the struck row
        // only 0.3 units away, so its full health comes from its side and not from distance.
        var under = shots.Still(Row, x);
        var above = shots.Still(Row - 1, x);
        var twoAway = shots.Still(Row + 2, x);
        var charmed = shots.Still(Row, x + 0.3f);
        charmed.SetMindControl(0);
        var shell = Shell(BulletType.Bullet_cannon, x, 300);

        shots.World.StepUntil(() => shell.dying, 4f);

        Assert.Equal(Tough - 300, under.theHealth);
        Assert.Equal(Tough - 300, above.theHealth);
        Assert.Equal(Tough, twoAway.theHealth);
        Assert.Equal(Tough, charmed.theHealth);
    }

    [Fact]
    public void A_fire_shell_fuses_a_plant_under_it_that_has_a_recipe_with_a_jalapeno()
    {
        var plant = shots.World.Plant(PlantType.Peashooter, 5, Row);
        // Keeps a zombie on the board, outside the three rows the shell strikes. With none left
        // and no more to come, a fire shell fuses nothing, as the next test shows.
        shots.Still(Row + 2, ShotWorld.X(9));
        var shell = Shell(BulletType.Bullet_fireCannon, ShotWorld.X(5), 300);

        shots.World.StepUntil(() => shell.dying, 4f);
        shots.World.Step();

        Assert.Equal(PlantType.JalaPeashooter, shots.World.PlantOn(5, Row)!.thePlantType);
        // The old plant may be gone or may have become the fused one; either passes, as long as it
        // is no longer a live peashooter.
        Assert.False(plant.Exists() && plant.thePlantType == PlantType.Peashooter);
    }

    [Theory]
    [InlineData(BulletType.Bullet_fireCannon)]
    [InlineData(BulletType.Bullet_iceCannon)]
    public void Once_a_board_sends_no_more_zombies_and_none_is_left_a_fire_or_ice_shell_fuses_nothing(BulletType kind)
    {
        shots.World.Board.SetFlags(f => f with { disableSummonZombie = true });
        shots.World.Plant(PlantType.Peashooter, 5, Row);
        // Guards the set-up: the case needs both the flag that stops new zombies and a count of
        // zero.
        Assert.Equal(0, shots.World.Board.boardCounts.enermyCount);
        var shell = Shell(kind, ShotWorld.X(5), 300);

        shots.World.StepUntil(() => shell.dying, 4f);
        shots.World.Step();

        Assert.Equal(PlantType.Peashooter, shots.World.PlantOn(5, Row)!.thePlantType);
    }

    [Fact]
    public void A_plain_shell_never_fuses()
    {
        shots.World.Plant(PlantType.Peashooter, 5, Row);
        // Rules out the empty board as the reason for not fusing, so the unchanged peashooter
        // comes down to the kind of shell.
        shots.Still(Row + 2, ShotWorld.X(9));
        var shell = Shell(BulletType.Bullet_cannon, ShotWorld.X(5), 300);

        shots.World.StepUntil(() => shell.dying, 4f);
        shots.World.Step();

        Assert.Equal(PlantType.Peashooter, shots.World.PlantOn(5, Row)!.thePlantType);
    }

    [Fact]
    public void A_shell_cracks_an_ice_block_under_it_once_and_a_melon_shell_leaves_it()
    {
        var block = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 5, Row, GridItemType.IceBlock));
        block.InitFreezedPlant(PlantType.Peashooter);
        var far = Assert.IsType<FreezedPlant>(GridItem.SetGridItem(Board.Instance, 5, Row + 2, GridItemType.IceBlock));
        far.InitFreezedPlant(PlantType.Peashooter);
        shots.World.Step();
        // Serves as the starting health of both blocks, which are set up alike.
        float before = block.health;

        var shell = Shell(BulletType.Bullet_cannon, ShotWorld.X(5), 300);
        shots.World.StepUntil(() => shell.dying, 4f);
        var melon = Shell(BulletType.Bullet_melonCannon, ShotWorld.X(5), 300);
        shots.World.StepUntil(() => melon.dying, 4f);

        // Losing exactly 300 proves two things at once: a second crack by the plain shell, or any
        // by the equally strong melon shell, would leave before - 600.
        Assert.Equal(before - 300, block.health);
        Assert.Equal(before, far.health);
    }

    [Fact]
    public void Seven_jala_nut_shells_vanish_and_the_eighth_calls_down_the_giant_nut_that_burns_every_row()
    {
        // One zombie in each row, at column 7 while the shells land at column 3, so a loss in any
        // row points to the giant nut.
        var zombies = Enumerable.Range(0, shots.Board.rowNum).Select(r => shots.Still(r, ShotWorld.X(7))).ToList();
        for (int i = 0; i < 7; i++)
        {
            var shell = Shell(BulletType.Bullet_cannon_jalaNut, ShotWorld.X(3), 500);
            shots.World.StepUntil(() => shell.dying, 4f);
            // Gives a nut that comes late time to appear before its absence is checked.
            shots.World.Run(1.5f);
            Assert.Empty(Nuts());
            Assert.All(zombies, z => Assert.Equal(Tough, z.theHealth));
        }

        var eighth = Shell(BulletType.Bullet_cannon_jalaNut, ShotWorld.X(3), 500);
        shots.World.StepUntil(() => eighth.dying, 4f);
        var nut = Assert.Single(Nuts());
        Assert.Equal(500, nut.damage);
        // The count starts over once the nut is called, so the next one takes eight more shells.
        Assert.Equal(0, shots.Board.combat.cannonNutCount);
        // The nut does its burning over time, so health is read only after nut.count reaches 1.
        shots.World.StepUntil(() => nut.count >= 1f, 4f);
        Assert.All(zombies, z => Assert.True(z.theHealth < Tough, $"row {z.theZombieRow} not burnt"));
    }

    static List<NutItem> Nuts() => EngineObject.FindObjectsOfType<NutItem>().Where(n => n.Exists()).ToList();

    [Fact]
    public void A_melon_shell_breaks_into_ten_melons_that_burn_and_freeze_the_zombies_about_its_aim_and_never_lands()
    {
        var near = shots.Still(Row, ShotWorld.X(6));
        var shell = Shell(BulletType.Bullet_melonCannon2, ShotWorld.X(6), 200);

        shots.World.StepUntil(() => shell.dying, 4f);
        Assert.Equal(10, SubMelonCount());
        shots.World.StepUntil(() => SubMelonCount() == 0, 4f);

        // Asks for the worth of eight full hits, 200 * 8 = 1600, from ten melons, so the test does
        // not hang on every one of them striking in full.
        Assert.True(near.theHealth <= Tough - 200 * 8, $"took {Tough - near.theHealth}");
        Assert.True(near.freezeSpeed == 0f, "not frozen");
    }

    [Fact]
    public void A_melon_of_the_shell_flies_ten_units_a_second()
    {
        // Five columns between shell and zombie leave the melons a long flight, so one can be
        // measured well before it arrives.
        shots.Still(Row, ShotWorld.X(8));
        var shell = Shell(BulletType.Bullet_melonCannon2, ShotWorld.X(3), 200);
        shots.World.StepUntil(() => shell.dying, 4f);
        // A plain melon (the first is the doom melon), far from its zombie, over one frame.
        var melon = EngineObject.FindObjectsOfType<SubMelon>().First(m => m.Exists() && !m.doom
            && Vector2.Distance(GameWorld.At(m), m.targetPosition) > 1f);
        shots.World.Step();
        var from = GameWorld.At(melon);
        shots.World.Step();

        Assert.Equal(10f * GameWorld.Frame, Vector2.Distance(from, GameWorld.At(melon)), 3);
    }

    static int SubMelonCount() => EngineObject.FindObjectsOfType<SubMelon>().Count(m => m.Exists());

    /// <summary>
    /// Pieces are the larger of six and the zombies struck: one zombie still gives 6, while eight
    /// give 8.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(8, 8)]
    public void An_explode_shell_throws_a_popcorn_piece_for_each_zombie_it_struck_but_at_least_six(int zombies, int pieces)
    {
        // Spaced 0.1 apart, eight zombies span only 0.7 units, so one shell strikes them all.
        var struck = Enumerable.Range(0, zombies).Select(i => shots.Still(Row, ShotWorld.X(6) + 0.1f * i)).ToList();
        var shell = Shell(BulletType.Bullet_ultimateExplodeCannon, ShotWorld.X(6), 100);

        shots.World.StepUntil(() => shell.dying, 4f);
        Assert.Equal(pieces, EngineObject.FindObjectsOfType<CannonExplodeSplat>().Count(p => p.Exists()));
        shots.World.Run(3f);

        Assert.DoesNotContain(EngineObject.FindObjectsOfType<CannonExplodeSplat>(), p => p.Exists());
        // Each zombie took the shell's burning blow and at least one popcorn blast of half its damage.
        Assert.All(struck, z => Assert.True(z.theHealth <= Tough - 150, $"took {Tough - z.theHealth}"));
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 150)]
    public void Popcorn_carries_half_the_shell_s_damage_or_three_times_that_with_its_buff(bool buff, int each)
    {
        if (buff)
        {
            TravelMgr.Instance.GetUltiBuff(UltiBuff.爆米花, false);
        }
        shots.Still(Row, ShotWorld.X(6));
        // The odd 101 pins down the rounding: halving first gives 50, then 50 * 3 = 150, whereas
        // tripling first would give 303 / 2 = 151.
        var shell = Shell(BulletType.Bullet_ultimateExplodeCannon, ShotWorld.X(6), 101);

        shots.World.StepUntil(() => shell.dying, 4f);

        var pieces = EngineObject.FindObjectsOfType<CannonExplodeSplat>().Where(p => p.Exists()).ToList();
        // With a single zombie struck, the minimum decides the number of pieces.
        Assert.Equal(Bullet_cannon.LeastPopcorn, pieces.Count);
        Assert.All(pieces, p => Assert.Equal(each, p.damage));
    }

    [Fact]
    public void With_overload_an_explode_shell_uses_up_a_jalapeno_under_it_in_ten_fire_waves_over_every_row()
    {
        TravelMgr.Instance.GetUltiBuff(UltiBuff.超载, false);
        var jalapeno = shots.World.Plant(PlantType.Jalapeno, 5, Row);
        // Held still, so it is still standing when the shell comes down.
        jalapeno.anim!.speed = 0f;
        // Two rows from the landing, beyond the shell's own blow, so what it loses comes from the
        // fire waves.
        var far = shots.Still(Row + 2, ShotWorld.X(1));
        shots.Still(Row, ShotWorld.X(9));
        var shell = Shell(BulletType.Bullet_ultimateExplodeCannon, ShotWorld.X(5), 10);

        shots.World.StepUntil(() => shell.dying, 4f);
        shots.World.Step();
        Assert.False(jalapeno.Exists());
        shots.World.Run(2.5f);

        // Ten waves, each worth 18 times the shell's damage of 10, make 1800.
        Assert.True(Tough - far.theHealth >= 10 * 18 * 10, $"took {Tough - far.theHealth}");
        Assert.Null(shots.World.PlantOn(5, Row));
    }

    [Fact]
    public void With_overload_an_explode_shell_uses_up_a_cherry_bomb_under_it_in_a_fire_doom_and_ten_blasts_around_it_only()
    {
        TravelMgr.Instance.GetUltiBuff(UltiBuff.超载, false);
        var cherry = shots.World.Plant(PlantType.CherryBomb, 5, Row);
        // Held still, so it is still standing when the shell comes down.
        cherry.anim!.speed = 0f;
        // Two rows off: the shell's own blast spares it, the fire doom's circle and the blasts about the bomb do not.
        var near = shots.Still(Row + 2, ShotWorld.X(5));
        // Far off in another row: no fire wave reaches it, unlike a used-up jalapeno's.
        var far = shots.Still(Row + 2, ShotWorld.X(0));
        var shell = Shell(BulletType.Bullet_ultimateExplodeCannon, ShotWorld.X(5), 10);

        shots.World.StepUntil(() => shell.dying, 4f);
        shots.World.Step();
        Assert.False(cherry.Exists());
        // Taken one step after the landing, so that the doom's share can be told apart from the
        // blasts of the following 2.5 seconds.
        int afterDoom = Tough - near.theHealth;
        Assert.True(afterDoom >= 18 * 10, $"the fire doom took {afterDoom}");
        shots.World.Run(2.5f);

        Assert.True(Tough - near.theHealth >= afterDoom + 18 * 10, $"the blasts about the bomb took {Tough - near.theHealth - afterDoom}");
        // An exact match, since even one wave running along the row would lower it.
        Assert.Equal(Tough, far.theHealth);
        Assert.Null(shots.World.PlantOn(5, Row));
    }
}
