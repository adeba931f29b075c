/*
 * Slows a zombie through its kelpSpeed factor for a limited time and shows kelp at its feet.
 * OnStored sets the factor, OnStart attaches the kelp object, and OnUpdate runs the time down
 * until it calls OnRemove. OnEnd undoes both changes.
 */
namespace Lawnguard;

/// <summary>Held by kelp: the zombie walks at half pace. Re-applications add up their time.</summary>
public partial class KelpEffect : ZombieEffect
{
    public const string WaterKelpPath = "Bullet/Other/Grap";
    public const string LandKelpPath = "Bullet/Other/Grap_land";

    /// <summary>The speed factor while held.</summary>
    public const float KelpSpeed = 0.5f;

    /// <summary>Seconds left.</summary>
    public float duration;

    /// <summary>
    /// Set by OnStart; OnEnd destroys it and clears the reference.
    /// </summary>
    public GameObject? kelp;

    public KelpEffect(Zombie zombie, float duration) : base(zombie)
    {
        this.duration = duration;
    }

    public override EffectType EffectType => EffectType.Kelp;

    public override bool Continue(float duration, float value)
    {
        MarkContinued();
        // Adds rather than taking the longer time: 2 s left and a new 5 s give 7 s.
        this.duration += duration;
        return true;
    }

    public override bool SoftControl => true;

    public override void OnStored() => zombie.kelpSpeed = KelpSpeed;

    public override void OnStart()
    {
        base.OnStart();
        string path = LandKelpPath;
        // Read only at the start, so a zombie that changes ground later keeps the kelp it began
        // with.
        if (zombie.BoxType == BoxType.Water)
        {
            path = WaterKelpPath;
            zombie.services.PlaySound(SoundType.PlantWater, 0.5f, 1f);
        }
        kelp = Attach(path, zombie, FootOf(zombie) + new Vector3(0f, 0.25f, 0f),
            zombie.transform, 139);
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
        if (kelp.Exists())
        {
            EngineObject.Destroy(kelp!);
        }
        kelp = null;
        // Writes plain 1, not a remembered value, so any other factor stored in kelpSpeed
        // meanwhile is lost.
        zombie.kelpSpeed = 1f;
    }
}
