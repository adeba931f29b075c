using System.Collections;

namespace Lawnguard;

/// <summary>
/// The fire sun-shroom, in three stages: every 150 light-seconds a stage gives way to the next, until the last,
/// which stays and sets its fireflies on the zombies around it when it dies. Independently it grows after 120 s,
/// from small blue suns to blue suns, swelling to 1.5 times its size.
/// </summary>
[PlantFacts(PlantType.FireSunshroom_b, Bite = PlantBite.FireFlies)]
[PlantFacts(PlantType.FireSunshroom_c, Bite = PlantBite.FireFlies)]
[PlantKind(PlantType.FireSunshroom_a, PlantType.FireSunshroom_b, PlantType.FireSunshroom_c)]
public partial class FireSunshroom : Producer
{
    /// <summary>Attribute seconds from planting until the shroom grows.</summary>
    public const float GrowSeconds = 120f;

    /// <summary>The fireflies the last stage releases on its death.</summary>
    public const int Fireflies = 12;

    /// <summary>Scale gained per second while the shroom swells.</summary>
    public const float SwellRate = 0.3f;

    static readonly int IdleTypeHash = Animator.StringToHash("IdleType");

    /// <summary>Light-seconds until the next stage; 0 once the last stage is reached.</summary>
    public float timer = 150f;

    public override void Awake()
    {
        base.Awake();
        theStatus = PlantStatus.Sunshroom_small;
        attributeCountdown = GrowSeconds;
        attributeCount = Fireflies;
    }

    public override void Start()
    {
        base.Start();
        if (thePlantType != PlantType.FireSunshroom_a)
        {
            anim?.SetFloat(IdleTypeHash, 1f);
        }
    }

    /// <summary>The producer step, then the light drives the shroom on to its next stage.</summary>
    public override void Update()
    {
        base.Update();
        if (!Active || timer <= 0f)
        {
            return;
        }
        timer -= Time.deltaTime * currentLightLevel;
        if (timer >= 0f)
        {
            return;
        }
        timer = 0f;
        var next = thePlantType switch
        {
            PlantType.FireSunshroom_a => PlantType.FireSunshroom_b,
            PlantType.FireSunshroom_b => PlantType.FireSunshroom_c,
            _ => PlantType.Nothing,
        };
        if (next != PlantType.Nothing)
        {
            TurnInto(next);
        }
    }

    /// <summary>The growth timer ran out: grown, and the shroom swells.</summary>
    public override void AttributeEvent()
    {
        base.AttributeEvent();
        theStatus = PlantStatus.Defalut;
        StartCoroutine(Grow());
        services.PlaySound(SoundType.PlantGrow, 0.5f, 1f);
    }

    /// <summary>Swells to 1.5 times the size it had, keeping its foot where it stands.</summary>
    public IEnumerator Grow()
    {
        var foot = FootPoint;
        var start = transform.localScale;
        var target = start * 1.5f;
        while (true)
        {
            float add = Time.deltaTime * SwellRate;
            transform.localScale += new Vector3(add, add, add);
            if (transform.localScale.X >= target.X)
            {
                transform.localScale = target;
                AdjustPosition(foot);
                yield break;
            }
            AdjustPosition(foot);
            yield return null;
        }
    }

    protected override ItemType SunKind => theStatus == PlantStatus.Defalut ? ItemType.BlueSun : ItemType.SmallBlueSun;

    /// <summary>The last stage sets its fireflies on every land zombie about it that is not charmed.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (thePlantType != PlantType.FireSunshroom_c || attributeCount <= 0)
        {
            return;
        }
        var foot = FootPoint;
        var centre = new Vector2(foot.X, foot.Y + 0.3f);
        float radius = theStatus == PlantStatus.Defalut ? 2.5f : 1.5f;
        foreach (var hit in Physics2D.OverlapCircleAll(centre, radius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled
                && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.FireFlyed(attributeCount);
            }
        }
        CreateParticle.SetParticle(ParticleType.BombCloud_vision_glow, new Vector3(centre.X, centre.Y, 0f), thePlantRow);
    }
}
