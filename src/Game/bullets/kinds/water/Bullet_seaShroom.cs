namespace Lawnguard;

/// <summary>
/// The sea-shroom shot: it bounces once off its zombie and ends in a splash where it lands, a point of energy for
/// the top-tier sea-shroom that fired it.
/// </summary>
[BulletKind(BulletType.Bullet_seaShroom)]
public class Bullet_seaShroom : Bullet_squash
{
    /// <summary>Degrees per second of the spin.</summary>
    public const float SpinSpeed = 300f;

    /// <summary>The first child, the spinning sprite.</summary>
    public Transform? spriteObject;

    public override void Awake()
    {
        base.Awake();
        spriteObject = Child(0);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        Spin(spriteObject, Vx > 0f || moveWay == BulletMoveWay.MoveRight ? -SpinSpeed : SpinSpeed);
    }

    public override void JumpLand()
    {
        services.PlaySound(SoundType.PlantWater, 0.5f, 1f);
        Lawnf.SetWaterSplat(Lawn, Position2D, new Vector2(0.3f, 0.3f), theBulletRow);
        // Its shroom drinks the spore back as a point of energy.
        (from as UltimateSeaShroom)?.EatSeaShroom(1);
        Die();
    }
}
