/*
 * Checks what a plant does from frame to frame: restarting its attack countdown, searching its row
 * for a target, running its ability and timers, changing colour and brightness, and following the
 * water. The tests place a plant, write countdowns or timers directly and let the world's clock
 * run. Restarts steps one frame at a time and records the attack rhythm, while the other tests
 * mostly compare the state before and after a stretch of time. Frame is the shared step length,
 * and several tolerances are built on it.
 */
namespace Lawnguard.Tests.Plants.Core;

public sealed class PlantLifecycleTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard(frame: Frame);

    /// <summary>One frame; three physics steps of 0.02 s fit in it exactly.</summary>
    const float Frame = 0.06f;

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>Steps for the given seconds and writes down every restart of the plant's attack countdown.</summary>
    List<float> Restarts(Plant plant, float seconds)
    {
        var restarts = new List<float>();
        // Rounding keeps a float quotient just under a whole number from losing a frame. 60 s
        // gives 1000 frames; 10 s gives 166.67, so 167 frames.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            float before = plant.thePlantAttackCountDown;
            world.Step();
            // The countdown otherwise only falls, so a rise between two frames means a restart.
            // The value is read after the step and may already be up to one frame lower than the
            // one drawn.
            if (plant.thePlantAttackCountDown > before)
            {
                restarts.Add(plant.thePlantAttackCountDown);
            }
        }
        return restarts;
    }

    [Fact]
    public void Without_a_target_the_countdown_restarts_at_the_interval_within_five_percent()
    {
        var plant = world.Plant<Shooter>(PlantType.Peashooter, 1, 2);
        plant.thePlantAttackInterval = 1.5f;
        plant.thePlantAttackCountDown = 1.5f;

        var restarts = Restarts(plant, 60f);

        // 60 / 1.5 makes about 40 restarts, and 38 even if each took the longest 1.575 s, so 35
        // leaves some room.
        Assert.True(restarts.Count >= 35, $"{restarts.Count} restarts");
        // The range is 1.365 to 1.575 s. Only the lower end is widened by a frame, because the
        // recorded value can only have fallen since the restart.
        Assert.All(restarts, t => Assert.InRange(t, 1.5f * 0.95f - Frame, 1.5f * 1.05f));
        // Values on both sides, more than 0.03 s from the middle, show that the interval really
        // varies; a fixed 1.5 s would pass the range check alone.
        Assert.Contains(restarts, t => t < 1.5f - 0.03f);
        Assert.Contains(restarts, t => t > 1.5f + 0.03f);
        Assert.Empty(world.ShotTimes(plant));
    }

    [Fact]
    public void A_zombie_ahead_in_the_row_within_sight_is_a_target()
    {
        var plant = world.Plant<Shooter>(PlantType.Peashooter, 1, 2);
        plant.thePlantAttackInterval = 1.5f;
        world.Tough(2, 8.5f);

        var restarts = Restarts(plant, 10f);

        // Every restart with a target starts a shot; the last one may still be in its clip.
        int shots = world.ShotTimes(plant).Count;
        Assert.InRange(restarts.Count - shots, 0, 1);
        // Six intervals fit into the ten seconds even at their longest: 6 x 1.575 = 9.45.
        Assert.True(shots >= 6, $"{shots} shots");
    }

    /// <summary>
    /// Columns are the zombie's place, row, status, whether it is charmed, and whether it is found.
    /// The plant is in row 3, and each later row changes one thing from the first, so a failure
    /// points at a single rule.
    /// </summary>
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
        var plant = world.Plant(PlantType.Peashooter, 1, 3);
        float plantX = plant.FootPoint.X;
        // Sight ends at an x position and excludes it: 8.5 is found, exactly 9 is not. The near
        // end is open as well, so a zombie level with the plant is no target.
        plant.vision = 9f;
        float x = where switch
        {
            "ahead" => 8.5f,
            "at the edge of sight" => 9f,
            "level with the plant" => plantX,
            _ => plantX - 0.5f,
        };
        var zombie = world.Zombie(row, x, still: true);
        zombie.theStatus = status;
        zombie.isMindControlled = charmed;

        Assert.Equal(found, plant.SearchZombie() == zombie.gameObject);
    }

    [Fact]
    public void A_ghost_plant_always_has_a_target_and_may_aim_at_charmed_zombies()
    {
        var plant = world.Plant(PlantType.Peashooter, 1, 3);
        plant.isGhost = true;
        // Asked before any zombie has been placed, so the answer comes from the ghost state alone.
        Assert.True(plant.Shootable());

        var charmed = world.Zombie(3, 5f, still: true);
        charmed.isMindControlled = true;
        Assert.Same(charmed.gameObject, plant.SearchZombie());
    }

    [Fact]
    public void The_ability_countdown_fires_once_and_stands_still_while_the_plant_is_frozen()
    {
        // A lantern nut's ability heals it by the light on its cell, then waits its fifteen seconds again.
        var plant = world.Plant(PlantType.LanternNut, 1, 1);
        board.gridSystem.GetGrid(1, 1).lightLevel = 3;
        // Makes room for the heal, which could otherwise be cut off at the maximum health.
        plant.thePlantHealth -= 1000;
        int hurt = plant.thePlantHealth;
        var anim = plant.anim!;
        plant.attributeCountdown = 1f;
        plant.Timers[(int)PlantTimer.MoreDamage] = 1f;

        anim.speed = 0f;
        world.Host.RunFor(3f);
        Assert.Equal((hurt, 1f), (plant.thePlantHealth, plant.attributeCountdown));
        // Only the ability countdown stops with the animation. The entries in Timers run on, so
        // this one is used up while the plant is frozen.
        Assert.Equal(0f, plant.Timers[(int)PlantTimer.MoreDamage]);

        anim.speed = 1f;
        world.Host.RunFor(3f);
        // Light level 3 gives 300. The countdown fires after 1 s and restarts, leaving about 2 s
        // of the new wait used; a second firing would give 600.
        Assert.Equal(hurt + 300, plant.thePlantHealth);
        Assert.InRange(plant.attributeCountdown, LanternNut.HealSeconds - 3f, LanternNut.HealSeconds);
    }

    [Fact]
    public void When_the_iron_curtain_ends_the_plant_turns_white_again()
    {
        var plant = world.Plant(PlantType.Peashooter, 1, 1);
        world.Step();
        // The tint shows that the end of the curtain sets white instead of bringing back the
        // colour the plant had before.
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
        var plant = world.Plant(PlantType.Peashooter, 1, 1);
        world.Step();

        plant.FlashOnce();
        world.Host.Step();
        // One frame of fading has already passed, so the range reaches below the peak.
        Assert.InRange(plant.brightness, 3.3f, 4f);

        world.Host.RunFor(0.2f);
        Assert.Equal(1f, plant.brightness);
        Assert.All(plant.spriteRenderers, r => Assert.Equal(1f, r.brightness));
    }

    [Fact]
    public void A_plant_held_lit_gets_no_hit_flash()
    {
        var plant = world.Plant(PlantType.Peashooter, 1, 1);
        plant.alwaysLightUp = true;

        plant.FlashOnce();

        Assert.Equal(0f, plant.lightCountDown);
    }

    [Fact]
    public void Zero_health_is_announced_before_the_plant_dies()
    {
        var plant = world.Plant(PlantType.Peashooter, 1, 1);
        var heard = new List<bool>();
        EventManager.AddListener(GameEvent.PlantZeroHealth, data => heard.Add(((Plant)data).dying));

        plant.TakeDamage(1000);
        world.Host.Step(2);

        // One entry shows the event came once over two frames, and false shows that the plant was
        // not yet dying when listeners heard it.
        Assert.Equal(new[] { false }, heard);
        Assert.True(plant.dying);
    }

    [Fact]
    public void A_temporary_speed_modifier_withdraws_itself()
    {
        var plant = world.Plant(PlantType.Peashooter, 1, 1);

        plant.ModifySpeed(PlantSpeedAdder.LotusFastShoot, 0.5f, 1f);
        // A duration of 0 keeps the modifier for good, while the first one ends after 1 s. The sum
        // therefore goes from 0.5 + 0.3 = 0.8 to 0.3.
        plant.ModifySpeed(PlantSpeedAdder.Jigsaw_Speed, 0.3f, 0f);
        Assert.Equal(0.8f, plant.attackSpeedAdder, 4);

        world.Host.RunFor(1.2f);
        Assert.Equal(0.3f, plant.attackSpeedAdder, 4);
        Assert.Equal(0f, plant.speedAdder[PlantSpeedAdder.LotusFastShoot]);
    }

    [Fact]
    public void A_water_cell_bobs_the_plant_and_a_puff_sits_lower()
    {
        var cell = board.gridSystem.GetGrid(2, 2);
        cell.boxType = BoxType.Water;
        var pea = world.Plant(PlantType.Peashooter, 2, 2);
        var puff = world.Plant(PlantType.SmallPuff, 2, 2);
        // Both plants get the same start, so any difference in height comes from their kind: the
        // peashooter rides 0.1 above the puff. The water moves them only up and down.
        pea.startPos = puff.startPos = new Vector3(1f, 2f, 0f);

        world.Host.Step();

        // The board moves the water each frame; the plants follow their cell.
        Assert.NotEqual(0f, cell.waterBoxY);
        Assert.Equal(2.1f + cell.waterBoxY, pea.transform.position.Y, 5);
        Assert.Equal(2f + cell.waterBoxY, puff.transform.position.Y, 5);
        Assert.Equal(1f, puff.transform.position.X);
    }
}
