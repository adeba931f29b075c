/*
 * Checks plants that bring in zombies or turn charmed ones aside, by comparing the zombies on the
 * board before and after the plant acts. Alive takes a snapshot of them, from which the tests pick
 * bosses, escorts and allies by type, row and charm. A doom is given 1.7 s to go off before its
 * result is read. One test calls only the lookup methods of GoldHypnoDoom and plants nothing.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The hypno summoners and the hypno garlic on a drawn day board.</summary>
public sealed class HypnoSummonerTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    const int Row = 2;

    List<Zombie> Alive() => world.Board.zombieArray.Where(z => z.Exists()).Select(z => z!).ToList();

    [Fact]
    public void A_gold_hypno_doom_calls_a_paper_boss_and_an_escort_in_every_row_once_a_board()
    {
        world.Plant(PlantType.GoldHypnoDoom, 3, Row);
        world.Run(1.7f);

        var zombies = Alive();
        var boss = Assert.Single(zombies, z => z.theZombieType == ZombieType.UltimatePaperZombie);
        Assert.Equal((Row, 2, false), (boss.theZombieRow, boss.awardLevel, boss.isMindControlled));
        var escorts = zombies.Where(z => z.theZombieType == ZombieType.CherryPaperZ95).ToList();
        // Sorted rows must equal 0 to rowNum - 1, which demands exactly one escort in each row: a
        // gap or a double would both fail.
        Assert.Equal(Enumerable.Range(0, world.Board.rowNum), escorts.Select(z => z.theZombieRow).Order());
        Assert.All(escorts, z => Assert.Equal(1, z.awardLevel));
        // The award is recorded on the board and not on the plant, which is how it can hold back a
        // second doom.
        Assert.True(world.Board.combat.goldHypnoAward);

        // Planted in another row after the award. It must add no zombie and must not be used up.
        var second = world.Plant(PlantType.GoldHypnoDoom, 1, 0);
        int count = Alive().Count;
        world.Run(1.7f);
        Assert.Equal(count, Alive().Count);
        Assert.True(second.Exists() && !second.dying, "the second one stays planted");
    }

    [Fact]
    public void The_gargantuar_boss_comes_alone_and_every_other_boss_has_its_escort()
    {
        // Nothing is the answer for a boss without an escort.
        Assert.Equal(ZombieType.Nothing, GoldHypnoDoom.EscortOf(ZombieType.UltimateGargantuar));
        Assert.Equal(ZombieType.CherryPaperZ95, GoldHypnoDoom.EscortOf(ZombieType.UltimateSwordZombie));
        Assert.Equal(ZombieType.UltimateJacksonDriver, GoldHypnoDoom.BossFor(SceneType.River));
    }

    [Fact]
    public void An_ultimate_hypno_doom_leaves_a_charmed_top_tier_zombie_and_hurts_nothing()
    {
        var enemy = world.Tough(Row, Mouse.GetBoxXFromColumn(4));
        var doom = world.Plant(PlantType.UltimateHypnoDoom, 3, Row);
        world.Run(1.7f);

        Assert.True(!doom.Exists() || doom.dying);
        var ally = Assert.Single(Alive(), z => z.isMindControlled);
        // The ally may be any of three kinds, so the test accepts each of them and fixes only its
        // row and charm.
        Assert.Contains(ally.theZombieType, new[] { ZombieType.UltimateGargantuar, ZombieType.UltimatePaperZombie, ZombieType.UltimateFootballZombie });
        Assert.Equal(Row, ally.theZombieRow);
        // The enemy stood one column from the doom, so its full health shows that going off does
        // no damage there.
        Assert.Equal(100000, enemy.theHealth);
    }

    [Fact]
    public void A_hypno_garlic_turns_a_charmed_zombie_off_its_row_but_not_an_enemy()
    {
        var garlic = world.Plant(PlantType.HypnoGarlic, 4, Row);
        // Ally and enemy stand 0.3 to either side of the garlic's foot point, equally close, so
        // only the charm can explain why one turns.
        var ally = world.Zombies.SetZombieWithMindControl(Row, ZombieType.NormalZombie, garlic.FootPoint.X - 0.3f)!;
        var enemy = world.Tough(Row, garlic.FootPoint.X + 0.3f);
        world.Step();

        // Being on the way to another row counts as well as having arrived.
        world.RunUntil(() => ally.theZombieRow != Row || ally.isChangingRow, 2f, "the charmed zombie turning away");
        Assert.Equal(Row, enemy.theZombieRow);
        Assert.False(enemy.isChangingRow);
    }
}
