namespace Lawnguard;

/// <summary>
/// The emerald umbrella: a super umbrella whose limits are doubled (gold below 20 %, silver below 50 %), which
/// takes a hit divided by its level + 1, and which catches the player's lobs aimed at it and sends them on, twice
/// as strong, at the nearest zombie, dropping a silver coin each time. Under 人工智能 it fires its super skill by
/// itself when a zombie comes near.
/// </summary>
[PlantFacts(PlantType.EmeraldUmbrella, SuperSkillCost = 1000, Bite = PlantBite.Garlic, ShowsHud = "MoneyBank")]
[PlantKind(PlantType.EmeraldUmbrella)]
[MixRecipe(PlantType.EmeraldUmbrella, PlantType.SuperUmbrella, PlantType.CabbageUmbrella, 10230)]
[MixRecipe(PlantType.EmeraldUmbrella, PlantType.RedEmeraldUmbrella, PlantType.Cabbagepult, 80150, InOrder = true)]
public partial class EmeraldUmbrella : SuperUmbrella
{
    // Its own strengthenings: a returned shot four times as hard; it converts the shots around it.
    const int FourfoldReturn = 1, ConvertsAround = 2;

    /// <summary>The relaunched lob's flight time.</summary>
    public const float FlightSeconds = 0.5f;

    protected override bool CatchesPlayerLobs => true;

    protected override void SendOn(Bullet bullet) => AdjustBulletSpeed(bullet);

    /// <summary>The caught lob flies on at the nearest zombie, leading it; with none it goes straight up.</summary>
    public void AdjustBulletSpeed(Bullet bullet)
    {
        var target = UmbrellaSearchZombie();
        if (target == null || !target.col.Exists())
        {
            bullet.Vx = 0f;
            bullet.Vy = 10f;
            bullet.detaVy = Physics2D.gravity.Y * -1.5f;
            return;
        }
        var at = bullet.transform.position;
        var arc = Lawnf.CalculateProjectileWithSpeed(new Vector2(at.X, at.Y), target.Velocity, target.ColliderPosition, FlightSeconds);
        bullet.Vx = arc[1];
        bullet.Vy = arc[2];
        bullet.detaVy = -arc[3];
        ReinforceBullet(bullet, target.theZombieRow);
    }

    /// <summary>The nearest zombie within a row (two in a pot or on shooting boards) that a lob may aim at.</summary>
    public Zombie? UmbrellaSearchZombie()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        var reach = (rows: InPot || lawn.rules.Lawn.ShootingRange ? 2 : 1, x: transform.position.X, self: this);
        var best = ZombieLists.Nearest(lawn.zombieArray, reach, static (zombie, reach) =>
            Math.Abs(zombie.theZombieRow - reach.self.thePlantRow) > reach.rows || zombie.transform.position.X > reach.self.vision
                || !Thrower.ThrowSearchZombie(zombie)
                ? float.PositiveInfinity : Math.Abs(zombie.transform.position.X - reach.x));
        targetZombie = best;
        return best;
    }

    /// <summary>Twice the damage (four times with 弹射起步), the target's row, a sun for a sun cabbage, and a silver coin.</summary>
    public void ReinforceBullet(Bullet bullet, int row)
    {
        bullet.Damage = (int)Math.Min(bullet.Damage * (KindUpgrades.UpgradedNow(PlantType.EmeraldUmbrella, FourfoldReturn) ? 4L : 2L), int.MaxValue);
        bullet.umbrellaed = true;
        bullet.theBulletRow = row;
        var at = bullet.transform.position;
        if (bullet.theBulletType == BulletType.Bullet_sunCabbage)
        {
            bullet.board.ItemFactory?.SetCoin(0, 0, (int)ItemType.LittleSun, 0, at);
        }
        if (Lawn is { } lawn && lawn.Purse.theMoney < lawn.Purse.maxMoney)
        {
            lawn.ItemFactory?.SetCoin(0, 0, (int)ItemType.SilverCoin, 0, at);
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (KindUpgrades.UpgradedNow(PlantType.EmeraldUmbrella, ConvertsAround) && flashCountDown == 0f)
        {
            ConvertUpdate();
        }
    }

    /// <summary>A zombie near it fires the super skill.</summary>
    public void ConvertUpdate()
    {
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y + 0.5f), 2f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1
                && (zombie.theStatus == ZombieStatus.Polo_bigJump || SearchUniqueZombie(zombie))
                && !TypeMgr.IsDriverZombie(zombie.theZombieType) && SuperSkill())
            {
                return;
            }
        }
    }

    public override void ConvertZombie(Zombie zombie, float goldRatio, float silverRatio) =>
        base.ConvertZombie(zombie, goldRatio * 2f, silverRatio * 2f);

    public override int GetDamage(int damage) => base.GetDamage(damage / (theLevel + 1));

    /// <summary>The first other emerald umbrella of its row from its own column rightwards.</summary>
    public EmeraldUmbrella? GetEmeraldUmbrella()
    {
        if (Lawn is not { } lawn)
        {
            return null;
        }
        for (int column = thePlantColumn; column < lawn.columnNum; column++)
        {
            foreach (var plant in Lawnf.Get1x1Plants(column, thePlantRow))
            {
                if (plant is EmeraldUmbrella other && other != this)
                {
                    return other;
                }
            }
        }
        return null;
    }
}
