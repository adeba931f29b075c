namespace Lawnguard;

/// <summary>A spike that waits in place a moment, then flies right.</summary>
[BulletKind(BulletType.Bullet_lourCactus, BulletType.Bullet_lourCactus1)]
public class Bullet_lourCactus : Bullet_cactus
{
    /// <summary>Seconds a waiting spike waits.</summary>
    public const float WaitTime = 0.2f;

    /// <summary>Seconds since the spike was fired.</summary>
    public float lourTimer;

    public override void InitData()
    {
        base.InitData();
        lourTimer = 0f;
    }

    public override void Update()
    {
        base.Update();
        lourTimer += Time.deltaTime;
        if (lourTimer > WaitTime && moveWay == BulletMoveWay.Stable)
        {
            MoveWay = BulletMoveWay.MoveRight;
        }
    }
}
