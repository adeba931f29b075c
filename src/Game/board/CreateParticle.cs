using System.Globalization;

namespace Lawnguard;

/// <summary>
/// One-off effects that are not pooled: a copy of an entry of the game's particle table, placed under the board
/// and put on a row's particle layer.
/// </summary>
public static partial class CreateParticle
{
    /// <summary>
    /// A copy of slot <paramref name="theParticleType"/> of the particle table at <paramref name="position"/>
    /// under the board, on the particle layer of <paramref name="row"/> when <paramref name="setLayer"/>; none
    /// when the slot has no template.
    /// </summary>
    public static GameObject? SetParticle(int theParticleType, Vector3 position, int row, bool setLayer = true)
    {
        if (theParticleType < 0 || theParticleType >= GameAPP.particlePrefab.Length
            || GameAPP.particlePrefab[theParticleType] is not { } template)
        {
            return null;
        }
        return Place(template, position, row, setLayer);
    }

    /// <summary>
    /// An effect of a pooled kind as a copy of its own: the particle table's slot of that name (the slots from 91 on
    /// are not numbered as the kinds, and slots 79 to 90 are empty), else the kind's own template. Callers that name an
    /// effect by its kind use this form; the numbered form takes table slots.
    /// </summary>
    public static GameObject? SetParticle(ParticleType kind, Vector3 position, int row, bool setLayer = true) =>
        TemplateOf(kind) is { } template ? Place(template, position, row, setLayer) : null;

    /// <summary>
    /// As <see cref="SetParticle(ParticleType, Vector3, int, bool)"/>, for a copy its caller does not keep: the same
    /// copy on the same layers, but one that goes once its particles have played instead of lying switched off
    /// under the board for the rest of the game, so the board hands it out again (a jack-in-the-box bursts at every
    /// death of one). None when the kind has no template.
    /// </summary>
    public static GameObject? PlayParticle(ParticleType kind, Vector3 position, int row, bool setLayer = true)
    {
        if (TemplateOf(kind) is not { } template)
        {
            return null;
        }
        var board = Board.Instance;
        var go = BoardReuse.Make(board, template, position, board != null ? board.transform : null);
        if (go.TryGetComponent<ParticleSystem>(out var system) && system.main.stopAction == ParticleSystemStopAction.Disable)
        {
            system.main.stopAction = ParticleSystemStopAction.Destroy;
        }
        if (setLayer)
        {
            SetLayer(go, row);
        }
        return go;
    }

    // The template a kind's copy is made of: the low slots hold the kind of their number, exactly as the numbered
    // form (an empty slot included); the others the table slot of the kind's name, else the kind's own template.
    static ObjectTemplate? TemplateOf(ParticleType kind)
    {
        if ((int)kind < LowSlots)
        {
            return (uint)kind < (uint)GameAPP.particlePrefab.Length ? GameAPP.particlePrefab[(int)kind] : null;
        }
        int slot = SlotOf(kind);
        if (slot >= 0)
        {
            return GameAPP.particlePrefab[slot];
        }
        return Services.App.Resources?.particlePrefabs.TryGetValue(kind, out var template) == true ? template : null;
    }

    static GameObject Place(ObjectTemplate template, Vector3 position, int row, bool setLayer)
    {
        var parent = Board.Instance != null ? Board.Instance.transform : null;
        var go = EngineObject.Instantiate(template, position, Quaternion.Identity, parent);
        if (setLayer)
        {
            SetLayer(go, row);
        }
        return go;
    }

    // The table slot of each kind by name, looked up once per kind; −1 for a kind the table lacks.
    static int[]? s_kindSlots;

    static int SlotOf(ParticleType kind)
    {
        int k = (int)kind;
        var slots = s_kindSlots ??= BuildKindSlots();
        return (uint)k < (uint)slots.Length && slots[k] >= 0 && slots[k] < GameAPP.particlePrefab.Length
            && GameAPP.particlePrefab[slots[k]] != null ? slots[k] : -1;
    }

    /// <summary>Slots below this hold the kind of the same number.</summary>
    const int LowSlots = 79;

    static int[] BuildKindSlots()
    {
        var kinds = Enum.GetValues<ParticleType>();
        int most = 0;
        foreach (var kind in kinds)
        {
            most = Math.Max(most, (int)kind);
        }
        var slots = new int[most + 1];
        Array.Fill(slots, -1);
        for (int slot = 0; slot < GameAPP.ParticleSlotNames.Length; slot++)
        {
            if (GameAPP.ParticleSlotNames[slot] is { } name && Enum.TryParse<ParticleType>(name, out var named)
                && (int)named >= LowSlots && slots[(int)named] < 0)
            {
                slots[(int)named] = slot;
            }
        }
        return slots;
    }

    /// <summary>
    /// Slot <paramref name="theParticleType"/> of the particle table at <paramref name="position"/> on the particle
    /// layer of <paramref name="row"/>, for an effect nothing keeps: taken from the board's pool when the slot's
    /// template is the one a pool makes (shots and hits come by the hundred, and a copy each time costs a whole
    /// object tree), else a copy as <see cref="SetParticle"/> makes it. The pooled effect comes back turned to
    /// the identity, so a caller may turn it. None when the slot has no template.
    /// </summary>
    public static GameObject? ShowParticle(int theParticleType, Vector3 position, int row)
    {
        if (PoolOf(theParticleType) is { } kind)
        {
            // A copy has no cap on how many play at once, so the pooled one has none either.
            return Pools!.SetParticle(kind, new Vector2(position.X, position.Y), row, false)?.gameObject;
        }
        return SetParticle(theParticleType, position, row);
    }

