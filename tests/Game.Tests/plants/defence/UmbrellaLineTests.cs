/*
 * Pins down two umbrella rules by their numbers: how the lantern umbrella's shield pays for damage
 * and comes back, and what a super shot does to a zombie by its share of health left. The shield's
 * charge is kept in attributeCount, apart from plant health, so both are checked after each bite.
 * The super shot lands some time after SuperSkill returns, so its test waits for a change in the
 * zombie.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>The lantern umbrella's shield and the money umbrellas' super shot on an adventure lawn in play.</summary>
public sealed class UmbrellaLineTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1185).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public UmbrellaLineTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    const int Row = 2;

    [Fact]
    public void A_lantern_umbrella_at_50_shield_hit_for_30_takes_20_and_relights_5_s_later()
    {
        var umbrella = (LanternUmbrella)world.MakeAsPlayer(PlantType.LanternUmbrella, 3, Row);
        world.Step();
        Assert.Equal(2000, umbrella.attributeCount);

        // A full shield soaks a bite of 100 whole.
        int health = umbrella.thePlantHealth;
        umbrella.TakeDamage(100);
        Assert.Equal(health, umbrella.thePlantHealth);
        // A bite of 100 costs 500 of the 2000 charge, or five charge for each point of damage.
        Assert.Equal(1500, umbrella.attributeCount);

        umbrella.attributeCount = 50;
        // At five charge a point, 50 charge stops 10 of the 30; the other 20 reach the plant's
        // health and the lantern goes dark.
        umbrella.TakeDamage(30);
        Assert.Equal(health - 20, umbrella.thePlantHealth);
        Assert.Equal(0, umbrella.attributeCount);
        Assert.False(umbrella.lanternLight!.activeSelf);

        // Still dark at 4.8 s and lit by 5.2 s, which brackets the five seconds.
        world.Run(4.8f);
        Assert.Equal(0, umbrella.attributeCount);
        world.Run(0.4f);
        Assert.True(umbrella.attributeCount > 0);
        Assert.True(umbrella.lanternLight.activeSelf);
    }

    [Theory]
    [InlineData(0.05f, ZombieType.GoldZombie, false)]
    [InlineData(0.20f, ZombieType.SilverZombie, false)]
    [InlineData(0.50f, ZombieType.NormalZombie, true)]
    public void A_super_umbrellas_super_shot_turns_a_weak_zombie_to_money_and_only_moves_a_strong_one(
        float share, ZombieType becomes, bool movesRow)
    {
        var umbrella = (MoneyUmbrella)world.MakeAsPlayer(PlantType.SuperUmbrella, 3, Row);
        var zombie = world.Zombie(Row, umbrella.transform.position.X + 1f, still: true);
        // Without first armour, the share of health below depends on body health alone: 500, 2000
        // or 5000 out of 10000.
        zombie.theFirstArmorHealth = zombie.theFirstArmorMaxHealth = 0;
        zombie.theMaxHealth = 10000;
        zombie.theHealth = (int)(10000 * share);
        world.Step(2);

        Assert.True(umbrella.SuperSkill());
        // A second call straight after the first is turned down, so just one shot is in the air.
        Assert.False(umbrella.SuperSkill());
        // A weak zombie disappears when it is turned, a strong one stays and loses health; the
        // wait accepts either.
        world.RunUntil(() => !zombie.Exists() || zombie.theHealth < (int)(10000 * share), 3f, "the super shot lands");
        world.Step(2);

        if (movesRow)
        {
            Assert.True(zombie.Exists());
            // The row may change during the move or at its end, so a move still under way counts
            // too.
            Assert.True(zombie.isChangingRow || zombie.theZombieRow != Row, "the strong zombie kept its row");
        }
        else
        {
            Assert.False(zombie.Exists() && zombie.Alive);
            // The money zombie is a new entry in the board's array and must stand in the row of
            // the one it replaced.
            Assert.Contains(board.zombieArray, z => z.Exists() && z.theZombieType == becomes && z.theZombieRow == Row);
        }
        Assert.Empty(world.Log.Errors);
    }
}
