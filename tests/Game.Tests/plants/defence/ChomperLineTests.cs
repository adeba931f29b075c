/*
 * Plays the ultimate, big and super chompers on an entered adventure level, where their status
 * text, swallow, chew, healing and damage caps can be seen together. The constructor enters the
 * level and starts play, and Made then plants a kind and gives it one step. Tests wait with
 * RunUntil for an event such as a swallow, under a time limit, and then check the numbers right
 * away before they drift.
 */
namespace Lawnguard.Tests.Plants.Defence;

using Plant = Lawnguard.Plant;

/// <summary>The super, ultimate and big chompers on an adventure lawn in play.</summary>
public sealed class ChomperLineTests : IDisposable
{
    readonly GameWorld world = new GameWorld(331).Tables().Art().Kinds();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    public ChomperLineTests()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        world.Step();
    }

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    T Made<T>(PlantType kind, int column = 2) where T : Plant
    {
        var plant = world.MakeAsPlayer(kind, column, Row);
        world.Step();
        // The inexact match lets a test ask for a base class and still accept a derived plant.
        return Assert.IsType<T>(plant, exactMatch: false);
    }

    /// <summary>
    /// The text is found by the name of its child object, inactive ones included; First throws if
    /// there is no such child.
    /// </summary>
    static string Status(Plant plant) => plant.GetComponentsInChildren<TextRenderer>(true).First(t => t.gameObject.name == "energy").text;

    [Fact]
    public void A_fresh_ultimate_chomper_shows_3_percent_ready_and_its_survival_cooldown()
    {
        var chomper = Made<UltimateChomper>(PlantType.UltimateChomper);

        Assert.Equal("3.0%\n就绪\n冷却：10秒", Status(chomper));
        world.Run(9.5f);
        // About half a second is left of the ten, yet the text reads 1, so a part of a second is
        // shown as a whole one.
        Assert.EndsWith("冷却：1秒", Status(chomper));
    }

    [Fact]
    public void An_ultimate_chomper_swallows_its_first_zombie_whole_then_bites_by_share_and_lives_through_a_lethal_blow()
    {
        var chomper = Made<UltimateChomper>(PlantType.UltimateChomper);
        var first = world.Zombie(Row, chomper.transform.position.X + 1.2f, still: true);
        world.RunUntil(() => GameWorld.Gone(first), 4f, "the first zombie is swallowed");
        Assert.Equal(1, chomper.attributeCount);
        // One swallow raises the count to 1 and the shown share from 3.0 to 3.2 percent.
        Assert.StartsWith("3.2%", Status(chomper));

        var second = world.Tough(Row, chomper.transform.position.X + 1.2f);
        world.RunUntil(() => second.theHealth < 100000, 4f, "the second is bitten");
        Assert.True(second.Alive);

        // Each hit is capped at a third of its maximum; from 100 health a hit is lethal.
        chomper.thePlantHealth = 100;
        chomper.TakeDamage(1_000_000);
        // The first lethal hit leaves 1 health and starts the timer. No time passes before the
        // second hit, so any difference in the timer would mean that the hit restarted it.
        float window = chomper.undeadTimer;
        chomper.TakeDamage(1_000_000);
        Assert.Equal(window, chomper.undeadTimer);
        Assert.Equal(1, chomper.thePlantHealth);
        Assert.True(chomper.undeadTimer > 4f);
    }

    [Fact]
    public void A_big_chomper_swallowing_3540_health_at_once_chews_about_32_5_s()
    {
        var chomper = Made<BigChomper>(PlantType.BigChomper);
        float x = chomper.transform.position.X;
        var giant = world.Zombie(Row, x + 1.4f, still: true, kind: ZombieType.Gargantuar);
        // Armour is cleared so that only body health counts: 3000 + 270 + 270 = 3540.
        giant.theFirstArmorHealth = 0;
        giant.theHealth = 3000;
        // ToList matters here: a lazy query would spawn new zombies each time it was enumerated.
        var smalls = new[] { x + 2.2f, x + 3f }.Select(at => world.Zombie(Row, at, still: true)).ToList();
        foreach (var z in smalls)
        {
            z.theFirstArmorHealth = 0;
            z.theHealth = 270;
        }
        world.RunUntil(() => chomper.theStatus == PlantStatus.Chomper_chew, 4f, "the chomper swallows");

        Assert.True(GameWorld.Gone(giant) && smalls.All(GameWorld.Gone), "not all three were swallowed");
        // The wait ended as the chew began, so the countdown is still close to its full value.
        Assert.InRange(chomper.attributeCountdown, 32.3f, 32.6f);
        Assert.Equal(24.8f, BigChomper.ChewSeconds(270), 1);
    }

    [Fact]
    public void A_super_chomper_kills_a_small_zombie_at_once_heals_and_caps_each_hit_at_a_third()
    {
        var chomper = Made<SuperChomper>(PlantType.SuperChomper);
        chomper.attackDamage = 100;
        chomper.attributeCountdown = 5f;
        int health = chomper.thePlantHealth = 1000;
        chomper.thePlantMaxHealth = 1000;
        var zombie = world.Zombie(Row, chomper.transform.position.X + 1.2f, still: true);
        zombie.theFirstArmorHealth = 0;
        zombie.theHealth = 250;

        world.RunUntil(() => GameWorld.Gone(zombie), 4f, "the small zombie dies");
        Assert.Equal(BulletType.Bullet_zombieBlock3, chomper.shootType);
        Assert.True(chomper.thePlantHealth >= health + 150);

        chomper.TakeDamage(5000);
        // A third of the 1000 maximum is 333, so a hit of 5000 may take no more than that from the
        // healed health: at least 1150 - 333 = 817 must remain.
        Assert.True(chomper.thePlantHealth >= health + 150 - 333);
        Assert.Empty(world.Log.Errors);
    }
}
