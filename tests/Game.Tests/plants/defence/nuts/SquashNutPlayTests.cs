/*
 * Fuses a squash nut or a potato nut from two cards, sends zombies walking up from further right
 * and reads the damage once the nut acts. Walker gives a zombie so much health that single blows
 * can be counted. The test of an ordinary zombie leaves its own health alone, because there one
 * squash has to kill.
 */
namespace Lawnguard.Tests.Plants.Defence.Nuts;

/// <summary>The squash nut and the potato nut made by a player's cards on a day lawn, met by zombies that walk up.</summary>
public sealed class SquashNutPlayTests : IDisposable
{
    readonly GameWorld world = GameWorld.LevelWithCards(4, 1250);

    public void Dispose() => world.Dispose();

    const int Row = 2;

    Zombie Walker(int column, int health = 100000, ZombieType kind = ZombieType.NormalZombie)
    {
        var zombie = world.Zombie(Row, Mouse.GetBoxXFromColumn(column), kind: kind);
        zombie.SetFullHealth(health);
        return zombie;
    }

    [Fact]
    public void A_squash_nut_jumps_on_a_zombie_that_reaches_it_squashes_it_for_its_damage_and_jumps_again()
    {
        var nut = Assert.IsType<SquashNut>(world.FuseByCards(PlantType.WallNut, PlantType.Squash, PlantType.SquashNut, 3, Row));
        // Pins the damage that the sums below rest on.
        Assert.Equal(2700, nut.attackDamage);
        var zombie = Walker(6);

        world.RunUntil(() => zombie.theHealth < 100000, 40f, "the first squash");
        // The wait ends on the first lost health, so exactly one blow may have landed by now.
        Assert.Equal(100000 - 2700, zombie.theHealth);
        // The colliders are off during the jump and have to be back by the landing, or the nut
        // could no longer be touched.
        Assert.All(nut.colliders, c => Assert.True(c.enabled, "a collider stayed off after the landing"));
        world.RunUntil(() => zombie.theHealth < 100000 - 2700, 5f, "the second squash");

        Assert.Equal(100000 - 2 * 2700, zombie.theHealth);
        Assert.True(nut.Exists());
        // Full health after two jumps shows that the zombie had no bite in between.
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_squash_nut_kills_an_ordinary_zombie_before_it_takes_a_bite()
    {
        var nut = world.FuseByCards(PlantType.WallNut, PlantType.Squash, PlantType.SquashNut, 3, Row);
        var zombie = world.Zombie(Row, Mouse.GetBoxXFromColumn(6));

        world.RunUntil(() => GameWorld.Gone(zombie), 40f, "the squash");

        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
    }

    [Fact]
    public void A_potato_nut_smashed_by_a_gargantuar_blasts_its_row_and_shakes_the_screen_for_0_15_s()
    {
        var nut = world.FuseByCards(PlantType.WallNut, PlantType.PotatoMine, PlantType.PotatoNut, 3, Row);
        // Behind the nut, out of the gargantuar's reach but inside the blast's.
        var behind = world.ZombieAt(nut, Row, -0.6f);
        // Enough to survive the blast, so that its exact damage can be read afterwards.
        behind.SetFullHealth(100000);
        Walker(5, kind: ZombieType.Gargantuar);

        world.RunUntil(() => !nut.Exists(), 60f, "the smash");

        // A range, because part of the 0.15 seconds may have run off before the value is read.
        Assert.InRange(ScreenShake.shakeDuration, 0.1f, 0.15f);
        Assert.Equal(100000 - PotatoNut.DeathBlastDamage, behind.theHealth);
    }
}
