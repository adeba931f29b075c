namespace Lawnguard;

/// <summary>
/// The base of every status effect on a zombie. Soft control slows the zombie, hard control stops it. An effect
/// ends once: a second removal, or a removal of an effect that a newer one of its kind has replaced, does nothing.
/// </summary>
public partial class ZombieEffect : BaseEffect
{
    /// <summary>Seconds of unbroken hard control after which the shake-off rule frees the zombie.</summary>
    public const float ShakeOffSeconds = 5f;

    /// <summary>Seconds the zombie cannot be controlled after shaking control off.</summary>
    public const float ShakeOffImmunity = 3f;

    /// <summary>The carrier; not owned.</summary>
    public Zombie zombie;

    /// <summary>
    /// The shake-off rule is armed: a zombie under hard control for more than 5 s in a row loses every control
    /// effect and is immune to control for 3 s. Set when the kind starts under the Travel debuff that asks for it,
    /// carried over to a replacing effect.
    /// </summary>
    public bool rwkr;

    bool _removed;

    public ZombieEffect(Zombie zombie) => this.zombie = zombie;

    /// <summary>The effect slows the zombie.</summary>
    public virtual bool SoftControl => false;

    /// <summary>The effect stops the zombie.</summary>
    public virtual bool HardControl => false;

    /// <summary>True once the effect has ended.</summary>
    public bool Removed => _removed;

    /// <summary>True while this very effect is the one the zombie holds for its kind.</summary>
    public bool IsStored => zombie.effects.TryGetValue(EffectType, out var stored) && ReferenceEquals(stored, this);

    /// <summary>
    /// Runs when the effect is stored, new or continuing, before the start; the kinds that set a speed factor
    /// on the zombie in any case do it here.
    /// </summary>
    public virtual void OnStored() { }

    /// <summary>
    /// An ended effect made ready to be given again as a new one. Its count of continuations moves on, so a pass
    /// over the effects that saw it before it ended does not take it for the same effect.
    /// </summary>
    void StartOver()
    {
        _removed = false;
        first = true;
        totalDuration = 0;
        rwkr = false;
        continuations++;
    }

    /// <summary>
    /// The effect kept in <paramref name="ended"/> when it ended on <paramref name="zombie"/>, taken out of the slot and
    /// started over; none when the slot is empty or holds another zombie's (a copied zombie starts with its
    /// original's slot).
    /// </summary>
    protected static T? TakeEnded<T>(ref T? ended, Zombie zombie) where T : ZombieEffect
    {
        if (ended is not { } effect || !ReferenceEquals(effect.zombie, zombie))
        {
            return null;
        }
        ended = null;
        effect.StartOver();
        return effect;
    }

    /// <summary>
    /// Room each kind's stack of spares is made with: a busy lawn's zombies fall by the dozen holding their effects, and
    /// a stack growing to a new high would make a new array in the middle of play.
    /// </summary>
    protected const int SpareRoom = 128;

    /// <summary>
    /// An ended effect kept in <paramref name="spares"/> from a zombie that went, moved to <paramref name="zombie"/> and
    /// started over; none when no spare is kept. Every new zombie soon takes the common effects, and its first one
    /// takes a spare instead of a new one.
    /// </summary>
    protected static T? TakeSpare<T>(Stack<T> spares, Zombie zombie) where T : ZombieEffect
    {
        if (!spares.TryPop(out var spare))
        {
            return null;
        }
        spare.zombie = zombie;
        return TakeEnded(ref spare, zombie);
    }

    /// <summary>
    /// Sets effects of every kind that keeps spares aside until <paramref name="count"/> of each wait, for a board
    /// where crowds take them (a contest's stream): living zombies keep the effect that ended on them, so each new high
    /// of zombies that were ever chilled, burnt or held would otherwise make one in the middle of play. A set-aside
    /// effect carries no zombie until a first setting takes it.
    /// </summary>
    internal static void KeepSpares(int count)
    {
        ColdEffect.SetAside(count);
        FreezeEffect.SetAside(count);
        PoisonEffect.SetAside(count);
        JalaEffect.SetAside(count);
        PortalEffect.SetAside(count);
    }

    /// <summary>Spares of a kind waiting to be a zombie's first; 0 for a kind that keeps none.</summary>
    internal static int SparesOf(EffectType kind) => kind switch
    {
        EffectType.Cold => ColdEffect.SpareCount,
        EffectType.Freeze => FreezeEffect.SpareCount,
        EffectType.Poison => PoisonEffect.SpareCount,
        EffectType.Jala => JalaEffect.SpareCount,
        EffectType.Portal => PortalEffect.SpareCount,
        _ => 0,
    };

    /// <summary>Makes effects of a kind with <paramref name="make"/> until <paramref name="count"/> spares wait.</summary>
    protected static void SetAside<T>(Stack<T> spares, int count, Func<T> make) where T : ZombieEffect
    {
        while (spares.Count < count)
        {
            spares.Push(make());
        }
    }

    /// <summary>
    /// Keeps the effect that ended on a zombie that goes (<paramref name="ended"/>) in <paramref name="spares"/> for
    /// another zombie's first of its kind, when it ended on that very zombie; the slot is emptied either way.
    /// </summary>
    protected static void KeepSpare<T>(Stack<T> spares, ref T? ended, Zombie zombie) where T : ZombieEffect
    {
        if (ended is { Removed: true } effect && ReferenceEquals(effect.zombie, zombie))
        {
            // A spare waits with no zombie: the gone one would keep its board, and every board it stood on, alive.
            effect.zombie = null!;
            effect.LetSceneGo();
            spares.Push(effect);
        }
        ended = null;
    }

