namespace Lawnguard;

/// <summary>
/// The ultimate airship first walks as a crushing machine; once hurt below two thirds it takes off (taking a
/// single point from every hit meanwhile) and from the air calls a super airship into every row every 3 s and
/// drops its own bombs. It leaves the lawn at once, in a blast, when it dies.
/// </summary>
[ZombieKind(ZombieType.UltimateKirovZombie)]
public class UltimateKirovZombie : Zombie
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo => StatusImmunity.KnockBack | StatusImmunity.Butter;

    /// <summary>Seconds between its air raids.</summary>
    public const float RaidEvery = 3f;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = RaidEvery;
    }

    public override void Start()
    {
        base.Start();
        UltimateRules.DoubleOnRogue(this, Lawn);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus != ZombieStatus.Default || beforeDying || isChangingRow)
        {
            return;
        }
        CrashEntity(other, false, 1f);
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        int twoThirds = 2 * theMaxHealth / 3;
        if (theStatus == ZombieStatus.Default && theHealth < twoThirds)
        {
            anim?.SetTrigger("fly");
            theStatus = ZombieStatus.Spider_raising;
            theHealth = twoThirds;
        }
        int m = theMaxHealth;
        int stage = theHealth > 2 * m / 3 ? -1 : theHealth > m / 3 ? 0 : theHealth < m / 3 ? 1 : -1;
        if (stage < 0)
        {
            return;
        }
        foreach (var part in changeSprites)
        {
            UltimateRules.ShowStage(part, stage);
        }
    }

    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        theStatus == ZombieStatus.Spider_raising ? 1 : base.GetDamage(theDamage, theDamageType, fix, fromType);

    public override void AttributeEvent()
    {
        attributeCountDown = RaidEvery;
        var lawn = Lawn;
        if (theStatus != ZombieStatus.Flying || lawn == null)
        {
            return;
        }
        anim?.SetTrigger("shoot");
        for (int r = 0; r < lawn.rowNum; r++)
        {
            lawn.ZombieFactory?.SetZombie(r, ZombieType.SuperKirov, 9.9f);
        }
    }

    /// <summary>Animation event of the air shot: one bomb lobbed the way it faces.</summary>
    public void AnimShoot()
    {
        if (theStatus != ZombieStatus.Flying)
        {
            return;
        }
        var template = Resources.Load(ZombieProjectilePaths.SpiderBomb) as ObjectTemplate;
        if (template == null)
        {
            return;
        }
        var lawn = Lawn;
        var go = Instantiate(template, ZombieShots.Muzzle(this), Quaternion.Identity, lawn != null ? lawn.transform : null);
        var bomb = go.GetComponent<SpiderWeapon>() ?? go.AddComponent<SpiderWeapon>();
        bomb.theRow = theZombieRow;
        bomb.isMindControl = isMindControlled;
        bomb.board = lawn;
        if (go.TryGetComponent<SpriteRenderer>(out var r))
        {
            r.sortingLayerName = AirProjectile.RowLayer(theZombieRow);
        }
        if (bomb.rb != null)
        {
            bomb.rb.velocity = new Vector2(towards != Towards.Left ? 4f : -4f, 0f);
        }
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.SetFreeze(time, 0);
        }
    }

    public override void Die(int reason = 0) => base.Die(UltimateRules.Vanishing(reason));

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        UltimateRules.MachineBlast(this, ParticleType.MachineExplode);
    }
}
