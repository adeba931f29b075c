namespace Lawnguard;

/// <summary>
/// The imp's boat: it crushes the first plant it runs into, launches its imp onto a land row below, and vanishes.
/// </summary>
[ZombieKind(ZombieType.BoatImp)]
[ZombieFacts(ZombieType.BoatImp, Body = ArtElement.Water)]
public partial class BoatImp : Zombie
{
    static readonly int IsAttackingHash = Animator.StringToHash("isAttacking");

    bool _popping;

    public override void Awake()
    {
        base.Awake();
        inWater = true;
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        base.OnTriggerStay2D(other);
        if (!isMindControlled && isAttacking && !_popping && anim != null && anim.HasState(0, "boatPop"))
        {
            _popping = true;
            anim.Play("boatPop", 0);
        }
        CrashEntity(other, true, 1f);
    }

    /// <summary>Animation event of the pop: the imp leaves the boat for a land row.</summary>
    public virtual void AnimPop()
    {
        if (isMindControlled)
        {
            Die(2);
            return;
        }
        float x = ZombieShots.Muzzle(this).X;
        int row = GetZombieRow();
        if (Lawn.ZombieFactory?.SetZombie(row, ZombieType.ImpZombie, 9.9f) is not ImpZombie imp)
        {
            return;
        }
        var p = imp.transform.position;
        imp.transform.position = new Vector3(x - 1.5f, p.Y, p.Z);
        imp.SetPosition(new Vector3(imp.FootPoint.X, FootPoint.Y - 1f, 0f));
        imp.Thrown();
        imp.fromRow = theZombieRow;
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Imp : SoundType.Imp2, 0.5f, 1f);
    }

    /// <summary>Animation event at the end of the pop: the boat is gone.</summary>
    public void AnimPopOver() => Die(2);

    /// <summary>A land row from its own row down, drawn at random; its own row when there is none.</summary>
    public int GetZombieRow()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return theZombieRow;
        }
        int count = 0;
        for (int r = theZombieRow; r < lawn.rowNum; r++)
        {
            if (lawn.roadType[r] != BoxType.Water)
            {
                count++;
            }
        }
        if (count == 0)
        {
            return theZombieRow;
        }
        // The drawn one among the land rows, counted again instead of listed.
        int pick = Random.Range(0, count);
        for (int r = theZombieRow; r < lawn.rowNum; r++)
        {
            if (lawn.roadType[r] != BoxType.Water && pick-- == 0)
            {
                return r;
            }
        }
        return theZombieRow;
    }

    public virtual int GetReason(int reason) => reason == 1 ? 1 : 2;

    public override void Die(int reason = 0) => base.Die(GetReason(reason));

    public override void DieEvent(int reason) => Submarines.Explode(this);

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        foreach (var part in changeSprites)
        {
            if (part.Exists())
            {
                Lawnf.ChangeSprite(theHealth, theMaxHealth, part.gameObject);
            }
        }
    }
}
