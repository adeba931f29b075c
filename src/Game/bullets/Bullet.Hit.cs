namespace Lawnguard;

// The contact road: which touched zombie or plant a bullet hits, the base hit and its sound, the umbrella
// rebound, the dream-board relay, the cabbage-fume catch and the fire splash.
public partial class Bullet
{
    /// <summary>Radius of a fire splash around the bullet.</summary>
    public const float FireSplashRadius = 1f;

    /// <summary>A fire splash deals at most this share of the damage to each neighbour.</summary>
    public const float FireSplashCap = 0.33f;

    /// <summary>Flight time of a lob sent back to a cabbage fume.</summary>
    public const float ThrowBackFlightTime = 0.5f;

    static readonly List<Collider2D> s_splashColliders = ScratchLists.List<Collider2D>();

    // Lists of zombies being hit, kept for reuse: a hit may end a zombie whose callbacks shoot again.
    /// <summary>An empty list of zombies to fill; give it back with <see cref="ReturnZombieList"/>.</summary>
    protected static List<Zombie> RentZombieList() => ZombieLists.Rent();

    protected static void ReturnZombieList(List<Zombie> list) => ZombieLists.Return(list);

    /// <summary>
    /// The base contact handler. Tracking ways hit through their helper instead; zombie-side bullets (and every
    /// bullet on a dream board) test the plants they touch, all others the zombies.
    /// </summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (hit || IsTrackingWay(moveWay))
        {
            return;
        }
        var lawn = Lawn;
        if ((fromEnermy || BoardRules.Of(lawn).ShotsMayMeetPlants) && other.TryGetComponent<Plant>(out var plant))
        {
            CheckPlant(plant);
        }
        else if (other.TryGetComponent<Zombie>(out var zombie))
        {
            CheckZombie(zombie);
        }
    }

    /// <summary>Whether the touched zombie is hit, by the bullet's side, the zombie's status and the way's row rule.</summary>
    public virtual void CheckZombie(Zombie zombie)
    {
        if (fromEnermy)
        {
            if (zombie.isMindControlled && zombie.theZombieRow == theBulletRow && !OutOfReachOfZombieShots(zombie.theStatus))
            {
                HitZombie(zombie);
            }
            return;
        }
        if (zombie.IsGiantBoss)
        {
            // The giant boss spans the lawn: any plant shot meets it unless it is out of reach.
            if (zombie.theStatus != ZombieStatus.Boss)
            {
                hit = true;
                HitZombie(zombie);
            }
            return;
        }
        if (zombie.isMindControlled || zombie.theHealth < 1 || !HitZombieCondition(zombie.theStatus))
        {
            return;
        }
        int row = theBulletRow, zombieRow = zombie.theZombieRow;
        bool inRow = moveWay switch
        {
            BulletMoveWay.Free or BulletMoveWay.Right_free => blackHole == null,
            BulletMoveWay.Throw => zombie.targetCorner != null
                ? Lawnf.InRange(row, zombieRow, zombie.targetCorner.theRow)
                : row == zombieRow,
            BulletMoveWay.Sin => Math.Abs(zombieRow - row) <= 1,
            _ => row == zombieRow,
        };
        if (!inRow)
        {
            return;
        }
        hit = true;
        HitZombie(zombie);
        if (moveWay == BulletMoveWay.Throw && dying)
        {
            OnThrowHit();
        }
    }

    static bool OutOfReachOfZombieShots(ZombieStatus status) => status is ZombieStatus.Snokle_inWater
        or ZombieStatus.Flying or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump or ZombieStatus.Boss
        or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake;

    /// <summary>
    /// Whether a plant-side bullet of this way can hit a zombie in the status: jumping, digging, rising, flying
    /// imps and the out-of-reach boss never; flying and submerged zombies by way.
    /// </summary>
    public bool HitZombieCondition(ZombieStatus theZombieStatus)
    {
        if (theZombieStatus is ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump or ZombieStatus.Miner_digging
            or ZombieStatus.Miner_rising or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss)
        {
            return false;
        }
        bool flying = theZombieStatus == ZombieStatus.Flying;
        bool underWater = theZombieStatus == ZombieStatus.Snokle_inWater;
        return moveWay switch
        {
            BulletMoveWay.Jump or BulletMoveWay.Roll or BulletMoveWay.Throw or BulletMoveWay.Quick_throw => !flying,
            BulletMoveWay.MoveRight or BulletMoveWay.Free or BulletMoveWay.Puff or BulletMoveWay.Three_up
                or BulletMoveWay.Three_down or BulletMoveWay.Left or BulletMoveWay.Right_free
                or BulletMoveWay.Split_left or BulletMoveWay.Sin or BulletMoveWay.MoveRight2 => !flying && !underWater,
            BulletMoveWay.Track or BulletMoveWay.Convolute or BulletMoveWay.Freefly => !underWater,
            BulletMoveWay.Fly or BulletMoveWay.Fly2 or BulletMoveWay.Track_air_singleRow => flying,
            _ => true,
        };
    }

    /// <summary>
    /// Whether the touched plant is hit. On dream boards pea and puff shots relay through shooters; zombie shots
    /// meet plants of their row, lobs give way to umbrellas, straight shots fly over short plants, bounce off
    /// working melon and red emerald umbrellas, and hit the pumpkin before the plant inside.
    /// </summary>
    public virtual void CheckPlant(Plant plant)
    {
        var lawn = Lawn;
        if (BoardRules.Of(lawn).ShotsMayMeetPlants && !fromEnermy
            && theBulletType is BulletType.Bullet_pea or BulletType.Bullet_puff
            && plant is Shooter shooter && !shooter.isShort)
        {
            HitPlantInDream(shooter);
            return;
        }
        if (!fromEnermy)
        {
            return;
        }
        if ((moveWay != BulletMoveWay.Free && plant.thePlantRow != theBulletRow) || plant is EndoFlame)
        {
            return;
        }
        if (moveWay == BulletMoveWay.Throw)
        {
            if (TryUmbrellaBlock(plant))
            {
                return;
            }
            hit = true;
            HitPlant(plant);
            return;
        }
        if (plant.isShort && moveWay != BulletMoveWay.Quick_throw)
        {
            return;
        }
        hit = true;
        if (plant is RedEmeraldUmbrella or MelonUmbrella && AnimationRuns(plant))
        {
            Rebound(plant);
            return;
        }
        var target = plant.Pumpkin is { isShort: false } pumpkin ? pumpkin : plant;
        HitPlant(target);
    }

    // The first running umbrella of the 3 × 3 cells around the plant takes the lob; else a blover umbrella on the
    // plant's own cell.
    bool TryUmbrellaBlock(Plant plant)
    {
        for (int column = plant.thePlantColumn - 1; column <= plant.thePlantColumn + 1; column++)
        {
            for (int row = plant.thePlantRow - 1; row <= plant.thePlantRow + 1; row++)
            {
                foreach (var near in Lawnf.CellPlants(column, row))
                {
                    if (near is Umbrellaleaf umbrella && umbrella.Exists() && AnimationRuns(umbrella))
                    {
                        umbrella.Block(this);
                        return true;
                    }
                }
            }
        }
        foreach (var own in Lawnf.CellPlants(plant.thePlantColumn, plant.thePlantRow))
        {
            if (own is BloverUmbrella blover && blover.Exists())
            {
                blover.Block(this);
                return true;
            }
        }
        return false;
    }

    static bool AnimationRuns(Plant plant) => plant.anim != null && plant.anim.speed != 0f;

    /// <summary>
    /// An umbrella sends a zombie shot back: it becomes a plant shot flying the other way, strong shots hurt the
    /// umbrella, an umbrella pot doubles the damage, and the umbrella shows its block.
    /// </summary>
    public void Rebound(Plant plant)
    {
        MoveWay = moveWay is BulletMoveWay.Left or BulletMoveWay.Quick_throw ? BulletMoveWay.MoveRight : BulletMoveWay.Left;
        fromEnermy = false;
        if (LayerMaskMgr.BulletLayer > 0)
        {
            gameObject.layer = LayerMaskMgr.BulletLayer;
        }
        hit = false;
        switch (theBulletType)
        {
            case BulletType.Bullet_superCherry:
            case BulletType.Bullet_doom_ulti:
                Damage = 1000;
                HurtUmbrella(plant, 200);
                break;
            case BulletType.Bullet_doom:
            case BulletType.Bullet_snowBall:
                HurtUmbrella(plant, 50);
                break;
            case BulletType.Bullet_doom_big:
                HurtUmbrella(plant, 600);
                break;
        }
        if (plant.PotType == PlantType.UmbrellaPot)
        {
            Damage = Saturate(2.0 * Damage);
        }
        if (plant is Umbrellaleaf umbrella)
        {
            if (!umbrella.blocking)
            {
                umbrella.anim?.SetTrigger("block2");
                umbrella.blocking = true;
            }
            if (umbrella is MelonUmbrella melon)
            {
                melon.storgedDamage = (int)Math.Clamp((long)melon.storgedDamage + Damage, int.MinValue, int.MaxValue);
            }
        }
    }

    static void HurtUmbrella(Plant plant, int damage)
    {
        plant.TakeDamage(damage, Plant.DamageType.Default);
        plant.FlashOnce();
    }

    /// <summary>
    /// On a dream board a pea or puff touching another shooter makes it fire at once, up and down as well for the
    /// kinds with more barrels; the touching shot ends either way. The shooter that fired it is passed untouched.
    /// </summary>
    public void HitPlantInDream(Shooter shooter)
    {
        if (ReferenceEquals(shooter, from))
        {
            return;
        }
        if (shooter.dreamTime == 0f)
        {
            shooter.dreamTime = 2f * Time.fixedDeltaTime;
            var shot = shooter.AnimShoot();
            if (shot != null)
            {
                shot.from = shooter;
                shot.transform.Translate(0.2f, 0f);
                var type = shooter.thePlantType;
                if (AllowUp(type))
                {
                    RelayShot(shot, shooter, 90f);
                }
                if (AllowDown(type))
                {
                    RelayShot(shot, shooter, -90f);
                }
            }
        }
        Die();
    }

    static void RelayShot(Bullet shot, Shooter shooter, float angle)
    {
        var p = shot.transform.position;
        var extra = shot.board.BulletFactory?.SetBullet(p.X - 0.5f, p.Y, shot.theBulletRow, shot.theBulletType,
            BulletMoveWay.Free, shot.fromEnermy);
        if (extra == null)
        {
            return;
        }
        extra.damage = shot.damage;
        extra.fromType = shot.fromType;
        extra.from = shooter;
        Rotate(extra.gameObject, angle);
    }

    /// <summary>The kinds whose relayed shot also goes up.</summary>
    public static bool AllowUp(PlantType type) => type is PlantType.DoubleShooter or PlantType.GatlingPea;

    /// <summary>The kinds whose relayed shot also goes down.</summary>
    public static bool AllowDown(PlantType type) => type == PlantType.GatlingPea;

    /// <summary>Turns an object about z while its ground shadow stays where and how it was in the world.</summary>
    public static void Rotate(GameObject obj, float angle)
    {
        var shadow = obj.GetComponent<GroundShadow>();
        var keep = shadow?.position;
        var keepAngle = shadow?.angle;
        obj.transform.Rotate(angle);
        if (shadow != null)
        {
            shadow.position = keep!.Value;
            shadow.angle = keepAngle!.Value;
        }
    }

    /// <summary>
    /// After a lob has hit and ended: the left-most idle cabbage fume of the row, if it stands left of the hit,
    /// gets a copy lobbed back to it, which hits nothing on the way.
    /// </summary>
    public void OnThrowHit()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        CabbageFume? catcher = null;
        foreach (var plant in lawn.boardEntity.plantArray)
        {
            if (plant is CabbageFume fume && fume.Exists() && fume.thePlantRow == theBulletRow
                && fume.theStatus == PlantStatus.Defalut
                && (catcher == null || fume.thePlantColumn < catcher.thePlantColumn))
            {
                catcher = fume;
            }
        }
        var p = transform.position;
        if (catcher == null || catcher.thePlantColumn >= Mouse.GetColumnFromX(p.X))
        {
            return;
        }
        var back = board.BulletFactory?.SetBullet(p.X, p.Y, catcher.thePlantRow, theBulletType, BulletMoveWay.Throw);
        if (back == null)
        {
            return;
        }
        back.targetPlant = catcher;
        back.damage = damage;
        back.hit = true;
        catcher.anim?.SetTrigger("shoot");
        catcher.theStatus = PlantStatus.Raised;
        var aim = catcher.shoot != null ? catcher.shoot.position : catcher.transform.position;
        var arc = Lawnf.CalculateProjectileWithSpeed(new Vector2(p.X, p.Y), Vector2.Zero, new Vector2(aim.X, aim.Y),
            ThrowBackFlightTime);
        back.Vx = arc[1];
        back.Vy = arc[2];
        back.detaVy = -arc[3];
    }

    /// <summary>The base hit: normal damage credited to the kind, the hit sound, the end.</summary>
    public virtual void HitZombie(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.Normal, Damage, fromType, false);
        PlaySound(zombie);
        Die();
    }

    /// <summary>A zombie-side bullet hits a plant; the kinds say how.</summary>
    public virtual void HitPlant(Plant plant)
    {
    }

    /// <summary>The hit sound by what the zombie wears or is: metal, a splat, or a splat and plastic.</summary>
    public void PlaySound(Zombie zombie)
    {
        if (moveWay != BulletMoveWay.Throw)
        {
            switch (zombie.theSecondArmorType)
            {
                case Zombie.SecondArmorType.Door:
                case Zombie.SecondArmorType.Ladder:
                case Zombie.SecondArmorType.SnowShield:
                case Zombie.SecondArmorType.Protal:
                case Zombie.SecondArmorType.RedLadder:
                    PlayMetal();
                    return;
                case Zombie.SecondArmorType.Paper:
                    PlaySplat();
                    return;
            }
        }
        switch (zombie.theFirstArmorType)
        {
            case Zombie.FirstArmorType.Bucket:
            case Zombie.FirstArmorType.Doll:
            case Zombie.FirstArmorType.BucketNut:
            case Zombie.FirstArmorType.IronBalloon:
                PlayMetal();
                return;
            case Zombie.FirstArmorType.Cone:
            case Zombie.FirstArmorType.FootballHelmet:
            case Zombie.FirstArmorType.TallNutFootball:
                PlaySplat();
                services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.PlasticHit : SoundType.PlasticHit2, 0.5f, 1f);
                return;
            case Zombie.FirstArmorType.WallNut:
            case Zombie.FirstArmorType.TallNut:
            case Zombie.FirstArmorType.Balloon:
                PlaySplat();
                return;
        }
        if (IsMetalZombie(zombie.theZombieType))
        {
            PlayMetal();
        }
        else
        {
            PlaySplat();
        }
    }

    static bool IsMetalZombie(ZombieType type) => type is ZombieType.SubmarineZombie or ZombieType.DriverZombie
        or ZombieType.SuperDriver or ZombieType.KirovZombie or ZombieType.IronGargantuar
        or ZombieType.IronRedGargantuar or ZombieType.MachineNutZombie or ZombieType.ZombieBoss
        or ZombieType.ZombieBoss2 or ZombieType.LevatationZombie or ZombieType.SuperSubmarine
        or ZombieType.JacksonDriver or ZombieType.SuperKirov or ZombieType.SuperBombThrower
        or ZombieType.SuperMachineNutZombie or ZombieType.UltimateMachineNutZombie or ZombieType.UltimateKirovZombie
        or ZombieType.UltimateJacksonDriver or ZombieType.UltimateImpKing or ZombieType.SuperLevatation
        or ZombieType.CherrySubmarine or ZombieType.MachineLevatation or ZombieType.Submarine_a
        or ZombieType.Submarine_b or ZombieType.Submarine_b2 or ZombieType.Submarine_c or ZombieType.Submarine_c2
        or ZombieType.Driver_a or ZombieType.Driver_b or ZombieType.Driver_c or ZombieType.Kirov_a
        or ZombieType.Kirov_b or ZombieType.Kirov_c;

    /// <summary>One of the three splat sounds.</summary>
    protected static void PlaySplat() => Services.App.PlaySplat();

    static void PlayMetal() =>
        Services.App.PlaySound(Random.Range(0, 2) == 0 ? SoundType.ShieldHit : SoundType.ShieldHit2, 0.5f, 1f);

    /// <summary>The bullet ends on the ground with a splat.</summary>
    public virtual void HitLand()
    {
        hit = true;
        PlaySplat();
        Die();
    }

    /// <summary>The bullet is stopped by a blocking object.</summary>
    public virtual void HitBlock() => HitLand();

    /// <summary>A hit repeated every physics step while a pirouetting bullet touches the zombie.</summary>
    public virtual void KeepHiting(Zombie zombie) => zombie.TakeDamage(DmgType.NormalAll, Damage, fromType, false);

    /// <summary>The contact test of the homing ways: only the bullet's own target, while it can be hit.</summary>
    public virtual void TrackZombie(Zombie zombie)
    {
        if (CanTrackHit(zombie))
        {
            hit = true;
            HitZombie(zombie);
            Die();
        }
    }

    /// <summary>As <see cref="TrackZombie"/>, for a target in the bullet's own row only.</summary>
    public void TrackZombieSingleRow(Zombie zombie)
    {
        if (zombie.theZombieRow == theBulletRow && CanTrackHit(zombie))
        {
            hit = true;
            HitZombie(zombie);
            Die();
        }
    }

    bool CanTrackHit(Zombie zombie) => ReferenceEquals(zombie, targetZombie) && !zombie.isMindControlled
        && zombie.theHealth >= 1 && zombie.theStatus is not (ZombieStatus.Dying or ZombieStatus.Snokle_inWater
            or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Boss or ZombieStatus.Bungi_wating
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);

    /// <summary>
    /// A fire hit: the damage (through the carried armour on a shot flying left), warmth when asked, and a splash
    /// on the neighbours where the zombie allows one; then the end.
    /// </summary>
    public void FireZombie(Zombie zombie, bool warm)
    {
        var kind = moveWay == BulletMoveWay.Left ? DmgType.Shieldless : DmgType.Normal;
        zombie.TakeDamage(kind, Damage, fromType, false);
        if (warm)
        {
            WarmUp(zombie);
            if (AllowSputter(zombie))
            {
                services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
                PlacedParticle(ParticleType.Fire, zombie.theZombieRow);
                FireOtherZombie(zombie, true);
            }
            else
            {
                PlaySound(zombie);
            }
        }
        else if (AllowSputter(zombie))
        {
            FireOtherZombie(zombie, false);
        }
        Die();
    }

    // Fire takes cold, freeze and poison away.
    static void WarmUp(Zombie zombie)
    {
        zombie.Warm();
        if (BoardRules.Of(zombie.Lawn).Hits.WarmingSetsAlight(zombie))
        {
            zombie.SetJalaed();
        }
    }

    /// <summary>False for zombies behind shields, machines and vehicles, and in statuses a splash cannot reach.</summary>
    public static bool AllowSputter(Zombie zombie)
    {
        if (zombie.theSecondArmorType is Zombie.SecondArmorType.Door or Zombie.SecondArmorType.Ladder
            or Zombie.SecondArmorType.SnowShield or Zombie.SecondArmorType.Protal or Zombie.SecondArmorType.RedLadder)
        {
            return false;
        }
        if (zombie.theZombieType is ZombieType.SubmarineZombie or ZombieType.DriverZombie or ZombieType.SuperDriver
            or ZombieType.CatapultZombie or ZombieType.IronGargantuar or ZombieType.IronRedGargantuar
            or ZombieType.MachineNutZombie or ZombieType.ZombieBoss or ZombieType.ZombieBoss2
            or ZombieType.CherryCatapultZombie or ZombieType.SuperSubmarine or ZombieType.JacksonDriver
            or ZombieType.SuperMachineNutZombie or ZombieType.DrownpultZombie or ZombieType.UltimateMachineNutZombie
            or ZombieType.UltimateKirovZombie or ZombieType.UltimateJacksonDriver or ZombieType.UltimateImpKing
            or ZombieType.CherrySubmarine or ZombieType.Submarine_a or ZombieType.Submarine_b
            or ZombieType.Submarine_b2 or ZombieType.Submarine_c or ZombieType.Submarine_c2 or ZombieType.Driver_a
            or ZombieType.Driver_b or ZombieType.Driver_c or ZombieType.Drownpult_a or ZombieType.Drownpult_b
            or ZombieType.Drownpult_c)
        {
            return false;
        }
        return zombie.theStatus is not (ZombieStatus.Snokle_inWater or ZombieStatus.Flying
            or ZombieStatus.Miner_digging or ZombieStatus.Polo_bigJump or ZombieStatus.Bungi_wating
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);
    }

    /// <summary>
    /// The fire splash on the zombies of the bullet's row within reach of the bullet, the target excepted: a cherry
    /// shares its full damage with each; any other kind shares it out, at least 1 and at most a third each.
    /// </summary>
    public void FireOtherZombie(Zombie targetZombie, bool warm)
    {
        var p = transform.position;
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), FireSplashRadius, s_splashColliders, zombieLayer);
        var splashed = RentZombieList();
        foreach (var collider in s_splashColliders)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !ReferenceEquals(z, targetZombie)
                && z.theZombieRow == theBulletRow && !z.isMindControlled && AllowSputter(z) && !ZombieLists.Holds(splashed, z))
            {
                splashed.Add(z);
            }
        }
        s_splashColliders.Clear();
        if (splashed.Count == 0)
        {
            ReturnZombieList(splashed);
            return;
        }
        int share = damage;
        if (theBulletType != BulletType.Bullet_cherry)
        {
            share = Math.Max(damage / splashed.Count, 1);
            int cap = Saturate(FireSplashCap * (double)damage);
            if (share > cap)
            {
                share = cap;
            }
        }
        foreach (var z in splashed)
        {
            z.TakeDamage(DmgType.Normal, share, fromType, false);
            if (warm)
            {
                WarmUp(z);
            }
        }
        ReturnZombieList(splashed);
    }

    /// <summary>Asked by a falling cannon shell every step; true ends it at once. False in the base.</summary>
    public virtual bool CannonEffect() => false;

    /// <summary>A jumping bullet touches the ground: a splash on water.</summary>
    public virtual void JumpLand()
    {
        var lawn = Lawn;
        var p = transform.position;
        if (lawn != null && lawn.GetBoxType(Mouse.GetColumnFromX(p.X), theBulletRow) == BoxType.Water)
        {
            lawn.Particles?.SetParticle(ParticleType.WaterSplats, new Vector2(p.X, p.Y), theBulletRow);
        }
    }
}
