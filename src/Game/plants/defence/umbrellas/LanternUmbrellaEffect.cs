namespace Lawnguard;

/// <summary>
/// The lantern umbrella's shield: a tall trigger over its row and the rows beside it that stops the straight
/// zombie shots it touches while the umbrella has energy, and goes when the umbrella does.
/// </summary>
public partial class LanternUmbrellaEffect : Behaviour
{
    /// <summary>The umbrella it belongs to.</summary>
    public LanternUmbrella? plant;

    /// <summary>A shield for <paramref name="umbrella"/>, standing on its cell under the board.</summary>
    public static LanternUmbrellaEffect Make(LanternUmbrella umbrella)
    {
        var go = new GameObject("LanternUmbrellaShield") { layer = umbrella.gameObject.layer };
        var parent = umbrella.Lawn is { } lawn ? lawn.transform : umbrella.transform.parent;
        go.transform.SetParent(parent, false);
        go.transform.position = umbrella.FootPoint + new Vector3(0.4f, 0.5f, 0f);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.5f, 4.2f);
        var effect = go.AddComponent<LanternUmbrellaEffect>();
        effect.plant = umbrella;
        return effect;
    }

    public override void Update()
    {
        if (!plant.Exists())
        {
            Destroy(gameObject);
            return;
        }
        transform.position = plant!.FootPoint + new Vector3(0.4f, 0.5f, 0f);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!plant.Exists() || !other.TryGetComponent<Bullet>(out var bullet) || bullet.hit || !bullet.fromEnermy
            || bullet.moveWay == BulletMoveWay.Throw || Math.Abs(bullet.theBulletRow - plant!.thePlantRow) > 1
            || !plant.ShieldOn)
        {
            return;
        }
        int cost = bullet.theBulletType == BulletType.Bullet_superCherry ? 1000 : bullet.Damage;
        bullet.HitLand();
        bullet.hit = true;
        plant.AdjustEnergy(cost);
    }
}
