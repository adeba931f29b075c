namespace Lawnguard;

/// <summary>A squash for the water; it leaps and sinks like the plain one.</summary>
public partial class SeaSquash : Squash
{
}

/// <summary>A squash with a wider search.</summary>
public partial class PotatoSquash : Squash
{
    public override Vector2 Range => new(4f, 4f);
}

/// <summary>A squash that lands with a cherry blast.</summary>
public partial class CherrySquash : Squash
{
    public override Vector2 Range => new(8f, 8f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        var foot = FootPoint;
        Lawn?.boardAction.CreateCherryExplode(new Vector2(foot.X, foot.Y - 0.5f), thePlantRow, CherryBombType.Normal,
            attackDamage, thePlantType, null, true);
    }
}

/// <summary>A squash that lands with a doom blast on its cell.</summary>
public partial class DoomSquash : Squash
{
    public override Vector2 Range => new(8f, 8f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        Lawn?.boardAction.SetDoom(Mouse.GetColumnFromX(FootPoint.X), thePlantRow, true, false, Vector2.Zero, attackDamage,
            0, null, true, thePlantType);
    }
}

/// <summary>A squash that lands with a fire line along its row.</summary>
public partial class JalaSquash : Squash
{
    public override Vector2 Range => new(8f, 8f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        Lawn?.boardAction.CreateFireLine(thePlantRow, attackDamage, false, false, true, null, thePlantType);
    }
}

/// <summary>A squash that hypnotises what it lands on; only zombies immune to that are crushed.</summary>
public partial class HypnoSquash : Squash
{
    public override void ActionOnZombie(Zombie zombie)
    {
        zombie.SetMindControl(0);
        if (!zombie.isMindControlled)
        {
            base.ActionOnZombie(zombie);
        }
    }
}

/// <summary>
/// A squash that lands with a doom, a nuclear cloud, a radiation zone and a ring of shots. The longer it waited
/// before leaping, the shorter its radiation lasts.
/// </summary>
public partial class NuclearSquash : Squash
{
    /// <summary>Seconds of waiting that shorten the radiation the most.</summary>
    public const float FullWait = 30f;

    /// <summary>Seconds the radiation loses at most.</summary>
    public const float MostShortening = 7f;

    public ObjectTemplate? radiationPrefab;

    public override Vector2 Range => new(8f, 8f);

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = FullWait;
        radiationPrefab ??= FamilyArt.RadiationTemplate;
    }

    /// <summary>How much shorter its radiation lasts, from how long it has waited.</summary>
    public float RadiationShortening => MostShortening * Math.Clamp(1f - attributeCountdown / FullWait, 0f, 1f);

    public override void AttackZombie()
    {
        base.AttackZombie();
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        var foot = FootPoint;
        lawn.boardAction.SetDoom(Mouse.GetColumnFromX(foot.X), thePlantRow, true, false, Vector2.Zero, attackDamage, 0, null, false,
            thePlantType);
        Doom.SetDoom(lawn, new Vector3(foot.X, foot.Y - 0.5f, foot.Z), DoomType.Nuclear, null, true);
        NuclearFallout.LeaveRadiation(radiationPrefab, lawn, transform.position, attackDamage, RadiationShortening);
        NuclearFallout.Ring(new Vector2(foot.X, foot.Y + 0.5f), thePlantRow, attackDamage, thePlantType);
    }
}

/// <summary>A squash that bursts into three rings of peas where it lands.</summary>
public partial class PeaSquash : Squash
{
    public const int Directions = 36;

    public const int Rings = 3;

    /// <summary>Each pea carries this share of the squash's damage.</summary>
    public const int DamageShare = 90;

    public override void AttackZombie()
    {
        base.AttackZombie();
        var bullets = CreateBullet.Instance;
        if (bullets == null)
        {
            return;
        }
        var foot = FootPoint;
        for (int i = 0; i < Directions; i++)
        {
            for (int j = 0; j < Rings; j++)
            {
                var pea = bullets.SetBullet(foot.X, foot.Y - 0.7f, thePlantRow, BulletType.Bullet_pea, BulletMoveWay.Free);
                if (pea == null)
                {
                    continue;
                }
                Bullet.Rotate(pea.gameObject, 10f * i - 90f);
                pea.normalSpeed += j;
                pea.damage = attackDamage / DamageShare;
                pea.fromType = thePlantType;
            }
        }
    }
}

/// <summary>A squash that lands with a burst of ice, hurting and freezing the zombies around it.</summary>
public partial class IceSquash : Squash
{
    public const float BurstRadius = 2f;

    public const float FreezeSeconds = 4f;

    public override void AttackZombie()
    {
        base.AttackZombie();
        var foot = FootPoint;
        var at = new Vector2(foot.X, foot.Y - 0.7f);
        if (GameAPP.particlePrefab.Length > (int)ParticleType.IceBallExplode)
        {
            CreateParticle.SetParticle((int)ParticleType.IceBallExplode, new Vector3(at, 0f), thePlantRow);
        }
        foreach (var hit in Physics2D.OverlapCircleAll(at, BurstRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled
                && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1 && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.TakeDamage(DmgType.NormalAll, attackDamage / 3, thePlantType, false);
                zombie.SetFreeze(FreezeSeconds, 0);
            }
        }
    }
}

