namespace Lawnguard;

/// <summary>
/// A nut with a potato mine inside: the first time it cracks to each lower stage it blasts the zombies of its row
/// around it, and it blasts harder when it dies. It flashes at a pace set by its health.
/// </summary>
[PlantKind(PlantType.PotatoNut)]
[PlantFacts(PlantType.PotatoNut, Crush = PlantCrush.Bursts)]
[MixRecipe(PlantType.PotatoNut, PlantType.WallNut, PlantType.PotatoMine, 60130)]
public partial class PotatoNut : WallNut
{
    /// <summary>Damage of the blast of a stage.</summary>
    public const int StageBlastDamage = 500;

    /// <summary>Damage of the blast at its death.</summary>
    public const int DeathBlastDamage = 1800;

    /// <summary>Reach of a blast.</summary>
    public const float BlastRange = 1f;

    static readonly int FlashHash = Animator.StringToHash("flash");

    /// <summary>The cracked stage's blast has gone off.</summary>
    public bool blastMiddle;

    /// <summary>The badly cracked stage's blast has gone off.</summary>
    public bool blastLowest;

    /// <summary>Seconds between two flashes.</summary>
    public float flashInterval = 3f;

    /// <summary>Seconds since the last flash.</summary>
    public float flashTime;

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        flashInterval = FlashInterval(thePlantHealth, flashInterval);
        flashTime += Time.deltaTime;
        if (flashTime > flashInterval)
        {
            flashTime = 0f;
            if (anim != null && anim.HasState(0, FlashHash))
            {
                anim.Play(FlashHash);
            }
        }
    }

    /// <summary>The flash pace of a health; the health bands between them keep the pace they had.</summary>
    public static float FlashInterval(int health, float current) => health switch
    {
        > 2667 => 5f,
        >= 1334 and <= 1999 => 1f,
        >= 501 and <= 1332 => 5f,
        < 500 => 1f,
        _ => current,
    };

    public override void ReplaceSprite()
    {
        int stage = ShowPotatoStage(this);
        if (stage == 1 && !blastMiddle)
        {
            blastMiddle = true;
            Blast(StageBlastDamage);
        }
        else if (stage == 2 && !blastLowest)
        {
            blastLowest = true;
            Blast(StageBlastDamage);
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        Blast(DeathBlastDamage);
        ScreenShake.TriggerShake(0.15f);
    }

    /// <summary>
    /// The look of a potato nut's health, which also hides its fourth child at the lower stages: cracked strictly
    /// between the thirds, whole from one third up, badly cracked below one third. Returns the stage shown.
    /// </summary>
    public static int ShowPotatoStage(WallNut nut)
    {
        var (lower, upper) = Thirds(nut.thePlantMaxHealth);
        int health = nut.thePlantHealth;
        int stage = health > lower && health < upper ? 1 : health >= lower ? 0 : 2;
        if (!HasStagePictures(nut))
        {
            return stage;
        }
        switch (stage)
        {
            case 1:
                nut.SetChild(0, false);
                nut.SetChild(1, true);
                nut.SetChild(3, false);
                break;
            case 0:
                nut.SetChild(0, true);
                nut.SetChild(1, false);
                nut.SetChild(2, false);
                break;
            default:
                nut.SetChild(1, false);
                nut.SetChild(2, true);
                nut.SetChild(3, false);
                break;
        }
        return stage;
    }

    /// <summary>A potato blast on the zombies of its row around it, credited to its kind.</summary>
    public void Blast(int damage)
    {
        var at = transform.position;
        AoeDamage.SmallBombPotato(at, BlastRange, zombieLayer, thePlantRow, damage, null, thePlantType);
        Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(at.X, at.Y), thePlantRow);
        services.PlaySound(SoundType.PotatoMine, 0.5f, 1f);
    }
}
