namespace Lawnguard;

/// <summary>
/// The top-tier hypno doom: 1.5 s after planting it goes up in a harmless flash and leaves a charmed top-tier
/// zombie (a gargantuar, a paper zombie already enraged, or a footballer) fighting on the player's side.
/// </summary>
[PlantKind(PlantType.UltimateHypnoDoom)]
public partial class UltimateHypnoDoom : Plant
{
    static readonly ZombieType[] s_allies = { ZombieType.UltimateGargantuar, ZombieType.UltimatePaperZombie, ZombieType.UltimateFootballZombie };

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1.5f;
    }

    public override void AttributeEvent()
    {
        var foot = FootPoint;
        float x = transform.position.X;
        int row = thePlantRow;
        Die(DieReason.Default);
        ScreenShake.TriggerShake(0.15f);
        services.PlaySound(SoundType.DoomShroom, 0.5f);
        if (!GameAPP.config.distablexplodeFlash)
        {
            CreateParticle.SetParticle(ParticleType.Fume_long, foot, row);
        }
        var kind = s_allies[Random.Range(0, s_allies.Length)];
        if (Lawn.ZombieFactory?.SetZombieWithMindControl(row, kind, x) is { } ally && kind == ZombieType.UltimatePaperZombie)
        {
            ally.KillByCaltrop();
        }
    }
}
