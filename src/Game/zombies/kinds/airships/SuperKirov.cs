namespace Lawnguard;

/// <summary>
/// The bomber airship: it never waits for a target, dropping a super bomb thrower whenever it has a load, and
/// under its run trait those throwers come fifty times as tough.
/// </summary>
[ZombieKind(ZombieType.SuperKirov)]
[ZombieFacts(ZombieType.SuperKirov, FigureScale = 0.7f)]
public class SuperKirov : KirovAirship
{
    /// <summary>The toughness the run trait gives each dropped thrower.</summary>
    public const float TraitHealth = 50f;

    public override void Awake()
    {
        base.Awake();
        // Its death blast then shows higher above its feet.
        attributeCount = -10;
    }

    public override void BombUpdate()
    {
        anim?.SetTrigger("throw");
        existBomb = false;
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    public override void CreateBomb()
    {
        var thrower = SpawnBeside(ZombieType.SuperBombThrower, FootPoint.X, takeCorner: false);
        if (thrower != null && !thrower.isMindControlled && Lawnf.KindEntry(ZombieType.SuperKirov, 1))
        {
            Lawnf.SetZombieHealth(thrower, TraitHealth);
        }
    }
}
