/*
 * Puts a fused fume and zombies at chosen distances on the lawn, then tells the kind of attack
 * from bullets, from exact health lost and from the plant's own state. Each test case has a fresh
 * world, entered in the constructor and disposed of after it. Zombies get large health totals so
 * that they outlive the attack and the loss can be compared with multiples of attackDamage. The
 * click-fired kinds are also run where they must not fire, before the shot that must land.
 */
namespace Lawnguard.Tests.Plants.Attack.Fumes;

using Plant = Lawnguard.Plant;

/// <summary>
/// The fused fumes on a night lawn, made from their recipes: the scaredy fume's choice between fume and puff by
/// the nearest zombie's distance, the star-upgraded ultimate fume's cone by columns, the click-fired doom fume,
/// the corn fume's paid volley.
/// </summary>
public sealed class FumeKindTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1025).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public FumeKindTests()
    {
        world.Enter(LevelType.Advanture, 12);
        world.Quiet().Play();
        world.Step();
    }

    /// <summary>
    /// The boundary belongs to neither attack: at 6.9 it blows, at 7.1 it puffs, and at exactly 7.0
    /// it does nothing.
    /// </summary>
    [Theory]
    [InlineData(6.9f, "fume")]
    [InlineData(7.0f, "nothing")]
    [InlineData(7.1f, "puff")]
    public void A_scaredy_fume_blows_at_a_zombie_nearer_than_seven_and_puffs_at_one_farther(float distance, string shot)
    {
        var fume = Assert.IsType<ScaredFume>(world.MakeAsPlayer(PlantType.ScaredFume, 1, 2));
        var zombie = world.ZombieAt(fume, 2, distance);
        zombie.SetFullHealth(100000);
        world.Run(4f);

        // A puff shows as a bullet of this plant; the fume shows only as lost health, so the two
        // flags together tell the attacks apart.
        bool puffed = world.Bullets.Any(b => b.fromType == PlantType.ScaredFume && b.theBulletType == BulletType.Bullet_puff);
        bool hurt = zombie.theHealth < 100000;
        switch (shot)
        {
            case "fume":
                Assert.True(hurt && !puffed, $"hurt {hurt}, puffed {puffed}");
                Assert.Equal(1, fume.shootType);
                break;
            case "puff":
                Assert.True(puffed, "no puff");
                Assert.Equal(0, fume.shootType);
                break;
            default:
                Assert.False(hurt || puffed, $"hurt {hurt}, puffed {puffed}");
                break;
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_star_upgraded_ultimate_fume_strikes_ten_times_harder_nine_columns_away_than_ten()
    {
        var fume = Assert.IsType<UltimateFume>(world.MakeAsPlayer(PlantType.UltimateFume, 0, 2));
        fume.StarUp();
        Assert.True(fume.starUp);
        var near = Standing(9, 2);
        var far = Standing(10, 2);
        // Confirms that the zombies really stand nine and ten columns off, since one column
        // decides between tenfold and single damage.
        Assert.Equal(9, near.Column - fume.thePlantColumn);
        Assert.Equal(10, far.Column - fume.thePlantColumn);

        // The first strike of an attack lands at once, the others one a physics step.
        world.RunUntil(() => far.theHealth < far.theMaxHealth, 6f, "the cone's strikes");
        // The world stopped in the step of the first strike, so exactly one has landed: one
        // attackDamage at ten columns, ten at nine.
        Assert.Equal(fume.attackDamage, far.theMaxHealth - far.theHealth);
        Assert.Equal(10 * fume.attackDamage, near.theMaxHealth - near.theHealth);
        // One strike has already been counted, so one step fewer than StarStrikes completes the
        // attack.
        world.Step(UltimateFume.StarStrikes - 1);
        Assert.Equal(UltimateFume.StarStrikes * fume.attackDamage, far.theMaxHealth - far.theHealth);
        Assert.Equal(UltimateFume.StarStrikes * 10 * fume.attackDamage, near.theMaxHealth - near.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Puts a zombie's foot, not its transform, on the column's box position by moving the
    /// transform by the difference: a foot 0.3 too far right shifts it 0.3 left. Its height and
    /// depth are kept.
    /// </summary>
    Zombie Standing(int column, int row)
    {
        var zombie = world.Zombie(row, Mouse.GetBoxXFromColumn(column), still: true);
        float foot = zombie.FootPoint.X, want = Mouse.GetBoxXFromColumn(column);
        var p = zombie.transform.position;
        zombie.transform.position = new Vector3(p.X + want - foot, p.Y, p.Z);
        zombie.SetFullHealth(10_000_000);
        return zombie;
    }

    [Fact]
    public void A_doom_fume_fires_down_the_whole_row_only_when_clicked_ready()
    {
        var fume = Assert.IsType<DoomFume>(world.MakeAsPlayer(PlantType.DoomFume, 0, 1));
        var far = world.ZombieAt(fume, 1, 11f);
        far.SetFullHealth(100000);
        // With a target in its row but no click, three seconds must pass without harm.
        world.Run(3f);
        Assert.Equal(100000, far.theHealth);

        world.ClickAt(fume.transform.position + new Vector3(0f, 0.4f, 0f));
        Assert.Equal(PlantStatus.Rest, fume.theStatus);
        world.Run(1.5f);
        Assert.Equal(100000 - fume.attackDamage, far.theHealth);
        // A direct Shoot while resting must do nothing: the zombie's loss stays at one
        // attackDamage.
        fume.Shoot();
        world.Run(1.5f);
        Assert.Equal(100000 - fume.attackDamage, far.theHealth);

        world.RunUntil(() => fume.theStatus == PlantStatus.Defalut, DoomFume.RestSeconds + 2f, "ready again");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_corn_fume_pays_thirty_for_a_volley_that_finds_a_zombie_and_nothing_for_one_that_does_not()
    {
        var fume = Assert.IsType<CornFume>(world.MakeAsPlayer(PlantType.CornFume, 2, 2));
        int max = fume.thePlantMaxHealth;
        // Clicked with no zombie about, so the volley finds nothing and the maximum health, from
        // which the price is taken, must stay whole.
        fume.Clicked();
        world.Run(1.5f);
        Assert.Equal(max, fume.thePlantMaxHealth);

        var zombie = world.ZombieAt(fume, 3, 1.5f);
        zombie.SetFullHealth(100000);
        // Nearer than the first zombie but two rows off instead of one, so it must not count as a
        // target.
        world.ZombieAt(fume, 0, 1f).theHealth = 100000;
        world.Step();
        // Just one target, which is why exactly one bullet is expected further down.
        Assert.Single(fume.GetZombies());
        fume.Clicked();
        world.RunUntil(() => fume.thePlantMaxHealth < max, 2f, "the paid volley " + fume.anim!.GetCurrentAnimatorStateInfo(0).shortNameHash);
        Assert.Equal(max - CornFume.VolleyCost, fume.thePlantMaxHealth);
        var butter = Assert.Single(world.Bullets, b => b.fromType == PlantType.CornFume);
        // The plant is in row 2, so the bullet carries its target's row and not the row it was
        // fired from.
        Assert.Equal(3, butter.theBulletRow);
        Assert.Empty(world.Log.Errors);
    }
}
