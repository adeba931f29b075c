namespace Lawnguard;

/// <summary>
/// The physics layers of the game, which pairs of them touch, and the two layer numbers bullets are put on.
/// Until <see cref="InitLayer"/> has run both numbers are 0.
/// </summary>
public static class LayerMaskMgr
{
    public const string Bullet = "Bullet";
    public const string ZombieBullet = "ZombieBullet";
    public const string Plant = "Plant";
    public const string Zombie = "Zombie";
    public const string MindControlledZombie = "MindControlledZombie";
    public const string TorchWood = "TorchWood";
    public const string AirProjectile = "AirProjectile";

    /// <summary>The layer of plant bullets.</summary>
    public static int BulletLayer;

    /// <summary>The layer of zombie bullets.</summary>
    public static int ZombieBulletLayer;

    /// <summary>The game's layers and their numbers; layer 0 stays "Default" and touches everything.</summary>
    public static readonly IReadOnlyList<(int layer, string name)> Layers = new[]
    {
        (8, Plant), (9, Zombie), (10, MindControlledZombie), (11, Bullet), (12, ZombieBullet), (13, TorchWood),
        (14, AirProjectile),
    };

    /// <summary>
    /// Pairs that never touch. Plant bullets hit enemy zombies and pass torchwoods; zombie bullets hit plants and
    /// charmed zombies; zombies touch the plants they eat and the charmed zombies they fight. Everything else
    /// among the game's layers, a layer with itself included, passes through.
    /// </summary>
    public static readonly IReadOnlyList<(string a, string b)> IgnoredPairs = new[]
    {
        (Bullet, Bullet), (Bullet, ZombieBullet), (Bullet, Plant), (Bullet, MindControlledZombie),
        (ZombieBullet, ZombieBullet), (ZombieBullet, Zombie), (ZombieBullet, TorchWood),
        (Plant, Plant), (Plant, MindControlledZombie), (Plant, TorchWood),
        (Zombie, Zombie), (Zombie, TorchWood),
        (MindControlledZombie, MindControlledZombie), (MindControlledZombie, TorchWood),
        (TorchWood, TorchWood),
        // Zombie projectiles meet the plants they strike and the plant shots that bring them down, nothing else.
        (AirProjectile, AirProjectile), (AirProjectile, Zombie), (AirProjectile, MindControlledZombie),
        (AirProjectile, ZombieBullet), (AirProjectile, TorchWood),
    };

    /// <summary>Names the game's layers and sets which pairs collide. Safe to call more than once.</summary>
    public static void DeclareLayers()
    {
        foreach (var (layer, name) in Layers)
        {
            LayerMask.SetLayerName(layer, name);
        }
        foreach (var (a, b) in IgnoredPairs)
        {
            Physics2D.IgnoreLayerCollision(LayerMask.NameToLayer(a), LayerMask.NameToLayer(b), true);
        }
    }

    /// <summary>Declares the layers and looks up the bullet layers by name (−1 for a name the physics lacks).</summary>
    public static void InitLayer()
    {
        DeclareLayers();
        BulletLayer = LayerMask.NameToLayer(Bullet);
        ZombieBulletLayer = LayerMask.NameToLayer(ZombieBullet);
    }
}