/// <summary>
/// A squash that swallows the first small zombie it lands on and, having eaten, plants a new one of its kind where
/// it came down.
/// </summary>
public partial class ChomperSquash : Squash
{
    public override Vector2 Range => new(4f, 4f);

    // It only leaps forward, at zombies past its own column.
    protected override bool Accepts(Zombie zombie) => zombie.Column > thePlantColumn;

    public override void ActionOnZombie(Zombie zombie)
    {
        if (theStatus != PlantStatus.Raised && !TypeMgr.IsGargantuar(zombie.theZombieType))
        {
            zombie.Die(2);
            GameAPP.PlaySound(SoundType.BigChomp, 0.5f);
            theStatus = PlantStatus.Raised;
            return;
        }
        base.ActionOnZombie(zombie);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        if (reason == DieReason.ByShovel || theStatus != PlantStatus.Raised || lawn == null || thePlantColumn >= lawn.columnNum - 1)
        {
            return;
        }
        CreatePlant.Instance?.SetPlant(Lawnf.GetColumnFromX(transform.position.X), thePlantRow, PlantType.ChomperSquash, null, default,
            false, true);
    }
}

/// <summary>
/// A squash that, when it is gone, buys a new one of its kind where it came down for a little more sun each
/// generation; without the sun (or a free cell) it leaves two suns.
/// </summary>
public partial class SunSquash : Squash
{
    public const int SunsLeft = 2;

    public override void Awake()
    {
        base.Awake();
        attributeCount = 1;
    }

    /// <summary>Sun the next generation costs.</summary>
    public int ReplantCost => 25 * attributeCount + 25;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var lawn = Lawn;
        if (reason != DieReason.ByShovel && lawn != null && lawn.theSun >= ReplantCost
            && CreatePlant.Instance?.SetPlant(Lawnf.GetColumnFromX(transform.position.X), thePlantRow, PlantType.SunSquash, null, default,
                false, true) is SunSquash next)
        {
            next.attributeCount = attributeCount + 1;
            lawn.UseSun(ReplantCost);
            return;
        }
        var items = CreateItem.Instance;
        for (int i = 0; i < SunsLeft && items != null; i++)
        {
            items.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0, transform.position);
        }
    }
}

/// <summary>
/// A squash that crushes quietly and, when its landing is over, pays out cards by what it crushed: squash cards,
/// a jalapeno squash card for a big crush, or its own card back when it crushed nothing.
/// </summary>
public partial class Squalour : Squash
{
    /// <summary>Set on its alternative looks: it lands one unit short and crushes one unit ahead.</summary>
    public bool skin;

    public int squashCount;

    public bool squashed;

    public override void Awake()
    {
        base.Awake();
        skin |= transform.Find("Body/Neck/Head/Skin") != null;
    }

    public override void Sound() { }

    public override void ActionOnZombie(Zombie zombie)
    {
        base.ActionOnZombie(zombie);
        squashed = true;
        squashCount++;
    }

    protected override Vector2 Landing(float x, float y, bool hasTarget) => skin ? new(x - 1f, y) : base.Landing(x, y, hasTarget);

    public override void AttackZombie()
    {
        if (!skin)
        {
            base.AttackZombie();
            return;
        }
        transform.position += new Vector3(1f, 0f, 0f);
        base.AttackZombie();
        transform.position -= new Vector3(1f, 0f, 0f);
    }

    public override void AnimSquashOver() => LourDie();

    /// <summary>The end of its landing: the cards it earned, then it is gone.</summary>
    public void LourDie()
    {
        var lawn = Lawn;
        var factory = CreatePlant.Instance;
        if (GameAPP.developerMode && lawn != null && factory != null)
        {
            factory.SetPlant(thePlantColumn, thePlantRow, PlantType.Squalour, null, default, true, true);
            for (int c = thePlantColumn - 1; c <= thePlantColumn + 1; c++)
            {
                for (int r = thePlantRow - 1; r <= thePlantRow + 1; r++)
                {
                    if (c >= 0 && c < lawn.columnNum && r >= 0 && r < lawn.rowNum)
                    {
                        factory.SetPlant(c, r, PlantType.JalaSquash, null, default, true, true);
                    }
                }
            }
        }
        var foot = FootPoint;
        var at = new Vector2(foot.X, foot.Y - 0.5f);
        if (squashed)
        {
            if (squashCount > 2)
            {
                Lawnf.SetDroppedCard(at, PlantType.JalaSquash, 0);
            }
            for (int i = 0; i < Math.Min(squashCount, 3); i++)
            {
                Lawnf.SetDroppedCard(at, PlantType.Squash, 0);
            }
        }
        else
        {
            Lawnf.SetDroppedCard(at, PlantType.Squalour, 0);
        }
        Die(DieReason.Default);
    }
}
