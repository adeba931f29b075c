using Lawnguard.Tests.Zombies;

namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>
/// Mines, bombs, chompers and squashes on a board in play, built like the zombie fixture: real colliders, real
/// animators of the plant looks, the frame loop stepped.
/// </summary>
public sealed class BombsAndBitersTests : IDisposable
{
    readonly GameWorld world = ZombiesByHand.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public BombsAndBitersTests()
    {
        board.boardAction = new BoardAction(board);
        AdvantureConfig.LoadData(new AdvantureData());
    }

    T MakePlant<T>(int column, int row, PlantShape shape, int damage) where T : Plant, new()
    {
        var root = new GameObject(typeof(T).Name) { layer = LayerMask.NameToLayer(LayerMaskMgr.Plant) };
        root.transform.SetParent(board.transform, false);
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(root.transform, false);
        shadow.AddComponent<SpriteRenderer>();
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.8f, 0.8f);
        box.offset = new Vector2(0, 0.4f);
        root.AddComponent<Animator>().controller = ArtControllers.ForPlant(shape);
        float x = Mouse.GetBoxXFromColumn(column);
        root.transform.position = new Vector3(x, Lawnf.GetZombieY(x, row), 0);
        var plant = root.AddComponent<T>();
        plant.board = board;
        plant.thePlantColumn = column;
        plant.thePlantRow = row;
        plant.attackDamage = damage;
        return plant;
    }

    void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += ZombiesByHand.Frame)
        {
            world.Host.Step();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    [InlineData(4242)]
    public void A_potato_mine_arms_between_14_and_16_seconds(int seed)
    {
        Random.InitState(seed);
        var mine = MakePlant<PotatoMine>(3, 2, PlantShape.Mine, 1800);

        Assert.InRange(mine.attributeCountdown, 14f, 15.9999f);
        Assert.False(mine.isAready);
    }

    [Fact]
    public void A_mine_rises_when_its_countdown_runs_out_and_is_armed_after_the_rise()
    {
        var mine = MakePlant<PotatoMine>(3, 2, PlantShape.Mine, 1800);
        mine.attributeCountdown = 0.1f;

        Run(0.3f);
        Assert.True(mine.invincible);
        Run(1.5f);

        Assert.True(mine.isAready);
    }

    [Fact]
    public void An_unarmed_mine_run_over_is_flattened_without_a_blast()
    {
        var mine = MakePlant<PotatoMine>(3, 2, PlantShape.Mine, 1800);
        var zombie = world.MakeZombie(mine.transform.position.X + 0.2f, 2);
        world.Host.Step();

        mine.Crashed(1, 0, zombie);
        world.Host.Step();

        Assert.False(mine.Exists());
        Assert.Equal(270, zombie.theHealth);
    }

    [Fact]
    public void An_armed_mine_blasts_the_zombies_of_its_row_only()
    {
        var mine = MakePlant<PotatoMine>(3, 2, PlantShape.Mine, 1800);
        mine.attributeCountdown = 100f;
        mine.isAready = true;
        float x = mine.transform.position.X;
        var near = world.MakeZombie(x + 0.3f, 2);
        var beside = world.MakeZombie(x + 0.3f, 3);
        var far = world.MakeZombie(x + 2.5f, 2);

        Run(0.1f);

        Assert.False(mine.Exists());
        Assert.True(near.theHealth <= 0 || near.theStatus == ZombieStatus.Dying || !near.Exists());
        Assert.Equal(270, beside.theHealth);
        Assert.Equal(270, far.theHealth);
    }

    [Fact]
    public void A_cherry_bomb_burns_its_three_by_three_and_nothing_beyond()
    {
        var bomb = MakePlant<CherryBomb>(4, 2, PlantShape.Bomb, 1800);
        float x = bomb.transform.position.X;
        var inside = new[] { world.MakeZombie(x + 1f, 1), world.MakeZombie(x, 2), world.MakeZombie(x - 1f, 3) };
        var outside = new[] { world.MakeZombie(x + 3f, 2), world.MakeZombie(x, 0), world.MakeZombie(x, 4) };
        world.Host.Step();

        bomb.Bomb();
        world.Host.Step();

        Assert.All(inside, z => Assert.True(!z.Exists() || z.theHealth <= 0 || z.theStatus == ZombieStatus.Dying));
        Assert.All(outside, z => Assert.Equal(270, z.theHealth));
        Assert.False(bomb.Exists());
    }

    [Fact]
    public void A_chomper_bites_a_gargantuar_for_40_shieldless_and_pulls_back()
    {
        var chomper = MakePlant<Chomper>(2, 2, PlantShape.Chomper, 40);
        var giant = world.MakeZombie(chomper.transform.position.X + 1.5f, 2, ZombieType.Gargantuar);
        giant.theHealth = giant.theMaxHealth = 3000;
        Run(0.06f);
        Assert.Equal(PlantStatus.Chomper_bite, chomper.theStatus);
        Assert.Same(giant, chomper.targetZombie);

        chomper.BiteEvent();

        Assert.Equal(2960, giant.theHealth);
        Assert.Null(chomper.targetZombie);
        Assert.False(chomper.canToChew);
    }

    [Fact]
    public void A_chomper_swallows_a_normal_zombie_and_chews_for_its_interval()
    {
        var chomper = MakePlant<Chomper>(2, 2, PlantShape.Chomper, 40);
        var zombie = world.MakeZombie(chomper.transform.position.X + 1.5f, 2);
        Run(0.06f);
        Assert.Same(zombie, chomper.targetZombie);

        Run(0.6f);

        Assert.False(zombie.Exists());
        Assert.Equal(PlantStatus.Chomper_chew, chomper.theStatus);
        Assert.InRange(chomper.attributeCountdown, 39f, 40f);
        Run(38f);
        Assert.Equal(PlantStatus.Chomper_chew, chomper.theStatus);
        Assert.True(chomper.attributeCountdown > 0f);
        Run(3f);
        Assert.Equal(0f, chomper.attributeCountdown);
        Assert.Equal(PlantStatus.Defalut, chomper.theStatus);
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 1300)]
    public void A_squash_over_three_zombies_deals_its_damage_raised_by_the_pool2_first_result(bool reward, int expected)
    {
        GameAPP.theBoardType = LevelType.StarAdvanture;
        if (reward)
        {
            AdvantureConfig.data.MissonComplete(AdvantureLevel.Pool2, MissionResult.First);
        }
        var squash = MakePlant<Squash>(4, 2, PlantShape.Squash, 1000);
        float x = squash.transform.position.X;
        var zombies = new[] { world.MakeZombie(x, 2), world.MakeZombie(x + 0.1f, 2), world.MakeZombie(x - 0.1f, 2) };
        foreach (var z in zombies)
        {
            z.theHealth = z.theMaxHealth = 5000;
        }
        world.Host.Step();

        squash.AttackZombie();

        Assert.All(zombies, z => Assert.Equal(5000 - expected, z.theHealth));
        Assert.Equal(expected, squash.attackDamage);
    }

    [Fact]
    public void A_squash_taking_off_on_the_frame_it_committed_aims_where_the_zombie_stands()
    {
        var squash = MakePlant<Squash>(4, 2, PlantShape.Squash, 1000);
        squash.startTime = Time.time;
        squash.startJumpPos = new Vector2(3f, 0f);

        float speed = squash.PredictedSpeed(5f);

        Assert.Equal(0f, speed);
        Assert.True(float.IsFinite(speed));
    }

    [Fact]
    public void A_squash_leaps_onto_a_walking_zombie_and_crushes_it()
    {
        var squash = MakePlant<Squash>(4, 2, PlantShape.Squash, 1800);
        var zombie = world.MakeZombie(squash.transform.position.X + 1f, 2);

        Run(2f);

        Assert.True(squash.isJump);
        Assert.True(!zombie.Exists() || zombie.theHealth <= 0 || zombie.theStatus == ZombieStatus.Dying);
    }

    [Fact]
    public void A_chomper_bite_at_a_gargantuar_goes_past_its_door_into_the_body()
    {
        var chomper = MakePlant<Chomper>(2, 2, PlantShape.Chomper, 40);
        var giant = world.MakeZombie(chomper.transform.position.X + 1.5f, 2, ZombieType.Gargantuar);
        giant.theHealth = giant.theMaxHealth = 3000;
        ZombiesByHand.CarryDoor(giant, 500);
        Run(0.06f);
        Assert.Same(giant, chomper.targetZombie);

        chomper.BiteEvent();

        // A bite that stopped at the door would leave the body whole and the door at 460.
        Assert.Equal(2960, giant.theHealth);
        Assert.Equal(500, giant.theSecondArmorHealth);
        Assert.Null(chomper.targetZombie);
    }

    [Fact]
    public void A_squash_leaping_on_the_frame_it_committed_lands_above_where_the_zombie_stands()
    {
        var squash = MakePlant<Squash>(4, 2, PlantShape.Squash, 1000);
        var zombie = world.MakeZombie(squash.transform.position.X + 1f, 2);
        world.Host.Step();
        var foot = zombie.FootPoint;
        squash.targetZombie = zombie;
        squash.startTime = Time.time;
        squash.startJumpPos = new Vector2(foot.X, foot.Y);

        squash.AnimMove();
        Run(0.6f);

        var landed = squash.FootPoint;
        Assert.True(float.IsFinite(landed.X) && float.IsFinite(landed.Y), $"the squash flew to {landed}");
        Assert.Equal(foot.X, landed.X, 0.01f);
        Assert.Equal(foot.Y + 1.75f, landed.Y, 0.01f);
    }
}
