namespace Lawnguard;

/// <summary>
/// The golden three-way torch: a straight shot of its row (not a coin) splits into a gold coin of its damage
/// straight on and two silver coins of half that up and down (straight on, half a unit further, at the lawn's
/// edge). The rich-man buff raises the share with the board's money.
/// </summary>
[PlantKind(PlantType.GoldThreeTorch)]
[MixRecipe(PlantType.GoldThreeTorch, PlantType.ThreeTorch, PlantType.GoldMagnet, 10300)]
[MixRecipe(PlantType.GoldThreeTorch, PlantType.GoldThreePlantern, PlantType.TorchWood, 80280, InOrder = true)]
public partial class GoldThreeTorch : TorchWood
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.TryGetComponent<Bullet>(out var bullet) && !bullet.dying && !bullet.fromEnermy
            && !ReferenceEquals(bullet.torchWood, this) && bullet.theBulletRow == thePlantRow
            && bullet.theBulletType is not (BulletType.Bullet_silverCoin or BulletType.Bullet_goldCoin)
            && bullet.moveWay is BulletMoveWay.MoveRight or BulletMoveWay.Three_up or BulletMoveWay.Three_down
                or BulletMoveWay.Left or BulletMoveWay.Right_free or BulletMoveWay.MoveRight2)
        {
            FireBullet(bullet);
        }
    }

    // Its own strengthening: its coins grow with the player's money.
    const int Tycoon = 1;

    /// <summary>The shot dies and its damage and speed go into three coins.</summary>
    public void FireBullet(Bullet bullet)
    {
        bullet.Die();
        float d = bullet.damage;
        float speed = bullet.normalSpeed;
        float f = 0.5f;
        if (KindUpgrades.UpgradedNow(PlantType.GoldThreeTorch, Tycoon) && Lawn is { } board)
        {
            f = 0.5f * (1f + board.Purse.theMoney * 0.01f / 1000f);
        }
        int rows = Lawn?.rowNum ?? 5;
        if (thePlantRow == 0)
        {
            SetBullet(thePlantRow, BulletType.Bullet_silverCoin, f * d, speed, BulletMoveWay.MoveRight, 0.5f);
        }
        else
        {
            SetBullet(thePlantRow - 1, BulletType.Bullet_silverCoin, f * d, speed, BulletMoveWay.Three_up, 0f);
        }
        if (thePlantRow == rows - 1)
        {
            SetBullet(thePlantRow, BulletType.Bullet_silverCoin, f * d, speed, BulletMoveWay.MoveRight, 0.5f);
        }
        else
        {
            SetBullet(thePlantRow + 1, BulletType.Bullet_silverCoin, f * d, speed, BulletMoveWay.Three_down, 0f);
        }
        SetBullet(thePlantRow, BulletType.Bullet_goldCoin, 2f * f * d, speed, BulletMoveWay.MoveRight, 0f);
    }

    /// <summary>A coin at the shooting point moved right by <paramref name="offset"/>, marked with this torch.</summary>
    public Bullet? SetBullet(int theRow, BulletType theBulletType, float theDamage, float speed, BulletMoveWay theMoveWay, float offset)
    {
        var at = shoot != null ? shoot.position : transform.position;
        var coin = Lawn.BulletFactory?.SetBullet(at.X + offset, at.Y, theRow, theBulletType, theMoveWay, false);
        if (coin == null)
        {
            return null;
        }
        coin.Damage = (int)theDamage;
        coin.torchWood = this;
        coin.goldMagneted = true;
        coin.goldThreeTorch = true;
        coin.normalSpeed = speed;
        coin.fromType = thePlantType;
        return coin;
    }
}