    /// <summary>
    /// Slot <paramref name="theParticleType"/> of the particle table at <paramref name="position"/> for an effect
    /// nothing keeps, drawn on the layers its template gives it, as a copy made without a row's layer is: from the
    /// board's pool where the slot's template is a pool's, its sorting group switched off so that its parts sort on
    /// their own as a copy's do (a machine bursts, a box opens at every death); else such a copy. None when the slot
    /// has no template.
    /// </summary>
    public static GameObject? ShowParticleUnlayered(int theParticleType, Vector3 position)
    {
        if (PoolOf(theParticleType) is { } kind)
        {
            return Unlayered(Pools!.SetParticle(kind, new Vector2(position.X, position.Y), 0, false));
        }
        return SetParticle(theParticleType, position, 0, false);
    }

    /// <summary>The kind form of <see cref="ShowParticleUnlayered(int, Vector3)"/>, as the kind form of the copy names it.</summary>
    public static GameObject? ShowParticleUnlayered(ParticleType kind, Vector3 position)
    {
        if ((int)kind < LowSlots)
        {
            return ShowParticleUnlayered((int)kind, position);
        }
        if (Pools is { } manager && manager.pools.ContainsKey(kind))
        {
            return Unlayered(manager.SetParticle(kind, new Vector2(position.X, position.Y), 0, false));
        }
        return SetParticle(kind, position, 0, false);
    }

    static GameObject? Unlayered(Particle? particle)
    {
        if (particle != null && particle.TryGetComponent<SortingGroup>(out var group))
        {
            group.enabled = false;
        }
        return particle?.gameObject;
    }

    // The pools of the board the effects are placed under.
    static ParticleManager? Pools => Board.Instance.Particles;

    // The pooled kind of a table slot when the running board's pool makes the slot's very template, else null.
    static ParticleType? PoolOf(int slot) =>
        slot >= 0 && slot < GameAPP.particlePrefab.Length && GameAPP.particlePrefab[slot] is { } template
        && Pools is { } manager
        && PooledKind(slot, template) is { } kind && manager.pools.ContainsKey(kind) ? kind : null;

    /// <summary>
    /// An effect of a pooled kind at <paramref name="position"/> on the particle layer of <paramref name="row"/>, for
    /// an effect nothing keeps: from the board's pool when the kind has one, else a copy as the kind form of
    /// <see cref="SetParticle(ParticleType, Vector3, int, bool)"/> makes it. The low kinds go through their table slot,
    /// exactly as the numbered form.
    /// </summary>
    public static GameObject? ShowParticle(ParticleType kind, Vector3 position, int row)
    {
        if ((int)kind < LowSlots)
        {
            return ShowParticle((int)kind, position, row);
        }
        if (Pools is { } manager && manager.pools.ContainsKey(kind))
        {
            return manager.SetParticle(kind, new Vector2(position.X, position.Y), row, false)?.gameObject;
        }
        return SetParticle(kind, position, row);
    }

    // The table slot's kind by name, looked up once per slot (the slots from 91 on are not numbered as the kinds).
    static readonly ParticleType?[] s_slotKinds = new ParticleType?[GameAPP.TableSize];
    static readonly bool[] s_slotLooked = new bool[GameAPP.TableSize];

    /// <summary>The pooled kind whose template is the slot's, if any: same number first, then same name.</summary>
    static ParticleType? PooledKind(int slot, ObjectTemplate template)
    {
        var pooled = Services.App.Resources?.particlePrefabs;
        if (pooled == null)
        {
            return null;
        }
        if (pooled.TryGetValue((ParticleType)slot, out var same) && ReferenceEquals(same, template))
        {
            return (ParticleType)slot;
        }
        if (!s_slotLooked[slot])
        {
            s_slotLooked[slot] = true;
            if ((uint)slot < (uint)GameAPP.ParticleSlotNames.Length && GameAPP.ParticleSlotNames[slot] is { } name
                && Enum.TryParse<ParticleType>(name, out var named))
            {
                s_slotKinds[slot] = named;
            }
        }
        return s_slotKinds[slot] is { } kind && pooled.TryGetValue(kind, out var byName) && ReferenceEquals(byName, template)
            ? kind
            : null;
    }

    /// <summary>
    /// Puts the sprite renderer of the object and of every descendant, or else its particle renderer, on the
    /// particle layer of the row.
    /// </summary>
    public static void SetLayer(GameObject obj, int row)
    {
        string layer = ParticleManager.LayerName(row);
        SetLayerOf(obj.transform, layer);
        SetLayerBelow(obj.transform, layer);
    }

    // Every descendant, walked in place: an effect is made per hit, and an iterator per node would be garbage.
    static void SetLayerBelow(Transform node, string layer)
    {
        for (int i = 0; i < node.childCount; i++)
        {
            var child = node.GetChild(i);
            SetLayerOf(child, layer);
            SetLayerBelow(child, layer);
        }
    }

    static void SetLayerOf(Transform node, string layer)
    {
        if (node.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.sortingLayerName = layer;
        }
        else if (node.GetComponent<ParticleSystemRenderer>() is { } particles)
        {
            particles.sortingLayerName = layer;
        }
    }
}
