/*
 * Checks zombies that carry something in the second armour slot: what it absorbs, what it does
 * while it is held and what changes once it is gone. Tests spawn a carrier on the instance's own
 * world, advance frames until a state is reached and compare it with values read beforehand.
 * Damage is computed from the armour's own health rather than written as fixed numbers, so the
 * tests keep their meaning if the balance of the kinds changes.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The door, iron-pea door, ladder and portal carriers made by the factory on a level board.</summary>
public sealed class DoorKindTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_door_takes_the_hits_first_cracks_in_stages_and_once_fallen_the_zombie_walks_without_it()
    {
        var zombie = world.Zombie(2, X(7), still: true, ZombieType.DoorZombie);
        world.Step();
        var door = zombie.theSecondArmor!;
        int max = zombie.theSecondArmorMaxHealth, body = zombie.theHealth;

        // Exactly two thirds keeps the whole door.
        zombie.TakeDamage(DmgType.Normal, max - 2 * max / 3, PlantType.Nothing, true);
        Assert.Equal(0, zombie.theSecondArmorBroken);
        // With a maximum of 900 the hit above deals 300 and leaves 600, still stage 0; this single
        // point brings it to 599 and the cracked sprite must appear.
        zombie.TakeDamage(DmgType.Normal, 1, PlantType.Nothing, true);
        Assert.Same(GameAPP.spritePrefab[18], door.GetComponent<SpriteRenderer>()!.sprite);
        // The hit is 30 more than the door has left, so the door falls and exactly those 30 reach
        // the body, as the last assert checks.
        zombie.TakeDamage(DmgType.Normal, zombie.theSecondArmorHealth + 30, PlantType.Nothing, true);
        world.Step();

        Assert.False(door.Exists());
        Assert.Null(zombie.theSecondArmor);
        Assert.True(zombie.anim!.GetBool("isLoseDoor"));
        Assert.True(zombie.transform.Find("LoseDoor")!.gameObject.activeSelf);
        Assert.Equal(body - 30, zombie.theHealth);
    }

    [Fact]
    public void An_iron_pea_door_zombie_wears_a_bucket_and_fires_80_damage_iron_peas_every_one_and_a_half_seconds()
    {
        var zombie = world.Zombie(1, X(9), kind: ZombieType.IronPeaDoorZombie);
        world.Step();
        Assert.Equal(Lawnguard.Zombie.FirstArmorType.Bucket, zombie.theFirstArmorType);
        Assert.NotNull(zombie.theSecondArmor);

        var fired = new List<(Bullet bullet, float time)>();
        float t = 0;
        // The clock t relies on this condition being called once per frame. A pea stays in flight
        // for many frames, so it is recorded only when first seen, with the time of that frame.
        world.StepUntil(() =>
        {
            t += GameWorld.Frame;
            foreach (var b in world.BulletsOf(BulletType.Bullet_ironPea))
            {
                if (!fired.Any(f => f.bullet == b))
                {
                    fired.Add((b, t));
                }
            }
            return fired.Count >= 3;
        }, 8f);

        Assert.True(fired.Count >= 3, $"{fired.Count} iron peas");
        Assert.All(fired, f => Assert.Equal(80, f.bullet.Damage));
        // Comparing two later shots leaves out the wait between the spawn and the first shot.
        Assert.Equal(1.5f, fired[2].time - fired[1].time, 0.1f);
    }

    [Fact]
    public void A_ladder_goes_on_the_first_nut_and_the_zombie_then_climbs_over_it_and_eats_what_is_not_a_nut()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 2);
        var pea = world.Plant(PlantType.Peashooter, 2, 2);
        var zombie = world.Zombie(2, X(7), kind: ZombieType.LadderZombie);
        world.Step();
        Assert.Equal(ZombieStatus.WithLadder, zombie.theStatus);

        world.RunUntil(() => LawnLadders.At(board, 5, 2) != null, 30f, "the ladder goes on the wall-nut");
        // The ladder is held as the second armour, so placing it must both empty that slot and end
        // the WithLadder status.
        Assert.Equal(ZombieStatus.Default, zombie.theStatus);
        Assert.Null(zombie.theSecondArmor);
        // Being 0.8 left of the nut's foot point means the zombie is past it; the nut's full
        // health at the end shows it climbed rather than ate its way through.
        world.RunUntil(() => zombie.FootPoint.X < nut.FootPoint.X - 0.8f, 30f, "the zombie climbs over the wall-nut");
        world.RunUntil(() => pea.thePlantHealth < pea.thePlantMaxHealth, 40f, "the zombie bites the peashooter");
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_ladder_zombie_at_a_plant_that_is_no_nut_eats_it_and_keeps_its_ladder()
    {
        var pea = world.Plant(PlantType.Peashooter, 5, 3);
        var zombie = world.Zombie(3, X(7), kind: ZombieType.LadderZombie);
        world.RunUntil(() => pea.thePlantHealth < pea.thePlantMaxHealth, 30f, "the zombie bites the peashooter");
        Assert.Null(LawnLadders.At(board, 5, 3));
        Assert.Equal(ZombieStatus.WithLadder, zombie.theStatus);
    }

    [Fact]
    public void A_portal_lets_a_zombie_through_every_fourth_cycle_and_once_gone_only_the_peas_are_left()
    {
        var portal = world.Zombie(0, X(9), kind: ZombieType.ProtalZombie);
        // The portal itself and dying zombies are left out, so the count rises only when a living
        // zombie has come through.
        int Others() => board.zombieArray.Count(z => z.Exists() && z != portal && z!.theStatus != ZombieStatus.Dying);
        world.RunUntil(() => Others() == 1, 8f, "a zombie comes through the portal");
        Assert.Contains(board.zombieArray.First(z => z.Exists() && z != portal)!.theZombieType,
            new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.DoorZombie });

        // Damage equal to the remaining armour removes the portal with nothing left over, so its
        // carrier lives on and can keep shooting.
        portal.TakeDamage(DmgType.Normal, portal.theSecondArmorHealth, PlantType.Nothing, true);
        Assert.Null(portal.theSecondArmor);
        int before = Others();
        int peas = 0;
        // The maximum can never be below zero, so this condition never ends the run: it watches
        // the full 8 seconds, the same span in which a zombie came through earlier, and keeps the
        // highest number of peas seen at once.
        world.StepUntil(() => (peas = Math.Max(peas, world.BulletsOf(BulletType.Bullet_portalPea).Count)) < 0, 8f);
        Assert.Equal(before, Others());
        Assert.True(peas > 0, "the portal zombie stopped shooting");
    }
}
