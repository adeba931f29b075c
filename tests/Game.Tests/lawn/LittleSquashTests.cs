/*
 * Follows a little squash from its launch to its end by watching its crashCount and the health of
 * zombies placed at measured distances. The pumpkin test reads the position and damage of single
 * hops, while the hero test gathers evidence on every step, because the squash and its shells
 * exist for a limited time. Zombies get very high health so that they outlive all the crushes and
 * their losses can be compared.
 */
namespace Lawnguard.Tests.Lawn;

using Lawnguard.Tests.Modes.Shooting;

/// <summary>
/// The little squashes that leave their maker and hop along its row: a squash pumpkin's, crushing what stands
/// under each landing, and the hero's evolved nuclear one, blasting at every crush and ringing shells at its last.
/// </summary>
public sealed class LittleSquashTests
{
    const int Row = 2;

    [Fact]
    public void With_no_zombie_in_reach_a_pumpkins_little_squash_hops_two_forward_crushes_all_the_same_and_ends_after_six()
    {
        using var world = new GameWorld(2120).Screen().Tables().Art().Kinds();
        world.EnterInPlay(LevelType.Advanture, 4);
        // The squash goes down first, so that the pumpkin set on the same cell has one to hold.
        world.MakeAsPlayer(PlantType.Squash, 1, Row);
        var pumpkin = Assert.IsType<SquashPumpkin>(world.MakeAsPlayer(PlantType.SquashPumpkin, 1, Row));
        Assert.NotNull(pumpkin.Squash);
        // Beyond the first hop's reach, within the second's.
        var zombie = world.ZombieAt(pumpkin, Row, 3.2f);
        zombie.SetFullHealth(100000);

        world.RunUntil(() => pumpkin.littleSquash.Exists(), 3.5f, "the launch");
        var squash = pumpkin.littleSquash!;
        // Read at the launch, before the first landing, because the blind hop is measured from
        // here.
        float start = squash.axis!.position.X;
        world.RunUntil(() => squash.crashCount == 1, 2f, "the first crush");
        Assert.Equal(start + LittleSquash.BlindHop, squash.axis.position.X, 0.01f);
        Assert.Equal(100000, zombie.theHealth);

        world.RunUntil(() => squash.crashCount == 2, 2f, "the second crush");
        // The damage of one crush is measured here and not assumed; the final check multiplies it.
        int crushed = 100000 - zombie.theHealth;
        Assert.True(crushed > 0, "the second hop landed beside the zombie");
        world.RunUntil(() => !squash.Exists(), 5f, "its end");
        // The first landing missed, so one leap fewer than the total did damage: six leaps would
        // cost five crushes.
        Assert.Equal(100000 - (LittleSquash.Leaps - 1) * crushed, zombie.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_heros_evolved_squash_crushes_twelve_times_blasting_the_rows_beside_and_rings_twelve_shells_at_the_last()
    {
        using var f = new HeroFixture(PlayerWeaponType.Squash);
        f.Manager.Evolution(false);
        f.PlaceOnRow(Row, 2f);
        var under = f.Zombie(Row, 3.2f, health: 10_000_000);
        var beside = f.Zombie(Row + 1, 3.2f, health: 10_000_000);

        LittleSquash? squash = null;
        // The condition also stores the squash it finds, so squash is set once the wait succeeds.
        f.Game.RunUntil(() => (squash = f.Board.GetComponentsInChildren<LittleSquash>()
            .FirstOrDefault(s => s.thePlantType == PlantType.NuclearSquash)) != null, 10f, "the nuclear squash");
        Assert.Equal(12, squash!.maxCrashCount);
        var rings = new HashSet<Bullet>();
        int lastCrush = -1;
        // The count is sampled while the squash exists, and shells go into a set because the same
        // shell is seen again on later steps.
        f.Game.RunUntil(() =>
        {
            lastCrush = squash.Exists() ? squash.crashCount : lastCrush;
            foreach (var shell in f.Game.BulletsOf(BulletType.Bullet_nuclear))
            {
                if (shell.fromType == PlantType.NuclearSquash)
                {
                    rings.Add(shell);
                }
            }
            return !squash.Exists();
        }, 30f, "its last crush");
        // One more step lets shells made at the squash's end appear. This pass does not filter by
        // fromType, so any other nuclear shell in flight would also raise the count.
        f.Game.Step();
        foreach (var shell in f.Game.BulletsOf(BulletType.Bullet_nuclear))
        {
            rings.Add(shell);
        }

        // The twelfth crush ends the squash, so the last count that can be sampled is 11.
        Assert.Equal(11, lastCrush);
        // A crush reaches only its own row: the zombie beside it is hurt by the blasts alone.
        Assert.True(beside.theHealth < 10_000_000, "no blast reached the next row");
        Assert.True(under.theHealth < beside.theHealth, "the crushes hurt nothing more than the blasts");
        Assert.Equal(12, rings.Count);
        Assert.All(rings, s => Assert.Equal(squash.theDamage, s.damage));
        Assert.Empty(f.Game.Log.Errors);
    }
}
