namespace Lawnguard;

/// <summary>Stuck in butter: the zombie stands still, with a butter splat on its head when asked.</summary>
public partial class ButterEffect : ZombieEffect
{
    /// <summary>The item table's slot of the butter splat.</summary>
    public const int ButterSlot = 15;

    /// <summary>Show the butter object; a butter given with value 0 does.</summary>
    public bool showButter;

    /// <summary>Seconds left.</summary>
    public float duration;

    public GameObject? butter;

    public ButterEffect(Zombie zombie, float duration, float value) : base(zombie)
    {
        this.duration = duration;
        showButter = value == 0f;
    }

    /// <summary>
    /// A butter for the zombie: its own, made with it and kept between butters, started over (butter lobs hold the
    /// same zombies again and again); a new one only for a copied zombie, which starts with its original's.
    /// </summary>
    public static ButterEffect For(Zombie zombie, float duration, float value)
    {
        if (TakeEnded(ref zombie.endedButter, zombie) is not { } butter)
        {
            return new ButterEffect(zombie, duration, value);
        }
        butter.duration = duration;
        butter.showButter = value == 0f;
        butter.butter = null;
        return butter;
    }

    public override EffectType EffectType => EffectType.Butter;

    public override bool Continue(float duration, float value)
    {
        MarkContinued();
        showButter = value == 0f;
        this.duration = MathF.Max(this.duration, duration);
        return true;
    }

    public override bool HardControl => true;

    public override void OnStart()
    {
        base.OnStart();
        var head = zombie.butterHead;
        if (head.Exists() && butter == null && duration > 0.5f && showButter
            && GameAPP.itemPrefab[ButterSlot] is { } template)
        {
            var at = head!.transform.position;
            // Each butter goes when it ends: the board hands the gone ones out again, set back as new.
            butter = BoardReuse.Make(zombie.Lawn, template, new Vector3(at.X - 0.1f, at.Y + 0.2f, 0f), head.transform);
            SetOrder(butter, 140);
            if (zombie.isSmall)
            {
                butter.transform.localScale *= 0.7f;
                butter.transform.position += new Vector3(0.06f, -0.06f, 0f);
            }
        }
        zombie.butterSpeed = 0f;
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
        if (butter.Exists())
        {
            EngineObject.Destroy(butter!);
        }
        butter = null;
        zombie.butterSpeed = 1f;
        zombie.endedButter = this;
    }
}

public partial class Zombie
{
    /// <summary>The zombie's butter while it holds none: made with the zombie, back here whenever a butter ends.</summary>
    internal ButterEffect? endedButter;
}
