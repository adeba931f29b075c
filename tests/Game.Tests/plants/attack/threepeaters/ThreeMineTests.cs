/*
 * Follows a three-row mine through burial, rise, volleys and blast, and then through a second
 * burial. The constructor places it in column 1, row 2, and the test runner builds a new instance
 * for each case, so every test starts with a freshly buried mine. Raise runs the world until the
 * mine is up; a test that needs the buried state does its checks before calling it. Zombies are
 * then placed at a set distance from the mine to bring on volleys or the blast.
 */
namespace Lawnguard.Tests.Plants.Attack.Threepeaters;

/// <summary>
/// The three-row potato mine made from its recipe on a day lawn: buried it neither shoots nor blows, raised it
/// paces its volleys by the nearest zombie of its row, and a touch sets off a blast that stays in its row.
/// </summary>
public sealed class ThreeMineTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1240).Tables().Art().Kinds();
    readonly ThreeMine mine;

    public void Dispose() => world.Dispose();

    public ThreeMineTests()
    {
        world.Enter(LevelType.Advanture, 3);
        world.Quiet().Play();
        world.Step();
        mine = Assert.IsType<ThreeMine>(world.MakeAsPlayer(PlantType.ThreeMine, 1, 2));
    }

    void Raise()
    {
        // The 3 s beyond the burial leave time for the rising stage that comes before the raised
        // one.
        world.RunUntil(() => mine.theStatus == PlantStatus.Potato_raised, ThreeMine.BuriedSeconds + 3f, "the rise");
        Assert.True(mine.invincible);
    }

    [Theory]
    [InlineData(2f, 0.54f)]
    [InlineData(20f, 1.5f)]
    public void A_raised_mine_paces_its_volleys_by_the_nearest_zombie_of_its_row(float distance, float interval)
    {
        Raise();
        var zombie = world.ZombieAt(mine, 2, distance);
        // Health this high keeps the zombie alive, so it stays the nearest one while the pace is
        // read.
        zombie.SetFullHealth(1_000_000);
        world.Run(0.1f);
        Assert.InRange(mine.thePlantAttackInterval, interval * 0.95f, interval * 1.05f);
        // For the zombie at 20 only the slow pace is checked; no volley is awaited.
        if (distance < 10f)
        {
            world.RunUntil(() => world.Bullets.Any(b => b.fromType == PlantType.ThreeMine && b.theBulletType == BulletType.Bullet_potato), 3f, "a potato volley");
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_buried_mine_is_harmless_and_a_raised_one_blasts_its_own_row_only_then_sinks()
    {
        var early = world.ZombieAt(mine, 2, 0.2f);
        int before = early.theHealth;
        world.Run(2f);
        Assert.Equal(before, early.theHealth);
        Assert.DoesNotContain(world.Bullets, b => b.fromType == PlantType.ThreeMine);
        // Left in place, this zombie would be touching the mine as it rose and would set off the
        // blast before the two measured zombies stand ready.
        GameWorld.Remove([early]);
        world.Step();

        Raise();
        // At the same distance as the victim but one row over, so only the row can explain why it
        // is spared.
        var beside = world.ZombieAt(mine, 1, 0.1f);
        beside.SetFullHealth(1_000_000);
        var victim = world.ZombieAt(mine, 2, 0.1f);
        victim.SetFullHealth(1_000_000);
        world.RunUntil(() => victim.theHealth < 1_000_000, 2f, "the blast");
        Assert.Equal(1_000_000 - ThreeMine.BlastFactor * mine.attackDamage, victim.theHealth);
        Assert.Equal(1_000_000, beside.theHealth);
        Assert.Equal(PlantStatus.Potato_rising, mine.theStatus);
        Assert.False(mine.invincible);
        Assert.InRange(mine.attributeCountdown, ThreeMine.BuriedSeconds - 0.5f, ThreeMine.BuriedSeconds);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Each_rise_throws_up_dirt_that_goes_once_played_and_the_next_rise_throws_the_same_copy_again()
    {
        // The particle table's dirt, as the game loads it at start.
        var template = Resources.Load<ObjectTemplate>("Particle/Prefabs/" + GameAPP.ParticleSlotNames[(int)ParticleType.PotatoRise]);
        GameWorld.ParticleTemplate((int)ParticleType.PotatoRise, Assert.IsType<ObjectTemplate>(template));
        string dirtName = template.name;
        var board = Board.Instance!;
        // Hidden children count too, and only direct children of the board, so a second copy would
        // make the Single checks fail.
        List<GameObject> Dirt() => board.GetComponentsInChildren<Transform>(true)
            .Select(t => t.gameObject).Where(go => go.name.StartsWith(dirtName, StringComparison.Ordinal) && go.transform.parent == board.transform).ToList();

        world.RunUntil(() => mine.theStatus == PlantStatus.Potato_rising, ThreeMine.BuriedSeconds + 1f, "the first rise");
        var first = Assert.Single(Dirt());
        Assert.True(first.activeInHierarchy, "no dirt at the rise");
        Assert.Equal(mine.FootPoint.X, first.transform.position.X, 3);
        Raise();
        world.RunUntil(() => !first.Exists(), 10f, "the dirt gone once played");
        Assert.DoesNotContain(Dirt(), go => go.activeInHierarchy);

        // A blast sinks it; it rises again, throwing up the dirt it threw before.
        var victim = world.ZombieAt(mine, 2, 0.1f);
        victim.SetFullHealth(1_000_000);
        world.RunUntil(() => mine.theStatus != PlantStatus.Potato_raised, 3f, "the blast");
        GameWorld.Remove([victim]);
        // The status reads Potato_rising straight after a blast, while the burial countdown is
        // still nearly full, so only the dirt's return marks the real rise.
        world.RunUntil(() => mine.theStatus == PlantStatus.Potato_rising && first.Exists(), ThreeMine.BuriedSeconds + 1f, "the second rise");
        Assert.Same(first, Assert.Single(Dirt()));
        Assert.True(first.activeInHierarchy, "no dirt at the second rise");
        Assert.Empty(world.Log.Errors);
    }
}
