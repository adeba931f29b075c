/*
 * Checks how worn armour shows its damage: a wall-nut that can crack and heal, and a football
 * helmet that changes sprite twice. Zombies are spawned still and stepped once before their armour
 * is read, and the damage is worked out from their current health so that each blow lands just
 * past a limit.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The nut wearers and football zombies made by the factory on a level board.</summary>
public sealed class NutAndFootballTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_worn_nut_follows_its_health_both_ways_and_a_hit_it_cannot_hold_leaves_it_in_place()
    {
        var zombie = world.Zombie(2, Mouse.GetBoxXFromColumn(7), still: true, ZombieType.WallNutZombie);
        world.Step();
        var nut = zombie.theFirstArmor!;
        // The renderer of the undamaged nut. At half health it is switched off and the nut's first
        // child shows instead; healing must switch it on again.
        var whole = nut.GetComponent<SpriteRenderer>()!;
        int max = zombie.theFirstArmorMaxHealth;

        zombie.TakeDamage(DmgType.Normal, max / 2, PlantType.Nothing, true);
        Assert.False(whole.enabled);
        Assert.True(nut.transform.GetChild(0).gameObject.activeSelf, "the first damage look does not show");
        zombie.Recover(max);
        Assert.True(whole.enabled, "a healed nut keeps its damage look");

        int body = zombie.theHealth;
        // Twenty points more than the nut can hold: the nut takes its share and exactly 20 must
        // reach the body. The nut leaves the armour slot, but its object has to go on existing.
        zombie.TakeDamage(DmgType.Normal, zombie.theFirstArmorHealth + 20, PlantType.Nothing, true);
        world.Step();
        Assert.Null(zombie.theFirstArmor);
        Assert.Equal(Lawnguard.Zombie.FirstArmorType.Nothing, zombie.theFirstArmorType);
        Assert.True(nut.Exists(), "the nut object was destroyed");
        Assert.Equal(body - 20, zombie.theHealth);
    }

    [Fact]
    public void A_football_helmet_cracks_in_two_stages()
    {
        var zombie = world.Zombie(1, Mouse.GetBoxXFromColumn(7), still: true, ZombieType.FootballZombie);
        world.Step();
        var helmet = zombie.theFirstArmor!.GetComponent<SpriteRenderer>()!;
        // With a maximum of 300, the first blow is 300 - 200 + 1 = 101 and leaves 199, just under
        // two thirds. The second is 199 - 100 + 1 = 100 and leaves 99, just under a third.
        int max = zombie.theFirstArmorMaxHealth;

        // One point below two thirds, then one below a third.
        zombie.TakeDamage(DmgType.Normal, max - 2 * max / 3 + 1, PlantType.Nothing, true);
        Assert.Same(GameAPP.spritePrefab[20], helmet.sprite);
        zombie.TakeDamage(DmgType.Normal, zombie.theFirstArmorHealth - max / 3 + 1, PlantType.Nothing, true);
        Assert.Same(GameAPP.spritePrefab[21], helmet.sprite);
    }
}
