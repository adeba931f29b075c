namespace Lawnguard;

/// <summary>
/// The dance leader: it moonwalks in for up to three seconds (less when it meets a plant), then dances and calls
/// backup dancers into the four places around it, refilling any that fall.
/// </summary>
[ZombieKind(ZombieType.JacksonZombie)]
public partial class ZombieJackson : Zombie
{
    static readonly int LoseDancerHash = Animator.StringToHash("loseDancer");

    /// <summary>The backup dancers: above, ahead, behind, below.</summary>
    public Zombie?[] dancer = new Zombie?[4];

    public float moonWalkTime;
    public bool isMoonWalkFinish;
    public bool isAbledToAttack;

    /// <summary>The leader moonwalks in with its back to the lawn: its figure is turned about, its foot and path kept.</summary>
    public override void Start()
    {
        base.Start();
        if (!isMindControlled)
        {
            Face(backwards: true);
        }
    }

    void Face(bool backwards)
    {
        if (transform.Find("Rig") is { } rig)
        {
            var e = rig.localEulerAngles;
            rig.localEulerAngles = new Vector3(e.X, backwards ? 180f : 0f, e.Z);
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        moonWalkTime += Time.deltaTime;
        if (moonWalkTime > 3f && !isMoonWalkFinish)
        {
            StopMoonWalk();
        }
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (anim == null || !isMoonWalkFinish)
        {
            return;
        }
        var lawn = board;
        for (int i = 0; i < dancer.Length; i++)
        {
            if (!dancer[i].Exists() && Place(i, lawn) is { } at && at.row >= 0 && (lawn == null || at.row < lawn.rowNum))
            {
                anim.SetBool(LoseDancerHash, true);
                return;
            }
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!isAbledToAttack)
        {
            if (!isMoonWalkFinish && !Lawnf.TravelDebuff(ZombieCurses.白舞王无视植物)
                && other.TryGetComponent<Plant>(out var plant) && plant.thePlantRow == theZombieRow && !isMindControlled)
            {
                StopMoonWalk();
            }
            return;
        }
        base.OnTriggerStay2D(other);
    }

    /// <summary>Animation event when the leader strikes its pose: from now on it bites like any zombie.</summary>
    public void PointOver() => isAbledToAttack = true;

    /// <summary>The kind of the dancers it calls.</summary>
    public virtual ZombieType GetZombieType() => ZombieType.DancePolZombie;

    (float x, int row)? Place(int slot, Board? lawn)
    {
        var foot = FootPoint;
        var (x, row) = slot switch
        {
            0 => (foot.X, theZombieRow - 1),
            1 => (foot.X + 1f, theZombieRow),
            2 => (foot.X - 1.5f, theZombieRow),
            _ => (foot.X, theZombieRow + 1),
        };
        if (lawn == null || row < 0 || row >= lawn.rowNum || lawn.GetBoxType(Lawnf.GetColumnFromX(x), row) == BoxType.Water)
        {
            return null;
        }
        if (lawn.rules.Tower.RouteLawn)
        {
            return (foot.X, theZombieRow);
        }
        return (x, row);
    }

    /// <summary>Animation event of the summoning dance: every empty place around it gets a dancer.</summary>
    public void AnimSummon()
    {
        // Under the balanced row contest a leader near the house calls no one.
        if (Lawnf.EveBalaced(Lawn) && FootPoint.X < 1.5f)
        {
            return;
        }
        services.PlaySound(SoundType.Dancer, 0.5f, 1f);
        if (theStatus != ZombieStatus.Default || beforeDying)
        {
            return;
        }
        anim?.SetBool(LoseDancerHash, false);
        var lawn = board;
        for (int i = 0; i < dancer.Length; i++)
        {
            if (dancer[i].Exists() || Place(i, lawn) is not { } at)
            {
                continue;
            }
            var made = SpawnBeside(GetZombieType(), at.x, at.row);
            if (made == null)
            {
                continue;
            }
            dancer[i] = made;
            var foot = made.FootPoint;
            PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.5f, 0f), at.row);
        }
    }

    /// <summary>The moonwalk ends: it turns to dance and summons.</summary>
    public virtual void StopMoonWalk()
    {
        anim?.SetTrigger("summon");
        isMoonWalkFinish = true;
        Face(backwards: false);
    }

    public override void SetMindControl(int controlLevel)
    {
        // Its hypnosis is always the plain one, whatever charmed it.
        base.SetMindControl(0);
        Face(backwards: false);
        Array.Clear(dancer);
    }

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.SpriteArm(arm, 26);
}

/// <summary>
/// The quick dance leader: it moonwalks in at ten times its pace, taking a tenth of any unfixed hit meanwhile,
/// and stops at x 1.5 at the latest.
/// </summary>
[ZombieKind(ZombieType.QuickJacksonZombie)]
public partial class QuickJacksonZombie : ZombieJackson
{
    public override ZombieType GetZombieType() =>
        Lawnf.TravelDebuff(ZombieCurses.召唤白色撑杆舞王) ? ZombieType.SuperDancePolZombie : base.GetZombieType();

    public override void PositionUpdate()
    {
        base.PositionUpdate();
        if (isMoonWalkFinish)
        {
            return;
        }
        float before = FootPoint.X;
        transform.Translate(-theSpeed * 10f * Time.deltaTime, 0f, 0f);
        if (FootPoint.X < 1.5f)
        {
            if (before > 1.5f)
            {
                var foot = FootPoint;
                AdjustPosition(1.5f, foot.Y, foot.Z);
            }
            StopMoonWalk();
        }
    }

    public override void StopMoonWalk()
    {
        base.StopMoonWalk();
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        base.GetDamage(!isMoonWalkFinish && theDamage > 0 && !fix ? theDamage / 10 : theDamage, theDamageType, fix, fromType);

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}
