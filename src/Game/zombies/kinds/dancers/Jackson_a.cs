namespace Lawnguard;

/// <summary>
/// The dance leader of the first grade: three seconds after it comes it dances and calls dancing vaulters into the
/// four places around it (the row above, ahead, behind, the row below), and whenever one of them is gone it
/// dances again and fills the empty place.
/// </summary>
[ZombieKind(ZombieType.Jackson_a)]
[ZombieFacts(ZombieType.Jackson_a, Body = ArtElement.Electric)]
public partial class Jackson_a : Zombie
{
    static readonly int LoseDancerHash = Animator.StringToHash("loseDancer");
    static readonly int SummonHash = Animator.StringToHash("summon");

    /// <summary>The dancer of each place.</summary>
    public Zombie?[] zombies = new Zombie?[4];

    /// <summary>The places of the four dancers: x from the leader's foot and the row from its own.</summary>
    static readonly (float dx, int dr)[] s_four = [(0f, -1), (1f, 0), (-1.5f, 0), (0f, 1)];

    /// <summary>The places of the dancers, in the order they are filled.</summary>
    protected virtual (float dx, int dr)[] Places => s_four;

    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.Jackson_moonWalk;
        attributeCountDown = 3f;
    }

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame && !beforeDying)
        {
            CheckLose();
        }
    }

    /// <summary>
    /// Whether any place can take a dancer now; the summoning dance is played again while one can. Before its first
    /// dance the leader only walks in: the first call comes on its own clock.
    /// </summary>
    public virtual void CheckLose()
    {
        bool lose = false;
        var places = Places;
        var foot = FootPoint;
        for (int i = 0; i < places.Length && !lose; i++)
        {
            lose = CheckSummon(foot.X + places[i].dx, theZombieRow + places[i].dr, i);
        }
        anim?.SetBool(LoseDancerHash, lose && theStatus != ZombieStatus.Jackson_moonWalk);
    }

    /// <summary>A place takes a dancer when it lies on the lawn, not on water, and its dancer is gone.</summary>
    public bool CheckSummon(float x, int row, int index)
    {
        var lawn = board;
        return lawn != null && row >= 0 && row < lawn.rowNum && lawn.GetBoxType(Lawnf.GetColumnFromX(x), row) != BoxType.Water
            && index < zombies.Length && !zombies[index].Exists();
    }

    /// <summary>Three seconds after it came: the first summoning dance. The clock is not wound again.</summary>
    public override void AttributeEvent() => anim?.SetTrigger(SummonHash);

    /// <summary>Animation event of the summoning dance: every free place gets a dancer.</summary>
    public virtual void AnimSummon()
    {
        if (beforeDying)
        {
            return;
        }
        if (theStatus == ZombieStatus.Jackson_moonWalk)
        {
            services.PlaySound(SoundType.Dancer, 0.5f, 1f);
            ChangeStatus(ZombieStatus.Default);
        }
        var places = Places;
        var foot = FootPoint;
        for (int i = 0; i < places.Length; i++)
        {
            SetZombie(foot.X + places[i].dx, theZombieRow + places[i].dr, i);
        }
        CheckLose();
    }

    /// <summary>A dancing vaulter into a free place, on the leader's side, with the round's health.</summary>
    public void SetZombie(float x, int row, int index)
    {
        if (!CheckSummon(x, row, index) || Lawn.ZombieFactory is not { } factory)
        {
            return;
        }
        var made = isMindControlled ? factory.SetZombieWithMindControl(row, ZombieType.SuperDancePolZombie, x)
            : factory.SetZombie(row, ZombieType.SuperDancePolZombie, x);
        if (made == null)
        {
            return;
        }
        zombies[index] = made;
        board?.SetHealthInTravel(made);
        var at = made.FootPoint;
        PlaceParticle((int)ParticleType.RandomCloud, new Vector3(at.X, at.Y + 0.5f, 0f), row);
    }

    /// <summary>Animation event: the leader turns about its foot to the given angle (mirrored when hypnotised).</summary>
    public void TurnBody(float angle)
    {
        var foot = FootPoint;
        var e = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(e.X, isMindControlled ? angle - 180f : angle, e.Z);
        AdjustPosition(foot.X, foot.Y, foot.Z);
    }

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.FirstChildSpriteArm(arm);
}

/// <summary>
/// The dance leader of the second grade: while it walks it rushes across the lawn at ten times its pace with a
/// trail behind it, and at the house end of the lawn it stops and calls its dancers.
/// </summary>
[ZombieKind(ZombieType.Jackson_b)]
[ZombieFacts(ZombieType.Jackson_b, Body = ArtElement.Electric, Pieces = ZombiePieces.RushTrail)]
public partial class Jackson_b : Jackson_a
{
    static readonly int WalkHash = Animator.StringToHash("walk");

    /// <summary>Its trail while it rushes.</summary>
    public ParticleSystem? particle;

    public override void Awake()
    {
        base.Awake();
        // The trail is the first part of the leader's first part (its shadow on the ground).
        particle = transform.childCount > 0 && transform.GetChild(0).childCount > 0
            ? transform.GetChild(0).GetChild(0).GetComponent<ParticleSystem>() : null;
    }

    public override void Start()
    {
        base.Start();
        particle?.gameObject.SetActive(true);
    }

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        StopTrail();
    }

    void StopTrail()
    {
        if (particle != null)
        {
            particle.emission.enabled = false;
        }
    }

    public override void PositionUpdate()
    {
        base.PositionUpdate();
        if (anim == null || anim.GetCurrentAnimatorStateInfo(0).shortNameHash != WalkHash)
        {
            return;
        }
        float before = FootPoint.X;
        transform.Translate(-theSpeed * 10f * Time.deltaTime, 0f, 0f);
        if (FootPoint.X < 0f)
        {
            if (before > 0f)
            {
                var p = transform.position;
                transform.position = new Vector3(0f, p.Y, p.Z);
            }
            anim.SetTrigger("summon");
            StopTrail();
        }
    }

    public override void Die(int reason = 0)
    {
        StopTrail();
        base.Die(reason);
    }
}

/// <summary>The dance leader of the third grade: it rushes as the second does and keeps eight dancers around it.</summary>
[ZombieKind(ZombieType.Jackson_c)]
[ZombieFacts(ZombieType.Jackson_c, Body = ArtElement.Electric, Pieces = ZombiePieces.RushTrail)]
public partial class Jackson_c : Jackson_b
{
    static readonly (float dx, int dr)[] s_eight = [(0f, 1), (0f, -1), (1f, 1), (1f, 0), (1f, -1), (-1.5f, 1), (-1.5f, 0), (-1.5f, -1)];

    protected override (float dx, int dr)[] Places => s_eight;

    public override void Awake()
    {
        base.Awake();
        zombies = new Zombie?[8];
    }

    public override void AnimSummon()
    {
        // On the rogue fruit-slicing game the leaders charmed to the player's side dance alone.
        if (isMindControlled && BoardRules.Of(board).Questions.CharmedLeadersDanceAlone)
        {
            return;
        }
        base.AnimSummon();
    }
}

/// <summary>The sand dance leader: it moonwalks and dances as the dance leader does, and calls stone dancers.</summary>
[ZombieKind(ZombieType.SandJackson)]
public partial class SandJackson : ZombieJackson
{
    public override ZombieType GetZombieType() => ZombieType.StoneDancer;

    public override void ChangeArmSpirte(GameObject arm) => ArmourLooks.ChildArm(arm);
}
