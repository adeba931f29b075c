/*
 * Sets off doom blasts on a night lawn with plants played from cards, and reads their marks on
 * zombies and on a doom torch. Zombies are placed before the doom card is played; the test then
 * waits until the doom plant is gone, gives the world one more step and checks. The torch tests go
 * through Rises instead, which watches the charge frame by frame.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>
/// Doom blasts from a player's cards on a night lawn: the portal doom holds what it burns, the super hypno doom
/// charms without burning, and a doom torch is charged by a doom blast and by an embered zombie's death.
/// </summary>
public sealed class DoomBlastTests : IDisposable
{
    readonly GameWorld world = GameWorld.LevelWithCards(12, 1214);

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    Zombie Tough(int row, float x)
    {
        var zombie = world.Zombie(row, x);
        // Enough health to outlive a blast, so the damage can be read as what is missing from
        // 100000. These zombies walk, unlike ones made with still.
        zombie.SetFullHealth(100000);
        return zombie;
    }

    [Fact]
    public void A_portal_doom_holds_every_zombie_of_its_circle_in_a_portal_for_30_s_and_burns_it()
    {
        var near = Tough(Row, X(6));
        var above = Tough(Row - 1, X(5));
        var doom = world.PlantByCard(PlantType.PortalDoom, 3, Row);

        world.RunUntil(() => !doom.Exists(), 5f, "the blast");
        world.Step();
        float held = near.transform.position.X;

        // Exact damage, so each zombie was burned once and only once; the value is read from the
        // plant object after the plant has gone.
        Assert.All(new[] { near, above }, z => Assert.Equal(100000 - doom.attackDamage, z.theHealth));
        Assert.All(new[] { near, above }, z => Assert.True(z.HasBuff(EffectType.Portal)));
        // 29 s and then 2 more bracket the 30 s hold. As the zombie would otherwise walk, an
        // unchanged position shows that it is held.
        world.Run(29f);
        Assert.Equal(held, near.transform.position.X, 0.01f);
        Assert.True(near.HasBuff(EffectType.Portal));
        world.Run(2f);
        Assert.False(near.HasBuff(EffectType.Portal));
    }

    [Fact]
    public void A_super_hypno_doom_charms_and_doom_marks_the_zombies_of_its_circle_without_burning_them()
    {
        var near = Tough(Row, X(6));
        var above = Tough(Row - 1, X(5));
        // Same row as the blast but six units away, to mark the outside of the circle.
        var far = Tough(Row, X(3) + 6f);
        var doom = world.PlantByCard(PlantType.SuperHypnoDoom, 3, Row);

        world.RunUntil(() => !doom.Exists(), 5f, "the blast");
        world.Step();

        foreach (var zombie in new[] { near, above })
        {
            Assert.Equal((true, true, false, 100000), (zombie.isMindControlled, zombie.isDoom, zombie.doomWithPit, zombie.theHealth));
        }
        Assert.Equal((false, false, 100000), (far.isMindControlled, far.isDoom, far.theHealth));
    }

    [Fact]
    public void Under_the_crowd_buff_a_super_hypno_doom_in_the_top_row_sends_a_charmed_rider_with_each_zombie_and_three_giants()
    {
        TravelMgr.Instance.GetNormalBuff(AdvBuff.人多势众);
        var near = Tough(0, X(5));
        var doom = world.PlantByCard(PlantType.SuperHypnoDoom, 3, 0);

        world.RunUntil(() => !doom.Exists(), 5f, "the blast");
        world.Step();

        // Slots of the array may be empty, so Exists comes before any member is read. The zombie
        // caught in the blast is charmed too and is left out, leaving only the newcomers.
        var charmed = world.Board.zombieArray.Where(z => z.Exists() && z!.isMindControlled && z != near).Select(z => z!).ToList();
        var rider = Assert.Single(charmed, z => z.theZombieType == ZombieType.DriverZombie);
        Assert.Equal((0, near.transform.position.X - 2f), (rider.theZombieRow, rider.transform.position.X), new RowAndX());
        var giants = charmed.Where(z => z.theZombieType == ZombieType.SuperGargantuar).Select(z => z.theZombieRow).Order();
        // Row 0 has no row above it, so two of the three giants stand in row 0 and one in row 1.
        // Sorting makes the order of arrival irrelevant.
        Assert.Equal(new[] { 0, 0, 1 }, giants);
    }

    sealed class RowAndX : IEqualityComparer<(int row, float x)>
    {
        public bool Equals((int row, float x) a, (int row, float x) b) => a.row == b.row && MathF.Abs(a.x - b.x) < 0.3f;

        /// <summary>
        /// Hashes the row alone, because two positions that count as equal within 0.3 must share a
        /// hash.
        /// </summary>
        public int GetHashCode((int row, float x) v) => v.row;
    }

    // The frames at which the torch's charge rose, and by how much.
    List<float> Rises(DoomTorch torch, Func<bool> until, float seconds)
    {
        var rises = new List<float>();
        float last = torch.attributeCountdown;
        world.StepUntil(() =>
        {
            // The charge runs down between frames, so each frame is compared with the one before
            // it and not with the start. The margin of 0.5 keeps small changes out of the list.
            if (torch.attributeCountdown > last + 0.5f)
            {
                rises.Add(torch.attributeCountdown - last);
            }
            last = torch.attributeCountdown;
            // Asked after the rise is recorded, so a charge gained in the very frame that ends the
            // wait is still counted.
            return until();
        }, seconds);
        return rises;
    }

    [Fact]
    public void A_doom_blast_in_reach_charges_a_doom_torch_30_s()
    {
        var torch = Assert.IsType<DoomTorch>(world.FuseByCards(PlantType.TorchWood, PlantType.DoomShroom, PlantType.DoomTorch, 1, Row));
        world.Step();
        Assert.Equal(PlantStatus.DoomTorch_active, torch.theStatus);
        var doom = world.PlantByCard(PlantType.DoomShroom, 3, Row);

        var rises = Rises(torch, () => !doom.Exists(), 5f);

        Assert.Equal(30f, Assert.Single(rises), 0.05f);
    }

    [Fact]
    public void An_embered_zombie_dying_near_a_doom_torch_charges_it_10_s_and_flashes_it()
    {
        var torch = Assert.IsType<DoomTorch>(world.FuseByCards(PlantType.TorchWood, PlantType.DoomShroom, PlantType.DoomTorch, 2, Row));
        // Stands behind the torch, so its peas pass through the torch on their way to the zombie
        // in column 4.
        world.PlantByCard(PlantType.Peashooter, 1, Row);
        var zombie = world.Zombie(Row, X(4));

        var rises = Rises(torch, () => GameWorld.Gone(zombie), 30f);
        world.Step();

        Assert.True(GameWorld.Gone(zombie));
        Assert.Equal(10f, Assert.Single(rises), 0.05f);
        Assert.True(torch.lightCountDown > 0f, "the torch did not flash");
    }
}
