namespace Lawnguard;

/// <summary>
/// The autumn chrysanthemum lights up a second after it is set and makes every plant in the 3 × 3 cells about it
/// (itself included) invulnerable for at least 6 s.
/// </summary>
[PlantKind(PlantType.Chrysantheautumn)]
public partial class Chrysantheautumn : Plant
{
    /// <summary>Seconds of invulnerability it gives at least.</summary>
    public const float Guard = 6f;

    static readonly int LightOutTrigger = Animator.StringToHash("lightout");

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1f;
    }

    public override void AttributeEvent()
    {
        anim?.SetTrigger(LightOutTrigger);
        services.PlaySound(SoundType.Pattern, 0.5f, 1f);
        // A look without the lighting clip still lights.
        if (anim == null || !anim.HasState(0, Animator.StringToHash("lightout")))
        {
            AnimLight();
        }
    }

    /// <summary>The light of its clip: the neighbours' guard timers raised to at least 6 s.</summary>
    public void AnimLight()
    {
        foreach (var plant in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            ref float timer = ref plant.Timers[(int)PlantTimer.IronCurtain];
            timer = MathF.Max(timer, Guard);
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        ShowParticle(ParticleType.RandomCloud, FootPoint + new Vector3(0f, 0.5f, 0f));
    }
}
