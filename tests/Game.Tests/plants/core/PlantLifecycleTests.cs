namespace Lawnguard.Tests.Plants.Core;

public sealed class PlantLifecycleTests : IDisposable
{
    readonly GameWorld world = PlantsByHand.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>A kind that runs the attack rhythm each frame and writes down every restart of its countdown.</summary>
    sealed class Shooter : Plant
    {
        public readonly List<float> restarts = new();
        public int shots;

        public override void Update()
        {
            base.Update();
            if (GameAPP.theGameStatus != GameStatus.InGame)
            {
                return;
            }
            float before = thePlantAttackCountDown;
            PlantShootUpdate();
            if (thePlantAttackCountDown > before)
            {
                restarts.Add(thePlantAttackCountDown);
            }
        }

        public override bool Shootable()
        {
            bool target = base.Shootable();
            if (target)
            {
                shots++;
            }
            return target;
        }
    }

    /// <summary>A kind whose periodic ability counts its calls.</summary>
    sealed class Ability : Plant
    {
        public int events;

        public override void AttributeEvent() => events++;
    }

    [Fact]
    public void Without_a_target_the_countdown_restarts_at_the_interval_within_five_percent()
    {
        var plant = world.Place<Shooter>(PlantType.Peashooter, 1, 2);
        plant.thePlantAttackInterval = 1.5f;
        plant.thePlantAttackCountDown = 1.5f;

        world.Host.RunFor(60f);

        Assert.True(plant.restarts.Count >= 35, $"{plant.restarts.Count} restarts");
        Assert.All(plant.restarts, t => Assert.InRange(t, 1.5f * 0.95f - PlantsByHand.Frame, 1.5f * 1.05f));
        Assert.Contains(plant.restarts, t => t < 1.5f - 0.03f);
        Assert.Contains(plant.restarts, t => t > 1.5f + 0.03f);
        Assert.Equal(0, plant.shots);
    }

    [Fact]
    public void A_zombie_ahead_in_the_row_within_sight_is_a_target()
    {
        var plant = world.Place<Shooter>(PlantType.Peashooter, 1, 2);
        plant.thePlantAttackInterval = 1.5f;
        world.AddZombie(8.5f, 2);

        world.Host.RunFor(10f);

        Assert.Equal(plant.restarts.Count, plant.shots);
        Assert.True(plant.shots >= 6);
    }

    [Theory]
    [InlineData("ahead", 3, ZombieStatus.Default, false, true)]
    [InlineData("ahead", 2, ZombieStatus.Default, false, false)]
    [InlineData("at the edge of sight", 3, ZombieStatus.Default, false, false)]
    [InlineData("level with the plant", 3, ZombieStatus.Default, false, false)]
    [InlineData("behind", 3, ZombieStatus.Default, false, false)]
    [InlineData("ahead", 3, ZombieStatus.Dying, false, false)]
    [InlineData("ahead", 3, ZombieStatus.Flying, false, false)]
    [InlineData("ahead", 3, ZombieStatus.Snokle_inWater, false, false)]
    [InlineData("ahead", 3, ZombieStatus.Default, true, false)]
    public void Row_search(string where, int row, ZombieStatus status, bool charmed, bool found)
    {
        var plant = world.Place(PlantType.Peashooter, 1, 3);
        float plantX = plant.FootPoint.X;
        plant.vision = 9f;
        float x = where switch
        {
            "ahead" => 8.5f,
            "at the edge of sight" => 9f,
            "level with the plant" => plantX,
            _ => plantX - 0.5f,
        };
        var zombie = world.AddZombie(x, row);
        zombie.theStatus = status;
        zombie.isMindControlled = charmed;

        Assert.Equal(found, plant.SearchZombie() == zombie.gameObject);
    }

    [Fact]
    public void A_ghost_plant_always_has_a_target_and_may_aim_at_charmed_zombies()
    {
        var plant = world.Place(PlantType.Peashooter, 1, 3);
        plant.isGhost = true;
        Assert.True(plant.Shootable());

        var charmed = world.AddZombie(5f, 3);
        charmed.isMindControlled = true;
        Assert.Same(charmed.gameObject, plant.SearchZombie());
    }

