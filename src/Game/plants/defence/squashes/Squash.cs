namespace Lawnguard;

/// <summary>
/// Waits on its cell for a walking zombie to enter the box in front of it, commits to it, leaps to where the zombie
/// will be half a second later and crushes every crushable zombie where it lands. On water it sinks afterwards.
/// </summary>
[PlantKind(PlantType.Squash, PlantType.FireSquash, PlantType.IronSquash)]
[PlantFacts(PlantType.IronSquash, Iron = true)]
[PlantFacts(PlantType.Squash, Reach = PlantReach.Underwater | PlantReach.PassesOverDying)]
[PlantFacts(PlantType.FireSquash, Reach = PlantReach.Underwater | PlantReach.PassesOverDying)]
public partial class Squash : Plant
{
    static readonly int LookRightHash = Animator.StringToHash("lookright");
    static readonly int LookLeftHash = Animator.StringToHash("lookleft");

    /// <summary>Speed of the leap before long flights are hastened.</summary>
    public const float LeapSpeed = 8f;

    public bool isJump;

    public List<BoxCollider2D> boxCols = new();

    public float startTime;

    public float endTime;

    public Vector2 startJumpPos;

    public Vector2 endPos;

    /// <summary>Size of the search box, centred half a unit right of the foot point.</summary>
    public virtual Vector2 Range => new(3f, 3f);

    public override void Start()
    {
        base.Start();
        boxCols.Clear();
        boxCols.AddRange(GetComponentsInChildren<BoxCollider2D>(true));
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (PumpkinHolds() || isJump || (anim != null && anim.speed == 0f))
        {
            return;
        }
        SquashUpdate();
    }

    // A squash pumpkin keeps its squash on land.
    bool PumpkinHolds() => PumpkinType == PlantType.SquashPumpkin && BoxType != BoxType.Water;

    public void SquashUpdate()
    {
        UpdateZombieList();
        var target = GetNearestZombie();
        targetZombie = target;
        if (target == null)
        {
            return;
        }
        isJump = true;
        anim?.SetTrigger(target.transform.position.X > transform.position.X ? LookRightHash : LookLeftHash);
        var lawn = Lawn;
        if (lawn != null)
        {
            transform.SetParent(lawn.transform, true);
        }
        startTime = Time.time;
        var foot = target.FootPoint;
        startJumpPos = new Vector2(foot.X, foot.Y);
        Sound();
        invincible = true;
        foreach (var box in boxCols)
        {
            if (box.Exists())
            {
                box.enabled = false;
            }
        }
        var mouse = Mouse.Instance;
        if (mouse != null && mouse.thePlantOnGlove == this)
        {
            if (mouse.theItemOnMouse.Exists())
            {
                Destroy(mouse.theItemOnMouse);
            }
            mouse.theItemOnMouse = null;
            mouse.thePlantOnGlove = null;
            mouse.thePlantTypeOnMouse = PlantType.Nothing;
        }
    }

