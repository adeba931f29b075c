namespace Lawnguard;

/// <summary>Frozen solid: the zombie stands still inside an ice trap until the ice thaws.</summary>
public partial class FreezeEffect : SparedZombieEffect<FreezeEffect>, ISparedEffect<FreezeEffect>
{
    public const string IceTrapPath = "Image/ice/icetrap";

    /// <summary>Seconds left.</summary>
    public float duration;

    /// <summary>The ice around the zombie; none in water and on the giant boss.</summary>
    public GameObject? iceTrap;

    public FreezeEffect(Zombie zombie, float duration) : base(zombie)
    {
        this.duration = duration;
    }

    /// <summary>
    /// A freeze for the zombie: the one that last ended on it, started over, when it has one (ice shots freeze the
    /// same zombies again and again), else one that ended on a zombie that went, else a new one.
    /// </summary>
    public static FreezeEffect For(Zombie zombie, float duration)
    {
        if (Reuse(zombie) is not { } freeze)
        {
            return new FreezeEffect(zombie, duration);
        }
        freeze.duration = duration;
        freeze.iceTrap = null;
        return freeze;
    }

    static ref FreezeEffect? ISparedEffect<FreezeEffect>.EndedOn(Zombie zombie) => ref zombie.endedFreeze;

    static EffectType ISparedEffect<FreezeEffect>.Kind => EffectType.Freeze;

    static FreezeEffect ISparedEffect<FreezeEffect>.MakeSpare() => new(null!, 0f);

    public override EffectType EffectType => EffectType.Freeze;

    // A freeze still running when its zombie went keeps no ice of it: the ice hangs from the zombie and its board.
    protected override void LetSceneGo() => iceTrap = null;

    public override bool Continue(float duration, float value)
    {
        MarkContinued();
        this.duration = MathF.Max(this.duration, duration);
        return true;
    }

    public override bool HardControl => true;

    // The cold that always follows a freeze recolours the zombie, so the freeze does not.
    public override void OnStart()
    {
        base.OnStart();
        zombie.RemoveBuff(EffectType.Jala);
        if (!zombie.inWater && !zombie.IsGiantBoss)
        {
            iceTrap = WearIce(zombie);
        }
        zombie.freezeSpeed = 0f;
    }

    public override void OnUpdate()
    {
        if (Tick() && CountDown(ref duration))
        {
            OnRemove();
        }
    }

    protected override void OnEnd()
    {
        zombie.UpdateColor(Zombie.ZombieColor.Default);
        zombie.freezeSpeed = 1f;
        zombie.freezeLevel = 0;
        BoardRules.Current.Hits.OnZombieThawed(zombie, zombie.warming);
        if (iceTrap.Exists())
        {
            var at = iceTrap!.transform.position;
            zombie.Lawn.Particles?.SetParticle(ParticleType.IceTrap, new Vector2(at.X, at.Y), zombie.theZombieRow,
                true);
            iceTrap.SetActive(false);
        }
        iceTrap = null;
        zombie.endedFreeze = this;
    }

    /// <summary>
    /// Puts the ice block around the zombie: the block it wore last, looking again as a new one does, when it
    /// still holds it, else a new one.
    /// </summary>
    static GameObject? WearIce(Zombie zombie)
    {
        var kept = zombie.keptIce;
        if (kept != null && kept.block.Exists() && ReferenceEquals(kept.block.transform.parent, zombie.transform))
        {
            kept.Restore(FootOf(zombie));
            return kept.block;
        }
        zombie.keptIce = null;
        if (Resources.Load<ObjectTemplate>(IceTrapPath) is not { } template)
        {
            return Attach(IceTrapPath, zombie, FootOf(zombie), zombie.transform, 138);
        }
        // A block of a zombie that went, given back to the board (see Zombie.LetRidersGo), set back as new.
        var made = BoardReuse.Make(zombie.Lawn, template, FootOf(zombie), zombie.transform);
        SetOrder(made, 138);
        if (!s_kept.TryGetValue(made, out var looks))
        {
            looks = new KeptIce(made);
            s_kept.Add(made, looks);
        }
        zombie.keptIce = looks;
        return made;
    }

    // The looks each block was made with: a block handed out again is set back to them, so they hold for its
    // every wearer.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<GameObject, KeptIce> s_kept = new();

    /// <summary>A zombie's ice block between freezes, with the looks it was made with.</summary>
    internal sealed class KeptIce
    {
        public readonly GameObject block;
        readonly Vector3 _scale;
        readonly SpriteRenderer[] _renderers;
        readonly Sprite?[] _sprites;
        readonly Color[] _colors;
        readonly string[] _layers;
        readonly bool[] _shown;

        public KeptIce(GameObject block)
        {
            this.block = block;
            _scale = block.transform.localScale;
            _renderers = block.GetComponentsInChildren<SpriteRenderer>(true);
            int n = _renderers.Length;
            _sprites = new Sprite?[n];
            _colors = new Color[n];
            _layers = new string[n];
            _shown = new bool[n];
            for (int i = 0; i < n; i++)
            {
                var r = _renderers[i];
                _sprites[i] = r.sprite;
                _colors[i] = r.color;
                _layers[i] = r.sortingLayerName;
                _shown[i] = r.enabled;
            }
        }

        /// <summary>Shows the block at <paramref name="foot"/> with its first looks, whatever was done to it meanwhile.</summary>
        public void Restore(Vector3 foot)
        {
            var t = block.transform;
            t.SetPositionAndRotation(foot, Quaternion.Identity);
            t.localScale = _scale;
            for (int i = 0; i < _renderers.Length; i++)
            {
                var r = _renderers[i];
                r.sprite = _sprites[i];
                r.color = _colors[i];
                r.sortingLayerName = _layers[i];
                r.enabled = _shown[i];
                r.sortingOrder = 138;
            }
            block.SetActive(true);
        }
    }
}

public partial class Zombie
{
    /// <summary>The freeze that last ended on the zombie, kept for its next freeze.</summary>
    internal FreezeEffect? endedFreeze;

    /// <summary>The ice block the zombie wore last, hidden while it is not frozen.</summary>
    internal FreezeEffect.KeptIce? keptIce;
}
