/*
 * Checks a trident that is shot down in flight and a bomb that bursts only while falling. The
 * trident comes from a real throw through ThrownAt, while the bomb is built by hand so that its
 * start and speed are known.
 */
namespace Lawnguard.Tests.Zombies.Projectiles;

/// <summary>Tridents and falling bombs thrown on a real board: what plants can shoot down, and where bombs burst.</summary>
public sealed class ProjectileTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The target must already be planted in the row. The first trident found on the board is
    /// returned, so none may be in flight beforehand.
    /// </summary>
    DrownProjectile ThrownAt(Plant target, int row)
    {
        var thrower = (DrownZombie)world.Zombie(row, X(8), kind: ZombieType.DrownZombie);
        world.Step();
        thrower.StartThrow();
        world.RunUntil(() => board.GetComponentsInChildren<DrownProjectile>().Length > 0, 2f, "the throw");
        var trident = board.GetComponentsInChildren<DrownProjectile>()[0];
        Assert.Same(target, trident.targetPlant);
        return trident;
    }

    [Fact]
    public void A_trident_in_flight_at_a_plant_can_be_found_and_shot_down_and_returns_what_it_did_not_absorb()
    {
        var nut = world.Plant(PlantType.WallNut, 1, 2);
        var trident = ThrownAt(nut, 2);
        world.Step(3);
        var at = new Vector2(trident.transform.position.X, trident.transform.position.Y);
        var mask = LayerMask.GetMask(LayerMaskMgr.AirProjectile);

        Assert.Same(trident, Lawnf.GetAirProjectile(at, 1f, mask));
        Assert.Contains(trident, Lawnf.GetAirProjectiles(at, 1f, mask));
        trident.theHealth = 30;
        // The trident absorbs its 30 health and hands back the rest of the hit: 50 - 30 = 20.
        Assert.Equal(20, trident.TakeDamage(50));
        world.Step();

        Assert.False(trident.Exists());
        // Two more seconds give a trident that was still flying time to reach the nut, which must
        // stay at full health.
        world.Run(2f);
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
    }

    [Fact]
    public void A_falling_bomb_bursts_on_its_way_down_near_the_ground_but_not_while_it_rises()
    {
        var nut = world.Plant(PlantType.WallNut, 4, 1);
        var sub = (Submarine_b)world.Zombie(1, X(7), still: true, kind: ZombieType.Submarine_b);
        world.Step();
        // A bomb thrown upwards from just above the nut's ground.
        var template = (ObjectTemplate)Resources.Load(ZombieProjectilePaths.SpiderBomb)!;
        var p = nut.transform.position;
        var go = EngineObject.Instantiate(template, new Vector3(p.X, Mouse.GetLandY(p.X, 1) + 0.3f, 0f), Quaternion.Identity, board.transform);
        var bomb = go.AddComponent<SpiderWeapon>();
        // No submarine threw this bomb, so its row and board are set here before the first step.
        bomb.theRow = 1;
        bomb.board = board;
        bomb.rb!.velocity = new Vector2(0f, 3f);

        world.Step(5);
        Assert.True(bomb.Exists(), "a rising bomb does not burst");
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        world.RunUntil(() => !bomb.Exists(), 2f, "the bomb bursts on the way down");
        // A nut removed from the board and one left with no health both count as killed.
        Assert.False(nut.Exists() && nut.thePlantHealth > 0);
        Assert.True(sub.Exists());
    }
}
