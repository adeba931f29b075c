namespace Lawnguard;

/// <summary>
/// The pole vaulter: it runs to the first plant ahead in its row and vaults over it, once in its life; a tall
/// plant stops the vault and it lands in front of it.
/// </summary>
[ZombieKind(ZombieType.PolevaulterZombie)]
public partial class PolevaulterZombie : Zombie
{
    public Vector2 jumpPos2;
    public Vector2 range = new(0.7f, 2f);

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Pol_run;
    }

    public override void Start()
    {
        base.Start();
        if (theStatus == ZombieStatus.Pol_run && anim != null && anim.HasState(0, "run"))
        {
            anim.Play("run", 0);
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (theStatus == ZombieStatus.Pol_run && !isMindControlled && !HasBuff(EffectType.Freeze) && !isChangingRow)
        {
            PolUpdate();
        }
    }

    /// <summary>Looks for the first plant ahead to vault over.</summary>
    public virtual void PolUpdate()
    {
        var foot = FootPoint;
        bool right = towards == Towards.Right;
        jumpPos2 = new Vector2(foot.X + (right ? 0.7f : -0.7f), foot.Y + 1f);
        var lawn = board;
        bool route = lawn != null && lawn.rules.Tower.RouteLawn;
        var plant = JumpChecks.First(this, jumpPos2, range, (row: theZombieRow, x: foot.X, right, route), static (p, s) =>
            !p.plantTag.caltropPlant && !p.plantTag.flyingPlant && !LawnLadders.Has(p)
            && !(s.route && p.BoxType != BoxType.Dirt)
            && p.thePlantRow == s.row
            && (s.right ? p.FootPoint.X > s.x : p.FootPoint.X < s.x));
        if (plant != null)
        {
            StartJump();
        }
    }

    /// <summary>Takes off: the vault animation carries it; the ground point hides for the flight.</summary>
    public void StartJump()
    {
        theStatus = ZombieStatus.Pol_jump;
        anim?.SetTrigger("jump");
        if (axis.Exists())
        {
            axis.gameObject.SetActive(false);
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Pol_run)
        {
            if (!isMindControlled && other.TryGetComponent<Plant>(out var plant) && plant.thePlantRow == theZombieRow)
            {
                GetLadder(plant);
            }
            return;
        }
        if (theStatus == ZombieStatus.Default)
        {
            base.OnTriggerStay2D(other);
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus == ZombieStatus.Pol_jump)
        {
            SetCold(10f, 0, true);
            return;
        }
        base.SetFreeze(time, theFreezeLevel);
    }

    /// <summary>Animation event at take-off.</summary>
    public void PlayJumpSound1() => services.PlaySound(SoundType.GrassStep, 0.5f, 1f);

    /// <summary>Animation event at take-off.</summary>
    public virtual void PlayJumpSound2() => services.PlaySound(SoundType.PoleVault, 0.5f, 1f);

    /// <summary>Animation event over the plant: a tall plant ends the vault in front of it.</summary>
    public virtual void JumpFail()
    {
        var tall = JumpChecks.TallPlant(this, leftOnly: false, ladderBlocks: true);
        if (tall == null || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        if (anim != null && anim.HasState(0, "walk2"))
        {
            anim.Play("walk2", 0);
        }
        if (axis.Exists())
        {
            axis.gameObject.SetActive(true);
        }
        theStatus = ZombieStatus.Default;
        JumpChecks.Bonk(this, tall);
    }

    /// <summary>Animation event at the end of the vault: it walks on.</summary>
    public virtual void JumpOver()
    {
        if (axis.Exists())
        {
            axis.gameObject.SetActive(true);
        }
        ChangeStatus(ZombieStatus.Default);
    }

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.SpriteArm(arm, 0);
}

/// <summary>The dancing vaulter: when it lands it calls backup dancers around it.</summary>
[ZombieKind(ZombieType.SuperDancePolZombie)]
public partial class DancePolevaulterZombie : PolevaulterZombie
{
    public override void JumpOver()
    {
        base.JumpOver();
        if (!axis.Exists() || theStatus != ZombieStatus.Default || beforeDying)
        {
            return;
        }
        var foot = FootPoint;
        SetZombie(theZombieRow, ZombieType.DancePolZombie2, foot.X + 1.5f);
        SetZombie(theZombieRow, ZombieType.DancePolZombie2, foot.X - 1.5f);
        var lawn = board;
        if (lawn == null || Lawnf.EveBalaced(Lawn))
        {
            return;
        }
        int column = Column;
        if (theZombieRow - 1 >= 0 && lawn.GetBoxType(column, theZombieRow - 1) != BoxType.Water)
        {
            SetZombie(theZombieRow - 1, ZombieType.DancePolZombie2, foot.X);
        }
        if (theZombieRow + 1 < lawn.rowNum && lawn.GetBoxType(column, theZombieRow + 1) != BoxType.Water)
        {
            SetZombie(theZombieRow + 1, ZombieType.DancePolZombie2, foot.X);
        }
    }

    /// <summary>One backup dancer, on this vaulter's side and route, with a puff.</summary>
    public Zombie? SetZombie(int row, ZombieType zombieType, float x)
    {
        var lawn = board;
        if (lawn != null && lawn.rules.Tower.RouteLawn)
        {
            row = theZombieRow;
            x = FootPoint.X;
        }
        var dancer = SpawnBeside(zombieType, x, row);
        if (dancer == null)
        {
            return null;
        }
        var at = dancer.FootPoint;
        PlaceParticle((int)ParticleType.RandomCloud, new Vector3(at.X, at.Y + 0.5f, 0f), row);
        return dancer;
    }
}
