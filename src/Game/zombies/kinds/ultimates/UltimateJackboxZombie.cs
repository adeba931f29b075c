namespace Lawnguard;

/// <summary>
/// The ultimate jack-in-the-box: 3 s after it arrives and every 8 s after, it pops one of three surprises: a
/// field of popping super jack-in-the-boxes over the right half of the lawn, a field of jumping jack-in-the-boxes,
/// or a blast in every row of its own column. It crushes what it meets, vanishes at once when it dies and blows
/// up its own cell then. Hypnosis, ice and butter do not take it.
/// </summary>
[ZombieKind(ZombieType.UltimateJackboxZombie)]
public class UltimateJackboxZombie : Zombie
{
    protected override bool SharesUltimateRules => true;

    protected override StatusImmunity ImmuneTo => StatusImmunity.Butter | StatusImmunity.Freeze;

    /// <summary>Seconds between surprises, and to the first.</summary>
    public const float Every = 8f, First = 3f;

    /// <summary>The blasts' damage to zombies and to plants.</summary>
    public const int BlastToZombies = 1800, BlastToPlants = 1_000_000;

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = First;
        JackboxZombie.CarryBox(this);
    }

    public override void Start()
    {
        base.Start();
        UltimateRules.DoubleOnRogue(this, Lawn);
    }

    public override void AttributeEvent()
    {
        anim?.SetTrigger("pop");
        attributeCount = Random.Range(0, 3);
        attributeCountDown = Every;
    }

    /// <summary>Animation event of the pop: the surprise chosen when it was wound.</summary>
    public void AnimPop()
    {
        var lawn = Lawn;
        if (lawn == null || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        if (attributeCount == 2)
        {
            float x = FootPoint.X;
            for (int r = 0; r < lawn.rowNum; r++)
            {
                Blast(new Vector2(x, Mouse.GetLandY(x, r) + 0.5f), r);
            }
            return;
        }
        var kind = attributeCount == 0 ? ZombieType.SuperJackboxZombie : ZombieType.JackboxJumpZombie;
        for (int c = lawn.columnNum / 2 - 1; c < lawn.columnNum; c++)
        {
            float x = Mouse.GetBoxXFromColumn(c);
            for (int r = 0; r < lawn.rowNum; r++)
            {
                var made = SpawnBeside(kind, x, r);
                if (made == null)
                {
                    continue;
                }
                if (attributeCount == 0 && made is JackboxZombie box)
                {
                    box.Pop();
                    CreateParticle.ShowParticle(ParticleType.RandomCloud, new Vector3(x, Mouse.GetLandY(x, r), 0f), r);
                }
                lawn.SetHealthInTravel(made);
            }
        }
    }

    // The pop clip ends in the jack-in-the-box's explosion event: this one survives its surprises.
    public void AnimExplode()
    {
    }

    void Blast(Vector2 at, int row) =>
        Lawnf.ZombieExplode(at, Lawn, isMindControlled, row, Plant.DamageType.Default, BlastToZombies, BlastToPlants);

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        UltimateRules.HealthLooks(this);
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Dying || beforeDying || isChangingRow)
        {
            return;
        }
        CrashEntity(other, false, 1f);
    }

    public override void Die(int reason = 0) => base.Die(UltimateRules.Vanishing(reason));

    public override void DieEvent(int reason)
    {
        base.DieEvent(reason);
        var foot = FootPoint;
        Blast(new Vector2(foot.X, foot.Y + 0.5f), theZombieRow);
    }
}
