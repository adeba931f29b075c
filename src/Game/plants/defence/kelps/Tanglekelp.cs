/*
 * Catches one zombie through a chain of steps tied together by targetZombie and theStatus. The
 * physics step searches with GrabUpdate, which claims a zombie, stops it and triggers the "grab"
 * animation; that animation's event calls Grab, which starts the Moving coroutine. Moving runs
 * Drag, RemoveHeld and Done in that order, and a subclass can recombine them, as one that survives
 * its catch does by leaving out Done. While targetZombie is set the zombie belongs to this plant,
 * so DieEvent kills it if the plant dies first.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>
/// A water plant that lies in wait, seizes the first suitable zombie in the water of its row close by, drags it
/// under and kills it outright, and then dies. Killed mid-grab, it takes its zombie with it.
/// </summary>
[PlantKind(PlantType.Tanglekelp, PlantType.Firekelp)]
[PlantFacts(PlantType.Tanglekelp, Crush = PlantCrush.Under)]
public partial class Tanglekelp : Plant
{
    /// <summary>The grab box around the foot point.</summary>
    public Vector2 range = new(2f, 2f);

    /// <summary>The child "Grab" and its arm, which is moved onto the zombie and pulled down with it.</summary>
    public Transform? main, grab;

    /// <summary>
    /// Draws the arm in front of the held zombie; it stays null when the template has no "Grab"
    /// child, and GrabPrepare then does nothing.
    /// </summary>
    public SortingGroup? grabSort;

    public override void Awake()
    {
        base.Awake();
        main = transform.Find("Grab");
        if (main != null)
        {
            grabSort = main.GetComponent<SortingGroup>() ?? main.gameObject.AddComponent<SortingGroup>();
            grabSort.sortAtRoot = true;
            // The mask is looked for on the second child and the arm is taken from the first, so
            // the order of children under "Grab" matters.
            if (main.childCount > 1 && main.GetChild(1).GetComponent<SpriteMask>() is { } mask)
            {
                mask.isCustomRangeActive = false;
            }
            grab = main.childCount > 0 ? main.GetChild(0) : null;
        }
    }

    /// <summary>
    /// Both conditions are needed: after RemoveHeld has cleared the target the status is still
    /// Kelp_grab, which holds off a new search until the status is set back.
    /// </summary>
    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (targetZombie == null && theStatus == PlantStatus.Defalut)
        {
            GrabUpdate();
        }
    }

    /// <summary>
    /// The last test is a range over the enum's values, so a kind inserted between Submarine_a and
    /// Submarine_c2 counts as a submarine too.
    /// </summary>
    public static bool IsSubmarine(ZombieType kind) => kind is ZombieType.SubmarineZombie or ZombieType.SuperSubmarine
        or ZombieType.CherrySubmarine or (>= ZombieType.Submarine_a and <= ZombieType.Submarine_c2);

    public virtual void GrabUpdate()
    {
        var foot = FootPoint;
        Zombie? found = null;
        // The box is centred on the foot and range is its full size, so 2 × 2 reaches one unit to
        // each side. The first hit that passes is taken, which need not be the nearest.
        foreach (var hit in Physics2D.OverlapBoxAll(new Vector2(foot.X, foot.Y), range, 0f, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !TypeMgr.IsGargantuar(zombie.theZombieType)
                && !TypeMgr.IsBossZombie(zombie.theZombieType) && zombie.BoxType == BoxType.Water
                && zombie.theZombieRow == thePlantRow && SearchUniqueZombie(zombie))
            {
                found = zombie;
                break;
            }
        }
        if (found == null)
        {
            return;
        }
        targetZombie = found;
        // The zombie is stopped and its collider switched off, so it stays in place for the arm
        // and later overlap searches no longer find it.
        found.theOriginSpeed = 0f;
        if (found.GetComponent<Collider2D>() is { } box)
        {
            box.enabled = false;
        }
        anim?.SetTrigger("grab");
        theStatus = PlantStatus.Kelp_grab;
        GrabPrepare();
        var at = found.transform.position;
        if (grab != null)
        {
            grab.position = new Vector3(at.X - 0.75f, at.Y + 0.25f, 0f);
        }
        services.PlaySound(SoundType.Floop, 0.5f);
        if (!IsSubmarine(found.theZombieType))
        {
            SetWaterSplat(new Vector2(at.X, at.Y - 0.2f), 0.27f);
        }
        services.PlaySound(SoundType.PlantWater, 0.5f);
    }

    /// <summary>
    /// Runs after targetZombie is set, since the arm's order comes from it: a zombie at order 40
    /// puts the arm at 41, and one without a sorting group puts it at 1.
    /// </summary>
    public virtual void GrabPrepare()
    {
        if (grabSort != null && targetZombie != null)
        {
            grabSort.sortingLayerName = "zombie" + thePlantRow.ToString(System.Globalization.CultureInfo.InvariantCulture);
            grabSort.sortingOrder = (targetZombie.sortingGroup?.sortingOrder ?? 0) + 1;
        }
    }

    /// <summary>The grab animation's event: the drag starts.</summary>
    public virtual void Grab()
    {
        if (targetZombie.Exists())
        {
            services.PlaySound(SoundType.PlantWater, 0.5f);
            var at = targetZombie!.transform.position;
            bool sub = IsSubmarine(targetZombie.theZombieType);
            SetWaterSplat(new Vector2(at.X, at.Y + (sub ? -0.3f : -0.1f)), sub ? 1f : 0.27f);
        }
        // Started even when the zombie has vanished meanwhile, so the kelp still runs through to
        // its end and does not hang in the grab status.
        StartCoroutine(Moving());
    }

    /// <summary>Drags the held zombie under for half a second, removes it, and pays for itself.</summary>
    public virtual IEnumerator Moving()
    {
        yield return Drag();
        RemoveHeld(true);
        Done();
    }

    /// <summary>The half-second descent of the arm with the zombie under it.</summary>
    protected IEnumerator Drag()
    {
        float timer = 0f;
        // The zombie is kept in a local, so the descent goes on with the same one if targetZombie
        // changes between frames.
        var held = targetZombie;
        if (held.Exists())
        {
            // Keeping the world position avoids a jump when the parent changes. Under the arm the
            // zombie sinks along with it; without an arm the loop below moves the zombie itself.
            held!.transform.SetParent(grab != null ? grab : transform, true);
            if (held.sortingGroup != null)
            {
                held.sortingGroup.sortingOrder = -1;
                held.sortingGroup.sortingLayerName = "Default";
            }
        }
        // Falls one unit per second, so about 0.5 units in all; the last frame may overshoot
        // slightly.
        while (timer < 0.5f)
        {
            if (grab != null)
            {
                grab.position += new Vector3(0f, -Time.deltaTime, 0f);
            }
            else if (held.Exists())
            {
                held!.transform.position += new Vector3(0f, -Time.deltaTime, 0f);
            }
            timer += Time.deltaTime;
            yield return null;
        }
    }

    /// <summary>The held zombie is gone at once, with a splash.</summary>
    protected void RemoveHeld(bool sound)
    {
        var held = targetZombie;
        // Cleared before the kill, so the DieEvent that follows from Done finds no zombie to kill
        // again. If the zombie is already gone, no splash is made and no feat is counted.
        targetZombie = null;
        if (!held.Exists())
        {
            return;
        }
        var at = held!.transform.position;
        held.Die(2);
        CreateParticle.SetParticle(ParticleType.WaterSplats, new Vector3(at.X, at.Y + 0.6f, 0f), thePlantRow, false);
        if (sound)
        {
            services.PlaySound(SoundType.PlantWater, 0.5f);
        }
        LawnFeats.Count(Lawn, LawnFeat.ZombieDragged);
    }

    protected void Done()
    {
        theStatus = PlantStatus.Defalut;
        var foot = FootPoint;
        SetWaterSplat(new Vector2(foot.X, foot.Y - 0.2f), 0.4f);
        Die(DieReason.Default);
    }

    /// <summary>
    /// Covers a death between the claim and RemoveHeld. The zombie can no longer move by itself or
    /// be found by its collider, so it must not be left behind; one already dying is skipped.
    /// </summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        var held = targetZombie;
        if (held.Exists() && held!.theStatus != ZombieStatus.Dying)
        {
            var at = held.transform.position;
            bool sub = IsSubmarine(held.theZombieType);
            SetWaterSplat(new Vector2(at.X, at.Y + (sub ? -0.2f : 0.2f)), sub ? 1f : 0.27f);
            targetZombie = null;
            held.Die(2);
        }
    }

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (zombie is Gargantuar)
        {
            Die(DieReason.Default);
        }
        base.Crashed(level, soundID, zombie);
    }

    public void SetWaterSplat(Vector2 position, float scale)
    {
        Lawnf.SetWaterSplat(Lawn, position, new Vector2(scale, scale), thePlantRow);
        CreateParticle.SetParticle(ParticleType.WaterSplats, new Vector3(position, 0f), thePlantRow, false);
    }
}
