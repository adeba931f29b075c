/*
 * Checks that a death chomper's bite and a death mine's blast each leave one doll that copies the
 * strongest zombie near by. The chomper bites once on being planted and has to rest before a click
 * can set off the bite under test; the mine has to rise before a walking zombie sets it off. The
 * doll is then compared with its model by kind, total health and the share of each hit it passes
 * on.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>
/// The death chomper's bite and the death mine's blast, planted from a player's cards on a day lawn, leave a voodoo
/// doll that stands for the strongest zombie beside them.
/// </summary>
public sealed class VoodooDollTests : IDisposable
{
    readonly GameWorld world = GameWorld.LevelWithCards(4, 983);

    public void Dispose() => world.Dispose();

    const int Row = 2;

    Zombie Tough(float x, ZombieType kind, bool still = true)
    {
        var zombie = world.Zombie(Row, x, still, kind);
        // Every zombie made here has the same body health, so in the mixed crowd it is the bucket
        // that must make the second one strongest.
        zombie.SetFullHealth(100000);
        return zombie;
    }

    /// <summary>
    /// Fails on two dolls as well as on none, so each test also proves that a single doll was made.
    /// </summary>
    VoodooDollZombie TheDoll() => Assert.Single(world.Board.zombieArray.OfType<VoodooDollZombie>(), d => d.Exists());

    public static TheoryData<ZombieType[], int, float> Crowds => new()
    {
        // the zombies at the mouth, the one the doll stands for, its share of each hit
        { new[] { ZombieType.NormalZombie, ZombieType.BucketZombie }, 1, 1f },
        { new[] { ZombieType.UltimateGargantuar }, 0, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void A_clicked_death_chomper_s_bite_leaves_a_doll_of_the_strongest_zombie_at_its_mouth(ZombieType[] kinds, int strongest, float rate)
    {
        var chomper = world.PlantByCard(PlantType.DeathChomper, 2, Row);
        world.Step();
        Assert.Equal(PlantStatus.Chomper_bite, chomper.theStatus);
        // A click during the first rest would come too early, so the zombies are added only once
        // the plant is idle again.
        world.RunUntil(() => chomper.theStatus == PlantStatus.Defalut, 16f, "the end of the first rest");
        var mouth = (chomper.shoot ?? chomper.transform).position;
        // The first stands 0.6 from the mouth and the second 0.8, so the strongest of the mixed
        // crowd is not the nearest.
        var zombies = kinds.Select((k, i) => Tough(mouth.X + 0.6f + 0.2f * i, k)).ToList();
        world.Step(2);

        world.ClickAt(chomper.transform.position + new Vector3(-0.3f, 0.5f, 0f));
        world.RunUntil(() => world.Board.zombieArray.OfType<VoodooDollZombie>().Any(d => d.Exists()), 2f, "the doll");

        var doll = TheDoll();
        var model = zombies[strongest];
        Assert.Equal(model.theZombieType, doll.VoodooZombieType);
        // Current and maximum health both equal the model's total, so the doll starts whole.
        Assert.Equal((model.TotalAllHealth, model.TotalAllHealth), (doll.theHealth, doll.theMaxHealth));
        Assert.Equal(rate, doll.rate);
        Assert.Equal(chomper.transform.position.X, doll.transform.position.X, 0.01f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_armed_death_mine_set_off_by_a_leader_leaves_a_doll_of_it_taking_half_the_share()
    {
        var mine = (PotatoMine)world.PlantByCard(PlantType.DeathMine, 3, Row);
        world.RunUntil(() => mine.isAready, 33f, "the rise after 30 s");
        // This one walks, since it has to reach the armed mine from column 5 by itself.
        var leader = Tough(Mouse.GetBoxXFromColumn(5), ZombieType.UltimatePaperZombie, still: false);

        world.RunUntil(() => !mine.Exists(), 30f, "the blast");
        world.Step();

        var doll = TheDoll();
        Assert.Equal(ZombieType.UltimatePaperZombie, doll.VoodooZombieType);
        Assert.Equal(leader.TotalAllHealth, doll.theMaxHealth);
        // A leader's doll takes half the share, as with the gargantuar above.
        Assert.Equal(0.5f, doll.rate);
    }
}
