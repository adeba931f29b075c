/*
 * Runs a soldier that dies in two senses: a Die(0) may only lay it down, while other reasons, or a
 * squad with nobody left standing, end it. Awake marks it as a summoner, Start spends that mark on
 * calling others, and theStatus then steers everything else. Damage reaches Die through
 * TakeDamage; a fall sets attributeCountDown, and AttributeEvent later raises the soldier or
 * finishes it. attributeCount holds the falls used so far. The dash events record startColumn and
 * endColumn, which the blast coroutine reads afterwards, so the blast has to follow a completed
 * dash.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>
/// A legion soldier never comes alone: it calls a teammate into its row (a squad leader calls five into every
/// row). Killed, it falls and rises 10 s later at full health, twice; it dies for good once its whole squad lies
/// fallen, and a soldier killed for good takes its teammate with it. Its dash hurts the plants it passes, and its
/// blast then clears that stretch of the row.
/// </summary>
[ZombieKind(ZombieType.LegionZombie)]
[ZombieFacts(ZombieType.LegionZombie, Body = ArtElement.Metal, Pieces = ZombiePieces.RushTrail)]
public partial class LegionZombie : Zombie
{
    /// <summary>
    /// Private reason code for Die: it marks a death that must not be passed on to the teammate,
    /// and Die turns it into 0 before the base class sees it.
    /// </summary>
    const int TeammateDeath = 3;
    static readonly int FakeDieHash = Animator.StringToHash("fakeDie");
    static readonly int RiseHash = Animator.StringToHash("rise");
    /// <summary>
    /// One shared wait object, so the blast coroutine allocates none per step.
    /// </summary>
    static readonly WaitForSeconds s_blastGap = new(0.1f);

    /// <summary>A squad leader calls five soldiers into every row; set only by the template.</summary>
    public bool leader;
    /// <summary>
    /// The columns where the last dash began and ended; either may be the larger, so readers take
    /// the minimum and maximum.
    /// </summary>
    public int startColumn, endColumn;
    /// <summary>
    /// Set on both soldiers of a pair, each pointing at the other. Soldiers called by a leader have
    /// none and are judged by the whole lawn instead.
    /// </summary>
    public LegionZombie? teammate;

    /// <summary>The dash trail.</summary>
    public ParticleSystem? particle;

    public override void Awake()
    {
        base.Awake();
        particle = Eternals.Trail(this);
        // The mark that lets Start call a teammate; a caller overwrites it on the soldiers it
        // makes.
        theStatus = ZombieStatus.Legion_summon;
        isSplited = true;
    }

    public override void Start()
    {
        base.Start();
        var lawn = Lawn;
        var factory = lawn.ZombieFactory;
        if (services.Status == GameStatus.InGame && !revived && lawn != null && factory != null)
        {
            float x = FootPoint.X;
            if (leader)
            {
                theStatus = ZombieStatus.Legion_bigSummon;
                for (int row = 0; row < lawn.rowNum; row++)
                {
                    for (int i = 0; i < 5; i++)
                    {
                        if (factory.SetZombie(row, theZombieType, x + Random.Range(-1f, 1f)) is LegionZombie soldier)
                        {
                            // Both writes must come before the soldier's own Start, or it would
                            // call others in turn. On a five-row lawn a leader makes up to 5 × 5 =
                            // 25 soldiers.
                            soldier.leader = false;
                            soldier.theStatus = ZombieStatus.Default;
                        }
                    }
                }
            }
            else if (theStatus == ZombieStatus.Legion_summon
                && factory.SetZombie(theZombieRow, theZombieType, x + Random.Range(-1f, 1f)) is LegionZombie mate)
            {
                // Default keeps the mate's Start from calling a mate of its own, which would go on
                // without end.
                mate.theStatus = ZombieStatus.Default;
                mate.teammate = this;
                teammate = mate;
            }
        }
        // Die can lay a soldier down only from Default; left in a summoning status it would just
        // ignore such a death.
        theStatus = ZombieStatus.Default;
    }

    static bool Down(Zombie z) => z.theStatus is ZombieStatus.Legion_fall or ZombieStatus.Dying;

    /// <summary>Whether the whole squad lies fallen: the teammate, or every soldier of its kind on its side.</summary>
    public bool CheckAllLegionFall()
    {
        if (teammate != null)
        {
            // A teammate that is set but no longer exists gives false, as does one already Dying:
            // only one lying fallen counts.
            return teammate.Exists() && teammate.theStatus == ZombieStatus.Legion_fall;
        }
        var lawn = Lawn;
        if (lawn == null)
        {
            return true;
        }
        // Hypnotised soldiers are passed over, and with no other soldier standing the answer is
        // true, so a last soldier gets no further fall.
        foreach (var z in lawn.zombieArray)
        {
            if (z.Exists() && z != this && z!.theZombieType == theZombieType && !z.isMindControlled && !Down(z))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Decides between a fall and a real death. With a squad mate still standing, the first Die(0)
    /// takes attributeCount from 0 to 1 and the second from 1 to 2, each ending in a fall; the next
    /// one is final, unless the travel kind entry lifts the limit. Any reason other than 0 skips
    /// the fall.
    /// </summary>
    public override void Die(int reason = 0)
    {
        bool all = CheckAllLegionFall();
        if (reason != 0 || all)
        {
            if (reason == TeammateDeath)
            {
                // The teammate started this death, so KillTeammate is not called back; otherwise
                // the pair could call each other endlessly.
                reason = 0;
            }
            else
            {
                KillTeammate();
            }
        }
        else if (attributeCount < 2 || (Lawn?.rules.Travel.HasKindEntry(ZombieType.LegionZombie, 1) ?? false))
        {
            if (theStatus == ZombieStatus.Default)
            {
                attributeCount++;
                theStatus = ZombieStatus.Legion_fall;
                anim?.SetTrigger(FakeDieHash);
                // One point stays while it lies; the real health comes back in AttributeEvent.
                theHealth = 1;
                attributeCountDown = 10f;
                UpdateHealthText();
            }
            return;
        }
        else
        {
            KillTeammate();
        }
        if (changeSprites.Count > 0)
        {
            if (changeSprites[0].Exists())
            {
                Destroy(changeSprites[0].gameObject);
            }
            // Emptied so that later calls to BodyTakeDamage do not touch the destroyed part.
            changeSprites.Clear();
        }
        base.Die(reason);
    }

    void KillTeammate()
    {
        if (teammate.Exists() && teammate!.theStatus != ZombieStatus.Dying)
        {
            teammate.Die(TeammateDeath);
        }
    }

    public override void TakeDamage(DmgType theDamageType, int theDamage, PlantType reportType = PlantType.Nothing, bool fix = false)
    {
        // The amount of a hit on a fallen soldier does not matter; the hit only asks Die again
        // whether the squad has fallen since.
        if (theStatus == ZombieStatus.Legion_fall)
        {
            flashTime = 0.2f;
            Die(0);
            return;
        }
        base.TakeDamage(theDamageType, theDamage, reportType, fix);
    }

    /// <summary>
    /// Burning is turned into an ordinary explosive hit, so it too goes through the fall rules;
    /// MaxDamage keeps its type.
    /// </summary>
    public override void Charred(int damage, PlantType reportType, bool fix, DmgType damageType) =>
        TakeDamage(damageType == DmgType.MaxDamage ? DmgType.MaxDamage : DmgType.Explode, damage, reportType, fix);

    public override void AttributeEvent()
    {
        if (theStatus == ZombieStatus.Legion_fall)
        {
            if (CheckAllLegionFall())
            {
                // The others lie fallen already, so this soldier ends alone without passing the
                // death on.
                Die(TeammateDeath);
            }
            else
            {
                theStatus = ZombieStatus.Default;
                anim?.SetTrigger(RiseHash);
                theHealth = theMaxHealth;
                KillDebuff();
                // A hit of 0 changes no health but redraws the body parts for the restored amount.
                BodyTakeDamage(0);
                UpdateHealthText();
            }
        }
        // Rearms the timer in every case; a standing soldier's event does nothing else, and a fall
        // replaces the 3 s with 10.
        attributeCountDown = 3f;
    }

    public override void SetMindControl(int controlLevel)
    {
    }

    public override void KnockBack(float x, KnockBackReason reason)
    {
        if (theStatus != ZombieStatus.Legion_fall)
        {
            base.KnockBack(x, reason);
        }
    }

    public override void ChangeArmSpirte(GameObject arm)
    {
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        foreach (var part in changeSprites)
        {
            // With a maximum of 300, health above 200 shows stage 0, 101 to 200 stage 1, and 100
            // or less stage 2.
            ShowThird(part, theHealth > 2 * theMaxHealth / 3 ? 0 : theHealth > theMaxHealth / 3 ? 1 : 2);
        }
    }

    public override void SecondArmorBroken()
    {
        if (theSecondArmor.Exists())
        {
            int max = theSecondArmorMaxHealth, h = theSecondArmorHealth;
            ShowThird(theSecondArmor!.transform, h > 2 * max / 3 ? 0 : h > max / 3 ? 1 : 2);
        }
    }

    /// <summary>Stage 0 shows the part's own sprite, stage 1 its child 0, stage 2 its child 1.</summary>
    static void ShowThird(Transform part, int stage)
    {
        if (!part.Exists())
        {
            return;
        }
        if (part.TryGetComponent<SpriteRenderer>(out var own))
        {
            own.enabled = stage == 0;
        }
        for (int i = 0; i < 2 && i < part.childCount; i++)
        {
            part.GetChild(i).gameObject.SetActive(stage == i + 1);
        }
    }

    public override void SecondArmorFall()
    {
        if (theSecondArmor.Exists())
        {
            foreach (var piece in theSecondArmor!.GetComponentsInChildren<Transform>(true))
            {
                if (piece.name == "LoseDoor")
                {
                    piece.gameObject.SetActive(true);
                }
            }
            Destroy(theSecondArmor);
        }
        theSecondArmor = null;
    }

    /// <summary>Animation event: the dash starts where it stands, its trail on.</summary>
    public void AnimQuickMove()
    {
        startColumn = Mouse.GetColumnFromX(FootPoint.X);
        Eternals.Dash(particle, true);
    }

    /// <summary>Animation event: the dash ends; every plant of the stretch it crossed is hit, its trail off.</summary>
    public void AnimQuickMoveOver()
    {
        endColumn = Mouse.GetColumnFromX(FootPoint.X);
        Eternals.Dash(particle, false);
        for (int c = Math.Min(startColumn, endColumn); c <= Math.Max(startColumn, endColumn); c++)
        {
            foreach (var plant in Lawnf.Get1x1Plants(c, theZombieRow))
            {
                // A plant inside a pumpkin is left out because the pumpkin, found in the same
                // cell, takes the hit for it.
                if (plant.Exists() && !plant.plantTag.flyingPlant && (plant.plantTag.pumpkinPlant || plant.Pumpkin == null))
                {
                    plant.TakeDamage(theAttackDamage);
                    plant.FlashOnce();
                }
            }
        }
    }

    public void AnimExplode() => StartCoroutine(DelayExplode());

    IEnumerator DelayExplode()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            yield break;
        }
        // Goes from the higher column to the lower whichever way the dash ran: a dash from 6 to 3
        // blasts 6, 5, 4, 3. Columns off the lawn are skipped before the grid is asked for them.
        for (int c = Math.Max(startColumn, endColumn); c >= Math.Min(startColumn, endColumn); c--)
        {
            if (c < 0 || c >= lawn.columnNum)
            {
                continue;
            }
            var plants = lawn.gridSystem.GetGrid(c, theZombieRow).plants;
            for (int i = plants.Count - 1; i >= 0; i--)
            {
                // The list can shrink during a blast or the pause after it, so the index is
                // checked again; running backwards keeps removals from shifting plants not yet
                // visited.
                if (i < plants.Count && plants[i] is { } plant && plant.Exists() && !plant.plantTag.flyingPlant)
                {
                    var at = plant.transform.position;
                    Lawnf.ZombieExplode(new Vector2(at.X, at.Y + 0.5f), lawn, isMindControlled, theZombieRow,
                        Plant.DamageType.JackboxExplode, 1800, 1000000);
                }
                // Waits after every list entry, even one that was skipped, so flying plants also
                // lengthen the sequence.
                yield return s_blastGap;
            }
        }
    }
}
