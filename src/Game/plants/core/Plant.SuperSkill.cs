namespace Lawnguard;

// The super skill a gold bean fires, and the gold pot under a plant it asks about.
public partial class Plant
{
    /// <summary>Seconds of the super-skill glow, which is also its cooldown.</summary>
    public const float SuperSkillSeconds = 2f;

    static readonly int SuperHash = Animator.StringToHash("super");

    /// <summary>
    /// The super skill: a full heal with two seconds of glow, which doubles as the cooldown; false while the glow
    /// runs.
    /// </summary>
    public virtual bool SuperSkill()
    {
        if (flashCountDown > 0f)
        {
            return false;
        }
        ShowParticle(ParticleType.SuperKillEffect, FootPoint + new Vector3(0f, 0.75f, 0f));
        Recover(thePlantMaxHealth, DamageType.Default, true);
        services.PlaySound(SoundType.Prize, 0.5f, 1f);
        anim?.SetTrigger(SuperHash);
        flashCountDown = SuperSkillSeconds;
        return true;
    }

    /// <summary>The plant's cell holds a solar pot, a solar lily or a gold pot.</summary>
    public bool WithGoldPot => Lawnf.Get1x1Plants(thePlantColumn, thePlantRow)
        .Exists(p => KindFacts.Of(p.thePlantType).GoldPot);
}
