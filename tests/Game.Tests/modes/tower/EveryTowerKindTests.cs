/*
 * Runs the tower plants through a table of set-ups, one board for each case. Cases crosses the
 * kinds in s_setUps with the upgrade stages and adds a left-facing case for kinds that can turn
 * that way. The theory plants the kind, turns and upgrades it, puts a zombie ahead unless the kind
 * makes sun, and runs the world until the expected effect shows. A separate fact compares the
 * table's keys with the declared tower classes, so a new class needs a row here.
 */
namespace Lawnguard.Tests.Modes.Tower;

using Plant = Lawnguard.Plant;

/// <summary>
/// Every tower kind at every stage on a real tower map (level 2: the road along the bottom row, grass at its
/// ends): planted facing a zombie, it shows its own effect within seconds and nothing is logged as an error.
/// </summary>
public class EveryTowerKindTests
{
    /// <summary>How a kind is set up: its cell, the zombie's distance ahead, whether the zombie walks, and what shows it works.</summary>
    public enum Effect { Hurts, Sun, Stars }

    /// <summary>
    /// Distance is measured ahead of the plant, towards the right; the left-facing case negates it.
    /// It has to lie within the kind's reach, as most zombies here do not walk. The sun makers get
    /// no zombie, so their distance is unused.
    /// </summary>
    static readonly Dictionary<PlantType, (int column, int row, float distance, bool walks, Effect effect)> s_setUps = new()
    {
        [PlantType.Tower_peasunflower] = (0, 4, 4f, false, Effect.Hurts),
        [PlantType.Tower_cherryShooter] = (0, 4, 4f, false, Effect.Hurts),
        [PlantType.Tower_peaPuff] = (0, 4, 2.5f, false, Effect.Hurts),
        [PlantType.Tower_scaredyfume] = (0, 4, 3f, false, Effect.Hurts),
        [PlantType.Tower_doomFume] = (0, 4, 3f, false, Effect.Hurts),
        [PlantType.Tower_iceGloom] = (0, 4, 1.3f, false, Effect.Hurts),
        [PlantType.Tower_electricOnion] = (0, 4, 2f, false, Effect.Hurts),
        [PlantType.Tower_waterCan] = (0, 4, 2f, false, Effect.Hurts),
        [PlantType.Tower_starNut] = (4, 4, 1.5f, true, Effect.Stars),
        [PlantType.Tower_squashNut] = (4, 4, 0.8f, false, Effect.Hurts),
        [PlantType.Tower_sunmine] = (4, 4, 2.5f, true, Effect.Hurts),
        [PlantType.Tower_threeMine] = (0, 4, 4f, false, Effect.Hurts),
        [PlantType.Tower_sunShroom] = (9, 3, 0f, false, Effect.Sun),
        [PlantType.Tower_BigSunShroom] = (9, 3, 0f, false, Effect.Sun),
        [PlantType.Tower_cherryChomper] = (0, 4, 1.4f, false, Effect.Hurts),
    };

    public static TheoryData<PlantType, TowerUpgradeType, Towards> Cases()
    {
        var data = new TheoryData<PlantType, TowerUpgradeType, Towards>();
        foreach (var kind in s_setUps.Keys)
        {
            foreach (var stage in Enum.GetValues<TowerUpgradeType>())
            {
                data.Add(kind, stage, Towards.Right);
            }
            // Only kinds whose turn from right leads to left get a left-facing case, and only at
            // the default stage, since the stages are already covered facing right.
            if (TowerData.GetNextTowards(Towards.Right, kind) == Towards.Left)
            {
                data.Add(kind, TowerUpgradeType.Default, Towards.Left);
            }
        }
        return data;
    }

    /// <summary>
    /// Compares both sets sorted, so a missing set-up fails as surely as one without a declared
    /// class.
    /// </summary>
    [Fact]
    public void Every_class_of_the_mode_is_among_the_kinds_set_up_here()
    {
        var declared = KindClassTable<PlantType, Plant>.Declared.Where(p => typeof(TowerPlant).IsAssignableFrom(p.Value)).Select(p => p.Key);
        Assert.Equal(s_setUps.Keys.Order(), declared.Order());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tower_kind_at_its_stage_shows_its_own_effect_against_its_zombies(PlantType kind, TowerUpgradeType stage, Towards facing)
    {
        using var world = TowerBoardTests.TowerWorld(2, hud: true);
        var (column, row, distance, walks, effect) = s_setUps[kind];
        // Mirrors the set-up about the board's middle: on ten columns, column 0 becomes 9 and a
        // zombie 4 to the right stands 4 to the left.
        if (facing == Towards.Left)
        {
            column = world.Board.columnNum - 1 - column;
            distance = -distance;
        }
        var plant = Assert.IsAssignableFrom<TowerPlant>(world.Plant(kind, column, row));
        plant.SetTowards(facing);
        // A branch is reached through the upgraded stage, so BranchA and BranchB take two calls in
        // this order, while Upgraded takes one.
        if (stage != TowerUpgradeType.Default)
        {
            plant.Upgrade(TowerUpgradeType.Upgraded);
        }
        if (stage is TowerUpgradeType.BranchA or TowerUpgradeType.BranchB)
        {
            plant.Upgrade(stage);
        }
        Assert.Equal(stage, plant.upgradeType);
        // Cuts the mines' countdown to a tenth of a second, so that the wait fits the time limit
        // below.
        if (kind is PlantType.Tower_sunmine or PlantType.Tower_threeMine)
        {
            plant.attributeCountdown = 0.1f;
        }
        Zombie? zombie = null;
        if (effect != Effect.Sun)
        {
            zombie = world.ZombieAt(plant, row, distance);
            // Health of 5000 gives a known full value, against which a single hit shows as a loss.
            zombie.SetFullHealth(5000);
            if (walks)
            {
                zombie.theOriginSpeed = 1f;
            }
        }
        bool starsSeen = false;
        world.RunUntil(() =>
        {
            if (kind == PlantType.Tower_doomFume)
            {
                // The fire button of its menu.
                plant.Shoot();
            }
            starsSeen |= world.BulletsOf(BulletType.Bullet_star).Count > 0;
            // The last arm serves Effect.Hurts, for which a zombie was always made; a zombie
            // already gone counts as hurt, since a strong kind may kill it outright.
            return effect switch
            {
                Effect.Sun => world.Suns.Count > 0,
                Effect.Stars => starsSeen,
                _ => !zombie.Exists() || zombie!.theHealth < zombie.theMaxHealth,
            };
        }, 20, kind + " at work");
        // Tower_sunmine alone may be used up by its own work; the other kinds must still stand.
        Assert.True(plant.Exists() || kind == PlantType.Tower_sunmine, "the plant is gone");
        Assert.Empty(world.Log.Errors);
    }
}