    [Fact]
    public void The_ability_countdown_fires_once_and_stands_still_while_the_plant_is_frozen()
    {
        var plant = world.Place<Ability>(PlantType.SunFlower, 1, 1);
        var anim = plant.gameObject.AddComponent<Animator>();
        plant.anim = anim;
        plant.attributeCountdown = 1f;
        plant.Timers[(int)PlantTimer.MoreDamage] = 1f;

        anim.speed = 0f;
        world.Host.RunFor(3f);
        Assert.Equal((0, 1f), (plant.events, plant.attributeCountdown));
        Assert.Equal(0f, plant.Timers[(int)PlantTimer.MoreDamage]);

        anim.speed = 1f;
        world.Host.RunFor(3f);
        Assert.Equal((1, 0f), (plant.events, plant.attributeCountdown));
    }

    [Fact]
    public void When_the_iron_curtain_ends_the_plant_turns_white_again()
    {
        var plant = world.Place(PlantType.Peashooter, 1, 1);
        world.Step();
        plant.SetColor(0.5f, 0.5f, 1f, 1f);
        plant.Timers[(int)PlantTimer.IronCurtain] = 0.5f;

        world.Host.Step();
        Assert.Equal(3f, plant.brightness);

        world.Host.RunFor(0.6f);
        Assert.All(plant.spriteRenderers, r => Assert.Equal(Color.white, r.color));
        Assert.Equal(0f, plant.Timers[(int)PlantTimer.IronCurtain]);
    }

    [Fact]
    public void A_hit_flash_starts_bright_and_fades_back_within_its_time()
    {
        var plant = world.Place(PlantType.Peashooter, 1, 1);
        world.Step();

        plant.FlashOnce();
        world.Host.Step();
        Assert.InRange(plant.brightness, 3.3f, 4f);

        world.Host.RunFor(0.2f);
        Assert.Equal(1f, plant.brightness);
        Assert.All(plant.spriteRenderers, r => Assert.Equal(1f, r.brightness));
    }

    [Fact]
    public void A_plant_held_lit_gets_no_hit_flash()
    {
        var plant = world.Place(PlantType.Peashooter, 1, 1);
        plant.alwaysLightUp = true;

        plant.FlashOnce();

        Assert.Equal(0f, plant.lightCountDown);
    }

    [Fact]
    public void Zero_health_is_announced_before_the_plant_dies()
    {
        var plant = world.Place(PlantType.Peashooter, 1, 1);
        var heard = new List<bool>();
        EventManager.AddListener(GameEvent.PlantZeroHealth, data => heard.Add(((Plant)data).dying));

        plant.TakeDamage(1000);
        world.Host.Step(2);

        Assert.Equal(new[] { false }, heard);
        Assert.True(plant.dying);
    }

    [Fact]
    public void A_temporary_speed_modifier_withdraws_itself()
    {
        var plant = world.Place(PlantType.Peashooter, 1, 1);

        plant.ModifySpeed(PlantSpeedAdder.LotusFastShoot, 0.5f, 1f);
        plant.ModifySpeed(PlantSpeedAdder.Jigsaw_Speed, 0.3f, 0f);
        Assert.Equal(0.8f, plant.attackSpeedAdder, 4);

        world.Host.RunFor(1.2f);
        Assert.Equal(0.3f, plant.attackSpeedAdder, 4);
        Assert.Equal(0f, plant.speedAdder[PlantSpeedAdder.LotusFastShoot]);
    }

    [Fact]
    public void A_water_cell_bobs_the_plant_and_a_puff_sits_lower()
    {
        board.gridSystem.GetGrid(2, 2).boxType = BoxType.Water;
        board.gridSystem.GetGrid(2, 2).waterBoxY = 0.05f;
        var pea = world.Place(PlantType.Peashooter, 2, 2);
        var puff = world.Place(PlantType.SmallPuff, 2, 2);
        pea.startPos = puff.startPos = new Vector3(1f, 2f, 0f);

        world.Host.Step();

        Assert.Equal(2.15f, pea.transform.position.Y, 5);
        Assert.Equal(2.05f, puff.transform.position.Y, 5);
        Assert.Equal(1f, puff.transform.position.X);
    }
}
