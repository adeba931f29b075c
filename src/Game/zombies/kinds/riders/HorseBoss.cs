/*
 * Runs the horse boss as a timed state machine: whenever attributeCountDown runs out,
 * AttributeEvent plays a summoning clip or starts a skill, and theStatus says which is under way.
 * StartSkill only sets the status and plays a clip; the Anim methods carry out what the clip
 * shows, so their order matters, above all take-off before landing. A jump shares jumpTargetQueue,
 * jumping and move between those methods. Die merely begins the fall, and AnimRevive later puts
 * the footballer in its place and truly removes the boss.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>
/// The horse boss stands at the right edge: on a fixed rhythm it calls small waves into every land row, and
/// after every few calls performs the next skill of its cycle (a charge of sword waves, three crushing jumps, a
/// fan of waves, a stampede). Killed, its horse falls and the rider carries on as a footballer of its own.
/// </summary>
[ZombieKind(ZombieType.HorseBoss)]
[ZombieFacts(ZombieType.HorseBoss, PassesMowers = true, HarmlessAtHouse = true)]
public partial class HorseBoss : Zombie
{
    public enum Skill
    {
        Charge = 0,
        Jump = 1,
        BigSummon = 2,
        FlagQi = 3,
    }


    public static readonly ZombieType[] SummonZombies =
    [
        ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FootballZombie,
        ZombieType.ElitePaperZombie, ZombieType.JacksonZombie, ZombieType.SuperJackboxZombie, ZombieType.SuperPogoZombie,
        ZombieType.TallNutFootballZombie, ZombieType.FootballDolphin, ZombieType.FlagFootball, ZombieType.Gargantuar,
        ZombieType.DollDiamond,
    ];

    /// <summary>
    /// Events left until the next skill. It is lowered before it is tested, so the initial 3 gives
    /// two summons and then a skill, while the later reset to 4 gives three summons between skills.
    /// </summary>
    public int restSummonCount = 3;
    /// <summary>
    /// Foot point saved at the start of each skill, though only an unfinished charge reads it back,
    /// in DefaultStatus.
    /// </summary>
    public Vector2 skillStartPosition;
    /// <summary>
    /// Landing cells still to visit. The front one is the current target and stays queued until the
    /// boss has landed on it.
    /// </summary>
    public readonly Queue<(int column, int row)> jumpTargetQueue = new();
    /// <summary>
    /// True from AnimJumpStart to AnimJumpEnd; meanwhile the boss crushes nothing and only the
    /// coroutine moves it.
    /// </summary>
    public bool jumping;
    public int currentSkillIndex;
    /// <summary>
    /// The cycle repeats after six skills. A jump follows each of the other three, so the boss
    /// never performs two of those in a row.
    /// </summary>
    public readonly List<Skill> skillQueue = [Skill.Charge, Skill.Jump, Skill.FlagQi, Skill.Jump, Skill.BigSummon, Skill.Jump];
    Coroutine? move;

    // Its clips are its own, so it plays them by name rather than through triggers other kinds share.
    void Clip(string state) => anim?.Play(state, -1, 0f);

    /// <summary>
    /// Without a lawn this is false. The rule it reads also multiplies the health in Start, so
    /// AnimRevive has to divide by the same factor.
    /// </summary>
    bool Shooting => Lawn?.rules.Questions.HorseBossShoots ?? false;

    /// <summary>
    /// The enter status keeps AttributeEvent from summoning or starting skills until something sets
    /// the status to Default.
    /// </summary>
    public override void Awake()
    {
        base.Awake();
        theStatus = ZombieStatus.HorseBoss_enter;
        attributeCountDown = 5f;
        defaultAction = DefaultStatus;
    }


    public override void Start()
    {
        base.Start();
        Clip("horseEnter");
        // Outside play the boss only shows its entrance clip, with no dust, placement or health
        // change.
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        CreateParticle.ShowParticle(ParticleType.PotatoRise, transform.position, theZombieRow);
        var lawn = Lawn;
        if (lawn != null)
        {
            float x = Lawnf.GetBoxXFromColumn(lawn.columnNum - 1);
            AdjustPosition(x, Mouse.GetLandY(x, theZombieRow), transform.position.Z);
            if (lawn.rules.Questions.HorseBossShoots)
            {
                theMaxHealth = SaturatingMultiply(theMaxHealth, 150);
                theHealth = SaturatingMultiply(theHealth, 150);
                UpdateHealthText();
            }
        }
    }

    /// <summary>
    /// Multiplies in long and clamps to the int range: 20,000,000 by 150 gives 2,147,483,647, where
    /// an int product would wrap to a negative health.
    /// </summary>
    static int SaturatingMultiply(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);

    /// <summary>A charge that ends while still charging puts the boss back where it started.</summary>
    public void DefaultStatus()
    {
        if (theStatus == ZombieStatus.HorseBoss_charge)
        {
            AdjustPosition(skillStartPosition.X, skillStartPosition.Y, transform.position.Z);
        }
    }

    public override void AttributeEvent()
    {
        switch (theStatus)
        {
            case ZombieStatus.Default:
                // The count drops only in Default, so events that arrive during a skill do not use
                // up summons.
                restSummonCount--;
                if (restSummonCount <= 0)
                {
                    // The five seconds run from the start of the skill, not its end. If the skill
                    // lasts longer, the busy case below takes over.
                    attributeCountDown = 5f;
                    StartSkill();
                    restSummonCount = 4;
                }
                else
                {
                    Clip("horseSummon");
                    // Below half health the calls come every 4 seconds instead of 7; exactly half
                    // still counts as healthy.
                    attributeCountDown = theHealth < theMaxHealth / 2 ? 4f : 7f;
                }
                break;
            // While busy it looks again each second, so the rhythm resumes within about a second
            // of the return to Default. Dying has no case here, so nothing is called during the
            // fall.
            case ZombieStatus.HorseBoss_enter or ZombieStatus.HorseBoss_charge or ZombieStatus.HorseBoss_jump
                or ZombieStatus.HorseBoss_summon or ZombieStatus.HorseBoss_flag3:
                attributeCountDown = 1f;
                break;
        }
    }

    /// <summary>Starts the next skill of the cycle.</summary>
    public void StartSkill()
    {
        var skill = skillQueue[currentSkillIndex];
        // The index moves on before the skill runs and wraps from 5 to 0.
        currentSkillIndex = (currentSkillIndex + 1) % skillQueue.Count;
        var foot = FootPoint;
        skillStartPosition = new Vector2(foot.X, foot.Y);
        switch (skill)
        {
            case Skill.Charge:
                ChangeStatus(ZombieStatus.HorseBoss_charge);
                Clip("horseCharge");
                services.PlaySound(SoundType.HorseHit, 1f);
                break;
            case Skill.Jump:
                ChangeStatus(ZombieStatus.HorseBoss_jump);
                // The targets must be queued before the clip plays, since AnimJumpStart reads the
                // front one.
                SetJumpTargets();
                Clip("horseJump");
                break;
            case Skill.BigSummon:
                ChangeStatus(ZombieStatus.HorseBoss_summon);
                Clip("horseBigSummon");
                break;
            case Skill.FlagQi:
                ChangeStatus(ZombieStatus.HorseBoss_flag3);
                Clip("horseFlag3");
                break;
        }
    }

    /// <summary>Three landing cells: two across the lawn by one of four patterns, then the last column.</summary>
    public void SetJumpTargets()
    {
        var lawn = Lawn;
        int rows = lawn?.rowNum ?? 5;
        int columns = lawn?.columnNum ?? 10;
        int Top() => Random.Range(0, 2);
        // Picks one of the last two rows: 3 or 4 on a five-row lawn. The Max keeps a one-row lawn
        // from yielding row -1.
        int Bottom() => Math.Max(0, rows - 2 + Random.Range(0, 2));
        jumpTargetQueue.Clear();
        switch (Random.Range(0, 4))
        {
            case 0:
                jumpTargetQueue.Enqueue((1, Top()));
                jumpTargetQueue.Enqueue((4, Bottom()));
                break;
            case 1:
                jumpTargetQueue.Enqueue((4, Top()));
                jumpTargetQueue.Enqueue((1, Bottom()));
                break;
            case 2:
                jumpTargetQueue.Enqueue((4, Bottom()));
                jumpTargetQueue.Enqueue((1, Top()));
                break;
            default:
                jumpTargetQueue.Enqueue((1, Bottom()));
                jumpTargetQueue.Enqueue((4, Top()));
                break;
        }
        // The last jump brings the boss back to the right edge, in a random row: column 9 of ten.
        jumpTargetQueue.Enqueue((columns - 1, Random.Range(0, rows)));
    }

    /// <summary>The ground point of the front landing cell (where it stands when none is left).</summary>
    public Vector2 GetTargetPosition()
    {
        // Peeks without removing, so take-off and landing work out the same point.
        if (!jumpTargetQueue.TryPeek(out var target))
        {
            var foot = FootPoint;
            return new Vector2(foot.X, foot.Y);
        }
        float x = Mouse.GetBoxXFromColumn(target.column);
        return new Vector2(x, Lawnf.GetZombieY(x, target.row));
    }

    /// <summary>
    /// Moves in a straight line by elapsed time, so the frame rate does not change its length. The
    /// step after the loop sets the exact target, and a duration of zero goes straight there.
    /// </summary>
    public IEnumerator SmoothMoveCoroutine(Vector2 start, Vector2 target, float duration)
    {
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Time.deltaTime;
            float t = Math.Clamp(elapsed / duration, 0f, 1f);
            var at = start + (target - start) * t;
            AdjustPosition(at.X, at.Y, transform.position.Z);
            yield return null;
        }
        AdjustPosition(target.X, target.Y, transform.position.Z);
    }

    public void AnimJumpStart()
    {
        jumping = true;
        var foot = FootPoint;
        move = StartCoroutine(SmoothMoveCoroutine(new Vector2(foot.X, foot.Y), GetTargetPosition(), 2f / 3f));
    }

    public void AnimJumpEnd()
    {
        services.PlaySound(SoundType.GargantuarThump, 0.5f);
        ScreenShake.TriggerShake(0.05f);
        StopCoroutine(move);
        move = null;
        // Read before the dequeue below, or it would give the next cell. Placing the boss here
        // makes the landing exact even if the clip ends before the coroutine does.
        var landing = GetTargetPosition();
        AdjustPosition(landing.X, landing.Y, transform.position.Z);
        jumping = false;
        if (jumpTargetQueue.TryDequeue(out var reached))
        {
            // The row changes only on landing, so in flight the boss still belongs to the row it
            // left. The sorting layer has to follow, or it would be drawn at the depth of the old
            // row.
            theZombieRow = reached.row;
            if (sortingGroup != null)
            {
                sortingGroup.sortingLayerName = RowLayer(reached.row);
            }
        }
        if (jumpTargetQueue.TryPeek(out var next))
        {
            Clip("horseJump");
            // Turns only for a leg to the right. From column 4 to 1 it goes on facing left; from 1
            // to 9 it turns, and the last landing turns it back.
            if (Column < next.column)
            {
                transform.localEulerAngles = new Vector3(0f, 180f, 0f);
                towards = Towards.Right;
            }
        }
        else
        {
            transform.localEulerAngles = Vector3.Zero;
            towards = Towards.Left;
            // The skill ends here, which lets AttributeEvent count summons again.
            theStatus = ZombieStatus.Default;
            Clip("bossStand");
        }
    }

    /// <summary>
    /// Inherited movement runs only between two jumps of a series. In flight, or with no target
    /// queued, the velocity is zeroed so that the boss holds its place or follows the coroutine
    /// alone.
    /// </summary>
    public override void PositionUpdate()
    {
        if (!jumping && jumpTargetQueue.Count > 0)
        {
            base.PositionUpdate();
        }
        else if (rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
    }

    public void AnimChargeSound() => services.PlaySound(SoundType.Jalapeno, 0.5f, 0.8f);

    /// <summary>
    /// The first charge wave flies left; AnimCharge2 sends its own to the right.
    /// </summary>
    public void AnimCharge1() => LaunchQi(new Vector3(0f, 45f, 90f), new Vector3(-12f, 0f, 0f), false);

    public void AnimCharge2() => LaunchQi(new Vector3(0f, 135f, 90f), new Vector3(12f, 0f, 0f), false);

    /// <summary>
    /// A fan of three: the outer waves are turned 15 degrees either way from the middle one and
    /// drift down or up by 1.25 against 12 to the left.
    /// </summary>
    public void AnimFlag3()
    {
        LaunchQi(new Vector3(0f, 45f, 105f), new Vector3(-12f, -1.25f, 0f), true);
        LaunchQi(new Vector3(0f, 45f, 90f), new Vector3(-12f, 0f, 0f), true);
        LaunchQi(new Vector3(0f, 45f, 75f), new Vector3(-12f, 1.25f, 0f), true);
    }

    void LaunchQi(Vector3 euler, Vector3 velocity, bool free)
    {
        // With no muzzle the wave starts half a unit left of the boss and one unit up. Row and
        // damage are taken at launch, so a later change of row does not affect it.
        var at = shoot.Exists() ? shoot!.position : transform.position + new Vector3(-0.5f, 1f, 0f);
        var qi = SwordQi.Make(at, Lawn?.transform, euler);
        qi.timer = 3f;
        qi.v = velocity;
        qi.dmg = theAttackDamage;
        qi.theRow = theZombieRow;
        qi.free = free;
    }

    public void AnimBigSummon() => CallIntoLandRows(() => ZombieType.SummonedHorse);

    /// <summary>
    /// The kind is drawn anew for each land row, so one call can mix kinds or repeat them.
    /// </summary>
    public void AnimFlagUp() => CallIntoLandRows(() => SummonZombies[Random.Range(0, SummonZombies.Length)]);

    void CallIntoLandRows(Func<ZombieType> kind)
    {
        var lawn = Lawn;
        var factory = lawn.ZombieFactory;
        if (isMindControlled || lawn == null || factory == null)
        {
            return;
        }
        for (int row = 0; row < lawn.rowNum; row++)
        {
            if (lawn.roadType[row] != BoxType.Water)
            {
                factory.SetZombie(row, kind(), 9.9f);
            }
        }
    }

    /// <summary>
    /// Replaces the inherited contact entirely: the boss does not bite, it crushes ground plants
    /// and kills hypnotised zombies, both in its own row only. Flying ones are spared.
    /// </summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (jumping)
        {
            return;
        }
        if (other.TryGetComponent<Plant>(out var plant))
        {
            if (plant.thePlantRow == theZombieRow && !plant.plantTag.flyingPlant)
            {
                plant.Crashed(0, 0, null);
            }
            return;
        }
        if (other.TryGetComponent<Zombie>(out var z) && z.theZombieRow == theZombieRow && z.isMindControlled
            && z.theStatus != ZombieStatus.Flying)
        {
            z.Die(0);
        }
    }

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false)
    {
        base.TakeDamage(theDamageType, theDamage, reportType, fix);
        if (Shooting && TryGetComponent<Collider2D>(out var box))
        {
            // A small sun drops at the collider's centre for every call, whatever the damage was.
            Lawn.ItemFactory?.SetCoin(0, theZombieRow, (int)ItemType.LittleSun, 0, new Vector3(box.bounds.center.X, box.bounds.center.Y, 0f), true);
        }
    }

    /// <summary>An instant kill deals at most 5000 to a horse.</summary>
    public static int CapMax(int damage, DmgType type) => type == DmgType.MaxDamage ? Math.Min(damage, 5000) : damage;

    /// <summary>
    /// The cap comes after the inherited calculation, so modifiers cannot lift it: a MaxDamage
    /// result of 9000 becomes 5000, while 9000 of another type stays.
    /// </summary>
    public override int GetDamage(int theDamage, DmgType theDamageType, bool fix, PlantType fromType) =>
        CapMax(base.GetDamage(theDamage, theDamageType, fix, fromType), theDamageType);

    /// <summary>
    /// Takes the hit straight from the health without calling the base, then updates the worn look.
    /// </summary>
    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        ArmourLooks.WearBody(this);
    }

    /// <summary>
    /// Charring becomes an ordinary hit. MaxDamage keeps its type so that the cap in GetDamage
    /// still applies; other types turn into Explode.
    /// </summary>
    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        TakeDamage(damageType == DmgType.MaxDamage ? DmgType.MaxDamage : DmgType.Explode, damage, PlantType.Nothing, fix);

    /// <summary>
    /// This and the five empty overrides after it make the boss immune by not calling the base.
    /// Effects not overridden here keep their inherited behaviour.
    /// </summary>
    public override void SetMindControl(int controlLevel)
    {
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }

    public override void EatGarlic(Plant? plant, float time, bool withSound)
    {
    }

    public override void Garliced(bool playSound, bool certainRow)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
    }

    /// <summary>Death goes through the fall of the horse; the rider's revive is the only way out of Dying.</summary>
    public override void Die(int reason = 0)
    {
        // Further hits during the fall must not restart the clip. The reason is not used, and the
        // boss stays in Dying until AnimRevive runs.
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        theStatus = ZombieStatus.Dying;
        Clip("horseDie");
    }

    public void AnimDestoryHorse() =>
        CreateParticle.ShowParticle(ParticleType.RandomCloud, transform.position + new Vector3(0f, 0.5f, 0f), theZombieRow);

    /// <summary>
    /// Takes the first child as the rider, so the order of the children matters.
    /// </summary>
    Vector3 RiderPoint => transform.childCount > 0 ? transform.GetChild(0).position : transform.position;

    public void AnimRevive()
    {
        // Only a falling boss can be revived, and the status set at the end stops a second call
        // from making another footballer.
        if (theStatus != ZombieStatus.Dying)
        {
            return;
        }
        var rider = RiderPoint;
        CreateParticle.ShowParticle(ParticleType.BombCloud_black, rider + new Vector3(0f, 0.5f, 0f), theZombieRow);
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.CherryBomb, 0.5f);
        // Keeps the footballer from appearing left of the first column.
        float x = Math.Max(rider.X, Lawnf.GetBoxXFromColumn(0));
        if (!isMindControlled && Lawn.ZombieFactory?.SetZombie(theZombieRow, ZombieType.GatlingBlackFootball2, x) is { } footballer)
        {
            // Dividing by 150 undoes the boost from Start, so the footballer gets the full
            // unboosted maximum there, but only half of it elsewhere: for 30,000 that is 30,000
            // against 15,000.
            int health = Shooting ? theMaxHealth / 150 : theMaxHealth / 2;
            footballer.theHealth = health;
            footballer.theMaxHealth = health;
            // Leaving the armour one point and then dealing one damage breaks it through the
            // normal damage path, rather than just setting it to zero.
            footballer.theFirstArmorHealth = 1;
            footballer.TakeDamage(DmgType.Normal, 1, PlantType.Nothing, false);
            footballer.UpdateHealthText();
        }
        theStatus = ZombieStatus.Default;
        // Calls the base directly, because the override would set Dying again and replay the fall.
        base.Die(2);
    }
}