    public virtual void UpdateZombieList()
    {
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapBoxAll(new Vector2(foot.X + 0.5f, foot.Y), Range, 0f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && Lawnf.ThrowLandStatus(zombie.theStatus)
                && zombie.theZombieRow == thePlantRow && Accepts(zombie))
            {
                zombieList.Add(zombie);
            }
        }
    }

    /// <summary>A further test of a kind on the zombies of its search.</summary>
    protected virtual bool Accepts(Zombie zombie) => true;

    /// <summary>The zombie of the list nearest in x; the earlier one on a tie.</summary>
    public Zombie? GetNearestZombie() =>
        ZombieLists.Nearest(zombieList, FootPoint.X, static (zombie, x) => Math.Abs(zombie.FootPoint.X - x));

    public virtual void Sound() => services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.SquashHmm : SoundType.SquashHmm2, 0.5f, 1f);

    /// <summary>Take-off: leaves the cell and flies to where the target will be half a second later.</summary>
    public virtual void AnimMove()
    {
        TakeOff();
        var target = targetZombie;
        Vector2 landing;
        if (target.Exists())
        {
            var foot = target!.FootPoint;
            thePlantRow = target.theZombieRow;
            endTime = Time.time;
            endPos = new Vector2(foot.X, foot.Y);
            landing = Landing(foot.X + PredictedSpeed(foot.X) * 0.5f, foot.Y, true);
        }
        else
        {
            landing = Landing(startJumpPos.X, FootPoint.Y, false);
        }
        StartCoroutine(MoveToZombie(new Vector3(landing.X, landing.Y, 0f), LeapSpeed));
    }

    /// <summary>
    /// Where the leap ends, from the predicted x of the target and its foot height (or the squash's own height when
    /// the target is gone): above it, so the squash comes down onto it.
    /// </summary>
    protected virtual Vector2 Landing(float x, float y, bool hasTarget) => new(x, y + 1.75f);

    /// <summary>Leaves the cell and the board's lists and flies on the bullet layer of the row.</summary>
    protected void TakeOff()
    {
        if (axis.Exists() && axis!.TryGetComponent<SpriteRenderer>(out var shadow))
        {
            Destroy(shadow);
        }
        freeMoving = false;
        RemoveFromList();
        if (sortingGroup != null || TryGetComponent(out sortingGroup))
        {
            sortingGroup!.sortingLayerName = $"bullet{thePlantRow}";
        }
    }

    /// <summary>
    /// The zombie's mean horizontal speed since the squash committed; none when no time has passed, so a leap on the
    /// very frame of committing aims where the zombie stands.
    /// </summary>
    public float PredictedSpeed(float targetX)
    {
        float elapsed = Time.time - startTime;
        return elapsed > 0f ? (targetX - startJumpPos.X) / elapsed : 0f;
    }

    public System.Collections.IEnumerator MoveToZombie(Vector3 end, float speed)
    {
        var start = FootPoint;
        float d = Vector2.Distance(new Vector2(start.X, start.Y), new Vector2(end.X, end.Y));
        if (d > 2f)
        {
            speed = d * 0.5f * speed;
        }
        float moveTime = Vector3.Distance(start, end) / speed;
        float elapsed = 0f;
        while (elapsed < moveTime)
        {
            float e = EaseInOut(elapsed / moveTime);
            var p = start + (end - start) * e;
            SetTransform(gameObject, p.X, p.Y, p.Z);
            elapsed += Time.deltaTime;
            yield return null;
        }
        SetTransform(gameObject, end.X, end.Y, end.Z);
    }

    /// <summary>Moves the whole plant so that its foot point lands on the point.</summary>
    public void SetTransform(GameObject plant, float x, float y, float z)
    {
        var foot = FootPoint;
        plant.transform.position += new Vector3(x, y, z) - foot;
    }

    public static float EaseInOut(float t)
    {
        float e = t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
        return Math.Clamp(e, 0f, 1f);
    }

    /// <summary>Landing: crushes every crushable zombie of its row under it, then sinks on water.</summary>
    public virtual void AttackZombie()
    {
        var foot = FootPoint;
        var crushed = new List<Zombie>();
        foreach (var hit in Physics2D.OverlapBoxAll(new Vector2(foot.X, foot.Y), new Vector2(1f, 3f), 0f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie)
                && (AttackLandZombie(zombie) || zombie.theStatus == ZombieStatus.Snokle_inWater)
                && zombie.theZombieRow == thePlantRow)
            {
                crushed.Add(zombie);
            }
        }
        int n = crushed.Count;
        if (PlantRules.CrushShare(this) is not 0f and var share)
        {
            attackDamage += (int)(attackDamage * share * n);
        }
        foreach (var zombie in crushed)
        {
            ActionOnZombie(zombie);
        }
        if (n > 4)
        {
            LawnFeats.Count(Lawn, LawnFeat.CrowdSquashed);
        }
        else if (n == 0 && BoardRules.Of(Lawn).Questions.MissedSquashGivesCard && thePlantType != PlantType.Squalour)
        {
            Lawn.Texts.ShowText("你成功套路了一个窝瓜！", 3f, false);
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y), PlantType.SquashPumpkin, 0);
        }
        if (InWater())
        {
            var at = FootPoint;
            Lawnf.SetWaterSplat(Lawn, new Vector2(at.X, at.Y - 1.75f), new Vector2(0.3f, 0.3f), thePlantRow);
            services.PlaySound(SoundType.ZombieSplash, 0.5f);
            Die(DieReason.BySelf);
        }
        else
        {
            services.PlaySound(SoundType.GargantuarThump, 0.5f);
            ScreenShake.TriggerShake(0.05f);
        }
    }

    /// <summary>The landing clip is over: a squash that crushed on land is gone.</summary>
    public virtual void AnimSquashOver() => Die(DieReason.Default);

    /// <summary>A crusher cannot flatten a squash: it is only marked as run over.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie) => isCrashed = true;

    public virtual void ActionOnZombie(Zombie zombie) =>
        zombie.TakeDamage(DmgType.Squash, attackDamage, thePlantType, false);

    public bool InWater()
    {
        var lawn = Lawn;
        return lawn != null && lawn.GetBoxType(Lawnf.GetColumnFromX(transform.position.X), thePlantRow) == BoxType.Water;
    }
}