    /// <summary>
    /// The zombie's tree is gone: the effect that ended on it (<paramref name="ended"/>), and one of the kind still
    /// running on it (a zombie that fell or was taken off under it), are kept in <paramref name="spares"/> for other
    /// zombies' first of the kind instead of going with it.
    /// </summary>
    protected static void KeepOnGoing<T>(Stack<T> spares, ref T? ended, Zombie zombie, EffectType kind) where T : ZombieEffect
    {
        KeepSpare(spares, ref ended, zombie);
        if (zombie.effects.TryGetValue(kind, out var held) && held is T effect && effect.LeaveGone())
        {
            T? running = effect;
            KeepSpare(spares, ref running, zombie);
        }
    }

    /// <summary>Kept as a spare: lets go of what it held of the gone zombie's scene (it starts afresh when taken).</summary>
    protected virtual void LetSceneGo()
    {
    }

    /// <summary>Makes this effect the continuation of the stored one of its kind.</summary>
    public void InheritFields(ZombieEffect predecessor)
    {
        totalDuration = predecessor.totalDuration;
        rwkr = predecessor.rwkr;
        first = false;
    }

    /// <summary>
    /// Continues this stored effect with a re-application of its kind, merging the new time and value into it
    /// (re-applications come with every hit, so the effect is not made again). False, with nothing changed, for a
    /// kind that starts afresh instead.
    /// </summary>
    public virtual bool Continue(float duration, float value) => false;

    /// <summary>Marks this effect as continued: it keeps its running time and does not start again.</summary>
    protected void MarkContinued()
    {
        first = false;
        continuations++;
    }

    /// <summary>
    /// Kinds call this first when they start. It arms the shake-off rule when the zombie's board's rules ask for it
    /// as the effect starts.
    /// </summary>
    public override void OnStart() => rwkr = zombie.ShakesOffLongHolds;

    /// <summary>The running time, then the shake-off rule.</summary>
    public override void OnUpdate() => Tick();

    /// <summary>
    /// The running time and the shake-off rule; kinds call it first in their own update and go on only when it
    /// returns true.
    /// </summary>
    protected bool Tick()
    {
        totalDuration += Time.deltaTime;
        if (rwkr && totalDuration > ShakeOffSeconds && HardControl)
        {
            RwkrActive();
            EffectManager.SetEffect(zombie, EffectType.Immune, ShakeOffImmunity, 1f);
            return false;
        }
        return true;
    }

    /// <summary>Ends every soft- and hard-control effect of the zombie, this one among them.</summary>
    public void RwkrActive()
    {
        // A kept list per shake-off in progress (an effect's removal may shake off another zombie's).
        var snapshot = s_snapshots.TryPop(out var kept) ? kept : new List<BaseEffect>();
        snapshot.AddRange(zombie.effects.Values);
        foreach (var effect in snapshot)
        {
            if (effect is ZombieEffect { SoftControl: true } or ZombieEffect { HardControl: true })
            {
                effect.OnRemove();
            }
        }
        snapshot.Clear();
        s_snapshots.Push(snapshot);
    }

    static readonly Stack<List<BaseEffect>> s_snapshots = new();

    /// <summary>
    /// Takes the effect out of the zombie's effects and lets the kind restore what it changed. Runs once, and
    /// only for the effect the zombie holds: one that a newer effect of its kind continues has nothing to end.
    /// </summary>
    public sealed override void OnRemove()
    {
        if (_removed || !IsStored)
        {
            return;
        }
        _removed = true;
        zombie.effects.Remove(EffectType);
        OnEnd();
    }

    /// <summary>
    /// Ends the effect the zombie holds without the kind's removal, for a zombie that is gone (there is nothing left
    /// to restore on it): taken out of its effects, free to be given again. False when it is not held.
    /// </summary>
    protected bool LeaveGone()
    {
        if (_removed || !IsStored)
        {
            return false;
        }
        _removed = true;
        zombie.effects.Remove(EffectType);
        return true;
    }

    /// <summary>The kind's own removal: restore the zombie, destroy the effect's objects.</summary>
    protected virtual void OnEnd() { }

    /// <summary>Counts a duration down by the frame time; true when it has run out.</summary>
    protected static bool CountDown(ref float duration)
    {
        duration -= Time.deltaTime;
        return duration <= 0f;
    }

    /// <summary>The zombie's foot point.</summary>
    protected static Vector3 FootOf(Zombie zombie) =>
        zombie.axis != null ? zombie.axis.position : zombie.transform.position;

    /// <summary>
    /// Places the template of <paramref name="path"/> at a point under a parent with its sprites at a sorting
    /// order; none when nothing is registered under the path.
    /// </summary>
    protected static GameObject? Attach(string path, Zombie zombie, Vector3 position, Transform parent, int order)
    {
        if (Resources.Load<ObjectTemplate>(path) is not { } template)
        {
            Debug.LogWarning($"{zombie.name}: no template {path}");
            return null;
        }
        var made = EngineObject.Instantiate(template, position, Quaternion.Identity, parent);
        SetOrder(made, order);
        return made;
    }

    /// <summary>Puts every sprite of the object at a sorting order.</summary>
    protected static void SetOrder(GameObject obj, int order)
    {
        var renderers = s_renderers;
        obj.GetComponentsInChildren(true, renderers);
        foreach (var renderer in renderers)
        {
            renderer.sortingOrder = order;
        }
        renderers.Clear();
    }

    // The sprites of the ice, butter or glow being laid, gathered into a list kept between effects: ice and butter
    // shots lay them all the time.
    static readonly List<SpriteRenderer> s_renderers = ScratchLists.List<SpriteRenderer>();
}
